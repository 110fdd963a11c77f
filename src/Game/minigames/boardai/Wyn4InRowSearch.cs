/// <summary>
/// The connect-four search on one flat board with a sentinel border, placing and lifting pieces in place:
/// no allocation per node. It visits the same nodes in the same order as <see cref="WynSearch"/> with
/// <see cref="Wyn4InRowEvaluation"/> and adds the same numbers in the same order, so the scores are identical.
/// </summary>
public sealed class Wyn4InRowSearch : WynMoveSearch
{
    private const int Columns = Wyn4InRowBoardData.Columns;
    private const int Heights = Wyn4InRowBoardData.Heights;

    // Padded layout: column c, height h lives at (c + 1) * Stride + h + 1; the border holds the sentinel.
    private const int Stride = Heights + 2;
    private const int Size = (Columns + 2) * Stride;
    private const int Up = 1, Right = Stride, UpRight = Stride + 1, UpLeft = 1 - Stride;

    private static readonly float[] Distance = BuildDistances();

    private readonly int _sentinel;

    public Wyn4InRowSearch(int player = -1, int opponent = 1) : base(player, opponent)
    {
        _sentinel = int.MinValue;
        while (_sentinel == player || _sentinel == opponent || _sentinel == 0) _sentinel++;
    }

    public override float ScoreCandidate(WynBoardData candidate, int depth)
    {
        if (candidate is not Wyn4InRowBoardData board)
            throw new ArgumentException("The connect-four search needs a connect-four board.", nameof(candidate));

        var cells = new int[Size];
        Array.Fill(cells, _sentinel);
        int empty = 0;
        for (int c = 0; c < Columns; c++)
        {
            for (int h = 0; h < Heights; h++)
            {
                int v = board.Matrix[c, h];
                cells[Index(c, h)] = v;
                if (v == 0) empty++;
            }
        }
        return AlphaBeta(cells, empty, depth, -Infinity, Infinity, false);
    }

    private float AlphaBeta(int[] cells, int empty, int depth, float alpha, float beta, bool isMax)
    {
        float e = Evaluate(cells, out bool playerWins, out bool opponentWins);
        if (playerWins) return e + depth;
        if (opponentWins) return e - depth;
        if (empty == 0) return 0f;
        if (depth == 0) return e;

        int value = isMax ? Player : Opponent;
        for (int c = 0; c < Columns; c++)
        {
            int cell = LowestEmpty(cells, c);
            if (cell < 0) continue;
            cells[cell] = value;
            float score = AlphaBeta(cells, empty - 1, depth - 1, alpha, beta, !isMax);
            cells[cell] = 0;
            if (isMax)
            {
                alpha = Math.Max(alpha, score);
                if (alpha > beta) break;
            }
            else
            {
                beta = Math.Min(beta, score);
                if (beta < alpha) break;
            }
        }
        return isMax ? alpha : beta;
    }

    // Same walk and arithmetic as Wyn4InRowEvaluation; a line sum above 4 is also the board's win test.
    private float Evaluate(int[] cells, out bool playerWins, out bool opponentWins)
    {
        playerWins = opponentWins = false;
        float s = 0f;
        for (int c = 0; c < Columns; c++)
        {
            for (int h = 0; h < Heights; h++)
            {
                int i = Index(c, h);
                int v = cells[i];
                if (v == Player)
                {
                    float d = Distance[i];
                    s = Own(s, LineSum(cells, i, Up, v), d, 0.1f, ref playerWins);
                    s = Own(s, LineSum(cells, i, Right, v), d, 0.1f, ref playerWins);
                    s = Own(s, LineSum(cells, i, UpRight, v), d, 0.1f, ref playerWins);
                    s = Own(s, LineSum(cells, i, UpLeft, v), d, 0.5f, ref playerWins);
                }
                else if (v == Opponent)
                {
                    s = Other(s, LineSum(cells, i, Up, v), ref opponentWins);
                    s = Other(s, LineSum(cells, i, Right, v), ref opponentWins);
                    s = Other(s, LineSum(cells, i, UpRight, v), ref opponentWins);
                    s = Other(s, LineSum(cells, i, UpLeft, v), ref opponentWins);
                }
            }
        }
        return s;
    }

    private static float Own(float s, int n, float d, float weight, ref bool wins)
    {
        if (n >= 5)
        {
            s += 100f;
            wins = true;
        }
        s += (4f - d) * n * weight + 4f * n;
        return s;
    }

    private static float Other(float s, int n, ref bool wins)
    {
        if (n >= 5)
        {
            s -= 1000f;
            wins = true;
        }
        s -= 1.5f * n;
        return s;
    }

    // The start cell holds v and is counted once per direction, as in the board model's run count.
    private static int LineSum(int[] cells, int start, int step, int v)
    {
        int n = 2;
        for (int i = start + step; cells[i] == v; i += step) n++;
        for (int i = start - step; cells[i] == v; i -= step) n++;
        return n;
    }

    private static int LowestEmpty(int[] cells, int column)
    {
        int bottom = Index(column, 0);
        for (int i = bottom; i < bottom + Heights; i++)
            if (cells[i] == 0) return i;
        return -1;
    }

    private static int Index(int column, int height) => (column + 1) * Stride + height + 1;

    private static float[] BuildDistances()
    {
        var distance = new float[Size];
        for (int c = 0; c < Columns; c++)
            for (int h = 0; h < Heights; h++)
                distance[Index(c, h)] = MathF.Sqrt((c - 3) * (c - 3) + (h - 3) * (h - 3));
        return distance;
    }
}
