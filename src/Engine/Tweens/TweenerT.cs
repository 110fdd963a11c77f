/*
 * Interpolates one value and pushes each result through a setter. StartValues fixes the start and
 * the change when the tween starts, keeping a start that MakeFrom set earlier; ApplyCycle works
 * from those two. A getter or setter that throws is logged and kills the tween.
 */
namespace Engine;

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
        // Before the start only the end is stored, since StartValues derives the change later.
        _end = end;
        if (_started) _change = _math.Sub(_end, _start);
        return this;
    }

    internal override void StartValues()
    {
        if (!_fromSet) _start = Read();
        // A relative end is an offset: start 5 and end 2 give 7.
        if (_relative && !_fromSet) _end = _math.Add(_start, _end);
        _change = _math.Sub(_end, _start);
    }

    internal override void MakeFrom(bool relative)
    {
        var now = Read();
        // With 10 current and an end of 3, the tween runs from 3 to 10, or from 13 when relative.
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
        // A zero duration counts as complete, which avoids dividing by zero.
        float p = _duration <= 0 ? 1 : position / _duration;
        var start = _start;
        // Loop 2 of a tween from 0 to 5 runs from 10 to 15.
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
