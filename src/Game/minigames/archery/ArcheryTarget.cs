namespace QVR;

/// <summary>A layout of target balls (tagged "Porta"); the kinds below it move the whole group each frame.</summary>
public class ArcheryTarget : MonoBehaviour
{
    public GameObject[] balls = [];
    public int ballCounts;

    /// <summary>Shows the layout with every ball up again.</summary>
    public void SetActive()
    {
        gameObject.SetActive(true);
        foreach (var ball in balls) ball.SetActive(true);
        ballCounts = balls.Length;
    }

    public int ballCount() => balls.Length;

    protected override void Update() => DoAction();

    public virtual void DoAction() { }

    /// <summary>The z angle read as -180 … 180.</summary>
    protected float SignedAngle => Mathf.DeltaAngle(0, transform.localEulerAngles.Z);
}
