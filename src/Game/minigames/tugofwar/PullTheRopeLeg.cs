using System.Collections;

namespace QVR;

/// <summary>
/// A puller's leg: on every pull it checks how far the rope has run from it and, past a quarter unit, takes a
/// step of 0.2 after it in two half-steps; a right leg lags a hundredth of a second behind a left one.
/// </summary>
public class PullTheRopeLeg : MonoBehaviour
{
    public const float Reach = 0.25f;
    public const float StepLength = 0.2f;

    public bool IsRightLeg;
    public PullTheRopeMovingPart? PullTheRopeMovingPart;
    public Transform? movingPartTransform;
    public Vector2 defaultPos;

    protected override void Start()
    {
        PullTheRopeMovingPart = FindObjectOfType<PullTheRopeMovingPart>();
        movingPartTransform = PullTheRopeMovingPart?.transform;
        defaultPos = transform.localPosition.XY();
    }

    public void CheckToMove()
    {
        if (movingPartTransform == null) return;
        float d = defaultPos.Y - (transform.localPosition.Y - movingPartTransform.localPosition.Y);
        if (d > Reach) StartCoroutine(Stride(StepLength));
        else if (d < -Reach) StartCoroutine(Stride(-StepLength));
    }

    IEnumerator Stride(float step)
    {
        float lag = IsRightLeg ? 0.01f : 0f;
        yield return new WaitForSeconds(0.06f + lag);
        transform.localPosition = new Vector3(0, transform.localPosition.Y + step / 2, 0);
        yield return new WaitForSeconds(0.06f + lag);
        transform.localPosition = new Vector3(0, transform.localPosition.Y + step / 2, 0);
    }

    public void ResetGame()
    {
        StopAllCoroutines();
        transform.localPosition = defaultPos.XY0();
    }
}
