/*
 * Draws the archery duel's artwork in code as layered vector shapes. Creating an instance builds
 * the range, ball, bows, arrows, quiver arrows and hub at once, and its properties then hand back
 * those same pictures. Key caps and spokes depend on their arguments, so their static methods
 * build a new picture at each call. Shapes are placed around the picture's own origin with y
 * pointing up, and a later shape covers an earlier one, so the order of the chained calls is part
 * of the look.
 */
namespace QVR;

/// <summary>
/// The pictures of the archery duel, in canvas pixels (one world unit is <see cref="ArcheryTemplate.Ppu"/> of them):
/// a meadow range with a mat at each end, bows and arrows in each colour, quiver arrows and the target balls.
/// </summary>
public sealed class ArcheryArt
{
    /// <summary>
    /// Sizes given in world units are multiplied by this, so the drawn ball and spokes keep step
    /// with the template's scale; plain numbers are already pixels.
    /// </summary>
    const float U = ArcheryTemplate.Ppu;
    static readonly Color Red = QVRControllerTemplate.Red;
    static readonly Color Blue = QVRControllerTemplate.Blue;
    /// <summary>
    /// Colours only the bow's limbs; the arrow shafts carry their own hex value and do not follow a
    /// change here.
    /// </summary>
    static readonly Color Wood = Color.Hex("#9A6234");

    public Picture Range { get; } = RangePicture();
    public Picture Ball { get; } = BallPicture();
    public Picture RedBow { get; } = Bow("RedBow", Red);
    public Picture BlueBow { get; } = Bow("BlueBow", Blue);
    public Picture RedArrow { get; } = Arrow("RedArrow", Red);
    public Picture BlueArrow { get; } = Arrow("BlueArrow", Blue);
    public Picture RedQuiver { get; } = QuiverArrow("RedQuiver", Red);
    public Picture BlueQuiver { get; } = QuiverArrow("BlueQuiver", Blue);
    /// <summary>
    /// Centred on the origin, where a spoke also starts, so its 22 px disc can cover the spoke's 10
    /// px wide end.
    /// </summary>
    public Picture Hub { get; } = Picture.Create("TargetHub")
        .Circle(Vector2.Zero, 22, new Paint(Fill.Radial(Color.Hex("#D9DEE8"), Color.Hex("#7A8394")), new Outline(Color.Hex("#3A4150"), 4))).Build();

    public static Picture KeyCap(string name, string label, Color tint, float turn = 0)
    {
        // The cap widens by 19 px a character plus 40 px of margin: one letter gives 59, five give
        // 135. The turn goes to the text alone, so the cap itself stays upright.
        float width = label.Length * 19 + 40;
        return Picture.Create(name)
            .RoundedRect(Vector2.Zero, new Vector2(width, 54), 14,
                new Paint(Fill.Vertical(tint.Shade(0.15f), tint.Shade(-0.15f)), new Outline(Color.white, 3)).WithShadow(6))
            .Text(label, Vector2.Zero, 30, Color.white, TextAnchor.MiddleCenter, turn)
            .Build();
    }

    /// <summary>A spoke joining a moving layout's balls to its hub.</summary>
    public static Picture Spoke(string name, float length) => Picture.Create(name)
        .Line(Vector2.Zero, new Vector2(0, length * U), 10, Color.Hex("#5B4636"))
        .Line(Vector2.Zero, new Vector2(0, length * U), 4, Color.Hex("#8C6E55"))
        .WithBounds(new Rect(-10, -10, 20, length * U + 20)).Build();

    static Picture RangePicture()
    {
        var grass = Color.Hex("#6DBE5A");
        var b = Picture.Create("ArcheryRange")
            .Rect(Vector2.Zero, new Vector2(1100, 1940), Fill.Vertical(grass.Shade(0.05f), grass.Shade(-0.08f)));
        // Even steps only: five stripes 120 px wide, centred at -480, -240, 0, 240 and 480.
        for (int i = 0; i < 9; i++)
            if (i % 2 == 0) b.Rect(new Vector2(-480 + i * 120, 0), new Vector2(120, 1940), Color.white.WithAlpha(0.05f));
        for (int i = 0; i < 60; i++)
        {
            // The remainders scatter the grass blades without a random source, so the range looks
            // the same on each build. Blade 0 starts at (-520, -900), blade 1 at (-383, -589),
            // blade 8 wraps round to (-464, -212).
            float x = -520 + (i * 137 % 1040), y = -900 + (i * 311 % 1800);
            b.Line(new Vector2(x, y), new Vector2(x + 6, y + 18), 4, grass.Shade(-0.25f).WithAlpha(0.5f));
        }
        // The target ground in the middle: a trodden circle of sand.
        b.Circle(Vector2.Zero, 340, new Paint(Fill.Radial(Color.Hex("#E9D7A6"), Color.Hex("#CDB57A")), new Outline(Color.Hex("#A8905A"), 8)).WithShadow(20))
         .Ring(Vector2.Zero, 300, 306, Color.white.WithAlpha(0.35f));
        foreach (var (y, tint) in new[] { (-800f, Red), (800f, Blue) })
        {
            b.RoundedRect(new Vector2(0, y), new Vector2(900, 250), 40,
                new Paint(Fill.Vertical(tint.Shade(0.1f), tint.Shade(-0.3f)), new Outline(tint.Shade(-0.5f), 8)).WithShadow(18))
             .RoundedRect(new Vector2(0, y), new Vector2(840, 190), 30, new Paint(Color.clear, new Outline(Color.white.WithAlpha(0.3f), 5)));
            // Points from the mat to the middle of the range: red's line lies at -650 and blue's
            // at 650, 25 px clear of the mat's inner edge.
            float toward = y < 0 ? 1 : -1;
            b.Line(new Vector2(-440, y + toward * 150), new Vector2(440, y + toward * 150), 6, Color.white.WithAlpha(0.7f));
        }
        // Laid last so that its darkening toward the rim falls on the mats and sand too.
        return b.Rect(Vector2.Zero, new Vector2(1100, 1940), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.3f))).Build();
    }

    static Picture BallPicture()
    {
        float r = ArcheryTemplate.BallRadius * U;
        return Picture.Create("TargetBall")
            .Circle(Vector2.Zero, r, new Paint(Color.white, new Outline(Color.Hex("#3A2A20"), 4)).WithShadow(10))
            .Circle(Vector2.Zero, r * 0.8f, Color.Hex("#E63946"))
            .Circle(Vector2.Zero, r * 0.58f, Color.white)
            .Circle(Vector2.Zero, r * 0.38f, Color.Hex("#E63946"))
            .Circle(Vector2.Zero, r * 0.18f, Color.Hex("#FFD23F"))
            .Ellipse(new Vector2(-r * 0.35f, r * 0.4f), new Vector2(r * 0.3f, r * 0.16f), Color.white.WithAlpha(0.45f), 30)
            .Build();
    }

    /// <summary>A recurve bow seen from above, drawn toward the top of the picture, with a grip in the archer's colour.</summary>
    static Picture Bow(string name, Color tint)
    {
        var limb = new Paint(Fill.Vertical(Wood.Shade(0.25f), Wood.Shade(-0.2f)), new Outline(Color.Hex("#3B2412"), 4)).WithShadow(10);
        var pts = new List<Vector2>();
        for (int i = 0; i <= 16; i++)
        {
            // Runs from -1 to 1 in steps of 0.125. The curve peaks at (0, 28); only the last two
            // points at each end pass 0.85 and drop 6 px more, which puts the tips at (-80, -6)
            // and (80, -6).
            float t = -1 + i / 8f;
            pts.Add(new Vector2(t * 80, 28 - 28 * t * t + (MathF.Abs(t) > 0.85f ? -6 : 0)));
        }
        var b = Picture.Create(name);
        for (int i = 0; i < pts.Count - 1; i++) b.Capsule(pts[i], pts[i + 1], 9, limb);
        return b.RoundedRect(new Vector2(0, 24), new Vector2(34, 22), 8, new Paint(tint, new Outline(tint.Shade(-0.5f), 3)))
            .Circle(new Vector2(0, -30), 30, new Paint(Fill.Radial(tint.Shade(0.25f), tint.Shade(-0.25f)), new Outline(tint.Shade(-0.55f), 4)).WithShadow(12))
            .Circle(new Vector2(0, -28), 18, new Paint(Fill.Radial(Color.Hex("#F6C79E"), Color.Hex("#C98E5E")), new Outline(Color.Hex("#7A4E2A"), 3)))
            .WithBounds(new Rect(-100, -70, 200, 120)).Build();
    }

    /// <summary>An arrow pointing up: steel head, wooden shaft, fletching in the archer's colour.</summary>
    static Picture Arrow(string name, Color tint) => Picture.Create(name)
        .Line(new Vector2(0, -55), new Vector2(0, 80), 7, Color.Hex("#C89B62"))
        .Polygon([new(-11, 78), new(11, 78), new(0, 100)], new Paint(Color.Hex("#DDE3EC"), new Outline(Color.Hex("#4A5160"), 2)))
        .Polygon([new(-2, -30), new(-16, -58), new(-2, -50)], tint)
        .Polygon([new(2, -30), new(16, -58), new(2, -50)], tint)
        .WithBounds(new Rect(-20, -62, 40, 166)).Build();

    static Picture QuiverArrow(string name, Color tint) => Picture.Create(name)
        .Line(new Vector2(0, -34), new Vector2(0, 34), 6, Color.Hex("#C89B62"))
        .Polygon([new(-8, 30), new(8, 30), new(0, 46)], Color.Hex("#DDE3EC"))
        .Polygon([new(-1, -18), new(-11, -36), new(-1, -32)], tint)
        .Polygon([new(1, -18), new(11, -36), new(1, -32)], tint)
        .Build();
}
