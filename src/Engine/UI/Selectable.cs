namespace Engine;

/// <summary>
/// Base of the widgets a finger presses (button, toggle, slider, scrollbar). While pressed its target
/// graphic darkens and the widget shrinks a little; when not interactable (itself or a canvas group above
/// it) it is greyed and ignores fingers. A widget owned by a player (1 or 2) can also be pressed with that
/// player's action key, and shows the key on itself.
/// </summary>
public abstract class Selectable : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler,
    IPointerExitHandler, IUIPressLook, IUIOverlay
{
    static readonly Color DisabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    readonly HashSet<int> _pressing = new();
    readonly HashSet<int> _inside = new();
    readonly VirtualBinding _binding = new();
    Graphic? _targetGraphic;
    bool _interactable = true;

    public bool interactable { get => _interactable; set { _interactable = value; if (!value) _pressing.Clear(); } }

    /// <summary>The graphic that shows the pressed and disabled looks (the image on the same object by default).</summary>
    public Graphic? targetGraphic
    {
        get
        {
            if (_targetGraphic == null && GetComponent<Graphic>() is { } g) { _targetGraphic = g; g.TintSource = this; }
            return _targetGraphic;
        }
        set
        {
            if (_targetGraphic != null && _targetGraphic.TintSource == this) _targetGraphic.TintSource = null;
            _targetGraphic = value;
            if (value != null) value.TintSource = this;
        }
    }

    /// <summary>The owning player: 1 (bottom, red), 2 (top, blue) or 0 for nobody.</summary>
    public int player { get => _player; set { _player = value; Rebind(); } }
    int _player;
    PlayerAction _action = PlayerAction.Action;

    void Rebind()
    {
        if (!_enableState) return;
        _binding.Disable();
        if (player is 1 or 2) _binding.Enable(this, MakeVirtualControl());
    }

    /// <summary>Which of the owner's keys presses it.</summary>
    public PlayerAction playerAction { get => _action; set { _action = value; Rebind(); } }

    public float pressedScale { get; set; } = 0.95f;
    public float pressedDarken { get; set; } = 0.2f;

    public RectTransform rectTransform => UIUtil.Rect(this);

    /// <summary>Pressed by at least one finger that is still over it.</summary>
    public bool isPressed => PressedInside() && IsInteractable();

    // Asked several times a frame while drawing; a plain loop, as Overlaps would box an enumerator each time.
    bool PressedInside()
    {
        foreach (int id in _pressing) if (_inside.Contains(id)) return true;
        return false;
    }

    public bool IsInteractable() => _interactable && isActiveAndEnabled && CanvasGroup.AllowsInteraction(gameObject);

    float IUIPressLook.PressScale => isPressed ? pressedScale : 1f;

    /// <summary>The colour the target graphic is multiplied by now.</summary>
    internal Color CurrentTint =>
        !IsInteractable() ? DisabledTint
        : isPressed ? Color.white.Shade(-pressedDarken)
        : _inside.Count > 0 ? Color.white.Shade(-pressedDarken * 0.4f)
        : Color.white;

    protected override void OnEnable()
    {
        _ = targetGraphic;
        if (player is 1 or 2) _binding.Enable(this, MakeVirtualControl());
    }

    protected override void OnDisable()
    {
        _binding.Disable();
        _pressing.Clear();
        _inside.Clear();
    }

    /// <summary>The key finger this widget registers while enabled; a held key presses its centre.</summary>
    protected virtual VirtualControl MakeVirtualControl() => new()
    {
        Player = player, Action = playerAction, Mode = VirtualFingerMode.Hold, Owner = gameObject,
        ScreenPosition = () => rectTransform.ScreenCenter,
        IsLive = () => !_destroyed && IsInteractable(),
    };

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        _pressing.Add(eventData.pointerId);
        _inside.Add(eventData.pointerId);
    }

    public virtual void OnPointerUp(PointerEventData eventData) => _pressing.Remove(eventData.pointerId);
    public virtual void OnPointerEnter(PointerEventData eventData) => _inside.Add(eventData.pointerId);
    public virtual void OnPointerExit(PointerEventData eventData) => _inside.Remove(eventData.pointerId);

    internal Color TintFor(Graphic g) => g == targetGraphic ? CurrentTint : Color.white;

    void IUIOverlay.DrawOverlay(UIDrawContext ctx)
    {
        if (player is 1 or 2) KeyBadge.Draw(ctx, rectTransform, PlayerKeys.Label(player, playerAction), player);
    }
}
