namespace Engine.Physics3D;

/// <summary>
/// Friction and bounciness of a collider. The solver keeps one pair of values per body, so a body takes them from
/// its first collider that has a material.
/// </summary>
public sealed class PhysicMaterial
{
    public PhysicMaterial() { }

    public PhysicMaterial(string name) { this.name = name; }

    public string name { get; set; } = "";
    public float dynamicFriction { get; set; } = 0.6f;
    public float staticFriction { get; set; } = 0.6f;

    /// <summary>0 keeps none of the speed along the normal, 1 keeps all of it.</summary>
    public float bounciness { get; set; }
}
