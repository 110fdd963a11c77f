/*
 * Tests the diamond-grabbing match through its controller: early thrusts, the race for a freed
 * diamond, the match end and the bot's timing. A match goes from countdown to sweep to a freed
 * diamond, and the helper Freed runs a rig up to that last state. Keys F and Return thrust for red
 * and blue, and events on the controller record what happened and when. Tests that script the
 * random source replace a static one, so the class saves it and restores it in Dispose.
 */
using System.Numerics;
using Engine;
using Game.Tests.FingerBattle;
using Game.Tests.Foundation;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.LightFinger;

public sealed class LightFingerTests : IDisposable
{
    const int Id = 26;
    /// <summary>
    /// Field initialisers run before the test body, so this captures the source in place before a
    /// test swaps in a scripted one.
    /// </summary>
    readonly IRandomSource _saved = Engine.Random.Source;

    public void Dispose() => Engine.Random.Source = _saved;

    static LightFingerController C(MiniGameRig rig) => rig.Find<LightFingerController>();

    /// <summary>A match whose diamond has just been freed for the first time.</summary>
    static MiniGameRig Freed(bool pvp = true, BotState bot = BotState.Easy)
    {
        var rig = new MiniGameRig(Id, pvp, bot);
        Assert.True(rig.RunUntil(() => C(rig).isStartGame, 12));
        return rig;
    }

    [Fact]
    public void A_thrust_before_the_diamond_is_free_shakes_the_stand_scores_nothing_and_locks_the_button_for_three_quarters_of_a_second()
    {
        using var rig = new MiniGameRig(Id, pvp: true);
        var c = C(rig);
        int failed = 0;
        c.GrabFailed += () => failed++;
        var standAt = c.tecaTableAnime!.position;

        rig.Press(KeyCode.F);
        Assert.False(c.buttonBottom!.interactable);
        bool shook = false;
        for (int f = 0; f < 30; f++)
        {
            rig.Step();
            // The shake is a passing movement, so each frame is sampled and one offset above 0.05
            // is enough. The final check confirms that the stand returns to its place.
            shook |= Vector3.Distance(standAt, c.tecaTableAnime.position) > 0.05f;
        }
        Assert.Equal(1, failed);
        Assert.True(shook);
        Assert.Equal(0, c.scoreP1);
        Assert.Empty(rig.Ends);

        // The 32 frames are the 30 stepped above plus two allowed for the press. This wait
        // therefore ends 0.70 s after the thrust, still locked, and the next 0.1 s passes the 0.75
        // s mark.
        rig.Seconds(0.75f - 32 / 60f - 0.05f);
        Assert.False(c.buttonBottom.interactable);
        rig.Seconds(0.1f);
        Assert.True(c.buttonBottom.interactable);
        Assert.Equal(standAt, c.tecaTableAnime.position);
    }

    [Fact]
    public void A_thrust_during_the_sweep_is_a_failed_grab_too()
    {
        using var rig = new MiniGameRig(Id, pvp: true);
        var c = C(rig);
        Assert.True(rig.RunUntil(() => c.isPrepareGame, 6));
        int failed = 0;
        c.GrabFailed += () => failed++;
        rig.Press(KeyCode.Return);
        rig.Seconds(0.5f);
        Assert.Equal(1, failed);
        Assert.Equal(0, c.scoreP2);
    }

    [Fact]
    public void Only_the_first_hand_to_touch_the_free_diamond_scores_and_it_flies_to_that_player()
    {
        using var rig = Freed();
        var c = C(rig);
        // Red is pressed first, so its hand reaches the diamond first. Blue's thrust also runs
        // within the 0.6 s but must earn nothing.
        rig.Press(KeyCode.F);
        rig.Press(KeyCode.Return);
        rig.Seconds(0.6f);

        Assert.Equal(1, c.scoreP1);
        Assert.Equal(0, c.scoreP2);
        Assert.True(c.isDiamondCatched);
        Assert.True(c.diamondAnime!.position.Y < -5f, "the diamond goes to the red end");

        // Two seconds on, the next round sweeps without a countdown.
        rig.Seconds(1.6f);
        Assert.False(c.isDiamondCatched);
        Assert.True(c.isPrepareGame);
        // The count is still the one from the match start, which shows that the second round went
        // straight to its sweep.
        Assert.Equal(1, rig.CountdownRequests);
        Assert.Equal(new Vector3(0, 0.15f, 0), c.diamondAnime.localPosition);
    }

    [Fact]
    public void The_fifth_catch_ends_the_match_at_once_with_no_next_round()
    {
        using var rig = Freed();
        var c = C(rig);
        c.scoreP2 = 4;
        rig.Press(KeyCode.Return);
        Assert.True(rig.RunUntil(() => rig.Ends.Count > 0, 0.5f));
        Assert.Equal([GamePlayer.P2], rig.Ends);
        Assert.Equal(5, c.scoreP2);
        // Three seconds is longer than the two-second gap between rounds, so a next round that was
        // wrongly scheduled would have begun by now.
        rig.Seconds(3);
        Assert.False(c.isPrepareGame);
        Assert.Single(rig.Ends);
    }

    /// <summary>
    /// The draws 0 and 1 are the ends of the random range. On each level they lie 0.1 s apart, such
    /// as 0.20 to 0.30 s on Easy.
    /// </summary>
    [Theory]
    [InlineData(BotState.Easy, 0f, 0.20f)]
    [InlineData(BotState.Easy, 1f, 0.30f)]
    [InlineData(BotState.Normal, 0f, 0.10f)]
    [InlineData(BotState.Normal, 1f, 0.20f)]
    [InlineData(BotState.Hard, 0f, 0.025f)]
    [InlineData(BotState.Hard, 1f, 0.125f)]
    public void The_bot_thrusts_once_a_round_its_reaction_delay_after_the_diamond_is_freed(BotState bot, float draw, float delay)
    {
        using var rig = new MiniGameRig(Id, pvp: false, bot);
        Engine.Random.Source = new ScriptedRandom(draw);
        var c = C(rig);
        Assert.False(c.buttonTop!.interactable);
        float freedAt = -1;
        var thrusts = new List<float>();
        // Each round overwrites this time. The run stops at the bot's second point, so it then
        // holds the second round's release and pairs with thrusts[1].
        c.Freed += () => freedAt = Time.time;
        c.Thrusted += red => { if (!red) thrusts.Add(Time.time); };

        // Two rounds: red holds back, the bot takes both.
        Assert.True(rig.RunUntil(() => c.scoreP2 == 2, 30));
        Assert.Equal(2, thrusts.Count);
        // The delay can only run out on a frame boundary, so the upper bound allows one extra
        // frame of 1/60 s.
        Assert.InRange(thrusts[1] - freedAt, delay - 0.001f, delay + 1 / 60f + 0.001f);

        // The blue key does nothing against the bot.
        rig.Press(KeyCode.Return);
        Assert.Equal(2, thrusts.Count);
    }

    [Fact]
    public void A_reaction_delay_drawn_at_zero_or_below_becomes_the_hard_delay()
    {
        Engine.Random.Source = new ScriptedRandom(0f);
        // With diff at 0.04 a draw of 1 gives 0.09, which is 0.05 above it. A draw of 0 goes as
        // far below, to -0.01, and a delay that is not positive is replaced by diffHard.
        var com = new LightFingerCom(BotState.Hard) { diff = 0.04f };
        Assert.Equal(com.diffHard, com.NextDelay());
        Engine.Random.Source = new ScriptedRandom(1f);
        Assert.Equal(0.09f, com.NextDelay(), 4);
    }
}
