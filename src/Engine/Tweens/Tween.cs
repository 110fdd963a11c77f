namespace Engine;

public delegate void TweenCallback();

/// <summary>
/// Something that changes over time: a single value (<see cref="Tweener"/>) or a timeline of them
/// (<see cref="Sequence"/>). A tween belongs to its target (or the object given to SetLink) and is killed when
/// that object is destroyed. Time starts counting the frame it is made; the delay comes first, then the loops.
/// </summary>
public abstract class Tween
{
    internal float _delay;
    internal int _loops = 1;
    internal LoopType _loopType;
    internal Ease _ease = Ease.OutQuad;
    internal float _overshoot = EaseCurve.DefaultOvershoot;
    internal Func<float, float>? _customEase;
    internal bool _unscaled, _relative, _autoKill = true;
    internal Sequence? _parent;
    internal EngineObject? _link;
    internal double _elapsed;
    internal readonly long _serial = Interlocked.Increment(ref _serials);
    static long _serials;
    internal bool _started, _active = true, _playing = true, _complete;
    int _lastLoop;

    public object? target { get; set; }
    public object? id { get; set; }

    public TweenCallback? onComplete, onUpdate, onKill, onStart, onStepComplete;

    /// <summary>The time scale of this tween alone.</summary>
    public float timeScale { get; set; } = 1f;

    public bool isRelative => _relative;

    protected Tween()
    {
        if (World.HasCurrent) World.Current.System<TweenSystem>().Add(this);
    }

    /// <summary>Length of one loop, without the delay.</summary>
    internal abstract float CycleDuration { get; }

    internal int LoopCount => _parent != null && _loops < 0 ? 1 : _loops;

    internal float FullDuration => LoopCount < 0 ? float.PositiveInfinity : _delay + CycleDuration * LoopCount;

    public float Duration(bool includeLoops = true) => includeLoops ? (LoopCount < 0 ? float.PositiveInfinity : CycleDuration * LoopCount) : CycleDuration;

    public float Delay() => _delay;

    /// <summary>Time played after the delay.</summary>
    public float Elapsed(bool includeLoops = true)
    {
        float e = MathF.Max(0, (float)_elapsed - _delay);
        return includeLoops || CycleDuration <= 0 ? e : e % CycleDuration;
    }

    public int CompletedLoops() => _lastLoop;

    public bool IsActive() => _active;
    public bool IsPlaying() => _active && _playing && !_complete;
    public bool IsComplete() => _complete;

    /// <summary>The owner whose destruction kills this tween.</summary>
    internal EngineObject? Owner => _link ?? target switch
    {
        GameObject go => go,
        Component c => c,
        _ => null,
    };

    internal bool OwnerGone => Owner is { } o && (o._destroyed || (o is Component c && c.gameObject._destroyed));

    internal Tween Root
    {
        get
        {
            Tween t = this;
            while (t._parent != null) t = t._parent;
            return t;
        }
    }

    public void Pause() => _playing = false;
    public void Play() => _playing = true;
    public void TogglePause() => _playing = !_playing;

    /// <summary>Back to the start and playing again.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!_active) return;
        _elapsed = includeDelay ? 0 : _delay;
        _complete = false;
        _playing = true;
        _lastLoop = 0;
        if (_started) Goto(_delay);
        _lastLoop = 0;
    }

    /// <summary>Jumps to the end (the last loop's end; the first loop's for endless loops), calls OnComplete and kills the tween.</summary>
    public void Complete()
    {
        if (!_active || _complete) return;
        float end = LoopCount < 0 ? _delay + CycleDuration : FullDuration;
        _elapsed = end;
        Goto(end);
        onUpdate?.Invoke();
        Finish();
    }

    /// <summary>Stops the tween where it is (or at its end with <paramref name="complete"/>).</summary>
    public void Kill(bool complete = false)
    {
        if (!_active) return;
        if (complete) { Complete(); if (!_active) return; }
        _active = false;
        _playing = false;
        Safe(onKill);
    }

    /// <summary>A routine can wait on this until the tween completes or is killed.</summary>
    public YieldInstruction WaitForCompletion() => new WaitWhile(() => _active && !_complete);

    public YieldInstruction WaitForKill() => new WaitWhile(() => _active);

    internal void Finish()
    {
        _complete = true;
        Safe(onComplete);
        if (_autoKill && _parent == null) Kill();
    }

    /// <summary>Advances a root tween by a frame.</summary>
    internal void Tick(float dt, float unscaledDt)
    {
        if (!_active || !_playing || _complete) return;
        if (OwnerGone) { Kill(); return; }
        _elapsed += (_unscaled ? unscaledDt : dt) * timeScale;
        // A hair's tolerance so that frames adding up to the duration end it on that frame.
        bool done = _elapsed + TimeTolerance >= FullDuration;
        if (done) _elapsed = FullDuration;
        Goto((float)_elapsed);
        Safe(onUpdate);
        if (done && _active) Finish();
    }

    /// <summary>Shows the state at a time measured from the start of the delay.</summary>
    internal void Goto(float time)
    {
        if (time < _delay)
        {
            if (_started) ApplyCycle(0, 0);
            return;
        }
        if (!_started)
        {
            _started = true;
            Startup();
            Safe(onStart);
        }
        float t = time - _delay, d = CycleDuration;
        int loops = LoopCount;
        int loop;
        float pos;
        if (d <= 0) { loop = Math.Max(0, loops - 1); pos = 0; }
        else
        {
            loop = (int)((t + TimeTolerance) / d);
            pos = MathF.Max(0, t - loop * d);
            if (loops >= 0 && loop >= loops) { loop = loops - 1; pos = d; }
        }
        // Loops passed since the last frame are played to their ends first, so nothing in them is skipped.
        while (_lastLoop < loop)
        {
            ApplyCycle(IsBackward(_lastLoop) ? 0 : d, _lastLoop);
            _lastLoop++;
            Safe(onStepComplete);
        }
        bool back = IsBackward(loop);
        ApplyCycle(back ? d - pos : pos, loop);
    }

    internal const float TimeTolerance = 1e-5f;

    internal bool IsBackward(int loop) => _loopType == LoopType.Yoyo && loop % 2 == 1;

    /// <summary>Called once when the tween first leaves its delay (start values are read here).</summary>
    internal virtual void Startup() { }

    /// <summary>Shows the state at a position inside one loop.</summary>
    internal abstract void ApplyCycle(float position, int loop);

    internal float Eased(float p) => _customEase?.Invoke(p) ?? EaseCurve.Evaluate(_ease, p, _overshoot);

    internal static void Safe(TweenCallback? cb)
    {
        if (cb == null) return;
        try { cb(); }
        catch (Exception e) { Debug.LogException(e); }
    }
}
