namespace QVR;

/// <summary>A layout that spins about its centre.</summary>
public class TargetRotateCircle : ArcheryTarget
{
    public float rotateSpeed = 40f;

    public override void DoAction()
    {
        Debug.Log("TargetRotateCircle");
        transform.Rotate(0, 0, rotateSpeed * Time.deltaTime);
    }
}
