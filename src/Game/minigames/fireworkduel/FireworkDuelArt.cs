/*
 * Draws the duel scene's pictures from shapes in code, loading no image. The properties are filled
 * when an instance is constructed; FireworkDuelTemplate.Create makes one and shares it between
 * builds. Paired pictures come from one helper that takes a name prefix and a tint, so red and
 * blue keep the same outline, apart from the dragon heads, which are mirrored. Band, tube, rocket
 * and sign are drawn upright, and the scene turns them for the blue end. Coordinates are pixels
 * around the object's own position, so several sizes here have to agree with colliders and offsets
 * that the template gives in world units.
 */
namespace QVR;

/// <summary>
/// The pictures of the firework duel, in canvas pixels (120 to a world unit): the night sky over two rooftops,
/// the glowing damage bands, the launch tubes and their bases, the rockets of both colours, the power-up
/// lantern and its string, the dragons' heads and scales, the point pips and the key signs.
/// </summary>
internal sealed class FireworkDuelArt
{
    /// <summary>
    /// At this scale the sky's 1080 x 1920 pixels cover 9 x 16 world units. The template hands the
    /// same constant to its renderers, so changing it resizes the pictures while colliders and
    /// offsets, written in units, stay as they are.
    /// </summary>
    public const float Ppu = 120f;

    /// <summary>
    /// The rocket template also reads these two for its trail and burst, which keeps them matched
    /// to the rocket's body.
    /// </summary>
    public static readonly Color Red = QVRControllerTemplate.Red;
    public static readonly Color Blue = QVRControllerTemplate.Blue;
    static readonly Color Ink = Color.Hex("#140E1F");
    static readonly Color Night = Color.Hex("#1D1340");
    static readonly Color Gold = Color.Hex("#FFD23F");

    public Picture Sky { get; } = MakeSky();
    public Picture RedBand { get; } = Band("Red", Red);
    public Picture BlueBand { get; } = Band("Blue", Blue);
    public Picture Tube { get; } = MakeTube();
    public Picture Base { get; } = MakeBase();
    public Picture RedRocket { get; } = Rocket("Red", Red);
    public Picture BlueRocket { get; } = Rocket("Blue", Blue);
    public Picture Lantern { get; } = MakeLantern();
    /// <summary>
    /// 264 pixels make 2.2 units, the distance from the swinging holder down to the lantern. Change
    /// one without the other and the string stops short of the lantern or runs past it.
    /// </summary>
    public Picture String { get; } = Picture.Create("LanternString").Line(new Vector2(0, 0), new Vector2(0, -264), 5, Color.Hex("#E8D9A8")).Build();
    public Picture RedHead { get; } = Head("Red", Red, 1);
    public Picture BlueHead { get; } = Head("Blue", Blue, -1);
    public Picture RedScale { get; } = Scale("Red", Red);
    public Picture BlueScale { get; } = Scale("Blue", Blue);
    public Picture RedPip { get; } = Pip("Red", Red);
    public Picture BluePip { get; } = Pip("Blue", Blue);
    public Picture RedSign { get; } = Sign("Red", Red, PlayerKeys.Label(1, PlayerAction.Action));
    public Picture BlueSign { get; } = Sign("Blue", Blue, PlayerKeys.Label(2, PlayerAction.Action));
    public Picture BotSign { get; } = Sign("Bot", Blue, "BOT");

    static Picture MakeSky()
    {
        var b = Picture.Create("FireworkSky")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(Night.Shade(0.1f), Night.Shade(-0.2f)))
            .Rect(new Vector2(0, 0), new Vector2(1080, 900), Fill.Radial(Color.Hex("#3B2A7A").WithAlpha(0.6f), Night.WithAlpha(0)));
        // The stars look scattered but are the same on each run: multiplying by a prime and taking
        // the remainder spreads them without a random source. For i = 7, 1211 % 1060 = 151 gives x
        // = -379, and 2723 % 1760 = 963 gives y = 83. The small remainders of i vary radius (1.5
        // to 3.5) and opacity (0.25 to 0.7).
        for (int i = 0; i < 90; i++)
        {
            float x = -530 + (i * 173 % 1060), y = -880 + (i * 389 % 1760);
            b.Circle(new Vector2(x, y), 1.5f + i % 3, Color.white.WithAlpha(0.25f + (i % 4) * 0.15f));
        }
        // A crescent moon made from two discs: the second, nearly sky-coloured and shifted 30 left
        // and 20 up, hides most of the first. It has to be drawn after it.
        b.Circle(new Vector2(330, 520), 70, new Paint(Fill.Radial(Color.Hex("#FFF6D8"), Color.Hex("#E9D79A")))).Circle(new Vector2(300, 540), 62, Night.Shade(0.05f).WithAlpha(0.9f));
        // The rooftops the launchers stand on, one at each end.
        foreach (float s in new[] { -1f, 1f })
        {
            var roof = Color.Hex("#0E0A1C");
            for (int i = 0; i < 7; i++)
            {
                // Seven buildings 150 wide on a 160 step leave 10-pixel gaps. The remainder varies
                // the height, so i = 1 gives 193 and i = 2 gives 156. Centring at 960 - h / 2
                // keeps the outer edge on the picture's border whatever the height, and s mirrors
                // the row to the other end.
                float x = -480 + i * 160, h = 140 + (i * 53 % 90);
                b.Rect(new Vector2(x, s * (960 - h / 2)), new Vector2(150, h), roof);
                // Three windows sit 40 pixels inside the building's inner edge. As w runs over 0
                // to 2, (i + w) % 3 is zero exactly once, so each building has one bright window,
                // at a place that shifts with i.
                for (int w = 0; w < 3; w++)
                    b.Rect(new Vector2(x - 40 + w * 40, s * (960 - h + 40)), new Vector2(18, 24), Gold.WithAlpha((i + w) % 3 == 0 ? 0.8f : 0.15f));
            }
        }
        return b.Build();
    }

    /// <summary>
    /// The bright line lies on the upper edge, half of 190 above the centre, and marks where the
    /// damage zone begins. The template turns the blue band by 180 degrees so that its line also
    /// faces the middle of the field.
    /// </summary>
    static Picture Band(string name, Color tint) => Picture.Create(name + "DamageBand")
        .Rect(Vector2.Zero, new Vector2(1080, 190), Fill.Vertical(tint.WithAlpha(0.0f), tint.WithAlpha(0.45f)))
        .Rect(new Vector2(0, 95), new Vector2(1080, 6), tint.Shade(0.3f).WithAlpha(0.9f))
        .Build();

    /// <summary>The launch tube pointing up from its pivot.</summary>
    static Picture MakeTube() => Picture.Create("FireworkTube")
        .RoundedRect(new Vector2(0, 50), new Vector2(64, 130), 14, new Paint(Fill.Linear(Color.Hex("#7A6A58"), Color.Hex("#3E3328"), 0), new Outline(Ink, 6)).WithShadow(10))
        .RoundedRect(new Vector2(0, 112), new Vector2(80, 22), 8, new Paint(Gold, new Outline(Ink, 4)))
        .RoundedRect(new Vector2(0, 20), new Vector2(76, 16), 6, new Paint(Gold.Shade(-0.2f), new Outline(Ink, 4)))
        .WithBounds(new Rect(-60, -40, 120, 200)).Build();

    /// <summary>
    /// The round hub is centred on the origin, the same point the tube turns about, so the tube
    /// looks hinged to the base as it swings.
    /// </summary>
    static Picture MakeBase() => Picture.Create("FireworkBase")
        .Ellipse(new Vector2(0, -12), new Vector2(80, 26), Color.black.WithAlpha(0.35f))
        .RoundedRect(new Vector2(0, -10), new Vector2(130, 50), 16, new Paint(Fill.Vertical(Color.Hex("#B5502E"), Color.Hex("#6E2A16")), new Outline(Ink, 6)))
        .Circle(Vector2.Zero, 26, new Paint(Fill.Radial(Color.Hex("#C9B8A2"), Color.Hex("#6E5E4A")), new Outline(Ink, 5)))
        .Build();

    /// <summary>A rocket, nose up, in the side's colour with a gold cone and fins.</summary>
    static Picture Rocket(string name, Color tint) => Picture.Create(name + "Rocket")
        .Polygon([new Vector2(-22, -30), new Vector2(-36, -50), new Vector2(-18, -10)], new Paint(Gold, new Outline(Ink, 4)))
        .Polygon([new Vector2(22, -30), new Vector2(36, -50), new Vector2(18, -10)], new Paint(Gold, new Outline(Ink, 4)))
        .RoundedRect(new Vector2(0, 0), new Vector2(40, 86), 10, new Paint(Fill.Linear(tint.Shade(0.35f), tint.Shade(-0.25f), 0), new Outline(Ink, 5)))
        .Polygon([new Vector2(-22, 40), new Vector2(0, 78), new Vector2(22, 40)], new Paint(Fill.Vertical(Gold.Shade(0.3f), Gold.Shade(-0.2f)), new Outline(Ink, 4)))
        .Line(new Vector2(-20, 10), new Vector2(20, 10), 6, Color.white.WithAlpha(0.7f))
        .Line(new Vector2(0, -44), new Vector2(0, -64), 5, Color.Hex("#E8D9A8"))
        .Build();

    /// <summary>
    /// The lantern's collider has a radius of 0.45 units, or 54 pixels: a little beyond the body's
    /// 46 x 40, but inside the faint 70-pixel glow.
    /// </summary>
    static Picture MakeLantern() => Picture.Create("PowerLantern")
        .Circle(Vector2.Zero, 70, new Paint(Fill.Radial(Color.Hex("#FFE27A").WithAlpha(0.45f), Color.Hex("#FF9F1C").WithAlpha(0))))
        .Ellipse(Vector2.Zero, new Vector2(46, 40), new Paint(Fill.Radial(Color.Hex("#FFE27A"), Color.Hex("#F0454F")), new Outline(Ink, 5)).WithShadow(10))
        .Line(new Vector2(0, -40), new Vector2(0, 40), 4, Color.Hex("#9C1F2B").WithAlpha(0.7f))
        .Line(new Vector2(-22, -34), new Vector2(-22, 34), 3, Color.Hex("#9C1F2B").WithAlpha(0.5f))
        .Line(new Vector2(22, -34), new Vector2(22, 34), 3, Color.Hex("#9C1F2B").WithAlpha(0.5f))
        .RoundedRect(new Vector2(0, 42), new Vector2(34, 12), 4, new Paint(Gold, new Outline(Ink, 3)))
        .RoundedRect(new Vector2(0, -42), new Vector2(34, 12), 4, new Paint(Gold, new Outline(Ink, 3)))
        .Text("DRAGON", new Vector2(0, -72), 22, Gold)
        .Build();

    /// <summary>A dragon's head facing along +x (or -x for <paramref name="facing"/> -1).</summary>
    static Picture Head(string name, Color tint, float facing)
    {
        // Each x below is multiplied by f while y is left alone, which mirrors the head: a whisker
        // tip at 110 goes to -110. The running dragon only moves its head and does not turn it, so
        // the picture itself must face the way its side travels, right for red and left for blue.
        float f = facing;
        return Picture.Create(name + "DragonHead")
            .Polygon([new Vector2(-f * 20, 30), new Vector2(-f * 60, 62), new Vector2(-f * 8, 44)], new Paint(Gold, new Outline(Ink, 4)))
            .Polygon([new Vector2(-f * 20, -30), new Vector2(-f * 60, -62), new Vector2(-f * 8, -44)], new Paint(Gold, new Outline(Ink, 4)))
            .Ellipse(Vector2.Zero, new Vector2(62, 46), new Paint(Fill.Radial(tint.Shade(0.4f), tint.Shade(-0.3f)), new Outline(Ink, 6)).WithShadow(10))
            .Ellipse(new Vector2(f * 44, 0), new Vector2(30, 26), new Paint(tint.Shade(0.2f), new Outline(Ink, 5)))
            .Circle(new Vector2(f * 58, 10), 5, Ink).Circle(new Vector2(f * 58, -10), 5, Ink)
            .Circle(new Vector2(f * 10, 18), 11, Color.white).Circle(new Vector2(f * 13, 18), 6, Ink)
            .Circle(new Vector2(f * 10, -18), 11, Color.white).Circle(new Vector2(f * 13, -18), 6, Ink)
            .Polyline([new Vector2(f * 66, 14), new Vector2(f * 96, 34), new Vector2(f * 110, 20)], 4, Gold)
            .Polyline([new Vector2(f * 66, -14), new Vector2(f * 96, -34), new Vector2(f * 110, -20)], 4, Gold)
            .Build();
    }

    /// <summary>
    /// Segments follow each other 0.45 units apart, which is 54 pixels. Discs 68 pixels across
    /// therefore overlap, and the tail reads as one body; a radius under 27 would open gaps.
    /// </summary>
    static Picture Scale(string name, Color tint) => Picture.Create(name + "DragonScale")
        .Circle(Vector2.Zero, 34, new Paint(Fill.Radial(tint.Shade(0.35f), tint.Shade(-0.3f)), new Outline(Ink, 5)))
        .Arc(Vector2.Zero, 14, 22, 200, 140, Gold.WithAlpha(0.8f))
        .Polygon([new Vector2(-10, 30), new Vector2(0, 50), new Vector2(10, 30)], new Paint(Gold, new Outline(Ink, 3)))
        .Build();

    /// <summary>
    /// Pips stand 0.32 units, or 38.4 pixels, apart, so a radius of 15 leaves room for the white
    /// outline between neighbours.
    /// </summary>
    static Picture Pip(string name, Color tint) => Picture.Create(name + "Pip")
        .Circle(Vector2.Zero, 15, new Paint(Fill.Radial(tint.Shade(0.4f), tint.Shade(-0.2f)), new Outline(Color.white, 3)))
        .Build();

    /// <summary>
    /// The exact text "BOT" selects the bot's two lines and the larger first line, 52 instead of
    /// 36. Any other key gives the fire prompt.
    /// </summary>
    static Picture Sign(string name, Color tint, string key) => Picture.Create(name + "FireSign")
        .RoundedRect(Vector2.Zero, new Vector2(230, 110), 30, new Paint(Fill.Vertical(tint.Shade(0.25f), tint.Shade(-0.25f)), new Outline(Color.white, 6)).WithShadow(10))
        .Text(key == "BOT" ? "BOT" : "TAP: FIRE", new Vector2(0, 14), key == "BOT" ? 52 : 36, Color.white)
        .Text(key == "BOT" ? "LAUNCHING" : "WHEN IT AIMS", new Vector2(0, -30), 22, Color.white.WithAlpha(0.9f))
        .Build();
}
