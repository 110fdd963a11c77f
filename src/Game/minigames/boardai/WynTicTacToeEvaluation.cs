/// <summary>
/// Tic-tac-toe position scores from the side of <c>player</c>. Only complete lines score, so every
/// position without three in a row is worth 0. Pure, so they may run on the search worker.
/// </summary>
public static class WynTicTacToeEvaluation
{
    // Rows, columns, then the two diagonals: the order both scores walk.
    private static readonly (int R, int C)[][] Lines =
    [
        [(0, 0), (0, 1), (0, 2)], [(1, 0), (1, 1), (1, 2)], [(2, 0), (2, 1), (2, 2)],
        [(0, 0), (1, 0), (2, 0)], [(0, 1), (1, 1), (2, 1)], [(0, 2), (1, 2), (2, 2)],
        [(0, 0), (1, 1), (2, 2)], [(0, 2), (1, 1), (2, 0)],
    ];

    /// <summary>+10 for each line of <paramref name="player"/>, -100 for each line of <paramref name="opponent"/>.</summary>
    public static float Evaluate(WynBoardData board, int player, int opponent)
    {
        if (board is not WynTicTacToeChessData data) return 0f;
        float s = 0f;
        foreach (var line in Lines)
        {
            int value = LineValue(data.Matrix, line);
            if (value == 0) continue;
            if (value == player) s += 10f;
            else if (value == opponent) s -= 100f;
        }
        return s;
    }

    /// <summary>The first complete line decides: 10 for <paramref name="player"/>, -10 for <paramref name="opponent"/>.</summary>
    public static float EvaluateSimple(WynBoardData board, int player, int opponent)
    {
        if (board is not WynTicTacToeChessData data) return 0f;
        foreach (var line in Lines)
        {
            int value = LineValue(data.Matrix, line);
            if (value == 0) continue;
            if (value == player) return 10f;
            if (value == opponent) return -10f;
        }
        return 0f;
    }

    // The shared value of a complete line, or 0 when the three cells differ or are empty.
    private static int LineValue(int[,] m, (int R, int C)[] line)
    {
        int a = m[line[0].R, line[0].C];
        return a == m[line[1].R, line[1].C] && a == m[line[2].R, line[2].C] ? a : 0;
    }
}
