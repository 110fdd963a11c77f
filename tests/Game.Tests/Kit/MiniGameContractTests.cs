using System.Numerics;
using Engine;
using Engine.Physics2D;
using QVR;

namespace Game.Tests.Kit;

/// <summary>
/// What every registered mini-game owes the shell: it starts from its template, asks for the countdown once,
/// plays against the bot at every level to an end with a random player 1, reports exactly one end, throws
/// nothing, and leaves the time scale and gravity as it found them once it is destroyed.
/// </summary>
public class MiniGameContractTests
{
    /// <summary>A long match still ends well inside this; minutes of game time run in a second or two headless.</summary>
    const float MatchLimit = 900;

    public static TheoryData<int, BotState> Cases()
    {
        var data = new TheoryData<int, BotState>();
        foreach (var id in MiniGameRegistry.Ids)
            foreach (var bot in new[] { BotState.Easy, BotState.Normal, BotState.Hard }) data.Add(id, bot);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Plays_against_the_bot_to_one_end_and_restores_the_world(int id, BotState bot)
    {
        using var rig = new MiniGameRig(id, pvp: false, bot: bot);
        Assert.NotNull(rig.Root);
        Assert.Equal(1, rig.CountdownRequests);

        var driver = new Sim.RandomDriver(id * 7 + (int)bot);
        bool ended = false;
        for (int f = 0; f < MatchLimit * 60 && !ended; f++)
        {
            driver.Drive(rig.Host.Input);
            rig.Host.Step();
            ended = rig.Ends.Count > 0;
        }
        Assert.True(ended, $"{rig.Sheet.name} at {bot} did not end within {MatchLimit} s");

        // Play on until the match has been torn down and well past it: a late bot tap or routine must not end it again.
        Assert.True(rig.RunUntil(() => rig.Root == null, 30), "the match object was never destroyed");
        rig.Seconds(5);
        Assert.Single(rig.Ends);
        Assert.Empty(rig.Exceptions);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(new Vector2(0, -9.81f), Physics2D.gravity);
    }

    [Fact]
    public void Every_mode_id_is_claimed_once_and_lies_in_the_catalogue()
    {
        var ids = MiniGameRegistry.All.Select(e => e.Id).ToList();
        Assert.Equal(ids.Distinct().Count(), ids.Count);
        Assert.All(ids, id => Assert.InRange(id, 0, ModeCatalogue.Count - 1));
        var active = ModeCatalogue.Create().ModeGames.Where(m => m.isActive).Select(m => m.idPrefab);
        Assert.Equal(ids, active);
    }
}
