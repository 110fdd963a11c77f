using Engine;

namespace Game.Tests.Spine;

/// <summary>
/// A headless host whose objects are all destroyed before it closes, so the singleton bases' static
/// references read as absent in the next test's world.
/// </summary>
public sealed class FreshWorld : IDisposable
{
    public HeadlessHost Host { get; }
    public List<(LogType type, string text)> Log { get; } = new();

    public FreshWorld()
    {
        Host = new HeadlessHost();
        Debug.writeToConsole = false;
        Debug.AddListener((type, text) => Log.Add((type, text)));
        ForgetStore();
        Zel.Device.RegisterInstallationAsset();
    }

    /// <summary>The in-house settings file starts empty in every world.</summary>
    static void ForgetStore()
    {
        Zel.Serializable<Zel.PlayerPrefs>.Forget();
        Zel.ScriptableSingleton<Zel.Device>.Forget();
        Resources.Unregister("Device");
    }

    public IEnumerable<string> Errors => Log.Where(l => l.type is LogType.Error or LogType.Exception).Select(l => l.text);

    public void Step(int frames = 1) => Host.Step(frames);

    public void Dispose()
    {
        Host.World.MakeCurrent();
        foreach (var root in Host.World.RootTransforms.ToArray()) EngineObject.DestroyImmediate(root.gameObject);
        Host.Dispose();
        ForgetStore();
    }
}
