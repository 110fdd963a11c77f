/*
 * Steps a ShellRig through its first frames and checks what the shell has set up after each: the
 * panels under the hub, the game state, the manager's settings and the log. Each test builds and
 * disposes its own rig, with stored wins or without a panel list where the case needs it. The
 * number of steps matters, since the panels exist after one step while home opens on the second.
 */
using Engine;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.Shell;

public class HubStartTests
{
    [Fact]
    public void First_frame_makes_the_panels_under_the_hub_with_their_template_names_in_list_order()
    {
        using var rig = new ShellRig();
        rig.Step();

        var names = Enumerable.Range(0, rig.Hub.transform.childCount).Select(i => rig.Hub.transform.GetChild(i).name);
        Assert.Equal(["Loading", TestHomePanel.Name, TestCountdownPanel.Name, HubLog.Name], names);
        Assert.Null(rig.Init.Panels);
    }

    [Fact]
    public void Home_opens_one_frame_later_and_only_then_the_lifetime_wins_arrive()
    {
        using var rig = new ShellRig(winsP1: 4, winsP2: 7);
        rig.Step();
        // An empty log here proves that home and the scores wait for the second step.
        Assert.Empty(rig.HubLog.Entries);

        rig.Step();

        Assert.Equal(["OpenHome", "SetMainScore:P1=4", "SetMainScore:P2=7"], rig.HubLog.Names);
        Assert.Equal(GameState.HOME, rig.Manager.gameState);
    }

    [Fact]
    public void Manager_takes_the_mode_list_from_the_bootstrap_and_turns_multi_touch_on()
    {
        using var rig = new ShellRig();
        rig.Step();

        Assert.Same(rig.ModeList, rig.Manager.ModeGames);
        // The bootstrap's reference is null by now, so the list has been handed over, not shared.
        Assert.Null(rig.Init.ModeGames);
        Assert.True(Input.multiTouchEnabled);
        Assert.Contains((LogType.Log, "multiTouchEnabled: False"), rig.Log);
        Assert.Equal(120, rig.Manager.TimeRatingCheck);
    }

    [Fact]
    public void A_missing_panel_list_is_logged_and_home_still_opens()
    {
        using var rig = new ShellRig(withPanels: false, winsP1: 2);
        var heard = new List<string>();
        // Without the panel list there is no HubLog panel to record calls, so the test listens on
        // the hub itself.
        rig.Hub.OpenHome += () => heard.Add("OpenHome");
        rig.Hub.SetMainScore += (p, s) => heard.Add($"{p}={s}");

        rig.Step(3);

        Assert.Contains(rig.Errors, e => e.Contains("\"Panels\""));
        Assert.DoesNotContain(rig.Log, l => l.type == LogType.Exception);
        Assert.Equal(["OpenHome", "P1=2", "P2=0"], heard);
        Assert.Equal(1, rig.Hub.transform.childCount);
    }
}
