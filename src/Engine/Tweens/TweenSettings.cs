namespace Engine;

/// <summary>The chainable settings of a tween: each returns the tween it was called on.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T t, Ease ease) where T : Tween { t._ease = ease; t._customEase = null; return t; }

    /// <summary>With an overshoot for the Back curves.</summary>
    public static T SetEase<T>(this T t, Ease ease, float overshoot) where T : Tween { t._ease = ease; t._overshoot = overshoot; t._customEase = null; return t; }

    /// <summary>A curve of one's own; it should map 0 to 0 and 1 to 1.</summary>
    public static T SetEase<T>(this T t, Func<float, float> curve) where T : Tween { t._customEase = curve; return t; }

    /// <summary>Plays <paramref name="loops"/> times in all; -1 loops for ever.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        t._loops = loops < 0 ? -1 : Math.Max(1, loops);
        t._loopType = loopType;
        return t;
    }

    public static T SetDelay<T>(this T t, float delay) where T : Tween { t._delay = MathF.Max(0, delay); return t; }

    /// <summary>The end value is added to the start value instead of replacing it.</summary>
    public static T SetRelative<T>(this T t, bool isRelative = true) where T : Tween { t._relative = isRelative; return t; }

    public static T SetId<T>(this T t, object id) where T : Tween { t.id = id; return t; }

    public static T SetTarget<T>(this T t, object target) where T : Tween { t.target = target; return t; }

    /// <summary>Kills the tween when this object is destroyed.</summary>
    public static T SetLink<T>(this T t, GameObject owner) where T : Tween { t._link = owner; return t; }

    /// <summary>With true the tween runs on real time and goes on while the game is paused (time scale 0).</summary>
    public static T SetUpdate<T>(this T t, bool isIndependentUpdate) where T : Tween { t._unscaled = isIndependentUpdate; return t; }

    /// <summary>When false a completed tween stays (paused at its end) so it can be restarted.</summary>
    public static T SetAutoKill<T>(this T t, bool autoKill = true) where T : Tween { t._autoKill = autoKill; return t; }

    /// <summary>When false this tween leaves running tweens of the same property alone.</summary>
    public static T SetOverwrite<T>(this T t, bool overwrite) where T : Tweener { t._overwrite = overwrite; return t; }

    public static T SetSpeedBased<T>(this T t) where T : Tweener => t;

    /// <summary>Plays from the given end value to the current value; the target jumps to the start at once.</summary>
    public static T From<T>(this T t, bool isRelative = false) where T : Tweener { t.MakeFrom(isRelative || t._relative); return t; }

    public static Tweener<V> From<V>(this Tweener<V> t, V fromValue, bool setImmediately = true)
    {
        t.MakeFrom(fromValue, setImmediately);
        return t;
    }

    public static T OnComplete<T>(this T t, TweenCallback action) where T : Tween { t.onComplete = action; return t; }
    public static T OnUpdate<T>(this T t, TweenCallback action) where T : Tween { t.onUpdate = action; return t; }
    public static T OnKill<T>(this T t, TweenCallback action) where T : Tween { t.onKill = action; return t; }
    public static T OnStart<T>(this T t, TweenCallback action) where T : Tween { t.onStart = action; return t; }
    public static T OnStepComplete<T>(this T t, TweenCallback action) where T : Tween { t.onStepComplete = action; return t; }
}
