/*
 * Tests the home panel through real touches: what each card shows, choosing a mode, buying one
 * with gold, scrolling, and the gold and win counters. HomePanelTests uses small catalogues made
 * by Mode, so each test controls the lock, price and reward itself. AuthoredRoadTests runs the
 * game's own catalogue and starts each registered mini-game. Cards read unlock keys from the save,
 * so tests that depend on a stored key restart the rig.
 */
using Engine;
using QVR;

namespace Game.Tests.Road;

public class HomePanelTests
{
    /// <summary>
    /// The name is built from the id, and the unlock key from the name, so id 3 gives Mode3 and the
    /// key UnlockModeMode3.
    /// </summary>
    static ModeGameSheet Mode(int id, bool active = true, bool locked = false, int reward = 10, int price = 30) =>
        new() { idPrefab = id, name = "Mode" + id, isActive = active, IsLockByGold = locked, goldReward = reward, GoldUnlock = price };

    [Theory]
    // active, locked, unlock key stored, reward -> card listed, reward badge text, unlock text
    [InlineData(false, false, false, 10, false, null, null)]
    [InlineData(true, false, false, 10, true, "+10", null)]
    [InlineData(true, false, false, 0, true, null, null)]
    [InlineData(true, true, false, 10, true, null, "-30")]
    [InlineData(true, true, true, 10, true, "+10", null)]
    [InlineData(true, true, true, 0, true, null, null)]
    public void A_card_shows_its_reward_or_its_price(bool active, bool locked, bool keyStored, int reward, bool listed, string? rewardText, string? unlockText)
    {
        var mode = Mode(3, active, locked, reward);
        using var rig = new RoadRig(Mode(0), mode);
        if (keyStored)
        {
            // The value 7 shows that the key's presence unlocks the mode, not a particular number.
            // The rig has already built its cards by now, so a restart is needed for them to see
            // the key.
            PlayerPrefs.SetInt("UnlockModeMode3", 7);
            rig.Restart();
        }

        var card = rig.Card(rig.Modes[1]);

        Assert.Equal(listed, card != null);
        // An inactive mode has no card, so there is nothing further to check.
        if (card == null) return;
        Assert.Equal("MODE3", card.TextGame!.text);
        // The badge is the parent of the text, so its visibility is read there and not on the text
        // itself.
        Assert.Equal(rewardText != null, card.GoldRewardText!.transform.parent!.gameObject.activeSelf);
        if (rewardText != null) Assert.Equal(rewardText, card.GoldRewardText.text);
        Assert.Equal(unlockText != null, card.UnlockBtn!.gameObject.activeSelf);
        if (unlockText != null) Assert.Equal(unlockText, card.GoldUnlockText!.text);
    }

    [Fact]
    public void Cards_follow_the_catalogue_order_with_badges_and_pictures()
    {
        var a = Mode(4); a.isNew = true;
        var b = Mode(1); b.vip = true;
        var c = Mode(2);
        a.sprite = ModeIcons.For(4);
        using var rig = new RoadRig(a, b, c);

        var content = rig.Home.scrollRect!.content!;
        var names = Enumerable.Range(0, content.childCount).Select(i => content.GetChild(i).name);
        // The ids 4, 1, 2 are deliberately out of order: sorting by id would give a different
        // list.
        Assert.Equal(["4Mode4", "1Mode1", "2Mode2"], names);
        Assert.True(rig.Card(a)!.New!.activeSelf);
        Assert.False(rig.Card(a)!.Vip!.activeSelf);
        Assert.True(rig.Card(b)!.Vip!.activeSelf);
        Assert.Same(ModeIcons.For(4), rig.Card(a)!.ImageGame!.picture);
    }

    [Fact]
    public void Tapping_a_card_chooses_its_mode_and_opens_the_rival_choice_even_when_locked()
    {
        var locked = Mode(1, locked: true);
        using var rig = new RoadRig(Mode(0), locked);
        Assert.Equal(GameState.HOME, rig.Manager.gameState);
        Assert.False(rig.Rival.gameObject.activeSelf);

        rig.Tap(rig.Card(rig.Modes[0])!);

        Assert.Same(rig.Modes[0], rig.Manager.currentMode);
        Assert.True(rig.Rival.gameObject.activeSelf);
        Assert.Equal("MODE0", rig.Rival.nameTxt!.text);

        rig.Rival.CloseChooseRival();
        // Invokes the click directly, so the result does not depend on where the locked card lies
        // or what is over it.
        rig.Card(locked)!.GetComponent<Button>()!.onClick.Invoke();
        Assert.Same(locked, rig.Manager.currentMode);
    }

    [Theory]
    [InlineData(30, true, 0)]
    [InlineData(29, false, 29)]
    public void Unlocking_spends_the_price_when_the_balance_reaches_it_and_shows_the_notice_otherwise(int balance, bool unlocked, int left)
    {
        var locked = Mode(1, locked: true, reward: 15, price: 30);
        using var rig = new RoadRig(Mode(0), locked);
        // Replaces the starting gold of 100. A balance of 30 meets the price of 30 exactly and
        // leaves 0, while 29 is one short and must stay untouched.
        GoldManager.Instance!.SaveGold(balance);
        var card = rig.Card(locked)!;

        rig.Tap(card.UnlockBtn!);

        Assert.Equal(left, GoldManager.Instance.CurrentGold());
        Assert.Equal(unlocked, PlayerPrefs.HasKey("UnlockModeMode1"));
        Assert.Equal(!unlocked, rig.Home.GoldNoti!.activeSelf);
        Assert.Equal(!unlocked, card.UnlockBtn!.gameObject.activeSelf);
        Assert.Equal(unlocked, card.GoldRewardText!.transform.parent!.gameObject.activeSelf);
        if (unlocked) Assert.Equal("+15", card.GoldRewardText.text);
        // The tap on the unlock button must not also reach the card beneath it, which would choose
        // the mode.
        Assert.Null(rig.Manager.currentMode);
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), EngineObject.FindObjectOfType<GoldText>()!.goldText!.text);
    }

    [Fact]
    public void An_unlock_survives_a_restart()
    {
        var locked = Mode(1, locked: true, price: 30);
        using var rig = new RoadRig(Mode(0), locked);
        GoldManager.Instance!.SaveGold(50);
        rig.Tap(rig.Card(locked)!.UnlockBtn!);

        rig.Restart();

        Assert.False(rig.Card(rig.Modes[1])!.UnlockBtn!.gameObject.activeSelf);
        // 50 less the price of 30 leaves 20, which also shows that a later start does not hand out
        // the starting gold again.
        Assert.Equal(20, GoldManager.Instance!.CurrentGold());
    }

    [Fact]
    public void A_drag_over_the_cards_scrolls_the_list_and_chooses_nothing()
    {
        // Twelve modes fill six rows, giving the list something to scroll.
        using var rig = new RoadRig(RoadRig.FreeModes(12));
        var scroll = rig.Home.scrollRect!;
        var start = ((RectTransform)rig.Card(rig.Modes[2])!.transform).ScreenCenter;
        Assert.Equal(1, scroll.verticalNormalizedPosition, 3);

        rig.Host.Input.TouchDown(1, start);
        // Moves the finger 60 units a frame, 600 in all, so the list sees a gradual drag and not a
        // single jump.
        for (int i = 1; i <= 10; i++)
        {
            rig.Step();
            rig.Host.Input.TouchMove(1, start + new System.Numerics.Vector2(0, 60 * i));
        }
        // Lets the last move take effect before the finger lifts; the frames after it give the
        // list time to settle.
        rig.Step();
        rig.Host.Input.TouchUp(1);
        rig.Step(30);

        // The position starts at 1 for the top and falls towards 0 as the list scrolls down.
        Assert.True(scroll.verticalNormalizedPosition < 0.8f, $"at {scroll.verticalNormalizedPosition} content {scroll.content!.anchoredPosition} size {scroll.content.rect}");
        Assert.Null(rig.Manager.currentMode);
        Assert.False(rig.Rival.gameObject.activeSelf);
    }

    [Fact]
    public void A_first_start_gives_the_starting_gold_and_shows_it()
    {
        using var rig = new RoadRig();

        // The default of -1 would show up if the starting gold were only displayed and never
        // stored.
        Assert.Equal(100, PlayerPrefs.GetInt("MyGold", -1));
        Assert.Equal("100", EngineObject.FindObjectOfType<GoldText>()!.goldText!.text);
    }

    [Fact]
    public void The_lifetime_wins_arrive_on_the_scoreboard()
    {
        using var rig = new RoadRig();
        Assert.Equal(("0", "0"), (rig.Home.mainScoreP1!.text, rig.Home.mainScoreP2!.text));

        GameDataHandler.Instance.AddScore(GamePlayer.P2);

        // No frame is stepped after AddScore, so the score must reach the panel within that call.
        Assert.Equal(("0", "1"), (rig.Home.mainScoreP1.text, rig.Home.mainScoreP2.text));
    }

    [Fact]
    public void The_tournament_button_opens_the_tournament_and_marks_it_running()
    {
        using var rig = new RoadRig();

        rig.Tap(rig.Home.PlayTournamentBtn!);

        Assert.True(rig.Manager.isPlayTournament);
        Assert.True(rig.Tournament.StartPanel!.activeSelf);
    }
}

/// <summary>
/// Uses the game's own catalogue and mini-games instead of the rig's test duel, so a broken entry
/// or prefab shows up here.
/// </summary>
public class AuthoredRoadTests
{
    /// <summary>
    /// Yields two rows for each registered id, one for two players and one for the bot. A newly
    /// registered mini-game is therefore covered without changing the test.
    /// </summary>
    public static TheoryData<int, bool> BuiltModes()
    {
        var data = new TheoryData<int, bool>();
        foreach (var id in MiniGameRegistry.Ids) { data.Add(id, true); data.Add(id, false); }
        return data;
    }

    [Theory]
    [MemberData(nameof(BuiltModes))]
    public void Every_built_mini_game_starts_from_its_card_and_the_exit_brings_the_home_panel_back(int id, bool twoPlayers)
    {
        using var rig = RoadRig.Authored();
        var mode = ModeGameSheet.Get(id);
        Assert.True(mode.isActive);
        var card = rig.Card(mode)!;
        if (card.UnlockBtn!.gameObject.activeSelf)
        {
            // A mode past the free ones is bought with gold first, as a player would.
            GoldManager.Instance!.SaveGold(mode.GoldUnlock);
            // Tap aims at the button's place on screen, so the card has to be scrolled into view
            // first.
            rig.ScrollTo(mode);
            rig.Tap(card.UnlockBtn);
        }
        Assert.False(card.UnlockBtn.gameObject.activeSelf);
        rig.TapCard(mode);
        rig.Tap(twoPlayers ? rig.Rival.pVsPBtn! : rig.Rival.pVsBotBtn!);
        // Only the bot path has a second panel, where play must be pressed before the game starts.
        if (!twoPlayers) rig.Tap(rig.Bot.playBtn!);
        Assert.NotNull(rig.Manager.modeGameObj);
        Assert.Equal(twoPlayers, rig.Manager.PvsP);
        rig.Seconds(5);
        // Five seconds of play may throw without stopping the test, so the log is searched for
        // exceptions.
        Assert.DoesNotContain(rig.World.Log, l => l.type == LogType.Exception);

        rig.Manager.ExitMode();
        rig.Step(3);
        Assert.True(rig.Home.gameObject.activeSelf);
        Assert.Equal(GameState.HOME, rig.Manager.gameState);
        Assert.True(rig.Manager.modeGameObj == null);
    }
}
