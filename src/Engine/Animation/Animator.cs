namespace Engine;

/// <summary>
/// Plays the states of its controller on its object: keyframe tracks are sampled, tweens started and events
/// called by method name on the components of this object (a method with no argument, or one taking the
/// event's string, int, float or the event itself). Transitions are checked once a frame, before the clip
/// advances; a trigger stays set until a transition uses it or it is reset.
/// </summary>
public sealed class Animator : Behaviour
{
    static readonly Dictionary<int, string> Hashes = new();

    readonly Dictionary<string, float> _values = new();
    readonly List<Tween> _running = new();
    readonly HashSet<int> _firedStarts = new();
    AnimatorController? _controller;
    AnimatorState? _state;
    float _time;
    int _loopsDone;
    bool _entered;

    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            _controller = value;
            _values.Clear();
            if (value != null)
                foreach (var (n, p) in value._parameters) _values[n] = p.value;
            _state = null;
            if (value?.defaultState is { } d) Enter(d, 0);
        }
    }

    public float speed { get; set; } = 1f;

    /// <summary>With true the animator runs on real time (goes on at time scale 0).</summary>
    public bool unscaledTime { get; set; }

    public static int StringToHash(string name)
    {
        // FNV-1a: stable across runs, unlike string.GetHashCode.
        unchecked
        {
            int h = (int)2166136261;
            foreach (char c in name) h = (h ^ c) * 16777619;
            lock (Hashes) Hashes[h] = name;
            return h;
        }
    }

    static string NameOf(int hash)
    {
        lock (Hashes) return Hashes.TryGetValue(hash, out var n) ? n : hash.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // ---- parameters ----

    public void SetTrigger(string name) => Set(name, 1);
    public void ResetTrigger(string name) => Set(name, 0);
    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0);
    public void SetInteger(string name, int value) => Set(name, value);
    public void SetFloat(string name, float value) => Set(name, value);
    public bool GetBool(string name) => Get(name) != 0;
    public int GetInteger(string name) => (int)Get(name);
    public float GetFloat(string name) => Get(name);

    public void SetTrigger(int hash) => SetTrigger(NameOf(hash));
    public void ResetTrigger(int hash) => ResetTrigger(NameOf(hash));
    public void SetBool(int hash, bool value) => SetBool(NameOf(hash), value);
    public void SetInteger(int hash, int value) => SetInteger(NameOf(hash), value);
    public void SetFloat(int hash, float value) => SetFloat(NameOf(hash), value);

    void Set(string name, float v)
    {
        if (_controller != null && !_controller._parameters.ContainsKey(name))
            Debug.LogWarning($"Parameter '{name}' does not exist.");
        _values[name] = v;
    }

    float Get(string name) => _values.TryGetValue(name, out var v) ? v : 0;

    public bool HasState(string stateName) => _controller?._states.ContainsKey(stateName) == true;

    /// <summary>Jumps to the state at once, from the given fraction of its clip.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        if (_controller == null || !_controller._states.ContainsKey(stateName))
        {
            Debug.LogWarning($"Animator.Play: state '{stateName}' could not be found.");
            return;
        }
        float len = _controller._states[stateName].motion?.length ?? 0;
        Enter(stateName, float.IsFinite(normalizedTime) ? normalizedTime * len : 0);
    }

    public void Play(int stateHash, int layer = -1, float normalizedTime = 0f) => Play(NameOf(stateHash), layer, normalizedTime);

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer = 0)
    {
        var clip = _state?.motion;
        float len = clip?.length ?? 0;
        // Like the time of a looping clip, the fraction goes on counting past 1 with each loop.
        return new AnimatorStateInfo(_state?.name ?? "", len > 0 ? _loopsDone + _time / len : 1, len, clip?.isLooping ?? false);
    }

    // ---- running ----

    internal override void InternalEnable() => World.Current.System<AnimatorSystem>().Add(this);

    internal override void InternalDisable()
    {
        if (World.HasCurrent) World.Current.GetSystem<AnimatorSystem>()?.Remove(this);
    }

    internal override void InternalDestroy() => KillTweens();

    void Enter(string stateName, float time)
    {
        KillTweens();
        _state = _controller!._states[stateName];
        _time = time;
        _loopsDone = 0;
        _firedStarts.Clear();
        _entered = false;
    }

    void KillTweens()
    {
        foreach (var t in _running) t.Kill();
        _running.Clear();
    }

    internal void Tick(float dt, float unscaledDt)
    {
        if (_controller == null || _state == null) return;
        CheckTransitions();
        var clip = _state.motion;
        if (clip == null) return;
        float step = (unscaledTime ? unscaledDt : dt) * speed * _state.speed;
        float len = clip.length;
        // A state's first frame also passes what lies at its very start.
        float from = _entered ? _time : _time - 1e-6f;
        _entered = true;
        float to = _time + step;
        if (!clip.isLooping && len > 0) to = MathF.Min(to, len);
        _time = to;
        var state = _state;
        Pass(clip, from, to);
        if (_state != state) return; // an event moved to another state
        float sampleAt = clip.isLooping && len > 0 ? to % len : to;
        Sample(clip, sampleAt);
        if (clip.isLooping && len > 0 && to >= len)
        {
            _time = to % len;
            _loopsDone++;
        }
    }

    void CheckTransitions()
    {
        foreach (var t in _controller!._transitions)
        {
            if (t.from != null && t.from != _state!.name) continue;
            if (t.from == null && t.to == _state!.name) continue;
            if (t.exitTime is { } exit)
            {
                float len = _state!.motion?.length ?? 0;
                if (len > 0 && _time < exit * len - 1e-5f) continue;
            }
            if (!AllHold(t._conditions)) continue;
            foreach (var c in t._conditions)
                if (_controller._parameters.TryGetValue(c.parameter, out var p) && p.type == AnimatorControllerParameterType.Trigger)
                    _values[c.parameter] = 0;
            Enter(t.to, 0);
            return;
        }
    }

    // A loop rather than TrueForAll(Holds): the method group would make a delegate on every check, every frame.
    bool AllHold(List<AnimatorCondition> conditions)
    {
        foreach (var c in conditions) if (!Holds(c)) return false;
        return true;
    }

    bool Holds(AnimatorCondition c)
    {
        float v = Get(c.parameter);
        return c.mode switch
        {
            AnimatorConditionMode.If => v != 0,
            AnimatorConditionMode.IfNot => v == 0,
            AnimatorConditionMode.Greater => v > c.threshold,
            AnimatorConditionMode.Less => v < c.threshold,
            AnimatorConditionMode.Equals => v == c.threshold,
            _ => v != c.threshold,
        };
    }

    /// <summary>Fires what lies in (from, to], wrapping round the end of a looping clip.</summary>
    void Pass(AnimationClip clip, float from, float to)
    {
        float len = clip.length;
        var state = _state;
        if (clip.isLooping && len > 0 && to >= len)
        {
            PassSpan(clip, from, len);
            if (_state != state) return;
            _firedStarts.Clear();
            PassSpan(clip, -1e-6f, to - len);
            return;
        }
        PassSpan(clip, from, to);
    }

    void PassSpan(AnimationClip clip, float from, float to)
    {
        var starts = clip.TweenStarts;
        for (int i = 0; i < starts.Count; i++)
            if (starts[i].at > from && starts[i].at <= to && _firedStarts.Add(i)) StartTween(starts[i].make);
        var state = _state;
        var events = clip.events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.time <= from || e.time > to) continue;
            Deliver(e);
            if (_state != state) return;
        }
    }

    void StartTween(Func<GameObject, Tween> make)
    {
        try { _running.Add(make(gameObject)); }
        catch (Exception e) { Debug.LogException(e); }
        _running.RemoveAll(t => !t.IsActive());
    }

    void Sample(AnimationClip clip, float t)
    {
        var tracks = clip.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var target = track.Path.Length == 0 ? transform : transform.Find(track.Path);
            if (target == null) continue;
            AnimatedValues.Apply(target.gameObject, track.Property, track.Sample(t));
        }
    }

    void Deliver(AnimationEvent e)
    {
        if (!AnimationEventDelivery.Send(gameObject, e))
            Debug.LogError($"'{name}' AnimationEvent '{e.functionName}' has no receiver! Are you missing a component?");
    }
}
