namespace Engine.Physics2D;

/// <summary>
/// A contact seen from one side. <see cref="collider"/>, <see cref="rigidbody"/>, <see cref="gameObject"/> and
/// <see cref="transform"/> are the other side's; <see cref="otherCollider"/> and <see cref="otherRigidbody"/> the
/// receiver's own. <see cref="relativeVelocity"/> is the other body's velocity minus the receiver's, both as they
/// were before the step, so it is the speed of impact. An exit has no contact points.
/// </summary>
public sealed class Collision2D
{
    readonly ContactPoint2D[] _contacts;

    internal Collision2D(Collider2D self, Collider2D other, Vector2 relativeVelocity, ContactPoint2D[] contacts)
    {
        otherCollider = self;
        collider = other;
        otherRigidbody = self.Owner;
        rigidbody = other.Owner;
        gameObject = other.gameObject;
        transform = other.transform;
        this.relativeVelocity = relativeVelocity;
        _contacts = contacts;
    }

    public Collider2D collider { get; }
    public Collider2D otherCollider { get; }
    public Rigidbody2D? rigidbody { get; }
    public Rigidbody2D? otherRigidbody { get; }
    public GameObject gameObject { get; }
    public Transform transform { get; }
    public Vector2 relativeVelocity { get; }
    public ContactPoint2D[] contacts => _contacts;
    public int contactCount => _contacts.Length;

    public ContactPoint2D GetContact(int index) => _contacts[index];
}
