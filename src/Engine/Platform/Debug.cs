namespace Engine;

public enum LogType { Error, Assert, Warning, Log, Exception }

/// <summary>The engine's log. Rich-text colour tags are kept as text.</summary>
public static class Debug
{
    static readonly object Gate = new();
    // Replaced whole on every change, so a log line reads it without a copy.
    static volatile Action<LogType, string>[] _listeners = [];

    /// <summary>When false nothing is written (the game switches its log off at start-up).</summary>
    public static bool logEnabled { get; set; } = true;

    /// <summary>Console output of the log; hosts switch it off for quiet runs.</summary>
    public static bool writeToConsole { get; set; } = true;

    public static void AddListener(Action<LogType, string> l) { lock (Gate) _listeners = [.. _listeners, l]; }

    public static void RemoveListener(Action<LogType, string> l)
    {
        lock (Gate)
        {
            int i = Array.IndexOf(_listeners, l);
            if (i >= 0) _listeners = [.. _listeners.AsSpan(0, i), .. _listeners.AsSpan(i + 1)];
        }
    }

    internal static void ClearListeners() { lock (Gate) _listeners = []; }

    public static void Log(object? message) => Write(LogType.Log, message);
    public static void LogWarning(object? message) => Write(LogType.Warning, message);
    public static void LogError(object? message) => Write(LogType.Error, message);
    public static void LogException(Exception e) => Write(LogType.Exception, e.ToString());
    public static void LogFormat(string format, params object?[] args) => Write(LogType.Log, string.Format(format, args));
    public static void LogErrorFormat(string format, params object?[] args) => Write(LogType.Error, string.Format(format, args));

    static void Write(LogType type, object? message)
    {
        if (!logEnabled && type != LogType.Exception) return;
        string text = message?.ToString() ?? "Null";
        foreach (var l in _listeners) l(type, text);
        if (writeToConsole)
        {
            var w = type is LogType.Error or LogType.Exception ? Console.Error : Console.Out;
            w.WriteLine(type == LogType.Log ? text : $"[{type}] {text}");
        }
    }
}
