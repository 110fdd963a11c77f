/*
 * Checks searches run on a worker through Start, which returns a job with a task and its result.
 * The worker must choose as FindNextMove does on the calling thread, keep to the position it was
 * given, and finish normally when no move exists. Each wait is capped at ten seconds so that a
 * stuck worker fails the test.
 */
namespace Game.Tests.BoardAI;

public class SearchJobTests
{
    [Theory]
    [InlineData(Searches.Connect4, ".......|.......|.......|.......|...O...|..XX...", 5)]
    [InlineData(Searches.TicTacToe, "...|...|...", 9)]
    public void A_worker_search_chooses_like_the_search_on_the_callers_thread(string game, string text, int depth)
    {
        var search = Searches.Flat(game);
        // Both runs use seed 77, so ties between equal scores are broken alike.
        var expected = search.FindNextMove(Searches.Board(game, text), depth, new System.Random(77));

        var job = search.Start(Searches.Board(game, text), depth, 77);
        Assert.True(job.Task.Wait(TimeSpan.FromSeconds(10)));

        Assert.True(job.IsDone);
        Assert.Equal(Searches.Move(expected.Best), Searches.Move(job.Result.Best));
        Assert.Equal(expected.Candidates.Select(c => c.Score), job.Result.Candidates.Select(c => c.Score));
    }

    [Fact]
    public void The_live_board_may_change_while_the_worker_searches()
    {
        var live = BoardText.TicTacToe("XX.|O..|...");
        var job = Searches.Flat(Searches.TicTacToe).Start(live, 9, 1);
        // Fills the very cell the bot has to block. The answer must still be (0, 2) among 6
        // candidates, the empty cells at the start.
        live.Matrix[0, 2] = 1;
        live.Matrix[2, 2] = -1;

        Assert.True(job.Task.Wait(TimeSpan.FromSeconds(10)));
        Assert.Equal((0, 2), Searches.Move(job.Result.Best));
        Assert.Equal(6, job.Result.Candidates.Count);
    }

    [Fact]
    public void A_full_board_finishes_with_no_move()
    {
        var job = Searches.Flat(Searches.TicTacToe).Start(BoardText.TicTacToe("XOX|XOO|OXX"), 9, 1);

        Assert.True(job.Task.Wait(TimeSpan.FromSeconds(10)));
        Assert.Null(job.Result.Best);
        Assert.Empty(job.Result.Candidates);
    }
}
