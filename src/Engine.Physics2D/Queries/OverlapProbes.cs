using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics2D;

/// <summary>
/// The shapes the overlap queries test with, made once and resized for each query rather than made anew.
/// </summary>
internal sealed class OverlapProbes
{
    // The smallest probe the solver's shape tests handle well.
    const float MinExtent = 1e-4f;

    readonly CircleShape _circle = new(1f, 1f);
    readonly PolygonShape _box = new(PolygonTools.CreateRectangle(1f, 1f), 1f);

    public CircleShape Circle(float radius)
    {
        _circle.Radius = Math.Max(radius, MinExtent);
        return _circle;
    }

    /// <summary>
    /// A rectangle of <paramref name="size"/> centred on its origin. Only the corners move: a rectangle's edge
    /// normals do not depend on its size, so the shape stays whole without being rebuilt. Its mass is left as it
    /// was made, which no query reads.
    /// </summary>
    public PolygonShape Box(Vector2 size)
    {
        float hx = Math.Max(Math.Abs(size.X), MinExtent) / 2, hy = Math.Max(Math.Abs(size.Y), MinExtent) / 2;
        var corners = _box.Vertices;
        for (int i = 0; i < corners.Count; i++)
            corners[i] = new AVec(MathF.CopySign(hx, corners[i].X), MathF.CopySign(hy, corners[i].Y));
        return _box;
    }
}
