/*
 * Builds the showcase's canvas in code: a header, then four cards that are filled in turn by one
 * method each. Card makes the frame and hands back an inner rectangle, and the section methods
 * place their pieces in it through small helpers such as Box, Caption and Dot. After Build
 * returns, the screen runs on listeners, endless tweens and components; the listeners keep their
 * state in captured locals. Card sizes are given before scaling, so positions on the canvas must
 * allow for CardScale. The library card holds only captions here, and LibraryWindowCentre gives
 * the world position for what is shown through it.
 */
using System.Globalization;

namespace PartyGame.Demo;

/// <summary>
/// The showcase's screen: a title, then three cards. "Widgets" has a stepped slider driving a radial fill, a
/// toggle that greys out its group, and a scrolling grid of icons. "Tweens" has one tile per kind of tween.
/// "Play" has a joystick steering a puck, a hold pad and a button that plays a synthesised sound.
/// </summary>
public static class DemoShowcase
{
    /// <summary>
    /// Canvas units before scaling. Cards shrink about their centre at X 540, so a 1000-wide card
    /// is drawn 820 wide, from 130 to 950.
    /// </summary>
    public const float Left = 40, Width = 1000;
    static readonly Color Ink = Color.Hex("#E9ECFF");
    static readonly Color Muted = Color.Hex("#9AA4D6");
    static readonly Color Tile = Color.Hex("#1A2046");
    static readonly Color Track = Color.Hex("#2C3468");
    static readonly Color Green = Color.Hex("#34D399");
    static readonly Color Violet = Color.Hex("#A78BFA");
    /// <summary>
    /// Static fields are initialised in the order they are written, so Green and Violet must stay
    /// above this array or it would pick up their default values. Its six entries run in step with
    /// the six marks of DemoPictures.Icon, and the Sequence tile needs at least four.
    /// </summary>
    static readonly Color[] Palette = [DemoPictures.Red, DemoPictures.Blue, DemoPictures.Gold, Green, Violet, Color.Hex("#F472B6")];

    public static void Build()
    {
        var canvas = UIFactory.Canvas("Showcase");
        var root = canvas.transform;
        // Made before the cards because the listeners set up in Play capture it.
        var sounds = new GameObject("Sounds").AddComponent<DemoSounds>();
        Header(root);
        // The last two arguments are the bottom edge on the canvas and the height before scaling.
        // This card is drawn 540 * 0.82 = 442.8 high, from 1189 to about 1632. The four cards
        // stack with gaps of about 20, so a change to one height or to CardScale means working out
        // the other bottoms again.
        Widgets(Card(root, "Widgets", "WIDGETS", 1189, 540));
        Tweens(Card(root, "Tweens", "TWEENS", 747, 515));
        Library(Card(root, "Library", "LIBRARY", LibraryBottom, LibraryHeight, glass: true));
        Play(Card(root, "Play", "PLAY", 30, 495), sounds);
    }

    /// <summary>The four cards are drawn at this scale so the library card fits under the other three.</summary>
    const float CardScale = 0.82f;
    /// <summary>
    /// The bottom is in canvas units but the height is still unscaled: the card covers 456 to 456 +
    /// 330 * 0.82 = 726.6, just under the Tweens card at 747. Both values also feed
    /// LibraryWindowCentre, so the world pieces move with the card.
    /// </summary>
    const float LibraryBottom = 456, LibraryHeight = 330;

    /// <summary>The world point at the middle of the library card's window (100 canvas units to a world unit).</summary>
    public static Vector2 LibraryWindowCentre =>
        new((Left + Width / 2 - Screen.ReferenceWidth / 2f) / 100f,
            (LibraryBottom + (LibraryHeight - 84 + 24) / 2 * CardScale - Screen.ReferenceHeight / 2f) / 100f);

    // ---------- layout pieces ----------

    static void Header(Transform root)
    {
        // The header stands 60 units right of centre, which leaves room for the spinning badge
        // that the scene places at world X -3.9.
        var title = UIFactory.Rect(root, "Title", new Vector2(0.5f, 1), new Vector2(60, -120), new Vector2(820, 150));
        Shadowed(title, Application.productName.ToUpperInvariant(), 116, Ink);
        var sub = UIFactory.Rect(root, "Subtitle", new Vector2(0.5f, 1), new Vector2(60, -212), new Vector2(820, 60));
        UIFactory.Label(sub, "Text", "engine showcase  \u2022  all drawn in code", 34, Muted);
        var rule = UIFactory.Image(root, "Rule", new Vector2(0.5f, 1), new Vector2(60, -250), new Vector2(560, 6), Color.white);
        rule.paint = new Paint(Fill.Linear(DemoPictures.Red, DemoPictures.Blue, 0f));
        rule.cornerRadius = 3;
        rule.raycastTarget = false;
    }

    /// <summary>
    /// Adds the dark copy first so that the coloured text, added second, lies over it; the copy is
    /// then moved 7 units down.
    /// </summary>
    static void Shadowed(RectTransform at, string text, int size, Color color)
    {
        var shadow = UIFactory.Label(at, "Shadow", text, size, Color.black.WithAlpha(0.35f));
        ((RectTransform)shadow.transform).anchoredPosition = new Vector2(0, -7);
        UIFactory.Label(at, "Text", text, size, color);
    }

    /// <summary>A card from <paramref name="bottom"/> up, with its heading; returns its inner area.</summary>
    static RectTransform Card(Transform root, string name, string heading, float bottom, float height, bool glass = false)
    {
        // Scaling works about the centre, so the centre is put half the scaled height above the
        // bottom edge. For the Play card that is 30 + 495 * 0.82 / 2 = 232.95.
        var card = UIFactory.Image(root, name, Vector2.Zero, new Vector2(Left + Width / 2, bottom + height * CardScale / 2), new Vector2(Width, height), Color.white);
        card.transform.localScale = new Vector3(CardScale, CardScale, 1);
        // The library card is glass: the world pieces behind it show through.
        card.paint = glass
            ? new Paint(Fill.Vertical(DemoPictures.Dusk.WithAlpha(0.25f), DemoPictures.Dusk.Shade(-0.35f).WithAlpha(0.35f)), new Outline(Color.white.WithAlpha(0.16f), 3))
            : new Paint(Fill.Vertical(DemoPictures.Dusk.Shade(0.1f), DemoPictures.Dusk.Shade(-0.35f)), new Outline(Color.white.WithAlpha(0.10f), 3)).WithShadow(26);
        card.cornerRadius = 40;
        // The frame is decoration; the controls inside the card take the pointer themselves.
        card.raycastTarget = false;
        var head = UIFactory.Rect(card.transform, "Heading", new Vector2(0, 1), new Vector2(236, -44), new Vector2(340, 50));
        UIFactory.Label(head, "Text", heading, 34, Muted, TextAnchor.MiddleLeft);
        var dot = UIFactory.Image(card.transform, "HeadingDot", new Vector2(0, 1), new Vector2(40, -44), new Vector2(14, 14), DemoPictures.Gold, cornerRadius: 7);
        dot.raycastTarget = false;
        // Insets are left, bottom, right and top. The body is thus 940 wide and 108 less than the
        // card's height, measured before scaling. LibraryWindowCentre repeats the 24 and the 84,
        // so change them together or the world pieces drift out of the library window.
        return UIFactory.Panel(card.transform, "Body", 30, 24, 30, 84);
    }

    /// <summary>
    /// For decoration only: raycasts are off so these shapes don't take presses meant for the
    /// control they sit on. Parts that must catch the pointer, such as the slider's track or the
    /// hold pad, are made with UIFactory.Image directly.
    /// </summary>
    static Image Box(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size, Color color, float radius)
    {
        var img = UIFactory.Image(parent, name, anchor, at, size, color, cornerRadius: radius);
        img.raycastTarget = false;
        return img;
    }

    /// <summary>
    /// The label gets a rectangle of its own, so a caption can be placed by anchor and offset like
    /// the other pieces.
    /// </summary>
    static Text Caption(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size, string text, int fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter) =>
        UIFactory.Label(UIFactory.Rect(parent, name, anchor, at, size), "Text", text, fontSize, color, alignment);

    // ---------- widgets ----------

    static void Widgets(RectTransform body)
    {
        // Left half: a group the toggle can switch off, holding the radial fill and the stepped slider.
        var group = UIFactory.Rect(body, "Group", new Vector2(0, 0.5f), new Vector2(250, 40), new Vector2(500, 350));
        // Covers the dial and the slider, which are children of this group. The toggle is a child
        // of the body instead, so it can still be pressed to switch the group back on.
        var canvasGroup = group.gameObject.AddComponent<CanvasGroup>();

        // Three stacked circles make the dial: the track, a gold disc cut by the radial fill, and
        // a hole. The hole is 128 wide against 180, which leaves a ring of 26 units showing.
        var dialBack = Box(group, "Dial", new Vector2(0, 1), new Vector2(100, -95), new Vector2(180, 180), Track, 90);
        var dial = Box(dialBack.transform, "Fill", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180, 180), DemoPictures.Gold, 90);
        dial.picture = DemoPictures.Disc(DemoPictures.Gold);
        dial.type = ImageType.Filled;
        dial.fillMethod = FillMethod.Radial360;
        var hole = Box(dialBack.transform, "Hole", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(128, 128), DemoPictures.Dusk.Shade(-0.2f), 64);
        var dialText = UIFactory.Label(hole.transform, "Value", "", 40, Ink);

        Caption(group, "SliderTitle", new Vector2(0, 1), new Vector2(355, -50), new Vector2(250, 50), "Slider", 36, Ink, TextAnchor.MiddleLeft);
        Caption(group, "SliderHint", new Vector2(0, 1), new Vector2(355, -98), new Vector2(250, 44), "whole steps 0 to 4", 26, Muted, TextAnchor.MiddleLeft);
        Caption(group, "FillHint", new Vector2(0, 1), new Vector2(355, -140), new Vector2(250, 44), "image fill amount", 26, Muted, TextAnchor.MiddleLeft);

        var slider = StepSlider(group, new Vector2(0, 0), new Vector2(250, 110), new Vector2(440, 60), 4);
        // The divisor and the "/4" repeat the step count passed to StepSlider, so change all of
        // them together, and the hint text too. The cast loses nothing because the slider holds
        // whole numbers.
        slider.onValueChanged.AddListener(v =>
        {
            dial.fillAmount = v / 4f;
            dialText.text = ((int)v).ToString(CultureInfo.InvariantCulture) + "/4";
        });
        // Set after the listener is attached, so that this change fills the dial to 3 / 4 = 0.75
        // and writes "3/4". The label was created empty and would otherwise stay so until the
        // slider is moved.
        slider.value = 3;

        var toggle = CheckBox(body, new Vector2(0, 0), new Vector2(30, 46), "Canvas group");
        Caption(body, "ToggleHint", new Vector2(0, 0), new Vector2(450, 46), new Vector2(160, 44), "fades, locks", 26, Muted, TextAnchor.MiddleLeft);
        // CheckBox has already switched the toggle on, before this listener exists, so building
        // the screen starts no fade. On a later change the lock takes effect at once, while the
        // fade needs a quarter of a second.
        toggle.onValueChanged.AddListener(on =>
        {
            canvasGroup.interactable = on;
            canvasGroup.DOFade(on ? 1f : 0.35f, 0.25f);
        });

        // Right half: a scrolling grid of icons with its scrollbar.
        var view = UIFactory.Image(body, "ScrollView", new Vector2(1, 0.5f), new Vector2(-215, 0), new Vector2(370, 430), Tile, cornerRadius: 26);
        // The content is stretched across the view's width and hung from its top edge, with the
        // pivot at the top, so extra height grows downwards and the first row stays at the top.
        var content = UIFactory.Rect(view.transform, "Content", new Vector2(0.5f, 1), Vector2.Zero, new Vector2(370, 100));
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, 100);
        // Three columns need 14 + 3 * 100 + 2 * 18 = 350 of the view's 370 units. The 18 icons
        // make six rows, 6 * 100 + 5 * 18 + 28 = 718 high against a view of 430, so there is
        // something to scroll; fitHeight makes the content follow the rows instead of the 100
        // given above.
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100, 100);
        grid.spacing = new Vector2(18, 18);
        grid.columns = 3;
        grid.paddingLeft = 14;
        grid.paddingTop = 14;
        grid.paddingBottom = 14;
        grid.fitHeight = true;
        // Eighteen is three rounds of the six colour and mark pairs.
        for (int i = 0; i < 18; i++) Icon(content, i);

        var bar = ScrollBar(body, new Vector2(1, 0.5f), new Vector2(-12, 0), new Vector2(16, 400));
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.verticalScrollbar = bar;
    }

    /// <summary>
    /// The invisible track is the full 60 units high and takes the pointer, so the control is
    /// easier to hit than its 14-unit rail. Pass at least one step, since the marks are placed by
    /// dividing by the count.
    /// </summary>
    static Slider StepSlider(Transform parent, Vector2 anchor, Vector2 at, Vector2 size, int steps)
    {
        var track = UIFactory.Image(parent, "Slider", anchor, at, size, Color.clear);
        var rail = Box(track.transform, "Rail", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size.X, 14), Track, 7);
        // One mark more than there are steps, because both ends get one: four steps give anchors
        // 0, 0.25, 0.5, 0.75 and 1. The cast to float matters, as whole-number division would put
        // every mark but the last at 0.
        for (int i = 0; i <= steps; i++)
            Box(rail.transform, "Step" + i.ToString(CultureInfo.InvariantCulture), new Vector2(i / (float)steps, 0.5f), Vector2.Zero, new Vector2(22, 22), Track.Shade(0.25f), 11);
        var fillArea = UIFactory.Rect(track.transform, "FillArea", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size.X, 14));
        var fill = Box(fillArea, "Fill", Vector2.Zero, Vector2.Zero, Vector2.Zero, Color.white, 7);
        fill.paint = new Paint(Fill.Linear(DemoPictures.Red, DemoPictures.Gold, 0f));
        var fillRt = (RectTransform)fill.transform;
        // No margins, so the fill's size comes from its anchors alone once the slider drives them
        // through fillRect.
        fillRt.Stretch(0, 0, 0, 0);
        var handleArea = UIFactory.Panel(track.transform, "HandleArea");
        var handle = Box(handleArea, "Handle", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(52, 52), Color.white, 26);
        handle.paint = new Paint(Fill.Vertical(Color.white, Color.Hex("#C9D0F5"))).WithShadow(10);
        var s = track.gameObject.AddComponent<Slider>();
        s.fillRect = fillRt;
        // The size is set again once the slider has its handle. A handle stretched over the
        // 60-unit area needs a height delta of 52 - 60 = -8 to come out 52 high.
        s.handleRect = (RectTransform)handle.transform;
        s.minValue = 0;
        s.maxValue = steps;
        s.wholeNumbers = true;
        ((RectTransform)handle.transform).sizeDelta = new Vector2(52, 52 - size.Y);
        return s;
    }

    /// <summary>
    /// Here the position is the row's left edge: adding 200, half the row's width, turns it into
    /// the centre. The invisible row takes the pointer, so pressing the label works as well as
    /// pressing the box.
    /// </summary>
    static Toggle CheckBox(Transform parent, Vector2 anchor, Vector2 at, string label)
    {
        var row = UIFactory.Image(parent, "Toggle", anchor, at + new Vector2(200, 0), new Vector2(400, 70), Color.clear);
        var box = Box(row.transform, "Box", new Vector2(0, 0.5f), new Vector2(35, 0), new Vector2(62, 62), Track, 16);
        var check = Box(box.transform, "Check", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40), Color.white, 10);
        check.paint = new Paint(Fill.Vertical(Green.Shade(0.2f), Green.Shade(-0.2f)));
        Caption(row.transform, "Label", new Vector2(0, 0.5f), new Vector2(240, 0), new Vector2(300, 60), label, 32, Ink, TextAnchor.MiddleLeft);
        var t = row.gameObject.AddComponent<Toggle>();
        t.targetGraphic = box;
        t.graphic = check;
        // Set once the check mark is assigned, so that the mark matches the starting state.
        t.isOn = true;
        return t;
    }

    /// <summary>
    /// The corner radius is half the width, which rounds the ends fully. The handle starts with no
    /// size because the scrollbar lays it out through handleRect.
    /// </summary>
    static Scrollbar ScrollBar(Transform parent, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var back = UIFactory.Image(parent, "Scrollbar", anchor, at, size, Track, cornerRadius: size.X / 2);
        var area = UIFactory.Panel(back.transform, "SlidingArea");
        var handle = UIFactory.Image(area, "Handle", Vector2.Zero, Vector2.Zero, Vector2.Zero, Color.white, cornerRadius: size.X / 2);
        handle.paint = new Paint(Fill.Vertical(Violet.Shade(0.2f), Violet.Shade(-0.15f)));
        handle.raycastTarget = false;
        var bar = back.gameObject.AddComponent<Scrollbar>();
        bar.direction = SliderDirection.BottomToTop;
        bar.handleRect = handle.rectTransform;
        return bar;
    }

    /// <summary>
    /// Position and anchor are left at zero because the grid places each tile. The same index picks
    /// colour and mark; both repeat after six, so icon 7 looks like icon 1.
    /// </summary>
    static void Icon(RectTransform content, int i)
    {
        var color = Palette[i % Palette.Length];
        var tile = UIFactory.Image(content, "Icon" + i.ToString(CultureInfo.InvariantCulture), Vector2.Zero, Vector2.Zero, new Vector2(100, 100), Color.white, DemoPictures.Icon(color, i));
        tile.raycastTarget = true;
    }

    // ---------- tweens ----------

    static void Tweens(RectTransform body)
    {
        const int columns = 4;
        var cell = new Vector2(220, 124);
        var gap = new Vector2(20, 16);
        // Lays tiles out from the body's top left and returns the stage above the caption. Index
        // 10 with a span of 2 gives column 2, row 2 and a width of 2 * 220 + 20 = 460, centred at
        // (710, -342), so it ends at the body's right edge of 940. A span doesn't wrap, and it
        // uses up the next index as well.
        RectTransform Cell(int index, string label, int span = 1)
        {
            int col = index % columns, row = index / columns;
            var size = new Vector2(cell.X * span + gap.X * (span - 1), cell.Y);
            var at = new Vector2(col * (cell.X + gap.X) + size.X / 2, -row * (cell.Y + gap.Y) - size.Y / 2);
            var tile = Box(body, label, new Vector2(0, 1), at, size, Tile, 22);
            Caption(tile.transform, "Caption", new Vector2(0.5f, 0), new Vector2(0, 22), new Vector2(size.X, 34), label.ToLowerInvariant(), 24, Muted);
            return UIFactory.Rect(tile.transform, "Stage", new Vector2(0.5f, 1), new Vector2(0, -44), new Vector2(size.X, 70));
        }

        var move = Dot(Cell(0, "Move"), DemoPictures.Red, 40, new Vector2(-60, 0));
        move.transform.DOMoveX(120, 0.9f).SetRelative().SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        // The holder is turned by 30 degrees so that the local X axis slants: the dot below slides
        // along that slope, from -50 to 50, and not level as in the first tile.
        var holder = UIFactory.Rect(Cell(1, "Local move"), "Holder", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        holder.localRotation = Vec.RotZ(30);
        var local = Dot(holder, DemoPictures.Blue, 36, new Vector2(-50, 0));
        local.transform.DOLocalMoveX(100, 0.8f).SetRelative().SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);

        var scale = Dot(Cell(2, "Scale"), DemoPictures.Gold, 40, Vector2.Zero);
        scale.transform.DOScale(1.45f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var rotate = Box(Cell(3, "Rotate"), "Square", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(50, 50), Color.white, 10);
        rotate.paint = new Paint(Fill.Vertical(Violet.Shade(0.2f), Violet.Shade(-0.2f)));
        // FastBeyond360 keeps the full turn, which would otherwise count as no rotation at all.
        // The loop restarts instead of running back, and with linear easing the join can't be
        // seen, as -360 degrees looks the same as 0.
        rotate.transform.DORotate(new Vector3(0, 0, -360), 2f, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1);

        var colour = Box(Cell(4, "Colour"), "Swatch", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130, 44), DemoPictures.Red, 22);
        colour.DOColor(DemoPictures.Blue, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var fade = Dot(Cell(5, "Fade"), Green, 44, Vector2.Zero);
        fade.DOFade(0.1f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var counter = UIFactory.Label(Cell(6, "Number"), "Count", "0", 52, Ink);
        // The tween reads and writes this local through its two lambdas, which keep it alive after
        // the method returns. SetTarget ties the tween to the label, since a tween made from bare
        // lambdas has no object of its own.
        int count = 0;
        DOTween.To(() => count, v => { count = v; counter.text = v.ToString(CultureInfo.InvariantCulture); }, 100, 2.2f)
            .SetEase(Ease.OutCubic).SetLoops(-1, LoopType.Yoyo).SetTarget(counter);

        var barBack = Box(Cell(7, "Fill amount"), "Bar", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170, 26), Track, 13);
        var bar = Box(barBack.transform, "Fill", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170, 26), Color.white, 13);
        bar.paint = new Paint(Fill.Linear(Green, DemoPictures.Gold, 0f));
        bar.type = ImageType.Filled;
        // Emptied first, because the tween starts from the current amount.
        bar.fillAmount = 0;
        bar.DOFillAmount(1, 1.6f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);

        var punch = UIFactory.Image(Cell(8, "Punch"), "Star", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70, 70), Color.white, DemoPictures.SmallStar());
        punch.raycastTarget = false;
        // The pause is part of the looped sequence, so the star rests before each punch: 0.5 + 0.6
        // = 1.1 seconds a round.
        DOTween.Sequence().AppendInterval(0.5f).Append(punch.transform.DOPunchScale(new Vector3(0.5f, 0.5f, 0), 0.6f, 8, 0.8f)).SetLoops(-1);

        var shake = Box(Cell(9, "Shake"), "Bell", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56, 56), Color.white, 14);
        shake.paint = new Paint(Fill.Vertical(DemoPictures.Red.Shade(0.25f), DemoPictures.Red.Shade(-0.2f)));
        DOTween.Sequence().AppendInterval(0.7f).Append(shake.transform.DOShakePosition(0.5f, 14f, 24, 90, true)).SetLoops(-1);

        var stage = Cell(10, "Sequence", span: 2);
        var dots = new Image[4];
        // Ninety units apart from -135 to 135, so the four dots are centred on the double-width
        // stage.
        for (int i = 0; i < dots.Length; i++) dots[i] = Dot(stage, Palette[i], 34, new Vector2(-135 + i * 90, 0));
        var seq = DOTween.Sequence();
        for (int i = 0; i < dots.Length; i++)
        {
            var t = dots[i].transform;
            // Each dot rises by 22 and falls by 22 relative to where it is, so it ends at its
            // starting height and the endless loop doesn't creep. Appending makes the dots hop one
            // after another: 4 * 0.4 + 0.5 = 2.1 seconds a round. SetOverwrite(false) lets both
            // moves of the same dot stand in the sequence.
            seq.Append(t.DOLocalMoveY(22, 0.18f).SetRelative().SetEase(Ease.OutQuad).SetOverwrite(false));
            seq.Append(t.DOLocalMoveY(-22, 0.22f).SetRelative().SetEase(Ease.OutBounce).SetOverwrite(false));
        }
        seq.AppendInterval(0.5f).SetLoops(-1);
    }

    /// <summary>
    /// The colour goes into the gradient while the image's own colour stays white; a radius of half
    /// the size makes the box round.
    /// </summary>
    static Image Dot(Transform parent, Color color, float size, Vector2 at)
    {
        var dot = Box(parent, "Dot", new Vector2(0.5f, 0.5f), at, new Vector2(size, size), Color.white, size / 2);
        dot.paint = new Paint(Fill.Vertical(color.Shade(0.25f), color.Shade(-0.2f))).WithShadow(8);
        return dot;
    }

    // ---------- library ----------

    static void Library(RectTransform body)
    {
        // The centres fall at X 170, 470 and 770 in the 940-wide body. That spacing of 300 is 300
        // * 0.82 / 100 = 2.46 world units, which matters when lining up world pieces with the
        // captions.
        Caption(body, "HealthCaption", new Vector2(0, 0), new Vector2(170, 20), new Vector2(340, 34), "health bars", 24, Muted);
        Caption(body, "AnimationCaption", new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(300, 34), "frame animation", 24, Muted);
        Caption(body, "OutlineCaption", new Vector2(1, 0), new Vector2(-170, 20), new Vector2(340, 34), "outline", 24, Muted);
    }

    // ---------- play ----------

    static void Play(RectTransform body, DemoSounds sounds)
    {
        // Left: the joystick (player 1 steers it with W A S D).
        var stickArea = UIFactory.Image(body, "Joystick", new Vector2(0, 0.5f), new Vector2(140, -10), new Vector2(280, 330), Color.clear);
        var back = Box(stickArea.transform, "Background", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(220, 220), Color.white, 110);
        back.paint = new Paint(Fill.Radial(Track.Shade(0.1f), Track.Shade(-0.25f)), new Outline(Color.white.WithAlpha(0.18f), 4)).WithShadow(14);
        var knob = Box(back.transform, "Handle", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96, 96), Color.white, 48);
        knob.paint = new Paint(Fill.Vertical(DemoPictures.Red.Shade(0.3f), DemoPictures.Red.Shade(-0.2f))).WithShadow(12);
        var stick = stickArea.gameObject.AddComponent<Joystick>();
        stick.background = back.rectTransform;
        stick.handle = knob.rectTransform;
        stick.joystickType = JoystickType.Fixed;
        stick.player = 1;
        Caption(stickArea.transform, "Caption", new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(280, 34), "joystick", 24, Muted);

        // Middle: the arena the joystick steers the puck around.
        var arena = Box(body, "Arena", new Vector2(0.5f, 0.5f), new Vector2(-10, 10), new Vector2(320, 350), Tile, 30);
        var puck = Box(arena.transform, "Puck", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96, 96), Color.white, 0);
        puck.picture = DemoPictures.Puck(DemoPictures.Red, "ArenaPuck");
        Caption(arena.transform, "Caption", new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(300, 34), "arena", 24, Muted);
        var steer = puck.gameObject.AddComponent<SteeredPuck>();
        steer.stick = stick;
        // Half of what is left after taking 100 from each side of the arena: (110, 125). The puck
        // reaches 48 from its centre, so it stops 2 units short of the walls. The arena's size is
        // repeated here and must be changed in both places.
        steer.bounds = new Vector2(320 - 100, 350 - 100) / 2;

        // Right, top: a pad held with a finger, the mouse or F / Space.
        var pad = UIFactory.Image(body, "HoldPad", new Vector2(1, 1), new Vector2(-160, -95), new Vector2(300, 190), Color.white, cornerRadius: 30);
        pad.paint = new Paint(Fill.Vertical(DemoPictures.Blue.Shade(0.1f), DemoPictures.Blue.Shade(-0.35f)), new Outline(Color.white.WithAlpha(0.2f), 3)).WithShadow(14);
        var padText = UIFactory.Label(pad.transform, "Text", "HOLD", 46, Ink);
        var area = pad.gameObject.AddComponent<TouchArea>();
        area.player = 1;
        var glow = Box(pad.transform, "Glow", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 190), Color.white.WithAlpha(0), 30);
        // The glow is created after the text, so it is moved to the back of the order to brighten
        // the pad without covering the word.
        glow.transform.SetAsFirstSibling();
        area.onPointerDown.AddListener(_ =>
        {
            padText.text = "PRESSED";
            glow.DOFade(0.22f, 0.12f);
            pad.transform.DOScale(0.96f, 0.12f);
            sounds.Play("Pop");
        });
        area.onPointerUp.AddListener(_ =>
        {
            // More than one input can hold the pad. If a finger lifts while the key is still down,
            // the pad stays in its pressed look until the last one lets go.
            if (area.isPressed) return;
            padText.text = "HOLD";
            glow.DOFade(0f, 0.25f);
            pad.transform.DOScale(1f, 0.25f).SetEase(Ease.OutBack);
        });

        // Right, bottom: a button that plays the next sound of the library (G for player 1).
        string[] names = ["Coin", "Fanfare", "Whoosh", "Beep", "Slap"];
        // Captured by the click listener, which keeps it between clicks. The label names the sound
        // the next click will play: the first click plays "Coin" and then shows "FANFARE", and
        // after "Slap" the index wraps from 4 to 0.
        int next = 0;
        var play = UIFactory.Button(body, "SoundButton", new Vector2(1, 0), new Vector2(-160, 75), new Vector2(300, 130), Color.white,
            label: "\u266A  " + names[0].ToUpperInvariant(), fontSize: 40);
        // This styling relies on the factory's button carrying an Image and having a Text below
        // it; without either, building the card would fail here.
        var look = play.GetComponent<Image>()!;
        look.paint = new Paint(Fill.Vertical(DemoPictures.Gold.Shade(0.15f), Color.Hex("#E08A00")), new Outline(Color.white.WithAlpha(0.25f), 3)).WithShadow(14);
        look.cornerRadius = 30;
        var playLabel = play.GetComponentInChildren<Text>()!;
        playLabel.color = Color.Hex("#3B2300");
        play.player = 1;
        play.playerAction = PlayerAction.Action2;
        play.onClick.AddListener(() =>
        {
            sounds.Play(names[next]);
            next = (next + 1) % names.Length;
            playLabel.text = "\u266A  " + names[next].ToUpperInvariant();
            play.transform.DOPunchScale(new Vector3(0.08f, 0.08f, 0), 0.3f, 6, 0.6f);
        });
    }
}

/// <summary>Moves its rectangle by the joystick, inside a box round where it started.</summary>
public sealed class SteeredPuck : MonoBehaviour
{
    public Joystick? stick;
    /// <summary>
    /// The furthest the centre may move from the anchor point on each axis, as half sizes. Left at
    /// zero, it pins the puck to that point.
    /// </summary>
    public Vector2 bounds;
    public float speed = 420f;

    /// <summary>
    /// Needs a RectTransform, as the cast throws on a plain one. Without a stick the puck stays
    /// put.
    /// </summary>
    protected override void Update()
    {
        if (stick == null) return;
        var rt = (RectTransform)transform;
        // Multiplying by the frame time makes speed count in units per second: at full tilt and 60
        // frames a second, 420 gives 7 units a frame. Each axis is clamped by itself, so a puck
        // pushed diagonally into a wall slides along it.
        var p = rt.anchoredPosition + stick.Direction * speed * Time.deltaTime;
        rt.anchoredPosition = new Vector2(Mathf.Clamp(p.X, -bounds.X, bounds.X), Mathf.Clamp(p.Y, -bounds.Y, bounds.Y));
    }
}

/// <summary>Plays the library's synthesised sounds, overlapping ones included.</summary>
public sealed class DemoSounds : MonoBehaviour
{
    AudioSource? _source;

    /// <summary>
    /// Creates its own audio source, so adding this component to an empty object is enough.
    /// </summary>
    protected override void Awake()
    {
        _source = gameObject.AddComponent<AudioSource>();
        _source.playOnAwake = false;
    }

    /// <summary>
    /// Before Awake has run there is no source, and the call does nothing, not even looking up the
    /// sound. PlayOneShot mixes a new sound over those still playing instead of cutting them off.
    /// </summary>
    public void Play(string name) => _source?.PlayOneShot(SoundLibrary.Get(name));
}
