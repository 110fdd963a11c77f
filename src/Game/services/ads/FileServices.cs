/*
 * Writes and reads whole text files, treating a missing file as empty when reading.
 */
using System.Text;

namespace TSDK;

/// <summary>Small text-file helpers.</summary>
public static class FileServices
{
    public static void WriteContentToTextFile(string path, string content, bool append)
    {
        // Both branches end the content with a line break, so the next append starts on its own
        // line.
        if (append) File.AppendAllText(path, content + Environment.NewLine);
        else File.WriteAllText(path, content + Environment.NewLine);
    }

    public static string ReadContentFromTextFile(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    public static string ReadContentFromTextFile(string path, string nextLineSeparator)
    {
        if (!File.Exists(path)) return "";
        var sb = new StringBuilder();
        // The separator follows the last line too: lines "a" and "b" with "|" give "a|b|".
        foreach (var line in File.ReadLines(path)) sb.Append(line).Append(nextLineSeparator);
        return sb.ToString();
    }
}
