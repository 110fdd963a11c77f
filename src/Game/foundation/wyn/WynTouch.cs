/// <summary>
/// One reader over a finger or a mouse button. <see cref="TouchRun"/> reads the position and the first phase
/// test that holds; when none holds the last phase stays.
/// </summary>
public class WynTouch
{
    public int fingerId;
    public Vector2 position;
    public WynTouchPhase phase;

    /// <summary>The platform kind; tests set a touch-screen one.</summary>
    internal static Func<RuntimePlatform> Platform = () => Application.platform;

    public virtual void TouchRun()
    {
        TouchPosition();
        if (OnBegan()) phase = WynTouchPhase.Began;
        else if (OnMoved()) phase = WynTouchPhase.Moved;
        else if (OnEnded()) phase = WynTouchPhase.Ended;
    }

    public virtual bool OnBegan() => Current is { phase: TouchPhase.Began };

    public virtual bool OnMoved() => Current is { phase: TouchPhase.Moved or TouchPhase.Stationary };

    public virtual bool OnEnded() => Current is { phase: TouchPhase.Ended or TouchPhase.Canceled };

    public virtual void TouchPosition()
    {
        if (Current is { } t) position = t.position;
    }

    // The touch with index fingerId, while there is one.
    private Touch? Current => fingerId >= 0 && fingerId < Input.touchCount ? Input.GetTouch(fingerId) : null;

    /// <summary>A touch reader on phones and tablets, a mouse reader (already read once) everywhere else.</summary>
    public static WynTouch InitTouch(int fingerId) =>
        Platform() is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer
            ? new WynInputTouch(fingerId)
            : new WynInputMouse(fingerId);

    public static bool TouchCheck() => Input.touchCount > 0 || Input.GetMouseButton(0) || Input.GetMouseButtonUp(0);

    public static int touchCount() => Input.GetMouseButton(0) || Input.GetMouseButtonUp(0) ? 1 : Input.touchCount;
}
