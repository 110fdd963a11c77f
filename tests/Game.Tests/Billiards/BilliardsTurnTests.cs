/*
 * Checks who holds the turn, how the scores stand and who wins after billiards shots. Most tests
 * skip the physics: OnShot opens a shot, FirstContact reports what the cue ball met, Struck and
 * Pocketed drop balls, and ChangePlayer settles the turn. That order matters, because a struck
 * ball carries the shot number and shooter of that moment. Red, played by P1, has the first turn
 * in a new rig. The cue ball tests let the rig run on, since the return to the table takes time.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.Billiards;

/// <summary>Shots played by calling the contact handlers in the order the table would, then letting the cue ball rest.</summary>
public sealed class BilliardsTurnTests
{
    static readonly Vector2 Corner = BilliardsTemplate.Pockets[0];

    /// <summary>Pots <paramref name="n"/> balls of a colour, each struck during the running shot.</summary>
    static void Pot(BilliardsRig b, Ball colour, int n)
    {
        for (int i = 0; i < n; i++)
        {
            // Looked up afresh on each pass, because Any skips balls in a hole and so yields
            // another one.
            var ball = b.Any(colour);
            // Ties the ball to the running shot and its shooter before it drops, so OnShot must
            // have been called first.
            ball.Struck(b.Controller.shotNumber, b.Controller.Shooter);
            ball.Pocketed(Corner);
        }
    }

    /// <summary>
    /// Columns are the first contact, red and blue balls potted, whether the cue ball drops,
    /// whether red keeps the turn, and both scores. Balls count for their colour even when the turn
    /// is lost: contact with red and one blue potted gives 0 to 1 and passes the turn to blue.
    /// </summary>
    [Theory]
    [InlineData("own", 1, 0, false, true, 1, 0)]
    [InlineData("own", 2, 1, false, true, 2, 1)]
    [InlineData("own", 0, 0, false, false, 0, 0)]
    [InlineData("rival", 1, 0, false, false, 1, 0)]
    [InlineData("eight", 1, 0, false, false, 1, 0)]
    [InlineData("none", 0, 0, false, false, 0, 0)]
    [InlineData("own", 0, 1, false, false, 0, 1)]
    [InlineData("own", 1, 0, true, false, 1, 0)]
    public void A_shot_keeps_the_turn_only_by_potting_its_own_colour_cleanly(
        string first, int own, int rival, bool cuePotted, bool keeps, int red, int blue)
    {
        using var b = new BilliardsRig();
        b.Controller.OnShot();
        // With "none" the handler is not called at all, which is how a shot that touches nothing
        // looks to the controller.
        if (first != "none") b.Cue.FirstContact(first switch { "own" => Ball.RedBall, "rival" => Ball.BlueBall, _ => Ball.EightBall });
        Pot(b, Ball.RedBall, own);
        Pot(b, Ball.BlueBall, rival);
        if (cuePotted) b.Cue.Pocketed(Corner);
        b.Controller.ChangePlayer();

        Assert.Equal(keeps ? Ball.RedBall : Ball.BlueBall, b.Controller.CurrentPlayerBall);
        Assert.Equal(red, b.Controller.redPlayerScore);
        Assert.Equal(blue, b.Controller.bluePlayerScore);
        // The pending turn state must be back at zero, or it would carry over into the next shot.
        Assert.Equal(0, b.Controller.changePlayerValue);
        Assert.Empty(b.Rig.Ends);
    }

    /// <summary>
    /// Red at 7 that pots the eight gives P1 the match; red at 6 gives it to P2. Blue mirrors this.
    /// </summary>
    [Theory]
    [InlineData(Ball.RedBall, 7, GamePlayer.P1)]
    [InlineData(Ball.RedBall, 6, GamePlayer.P2)]
    [InlineData(Ball.BlueBall, 7, GamePlayer.P2)]
    [InlineData(Ball.BlueBall, 6, GamePlayer.P1)]
    public void The_eight_wins_for_its_potter_with_seven_down_and_loses_with_fewer(Ball shooter, int count, GamePlayer winner)
    {
        using var b = new BilliardsRig();
        b.Controller.CurrentPlayerBall = shooter;
        if (shooter == Ball.RedBall) b.Controller.redPlayerScore = count;
        else b.Controller.bluePlayerScore = count;
        b.Controller.OnShot();
        b.Cue.FirstContact(Ball.EightBall);
        Pot(b, Ball.EightBall, 1);
        // Comparing the whole list also proves that the match ended just once.
        Assert.Equal([winner], b.Rig.Ends);
    }

    [Fact]
    public void An_eight_that_drops_after_the_turn_has_passed_is_judged_for_the_player_who_struck_it()
    {
        using var b = new BilliardsRig();
        b.Controller.redPlayerScore = 3;
        b.Controller.OnShot();
        b.Cue.FirstContact(Ball.RedBall);
        var eight = b.Any(Ball.EightBall);
        eight.Struck(b.Controller.shotNumber, b.Controller.Shooter);
        b.Controller.ChangePlayer();
        Assert.Equal(Ball.BlueBall, b.Controller.CurrentPlayerBall);

        // Red struck the eight with only 3 balls down, so P2 wins. Judged for blue, who is now at
        // the table with 0, the same drop would have made P1 the winner.
        eight.Pocketed(Corner);
        Assert.Equal([GamePlayer.P2], b.Rig.Ends);
    }

    [Fact]
    public void An_own_ball_that_drops_late_gives_no_credit_to_the_next_shot()
    {
        using var b = new BilliardsRig();
        b.Controller.OnShot();
        b.Cue.FirstContact(Ball.RedBall);
        var late = b.Any(Ball.BlueBall);
        late.Struck(b.Controller.shotNumber, b.Controller.Shooter);
        b.Controller.ChangePlayer();

        b.Controller.OnShot();
        b.Cue.FirstContact(Ball.BlueBall);
        // The blue ball was struck in red's shot but drops during blue's. It adds 1 to blue's
        // score, yet blue potted nothing with its own shot, so the turn goes back to red.
        late.Pocketed(Corner);
        b.Controller.ChangePlayer();
        Assert.Equal(1, b.Controller.bluePlayerScore);
        Assert.Equal(Ball.RedBall, b.Controller.CurrentPlayerBall);
    }

    [Fact]
    public void A_colours_score_never_passes_eight()
    {
        using var b = new BilliardsRig();
        // Eleven single points go in and 8 must come out, both in the score and in the bot's own
        // ball count.
        for (int i = 0; i < 11; i++) b.Controller.UpdateScore(Ball.BlueBall, false, 1);
        Assert.Equal(8, b.Controller.bluePlayerScore);
        Assert.Equal(8, b.Bot.Balls);
    }

    [Fact]
    public void A_potted_cue_ball_comes_back_to_its_spot_and_passes_the_turn()
    {
        using var b = new BilliardsRig();
        // A real push starts this shot, and the test never calls ChangePlayer: the turn has to
        // pass while the rig runs.
        b.Cue.AddForceToBall(new Vector2(0, 3));
        b.Step();
        b.Cue.Pocketed(Corner);
        Assert.True(b.Cue.isInHole);
        // Long enough for the cue ball to be put back on the head spot and the turn to be settled.
        b.Seconds(3.5f);
        Assert.False(b.Cue.isInHole);
        Assert.Equal(BilliardsTemplate.HeadSpot, b.Cue.transform.position.XY());
        Assert.Equal(Ball.BlueBall, b.Controller.CurrentPlayerBall);
        Assert.True(b.Cue.canTouch);
    }

    [Fact]
    public void A_cue_ball_knocked_in_after_the_turn_was_decided_comes_back_without_passing_the_turn()
    {
        using var b = new BilliardsRig();
        // No shot has been played here, so the drop must only block shooting until the ball is
        // back. Red keeps the turn and no change is left pending.
        b.Cue.Pocketed(Corner);
        Assert.False(b.Cue.MayShoot);
        b.Seconds(3.5f);
        Assert.Equal(Ball.RedBall, b.Controller.CurrentPlayerBall);
        Assert.Equal(0, b.Controller.changePlayerValue);
        Assert.True(b.Cue.MayShoot);
    }
}
