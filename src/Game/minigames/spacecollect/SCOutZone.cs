using System.Collections;
using Engine.Physics2D;

/// <summary>
/// A strip beyond one edge of the field: a ship that enters it comes back inside the opposite edge, its trail
/// cut for the jump so that no streak crosses the screen.
/// </summary>
public class SCOutZone : MonoBehaviour, ITriggerEnter2D
{
    public const string ShipTag = "Palla";

    public bool XAxie;
    public bool YAxie;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(ShipTag)) return;
        var ship = other.attachedRigidbody != null ? other.attachedRigidbody.transform : other.transform;
        var trail = ship.GetComponent<SCSpaceShip>()?.TrailRenderer;
        // A ship crossing a corner meets two strips at once; the first one cut the trail and puts it back.
        if (trail != null && trail.time > 0)
        {
            float time = trail.time;
            trail.time = 0;
            trail.Clear();
            StartCoroutine(RestoreTrail(trail, time));
        }
        ship.position = Wrap(ship.position, XAxie, YAxie);
    }

    /// <summary>The place across the field: 3 units inside the opposite side edge, 5 inside the opposite top or bottom.</summary>
    public static Vector3 Wrap(Vector3 p, bool xAxis, bool yAxis)
    {
        if (xAxis) p.X = p.X < 0 ? -(p.X + 3) : -(p.X - 3);
        if (yAxis) p.Y = p.Y < 0 ? -(p.Y + 5) : -(p.Y - 5);
        return p;
    }

    static IEnumerator RestoreTrail(TrailRenderer trail, float time)
    {
        yield return null;
        if (trail != null) trail.time = time;
    }
}
