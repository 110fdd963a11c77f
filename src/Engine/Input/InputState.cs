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
        _held.Clear();
        _pointers.Clear();
        source?.Poll(_pointers, _held);
        (Wheel, WheelPosition) = source?.PollWheel() ?? (0f, Vector2.Zero);
        VirtualFingers.AddPointers(Controls, _held, _pointers, dt);

        // Fingers that ended last frame free their ids now.
        foreach (var key in _fingers.Where(kv => kv.Value.Ending).Select(kv => kv.Key).ToArray()) _fingers.Remove(key);

        _seen.Clear();
        foreach (var p in _pointers)
        {
            if (!_seen.Add(p.Key)) continue;
            if (_fingers.TryGetValue(p.Key, out var f))
            {
                f.Previous = f.Position;
                f.Position = p.Position;
                f.Phase = f.Previous == f.Position ? TouchPhase.Stationary : TouchPhase.Moved;
            }
            else
            {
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

        var ordered = _fingers.Values.OrderBy(f => f.Id).ToArray();
        if (_touches.Length != ordered.Length) _touches = new Touch[ordered.Length];
        for (int i = 0; i < ordered.Length; i++)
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
            _primary = _fingers.Values.Where(f => f.Phase == TouchPhase.Began).OrderBy(f => f.Id).FirstOrDefault();
            if (_primary != null) _primaryDown = true;
        }
        if (_primary != null)
        {
            _mouse = _primary.Position;
            if (_primary.Ending) _primaryUp = true;
        }
    }

    int LowestFreeId()
    {
        int id = 0;
        while (_fingers.Values.Any(f => f.Id == id)) id++;
        return id;
    }

    public void Reset()
    {
        _fingers.Clear(); _touches = []; _primary = null; Controls.Clear(); _held.Clear(); _prevHeld.Clear();
    }
}
