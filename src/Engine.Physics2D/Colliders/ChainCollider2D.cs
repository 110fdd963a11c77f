namespace Engine.Physics2D;

/// <summary>A closed loop of edges through the points: the walls of an arena, hollow inside.</summary>
public sealed class ChainCollider2D : EdgeCollider2D
{
    public ChainCollider2D()
    {
        points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
    }

    internal override bool IsLoop => true;
}
