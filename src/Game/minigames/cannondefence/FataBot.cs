using System.Collections;

namespace QVR;

/// <summary>
/// The bot on the blue cannon: while its line of sight (along the barrel, 16 units) crosses a creep marching on
/// its wall, it waits, holds for a time that grows with the creep's distance, and releases. One hold sequence
/// runs at a time, and none starts while the bullet is out.
/// </summary>
public class FataBot : FataCannone
{
    public const float SightLength = 16f;

    public float forceBot;
    public float distanceForceBot = 2f;
    public float idBot = 20f;

    /// <summary>The spawner of the creeps marching on this cannon's wall, the ones its sight looks for.</summary>
    public FataSpawnCreep? Prey;

    Coroutine? _sequence;

    /// <summary>A hold sequence is under way.</summary>
    public bool Busy => _sequence != null;

    /// <summary>The bot's row: stage 1 (Easy), 2 (Normal) or 3 (Hard); any other value changes nothing.</summary>
    public void SetBot(int botStage)
    {
        switch (botStage)
        {
            case 1: SetCom(20f, 2f); break;
            case 2: SetCom(10f, 1.5f); break;
            case 3: SetCom(12f, 0f); break;
        }
    }

    public void SetCom(float id, float distance)
    {
        idBot = id;
        distanceForceBot = distance;
    }

    protected override void Update()
    {
        base.Update();
        if (isHold || isShooting || Busy || !Live) return;
        var seen = Prey?.FirstInSight(transform.position.XY(), transform.up.XY(), SightLength);
        if (seen == null) return;
        forceBot = 6f - seen.transform.position.Y;
        Debug.Log("force" + forceBot.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _sequence = StartCoroutine(HoldSequence(forceBot));
    }

    IEnumerator HoldSequence(float force)
    {
        if (distanceForceBot > 0) yield return new WaitForSeconds(distanceForceBot);
        HoldCannon();
        if (isHold)
        {
            float hold = force / idBot;
            yield return new WaitForSeconds(Random.Range(hold, hold + distanceForceBot));
            ReleaseCannon();
        }
        _sequence = null;
    }
}
