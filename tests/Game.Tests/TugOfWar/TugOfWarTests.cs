/*
 * Plays rope-pulling rounds in a test rig and checks tap timing, round and match ends, the
 * computer opponent and the legs that follow the rope. Taps move the marker's target, step, by
 * 0.2, negative for red and positive for blue, and the marker itself travels after it. Pull makes
 * one tap and uses up a fixed stretch of time, so a test controls the tap rate through its gap.
 * Most tests begin with Started, which waits out the countdown.
 */
using System.Numerics;
using Engine;
using Game.Tests.Foundation;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.TugOfWar;

public sealed class TugOfWarTests : IDisposable
{
    const int Id = 22;
    const float Tick = 0.02f;
    /// <summary>
    /// The random source is global. It is stored when the test object is built and put back by
    /// Dispose, so a scripted source does not leak into other tests.
    /// </summary>
    readonly IRandomSource _saved = Engine.Random.Source;

    public void Dispose() => Engine.Random.Source = _saved;

    static MiniGameRig Started(bool pvp = true, BotState bot = BotState.Easy)
    {
        var rig = new MiniGameRig(Id, pvp, bot);
        Assert.True(rig.RunUntil(() => rig.Find<PullTheRopeController>().Kit.Playing, 6));
        return rig;
    }

    /// <summary>Holds the key for one 0.02-s frame and lets it go for the rest of <paramref name="gap"/>.</summary>
    static void Pull(MiniGameRig rig, KeyCode key, float gap = 0.12f)
    {
        rig.Host.Input.KeyDown(key);
        rig.Host.Step(1, Tick);
        rig.Host.Input.KeyUp(key);
        // A gap of 0.12 s is 6 frames, one held and 5 released; a gap of 0.02 s leaves no released
        // frame at all.
        rig.Host.Step((int)MathF.Round(gap / Tick) - 1, Tick);
    }

    static PullTheRopeMovingPart Marker(MiniGameRig rig) => rig.Find<PullTheRopeMovingPart>();

    [Fact]
    public void Taps_six_hundredths_apart_count_every_other_one_and_each_moves_the_target_a_fifth()
    {
        using var rig = Started();
        // Taps this close count only every second time: 3 of 6 move the target, giving 3 × -0.2 =
        // -0.6.
        for (int i = 0; i < 6; i++) Pull(rig, KeyCode.F, 0.06f);
        Assert.Equal(-0.6f, Marker(rig).step, 4);

        // At 0.12 s apart all four count, so the target goes from -0.6 to 0.2.
        for (int i = 0; i < 4; i++) Pull(rig, KeyCode.Return, 0.12f);
        Assert.Equal(0.2f, Marker(rig).step, 4);
    }

    [Fact]
    public void A_round_is_decided_when_the_marker_arrives_at_the_end_not_when_the_target_does()
    {
        using var rig = Started();
        var marker = Marker(rig);
        for (int i = 0; i < 11; i++) Pull(rig, KeyCode.Return);
        // The twelfth tap is made by hand and stepped for one frame only, because Pull would run
        // on and let the marker arrive.
        rig.Host.Input.KeyDown(KeyCode.Return);
        rig.Host.Step(1, Tick);
        rig.Host.Input.KeyUp(KeyCode.Return);

        Assert.True(marker.step >= marker.Ranges[0]);
        Assert.False(marker.isWin);
        Assert.True(marker.transform.localPosition.Y < marker.Ranges[0]);

        // Ten frames, 0.2 s, are enough for the marker to catch up and stop exactly at the end.
        rig.Host.Step(10, Tick);
        Assert.True(marker.isWin);
        Assert.Equal(marker.Ranges[0], marker.transform.localPosition.Y, 4);
        Assert.Equal(1, rig.Find<PullTheRopeController>().bluePlayerScore);
        Assert.Equal(0, rig.Find<PullTheRopeController>().redPlayerScore);
    }

    [Fact]
    public void After_a_round_nothing_pulls_through_the_pause_and_the_new_countdown_then_the_rope_is_live_again()
    {
        using var rig = Started();
        var marker = Marker(rig);
        for (int i = 0; i < 13; i++) Pull(rig, KeyCode.F);
        Assert.True(marker.isWin);
        Assert.Equal(1, rig.CountdownRequests);

        // 2 s of pause, then the reset's countdown: every tap in between is lost.
        bool recounted = false;
        // Up to 60 taps of 0.12 s cover 7.2 s. The loop stops once a second countdown has been
        // requested and the win flag is cleared, and the zero step below shows that no earlier tap
        // got through.
        for (int i = 0; i < 60; i++)
        {
            Pull(rig, i % 2 == 0 ? KeyCode.F : KeyCode.Return);
            recounted |= rig.CountdownRequests == 2;
            if (recounted && !marker.isWin) break;
        }
        Assert.True(recounted);
        Assert.False(marker.isWin);
        Assert.Equal(0f, marker.step);
        Assert.Equal(Vector3.Zero, marker.transform.localPosition);

        Pull(rig, KeyCode.Return);
        Assert.Equal(0.2f, marker.step, 4);
    }

    [Fact]
    public void The_third_round_win_ends_the_match_with_no_reset_and_scores_stay_within_three()
    {
        using var rig = Started();
        var controller = rig.Find<PullTheRopeController>();
        // At 2-2 the next round win is the third for either side.
        controller.redPlayerScore = 2;
        controller.bluePlayerScore = 2;
        for (int i = 0; i < 13; i++) Pull(rig, KeyCode.F);

        Assert.Equal([GamePlayer.P1], rig.Ends);
        Assert.Equal(3, controller.redPlayerScore);
        // Longer than the 2 s pause between rounds, so a reset would have shown up as a second
        // countdown request.
        rig.Seconds(4);
        Assert.Equal(1, rig.CountdownRequests);
        Assert.Single(rig.Ends);

        // Scores are clamped at both ends: 3 + 5 stays 3, and 2 - 9 becomes 0.
        controller.UpdateScore(true, 5);
        Assert.Equal(3, controller.redPlayerScore);
        controller.UpdateScore(false, -9);
        Assert.Equal(0, controller.bluePlayerScore);
    }

    [Theory]
    [InlineData(BotState.Easy, 2.0f)]
    [InlineData(BotState.Normal, 1.75f)]
    [InlineData(BotState.Hard, 1.5f)]
    public void The_bot_pulls_for_blue_between_its_shortest_and_longest_wait_and_the_blue_keys_do_nothing(BotState bot, float randomTime)
    {
        using var rig = new MiniGameRig(Id, pvp: false, bot);
        var com = rig.Find<PullTheRopeCom>();
        Assert.Equal(randomTime, com.randomTime);
        Assert.True(com.enabled);
        Assert.False(rig.Find<PullTheRopeController>().PullTheRopePlayer2!.enabled);
        Assert.False(rig.Find<PullTheRopeController>().Player2Touch!.activeSelf);

        // Every wait drawn at its longest: randomTime / 5 between pulls.
        Engine.Random.Source = new ScriptedRandom(1f);
        Assert.True(rig.RunUntil(() => rig.Find<PullTheRopeController>().Kit.Playing, 6));
        float wait = randomTime / 5;
        // Stops halfway between the fifth and sixth pull. On Easy the wait is 0.4 s, so 2.2 s or
        // 110 frames hold five pulls, and the target is at 1.0.
        rig.Host.Step((int)MathF.Round(wait * 5.5f / Tick), Tick);
        Assert.Equal(5 * 0.2f, Marker(rig).step, 4);

        // Five one-frame taps take 0.1 s, less than the time left before the bot's sixth pull, so
        // any change would come from the blue keys.
        for (int i = 0; i < 5; i++) Pull(rig, KeyCode.Return, 0.02f);
        Assert.Equal(5 * 0.2f, Marker(rig).step, 4);
    }

    [Fact]
    public void Taps_before_the_first_countdown_ends_pull_nothing()
    {
        // Built directly, because Started would wait until the countdown is over.
        using var rig = new MiniGameRig(Id, pvp: true);
        for (int i = 0; i < 5; i++) Pull(rig, KeyCode.F);
        Assert.Equal(0f, Marker(rig).step);
    }

    [Fact]
    public void A_leg_left_a_quarter_behind_steps_after_the_rope_in_two_halves_and_a_right_leg_a_hundredth_later()
    {
        using var rig = Started();
        var legs = rig.Root!.GetComponentsInChildren<PullTheRopeLeg>();
        var left = legs.First(l => !l.IsRightLeg && l.transform.parent!.name.StartsWith("HipRed0"));
        var right = legs.First(l => l.IsRightLeg && l.transform.parent!.name.StartsWith("HipRed0"));
        // Legs are measured from their own starting heights.
        float y0 = left.transform.localPosition.Y, r0 = right.transform.localPosition.Y;
        // The rope is moved by hand to 0.3, beyond the quarter at which a leg starts to follow.
        Marker(rig).transform.localPosition = new Vector3(0, -0.3f, 0);

        left.CheckToMove();
        right.CheckToMove();
        float[] at = [0.065f, 0.075f, 0.125f, 0.145f];
        var seen = new List<(float, float)>();
        float t = 0;
        foreach (var when in at)
        {
            // The right leg lags by only 0.01 s, which a 0.02-s frame could not show, so this test
            // steps by 0.005 s.
            rig.Host.Step((int)MathF.Round((when - t) / 0.005f), 0.005f);
            t = when;
            seen.Add((left.transform.localPosition.Y - y0, right.transform.localPosition.Y - r0));
        }
        // At 0.065 s only the left leg has made its first half step of 0.1; at 0.075 s the right
        // has too. At 0.125 s the left has finished its 0.2 and the right has not, and by 0.145 s
        // both are done.
        Assert.Equal(-0.1f, seen[0].Item1, 4);
        Assert.Equal(0f, seen[0].Item2, 4);
        Assert.Equal(-0.1f, seen[1].Item2, 4);
        Assert.Equal(-0.2f, seen[2].Item1, 4);
        Assert.Equal(-0.1f, seen[2].Item2, 4);
        Assert.Equal(-0.2f, seen[3].Item2, 4);
    }
}
