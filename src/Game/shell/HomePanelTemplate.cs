/*
 * Builds the home screen's object tree in code and hands the parts that must react or change to
 * the HomePanel component on the root. Create wraps Build in a template. Build lays down the
 * backdrop and the scrolling list first, then the header, scoreboard and footer, and the gold
 * notice last, because later siblings draw over earlier ones. ListTop and ListBottom tie the
 * list's insets to the two shades that fade its ends. No mode card is placed in the list here:
 * CardTemplate describes one card, and HomePanel receives it as ModeItem.
 */
using static QVR.ShellLook;

namespace QVR;

/// <summary>The "HomePanel" template: header with logo, gold and settings, the lifetime scoreboard, the card list and the tournament button.</summary>
public static class HomePanelTemplate
{
    public const string Name = "HomePanel";

    /// <summary>
    /// Two cards and the 30 gap make 2 * 495 + 30 = 1020, which is the 1080 design width less the
    /// list's 30 inset on each side. A change here has to keep that sum.
    /// </summary>
    public static readonly Vector2 CardSize = new(495, 560);
    /// <summary>
    /// Room kept free above and below the list. The header and footer shades are sized from the
    /// same two values, so changing one moves the list's edge and its shade together.
    /// </summary>
    const float ListTop = 620, ListBottom = 250;

    public static Template Create() => new(Name, Build);

    static GameObject Build()
    {
        var root = new GameObject(Name, typeof(RectTransform));
        var rt = (RectTransform)root.transform;
        rt.Stretch();
        var panel = root.AddComponent<HomePanel>();

        Backdrop(rt, Color.Hex("#3A1C9C"), Color.Hex("#170E45"));
        // The list must come before the header and footer, so that their shades and buttons lie
        // over the cards scrolling beneath them.
        BuildList(rt, panel);
        BuildHeader(rt, panel);
        BuildScoreboard(rt, panel);
        BuildFooter(rt, panel);
        panel.GoldNoti = BuildGoldNotice(rt).gameObject;
        panel.ModeItem = CardTemplate();
        return root;
    }

    static void BuildHeader(RectTransform rt, HomePanel panel)
    {
        // The centre sits at -620 / 2 + 20 = -290 with a height of 660, so the shade runs from 40
        // above the screen's top down to -620, exactly where the list begins.
        var fade = UIFactory.Image(rt, "HeaderShade", Top, new Vector2(0, -ListTop / 2 + 20), new Vector2(1080, ListTop + 40), Color.white);
        fade.paint = new Paint(Fill.Vertical(Color.Hex("#3A1C9C"), Color.Hex("#3A1C9C").WithAlpha(0.0f)));
        // Decoration drawn over other controls gives up its raycasts, otherwise it would swallow
        // the taps and drags meant for what lies below.
        fade.raycastTarget = false;

        panel.settingsBtn = RoundButton(rt, "SettingsBtn", TopLeft, new Vector2(100, -100), 120, Violet.Shade(0.15f), ShellArt.Gear);

        var gold = CoinPill(rt, "Gold", TopRight, new Vector2(-190, -100), new Vector2(300, 100), "0", 54);
        // CoinPill returns the number's label, and GoldText goes on the object two levels above
        // it. This relies on the nesting inside CoinPill: another level there would put the
        // component on the wrong object.
        gold.transform.parent!.parent!.gameObject.AddComponent<GoldText>().goldText = gold;

        var logo = UIFactory.Rect(rt, "Logo", Top, new Vector2(0, -300), new Vector2(900, 210));
        Label(logo, "Title", Top, new Vector2(0, -65), new Vector2(900, 130), Application.productName.ToUpperInvariant(), 128, Color.white);
        var tag = Pill(logo, "Tagline", Bottom, new Vector2(0, 10), new Vector2(420, 62), new Paint(Fill.Vertical(Amber.Shade(0.2f), Orange)).WithShadow(8));
        tag.raycastTarget = false;
        Label(tag.transform, "Text", Middle, new Vector2(0, 1), new Vector2(400, 62), "2 PLAYER GAMES", 38, TextOn(Orange));
    }

    static void BuildScoreboard(RectTransform rt, HomePanel panel)
    {
        var board = Panel(rt, "Scoreboard", Top, new Vector2(0, -515), new Vector2(980, 130),
            new Paint(Fill.Vertical(new Color(0.08f, 0.04f, 0.22f, 0.78f), new Color(0.05f, 0.02f, 0.14f, 0.85f))).WithShadow(10), 65);
        board.raycastTarget = false;
        // The last argument is the side: -1 puts a half left of the centre and 1 right of it, and
        // Side mirrors its offsets with the sign.
        panel.mainScoreP1 = Side(board.transform, "P1", Red, -1);
        panel.mainScoreP2 = Side(board.transform, "P2", Blue, 1);
        // Added after both halves so that it draws over them. They end 20 units either side of the
        // centre (245 - 450 / 2), and this 116 wide disc hides the gap.
        var vs = UIFactory.Image(board.transform, "Versus", Middle, Vector2.Zero, new Vector2(116, 116), Color.white);
        vs.paint = new Paint(Fill.Vertical(Amber.Shade(0.25f), Orange)).WithOutline(Color.white, 6).WithShadow(8);
        vs.cornerRadius = 58;
        vs.raycastTarget = false;
        Label(vs.transform, "Text", Middle, new Vector2(0, 2), new Vector2(110, 110), "VS", 50, Color.white);
    }

    /// <summary>One half of the scoreboard: the player's badge, "WINS" and the number; the number is returned.</summary>
    static Text Side(Transform board, string player, Color color, int side)
    {
        // The two gradient stops are swapped between the sides, so the halves shade as mirror
        // images of each other.
        var half = Pill(board, player + "Side", Middle, new Vector2(side * 245, 0), new Vector2(450, 106),
            new Paint(Fill.Linear(color.Shade(side < 0 ? 0.1f : -0.2f), color.Shade(side < 0 ? -0.2f : 0.1f), 0)));
        half.raycastTarget = false;
        // The badge hangs on the outer end: for side -1 the anchor is the left edge and the offset
        // +66, for side 1 the right edge and -66, both pointing inwards.
        var badge = Pill(half.transform, "Badge", new Vector2(side < 0 ? 0 : 1, 0.5f), new Vector2(-side * 66, 0), new Vector2(104, 84),
            new Paint(Fill.Vertical(Color.white, Color.Hex("#E4E0F5"))));
        badge.raycastTarget = false;
        var name = Label(badge.transform, "Name", Middle, new Vector2(0, 1), new Vector2(104, 84), player, 44, color, shadow: false);
        name.raycastTarget = false;
        Label(half.transform, "WinsLabel", Middle, new Vector2(-side * 10, 22), new Vector2(180, 40), "WINS", 30, Color.white.WithAlpha(0.8f));
        // The -side * 10 shift moves the text 10 units towards the middle of the board, away from
        // the badge. The "0" stands until HomePanel's score field is written.
        return Label(half.transform, "Wins", Middle, new Vector2(-side * 10, -16), new Vector2(220, 70), "0", 64, Color.white);
    }

    static void BuildList(RectTransform rt, HomePanel panel)
    {
        // The bottom inset is 250 - 60 = 190, while the footer shade reaches up to 270, so the
        // cards fade out under the shade instead of being cut off at a hard edge.
        var viewport = UIFactory.Panel(rt, "List", 30, ListBottom - 60, 30, ListTop);
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        viewport.gameObject.AddComponent<RectMask2D>();
        // A clear image over the whole list, so a drag between cards still scrolls.
        var catcher = viewport.gameObject.AddComponent<Image>();
        catcher.color = new Color(1, 1, 1, 0);
        // The anchors are stretched across the viewport's top edge just below, so a width delta of
        // 0 means the full viewport width. The pivot at the top makes the content grow downwards
        // and keeps the first row in place.
        var content = UIFactory.Rect(viewport, "Content", Top, Vector2.Zero, new Vector2(0, 100));
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, 100);
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CardSize;
        grid.spacing = new Vector2(30, 34);
        grid.columns = 2;
        grid.paddingTop = 28;
        // The viewport ends at 190 and the shade at 270, an overlap of 80. A padding of 90 lets
        // the last row scroll clear of it.
        grid.paddingBottom = 90;
        grid.fitHeight = true;
        scroll.viewport = viewport;
        scroll.content = content;
        scroll.horizontal = false;
        panel.scrollRect = scroll;
        var culling = viewport.gameObject.AddComponent<OffscreenCards>();
        culling.scroll = scroll;
        // The cull runs after the frame's scrolling, so only what sticks out of a card (its shadow) needs room.
        culling.margin = 2 * grid.spacing.Y;
    }

    static void BuildFooter(RectTransform rt, HomePanel panel)
    {
        // The centre at 125 and the height of 290 make the shade run from 20 below the screen's
        // bottom edge up to 270.
        var fade = UIFactory.Image(rt, "FooterShade", Bottom, new Vector2(0, ListBottom / 2), new Vector2(1080, ListBottom + 40), Color.white);
        fade.paint = new Paint(Fill.Vertical(Color.Hex("#170E45").WithAlpha(0), Color.Hex("#170E45")));
        fade.raycastTarget = false;
        var button = Button(rt, "PlayTournamentBtn", Bottom, new Vector2(0, 128), new Vector2(780, 168), Color.Hex("#FF9F1C"), "TOURNAMENT", ShellArt.Cup, 70);
        // Yoyo plays each second loop backwards, so the button swells to 1.04 in 0.8 s and shrinks
        // back just as smoothly; a plain restart would snap it back.
        button.transform.DOScale(1.04f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        panel.PlayTournamentBtn = button;
    }

    static GoldNoti BuildGoldNotice(RectTransform rt)
    {
        // With no insets given the cover fills the whole screen, and as the last child of the root
        // it lies over the list, header and footer.
        var cover = UIFactory.Panel(rt, "GoldNoti");
        Dim(cover);
        var card = Panel(cover, "Card", Middle, new Vector2(0, 40), new Vector2(820, 640),
            new Paint(Fill.Vertical(Color.white, Color.Hex("#ECE7FA"))).WithShadow(24), 64);
        Icon(card.transform, "Coins", Top, new Vector2(0, -150), 190, ShellArt.Coin);
        Label(card.transform, "Title", Top, new Vector2(0, -300), new Vector2(760, 90), "NOT ENOUGH GOLD", 68, Violet, shadow: false);
        Label(card.transform, "Hint", Top, new Vector2(0, -390), new Vector2(700, 110), "Win matches to earn more gold, then come back!", 40, Ink.WithAlpha(0.75f), shadow: false);
        var ok = Button(card.transform, "OkBtn", Bottom, new Vector2(0, 100), new Vector2(440, 130), Green, "OK", null, 64);
        var noti = cover.gameObject.AddComponent<GoldNoti>();
        noti.closeBtn = ok;
        // The notice starts hidden and is switched as a whole through its root, which is why Build
        // stores the GameObject and not the component.
        cover.gameObject.SetActive(false);
        return noti;
    }

    /// <summary>The mode card: picture on a window in the mode's colour, title, badges, reward, and the lock cover.</summary>
    public static Template CardTemplate() => new("ModeItem", () =>
    {
        var go = new GameObject("ModeItem", typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        // Matches the grid's cell size, so the offsets below hold for the card inside the list as
        // well.
        rt.sizeDelta = CardSize;
        var item = go.AddComponent<ModeItem>();
        var face = go.AddComponent<Image>();
        face.paint = new Paint(Fill.Vertical(Color.white, Color.Hex("#E9E4F7"))).WithShadow(16);
        face.cornerRadius = 46;
        var button = go.AddComponent<Button>();
        button.targetGraphic = face;
        go.AddComponent<CardPopIn>();

        // The bottom inset of 118 leaves a strip for the title, which takes up 10 to 110 above the
        // card's lower edge.
        var window = UIFactory.Panel(rt, "Window", 16, 118, 16, 16).gameObject.AddComponent<Image>();
        // White to grey with no hue of its own; the mode's colour has to come through the Backdrop
        // reference handed to the item.
        window.paint = new Paint(Fill.Vertical(Color.white.Shade(0), new Color(0.72f, 0.72f, 0.78f)));
        window.cornerRadius = 34;
        window.raycastTarget = false;
        item.Backdrop = window;
        var glow = UIFactory.Image(window.transform, "Glow", Middle, new Vector2(0, 10), new Vector2(400, 400), Color.white);
        glow.paint = new Paint(Fill.Radial(Color.white.WithAlpha(0.45f), Color.white.WithAlpha(0)));
        glow.cornerRadius = 200;
        glow.raycastTarget = false;
        var picture = UIFactory.Image(window.transform, "ImageGame", Middle, new Vector2(0, 0), new Vector2(330, 330), Color.white);
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        picture.gameObject.AddComponent<ImageGame>();
        item.ImageGame = picture;

        var title = UIFactory.Rect(rt, "Title", Bottom, new Vector2(0, 60), new Vector2(460, 100));
        var text = UIFactory.Label(title, "Text", "MODE", 44, Ink);
        text.fontStyle = FontStyle.Bold;
        // Names differ in length, so the text may shrink from 44 down to 28 to stay within the 460
        // wide box.
        text.resizeTextForBestFit = true;
        text.resizeTextMaxSize = 44;
        text.resizeTextMinSize = 28;
        item.TextGame = text;

        item.GoldRewardText = Badge(rt, "Reward", TopRight, new Vector2(-100, -54), new Vector2(164, 68), "+0", 38, new Paint(Fill.Vertical(new Color(0.1f, 0.05f, 0.25f, 0.8f), new Color(0.05f, 0.02f, 0.15f, 0.9f))).WithOutline(Amber, 4).WithShadow(6));

        var fresh = Pill(rt, "New", TopLeft, new Vector2(82, -50), new Vector2(128, 58), new Paint(Fill.Vertical(Red.Shade(0.2f), Red.Shade(-0.15f))).WithOutline(Color.white, 4).WithShadow(6));
        fresh.raycastTarget = false;
        fresh.rectTransform.localRotation = Vec.RotZ(8);
        Label(fresh.transform, "Text", Middle, new Vector2(0, 1), new Vector2(128, 58), "NEW", 34, Color.white);
        // The whole badge object is handed over, not its label, so hiding it takes the pill and
        // the text away together. Vip works the same way.
        item.New = fresh.gameObject;

        var vip = Pill(rt, "Vip", BottomRight, new Vector2(-76, 160), new Vector2(116, 66), new Paint(Fill.Vertical(Color.Hex("#3B2A7A"), Ink)).WithOutline(Amber, 4).WithShadow(6));
        vip.raycastTarget = false;
        Icon(vip.transform, "Crown", new Vector2(0, 0.5f), new Vector2(30, 2), 46, ShellArt.Crown);
        Label(vip.transform, "Text", Middle, new Vector2(18, 1), new Vector2(70, 60), "VIP", 30, Amber, shadow: false);
        item.Vip = vip.gameObject;

        // The lock cover: the whole card is the unlock button while the mode is locked.
        var cover = UIFactory.Panel(rt, "UnlockBtn").gameObject.AddComponent<Image>();
        cover.paint = new Paint(Fill.Vertical(new Color(0.08f, 0.04f, 0.2f, 0.55f), new Color(0.05f, 0.02f, 0.12f, 0.8f)));
        cover.cornerRadius = 46;
        // The cover is the card's last child and fills it, so while it is active its button gets
        // the tap instead of the card's own. Deactivating the cover uncovers the play button.
        var unlock = cover.gameObject.AddComponent<Button>();
        unlock.targetGraphic = cover;
        Icon(cover.transform, "Lock", Middle, new Vector2(0, 80), 150, ShellArt.Lock);
        item.GoldUnlockText = Badge(cover.transform, "Price", Bottom, new Vector2(0, 200), new Vector2(250, 92), "-0", 50, Glossy(Color.Hex("#FF9F1C"), 8));
        item.UnlockBtn = unlock;
        // The card is handed out inactive, with "MODE", "+0" and "-0" still in its texts, so it
        // can be filled in before it shows.
        go.SetActive(false);
        return go;
    });

    /// <summary>A pill with a coin and a number; the number is the pill's own child, so its parent is the badge.</summary>
    static Text Badge(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string text, int fontSize, Paint paint)
    {
        var pill = Pill(parent, name, anchor, position, size, paint);
        pill.raycastTarget = false;
        // All measures scale with the pill's height. At 68 the coin is about 58 wide and centred
        // at 31, so it ends near 60, and the text box starts at 54; the text comes second and
        // draws on top.
        Icon(pill.transform, "Coin", new Vector2(0, 0.5f), new Vector2(size.Y * 0.46f, 0), size.Y * 0.86f, ShellArt.Coin);
        var label = UIFactory.Label(pill.transform, "Text", text, fontSize, Color.white);
        label.fontStyle = FontStyle.Bold;
        label.rectTransform.Stretch(size.Y * 0.8f, 0, 10, 0);
        return label;
    }
}
