namespace Zel;

/// <summary>Which lines the file store writes to the log.</summary>
[Flags]
public enum LogType
{
    Info = 1,
    Error = 2,
}
