/*
 * Turns polled pointers and keys into one frame's snapshot of touches, key edges and a mouse-like
 * primary finger. BeginFrame has to run before the properties are read: it polls the source,
 * appends the key-driven pointers, matches pointers to fingers by key, rebuilds the touch array
 * and lastly updates the primary finger. A finger whose pointer vanishes stays in _fingers for
 * that frame, reported as Ended, and the next BeginFrame removes it.
 */
namespace Engine;

/// <summary>Turns what the platform reports each frame into touches with phases and finger ids, and key edges.</summary>
internal sealed class InputState
{
    sealed class Finger
    {
        public int Id;
        public Vector2 Position, Previous;
        public bool Ending, IsVirtual;
        public int Player;
        public GameObject? Owner;
        public TouchPhase Phase;
    }

    readonly Dictionary<long, Finger> _fingers = new();
    readonly List<RawPointer> _pointers = new();
    HashSet<KeyCode> _held = new(), _prevHeld = new();
    readonly HashSet<long> _seen = new();
    readonly List<long> _ended = new();
    readonly List<Finger> _ordered = new();
    Touch[] _touches = [];
    Finger? _primary;
    bool _primaryDown, _primaryUp;
    Vector2 _mouse;
    public bool MultiTouch = true;
    public float Wheel;
    public Vector2 WheelPosition;
    public readonly List<VirtualControl> Controls = new();

    public Touch[] Touches => _touches;
    public bool IsHeld(KeyCode k) => _held.Contains(k);
    public bool WasPressed(KeyCode k) => _held.Contains(k) && !_prevHeld.Contains(k);
    public bool WasReleased(KeyCode k) => !_held.Contains(k) && _prevHeld.Contains(k);
    public bool AnyKey => _held.Count > 0;
    public Vector2 MousePosition => _mouse;
    public bool PrimaryHeld => _primary is { Ending: false };
    public bool PrimaryDown => _primaryDown;
    public bool PrimaryUp => _primaryUp;

    public void BeginFrame(IInputSource? source, float dt)
    {
        (_prevHeld, _held) = (_held, _prevHeld);
        // After the swap this set holds the keys of two frames ago; _prevHeld has last frame's,
        // which the edge tests compare against.
        _held.Clear();
        _pointers.Clear();
        source?.Poll(_pointers, _held);
        (Wheel, WheelPosition) = source?.PollWheel() ?? (0f, Vector2.Zero);
        // Runs after Poll because it reads the keys just polled; its pointers then go through the
        // same matching as real ones.
        VirtualFingers.AddPointers(Controls, _held, _pointers, dt);

        // Fingers that ended last frame free their ids now.
        _ended.Clear();
        foreach (var (key, f) in _fingers) if (f.Ending) _ended.Add(key);
        foreach (var key in _ended) _fingers.Remove(key);

        _seen.Clear();
        foreach (var p in _pointers)
        {
            // A pointer key reported twice in one frame counts once; the first report wins.
            if (!_seen.Add(p.Key)) continue;
            if (_fingers.TryGetValue(p.Key, out var f))
            {
                f.Previous = f.Position;
                f.Position = p.Position;
                f.Phase = f.Previous == f.Position ? TouchPhase.Stationary : TouchPhase.Moved;
            }
            else
            {
                // With multi-touch off, a new pointer is skipped while another finger exists, its
                // Ended frame included. If still down afterwards, it starts as a new finger with
                // Began.
                if (!MultiTouch && _fingers.Count > 0) continue;
                _fingers[p.Key] = new Finger
                {
                    Id = LowestFreeId(), Position = p.Position, Previous = p.Position, Phase = TouchPhase.Began,
                    IsVirtual = p.IsVirtual, Player = p.Player, Owner = p.Owner,
                };
            }
        }
        foreach (var (key, f) in _fingers)
            if (!_seen.Contains(key)) { f.Ending = true; f.Previous = f.Position; f.Phase = TouchPhase.Ended; }

        var ordered = _ordered;
        ordered.Clear();
        foreach (var f in _fingers.Values) ordered.Add(f);
        SortById(ordered);
        // The array is reused while the count stays the same, so a caller that keeps it sees it
        // overwritten next frame.
        if (_touches.Length != ordered.Count) _touches = new Touch[ordered.Count];
        for (int i = 0; i < ordered.Count; i++)
        {
            var f = ordered[i];
            _touches[i] = new Touch
            {
                fingerId = f.Id, position = f.Position, rawPosition = f.Position, deltaPosition = f.Position - f.Previous,
                deltaTime = dt, tapCount = 1, phase = f.Phase, isVirtual = f.IsVirtual, virtualPlayer = f.Player, virtualOwner = f.Owner,
            };
        }
        UpdatePrimary();
    }

    void UpdatePrimary()
    {
        _primaryDown = _primaryUp = false;
        if (_primary != null && !_fingers.ContainsValue(_primary)) _primary = null;
        if (_primary == null)
        {
            // Only a finger that began this frame can become primary, lowest id first. One already
            // down when the old primary lifts is not promoted.
            foreach (var f in _fingers.Values)
                if (f.Phase == TouchPhase.Began && (_primary == null || f.Id < _primary.Id)) _primary = f;
            if (_primary != null) _primaryDown = true;
        }
        if (_primary != null)
        {
            _mouse = _primary.Position;
            if (_primary.Ending) _primaryUp = true;
        }
    }

    /// <summary>
    /// Runs after last frame's ended fingers are removed, so their ids can be reused; with ids 0
    /// and 2 taken it returns 1.
    /// </summary>
    int LowestFreeId()
    {
        int id = 0;
        while (IdTaken(id)) id++;
        return id;
    }

    bool IdTaken(int id)
    {
        foreach (var f in _fingers.Values) if (f.Id == id) return true;
        return false;
    }

    /// <summary>Insertion sort: a handful of fingers, sorted every frame without a comparer.</summary>
    static void SortById(List<Finger> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var f = list[i];
            int j = i - 1;
            while (j >= 0 && list[j].Id > f.Id) { list[j + 1] = list[j]; j--; }
            list[j + 1] = f;
        }
    }

    public void Reset()
    {
        // With both key sets empty, a key still held at the next BeginFrame counts as newly
        // pressed.
        _fingers.Clear(); _touches = []; _primary = null; Controls.Clear(); _held.Clear(); _prevHeld.Clear();
    }
}
