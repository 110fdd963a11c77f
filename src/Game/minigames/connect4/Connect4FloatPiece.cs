using QVR;

/// <summary>
/// The hovering piece: follows the first finger along the columns and drops into the column chosen last
/// when the finger lifts. The player's keys move it from column to column and drop it.
/// </summary>
public class Connect4FloatPiece : MonoBehaviour
{
    public enum FixForRainbow { NotFix = 0, Fix = 1 }

    public const int NoColumn = 7;
    public const int FullColumn = 8;

    public static Connect4FloatPiece? Instance { get; private set; }

    /// <summary>The chosen column: 0..6, 7 none chosen yet, 8 a full column. Kept for the whole run.</summary>
    public static int Row = NoColumn;

    public static Transform? Transform;

    /// <summary>Every column area turns its highlight off.</summary>
    public Action? TurnOffHighLight;

    public Camera? MainCamera;
    public bool IsPlayerRed = true;
    public SpriteRenderer?[] players = [];
    public FixForRainbow fixForRainbow = FixForRainbow.NotFix;
    public SpriteRenderer?[] playersSprite = [];
    public bool isStart;

    // The column the keys point at; -1 until a key is used in this match.
    int _keyColumn = -1;

    protected override void Awake()
    {
        Instance = this;
        Transform = transform;
        if (fixForRainbow == FixForRainbow.Fix) players = playersSprite;
        // The blue look is authored hidden; it must be found too, or the piece would stay red on blue's turn.
        else players = GetComponentsInChildren<SpriteRenderer>(true);
        QVRManager.Instance.OnEndCountdown += StartStep;
    }

    void StartStep() => isStart = true;

    /// <summary>Shows the look of player 1 or 2 and puts the piece back over the middle.</summary>
    public void SetPlayer(int player)
    {
        if (players.Length >= 2)
        {
            Show(players[0], player != 2);
            Show(players[1], player == 2);
        }
        _keyColumn = -1;
        MoveTo(0f);
    }

    static void Show(SpriteRenderer? look, bool shown)
    {
        if (look != null) look.gameObject.SetActive(shown);
    }

    void MoveTo(float y) => transform.localPosition = new Vector3(-4f, y, 0f);

    protected override void Update()
    {
        if (!isStart) return;
        if (Input.touchCount > 0) FollowTouch(Input.GetTouch(0));
        else FollowKeys();
    }

    void FollowTouch(Touch touch)
    {
        var camera = MainCamera != null ? MainCamera : Camera.main;
        if (camera == null) return;
        float y = Math.Clamp(camera.ScreenToWorldPoint(touch.position).Y, -4f, 4f);
        switch (touch.phase)
        {
            case TouchPhase.Began:
                if (Row != NoColumn) MoveTo(y);
                break;
            case TouchPhase.Moved:
                MoveTo(Row == NoColumn ? 0f : y);
                break;
            case TouchPhase.Ended:
                TurnOffHighLight?.Invoke();
                Release();
                break;
        }
    }

    // A release drops into the column chosen last, unless it has filled up since: then nothing drops.
    void Release()
    {
        var system = Connect4System.Instance;
        if (Row is >= 0 and < NoColumn && system != null && system.CanDrop(Row)) system.SpawnPiece(Row);
        else MoveTo(0f);
    }

    void FollowKeys()
    {
        var system = Connect4System.Instance;
        if (system == null) return;
        int player = system.playerTurnValue;
        int step = 0;
        if (PlayerKeys.Pressed(player, PlayerAction.Left)) step -= 1;
        if (PlayerKeys.Pressed(player, PlayerAction.Right)) step += 1;
        if (step != 0 || (_keyColumn < 0 && PlayerKeys.Pressed(player, PlayerAction.Action)))
        {
            // Each turn the keys start from the middle, where the piece waits.
            int from = _keyColumn >= 0 ? _keyColumn : 3;
            Point(Math.Clamp(from + step, 0, Connect4Rules.Columns - 1));
            return;
        }
        if (_keyColumn >= 0 && PlayerKeys.Pressed(player, PlayerAction.Action))
        {
            TurnOffHighLight?.Invoke();
            Release();
        }
    }

    // Points the keys' cursor at a column as a finger over it would.
    void Point(int column)
    {
        _keyColumn = column;
        TurnOffHighLight?.Invoke();
        MoveTo((column - 3) * Connect4Rules.CellSpacing);
        var area = Connect4System.Instance?.InputOfColumn(column);
        if (area != null) area.Choose();
    }
}
