/*
 * Checks the tapping duel, in which each tap lengthens one bar and shortens the other until one
 * side is ten taps ahead. Started waits out the countdown, and ConfirmBoth then clears the start
 * panel so that later key presses reach the bars. Some tests call OnPress or SetBot on the
 * controller instead, which needs no confirming. Progress is read from netTaps, positive for red
 * and negative for blue, and results from the rig's Ends list.
 */
using Engine;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.FingerBattle;

public sealed class FingerBattleTests
{
    const int Id = 21;

    /// <summary>
    /// Returns a rig already in play but with the start panel still up. The caller owns it and must
    /// dispose it.
    /// </summary>
    static MiniGameRig Started(bool pvp = true, BotState bot = BotState.Easy)
    {
        var rig = new MiniGameRig(Id, pvp, bot);
        Assert.True(rig.RunUntil(() => rig.Find<FingerBattleController>().Kit.Playing, 6));
        return rig;
    }

    /// <summary>
    /// The first press of each key is spent on that side's confirm button, so netTaps is still 0
    /// afterwards.
    /// </summary>
    static void ConfirmBoth(MiniGameRig rig)
    {
        rig.Press(KeyCode.F);
        rig.Press(KeyCode.Return);
    }

    [Fact]
    public void The_start_panel_goes_only_once_both_have_confirmed_and_only_the_first_press_beeps()
    {
        using var rig = Started();
        var c = rig.Find<FingerBattleController>();
        int beeps() => rig.Host.Audio.Played.Count(p => p.Clip == "Btn");

        rig.Press(KeyCode.F);
        Assert.False(c.btn_Red!.interactable);
        Assert.True(c.StartPanel!.activeSelf);
        Assert.Equal(1, beeps());

        // The panel catches the red key's bar finger: nothing moves while it is up.
        rig.Press(KeyCode.F);
        Assert.Equal(0, c.netTaps);

        rig.Press(KeyCode.Return);
        Assert.False(c.StartPanel.activeSelf);
        // The count stays at one, so blue's confirming press made no beep of its own.
        Assert.Equal(1, beeps());
    }

    [Fact]
    public void Every_tap_moves_both_bars_by_one_step_and_their_lengths_always_add_up_to_the_whole_track()
    {
        using var rig = Started();
        var c = rig.Find<FingerBattleController>();
        ConfirmBoth(rig);
        // Seven red taps and five blue ones, mixed so that the lead changes sign on the way. They
        // end at net 2, with red at 0.6 and blue at 0.4.
        var taps = new[] { true, true, false, true, false, false, false, true, true, true, false, true };
        int net = 0;
        foreach (var red in taps)
        {
            rig.Press(red ? KeyCode.F : KeyCode.Return);
            net += red ? 1 : -1;
            Assert.Equal(net, c.netTaps);
            Assert.Equal(0.5f + net * 0.05f, c.Red!.localScale.Y, 5);
            Assert.Equal(1f, c.Red.localScale.Y + c.Blue!.localScale.Y, 5);
        }
    }

    [Theory]
    [InlineData(true, GamePlayer.P1)]
    [InlineData(false, GamePlayer.P2)]
    public void Ten_net_taps_win_and_nine_do_not(bool redLeads, GamePlayer winner)
    {
        using var rig = Started();
        var c = rig.Find<FingerBattleController>();
        ConfirmBoth(rig);
        var (lead, trail) = redLeads ? (KeyCode.F, KeyCode.Return) : (KeyCode.Return, KeyCode.F);
        // Three taps back from the rival first, so the win comes at thirteen of the leader's taps.
        for (int i = 0; i < 3; i++) rig.Press(trail);
        // From three behind, twelve taps reach a net of nine, one short of the win.
        for (int i = 0; i < 12; i++) rig.Press(lead);
        Assert.Empty(rig.Ends);

        rig.Press(lead);
        Assert.Equal([winner], rig.Ends);

        // Taps after the end move nothing and end nothing again.
        var length = c.Red!.localScale.Y;
        rig.Press(lead);
        rig.Press(trail);
        Assert.Equal(length, c.Red.localScale.Y);
        Assert.Single(rig.Ends);
    }

    [Fact]
    public void The_win_is_counted_in_whole_taps_even_where_the_float_sum_falls_short()
    {
        using var rig = Started();
        var c = rig.Find<FingerBattleController>();
        // A finer step, twenty to a win, whose float sum stops just short of full length.
        c.Percent = 0.025f;
        float sum = FingerBattleController.StartLength;
        for (int i = 0; i < 20; i++) sum += c.Percent;
        // Guards the premise: if the float sum did reach 1, the test would pass without showing
        // that whole taps are counted.
        Assert.True(sum < 1f);

        // OnPress goes past the start panel, so no confirming is needed. Half the track at 0.025 a
        // tap takes 20 taps, and 19 must not win.
        for (int i = 0; i < 19; i++) c.OnPress(false);
        Assert.Empty(rig.Ends);
        c.OnPress(false);
        Assert.Equal([GamePlayer.P2], rig.Ends);
    }

    [Fact]
    public void Taps_during_the_countdown_move_nothing()
    {
        using var rig = new MiniGameRig(Id, pvp: true);
        var c = rig.Find<FingerBattleController>();
        c.OnPress(true);
        c.OnPress(true);
        Assert.Equal(0, c.netTaps);
        Assert.Equal(0.5f, c.Red!.localScale.Y);
    }

    [Theory]
    [InlineData(BotState.Easy, 1.0f)]
    [InlineData(BotState.Normal, 0.5f)]
    [InlineData(BotState.Hard, 0.1f)]
    public void The_bot_taps_blue_at_its_level_pace_confirms_its_side_and_stops_at_the_end(BotState bot, float pace)
    {
        using var rig = Started(pvp: false, bot);
        var c = rig.Find<FingerBattleController>();
        Assert.True(c.isComPlaying);
        Assert.Equal(pace, c.speedBot);
        Assert.False(c.BlueTouch!.gameObject.activeSelf);

        // Four intervals plus a small margin give exactly four bot taps, at net -4. The margin
        // stays below the shortest pace, 0.1, so a fifth tap cannot slip in.
        rig.Seconds(pace * 4 + 0.05f);
        Assert.Equal(-4, c.netTaps);
        Assert.False(c.btn_Blue!.interactable);
        // Red has not confirmed, so the panel stays and red's key reaches only the confirm button.
        Assert.True(c.StartPanel!.activeSelf);

        Assert.True(rig.RunUntil(() => rig.Ends.Count > 0, 20 * pace + 1));
        Assert.Equal([GamePlayer.P2], rig.Ends);
        rig.Seconds(pace * 3);
        // Three more intervals bring no taps, so the bot stops at the winning -10.
        Assert.Equal(-10, c.netTaps);
    }

    [Theory]
    [InlineData(1, 1.0f)]
    [InlineData(2, 0.5f)]
    [InlineData(3, 0.1f)]
    [InlineData(4, 0.5f)]
    public void SetBot_takes_the_stage_table_and_leaves_other_stages_alone(int stage, float pace)
    {
        using var rig = new MiniGameRig(Id, pvp: true);
        var c = rig.Find<FingerBattleController>();
        // Sets a known pace of 0.5 first. Stage 4 is not in the table, so the 0.5 expected for it
        // is the value left by this call.
        c.SetBot(2);
        c.SetBot(stage);
        Assert.Equal(pace, c.speedBot);
    }
}
