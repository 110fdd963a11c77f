/// <summary>
/// Connect-four position score from the side of <c>player</c>: own lines reward length and closeness to
/// the centre, the opponent's lines cost a flat amount, and four in a row dominates both.
/// Pure, so it may run on the search worker.
/// </summary>
public static class Wyn4InRowEvaluation
{
    private const int Columns = Wyn4InRowBoardData.Columns;
    private const int Heights = Wyn4InRowBoardData.Heights;

    // Distance of each cell to (3, 3), the pivot the centre bonus is measured from.
    private static readonly float[,] Distance = BuildDistances();

    public static float Evaluate(WynBoardData board, int player, int opponent)
    {
        if (board is not Wyn4InRowBoardData data) return 0f;
        var m = data.Matrix;
        float s = 0f;
        for (int i = 0; i < Columns; i++)
        {
            for (int j = 0; j < Heights; j++)
            {
                // A cell scores only for the side that holds it; every other term adds exactly zero.
                int cell = m[i, j];
                if (cell == player) s = AddOwn(s, m, i, j, player, Distance[i, j]);
                else if (cell == opponent) s = AddOpponent(s, m, i, j, opponent);
            }
        }
        return s;
    }

    private static float AddOwn(float s, int[,] m, int i, int j, int v, float d)
    {
        s = AddOwnLine(s, Wyn4InRowBoardData.LineSum(m, i, j, 0, 1, v), d, 0.1f);
        s = AddOwnLine(s, Wyn4InRowBoardData.LineSum(m, i, j, 1, 0, v), d, 0.1f);
        s = AddOwnLine(s, Wyn4InRowBoardData.LineSum(m, i, j, 1, 1, v), d, 0.1f);
        return AddOwnLine(s, Wyn4InRowBoardData.LineSum(m, i, j, -1, 1, v), d, 0.5f);
    }

    private static float AddOwnLine(float s, int n, float d, float weight)
    {
        if (n >= 5) s += 100f;
        s += (4f - d) * n * weight + 4f * n;
        return s;
    }

    private static float AddOpponent(float s, int[,] m, int i, int j, int v)
    {
        s = AddOpponentLine(s, Wyn4InRowBoardData.LineSum(m, i, j, 0, 1, v));
        s = AddOpponentLine(s, Wyn4InRowBoardData.LineSum(m, i, j, 1, 0, v));
        s = AddOpponentLine(s, Wyn4InRowBoardData.LineSum(m, i, j, 1, 1, v));
        return AddOpponentLine(s, Wyn4InRowBoardData.LineSum(m, i, j, -1, 1, v));
    }

    private static float AddOpponentLine(float s, int n)
    {
        if (n >= 5) s -= 1000f;
        s -= 1.5f * n;
        return s;
    }

    private static float[,] BuildDistances()
    {
        var distance = new float[Columns, Heights];
        for (int i = 0; i < Columns; i++)
            for (int j = 0; j < Heights; j++)
                distance[i, j] = MathF.Sqrt((i - 3) * (i - 3) + (j - 3) * (j - 3));
        return distance;
    }
}
