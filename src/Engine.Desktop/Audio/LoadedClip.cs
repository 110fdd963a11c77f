using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// One clip on the device: its 16-bit samples (kept for looping streams), the sound made from them
/// and a few aliases of it, so the same clip can sound several times at once.
/// </summary>
internal sealed unsafe class LoadedClip : IDisposable
{
    public const int MaxCopies = 8;

    readonly Sound _sound;
    readonly List<Sound> _copies = [];
    readonly int[] _owners = new int[MaxCopies]; // voice id playing on each copy, 0 when free

    public LoadedClip(AudioClip clip)
    {
        Pcm = Pcm16.From(clip.samples);
        SampleRate = clip.sampleRate;
        fixed (short* data = Pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)Pcm.Length,
                SampleRate = (uint)clip.sampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            _sound = Raylib.LoadSoundFromWave(wave);
        }
        _copies.Add(_sound);
    }

    public short[] Pcm { get; }
    public int SampleRate { get; }

    /// <summary>A copy for a new voice: a free one, a new alias, or (all busy) the one <paramref name="steal"/> picks.</summary>
    public int Acquire(int voice, Func<IReadOnlyList<int>, int> steal)
    {
        var free = Array.IndexOf(_owners, 0, 0, _copies.Count);
        if (free < 0 && _copies.Count < MaxCopies)
        {
            _copies.Add(Raylib.LoadSoundAlias(_sound));
            free = _copies.Count - 1;
        }
        if (free < 0) free = Array.IndexOf(_owners, steal(_owners));
        _owners[free] = voice;
        return free;
    }

    public Sound Copy(int index) => _copies[index];

    public void Release(int index, int voice)
    {
        if (_owners[index] == voice) _owners[index] = 0;
    }

    public void Dispose()
    {
        for (var i = 1; i < _copies.Count; i++) Raylib.UnloadSoundAlias(_copies[i]);
        Raylib.UnloadSound(_sound);
        _copies.Clear();
    }
}
