namespace Engine;

public enum VirtualFingerMode
{
    /// <summary>The action key holds a finger on the control's position (buttons, touch areas).</summary>
    Hold,
    /// <summary>The movement keys hold a finger deflected from the control's centre (joysticks).</summary>
    Stick,
    /// <summary>The movement keys hold a finger that travels from the control's position (drag surfaces).</summary>
    Drag,
}

/// <summary>A control that a player's keys can press: it turns the key into a held finger at its place.</summary>
public sealed class VirtualControl
{
    public required int Player { get; init; }

    /// <summary>
    /// The UI control the keys press. Its finger reaches that control (or something inside it) and nothing else,
    /// so a key never presses a shell button that happens to lie over the control; null for a finger that only
    /// the game reads from the touches, which the UI never sees.
    /// </summary>
    public GameObject? Owner { get; init; }
    public PlayerAction Action { get; init; } = PlayerAction.Action;
    public VirtualFingerMode Mode { get; init; } = VirtualFingerMode.Hold;

    /// <summary>A stick or drag finger moved by the player's aiming keys instead of the movement keys.</summary>
    public bool Aim { get; init; }

    /// <summary>Where the finger goes down, in screen space.</summary>
    public required Func<Vector2> ScreenPosition { get; init; }

    /// <summary>False while the control cannot be pressed (hidden, not interactable).</summary>
    public Func<bool> IsLive { get; init; } = static () => true;

    /// <summary>Stick deflection in screen units.</summary>
    public float Radius { get; init; } = 110f;

    /// <summary>When set, read each frame instead of <see cref="Radius"/> (a stick whose size can change).</summary>
    public Func<float>? RadiusSource { get; init; }

    /// <summary>Drag speed in screen units per second.</summary>
    public float Speed { get; init; } = 1500f;

    /// <summary>Optional bounds a drag finger stays inside.</summary>
    public Rect? DragBounds { get; init; }

    /// <summary>When set, read each frame instead of <see cref="DragBounds"/> (a surface that can move).</summary>
    public Func<Rect>? DragBoundsSource { get; init; }

    /// <summary>
    /// The widget the control belongs to. Once that is destroyed or hidden the control leaves the registry,
    /// whatever did or did not call the widget's hooks, so no registration outlives its widget.
    /// </summary>
    internal Behaviour? Widget;

    internal bool Gone => Widget is { } o && (o._destroyed || o.gameObject.IsDestroyed || !o.gameObject.activeInHierarchy);

    internal bool Down;
    internal Vector2 Position;
    internal readonly long Key = Interlocked.Increment(ref _nextKey) | (1L << 40);
    static long _nextKey;
}

/// <summary>Registry of the controls that keys can press; the input state turns them into fingers each frame.</summary>
public static class VirtualFingers
{
    public static VirtualControl Register(VirtualControl c)
    {
        var list = World.Current.InputState.Controls;
        if (!list.Contains(c)) list.Add(c);
        return c;
    }

    public static void Unregister(VirtualControl? c)
    {
        if (c != null && World.HasCurrent) World.Current.InputState.Controls.Remove(c);
    }

    public static int Count => World.Current.InputState.Controls.Count;

    internal static void AddPointers(List<VirtualControl> controls, HashSet<KeyCode> held, List<RawPointer> pointers, float dt)
    {
        controls.RemoveAll(c => c.Gone);
        foreach (var c in controls.ToArray())
        {
            bool live;
            try { live = c.IsLive(); } catch { live = false; }
            bool pressing = live && c.Mode switch
            {
                VirtualFingerMode.Hold => AnyHeld(held, c.Player, c.Action),
                _ => Direction(held, c.Player, c.Aim) != Vector2.Zero,
            };
            if (!pressing) { c.Down = false; continue; }
            var dir = Direction(held, c.Player, c.Aim);
            var origin = c.ScreenPosition();
            switch (c.Mode)
            {
                case VirtualFingerMode.Hold: c.Position = origin; break;
                case VirtualFingerMode.Stick: c.Position = origin + dir * (c.RadiusSource?.Invoke() ?? c.Radius); break;
                case VirtualFingerMode.Drag:
                    c.Position = (c.Down ? c.Position : origin) + dir * c.Speed * dt;
                    if ((c.DragBoundsSource?.Invoke() ?? c.DragBounds) is { } b)
                        c.Position = new Vector2(Math.Clamp(c.Position.X, b.xMin, b.xMax), Math.Clamp(c.Position.Y, b.yMin, b.yMax));
                    break;
            }
            c.Down = true;
            pointers.Add(new RawPointer(c.Key, c.Position, true, c.Player, c.Owner));
        }
    }

    static bool AnyHeld(HashSet<KeyCode> held, int player, PlayerAction a)
    {
        foreach (var k in PlayerKeys.Keys(player, a)) if (held.Contains(k)) return true;
        return false;
    }

    static Vector2 Direction(HashSet<KeyCode> held, int player, bool aim)
    {
        var (up, down, left, right) = PlayerKeys.DirectionActions(aim);
        var d = Vector2.Zero;
        if (AnyHeld(held, player, up)) d.Y += 1;
        if (AnyHeld(held, player, down)) d.Y -= 1;
        if (AnyHeld(held, player, left)) d.X -= 1;
        if (AnyHeld(held, player, right)) d.X += 1;
        return d.Normalized();
    }
}
