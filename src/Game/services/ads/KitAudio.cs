namespace TSDK.Ads;

/// <summary>Pauses and resumes the game's audio while an ad is on screen.</summary>
internal static class KitAudio
{
    public static bool Paused { get; private set; }

    public static void SetPaused(bool paused)
    {
        Paused = paused;
        AudioListener.pause = paused;
    }
}
