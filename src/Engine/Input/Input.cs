namespace Engine;

/// <summary>Touches, the primary pointer (read as the mouse) and the keyboard, as seen this frame.</summary>
public static class Input
{
    static InputState S => World.Current.InputState;

    public static int touchCount => S.Touches.Length;
    public static Touch GetTouch(int index) => S.Touches[index];
    public static Touch[] touches => S.Touches;
    public static bool touchSupported => true;

    /// <summary>With multi-touch off only the first finger down is seen.</summary>
    public static bool multiTouchEnabled { get => S.MultiTouch; set => S.MultiTouch = value; }

    public static Vector3 mousePosition => S.MousePosition.XY0();

    /// <summary>The mouse wheel this frame: y in notches, positive away from the user.</summary>
    public static Vector2 mouseScrollDelta => new(0, S.Wheel);

    /// <summary>Where the mouse was when the wheel turned, in screen space.</summary>
    public static Vector2 mouseScrollPosition => S.WheelPosition;
    public static bool GetMouseButton(int button) => button == 0 && S.PrimaryHeld;
    public static bool GetMouseButtonDown(int button) => button == 0 && S.PrimaryDown;
    public static bool GetMouseButtonUp(int button) => button == 0 && S.PrimaryUp;

    public static bool GetKey(KeyCode key) => S.IsHeld(key);
    public static bool GetKeyDown(KeyCode key) => S.WasPressed(key);
    public static bool GetKeyUp(KeyCode key) => S.WasReleased(key);
    public static bool anyKey => S.AnyKey;
}

/// <summary>Tells whether a screen point lies on an interactive UI element; the UI layer provides the test.</summary>
public static class EventSystem
{
    /// <summary>Set by the UI layer: true when the screen point is over an interactive element.</summary>
    public static Func<Vector2, bool>? PointerOverUITest { get; set; }

    public static bool IsPointerOverUI(Vector2 screenPoint) => PointerOverUITest?.Invoke(screenPoint) ?? false;

    /// <summary>Whether the finger with this id (or the primary pointer for -1) is over an interactive element.</summary>
    public static bool IsPointerOverGameObject(int fingerId = -1)
    {
        if (fingerId < 0) return Input.touchCount > 0 && IsPointerOverUI(Input.mousePosition.XY());
        foreach (var t in Input.touches) if (t.fingerId == fingerId) return IsPointerOverUI(t.position);
        return false;
    }
}
