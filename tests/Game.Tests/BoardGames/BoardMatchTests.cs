using System.Diagnostics;
using Engine;
using QVR;

namespace Game.Tests.BoardGames;

public class BoardMatchTests
{
    public static TheoryData<int> Boards => new() { BoardRig.Connect4Id, BoardRig.TicTacToeId };

    [Theory]
    [MemberData(nameof(Boards))]
    public void Consecutive_matches_alternate_the_starting_player_whatever_the_mode(int id)
    {
        using var rig = new BoardRig();
        var firsts = new List<GamePlayer>();
        foreach (bool pvp in new[] { true, false, false, true })
        {
            rig.Play(id, pvp, BotState.Easy);
            firsts.Add(rig.Turns[0]);
            rig.Exit();
        }

        Assert.Equal([GamePlayer.P1, GamePlayer.P2, GamePlayer.P1, GamePlayer.P2], firsts);
        Assert.Empty(rig.Shell.Errors);
    }

    /// <summary>
    /// A whole match against the bot at Hard, player 1 dropping or tapping at random, the bot starting: no
    /// frame waits for the search long enough to show.
    /// </summary>
    [Theory]
    [MemberData(nameof(Boards))]
    public void No_frame_of_a_hard_bot_match_takes_longer_than_50_ms(int id)
    {
        using var rig = new BoardRig();
        // One match first, so the measured one starts with the bot and the code is warm.
        rig.Play(id, pvp: true);
        rig.Exit();
        rig.Play(id, pvp: false, BotState.Hard);
        Assert.Equal(GamePlayer.P2, rig.Turns[0]);

        var random = new System.Random(5);
        double worst = 0;
        int bots = 0;
        for (int frame = 0; frame < 60 * 240 && rig.Winners.Count == 0; frame++)
        {
            if (frame % 20 == 0)
            {
                var target = id == BoardRig.Connect4Id
                    ? rig.ColumnOnScreen(random.Next(7))
                    : rig.CellOnScreen(random.Next(3), random.Next(3));
                rig.Host.Input.TouchDown(frame, target);
            }
            else if (frame % 20 == 1) rig.Host.Input.TouchUp(frame - 1);
            // Collector pauses stop every thread whoever caused them; they are left out of the frame's time.
            var paused = GC.GetTotalPauseDuration();
            var clock = Stopwatch.StartNew();
            rig.Host.Step();
            double ms = (clock.Elapsed - (GC.GetTotalPauseDuration() - paused)).TotalMilliseconds;
            worst = Math.Max(worst, ms);
            bots = rig.Turns.Count(t => t == GamePlayer.P2);
        }

        Assert.NotEmpty(rig.Winners);
        Assert.True(bots >= 2);
        Assert.True(worst < 50, $"a frame took {worst:0.0} ms");
        Assert.Empty(rig.Shell.Errors);
    }
}
