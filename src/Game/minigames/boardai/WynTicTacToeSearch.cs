/// <summary>
/// The tic-tac-toe search on one flat board, placing and lifting marks in place: no allocation per node.
/// It visits the same nodes in the same order as <see cref="WynSearch"/> with the matching
/// <see cref="WynTicTacToeEvaluation"/> score, so the scores are identical.
/// </summary>
public sealed class WynTicTacToeSearch : WynMoveSearch
{
    // Rows, columns, then the two diagonals, as cell indices row * 3 + column: the evaluation's order.
    private static readonly int[] Lines = [0, 1, 2, 3, 4, 5, 6, 7, 8, 0, 3, 6, 1, 4, 7, 2, 5, 8, 0, 4, 8, 2, 4, 6];

    private readonly bool _simple;

    /// <param name="simple">Score with the first-line-decides evaluation instead of the line count.</param>
    public WynTicTacToeSearch(int player = -1, int opponent = 1, bool simple = false) : base(player, opponent)
    {
        _simple = simple;
    }

    public override float ScoreCandidate(WynBoardData candidate, int depth)
    {
        if (candidate is not WynTicTacToeChessData board)
            throw new ArgumentException("The tic-tac-toe search needs a tic-tac-toe board.", nameof(candidate));

        var cells = new int[9];
        int empty = 0;
        for (int i = 0; i < 9; i++)
        {
            cells[i] = board.Matrix[i / 3, i % 3];
            if (cells[i] == 0) empty++;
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
        for (int cell = 0; cell < 9; cell++)
        {
            if (cells[cell] != 0) continue;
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

    // A complete line of a side is also that side's win.
    private float Evaluate(int[] cells, out bool playerWins, out bool opponentWins)
    {
        playerWins = opponentWins = false;
        float s = 0f;
        bool decided = false;
        for (int l = 0; l < Lines.Length; l += 3)
        {
            int v = cells[Lines[l]];
            if (v == 0 || v != cells[Lines[l + 1]] || v != cells[Lines[l + 2]]) continue;
            if (v == Player)
            {
                playerWins = true;
                if (!decided) s = _simple ? 10f : s + 10f;
            }
            else if (v == Opponent)
            {
                opponentWins = true;
                if (!decided) s = _simple ? -10f : s - 100f;
            }
            else continue;
            decided = _simple;
        }
        return s;
    }
}
