namespace Engine.Audio;

/// <summary>
/// The book-keeping every sink shares: which voices exist, their settings and how far each has
/// played, advanced by real time at the voice's pitch while neither it nor the output is paused.
/// </summary>
internal sealed class VoiceTable
{
    internal sealed class Voice(int id, AudioClip clip, float volume, float pitch, bool loop)
    {
        public int Id { get; } = id;
        public AudioClip Clip { get; } = clip;
        public float Volume { get; set; } = volume;
        public float Pitch { get; set; } = pitch;
        public bool Loop { get; set; } = loop;
        public bool Paused { get; set; }
        public double Time { get; set; }
    }

    public const float MinPitch = 0.01f;
    public const float MaxPitch = 3f;

    readonly Dictionary<int, Voice> _voices = [];
    readonly List<Voice> _finished = [];
    int _nextId = 1;

    public bool GlobalPaused { get; set; }
    public float MasterVolume { get; set; } = 1f;
    public Dictionary<int, Voice>.ValueCollection Voices => _voices.Values;

    public static float ClampPitch(float pitch) => float.IsFinite(pitch) ? Math.Clamp(pitch, MinPitch, MaxPitch) : 1f;
    public static float ClampVolume(float volume) => float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 0f;

    public Voice Add(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new Voice(_nextId++, clip, ClampVolume(volume), ClampPitch(pitch), loop);
        _voices.Add(voice.Id, voice);
        return voice;
    }

    public Voice? Find(int id) => _voices.GetValueOrDefault(id);

    public Voice? Remove(int id) => _voices.Remove(id, out var voice) ? voice : null;

    /// <summary>
    /// Moves every running voice on and removes the one-shots that ran out; returns those, in a list the table
    /// reuses on its next call.
    /// </summary>
    public List<Voice> Advance(float deltaTime)
    {
        var finished = _finished;
        finished.Clear();
        if (GlobalPaused || deltaTime <= 0f) return finished;
        foreach (var voice in _voices.Values)
        {
            if (voice.Paused) continue;
            var length = voice.Clip.length;
            voice.Time += deltaTime * voice.Pitch;
            if (voice.Time < length) continue;
            if (voice.Loop && length > 0f) voice.Time %= length;
            else finished.Add(voice);
        }
        foreach (var voice in finished) _voices.Remove(voice.Id);
        return finished;
    }
}
