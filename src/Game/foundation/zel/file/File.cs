using System.Runtime.ExceptionServices;

namespace Zel;

/// <summary>
/// The file store: one save file per record type in the persistent data folder, JSON text or its
/// encrypted form, read and written on a worker thread that the caller joins at once.
/// </summary>
public static class File
{
    const string OpenedLine = "File Openned.\n";
    const string UnreadableLine = "Can't deserialize, file format not found.\nAttemping create another file. \n";

    /// <summary>Runs after a save's temporary file is complete and before it replaces the old file.</summary>
    internal static Action<string>? afterTemporaryWrite;

    // Files that exist but could not be read for a reason of the machine (locked, no permission): they are
    // neither deleted nor overwritten in this session, so a passing lock never costs the player their save.
    static readonly HashSet<string> Untouchable = new();

    /// <summary>
    /// Reads a save file's bytes: only a regular file under the size cap, so a link to a device or a named
    /// pipe in place of a save is refused like a corrupt file. A test seam for a file the machine will not
    /// let us read.
    /// </summary>
    internal static Func<string, byte[]> readAllBytes = path => SaveFileReader.ReadAllBytes(path);

    /// <summary>Opens T's file, or creates it from a new T when it is missing or unreadable.</summary>
    public static T Open<T>(string fileName) where T : Serializable, new()
    {
        var device = Device.Required;
        string path = Device.filePath(String.insert(typeof(T).FullName!, "(", ")") + fileName + device.fileType);
        Scripton<FileDelegate>.Init();
        var record = RunJoined(() => Load<T>(path, device));
        if (device.logType.HasFlag(LogType.Info)) Debug.Log(OpenedLine + path);
        record.path = path;
        FileDelegate.instance.Register(record, device.saveEvent);
        return record;
    }

    public static void Save<T>(T record) where T : Serializable
    {
        var device = Device.Required;
        lock (Untouchable)
            if (Untouchable.Contains(record.path))
            {
                Debug.LogWarning("The file " + record.path + " could not be read this session: it is left as it is.");
                return;
            }
        RunJoined(() => Write(record.path, record, device));
    }

    public static void Delete(string path) => System.IO.File.Delete(path);

    static T Load<T>(string path, Device device) where T : Serializable, new()
    {
        if (System.IO.File.Exists(path))
        {
            byte[]? bytes;
            try { bytes = readAllBytes(path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogError("Can't read the file " + path + "\n" + e.Message);
                lock (Untouchable) Untouchable.Add(path);
                return new T();
            }
            catch (InvalidDataException e)
            {
                // A special file or one far too large: refused like a corrupt one.
                bytes = null;
                if (device.logType.HasFlag(LogType.Error)) Debug.LogError(UnreadableLine + e.Message);
                if (!TryDelete(path)) return new T();
            }
            if (bytes != null && TryRead(path, bytes, device, out T? loaded)) return loaded!;
            // An unreadable file that could not be deleted is left; the fresh record stays in memory.
            if (System.IO.File.Exists(path)) return new T();
        }
        var fresh = new T();
        Write(path, fresh, device);
        return fresh;
    }

    /// <summary>Decodes a read file; an unreadable one is deleted (false then, and the caller writes a fresh one).</summary>
    static bool TryRead<T>(string path, byte[] bytes, Device device, out T? loaded) where T : Serializable, new()
    {
        try
        {
            loaded = new T();
            RecordJson.Overwrite(Decode(bytes, device), loaded);
            lock (Untouchable) Untouchable.Remove(path);
            return true;
        }
        catch (Exception e)
        {
            loaded = null;
            if (device.logType.HasFlag(LogType.Error)) Debug.LogError(UnreadableLine + e.Message);
            TryDelete(path);
            return false;
        }
    }

    static string Decode(byte[] bytes, Device device)
    {
        if (!device.encrypt) return new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true).ReadToEnd();
        var base64 = NrbfString.Read(bytes);
        return Cryptography.Decrypt(base64, device.passwordHash, device.saltKey, device.viKey);
    }

    internal static byte[] Encode(string json, Device device) => device.encrypt
        ? NrbfString.Write(Cryptography.Encrypt(json, device.passwordHash, device.saltKey, device.viKey))
        : System.Text.Encoding.UTF8.GetBytes(json);

    // The new text goes to a temporary file that then replaces the old one in a single rename,
    // so a crash part-way through a save leaves the previous file whole.
    static bool Write(string path, object record, Device device)
    {
        string temporary = path + ".tmp";
        try
        {
            var bytes = Encode(RecordJson.ToJson(record), device);
            try
            {
                using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    stream.Write(bytes);
                    stream.Flush(flushToDisk: true);
                }
                afterTemporaryWrite?.Invoke(temporary);
                System.IO.File.Move(temporary, path, overwrite: true);
                return true;
            }
            catch
            {
                TryDeleteQuietly(temporary);
                throw;
            }
        }
        catch (Exception e)
        {
            Debug.LogError("Can't save the file " + path + "\n" + e.Message);
            return false;
        }
    }

    static void TryDeleteQuietly(string path)
    {
        try { if (System.IO.File.Exists(path)) System.IO.File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    static bool TryDelete(string path)
    {
        try { System.IO.File.Delete(path); return true; }
        catch (Exception e) { Debug.LogError("Can't delete the file " + path + "\n" + e.Message); return false; }
    }

    internal static TResult RunJoined<TResult>(Func<TResult> work)
    {
        TResult result = default!;
        ExceptionDispatchInfo? failure = null;
        var worker = new Thread(() =>
        {
            try { result = work(); }
            catch (Exception e) { failure = ExceptionDispatchInfo.Capture(e); }
        });
        worker.Start();
        worker.Join();
        failure?.Throw();
        return result;
    }

    internal static void RunJoined(Action work) => RunJoined(() => { work(); return 0; });
}
