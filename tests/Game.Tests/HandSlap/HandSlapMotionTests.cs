/*
 * Checks how the hands and the table move and scale over time at different frame rates. Each test
 * takes a HandSlapRig, starts a MoveTo or ScaleTo and advances the host by whole frames, so the
 * distance covered reveals how many steps ran. The first step is taken in the starting call
 * itself, which is why the counts are one above the frames stepped.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.HandSlap;

public sealed class HandSlapMotionTests
{
    // A hand steps every 0.01 s and the table every 0.02 s, but no routine resumes twice in one frame:
    // at 30 frames a second both step once a frame; at 60 the table steps every other frame.
    [Theory]
    [InlineData(false, 60, 7)]
    [InlineData(false, 30, 7)]
    [InlineData(true, 60, 4)]
    [InlineData(true, 30, 7)]
    public void Moves_step_speed_times_frame_time_at_most_once_a_frame(bool table, int fps, int steps)
    {
        using var rig = new HandSlapRig();
        float dt = 1f / fps;
        // Runs one frame at the tested rate first, because the step taken inside MoveTo uses the
        // latest frame time.
        rig.Host.Step(1, dt);
        const float speed = 2f;
        float before;
        if (table)
        {
            before = rig.System.transform.position.Y;
            rig.System.MoveTo(new Vector2(0, 100), speed);
        }
        else
        {
            before = rig.Red.transform.localPosition.Y;
            rig.Red.MoveTo(new Vector2(0, 100), speed);
        }

        // Six frames plus the starting step give 7 for a hand: at 60 frames a second, 7 * 2 / 60,
        // about 0.233. The table at 60 gets 1 + 3 = 4.
        rig.Host.Step(6, dt);

        float after = table ? rig.System.transform.position.Y : rig.Red.transform.localPosition.Y;
        Assert.Equal(steps * speed * dt, after - before, 3);
    }

    [Fact]
    public void A_newer_move_supersedes_the_older_one_and_lands_exactly()
    {
        using var rig = new HandSlapRig();
        rig.Red.MoveTo(new Vector2(0, 100), 40);
        rig.Step();
        var target = new Vector2(-0.5f, -2.5f);
        // If the first move kept running, it would go on pulling the hand up and the exact match
        // below would fail.
        rig.Red.MoveTo(target, 40);
        rig.Step(30);
        Assert.Equal(new Vector3(target, 0), rig.Red.transform.localPosition);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void A_slap_grows_the_hand_a_step_a_frame_and_the_shrink_returns_it_to_its_rest_scale(int fps)
    {
        using var rig = new HandSlapRig();
        float dt = 1f / fps;
        var rest = rig.Red.defaultScale;
        rig.Host.Step(1, dt);

        rig.Red.ScaleTo(1, new Vector3(0.7f), new Vector3(0.004f, 0.004f, 0));
        rig.Host.Step(5, dt);
        Assert.Equal(rest.X + 6 * 0.004f, rig.Red.transform.localScale.X, 4);
        Assert.Equal(rest.Z, rig.Red.transform.localScale.Z);

        rig.Red.ScaleTo(2, rest, new Vector3(-0.004f, -0.004f, 0));
        // Six steps would undo the growth, so 40 frames also show that the shrink stops at the
        // rest scale.
        rig.Host.Step(40, dt);
        Assert.Equal(rest, rig.Red.transform.localScale);
    }
}
