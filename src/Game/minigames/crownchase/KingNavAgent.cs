using Engine.Physics2D;

namespace QVR;

/// <summary>
/// Walks its object along grid paths: given a destination it asks the grid for a path and, each physics step,
/// heads for the next cell centre. A body it drives is moved there (a dynamic one by its velocity); a footballer reads
/// <see cref="Steering"/> instead and runs there under its own power.
/// </summary>
public class KingNavAgent : MonoBehaviour
{
    public KingNavGrid? Grid;
    public Rigidbody2D? rb;
    public float speed = 4f;
    public float stoppingDistance = 0.3f;

    /// <summary>When set, the agent moves its kinematic body; otherwise it only steers.</summary>
    public bool drivesBody = true;

    readonly List<Vector2> _path = new();
    int _next;

    public Vector2 destination { get; private set; }
    public bool hasPath => _next < _path.Count;

    /// <summary>The unit direction toward the next waypoint, zero when there is none.</summary>
    public Vector2 Steering { get; private set; }

    public void SetDestination(Vector2 target)
    {
        destination = target;
        _path.Clear();
        _next = 0;
        if (Grid != null) _path.AddRange(Grid.FindPath(Position, target));
    }

    Vector2 Position => rb != null ? rb.position : transform.position.XY();

    protected override void FixedUpdate()
    {
        Steering = Vector2.Zero;
        if (drivesBody && rb != null && !rb.isKinematic) rb.velocity *= 0.9f;
        while (_next < _path.Count && (_path[_next] - Position).Length() <= stoppingDistance) _next++;
        if (_next >= _path.Count) return;
        var to = _path[_next] - Position;
        Steering = to.Normalized();
        if (!drivesBody || rb == null) return;
        // Cars face where they drive; a heavy dynamic car shoves what it meets and is shoved by other cars.
        float angle = Mathf.MoveTowardsAngle(rb.rotation, MathF.Atan2(Steering.Y, Steering.X) * Mathf.Rad2Deg - 90, 360 * Time.fixedDeltaTime);
        if (rb.isKinematic)
        {
            rb.MovePosition(Position + Steering * Math.Min(speed * Time.fixedDeltaTime, to.Length()));
            rb.MoveRotation(angle);
        }
        else
        {
            rb.velocity = Steering * speed;
            rb.rotation = angle;
        }
    }
}
