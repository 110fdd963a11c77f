/*
 * Checks the scoring, turn and speed rules of the bowling game on a fresh BowlingRig per test.
 * Nearly all of it bypasses the ball: pins are leaned over, or CheckScore, UpdateScore and
 * ChangeTurn are called directly, and the scores, turn flags and recorded match ends are read
 * back. Frames are stepped only where an outcome may need time to show. The using declaration
 * disposes the rig even when an assertion fails.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.Bowling;

public sealed class BowlingRulesTests
{
    /// <summary>
    /// The bonus hangs on how the ten fell: 10 at once gives 10 + 4 = 14, while 0 then 10 is a
    /// spare and gives 10 + 2 = 12. A second value of -1 means that no second throw takes place.
    /// </summary>
    [Theory]
    [InlineData(10, -1, 14)] // strike: one throw
    [InlineData(9, 1, 12)]   // spare: nine and the last one, plus two
    [InlineData(9, 0, 9)]
    [InlineData(0, 10, 12)]
    [InlineData(3, 4, 7)]
    public void A_turn_scores_by_its_throws(int first, int second, int expected)
    {
        using var b = new BowlingRig();
        b.Tilt(first);
        b.Player.CheckScore();
        if (second >= 0)
        {
            // Points are booked when the turn ends, so after a first throw that leaves pins
            // standing the score is still 0.
            Assert.Equal(0, b.Score(GamePlayer.P1));
            Assert.True(b.Turn.IsRedPlayerThrowBallTurn, "the same player throws again");
            b.Tilt(second);
            b.Player.CheckScore();
        }
        Assert.Equal(expected, b.Score(GamePlayer.P1));
        Assert.False(b.Turn.IsRedPlayerThrowBallTurn);
        // The full rack must be back for the next player as soon as the turn is scored.
        Assert.Equal(10, b.Standing.Count);
    }

    [Theory]
    [InlineData(4.9f, 0f, false)]
    [InlineData(5.1f, 0f, true)]
    [InlineData(0f, 4.9f, false)]
    [InlineData(0f, 5.1f, true)]
    [InlineData(-5.1f, 0f, true)]
    public void A_pin_is_down_once_it_leans_past_five_degrees_either_way(float aboutX, float aboutZ, bool down)
    {
        using var b = new BowlingRig();
        // A single pin is leaned and the other nine stay upright, so the count can only be 0 or 1.
        var pin = b.Player.pins[4];
        pin.transform.rotation = Vec.Euler(aboutX, 0, aboutZ);
        Assert.Equal(down, pin.IsDown);
        b.Player.CheckScore();
        Assert.Equal(down ? 1 : 0, b.Player.countDowPins);
    }

    [Fact]
    public void Scores_are_clamped_at_60()
    {
        using var b = new BowlingRig();
        // 48 is short of the winning 50, so no end is recorded. Adding 14 would make 62, which is
        // cut to 60 and ends the match once.
        b.Controller.UpdateScore(true, 48);
        Assert.Empty(b.Rig.Ends);
        b.Controller.UpdateScore(true, 14);
        Assert.Equal(60, b.Score(GamePlayer.P1));
        Assert.Equal([GamePlayer.P1], b.Rig.Ends);
    }

    [Theory]
    [InlineData(true, 50, GamePlayer.P1)]
    [InlineData(false, 50, GamePlayer.P2)]
    [InlineData(true, 49, GamePlayer.None)]
    public void Fifty_wins(bool red, int points, GamePlayer winner)
    {
        using var b = new BowlingRig();
        b.Controller.UpdateScore(red, points);
        b.Rig.Step(2);
        Assert.Equal(winner == GamePlayer.None ? [] : new[] { winner }, b.Rig.Ends);
    }

    [Fact]
    public void Player_1_is_checked_first_when_both_have_fifty()
    {
        using var b = new BowlingRig();
        b.Controller.Match.SetScores(55, 55);
        // Adding zero points leaves 55 to 55 as it is but still goes through the win check.
        // Passing player 2's side shows that the side being updated gets no precedence.
        b.Controller.UpdateScore(false, 0);
        Assert.Equal([GamePlayer.P1], b.Rig.Ends);
    }

    [Fact]
    public void The_turn_change_turns_the_camera_and_swaps_the_balls_look()
    {
        using var b = new BowlingRig();
        var cam = b.Turn.transform;
        var start = cam.localPosition;
        Assert.True(b.Turn.BallRed!.activeSelf);
        Assert.False(b.Turn.BallBlue!.activeSelf);

        b.Turn.ChangeTurn();
        // The half turn about Z shows the lane from the other player's side, and the 40 degree
        // tilt about X must survive it.
        Assert.Equal(180, cam.localEulerAngles.Z, 2);
        Assert.Equal(40, cam.localEulerAngles.X, 2);
        Assert.Equal(start + new Vector3(0, 0, 1.5f), cam.localPosition);
        Assert.False(b.Turn.BallRed.activeSelf);
        Assert.True(b.Turn.BallBlue.activeSelf);
        Assert.False(b.Turn.RedPlayerInput!.IsKickBallTurn);
        Assert.True(b.Turn.BluePlayerInput!.IsKickBallTurn);

        b.Turn.ChangeTurn();
        Assert.Equal(0, cam.localEulerAngles.Z, 2);
        // Changing back must land on the exact start position, so the 1.5 offset cannot add up
        // over the turns.
        Assert.Equal(start, cam.localPosition);
        Assert.True(b.Turn.BallRed.activeSelf);
        Assert.False(b.Turn.BallBlue.activeSelf);
    }

    [Theory]
    [InlineData(BotState.Easy, 6f)]
    [InlineData(BotState.Normal, 4f)]
    [InlineData(BotState.Hard, 2f)]
    public void The_bots_spread_narrows_with_its_level(BotState level, float spread)
    {
        using var b = new BowlingRig(pvp: false, bot: level);
        Assert.Equal(spread, b.Bot.valueBot);
        Assert.True(b.Controller.isCom);
        Assert.False(b.Controller.Player2Input!.activeSelf);
    }

    [Fact]
    public void The_game_runs_at_one_and_a_half_speed_until_it_is_destroyed()
    {
        using var b = new BowlingRig();
        Assert.Equal(1.5f, Time.timeScale);
        // Time.timeScale is global, so a game that left it at 1.5 would speed up whatever runs
        // after it.
        Object.Destroy(b.Rig.Root!);
        b.Rig.Step(2);
        Assert.Equal(1f, Time.timeScale);
    }
}
