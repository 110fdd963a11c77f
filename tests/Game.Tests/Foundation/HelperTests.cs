/*
 * Covers the numeric, random, list and vector helpers, mostly by fixing the random draws and
 * comparing exact results. Script swaps the engine's static random source for one with chosen
 * draws, and other tests seed the source instead to get repeatable runs. Dispose puts the saved
 * source back, so no test leaks its draws into another.
 */
using System.Numerics;
using Brandle.Extension;
using Engine;
using Utils;

namespace Game.Tests.Foundation;

public sealed class HelperTests : IDisposable
{
    readonly IRandomSource _saved = Engine.Random.Source;

    public void Dispose() => Engine.Random.Source = _saved;

    ScriptedRandom Script(params float[] draws)
    {
        var source = new ScriptedRandom(draws);
        Engine.Random.Source = source;
        return source;
    }

    /// <summary>
    /// 0.125 and 0.375 are exact in binary, so they are true halves at two decimals: 12.5 goes to
    /// the even 12, and 37.5 to the even 38.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0.12f)]
    [InlineData(0.375f, 0.38f)]
    [InlineData(0.5f, 0.5f)]
    public void RandomFloatInRange_keeps_two_decimals_halves_to_even(float draw, float expected)
    {
        Script(draw);
        Assert.Equal(expected, Helper.RandomFloatInRange(0, 1));
    }

    [Fact]
    public void RandomFloatInRange_never_has_more_than_two_decimals()
    {
        Engine.Random.InitState(3);
        for (int i = 0; i < 200; i++)
        {
            float v = Helper.RandomFloatInRange(0, 1);
            Assert.Equal(MathF.Round(v * 100) / 100, v);
        }
    }

    [Fact]
    public void RandomInRatio_of_one_weight_does_not_draw()
    {
        var source = Script(0);
        Assert.Equal(0, Helper.RandomInRatio([40]));
        // A single weight leaves nothing to choose, so the result is 0 with no draw consumed.
        Assert.Empty(source.IntRanges);
    }

    /// <summary>
    /// Running totals are 40000, 70000 and 90000, and the first total above the draw wins: 39999
    /// gives index 0, 40000 gives 1. The weights exceed a 16-bit range, so a narrow sum would wrap.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(39999, 0)]
    [InlineData(40000, 1)]
    [InlineData(69999, 1)]
    [InlineData(70000, 2)]
    public void RandomInRatio_sums_large_weights_without_wrapping(int draw, int expected)
    {
        var source = Script(draw);
        Assert.Equal(expected, Helper.RandomInRatio([40000, 30000, 20000]));
        Assert.Equal((0, 90000), source.IntRanges.Single());
    }

    [Fact]
    public void RandomIgnore_never_returns_the_ignored_index()
    {
        Engine.Random.InitState(5);
        for (int i = 0; i < 100; i++) Assert.NotEqual(2, Helper.RandomIgnore(2, 4));
    }

    [Fact]
    public void RandomDiskPoint_sectors_start_a_quarter_turn_apart()
    {
        Script(0);
        var points = Helper.RandomDiskPoint(new Vector2(10, 10), 5, 4);
        var angles = points.Select(p => MathF.Atan2(p.Y - 10, p.X - 10) * Mathf.Rad2Deg).ToArray();
        // Four sectors are 90 degrees apart and start at -5. The last is 265 degrees, which Atan2
        // reports as -95.
        float[] expected = [-5, 85, 175, -95];
        for (int i = 0; i < 4; i++) Assert.InRange(angles[i], expected[i] - 0.6f, expected[i] + 0.6f);
        Assert.All(points, p => Assert.Equal(1, Vector2.Distance(p, new Vector2(10, 10)), 3));
        Assert.Empty(Helper.RandomDiskPoint(Vector2.Zero, 1, 0));
    }

    [Theory]
    [InlineData(5, 3, false, -1)]
    [InlineData(2, 5, false, 4)]
    [InlineData(2, 5, true, 5)]
    public void RandomIntegerInRange_excludes_max_unless_asked(int min, int max, bool includeMax, int withTopDraw)
    {
        // The draw is the highest allowed offset from min: 2 + 2 = 4 without max, 2 + 3 = 5 with
        // it. An inverted range such as 5 to 3 gives -1 whatever is drawn.
        Script(max - min + (includeMax ? 0 : -1));
        Assert.Equal(withTopDraw, Helper.RandomIntegerInRange(min, max, includeMax));
    }

    /// <summary>
    /// A negative exponent gives -1 instead of a fraction. The same value is also a true result for
    /// -1 cubed, so callers cannot tell the two apart by the result alone.
    /// </summary>
    [Theory]
    [InlineData(2, -1, -1)]
    [InlineData(0, 0, 1)]
    [InlineData(-1, 3, -1)]
    [InlineData(-1, 4, 1)]
    [InlineData(0, 3, 0)]
    [InlineData(1, 9, 1)]
    [InlineData(2, 3, 8)]
    [InlineData(-2, 3, -8)]
    public void Power_rules(int number, int param, int expected) => Assert.Equal(expected, Helper.Power(number, param));

    [Fact]
    public void Small_numeric_helpers()
    {
        Assert.Equal(1234, Helper.Encode(12, 34));
        Assert.Equal((12, 34), Helper.Decode(1234));
        // The lower bound is included and the upper is not; with swapped bounds nothing is within.
        Assert.True(Helper.IsWithin(1, 1, 2));
        Assert.False(Helper.IsWithin(2, 1, 2));
        Assert.False(Helper.IsWithin(1, 2, 1));
        Assert.Equal(5, Helper.CalcDistance(Vector2.Zero, new Vector2(3, 4)));
        Script(0);
        // A draw of 0 picks the lowest multiple of 3 from 5 upward, which is 6. Swapped bounds
        // give -3.
        Assert.Equal(6, Helper.RandomDivisibleFor(3, 5, 12));
        Assert.Equal(-3, Helper.RandomDivisibleFor(3, 12, 5));
    }

    [Fact]
    public void List_comparisons()
    {
        // Two empty lists do not count as equal in the ordered comparison.
        Assert.False(Helper.Is2ListEqualsInOrder(new List<int>(), new List<int>()));
        Assert.True(Helper.Is2ListEqualsInOrder([1, 2], [1, 2]));
        Assert.False(Helper.Is2ListEqualsInOrder([1, 2], [2, 1]));
        Assert.True(Helper.Is2ListEqualsIgnoreOrder([1, 2], [2, 1]));
        Assert.False(Helper.Is2ListEqualsIgnoreOrder([1, 2], [2, 1, 1]));
    }

    [Fact]
    public void Shuffle_keeps_the_elements()
    {
        var one = new List<int> { 7 };
        one.Shuffle();
        Assert.Equal(new[] { 7 }, one);
        var many = Enumerable.Range(0, 20).ToList();
        many.Shuffle();
        // Order is random, so the result is sorted before comparing; this catches lost or
        // duplicated elements.
        Assert.Equal(Enumerable.Range(0, 20), many.Order());
    }

    [Fact]
    public void Remap_and_vector_extensions()
    {
        Assert.Equal(15, 5f.Remap2(0, 10, 10, 20));
        // Remap and Remap2 are not interchangeable: with the same bounds Remap takes 10 to 0,
        // whereas Remap2 takes 5 to 15.
        Assert.Equal(10, 0f.Remap(0, 10, 10, 20));
        Assert.Equal(0, 10f.Remap(0, 10, 10, 20));
        // The flags select the axes to compare, so the differing y is ignored. With no axis
        // selected the answer is false even for equal vectors.
        Assert.True(new Vector3(1, 2, 3).EqualsExtension(new Vector3(1, 9, 3), true, false, true));
        Assert.False(new Vector3(1, 2, 3).EqualsExtension(new Vector3(1, 2, 3), false, false, false));
        // Each axis moves by up to 1 on its own: x goes from 0 to 1 while y goes from 1 to 0, not
        // along the straight line.
        Assert.Equal(new Vector3(1, 0, 0), new Vector3(0, 1, 0).MoveTowards(new Vector3(5, 0, 0), 1));
        Assert.Equal(new Vector3(1, 2, 4), new Vector3(1, 1, 1).Add(0, 1, 3));
    }
}
