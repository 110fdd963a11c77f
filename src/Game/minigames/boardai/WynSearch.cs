/// <summary>
/// Minimax with alpha-beta cut-offs over any board model and evaluation, walking the boards through the
/// model's own operations. The flat-array searches of the two games must score exactly like this one.
/// </summary>
public sealed class WynSearch : WynMoveSearch
{
    private readonly Func<WynBoardData, float> _evaluate;

    public WynSearch(Func<WynBoardData, float> evaluate, int player = -1, int opponent = 1)
        : base(player, opponent)
    {
        _evaluate = evaluate;
    }

    /// <summary>
    /// The remaining depth is added to a win and taken from a loss, so sooner wins score higher and sooner
    /// losses lower. Cut-offs happen only on strict inequality.
    /// </summary>
    public float AlphaBeta(WynBoardData board, int depth, float alpha, float beta, bool isMax)
    {
        float e = _evaluate(board);
        if (board.IsWin(Player)) return e + depth;
        if (board.IsWin(Opponent)) return e - depth;
        if (!board.isCanMove()) return 0f;
        if (depth == 0) return e;

        if (isMax)
        {
            foreach (var child in board.NextSteps(Player))
            {
                alpha = Math.Max(alpha, AlphaBeta(child, depth - 1, alpha, beta, false));
                if (alpha > beta) break;
            }
            return alpha;
        }

        foreach (var child in board.NextSteps(Opponent))
        {
            beta = Math.Min(beta, AlphaBeta(child, depth - 1, alpha, beta, true));
            if (beta < alpha) break;
        }
        return beta;
    }

    public float MinMax(WynBoardData board, int depth, bool isMax) => AlphaBeta(board, depth, -Infinity, Infinity, isMax);

    public override float ScoreCandidate(WynBoardData candidate, int depth) =>
        AlphaBeta(candidate, depth, -Infinity, Infinity, false);
}
