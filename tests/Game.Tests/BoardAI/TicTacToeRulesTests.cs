/*
 * Checks how a tic-tac-toe mark is judged by the game's rules, and separately how the board model
 * finds lines and lists moves. The two use different cell values: CheckMark gets a matrix with 2
 * for O, built by Board here, while the model's boards come from BoardText with -1. CheckMark
 * looks at lines through the mark just placed and is told the number of marks played.
 */
namespace Game.Tests.BoardAI;

public class TicTacToeRulesTests
{
    // The game's own board: 'X' 1 (player 1), 'O' 2 (player 2), '.' empty.
    private static int[,] Board(string text)
    {
        var rows = text.Split('|');
        var board = new int[3, 3];
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 3; c++)
                board[r, c] = rows[r][c] switch { 'X' => 1, 'O' => 2, _ => 0 };
        return board;
    }

    /// <summary>
    /// Directions are 0 for a column, 1 for a row, 2 for the diagonal from the top left and 3 for
    /// the other. In "XXX|OX.|O.X" the mark at (0, 0) completes a row and a diagonal, and the
    /// result is 2.
    /// </summary>
    [Theory]
    [InlineData("XXX|OO.|...", 0, 1, 1, 5, 1, "Win CheckRow")]
    [InlineData("XO.|XO.|X..", 2, 0, 1, 5, 0, "Win CheckColumn")]
    [InlineData("X.O|.XO|..X", 2, 2, 1, 5, 2, "Win CheckDiagonal1")]
    [InlineData("..O|.O.|OXX", 1, 1, 2, 6, 3, "Win CheckDiagonal2")]
    [InlineData("XXX|OX.|O.X", 0, 0, 1, 7, 2, "Win CheckDiagonal1")]
    [InlineData("OOO|.O.|OXX", 0, 2, 2, 8, 3, "Win CheckDiagonal2")]
    [InlineData("XOX|OXO|OXX", 2, 2, 1, 9, 2, "Win CheckDiagonal1")]
    public void A_completed_line_wins_diagonals_first_then_row_then_column(
        string text, int row, int column, int value, int count, int direction, string log)
    {
        var result = TicTacToeRules.CheckMark(Board(text), row, column, value, count);

        // The log text is part of the compared result, so changing its wording breaks this test.
        Assert.Equal(new TicTacToeMarkResult(true, false, direction, log), result);
    }

    /// <summary>
    /// The count decides the draw: the full board with 9 marks is one, and the same board one mark
    /// short goes on.
    /// </summary>
    [Theory]
    [InlineData("XOX|XOO|OXX", 2, 2, 1, 9, true)]
    [InlineData("XOX|XOO|OX.", 2, 1, 1, 8, false)]
    [InlineData("XX.|.O.|...", 0, 1, 1, 3, false)]
    // A diagonal is looked at only for a mark in a corner or the centre.
    [InlineData("XX.|.X.|O.X", 0, 1, 1, 5, false)]
    public void Without_a_line_only_the_ninth_mark_ends_in_a_draw(string text, int row, int column, int value, int count, bool draw)
    {
        var result = TicTacToeRules.CheckMark(Board(text), row, column, value, count);

        Assert.Equal(draw ? TicTacToeMarkResult.Draw : TicTacToeMarkResult.Continue, result);
    }

    /// <summary>
    /// The model takes no last mark and searches the whole board for the side asked about. The full
    /// board has no line for either side.
    /// </summary>
    [Theory]
    [InlineData("XXX|...|...", 1, true)]
    [InlineData("O..|O..|O..", -1, true)]
    [InlineData("X..|.X.|..X", 1, true)]
    [InlineData("..O|.O.|O..", -1, true)]
    [InlineData("XOX|XOO|OXX", 1, false)]
    [InlineData("XOX|XOO|OXX", -1, false)]
    public void The_board_model_finds_rows_columns_and_both_diagonals(string text, int value, bool win)
    {
        Assert.Equal(win, BoardText.TicTacToe(text).IsWin(value));
    }

    [Fact]
    public void The_board_model_offers_every_empty_cell_in_row_major_order()
    {
        var steps = BoardText.TicTacToe("X.O|.O.|..X").NextSteps(-1);

        // The order matters to the search, since the first of several equal candidates is the best
        // until a draw replaces it.
        Assert.Equal(new[] { (0, 1), (1, 0), (1, 2), (2, 0), (2, 1) }, steps.Select(Searches.Move));
    }
}
