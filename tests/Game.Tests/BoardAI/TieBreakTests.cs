namespace Game.Tests.BoardAI;

public class TieBreakTests
{
    /// <summary>
    /// On an empty tic-tac-toe board at depth 0 all nine candidates score 0: the first is taken without a draw,
    /// then each of the other eight replaces the best when its own draw gives 1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 0, 0, 0, 1 }, 4)]
    [InlineData(new[] { 1, 0, 1, 0, 0, 0, 0, 0 }, 3)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 1 }, 8)]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1, 1 }, 8)]
    public void Each_tie_with_the_best_draws_once_and_replaces_it_on_a_one(int[] script, int chosen)
    {
        foreach (var search in Searches.Both(Searches.TicTacToe))
        {
            var random = new ScriptedRandom(script);
            var result = search.FindNextMove(new WynTicTacToeChessData(), 0, random);

            Assert.Equal((chosen / 3, chosen % 3), Searches.Move(result.Best));
            Assert.Equal(Enumerable.Repeat((0, 2), 8), random.Draws);
        }
    }

    [Fact]
    public void A_strictly_better_candidate_replaces_the_best_without_a_draw_and_lower_ones_never_draw()
    {
        // On an empty connect-four board at depth 0 each column scores higher the nearer it lies to the middle:
        // columns 0 to 3 each beat the best so far, 4 to 6 score lower, so no candidate draws.
        foreach (var search in Searches.Both(Searches.Connect4))
        {
            var random = new ScriptedRandom(1, 1, 1, 1, 1, 1, 1);
            var result = search.FindNextMove(new Wyn4InRowBoardData(), 0, random);

            Assert.Equal((3, 0), Searches.Move(result.Best));
            Assert.Empty(random.Draws);
        }
    }

    [Fact]
    public void A_win_at_hand_is_the_only_contender()
    {
        // O wins only at (1, 2), the third of five candidates: the two before it tie; none of the others draws.
        var board = BoardText.TicTacToe("X..|OO.|X..");
        var random = new ScriptedRandom(1, 1, 1, 1);

        var result = Searches.Flat(Searches.TicTacToe).FindNextMove(board, 0, random);

        Assert.Equal((1, 2), Searches.Move(result.Best));
        Assert.Empty(random.Draws);
    }

    [Fact]
    public void The_same_seed_gives_the_same_choice_and_seeds_differ_between_ties()
    {
        var search = Searches.Flat(Searches.TicTacToe);
        var picks = Enumerable.Range(0, 40)
            .Select(seed => Searches.Move(search.FindNextMove(new WynTicTacToeChessData(), 0, new System.Random(seed)).Best))
            .ToList();

        for (int seed = 0; seed < 40; seed++)
            Assert.Equal(picks[seed], Searches.Move(search.FindNextMove(new WynTicTacToeChessData(), 0, new System.Random(seed)).Best));
        Assert.True(picks.Distinct().Count() > 1);
    }
}
