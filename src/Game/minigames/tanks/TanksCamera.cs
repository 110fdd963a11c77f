using System.Collections;

namespace QVR;

/// <summary>The tanks' camera: a hit rolls it one way and, a tenth of a second later, back the other.</summary>
public class TanksCamera : PinBallCamera
{
    public override void SideEffect() => StartCoroutine(Shake());

    IEnumerator Shake()
    {
        LeftSideEffect();
        yield return new WaitForSeconds(0.1f);
        RightSideEffect();
    }
}
