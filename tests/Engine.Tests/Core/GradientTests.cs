/*
 * Checks that Gradient.Evaluate blends linearly between neighbouring keys and clamps outside 0 to
 * 1, and checks the colours of a default gradient and of Gradient.Between at its start.
 */
namespace Engine.Tests.Core;

public class GradientTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.75f, 0.75f)]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0.5f)]
    public void Colours_blend_between_neighbouring_keys_and_hold_past_the_ends(float t, float red)
    {
        var g = new Gradient();
        // The colour keys are passed out of time order, so the result depends on sorting: at 0.25,
        // red is halfway from 0 (key 0) to 1 (key 0.5), which gives 0.5.
        g.SetKeys([new(new Color(1, 0, 0), 0.5f), new(new Color(0, 0, 0), 0f), new(new Color(0.5f, 0, 0), 1f)],
                  [new(1f, 0f), new(0f, 1f)]);
        var c = g.Evaluate(t);
        Assert.Equal(red, c.r, 4);
        Assert.Equal(1f - Math.Clamp(t, 0f, 1f), c.a, 4);
    }

    [Fact]
    public void A_new_gradient_is_opaque_white()
    {
        Assert.Equal(Color.white, new Gradient().Evaluate(0.3f));
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f), Gradient.Between(new Color(0.2f, 0.4f, 0.6f), Color.black).Evaluate(0));
    }
}
