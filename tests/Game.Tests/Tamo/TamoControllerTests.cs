/*
 * Puts a small recording controller through the shell's start-up and checks the scoring, ending
 * and restart rules it inherits. Start installs it as mode 0, begins the mode and waits for its
 * two set-up calls; tests then feed points through UpdateScore. Results are read from two logs:
 * the hub's event names for scores and the end, and the controller's Calls for set-up and
 * restarts.
 */
using Engine;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.Tamo;

/// <summary>An arena controller that counts up or down to a win score of 3 and records its set-up calls.</summary>
public sealed class TestTamo : TamoController
{
    /// <summary>
    /// Read when SetWinScoreAndStart runs, so a later change has no effect on the match.
    /// </summary>
    public bool CountUp = true;
    public readonly List<string> Calls = new();

    /// <summary>
    /// Gives the base class its limit and direction: scores run from 0 up to 3, or from 3 down to
    /// 0.
    /// </summary>
    public override void SetWinScoreAndStart()
    {
        winScore = 3;
        isIncreasePoint = CountUp;
        Calls.Add("start");
    }

    public override void SetPvPEnviroment() => Calls.Add("pvp");

    /// <summary>
    /// Records the difficulty as a number, such as "com2" for Hard.
    /// </summary>
    public override void SetComEnviroment() => Calls.Add("com" + difficulty);

    public override void SetRestart(bool winPlayer) => Calls.Add(winPlayer ? "restart red" : "restart blue");
}

public sealed class TamoControllerTests
{
    static (ShellRig rig, TestTamo tamo) Start(bool countUp, bool pvp = true, BotState bot = BotState.Easy)
    {
        var rig = new ShellRig();
        rig.ModeList.prefabs[0] = new Template("Tamo", () =>
        {
            var go = new GameObject("Tamo");
            go.AddComponent<TestTamo>();
            return go;
        });
        rig.Started();
        rig.Begin(0, pvp, bot);
        var tamo = rig.Manager.modeGameObj!.GetComponent<TestTamo>()!;
        // Must come before the wait below, during which SetWinScoreAndStart reads it.
        tamo.CountUp = countUp;
        // Two entries mean that both "start" and the environment call have been made.
        Assert.True(rig.Host.RunUntil(() => tamo.Calls.Count >= 2, 4));
        return (rig, tamo);
    }

    static string[] Scores(ShellRig rig) => rig.HubLog.Names.Where(n => n.StartsWith("SetScoreInModeGame") || n.StartsWith("OnEndModeGame")).ToArray();

    /// <summary>
    /// The first two scores in each expected string are the opening announcements, made before any
    /// point is played.
    /// </summary>
    [Theory]
    // Counting up: points are given; the first to 3 wins.
    [InlineData(true, "RRBR", "P1=0 P2=0 P1=1 P1=2 P2=1 P1=3 OnEndModeGame:P1")]
    [InlineData(true, "BBRB", "P1=0 P2=0 P2=1 P2=2 P1=1 P2=3 OnEndModeGame:P2")]
    // Counting down: both start at 3 and a point takes one from the named player; the first at 0 loses.
    [InlineData(false, "RRBR", "P1=3 P2=3 P1=2 P1=1 P2=2 P1=0 OnEndModeGame:P2")]
    [InlineData(false, "BBRB", "P1=3 P2=3 P2=2 P2=1 P1=2 P2=0 OnEndModeGame:P1")]
    public void Scores_move_in_the_game_direction_and_the_first_to_the_limit_ends_the_match(bool countUp, string points, string expected)
    {
        var (rig, tamo) = Start(countUp);
        using var _ = rig;
        foreach (var c in points) tamo.UpdateScore(c == 'R', 1);

        var want = expected.Split(' ').Select(e => e.StartsWith("On") ? e : "SetScoreInModeGame:" + e);
        Assert.Equal(want, Scores(rig));
        // Skip(2) passes over the set-up calls. Every point asks for a restart, the deciding one
        // included, so four points give four entries.
        Assert.Equal(points.Select(c => c == 'R' ? "restart red" : "restart blue"), tamo.Calls.Skip(2));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_the_end_points_change_nothing_and_never_make_a_second_end(bool countUp)
    {
        var (rig, tamo) = Start(countUp);
        using var _ = rig;
        // The third point ends the match; the other two and the blue point after them must be
        // ignored.
        for (int i = 0; i < 5; i++) tamo.UpdateScore(true, 1);
        tamo.UpdateScore(false, 1);

        Assert.True(tamo.isWin);
        Assert.Single(rig.HubLog.Names, n => n.StartsWith("OnEndModeGame"));
        Assert.Equal(countUp ? 3 : 0, tamo.redPlayerScore);
        Assert.Equal(countUp ? 0 : 3, tamo.bluePlayerScore);
        var afterEnd = rig.HubLog.Names.SkipWhile(n => !n.StartsWith("OnEndModeGame"));
        Assert.DoesNotContain(afterEnd, n => n.StartsWith("SetScoreInModeGame"));
    }

    /// <summary>
    /// The bot level is ignored with two players, and a value outside the enum, such as 7, falls
    /// back to difficulty 0.
    /// </summary>
    [Theory]
    [InlineData(true, BotState.Hard, "pvp")]
    [InlineData(false, BotState.Easy, "com0")]
    [InlineData(false, BotState.Normal, "com1")]
    [InlineData(false, BotState.Hard, "com2")]
    [InlineData(false, (BotState)7, "com0")]
    public void Three_seconds_in_the_game_is_set_up_for_two_players_or_for_the_bot_at_its_difficulty(bool pvp, BotState bot, string setup)
    {
        var (rig, tamo) = Start(true, pvp, bot);
        using var _ = rig;
        Assert.Equal(["start", setup], tamo.Calls);
        Assert.Equal(pvp, tamo.isPvP);
        Assert.Equal(1, tamo.point);
    }
}
