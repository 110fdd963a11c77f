namespace QVR;

/// <summary>A layout that slides from side to side within ±<see cref="xLimit"/>, turning back at each end.</summary>
public class TargetRotateHoriztal : ArcheryTarget
{
    public float tranformSpeed = 2f;
    public float xLimit = 1.5f;
    public bool isTranformRight;

    public override void DoAction()
    {
        Debug.Log("TargetRotateCircle");
        float x = transform.localPosition.X;
        if (x >= xLimit) isTranformRight = true;
        else if (x <= -xLimit) isTranformRight = false;
        float step = (isTranformRight ? -tranformSpeed : tranformSpeed) * Time.deltaTime;
        transform.localPosition += new Vector3(step, 0, 0);
    }
}
