/*
 * Plays the penalty game through its input layer instead of calling the ball or goal. World
 * positions are turned into screen points by the ball's camera, a helper feeds one finger's press,
 * moves and release frame by frame, and the tests read the resulting kick or keeper spot. Red
 * starts as kicker at the low-Y end of the screen, with blue keeping goal at the other.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.PenaltyKicks;

/// <summary>Swipes and steps made with fingers on the screen (canvas points, 1080 × 1920) and with the keys.</summary>
public sealed class PenaltyKicksTouchTests
{
    static Vector2 Screen(PenaltyKicksRig pk, Vector3 world) => pk.Ball.Camera!.WorldToScreenPoint(world).XY();

    /// <summary>
    /// Offsets are measured from the starting point, so the finger moves by perFrame in each frame:
    /// 40 over 4 frames ends 160 points away. The callback runs between the move and the step,
    /// which puts a second finger's movement in the same frame.
    /// </summary>
    static void Swipe(PenaltyKicksRig pk, long finger, Vector2 from, float perFrame, int frames, Action? during = null)
    {
        pk.Input.TouchDown(finger, from);
        pk.Step();
        for (int i = 1; i <= frames; i++)
        {
            pk.Input.TouchMove(finger, from + new Vector2(perFrame * i, 0));
            during?.Invoke();
            pk.Step();
        }
        pk.Input.TouchUp(finger);
        pk.Step();
    }

    [Fact]
    public void A_swipe_kicks_with_its_last_movement_and_the_other_players_finger_spoils_nothing()
    {
        using var pk = new PenaltyKicksRig();
        var ball = Screen(pk, pk.Ball.transform.position);
        // Y = 1500 lies in the upper part of the screen, on the keeper's side, so this finger
        // belongs to blue.
        var keeperSide = new Vector2(300, 1500);
        pk.Input.TouchDown(2, keeperSide);
        int frame = 0;
        Swipe(pk, 1, ball, 40, 4, () => pk.Input.TouchMove(2, keeperSide + new Vector2(0, 10 * ++frame)));

        Assert.True(pk.Ball.isKick);
        // The speed comes from one frame's 40 points, turned into world units and scaled by the
        // gain, not from the whole 160 points travelled.
        float expected = PenaltyKicksBall.SetForce(40 / PenaltyKicksTemplate.Ppu * PenaltyKicksBall.SwipeGain);
        Assert.Equal(expected, pk.Ball.rb!.velocity.X, 1f);
    }

    [Fact]
    public void A_second_finger_of_the_kicker_cancels_the_swipe()
    {
        using var pk = new PenaltyKicksRig();
        var ball = Screen(pk, pk.Ball.transform.position);
        // This finger goes down first and on the ball's side, so it counts as the kicker's own.
        pk.Input.TouchDown(5, ball + new Vector2(200, 100));
        Swipe(pk, 1, ball, 40, 4, () => pk.Input.TouchMove(5, ball + new Vector2(260, 100)));
        Assert.False(pk.Ball.isKick);

        // Lifting the extra finger is enough: the same swipe then kicks.
        pk.Input.TouchUp(5);
        Swipe(pk, 1, ball, 40, 4);
        Assert.True(pk.Ball.isKick);
    }

    [Fact]
    public void The_keeper_steps_once_per_press_and_again_after_a_fresh_press()
    {
        using var pk = new PenaltyKicksRig();
        var keeper = Screen(pk, pk.Goal.Goalie!.position);
        float step = 6 * PenaltyKicksTemplate.Ppu;
        // Two world units a frame for six frames make 12 units, twice the distance named by step,
        // yet one press may move the keeper only from 0 to 1.
        Swipe(pk, 3, keeper, step / 3, 6);
        Assert.Equal(1, pk.Goal.GoaliePos);

        // Each call presses afresh, so two swipes of 6 units to the left take the keeper from 1 to
        // 0 and then to -1.
        Swipe(pk, 3, keeper, -step / 3, 3);
        Assert.Equal(0, pk.Goal.GoaliePos);
        Swipe(pk, 3, keeper, -step / 3, 3);
        Assert.Equal(-1, pk.Goal.GoaliePos);
    }

    [Fact]
    public void The_kicker_aims_with_the_side_keys_and_kicks_on_the_action_key()
    {
        using var pk = new PenaltyKicksRig();
        pk.Input.KeyDown(KeyCode.D);
        // Holding the side key is what builds up the aim, so the length of the hold decides which
        // speed bucket the kick falls in.
        pk.Seconds(0.5f);
        pk.Input.KeyUp(KeyCode.D);
        pk.Step();
        pk.Input.KeyDown(KeyCode.F);
        pk.Step(6);
        pk.Input.KeyUp(KeyCode.F);
        pk.Step(2);

        Assert.True(pk.Ball.isKick);
        // Aimed past 20 to the right: the kick is the ±25 one (a little slowed by the grass since).
        Assert.InRange(pk.Ball.rb!.velocity.X, 22f, 25f);
    }

    [Fact]
    public void The_keeper_steps_with_the_movement_keys()
    {
        using var pk = new PenaltyKicksRig();
        pk.Input.KeyDown(KeyCode.LeftArrow);
        pk.Seconds(0.4f);
        pk.Input.KeyUp(KeyCode.LeftArrow);
        pk.Step(2);
        Assert.Equal(-1, pk.Goal.GoaliePos);
    }

    [Fact]
    public void After_the_view_turns_blue_swipes_on_its_own_end_and_its_right_is_the_worlds_left()
    {
        using var pk = new PenaltyKicksRig();
        pk.Ball.KickBall(0, PenaltyKicksBall.KickSpeed);
        // Lets the first kick finish and the view complete its half turn before screen positions
        // are taken.
        pk.Seconds(2.2f);
        Assert.True(pk.Blue.IsKickBallTurn);
        var ball = Screen(pk, pk.Ball.transform.position);
        // The screen's middle is at 960, so a Y above 1130 puts the ball clearly in the upper
        // half.
        Assert.True(ball.Y > 1130, "the ball is not at blue's end of the screen");

        Swipe(pk, 1, ball, -40, 4);
        Assert.True(pk.Ball.isKick);
        Assert.True(pk.Ball.rb!.velocity.X > 20, "a swipe to the screen's left should send the ball to the world's right");
    }
}
