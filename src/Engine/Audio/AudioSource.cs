using Engine.Audio;

namespace Engine;

/// <summary>
/// Plays clips on its scene object. <see cref="Play"/> restarts the main clip; one-shots play on
/// voices of their own beside it. With <see cref="playOnAwake"/> the clip starts each time the
/// source is enabled; disabling or destroying the source stops everything it plays.
/// </summary>
public sealed class AudioSource : Behaviour
{
    AudioClip? _clip;
    float _volume = 1f;
    float _pitch = 1f;
    bool _mute;
    bool _loop;
    bool _paused;
    int _voice;
    IAudioSink? _sink;
    readonly List<(int Voice, float Scale)> _oneShots = [];

    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            StopMain();
            _clip = value;
        }
    }

    public float volume
    {
        get => _volume;
        set
        {
            _volume = VoiceTable.ClampVolume(value);
            ApplyVolumes();
        }
    }

    public float pitch
    {
        get => _pitch;
        set
        {
            _pitch = float.IsFinite(value) ? value : 1f;
            ForEachVoice(v => _sink!.SetPitch(v, _pitch));
        }
    }

    /// <summary>A muted source keeps playing, silently.</summary>
    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolumes();
        }
    }

    public bool loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_voice != 0) _sink!.SetLoop(_voice, value);
        }
    }

    public bool playOnAwake { get; set; } = true;

    // Routing and effect settings the game's sound tables copy onto a source; one mono mix has no use for them.
    public AudioMixerGroup? outputAudioMixerGroup { get; set; }
    public bool bypassEffects { get; set; }
    public bool bypassListenerEffects { get; set; }
    public bool bypassReverbZones { get; set; }
    public int priority { get; set; } = 128;
    public float panStereo { get; set; }
    public float spatialBlend { get; set; }
    public float reverbZoneMix { get; set; } = 1f;

    /// <summary>True while the main clip plays (a listener-wide pause does not count as stopped; <see cref="Pause"/> does).</summary>
    public bool isPlaying => MainAlive && !_paused;

    /// <summary>Seconds into the main clip.</summary>
    public float time => MainAlive ? _sink!.GetTime(_voice) : 0f;

    bool MainAlive => _voice != 0 && _sink!.IsPlaying(_voice);

    float Effective(float scale) => _mute ? 0f : VoiceTable.ClampVolume(_volume * scale);

    /// <summary>Starts the clip from its beginning, cutting off a play already under way.</summary>
    public void Play()
    {
        if (_clip == null) return;
        if (!isActiveAndEnabled)
        {
            Debug.LogWarning("Can not play a disabled audio source");
            return;
        }
        SwitchSink();
        StopMain();
        _paused = false;
        _voice = _sink!.Play(_clip, Effective(1f), _pitch, _loop);
    }

    /// <summary>Plays a clip once on top of whatever the source plays, at the source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null) return;
        if (!isActiveAndEnabled)
        {
            Debug.LogWarning("Can not play a disabled audio source");
            return;
        }
        SwitchSink();
        PruneOneShots();
        var voice = _sink!.Play(clip, Effective(volumeScale), _pitch, false);
        if (_paused) _sink.SetVoicePaused(voice, true);
        _oneShots.Add((voice, volumeScale));
    }

    /// <summary>Stops the clip and every one-shot of this source.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var (voice, _) in _oneShots) _sink!.Stop(voice);
        _oneShots.Clear();
        _paused = false;
    }

    public void Pause()
    {
        _paused = true;
        ForEachVoice(v => _sink!.SetVoicePaused(v, true));
    }

    public void UnPause()
    {
        _paused = false;
        ForEachVoice(v => _sink!.SetVoicePaused(v, false));
    }

    internal override void InternalEnable()
    {
        if (playOnAwake) Play();
    }

    internal override void InternalDisable() => Stop();

    internal override void InternalDestroy() => Stop();

    void StopMain()
    {
        if (_voice != 0) _sink!.Stop(_voice);
        _voice = 0;
    }

    // Voices belong to the sink that started them; after the host swaps sinks the old ones are gone.
    void SwitchSink()
    {
        if (ReferenceEquals(_sink, AudioOutput.Sink)) return;
        _voice = 0;
        _oneShots.Clear();
        _sink = AudioOutput.Sink;
    }

    void PruneOneShots() => _oneShots.RemoveAll(o => !_sink!.IsPlaying(o.Voice));

    void ApplyVolumes()
    {
        if (_sink == null) return;
        if (_voice != 0) _sink.SetVolume(_voice, Effective(1f));
        foreach (var (voice, scale) in _oneShots) _sink.SetVolume(voice, Effective(scale));
    }

    void ForEachVoice(Action<int> action)
    {
        if (_sink == null) return;
        if (_voice != 0) action(_voice);
        foreach (var (voice, _) in _oneShots) action(voice);
    }
}
