/*
 * Pins down when the computer player of the quick-draw duel shoots. The level fixes its delay and
 * a scripted draw fixes the limit that delay is compared with; the test then shows a word and
 * looks 0.1 s before and 0.1 s after the delay. The random source is static, so it is saved for
 * each test and put back in Dispose.
 */
using Engine;
using Game.Tests.Foundation;
using QVR;
using static ShotDuelStatesGame;

namespace Game.Tests.QuickDraw;

public sealed class QuickDrawBotTests : IDisposable
{
    readonly IRandomSource _saved = Engine.Random.Source;

    public void Dispose() => Engine.Random.Source = _saved;

    // On Shoot the bot fires when its delay is below 3 × draw; on a decoy when above 1 + 2 × draw.
    [Theory]
    [InlineData(BotState.Easy, ShotDuelStates.Shoot, 0.84f, true)]
    [InlineData(BotState.Easy, ShotDuelStates.Shoot, 0.83f, false)]
    [InlineData(BotState.Easy, ShotDuelStates.Seat, 0.74f, true)]
    [InlineData(BotState.Easy, ShotDuelStates.Seat, 0.76f, false)]
    [InlineData(BotState.Normal, ShotDuelStates.Shoot, 0.51f, true)]
    [InlineData(BotState.Normal, ShotDuelStates.Shoot, 0.49f, false)]
    [InlineData(BotState.Normal, ShotDuelStates.Sway, 0.24f, true)]
    [InlineData(BotState.Normal, ShotDuelStates.Sway, 0.26f, false)]
    [InlineData(BotState.Hard, ShotDuelStates.Shoot, 0.17f, true)]
    [InlineData(BotState.Hard, ShotDuelStates.Shoot, 0.16f, false)]
    [InlineData(BotState.Hard, ShotDuelStates.Soup, 0f, false)]
    public void The_bot_fires_by_its_odds_after_its_delay(BotState level, ShotDuelStates word, float draw, bool fires)
    {
        using var q = new QuickDrawRig(pvp: false, bot: level);
        float delay = level switch { BotState.Easy => 2.5f, BotState.Normal => 1.5f, _ => 0.5f };
        Assert.Equal(delay, q.Bot.difficulty);
        // A shot still pending from the word the rig waited for would land on this one.
        q.Bot.StopAllCoroutines();
        // The draws straddle the limit. On Easy, 3 × 0.84 = 2.52 is above the 2.5 s delay and the
        // bot fires, while 3 × 0.83 = 2.49 is not. Hard stays still on a decoy, as its 0.5 s is
        // under even the lowest limit, 1.
        Engine.Random.Source = new ScriptedRandom(draw);

        q.Show(word);
        q.Rig.Seconds(delay - 0.1f);
        Assert.True(q.P1.Cantouch, "the bot fired before its delay");
        q.Rig.Seconds(0.2f);

        // A right shot raises mainScore and a first wrong one subScore, so the sum shows a shot on
        // either kind of word.
        bool fired = q.P2.mainScore + q.P2.subScore > 0;
        Assert.Equal(fires, fired);
    }

    [Fact]
    public void Against_the_bot_player_2s_button_stays_hidden()
    {
        using var q = new QuickDrawRig(pvp: false);
        q.Show(ShotDuelStates.Shoot);
        Assert.True(q.Ui.P1ButtonShot!.activeSelf);
        Assert.False(q.Ui.P2ButtonShot!.activeSelf);
    }
}
