using System.Collections;

namespace QVR;

/// <summary>A wrestler's hand: each push flaps it to its other pose 0.06 s later, slapping forward and drawing back in turn.</summary>
public class SumoHand : MonoBehaviour
{
    public const float FlapDelay = 0.06f;

    public bool IsUpHand;
    /// <summary>[0] the pose taken when <see cref="IsUpHand"/> is true, [1] the other.</summary>
    public Transform?[] PositionHands = new Transform?[2];
    public Vector2 defaultPos;

    protected override void Start() => defaultPos = transform.localPosition.XY();

    public void CheckToMove() => StartCoroutine(Flap());

    IEnumerator Flap()
    {
        yield return new WaitForSeconds(FlapDelay);
        var pose = PositionHands[IsUpHand ? 0 : 1];
        if (pose != null) transform.position = pose.position;
        IsUpHand = !IsUpHand;
    }

    public void ResetGame() => transform.localPosition = defaultPos.XY0();
}
