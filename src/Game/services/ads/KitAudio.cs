using System.Reflection;

namespace TSDK.Ads;

/// <summary>
/// Pauses and resumes the game's audio listener while an ad is on screen. Reaches the engine's
/// listener by name so the kit does not depend on which audio module the host carries.
/// </summary>
internal static class KitAudio
{
    private static readonly PropertyInfo? ListenerPause =
        Type.GetType("Engine.AudioListener, Engine")?.GetProperty("pause", BindingFlags.Public | BindingFlags.Static);

    public static bool Paused { get; private set; }

    public static void SetPaused(bool paused)
    {
        Paused = paused;
        ListenerPause?.SetValue(null, paused);
    }
}
