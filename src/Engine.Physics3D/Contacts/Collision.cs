namespace Engine.Physics3D;

/// <summary>One point of a contact; the normal points from the other collider towards the receiving one.</summary>
public readonly record struct ContactPoint(Vector3 point, Vector3 normal, float separation, Collider thisCollider, Collider otherCollider);

/// <summary>
/// A contact seen from one side: <see cref="collider"/>, <see cref="rigidbody"/>, <see cref="gameObject"/> and
/// <see cref="transform"/> are the other side's. <see cref="relativeVelocity"/> is the other body's velocity minus the
/// receiver's, both before the step. An exit has no contact points.
/// </summary>
public sealed class Collision
{
    readonly ContactPoint[] _contacts;

    internal Collision(Collider self, Collider other, Vector3 relativeVelocity, ContactPoint[] contacts)
    {
        thisCollider = self;
        collider = other;
        rigidbody = other.Owner;
        gameObject = other.gameObject;
        transform = other.transform;
        this.relativeVelocity = relativeVelocity;
        _contacts = contacts;
    }

    public Collider collider { get; }
    public Collider thisCollider { get; }
    public Rigidbody? rigidbody { get; }
    public GameObject gameObject { get; }
    public Transform transform { get; }
    public Vector3 relativeVelocity { get; }
    public ContactPoint[] contacts => _contacts;
    public int contactCount => _contacts.Length;

    public ContactPoint GetContact(int index) => _contacts[index];
}
