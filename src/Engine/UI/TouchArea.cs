namespace Engine;

/// <summary>
/// A rectangle that reports fingers going down and up on it, per finger. Owned by a player (1 or 2), that
/// player's action key holds a finger on it; as a drag surface (<see cref="keyMode"/> Drag) the movement keys
/// hold a finger that travels from its centre and stays inside it. Without a graphic of its own it gets a transparent image, so
/// it catches fingers like any other UI element.
/// </summary>
public class TouchArea : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IUIOverlay
{
    readonly HashSet<int> _fingers = new();
    readonly VirtualBinding _binding = new();

    /// <summary>The owning player: 1 (bottom, red), 2 (top, blue) or 0 for nobody.</summary>
    public int player { get => _player; set { _player = value; Rebind(); } }
    public PlayerAction playerAction { get => _action; set { _action = value; Rebind(); } }
    int _player;
    PlayerAction _action = PlayerAction.Action;
    VirtualFingerMode _mode = VirtualFingerMode.Hold;

    /// <summary>How the owner's keys make a finger here: Hold (the action key) or Drag (the movement keys).</summary>
    public VirtualFingerMode keyMode { get => _mode; set { _mode = value; Rebind(); } }

    /// <summary>How fast a key-driven drag finger travels, in canvas units a second.</summary>
    public float keyDragSpeed { get => _speed; set { _speed = value; Rebind(); } }
    float _speed = 1500f;

    // Only a control the engine has enabled binds again here: binding one it has not would leave a
    // registration that no disable hook ever takes back.
    void Rebind() { if (_enableState) Bind(); }

    public UIEvent<PointerEventData> onPointerDown { get; } = new();
    public UIEvent<PointerEventData> onPointerUp { get; } = new();

    public bool isPressed => _fingers.Count > 0;
    public int fingerCount => _fingers.Count;

    public RectTransform rectTransform => UIUtil.Rect(this);

    protected override void Awake()
    {
        if (GetComponent<Graphic>() == null) gameObject.AddComponent<Image>().color = Color.clear;
    }

    protected override void OnEnable() => Bind();

    void Bind()
    {
        _binding.Disable();
        if (player is 1 or 2)
            _binding.Enable(this, new VirtualControl
            {
                Player = player, Action = playerAction, Mode = _mode, Owner = gameObject,
                ScreenPosition = () => rectTransform.ScreenCenter,
                IsLive = () => !_destroyed && isActiveAndEnabled && CanvasGroup.AllowsInteraction(gameObject),
                DragBoundsSource = _mode == VirtualFingerMode.Drag ? () => rectTransform.GetCanvasRect() : null,
                Speed = _speed,
            });
    }

    protected override void OnDisable()
    {
        _binding.Disable();
        _fingers.Clear();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        _fingers.Add(eventData.pointerId);
        onPointerDown.Invoke(eventData);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (!_fingers.Remove(eventData.pointerId)) return;
        onPointerUp.Invoke(eventData);
    }

    void IUIOverlay.DrawOverlay(UIDrawContext ctx)
    {
        if (player is 1 or 2)
            KeyBadge.Draw(ctx, rectTransform, _mode == VirtualFingerMode.Hold ? PlayerKeys.Label(player, playerAction) : KeyBadge.MoveKeys(player), player);
    }
}
