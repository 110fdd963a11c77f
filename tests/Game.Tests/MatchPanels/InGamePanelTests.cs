/*
 * Tests the bar shown during a match: where the score box and exit button sit, what the scores
 * show, how the exit button ends the match and how long turn banners stay up. The shell starts a
 * match, and the bar then reacts to actions raised on the hub and the manager. Bar objects outlive
 * a match, so several tests check that state from an earlier layout or match does not leak into
 * the next. Positions are screen pixels on a 1080 by 1920 screen, while anchors are fractions of
 * it.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.MatchPanels;

public class InGamePanelTests
{
    public static TheoryData<InGameLayout, bool, float, float> Layouts => new()
    {
        //   layout                        box shown  box y  exit y
        { InGameLayout.Center,            true,      0.5f,  0.5f },
        { InGameLayout.Border,            true,      0.2f,  0.9f },
        { InGameLayout.Border_HidenScore, false,     0.5f,  0.9f },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_layout_places_the_score_box_and_the_exit_button(InGameLayout layout, bool boxShown, float boxY, float exitY)
    {
        using var rig = new PanelRig();
        var bar = rig.InGame;
        bar.SetupLayout(InGameLayout.Border_HidenScore); // a hidden box from an earlier match comes back

        rig.Shell.Begin();
        // The layout is replaced after the match has begun, so the bar has to be opened again to
        // read the new value from the current mode.
        rig.Manager.currentMode!.layout = layout;
        bar.OpenInGamePanel();

        Assert.True(bar.gameObject.activeSelf);
        Assert.Equal(boxShown, bar.scorePanel!.gameObject.activeSelf);
        if (boxShown) Assert.Equal((new Vector2(0, boxY), new Vector2(0, boxY)), (bar.scorePanel.anchorMin, bar.scorePanel.anchorMax));
        var exit = bar.exitBtn!.rectTransform;
        Assert.Equal((new Vector2(1, exitY), new Vector2(1, exitY)), (exit.anchorMin, exit.anchorMax));
        // Whatever the layout, the button stays on the screen at the right edge.
        Assert.InRange(exit.ScreenCenter.X, 900, 1080);
        // The anchor fraction is turned into pixels with 80 to spare on either side: 0.9 × 1920 =
        // 1728, so the centre may lie between 1648 and 1808.
        Assert.InRange(exit.ScreenCenter.Y, exitY * 1920 - 80, exitY * 1920 + 80);
    }

    [Fact]
    public void An_unknown_layout_only_brings_the_box_back()
    {
        using var rig = new PanelRig();
        var bar = rig.InGame;
        bar.SetupLayout(InGameLayout.Border);
        bar.SetupLayout(InGameLayout.Border_HidenScore);
        // The cast gives a value outside the three layouts. The box hidden by the call before
        // returns, while both anchors keep the values Border gave them.
        bar.SetupLayout((InGameLayout)7);
        Assert.True(bar.scorePanel!.gameObject.activeSelf);
        Assert.Equal(new Vector2(0, 0.2f), bar.scorePanel.anchorMin);
        Assert.Equal(new Vector2(1, 0.9f), bar.exitBtn!.rectTransform.anchorMin);
    }

    [Fact]
    public void Scores_show_for_their_player_only_and_every_match_starts_at_0()
    {
        using var rig = new PanelRig();
        var bar = rig.InGame;
        var duel = rig.Shell.Play();
        duel.Score(GamePlayer.P1);
        duel.Score(GamePlayer.P2);
        duel.Score(GamePlayer.P2);
        // None and Peace are not players, so neither score may change, whether the call comes
        // through the manager or straight from the hub.
        rig.Manager.SetScoreInModeGame(GamePlayer.None, 9);
        rig.Hub.SetScoreInModeGame!(GamePlayer.Peace, 8);
        Assert.Equal(("1", "2"), (bar.scoreP1!.text, bar.scoreP2!.text));
        Assert.Equal(180f, Math.Abs(bar.scoreP2.rectTransform.ScreenAngle), 1);
        Assert.Equal(0f, bar.scoreP1.rectTransform.ScreenAngle, 1);

        duel.End(GamePlayer.P2);
        rig.Host.RunSeconds(2.2f);
        Assert.False(bar.gameObject.activeSelf);
        // The second match reuses the same bar, so the old 1 and 2 would still show if opening it
        // did not reset the texts.
        rig.Shell.Play();
        Assert.True(bar.gameObject.activeSelf);
        Assert.Equal(("0", "0"), (bar.scoreP1.text, bar.scoreP2.text));
    }

    [Fact]
    public void The_exit_button_leaves_the_match_with_no_winner()
    {
        using var rig = new PanelRig();
        rig.Shell.Play();
        int before = rig.HubLog.Entries.Count;
        rig.InGame.exitBtn!.onClick.Invoke();
        // The log length taken before the click makes this the first entry the click caused. None
        // as the winner means nobody is credited.
        Assert.Equal("OnEndModeGame:None", rig.HubLog.Since(before)[0]);
        Assert.Equal(GameState.END, rig.Manager.gameState);
    }

    [Fact]
    public void A_turn_banner_shows_for_three_quarters_of_a_second_and_an_earlier_one_keeps_its_own_time()
    {
        using var rig = new PanelRig();
        var bar = rig.InGame;
        rig.Shell.Play();
        var hub = rig.Hub;

        hub.OnTurnOfPlayer!(GamePlayer.P1);
        Assert.True(bar.turnP1!.activeSelf);
        rig.Host.RunSeconds(0.5f);
        hub.OnTurnOfPlayer!(GamePlayer.P2);
        Assert.True(bar.turnP2!.activeSelf);
        rig.Host.RunSeconds(0.5f);   // 1 s after the first: its banner is down, the second stays
        Assert.Equal((false, true), (bar.turnP1.activeSelf, bar.turnP2.activeSelf));
        // The second banner has now been up for 0.8 s, just past its 0.75 s.
        rig.Host.RunSeconds(0.3f);
        Assert.False(bar.turnP2.activeSelf);

        hub.OnTurnOfPlayer!(GamePlayer.Peace); // anything but player 1 is player 2's banner
        Assert.True(bar.turnP2.activeSelf);
        // The banner shown just above has not reached its own time limit, so it is this call that
        // takes it down.
        hub.TurnOffAllPlayer!(GamePlayer.None);
        Assert.Equal((false, false), (bar.turnP1.activeSelf, bar.turnP2.activeSelf));
        Assert.True(bar.turnP2.transform.position.Y > 960 && bar.turnP1.transform.position.Y < 960);
    }

    [Fact]
    public void A_turn_banner_shown_twice_in_a_row_is_hidden_by_the_first_routine()
    {
        using var rig = new PanelRig();
        var bar = rig.InGame;
        rig.Shell.Play();
        rig.Hub.OnTurnOfPlayer!(GamePlayer.P1);
        rig.Host.RunSeconds(0.5f);
        rig.Hub.OnTurnOfPlayer!(GamePlayer.P1);
        // The first showing is now 0.8 s old and the second only 0.3 s. Showing the banner again
        // does not restart the wait, so the first routine hides it at 0.75 s.
        rig.Host.RunSeconds(0.3f);
        Assert.False(bar.turnP1!.activeSelf);
    }
}
