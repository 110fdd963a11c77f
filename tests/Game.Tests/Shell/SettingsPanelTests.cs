/*
 * Drives the settings panel with taps on a running shell and compares the switches on show with
 * the flags in memory, the saved flags and the sounds or vibrations that follow. SettingsRig
 * starts the shell, hooks the vibration callback, adds a hidden panel and opens it through the
 * hub. Each test sets its flags first and opens the panel afterwards. The flags and the callback
 * are static, so every rig has to be disposed before the next test starts.
 */
using Engine;
using Game.Tests.Spine;
using QVR;
using Utils;

namespace Game.Tests.Shell;

public class SettingsPanelTests
{
    sealed class SettingsRig : IDisposable
    {
        /// <summary>
        /// Property initialisers run before the constructor body, so the shell is already started
        /// when the vibration state is reset.
        /// </summary>
        public ShellRig Shell { get; } = new ShellRig().Started();
        public GameObject Panel { get; }
        public int Vibrations;

        public SettingsRig()
        {
            VibrateHandler.ResetForTests();
            Haptics.lightImpact = () => Vibrations++;
            Panel = EngineObject.Instantiate(SettingsPanelTemplate.Create(), UIFactory.Canvas("Test canvas").transform);
            Shell.Step();
        }

        public void Open()
        {
            Shell.Hub.OpenSettings!();
            Shell.Step();
        }

        /// <summary>
        /// Names are joined in a fixed order, sound before vibration, as in "SoundOn,VibrateOff".
        /// If both halves of a switch showed, a third name would break the comparison.
        /// </summary>
        public string Visible => string.Join(",", new[] { "SoundOn", "SoundOff", "VibrateOn", "VibrateOff" }
            .Where(n => Panel.Named(n).activeSelf));

        public void Click(string name) => Fingers.Tap(Shell.Host, Panel.Named(name));

        /// <summary>
        /// A running total since recording began, so a test compares two readings.
        /// </summary>
        public int ButtonClicks => Engine.Audio.AudioOutput.Recorder!.Played.Count(p => p.Clip == "Button");

        public void Dispose()
        {
            Haptics.lightImpact = null;
            VibrateHandler.ResetForTests();
            Shell.Dispose();
        }
    }

    [Fact]
    public void The_panel_opens_on_the_hub_and_closes_with_back()
    {
        using var rig = new SettingsRig();
        Assert.False(rig.Panel.activeSelf);
        rig.Open();
        Assert.True(rig.Panel.activeSelf);
        rig.Click("Back");
        Assert.False(rig.Panel.activeSelf);
    }

    [Theory]
    [InlineData(true, true, "SoundOn,VibrateOn")]
    [InlineData(true, false, "SoundOn,VibrateOff")]
    [InlineData(false, true, "SoundOff,VibrateOn")]
    [InlineData(false, false, "SoundOff,VibrateOff")]
    public void The_switches_mirror_the_saved_flags_at_every_show(bool sound, bool vibrate, string visible)
    {
        using var rig = new SettingsRig();
        rig.Open();
        // Closing first makes the next Open a new show, which has to pick up flags changed in
        // between.
        rig.Click("Back");
        // Saved elsewhere while the panel is closed, then read back as at start-up.
        GameSaver.SetBoolean(SoundManager.SFX_SETTINGS_KEY, sound);
        GameSaver.SetBoolean("vibrate_settings", vibrate);
        SoundManager.LoadSettings();
        VibrateHandler.LoadSettings();

        rig.Open();
        Assert.Equal(visible, rig.Visible);
    }

    [Theory]
    //          start  click       after                 saved  clicks heard
    [InlineData(true,  "SoundOn",  "SoundOff,VibrateOn", false, 0)]
    [InlineData(false, "SoundOff", "SoundOn,VibrateOn",  true,  1)]
    public void Switching_sound_saves_it_and_clicks_only_when_turned_on(bool start, string click, string after, bool saved, int clicks)
    {
        using var rig = new SettingsRig();
        // Turned off before the panel opens, so that SoundOff is the switch on show and can be
        // tapped.
        if (!start) SoundManager.Instance.OnDisabledSound();
        rig.Open();
        int before = rig.ButtonClicks;

        rig.Click(click);

        Assert.Equal(after, rig.Visible);
        Assert.Equal(saved, SoundManager.IsSFXAlive());
        // The default is the opposite of the expected value, so a key that was not written fails
        // the test.
        Assert.Equal(saved, GameSaver.GetBoolean(SoundManager.SFX_SETTINGS_KEY, !saved));
        Assert.Equal(clicks, rig.ButtonClicks - before);
        // The shell's looping sound follows the switch at once.
        SoundManager.Instance.Play("BackgroundSound");
        // With the flag off the Play call above starts nothing, so the entry's own source stays
        // silent.
        var background = rig.Shell.Sounds!.sounds.Single(s => s.name == "BackgroundSound").audio!;
        Assert.Equal(saved, background.isPlaying);
    }

    [Theory]
    [InlineData(true, "VibrateOn", "SoundOn,VibrateOff", false, 0)]
    [InlineData(false, "VibrateOff", "SoundOn,VibrateOn", true, 1)]
    public void Switching_vibration_saves_it_and_vibrates_only_when_turned_on(bool start, string click, string after, bool saved, int vibrations)
    {
        using var rig = new SettingsRig();
        if (!start) VibrateHandler.StopVibrate();
        rig.Open();

        rig.Click(click);

        Assert.Equal(after, rig.Visible);
        Assert.Equal(saved, VibrateHandler.IsVibrateAlive());
        Assert.Equal(saved, GameSaver.GetBoolean("vibrate_settings", !saved));
        // Compared without a reading beforehand, so opening the panel must not vibrate either.
        Assert.Equal(vibrations, rig.Vibrations);
    }

    [Fact]
    public void Rate_us_opens_the_store_page_of_the_ratings_data()
    {
        using var rig = new SettingsRig();
        // The component is not handed to the panel; it just has to exist before the tap.
        var info = new GameObject("RatingsInfo").AddComponent<RatingsInfo>();
        info.URLStore = "https://store.example.org/party";
        rig.Open();
        rig.Click("RateUs");
        Assert.Equal(info.URLStore, Application.lastOpenedUrl);
        Assert.Contains((LogType.Log, "RateUs"), rig.Shell.Log);
    }
}
