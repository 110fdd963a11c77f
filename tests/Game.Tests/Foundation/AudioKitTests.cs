/*
 * Exercises the audio kit against a headless engine world: start-up, the music and sound switches,
 * the components that follow them, clip playback and the naming helpers. The constructor registers
 * a fresh settings asset under "Audio", and a test then calls StartKit, which adds the
 * AudioInitiator that builds the sources from that asset. Anything the asset must hold has to be
 * set before StartKit. The kit keeps static state, so it is reset both before and after each test.
 */
using Engine;
using Zel;

namespace Game.Tests.Foundation;

public sealed class AudioKitTests : IDisposable
{
    readonly StoreWorld _w = new();
    readonly global::Zel.Audio _asset;

    public AudioKitTests()
    {
        // Static kit state outlives a test instance, so it is cleared before the new asset is
        // registered; otherwise a test could see sources or switches left by an earlier one.
        global::Zel.Audio.ForgetKit();
        AudioInitiator.instance = null;
        _asset = ScriptableObject.CreateInstance<global::Zel.Audio>();
        _asset.name = "Audio";
        // The key "0" is what the cast (AudioList)0 in the playback test has to resolve to, and
        // the clip name "Pop" is what that test looks for in the host's play record.
        _asset.audioList.Add(new AudioInfo { key = "0", clip = AudioClip.Create("Pop", new float[4410]) });
        Resources.Register("Audio", _asset);
    }

    public void Dispose()
    {
        Resources.Unregister("Audio");
        global::Zel.Audio.ForgetKit();
        AudioInitiator.instance = null;
        _w.Dispose();
    }

    static void StartKit() => new GameObject("Audio Initiator").AddComponent<AudioInitiator>();

    [Fact]
    public void Two_initiators_make_the_two_sources_once_and_the_second_removes_itself()
    {
        StartKit();
        var second = new GameObject("Second").AddComponent<AudioInitiator>();
        // Removal of the second initiator is checked only after a step. The local still holds a
        // reference, so the null comparison relies on the engine treating a destroyed object as
        // equal to null.
        _w.Host.Step();
        Assert.True(second == null);
        Assert.Single(EngineObject.FindObjectsOfType<AudioInitiator>());
        Assert.Single(EngineObject.FindObjectsOfType<AudioSource>(), s => s.gameObject.name == "SOUND EFFECT");
        Assert.Single(EngineObject.FindObjectsOfType<AudioSource>(), s => s.gameObject.name == "BACKGROUND MUSIC");
        Assert.Equal(1, _w.Count("<color=#0000ffff>----------Audio---------- Initialized</color>"));
    }

    [Fact]
    public void Toggling_music_twice_returns_to_the_saved_state_and_tells_twice()
    {
        StartKit();
        var told = new List<bool>();
        global::Zel.Audio.onMusicStateChanged += told.Add;
        global::Zel.Audio.instance!.ToggleMusic();
        Assert.True(global::Zel.Audio.backgroundMusic!.mute);
        global::Zel.Audio.instance.ToggleMusic();
        // Music starts enabled, so the first toggle reports false and the second true. Mute is the
        // inverse of the reported state.
        Assert.Equal([false, true], told);
        Assert.True(global::Zel.Audio.Data.instance.enableMusic);
        Assert.False(global::Zel.Audio.backgroundMusic.mute);
    }

    [Fact]
    public void A_saved_sound_off_holds_from_the_start_after_a_restart()
    {
        StartKit();
        global::Zel.Audio.instance!.ChangeSound(false);
        _w.Restart();
        // Clears the in-memory kit again so that StartKit has to take the sound switch from saved
        // data. The asset must be registered again before that call.
        global::Zel.Audio.ForgetKit();
        AudioInitiator.instance = null;
        Resources.Register("Audio", _asset);
        StartKit();
        Assert.False(global::Zel.Audio.Data.instance.enableSound);
        Assert.True(global::Zel.Audio.soundEffect!.mute);
        Assert.False(global::Zel.Audio.backgroundMusic!.mute);
    }

    [Fact]
    public void A_component_with_AudioState_follows_the_sound_switch()
    {
        StartKit();
        var go = new GameObject("Jingle");
        var src = go.AddComponent<AudioSource>();
        go.AddComponent<AudioState>();
        global::Zel.Audio.instance!.ChangeSound(false);
        Assert.True(src.mute);
        global::Zel.Audio.instance.ChangeSound(true);
        Assert.False(src.mute);
    }

    [Fact]
    public void MusicState_applies_the_saved_music_switch_at_its_first_frame()
    {
        StartKit();
        // Written straight to the data, not through a toggle, so the new source stays unmuted
        // until MusicState reads the switch during the first step.
        global::Zel.Audio.Data.instance.enableMusic = false;
        var go = new GameObject("Tune");
        var src = go.AddComponent<AudioSource>();
        go.AddComponent<MusicState>();
        Assert.False(src.mute);
        _w.Host.Step();
        Assert.True(src.mute);
    }

    [Fact]
    public void Play_finds_the_clip_by_the_keys_name_and_ignores_an_unknown_key()
    {
        StartKit();
        global::Zel.Audio.Play((AudioList)0, 0.5f);
        // No entry has a key for 7. The single play record below shows that this call neither
        // plays a fallback nor throws.
        global::Zel.Audio.Play((AudioList)7, 1f);
        var played = Assert.Single(_w.Host.Audio.Played);
        Assert.Equal("Pop", played.Clip);
        Assert.Equal(0.5f, played.Volume, 3);
    }

    [Fact]
    public void Every_setting_is_copied_and_the_unheard_ones_are_told_once()
    {
        // Assigned before StartKit because the values are copied as the sources are made. Both
        // settings differ from a plain one, yet just one log line may result.
        _asset.soundSetting = new AudioSetting { bypassEffects = true, priority = 7, volume = 0.25f, pitch = 1.5f, stereoPan = -0.5f, loop = true };
        _asset.musicSetting = new AudioSetting { spatialBlend = 1f };
        StartKit();
        var fx = global::Zel.Audio.soundEffect!;
        Assert.True(fx.bypassEffects);
        Assert.Equal((7, 0.25f, 1.5f, -0.5f, true), (fx.priority, fx.volume, fx.pitch, fx.panStereo, fx.loop));
        Assert.Equal(1f, global::Zel.Audio.backgroundMusic!.spatialBlend);
        Assert.Single(_w.Logs, l => l.text.StartsWith("Audio settings kept but not heard", StringComparison.Ordinal));
    }

    /// <summary>
    /// A leading digit gains an underscore, while later digits stay bare. A quote followed by s
    /// goes together with that letter in either case, so "Solo" in double quotes leaves "olo".
    /// </summary>
    [Theory]
    [InlineData("1st Hit", "_1stHit")]
    [InlineData("Boss's Roar", "BossRoar")]
    [InlineData("coin-pickup (2)", "coinpickup2")]
    [InlineData("Say \"Solo\"", "Sayolo")]
    [InlineData("", "")]
    public void GetKey_keeps_letters_and_digits(string name, string key) => Assert.Equal(key, global::Zel.Audio.GetKey(name));

    /// <summary>
    /// Words split before a capital, the first letter keeps its case, and an existing space is not
    /// doubled.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Boss's Roar", "Boss Roar")]
    [InlineData("bigBangBoom", "big Bang Boom")]
    public void The_entry_title_splits_the_key_into_words(string key, string title) =>
        Assert.Equal(title, new AudioInfo { key = key }.Title);
}
