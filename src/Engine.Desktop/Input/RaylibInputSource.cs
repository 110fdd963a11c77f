using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Reads Raylib's mouse, touches and keyboard each frame: the left mouse button is one finger, real touches
/// (more than one at a time) are fingers of their own, and every key the engine knows is reported while held.
/// Pointer positions go through the letterbox into canvas units.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    /// <summary>The finger key of the mouse; touch keys are their platform ids, which are never negative.</summary>
    public const long MouseKey = -1;

    static readonly (KeyCode Key, KeyboardKey Raylib)[] Keys = BuildKeys();

    /// <summary>Where the canvas sits in the window; the host updates it when the window changes size.</summary>
    public Letterbox Box { get; set; } = Letterbox.Fit(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight);

    public void Poll(List<RawPointer> pointers, HashSet<KeyCode> heldKeys)
    {
        int touches = Raylib.GetTouchPointCount();
        if (touches > 1)
        {
            for (int i = 0; i < touches; i++)
                pointers.Add(new RawPointer(Raylib.GetTouchPointId(i), Box.WindowToCanvas(Raylib.GetTouchPosition(i))));
        }
        else if (Raylib.IsMouseButtonDown(MouseButton.Left))
            pointers.Add(new RawPointer(MouseKey, Box.WindowToCanvas(Raylib.GetMousePosition())));

        foreach (var (key, raylib) in Keys)
            if (Raylib.IsKeyDown(raylib)) heldKeys.Add(key);
        if (Raylib.IsMouseButtonDown(MouseButton.Left)) heldKeys.Add(KeyCode.Mouse0);
        if (Raylib.IsMouseButtonDown(MouseButton.Right)) heldKeys.Add(KeyCode.Mouse1);
        if (Raylib.IsMouseButtonDown(MouseButton.Middle)) heldKeys.Add(KeyCode.Mouse2);
    }

    public (float Amount, Vector2 Position) PollWheel() =>
        (Raylib.GetMouseWheelMove(), Box.WindowToCanvas(Raylib.GetMousePosition()));

    /// <summary>The Raylib key for an engine key, or <see cref="KeyboardKey.Null"/> for mouse buttons and none.</summary>
    public static KeyboardKey ToRaylib(KeyCode key)
    {
        foreach (var (k, r) in Keys) if (k == key) return r;
        return KeyboardKey.Null;
    }

    static (KeyCode, KeyboardKey)[] BuildKeys()
    {
        var list = new List<(KeyCode, KeyboardKey)>();
        for (var k = KeyCode.A; k <= KeyCode.Z; k++) list.Add((k, KeyboardKey.A + (k - KeyCode.A)));
        for (var k = KeyCode.Alpha0; k <= KeyCode.Alpha9; k++) list.Add((k, KeyboardKey.Zero + (k - KeyCode.Alpha0)));
        for (var k = KeyCode.Keypad0; k <= KeyCode.Keypad9; k++) list.Add((k, KeyboardKey.Kp0 + (k - KeyCode.Keypad0)));
        for (var k = KeyCode.F1; k <= KeyCode.F12; k++) list.Add((k, KeyboardKey.F1 + (k - KeyCode.F1)));
        list.AddRange([
            (KeyCode.Space, KeyboardKey.Space), (KeyCode.Return, KeyboardKey.Enter), (KeyCode.Escape, KeyboardKey.Escape),
            (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Tab, KeyboardKey.Tab),
            (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt), (KeyCode.RightAlt, KeyboardKey.RightAlt),
            (KeyCode.UpArrow, KeyboardKey.Up), (KeyCode.DownArrow, KeyboardKey.Down),
            (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.RightArrow, KeyboardKey.Right),
            (KeyCode.KeypadEnter, KeyboardKey.KpEnter), (KeyCode.Comma, KeyboardKey.Comma), (KeyCode.Period, KeyboardKey.Period),
            (KeyCode.Slash, KeyboardKey.Slash), (KeyCode.Semicolon, KeyboardKey.Semicolon), (KeyCode.Quote, KeyboardKey.Apostrophe),
            (KeyCode.Minus, KeyboardKey.Minus), (KeyCode.Equals, KeyboardKey.Equal),
            (KeyCode.LeftBracket, KeyboardKey.LeftBracket), (KeyCode.RightBracket, KeyboardKey.RightBracket),
        ]);
        return list.ToArray();
    }
}
