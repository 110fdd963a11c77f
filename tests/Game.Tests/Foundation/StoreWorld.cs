using Engine;
using Zel;

namespace Game.Tests.Foundation;

/// <summary>
/// A headless engine over a data folder of its own, with a "Device" settings asset registered and the
/// file store's process-wide state forgotten, so each test starts like a fresh run of the game.
/// </summary>
sealed class StoreWorld : IDisposable
{
    public const string Password = "01100110011001100110";
    public const string Salt = "001100110011001100";
    public const string Iv = "0101010101010101";

    public string Dir { get; }
    public HeadlessHost Host { get; private set; } = null!;
    public Device Device { get; }
    public List<(Engine.LogType type, string text)> Logs { get; } = new();
    bool _hostOpen;

    public StoreWorld(bool encrypt = false, Zel.LogType logType = 0, SaveEvent saveEvent = SaveEvent.OnQuit, string? dir = null)
    {
        Dir = dir ?? Path.Combine(Path.GetTempPath(), "foundation-test-" + Guid.NewGuid().ToString("N"));
        Device = ScriptableObject.CreateInstance<Device>();
        Device.name = "Device";
        Device.encrypt = encrypt;
        Device.logType = logType;
        Device.saveEvent = saveEvent;
        Device.passwordHash = Password;
        Device.saltKey = Salt;
        Device.viKey = Iv;
        Start();
    }

    public string PrefsPath => Path.Combine(Dir, "(Zel.PlayerPrefs).ea");

    /// <summary>Quits the running game (its quit hooks save) and starts it again over the same folder.</summary>
    public void Restart()
    {
        Quit();
        Start();
    }

    public void Quit()
    {
        if (!_hostOpen) return;
        Host.Dispose();
        _hostOpen = false;
    }

    public int Count(string text) { lock (Logs) return Logs.Count(l => l.text == text); }

    public bool Logged(Engine.LogType type, string start) { lock (Logs) return Logs.Any(l => l.type == type && l.text.StartsWith(start, StringComparison.Ordinal)); }

    void Start()
    {
        Host = new HeadlessHost(Dir);
        _hostOpen = true;
        Debug.writeToConsole = false;
        Debug.AddListener((t, m) => { lock (Logs) Logs.Add((t, m)); });
        Serializable<Zel.PlayerPrefs>.Forget();
        Scripton<FileDelegate>.Forget();
        ScriptableSingleton<Device>.Forget();
        Zel.File.afterTemporaryWrite = null;
        Resources.Register("Device", Device);
    }

    public void Dispose()
    {
        Quit();
        Zel.File.afterTemporaryWrite = null;
        Resources.Unregister("Device");
        Serializable<Zel.PlayerPrefs>.Forget();
        Scripton<FileDelegate>.Forget();
        ScriptableSingleton<Device>.Forget();
        try { Directory.Delete(Dir, true); } catch (IOException) { }
    }
}
