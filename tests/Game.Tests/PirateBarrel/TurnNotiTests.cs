/*
 * Checks the turn banner of a pirate-barrel match through its own visibility and the system's
 * CanTouch flag, showing it by hand once the opening notice has passed.
 */
using QVR;

namespace Game.Tests.PirateBarrel;

public sealed class TurnNotiTests
{
    [Fact]
    public void A_shown_notice_turns_touch_off_for_one_second_then_on_and_hides()
    {
        using var rig = new PirateRig(pvp: true);
        rig.RunToStart();
        rig.Rig.Seconds(1.5f);
        var banner = rig.System.RedTurnShow!;   // shown once at the start, so it has found the barrel
        rig.System.CanTouch = true;

        banner.SetActive(true);
        Assert.False(rig.System.CanTouch);
        rig.Rig.Seconds(0.5f);
        banner.SetActive(true);   // already showing: the second is not started again
        rig.Rig.Seconds(0.4f);
        Assert.False(rig.System.CanTouch);
        Assert.True(banner.activeSelf);

        // Now 1.1 s after the first showing: past the single second, but short of the 1.5 s at
        // which a wait restarted by the second SetActive would end.
        rig.Rig.Seconds(0.2f);
        Assert.True(rig.System.CanTouch);
        Assert.False(banner.activeSelf);
    }

    [Fact]
    public void A_notice_hidden_early_leaves_touch_off()
    {
        using var rig = new PirateRig(pvp: true);
        rig.RunToStart();
        rig.Rig.Seconds(1.5f);
        var banner = rig.System.RedTurnShow!;
        banner.SetActive(true);
        rig.Rig.Seconds(0.3f);
        banner.GetComponent<TurnNoti>()!.Hide();
        // Well past the full second, so a wait that outlived Hide would have turned touch back on
        // by now.
        rig.Rig.Seconds(1.5f);
        Assert.False(rig.System.CanTouch);
    }
}
