/*
 * Builds the whole tournament screen in code. Create returns a template whose factory makes a root
 * object, adds PlayTournamentPanel to it and passes that component to one builder per page. The
 * builders create the artwork and write the buttons, labels and markers into the component's
 * fields, so the component has to exist before them. Counters and marker rows come from shared
 * helpers, and their child order and object names are relied on by WinPointTour,
 * TournamentResultPanel and WinnerAnimator. No click handler is attached here; the builders only
 * hand over the controls.
 */
using static QVR.ShellLook;

namespace QVR;

/// <summary>The "PlayTournamentPanel" template: start page, play page, the tournament bot choice, the exit and result panels.</summary>
public static class TournamentPanelTemplate
{
    public const string Name = "PlayTournamentPanel";

    /// <summary>
    /// The factory makes its root without a parent, so placing it is left to whoever instantiates
    /// the template, as UIManagerQVR.InitializedUI does when it puts each panel under the hub.
    /// </summary>
    public static Template Create() => new(Name, () =>
    {
        var root = new GameObject(Name, typeof(RectTransform));
        var rt = (RectTransform)root.transform;
        rt.Stretch();
        // Added before any page is built, because the builders below store their controls in this
        // component and the exit and result panels keep a reference to it.
        var panel = root.AddComponent<PlayTournamentPanel>();

        panel.StartPanel = BuildStartPage(rt, panel).gameObject;
        panel.PlayPanel = BuildPlayPage(rt, panel).gameObject;

        var bot = UIFactory.Panel(rt, "ChooseBotTourPanel");
        panel.ChooseBotTourPanel = bot.gameObject.AddComponent<ChooseBotTourPanel>();
        // The component is attached first because the shared bot choice builder takes it as its
        // argument, together with the heading to show.
        ChoicePanelsTemplate.BuildBotChoice(panel.ChooseBotTourPanel, "TOURNAMENT BOT");

        // The two overlays are built after the pages, so they are later siblings and draw on top
        // of them. Each builder hides its own overlay before returning.
        panel.ExitPanel = BuildExitPanel(rt, panel);
        panel.ResultPanel = BuildResultPanel(rt, panel);
        // The pages are hidden only once everything is built. The root itself stays active, so
        // PlayTournamentPanel can run and show a page when it is needed.
        panel.StartPanel.SetActive(false);
        panel.PlayPanel.SetActive(false);
        return root;
    });

    static RectTransform BuildStartPage(RectTransform parent, PlayTournamentPanel panel)
    {
        var page = UIFactory.Panel(parent, "StartPanel");
        Backdrop(page, Color.Hex("#6B1FA8"), Color.Hex("#1E0B45"));
        // At this point the page holds only what Panel and Backdrop made, so the first image found
        // is the background. As a raycast target it catches touches on empty areas, which would
        // otherwise reach whatever lies behind the page.
        page.GetComponentInChildren<Image>()!.raycastTarget = true;

        var halo = UIFactory.Image(page, "Halo", Top, new Vector2(0, -620), new Vector2(820, 820), Color.white);
        halo.paint = new Paint(Fill.Radial(Amber.WithAlpha(0.55f), Amber.WithAlpha(0)));
        // Half of the 820 side, which rounds the square into a circle; the radial paint then fades
        // to zero alpha towards the rim, so no edge shows. Change size and radius together.
        halo.cornerRadius = 410;
        halo.raycastTarget = false;
        var cup = Icon(page, "Cup", Top, new Vector2(0, -600), 520, ShellArt.Cup);
        // An endless yoyo: the cup grows to 1.05 in 1.1 seconds and shrinks back in the same time,
        // so one full pulse takes 2.2 seconds.
        cup.transform.DOScale(1.05f, 1.1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        Label(page, "Title", Top, new Vector2(0, -230), new Vector2(1000, 150), "TOURNAMENT", 118, Color.white);
        Label(page, "Rules", Top, new Vector2(0, -1000), new Vector2(900, 160), "Seven random games in a row.\nMost wins takes the cup!", 50, Color.white.WithAlpha(0.9f), shadow: false);

        var row = UIFactory.Rect(page, "Preview", Top, new Vector2(0, -1150), new Vector2(900, 90));
        for (int i = 0; i < PlayTournamentPanel.Games; i++)
        {
            // Index 3 is the middle of seven, so the dots stand at x -360, -240 and so on up to
            // 360, centred in the row. The 3 is tied to a count of seven; another value of Games
            // would push the row off centre.
            var dot = UIFactory.Image(row, "Dot" + i, new Vector2(0.5f, 0.5f), new Vector2((i - 3) * 120, 0), new Vector2(70, 70), Color.white);
            dot.paint = new Paint(Fill.Vertical(Color.white.WithAlpha(0.32f), Color.white.WithAlpha(0.16f))).WithOutline(Color.white.WithAlpha(0.5f), 4);
            dot.cornerRadius = 35;
            dot.raycastTarget = false;
            // Dots are numbered from 1 while the index starts at 0. The invariant culture keeps
            // the digits the same whatever the device language.
            Label(dot.transform, "N", Middle, new Vector2(0, 1), new Vector2(70, 70), (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 36, Color.white, shadow: false);
        }

        panel.pVsPBtn = Button(page, "PvsPBtn", Bottom, new Vector2(0, 520), new Vector2(840, 196), Green, "2 PLAYERS", ShellArt.Friends, 72);
        panel.pVsBotBtn = Button(page, "PvsBotBtn", Bottom, new Vector2(0, 280), new Vector2(840, 196), Orange, "VS BOT", ShellArt.Bot(BotState.Normal), 72);
        panel.backStartBtn = RoundButton(page, "BackBtn", TopLeft, new Vector2(100, -100), 120, Purple, ShellArt.Back);
        return page;
    }

    static RectTransform BuildPlayPage(RectTransform parent, PlayTournamentPanel panel)
    {
        var page = UIFactory.Panel(parent, "PlayPanel");
        Backdrop(page, Color.Hex("#43158C"), Color.Hex("#140833"));

        var counters = new List<TournamentPlayerProcess>
        {
            Counter(page, GamePlayer.P1, Red, new Vector2(-290, -300)),
            Counter(page, GamePlayer.P2, Blue, new Vector2(290, -300)),
        };
        // Player 1's counter comes first and player 2's second, matching their left and right
        // places on the page.
        panel.PlayPanelTournamentPlayerProcesses = counters.ToArray();
        Label(page, "Versus", Top, new Vector2(0, -300), new Vector2(200, 100), "VS", 70, Amber);
        // One marker per game, in playing order, so a marker's index is also the index of the
        // game's result.
        panel.listWinPointTour = Markers(page, new Vector2(0, -500), "Markers");

        var card = Panel(page, "Card", Top, new Vector2(0, -960), new Vector2(900, 720),
            new Paint(Fill.Radial(Color.white, Color.Hex("#D9D2F2"))).WithShadow(26), 70);
        card.raycastTarget = false;
        Label(card.transform, "Caption", Top, new Vector2(0, -60), new Vector2(800, 80), "NEXT GAME", 46, Violet, shadow: false);
        panel.gameBanner = UIFactory.Image(card.transform, "Banner", Middle, new Vector2(0, -10), new Vector2(520, 520), Color.white);
        // The banner box is square; keeping the aspect fits a picture of another shape inside it
        // instead of stretching it.
        panel.gameBanner.preserveAspect = true;
        panel.gameBanner.raycastTarget = false;
        panel.gameBanner.transform.DOScale(1.04f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        panel.gameName = Label(page, "Name", Top, new Vector2(0, -1405), new Vector2(1000, 130), "MODE", 92, Color.white);
        // Game names differ in length, so the text may shrink from 92 down to 56 to stay inside
        // the 1000 wide box.
        panel.gameName.resizeTextForBestFit = true;
        panel.gameName.resizeTextMaxSize = 92;
        panel.gameName.resizeTextMinSize = 56;
        panel.gameDesc = Label(page, "Describe", Top, new Vector2(0, -1520), new Vector2(900, 130), "", 42, Color.white.WithAlpha(0.86f), shadow: false);
        panel.gameDesc.fontStyle = FontStyle.Normal;

        panel.playBtn = Button(page, "PlayBtn", Bottom, new Vector2(0, 190), new Vector2(720, 196), Green, "PLAY", ShellArt.Play, 84);
        panel.backPlayBtn = RoundButton(page, "BackBtn", TopLeft, new Vector2(100, -100), 120, Purple, ShellArt.Back);
        return page;
    }

    /// <summary>A player's win count in a badge of the player's colour, with the cup that marks the leader.</summary>
    static TournamentPlayerProcess Counter(Transform parent, GamePlayer player, Color color, Vector2 position, Vector2? anchor = null)
    {
        // The object name comes from the enum value, for example P1Counter. Without an anchor
        // argument the position is measured from the top of the parent.
        var badge = Pill(parent, player + "Counter", anchor ?? Top, position, new Vector2(300, 130), Glossy(color, 10));
        badge.raycastTarget = false;
        // The component sits on the badge itself, so a search through a panel's children finds it,
        // and playerID tells the two badges apart.
        var process = badge.gameObject.AddComponent<TournamentPlayerProcess>();
        process.playerID = player;
        Label(badge.transform, "Player", new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(120, 100), player.ToString(), 48, Color.white);
        process.CountText = Label(badge.transform, "Count", new Vector2(1, 0.5f), new Vector2(-80, 0), new Vector2(120, 110), "0", 76, Color.white);
        process.CountText.transform.parent!.gameObject.SetActive(true);
        process.CupImage = Icon(badge.transform, "Cup", Top, new Vector2(0, 40), 120, ShellArt.Cup);
        // The cup starts hidden and appears only through SetCupImageActive(true), so a fresh
        // counter marks nobody as leader.
        process.CupImage.gameObject.SetActive(false);
        return process;
    }

    /// <summary>Seven result markers in a row: a frame, then the blue, red and purple marks, all hidden.</summary>
    static List<WinPointTour> Markers(Transform parent, Vector2 position, string name, Vector2? anchor = null)
    {
        var row = UIFactory.Rect(parent, name, anchor ?? Top, position, new Vector2(910, 120));
        var list = new List<WinPointTour>();
        for (int i = 0; i < PlayTournamentPanel.Games; i++)
        {
            // With seven markers the centres run from x -384 to 384 in steps of 128. Each is 104
            // wide, so 24 units stay free between neighbours and the outer edges at 436 fit within
            // half of the 910 wide row.
            var marker = UIFactory.Rect(row, "Marker" + i, Middle, new Vector2((i - 3) * 128, 0), new Vector2(104, 104));
            // The frame has to be the marker's first child, because WinPointTour skips child 0 and
            // looks for the marks from child 1 on.
            var frame = UIFactory.Image(marker, "Frame", Middle, Vector2.Zero, new Vector2(104, 104), Color.white);
            frame.paint = new Paint(Fill.Vertical(new Color(0, 0, 0, 0.35f), new Color(0, 0, 0, 0.2f))).WithOutline(Color.white.WithAlpha(0.55f), 5);
            frame.cornerRadius = 52;
            frame.raycastTarget = false;
            // The order of these three calls is a contract: WinPointTour.FindMarks takes child 1
            // as blue, 2 as red and 3 as purple, without looking at names. Swapping two calls
            // would show a win in the wrong colour.
            Mark(marker, "Blue", Blue);
            Mark(marker, "Red", Red);
            Mark(marker, "Purple", Purple);
            // Entry i of the list is the i-th marker from the left; the exit and result panels
            // pair it with entry i of listWin.
            list.Add(marker.gameObject.AddComponent<WinPointTour>());
        }
        return list;
    }

    static void Mark(Transform marker, string name, Color color)
    {
        // All marks of a marker share the same centre. At 84 across inside a 104 frame, each
        // leaves a rim of 10 units visible, and the radius of 42 makes it round.
        var mark = UIFactory.Image(marker, name, Middle, Vector2.Zero, new Vector2(84, 84), Color.white);
        mark.paint = Glossy(color, 6);
        mark.cornerRadius = 42;
        mark.raycastTarget = false;
        mark.gameObject.SetActive(false);
    }

    static TournamentExitPanel BuildExitPanel(RectTransform parent, PlayTournamentPanel owner)
    {
        var cover = UIFactory.Panel(parent, "TournamentExitPanel");
        Dim(cover);
        var card = Panel(cover, "Card", Middle, new Vector2(0, 40), new Vector2(960, 900),
            new Paint(Fill.Vertical(Color.Hex("#4A1D9E"), Color.Hex("#24104F"))).WithOutline(Color.white.WithAlpha(0.25f), 5).WithShadow(30), 70);
        Label(card.transform, "Title", Top, new Vector2(0, -130), new Vector2(900, 120), "PAUSED", 100, Color.white);
        Label(card.transform, "Ask", Top, new Vector2(0, -250), new Vector2(860, 80), "Leave the tournament? Your results will be lost.", 40, Color.white.WithAlpha(0.85f), shadow: false);
        // The component goes on the cover, not on the card, so when its handlers deactivate their
        // own object the dimmed background disappears along with the buttons.
        var exit = cover.gameObject.AddComponent<TournamentExitPanel>();
        exit.PlayTournamentPanel = owner;
        exit.listWinPointTour = Markers(card.transform, new Vector2(0, -430), "Markers");
        exit.ResumeBtn = Button(card.transform, "ResumeBtn", Bottom, new Vector2(0, 290), new Vector2(700, 160), Green, "RESUME", ShellArt.Play, 66);
        exit.ExitBtn = Button(card.transform, "ExitBtn", Bottom, new Vector2(0, 110), new Vector2(700, 140), Red, "EXIT", ShellArt.Back, 60);
        // Hidden when finished. Each later activation runs OnEnable, which fetches the results
        // from the owner and fills the markers.
        cover.gameObject.SetActive(false);
        return exit;
    }

    static TournamentResultPanel BuildResultPanel(RectTransform parent, PlayTournamentPanel owner)
    {
        var cover = UIFactory.Panel(parent, "TournamentResultPanel");
        Dim(cover, 0.8f);
        var card = Panel(cover, "Card", Middle, new Vector2(0, 0), new Vector2(980, 1360),
            new Paint(Fill.Vertical(Color.Hex("#4A1D9E"), Color.Hex("#1E0B45"))).WithOutline(Amber.WithAlpha(0.8f), 6).WithShadow(30), 70);
        var result = cover.gameObject.AddComponent<TournamentResultPanel>();
        result.PlayTournamentPanel = owner;

        var halo = UIFactory.Image(card.transform, "Halo", Top, new Vector2(0, -300), new Vector2(700, 700), Color.white);
        halo.paint = new Paint(Fill.Radial(Amber.WithAlpha(0.5f), Amber.WithAlpha(0)));
        halo.cornerRadius = 350;
        halo.raycastTarget = false;
        Icon(card.transform, "Cup", Top, new Vector2(0, -300), 360, ShellArt.Cup);

        var winner = UIFactory.Rect(card.transform, "Winner", Top, new Vector2(0, -560), new Vector2(900, 150));
        // WinnerAnimator works on the direct children of its own object, so the ribbons below must
        // be created straight under this rect.
        result.AnimatorWinner = winner.gameObject.AddComponent<WinnerAnimator>();
        // The object names are keys: AnimationShowResult passes one of these three strings to
        // WinnerAnimator.Play, which shows the child with exactly that name. A renamed ribbon
        // would never appear.
        Ribbon(winner, "WinnerRed", "RED WINS!", Red);
        Ribbon(winner, "WinnerBlue", "BLUE WINS!", Blue);
        Ribbon(winner, "WinnerPEACE", "IT'S A DRAW!", Purple);

        result.listWinPointTour = Markers(card.transform, new Vector2(0, -730), "Markers");
        // The returned counters are not stored, because TournamentResultPanel searches its
        // children for them by playerID. They must therefore stay somewhere under the cover.
        Counter(card.transform, GamePlayer.P1, Red, new Vector2(-240, -985));
        Counter(card.transform, GamePlayer.P2, Blue, new Vector2(240, -985));

        result.NextTourBtn = Button(card.transform, "NextTourBtn", Bottom, new Vector2(0, 250), new Vector2(760, 160), Green, "NEW TOURNAMENT", ShellArt.Cup, 58);
        result.MenuBtn = Button(card.transform, "MenuBtn", Bottom, new Vector2(0, 80), new Vector2(760, 130), Violet.Shade(0.2f), "MENU", ShellArt.Back, 56);
        cover.gameObject.SetActive(false);
        return result;
    }

    static void Ribbon(Transform parent, string name, string text, Color color)
    {
        // All ribbons lie on the same spot, so only one may be active at a time. Each starts
        // hidden, and WinnerAnimator switches them.
        var ribbon = Pill(parent, name, Middle, Vector2.Zero, new Vector2(820, 140), Glossy(color, 12));
        ribbon.raycastTarget = false;
        Label(ribbon.transform, "Text", Middle, new Vector2(0, 2), new Vector2(780, 140), text, 84, Color.white);
        ribbon.gameObject.SetActive(false);
    }
}
