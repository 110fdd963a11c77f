/*
 * Checks when playOnAwake starts a sound. Objects built through a Template are enabled only once
 * the build function has set them up, so the source finds its clip; a source added directly to a
 * live object is enabled at once, before it has one. The tests count the plays recorded by the
 * running host's sink.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class PlayOnAwakeTests
{
    static readonly AudioClip Loop = AudioClip.Create("Loop", new float[44100], 44100);

    static RecordingAudioSink Audio => AudioOutput.Recorder!;

    /// <summary>
    /// The clip and the active flag are set after AddComponent, yet they still decide whether the
    /// source plays when Instantiate enables the result.
    /// </summary>
    static Template Speaker(bool playOnAwake, bool withClip, bool active = true) => new("Speaker", () =>
    {
        var go = new GameObject("Speaker");
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = playOnAwake;
        source.loop = true;
        if (withClip) source.clip = Loop;
        go.SetActive(active);
        return go;
    });

    /// <summary>
    /// Both the flag and a clip are needed; with either one missing, nothing is played.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_built_source_plays_its_clip_on_enable_when_asked(bool playOnAwake, bool withClip, int plays)
    {
        using var host = new HeadlessHost();
        EngineObject.Instantiate(Speaker(playOnAwake, withClip));
        Assert.Equal(plays, Audio.Played.Count);
    }

    [Fact]
    public void A_hidden_source_waits_to_be_shown_and_plays_again_on_each_enable()
    {
        using var host = new HeadlessHost();
        var go = EngineObject.Instantiate(Speaker(true, true, active: false));
        Assert.Empty(Audio.Played);

        go.SetActive(true);
        host.Step();
        go.GetComponent<AudioSource>()!.enabled = false;
        // Disabling stopped the looping voice, so enabling plays the clip anew: two plays in all,
        // but only one voice still sounding.
        go.GetComponent<AudioSource>()!.enabled = true;

        Assert.Equal(2, Audio.Played.Count);
        Assert.Single(Audio.Playing);
    }

    [Fact]
    public void A_source_added_at_run_time_plays_nothing_until_told()
    {
        // Sound tables add a source, then set its clip: the enable has already passed with no clip.
        using var host = new HeadlessHost();
        var source = new GameObject("table").AddComponent<AudioSource>();
        source.clip = Loop;
        host.Step();
        Assert.Empty(Audio.Played);
        // The flag is on by default, so the silence comes from the missing clip at enable time and
        // not from the flag.
        Assert.True(source.playOnAwake);
    }
}
