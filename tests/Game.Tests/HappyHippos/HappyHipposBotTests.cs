/*
 * Checks when the bot hippo decides to snap, by fixing the random draw and the balls' positions
 * and then asking CheckBallNearMouth directly. The random source is shared engine state, so the
 * class saves it before a test and restores it in Dispose. The last test leaves the decision alone
 * and watches the log to see when the bot starts looking.
 */
using System.Numerics;
using Engine;
using Engine.Physics2D;
using Game.Tests.Foundation;
using QVR;

namespace Game.Tests.HappyHippos;

public sealed class HappyHipposBotTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so this holds the source as it was before the
    /// case replaced it.
    /// </summary>
    readonly IRandomSource _saved = Engine.Random.Source;

    public void Dispose() => Engine.Random.Source = _saved;

    // The draw is a fraction of [0, 4 - level]; above 1 the bot snaps whatever is near.
    [Theory]
    [InlineData(BotState.Easy, 4, 0.26f, true)]
    [InlineData(BotState.Easy, 4, 0.25f, false)]
    [InlineData(BotState.Normal, 3, 0.34f, true)]
    [InlineData(BotState.Normal, 3, 0.33f, false)]
    [InlineData(BotState.Hard, 2, 0.51f, true)]
    [InlineData(BotState.Hard, 2, 0.5f, false)]
    public void The_bot_snaps_at_random_above_one_of_its_range(BotState level, float randomTime, float draw, bool snaps)
    {
        // With Easy's range of 4, a draw of 0.26 gives 1.04 and snaps, while 0.25 gives exactly 1
        // and does not.
        using var rig = new HappyHipposRig(pvp: false, bot: level);
        Assert.Equal(randomTime, rig.Com.randomTime);
        KeepBallsAway(rig);
        Engine.Random.Source = new ScriptedRandom(draw);

        Assert.Equal(snaps, rig.Com.CheckBallNearMouth());
    }

    // Near the bot's mouth: +2 for each blue ball, -1 for each red one; it snaps on a sum above 0.
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 2, false)]
    [InlineData(1, 1, true)]
    [InlineData(0, 1, false)]
    [InlineData(0, 0, false)]
    public void Without_the_random_snap_the_bot_weighs_the_balls_near_its_mouth(int blue, int red, bool snaps)
    {
        using var rig = new HappyHipposRig(pvp: false, bot: BotState.Hard);
        KeepBallsAway(rig);
        var near = rig.Com.transform.position.XY();
        var blues = rig.Spawner.HappyHippoBalls.Where(b => !b.IsRedBall).Take(blue);
        var reds = rig.Spawner.HappyHippoBalls.Where(b => b.IsRedBall).Take(red);
        int i = 0;
        // Blue balls come first, then red, 0.8 apart from left to right and 1.5 below the bot. One
        // blue and two red weigh 2 - 2 = 0, which is no snap.
        foreach (var b in blues.Concat(reds))
            b.transform.position = (near + new Vector2(-0.8f + 0.8f * i++, -1.5f)).XY0();
        // A draw of 0 stays below 1 at any range, which leaves the decision to the balls.
        Engine.Random.Source = new ScriptedRandom(0f);

        Assert.Equal(snaps, rig.Com.CheckBallNearMouth());
    }

    [Fact]
    public void Against_the_bot_the_blue_keys_do_nothing_and_the_bot_waits_for_the_countdown()
    {
        using var rig = new HappyHipposRig(pvp: false, bot: BotState.Hard, throughCountdown: false);
        int checks = 0;
        // The bot's log line is the only sign of a check used here, so the count depends on its
        // exact text.
        Debug.AddListener((_, text) => { if (text == "Check Ball") checks++; });
        Assert.False(rig.Blue.enabled);
        Assert.False(rig.Match.Root!.transform.Find("HappyHipposInput/Player2Input")?.gameObject.activeSelf ?? false);

        rig.Match.Seconds(2.5f);
        Assert.Equal(0, checks);
        rig.Press(2);
        Assert.False(rig.Blue.isTap);

        rig.Match.Seconds(3f);
        Assert.True(checks > 0);
    }

    static void KeepBallsAway(HappyHipposRig rig)
    {
        // The balls end up by the red mouth, far from the bot. Callers must ask the bot without
        // stepping a frame, or the stacked balls could move again.
        rig.Match.Seconds(2.5f);
        rig.Spawner.CheckNull();
        foreach (var b in rig.Spawner.HappyHippoBalls)
        {
            b.GetComponent<Rigidbody2D>()!.velocity = Vector2.Zero;
            b.transform.position = new Vector3(0, -3.5f, 0);
        }
    }
}
