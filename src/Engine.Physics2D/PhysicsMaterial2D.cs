namespace Engine.Physics2D;

/// <summary>
/// Friction and bounciness shared by colliders. Two touching colliders mix as the square root of the frictions'
/// product and the larger bounciness. Changes reach the colliders that use the material at the next step.
/// </summary>
public sealed class PhysicsMaterial2D
{
    float _friction = 0.4f;
    float _bounciness;

    public PhysicsMaterial2D() { }

    public PhysicsMaterial2D(string name) { this.name = name; }

    public string name { get; set; } = "";

    public float friction { get => _friction; set { _friction = Math.Max(0, value); Version++; } }

    /// <summary>0 keeps none of the speed along the normal, 1 keeps all of it.</summary>
    public float bounciness { get => _bounciness; set { _bounciness = Math.Max(0, value); Version++; } }

    internal int Version { get; private set; }
}
