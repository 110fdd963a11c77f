namespace Engine.Audio;

/// <summary>
/// Where sound goes: the host owns one (a device on the desktop, a recorder headless) and audio
/// sources talk to it through voice ids. A voice lives from <see cref="Play"/> until it is stopped
/// or, when not looping, until its clip has run out.
/// </summary>
public interface IAudioSink
{
    /// <summary>Starts a clip and returns its voice id (never 0).</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);
    void Stop(int voice);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
    void SetLoop(int voice, bool loop);
    /// <summary>Holds one voice where it is (a source's own pause).</summary>
    void SetVoicePaused(int voice, bool paused);
    /// <summary>True from play until the voice is stopped or has finished, paused or not.</summary>
    bool IsPlaying(int voice);
    /// <summary>Seconds into the clip the voice has reached.</summary>
    float GetTime(int voice);
    /// <summary>Holds every voice, including ones started while held (the global pause).</summary>
    void SetPaused(bool paused);
    void SetMasterVolume(float volume);
    /// <summary>Called once per frame with real seconds: retires finished voices and feeds loops.</summary>
    void Update(float deltaTime);
}
