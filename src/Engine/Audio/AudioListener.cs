using Engine.Audio;

namespace Engine;

/// <summary>The ears of the scene. Its static switches apply to every sound at once.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Holds every playing sound where it is; sounds started meanwhile wait too.</summary>
    public static bool pause
    {
        get => AudioOutput.Paused;
        set => AudioOutput.Paused = value;
    }

    /// <summary>Master volume, 0..1.</summary>
    public static float volume
    {
        get => AudioOutput.Volume;
        set => AudioOutput.Volume = value;
    }
}
