/*
 * Plays the knife-throw game's bot as the blue side and counts Blue's throws over simulated time,
 * checking its pace per level, its stop at seven and that it waits while the board is inactive.
 */
using Engine;
using QVR;

namespace Game.Tests.KnifeThrow;

public sealed class KnifeThrowBotTests
{
    [Theory]
    [InlineData(BotState.Easy, 3f)]
    [InlineData(BotState.Normal, 2f)]
    [InlineData(BotState.Hard, 1f)]
    public void The_bot_throws_at_its_pace_and_at_most_seven_a_round(BotState level, float difficulty)
    {
        using var k = new KnifeThrowRig(pvp: false, bot: level, still: false);
        var bot = k.Rig.Find<KTPlayerCOM>();
        Assert.Equal(difficulty, bot.difficulty);
        Assert.False(k.Blue.BoxCollider2D!.enabled);
        Assert.False(k.Rig.Find<KTGameManager>().Player2Input!.activeSelf);

        int before = k.Blue.CountThrow;
        // The wait is three spans of half the difficulty plus 0.05 s: 4.55 s on Easy, 1.55 s on
        // Hard. The range allows one throw either way because counting may start mid-span.
        k.Rig.Seconds(difficulty * 0.5f * 3 + 0.05f);
        int thrown = k.Blue.CountThrow - before;
        Assert.InRange(thrown, 2, 4);

        // Red never throws, so the round cannot end: the bot stops at seven.
        k.Rig.Seconds(difficulty * 0.5f * 10);
        Assert.Equal(7, bot.CountThrow);
        Assert.Equal(7, k.Blue.CountThrow);
    }

    [Fact]
    public void The_bot_holds_its_knives_while_it_cannot_see_a_board()
    {
        using var k = new KnifeThrowRig(pvp: false, bot: BotState.Hard);
        k.Board.gameObject.SetActive(false);
        int before = k.Blue.CountThrow;
        k.Rig.Seconds(2);
        Assert.Equal(before, k.Blue.CountThrow);
    }
}
