namespace Engine.Physics2D;

/// <summary>What a ray met; a miss has no collider and converts to false.</summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        this.collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
        this.fraction = fraction;
    }

    public Collider2D? collider { get; }
    public Vector2 point { get; }

    /// <summary>The surface normal at the hit, facing the ray; against the ray for a ray that starts inside.</summary>
    public Vector2 normal { get; }

    /// <summary>From the ray's origin to the point (0 for a ray that starts inside the collider).</summary>
    public float distance { get; }

    /// <summary>The distance as a fraction of the ray's length.</summary>
    public float fraction { get; }

    public Rigidbody2D? rigidbody => collider?.attachedRigidbody;
    public Transform? transform => collider?.transform;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null;
}
