/// <summary>
/// Connect-four rules on the search's board (<c>Matrix[column, height]</c>, 1 player 1, -1 player 2):
/// where a piece lands, where a cell sits, and whether a drop wins or fills the board.
/// </summary>
public static class Connect4Rules
{
    public const int Columns = Wyn4InRowBoardData.Columns;
    public const int Heights = Wyn4InRowBoardData.Heights;
    public const int CellCount = Columns * Heights;
    public const float CellSpacing = 1.3f;

    /// <summary>The lowest empty height of a column, searched from the bottom; -1 when it is full.</summary>
    public static int LowestEmptyHeight(int[,] matrix, int column)
    {
        for (int h = 0; h < Heights; h++)
            if (matrix[column, h] == 0) return h;
        return -1;
    }

    /// <summary>
    /// Local position of a cell: the board lies along x, so a column is a line of constant y and height 0
    /// is the far end of the pieces' travel.
    /// </summary>
    public static Vector2 CellLocalPosition(float column, float height) =>
        new((3f - height) * CellSpacing, (column - 3f) * CellSpacing);

    /// <summary>
    /// Checks the piece of <paramref name="value"/> just dropped at (column, height). Lines are tried in the
    /// order vertical, horizontal, diagonal, anti-diagonal and the first one of four or more wins; with no
    /// line, the 42nd piece (<paramref name="countPiece"/> above 41) is a draw.
    /// </summary>
    public static Connect4DropResult CheckDrop(int[,] matrix, int column, int height, int value, int countPiece)
    {
        int up = Count(matrix, column, height, 0, 1, value);
        int down = Count(matrix, column, height, 0, -1, value);
        if (up + down > 4) return Win(0, column, height + (up - down) / 2f);

        int right = Count(matrix, column, height, 1, 0, value);
        int left = Count(matrix, column, height, -1, 0, value);
        if (right + left > 4) return Win(1, column + (right - left) / 2f, height);

        int upRight = Count(matrix, column, height, 1, 1, value);
        int downLeft = Count(matrix, column, height, -1, -1, value);
        if (upRight + downLeft > 4)
        {
            float k = (upRight - downLeft) / 2f;
            return Win(2, column + k, height + k);
        }

        int downRight = Count(matrix, column, height, 1, -1, value);
        int upLeft = Count(matrix, column, height, -1, 1, value);
        if (downRight + upLeft > 4)
        {
            float k = (downRight - upLeft) / 2f;
            return Win(3, column + k, height - k);
        }

        return countPiece > CellCount - 1 ? Connect4DropResult.Draw : Connect4DropResult.Continue;
    }

    private static int Count(int[,] matrix, int x, int y, int dx, int dy, int v) =>
        Wyn4InRowBoardData.CountDirection(matrix, x, y, dx, dy, v);

    private static Connect4DropResult Win(int direction, float x, float y) => new(true, false, direction, new Vector2(x, y));
}
