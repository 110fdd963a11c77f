namespace Engine;

public enum PlayerAction
{
    Up, Down, Left, Right, Action, Action2,
    /// <summary>The second set of direction keys, for a second stick on the same side (aiming while driving).</summary>
    AimUp, AimDown, AimLeft, AimRight,
}

/// <summary>
/// The one keyboard binding table: player 1 (red, bottom) plays with the left side of the keyboard,
/// player 2 (blue, top) with the right side.
/// </summary>
public static class PlayerKeys
{
    static readonly Dictionary<(int, PlayerAction), KeyCode[]> Table = new()
    {
        [(1, PlayerAction.Up)] = [KeyCode.W],
        [(1, PlayerAction.Down)] = [KeyCode.S],
        [(1, PlayerAction.Left)] = [KeyCode.A],
        [(1, PlayerAction.Right)] = [KeyCode.D],
        [(1, PlayerAction.Action)] = [KeyCode.F, KeyCode.Space],
        [(1, PlayerAction.Action2)] = [KeyCode.G],
        [(2, PlayerAction.Up)] = [KeyCode.UpArrow],
        [(2, PlayerAction.Down)] = [KeyCode.DownArrow],
        [(2, PlayerAction.Left)] = [KeyCode.LeftArrow],
        [(2, PlayerAction.Right)] = [KeyCode.RightArrow],
        [(2, PlayerAction.Action)] = [KeyCode.Return, KeyCode.KeypadEnter],
        [(2, PlayerAction.Action2)] = [KeyCode.RightShift],
        [(1, PlayerAction.AimUp)] = [KeyCode.T],
        [(1, PlayerAction.AimDown)] = [KeyCode.G],
        [(1, PlayerAction.AimLeft)] = [KeyCode.F],
        [(1, PlayerAction.AimRight)] = [KeyCode.H],
        [(2, PlayerAction.AimUp)] = [KeyCode.I, KeyCode.Keypad8],
        [(2, PlayerAction.AimDown)] = [KeyCode.K, KeyCode.Keypad5],
        [(2, PlayerAction.AimLeft)] = [KeyCode.J, KeyCode.Keypad4],
        [(2, PlayerAction.AimRight)] = [KeyCode.L, KeyCode.Keypad6],
    };

    public static IReadOnlyList<KeyCode> Keys(int player, PlayerAction action) =>
        Table.TryGetValue((player, action), out var k) ? k : [];

    /// <summary>The key printed on a control owned by the player.</summary>
    public static string Label(int player, PlayerAction action) => Keys(player, action) is { Count: > 0 } k ? Name(k[0]) : "";

    public static bool Held(int player, PlayerAction action)
    {
        foreach (var k in Keys(player, action)) if (Input.GetKey(k)) return true;
        return false;
    }

    public static bool Pressed(int player, PlayerAction action)
    {
        foreach (var k in Keys(player, action)) if (Input.GetKeyDown(k)) return true;
        return false;
    }

    /// <summary>The movement keys as a direction in screen axes (y up), zero when none is held.</summary>
    public static Vector2 Direction(int player) => Direction(player, aim: false);

    /// <summary>The movement keys, or with <paramref name="aim"/> the aiming keys, as a direction in screen axes.</summary>
    public static Vector2 Direction(int player, bool aim)
    {
        var (up, down, left, right) = DirectionActions(aim);
        var d = Vector2.Zero;
        if (Held(player, up)) d.Y += 1;
        if (Held(player, down)) d.Y -= 1;
        if (Held(player, left)) d.X -= 1;
        if (Held(player, right)) d.X += 1;
        return d.Normalized();
    }

    /// <summary>The four actions of the movement keys or of the aiming keys.</summary>
    public static (PlayerAction Up, PlayerAction Down, PlayerAction Left, PlayerAction Right) DirectionActions(bool aim) => aim
        ? (PlayerAction.AimUp, PlayerAction.AimDown, PlayerAction.AimLeft, PlayerAction.AimRight)
        : (PlayerAction.Up, PlayerAction.Down, PlayerAction.Left, PlayerAction.Right);

    public static string Name(KeyCode k) => k switch
    {
        KeyCode.Return => "ENTER", KeyCode.RightShift => "R-SHIFT", KeyCode.LeftShift => "L-SHIFT",
        KeyCode.UpArrow => "↑", KeyCode.DownArrow => "↓", KeyCode.LeftArrow => "←", KeyCode.RightArrow => "→",
        KeyCode.Space => "SPACE", KeyCode.KeypadEnter => "ENTER",
        _ => k.ToString().ToUpperInvariant(),
    };
}
