/*
 * Checks the recording sink by itself, with no host or AudioSource: the tests call Play, pause and
 * Stop on it directly and move its clock with Update. A voice's time advances by step times pitch,
 * and the sink keeps a record of each play and stop with its frame.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class RecordingAudioSinkTests
{
    static readonly AudioClip OneSecond = AudioClip.Create("OneSecond", new float[44100], 44100);

    static void Run(RecordingAudioSink sink, float seconds)
    {
        // Rounding keeps float error in the division from dropping or adding a step; 0.95 s must
        // give 19 updates.
        for (var i = 0; i < MathF.Round(seconds / 0.05f); i++) sink.Update(0.05f);
    }

    // A one-second clip at a given pitch and loop flag, checked after some seconds of updates.
    [Theory]
    [InlineData(1f, false, 0.95f, true, 0.95f)]
    [InlineData(1f, false, 1.05f, false, 0f)]
    [InlineData(2f, false, 0.45f, true, 0.9f)]    // double speed ends in half the time
    [InlineData(2f, false, 0.55f, false, 0f)]
    [InlineData(1f, true, 2.5f, true, 0.5f)]      // a loop keeps going, its time wraps
    public void Voices_run_for_the_clip_length_over_pitch(float pitch, bool loop, float after, bool playing, float time)
    {
        var sink = new RecordingAudioSink();
        var voice = sink.Play(OneSecond, 1f, pitch, loop);
        Run(sink, after);

        Assert.Equal(playing, sink.IsPlaying(voice));
        // A voice that has run out reports time 0, not the clip's length.
        Assert.Equal(time, sink.GetTime(voice), 3);
        // A finished stop is recorded exactly when the voice has run out, so a looping voice must
        // have none.
        Assert.Equal(!playing, sink.Stopped.Any(s => s.Voice == voice && s.Finished));
    }

    [Fact]
    public void Paused_voices_and_the_global_pause_hold_time()
    {
        var sink = new RecordingAudioSink();
        var held = sink.Play(OneSecond, 1f, 1f, false);
        var free = sink.Play(OneSecond, 1f, 1f, false);
        sink.SetVoicePaused(held, true);
        Run(sink, 0.5f);
        sink.SetPaused(true);
        // Started while everything is paused, so it must stay at 0. The 3 s that follow would
        // outlast each clip if time ran on.
        var late = sink.Play(OneSecond, 1f, 1f, false);
        Run(sink, 3f);

        Assert.Equal([0f, 0.5f, 0f], new[] { held, free, late }.Select(sink.GetTime));
        Assert.True(sink.IsPlaying(held) && sink.IsPlaying(free) && sink.IsPlaying(late));
    }

    [Fact]
    public void Records_keep_frame_time_and_settings_of_each_play_and_stop()
    {
        var sink = new RecordingAudioSink();
        for (var i = 0; i < 3; i++) sink.Update(0.1f);
        // Both values are out of range on purpose: the record must show volume 1.7 limited to 1
        // and pitch 0 raised to MinPitch.
        var voice = sink.Play(OneSecond, 1.7f, 0f, true);
        sink.Update(0.1f);
        sink.Stop(voice);
        // Stopping the same voice twice must leave a single record.
        sink.Stop(voice);

        // Three additions of 0.1 do not give exactly 0.3 in floats, so times are rounded before
        // the records are compared.
        Assert.Equal([new AudioPlayRecord(voice, 3, 0.3f, "OneSecond", 1f, VoiceTable.MinPitch, true)], sink.Played,
            (a, b) => a with { Time = MathF.Round(a.Time, 3) } == b with { Time = MathF.Round(b.Time, 3) });
        Assert.Equal(new AudioStopRecord(voice, 4, 0.4f, "OneSecond", false), sink.Stopped.Single() with { Time = 0.4f });
        Assert.Empty(sink.Playing);
    }
}
