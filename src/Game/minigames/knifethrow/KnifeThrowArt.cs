/*
 * Draws the art of knife throw in code, as layered vector shapes around a centred origin with y
 * pointing up. Creating an instance builds the pictures held in properties, through static helpers
 * that share the ink, steel and wood colours; only the success icon is built on request, for a
 * given side and colour. Within a picture, later shapes cover earlier ones, so the order of the
 * calls matters. KnifeThrowBoards gives its colliders the same sizes as the faces and the crate,
 * so a size changed here must be changed there too.
 */
namespace QVR;

/// <summary>
/// The pictures of knife throw, in canvas pixels (192 to a world unit): the barn wall behind the boards, the two
/// knives, the board faces, the crates, and the throw icons. Made once per template.
/// </summary>
public sealed class KnifeThrowArt
{
    /// <summary>
    /// Pixels are divided by this to get world units: the 1080 × 1920 wall comes to 5.625 × 10
    /// units.
    /// </summary>
    public const float Ppu = 192f;
    static readonly Color Ink = Color.Hex("#20140C");
    static readonly Color Steel = Color.Hex("#CBD4E0");
    static readonly Color Wood = Color.Hex("#B9783F");

    public Picture Wall { get; } = WallPicture();
    public Picture RedKnife { get; } = KnifePicture("Red", QVRControllerTemplate.Red);
    public Picture BlueKnife { get; } = KnifePicture("Blue", QVRControllerTemplate.Blue);
    public Picture Crate { get; } = CratePicture();
    /// <summary>
    /// Reaches 380 px, well past the largest face at 220, so a halo shows around the board before
    /// it fades to nothing.
    /// </summary>
    public Picture BoardGlow { get; } = Picture.Create("KTBoardGlow")
        .Circle(Vector2.Zero, 380, Fill.Radial(Color.Hex("#FFE6A8").WithAlpha(0.55f), Color.Hex("#FFE6A8").WithAlpha(0))).Build();

    public Picture Log { get; } = LogFace("KTLog", 220, Color.Hex("#C98A4B"), Color.Hex("#6B3F1C"));
    public Picture Birch { get; } = LogFace("KTBirch", 220, Color.Hex("#E3C48E"), Color.Hex("#D8D2C4"));
    public Picture Plank { get; } = PlankFace();
    public Picture Bullseye { get; } = BullseyeFace();

    public Picture IconDefault { get; } = Icon("KTIconDefault", Color.white.WithAlpha(0.45f), null);
    /// <summary>
    /// A method rather than a property because the side and colour vary; each call builds a new
    /// picture.
    /// </summary>
    public Picture IconSuccess(string side, Color c) => Icon("KTIcon" + side, c, null);
    public Picture IconFail { get; } = Icon("KTIconFail", Color.Hex("#5C5C66"), Color.Hex("#FF5A4E"));

    /// <summary>A knife standing tip up, 192 px long from tip to pommel, centred on the origin.</summary>
    static Picture KnifePicture(string name, Color handle)
    {
        var steel = new Paint(Fill.Linear(Steel.Shade(0.3f), Steel.Shade(-0.25f), 0), new Outline(Ink, 4));
        // From the top: blade from y 96 to 6, guard 8 to -4, handle -2 to -86, pommel down to
        // -100. The guard is drawn after the blade and hides its base. The tip is 96 px, or 0.5
        // units, from the centre, so KTKnife.StickOffset of 0.3 leaves about 0.2 units of blade in
        // the wood.
        return Picture.Create("KTKnife" + name)
            .Polygon([new Vector2(0, 96), new Vector2(15, 54), new Vector2(15, 6), new Vector2(-15, 6), new Vector2(-15, 60)], steel.WithShadow(6))
            .Line(new Vector2(-5, 84), new Vector2(-5, 10), 4, Color.white.WithAlpha(0.7f))
            .RoundedRect(new Vector2(0, 2), new Vector2(52, 12), 5, new Paint(Color.Hex("#50505A"), new Outline(Ink, 3)))
            .RoundedRect(new Vector2(0, -44), new Vector2(24, 84), 9, new Paint(Fill.Linear(handle.Shade(0.25f), handle.Shade(-0.3f), 0), new Outline(Ink, 4)))
            .Line(new Vector2(-12, -22), new Vector2(12, -22), 3, handle.Shade(-0.45f))
            .Line(new Vector2(-12, -48), new Vector2(12, -48), 3, handle.Shade(-0.45f))
            .Circle(new Vector2(0, -90), 10, new Paint(Color.Hex("#8A8F99"), new Outline(Ink, 3)))
            .WithBounds(new Rect(-30, -104, 60, 208))
            .Build();
    }

    static Picture WallPicture()
    {
        var plank = Color.Hex("#5B3A22");
        var b = Picture.Create("KTWall").Rect(Vector2.Zero, new Vector2(1080, 1920), plank);
        for (int i = 0; i < 9; i++)
        {
            // Nine planks, 120 px apart from -480 to 480, fill the 1080 px width.
            float x = -480 + i * 120;
            var c = plank.Shade(i % 3 == 0 ? 0.08f : i % 3 == 1 ? -0.05f : 0.02f);
            b.Rect(new Vector2(x, 0), new Vector2(118, 1920), Fill.Linear(c.Shade(0.06f), c.Shade(-0.1f), 0));
            // The seam lies on the plank's left edge, over the 2 px gap to the previous plank,
            // which is already drawn and so can't cover it.
            b.Line(new Vector2(x - 60, -960), new Vector2(x - 60, 960), 4, Ink.WithAlpha(0.6f));
            for (int k = 0; k < 4; k++)
            {
                // A fixed scatter instead of random numbers, so the wall looks the same each time.
                // Plank 1, knot 2 gives 331 + 974 = 1305, so y = 505. Results run from -800 to
                // 799, which keeps the 130 px grain line below inside the canvas.
                float y = -800 + ((i * 331 + k * 487) % 1600);
                b.Ellipse(new Vector2(x + (k % 2 == 0 ? -18 : 22), y), new Vector2(14, 9), Fill.Radial(plank.Shade(-0.35f), plank.Shade(-0.1f)));
                b.Line(new Vector2(x - 40, y - 60), new Vector2(x - 36, y + 70), 2, plank.Shade(-0.25f).WithAlpha(0.6f));
            }
            foreach (var y in new[] { -700f, 0f, 700f }) b.Circle(new Vector2(x + 44, y), 5, Color.Hex("#2E2E33"));
        }
        // Lantern light on the board, the sides' floor marks and a dark vignette.
        b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.Hex("#FFC870").WithAlpha(0.32f), Color.Hex("#FFC870").WithAlpha(0)));
        foreach (var (y, c) in new[] { (-760f, QVRControllerTemplate.Red), (760f, QVRControllerTemplate.Blue) })
        {
            b.RoundedRect(new Vector2(0, y), new Vector2(1000, 360), 40, new Paint(((Color)c).WithAlpha(0.18f), new Outline(((Color)c).WithAlpha(0.55f), 6)));
            // Subtracting the negative offset moves the line outward: 760 becomes 930 and -760
            // becomes -930, 10 px inside the mark's outer edge at 940.
            b.Line(new Vector2(-460, y - Math.Sign(y) * -170), new Vector2(460, y - Math.Sign(y) * -170), 5, Color.white.WithAlpha(0.35f));
        }
        // The vignette comes last so that it darkens the planks, the light and the floor marks
        // together.
        return b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.5f))).Build();
    }

    /// <summary>
    /// The radius includes the bark, which shows as a 20 px rim around the wood.
    /// </summary>
    static Picture LogFace(string name, float r, Color wood, Color bark)
    {
        var b = Picture.Create(name)
            .Circle(Vector2.Zero, r, new Paint(bark, new Outline(Ink, 8)).WithShadow(26))
            .Circle(Vector2.Zero, r - 20, Fill.Radial(wood.Shade(0.15f), wood.Shade(-0.12f)));
        // Each ring is 4 px wide and its centre drifts a little further from the middle, for an
        // uneven grain. With r = 220 the fifth has an outer radius of about 168 and is 18 px off
        // centre, so it stays within the 200 px wood.
        for (int i = 1; i <= 5; i++) b.Ring(new Vector2(i * 3, -i * 2), (r - 20) * i / 6f - 3, (r - 20) * i / 6f + 1, wood.Shade(-0.3f).WithAlpha(0.55f));
        b.Line(new Vector2(20, 10), new Vector2(r - 40, 60), 5, wood.Shade(-0.45f).WithAlpha(0.7f))
         .Line(new Vector2(-30, -20), new Vector2(-r + 50, -80), 4, wood.Shade(-0.45f).WithAlpha(0.6f))
         .Circle(Vector2.Zero, 16, wood.Shade(-0.4f));
        return b.Build();
    }

    static Picture PlankFace()
    {
        var b = Picture.Create("KTPlank")
            .RoundedRect(Vector2.Zero, new Vector2(380, 380), 22, new Paint(Fill.Vertical(Wood.Shade(0.15f), Wood.Shade(-0.18f)), new Outline(Ink, 8)).WithShadow(26));
        // Seams at -95, 0 and 95 split the 380 px face into four planks of 95; the nails below sit
        // at mid-plank, from -142 up to 143.
        for (int i = 1; i < 4; i++) b.Line(new Vector2(-186, -190 + i * 95), new Vector2(186, -190 + i * 95), 5, Wood.Shade(-0.45f));
        for (int i = 0; i < 4; i++)
            foreach (var x in new[] { -160f, 160f })
                b.Circle(new Vector2(x, -142 + i * 95), 7, new Paint(Color.Hex("#4A4A52"), new Outline(Ink, 2)));
        return b.Rect(new Vector2(0, 0), new Vector2(30, 380), Color.Hex("#3A3A40").WithAlpha(0.55f)).Build();
    }

    static Picture BullseyeFace()
    {
        Color red = Color.Hex("#D84A3A"), cream = Color.Hex("#F4E6C8");
        var b = Picture.Create("KTBullseye").Circle(Vector2.Zero, 190, new Paint(Color.Hex("#7A4B26"), new Outline(Ink, 8)).WithShadow(26));
        // Must run from large to small, as each disc covers the middle of the one before. Even
        // indexes are red, so both the outermost disc and the centre are red, and 18 px of the 190
        // px wooden base stay visible as a rim.
        float[] radii = [172, 136, 100, 64, 28];
        for (int i = 0; i < radii.Length; i++) b.Circle(Vector2.Zero, radii[i], i % 2 == 0 ? red : cream);
        return b.Build();
    }

    static Picture CratePicture()
    {
        var c = Color.Hex("#A8743C");
        // The 66 px side is repeated in KnifeThrowBoards.CrateSize, which sets the crate's
        // collider and its place on the rim.
        return Picture.Create("KTCrate")
            .RoundedRect(Vector2.Zero, new Vector2(66, 66), 6, new Paint(Fill.Vertical(c.Shade(0.15f), c.Shade(-0.2f)), new Outline(Ink, 5)).WithShadow(8))
            .Line(new Vector2(-26, -26), new Vector2(26, 26), 7, c.Shade(-0.4f))
            .Rect(new Vector2(0, 26), new Vector2(60, 8), Color.Hex("#5A5A62"))
            .Rect(new Vector2(0, -26), new Vector2(60, 8), Color.Hex("#5A5A62"))
            .Build();
    }

    static Picture Icon(string name, Color fill, Color? cross)
    {
        var b = Picture.Create(name)
            .Polygon([new Vector2(0, 40), new Vector2(8, 16), new Vector2(8, 0), new Vector2(-8, 0), new Vector2(-8, 20)], new Paint(fill, new Outline(Ink, 3)))
            .RoundedRect(new Vector2(0, -18), new Vector2(14, 36), 5, new Paint(fill.Shade(-0.2f), new Outline(Ink, 3)));
        // A null cross colour leaves the plain knife; only the fail icon passes one.
        if (cross is { } x)
            b.Line(new Vector2(-18, -18), new Vector2(18, 30), 6, x).Line(new Vector2(18, -18), new Vector2(-18, 30), 6, x);
        return b.Build();
    }
}
