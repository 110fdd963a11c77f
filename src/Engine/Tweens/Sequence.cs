namespace Engine;

/// <summary>
/// A timeline of tweens, intervals and callbacks. Tweens added to it stop running on their own and play at
/// their place on the timeline; the sequence's ease (linear unless set) bends the whole timeline.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(float at, Tween tween)> _items = new();
    readonly List<(float at, TweenCallback call)> _calls = new();
    readonly HashSet<int> _firedCalls = new();
    float _appendAt, _lastStart, _length;
    int _callLoop = -1;

    public Sequence() { _ease = Ease.Linear; }

    internal override float CycleDuration => _length;

    public Sequence Append(Tween t) { Place(_appendAt, t); _appendAt = _lastStart + t.FullDuration; return this; }

    /// <summary>Plays the tween at the same time as the one appended or inserted last.</summary>
    public Sequence Join(Tween t) { Place(_lastStart, t); _appendAt = MathF.Max(_appendAt, _lastStart + t.FullDuration); return this; }

    public Sequence Insert(float atPosition, Tween t) { Place(atPosition, t); return this; }

    public Sequence AppendInterval(float interval) { _appendAt += MathF.Max(0, interval); _length = MathF.Max(_length, _appendAt); return this; }

    public Sequence PrependInterval(float interval)
    {
        float d = MathF.Max(0, interval);
        for (int i = 0; i < _items.Count; i++) _items[i] = (_items[i].at + d, _items[i].tween);
        for (int i = 0; i < _calls.Count; i++) _calls[i] = (_calls[i].at + d, _calls[i].call);
        _appendAt += d; _lastStart += d; _length += d;
        return this;
    }

    public Sequence AppendCallback(TweenCallback callback) => InsertCallback(_appendAt, callback);

    public Sequence InsertCallback(float atPosition, TweenCallback callback)
    {
        _calls.Add((MathF.Max(0, atPosition), callback));
        _length = MathF.Max(_length, atPosition);
        return this;
    }

    void Place(float at, Tween t)
    {
        if (t == this || t._parent != null) return;
        t._parent = this;
        World.Current.GetSystem<TweenSystem>()?.Remove(t);
        at = MathF.Max(0, at);
        _items.Add((at, t));
        _lastStart = at;
        _length = MathF.Max(_length, at + t.FullDuration);
    }

    internal override void ApplyCycle(float position, int loop)
    {
        float time = _length <= 0 ? 0 : Eased(position / _length) * _length;
        // Later tweens are rewound first so earlier ones that drive the same property win.
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            var (at, t) = _items[i];
            if (time + TimeTolerance < at && t._started && t._active && !t.OwnerGone) t.Goto(0);
        }
        foreach (var (at, t) in _items)
        {
            if (time + TimeTolerance < at || !t._active || t.OwnerGone) continue;
            float local = MathF.Min(MathF.Max(0, time - at), t.FullDuration);
            if (local + TimeTolerance >= t.FullDuration) local = t.FullDuration;
            t.Goto(local);
            Safe(t.onUpdate);
            if (local >= t.FullDuration && !t._complete) t.Finish();
            else if (local < t.FullDuration) t._complete = false;
        }
        // Each callback fires once a loop, when the play head passes it (going back in a yoyo's return loops).
        if (loop != _callLoop) { _callLoop = loop; _firedCalls.Clear(); }
        bool back = IsBackward(loop);
        for (int i = 0; i < _calls.Count; i++)
            if ((back ? time <= _calls[i].at + TimeTolerance : time + TimeTolerance >= _calls[i].at) && _firedCalls.Add(i)) Safe(_calls[i].call);
    }
}
