using Engine.Physics2D;
using Engine.Physics3D;

namespace QVR;

/// <summary>
/// A pooled physics object of the arena games: it steers along a direction, can spin, and unless told to stay
/// goes back to the object pool a while after its first frame.
/// </summary>
public abstract class TamoObject : MonoBehaviour
{
    public int Id;
    public bool DontDestroy;
    public bool IsRotate;
    public float TimeToDestroy;
    public Rigidbody2D? Rb;
    public float Speed;
    public float RotateForce;
    public float Force;

    public abstract void StartSetup();
    public abstract void RunWhenDestroy();
    public abstract void OnForceAnotherObject(Collision col);

    protected override void Start()
    {
        if (!DontDestroy) WynPoolingGameManager.Instance?.DestroyObject(gameObject, TimeToDestroy);
    }

    protected override void OnEnable() => StartSetup();

    protected override void OnDisable() => RunWhenDestroy();

    protected override void LateUpdate()
    {
        if (IsRotate) transform.Rotate(0, 0, RotateForce * 50f * Time.deltaTime);
    }

    /// <summary>Points the object along <paramref name="direction"/> and pushes it that way, harder the longer the vector.</summary>
    public void Move(Vector3 direction)
    {
        TurnUpAlong(transform, direction);
        Rb?.AddForce(new Vector2(direction.X, direction.Y) * Speed, ForceMode2D.Impulse);
    }

    /// <summary>Points the object along <paramref name="direction"/> and sends it that way at <see cref="Speed"/>.</summary>
    public void Shot(Vector3 direction)
    {
        var d = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.Zero;
        TurnUpAlong(transform, d);
        if (Rb != null) Rb.velocity = new Vector2(d.X, d.Y) * Speed;
    }

    public void AddForceToAnotherObject(TamoObject other)
    {
        if (other.Rb == null) return;
        var d = transform.position - other.transform.position;
        other.Rb.AddForce(new Vector2(d.X, d.Y) * Force, ForceMode2D.Force);
    }

    /// <summary>Turns a flat object about the screen axis so that its up axis follows the direction's x and y.</summary>
    internal static void TurnUpAlong(Transform t, Vector3 direction)
    {
        if (direction.X == 0 && direction.Y == 0) return;
        float angle = MathF.Atan2(-direction.X, direction.Y) * (180f / MathF.PI);
        t.rotation = Vec.Euler(0, 0, angle);
    }
}
