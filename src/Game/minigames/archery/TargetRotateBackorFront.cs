namespace QVR;

/// <summary>
/// A layout that swings to and fro about its pivot within ±<see cref="angleLimit"/> degrees. At the limit it
/// turns back toward the middle, so a long frame that carries it past the limit cannot leave it shaking there.
/// </summary>
public class TargetRotateBackorFront : ArcheryTarget
{
    public float rotateSpeed = 35f;
    public float angleLimit = 30f;
    public bool isRotationRight = true;

    public override void DoAction()
    {
        Debug.Log("TargetRotateCircle");
        isRotationRight = Swing(SignedAngle, angleLimit, isRotationRight);
        transform.Rotate(0, 0, (isRotationRight ? rotateSpeed : -rotateSpeed) * Time.deltaTime);
    }

    /// <summary>The way to turn next from angle <paramref name="a"/>: back inside once at or beyond the limit.</summary>
    public static bool Swing(float a, float limit, bool right) => a >= limit ? false : a <= -limit ? true : right;
}
