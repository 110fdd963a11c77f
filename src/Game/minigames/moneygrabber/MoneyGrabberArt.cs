/*
 * Draws the money game's pictures from code. Each property's initializer runs a builder chain
 * once, when the instance is constructed, and later reads return that same Picture. Shapes are
 * laid down in call order, so a later call covers an earlier one, and positions are measured from
 * the picture's centre with Y pointing up. The coin, note and safes take their size from world
 * units multiplied by Ppu, while the table, glove, cursors and sign are given directly in pixels.
 */
namespace QVR;

/// <summary>
/// The pictures of the money grab, in canvas pixels (1920 / 18 to a world unit): the card table, the two safes,
/// the coin and the note, the glove (drawn white so the hand's colour tints it), the key cursors and the
/// bot's sign. Made once per template and shared by every match.
/// </summary>
internal sealed class MoneyGrabberArt
{
    /// <summary>
    /// Pixels per world unit, about 106.67: the 1920 px canvas height spans 18 units. The f suffix
    /// matters, since 1920 / 18 in integers would give 106.
    /// </summary>
    public const float Ppu = 1920f / 18f;
    public const float CoinRadius = 0.42f;
    public static readonly Vector2 NoteSize = new(1.5f, 0.78f);
    public static readonly Vector2 BoxSize = new(6.6f, 2.3f);

    public static readonly Color Red = QVRControllerTemplate.Red;
    public static readonly Color Blue = QVRControllerTemplate.Blue;
    static readonly Color Ink = Color.Hex("#1C1A17");
    static readonly Color Felt = Color.Hex("#1E7A4E");
    static readonly Color WoodC = Color.Hex("#7A4A25");
    static readonly Color Gold = Color.Hex("#F6C343");
    /// <summary>
    /// The mode's card in MoneyGrabberMode repeats this green as its own literal, so a change here
    /// does not reach the card.
    /// </summary>
    static readonly Color NoteGreen = Color.Hex("#8FD19E");

    public Picture Table { get; } = MakeTable();
    public Picture RedSafe { get; } = Safe("Red", Red);
    public Picture BlueSafe { get; } = Safe("Blue", Blue);
    public Picture Coin { get; } = MakeCoin();
    public Picture Note { get; } = MakeNote();
    public Picture Glove { get; } = MakeGlove();
    /// <summary>
    /// The key's name is drawn into the picture as it is built, so a label that changes later shows
    /// only in a newly made instance.
    /// </summary>
    public Picture RedCursor { get; } = Cursor("Red", Red, PlayerKeys.Label(1, PlayerAction.Action));
    public Picture BlueCursor { get; } = Cursor("Blue", Blue, PlayerKeys.Label(2, PlayerAction.Action));
    public Picture BotSign { get; } = Picture.Create("MoneyBotSign")
        .RoundedRect(Vector2.Zero, new Vector2(230, 96), 30, new Paint(Fill.Vertical(Blue.Shade(0.25f), Blue.Shade(-0.25f)), new Outline(Color.white, 6)).WithShadow(10))
        .Text("BOT", Vector2.Zero, 54, Color.white).Build();

    static Picture MakeTable()
    {
        var b = Picture.Create("MoneyTable")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(WoodC.Shade(0.1f), WoodC.Shade(-0.2f)));
        for (int i = 0; i < 14; i++)
            b.Line(new Vector2(-540, -960 + i * 150 + 40), new Vector2(540, -960 + i * 150 + 70), 4, WoodC.Shade(-0.35f).WithAlpha(0.5f));
        // 60 px smaller than the table both ways, which leaves a 30 px wooden rim on each side.
        b.RoundedRect(Vector2.Zero, new Vector2(1020, 1860), 80, new Paint(Fill.Radial(Felt.Shade(0.15f), Felt.Shade(-0.3f)), new Outline(Color.Hex("#C9A24B"), 10)).WithShadow(20));
        // A clear fill, so this adds only a faint inner border and leaves the felt visible.
        b.RoundedRect(Vector2.Zero, new Vector2(960, 1800), 70, new Paint(Color.clear, new Outline(Color.white.WithAlpha(0.15f), 4)));
        // A few diamonds printed faintly on the felt, and the band across the middle.
        for (int i = 0; i < 8; i++)
            b.Star(new Vector2(i % 2 == 0 ? -330 : 330, -560 + i * 160), 4, 46, 16, Color.white.WithAlpha(0.07f));
        b.Rect(Vector2.Zero, new Vector2(1020, 6), Color.white.WithAlpha(0.12f));
        // Drawn last so that it darkens everything under it, from nothing at the centre to 30%
        // black at the edge.
        return b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.3f))).Build();
    }

    /// <summary>A safe seen from above, its open slot facing the table's middle (up for red's, turned for blue's).</summary>
    static Picture Safe(string name, Color tint)
    {
        // 704 by about 245 px. The parts below are mostly placed as fractions of w and h, but the
        // dial, corner radii and text keep fixed pixel sizes if BoxSize changes.
        float w = BoxSize.X * Ppu, h = BoxSize.Y * Ppu;
        var steel = Color.Hex("#8E97A6");
        return Picture.Create(name + "Safe")
            .RoundedRect(Vector2.Zero, new Vector2(w, h), 40, new Paint(Fill.Vertical(steel.Shade(0.25f), steel.Shade(-0.35f)), new Outline(Ink, 8)).WithShadow(18))
            .RoundedRect(new Vector2(0, h * 0.28f), new Vector2(w - 60, h * 0.22f), 20, new Paint(Fill.Vertical(Color.Hex("#0E0F12"), Color.Hex("#2A2D35")), new Outline(tint, 6)))
            .RoundedRect(new Vector2(0, -h * 0.12f), new Vector2(w - 40, 20), 8, new Paint(tint, new Outline(Ink, 4)))
            .Circle(new Vector2(-w * 0.3f, -h * 0.3f), 44, new Paint(Fill.Radial(steel.Shade(0.4f), steel.Shade(-0.3f)), new Outline(Ink, 6)))
            .Line(new Vector2(-w * 0.3f, -h * 0.3f), new Vector2(-w * 0.3f, -h * 0.3f + 34), 6, Ink)
            .Circle(new Vector2(-w * 0.3f, -h * 0.3f), 10, tint)
            .Text("SAFE", new Vector2(w * 0.2f, -h * 0.3f), 54, Color.white.WithAlpha(0.85f))
            .Build();
    }

    static Picture MakeCoin()
    {
        // 0.42 units come to 44.8 px. The printed 1 is plain text and has to agree with the points
        // MoneyGrabberSafeBox awards for a coin.
        float r = CoinRadius * Ppu;
        return Picture.Create("MoneyCoin")
            .Circle(Vector2.Zero, r, new Paint(Fill.Radial(Gold.Shade(0.35f), Gold.Shade(-0.3f)), new Outline(Color.Hex("#7A5A10"), 5)).WithShadow(8))
            .Ring(Vector2.Zero, r * 0.68f, r * 0.78f, Color.Hex("#B8860B"))
            .Text("1", new Vector2(0, -2), r * 1.05f, Color.Hex("#7A5A10"))
            .Ellipse(new Vector2(-r * 0.35f, r * 0.4f), new Vector2(r * 0.3f, r * 0.15f), Color.white.WithAlpha(0.5f), -30)
            .Build();
    }

    static Picture MakeNote()
    {
        // 160 by 83.2 px. Both printed 3s are plain text too, to be kept in step with the note's
        // points in MoneyGrabberSafeBox.
        float w = NoteSize.X * Ppu, h = NoteSize.Y * Ppu;
        return Picture.Create("MoneyNote")
            .RoundedRect(Vector2.Zero, new Vector2(w, h), 8, new Paint(Fill.Vertical(NoteGreen.Shade(0.2f), NoteGreen.Shade(-0.2f)), new Outline(Color.Hex("#2F6B3A"), 5)).WithShadow(8))
            .RoundedRect(Vector2.Zero, new Vector2(w - 18, h - 18), 6, new Paint(Color.clear, new Outline(Color.Hex("#2F6B3A").WithAlpha(0.6f), 3)))
            .Ellipse(Vector2.Zero, new Vector2(h * 0.3f, h * 0.36f), new Paint(Color.Hex("#CFEBD3"), new Outline(Color.Hex("#2F6B3A"), 3)))
            .Text("$", new Vector2(0, -2), h * 0.5f, Color.Hex("#2F6B3A"))
            .Text("3", new Vector2(-w * 0.36f, h * 0.2f), h * 0.32f, Color.Hex("#2F6B3A"))
            .Text("3", new Vector2(w * 0.36f, -h * 0.2f), h * 0.32f, Color.Hex("#2F6B3A"))
            .Build();
    }

    /// <summary>A glove seen from above, fingers up, in white and light grey so the hand's colour tints it.</summary>
    static Picture MakeGlove()
    {
        var lit = Color.Hex("#FFFFFF");
        var shade = Color.Hex("#D5D5D5");
        var paint = new Paint(Fill.Vertical(lit, shade), new Outline(Ink, 5));
        var b = Picture.Create("MoneyGlove");
        for (int i = 0; i < 4; i++)
        {
            // Four fingers centred on x = 0, at -27, -9, 9 and 27. The outer tips reach y = 31 and
            // the middle two 37, since 40 - 1.5 * 6 = 31 and 40 - 0.5 * 6 = 37.
            float x = -27 + i * 18;
            b.Capsule(new Vector2(x, 8), new Vector2(x, 40 - Math.Abs(i - 1.5f) * 6), 9, paint);
        }
        // The thumb goes in before the palm, which then covers its base and the finger bases; the
        // cuff comes last and overlaps the palm's lower edge. Fingers must point up because
        // MoneyGrabberHand.SetPartPos aims the palm's up direction away from the arm's end.
        b.Capsule(new Vector2(-30, -8), new Vector2(-46, 14), 9, paint)
         .RoundedRect(new Vector2(0, -4), new Vector2(70, 46), 20, paint.WithShadow(8))
         .RoundedRect(new Vector2(0, -34), new Vector2(60, 18), 6, new Paint(shade, new Outline(Ink, 4)));
        return b.Build();
    }

    /// <summary>
    /// The ticks run from 36 to 62 px out, crossing the ring at 40 to 50. The key plate's top edge
    /// is at y = -69, just clear of the lower tick, and it widens from 70 to 130 px for names
    /// longer than two characters.
    /// </summary>
    static Picture Cursor(string name, Color tint, string key) => Picture.Create(name + "MoneyCursor")
        .Ring(Vector2.Zero, 40, 50, new Paint(tint.WithAlpha(0.9f), new Outline(Color.white, 4)))
        .Line(new Vector2(-62, 0), new Vector2(-36, 0), 5, Color.white)
        .Line(new Vector2(36, 0), new Vector2(62, 0), 5, Color.white)
        .Line(new Vector2(0, -62), new Vector2(0, -36), 5, Color.white)
        .Line(new Vector2(0, 36), new Vector2(0, 62), 5, Color.white)
        .RoundedRect(new Vector2(0, -92), new Vector2(key.Length > 2 ? 130 : 70, 46), 14, new Paint(tint, new Outline(Color.white, 4)))
        .Text(key, new Vector2(0, -92), 30, Color.white)
        .Build();
}
