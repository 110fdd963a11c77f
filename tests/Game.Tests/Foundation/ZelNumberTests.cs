/*
 * Pins down the rounding, clamping and edge-case rules of the number, vector, boolean and array
 * helpers, mostly by calling them directly with fixed values. Only the random pick needs engine
 * state, a replaced random source that it puts back afterwards.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Foundation;

public class ZelNumberTests
{
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.6f, 3)]
    public void Int_round_sends_halves_to_the_even_neighbour(float value, int expected) =>
        Assert.Equal(expected, Zel.Int.round(value));

    /// <summary>
    /// -7 gives -5, where a true floor would give -10.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 5)]
    [InlineData(-7, 5, -5)]
    [InlineData(10, 5, 10)]
    public void Int_floor_to_a_multiple_truncates_toward_zero(int value, int target, int expected) =>
        Assert.Equal(expected, Zel.Int.floor(value, target));

    /// <summary>
    /// A multiple stays as it is, and a step of zero returns the value unchanged.
    /// </summary>
    [Theory]
    [InlineData(7f, 5f, 10f)]
    [InlineData(10f, 5f, 10f)]
    [InlineData(7f, 0f, 7f)]
    [InlineData(0.5f, 0.25f, 0.5f)]
    public void Float_roundTo_goes_up_to_the_next_multiple(float value, float round, float expected) =>
        Assert.Equal(expected, Zel.Float.roundTo(value, round));

    [Theory]
    [InlineData(7, 5, 10)]
    [InlineData(10, 5, 10)]
    [InlineData(7, 0, 7)]
    public void Int_roundTo_goes_up_to_the_next_multiple(int value, int round, int expected) =>
        Assert.Equal(expected, Zel.Float.roundTo(value, round));

    [Fact]
    public void Float_helpers_follow_their_rules()
    {
        // 7 / 2.5 is 2.8, cut to 2 steps of 2.5.
        Assert.Equal(5f, Zel.Float.floor(7f, 2.5f));
        Assert.Equal(3f, Zel.Float.distance(5, 2));
        // Values beyond the float range stop at the largest finite float instead of becoming
        // infinity.
        Assert.Equal(float.MaxValue, Zel.Float.toFloat(1e300));
        Assert.Equal(-float.MaxValue, Zel.Float.toFloat(-1e300));
        // The logarithm of 5 is about 2.32; only the whole part is kept.
        Assert.Equal(2f, Zel.Float.log2(5f));
        Assert.Equal(8, Zel.Float.pow(2f, 3f));
        Assert.Equal(0.001f, Zel.Float.clamp(-4, 0.001f, float.MaxValue));
        Assert.Equal(7.5, Zel.Float.Lerp(null!, 5, 10, 0.5));
        // A factor above 1 is held at 1, so the result stops at the end value.
        Assert.Equal(10, Zel.Float.Lerp(null!, 5, 10, 3));
        // The smallest int has no positive counterpart, so it comes back unchanged where Math.Abs
        // would throw.
        Assert.Equal(int.MinValue, Zel.Int.abs(int.MinValue));
        // Math.Log(1000, 10) falls just below 3 in floating point, so plain truncation of it would
        // give 2.
        Assert.Equal(3, Zel.Int.log(1000, 10));
    }

    [Fact]
    public void GetDigits_of_123_yields_its_scaled_digits()
    {
        var digits = Zel.Float.GetDigits(123).ToArray();
        Assert.Equal(3, digits.Length);
        // There is one entry per digit, but the first holds the whole number scaled, 123 / 100,
        // and the rest are zero.
        Assert.Equal(1.23, digits[0], 9);
        Assert.Equal(0, digits[1], 9);
        Assert.Equal(0, digits[2], 9);
    }

    [Fact]
    public void Vec_set_with_NaN_keeps_that_component()
    {
        // NaN means "leave this component alone", so only y changes here.
        Assert.Equal(new Vector3(1, 2, 3), Zel.Vec3.set(new Vector3(1, 9, 3), float.NaN, 2, float.NaN));
        Assert.Equal(new Vector2(4, 2), Zel.Vec2.set(new Vector2(1, 2), 4, float.NaN));
    }

    [Fact]
    public void Vec_flagged_component_helpers_touch_only_flagged_components()
    {
        Assert.Equal(new Vector2(1, -2), Zel.Vec2.abs(new Vector2(-1, -2), true, false));
        Assert.Equal(new Vector2(-1, 2), Zel.Vec2.neg(new Vector2(1, 2), true, false));
        // The flagged 2.5 and 3.5 go to the even neighbours 2 and 4, while the unflagged 3.5
        // stays.
        Assert.Equal(new Vector3(2, 3.5f, 4), Zel.Vec3.round(new Vector3(2.5f, 3.5f, 3.5f), true, false, true));
        // -2.5 goes down to -3, unlike the integer floor, which cuts toward zero.
        Assert.Equal(new Vector3(-3, 1.5f, 1.5f), Zel.Vec3.floor(new Vector3(-2.5f, 1.5f, 1.5f), true, false, false));
        Assert.Equal(new Vector2(2, 2), Zel.Vec2.lerp(Vector2.Zero, new Vector2(2, 2), 5));
        // One negative component is enough.
        Assert.True(Zel.Vec3.isNegative(new Vector3(0, -0.1f, 0)));
        Assert.False(Zel.Vec3.isNegative(Vector3.Zero));
    }

    [Fact]
    public void Vec3_clamp_checks_min_first()
    {
        var min = new Vector3(0, 5, 0);
        var max = new Vector3(1, 2, 1);
        // For y the bounds cross: 0 is below the minimum 5, so 5 is returned although the maximum
        // is 2. Checking the maximum last would give 2.
        Assert.Equal(new Vector3(1, 5, 0), Zel.Vec3.clamp(new Vector3(3, 0, -1), min, max));
    }

    [Fact]
    public void Bool_helpers()
    {
        Assert.True(Zel.Bool.nullPtr((object?)null));
        Assert.True(Zel.Bool.nullPtr(System.Array.Empty<int>()));
        bool? passed = null;
        Assert.False(Zel.Bool.nullPtr(new[] { 1 }, r => passed = r));
        // The callback receives the same result. A null would fail here too, so this also proves
        // that it was called.
        Assert.False(passed);
        // Scaled by 10, 0.51 and 0.59 both cut to 5 and match; 0.49 cuts to 4 and does not.
        Assert.True(Zel.Bool.ColorCompare(new Color(0.51f, 0, 0), new Color(0.59f, 0, 0), 10));
        Assert.False(Zel.Bool.ColorCompare(new Color(0.49f, 0, 0), new Color(0.51f, 0, 0), 10));
        // Depth is ignored, so only the flat distance of about 1.41 counts. A point exactly on the
        // rim, as below, is outside.
        Assert.True(Zel.Bool.insideCircle(2, Vector3.Zero, new Vector3(1, 1, 50)));
        Assert.False(Zel.Bool.insideCircle(2, Vector3.Zero, new Vector3(2, 0, 0)));
    }

    [Fact]
    public void Array_helpers()
    {
        Assert.Equal(new[] { 7, 7, 7 }, Zel.Array.clear(new int[3], 7));
        // An empty list has no element to return, so the call throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => Zel.Array.GetRandomElement(new List<int>()));
        var seen = new List<string>();
        Zel.Array.forEach(new[] { "a", "b" }, (s, i) => seen.Add(s + i));
        Assert.Equal(new[] { "a0", "b1" }, seen);
    }

    [Fact]
    public void GetRandomElement_draws_its_position_from_the_engine()
    {
        var source = new ScriptedRandom(2);
        var saved = Engine.Random.Source;
        Engine.Random.Source = source;
        try
        {
            Assert.Equal("c", Zel.Array.GetRandomElement(new[] { "a", "b", "c", "d" }));
            // The upper bound is the element count and is exclusive; the scripted 2 picks the
            // third element.
            Assert.Equal((0, 4), source.IntRanges.Single());
        }
        finally { Engine.Random.Source = saved; }
    }
}
