/*
 * Draws the vault's pictures in code. Creating an instance runs the static painters through the
 * property initialisers, so each picture is made once per instance and then only read. Painters
 * chain shapes from back to front, which makes the order of calls the layering: shadows and glows
 * come first, highlights last. Sizes are in pixels and become world units through Ppu, and several
 * pictures put their origin where the scene places or turns them, such as a beam's emitter end or
 * an arm's fingertips.
 */
namespace QVR;

/// <summary>
/// The pictures of the museum vault, in canvas pixels (about 107 to a world unit, the camera seeing 18 units
/// top to bottom): the vault floor and walls, the marble stand with its velvet cushion, the diamond, the glass
/// case, the laser emitters and beams, the two long reaching arms and the grab buttons.
/// </summary>
internal sealed class LightFingerArt
{
    /// <summary>
    /// 1920 pixels over 18 units is about 106.67 pixels to a unit, so the 1080-pixel vault is
    /// 10.125 units wide. Sprites must use this same value to keep their sizes in step with the
    /// scene.
    /// </summary>
    public const float Ppu = 1920f / 18f;

    public static readonly Color Red = QVRControllerTemplate.Red;
    public static readonly Color Blue = QVRControllerTemplate.Blue;
    static readonly Color Ink = Color.Hex("#0C1020");
    static readonly Color Steel = Color.Hex("#5B6477");
    static readonly Color Laser = Color.Hex("#FF2E4D");
    static readonly Color Gem = Color.Hex("#6FF3FF");

    public Picture Vault { get; } = MakeVault();
    public Picture Stand { get; } = MakeStand();
    public Picture Diamond { get; } = MakeDiamond();
    public Picture Case { get; } = MakeCase();
    public Picture Emitter { get; } = MakeEmitter();
    public Picture Beam { get; } = MakeBeam();
    /// <summary>
    /// Plain opaque white; its strength comes from the sprite renderer's colour, which the scene
    /// starts at 0.02 alpha and the controller fades to 0.
    /// </summary>
    public Picture Glare { get; } = Picture.Create("LightFingerGlare").Rect(Vector2.Zero, new Vector2(1080, 1920), Color.white).Build();
    public Picture RedArm { get; } = Arm("Red", Red);
    public Picture BlueArm { get; } = Arm("Blue", Blue);
    public Picture RedButton { get; } = GrabButton("Red", Red, PlayerKeys.Label(1, PlayerAction.Action));
    public Picture BlueButton { get; } = GrabButton("Blue", Blue, PlayerKeys.Label(2, PlayerAction.Action));

    static Picture MakeVault()
    {
        // The tile loops reach past the canvas, to 715 across and 1155 up, so no edge is left
        // bare. Keeping only even i + j gives the checker, and the test holds for negative sums
        // too, since an even one still leaves 0.
        var b = Picture.Create("LightFingerVault")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(Color.Hex("#1B2238"), Color.Hex("#10152A")));
        // Marble floor tiles in a diamond lattice, and the velvet carpet leading to each player.
        for (int i = -6; i <= 6; i++)
            for (int j = -10; j <= 10; j++)
                if ((i + j) % 2 == 0)
                    b.Rect(new Vector2(i * 110, j * 110), new Vector2(110, 110), Color.white.WithAlpha(0.035f), 0);
        // Each carpet runs from the canvas edge at 960 to 160 from the centre, leaving a 320-pixel
        // gap for the 290-pixel stand. The blue shades are swapped so that the two mirror each
        // other.
        b.Rect(new Vector2(0, -560), new Vector2(300, 800), new Paint(Fill.Vertical(Red.Shade(-0.45f), Red.Shade(-0.7f))).WithOutline(Color.Hex("#C9A227"), 8))
         .Rect(new Vector2(0, 560), new Vector2(300, 800), new Paint(Fill.Vertical(Blue.Shade(-0.7f), Blue.Shade(-0.45f))).WithOutline(Color.Hex("#C9A227"), 8));
        // Steel walls with rivets down both sides, where the emitters are bolted.
        foreach (float x in new[] { -515f, 515f })
        {
            // Each wall covers 480 to 550 from the centre, so its outer outline falls beyond the
            // canvas edge at 540. The gradient is turned by 180 on the right to mirror the left
            // wall.
            b.Rect(new Vector2(x, 0), new Vector2(70, 1920), new Paint(Fill.Linear(Steel.Shade(-0.3f), Steel.Shade(0.1f), x < 0 ? 0 : 180)).WithOutline(Ink, 6));
            // Sixteen rivets spaced 120 apart run evenly from -900 to 900.
            for (int j = 0; j < 16; j++) b.Circle(new Vector2(x, -900 + j * 120), 8, new Paint(Fill.Radial(Steel.Shade(0.5f), Steel.Shade(-0.2f))));
        }
        // Velvet rope stanchions around the exhibit.
        foreach (var (x, y) in new[] { (-260f, -260f), (260f, -260f), (260f, 260f), (-260f, 260f) })
            b.Circle(new Vector2(x, y), 26, new Paint(Fill.Radial(Color.Hex("#FFE08A"), Color.Hex("#B8860B"))).WithOutline(Ink, 5).WithShadow(8));
        // The second rope is the first turned half a turn: its centre is negated and its start
        // angle goes from 200 to 20.
        b.Arc(new Vector2(0, -220), 250, 262, 200, 140, Color.Hex("#8E1B2E"))
         .Arc(new Vector2(0, 220), 250, 262, 20, 140, Color.Hex("#8E1B2E"));
        // The vignette must be painted last, as it darkens everything below it towards the edges
        // while leaving the middle clear.
        return b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.45f))).Build();
    }

    static Picture MakeStand() => Picture.Create("LightFingerStand")
        .RoundedRect(new Vector2(8, -10), new Vector2(300, 300), 30, Color.black.WithAlpha(0.35f))
        .RoundedRect(Vector2.Zero, new Vector2(290, 290), 26, new Paint(Fill.Radial(Color.Hex("#F4F1EA"), Color.Hex("#B9B3A8"))).WithOutline(Ink, 7))
        .RoundedRect(Vector2.Zero, new Vector2(230, 230), 20, new Paint(Color.clear, new Outline(Color.Hex("#C9A227"), 6)))
        .Circle(Vector2.Zero, 92, new Paint(Fill.Radial(Color.Hex("#B0243F"), Color.Hex("#5E0F20"))).WithOutline(Ink, 5))
        .Build();

    /// <summary>A brilliant-cut diamond seen from above: a crown of facets around the table, with a white glint.</summary>
    static Picture MakeDiamond()
    {
        var b = Picture.Create("LightFingerDiamond")
            .Circle(Vector2.Zero, 110, Fill.Radial(Gem.WithAlpha(0.55f), Gem.WithAlpha(0)));
        var outer = new Vector2[8];
        var inner = new Vector2[8];
        for (int i = 0; i < 8; i++)
        {
            // The 22.5 degree offset gives the octagon a flat edge at the top instead of a corner.
            // For i = 0 the outer corner is about (57.3, 23.7) and the inner one (29.6, 12.2), on
            // the same ray.
            float a = (i * 45 + 22.5f) * Mathf.Deg2Rad;
            outer[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 62;
            inner[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 32;
        }
        b.Polygon(outer, new Paint(Fill.Linear(Gem.Shade(0.5f), Gem.Shade(-0.35f), 60)).WithOutline(Color.Hex("#1C6C8C"), 5));
        for (int i = 0; i < 8; i++)
        {
            // Light and dark facets alternate; with an even count, the last and the first differ
            // as well.
            var c = i % 2 == 0 ? Color.white.WithAlpha(0.45f) : Gem.Shade(-0.2f).WithAlpha(0.5f);
            // Each facet joins one outer edge to the matching inner edge, and the modulo closes
            // the ring by linking corner 7 to corner 0.
            b.Polygon([outer[i], outer[(i + 1) % 8], inner[(i + 1) % 8], inner[i]], c);
        }
        // The table goes over the facets, so its outline covers their inner edges.
        return b.Polygon(inner, new Paint(Fill.Radial(Color.white, Gem.Shade(0.2f))).WithOutline(Color.Hex("#1C6C8C"), 3))
            .Star(new Vector2(-26, 30), 4, 34, 6, Color.white)
            .Build();
    }

    /// <summary>
    /// The fill is only 20% opaque because the case is sorted above the diamond, which has to show
    /// through.
    /// </summary>
    static Picture MakeCase() => Picture.Create("LightFingerCase")
        .RoundedRect(Vector2.Zero, new Vector2(250, 250), 18, new Paint(Color.Hex("#BFEFFF").WithAlpha(0.2f), new Outline(Color.white.WithAlpha(0.85f), 7)).WithShadow(14))
        .RoundedRect(Vector2.Zero, new Vector2(210, 210), 12, new Paint(Color.clear, new Outline(Color.white.WithAlpha(0.35f), 3)))
        .Polygon([new Vector2(-110, 60), new Vector2(-60, 110), new Vector2(-20, 110), new Vector2(-110, 20)], Color.white.WithAlpha(0.35f))
        .Line(new Vector2(-125, -125), new Vector2(-105, -105), 5, Color.white.WithAlpha(0.7f))
        .Line(new Vector2(125, 125), new Vector2(105, 105), 5, Color.white.WithAlpha(0.7f))
        .Build();

    static Picture MakeEmitter() => Picture.Create("LightFingerEmitter")
        .Circle(Vector2.Zero, 44, new Paint(Fill.Radial(Steel.Shade(0.4f), Steel.Shade(-0.4f))).WithOutline(Ink, 6).WithShadow(10))
        .Circle(Vector2.Zero, 18, new Paint(Fill.Radial(Color.white, Laser)).WithOutline(Ink, 3))
        .Build();

    /// <summary>A laser along +x from the emitter at the origin: a hot core in a red glow.</summary>
    static Picture MakeBeam()
    {
        // About 17.8 world units. The strips are centred at half this length so that they start at
        // x = 0, which lets the scene swing the beam about its emitter just by rotating it.
        const float len = 1900;
        return Picture.Create("LightFingerBeam")
            .Rect(new Vector2(len / 2, 0), new Vector2(len, 46), Fill.Linear(Laser.WithAlpha(0.35f), Laser.WithAlpha(0), 0))
            .Rect(new Vector2(len / 2, 0), new Vector2(len, 22), Fill.Linear(Laser.WithAlpha(0.9f), Laser.WithAlpha(0.1f), 0))
            .Rect(new Vector2(len / 2, 0), new Vector2(len, 6), Fill.Linear(Color.white, Color.white.WithAlpha(0.2f), 0))
            .Circle(Vector2.Zero, 34, Fill.Radial(Color.white, Laser.WithAlpha(0)))
            .WithBounds(new Rect(-40, -40, len + 40, 80))
            .Build();
    }

    /// <summary>A long arm in a team sleeve reaching up, fingers together, fingertips at the origin.</summary>
    static Picture Arm(string name, Color sleeve)
    {
        // The palm, fingers and thumb share one skin paint, so their shading and outline match.
        var skin = Color.Hex("#F3C39B");
        var skinPaint = new Paint(Fill.Linear(skin.Shade(-0.15f), skin.Shade(0.12f), 0)).WithOutline(Ink, 6);
        var b = Picture.Create(name + "Arm")
            .RoundedRect(new Vector2(10, -640), new Vector2(130, 1100), 60, Color.black.WithAlpha(0.3f))
            .RoundedRect(new Vector2(0, -700), new Vector2(120, 1100), 56, new Paint(Fill.Linear(sleeve.Shade(-0.35f), sleeve.Shade(0.15f), 0)).WithOutline(Ink, 7))
            .Line(new Vector2(-28, -220), new Vector2(-28, -1200), 10, Color.white.WithAlpha(0.2f))
            .RoundedRect(new Vector2(0, -150), new Vector2(128, 40), 16, new Paint(Fill.Vertical(Color.white, Color.Hex("#C8CDD8"))).WithOutline(Ink, 5))
            .RoundedRect(new Vector2(0, -80), new Vector2(92, 120), 40, skinPaint);
        // Fingers stand 22 apart at the base and 20 at the tips, closing slightly. The middle two
        // end at y = -14 and the outer two at -22.
        for (int i = 0; i < 4; i++) b.Capsule(new Vector2(-33 + i * 22, -40), new Vector2(-30 + i * 20, -8 - (i == 1 || i == 2 ? 6 : 14)), 11, skinPaint);
        // The bounds run from y = -1260 to 10, enclosing the sleeve's end at -1250. That end is
        // about 11.7 units behind the fingertips, so at full thrust, with the tips 0.1 past the
        // centre, it is still beyond the screen edge 9 units away.
        return b.Capsule(new Vector2(-46, -90), new Vector2(-60, -40), 13, skinPaint)
            .WithBounds(new Rect(-80, -1260, 160, 1270))
            .Build();
    }

    /// <summary>
    /// The 330 by 200 face matches the size of the button's UI image. Key labels over two
    /// characters drop from size 60 to 44 to fit.
    /// </summary>
    static Picture GrabButton(string name, Color tint, string key) => Picture.Create(name + "GrabButton")
        .RoundedRect(Vector2.Zero, new Vector2(330, 200), 50, new Paint(Fill.Vertical(tint.Shade(0.25f), tint.Shade(-0.3f)), new Outline(Color.white, 10)).WithShadow(20))
        .Ellipse(new Vector2(0, 55), new Vector2(130, 24), Color.white.WithAlpha(0.2f))
        .Text("GRAB!", new Vector2(0, 30), 64, Color.white)
        .Text(key, new Vector2(0, -45), key.Length > 2 ? 44 : 60, Color.Hex("#FFE08A"))
        .Build();
}
