using Engine.Audio;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Plays voices through the Raylib audio device: one-shots on aliases of each clip's sound,
/// loops on fed streams. Voice timing comes from the shared voice table, so sources behave the
/// same here as headless. Without a device every call only keeps time: the game runs silent.
/// Call <see cref="Update"/> once per frame (the engine's frame does it through the current sink).
/// </summary>
public sealed class RaylibAudioSink : IAudioSink, IDisposable
{
    static bool _reportedSilent;

    readonly VoiceTable _voices = new();
    readonly Dictionary<AudioClip, LoadedClip> _clips = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, VoiceOutput> _outputs = [];
    bool _disposed;
    bool _ownsDevice;

    /// <summary>Where a voice sounds: copy <see cref="Copy"/> of its clip's sound, or its own stream.</summary>
    sealed record VoiceOutput(LoadedClip Clip, int Copy, LoopStream? Stream);

    public RaylibAudioSink()
    {
        try
        {
            // One device per process: a second sink shares the device the first one opened.
            _ownsDevice = !Raylib.IsAudioDeviceReady();
            if (_ownsDevice) Raylib.InitAudioDevice();
            IsLive = Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            IsLive = false;
        }
        if (!IsLive && !_reportedSilent)
        {
            _reportedSilent = true;
            Debug.Log("Audio device unavailable: running silent");
        }
    }

    /// <summary>False when there is no audio device and nothing is heard.</summary>
    public bool IsLive { get; private set; }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = _voices.Add(clip, volume, pitch, loop);
        if (!IsLive || clip.sampleCount == 0) return voice.Id;

        var loaded = Load(clip);
        VoiceOutput output = loop
            ? new VoiceOutput(loaded, -1, new LoopStream(loaded))
            : new VoiceOutput(loaded, loaded.Acquire(voice.Id, owners => StealOldest(owners)), null);
        _outputs[voice.Id] = output;
        Apply(voice, output);
        if (output.Stream is { } stream) Raylib.PlayAudioStream(stream.Stream);
        else Raylib.PlaySound(output.Clip.Copy(output.Copy));
        if (_voices.GlobalPaused) Hold(output, true);
        return voice.Id;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice) == null) return;
        Release(voice, stopSound: true);
    }

    public void SetVolume(int voice, float volume) => Change(voice, v => v.Volume = VoiceTable.ClampVolume(volume));

    public void SetPitch(int voice, float pitch) => Change(voice, v => v.Pitch = VoiceTable.ClampPitch(pitch));

    public void SetLoop(int voice, bool loop) => Change(voice, v => v.Loop = loop);

    public void SetVoicePaused(int voice, bool paused)
    {
        if (_voices.Find(voice) is not { } v || v.Paused == paused) return;
        v.Paused = paused;
        if (!_voices.GlobalPaused && _outputs.TryGetValue(voice, out var output)) Hold(output, paused);
    }

    public bool IsPlaying(int voice) => _voices.Find(voice) != null;

    public float GetTime(int voice) => _voices.Find(voice) is { } v ? (float)v.Time : 0f;

    public void SetPaused(bool paused)
    {
        if (_voices.GlobalPaused == paused) return;
        _voices.GlobalPaused = paused;
        foreach (var v in _voices.Voices)
            if (!v.Paused && _outputs.TryGetValue(v.Id, out var output)) Hold(output, paused);
    }

    public void SetMasterVolume(float volume)
    {
        _voices.MasterVolume = VoiceTable.ClampVolume(volume);
        if (IsLive) Raylib.SetMasterVolume(_voices.MasterVolume);
    }

    public void Update(float deltaTime)
    {
        foreach (var finished in _voices.Advance(deltaTime)) Release(finished.Id, stopSound: false);
        if (!IsLive || _voices.GlobalPaused) return;
        foreach (var v in _voices.Voices)
        {
            if (v.Paused || !_outputs.TryGetValue(v.Id, out var output)) continue;
            if (output.Stream is { } stream) stream.Feed();
            // A one-shot switched to looping after it started: start it over when it runs out.
            else if (v.Loop && !Raylib.IsSoundPlaying(output.Clip.Copy(output.Copy))) Raylib.PlaySound(output.Clip.Copy(output.Copy));
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var output in _outputs.Values) output.Stream?.Dispose();
        _outputs.Clear();
        foreach (var clip in _clips.Values) clip.Dispose();
        _clips.Clear();
        if (IsLive && _ownsDevice) Raylib.CloseAudioDevice();
        IsLive = false;
    }

    LoadedClip Load(AudioClip clip)
    {
        if (!_clips.TryGetValue(clip, out var loaded)) _clips[clip] = loaded = new LoadedClip(clip);
        return loaded;
    }

    // Every copy of a clip is busy: the voice that has played longest gives its copy up.
    int StealOldest(IReadOnlyList<int> owners)
    {
        var oldest = owners.MaxBy(id => _voices.Find(id)?.Time ?? double.MaxValue);
        _voices.Remove(oldest);
        _outputs.Remove(oldest);
        return oldest;
    }

    void Change(int voice, Action<VoiceTable.Voice> change)
    {
        if (_voices.Find(voice) is not { } v) return;
        change(v);
        if (_outputs.TryGetValue(voice, out var output)) Apply(v, output);
    }

    static void Apply(VoiceTable.Voice v, VoiceOutput output)
    {
        if (output.Stream is { } stream)
        {
            stream.Loop = v.Loop;
            Raylib.SetAudioStreamVolume(stream.Stream, v.Volume);
            Raylib.SetAudioStreamPitch(stream.Stream, v.Pitch);
            return;
        }
        var sound = output.Clip.Copy(output.Copy);
        Raylib.SetSoundVolume(sound, v.Volume);
        Raylib.SetSoundPitch(sound, v.Pitch);
    }

    static void Hold(VoiceOutput output, bool paused)
    {
        if (output.Stream is { } stream)
        {
            if (paused) Raylib.PauseAudioStream(stream.Stream);
            else Raylib.ResumeAudioStream(stream.Stream);
            return;
        }
        var sound = output.Clip.Copy(output.Copy);
        if (paused) Raylib.PauseSound(sound);
        else Raylib.ResumeSound(sound);
    }

    // A one-shot that ran out on the clock keeps its last few milliseconds; a stopped one is cut.
    void Release(int voice, bool stopSound)
    {
        if (!_outputs.Remove(voice, out var output)) return;
        if (output.Stream is { } stream)
        {
            stream.Dispose();
            return;
        }
        if (stopSound) Raylib.StopSound(output.Clip.Copy(output.Copy));
        output.Clip.Release(output.Copy, voice);
    }
}
