using Engine.Physics3D;

/// <summary>
/// Keeps a fast body from skipping through a thin collider between two physics steps: a move longer than the
/// body's smallest half-extent is checked with a ray, and a solid hit puts the body just in front of it.
/// </summary>
public class DontGoThroughThings : MonoBehaviour
{
    public bool sendTriggerMessage;
    public LayerMask layerMask = -1;
    public float skinWidth = 0.1f;
    public float minimumExtent;
    public float partialExtent;
    public float sqrMinimumExtent;
    public Vector3 previousPosition;
    public Rigidbody? myRigidbody;
    public Collider? myCollider;

    protected override void Start()
    {
        myRigidbody = GetComponent<Rigidbody>();
        myCollider = GetComponent<Collider>();
        if (myRigidbody == null || myCollider == null) return;
        previousPosition = myRigidbody.position;
        var e = myCollider.bounds.extents;
        minimumExtent = Math.Min(Math.Min(e.X, e.Y), e.Z);
        partialExtent = minimumExtent * (1f - skinWidth);
        sqrMinimumExtent = minimumExtent * minimumExtent;
    }

    protected override void FixedUpdate()
    {
        if (myRigidbody == null) return;
        var movement = myRigidbody.position - previousPosition;
        float sqrMove = movement.LengthSquared();
        if (sqrMove > sqrMinimumExtent)
        {
            float move = MathF.Sqrt(sqrMove);
            var direction = movement / move;
            foreach (var hit in Physics.RaycastAll(previousPosition, direction, move, layerMask))
            {
                // The body's own collider lies at the start of the ray; triggers never stop it.
                if (hit.collider == myCollider || hit.collider.isTrigger) continue;
                myRigidbody.position = hit.point - direction * partialExtent;
                break;
            }
        }
        previousPosition = myRigidbody.position;
    }
}
