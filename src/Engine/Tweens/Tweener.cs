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
