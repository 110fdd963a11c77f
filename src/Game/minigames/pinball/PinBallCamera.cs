using System.Collections;
using Tools;

namespace QVR;

/// <summary>
/// A small roll of the camera: four quick turns about the screen axis that add up to nothing. Left starts
/// with a turn counter-clockwise, right clockwise; <see cref="range"/> scales them.
/// </summary>
public class PinBallCamera : Singleton<PinBallCamera>
{
    public const float Step = 0.25f;
    public const float Interval = 0.03f;

    public float range = 1f;

    public virtual void SideEffect() { }

    public void LeftSideEffect() => StartCoroutine(Shake(1f));

    public void RightSideEffect() => StartCoroutine(Shake(-1f));

    IEnumerator Shake(float sign)
    {
        for (int i = 0; i < 4; i++)
        {
            if (i > 0) yield return new WaitForSeconds(Interval);
            float turn = (i % 2 == 0 ? 1f : -1f) * sign * Step * range;
            transform.Rotate(new Vector3(0, 0, turn), relativeToSelf: false);
        }
    }
}
