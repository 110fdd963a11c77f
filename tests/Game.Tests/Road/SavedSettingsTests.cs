/*
 * Turns one switch, sound or vibration, off through the settings panel, restarts the game over the
 * same data folder, and checks the values read back and the icons the reopened panel shows. Both
 * states outlive a test, so the test turns them on at its start and again at its end.
 */
using Engine;
using QVR;
using Utils;

namespace Game.Tests.Road;

public class SavedSettingsTests
{
    [Theory]
    //          press       sound  vibration
    [InlineData("SoundOn",   false, true)]
    [InlineData("VibrateOn", true,  false)]
    public void A_switch_turned_off_in_the_settings_stays_off_after_a_restart(string press, bool sound, bool vibration)
    {
        using var rig = new RoadRig();
        VibrateHandler.OpenVibrate();
        SoundManager.Instance.OnEnableSound();
        rig.Step();
        rig.Tap(rig.Home.settingsBtn!);
        var panel = rig.Find<SettingsPanel>();
        Assert.True(panel.gameObject.activeSelf);
        rig.Tap((press == "SoundOn" ? panel.audioOn! : panel.vibrateOn!).transform);

        // Only the save remembers the switch: the values held in memory go back to on.
        SoundManager._sfxAlive = true;
        VibrateHandler.ResetForTests();
        rig.Restart();
        Assert.Equal((sound, vibration), (SoundManager.IsSFXAlive(), VibrateHandler.IsVibrateAlive()));
        rig.Tap(rig.Home.settingsBtn!);
        panel = rig.Find<SettingsPanel>();
        // Each switch is a pair of objects: with sound off, audioOn must be hidden and audioOff
        // shown.
        Assert.Equal((sound, !sound, vibration, !vibration),
            (panel.audioOn!.activeSelf, panel.audioOff!.activeSelf, panel.vibrateOn!.activeSelf, panel.vibrateOff!.activeSelf));
        VibrateHandler.OpenVibrate();
        SoundManager.Instance.OnEnableSound();
    }
}
