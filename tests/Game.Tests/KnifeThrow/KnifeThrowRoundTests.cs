/*
 * Covers the course of a knife-throw match: when a round closes, what carries over, when the match
 * ends and which input is accepted. Most tests take a rig that is already past the countdown with
 * a still board. The countdown test builds the plain mini-game rig instead, because it needs the
 * moment before play opens. A round changes only after both sides have thrown seven, while a
 * twentieth point ends the match without waiting.
 */
using Engine;
using QVR;

namespace Game.Tests.KnifeThrow;

public sealed class KnifeThrowRoundTests
{
    [Fact]
    public void Points_carry_over_to_the_next_board_and_the_icons_start_again()
    {
        using var k = new KnifeThrowRig();
        for (int i = 0; i < 7; i++) { k.Throw(k.Red, 0.1f); k.Throw(k.Blue, 0.1f); }
        // On a still board later knives can strike earlier ones, so the scores are read here and
        // compared after the change instead of being assumed to be seven.
        int red = k.Red.PlayerScore, blue = k.Blue.PlayerScore;
        Assert.True(red > 0 && blue > 0);
        Assert.False(k.Red.BoxCollider2D!.enabled);
        var first = k.Board;

        Assert.True(k.Rig.RunUntil(() => k.Boards.Rounds == 2 && k.Red.BoxCollider2D.enabled, 5), "the round never changed");
        // The local variable still holds its reference, so this passes only because the engine's
        // equality treats a destroyed object as null.
        Assert.True(first == null);
        Assert.Equal((red, blue), (k.Red.PlayerScore, k.Blue.PlayerScore));
        Assert.Equal((0, 0), (k.Red.CountThrow, k.Blue.CountThrow));
        Assert.All(k.Red.KTCountThrow, icon => Assert.Equal("Default", icon.Shown));
        Assert.Empty(k.Knives);
    }

    [Fact]
    public void The_round_waits_until_both_sides_have_thrown_seven()
    {
        using var k = new KnifeThrowRig();
        for (int i = 0; i < 7; i++) k.Throw(k.Red, 0.1f);
        for (int i = 0; i < 6; i++) k.Throw(k.Blue, 0.1f);
        k.Rig.Seconds(3);
        Assert.Equal(1, k.Boards.Rounds);
        Assert.True(k.Blue.BoxCollider2D!.enabled);
    }

    [Fact]
    public void An_eighth_tap_clears_the_count_and_icons_instead_of_throwing()
    {
        using var k = new KnifeThrowRig();
        k.Board.gameObject.SetActive(false);
        // The taps come with no frames between them, so the knives are still in flight when the
        // eighth tap is made and their number can be compared across it.
        for (int i = 0; i < 7; i++) k.Red.OnDetectKnife();
        k.Rig.Seconds(0.05f);
        int knives = k.Knives.Length;

        k.Red.OnDetectKnife();

        Assert.Equal(0, k.Red.CountThrow);
        Assert.Equal(knives, k.Knives.Length);
        Assert.All(k.Red.KTCountThrow, icon => Assert.Equal("Default", icon.Shown));
    }

    [Fact]
    public void The_twentieth_stuck_knife_ends_the_match_at_once_and_removes_the_board()
    {
        using var k = new KnifeThrowRig();
        // Starting at 19 makes the next stuck knife the twentieth, without playing several rounds.
        k.Blue.PlayerScore = 19;
        k.Throw(k.Blue);

        Assert.Equal(20, k.Blue.PlayerScore);
        Assert.Equal([GamePlayer.P2], k.Rig.Ends);
        Assert.True(k.Boards.currentBoard == null);
        Assert.False(k.Manager.Kit.Playing);

        k.Red.OnTap();
        k.Rig.Seconds(0.3f);
        Assert.Equal(0, k.Red.CountThrow);
    }

    [Fact]
    public void Taps_before_the_countdown_ends_throw_nothing()
    {
        using var rig = new Kit.MiniGameRig(KnifeThrowRig.Id, pvp: true);
        var red = rig.Find<KTBoardController>().RedPlayer!;
        // The collider is enabled before play begins, so it alone does not hold back a throw. The
        // tap below must be refused while Kit.Playing is false.
        Assert.True(rig.RunUntil(() => red.BoxCollider2D!.enabled, 3));
        Assert.False(rig.Find<KTGameManager>().Kit.Playing);
        red.OnTap();
        Assert.Equal(0, red.CountThrow);
    }

    [Theory]
    [InlineData(KeyCode.F, true)]
    [InlineData(KeyCode.Return, false)]
    public void Each_players_action_key_throws_that_sides_knife(KeyCode key, bool red)
    {
        using var k = new KnifeThrowRig();
        var input = k.Rig.Host.Input;
        input.KeyDown(key);
        k.Rig.Step(2);
        input.KeyUp(key);
        k.Rig.Seconds(0.2f);

        Assert.Equal(red ? (1, 0) : (0, 1), (k.Red.CountThrow, k.Blue.CountThrow));
        Assert.Equal(1, (red ? k.Red : k.Blue).PlayerScore);
    }
}
