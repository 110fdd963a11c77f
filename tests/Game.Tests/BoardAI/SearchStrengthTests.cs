/*
 * Tests the searches over many positions: that the tic-tac-toe bot cannot be beaten, that the flat
 * searches score like the reference, and that the deepest searches are fast enough. The first
 * walks the game tree, the second plays random games from a fixed seed, and the third times
 * repeated runs on chosen boards. Counts and times go to the test output, so a run also shows how
 * much was covered.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Game.Tests.BoardAI;

public class SearchStrengthTests(ITestOutputHelper output)
{
    /// <summary>
    /// Plays every line of player 1 against the bot at depth 9, from both starting sides, and follows every
    /// move the bot could pick among equal best scores, so no tie-break draw can lead to a loss.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tic_tac_toe_bot_never_loses_at_depth_nine(bool simple)
    {
        var search = Searches.Flat(Searches.TicTacToe, simple);
        var seen = new HashSet<string>();
        int finished = 0;

        void Play(WynTicTacToeChessData board, bool botToMove)
        {
            // A position is visited once for each side to move, since different move orders reach
            // the same board. The side belongs in the key because the play that follows depends on
            // it.
            if (!seen.Add(Key(board) + botToMove)) return;
            // Comes before the end check, as a lost board may also be full and would otherwise
            // count as finished.
            Assert.False(board.IsWin(1), "The bot lost:" + board.DataText());
            if (board.IsWin(-1) || !board.isCanMove())
            {
                finished++;
                return;
            }
            if (botToMove)
            {
                var result = search.FindNextMove(board, 9, new ScriptedRandom());
                // Equal scores are compared exactly, so each move that a random draw could select
                // is followed, not just result.Best.
                foreach (var move in result.Candidates.Where(c => c.Score == result.BestScore))
                    Play((WynTicTacToeChessData)move.Board, false);
            }
            else
            {
                foreach (var reply in board.NextSteps(1)) Play((WynTicTacToeChessData)reply, true);
            }
        }

        // Both starts share the seen set. The empty board is still walked twice, as its key
        // differs by the side to move.
        Play(new WynTicTacToeChessData(), botToMove: false);
        Play(new WynTicTacToeChessData(), botToMove: true);
        output.WriteLine($"{seen.Count} positions, {finished} finished games");
        // Guards against a walk that stops early and so proves nothing.
        Assert.True(finished > 0);
    }

    /// <summary>The flat-board searches must score every candidate exactly like the walk over the board model.</summary>
    [Theory]
    [InlineData(Searches.Connect4, false, 40, 4)]
    [InlineData(Searches.Connect4, false, 4, 5)]
    [InlineData(Searches.TicTacToe, false, 200, 9)]
    [InlineData(Searches.TicTacToe, true, 200, 9)]
    public void The_flat_search_scores_exactly_like_the_reference(string game, bool simple, int positions, int maxDepth)
    {
        var flat = Searches.Flat(game, simple);
        var reference = Searches.Reference(game, simple);
        // A fixed seed gives the same positions on each run, so a mismatch can be repeated.
        var random = new System.Random(20240601);
        int compared = 0;
        for (int p = 0; p < positions; p++)
        {
            // Random play that goes on past wins, so boards with finished lines are compared too.
            WynBoardData board = game == Searches.Connect4 ? new Wyn4InRowBoardData() : new WynTicTacToeChessData();
            // The upper bound is exclusive: at most 39 of 42 cells or 8 of 9 are filled, so there
            // is always a move left to compare.
            int plies = random.Next(0, game == Searches.Connect4 ? 40 : 9);
            for (int i = 0, v = 1; i < plies; i++, v = -v)
            {
                var steps = board.NextSteps(v);
                if (steps.Count == 0) break;
                board = steps[random.Next(steps.Count)];
            }
            // The first three positions use the full depth, so it is covered whatever the draws
            // give. The others take any depth from 0 to maxDepth.
            int depth = p < 3 ? maxDepth : random.Next(0, maxDepth + 1);
            // The candidates are the bot's even when the random play would have player 1 to move.
            foreach (var candidate in board.NextSteps(-1))
            {
                // Exact float equality is intended: a small difference could create or break a tie
                // and change the chosen move.
                Assert.Equal(reference.ScoreCandidate(candidate, depth), flat.ScoreCandidate(candidate, depth));
                compared++;
            }
        }
        output.WriteLine($"{compared} candidates compared");
    }

    /// <summary>The hard search of each game must finish well inside the bot's 1 s wait.</summary>
    [Theory]
    [InlineData(Searches.Connect4, ".......|.......|.......|.......|.......|.......", 5)]
    [InlineData(Searches.Connect4, ".......|.......|.......|.......|.......|...X...", 5)]
    [InlineData(Searches.Connect4, ".......|.......|...O...|..XX...|..OXO..|.XOXXO.", 5)]
    [InlineData(Searches.TicTacToe, "...|...|...", 9)]
    [InlineData(Searches.TicTacToe, "...|.X.|...", 9)]
    public void The_hard_search_finishes_well_inside_the_bots_wait(string game, string text, int depth)
    {
        var board = Searches.Board(game, text);
        var times = new List<double>();
        for (int run = 0; run < 3; run++)
        {
            var clock = Stopwatch.StartNew();
            Searches.Flat(game).FindNextMove(board, depth, new System.Random(run));
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        output.WriteLine($"{game} depth {depth}: " + string.Join(", ", times.Select(t => $"{t:F1} ms")));
        // The slowest of the three runs counts, including the first, which may carry the cost of
        // just-in-time compilation.
        Assert.True(times.Max() < 1000, $"{times.Max():F0} ms");
    }

    /// <summary>
    /// Maps -1, 0 and 1 to '0', '1' and '2', one character per cell, so the empty board is
    /// "111111111".
    /// </summary>
    private static string Key(WynTicTacToeChessData board) => string.Concat(board.Matrix.Cast<int>().Select(v => (char)('1' + v)));
}
