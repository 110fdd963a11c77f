/// <summary>Connect-four board for the search: <c>Matrix[column, height]</c>, height 0 at the bottom.</summary>
public sealed class Wyn4InRowBoardData : WynBoardData
{
    public const int Columns = 7;
    public const int Heights = 6;

    public int[,] Matrix = new int[Columns, Heights];

    /// <summary>Column and height of the move that produced this board.</summary>
    public Vector2 justMove;

    public Wyn4InRowBoardData() { }

    /// <summary>Copies the cells only; <see cref="justMove"/> starts at (0, 0).</summary>
    public Wyn4InRowBoardData(Wyn4InRowBoardData other)
    {
        Matrix = (int[,])other.Matrix.Clone();
    }

    public static bool OnBoard(int x, int y) => x >= 0 && x < Columns && y >= 0 && y < Heights;

    /// <summary>
    /// Consecutive cells holding <paramref name="v"/> from (x, y) along (dx, dy), the start cell included;
    /// 0 when the start cell does not hold v. Two opposite directions count the start cell twice, so a
    /// line sum above 4 means four or more in a row.
    /// </summary>
    public static int CountDirection(int[,] m, int x, int y, int dx, int dy, int v)
    {
        if (m[x, y] != v) return 0;
        int count = 1;
        x += dx;
        y += dy;
        while (OnBoard(x, y) && m[x, y] == v)
        {
            count++;
            x += dx;
            y += dy;
        }
        return count;
    }

    public static int LineSum(int[,] m, int x, int y, int dx, int dy, int v) =>
        CountDirection(m, x, y, -dx, -dy, v) + CountDirection(m, x, y, dx, dy, v);

    public List<WynBoardData> NextSteps(int value)
    {
        var steps = new List<WynBoardData>(Columns);
        for (int c = 0; c < Columns; c++)
        {
            for (int h = 0; h < Heights; h++)
            {
                if (Matrix[c, h] != 0) continue;
                var child = new Wyn4InRowBoardData(this) { justMove = new Vector2(c, h) };
                child.Matrix[c, h] = value;
                steps.Add(child);
                break;
            }
        }
        return steps;
    }

    public bool IsWin(int value)
    {
        for (int c = 0; c < Columns; c++)
        {
            for (int h = 0; h < Heights; h++)
            {
                if (Matrix[c, h] != value) continue;
                if (LineSum(Matrix, c, h, 0, 1, value) > 4
                    || LineSum(Matrix, c, h, 1, 0, value) > 4
                    || LineSum(Matrix, c, h, 1, 1, value) > 4
                    || LineSum(Matrix, c, h, 1, -1, value) > 4)
                    return true;
            }
        }
        return false;
    }

    public bool isCanMove() => WynGrid.HasEmptyCell(Matrix);

    public void PrintData() => Debug.Log(DataText());

    /// <summary>One line per column, bottom cell first.</summary>
    public string DataText() => WynGrid.Text(Matrix, "__");
}
