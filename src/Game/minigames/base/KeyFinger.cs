namespace QVR;

/// <summary>
/// A finger made by a player's key at a place the game chooses each frame, for controls whose key play is more
/// than a press at one spot: the cue drawn back from the ball, a kick swept across the ball. While the key is held
/// the finger sits at <see cref="Place"/>, which is told how many frames the key has been held (0 on the frame it
/// goes down); releasing the key lifts the finger, like a real one. In <see cref="VirtualFingerMode.Drag"/> mode the
/// movement keys hold the finger instead: it goes down at <see cref="Place"/> and travels with the keys.
/// </summary>
public class KeyFinger : MonoBehaviour
{
    public int player = 1;
    public PlayerAction action = PlayerAction.Action;
    public VirtualFingerMode mode = VirtualFingerMode.Hold;

    /// <summary>The control the finger presses (a pad); it reaches nothing else. This object when unset.</summary>
    public GameObject? owner;

    /// <summary>Screen units a second a drag finger travels.</summary>
    public float speed = 1500f;

    /// <summary>The screen point for the finger after so many frames held.</summary>
    public Func<int, Vector2>? Place;

    /// <summary>False while the key may not put a finger down (not this player's turn, the match not on).</summary>
    public Func<bool>? Live;

    int _heldFrames;
    VirtualControl? _control;
    int _lastFrame = -10;

    bool _started;

    // Bound from the first frame on, once the builder has set the player and the mode.
    protected override void Start()
    {
        _started = true;
        Bind();
    }

    protected override void OnEnable()
    {
        if (_started) Bind();
    }

    void Bind()
    {
        Unbind();
        _control = VirtualFingers.Register(new VirtualControl
        {
            Player = player,
            Owner = owner != null ? owner : gameObject,
            Action = action,
            Mode = mode,
            Speed = speed,
            ScreenPosition = Position,
            IsLive = () => !IsDestroyed && isActiveAndEnabled && Place != null && (Live?.Invoke() ?? true),
        });
    }

    protected override void OnDisable() => Unbind();

    protected override void OnDestroy() => Unbind();

    Vector2 Position()
    {
        int frame = Time.frameCount;
        _heldFrames = _lastFrame == frame - 1 ? _heldFrames + 1 : _lastFrame == frame ? _heldFrames : 0;
        _lastFrame = frame;
        return Place!(_heldFrames);
    }

    void Unbind()
    {
        VirtualFingers.Unregister(_control);
        _control = null;
    }
}
