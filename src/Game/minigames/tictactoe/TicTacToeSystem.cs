using System.Collections;
using QVR;

/// <summary>The tic-tac-toe board and its turns: marks, the win and draw tests, and whose turn it is.</summary>
public class TicTacToeSystem : MonoBehaviour
{
    public static TicTacToeSystem? Instance { get; private set; }

    /// <summary>Who starts the next match; alternates between the matches of one run.</summary>
    public static int fistPlayer = 1;

    public bool IsPvP = true;

    /// <summary>Parent of the nine cell areas; shown while a human may play.</summary>
    public GameObject? InputSystem;

    public Template? PoolX;
    public Template? PoolO;

    /// <summary>[row, column]: 0 empty, 1 X (player 1), 2 O (player 2).</summary>
    public int[,] PoolStoreMatrix = new int[TicTacToeRules.Size, TicTacToeRules.Size];

    /// <summary>Whose turn it is, 1 or 2.</summary>
    public int isPlayer1Turn = 2;

    public int countPool;
    public int currentX = -1;
    public int currentY = -1;
    public bool isEndGame;

    /// <summary>Cell taps are accepted.</summary>
    public bool canTouch;

    protected override void Awake()
    {
        Instance = this;
        canTouch = false;
        isPlayer1Turn = fistPlayer;
        fistPlayer = fistPlayer == 1 ? 2 : 1;
        QVRManager.Instance.OnEndCountdown += SetStart;
        if (InputSystem != null) InputSystem.SetActive(false);
    }

    WynTicTacToeChessData Board => (WynTicTacToeChessData)WynTicTacToeBrain.Instance!.currentChessData;

    /// <summary>The end of the countdown: a fresh board for the search, then the first turn.</summary>
    public void SetStart()
    {
        WynTicTacToeBrain.Instance!.currentChessData = new WynTicTacToeChessData();
        StartCoroutine(ChangePlayerTurn());
    }

    public IEnumerator ChangePlayerTurn()
    {
        canTouch = false;
        SetInput(false);
        yield return Waits.Seconds(1f);

        currentX = currentY = -1;
        ChangeTurnCamera.Instance?.ChangePlayerTurn(isPlayer1Turn);
        float waited = 0f;
        while (waited <= 0.1f)
        {
            yield return null;
            waited += Time.deltaTime;
        }
        if (isEndGame) yield break;

        var hub = UIManagerQVR.Instance;
        if (isPlayer1Turn == 2)
        {
            hub.OnTurnOfPlayer?.Invoke(GamePlayer.P2);
            if (IsPvP)
            {
                canTouch = true;
                SetInput(true);
            }
            else
            {
                SetInput(false);
                TicTacToeCom.Instance?.CalculateSpawnPiece();
                canTouch = false;
            }
        }
        else
        {
            SetInput(true);
            hub.OnTurnOfPlayer?.Invoke(GamePlayer.P1);
            canTouch = true;
        }
    }

    void SetInput(bool shown)
    {
        if (InputSystem != null) InputSystem.SetActive(shown);
    }

    /// <summary>Whether a human may place a mark in the cell now.</summary>
    public bool CanPlace(int row, int column) =>
        canTouch && !isEndGame && PoolStoreMatrix[row, column] == 0;

    /// <summary>Places the current player's mark at (row, column) and checks the board.</summary>
    public void SpawPoolOXAndCheck(float row, float column)
    {
        if (countPool > 8 || isEndGame) return;
        int r = (int)row, c = (int)column;
        // A cell holds one mark: a second one there would overwrite the board the search and the test read.
        if (PoolStoreMatrix[r, c] != 0) return;
        countPool++;

        var template = isPlayer1Turn == 1 ? PoolX : PoolO;
        if (template != null)
        {
            var mark = Instantiate(template, transform);
            mark.transform.localRotation = Quaternion.Identity;
            mark.transform.localPosition = new Vector3(row, column, 0f);
        }
        currentX = r;
        currentY = c;
        PoolStoreMatrix[r, c] = isPlayer1Turn;
        Board.Matrix[r, c] = isPlayer1Turn == 1 ? 1 : -1;
        AudioInGame.Instance?.Play("Bolla" + isPlayer1Turn);

        CheckWin(r, c);
        StartCoroutine(ChangePlayerTurn());
    }

    void CheckWin(int row, int column)
    {
        var result = TicTacToeRules.CheckMark(PoolStoreMatrix, row, column, isPlayer1Turn, countPool);
        if (result.IsWin)
        {
            Debug.Log(result.LogText);
            isEndGame = true;
            StartCoroutine(ShowWin(row, column, result.Direction));
        }
        else if (result.IsDraw)
        {
            isEndGame = true;
            Debug.Log(result.LogText);
            EndMatch(GamePlayer.Peace);
        }
        else isPlayer1Turn = isPlayer1Turn == 1 ? 2 : 1;
    }

    IEnumerator ShowWin(int row, int column, int direction)
    {
        yield return Waits.Seconds(0.5f);
        TicTacToeWinline.Instance?.SetWin(row, column, direction);
        yield return Waits.Seconds(1f);
        EndMatch(isPlayer1Turn == 1 ? GamePlayer.P1 : GamePlayer.P2);
    }

    static void EndMatch(GamePlayer winner) => FindObjectOfType<TicTacToeController>()?.Match.End(winner);
}
