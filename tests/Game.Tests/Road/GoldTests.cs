/*
 * Covers the gold balance and the coins that fly to a target. Two stores are involved: GoldManager
 * keeps its balance under the MyGold key, while GameDataHandler holds its own value and reloads it
 * with Load. The balance tests write any stored value first, then build the manager and step
 * frames so that it starts from the save. The coin test measures by game time when each coin
 * begins to follow and checks that spent coins are used again.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.Road;

public class GoldTests
{
    /// <summary>
    /// The object stays inactive until UseGold is set and a GoldText exists, so the manager does
    /// not wake up with the wrong setting or without its label.
    /// </summary>
    static GoldManager Manager(bool useGold)
    {
        var go = new GameObject("Gold");
        go.SetActive(false);
        var gold = go.AddComponent<GoldManager>();
        gold.UseGold = useGold;
        var text = new GameObject("GoldText", typeof(RectTransform)).AddComponent<GoldText>();
        text.goldText = text.gameObject.AddComponent<Text>();
        go.SetActive(true);
        return gold;
    }

    [Fact]
    public void Without_gold_in_use_nothing_is_stored_or_shown()
    {
        using var w = new ShellWorld();
        var gold = Manager(useGold: false);
        w.Step(3);

        gold.AddGold(40);

        Assert.False(PlayerPrefs.HasKey("MyGold"));
        Assert.Equal("", EngineObject.FindObjectOfType<GoldText>()!.goldText!.text);
    }

    [Fact]
    public void A_stored_balance_is_kept_at_start_and_rewards_add_to_it()
    {
        using var w = new ShellWorld();
        PlayerPrefs.SetInt("MyGold", 35);
        var gold = Manager(useGold: true);
        w.Step(3);
        Assert.Equal("35", gold.goldText!.goldText!.text);

        gold.AddGold(15);

        Assert.Equal((50, "50"), (PlayerPrefs.GetInt("MyGold"), gold.goldText.goldText.text));
    }

    [Theory]
    [InlineData(int.MaxValue - 5, 15, int.MaxValue)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(100, 15, 115)]
    public void A_reward_onto_a_balance_near_the_top_stays_at_the_top(int balance, int reward, int expected)
    {
        using var w = new ShellWorld();
        PlayerPrefs.SetInt("MyGold", balance);
        var gold = Manager(useGold: true);
        var data = new GameObject("[GameDataHandler]").AddComponent<GameDataHandler>();
        w.Step(3);
        // Adds only the difference, which brings the second store to the same balance whatever it
        // started with.
        data.AddGold(balance - data.Gold);

        gold.AddGold(reward);
        data.AddGold(reward);

        Assert.Equal(expected, PlayerPrefs.GetInt("MyGold"));
        // Reading back from the save proves that the capped value was stored, not just held in
        // memory.
        data.Load();
        Assert.Equal(expected, data.Gold);
    }

    [Fact]
    public void Coins_drop_then_follow_one_after_another_and_are_reused()
    {
        using var w = new ShellWorld();
        var spawner = new GameObject("Spawner").AddComponent<GoldSpawner>();
        int made = 0;
        spawner.gold = new Template("Coin", () => { made++; var c = new GameObject("Coin"); c.AddComponent<Gold>(); return c; });
        var target = new GameObject("Pocket");
        target.transform.position = new Vector3(0, 0, 20);
        target.AddComponent<MovementController>().speed = 5;

        spawner.SpawnGold(3, new Vector3(0, 1, 0), target.transform, 0.2f, 0.5f);
        var coins = spawner.GetComponentsInChildren<Gold>();
        // Holds the time of the first frame in which each coin follows, or null until then. The
        // 600-frame limit ends the loop if a coin never does.
        var started = new float?[3];
        for (int f = 0; f < 600 && started.Any(s => s == null); f++)
        {
            w.Step();
            for (int i = 0; i < 3; i++) if (started[i] == null && coins[i].follow) started[i] = Time.time;
        }

        Assert.Equal(3, made);
        Assert.All(started, s => Assert.NotNull(s));
        // The bounds come to 0.9 and 1.1 seconds; the gaps below must lie within 0.03 of the 0.2
        // passed to SpawnGold.
        Assert.InRange(started[0]!.Value, 0.5f + 0.1f + 0.3f, 0.5f + 0.1f + 0.5f);
        Assert.InRange(started[1]!.Value - started[0]!.Value, 0.17f, 0.23f);
        Assert.InRange(started[2]!.Value - started[1]!.Value, 0.17f, 0.23f);

        w.Host.RunSeconds(6);
        Assert.All(coins, c => Assert.False(c.gameObject.activeSelf));
        spawner.SpawnGold(2, Vector3.Zero, target.transform, 0, 0);
        // Two more coins leave the count at 3, so they came from the inactive ones and not from
        // the template.
        Assert.Equal(3, made);
    }
}
