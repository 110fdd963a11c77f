using System.Collections;

namespace QVR;

/// <summary>The bot: once the diamond is free each round, it waits its reaction delay and thrusts the blue hand.</summary>
public sealed class LightFingerCom
{
    public float diff;
    public float diffEasy = 0.25f;
    public float diffNormal = 0.15f;
    public float diffHard = 0.075f;
    public float diffDelta = 0.1f;

    public LightFingerCom(BotState botState)
    {
        diff = botState switch { BotState.Normal => diffNormal, BotState.Hard => diffHard, _ => diffEasy };
    }

    /// <summary>A reaction delay drawn around <see cref="diff"/>; never zero or less.</summary>
    public float NextDelay()
    {
        float wait = Random.Range(diff - diffDelta / 2, diff + diffDelta / 2);
        return wait <= 0 ? diffHard : wait;
    }

    internal IEnumerator React(LightFingerController controller)
    {
        yield return new WaitForSeconds(NextDelay());
        if (controller.Kit.Playing) controller.DoManoCatch();
    }
}
