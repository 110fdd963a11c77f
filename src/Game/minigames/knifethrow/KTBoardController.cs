/*
 * Runs the rounds of knife throw with two coroutines. The game manager calls EnumStart to bring in
 * the first board, while a poll begun in Start watches both sides' throw counts and runs the same
 * change sequence once they are full. That sequence resets the sides and lets them throw only
 * after the new board has had time to arrive. Knives, the bot and the players reach the current
 * board through Instance, to shake it, aim at it or remove it on a win.
 */
using System.Collections;

/// <summary>
/// The boards and the rounds: a random board comes in, both sides throw their seven knives, and once both counts
/// stand at seven the board shows its burst, is carried off with its knives and the next one comes in.
/// </summary>
public class KTBoardController : MonoBehaviour
{
    public const float MoveTime = 0.5f;
    public const float WatchPeriod = 0.5f;

    public static KTBoardController? Instance { get; private set; }

    public Template[] Boards = [];
    public Transform? BoardPos;
    public Transform? startPosition;
    public Transform? endPosition;
    public KTPlayerController? RedPlayer;
    public KTPlayerController? BluePlayer;
    public KTPlayerCOM? KTPlayerCOM;
    public KTBoard? currentBoard;

    /// <summary>Rounds begun so far, the first included.</summary>
    public int Rounds { get; private set; }
    /// <summary>
    /// True while EnumOnEndRound runs. EnumStart launches that sequence outside the poll, so
    /// without the flag CheckEndRound could start a second change on top of it.
    /// </summary>
    bool _changing;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start() => StartCoroutine(CheckEndRound());

    public void StartGame() => EnumStart();

    public void EnumStart()
    {
        RedPlayer?.SetPlayerActive(false);
        BluePlayer?.SetPlayerActive(false);
        StartCoroutine(EnumOnEndRound());
    }

    /// <summary>
    /// Takes about 1 s when there is no board to remove (0.5 + 0.5) and 2.5 s when there is one
    /// (0.5 + 1 + 0.5 + 0.5).
    /// </summary>
    public IEnumerator EnumOnEndRound()
    {
        _changing = true;
        yield return new WaitForSeconds(0.5f);
        if (currentBoard != null)
        {
            // Held locally because DestroyCurrentBoard can clear the field during the waits; the
            // later null checks cover a board destroyed meanwhile.
            var board = currentBoard;
            var animator = board.GetComponent<Animator>();
            if (animator != null) animator.enabled = false;
            board.ShowEffect();
            yield return new WaitForSeconds(1f);
            if (board != null && endPosition != null) board.transform.DOMove(endPosition.position, MoveTime).SetEase(Ease.Linear);
            yield return new WaitForSeconds(MoveTime);
            if (board != null) Destroy(board.gameObject);
        }
        CreateBoards();
        yield return new WaitForSeconds(MoveTime);
        foreach (var side in FindObjectsOfType<KTPlayerController>())
        {
            side.ResetCountThrow();
            side.SetPlayerActive(true);
        }
        // The bot keeps its own count beside its side's and holds back at seven, so without this
        // reset it would stay idle in the new round.
        if (KTGameManager.Instance is { IsPvP: false } && KTPlayerCOM != null) KTPlayerCOM.CountThrow = 0;
        _changing = false;
    }

    public void CreateBoards()
    {
        if (Boards.Length == 0) return;
        var template = Boards[Random.Range(0, Boards.Length)];
        var start = startPosition != null ? startPosition.position : Vector3.Zero;
        var go = Instantiate(template, start, Quaternion.Identity, transform);
        if (BoardPos != null) go.transform.DOMove(BoardPos.position, MoveTime).SetEase(Ease.Linear);
        currentBoard = go.GetComponent<KTBoard>();
        Rounds++;
    }

    /// <summary>Every half second: when both sides have thrown exactly seven, the round changes.</summary>
    public IEnumerator CheckEndRound()
    {
        while (true)
        {
            yield return new WaitForSeconds(WatchPeriod);
            if (_changing || RedPlayer == null || BluePlayer == null) continue;
            if (RedPlayer.CountThrow != KTPlayerController.KnivesPerRound || BluePlayer.CountThrow != KTPlayerController.KnivesPerRound) continue;
            RedPlayer.CountThrow = 0;
            BluePlayer.CountThrow = 0;
            yield return StartCoroutine(EnumOnEndRound());
        }
    }

    public void CurrentBoardShakeAnim()
    {
        if (currentBoard != null) StartCoroutine(Shake(currentBoard.transform));
    }

    IEnumerator Shake(Transform board)
    {
        // The pulse scales the board's root while the looping animation drives its Face child, so
        // neither overwrites the other.
        board.DOScale(1.2f, 0.075f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(0.075f);
        if (board == null) yield break;
        board.DOScale(1f, 0.1f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(0.075f);
    }

    /// <summary>The match is won: the board goes at once, with its knives.</summary>
    public void DestroyCurrentBoard()
    {
        if (currentBoard != null) Destroy(currentBoard.gameObject);
        // With no current board the bot's LineClear returns false, and a later round change skips
        // the burst and the exit.
        currentBoard = null;
    }

    public KTPlayerController? GetOpponentPlayer(KTPlayerController player) => player == RedPlayer ? BluePlayer : RedPlayer;
}
