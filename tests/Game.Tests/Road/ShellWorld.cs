using Engine;
using Zel;

namespace Game.Tests.Road;

/// <summary>
/// A headless run over a data folder of its own, with the game's settings file, the mode catalogue and the
/// named resources of the test forgotten at the start and the end; <see cref="Restart"/> quits and starts
/// the game again over the same folder, as a player closing and reopening it.
/// </summary>
public sealed class ShellWorld : IDisposable
{
    readonly List<string> _registered = new();

    public string Dir { get; } = Path.Combine(Path.GetTempPath(), "shell-test-" + Guid.NewGuid().ToString("N"));
    public HeadlessHost Host { get; private set; } = null!;
    public List<(Engine.LogType type, string text)> Log { get; } = new();

    public ShellWorld() => Start();

    public IEnumerable<string> Errors => Log.Where(l => l.type is Engine.LogType.Error or Engine.LogType.Exception).Select(l => l.text);

    public bool Logged(string text) => Log.Any(l => l.text == text);

    public void Step(int frames = 1) => Host.Step(frames);

    public void Register(string name, object asset)
    {
        Resources.Register(name, asset);
        _registered.Add(name);
    }

    public void Restart()
    {
        Stop();
        Start();
    }

    void Start()
    {
        Forget();
        Host = new HeadlessHost(Dir);
        Debug.writeToConsole = false;
        Debug.AddListener((type, text) => { lock (Log) Log.Add((type, text)); });
        Device.RegisterInstallationAsset();
    }

    void Stop()
    {
        Host.World.MakeCurrent();
        // Quit first, so the file store saves; then the objects go, so the singletons read as absent.
        Host.World.SendQuit();
        foreach (var root in Host.World.RootTransforms.ToArray()) EngineObject.DestroyImmediate(root.gameObject);
        Host.Dispose();
    }

    static void Forget()
    {
        Serializable<Zel.PlayerPrefs>.Forget();
        Scripton<FileDelegate>.Forget();
        ScriptableSingleton<Device>.Forget();
        Deserializer.Release();
    }

    public void Dispose()
    {
        Stop();
        foreach (var name in _registered) Resources.Unregister(name);
        Resources.Unregister("Device");
        Forget();
        try { Directory.Delete(Dir, true); } catch (IOException) { }
    }
}
