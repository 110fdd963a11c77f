namespace Engine;

/// <summary>Easing curves; every one maps 0 to 0 and 1 to 1.</summary>
public enum Ease
{
    Unset, Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>
/// The easing functions. Each "Out" curve is its "In" curve mirrored and each "InOut" runs the "In" curve on
/// the first half and the "Out" curve on the second, so only the "In" shapes are written out.
/// </summary>
public static class EaseCurve
{
    public const float DefaultOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        switch (ease)
        {
            case Ease.Unset: case Ease.Linear: return t;
        }
        int kind = ((int)ease - (int)Ease.InSine) / 3;
        int form = ((int)ease - (int)Ease.InSine) % 3;
        return form switch
        {
            0 => In(kind, t, overshoot),
            1 => 1 - In(kind, 1 - t, overshoot),
            _ => t < 0.5f ? In(kind, t * 2, overshoot) * 0.5f : 1 - In(kind, (1 - t) * 2, overshoot) * 0.5f,
        };
    }

    static float In(int kind, float t, float s) => kind switch
    {
        0 => 1 - MathF.Cos(t * MathF.PI / 2),
        1 => t * t,
        2 => t * t * t,
        3 => t * t * t * t,
        4 => t * t * t * t * t,
        5 => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
        6 => 1 - MathF.Sqrt(1 - t * t),
        7 => t <= 0 ? 0 : t >= 1 ? 1 : -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * (2 * MathF.PI) / 0.3f),
        8 => t * t * ((s + 1) * t - s),
        _ => 1 - BounceOut(1 - t),
    };

    static float BounceOut(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
