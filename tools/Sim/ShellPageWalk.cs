using QVR;
using TSDK.Ads;

namespace Sim;

/// <summary>
/// Walks the shell a player sees, page after page, from the game's own start (consent already given): the home
/// panel, the road of one match against the bot, the ratings prompt, the house ad, the tournament pages and the
/// kit's popups. Every frame goes through the caller's frame action (headless steps, or a window that draws and
/// times them); its argument is true on the last frame a page is held, the one its picture shows.
/// </summary>
public sealed class ShellPageWalk
{
    /// <summary>The mode whose match the walk plays: turn based, so with player 1 idle its bar stays up.</summary>
    public const string MatchMode = "Tic Tac Toe";

    const long Finger = 91_000;

    readonly HeadlessHost _host;
    readonly Action<bool> _frame;
    readonly PeripheryPages _periphery;

    // Frames run so far, those of the pages' openings included.
    int _frames;

    /// <summary>One page as the walk left it: the frames it ran (its opening included) and whether it was the one shown.</summary>
    public readonly record struct Visit(string Name, int Frames, bool Shown);

    /// <summary>Heard before a page opens; every frame from here to the next page is that page's.</summary>
    public event Action<ShellPage>? PageOpening;

    public IReadOnlyList<ShellPage> Pages { get; }

    public ShellPageWalk(HeadlessHost host, Action<bool> frame)
    {
        _host = host;
        _frame = frame;
        _periphery = new PeripheryPages(Frame);
        Pages = [.. ShellPages(), .. _periphery.Pages()];
    }

    /// <summary>Opens each page in turn and holds it <paramref name="hold"/> frames (fewer where it ends by itself).</summary>
    public List<Visit> Walk(int hold)
    {
        var visits = new List<Visit>(Pages.Count);
        foreach (var page in Pages)
        {
            PageOpening?.Invoke(page);
            int before = _frames;
            page.Open();
            int frames = Math.Max(1, Math.Min(hold, page.MaxFrames ?? hold));
            for (int i = 0; i < frames; i++) _frame(i == frames - 1);
            _frames += frames;
            visits.Add(new Visit(page.Name, _frames - before, page.Shown()));
        }
        return visits;
    }

    void Frame()
    {
        _frame(false);
        _frames++;
    }

    bool RunUntil(Func<bool> condition, float seconds)
    {
        for (int i = (int)(seconds * 60); i > 0; i--)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    void Tap(Component on)
    {
        if (!Shown(on)) throw new InvalidOperationException(on.name + " is not on screen");
        _host.Input.TouchDown(Finger, ((RectTransform)on.transform).ScreenCenter);
        Frame();
        _host.Input.TouchUp(Finger);
        Frame();
    }

    static T? Find<T>() where T : class => EngineObject.FindObjectOfType<T>(true);

    static T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name + " in the world");

    static bool Shown(Component? c) => c != null && c.gameObject.activeInHierarchy;

    static bool Shown(GameObject? g) => g != null && g.activeInHierarchy;

    static QVRManager Manager => QVRManager.Instance;

    /// <summary>The home panel with nothing over it and no match left.</summary>
    static bool HomeClear() => HomeCovers() == null;

    /// <summary>What keeps the home panel from being the page on screen; null when nothing does.</summary>
    static string? HomeCovers()
    {
        if (!Shown(Find<HomePanel>())) return "the home panel is hidden";
        if (Manager.modeGameObj != null || Manager.gameState != GameState.HOME) return "a match is left (" + Manager.gameState + ")";
        if (Shown(Find<PopUpRatings>())) return "the ratings prompt";
        if (Find<HouseAdCard>() != null) return "the house ad";
        if (Shown(Find<HomePanel>()!.GoldNoti)) return "the gold notice";
        if (Shown(Find<SettingsPanel>())) return "the settings";
        if (Shown(Find<ChooseRivalPanel>())) return "the rival choice";
        // The tournament's root stays; its pages are what show.
        if (Find<PlayTournamentPanel>() is { } tour && (Shown(tour.StartPanel) || Shown(tour.PlayPanel))) return "the tournament";
        return null;
    }

    void BackHome(float seconds)
    {
        bool Ready()
        {
            if (Find<PopUpRatings>() is { } ratings && Shown(ratings)) ratings.OnClickLater();
            if (Find<HouseAdCard>() is { } card) card.Close();
            return HomeClear();
        }
        if (!RunUntil(Ready, seconds)) throw new InvalidOperationException("the home panel did not come back: " + HomeCovers());
    }

    static ScrollRect Scroll => Get<HomePanel>().scrollRect!;

    IEnumerable<ShellPage> ShellPages()
    {
        yield return new ShellPage("start-up", () =>
        {
            // Consent was given on an earlier run, so the first scene goes straight on to the home panel.
            PlayerPrefs.SetInt(Loading.ConsentKey, 0);
            ConsentScene.Register();
            ShellScenes.Register();
            WynLanguageTables.Register();
            SceneManager.LoadScene(ConsentScene.Index);
            BackHome(15);
            Debug.logEnabled = true;
        }, HomeClear, MaxFrames: 1);
        yield return new ShellPage("home", () => { }, HomeClear);
        yield return new ShellPage("home-scrolled", () => Scroll.verticalNormalizedPosition = 0.35f,
            () => HomeClear() && Scroll.verticalNormalizedPosition < 0.9f);
        yield return new ShellPage("gold-notice", () =>
        {
            Scroll.verticalNormalizedPosition = 1;
            Get<HomePanel>().GoldNoti!.SetActive(true);
        }, () => Shown(Get<HomePanel>().GoldNoti));
        yield return new ShellPage("settings", () =>
        {
            Get<HomePanel>().GoldNoti!.GetComponent<GoldNoti>()!.TurnOffGameObject();
            Tap(Get<HomePanel>().settingsBtn!);
        }, () => Shown(Find<SettingsPanel>()));
        foreach (var page in MatchPages()) yield return page;
        foreach (var page in TournamentPages()) yield return page;
    }

    IEnumerable<ShellPage> MatchPages()
    {
        yield return new ShellPage("rival", () =>
        {
            Get<SettingsPanel>().OnClick_Back_Btn();
            var mode = ModeGameSheet.GetDictionary().Values.First(m => m.name == MatchMode);
            var content = Scroll.content!;
            var card = content.Find(mode.idPrefab + mode.name) ?? throw new InvalidOperationException("no card for " + mode.name);
            int index = card.GetSiblingIndex(), rows = (content.childCount + 1) / 2;
            Scroll.verticalNormalizedPosition = rows > 1 ? 1 - index / 2 / (rows - 1f) : 1;
            Frame();
            if (card.GetComponent<ModeItem>() is { UnlockBtn: { } unlock } && Shown(unlock))
            {
                GoldManager.Instance!.SaveGold(mode.GoldUnlock);
                Tap(unlock);
            }
            Tap(card);
        }, () => Shown(Find<ChooseRivalPanel>()));
        yield return new ShellPage("bot", () => Tap(Get<ChooseRivalPanel>().pVsBotBtn!), () => Shown(Find<ChooseBotPanel>()));
        yield return new ShellPage("countdown", () =>
        {
            var panel = Get<ChooseBotPanel>();
            panel.stateBotScrollbar!.value = 0.5f;
            Frame();
            Tap(panel.playBtn!);
        }, () => Shown(Find<CountdownPanel>()) && Manager.modeGameObj != null, MaxFrames: 150);
        yield return new ShellPage("in-game-bar", () =>
        {
            if (!RunUntil(() => !Shown(Find<CountdownPanel>()), 10)) throw new InvalidOperationException("the countdown never ended");
        }, () => Shown(Find<InGamePanel>()) && Manager.IsMatchRunning && Manager.gameState != GameState.END);
        // The result stays 2 s before the home panel comes back; the way back is a page of its own.
        yield return new ShellPage("result", () => Manager.OnEndModeGame(GamePlayer.P1),
            () => Shown(Find<ResultPanel>()), MaxFrames: 110);
        yield return new ShellPage("home-after-match", () => BackHome(10), HomeClear);
        yield return new ShellPage("ratings", () => UIManagerQVR.Instance.OpenRatings?.Invoke(), () => Shown(Find<PopUpRatings>()));
        // The card shows for 2 s of game time.
        yield return new ShellPage("house-ad", () =>
        {
            Get<PopUpRatings>().OnClickLater();
            HouseAdCard.Show(false, _ => { });
        }, () => Find<HouseAdCard>() != null, MaxFrames: 100);
    }

    IEnumerable<ShellPage> TournamentPages()
    {
        PlayTournamentPanel Tour() => Get<PlayTournamentPanel>();
        yield return new ShellPage("tournament-start", () =>
        {
            if (Find<HouseAdCard>() is { } card) card.Close();
            Frame();
            Tap(Get<HomePanel>().PlayTournamentBtn!);
        }, () => Shown(Tour().StartPanel) && !Shown(Tour().PlayPanel));
        yield return new ShellPage("tournament-play", () =>
        {
            Tap(Tour().pVsPBtn!);
            Tour().SaveGameTour(GamePlayer.P1);
            Tour().SaveGameTour(GamePlayer.P2);
            Tour().SaveGameTour(GamePlayer.P1);
        }, () => Shown(Tour().PlayPanel) && !Shown(Tour().ExitPanel) && !Shown(Tour().ResultPanel));
        yield return new ShellPage("tournament-exit", () => Tap(Tour().backPlayBtn!), () => Shown(Tour().ExitPanel));
        yield return new ShellPage("tournament-result", () =>
        {
            Tour().ExitPanel!.ResumeBtnOnclick();
            foreach (var w in new[] { GamePlayer.Peace, GamePlayer.P1, GamePlayer.P2, GamePlayer.P1 }) Tour().SaveGameTour(w);
        }, () => Shown(Tour().ResultPanel));
        yield return new ShellPage("home-after-tournament", () =>
        {
            Tour().ResultPanel!.MenuBtnOnclick();
            Manager.isPlayTournament = false;
            BackHome(5);
        }, HomeClear);
    }
}
