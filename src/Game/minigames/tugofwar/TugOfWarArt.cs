/*
 * Draws the tug of war's pictures in code, with no image files. Constructing the object runs the
 * property initialisers, which call the static builders below, and the finished pictures are then
 * only read. Each builder stacks shapes from back to front around the origin, so the order of its
 * calls decides what covers what. Field positions that matter to play are given in world units and
 * multiplied by Ppu.
 */
namespace QVR;

/// <summary>
/// The pictures of the tug of war over a mud pit, in canvas pixels (192 to a world unit): the grass field with
/// the pit and the two win lines, the rope, its ribbon, the pullers seen from above and their shoes, and the key
/// signs. Made once per template and shared by every match.
/// </summary>
internal sealed class TugOfWarArt
{
    /// <summary>
    /// At this scale the 1080 x 1920 field measures 5.625 x 10 world units.
    /// </summary>
    public const float Ppu = 192f;

    public static readonly Color Red = QVRControllerTemplate.Red;
    public static readonly Color Blue = QVRControllerTemplate.Blue;
    static readonly Color Ink = Color.Hex("#2A1B10");
    static readonly Color Grass = Color.Hex("#5DBB4A");
    static readonly Color Mud = Color.Hex("#6B4226");
    static readonly Color RopeColor = Color.Hex("#D9A35B");

    public Picture Field { get; } = MakeField();
    public Picture Rope { get; } = MakeRope();
    public Picture Ribbon { get; } = MakeRibbon();
    public Picture RedPuller { get; } = Puller("Red", Red, Color.Hex("#5A3A22"));
    public Picture BluePuller { get; } = Puller("Blue", Blue, Color.Hex("#E8C15A"));
    public Picture Shoe { get; } = MakeShoe();
    /// <summary>
    /// The key labels are read once, during construction; a key changed afterwards does not alter a
    /// sign already drawn.
    /// </summary>
    public Picture RedSign { get; } = Sign("Red", Red, PlayerKeys.Label(1, PlayerAction.Action));
    public Picture BlueSign { get; } = Sign("Blue", Blue, PlayerKeys.Label(2, PlayerAction.Action));
    public Picture BotSign { get; } = Sign("Bot", Blue, "BOT");

    /// <summary>Half the height of the mud pit, in world units.</summary>
    public const float PitHalf = 1.0f;

    static Picture MakeField()
    {
        var b = Picture.Create("TugOfWarField")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(Grass.Shade(0.05f), Grass.Shade(-0.1f)));
        // Mowing stripes 80 high with gaps of 80, their centres running from -880 to 880.
        for (int i = 0; i < 12; i++)
            b.Rect(new Vector2(0, -960 + 80 + i * 160), new Vector2(1080, 80), Color.white.WithAlpha(0.06f));
        // Tufts of grass and a few daisies.
        for (int i = 0; i < 40; i++)
        {
            // Multiplying and taking the remainder scatters the tufts without a random source, so
            // the field comes out the same each time. For i = 3 this gives x = -89 and y = -41,
            // which the next check drops as too near the pit.
            float x = -500 + (i * 137 % 1000), y = -920 + (i * 293 % 1840);
            // The stones round the pit reach 250 from the middle (192 + 24 + 16 plus a radius of
            // 18), so 260 keeps the tufts' feet clear of them.
            if (MathF.Abs(y) < 260) continue;
            b.Line(new Vector2(x, y), new Vector2(x - 8, y + 22), 5, Grass.Shade(-0.3f))
             .Line(new Vector2(x + 6, y), new Vector2(x + 10, y + 26), 5, Grass.Shade(-0.3f));
            if (i % 5 == 0) b.Circle(new Vector2(x + 30, y + 8), 9, Color.white).Circle(new Vector2(x + 30, y + 8), 4, Color.Hex("#FFD23F"));
        }
        // 192 pixels. Both mud shapes are wider than the 1080 field, so the pit runs past its left
        // and right edges.
        float pit = PitHalf * Ppu;
        b.RoundedRect(Vector2.Zero, new Vector2(1180, pit * 2 + 40), 90, new Paint(Fill.Vertical(Mud.Shade(-0.35f), Mud.Shade(-0.35f))).WithShadow(18))
         .RoundedRect(Vector2.Zero, new Vector2(1160, pit * 2), 80, new Paint(Fill.Radial(Mud.Shade(0.08f), Mud.Shade(-0.25f)), new Outline(Mud.Shade(-0.5f), 8)));
        for (int i = 0; i < 9; i++)
        {
            // Puddles step evenly to the right while their height cycles through -55, 0 and 55.
            float x = -450 + i * 112, y = (i % 3 - 1) * 55;
            b.Ellipse(new Vector2(x, y), new Vector2(46 + i % 3 * 14, 18 + i % 2 * 8), Mud.Shade(0.22f).WithAlpha(0.7f))
             .Ellipse(new Vector2(x - 10, y + 5), new Vector2(14, 5), Color.white.WithAlpha(0.35f));
        }
        for (int i = 0; i < 14; i++)
        {
            // Stones alternate between the upper and lower rim, starting with the upper one.
            float x = -520 + i * 80, side = i % 2 == 0 ? 1 : -1;
            b.Circle(new Vector2(x, side * (pit + 24 + i % 3 * 8)), 10 + i % 3 * 4, Mud.Shade(-0.1f));
        }
        // The win lines, one in each half: the ribbon reaching yours wins you the round.
        foreach (var (y, tint) in new[] { (-2.4f, Red), (2.4f, Blue) })
        {
            // 2.4 units become 460.8 pixels. The heights repeat PullTheRopeMovingPart.Ranges, so a
            // change there must be made here too, or rounds end away from the painted lines.
            float py = y * Ppu;
            for (int i = 0; i < 9; i++)
                b.Rect(new Vector2(-480 + i * 120, py), new Vector2(80, 16), Color.white.WithAlpha(0.85f));
            b.Rect(new Vector2(0, py), new Vector2(1080, 6), tint.WithAlpha(0.6f));
            // A flag at each side: its pole runs 90 pixels from the line toward the pit, 460.8 to
            // 370.8 for blue, and its tip points inward because the x offset flips with the side.
            foreach (float x in new[] { -500f, 500f })
                b.Line(new Vector2(x, py), new Vector2(x, py + 90 * MathF.Sign(y) * -1 + 0), 6, Ink)
                 .Polygon([new Vector2(x, py - 90 * MathF.Sign(y)), new Vector2(x + (x < 0 ? 60 : -60), py - 70 * MathF.Sign(y)), new Vector2(x, py - 50 * MathF.Sign(y))],
                    new Paint(Fill.Vertical(tint.Shade(0.2f), tint.Shade(-0.2f))).WithOutline(Ink, 4));
        }
        // The shading goes on last so that it darkens everything toward the edges, not just the
        // grass.
        return b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.25f))).Build();
    }

    /// <summary>A long twisted rope along y, centred on the marker.</summary>
    static Picture MakeRope()
    {
        // The rope reaches 7.8 units each way from the marker. With the marker at 2.4 it still
        // extends 5.4 units the other way, past the field's half height of 5, so no loose end
        // shows.
        const float half = 1500;
        var b = Picture.Create("TugOfWarRope")
            .RoundedRect(new Vector2(6, -8), new Vector2(50, half * 2), 25, Color.black.WithAlpha(0.25f))
            .RoundedRect(Vector2.Zero, new Vector2(44, half * 2), 22, new Paint(Fill.Linear(RopeColor.Shade(-0.25f), RopeColor.Shade(0.15f), 0), new Outline(Ink.WithAlpha(0.8f), 5)));
        for (float y = -half + 20; y < half; y += 34)
            b.Line(new Vector2(-19, y), new Vector2(19, y + 24), 6, RopeColor.Shade(-0.35f));
        // The bounds are symmetric about the origin, which keeps the marker at the rope's centre
        // although the shadow is shifted right and down.
        return b.WithBounds(new Rect(-40, -half, 80, half * 2)).Build();
    }

    /// <summary>
    /// The two tails mirror each other and start at x = 20 and -20, inside the knot's radius of 40,
    /// so no gap opens between them and the knot.
    /// </summary>
    static Picture MakeRibbon() => Picture.Create("TugOfWarRibbon")
        .Circle(Vector2.Zero, 40, new Paint(Fill.Radial(Color.Hex("#FFF3A0"), Color.Hex("#F5B700")), new Outline(Ink, 6)).WithShadow(10))
        .Polygon([new Vector2(20, 10), new Vector2(120, 50), new Vector2(100, 0), new Vector2(120, -50), new Vector2(20, -10)],
            new Paint(Fill.Vertical(Color.Hex("#FFE45C"), Color.Hex("#F59E00"))).WithOutline(Ink, 5))
        .Polygon([new Vector2(-20, 10), new Vector2(-120, 50), new Vector2(-100, 0), new Vector2(-120, -50), new Vector2(-20, -10)],
            new Paint(Fill.Vertical(Color.Hex("#FFE45C"), Color.Hex("#F59E00"))).WithOutline(Ink, 5))
        .Build();

    /// <summary>
    /// A puller seen from above, leaning back toward their own end (down the picture), both hands on the rope at
    /// the origin's x: the puller stands beside the rope, to its left.
    /// </summary>
    static Picture Puller(string name, Color shirt, Color hair)
    {
        var skin = Color.Hex("#F3C39B");
        var skinPaint = new Paint(Fill.Vertical(skin.Shade(0.1f), skin.Shade(-0.15f))).WithOutline(Ink, 6);
        // The torso covers the arms' shoulder ends and the hands come last, over the wrists. Each
        // hand repeats the end point of its arm, (80, 60) and (80, -20), so the two must move
        // together.
        var b = Picture.Create(name + "Puller")
            .Ellipse(new Vector2(-70, -30), new Vector2(95, 70), Color.black.WithAlpha(0.22f))
            .Capsule(new Vector2(-40, 30), new Vector2(80, 60), 20, skinPaint)
            .Capsule(new Vector2(-110, 10), new Vector2(80, -20), 20, skinPaint)
            .Ellipse(new Vector2(-80, -10), new Vector2(90, 62), new Paint(Fill.Vertical(shirt.Shade(0.2f), shirt.Shade(-0.3f))).WithOutline(Ink, 7).WithShadow(8))
            .Line(new Vector2(-80, -66), new Vector2(-80, 46), 10, Color.white.WithAlpha(0.5f))
            .Circle(new Vector2(-80, -20), 42, new Paint(Fill.Radial(hair.Shade(0.2f), hair.Shade(-0.2f))).WithOutline(Ink, 6))
            .Circle(new Vector2(80, 60), 20, skinPaint)
            .Circle(new Vector2(80, -20), 20, skinPaint);
        return b.Build();
    }

    static Picture MakeShoe() => Picture.Create("TugOfWarShoe")
        .Ellipse(new Vector2(0, -6), new Vector2(24, 40), new Paint(Fill.Vertical(Color.Hex("#F4F4F4"), Color.Hex("#9AA0AA"))).WithOutline(Ink, 5))
        .Rect(new Vector2(0, 14), new Vector2(30, 8), Color.Hex("#C23B3B"))
        .Build();

    /// <summary>
    /// A key label longer than two characters drops from size 76 to 60 to fit the plate: "BOT" is
    /// drawn at 60, a single letter at 76.
    /// </summary>
    static Picture Sign(string name, Color tint, string key) => Picture.Create(name + "Sign")
        .RoundedRect(Vector2.Zero, new Vector2(260, 150), 36, new Paint(Fill.Vertical(tint.Shade(0.25f), tint.Shade(-0.25f)), new Outline(Color.white, 8)).WithShadow(14))
        .Text(key, new Vector2(0, 22), key.Length > 2 ? 60 : 76, Color.white)
        .Text("TAP TO PULL", new Vector2(0, -44), 30, Color.white.WithAlpha(0.9f))
        .Build();
}
