namespace Engine;

/// <summary>
/// Game time. Scaled values stand still at time scale 0; unscaled and real values go on.
/// During fixed steps <see cref="deltaTime"/> reads the fixed step, as callers of physics code expect.
/// </summary>
public static class Time
{
    internal static TimeState S => World.Current.TimeState;

    public static float deltaTime => S.InFixedStep ? S.FixedDelta : S.Delta;
    public static float unscaledDeltaTime => S.UnscaledDelta;
    public static float time => S.InFixedStep ? (float)S.FixedTime : (float)S.Time;
    public static float timeSinceLevelLoad => (float)(S.Time - S.LevelLoadTime);
    public static float unscaledTime => (float)S.UnscaledTime;
    public static float realtimeSinceStartup => (float)S.UnscaledTime;
    public static float fixedTime => (float)S.FixedTime;
    public static float fixedUnscaledDeltaTime => S.FixedDelta;
    public static int frameCount => S.FrameCount;
    public static float maximumDeltaTime { get => S.MaxDelta; set => S.MaxDelta = value; }
    public static float fixedDeltaTime { get => S.FixedDelta; set => S.FixedDelta = value; }

    public static float timeScale
    {
        get => S.TimeScale;
        set => S.TimeScale = value < 0 ? 0 : value;
    }
}

/// <summary>The clock of one world; doubles keep long sessions exact.</summary>
internal sealed class TimeState
{
    public double Time, UnscaledTime, FixedTime, LevelLoadTime;
    public float Delta, UnscaledDelta, TimeScale = 1f, FixedDelta = 0.02f, MaxDelta = 0.1f;
    public double FixedAccumulator;
    public int FrameCount;
    public bool InFixedStep;

    public void Advance(float rawDelta)
    {
        float capped = Math.Min(Math.Max(rawDelta, 0f), MaxDelta);
        UnscaledDelta = capped;
        UnscaledTime += capped;
        Delta = capped * TimeScale;
        Time += Delta;
        FixedAccumulator += Delta;
        FrameCount++;
    }
}
