namespace Engine.Physics2D;

/// <summary>One point of a contact; the normal points from the other collider towards the receiving one.</summary>
public readonly record struct ContactPoint2D(Vector2 point, Vector2 normal, Collider2D collider, Collider2D otherCollider);
