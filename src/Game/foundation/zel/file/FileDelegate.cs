/*
 * Subscribes a save for each opened record to quitting, and also to pausing when the setting's
 * lowest bit is set. File.Open creates this object through Init, then calls Register once the
 * record's path is set, because the path is the key that spots duplicates.
 */
namespace Zel;

/// <summary>Hands the application's pause and quit to the file store, which saves its opened records then.</summary>
public class FileDelegate : Scripton<FileDelegate>
{
    Action<bool>? _onPause;
    Action? _onQuit;

    public event Action<bool> onPause { add => _onPause += value; remove => _onPause -= value; }

    public event Action onQuit { add => _onQuit += value; remove => _onQuit -= value; }

    public List<Data> openedFiles = new();

    public struct Data
    {
        public string path;
        public string jsonData;

        public Data(string path, string jsonData)
        {
            this.path = path;
            this.jsonData = jsonData;
        }
    }

    protected override void OnApplicationPause(bool pauseStatus) => _onPause?.Invoke(pauseStatus);

    protected override void OnApplicationQuit() => _onQuit?.Invoke();

    /// <summary>The first record opened for a path is the one saved by the hooks.</summary>
    internal void Register(Serializable record, SaveEvent saveEvent)
    {
        if (openedFiles.Any(f => f.path == record.path)) return;
        openedFiles.Add(new Data(record.path, RecordJson.ToJson(record)));
        // The handler holds the record itself, so field changes made after opening are saved; the
        // JSON snapshot in openedFiles is not what gets written.
        onQuit += () => SaveOnEvent(record, "OnApplicationQuit");
        if (((int)saveEvent & 1) != 0)
            onPause += status => { if (status) SaveOnEvent(record, "OnApplicationPause(bool status)"); };
    }

    /// <summary>
    /// RunJoined blocks until the worker ends, so the save has finished before the engine's
    /// callback returns.
    /// </summary>
    static void SaveOnEvent(Serializable record, string eventName) => File.RunJoined(() =>
    {
        if (Device.Required.logType.HasFlag(LogType.Info))
            Debug.Log(String.format("File saved, event {0}\n{1}", eventName, record.path));
        File.Save(record);
    });
}
