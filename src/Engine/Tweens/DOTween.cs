namespace Engine;

/// <summary>Makes free tweens and sequences, and finds tweens by target or id to kill or complete them.</summary>
public static class DOTween
{
    static TweenSystem Sys => World.Current.System<TweenSystem>();

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        new(getter, setter, endValue, duration, TweenMaths.Float);

    public static Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        new(getter, setter, endValue, duration, TweenMaths.Int);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        new(getter, setter, endValue, duration, TweenMaths.V2);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        new(getter, setter, endValue, duration, TweenMaths.V3);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        new(getter, setter, endValue, duration, TweenMaths.Col);

    /// <summary>A tween of a number that only calls <paramref name="onUpdate"/>.</summary>
    public static Tweener<float> Float(float from, float to, float duration, Action<float> onUpdate)
    {
        float v = from;
        return To(() => v, x => { v = x; onUpdate(x); }, to, duration);
    }

    public static Sequence Sequence() => new();

    public static int Kill(object targetOrId, bool complete = false) => World.HasCurrent ? Sys.Kill(targetOrId, complete) : 0;
    public static int KillAll(bool complete = false) => World.HasCurrent ? Sys.KillAll(complete) : 0;
    public static int Complete(object targetOrId) => World.HasCurrent ? Sys.Complete(targetOrId) : 0;
    public static bool IsTweening(object targetOrId) => World.HasCurrent && Sys.IsTweening(targetOrId);
    public static void Pause(object targetOrId) => Sys.Pause(targetOrId);
    public static void Play(object targetOrId) => Sys.Play(targetOrId);

    /// <summary>Running root tweens.</summary>
    public static int TotalPlayingTweens() => World.HasCurrent ? Sys.Count : 0;
}

/// <summary>Tweens without a property: a number fed to a callback, and a delayed call.</summary>
public static class DOVirtual
{
    public static Tweener<float> Float(float from, float to, float duration, Action<float> onVirtualUpdate) =>
        DOTween.Float(from, to, duration, onVirtualUpdate);

    /// <summary>Calls back after a delay (scaled time unless <paramref name="ignoreTimeScale"/>).</summary>
    public static Sequence DelayedCall(float delay, TweenCallback callback, bool ignoreTimeScale = true)
    {
        var s = DOTween.Sequence().AppendInterval(delay);
        s.onComplete = callback;
        s._unscaled = ignoreTimeScale;
        return s;
    }
}
