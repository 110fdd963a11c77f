using System.Collections;

/// <summary>The bot's timing: think on a worker while its turn's wait runs, then place its O.</summary>
public class TicTacToeCom : MonoBehaviour
{
    public const float Delay = 1.25f;

    public static TicTacToeCom? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    public void CalculateSpawnPiece() => StartCoroutine(SpawnAfterSearch());

    // The search runs off the main thread during the wait; its move is applied here once both are over.
    IEnumerator SpawnAfterSearch()
    {
        var brain = WynTicTacToeBrain.Instance!;
        var job = brain.StartSearch();
        yield return new WaitForSeconds(Delay);
        yield return BoardSearchWait.Join(job);
        if (brain.FinishSearch(job) is not WynTicTacToeChessData best) yield break;
        TicTacToeSystem.Instance?.SpawPoolOXAndCheck(best.justMove.X, best.justMove.Y);
    }
}
