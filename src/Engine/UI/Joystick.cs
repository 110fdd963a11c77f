namespace Engine;

public enum JoystickType
{
    /// <summary>The stick stays where it was placed.</summary>
    Fixed,
    /// <summary>The stick jumps to where the finger lands and stays there while it is held.</summary>
    Floating,
    /// <summary>Like floating, and the stick follows a finger that pulls beyond its reach.</summary>
    Dynamic,
}

/// <summary>
/// An on-screen stick inside its own rectangle (the area that takes fingers). <see cref="Horizontal"/> and
/// <see cref="Vertical"/> read -1..1 in screen axes (right and up), whatever way the control is turned, so a
/// stick turned to face player 2 still steers in screen terms. Owned by a player (1 or 2), that player's
/// movement keys hold a finger deflected from the stick's centre.
/// </summary>
public class Joystick : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler, IInitializePotentialDragHandler, IUIOverlay
{
    readonly VirtualBinding _binding = new();
    int _finger = -1;
    Vector2 _input, _home;
    bool _homeSet;

    public JoystickType joystickType { get; set; } = JoystickType.Fixed;

    /// <summary>The ring the handle moves in; its radius (half its width) is the stick's reach.</summary>
    public RectTransform? background { get; set; }
    public RectTransform? handle { get; set; }

    /// <summary>How far the handle travels, as a fraction of the background's radius.</summary>
    public float handleRange { get; set; } = 1f;

    /// <summary>Deflections below this fraction read as zero.</summary>
    public float deadZone { get; set; }

    /// <summary>The owning player: 1 (bottom, red), 2 (top, blue) or 0 for nobody.</summary>
    public int player { get => _player; set { _player = value; if (_enableState) Bind(); } }
    int _player;

    /// <summary>Steered by the owner's aiming keys instead of the movement keys (a second stick on one side).</summary>
    public bool aimKeys { get => _aimKeys; set { _aimKeys = value; if (_enableState) Bind(); } }
    bool _aimKeys;

    public UIEvent onPress { get; } = new();
    public UIEvent onRelease { get; } = new();

    public float Horizontal => _input.X;
    public float Vertical => _input.Y;
    public Vector2 Direction => _input;
    public bool isPressed => _finger >= 0;

    public RectTransform rectTransform => UIUtil.Rect(this);

    protected override void Awake()
    {
        if (GetComponent<Graphic>() == null) gameObject.AddComponent<Image>().color = Color.clear;
    }

    protected override void OnEnable() => Bind();

    // Called by the engine's enable hook, and again on a change of owner only once that hook has run.
    void Bind()
    {
        _binding.Disable();
        if (player is 1 or 2)
            _binding.Enable(this, new VirtualControl
            {
                Player = player, Mode = VirtualFingerMode.Stick, Owner = gameObject, Aim = aimKeys,
                ScreenPosition = () => (background ?? rectTransform).ScreenCenter,
                IsLive = () => !_destroyed && isActiveAndEnabled && CanvasGroup.AllowsInteraction(gameObject),
                RadiusSource = () => Reach,
            });
    }

    protected override void OnDisable()
    {
        _binding.Disable();
        if (_finger >= 0) Release();
    }

    /// <summary>The stick's reach on the screen.</summary>
    float Reach
    {
        get
        {
            var bg = background ?? rectTransform;
            var r = bg.rect;
            var a = bg.LocalToScreen(Vector2.Zero);
            var b = bg.LocalToScreen(new Vector2(MathF.Min(r.width, r.height) / 2, 0));
            return MathF.Max(1, (b - a).Length() * handleRange);
        }
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (_finger >= 0 || !CanvasGroup.AllowsInteraction(gameObject)) return;
        _finger = eventData.pointerId;
        // Key fingers land already deflected, so the stick stays put for them.
        if (joystickType != JoystickType.Fixed && background != null && !eventData.isVirtual) MoveBackgroundTo(eventData.position);
        onPress.Invoke();
        Follow(eventData.position);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) { }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (eventData.pointerId == _finger) Follow(eventData.position);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.pointerId == _finger) Release();
    }

    void Release()
    {
        _finger = -1;
        _input = Vector2.Zero;
        if (handle != null) handle.anchoredPosition = Vector2.Zero;
        if (joystickType != JoystickType.Fixed && background != null && _homeSet) background.anchoredPosition = _home;
        onRelease.Invoke();
    }

    void Follow(Vector2 screen)
    {
        var bg = background ?? rectTransform;
        float reach = Reach;
        var offset = screen - bg.ScreenCenter;
        if (joystickType == JoystickType.Dynamic && background != null && offset.Length() > reach)
        {
            MoveBackgroundTo(screen - offset.Normalized() * reach);
            offset = screen - bg.ScreenCenter;
        }
        var v = offset / reach;
        if (v.Length() > 1) v = v.Normalized();
        _input = v.Length() < deadZone ? Vector2.Zero : v;
        if (handle != null && bg.ScreenToLocal(bg.ScreenCenter + v * reach, out var local))
        {
            var centre = bg.rect.center;
            handle.anchoredPosition = local - centre;
        }
    }

    void MoveBackgroundTo(Vector2 screen)
    {
        var bg = background!;
        if (!_homeSet) { _home = bg.anchoredPosition; _homeSet = true; }
        if (bg.parent is not RectTransform space || !space.ScreenToLocal(screen, out var target)) return;
        if (!space.ScreenToLocal(bg.ScreenCenter, out var now)) return;
        bg.anchoredPosition += target - now;
    }

    void IUIOverlay.DrawOverlay(UIDrawContext ctx)
    {
        if (player is 1 or 2) KeyBadge.Draw(ctx, background ?? rectTransform, aimKeys ? KeyBadge.AimKeys(player) : KeyBadge.MoveKeys(player), player);
    }
}
