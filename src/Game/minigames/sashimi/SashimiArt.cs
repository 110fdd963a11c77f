/*
 * Draws the sushi bar's pictures with vector shapes, once for each instance, as its properties are
 * initialised; afterwards they are only read. Static builder methods make the larger pictures, and
 * those for pieces and sticks take a name and colour so that one drawing serves several variants.
 * Shapes are painted in call order, so later ones cover earlier ones. Shaded gives the shared
 * gradient and outline, and Plate gives the pieces a common frame.
 */
namespace QVR;

/// <summary>
/// The pictures of the sushi bar, in canvas pixels (96 to a world unit): the counter and the lacquered turning
/// table, five kinds of piece (one of them the sashimi), each player's chopsticks with tips at the origin
/// pointing up, their shadow, and the miss mark.
/// </summary>
internal sealed class SashimiArt
{
    /// <summary>
    /// At this scale the 1080 by 1920 counter measures 11.25 by 20 world units.
    /// </summary>
    public const float Ppu = 96f;

    public Picture Counter { get; } = CounterPicture();
    public Picture Table { get; } = TablePicture();
    /// <summary>
    /// The sashimi is at index 0 and the other kinds follow, so reordering the array changes which
    /// index means the sashimi.
    /// </summary>
    public Picture[] Pieces { get; } = [Sashimi(), Nigiri("Sushi_Salmon", Color.Hex("#FF8A5B")), Nigiri("Sushi_Tuna", Color.Hex("#D8344C")), Maki(), Tamago()];
    public Picture RedSticks { get; } = Sticks("RedSticks", QVRControllerTemplate.Red);
    public Picture BlueSticks { get; } = Sticks("BlueSticks", QVRControllerTemplate.Blue);
    /// <summary>
    /// Follows the sticks' spread, slightly wider at the tips (14 against 6 pixels from the
    /// middle), and has its origin at the tips too.
    /// </summary>
    public Picture StickShadow { get; } = Picture.Create("StickShadow")
        .Capsule(new Vector2(-14, 0), new Vector2(-40, -420), 12, Color.black.WithAlpha(0.25f))
        .Capsule(new Vector2(14, 0), new Vector2(40, -420), 12, Color.black.WithAlpha(0.25f))
        .Build();
    /// <summary>
    /// The glow fades to the same red at zero alpha, so its rim has no hard edge; the cross is
    /// drawn over it.
    /// </summary>
    public Picture Miss { get; } = Picture.Create("SashimiMiss")
        .Circle(Vector2.Zero, 46, Fill.Radial(Color.Hex("#FF5A5A").WithAlpha(0.7f), Color.Hex("#FF5A5A").WithAlpha(0)))
        .Line(new Vector2(-24, -24), new Vector2(24, 24), 12, Color.Hex("#FFECEC"))
        .Line(new Vector2(-24, 24), new Vector2(24, -24), 12, Color.Hex("#FFECEC"))
        .Build();

    /// <summary>
    /// The gradient and the dark outline both derive from the one colour, so recolouring a shape
    /// needs a single value.
    /// </summary>
    static Paint Shaded(Color c, float outline = 5) => new Paint(Fill.Vertical(c.Shade(0.2f), c.Shade(-0.15f)), new Outline(c.Shade(-0.5f), outline));

    static readonly Color Rice = Color.Hex("#FAF7EE");

    /// <summary>
    /// Fixed bounds of 120 by 90 pixels, centred on the origin, give the pieces one size however
    /// far their shapes reach. A new shape should stay within 60 pixels across and 45 up or down.
    /// </summary>
    static PictureBuilder Plate(string name) => Picture.Create(name).WithBounds(new Rect(-60, -45, 120, 90));

    static Picture Sashimi()
    {
        var b = Plate("Sushi_Sashimi");
        b.Ellipse(new Vector2(0, -4), new Vector2(56, 34), Shaded(Color.Hex("#3FA34D")).WithShadow(8));
        b.Line(new Vector2(-48, -4), new Vector2(48, -4), 3, Color.Hex("#2A7A36"));
        var fish = Color.Hex("#FF9466");
        // Three slices at x -22, 0 and 22, fanned by -10, 0 and 10 degrees. They are 30 wide but
        // 22 apart, so each overlaps the one before it.
        for (int i = -1; i <= 1; i++)
        {
            b.RoundedRect(new Vector2(i * 22, 4), new Vector2(30, 50), 10, Shaded(fish, 4), i * 10);
            b.Line(new Vector2(i * 22 - 8, -12), new Vector2(i * 22 + 6, 22), 4, Color.Hex("#FFE0CC"));
        }
        return b.Build();
    }

    static Picture Nigiri(string name, Color fish)
    {
        var b = Plate(name);
        b.RoundedRect(new Vector2(0, -4), new Vector2(92, 50), 24, Shaded(Rice).WithShadow(8));
        b.RoundedRect(new Vector2(0, 4), new Vector2(104, 44), 20, Shaded(fish, 4));
        // Five slanted stripes centred near x -36 to 36, which run from -42 to 44 and so stay on
        // the fish, whose half-width is 52.
        for (int i = -2; i <= 2; i++) b.Line(new Vector2(i * 18 - 6, -12), new Vector2(i * 18 + 8, 20), 4, fish.Shade(0.45f));
        return b.Build();
    }

    static Picture Maki()
    {
        var b = Plate("Sushi_Maki");
        b.Circle(Vector2.Zero, 40, new Paint(Fill.Solid(Color.Hex("#1E2B22")), new Outline(Color.Hex("#0C120E"), 5)).WithShadow(8));
        b.Circle(Vector2.Zero, 31, Rice);
        // Ten grains 36 degrees apart close the full circle. At radius 22 and size 4 they cover 18
        // to 26 pixels, inside the rice's 31 and just outside the fillings, which reach 18.
        for (int i = 0; i < 10; i++) b.Circle(CardArt.Polar(i * 36, 22), 4, Color.Hex("#E6E0CF"));
        b.Circle(new Vector2(-5, 3), 12, Color.Hex("#FF8A5B"));
        b.Circle(new Vector2(8, -6), 8, Color.Hex("#7CC36A"));
        return b.Build();
    }

    static Picture Tamago()
    {
        var b = Plate("Sushi_Tamago");
        b.RoundedRect(new Vector2(0, -4), new Vector2(92, 50), 24, Shaded(Rice).WithShadow(8));
        b.RoundedRect(new Vector2(0, 4), new Vector2(100, 46), 10, Shaded(Color.Hex("#FFD54A"), 4));
        b.Line(new Vector2(-46, 14), new Vector2(46, 14), 3, Color.Hex("#E8A92A"));
        // Drawn last so that the dark band crosses both the egg and its line.
        b.Rect(new Vector2(0, 2), new Vector2(24, 56), Color.Hex("#1E2B22"));
        return b.Build();
    }

    /// <summary>Two lacquered chopsticks, tips together at the origin, widening toward the player's end below.</summary>
    static Picture Sticks(string name, Color lacquer)
    {
        var b = Picture.Create(name);
        // The factor x mirrors the pair. The highlight's extra -4 is not multiplied by it, so the
        // light falls on the left of both sticks.
        foreach (var x in new[] { -1f, 1f })
        {
            b.Capsule(new Vector2(x * 6, 0), new Vector2(x * 34, -430), 11, new Paint(Fill.Linear(Color.Hex("#F2D6A2"), Color.Hex("#C99A5B"), 0), new Outline(Color.Hex("#6E4A22"), 4)));
            // Starts at y -250, where the wooden stick is about 22 pixels from the middle, so the
            // handle continues its line and covers its lower part.
            b.Capsule(new Vector2(x * 24, -250), new Vector2(x * 36, -440), 14, Shaded(lacquer, 4));
            b.Line(new Vector2(x * 22 - 4, -260), new Vector2(x * 32 - 4, -430), 3, Color.white.WithAlpha(0.45f));
            b.Line(new Vector2(x * 22, -244), new Vector2(x * 23, -248), 6, Color.Hex("#FFD84D"));
        }
        // The fixed frame runs from y -470 to 20, which keeps the tips at the origin near its top
        // edge and is equal for both colours.
        return b.WithBounds(new Rect(-60, -470, 120, 490)).Build();
    }

    /// <summary>A round lacquered table, red-black with a gold ring and a wooden hub.</summary>
    static Picture TablePicture()
    {
        const float r = 346;
        var b = Picture.Create("SashimiTable")
            .Circle(new Vector2(10, -16), r + 8, Color.black.WithAlpha(0.35f))
            .Circle(Vector2.Zero, r, new Paint(Fill.Radial(Color.Hex("#5A1A1E"), Color.Hex("#2A0A0E")), new Outline(Color.Hex("#130305"), 8)))
            .Ring(Vector2.Zero, r - 40, r - 30, Color.Hex("#D9A441"))
            .Ring(Vector2.Zero, 128, 136, Color.Hex("#D9A441").WithAlpha(0.6f));
        // Eight spokes 45 degrees apart, from radius 140 to 302. That leaves 4 pixels to the inner
        // ring, which ends at 136, and to the outer one, which starts at 306.
        for (int i = 0; i < 8; i++)
            b.Line(CardArt.Polar(i * 45 + 22.5f, 140), CardArt.Polar(i * 45 + 22.5f, r - 44), 3, Color.Hex("#D9A441").WithAlpha(0.25f));
        b.Circle(Vector2.Zero, 90, new Paint(Fill.Radial(Color.Hex("#C99A5B"), Color.Hex("#8A5A2B")), new Outline(Color.Hex("#5A3A18"), 6)).WithShadow(10))
         .Circle(new Vector2(-18, 10), 22, Color.Hex("#3FA34D"))
         .Circle(new Vector2(20, -8), 16, Color.Hex("#F2F2EA"))
         .Ellipse(new Vector2(-110, 150), new Vector2(160, 40), Color.white.WithAlpha(0.08f), 35);
        return b.Build();
    }

    /// <summary>A pale wooden bar counter with a dark edge toward each player and a noren stripe at the sides.</summary>
    static Picture CounterPicture()
    {
        var wood = Color.Hex("#E3C18F");
        var b = Picture.Create("SashimiCounter").Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(wood.Shade(0.05f), wood.Shade(-0.05f)));
        for (int i = 0; i < 26; i++)
        {
            // The remainder shifts each 44-pixel step by 0 to 10 pixels, so the grain looks uneven
            // yet is the same on every run: i = 1 gives -490 and i = 2 gives -451.
            float x = -540 + i * 44 + (i * 17 % 11);
            b.Line(new Vector2(x, -960), new Vector2(x + (i % 3 - 1) * 10, 960), 2 + i % 2, wood.Shade(i % 2 == 0 ? -0.18f : 0.12f).WithAlpha(0.5f));
        }
        // The sign y places each player's set: -1 puts red at the bottom, 1 puts blue at the top.
        // The dark edge covers 840 to 960 pixels from the centre, and the tinted pad 440 to 740.
        foreach (var (y, tint) in new[] { (-1f, (Color)QVRControllerTemplate.Red), (1f, (Color)QVRControllerTemplate.Blue) })
        {
            b.Rect(new Vector2(0, y * 900), new Vector2(1080, 120), Fill.Vertical(Color.Hex("#3A2616"), Color.Hex("#24160C")))
             .Rect(new Vector2(0, y * 836), new Vector2(1080, 10), tint.WithAlpha(0.8f))
             .RoundedRect(new Vector2(0, y * 590), new Vector2(520, 300), 40, new Paint(Fill.Radial(tint.WithAlpha(0.35f), tint.WithAlpha(0.12f)), new Outline(tint.WithAlpha(0.6f), 6)));
        }
        // The darkening towards the edges goes on last, so it tones the wood, stripes and pads
        // alike.
        return b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.25f))).Build();
    }
}
