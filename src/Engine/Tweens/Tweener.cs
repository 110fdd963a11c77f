namespace Engine;

/// <summary>
/// A tween of one value from a start to an end. The start is read when the tween leaves its delay, unless
/// <see cref="TweenSettings.From{T}(T, bool)"/> set it. Starting a tween of a property kills the other running
/// tweens of the same property on the same target (a move kills a move), unless SetOverwrite(false) was asked.
/// </summary>
public abstract class Tweener : Tween
{
    internal float _duration;
    internal string? _property;
    internal bool _overwrite = true;

    internal override float CycleDuration => _duration;

    /// <summary>Which property of the target it drives ("position", "scale", "color.a"…), for the overwrite rule.</summary>
    public string? property => _property;

    internal override void Startup()
    {
        if (_property != null && _overwrite && target != null && World.HasCurrent)
            World.Current.GetSystem<TweenSystem>()?.KillConflicting(this);
        StartValues();
    }

    internal virtual void StartValues() { }

    /// <summary>Sets the start to the given value (or the end plus it, relative) and the end to the current value.</summary>
    internal abstract void MakeFrom(bool relative);

    internal static bool Conflicts(string a, string b) =>
        a == b || a.StartsWith(b + ".", StringComparison.Ordinal) || b.StartsWith(a + ".", StringComparison.Ordinal);
}

/// <summary>How a value type is mixed: interpolation, sum and difference.</summary>
public sealed class TweenMath<T>(Func<T, T, float, T> lerp, Func<T, T, T> add, Func<T, T, T> sub)
{
    public T Lerp(T a, T b, float t) => lerp(a, b, t);
    public T Add(T a, T b) => add(a, b);
    public T Sub(T a, T b) => sub(a, b);
}

internal static class TweenMaths
{
    public static readonly TweenMath<float> Float = new((a, b, t) => a + (b - a) * t, (a, b) => a + b, (a, b) => a - b);
    public static readonly TweenMath<Vector2> V2 = new(System.Numerics.Vector2.Lerp, (a, b) => a + b, (a, b) => a - b);
    public static readonly TweenMath<Vector3> V3 = new(System.Numerics.Vector3.Lerp, (a, b) => a + b, (a, b) => a - b);
    public static readonly TweenMath<Color> Col = new((a, b, t) => a + (b + a * -1f) * t, (a, b) => a + b, (a, b) => a + b * -1f);
    public static readonly TweenMath<int> Int = new((a, b, t) => (int)MathF.Round(a + (b - a) * t), (a, b) => a + b, (a, b) => a - b);
}

/// <summary>A tweener of a value of type <typeparamref name="T"/> reached through a getter and a setter.</summary>
public sealed class Tweener<T> : Tweener
{
    readonly Func<T> _get;
    readonly Action<T> _set;
    readonly TweenMath<T> _math;
    T _start = default!, _end, _change = default!;
    bool _fromSet;

    public Tweener(Func<T> getter, Action<T> setter, T endValue, float duration, TweenMath<T> math)
    {
        _get = getter; _set = setter; _end = endValue; _duration = MathF.Max(0, duration); _math = math;
    }

    public T startValue => _start;
    public T endValue => _end;

    /// <summary>Changes the end; a running tween heads there from where it started.</summary>
    public Tweener<T> ChangeEndValue(T end)
    {
        _end = end;
        if (_started) _change = _math.Sub(_end, _start);
        return this;
    }

    internal override void StartValues()
    {
        if (!_fromSet) _start = Read();
        if (_relative && !_fromSet) _end = _math.Add(_start, _end);
        _change = _math.Sub(_end, _start);
    }

    internal override void MakeFrom(bool relative)
    {
        var now = Read();
        _start = relative ? _math.Add(now, _end) : _end;
        _end = now;
        _fromSet = true;
        _relative = false;
        Write(_start);
    }

    /// <summary>From an explicit start value instead of the current one.</summary>
    internal void MakeFrom(T from, bool setNow)
    {
        _start = from;
        _fromSet = true;
        if (setNow) Write(from);
    }

    internal override void ApplyCycle(float position, int loop)
    {
        float p = _duration <= 0 ? 1 : position / _duration;
        var start = _start;
        if (_loopType == LoopType.Incremental)
            for (int i = 0; i < loop; i++) start = _math.Add(start, _change);
        var end = _math.Add(start, _change);
        Write(_math.Lerp(start, end, Eased(p)));
    }

    T Read()
    {
        try { return _get(); }
        catch (Exception e) { Debug.LogException(e); Kill(); return _end; }
    }

    void Write(T v)
    {
        try { _set(v); }
        catch (Exception e) { Debug.LogException(e); Kill(); }
    }
}
