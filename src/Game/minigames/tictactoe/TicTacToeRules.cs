/// <summary>Tic-tac-toe rules on the game's board (<c>[row, column]</c>, 0 empty, 1 X, 2 O).</summary>
public static class TicTacToeRules
{
    public const int Size = 3;
    public const int CellCount = Size * Size;

    /// <summary>
    /// Checks the mark of <paramref name="value"/> just placed at (row, column): the diagonals first, and
    /// only for a corner or the centre, then the row, then the column. With no line, the ninth mark
    /// (<paramref name="countPool"/> above 8) is a draw.
    /// </summary>
    public static TicTacToeMarkResult CheckMark(int[,] board, int row, int column, int value, int countPool)
    {
        // Corners and the centre are exactly the cells whose row and column add up to an even number.
        if ((row + column) % 2 == 0)
        {
            if (board[0, 0] == value && board[1, 1] == value && board[2, 2] == value)
                return new(true, false, 2, "Win CheckDiagonal1");
            if (board[2, 0] == value && board[1, 1] == value && board[0, 2] == value)
                return new(true, false, 3, "Win CheckDiagonal2");
        }
        if (board[row, 0] == value && board[row, 1] == value && board[row, 2] == value)
            return new(true, false, 1, "Win CheckRow");
        if (board[0, column] == value && board[1, column] == value && board[2, column] == value)
            return new(true, false, 0, "Win CheckColumn");

        return countPool > CellCount - 1 ? TicTacToeMarkResult.Draw : TicTacToeMarkResult.Continue;
    }
}
