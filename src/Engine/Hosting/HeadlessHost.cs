namespace Engine;

/// <summary>
/// Runs the engine without a window: frames are stepped with a fixed delta, input is scripted and what
/// was drawn is recorded. Tests and the simulator use it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultDelta = 1f / 60f;

    public World World { get; }
    public ScriptedInput Input { get; } = new();
    public DrawList Draw { get; } = new();

    /// <summary>What this world played (the recording audio sink of headless runs).</summary>
    public Engine.Audio.RecordingAudioSink Audio => Engine.Audio.AudioOutput.Recorder!;
    public string DataDir { get; }

    /// <summary>When true each frame is also recorded into <see cref="Draw"/>.</summary>
    public bool RecordDrawing { get; set; }

    readonly bool _ownsDataDir;

    public HeadlessHost(string? dataDir = null, int seed = 12345)
    {
        Camera.ResetAll();
        Debug.ClearListeners();
        Debug.logEnabled = true;
        Application.ResetForHost();
        Screen.ResetForHost();
        Engine.Random.InitState(seed);
        _ownsDataDir = dataDir == null;
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "partygame-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        Application.persistentDataPath = DataDir;
        PlayerPrefs.Open(DataDir);
        World = new World();
        HostHooks.RaiseWorldCreated(World);
    }

    /// <summary>Runs frames of <paramref name="dt"/> seconds of real time each.</summary>
    public void Step(int frames = 1, float dt = DefaultDelta)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Frame(dt, Input);
            if (RecordDrawing) World.Render(Draw);
        }
    }

    /// <summary>Runs as many frames as make up the given real seconds.</summary>
    public void RunSeconds(float seconds, float dt = DefaultDelta) => Step((int)MathF.Round(seconds / dt), dt);

    /// <summary>Runs frames until the condition holds or the limit passes; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 30f, float dt = DefaultDelta)
    {
        int frames = (int)(maxSeconds / dt);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step(1, dt);
        }
        return condition();
    }

    public void Dispose()
    {
        World.SendQuit();
        World.DestroyEverything();
        // Systems that hold native memory (the 3D physics) release it with the world.
        foreach (var s in World.Systems) (s as IDisposable)?.Dispose();
        World.ClearCurrent(World);
        PlayerPrefs.Close();
        if (_ownsDataDir) try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

/// <summary>Lets engine modules (audio, tweens, physics, UI) attach their systems to every new world.</summary>
public static class HostHooks
{
    public static event Action<World>? WorldCreated;
    public static void RaiseWorldCreated(World w) => WorldCreated?.Invoke(w);
}
