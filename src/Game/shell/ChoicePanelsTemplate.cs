/*
 * Builds in code the object trees of the two screens shown before a match: the choice of two
 * players or a bot, and the bot's difficulty. Each Template carries a function that makes a root
 * object, adds its panel component, creates the images, labels and buttons, and stores the ones
 * the panel needs in its fields. Handlers and changing texts, pictures and colours belong to the
 * panel classes, which reach some children by position or name, so child order and names matter
 * here. BuildBotChoice takes any BotChoiceBase, so one layout serves more than one panel.
 */
using static QVR.ShellLook;

namespace QVR;

/// <summary>The "ChooseRivalPanel" and "ChooseBotPanel" templates, and the bot choice look the tournament shares.</summary>
public static class ChoicePanelsTemplate
{
    public const string RivalName = "ChooseRivalPanel";
    public const string BotName = "ChooseBotPanel";

    public static Template Rival() => new(RivalName, () =>
    {
        var root = new GameObject(RivalName, typeof(RectTransform));
        var rt = (RectTransform)root.transform;
        rt.Stretch();
        Backdrop(rt, Color.Hex("#2A1470"), Color.Hex("#120A35"));

        // Same place and size as BannerTop below, and created first so that it lies behind the
        // mode's picture and shows wherever that picture leaves space.
        var back = UIFactory.Image(rt, "BannerBack", Top, new Vector2(0, -560), new Vector2(920, 760), Color.white);
        back.paint = new Paint(Fill.Radial(Color.white, Color.Hex("#D9D2F2"))).WithShadow(26);
        back.cornerRadius = 70;
        back.raycastTarget = false;
        var rays = UIFactory.Image(back.transform, "Rays", Middle, Vector2.Zero, new Vector2(880, 720), Color.white, Rays());
        rays.raycastTarget = false;

        // Gets no picture here: ChooseRivalPanel.OpenChooseRival puts the chosen mode's picture in
        // on each opening, and preserveAspect keeps its proportions inside the 920 by 760 box.
        var banner = UIFactory.Image(rt, "BannerTop", Top, new Vector2(0, -560), new Vector2(920, 760), Color.white);
        banner.preserveAspect = true;
        banner.raycastTarget = false;
        // Must stay the banner's first child: OpenChooseRival takes child 0 and colours the first
        // Image it finds there with the mode's colour. The frame is drawn in white so that this
        // colour shows unchanged.
        var tintHolder = UIFactory.Panel(banner.transform, "Tint");
        var tint = tintHolder.gameObject.AddComponent<Image>();
        tint.picture = Frame();
        tint.raycastTarget = false;

        var panel = root.AddComponent<ChooseRivalPanel>();
        panel.bannerTopImg = banner;
        // "MODE" only holds the place until OpenChooseRival writes the mode's name in capitals;
        // best fit shrinks a long name from 100 down to 60 at the least.
        panel.nameTxt = Label(rt, "Name", Top, new Vector2(0, -1030), new Vector2(1000, 140), "MODE", 100, Color.white);
        panel.nameTxt.resizeTextForBestFit = true;
        panel.nameTxt.resizeTextMaxSize = 100;
        panel.nameTxt.resizeTextMinSize = 60;
        panel.describeTxt = Label(rt, "Describe", Top, new Vector2(0, -1170), new Vector2(900, 150), "", 44, Color.white.WithAlpha(0.86f), shadow: false);
        panel.describeTxt.fontStyle = FontStyle.Normal;

        panel.pVsPBtn = Button(rt, "PvsPBtn", Bottom, new Vector2(0, 520), new Vector2(840, 196), Green, "2 PLAYERS", ShellArt.Friends, 72);
        // OpenChooseRival hides this button for a mode whose Bot flag is off; the two-player
        // button stays in place.
        panel.pVsBotBtn = Button(rt, "PvsBotBtn", Bottom, new Vector2(0, 280), new Vector2(840, 196), Orange, "VS BOT", ShellArt.Bot(BotState.Normal), 72);
        panel.backBtn = RoundButton(rt, "BackBtn", TopLeft, new Vector2(100, -100), 120, Violet.Shade(0.15f), ShellArt.Back);
        return root;
    });

    public static Template Bot() => new(BotName, () =>
    {
        var root = new GameObject(BotName, typeof(RectTransform));
        ((RectTransform)root.transform).Stretch();
        var panel = root.AddComponent<ChooseBotPanel>();
        BuildBotChoice(panel, "CHOOSE YOUR BOT");
        return root;
    });

    /// <summary>The bot choice: title, the bot's face over a pattern of faces, the level name, the three-step slider and play.</summary>
    public static void BuildBotChoice(BotChoiceBase panel, string title)
    {
        var rt = (RectTransform)panel.transform;
        Backdrop(rt, Color.Hex("#153A6B"), Color.Hex("#0B1533"));

        // The faint pattern is made before the title, face and slider so that it lies behind them.
        var pattern = UIFactory.Panel(rt, "IconBG");
        var icons = pattern.gameObject.AddComponent<IconBG>();
        icons.cloneObj = new Template("Icon", () =>
        {
            var go = new GameObject("Icon", typeof(RectTransform));
            var r = (RectTransform)go.transform;
            r.Place(new Vector2(0, 0), Vector2.Zero, new Vector2(120, 120));
            var img = go.AddComponent<Image>();
            img.color = Color.white.WithAlpha(0.09f);
            img.preserveAspect = true;
            img.raycastTarget = false;
            r.localRotation = Vec.RotZ(-12);
            return go;
        });
        (icons.amountX, icons.amountY, icons.distanceX, icons.distanceY) = (7, 12, 170, 170);
        // logEnabled is global, so logging is silenced only while the grid of icons is made, and
        // then goes back to the value it had, which may already have been off.
        bool logged = Debug.logEnabled;
        Debug.logEnabled = false;
        icons.CreateHealthPoint();
        Debug.logEnabled = logged;
        panel.iconBG = icons;

        Label(rt, "Title", Top, new Vector2(0, -240), new Vector2(1000, 130), title, 88, Color.white);

        var halo = UIFactory.Image(rt, "Halo", Middle, new Vector2(0, 330), new Vector2(640, 640), Color.white);
        halo.paint = new Paint(Fill.Radial(Color.white.WithAlpha(0.35f), Color.white.WithAlpha(0)));
        halo.cornerRadius = 320;
        halo.raycastTarget = false;
        panel.icon = Icon(rt, "Icon", Middle, new Vector2(0, 330), 500, ShellArt.Bot(BotState.Easy));
        // Bobs the face between y 330 and 352, 1.2 seconds each way; -1 loops means it repeats
        // without end.
        panel.icon.rectTransform.DOAnchorPosY(352, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        panel.stateText = Label(rt, "State", Middle, new Vector2(0, 0), new Vector2(800, 140), "Easy", 112, Color.white);

        // The track is 20 units wider and higher than the bar over it, so a rim of 10 shows all
        // round, and the dark track shows where the bar is not filled.
        var track = Pill(rt, "Track", Middle, new Vector2(0, -230), new Vector2(840, 96),
            new Paint(Fill.Vertical(new Color(0.02f, 0.02f, 0.1f, 0.75f), new Color(0.1f, 0.1f, 0.25f, 0.75f))).WithOutline(Color.white.WithAlpha(0.3f), 4));
        track.raycastTarget = false;
        var bar = Pill(rt, "Difficulty", Middle, new Vector2(0, -230), new Vector2(820, 76), new Paint(Fill.Vertical(Color.white, new Color(0.78f, 0.78f, 0.78f))));
        // Filled mode is what makes fillAmount visible: ApplyValue sets it to the slider's value,
        // so at 0.5 the left or right half of the bar is drawn.
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        // The scrollbar sits on the bar's own object because SetUpSlider finds the fill image with
        // GetComponent on the scrollbar.
        var slider = bar.gameObject.AddComponent<Scrollbar>();
        slider.targetGraphic = bar;
        var area = UIFactory.Panel(bar.transform, "SlidingArea");
        var handle = UIFactory.Panel(area, "Handle");
        // The knob has a fixed size of its own, centred on the handle, so it stays 136 wide
        // although the handle is almost without width.
        var knob = UIFactory.Image(handle, "Knob", Middle, Vector2.Zero, new Vector2(136, 136), Color.white);
        knob.paint = new Paint(Fill.Vertical(Color.white, Color.Hex("#DADDEA"))).WithShadow(10);
        knob.cornerRadius = 68;
        knob.raycastTarget = false;
        var inner = UIFactory.Image(knob.transform, "Inner", Middle, Vector2.Zero, new Vector2(84, 84), Color.white);
        inner.paint = new Paint(Fill.Vertical(Color.white, new Color(0.75f, 0.75f, 0.75f)));
        inner.cornerRadius = 42;
        inner.raycastTarget = false;
        // A press anywhere on the slider's band, its level names included, moves the knob there, as a desktop slider
        // does: the thin bar alone is a small target for a mouse.
        UIFactory.Image(bar.transform, "HitArea", Middle, new Vector2(0, -50), new Vector2(900, 260), Color.clear);
        slider.handleRect = handle;
        // A nearly zero handle lets the knob's centre travel the whole length of the sliding area.
        slider.size = 0.001f;
        // Three steps give the values 0, 0.5 and 1, which BotDifficulty.FromSlider reads as Easy,
        // Normal and Hard; they are also the points of the panel's colour gradient.
        slider.numberOfSteps = 3;
        panel.stateBotScrollbar = slider;
        panel.handle_Child = inner;
        string[] marks = ["EASY", "NORMAL", "HARD"];
        // The marks stand at x -380, 0 and 380, under the left end, middle and right end of the
        // bar.
        for (int i = 0; i < 3; i++)
            Label(rt, "Mark" + i, Middle, new Vector2(-380 + i * 380, -340), new Vector2(300, 60), marks[i], 40, Color.white.WithAlpha(0.8f));

        var play = UIFactory.Image(rt, "PlayBtn", Bottom, new Vector2(0, 290), new Vector2(720, 196), Color.white);
        // Painted white because ApplyValue tints the image with the difficulty's colour, as it
        // does the bar and the knob's inner disc.
        play.paint = Glossy(Color.white, 16);
        play.cornerRadius = 98;
        panel.playBtn = play.gameObject.AddComponent<Button>();
        panel.playBtn.targetGraphic = play;
        Icon(play.transform, "Icon", new Vector2(0, 0.5f), new Vector2(130, 0), 110, ShellArt.Play);
        // ApplyValue looks up "Label/Text" under this button to keep the text readable on the new
        // tint, so the name must stay; the amber-based colour lasts only until the first value is
        // applied.
        Label(play.transform, "Label", Middle, new Vector2(40, 2), new Vector2(500, 196), "PLAY", 84, TextOn(Amber));

        panel.backBtn = RoundButton(rt, "BackBtn", TopLeft, new Vector2(100, -100), 120, Color.Hex("#2F5DA8"), ShellArt.Back);
        // ApplyValue picks from both arrays by the number of the BotState, so the order must stay
        // Easy, Normal, Hard.
        panel.sprites = [ShellArt.Bot(BotState.Easy), ShellArt.Bot(BotState.Normal), ShellArt.Bot(BotState.Hard)];
        panel.patternSprites = [ShellArt.BotMark(BotState.Easy), ShellArt.BotMark(BotState.Normal), ShellArt.BotMark(BotState.Hard)];
    }

    /// <summary>A coloured frame with sparkles, laid over the banner's picture and tinted with the mode's colour.</summary>
    static Picture Frame() => Picture.Create("BannerFrame").WithBounds(new Rect(-460, -380, 920, 760))
        .RoundedRect(Vector2.Zero, new Vector2(880, 720), 56, new Paint(Fill.Solid(Color.clear)).WithOutline(Color.white, 40))
        .RoundedRect(new Vector2(0, -330), new Vector2(880, 60), 28, Paint.Solid(Color.white))
        .Star(new Vector2(-360, 280), 4, 34, 9, Paint.Solid(Color.white))
        .Star(new Vector2(370, -250), 4, 28, 7, Paint.Solid(Color.white))
        .Star(new Vector2(330, 300), 4, 18, 5, Paint.Solid(Color.white))
        .Build();

    /// <summary>Soft light rays behind the banner's picture.</summary>
    static Picture Rays()
    {
        var b = Picture.Create("BannerRays").WithBounds(new Rect(-440, -360, 880, 720));
        for (int i = 0; i < 12; i++)
        {
            // Twelve rays 30 degrees apart, each reaching 9 degrees to either side: ray 1 covers
            // 21 to 39 degrees, leaving a gap of 12 before ray 2 starts at 51.
            float a = i * 30 * Mathf.Deg2Rad, w = 9 * Mathf.Deg2Rad;
            Vector2 P(float ang, float r) => new(MathF.Cos(ang) * r, MathF.Sin(ang) * r);
            b.Polygon([Vector2.Zero, P(a - w, 340), P(a + w, 340)], Paint.Solid(Color.Hex("#B9A8F0").WithAlpha(0.28f)));
        }
        return b.Build();
    }
}
