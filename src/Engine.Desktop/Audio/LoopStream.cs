using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// A looping voice: an audio stream fed from the clip's samples, wrapping from the last sample
/// straight to the first so the loop has no gap. Fed once per frame; each buffer holds ~0.19 s.
/// </summary>
internal sealed unsafe class LoopStream : IDisposable
{
    const int BufferFrames = 8192;

    readonly short[] _pcm;
    readonly short[] _buffer = new short[BufferFrames];
    int _cursor;

    public LoopStream(LoadedClip clip)
    {
        _pcm = clip.Pcm;
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        Stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 16, 1);
        Raylib.SetAudioStreamBufferSizeDefault(0);
        Feed();
    }

    public AudioStream Stream { get; }

    /// <summary>When false the stream plays the clip to its end and then silence.</summary>
    public bool Loop { get; set; } = true;

    public void Feed()
    {
        while (Raylib.IsAudioStreamProcessed(Stream))
        {
            for (var i = 0; i < BufferFrames; i++)
            {
                if (_cursor >= _pcm.Length && Loop) _cursor = 0;
                _buffer[i] = _cursor < _pcm.Length ? _pcm[_cursor++] : (short)0;
            }
            fixed (short* data = _buffer) Raylib.UpdateAudioStream(Stream, data, BufferFrames);
        }
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(Stream);
        Raylib.UnloadAudioStream(Stream);
    }
}
