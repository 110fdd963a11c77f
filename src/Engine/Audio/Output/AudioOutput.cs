namespace Engine.Audio;

/// <summary>
/// The current sink and the listener-wide settings. The host installs its sink at start-up and
/// calls <see cref="Update"/> once per frame; until then sounds go to a recorder.
/// </summary>
public static class AudioOutput
{
    static IAudioSink _sink = new RecordingAudioSink();
    static bool _paused;
    static float _volume = 1f;

    public static IAudioSink Sink
    {
        get => _sink;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _sink = value;
            value.SetPaused(_paused);
            value.SetMasterVolume(_volume);
        }
    }

    /// <summary>Holds every sound (an ad on screen, the app in the background).</summary>
    public static bool Paused
    {
        get => _paused;
        set
        {
            _paused = value;
            _sink.SetPaused(value);
        }
    }

    public static float Volume
    {
        get => _volume;
        set
        {
            _volume = VoiceTable.ClampVolume(value);
            _sink.SetMasterVolume(_volume);
        }
    }

    /// <summary>The recorder, when sounds are being recorded rather than played (headless).</summary>
    public static RecordingAudioSink? Recorder => _sink as RecordingAudioSink;

    public static void Update(float deltaTime) => _sink.Update(deltaTime);

    /// <summary>A new world starts unpaused at full volume; a recorder starts empty.</summary>
    internal static void ResetForWorld()
    {
        _paused = false;
        _volume = 1f;
        Sink = _sink is RecordingAudioSink ? new RecordingAudioSink() : _sink;
    }
}
