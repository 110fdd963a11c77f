/*
 * Checks what the result panel shows for each way a match can end, and when a tournament game is
 * reported to the hub. The tests play a duel on the panel rig, end it, and run time past the
 * moment the panel hides itself. Recording hangs on that hiding, so the hub's log is read both
 * before and after it.
 */
using Engine;
using QVR;

namespace Game.Tests.MatchPanels;

public class ResultPanelTests
{
    static readonly Color32 P1 = QVRControllerTemplate.Red;
    static readonly Color32 P2 = QVRControllerTemplate.Blue;

    /// <summary>
    /// A draw expects the average of both players' colours, taken as half of each channel from red
    /// and half from blue. None expects no panel, so its text and colour are never compared.
    /// </summary>
    public static TheoryData<GamePlayer, bool, string, Color> Results => new()
    {
        { GamePlayer.P1, true, "PLAYER 1 WIN", P1 },
        { GamePlayer.P2, true, "PLAYER 2 WIN", P2 },
        { GamePlayer.Peace, true, "DRAW!", new Color(((Color)P1).r / 2 + ((Color)P2).r / 2, ((Color)P1).g / 2 + ((Color)P2).g / 2, ((Color)P1).b / 2 + ((Color)P2).b / 2) },
        { GamePlayer.None, false, "", default },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void The_result_shows_the_winner_in_the_winners_colour(GamePlayer winner, bool shown, string text, Color colour)
    {
        using var rig = new PanelRig();
        var panel = rig.Result;
        var duel = rig.Shell.Play();

        duel.End(winner);

        Assert.Equal(shown, panel.gameObject.activeSelf);
        // The winner is stored even for None, where the panel stays hidden.
        Assert.Equal(winner, panel.winner);
        if (shown)
        {
            Assert.Equal(text, panel.resultText!.text);
            var c = panel.GetComponent<Image>()!.color;
            Assert.Equal(colour.r, c.r, 3);
            Assert.Equal(colour.g, c.g, 3);
            Assert.Equal(colour.b, c.b, 3);
            rig.Step();
            // Both players read it: one copy upright low, one turned to the top edge high.
            var copies = panel.GetComponentsInChildren<Text>().Where(t => t.text == text).ToList();
            Assert.Equal(2, copies.Count);
            Assert.Equal(180f, Math.Abs(copies[1].rectTransform.ScreenAngle), 1);
        }
        // Longer than the result stays up, so a panel that was shown has hidden itself by now.
        rig.Host.RunSeconds(2.2f);
        Assert.False(panel.gameObject.activeSelf);
    }

    [Fact]
    public void An_unknown_result_shows_the_panel_as_it_was()
    {
        using var rig = new PanelRig();
        var panel = rig.Result;
        panel.Result(GamePlayer.P2);
        panel.gameObject.SetActive(false);
        // A value the panel has no text for still activates it and is stored as the winner, but
        // the text from the earlier P2 result remains.
        panel.Result((GamePlayer)9);
        Assert.True(panel.gameObject.activeSelf);
        Assert.Equal("PLAYER 2 WIN", panel.resultText!.text);
        Assert.Equal((GamePlayer)9, panel.winner);
    }

    /// <summary>
    /// The None row leaves the match through ExitMode and expects no record even in a tournament;
    /// the last row has a winner but no tournament.
    /// </summary>
    public static TheoryData<GamePlayer, bool, string[]> Records => new()
    {
        { GamePlayer.P1, true, ["OnSaveGameTournament:P1"] },
        { GamePlayer.P2, true, ["OnSaveGameTournament:P2"] },
        { GamePlayer.Peace, true, ["OnSaveGameTournament:Peace"] },
        { GamePlayer.None, true, [] },
        { GamePlayer.P1, false, [] },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_tournament_game_is_recorded_when_its_result_is_hidden(GamePlayer winner, bool tournament, string[] recorded)
    {
        using var rig = new PanelRig();
        Assert.DoesNotContain(rig.HubLog.Names, n => n.StartsWith("OnSaveGameTournament")); // the first home hid it: nothing then
        var duel = rig.Shell.Play(tournament: tournament);
        // Marks the log's length so that later checks see only entries added after the duel began.
        int before = rig.HubLog.Entries.Count;

        if (winner == GamePlayer.None) rig.Manager.ExitMode();
        else duel.End(winner);
        // Nothing may be recorded while the result is still showing; the record comes only once
        // the panel hides in the run below.
        Assert.DoesNotContain(rig.HubLog.Since(before), n => n.StartsWith("OnSaveGameTournament"));
        rig.Host.RunSeconds(2.2f);

        Assert.Equal(recorded, rig.HubLog.Since(before).Where(n => n.StartsWith("OnSaveGameTournament")));
    }
}
