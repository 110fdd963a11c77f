/*
 * Runs the real start sequence from the consent scene and watches 90 frames for popups or results
 * that flash up unasked. Each frame is checked in two ways, by the texts it draws and by whether
 * the ad error popup is active. The start relies on static state (registered resources, shell
 * links, the kit), which the test resets before it begins and Dispose clears for the tests that
 * follow.
 */
using Engine;
using Game.Tests.Road;
using Game.Tests.Services;
using QVR;

namespace Game.Tests.Reliability;

/// <summary>No frame of the start shows a panel nobody asked for.</summary>
public sealed class StartupFlashTests : IDisposable
{
    readonly ShellWorld _world = new();

    public void Dispose()
    {
        _world.Dispose();
        foreach (var (name, _) in ConsentScene.SettingsTexts) Resources.Unregister(name);
        foreach (var name in new[] { GameInit.MasterCanvasName, GameInit.QVRControllerName, GameInit.GameDataHandlerName,
                     GameInit.SoundManagerName, GameInit.SerializableSetName, GameInit.PanelsName, GameInit.ModeGamesName })
            Resources.Unregister(name);
        ShellLinks.ResetForTests();
        KitFixture.ResetKit();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_frames_draw_no_popup_and_no_result(bool consentGiven)
    {
        KitFixture.ResetKit();
        ShellLinks.ResetForTests();
        // Must be stored before the scene loads, so that the start finds consent already given and
        // goes on to the home panel.
        if (consentGiven) PlayerPrefs.SetInt(Loading.ConsentKey, 0);
        ConsentScene.Register();
        ShellScenes.Register();
        SceneManager.LoadScene(ConsentScene.Index);
        _world.Host.RecordDrawing = true;
        var seen = new HashSet<string>();
        for (int frame = 0; frame < 90; frame++)
        {
            // Emptied before the step, so the commands read below belong to this frame alone and
            // the frame number in a message is right.
            _world.Host.Draw.Clear();
            _world.Step();
            foreach (var c in _world.Host.Draw.Commands)
                if (c.Text is "NO AD READY" or "PLAYER 1 WIN" or "PLAYER 2 WIN" or "DRAW!" or "TOURNAMENT BOT" or "Exit") seen.Add(c.Text + " drawn at frame " + frame);
            // An active popup counts even if its text is not among those drawn.
            if (AdsErrorPopup.Instance is { popup: { } popup } && popup.activeInHierarchy) seen.Add("ad error popup at frame " + frame);
        }
        // Findings are gathered over the whole run, so a failure lists each text with its frames
        // instead of stopping at the first.
        Assert.Empty(seen);
        // Shows that the run got as far as the home panel; without this, a start that hung on an
        // empty screen would pass.
        if (consentGiven) Assert.True(EngineObject.FindObjectOfType<HomePanel>() is { } home && home.gameObject.activeInHierarchy);
    }
}
