/*
 * Switches on the red turn banner in a running croc match and checks that touch stays off while it
 * shows, then returns as the banner hides itself.
 */
using QVR;

namespace Game.Tests.SnappyCroc;

public sealed class CrocTurnNotiTests
{
    [Fact]
    public void The_notice_holds_the_crocs_touch_for_a_second_and_finds_no_barrel()
    {
        using var rig = new CrocRig(pvp: true);
        rig.RunToStart();
        rig.Rig.Seconds(1.5f);
        var banner = rig.System.RedTurnShow!;
        var noti = banner.GetComponent<TurnNoti>()!;
        Assert.Same(rig.System, noti.CrodileDentistSystem);
        Assert.Null(noti.PopupPirateSystem);

        banner.SetActive(true);
        Assert.False(rig.System.CanTouch);
        // Looks 0.1 s before and 0.1 s after ShowTime, so the change must fall between the two
        // checks.
        rig.Rig.Seconds(TurnNoti.ShowTime - 0.1f);
        Assert.False(rig.System.CanTouch);
        rig.Rig.Seconds(0.2f);
        Assert.True(rig.System.CanTouch);
        Assert.False(banner.activeSelf);
    }
}
