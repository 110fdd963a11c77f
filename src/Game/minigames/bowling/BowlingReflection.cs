namespace QVR;

/// <summary>
/// The mirror image of a pin or the ball in the polished lane: it copies its target flipped through the deck's
/// plane (y 0) each frame and is hidden while its target is.
/// </summary>
public class BowlingReflection : MonoBehaviour
{
    public Transform? Target;
    public Vector3 TargetScale = Vector3.One;
    public MeshRenderer[] Renderers = [];

    protected override void LateUpdate()
    {
        if (Target == null) return;
        bool shown = Target.gameObject.activeInHierarchy && Target.position.Y > -0.2f;
        foreach (var r in Renderers) r.enabled = shown;
        if (!shown) return;
        var p = Target.position;
        var q = Target.rotation;
        transform.position = new Vector3(p.X, -p.Y, p.Z);
        transform.rotation = new Quaternion(-q.X, q.Y, -q.Z, q.W);
        transform.localScale = new Vector3(TargetScale.X, -TargetScale.Y, TargetScale.Z);
    }
}
