/// <summary>Follows a target with a dead zone, each physics step; the camera always sits at z -7.</summary>
public class CameraMotor : MonoBehaviour
{
    public Transform? lookAt;
    public float boundX = 0.15f;
    public float boundY = 0.05f;

    protected override void FixedUpdate()
    {
        if (lookAt == null) return;
        var own = transform.localPosition;
        var target = lookAt.localPosition;
        var dx = Past(target.X - own.X, boundX);
        var dy = Past(target.Y - own.Y, boundY);
        transform.localPosition = new Vector3(own.X + dx, own.Y + dy, -7);
    }

    /// <summary>How far the target is beyond the dead zone on one axis; 0 inside it.</summary>
    static float Past(float delta, float bound) =>
        delta > bound || delta < -bound ? (delta > 0 ? delta - bound : delta + bound) : 0;
}
