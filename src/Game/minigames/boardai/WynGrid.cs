using System.Text;

/// <summary>What the two board models do alike over their cell grids (0 empty, 1 one side, anything else the other).</summary>
public static class WynGrid
{
    public static bool HasEmptyCell(int[,] grid)
    {
        foreach (int cell in grid)
            if (cell == 0) return true;
        return false;
    }

    /// <summary>One bracketed line per first index, after two blank lines: empty cells as <paramref name="empty"/>, then "X" and "O".</summary>
    public static string Text(int[,] grid, string empty)
    {
        var text = new StringBuilder("\n\n");
        for (int i = 0; i < grid.GetLength(0); i++)
        {
            text.Append('[');
            for (int j = 0; j < grid.GetLength(1); j++)
                text.Append(grid[i, j] switch { 0 => empty, 1 => "X", _ => "O" });
            text.Append("]\n");
        }
        return text.ToString();
    }
}
