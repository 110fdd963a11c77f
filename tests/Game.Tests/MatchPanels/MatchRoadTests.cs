/*
 * Plays one duel from start to finish and checks the sequence of panels on screen. A system added
 * to the world looks at the panels each frame and notes which one is active, with its text, so the
 * list holds changes and not frames. The test then drives scores, turns and the end through the
 * duel and the hub, stepping between them so that each state is sampled.
 */
using Engine;
using QVR;

namespace Game.Tests.MatchPanels;

public class MatchRoadTests
{
    [Fact]
    public void A_match_shows_countdown_scores_banners_and_result_in_that_order()
    {
        using var rig = new PanelRig();
        var seen = new List<string>();
        // Only a repeat of the last entry is dropped, so "bar 1-0" still gets its own entry after
        // "bar 1-0 P2 turn", once the banner has gone during the one-second run.
        void Note(string what) { if (seen.Count == 0 || seen[^1] != what) seen.Add(what); }
        rig.Host.World.AddSystem(new EachFrame(() =>
        {
            if (rig.Countdown.gameObject.activeSelf) Note("countdown " + rig.Countdown.countdownText!.text);
            else if (rig.Result.gameObject.activeSelf) Note("result " + rig.Result.resultText!.text);
            else if (rig.InGame.gameObject.activeSelf)
            {
                var bar = rig.InGame;
                var banner = bar.turnP1!.activeSelf ? " P1 turn" : bar.turnP2!.activeSelf ? " P2 turn" : "";
                Note($"bar {bar.scoreP1!.text}-{bar.scoreP2!.text}{banner}");
            }
            else Note("home");
        }));

        var duel = rig.Shell.Play();
        rig.Step();
        duel.Score(GamePlayer.P1);
        rig.Hub.OnTurnOfPlayer!(GamePlayer.P2);
        rig.Host.RunSeconds(1f);
        duel.Score(GamePlayer.P2);
        rig.Hub.OnTurnOfPlayer!(GamePlayer.P1);
        rig.Step();
        duel.Score(GamePlayer.P1);
        rig.Step();
        duel.End(GamePlayer.P1);
        rig.Host.RunSeconds(2.5f);

        Assert.Equal(
        [
            "countdown 3", "countdown 2", "countdown 1", "countdown 0",
            "bar 0-0", "bar 1-0 P2 turn", "bar 1-0", "bar 1-1 P1 turn", "bar 2-1 P1 turn",
            "result PLAYER 1 WIN", "home",
        ], seen);
        Assert.Empty(rig.Shell.Errors);
    }
}
