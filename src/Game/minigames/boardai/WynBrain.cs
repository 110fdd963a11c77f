using System.Globalization;

/// <summary>
/// The bot's move search of the board games. The bot is always player 2: <see cref="player"/> -1 is the
/// maximising side, <see cref="opponent"/> 1 the human. Each game writes <see cref="depth"/> when a bot match
/// is set up, gives <see cref="currentChessData"/> a fresh board at the start of play and writes every piece
/// into it.
/// </summary>
public class WynBrain : MonoBehaviour
{
    /// <summary>A score at a depth; kept for scene data, the search itself does not use it.</summary>
    public sealed record WynScore(float score, int depth);

    public int player = -1;
    public int opponent = 1;

    /// <summary>Plies searched below each candidate move; 0 until a game sets it.</summary>
    public int depth;

    public WynBoardData currentChessData = new WynTicTacToeChessData();

    /// <summary>Score of a position for <see cref="player"/>. Overrides must stay pure: the search may call them on a worker.</summary>
    public virtual float Evaluate(WynBoardData board) => 0f;

    /// <summary>
    /// Searches <see cref="currentChessData"/> on the calling thread and logs every candidate with its score.
    /// Returns the board after the chosen move, or null when there is no move. The argument is not used:
    /// candidates are always moves of <see cref="player"/>.
    /// </summary>
    public virtual WynBoardData? FindNextMove(int side)
    {
        var result = CreateSearch().FindNextMove(currentChessData, depth, new System.Random(NextSeed()));
        Report(result);
        return result.Best;
    }

    /// <summary>
    /// Starts the search of <paramref name="snapshot"/> on a worker so the frame goes on; the tie-breaks draw
    /// from a generator seeded with <paramref name="seed"/>. Poll the job, then hand it to <see cref="FinishSearch"/>.
    /// </summary>
    public WynSearchJob StartSearch(WynBoardData snapshot, int depth, int seed) =>
        CreateSearch().Start(snapshot, depth, seed);

    /// <summary>Starts the search of the live board at the set depth, seeded from the game's random source.</summary>
    public WynSearchJob StartSearch() => StartSearch(currentChessData, depth, NextSeed());

    /// <summary>Logs a finished search on the main thread and returns its chosen board (null when there was no move).</summary>
    public WynBoardData? FinishSearch(WynSearchJob job)
    {
        var result = job.Result;
        Report(result);
        return result.Best;
    }

    public float AlphaBeta(WynBoardData board, int depth, float alpha, float beta, bool isMax) =>
        new WynSearch(Evaluate, player, opponent).AlphaBeta(board, depth, alpha, beta, isMax);

    public float MinMax(WynBoardData board, int depth, bool isMax) =>
        AlphaBeta(board, depth, -WynMoveSearch.Infinity, WynMoveSearch.Infinity, isMax);

    /// <summary>The search this brain runs; the games replace it with their flat-board searches, which score identically.</summary>
    protected virtual WynMoveSearch CreateSearch() => new WynSearch(Evaluate, player, opponent);

    /// <summary>A seed for the search's tie-breaks, drawn from the game's random source (main thread).</summary>
    public static int NextSeed() => Random.Range(int.MinValue, int.MaxValue);

    /// <summary>Writes each searched candidate and its score, then the chosen board and its score.</summary>
    public static void Report(WynSearchResult result)
    {
        foreach (var candidate in result.Candidates)
        {
            candidate.Board.PrintData();
            Debug.Log("Score:" + candidate.Score.ToString(CultureInfo.InvariantCulture));
        }
        if (result.Best == null) return;
        result.Best.PrintData();
        Debug.Log("Best Score:" + result.BestScore.ToString(CultureInfo.InvariantCulture));
    }
}
