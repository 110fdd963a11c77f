using System.Collections;
using QVR;

/// <summary>The connect-four board and its turns: drops, the win and draw tests, and whose turn it is.</summary>
public class Connect4System : MonoBehaviour
{
    public static Connect4System? Instance { get; private set; }

    /// <summary>Who starts the next match; alternates between the matches of one run.</summary>
    public static int firstPlayer = 1;

    /// <summary>1 player 1 (red), 2 player 2 (blue).</summary>
    public int playerTurnValue = 1;

    /// <summary>Invoked after every drop; each column area counts its own pieces.</summary>
    public Action? CheckFullRow;

    public int[,] PieceValueStoreMatrix = new int[Connect4Rules.Columns, Connect4Rules.Heights];
    public Connect4Piece?[,] Pieces = new Connect4Piece?[Connect4Rules.Columns, Connect4Rules.Heights];
    public bool IsPvP = true;

    /// <summary>The hovering piece and the parent of the column areas, shown together while a human may drop.</summary>
    public GameObject? FloatPiece;
    public GameObject? TouchInputs;

    public Template? RedPiece;
    public Template? BluePiece;
    public Template?[] spawnObjects = new Template?[3];

    public bool isEndGame;
    public GameObject? clonePiece;
    public int currentPieceRow_X;
    public int currentPieceColumn_Y;
    public int countPiece;
    public Vector2[] centerPoint = new Vector2[3];

    protected override void Awake()
    {
        playerTurnValue = firstPlayer;
        firstPlayer = firstPlayer == 1 ? 2 : 1;
        Instance = this;
        spawnObjects = [null, RedPiece, BluePiece];
        QVRManager.Instance.OnEndCountdown += ChangePlayerTurn;
    }

    protected override void Start()
    {
        Wyn4InRowBrain.Instance!.currentChessData = new Wyn4InRowBoardData();
    }

    /// <summary>The search's board, which the win test reads as well.</summary>
    Wyn4InRowBoardData Board => (Wyn4InRowBoardData)Wyn4InRowBrain.Instance!.currentChessData;

    /// <summary>Starts the turn of <see cref="playerTurnValue"/>.</summary>
    public void ChangePlayerTurn()
    {
        if (isEndGame) return;
        Connect4FloatPiece.Instance?.SetPlayer(playerTurnValue);
        var hub = UIManagerQVR.Instance;
        if (playerTurnValue == 2)
        {
            hub.OnTurnOfPlayer?.Invoke(GamePlayer.P2);
            if (IsPvP) SetActiveInput(true);
            else
            {
                // The hovering piece and the columns start shown so they are ready for the first human turn;
                // the bot's turn hides them.
                SetActiveInput(false);
                var computer = Connect4Computer.Instance;
                computer.StartCoroutine(computer.DelaySpawn(2));
            }
        }
        else
        {
            hub.OnTurnOfPlayer?.Invoke(GamePlayer.P1);
            SetActiveInput(true);
        }
        ChangeTurnCamera.Instance?.ChangePlayerTurn(playerTurnValue);
    }

    public void SetActiveInput(bool active)
    {
        if (FloatPiece != null) FloatPiece.SetActive(active);
        if (TouchInputs != null) TouchInputs.SetActive(active);
    }

    /// <summary>The lowest empty height of a column, -1 when it is full.</summary>
    public int column_YCalculate(int column) => Connect4Rules.LowestEmptyHeight(PieceValueStoreMatrix, column);

    /// <summary>The column area of a column (the areas are authored in column order).</summary>
    public Connect4Input? InputOfColumn(int column)
    {
        if (TouchInputs == null || column < 0 || column >= TouchInputs.transform.childCount) return null;
        return TouchInputs.transform.GetChild(column).GetComponent<Connect4Input>();
    }

    /// <summary>The column area under a world point, if any.</summary>
    public Connect4Input? AreaAt(Vector2 world)
    {
        if (TouchInputs == null) return null;
        // Asked every frame a finger is down, so the areas are walked in place rather than gathered.
        var t = TouchInputs.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (!child.gameObject.activeInHierarchy) continue;
            if (child.GetComponent<Connect4Input>() is { } area && area.Contains(world)) return area;
        }
        return null;
    }

    /// <summary>Whether a piece can still go into the column.</summary>
    public bool CanDrop(int column) =>
        column >= 0 && column < Connect4Rules.Columns && column_YCalculate(column) >= 0;

    /// <summary>Drops the current player's piece into a column; a full or unknown column takes nothing.</summary>
    public void SpawnPiece(int column)
    {
        if (isEndGame || !CanDrop(column)) return;
        currentPieceRow_X = column;
        currentPieceColumn_Y = column_YCalculate(column);
        int height = currentPieceColumn_Y;

        countPiece++;
        var template = spawnObjects[playerTurnValue]!;
        var rotation = FloatPiece != null ? FloatPiece.transform.rotation : Quaternion.Identity;
        var go = Instantiate(template, new Vector3(-4f, (column - 3) * Connect4Rules.CellSpacing, 0f), rotation, transform.parent);
        clonePiece = go;
        var piece = go.GetComponent<Connect4Piece>()!;
        var target = Connect4Rules.CellLocalPosition(column, height);
        piece.MoveTo(target.X, target.Y, 27f);
        Pieces[column, height] = piece;
        PieceValueStoreMatrix[column, height] = playerTurnValue;
        int value = playerTurnValue == 1 ? 1 : -1;
        Board.Matrix[column, height] = value;

        CheckFullRow?.Invoke();
        CheckWin(column, height, value);
        SetActiveInput(false);
    }

    void CheckWin(int column, int height, int value)
    {
        var result = Connect4Rules.CheckDrop(Board.Matrix, column, height, value, countPiece);
        if (result.IsWin)
        {
            centerPoint[0] = result.LocalCentre;
            Win(result.Direction);
        }
        else if (result.IsDraw) Draw();
        else playerTurnValue = playerTurnValue == 1 ? 2 : 1;
    }

    void Win(int direction)
    {
        SetActiveInput(false);
        isEndGame = true;
        StartCoroutine(ShowWin(direction));
    }

    IEnumerator ShowWin(int direction)
    {
        yield return Waits.Seconds(0.5f);
        Connect4WinnerLine.Instance?.SetWin(centerPoint[0].X, centerPoint[0].Y, direction);
        yield return Waits.Seconds(1f);
        EndMatch(playerTurnValue == 1 ? GamePlayer.P1 : GamePlayer.P2);
    }

    void Draw()
    {
        SetActiveInput(false);
        isEndGame = true;
        EndMatch(GamePlayer.Peace);
    }

    static void EndMatch(GamePlayer winner) => FindObjectOfType<Connect4Controller>()?.Match.End(winner);
}
