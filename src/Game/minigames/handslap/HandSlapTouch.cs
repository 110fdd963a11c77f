namespace QVR;

/// <summary>
/// One player's half of the screen as a tap surface: a finger that goes down inside <see cref="area"/> (canvas
/// units) fires <see cref="onPointerDown"/>, and the player's action key presses it on the keyboard.
/// </summary>
public sealed class HandSlapTouch : MonoBehaviour
{
    public int player = 1;
    public Rect area;
    public Action? onPointerDown;

    VirtualControl? _key;

    protected override void OnEnable() =>
        _key = VirtualFingers.Register(new VirtualControl
        {
            Player = player,
            ScreenPosition = () => area.center,
            IsLive = () => this != null && isActiveAndEnabled,
        });

    protected override void OnDisable()
    {
        VirtualFingers.Unregister(_key);
        _key = null;
    }

    protected override void Update()
    {
        foreach (var t in Input.touches)
            if (t.phase == TouchPhase.Began && area.Contains(t.position)) onPointerDown?.Invoke();
    }
}
