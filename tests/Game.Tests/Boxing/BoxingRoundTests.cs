/*
 * Covers how boxing rounds end and how they add up to a match. A round ends by knock-out or by the
 * clock, the game then leaves PLAY, and WaitForFight runs the rig until the next round is on.
 * Rounds won are kept in scoreP1 and scoreP2, and a winner is reported only after the fourth
 * round.
 */
using Engine;
using QVR;
using QVR.Boxing;

namespace Game.Tests.Boxing;

public class BoxingRoundTests
{
    [Theory]
    [InlineData(100, 80, 1, 0)]
    [InlineData(80, 100, 0, 1)]
    [InlineData(90, 90, 0, 0)]
    public void A_round_that_times_out_goes_to_the_healthier_boxer(float red, float blue, int redRounds, int blueRounds)
    {
        using var rig = new BoxingRig();
        rig.TimeOut(red, blue);
        Assert.Equal((redRounds, blueRounds), (rig.Manager.scoreP1, rig.Manager.scoreP2));
        // The round number moves on when the next round begins, not when this one is decided.
        Assert.Equal(1, rig.Manager.round);
        // A level round still counts: the next one is round 2.
        Assert.True(rig.WaitForFight());
        Assert.Equal(2, rig.Manager.round);
        // Health is refilled between rounds, so the values set for the time-out must be gone.
        Assert.Equal(120, rig.Red.health);
        Assert.Equal(120, rig.Blue.health);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_knock_out_scores_once_for_the_other_boxer_and_the_clock_does_not_judge_again(bool redDown)
    {
        using var rig = new BoxingRig();
        rig.KnockOut(redDown ? rig.Red : rig.Blue);
        // The pause is set within the knock-out call itself; no frame has run yet.
        Assert.Equal(GameState.PAUSE, rig.Manager.gameState);
        rig.Rig.Seconds(0.5f);
        // The clock's own judgement after the knock-out is ignored, and so is a second blow to the fallen boxer.
        rig.Manager.finishRound();
        (redDown ? rig.Red : rig.Blue).takeDamage(20);
        Assert.Equal(redDown ? (0, 1) : (1, 0), (rig.Manager.scoreP1, rig.Manager.scoreP2));
    }

    [Fact]
    public void The_round_clock_ends_the_round_thirty_seconds_after_it_started()
    {
        using var rig = new BoxingRig();
        // With 0.5 s left the display already reads 0, because it shows whole seconds rounded
        // down. The round must still be running, and one more second takes it past 30.
        rig.Rig.Seconds(29.5f);
        Assert.Equal(GameState.PLAY, rig.Manager.gameState);
        Assert.Equal("0", rig.Manager.currentTimeTxt!.text);
        rig.Rig.Seconds(1f);
        Assert.Equal(GameState.PAUSE, rig.Manager.gameState);
    }

    /// <summary>
    /// R is a round won by red, B one won by blue, and = a level time-out. RRR= therefore ends 3 to
    /// 0, and RBBR ends 2 to 2, which is reported as Peace.
    /// </summary>
    [Theory]
    [InlineData("RRRB", GamePlayer.P1)]
    [InlineData("RBBR", GamePlayer.Peace)]
    [InlineData("BBBB", GamePlayer.P2)]
    [InlineData("RRR=", GamePlayer.P1)]
    public void Four_rounds_are_always_fought_and_the_rounds_won_decide(string rounds, GamePlayer winner)
    {
        using var rig = new BoxingRig();
        for (int i = 0; i < rounds.Length; i++)
        {
            if (i > 0) Assert.True(rig.WaitForFight(), $"round {i + 1} never started");
            // Checked before each round, so RRR has decided the match by the fourth but may not
            // have ended it.
            Assert.Empty(rig.Rig.Ends);
            switch (rounds[i])
            {
                case 'R': rig.KnockOut(rig.Blue); break;
                case 'B': rig.KnockOut(rig.Red); break;
                default: rig.TimeOut(50, 50); break;
            }
        }
        Assert.Equal(4, rig.Manager.round);
        Assert.True(rig.Rig.RunUntil(() => rig.Rig.Ends.Count > 0, 3), "the match did not end after round 4");
        Assert.Equal([winner], rig.Rig.Ends);
    }

    [Fact]
    public void Presses_during_the_countdown_do_nothing()
    {
        // BoxingRig would wait until the fight is on, so the plain rig is used to stay inside the
        // countdown.
        using var rig = new Kit.MiniGameRig(BoxingRig.Id, pvp: true);
        rig.Host.Input.KeyDown(KeyCode.F);
        rig.Host.Input.KeyDown(KeyCode.D);
        rig.Step(30);
        var m = rig.Find<PugilGameManager>();
        // Guards the test itself: if the countdown ended within these 30 steps, the checks below
        // would prove nothing.
        Assert.NotEqual(GameState.PLAY, m.gameState);
        Assert.Equal(MoveState.NONE, m.player1!.leftFist!.moveState);
        Assert.Equal(0f, m.player1.transform.position.X);
    }
}
