/*
 * Tests how RandomState picks the next word, first with scripted draws at the edges of its ranges
 * and then over a long seeded run. Both tests replace the static random source, which Dispose
 * restores.
 */
using Engine;
using Game.Tests.Foundation;
using QVR;
using static ShotDuelStatesGame;

namespace Game.Tests.QuickDraw;

public sealed class QuickDrawDrawTests : IDisposable
{
    readonly IRandomSource _saved = Engine.Random.Source;

    public void Dispose() => Engine.Random.Source = _saved;

    /// <summary>
    /// The second draw can give Shoot too: 40 then offset 0 lands on it, and offset 1 is the first
    /// decoy.
    /// </summary>
    [Theory]
    [InlineData(0, 0, ShotDuelStates.Shoot)]
    [InlineData(39, 7, ShotDuelStates.Shoot)]
    [InlineData(40, 0, ShotDuelStates.Shoot)]
    [InlineData(40, 1, ShotDuelStates.Seat)]
    [InlineData(99, 7, ShotDuelStates.Soup)]
    public void The_draw_gives_shoot_below_forty_then_a_word_from_one_to_eight(int r, int offset, ShotDuelStates word)
    {
        var source = new ScriptedRandom(r, offset);
        Engine.Random.Source = source;
        Assert.Equal(word, RandomState());
        Assert.Equal((0, 100), source.IntRanges[0]);
        if (r >= 40) Assert.Equal((1, 9), source.IntRanges[1]);
    }

    [Fact]
    public void Shake_and_stalk_never_appear()
    {
        Engine.Random.Source = new SystemRandomSource(7);
        var seen = new HashSet<ShotDuelStates>();
        // A decoy has about 0.6 / 8 = 7.5 % of the draws, some 300 in 4000, so a reachable word is
        // not missed by chance.
        for (int i = 0; i < 4000; i++) seen.Add(RandomState());
        Assert.DoesNotContain(ShotDuelStates.Shake, seen);
        Assert.DoesNotContain(ShotDuelStates.Stalk, seen);
        Assert.DoesNotContain(ShotDuelStates.Ready, seen);
        Assert.Equal(8, seen.Count);
    }
}
