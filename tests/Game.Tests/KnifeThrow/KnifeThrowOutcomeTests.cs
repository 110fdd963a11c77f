/*
 * Checks what becomes of a thrown knife: it sticks and scores, bounces off a knife or a box,
 * collides in flight, or meets nothing. Each test builds its own rig, throws through it or through
 * OnDetectKnife, lets simulated time pass, then reads the remaining knives, the side's score and
 * the icon for that throw. Switching the board off is how a test gives knives nothing to hit.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.KnifeThrow;

public sealed class KnifeThrowOutcomeTests
{
    [Fact]
    public void A_knife_into_the_board_sticks_scores_and_rides_the_board()
    {
        using var k = new KnifeThrowRig(still: false);
        k.Throw(k.Red);

        var knife = Assert.Single(k.Knives);
        Assert.True(knife.isOnTable);
        Assert.Same(k.Face, knife.transform.parent);
        Assert.Equal(1, k.Red.PlayerScore);
        Assert.Equal(1, k.Manager.Kit.Score(GamePlayer.P1));
        Assert.Equal("Success", k.Red.KTCountThrow[0].Shown);

        // The rig is not held still here, so the face keeps turning. An unchanged local position
        // beside a non-zero face angle shows that the knife moves with its parent.
        var local = knife.transform.localPosition;
        k.Rig.Seconds(1f);
        Assert.Equal(local, knife.transform.localPosition);
        Assert.NotEqual(Vector3.Zero, k.Face.localEulerAngles);
    }

    [Fact]
    public void A_knife_onto_a_stuck_knife_bounces_off_as_a_miss_and_goes()
    {
        using var k = new KnifeThrowRig();
        k.Throw(k.Red);
        // The still board sends this knife to the same spot as the first. The longer wait of 0.5 s
        // covers the bounce and the removal as well as the flight.
        k.Throw(k.Red, 0.5f);

        Assert.Single(k.Knives);
        Assert.Equal(1, k.Red.PlayerScore);
        Assert.Equal(["Success", "Fail", "Default"], k.Red.KTCountThrow.Take(3).Select(i => i.Shown));
        Assert.True(k.Knives[0].isOnTable);
    }

    [Fact]
    public void A_knife_onto_a_box_bounces_off_as_a_miss()
    {
        using var k = new KnifeThrowRig(KnifeThrowRig.Swing);
        k.Throw(k.Red, 0.5f);

        Assert.Empty(k.Knives);
        Assert.Equal(0, k.Red.PlayerScore);
        Assert.Equal("Fail", k.Red.KTCountThrow[0].Shown);
    }

    [Fact]
    public void A_knife_that_bounced_before_sticks_without_a_point()
    {
        using var k = new KnifeThrowRig();
        // Throw would wait 0.2 s and let the knife land, so the launch is called directly and the
        // flag is set while the knife is still flying.
        k.Red.OnDetectKnife();
        var knife = Assert.Single(k.Knives);
        knife.isOnKnife = true;
        k.Rig.Seconds(0.2f);

        Assert.True(knife.isOnTable);
        Assert.Equal(0, k.Red.PlayerScore);
        Assert.Equal("Default", k.Red.KTCountThrow[0].Shown);
    }

    [Fact]
    public void Knives_that_meet_in_flight_are_both_removed_as_misses_and_the_lanes_stay_open()
    {
        using var k = new KnifeThrowRig();
        k.Board.gameObject.SetActive(false);
        k.Red.OnDetectKnife();
        k.Blue.OnDetectKnife();
        k.Rig.Seconds(0.3f);

        Assert.Empty(k.Knives);
        Assert.Equal("Fail", k.Red.KTCountThrow[0].Shown);
        Assert.Equal("Fail", k.Blue.KTCountThrow[0].Shown);

        // With the board back, one scoring throw per side shows that the collision left neither
        // lane blocked.
        k.Board.gameObject.SetActive(true);
        k.Throw(k.Red);
        k.Throw(k.Blue);
        Assert.All(k.Knives, knife => Assert.True(knife.isOnTable));
        Assert.Equal((1, 1), (k.Red.PlayerScore, k.Blue.PlayerScore));
    }

    [Fact]
    public void A_knife_that_meets_nothing_counts_as_a_miss_so_the_seventh_closes_the_side()
    {
        using var k = new KnifeThrowRig();
        k.Board.gameObject.SetActive(false);
        for (int i = 0; i < 7; i++) k.Throw(k.Red, 0.3f);

        Assert.Empty(k.Knives);
        Assert.All(k.Red.KTCountThrow, icon => Assert.Equal("Fail", icon.Shown));
        Assert.False(k.Red.BoxCollider2D!.enabled);
        Assert.Equal(7, k.Red.CountThrow);
    }
}
