using System.Collections;

/// <summary>The bot's timing: think during the first half of its turn, drop at the end of it.</summary>
public class Connect4Computer : Tools.PersistentSingleton<Connect4Computer>
{
    /// <summary>
    /// The search runs on a worker during the first half of <paramref name="time"/>, so no frame waits for it;
    /// the move is applied here, on the main thread, once both the half and the search are over.
    /// </summary>
    public IEnumerator DelaySpawn(float time)
    {
        var brain = Wyn4InRowBrain.Instance!;
        var job = brain.StartSearch();
        yield return new WaitForSeconds(time / 2f);
        yield return BoardSearchWait.Join(job);
        if (brain.FinishSearch(job) is not Wyn4InRowBoardData best) yield break;
        int column = (int)best.justMove.X;
        yield return new WaitForSeconds(time / 2f);
        Connect4System.Instance?.SpawnPiece(column);
    }
}
