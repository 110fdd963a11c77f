using System.Runtime;

namespace Engine.Desktop;

/// <summary>
/// Remembers which methods the runtime had to compile while the game ran (the precompiled images cannot hold
/// every generic list and span over the game's own types), and on the next start compiles them on spare cores
/// before they are needed, so the first frames of a match do not wait for the compiler. The record is a small file
/// beside the settings; without a writable folder nothing is recorded and nothing changes.
/// </summary>
public static class JitProfile
{
    static bool _started;

    public static void Start(string folder, string name)
    {
        if (_started || string.IsNullOrEmpty(folder)) return;
        _started = true;
        try
        {
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Start-up compile record not kept: {e.Message}");
        }
    }
}
