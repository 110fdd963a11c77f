namespace QVR;

/// <summary>
/// A player's hand cursor for the keyboard: the movement keys steer it over the whole table and, while the
/// action key is held, a finger is down under it, so it grabs and drags like a finger would.
/// </summary>
public class MoneyGrabberCursor : MonoBehaviour
{
    public int player = 1;
    /// <summary>Screen units a second.</summary>
    public float speed = 1100f;
    public Camera? Camera;
    public Vector2 screenPosition;

    VirtualControl? _finger;

    public bool Grabbing => isActiveAndEnabled && PlayerKeys.Held(player, PlayerAction.Action);

    protected override void OnEnable()
    {
        VirtualFingers.Unregister(_finger);
        _finger = VirtualFingers.Register(new VirtualControl
        {
            Player = player,
            Action = PlayerAction.Action,
            Mode = VirtualFingerMode.Hold,
            ScreenPosition = () => screenPosition,
            IsLive = () => this != null && isActiveAndEnabled,
        });
    }

    protected override void OnDisable()
    {
        VirtualFingers.Unregister(_finger);
        _finger = null;
    }

    protected override void OnDestroy() => VirtualFingers.Unregister(_finger);

    protected override void Update()
    {
        var p = screenPosition + PlayerKeys.Direction(player) * speed * Time.unscaledDeltaTime;
        screenPosition = new Vector2(Math.Clamp(p.X, 0, Screen.width), Math.Clamp(p.Y, 0, Screen.height));
        if (Camera != null) transform.position = Camera.ScreenToWorldPoint(screenPosition).XY0();
    }
}
