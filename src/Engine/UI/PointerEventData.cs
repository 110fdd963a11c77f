namespace Engine;

/// <summary>What a pointer handler learns about one finger (or the mouse, or a player's key finger).</summary>
public sealed class PointerEventData
{
    public enum InputButton { Left, Right, Middle }

    /// <summary>The finger id of the touch.</summary>
    public int pointerId { get; internal set; }

    /// <summary>Screen position (origin bottom-left, canvas units).</summary>
    public Vector2 position { get; internal set; }

    /// <summary>Movement since the previous frame, in screen units.</summary>
    public Vector2 delta { get; internal set; }

    public Vector2 pressPosition { get; internal set; }
    public InputButton button => InputButton.Left;

    /// <summary>The object that took the press (received the down, or would receive the click).</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object under the finger when it went down.</summary>
    public GameObject? rawPointerPress { get; internal set; }

    public GameObject? pointerDrag { get; internal set; }

    /// <summary>The topmost object under the finger.</summary>
    public GameObject? pointerEnter { get; internal set; }

    public bool dragging { get; internal set; }
    public bool eligibleForClick { get; internal set; }
    public int clickCount { get; internal set; }

    /// <summary>The wheel's turn in notches (y positive away from the user), for a scroll event.</summary>
    public Vector2 scrollDelta { get; internal set; }

    /// <summary>True for a finger made by a player's keys; <see cref="player"/> tells whose.</summary>
    public bool isVirtual { get; internal set; }
    public int player { get; internal set; }

    internal readonly List<GameObject> Hovered = new();
}
