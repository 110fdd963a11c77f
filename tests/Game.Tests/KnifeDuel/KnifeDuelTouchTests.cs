/*
 * Checks how a knife is picked up, dragged and thrown, by finger and by keys. Most tests call the
 * knife's touch methods with world points, which gives exact control over each position; the last
 * two send real input through the host, so they also cover the routing from screen or keyboard to
 * the knife. A throw needs a step before its velocity is read. The middle line is y = 0, with red
 * below it and blue above.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.KnifeDuel;

public sealed class KnifeDuelTouchTests
{
    [Theory]
    [InlineData(true, -1.5f, true)]
    [InlineData(true, 0.5f, false)]
    [InlineData(false, 1.5f, true)]
    [InlineData(false, -0.5f, false)]
    public void A_knife_is_picked_up_only_in_its_own_half(bool red, float y, bool held)
    {
        using var d = new KnifeDuelRig();
        var knife = red ? d.Red : d.Blue;
        // The resting place is read before the touch, since a refused knife must still be there
        // and an accepted one jumps to the finger.
        var rest = d.At(knife);

        knife.TouchBegan(3, new Vector2(0.7f, y));

        Assert.Equal(held, knife.Held);
        Assert.Equal(held ? new Vector2(0.7f, y) : rest, d.At(knife));
    }

    [Fact]
    public void A_held_knife_stops_at_the_middle_line_but_its_flick_is_not_clamped()
    {
        using var d = new KnifeDuelRig();
        d.Red.TouchBegan(1, new Vector2(0, -1.5f));
        d.Red.TouchMoved(1, new Vector2(0.2f, -0.4f));
        d.Red.TouchMoved(1, new Vector2(0.4f, 2.5f));
        // The finger is at y = 2.5, but the knife follows it only sideways once it reaches the
        // line.
        Assert.Equal(new Vector2(0.4f, 0), d.At(d.Red));

        d.Red.TouchEnded(1, new Vector2(1.4f, 2f));
        d.Rig.Step();

        var v = d.Velocity(d.Red);
        Assert.True(d.Red.isThrow);
        Assert.Equal(KnifeDuelTemplate.Speed, v.Length(), 3);
        // The expected direction runs from the clamped knife at (0.4, 0) to the release point at
        // (1.4, 2), which is (1, 2). Its length does not matter, as the throw has a fixed speed.
        Assert.Equal(Vector2.Normalize(new Vector2(1f, 2f)).X, Vector2.Normalize(v).X, 3);
    }

    [Fact]
    public void A_tap_without_movement_throws_nothing_and_the_knife_can_be_taken_again()
    {
        using var d = new KnifeDuelRig();
        d.Red.TouchBegan(1, new Vector2(0.5f, -2f));
        d.Red.TouchEnded(1, new Vector2(0.5f, -2f));
        d.Rig.Step();

        Assert.False(d.Red.isThrow);
        Assert.Equal(Vector2.Zero, d.Velocity(d.Red));
        // A flick of zero length has no direction, and normalising it would give NaN, which would
        // then spread to the position.
        Assert.False(float.IsNaN(d.At(d.Red).X));
        // A different finger takes the knife, which shows that the first one no longer holds it.
        d.Red.TouchBegan(2, new Vector2(-0.5f, -2f));
        Assert.True(d.Red.Held);
    }

    [Fact]
    public void A_knife_in_flight_cannot_be_taken_or_thrown_again()
    {
        using var d = new KnifeDuelRig();
        Assert.True(d.Red.MoveKnife(0.2f, 1f));
        d.Rig.Step(2);
        var v = d.Velocity(d.Red);

        d.Red.TouchBegan(5, new Vector2(0, -3f));
        // MoveKnife returns whether the throw was accepted; a refusal must also leave the current
        // velocity as it was.
        Assert.False(d.Red.MoveKnife(0, 1));
        Assert.False(d.Red.Held);
        Assert.Equal(v, d.Velocity(d.Red));

        // Back at rest after its second of flight, and free again.
        d.Rig.Seconds(1.1f);
        Assert.False(d.Red.isThrow);
        Assert.Equal(KnifeDuelTemplate.RestAt, d.At(d.Red));
    }

    [Fact]
    public void A_finger_drags_and_flicks_the_knife_through_the_players_half()
    {
        using var d = new KnifeDuelRig();
        var input = d.Rig.Host.Input;
        var p = new Vector2(0, -2.5f);
        // Screen turns the world point into pixels: (0, -2.5) becomes (540, 480).
        input.TouchDown(7, KnifeDuelRig.Screen(p));
        d.Rig.Step();
        Assert.True(d.Red.Held);
        for (int i = 1; i <= 6; i++)
        {
            // Six moves bring the finger to (0.3, -1.3), still below the middle line, so clamping
            // plays no part in this flick.
            p += new Vector2(0.05f, 0.2f);
            input.TouchMove(7, KnifeDuelRig.Screen(p));
            d.Rig.Step();
        }
        input.TouchUp(7);
        d.Rig.Step();

        Assert.True(d.Red.isThrow);
        var v = d.Velocity(d.Red);
        Assert.True(v.Y > 0 && v.X > 0, $"flew {v}");
    }

    [Fact]
    public void The_keys_aim_the_knife_and_the_action_key_throws_it()
    {
        using var d = new KnifeDuelRig();
        var input = d.Rig.Host.Input;
        input.KeyDown(KeyCode.D);
        // Holding D for 0.3 s turns the aim to the right, and the throw must keep that lean after
        // the key is released.
        d.Rig.Seconds(0.3f);
        input.KeyUp(KeyCode.D);
        d.Rig.Step();
        input.KeyDown(KeyCode.F);
        d.Rig.Step(2);
        input.KeyUp(KeyCode.F);

        Assert.True(d.Red.isThrow);
        var v = d.Velocity(d.Red);
        Assert.True(v.X > 0.5f && v.Y > 0, $"flew {v}");
    }
}
