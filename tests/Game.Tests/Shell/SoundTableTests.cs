/*
 * Runs two sound tables, the shell's SoundManager and a match's AudioInGame, mostly on the same
 * four entries, and checks them through a recorder of clips played and still playing. The Shell
 * and Game helpers set the static sound flag and then build a table from a template, inside a
 * world the test has created first. A test usually steps once so that start-up loops begin, clears
 * the record where they would get in the way, and then makes its calls. Both tables obey the one
 * flag, so switching it through the shell silences new plays in the match too. Tests that save the
 * flag also set up a store of their own.
 */
using Engine;
using Engine.Audio;
using Game.Tests.Foundation;
using Game.Tests.Spine;
using QVR;
using Utils;

namespace Game.Tests.Shell;

public class SoundTableTests
{
    /// <summary>
    /// Length is counted at 44100 samples a second: the default 0.5 s gives 22050 samples and
    /// Music's 2 s gives 88200.
    /// </summary>
    static AudioClip Clip(string name, float seconds = 0.5f) => AudioClip.Create(name, new float[(int)(seconds * 44100)]);

    static readonly AudioClip Tap = Clip("Tap");
    static readonly AudioClip TapTwo = Clip("TapTwo");
    static readonly AudioClip Beep = Clip("Beep");
    static readonly AudioClip Music = Clip("Music", 2f);

    /// <summary>Two entries share the Button tag and two the name "Tap": the first of each must win.</summary>
    static Sound[] Entries() =>
    [
        new() { sfx = SFX.Button, name = "Tap", clip = Tap, volume = 0.5f, pitch = 1.2f },
        new() { sfx = SFX.Button, name = "Tap", clip = TapTwo, mute = true, bypassEffects = true, bypassListenerEffects = true, bypassReverbZones = true },
        new() { sfx = SFX.Countdown, name = "Count", clip = Beep },
        new() { sfx = SFX.None, name = "BackgroundSound", clip = Music, playOnAwake = true, loop = true },
    ];

    /// <summary>
    /// Looked up at every use, so it follows the recorder of the current world.
    /// </summary>
    static RecordingAudioSink Audio => AudioOutput.Recorder!;

    /// <summary>
    /// Kept in the order of the calls, with repeats.
    /// </summary>
    static List<string> Played => Audio.Played.Select(p => p.Clip).ToList();

    /// <summary>
    /// Sorted by clip name, so the order in which voices started does not matter. Repeats stay: two
    /// "Music" entries mean that both tables are looping.
    /// </summary>
    static List<string> Playing => Audio.Playing.Select(p => p.Clip).OrderBy(c => c).ToList();

    /// <summary>
    /// The flag is set before Instantiate because the table consults it while starting up.
    /// Entries() builds new Sound objects for each table, so the two tables do not share sources,
    /// though they do share the static clips.
    /// </summary>
    static SoundManager Shell(bool soundOn)
    {
        SoundManager._sfxAlive = soundOn;
        var go = EngineObject.Instantiate(new Template("[SoundManager]", () =>
        {
            var g = new GameObject("[SoundManager]");
            g.AddComponent<SoundManager>().sounds = Entries();
            return g;
        }));
        return go.GetComponent<SoundManager>()!;
    }

    /// <summary>
    /// The table sits on a child object named "Audio" under the match root, hence the search in
    /// children.
    /// </summary>
    static AudioInGame Game(bool soundOn)
    {
        SoundManager._sfxAlive = soundOn;
        var go = EngineObject.Instantiate(new Template("Duel", () =>
        {
            var root = new GameObject("Duel");
            var table = new GameObject("Audio");
            table.transform.SetParent(root.transform);
            table.AddComponent<AudioInGame>().sounds = Entries();
            return root;
        }));
        return go.GetComponentInChildren<AudioInGame>()!;
    }

    /// <summary>
    /// Each call appears once with sound on, giving one clip, and once with sound off, giving none.
    /// A Button call expects "Tap", not "TapTwo", because the first matching entry wins.
    /// </summary>
    public static TheoryData<string, bool, string[]> Plays => new()
    {
        { "shell tag", true, ["Tap"] },
        { "shell tag", false, [] },
        { "shell name", true, ["Beep"] },
        { "shell name", false, [] },
        { "shell pitch", true, ["Tap"] },
        { "shell pitch", false, [] },
        { "game name", true, ["Beep"] },
        { "game name", false, [] },
        { "game tag", true, ["Tap"] },
        { "game tag", false, [] },
        { "game pitch", true, ["Tap"] },
        { "game pitch", false, [] },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void Plays_follow_the_sound_flag(string call, bool soundOn, string[] played)
    {
        using var world = new FreshWorld();
        var shell = Shell(soundOn);
        var game = Game(soundOn);
        world.Step();
        // Drops the background loops started by the step, leaving the call under test alone in the
        // record.
        Audio.Clear();

        switch (call)
        {
            case "shell tag": shell.Play(SFX.Button); break;
            case "shell name": shell.Play("Count"); break;
            case "shell pitch": shell.PlayPitch(SFX.Button, 1.5f); break;
            case "game name": game.Play("Count"); break;
            case "game tag": game.Play(SFX.Button); break;
            case "game pitch": game.PlayPitch(SFX.Button, 1.5f); break;
        }

        Assert.Equal(played, Played);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void An_entry_plays_with_its_own_settings_and_a_pitch_play_keeps_its_pitch()
    {
        using var world = new FreshWorld();
        var shell = Shell(true);
        world.Step();

        shell.Play(SFX.Button);
        Assert.Equal((0.5f, 1.2f), (Audio.Played[^1].Volume, Audio.Played[^1].Pitch));
        shell.PlayPitch(SFX.Button, 1.5f);
        shell.Play(SFX.Button);
        // A plain play does not restore the entry's 1.2: the 1.5 given to PlayPitch stays on the
        // source.
        Assert.Equal(1.5f, Audio.Played[^1].Pitch);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stops_work_whatever_the_flag(bool soundOn)
    {
        using var world = new FreshWorld();
        var shell = Shell(true);
        var game = Game(true);
        world.Step();
        shell.Play(SFX.Button);
        shell.Play(SFX.Countdown);
        game.Play("Count");
        // Changed after the sounds have started, so both rows begin with the same five voices and
        // differ only in the flag seen by the stops.
        SoundManager._sfxAlive = soundOn;

        shell.Stop(SFX.Button);
        // Before the stop the shell had Tap, Beep and Music and the match had Beep and Music; only
        // the shell's Tap is gone.
        Assert.Equal(["Beep", "Beep", "Music", "Music"], Playing);
        shell.StopSound("Count");
        Assert.Equal(["Beep", "Music", "Music"], Playing);
        // SFX.None is the tag of the background loop in Entries, so this ends the match's Music
        // and StopAll then ends its Beep. The shell's Music is untouched.
        game.Stop(SFX.None);
        game.StopAll();
        Assert.Equal(["Music"], Playing);
        shell.StopAll();
        Assert.Empty(Playing);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Repeated_plays_restart_one_voice_and_a_loop_runs_until_stopped()
    {
        using var world = new FreshWorld();
        var shell = Shell(true);
        world.Step();
        shell.Play(SFX.Button);
        shell.Play(SFX.Button);
        // The second play reuses the source of its entry, so Tap is listed once.
        Assert.Equal(["Music", "Tap"], Playing);

        // Five seconds outlast both the 0.5 s Tap and the 2 s Music, so Music can still be heard
        // only because it loops.
        world.Host.RunSeconds(5);
        Assert.Equal(["Music"], Playing);
        shell.Stop(SFX.None);
        Assert.Empty(Playing);
    }

    /// <summary>
    /// The message quotes the tag or name that was not found. Play and StopSound report it, while
    /// PlayPitch and Stop by tag pass over it silently, shown here as null.
    /// </summary>
    public static TheoryData<string, string?> Missing => new()
    {
        { "shell tag", "There is something wrong with sound: Win!" },
        { "shell name", "There is something wrong with sound: Nope!" },
        { "shell stop by name", "There is something wrong with sound: Nope!" },
        { "game name", "There is something wrong with sound: Nope!" },
        { "game tag", "There is something wrong with sound: ClickStart!" },
        { "shell pitch", null },
        { "shell stop", null },
        { "game pitch", null },
        { "game stop", null },
    };

    [Theory]
    [MemberData(nameof(Missing))]
    public void A_missing_entry_is_reported_by_plays_only(string call, string? error)
    {
        using var world = new FreshWorld();
        var shell = Shell(true);
        var game = Game(true);
        world.Step();
        Audio.Clear();

        switch (call)
        {
            case "shell tag": shell.Play(SFX.Win); break;
            case "shell name": shell.Play("Nope"); break;
            case "shell stop by name": shell.StopSound("Nope"); break;
            case "game name": game.Play("Nope"); break;
            case "game tag": game.Play(SFX.ClickStart); break;
            case "shell pitch": shell.PlayPitch(SFX.Win, 2f); break;
            case "shell stop": shell.Stop(SFX.Win); break;
            case "game pitch": game.PlayPitch(SFX.Lose, 2f); break;
            case "game stop": game.Stop(SFX.Lose); break;
        }

        Assert.Equal(error == null ? [] : new[] { error }, world.Errors);
        Assert.Empty(Audio.Played);
        // Clearing the record does not stop voices, so both loops are still running, and a failed
        // stop must not have ended either.
        Assert.Equal(["Music", "Music"], Playing);
    }

    [Fact]
    public void With_sound_off_a_missing_entry_is_not_even_looked_for()
    {
        using var world = new FreshWorld();
        var shell = Shell(false);
        var game = Game(false);
        world.Step();
        // The flag is checked before the lookup: the same calls with sound on each report an
        // error.
        shell.Play(SFX.Win);
        shell.Play("Nope");
        game.Play("Nope");
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// The match's loop is recorded as started twice but holds one voice. With sound on that makes
    /// 1 + 2 = 3 starts and 2 voices playing.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(false, 0, 0)]
    public void Play_on_awake_entries_start_only_with_sound_on(bool soundOn, int shellStarts, int gameStarts)
    {
        using var world = new FreshWorld();
        Shell(soundOn);
        Assert.Empty(Audio.Played); // the shell's table waits for its first frame
        Game(soundOn);
        world.Step();

        var music = Audio.Played.Where(p => p.Clip == "Music").ToList();
        Assert.Equal(shellStarts + gameStarts, music.Count);
        Assert.All(music, p => Assert.True(p.Loop));
        Assert.Equal(soundOn ? 2 : 0, Playing.Count);
    }

    [Fact]
    public void Switching_sound_off_stops_the_shell_and_on_restarts_its_loops()
    {
        using var world = new FreshWorld();
        // Needed because switching the sound saves the flag. Declared after the world, so it is
        // disposed before it.
        using var store = new SettingsFile();
        var shell = Shell(true);
        var game = Game(true);
        world.Step();
        shell.Play(SFX.Button);

        shell.OnDisabledSound();
        Assert.False(SoundManager.IsSFXAlive());
        Assert.Equal(["Music"], Playing); // the running match's own loop goes on
        shell.Play(SFX.Button);
        // The match goes by the same static flag, so its new plays are silent even though its
        // running loop was spared.
        game.Play("Count");
        Assert.Equal(["Music"], Playing);

        Audio.Clear();
        shell.OnEnableSound();
        Assert.True(SoundManager.IsSFXAlive());
        // Only the looping entry comes back; the Tap cut off by the switch does not.
        Assert.Equal(["Music"], Played);
        Assert.Equal(["Music", "Music"], Playing);
    }

    [Fact]
    public void The_flag_is_saved_under_sfx_settings_and_loads_back_with_true_by_default()
    {
        using var store = new StoreWorld();
        // Nothing is saved yet, so this load has to fall back to true.
        SoundManager.LoadSettings();
        Assert.True(SoundManager.IsSFXAlive());

        var table = new GameObject("[SoundManager]");
        table.AddComponent<SoundManager>().OnDisabledSound();
        EngineObject.DestroyImmediate(table); // the next test's table must be the first of its kind
        Assert.False(GameSaver.GetBoolean("sfx_settings", true));
        // Raised in memory so that the false read after the restart can only have come from the
        // store.
        SoundManager._sfxAlive = true;
        store.Restart();
        SoundManager.LoadSettings();
        Assert.False(SoundManager.IsSFXAlive());
        // The flag is static and would otherwise stay off for later tests.
        SoundManager._sfxAlive = true;
    }

    [Fact]
    public void The_shell_table_holds_what_the_shell_plays_and_starts_its_tune_at_start_up()
    {
        using var world = new FreshWorld();
        SoundManager._sfxAlive = true;
        var shell = EngineObject.Instantiate(SoundManagerTemplate.Create()).GetComponent<SoundManager>()!;
        world.Step();

        Assert.Equal("[SoundManager]", shell.gameObject.name);
        Assert.Equal(["BackgroundTune"], Playing);
        Assert.True(Audio.Playing.Single().Loop);
        foreach (var sfx in new[] { SFX.Button, SFX.Countdown, SFX.EndCountdown, SFX.ClickStart })
        {
            shell.Play(sfx);
            shell.Stop(sfx);
        }
        // Played by name here, while its clip is called "BackgroundTune". The record is not
        // cleared in this test, so that clip stands first for start-up and last for this call.
        shell.Play("BackgroundSound");
        Assert.Empty(world.Errors);
        Assert.Equal(["BackgroundTune", "Click", "Beep", "BeepEnd", "Start", "BackgroundTune"], Played);
        Assert.All(shell.sounds, s => Assert.True(s.clip != null && s.clip.length is > 0.05f and < 20f));
    }

    [Fact]
    public void Each_entry_gets_its_own_source_with_its_settings()
    {
        using var world = new FreshWorld();
        var shell = Shell(true);
        var game = Game(true);

        // Sequence equality covers order and count: one source per entry, in table order, and none
        // besides. No step is taken first, so Instantiate alone must create them.
        Assert.Equal(shell.sounds.Select(s => s.audio), shell.GetComponents<AudioSource>());
        Assert.Equal(game.sounds.Select(s => s.audio), game.GetComponents<AudioSource>());
        Assert.Equal(["Tap", "TapTwo", "Beep", "Music"], shell.sounds.Select(s => s.audio!.clip!.name));
        Assert.All(shell.sounds, s => Assert.Equal((s.volume, s.pitch, s.loop, s.playOnAwake), (s.audio!.volume, s.audio.pitch, s.audio.loop, s.audio.playOnAwake)));
        // Index 1 is the TapTwo entry, the one with mute and the three bypass settings on.
        var a = shell.sounds[1].audio!;
        var b = game.sounds[1].audio!;
        Assert.Equal((true, true, true, true), (a.mute, a.bypassEffects, a.bypassListenerEffects, a.bypassReverbZones));
        // The match's table does not pass on bypassListenerEffects: the entry says true and its
        // source stays false.
        Assert.Equal((true, true, false, true), (b.mute, b.bypassEffects, b.bypassListenerEffects, b.bypassReverbZones));
        Assert.Contains(world.Log, l => l.text == "Audio"); // the game's table names its object
    }
}

/// <summary>The game's own settings file for a test that saves the sound flag, forgotten afterwards.</summary>
sealed class SettingsFile : IDisposable
{
    /// <summary>
    /// Forgetting comes first, so settings loaded by an earlier test are not reused once the device
    /// asset is registered.
    /// </summary>
    public SettingsFile()
    {
        Forget();
        Zel.Device.RegisterInstallationAsset();
    }

    static void Forget()
    {
        Zel.Serializable<Zel.PlayerPrefs>.Forget();
        Zel.Scripton<Zel.FileDelegate>.Forget();
        Zel.ScriptableSingleton<Zel.Device>.Forget();
    }

    /// <summary>
    /// Takes back the registration and forgets once more, so the flag saved here does not reach the
    /// next test.
    /// </summary>
    public void Dispose()
    {
        Resources.Unregister("Device");
        Forget();
    }
}
