/*
 * Follows the player from a mode card on the home panel through the rival choice and the bot
 * choice to the start of a match. Most tests tap real controls through RoadRig, so layout and
 * touch handling are tested along with the panels' logic. The choices end up in the shared manager
 * (PvsP, botState), and the started duel shows what was really handed over. The bot panel lies
 * over the rival panel, which stays open until the match starts or the player goes back.
 */
using Engine;
using QVR;

namespace Game.Tests.Road;

public class ChoicePanelTests
{
    /// <summary>
    /// Opens the rival choice by tapping the card of the mode at the index. The check inside makes
    /// a tap that missed fail here rather than later in the test.
    /// </summary>
    static void Choose(RoadRig rig, int index)
    {
        rig.Tap(rig.Card(rig.Modes[index])!);
        Assert.True(rig.Rival.gameObject.activeSelf);
    }

    [Fact]
    public void The_rival_choice_shows_the_mode_with_its_colour_and_offers_the_bot_only_where_the_mode_has_one()
    {
        var modes = RoadRig.FreeModes(2);
        modes[0].color = new Color32(10, 200, 30);
        modes[0].sprite = ModeIcons.For(7);
        modes[1].Bot = false;
        using var rig = new RoadRig(modes);

        Choose(rig, 0);
        var rival = rig.Rival;
        Assert.Same(ModeIcons.For(7), rival.bannerTopImg!.picture);
        // The mode's colour is on an image under the banner's first child, not on the banner image
        // that carries the picture.
        Assert.Equal((Color)new Color32(10, 200, 30), rival.bannerTopImg.transform.GetChild(0).GetComponentInChildren<Image>()!.color);
        Assert.Equal(("MODE0", "d0"), (rival.nameTxt!.text, rival.describeTxt!.text));
        Assert.True(rival.pVsBotBtn!.gameObject.activeSelf);

        rig.Tap(rival.backBtn!);
        Assert.False(rival.gameObject.activeSelf);
        // The second mode has no bot. The panel is the same object as before, so the button shown
        // for the first mode must now be hidden.
        Choose(rig, 1);
        Assert.False(rival.pVsBotBtn.gameObject.activeSelf);
    }

    [Fact]
    public void Two_players_start_the_match_and_every_choice_panel_closes()
    {
        using var rig = new RoadRig();
        Choose(rig, 2);

        rig.Tap(rig.Rival.pVsPBtn!);

        Assert.True(rig.Manager.PvsP);
        Assert.NotNull(rig.Duel);
        Assert.True(rig.Duel!.pvp);
        Assert.False(rig.Rival.gameObject.activeSelf);
        // Starting a match closes the home panel too, not just the choice that was tapped.
        Assert.False(rig.Home.gameObject.activeSelf);
    }

    [Fact]
    public void The_bot_road_keeps_the_rival_panel_under_the_bot_panel_and_back_returns_to_it()
    {
        using var rig = new RoadRig();
        Choose(rig, 0);

        rig.Tap(rig.Rival.pVsBotBtn!);
        Assert.False(rig.Manager.PvsP);
        Assert.True(rig.Bot.gameObject.activeSelf);
        Assert.True(rig.Rival.gameObject.activeSelf);

        rig.Tap(rig.Bot.backBtn!);
        Assert.False(rig.Bot.gameObject.activeSelf);
        Assert.True(rig.Rival.gameObject.activeSelf);
        // Going back leaves the manager set for a bot match; the next tap on the two-player button
        // has to set PvsP again.
        Assert.False(rig.Manager.PvsP);

        rig.Tap(rig.Rival.pVsPBtn!);
        Assert.True(rig.Manager.PvsP);
    }

    [Theory]
    [InlineData(0f, BotState.Easy, "Easy")]
    [InlineData(0.49f, BotState.Easy, "Easy")]
    [InlineData(0.5f, BotState.Normal, "Normal")]
    [InlineData(0.99f, BotState.Normal, "Normal")]
    [InlineData(1f, BotState.Hard, "Hard")]
    public void The_slider_reads_as_a_difficulty(float value, BotState state, string label)
    {
        using var rig = new RoadRig();
        var bot = rig.Bot;

        // The handler is called directly, so values between the slider's three steps, such as 0.49
        // and 0.99, reach it unchanged. Below 0.5 reads as Easy, from 0.5 to below 1 as Normal,
        // and 1 as Hard.
        bot._OnValueChanged(value);

        Assert.Equal(state, rig.Manager.botState);
        Assert.Equal(label, bot.stateText!.text);
        Assert.Equal(value, bot.fill!.fillAmount, 3);
        Assert.Same(bot.sprites[(int)state], bot.icon!.picture);
        // The faint pattern behind shows the same difficulty's bot, in its outline-only form.
        Assert.All(bot.iconBG!.iconBgImgs, i => Assert.Same(bot.patternSprites[(int)state], i.picture));
        Assert.Same(ShellArt.BotMark(state), bot.patternSprites[(int)state]);
        // Both sides are turned into byte colours, so tiny float differences do not count.
        Assert.Equal((Color32)bot.gradient.Evaluate(value), (Color32)bot.playImg!.color);
    }

    [Fact]
    public void Play_starts_the_match_at_the_difficulty_its_own_slider_shows()
    {
        using var rig = new RoadRig();
        Choose(rig, 0);
        rig.Tap(rig.Rival.pVsBotBtn!);
        // Setting the value raises the slider's change event, which is how the manager comes to
        // hold Hard.
        rig.Bot.stateBotScrollbar!.value = 1;
        Assert.Equal(BotState.Hard, rig.Manager.botState);
        // The tournament's bot panel writes the same difficulty.
        rig.Find<ChooseBotTourPanel>()._OnValueChangedTour(0);
        Assert.Equal(BotState.Easy, rig.Manager.botState);

        rig.Tap(rig.Bot.playBtn!);

        // The manager held Easy just before the tap, so Hard can only come from this panel's own
        // slider, read again when Play is pressed.
        Assert.Equal(BotState.Hard, rig.Duel!.bot);
        Assert.False(rig.Duel.pvp);
        Assert.False(rig.Bot.gameObject.activeSelf);
        Assert.False(rig.Rival.gameObject.activeSelf);
    }

    [Fact]
    public void A_drag_on_the_slider_steps_between_the_three_levels()
    {
        using var rig = new RoadRig();
        Choose(rig, 0);
        rig.Tap(rig.Rival.pVsBotBtn!);
        var track = (RectTransform)rig.Bot.stateBotScrollbar!.transform;

        // Near the right end, not on it: the value must still snap to the full 1.
        rig.Tap(track.LocalToScreen(new System.Numerics.Vector2(track.rect.xMax - 5, 0)));
        Assert.Equal((1f, BotState.Hard), (rig.Bot.stateBotScrollbar.value, rig.Manager.botState));
        // A little right of the middle, where the nearest of the steps 0, 0.5 and 1 is 0.5.
        rig.Tap(track.LocalToScreen(new System.Numerics.Vector2(track.rect.center.X + 40, 0)));
        Assert.Equal((0.5f, BotState.Normal), (rig.Bot.stateBotScrollbar.value, rig.Manager.botState));
    }

    [Fact]
    public void A_press_on_a_level_name_under_the_slider_moves_the_knob_there()
    {
        using var rig = new RoadRig();
        Choose(rig, 0);
        rig.Tap(rig.Rival.pVsBotBtn!);
        // The name is an object of its own beside the slider, so this press does not go through
        // the track used in the other tests.
        var hard = (RectTransform)rig.Bot.transform.Find("Mark2")!;
        rig.Tap(hard.ScreenCenter);
        Assert.Equal((1f, BotState.Hard), (rig.Bot.stateBotScrollbar!.value, rig.Manager.botState));
    }

    [Fact]
    public void Play_answers_its_first_press_after_a_drag_of_the_slider()
    {
        using var rig = new RoadRig();
        Choose(rig, 0);
        rig.Tap(rig.Rival.pVsBotBtn!);
        var track = (RectTransform)rig.Bot.stateBotScrollbar!.transform;
        var from = track.LocalToScreen(new System.Numerics.Vector2(track.rect.xMin + 5, 0));
        var to = track.LocalToScreen(new System.Numerics.Vector2(track.rect.center.X, 0));
        // One finger is held from the left end to the middle over eight moves, each with its own
        // frame so that the slider sees a drag and not a jump.
        rig.Host.Input.TouchDown(1, from);
        rig.Step();
        for (int i = 1; i <= 8; i++)
        {
            rig.Host.Input.TouchMove(1, System.Numerics.Vector2.Lerp(from, to, i / 8f));
            rig.Step();
        }
        rig.Host.Input.TouchUp(1);
        rig.Step();
        Assert.Equal(BotState.Normal, rig.Manager.botState);

        // A single tap straight after the finger is lifted: if the slider still held on to the
        // touch, this press would be lost and no duel would start.
        rig.Tap(rig.Bot.playBtn!);

        Assert.Equal(BotState.Normal, rig.Duel!.bot);
        Assert.False(rig.Bot.gameObject.activeSelf);
    }
}
