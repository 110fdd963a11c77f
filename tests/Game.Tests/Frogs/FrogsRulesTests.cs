/*
 * Checks the pond rules for the player-controlled frogs: jumping between pads, falling in,
 * buffering a tap, eating insects and winning at ten. Each test starts from a fresh FrogsRig whose
 * own insects are held off, sets a heading or score directly, then advances time and reads frogs,
 * pads and scores. Jumps are timed, so the waits between a tap and its assertions are part of each
 * scenario.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.Frogs;

public class FrogsRulesTests
{
    /// <summary>
    /// Despite the name, this is where the bottom frog starts, the one that scores into
    /// blueFrogScore.
    /// </summary>
    static readonly Vector2 RedStart = FrogsTemplate.Pads[0];
    static readonly Vector2 NextPad = new(-1.6f, -4.4f);

    [Fact]
    public void A_jump_toward_a_free_pad_lands_on_its_centre_and_the_frog_rides_it_from_then_on()
    {
        using var rig = new FrogsRig();
        var frog = rig.Bottom;
        // Aim also stops the pad from turning; otherwise the heading would drift before the tap.
        rig.Aim(frog.transform, FrogsRig.HeadingTo(RedStart, NextPad));
        var from = rig.PadAt(RedStart);
        var to = rig.PadAt(NextPad);

        rig.Tap(1);
        rig.Match.Seconds(0.6f);

        Assert.Equal(NextPad, frog.transform.position.XY());
        Assert.Equal(frog.transform, to.player);
        Assert.Null(from.player);
        Assert.Equal(LayerMask.NameToLayer(MeshLayer.TakenLayer), to.gameObject.layer);
        Assert.Equal(LayerMask.NameToLayer(MeshLayer.FreeLayer), from.gameObject.layer);
        Assert.Equal(0, rig.Controller.blueFrogScore);

        // The pad it left turns on without it; the new pad carries it round on the spot.
        from.degrees = 100;
        from.Land(from.transform);
        float before = frog.transform.eulerAngles.Z;
        rig.Match.Seconds(0.5f);
        Assert.Equal(NextPad, frog.transform.position.XY());
        Assert.NotEqual(before, frog.transform.eulerAngles.Z);
    }

    /// <summary>
    /// The second row shows the floor: 3 drops to 2, but 0 stays 0.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(0, 0)]
    public void A_jump_with_no_pad_ahead_falls_in_and_a_second_later_the_frog_is_back_one_point_down(int start, int after)
    {
        using var rig = new FrogsRig();
        var frog = rig.Bottom;
        rig.Controller.blueFrogScore = start;
        // Heading 0 faces up the pond, so 180 faces straight down.
        rig.Aim(frog.transform, 180);

        rig.Tap(1);
        rig.Match.Seconds(0.7f);
        Assert.True(frog.inWater);
        // The fall itself costs nothing yet; the point is gone once the frog is back on its pad.
        Assert.Equal(start, rig.Controller.blueFrogScore);
        rig.Tap(1);
        Assert.True(rig.Match.RunUntil(() => !frog.inWater, 0.4f));

        Assert.Equal(RedStart, frog.transform.position.XY());
        Assert.Equal(after, rig.Controller.blueFrogScore);
        Assert.Equal(frog.transform, rig.PadAt(RedStart).player);
        // The tap made while swimming was not kept for later.
        rig.Match.Seconds(0.3f);
        Assert.Equal(RedStart, frog.transform.position.XY());
    }

    [Fact]
    public void A_tap_during_a_jump_starts_the_next_jump_when_it_ends()
    {
        using var rig = new FrogsRig();
        var frog = rig.Bottom;
        rig.Aim(frog.transform, FrogsRig.HeadingTo(RedStart, NextPad));
        rig.Tap(1);
        // Only 0.2 s in, the frog is still in the air, so the second tap has to be held until it
        // lands.
        rig.Match.Seconds(0.2f);
        rig.Tap(1);

        Assert.True(rig.Match.RunUntil(() => frog.transform.position.XY() == NextPad, 0.5f));
        rig.Match.Step(2);
        // A jump clock below jumpTime, two frames after landing, means that the held tap has
        // started another jump.
        Assert.True(frog.currentJumpTime < frog.jumpTime);
    }

    // The bottom frog scores for player 1 (blueFrogScore), the top frog for player 2 (redFrogScore).
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 1, 3)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 1, 3)]
    public void A_fly_gives_one_and_a_dragonfly_three(bool top, int kind, int points)
    {
        using var rig = new FrogsRig();
        var frog = top ? rig.Top : rig.Bottom;

        var insect = rig.Insect(kind, frog.transform.position.XY());
        rig.Match.Step(3);

        // The variable still holds its reference, so this relies on the engine's own equality,
        // which treats a destroyed object as null.
        Assert.True(insect == null);
        Assert.Equal(top ? (0, points) : (points, 0), (rig.Controller.blueFrogScore, rig.Controller.redFrogScore));
        Assert.Equal(points, rig.Controller.Kit.Score(top ? GamePlayer.P2 : GamePlayer.P1));
    }

    /// <summary>
    /// The winning rows reach exactly ten, 9 + 1 and 7 + 3, while 8 + 1 stops at nine and must
    /// leave the match running.
    /// </summary>
    [Theory]
    [InlineData(false, 9, 1, GamePlayer.P1)]
    [InlineData(true, 7, 3, GamePlayer.P2)]
    [InlineData(false, 8, 1, GamePlayer.None)]
    public void Reaching_ten_ends_the_match_for_that_frogs_player(bool top, int start, int kind, GamePlayer winner)
    {
        using var rig = new FrogsRig();
        var frog = top ? rig.Top : rig.Bottom;
        if (top) rig.Controller.redFrogScore = start; else rig.Controller.blueFrogScore = start;

        // Here kind holds the points wanted, not the template index: 1 selects template 0, the
        // fly, and 3 selects template 1, the dragonfly.
        rig.Insect(kind == 1 ? 0 : 1, frog.transform.position.XY());
        rig.Match.Step(3);

        Assert.Equal(winner == GamePlayer.None ? [] : [winner], rig.Match.Ends);
    }
}
