/*
 * Plays the whole way from the consent popup through one bot match to the paid gold, then launches
 * again over the same save. The constructor performs the first launch and Relaunch the second,
 * both through Launch, so the two runs differ only in what was stored. Taps go through the host's
 * touch input and waiting is done by stepping frames. Scenes and resources are registered globally
 * by name, which is why Launch resets state first and Dispose removes it.
 */
using Engine;
using Game.Tests.Services;
using Game.Tests.Shell;
using QVR;

namespace Game.Tests.Road;

/// <summary>
/// The game as the executable starts it, over one data folder: scene 0 with the consent popup, then the
/// main scene with the authored catalogue and the built mini-games.
/// </summary>
public sealed class FirstRunTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the world already exists when Launch
    /// loads the first scene.
    /// </summary>
    readonly ShellWorld _world = new();

    public FirstRunTests() => Launch();

    void Launch()
    {
        KitFixture.ResetKit();
        ShellLinks.ResetForTests();
        ConsentScene.Register();
        ShellScenes.Register();
        SceneManager.LoadScene(ConsentScene.Index);
        _world.Step(3);
        // Must come after the frames above, since startup turns the log off and the test later
        // searches it for exceptions.
        Debug.logEnabled = true;
    }

    void Relaunch()
    {
        _world.Restart();
        Launch();
    }

    /// <summary>
    /// The named resources outlive the world, so they are unregistered one by one to keep them from
    /// reaching the next test.
    /// </summary>
    public void Dispose()
    {
        _world.Dispose();
        foreach (var (name, _) in ConsentScene.SettingsTexts) Resources.Unregister(name);
        foreach (var name in new[] { GameInit.MasterCanvasName, GameInit.QVRControllerName, GameInit.GameDataHandlerName,
                     GameInit.SoundManagerName, GameInit.SerializableSetName, GameInit.PanelsName, GameInit.ModeGamesName })
            Resources.Unregister(name);
        ShellLinks.ResetForTests();
        KitFixture.ResetKit();
    }

    /// <summary>
    /// Passing true includes inactive objects, so finding a panel does not mean it is on screen.
    /// </summary>
    static T? Find<T>() where T : class => EngineObject.FindObjectOfType<T>(true);

    static HomePanel? Home => Find<HomePanel>();

    /// <summary>
    /// Checks visibility first, because a touch at the centre of a hidden control would land on
    /// whatever is there instead. Press and lift fall in separate frames so that the input sees
    /// both.
    /// </summary>
    void Tap(Component on)
    {
        Assert.True(on.gameObject.activeInHierarchy, on.name + " is not on screen");
        _world.Host.Input.TouchDown(3, ((RectTransform)on.transform).ScreenCenter);
        _world.Step();
        _world.Host.Input.TouchUp(3);
        _world.Step();
    }

    /// <summary>Runs frames until the condition holds or the seconds of game time are spent.</summary>
    bool RunUntil(Func<bool> condition, float seconds)
    {
        // The limit is game time, not wall time. The condition is tested before the first step and
        // once more at the end, so a result from the last frame still counts.
        float end = Time.time + seconds;
        while (!condition() && Time.time < end) _world.Step();
        return condition();
    }

    string GoldShown => Find<GoldText>()!.goldText!.text;

    [Fact]
    public void A_first_run_asks_for_consent_then_a_match_against_the_bot_pays_gold_and_counts_a_win_and_a_second_run_asks_nothing()
    {
        var loading = Find<Loading>()!;
        Assert.True(loading.GDPR_Popup!.activeSelf);
        Assert.Null(Home);

        Tap(loading.GDPR_Popup.Named("Accept").GetComponent<Button>()!);
        Assert.True(RunUntil(() => Home is { } h && h.gameObject.activeInHierarchy, 2));
        // The default of -1 tells a stored answer of 0 from a missing key.
        Assert.Equal(0, PlayerPrefs.GetInt(Loading.ConsentKey, -1));
        _world.Step(3);
        Assert.Equal("100", GoldShown);
        var home = Home!;
        Assert.Equal(("0", "0"), (home.mainScoreP1!.text, home.mainScoreP2!.text));

        // Hand slap from its card, against the bot.
        var mode = ModeGameSheet.Get(0);
        var card = home.scrollRect!.content!.Find(mode.idPrefab + mode.name)!;
        home.scrollRect.verticalNormalizedPosition = 1;
        _world.Step();
        Tap(card);
        Tap(Find<ChooseRivalPanel>()!.pVsBotBtn!);
        Tap(Find<ChooseBotPanel>()!.playBtn!);
        var manager = QVRManager.Instance;
        Assert.False(manager.PvsP);
        Assert.NotNull(manager.modeGameObj);
        Assert.False(home.gameObject.activeSelf);

        // Player 1 taps now and then: a slap on its own turn, a dodge on the bot's.
        var red = EngineObject.FindObjectsOfType<HandSlapPlayer>().Single(p => !p.isCom);
        int frames = 0;
        Assert.True(RunUntil(() =>
        {
            // The condition runs once per frame, so it doubles as the player's input: a press on
            // checks 40, 80, 120 and so on.
            if (++frames % 40 == 0) red.PointDown();
            return manager.gameState == GameState.END;
        }, 300), "the match never ended");
        Assert.True(RunUntil(() => home.gameObject.activeSelf, 3));
        _world.Step(2);
        var data = GameDataHandler.Instance;
        // Either side may win, so only the sum is fixed; the gold below is expected whoever won.
        Assert.Equal(1, data.ScoreP1 + data.ScoreP2);
        Assert.Equal((data.ScoreP1.ToString(), data.ScoreP2.ToString()), (home.mainScoreP1.text, home.mainScoreP2.text));
        string gold = (100 + mode.goldReward).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(gold, GoldShown);
        // Copied before the relaunch, which replaces the data handler the numbers come from.
        var wins = (data.ScoreP1, data.ScoreP2);
        Assert.DoesNotContain(_world.Log, l => l.type == LogType.Exception);

        Relaunch();
        // An answer is stored: the main scene comes at once, with the saved wins and gold.
        Assert.True(Find<Loading>() == null || !Find<Loading>()!.GDPR_Popup!.activeInHierarchy);
        Assert.True(RunUntil(() => Home is { } h && h.gameObject.activeInHierarchy, 1));
        _world.Step(3);
        Assert.Equal(wins, (GameDataHandler.Instance.ScoreP1, GameDataHandler.Instance.ScoreP2));
        Assert.Equal((wins.ScoreP1.ToString(), wins.ScoreP2.ToString()), (Home!.mainScoreP1!.text, Home.mainScoreP2!.text));
        Assert.Equal(gold, GoldShown);
    }
}
