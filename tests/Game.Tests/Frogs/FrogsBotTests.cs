/*
 * Checks the computer-controlled frog: its scoring, its refusal to jump without a pad ahead and
 * the interval between its jumps. Each test builds a FrogsRig without a second player, places or
 * aims the frog, runs the match and reads the result from the controller or the frog.
 */
using System.Numerics;
using Engine;
using Game.Tests.Foundation;
using QVR;

namespace Game.Tests.Frogs;

public sealed class FrogsBotTests : IDisposable
{
    /// <summary>
    /// The random source is static, so it is saved before a test can replace it and restored in
    /// Dispose.
    /// </summary>
    readonly IRandomSource _saved = Engine.Random.Source;

    public void Dispose() => Engine.Random.Source = _saved;

    [Fact]
    public void The_bot_frog_scores_the_insects_it_touches()
    {
        using var rig = new FrogsRig(pvp: false, bot: BotState.Hard);
        Assert.False(rig.Top.enabled);
        Assert.True(rig.Com.enabled);

        rig.Insect(1, rig.Com.transform.position.XY());
        rig.Match.Step(3);

        Assert.Equal(3, rig.Controller.redFrogScore);
        Assert.Equal(3, rig.Controller.Kit.Score(GamePlayer.P2));
    }

    [Fact]
    public void The_bot_never_jumps_into_the_water_and_the_blue_key_does_nothing()
    {
        using var rig = new FrogsRig(pvp: false, bot: BotState.Hard);
        var start = rig.Com.transform.position.XY();
        rig.Aim(rig.Com.transform, 0);
        rig.Tap(2);
        // Four seconds is longer than the two-second upper bound for Hard, so the bot has had a
        // turn to jump.
        rig.Match.Seconds(4);
        Assert.Equal(start, rig.Com.transform.position.XY());

        var pad = new Vector2(1.6f, 4.4f);
        rig.Aim(rig.Com.transform, FrogsRig.HeadingTo(start, pad));
        // A zero timer makes the next jump due at once instead of after the interval.
        rig.Com.countdownTimer = 0;
        rig.Match.Seconds(0.6f);
        Assert.Equal(pad, rig.Com.transform.position.XY());
    }

    [Theory]
    [InlineData(BotState.Easy, 0f, 1f)]
    [InlineData(BotState.Easy, 1f, 5f)]
    [InlineData(BotState.Normal, 0f, 0.5f)]
    [InlineData(BotState.Normal, 1f, 3f)]
    [InlineData(BotState.Hard, 0f, 0.3f)]
    [InlineData(BotState.Hard, 1f, 2f)]
    public void The_interval_is_drawn_once_per_match_within_the_level_bounds(BotState level, float draw, float timemer)
    {
        using var rig = new FrogsRig(pvp: false, bot: level);
        // Set before SetDifficulty, which makes the draw: 0 gives the lower bound and 1 the upper,
        // so Hard runs from 0.3 to 2.
        Engine.Random.Source = new ScriptedRandom(draw);
        rig.Com.SetDifficulty((int)level);
        Assert.Equal(timemer, rig.Com.timemer, 3);
    }
}
