namespace Engine;

/// <summary>
/// A drag surface over part of the game's world rather than over the UI: while its player's movement keys are
/// held, a finger goes down at <see cref="origin"/> and travels with the keys inside <see cref="bounds"/>
/// (both in screen space, read each frame). The finger reaches the game through <see cref="Input.touches"/>
/// only; no UI control ever sees it. The key cap picture in <see cref="keyBadge"/> is shown while the keys can drive it.
/// </summary>
public class WorldDragSurface : MonoBehaviour
{
    readonly VirtualBinding _binding = new();
    bool _begun;

    /// <summary>The owning player: 1 (bottom, red) or 2 (top, blue).</summary>
    public int player = 1;

    /// <summary>Screen units a second.</summary>
    public float speed = 1300f;

    public Func<Vector2>? origin;
    public Func<Rect>? bounds;

    /// <summary>False while the keys must not drive the finger (the game paused, the control handed to a bot).</summary>
    public Func<bool>? isLive;

    public GameObject? keyBadge;

    protected override void Start()
    {
        _begun = true;
        Bind();
    }

    protected override void OnEnable()
    {
        if (_begun) Bind();
    }

    protected override void OnDisable() => _binding.Disable();

    protected override void OnDestroy() => _binding.Disable();

    protected override void Update()
    {
        if (keyBadge != null) keyBadge.SetActive(Live());
    }

    bool Live() => !IsDestroyed && isActiveAndEnabled && (isLive?.Invoke() ?? true);

    void Bind() => _binding.Enable(this, new VirtualControl
    {
        Player = player,
        Mode = VirtualFingerMode.Drag,
        Speed = speed,
        ScreenPosition = () => origin?.Invoke() ?? (bounds?.Invoke() is { } b ? b.center : Vector2.Zero),
        IsLive = Live,
        DragBoundsSource = bounds,
    });
}
