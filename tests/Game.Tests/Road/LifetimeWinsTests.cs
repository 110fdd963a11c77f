/*
 * Covers GameDataHandler, the store of lifetime wins, gold and two flags. Store builds a hub and
 * then the handler, which loads its values as it starts, so a test must write saved values before
 * calling it. Wins are checked both in the store and as messages sent to the hub, and a second
 * Store after a restart shows what was really saved.
 */
using Engine;
using QVR;
using Utils;

namespace Game.Tests.Road;

public class LifetimeWinsTests
{
    /// <summary>The store with a hub listening for the home panel's numbers.</summary>
    static (GameDataHandler store, List<string> shown) Store(ShellWorld w)
    {
        var shown = new List<string>();
        var hub = new GameObject("[MasterCanvas]").AddComponent<UIManagerQVR>();
        // Subscribes before the store exists, so a score sent during its start would be recorded
        // too.
        hub.SetMainScore += (p, s) => shown.Add($"{p}={s}");
        var store = new GameObject("[GameDataHandler]").AddComponent<GameDataHandler>();
        w.Step();
        return (store, shown);
    }

    [Fact]
    public void A_first_run_reads_no_wins_a_hundred_gold_and_both_flags_off()
    {
        using var w = new ShellWorld();
        var (store, _) = Store(w);

        Assert.Equal((0, 0, 100, false, false), (store.ScoreP1, store.ScoreP2, store.Gold, store.IsVip, store.IsReview));
        // The 100 gold is only a default: reading it must not write the key.
        Assert.False(GameSaver.Exists(GameDataHandler.KEY_GOLD));
    }

    [Fact]
    public void Saved_flags_and_a_checksummed_gold_value_are_read_back()
    {
        using var w = new ShellWorld();
        // These literal keys, with this exact spelling, are what existing saves hold; renaming one
        // in the store would lose the flag.
        Zel.PlayerPrefs.SetBool("vip", true);
        Zel.PlayerPrefs.SetBool("revieww", true);
        AntiCheat.SetInt("gold", 340);
        var (store, _) = Store(w);

        Assert.Equal((340, true, true), (store.Gold, store.IsVip, store.IsReview));
    }

    [Theory]
    [InlineData(GamePlayer.P1, 1, 0, "P1=1")]
    [InlineData(GamePlayer.P2, 0, 1, "P2=1")]
    [InlineData(GamePlayer.Peace, 0, 0, null)]
    [InlineData(GamePlayer.None, 0, 0, null)]
    public void A_win_counts_for_its_player_only_and_reaches_the_home_panel_at_once(GamePlayer winner, int p1, int p2, string? shown)
    {
        using var w = new ShellWorld();
        var (store, heard) = Store(w);

        store.AddScore(winner);

        Assert.Equal((p1, p2), (store.ScoreP1, store.ScoreP2));
        // The whole list is compared, so a repeated or extra message fails as well. Peace and None
        // must send nothing.
        Assert.Equal(shown == null ? [] : [shown], heard);
    }

    [Fact]
    public void Wins_survive_a_restart()
    {
        using var w = new ShellWorld();
        var (store, _) = Store(w);
        store.AddScore(GamePlayer.P1);
        store.AddScore(GamePlayer.P1);
        store.AddScore(GamePlayer.P2);

        // The restart leaves only the save, so the second store has to read the wins from there.
        w.Restart();
        var (again, _) = Store(w);

        Assert.Equal((2, 1), (again.ScoreP1, again.ScoreP2));
    }

    [Theory]
    [InlineData(100, 100, true, 0)]
    [InlineData(100, 101, false, 100)]
    public void Minus_gold_refuses_more_than_the_value(int start, int price, bool paid, int left)
    {
        using var w = new ShellWorld();
        AntiCheat.SetInt("gold", start);
        var (store, _) = Store(w);

        Assert.Equal(paid, store.MinusGold(price));
        Assert.Equal(left, store.Gold);
        // The stored value must agree with the one in memory: paying all 100 saves 0, and the
        // refused 101 leaves 100.
        Assert.Equal(left, AntiCheat.GetInt("gold", -1));
    }
}
