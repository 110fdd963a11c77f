/*
 * Implements the sink contract by keeping live voices in a VoiceTable and logging events in two
 * lists. Play, Stop and Update write the records; the setters alter only the table, so a later
 * volume or pitch change shows in Playing but not in Played. Both kinds of record carry the sink's
 * own Frame and Time, which only Update moves.
 */
namespace Engine.Audio;

/// <summary>
/// The headless sink: plays nothing, keeps what was played and stopped, and times voices exactly
/// as a device would so sources finish on schedule. Frame and time count the host's updates.
/// </summary>
public sealed class RecordingAudioSink : IAudioSink
{
    readonly VoiceTable _voices = new();
    readonly List<AudioPlayRecord> _played = [];
    readonly List<AudioStopRecord> _stopped = [];

    public int Frame { get; private set; }
    public float Time { get; private set; }
    public bool Paused => _voices.GlobalPaused;
    public float MasterVolume => _voices.MasterVolume;

    public IReadOnlyList<AudioPlayRecord> Played => _played;
    public IReadOnlyList<AudioStopRecord> Stopped => _stopped;

    /// <summary>
    /// Each read builds a new list of value copies, so a snapshot already taken does not follow
    /// later changes.
    /// </summary>
    public IReadOnlyList<AudioVoiceState> Playing =>
        [.. _voices.Voices.Select(v => new AudioVoiceState(v.Id, v.Clip.name, v.Volume, v.Pitch, v.Loop, v.Paused, (float)v.Time))];

    /// <summary>
    /// The cast to a nullable makes a missing id come back as null; without it FirstOrDefault would
    /// give a zeroed state.
    /// </summary>
    public AudioVoiceState? Voice(int voice) => Playing.Cast<AudioVoiceState?>().FirstOrDefault(v => v!.Value.Voice == voice);

    /// <summary>Forgets the records (not the voices still playing).</summary>
    public void Clear()
    {
        _played.Clear();
        _stopped.Clear();
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = _voices.Add(clip, volume, pitch, loop);
        // Logs the voice's clamped settings rather than the arguments: a volume of 1.5 is recorded
        // as 1.
        _played.Add(new AudioPlayRecord(voice.Id, Frame, Time, clip.name, voice.Volume, voice.Pitch, loop));
        return voice.Id;
    }

    public void Stop(int voice)
    {
        // An id no longer in the table adds nothing, so a voice gets at most one stop record.
        if (_voices.Remove(voice) is { } v) _stopped.Add(new AudioStopRecord(v.Id, Frame, Time, v.Clip.name, false));
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.Find(voice) is { } v) v.Volume = VoiceTable.ClampVolume(volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (_voices.Find(voice) is { } v) v.Pitch = VoiceTable.ClampPitch(pitch);
    }

    public void SetLoop(int voice, bool loop)
    {
        if (_voices.Find(voice) is { } v) v.Loop = loop;
    }

    public void SetVoicePaused(int voice, bool paused)
    {
        if (_voices.Find(voice) is { } v) v.Paused = paused;
    }

    public bool IsPlaying(int voice) => _voices.Find(voice) != null;

    public float GetTime(int voice) => _voices.Find(voice) is { } v ? (float)v.Time : 0f;

    public void SetPaused(bool paused) => _voices.GlobalPaused = paused;

    public void SetMasterVolume(float volume) => _voices.MasterVolume = VoiceTable.ClampVolume(volume);

    public void Update(float deltaTime)
    {
        // Counted before voices advance, so a voice that runs out is stamped with the update that
        // ended it. Both counters go on while the sink is paused, though voices hold still.
        Frame++;
        Time += deltaTime;
        foreach (var v in _voices.Advance(deltaTime))
            _stopped.Add(new AudioStopRecord(v.Id, Frame, Time, v.Clip.name, true));
    }
}
