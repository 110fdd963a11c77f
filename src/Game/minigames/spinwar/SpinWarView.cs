namespace QVR;

/// <summary>
/// The picture of a top: the tops spin on the stage's plane (x and z), seen from above, so the picture follows
/// its top's x and z as screen x and y, and its size.
/// </summary>
public class SpinWarView : MonoBehaviour
{
    public Transform? Top;

    public static Vector3 OnScreen(Vector3 stage) => new(stage.X, stage.Z, 0);

    protected override void LateUpdate()
    {
        if (Top == null) return;
        transform.position = OnScreen(Top.position);
        var s = Top.localScale;
        transform.localScale = new Vector3(s.X, s.Y, 1);
    }
}
