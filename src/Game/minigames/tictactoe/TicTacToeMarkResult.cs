/// <summary>
/// What a mark decided. On a win, <see cref="Direction"/> is 0 a column, 1 a row, 2 the diagonal
/// (0,0)-(2,2), 3 the diagonal (2,0)-(0,2), and <see cref="LogText"/> names the line found.
/// </summary>
public readonly record struct TicTacToeMarkResult(bool IsWin, bool IsDraw, int Direction, string LogText)
{
    public static readonly TicTacToeMarkResult Continue = new(false, false, -1, "");
    public static readonly TicTacToeMarkResult Draw = new(false, true, -1, "Draw");
}
