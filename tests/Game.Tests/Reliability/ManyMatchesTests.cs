using Engine;
using Game.Tests.Road;
using QVR;
using QVR.Data.Scriptable;

namespace Game.Tests.Reliability;

/// <summary>Many matches in one world leave nothing behind: objects, scripts and key-driven controls return to their count.</summary>
public class ManyMatchesTests
{
    const int Matches = 50;

    public static TheoryData<int> BuiltGames => new(MiniGameRegistry.Ids);

    [Theory]
    [MemberData(nameof(BuiltGames))]
    public void Fifty_matches_of_a_game_in_one_world_leave_no_objects_or_controls_behind(int id)
    {
        using var rig = RoadRig.Authored();
        var mode = ModeGameSheet.Get(id);
        PlayOne(rig, mode, pvp: false);
        PlayOne(rig, mode, pvp: true);
        var before = Counts(rig);

        for (int i = 0; i < Matches; i++) PlayOne(rig, mode, pvp: i % 2 == 0);

        Assert.Equal(before, Counts(rig));
        Assert.DoesNotContain(rig.World.Log, l => l.type == LogType.Exception);
    }

    /// <summary>A match from its start to a little play and the exit button, then back to the home panel.</summary>
    static void PlayOne(RoadRig rig, ModeGameSheet mode, bool pvp)
    {
        var manager = rig.Manager;
        manager.currentMode = mode;
        manager.PvsP = pvp;
        manager.botState = BotState.Hard;
        manager.OnStartModeGame();
        Assert.NotNull(manager.modeGameObj);
        rig.Step(20);
        manager.ExitMode();
        Assert.True(rig.Host.RunUntil(() => manager.modeGameObj == null && manager.gameState == GameState.HOME, 5));
        rig.Step(2);
    }

    static (int objects, int behaviours, int controls) Counts(RoadRig rig)
    {
        int objects = 0;
        foreach (var root in rig.Host.World.RootTransforms) objects += Count(root);
        return (objects, rig.Host.World.BehaviourCount, VirtualFingers.Count);
    }

    static int Count(Transform t)
    {
        int n = 1;
        for (int i = 0; i < t.childCount; i++) n += Count(t.GetChild(i));
        return n;
    }
}
