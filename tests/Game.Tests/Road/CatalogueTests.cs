/*
 * Checks the mode catalogue as data: ids, names, prices, rewards, pictures and colours of its 36
 * records, and the helpers that rewrite rewards, prices and order. Each test calls
 * ModeCatalogue.Create for itself, and the last one changes the set it gets. A mode added to the
 * catalogue needs the counts and the name list here changed with it.
 */
using Engine;
using QVR;

namespace Game.Tests.Road;

public class CatalogueTests
{
    /// <summary>
    /// The position in the list is the id, so the order matters: \"Hand Slap\" is 0 and \"Sashimi\"
    /// is 35.
    /// </summary>
    static readonly string[] Names =
    [
        "Hand Slap", "Four in a Row", "Tic Tac Toe", "Air Hockey", "Space Collect", "Pirate Barrel", "Snappy Croc", "Billiards",
        "Pinball", "Spin War", "Snakes", "Tanks", "Bowling", "Piranha Rush", "Crown Chase", "Archery", "Table Tennis",
        "Penalty Kicks", "Ship Battle", "Bumper Cars", "Boxing", "Finger Battle", "Tug of War", "Sumo", "Quick Draw",
        "Knife Duel", "Light Finger", "Knife Throw", "Disco", "Cannon Defence", "Firework Duel", "Frogs", "Ghost Attack",
        "Happy Hippos", "Money Grabber", "Sashimi",
    ];

    [Fact]
    public void The_records_are_listed_by_id_with_their_names_and_active_exactly_where_a_mini_game_is_built()
    {
        var modes = ModeCatalogue.Create().ModeGames;

        Assert.Equal(Enumerable.Range(0, 36), modes.Select(m => m.idPrefab));
        Assert.Equal(Names, modes.Select(m => m.name));
        // Ties the flag to the registry: building a mini-game without marking its record active,
        // or the reverse, fails here.
        Assert.All(modes, m => Assert.Equal(MiniGameRegistry.IsBuilt(m.idPrefab), m.isActive));
    }

    [Fact]
    public void Eight_modes_are_free_and_the_rest_cost_fifteen_more_each_in_listing_order()
    {
        var modes = ModeCatalogue.Create().ModeGames;

        Assert.All(modes.Take(8), m => Assert.False(m.IsLockByGold));
        // The price follows the place after the free eight: id 8 costs 15 × 1 = 15 and id 35 costs
        // 15 × 28 = 420.
        Assert.Equal(Enumerable.Range(1, 28).Select(k => 15 * k), modes.Skip(8).Select(m => m.GoldUnlock));
        Assert.All(modes.Skip(8), m => Assert.True(m.IsLockByGold));
    }

    [Fact]
    public void Every_record_is_complete_enough_for_its_card_and_banner()
    {
        var modes = ModeCatalogue.Create().ModeGames;

        Assert.All(modes, m =>
        {
            Assert.InRange(m.goldReward, 5, 25);
            Assert.False(string.IsNullOrWhiteSpace(m.describe));
            Assert.Equal(255, m.color.a);
            Assert.True(m.Bot);
            var picture = Assert.IsType<Picture>(m.sprite);
            Assert.True(picture.ShapeCount >= 5, $"{m.name} is drawn with {picture.ShapeCount} shapes");
        });
        // No two modes may share a picture or a colour, so a record copied from another needs both
        // replaced.
        Assert.Equal(36, modes.Select(m => m.sprite).Distinct().Count());
        Assert.Equal(36, modes.Select(m => m.color).Distinct().Count());
        Assert.Contains(modes, m => m.vip);
        Assert.All(modes.Where(m => m.isNew), m => Assert.True(m.idPrefab >= 30));
    }

    [Fact]
    public void The_authoring_helpers_set_rewards_and_prices_by_position_and_bring_vip_records_forward()
    {
        var set = ModeCatalogue.Create();
        // Six records keep the expected lists short. The helpers count from the first record, so
        // the modes that Create leaves free get rewards and prices as well.
        set.ModeGames = set.ModeGames.Take(6).ToArray();
        set.ModeGames[2].vip = true;
        set.ModeGames[4].vip = true;

        set.SetUpGoldReward();
        set.SetUpGoldUnlock();
        Assert.Equal([5, 10, 15, 20, 25, 30], set.ModeGames.Select(m => m.goldReward));
        Assert.Equal([15, 30, 45, 60, 75, 90], set.ModeGames.Select(m => m.GoldUnlock));

        set.SortModeByVipOrder();
        // The ids are sorted before comparing, so the test asks only that the two vip records come
        // first, not which of them leads.
        Assert.Equal([2, 4], set.ModeGames.Take(2).Select(m => m.idPrefab).Order());
        Assert.All(set.ModeGames.Skip(2), m => Assert.False(m.vip));

        set.SetUpAllGoldRewardTo0();
        set.SetUpAllLockToFalse();
        Assert.All(set.ModeGames, m => Assert.Equal((0, false), (m.goldReward, m.IsLockByGold)));
    }
}
