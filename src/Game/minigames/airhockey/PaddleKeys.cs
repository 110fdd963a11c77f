namespace QVR;

/// <summary>
/// Lets a player drive the paddle from the keyboard: while the player's movement keys are held, a finger goes down
/// on the paddle and travels with the keys inside the paddle's box, so the paddle follows it like a real finger.
/// The finger exists only in PLAY and while the paddle takes input; the key cap on the table shows alongside.
/// </summary>
public class PaddleKeys : MonoBehaviour
{
    public HockeyPaddle? paddle;
    public int player = 1;
    /// <summary>Canvas units a second.</summary>
    public float speed = 1300f;
    public GameObject? badge;

    VirtualControl? _control;
    bool _started;

    protected override void Start()
    {
        _started = true;
        Bind();
    }

    protected override void OnEnable()
    {
        if (_started) Bind();
    }

    protected override void OnDisable() => Unbind();

    protected override void OnDestroy() => Unbind();

    protected override void Update()
    {
        if (badge) badge!.SetActive(paddle && paddle!.enabled);
    }

    void Bind()
    {
        Unbind();
        var cam = Camera.main;
        if (!paddle || !cam) return;
        var min = cam!.WorldToScreenPoint(paddle!.minPos.XY0()).XY();
        var max = cam.WorldToScreenPoint(paddle.maxPos.XY0()).XY();
        _control = VirtualFingers.Register(new VirtualControl
        {
            Player = player,
            Mode = VirtualFingerMode.Drag,
            Speed = speed,
            ScreenPosition = () => paddle && Camera.main is { } c ? c.WorldToScreenPoint(paddle!.transform.position).XY() : Vector2.Zero,
            IsLive = () => !IsDestroyed && paddle && paddle!.isActiveAndEnabled && QVRManager.Instance.gameState == GameState.PLAY,
            DragBounds = new Rect(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Abs(max.X - min.X), MathF.Abs(max.Y - min.Y)),
        });
    }

    void Unbind()
    {
        VirtualFingers.Unregister(_control);
        _control = null;
    }
}
