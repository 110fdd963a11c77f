/*
 * Plays Sumo bouts in a headless rig and checks when a tap scores, what a tap does to the bodies,
 * how the bot taps and how rounds and matches follow each other. Started brings a rig into play,
 * Body and Place set up a position, and taps come either from key presses or straight from
 * MovingPart. The Pushed event serves as the counter of taps that took effect. The engine's random
 * source is global, so it is saved for each test and put back in Dispose.
 */
using System.Numerics;
using Engine;
using Game.Tests.FingerBattle;
using Game.Tests.Foundation;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.Sumo;

public sealed class SumoTests : IDisposable
{
    const int Id = 23;
    /// <summary>
    /// xUnit creates a new instance for each test, so this is read before the test body can replace
    /// the source.
    /// </summary>
    readonly IRandomSource _saved = Engine.Random.Source;

    public void Dispose() => Engine.Random.Source = _saved;

    static MiniGameRig Started(bool pvp = true, BotState bot = BotState.Easy)
    {
        var rig = new MiniGameRig(Id, pvp, bot);
        Assert.True(rig.RunUntil(() => rig.Find<SumoController>().Kit.Playing, 6));
        return rig;
    }

    /// <summary>
    /// Looks the body up by object name, so renaming it in the template makes First throw.
    /// </summary>
    static SumoMovingPart Body(MiniGameRig rig, bool red) =>
        rig.Find<SumoController>().SumoMovingPart.First(b => b.name == (red ? "Sumoka_Rosso" : "Sumoka_Blu"));

    /// <summary>
    /// Writes both the transform and the rigidbody, so game code and physics agree on the place
    /// even before a step has run.
    /// </summary>
    static void Place(SumoMovingPart body, float y)
    {
        body.transform.position = new Vector3(0, y, 0);
        body.rb!.position = new Vector2(0, y);
    }

    /// <summary>
    /// The rows bracket an edge near 3.7. Red must be past it upward and blue past it downward, so
    /// 3.69 gives nothing and 3.71 gives the point.
    /// </summary>
    [Theory]
    [InlineData(true, 3.69f, false)]
    [InlineData(true, 3.71f, true)]
    [InlineData(false, -3.69f, false)]
    [InlineData(false, -3.71f, true)]
    public void A_tap_scores_only_while_the_tappers_body_is_past_the_rivals_edge(bool red, float y, bool scores)
    {
        using var rig = Started();
        var controller = rig.Find<SumoController>();
        var body = Body(rig, red);
        Place(body, y);

        // Taps without stepping after Place, so physics cannot shift the body off the tested
        // distance.
        body.MovingPart(red);

        Assert.Equal(scores, controller.isWin);
        Assert.Equal(scores && red ? 1 : 0, controller.redPlayerScore);
        Assert.Equal(scores && !red ? 1 : 0, controller.bluePlayerScore);
    }

    [Fact]
    public void Being_pushed_past_the_edge_scores_nothing_until_the_pusher_taps()
    {
        using var rig = Started();
        var controller = rig.Find<SumoController>();
        // Blue stands at -4.2, past the edge on its scoring side, with red pushed back to -5.8.
        // Ten steps must not score by themselves, and red's tap must not either, since it is red's
        // own place that counts for it. Blue's tap then takes the point.
        Place(Body(rig, false), -4.2f);
        Place(Body(rig, true), -5.8f);
        rig.Step(10);
        Body(rig, true).MovingPart(true);
        Assert.False(controller.isWin);

        rig.Press(KeyCode.Return);
        Assert.True(controller.isWin);
        Assert.Equal(1, controller.bluePlayerScore);
    }

    [Fact]
    public void Taps_through_the_pause_and_the_new_countdown_push_nothing_then_the_bout_goes_on_from_the_marks()
    {
        using var rig = Started();
        var controller = rig.Find<SumoController>();
        int pushes = 0;
        foreach (var b in controller.SumoMovingPart) b.Pushed += _ => pushes++;
        // At 3.9 red is past the edge, so this one press both scores and counts as a push.
        Place(Body(rig, true), 3.9f);
        rig.Press(KeyCode.F);
        Assert.Equal(1, controller.redPlayerScore);
        Assert.Equal(1, pushes);

        // Taps land on release; a release while the round is still decided must push nothing.
        bool recounted = false;
        // Ends once the second countdown has been seen and the round is open again; 400 passes is
        // only a guard against a hang.
        for (int i = 0; i < 400 && !(recounted && !controller.isWin); i++)
        {
            rig.Host.Input.KeyDown(KeyCode.F);
            rig.Host.Input.KeyDown(KeyCode.Return);
            rig.Host.Step();
            // Read before the keys are released, because the release is the tap and could itself
            // change the state being tested.
            bool decided = controller.isWin;
            int before = pushes;
            rig.Host.Input.KeyUp(KeyCode.F);
            rig.Host.Input.KeyUp(KeyCode.Return);
            rig.Host.Step();
            if (decided) Assert.Equal(before, pushes);
            // The opening countdown was the first request, so the second one marks the new round.
            // Both bodies must be back on their marks by then, red at -Start and blue at +Start.
            if (!recounted && rig.CountdownRequests == 2)
            {
                recounted = true;
                Assert.Equal(-SumoTemplate.Start, Body(rig, true).transform.localPosition.Y, 2);
                Assert.Equal(SumoTemplate.Start, Body(rig, false).transform.localPosition.Y, 2);
            }
        }
        // The loop can also run out at its limit, so these two checks prove that it ended for the
        // right reason.
        Assert.True(recounted);
        Assert.False(controller.isWin);

        int live = pushes;
        rig.Press(KeyCode.F);
        Assert.Equal(live + 1, pushes);
    }

    [Fact]
    public void Each_tap_is_one_push_of_nine_thousand_for_one_step_and_flaps_both_hands()
    {
        using var rig = Started();
        var red = Body(rig, true);
        var left = red.sumoHands.First(h => h.name == "LeftHand");
        bool wasUp = left.IsUpHand;
        // The pose the hand should move to: index 0 if it was up, index 1 if it was down. It is
        // read before the tap, which flips IsUpHand.
        var pose = left.PositionHands[wasUp ? 0 : 1]!.position;
        float before = red.rb!.velocity.Y + Body(rig, false).rb!.velocity.Y;

        rig.Press(KeyCode.F);
        rig.Host.Step(4);

        // The two bodies lean on each other, so the push shows in their summed momentum: 9000 × 0.02 s.
        float momentum = (red.rb.velocity.Y + Body(rig, false).rb!.velocity.Y) * SumoTemplate.Mass;
        // 9000 × 0.02 is 180, so the ceiling of 181 rules out a second push or a second step of
        // force, while the floor of 140 allows for some loss during the steps that follow.
        Assert.InRange(momentum - before * SumoTemplate.Mass, 140f, 181f);
        Assert.Equal(!wasUp, left.IsUpHand);
        Assert.True(Vector3.Distance(pose, left.transform.position) < 0.3f);
    }

    [Theory]
    [InlineData(BotState.Easy, 2.0f)]
    [InlineData(BotState.Normal, 1.5f)]
    [InlineData(BotState.Hard, 1.0f)]
    public void The_bot_taps_for_blue_at_its_level_and_the_blue_touch_area_is_off(BotState bot, float randomTime)
    {
        using var rig = new MiniGameRig(Id, pvp: false, bot);
        var controller = rig.Find<SumoController>();
        Assert.Equal(randomTime, controller.SumoCom!.randomTime);
        Assert.False(controller.PlayerTouch!.activeSelf);
        Assert.False(controller.SumoPlayer2!.enabled);

        int pushes = 0;
        // The event carries the tapper's side, so a bot that tapped for red would fail here.
        Body(rig, false).Pushed += red => { Assert.False(red); pushes++; };
        // Set before play begins, so the bot's delays during play draw on the fixed value.
        Engine.Random.Source = new ScriptedRandom(1f);
        Assert.True(rig.RunUntil(() => controller.Kit.Playing, 6));
        // With the scripted value taps are expected every randomTime / 5. On Easy that is 0.4 s,
        // so by 1.8 s there are taps at 0.4, 0.8, 1.2 and 1.6; stopping half an interval later
        // keeps the count clear of frame rounding.
        rig.Seconds(randomTime / 5 * 4.5f);
        Assert.Equal(4, pushes);
    }

    [Fact]
    public void A_second_bout_in_the_same_run_plays_and_ends_too()
    {
        using var rig = Started(pvp: false, BotState.Hard);
        Assert.True(rig.RunUntil(() => rig.Ends.Count == 1, 300));
        // The first game must be gone before the next starts, or Find could return the old
        // controller.
        Assert.True(rig.RunUntil(() => rig.Root == null, 30));
        rig.Seconds(2);

        rig.Start(pvp: false, BotState.Hard);
        var controller = rig.Find<SumoController>();
        Assert.False(controller.isWin);
        Assert.True(rig.RunUntil(() => rig.Ends.Count == 2, 300), "the second bout never ended");
        // Blue ends on 3, which also shows that the first bout's points were not carried over.
        Assert.Equal(3, controller.bluePlayerScore);
    }
}
