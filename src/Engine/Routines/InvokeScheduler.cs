namespace Engine;

/// <summary>Delayed and repeating calls of a component's methods by name, in scaled time.</summary>
internal sealed class InvokeScheduler(World world)
{
    sealed class Entry
    {
        public required MonoBehaviour Target;
        public required string Method;
        public double Due;
        public float Rate;
        public bool Cancelled;
    }

    readonly List<Entry> _entries = new();
    Entry[] _due = new Entry[16];

    public void Add(MonoBehaviour target, string method, float delay, float rate) =>
        _entries.Add(new Entry { Target = target, Method = method, Due = world.TimeState.Time + Math.Max(0, delay), Rate = rate });

    public void Cancel(MonoBehaviour target, string? method)
    {
        foreach (var e in _entries)
            if (e.Target == target && (method == null || e.Method == method)) e.Cancelled = true;
    }

    public bool IsInvoking(MonoBehaviour target, string method) =>
        _entries.Exists(e => !e.Cancelled && ReferenceEquals(e.Target, target) && e.Method == method);

    public void Step()
    {
        if (_entries.Count == 0) return;
        double now = world.TimeState.Time + 1e-6;
        // Calls added by the ones made now wait for the next frame: the loop runs over a copy (a kept array).
        int count = _entries.Count;
        if (_due.Length < count) _due = new Entry[count * 2];
        _entries.CopyTo(_due);
        for (int i = 0; i < count; i++)
        {
            var e = _due[i];
            _due[i] = null!;
            if (e.Cancelled || e.Due > now) continue;
            if (e.Target._destroyed) { e.Cancelled = true; continue; }
            if (!e.Target.gameObject.activeInHierarchy)
            {
                // A hidden object's repeating call skips its turns, so showing it again does not fire a backlog.
                if (e.Rate > 0) e.Due += (Math.Floor((now - e.Due) / e.Rate) + 1) * e.Rate;
                continue;
            }
            if (e.Rate > 0) e.Due += e.Rate; else e.Cancelled = true;
            try { e.Target.InvokeByName(e.Method); }
            catch (Exception ex) { Debug.LogException(ex.InnerException ?? ex); }
        }
        _entries.RemoveAll(static e => e.Cancelled);
    }

    public void Clear() => _entries.Clear();
}
