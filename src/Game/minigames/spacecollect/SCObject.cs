using Engine.Physics2D;
using QVR;

/// <summary>
/// What flies in the space-collect field: ships, stars, rocks and black holes. Objects spin when asked, and
/// unless told to stay go back to the pool a while after their first frame.
/// </summary>
public abstract class SCObject : MonoBehaviour, ICollisionEnter2D
{
    public EnumSCObject ObjectType;
    public bool DontDestroy;
    public bool IsRotate;
    public float TimeToDestroy;
    public Rigidbody2D? Rb;
    public float Speed;
    public float RotateForce;
    public float Force;

    public abstract void RunWhenDestroy();
    public abstract void OnForceAnotherObject(Collision2D col);

    protected override void Start()
    {
        if (!DontDestroy) WynPoolingGameManager.Instance?.DestroyObject(gameObject, TimeToDestroy, RunWhenDestroy);
    }

    protected override void LateUpdate()
    {
        if (IsRotate) transform.Rotate(0, 0, RotateForce * 50f * Time.deltaTime);
    }

    public void OnCollisionEnter2D(Collision2D col) => OnForceAnotherObject(col);

    /// <summary>Points the object along <paramref name="direction"/> and pushes it that way, harder the longer the vector.</summary>
    public virtual void Move(Vector3 direction)
    {
        TamoObject.TurnUpAlong(transform, direction);
        Rb?.AddForce(new Vector2(direction.X, direction.Y) * Speed, ForceMode2D.Impulse);
    }

    /// <summary>Points the object along <paramref name="direction"/> and sends it that way at <see cref="Speed"/>.</summary>
    public void Shot(Vector3 direction)
    {
        var d = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.Zero;
        TamoObject.TurnUpAlong(transform, d);
        if (Rb != null) Rb.velocity = new Vector2(d.X, d.Y) * Speed;
    }

    public void AddForceToAnotherObject(SCObject other)
    {
        if (other.Rb == null) return;
        var d = transform.position - other.transform.position;
        other.Rb.AddForce(new Vector2(d.X, d.Y) * Force, ForceMode2D.Force);
    }

    /// <summary>A knock: the bump sound, and this object's push (or pull) on the other when it is a space object.</summary>
    protected void Knock(Collision2D col)
    {
        AudioInGame.Instance?.Play("Rock" + Random.Range(0, 4).ToString(System.Globalization.CultureInfo.InvariantCulture));
        var other = col.gameObject.GetComponent<SCObject>();
        if (other != null) AddForceToAnotherObject(other);
    }
}
