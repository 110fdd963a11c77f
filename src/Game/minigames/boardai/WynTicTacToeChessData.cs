/// <summary>Tic-tac-toe board for the search: <c>Matrix[row, column]</c>.</summary>
public sealed class WynTicTacToeChessData : WynBoardData
{
    public const int Size = 3;

    public int[,] Matrix = new int[Size, Size];

    /// <summary>Row and column of the move that produced this board.</summary>
    public Vector2 justMove;

    public WynTicTacToeChessData() { }

    /// <summary>Copies the cells only; <see cref="justMove"/> starts at (0, 0).</summary>
    public WynTicTacToeChessData(WynTicTacToeChessData other)
    {
        // Cloning an int array copies its values, so a mark placed in a child leaves the parent
        // board unchanged.
        Matrix = (int[,])other.Matrix.Clone();
    }

    /// <summary>
    /// Does not check for a finished game: a won board with empty cells still yields children, so
    /// AlphaBeta tests for a win before calling this.
    /// </summary>
    public List<WynBoardData> NextSteps(int value)
    {
        var steps = new List<WynBoardData>(Size * Size);
        // Row by row matches the flat search's cell index row * 3 + column, where (1, 2) is cell
        // 5; the order also steers which tied move a given seed picks.
        for (int r = 0; r < Size; r++)
        {
            for (int c = 0; c < Size; c++)
            {
                if (Matrix[r, c] != 0) continue;
                var child = new WynTicTacToeChessData(this) { justMove = new Vector2(r, c) };
                child.Matrix[r, c] = value;
                steps.Add(child);
            }
        }
        return steps;
    }

    /// <summary>
    /// Expects a side's value: with 0, three empty cells in line would count as a win.
    /// </summary>
    public bool IsWin(int value)
    {
        var m = Matrix;
        for (int i = 0; i < Size; i++)
        {
            if (m[i, 0] == value && m[i, 1] == value && m[i, 2] == value) return true;
            if (m[0, i] == value && m[1, i] == value && m[2, i] == value) return true;
        }
        return (m[0, 0] == value && m[1, 1] == value && m[2, 2] == value)
            || (m[2, 0] == value && m[1, 1] == value && m[0, 2] == value);
    }

    public bool isCanMove() => WynGrid.HasEmptyCell(Matrix);

    public void PrintData() => Debug.Log(DataText());

    public string DataText() => WynGrid.Text(Matrix, "_");
}
