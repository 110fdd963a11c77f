namespace Game.Tests.BoardAI;

/// <summary>The bot, at every depth its levels use, takes a win that is on the board and blocks a loss in one.</summary>
public class WinAtHandTests
{
    // Connect four, top row first; the bot is O. Open three on the bottom row with both ends free: the scores
    // alone rank a move elsewhere above either win.
    const string OpenThree = ".......|.......|.......|.......|X......|XX.OOO.";
    // Player 1 has three on the bottom row; only column 3 stops four.
    const string MustBlock = ".......|.......|.......|.......|O......|XXX.OO.";

    public static TheoryData<string, string, int, int[]> Cases()
    {
        var data = new TheoryData<string, string, int, int[]>();
        foreach (var depth in new[] { 3, 4, 5 })
        {
            data.Add(Searches.Connect4, OpenThree, depth, [2, 6]);
            data.Add(Searches.Connect4, MustBlock, depth, [3]);
        }
        foreach (var depth in new[] { 5, 7, 9 })
        {
            // Tic-tac-toe, [row][column]: O wins at (0,2) or (2,0)... the win on the top row is at hand.
            data.Add(Searches.TicTacToe, "OO.|XX.|X..", depth, [2]);
            data.Add(Searches.TicTacToe, "XX.|O..|...", depth, [2]);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Takes_the_win_at_hand_and_blocks_the_loss_in_one(string game, string text, int depth, int[] columns)
    {
        var board = Searches.Board(game, text);
        foreach (var search in Searches.Both(game))
            for (int seed = 0; seed < 4; seed++)
            {
                var (x, y) = Searches.Move(search.FindNextMove(board, depth, new System.Random(seed)).Best);
                // Connect four names a column first; tic-tac-toe a row, then a column (the top row here).
                int column = game == Searches.Connect4 ? x : y;
                Assert.Contains(column, columns);
                if (game == Searches.TicTacToe) Assert.Equal(0, x);
            }
    }
}
