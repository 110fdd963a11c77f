/*
 * Checks which move the searches choose and how they score candidates, on small positions with a
 * known answer. Each test runs the flat-board search and the reference through Searches.Both, so
 * the two must obey the same rules. The bot is always -1 and to move, and player 1 answers with 1.
 * Scores combine the evaluation of a board with the depth left, which makes quick wins better and
 * quick losses worse.
 */
namespace Game.Tests.BoardAI;

public class SearchMoveTests
{
    private const string C4 = Searches.Connect4;
    private const string T3 = Searches.TicTacToe;

    // Bot (O) has three up in column 5.
    private const string C4Win = ".......|.......|.......|.....O.|..X..O.|..XX.OX";
    // Player 1 (X) has three along the bottom; only column 3 completes it.
    private const string C4Block = ".......|.......|.......|.......|OO.....|XXX...O";
    // Full 42 cells, no four in a row for either side.
    internal const string C4Full = "OOXXOOX|XXOOXXO|OOXXOOX|XXOOXXO|OOXXOOX|XXOOXXO";
    // O can win at (0, 2) while X threatens (1, 2).
    private const string T3Win = "OO.|XX.|X..";
    /// <summary>
    /// X threatens (0, 2), so the bot has to take that cell.
    /// </summary>
    private const string T3Block = "XX.|O..|...";
    private const string T3Full = "XOX|XOO|OXX";

    /// <summary>(game, board, depth) and the move expected: column and height, or row and column; (-1, -1) for none.</summary>
    public static TheoryData<string, string, int, int, int> Cases => new()
    {
        { C4, C4Win, 0, 5, 3 },
        { C4, C4Win, 1, 5, 3 },
        { C4, C4Win, 3, 5, 3 },
        { C4, C4Win, 5, 5, 3 },
        { C4, C4Block, 1, 3, 0 },
        { C4, C4Block, 3, 3, 0 },
        { C4, C4Block, 4, 3, 0 },
        { C4, C4Block, 5, 3, 0 },
        { C4, C4Full, 5, -1, -1 },
        { T3, T3Win, 0, 0, 2 },
        { T3, T3Win, 1, 0, 2 },
        { T3, T3Win, 9, 0, 2 },
        { T3, T3Block, 1, 0, 2 },
        { T3, T3Block, 5, 0, 2 },
        { T3, T3Block, 9, 0, 2 },
        { T3, T3Full, 9, -1, -1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_search_picks_the_expected_move(string game, string text, int depth, int x, int y)
    {
        foreach (var search in Searches.Both(game))
        {
            // An empty script answers 0 to each draw, so among equal scores the first one found
            // stays the best.
            var result = search.FindNextMove(Searches.Board(game, text), depth, new ScriptedRandom());
            Assert.Equal((x, y), Searches.Move(result.Best));
        }
    }

    /// <summary>
    /// A win found at the first move still has the whole depth left: at depth 3 it scores its
    /// evaluation plus 3. This bonus makes the search prefer a win now to the same win later.
    /// </summary>
    [Theory]
    [InlineData(C4, C4Win, 3)]
    [InlineData(T3, T3Win, 9)]
    [InlineData(T3, T3Win, 4)]
    public void A_move_that_wins_at_once_scores_its_evaluation_plus_the_full_depth(string game, string text, int depth)
    {
        var evaluate = Searches.Evaluation(game);
        foreach (var search in Searches.Both(game))
        {
            // Single also asserts that the position holds exactly one winning move.
            var winning = search.FindNextMove(Searches.Board(game, text), depth, new ScriptedRandom())
                .Candidates.Single(c => c.Board.IsWin(-1));
            Assert.Equal(evaluate(winning.Board) + depth, winning.Score);
        }
    }

    /// <summary>
    /// The reply comes one move further down, so depth - 1 is left: at depth 4 the score is at most
    /// the reply's evaluation minus 3, at depth 1 the evaluation itself.
    /// </summary>
    [Theory]
    [InlineData(C4, C4Block, 1)]
    [InlineData(C4, C4Block, 4)]
    [InlineData(T3, T3Block, 1)]
    [InlineData(T3, T3Block, 6)]
    public void A_move_that_lets_the_opponent_win_next_scores_no_more_than_that_reply_minus_the_rest_of_the_depth(
        string game, string text, int depth)
    {
        var evaluate = Searches.Evaluation(game);
        foreach (var search in Searches.Both(game))
        {
            var result = search.FindNextMove(Searches.Board(game, text), depth, new ScriptedRandom());
            foreach (var candidate in result.Candidates)
            {
                // Any winning reply sets an upper limit, since the opponent picks the lowest score
                // and may have a worse one for the bot. Hence the test below is "at most" and not
                // "equal".
                var losing = candidate.Board.NextSteps(1).FirstOrDefault(reply => reply.IsWin(1));
                // Candidates that block the threat leave no winning reply and are not bound by
                // this rule.
                if (losing == null) continue;
                Assert.True(candidate.Score <= evaluate(losing) - (depth - 1),
                    $"{Searches.Move(candidate.Board)} scored {candidate.Score}");
                // The blocking move must stand strictly above each losing one, or a tie-break draw
                // could pick a loss.
                Assert.True(candidate.Score < result.BestScore);
            }
        }
    }

    /// <summary>
    /// The third connect four board has one empty cell. Filling it with O gives C4Full, full and
    /// without a line, so the expected score is 0 and not the evaluation.
    /// </summary>
    [Theory]
    [InlineData(C4, ".......|.......|...X...|..OX...|..OXO..|.XOOXX.")]
    [InlineData(C4, C4Win)]
    [InlineData(C4, "OOXXOOX|XXOOXXO|OOXXOOX|XXOOXXO|OOXXOOX|XXOOXX.")]
    [InlineData(T3, "X..|.O.|..X")]
    [InlineData(T3, T3Win)]
    public void At_depth_zero_a_candidate_scores_its_win_tests_or_its_evaluation_alone(string game, string text)
    {
        var evaluate = Searches.Evaluation(game);
        foreach (var search in Searches.Both(game))
        {
            var result = search.FindNextMove(Searches.Board(game, text), 0, new ScriptedRandom());
            // Without this an empty candidate list would let the loop pass with nothing checked.
            Assert.NotEmpty(result.Candidates);
            foreach (var candidate in result.Candidates)
            {
                var board = candidate.Board;
                bool terminal = board.IsWin(-1) || board.IsWin(1);
                // Only a full board without a winner scores 0. A won board is evaluated even when
                // it is full.
                float expected = !terminal && !board.isCanMove() ? 0f : evaluate(board);
                Assert.Equal(expected, candidate.Score);
            }
        }
    }
}
