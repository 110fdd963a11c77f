/// <summary>
/// Move choice shared by every search: score each candidate of <see cref="Player"/> and keep the best, with
/// the tie rule of the board games. Pure: it reads only the boards it is given and draws its tie-breaks from
/// the caller's generator, so it can run off the main thread.
/// </summary>
public abstract class WynMoveSearch
{
    public const float Infinity = 3.4028235e38f;

    protected WynMoveSearch(int player, int opponent)
    {
        Player = player;
        Opponent = opponent;
    }

    /// <summary>The side the search plays and maximises.</summary>
    public int Player { get; }

    public int Opponent { get; }

    /// <summary>Score of a candidate searched <paramref name="depth"/> plies deep, the opponent to move, full window.</summary>
    public abstract float ScoreCandidate(WynBoardData candidate, int depth);

    /// <summary>The candidate moves of <see cref="Player"/> from <paramref name="board"/>, in the board's order.</summary>
    public List<WynBoardData> Candidates(WynBoardData board) => board.NextSteps(Player);

    public WynSearchResult FindNextMove(WynBoardData board, int depth, System.Random random) =>
        Choose(Candidates(board), depth, random);

    /// <summary>
    /// Keeps the best-scoring candidate. A tie with the best replaces it when a fresh draw from [0, 2) gives 1,
    /// so the last of several equal candidates is the likeliest pick.
    /// </summary>
    public WynSearchResult Choose(IReadOnlyList<WynBoardData> candidates, int depth, System.Random random)
    {
        var scores = new float[candidates.Count];
        for (int i = 0; i < scores.Length; i++) scores[i] = ScoreCandidate(candidates[i], depth);
        return Pick(candidates, scores, random);
    }

    /// <summary>
    /// The same choice with the candidates scored side by side on the thread pool. Each candidate is searched
    /// with its own full window, so no score depends on another; the pick and its tie draws then run in order,
    /// so the result equals <see cref="Choose"/> with the same generator.
    /// </summary>
    public WynSearchResult ChooseParallel(IReadOnlyList<WynBoardData> candidates, int depth, System.Random random)
    {
        var scores = new float[candidates.Count];
        Parallel.For(0, scores.Length, i => scores[i] = ScoreCandidate(candidates[i], depth));
        return Pick(candidates, scores, random);
    }

    /// <summary>
    /// The scores alone can rank a win that is put off above the win at hand (a later board holds more pieces
    /// and so evaluates higher), which leaves a won game lying on the table: a move that wins at once is always
    /// taken, and only the winning moves compete then.
    /// </summary>
    WynSearchResult Pick(IReadOnlyList<WynBoardData> candidates, float[] scores, System.Random random)
    {
        bool anyWin = false;
        foreach (var c in candidates) anyWin |= c.IsWin(Player);
        var scored = new List<WynScoredMove>(candidates.Count);
        WynBoardData? best = null;
        float bestScore = 0f;
        for (int i = 0; i < scores.Length; i++)
        {
            var child = candidates[i];
            float score = scores[i];
            scored.Add(new WynScoredMove(child, score));
            if (anyWin && !child.IsWin(Player)) continue;
            if (best == null || score > bestScore || (score == bestScore && random.Next(0, 2) == 1))
            {
                best = child;
                bestScore = score;
            }
        }
        return new WynSearchResult(best, bestScore, scored);
    }

    /// <summary>
    /// Runs the search on workers. The candidates are generated here, on the caller's thread, so the workers
    /// own fresh copies and the live board may change meanwhile.
    /// </summary>
    public WynSearchJob Start(WynBoardData board, int depth, int seed)
    {
        var candidates = Candidates(board);
        return new WynSearchJob(Task.Run(() => ChooseParallel(candidates, depth, new System.Random(seed))));
    }
}
