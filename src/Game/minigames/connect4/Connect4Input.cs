using QVR;

/// <summary>
/// One column area: a strip over its column that a finger chooses by touching or sliding onto it. Its box
/// is <see cref="size"/> around its position, in the game's units.
/// </summary>
public class Connect4Input : MonoBehaviour
{
    /// <summary>Its column 0..6; 8 once the column is full.</summary>
    public int Row;
    public GameObject? HighLight;
    public AudioInGame? AudioInGame;
    public int countPiece;
    public Vector2 size = new(18f, Connect4Rules.CellSpacing);
    public bool isStart;

    QVRManager? _manager;

    protected override void Start()
    {
        var system = Connect4System.Instance!;
        system.CheckFullRow += CheckFullRow;
        Connect4FloatPiece.Instance!.TurnOffHighLight += HighLightOff;
        AudioInGame = FindObjectOfType<AudioInGame>();
        _manager = QVRManager.Instance;
        _manager.OnEndCountdown += StartStep;
    }

    void StartStep() => isStart = true;

    protected override void OnEnable() => HighLightOff();

    protected override void OnDisable()
    {
        HighLightOff();
        // The manager seen at the first frame: asking for the instance here could create a new one at teardown.
        if (_manager != null) _manager.OnEndCountdown -= StartStep;
    }

    void HighLightOff()
    {
        if (HighLight != null) HighLight.SetActive(false);
    }

    /// <summary>Whether a world point lies on this column's strip.</summary>
    public bool Contains(Vector2 world)
    {
        var p = transform.position;
        return MathF.Abs(world.X - p.X) <= size.X / 2f && MathF.Abs(world.Y - p.Y) <= size.Y / 2f;
    }

    /// <summary>Makes this column the chosen one: the piece will drop here, the strip lights and knocks.</summary>
    public void Choose()
    {
        Connect4FloatPiece.Row = Row;
        if (Row <= 6) AudioInGame?.Play("Touch");
        if (HighLight != null) HighLight.SetActive(true);
    }

    protected override void Update()
    {
        if (!isStart || Input.touchCount == 0) return;
        var camera = Camera.main;
        if (camera == null) return;
        var touch = Input.GetTouch(0);
        var world = camera.ScreenToWorldPoint(touch.position);
        bool onThis = Contains(world);
        switch (touch.phase)
        {
            case TouchPhase.Began:
                if (onThis) Choose();
                break;
            case TouchPhase.Moved:
                if (onThis) Choose();
                else if (Connect4System.Instance?.AreaAt(world) != null) HighLightOff();
                break;
            case TouchPhase.Ended:
                if (onThis) HighLightOff();
                break;
        }
    }

    void CheckFullRow()
    {
        if (Row != Connect4System.Instance!.currentPieceRow_X) return;
        countPiece++;
        if (countPiece < Connect4Rules.Heights) return;
        Debug.Log("Full Row : " + Row);
        Row = Connect4FloatPiece.FullColumn;
    }
}
