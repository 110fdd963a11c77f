using System.Collections;

namespace QVR;

/// <summary>
/// One snap of a hippo, shared by the human and the bot hippo: the animator state named like the hippo runs
/// the head out and back, the splash appears as the jaws hit the water, and the snap is over 0.28 s after it began.
/// </summary>
internal static class HippoSnap
{
    public static IEnumerator Run(GameObject hippo, Animator? ani, Template? effect, Transform? effectPos, float speed)
    {
        ani?.Play(hippo.name, 0, 0f);
        // A hippo's speed is set once, so these lengths are fixed ones.
        yield return Waits.Seconds(0.24f / speed);
        if (effect != null && effectPos != null) HippoHitWater.Show(effect, effectPos);
        yield return Waits.Seconds(0.32f / speed);
    }
}
