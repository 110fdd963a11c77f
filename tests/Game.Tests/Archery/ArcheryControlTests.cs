/*
 * Checks how archers are controlled by finger, by key and by the bot, and whether the bot can
 * reach the target layouts. The control tests start a match through ArcheryRig, feed scripted
 * input step by step, and read the bow's angle, the arrow on the string (arrow2) and its flight.
 * The reach test does no shooting: WorstAngle, Off and Turn work out from the layouts' own numbers
 * how far a ball strays from the bot's line.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.Archery;

public sealed class ArcheryControlTests
{
    /// <summary>
    /// Projects through the match's own camera, so finger positions stay over the intended world
    /// points if the camera's framing changes.
    /// </summary>
    static Vector2 Screen(ArcheryRig a, Vector3 world) => a.Controller.camera!.WorldToScreenPoint(world).XY();

    [Fact]
    public void Touches_in_the_top_half_do_nothing_against_the_bot()
    {
        using var a = new ArcheryRig(pvp: false);
        int red = a.Red.arrowCount, bot = a.Bot.arrowCount;
        var bow = a.Red.transform.eulerAngles;
        a.Input.TouchDown(1, new Vector2(540, 1600));
        a.Step();
        // The drag runs from (540, 1600) to (740, 1500), sideways and down, which would both turn
        // and draw a bow that had taken the finger.
        for (int i = 1; i <= 10; i++) { a.Input.TouchMove(1, new Vector2(540 + 20 * i, 1600 - 10 * i)); a.Step(); }
        a.Input.TouchUp(1);
        a.Seconds(0.5f);
        Assert.Equal(red, a.Red.arrowCount);
        Assert.Equal(-1, a.Red.touchID);
        Assert.Equal(bow, a.Red.transform.eulerAngles);
        // The bot plays on during the drag, so its count may drop; it must not rise.
        Assert.True(a.Bot.arrowCount <= bot);
        Assert.False(a.Blue.gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_finger_aims_the_bow_at_itself_draws_and_shoots_on_lifting()
    {
        using var a = new ArcheryRig();
        var bow = a.Red.transform.position;
        var start = Screen(a, bow + new Vector3(0, 3, 0));
        a.Input.TouchDown(1, start);
        a.Step();
        var end = Screen(a, bow + new Vector3(2.5f, 4.3f, 0));
        for (int i = 1; i <= 10; i++) { a.Input.TouchMove(1, Vector2.Lerp(start, end, i / 10f)); a.Step(); }
        // The finger ends 2.5 right of and 4.3 above the bow, and atan(2.5 / 4.3) is about 30
        // degrees. Turning right is negative, and DeltaAngle turns a stored 330 into -30.
        float angle = Mathf.DeltaAngle(0, a.Red.transform.localEulerAngles.Z);
        Assert.InRange(angle, -31f, -29f);
        Assert.True(a.Red.arrow2!.transform.localPosition.Y < -1.5f, "the arrow was not drawn back");

        // The arrow is held in a local before the finger lifts, because arrow2 may name another
        // arrow once this one has left the string.
        var arrow = a.Red.arrow2;
        a.Input.TouchUp(1);
        a.Step(2);
        Assert.True(arrow.isFlying);
        Assert.True(arrow.rb!.velocity.X > 0 && arrow.rb.velocity.Y > 0);
    }

    [Fact]
    public void In_two_player_play_a_finger_in_the_top_half_takes_the_blue_bow_and_shoots_down_the_range()
    {
        using var a = new ArcheryRig();
        var bow = a.Blue.transform.position;
        var start = Screen(a, bow - new Vector3(0, 3, 0));
        a.Input.TouchDown(1, start);
        a.Step();
        // The finger ends 120 pixels left and 96 down from its start, so the shot must have both
        // velocity parts negative.
        for (int i = 1; i <= 8; i++) { a.Input.TouchMove(1, start + new Vector2(-15 * i, -12 * i)); a.Step(); }
        Assert.Equal(-1, a.Red.touchID);
        var arrow = a.Blue.arrow2!;
        a.Input.TouchUp(1);
        a.Step(2);
        Assert.True(arrow.isFlying);
        Assert.True(arrow.rb!.velocity.Y < 0 && arrow.rb.velocity.X < 0, $"blue's arrow flew {arrow.rb.velocity}");
    }

    [Fact]
    public void The_keys_turn_the_bow_and_the_action_key_draws_and_shoots()
    {
        using var a = new ArcheryRig();
        a.Input.KeyDown(KeyCode.D);
        a.Seconds(0.3f);
        a.Input.KeyUp(KeyCode.D);
        a.Step();
        Assert.True(Mathf.DeltaAngle(0, a.Red.transform.localEulerAngles.Z) < -10, "the bow did not turn right");

        var arrow = a.Red.arrow2!;
        a.Input.KeyDown(KeyCode.F);
        a.Step(20);
        Assert.True(arrow.transform.localPosition.Y < -0.5f, "holding the key did not draw");
        a.Input.KeyUp(KeyCode.F);
        a.Step(2);
        Assert.True(arrow.isFlying);
    }

    /// <summary>The farthest a ball's centre gets from the bot's straight-down line, in degrees, over the layout's motion.</summary>
    static float WorstAngle(ArcheryTarget layout, Vector2 p, float botY) => layout switch
    {
        TargetRotateCircle => MathF.Asin(p.Length() / botY) * Mathf.Rad2Deg,
        TargetRotateBackorFront s => new[] { -s.angleLimit, s.angleLimit }.Max(a => Off(Turn(p, a), botY)),
        TargetRotateHoriztal h => MathF.Max(Off(p + new Vector2(h.xLimit, 0), botY), Off(p - new Vector2(h.xLimit, 0), botY)),
        _ => Off(p, botY),
    };

    /// <summary>
    /// Angle at the bot, taken to stand at X = 0, between straight down and the ball. With botY =
    /// 6, a ball at (2, 2) is 2 aside and 4 below, giving atan(2 / 4), about 27 degrees. The
    /// absolute value makes left and right count alike.
    /// </summary>
    static float Off(Vector2 p, float botY) => MathF.Atan2(MathF.Abs(p.X), botY - p.Y) * Mathf.Rad2Deg;

    /// <summary>
    /// Turns a point counterclockwise about the layout's centre: (1, 0) turned by 90 degrees
    /// becomes (0, 1).
    /// </summary>
    static Vector2 Turn(Vector2 p, float deg)
    {
        float r = deg * Mathf.Deg2Rad;
        return new(p.X * MathF.Cos(r) - p.Y * MathF.Sin(r), p.X * MathF.Sin(r) + p.Y * MathF.Cos(r));
    }

    [Fact]
    public void Every_layout_lies_inside_the_bots_swing_and_reach()
    {
        using var a = new ArcheryRig(pvp: false);
        float botY = a.Bot.transform.position.Y;
        foreach (var layout in a.Controller.spawnTarget!.Targets)
            foreach (var ball in layout.balls)
            {
                var p = ball.transform.localPosition.XY();
                // A circling ball is worst where the bot's line just touches its circle: 3 out
                // with botY = 6 gives asin(0.5), 30 degrees. A swinging or sliding layout is
                // measured at both ends of its motion and the larger angle kept. A circle wider
                // than botY yields NaN, which fails the comparison below.
                float worst = WorstAngle(layout, p, botY);
                Assert.True(worst < a.Bot.angleLimit, $"{layout.name}: a ball gets {worst:F0}° off the bot's line");
                // A ball at distance r from the centre is farthest from the bot when directly
                // below the centre, at botY + r.
                Assert.True(botY + p.Length() < ArcheryBot.RayLength, $"{layout.name} lies beyond the bot's ray");
            }
    }

    [Fact]
    public void Against_the_bot_a_round_ends_though_the_player_never_shoots_past_the_balls_the_bot_clears()
    {
        using var a = new ArcheryRig(pvp: false);
        // Either outcome will do: the bot may empty its quiver, or clear the balls first and so
        // start a new round with fresh arrows.
        Assert.True(a.Rig.RunUntil(() => a.Bot.arrowCount == 0 || a.Controller.roundNumber > 1, 30), "the bot never used its arrows");
        Assert.True(a.Controller.scoreP2 > 0, "the bot hit nothing in a whole quiver");
    }
}
