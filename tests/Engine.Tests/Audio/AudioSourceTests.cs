/*
 * Checks how AudioSource and AudioListener drive the audio output, without real sound. Each test
 * creates a HeadlessHost first, because the recorder that the Audio property reads belongs to the
 * running host. Source then builds a speaker, the test plays it and moves time with Step or
 * RunSeconds, and the assertions compare the source's own state with what the sink noted in
 * Played, Playing and Stopped.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Silent samples will do, since only the length counts: 22050 / 44100 gives 0.5 s, and Tick's
    /// 4410 samples give 0.1 s.
    /// </summary>
    static readonly AudioClip Half = AudioClip.Create("Half", new float[22050], 44100);
    static readonly AudioClip Tick = AudioClip.Create("Tick", new float[4410], 44100);

    /// <summary>
    /// Looked up on each use rather than stored, so a test that opens a second host reads the
    /// recorder in force at that moment.
    /// </summary>
    static RecordingAudioSink Audio => AudioOutput.Recorder!;

    /// <summary>
    /// The clip is set after the component was added, so nothing sounds until the test calls Play.
    /// </summary>
    static AudioSource Source(bool loop = false)
    {
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.clip = Half;
        source.loop = loop;
        return source;
    }

    static AudioVoiceState Voice(int index = 0) => Audio.Playing[index];

    /// <summary>
    /// The second Play must stop the first voice and start a new one from time 0. Exactly one stop
    /// is expected, and it has to be the first voice's.
    /// </summary>
    [Fact]
    public void Play_reaches_the_sink_with_the_source_settings_and_restarts()
    {
        using var host = new HeadlessHost();
        var source = Source(loop: true);
        source.volume = 0.4f;
        source.pitch = 1.5f;
        source.Play();
        host.Step(6);
        source.Play();

        Assert.Equal(2, Audio.Played.Count);
        Assert.All(Audio.Played, p => Assert.Equal(("Half", 0.4f, 1.5f, true), (p.Clip, p.Volume, p.Pitch, p.Loop)));
        Assert.Equal(Audio.Played[0].Voice, Audio.Stopped.Single().Voice);
        Assert.Equal(Audio.Played[1].Voice, Voice().Voice);
        Assert.Equal(0f, source.time);
    }

    /// <summary>
    /// The clip lasts 0.5 s, so the checks sit 0.05 s either side of its end. Looped for 1.75 s it
    /// has run three times and stands at 0.25 s.
    /// </summary>
    [Theory]
    [InlineData(false, 0.45f, true)]
    [InlineData(false, 0.55f, false)]
    [InlineData(true, 1.75f, true)]
    public void A_clip_plays_out_unless_it_loops(bool loop, float seconds, bool playing)
    {
        using var host = new HeadlessHost();
        var source = Source(loop);
        source.Play();
        host.RunSeconds(seconds);

        Assert.Equal(playing, source.isPlaying);
        if (loop) Assert.Equal(0.25f, source.time, 2);
    }

    [Fact]
    public void Mute_and_volume_change_what_the_sink_plays_without_stopping_it()
    {
        using var host = new HeadlessHost();
        var source = Source(loop: true);
        source.volume = 0.8f;
        source.Play();
        source.mute = true;
        Assert.Equal(0f, Voice().Volume);
        // The volume changes while muted: unmuting must bring back this newer value, not the 0.8
        // that was in force when the mute began.
        source.volume = 0.5f;
        source.mute = false;

        Assert.Equal(0.5f, Voice().Volume);
        Assert.True(source.isPlaying);
        Assert.Empty(Audio.Stopped);
    }

    /// <summary>
    /// The one-second pause is longer than the whole clip, so a clock that kept running would have
    /// ended it. Only the 0.2 s before and the 0.2 s after count, giving 0.4 s.
    /// </summary>
    [Fact]
    public void Pause_holds_the_clip_and_unpause_carries_on()
    {
        using var host = new HeadlessHost();
        var source = Source();
        source.Play();
        host.RunSeconds(0.2f);
        source.Pause();
        host.RunSeconds(1f);
        Assert.False(source.isPlaying);
        Assert.Equal(0.2f, source.time, 2);

        source.UnPause();
        host.RunSeconds(0.2f);
        Assert.True(source.isPlaying);
        Assert.Equal(0.4f, source.time, 2);
    }

    [Fact]
    public void Listener_pause_holds_every_sound_including_ones_started_meanwhile()
    {
        using var host = new HeadlessHost();
        var first = Source();
        first.Play();
        host.RunSeconds(0.1f);
        AudioListener.pause = true;
        var second = Source();
        second.Play();
        host.RunSeconds(2f);

        // Unlike Pause on the source itself, the listener's pause leaves isPlaying true; only the
        // time stands still.
        Assert.True(first.isPlaying && second.isPlaying);
        Assert.Equal((0.1f, 0f), (MathF.Round(first.time, 2), second.time));
        AudioListener.pause = false;
        // The first sound reaches 0.1 + 0.45 = 0.55 s and is over; the second started under the
        // pause, so it is at 0.45 s and still going.
        host.RunSeconds(0.45f);
        Assert.Equal((false, true), (first.isPlaying, second.isPlaying));
    }

    /// <summary>
    /// Volume and pause are static and would leak from one test into the next. The first host is
    /// disposed before the second is made, which must put both back to their defaults and pass the
    /// volume on to its sink.
    /// </summary>
    [Fact]
    public void Listener_volume_is_the_master_volume_and_a_new_host_resets_it()
    {
        using (new HeadlessHost())
        {
            AudioListener.volume = 0.3f;
            Assert.Equal(0.3f, Audio.MasterVolume);
        }
        using var host = new HeadlessHost();
        Assert.Equal((1f, false), (AudioListener.volume, AudioListener.pause));
        Assert.Equal(1f, Audio.MasterVolume);
    }

    [Fact]
    public void One_shots_play_beside_the_clip_and_stop_with_the_source()
    {
        using var host = new HeadlessHost();
        var source = Source(loop: true);
        source.volume = 0.5f;
        source.Play();
        source.PlayOneShot(Tick, 0.5f);
        source.PlayOneShot(Tick);

        // A one-shot's volume is its scale times the source's: 0.5 * 0.5 = 0.25, and 0.5 when no
        // scale is given.
        Assert.Equal([("Half", 0.5f), ("Tick", 0.25f), ("Tick", 0.5f)], Audio.Played.Select(p => (p.Clip, p.Volume)));
        host.RunSeconds(0.2f);
        Assert.Equal(["Half"], Audio.Playing.Select(v => v.Clip));   // one-shots ran out, the loop goes on

        source.PlayOneShot(Tick);
        source.Stop();
        Assert.Empty(Audio.Playing);
        Assert.False(source.isPlaying);
    }

    /// <summary>
    /// Each entry pairs a label, shown when the check fails, with one way to take a playing source
    /// out of use.
    /// </summary>
    public static TheoryData<string, Action<AudioSource>> Enders => new()
    {
        { "disable", s => s.enabled = false },
        { "hide object", s => s.gameObject.SetActive(false) },
        { "destroy object", s => EngineObject.Destroy(s.gameObject) },
        { "destroy source", s => EngineObject.Destroy(s) },
    };

    [Theory]
    [MemberData(nameof(Enders))]
    public void Sound_stops_when_its_source_goes_away(string how, Action<AudioSource> end)
    {
        using var host = new HeadlessHost();
        var source = Source(loop: true);
        source.Play();
        // The half-second clip is used as the one-shot so that it cannot run out within the single
        // frame below; both voices must be recorded as cut short, not finished.
        source.PlayOneShot(Half);
        end(source);
        // A frame passes before the check, so an ending that only takes effect with the frame is
        // covered too.
        host.Step();

        Assert.True(Audio.Playing.Count == 0, how);
        Assert.Equal(2, Audio.Stopped.Count(s => !s.Finished));
    }

    [Fact]
    public void A_disabled_source_does_not_play()
    {
        using var host = new HeadlessHost();
        var warnings = new List<string>();
        // Only warnings are collected. One is expected from Play and one from PlayOneShot, so
        // neither refusal is silent.
        Debug.AddListener((type, text) => { if (type == LogType.Warning) warnings.Add(text); });
        var source = Source();
        source.enabled = false;
        source.Play();
        source.PlayOneShot(Tick);

        Assert.Empty(Audio.Played);
        Assert.Equal(2, warnings.Count);
    }
}
