/*
 * Draws the pictures of the knife duel from vector shapes when a KnifeDuelArt is constructed: the
 * property initialisers run the static drawing methods and keep the finished results.
 * KnifeDuelTemplate makes one instance and reuses it for the scenes it builds, so the drawing cost
 * is paid once. Coordinates are canvas pixels around the origin with y pointing up, which puts the
 * red player at negative y. Later shapes cover earlier ones, so the order of calls in a builder
 * chain decides what stays visible.
 */
namespace QVR;

/// <summary>
/// The pictures of the knife duel, in canvas pixels (192 to a world unit): the duel table seen from above, the
/// targets in each player's colour, the knives whole and broken, the aim arrow and the aim stick.
/// </summary>
public sealed class KnifeDuelArt
{
    /// <summary>
    /// Scales the sprites only. Collider sizes and positions in KnifeDuelTemplate are in world
    /// units and must be adjusted by hand if this changes.
    /// </summary>
    public const float Ppu = 192f;
    static readonly Color Ink = Color.Hex("#1E140E");
    static readonly Color Steel = Color.Hex("#CFD7E2");
    static readonly Color Red = QVRControllerTemplate.Red;
    static readonly Color Blue = QVRControllerTemplate.Blue;

    public Picture Table { get; } = TablePicture();
    public Picture RedTarget { get; } = TargetPicture("Red", Red);
    public Picture BlueTarget { get; } = TargetPicture("Blue", Blue);
    public Picture RedKnife { get; } = KnifePicture("Red", Red, tipDown: true, broken: false);
    public Picture RedBroken { get; } = KnifePicture("RedBroken", Red, tipDown: true, broken: true);
    public Picture BlueKnife { get; } = KnifePicture("Blue", Blue, tipDown: false, broken: false);
    public Picture BlueBroken { get; } = KnifePicture("BlueBroken", Blue, tipDown: false, broken: true);
    public Picture Arrow { get; } = ArrowPicture();
    public Picture Ring { get; } = Picture.Create("KDStickRing")
        .Circle(Vector2.Zero, 100, new Paint(Color.white.WithAlpha(0.12f), new Outline(Color.white.WithAlpha(0.55f), 6))).Build();
    public Picture Knob { get; } = Picture.Create("KDStickKnob")
        .Circle(Vector2.Zero, 100, new Paint(Fill.Radial(Color.white.WithAlpha(0.85f), Color.Hex("#C9D3E3").WithAlpha(0.85f)), new Outline(Ink, 8))).Build();

    /// <summary>A knife of 210 px; the resting red knife shows its tip to its own player, the blue one likewise.</summary>
    static Picture KnifePicture(string name, Color handle, bool tipDown, bool broken)
    {
        // Mirrors the drawing in y, so the blade tip at y = 105 lands at -105 for red. STKnife
        // negates the y scale when the knife is picked up or thrown, which turns that tip toward
        // the rival.
        float s = tipDown ? -1 : 1;
        Vector2 P(float x, float y) => new(x, y * s);
        var steel = new Paint(Fill.Linear(Steel.Shade(0.3f), Steel.Shade(-0.25f), 0), new Outline(Ink, 4)).WithShadow(8);
        var b = Picture.Create("KDKnife" + name);
        if (broken)
        {
            // The stump ends at y = 56 and the loose tip starts at 64; the star at 60 covers the
            // gap between them as a spark.
            b.Polygon([P(-15, 8), P(15, 8), P(15, 40), P(4, 52), P(-6, 44), P(-15, 56)], steel)
             .Polygon([P(-10, 70), P(6, 64), P(15, 80), P(0, 104), P(-14, 78)], steel.WithShadow(0))
             .Star(P(0, 60), 6, 22, 8, Color.Hex("#FFF3B0").WithAlpha(0.85f));
        }
        else
        {
            b.Polygon([P(0, 105), P(16, 62), P(16, 8), P(-16, 8), P(-16, 66)], steel)
             .Line(P(-6, 92), P(-6, 14), 4, Color.white.WithAlpha(0.7f));
        }
        // Guard, grip and pommel are common to the whole and broken knives. The fixed bounds,
        // symmetric about y = 0, give all four pictures the same frame, so swapping the blade or
        // mirroring it does not shift the handle.
        return b.RoundedRect(P(0, 2), new Vector2(58, 14), 6, new Paint(Color.Hex("#4E4E58"), new Outline(Ink, 3)))
            .RoundedRect(P(0, -46), new Vector2(26, 86), 10, new Paint(Fill.Linear(handle.Shade(0.25f), handle.Shade(-0.3f), 0), new Outline(Ink, 4)))
            .Line(P(-13, -24), P(13, -24), 3, handle.Shade(-0.45f))
            .Line(P(-13, -52), P(13, -52), 3, handle.Shade(-0.45f))
            .Circle(P(0, -94), 11, new Paint(Color.Hex("#8A8F99"), new Outline(Ink, 3)))
            .WithBounds(new Rect(-34, -112, 68, 224))
            .Build();
    }

    static Picture TablePicture()
    {
        var floor = Color.Hex("#3B2A20");
        var wood = Color.Hex("#9C6A3C");
        // 1080 x 1920 px is 5.625 x 10 world units, the full height seen by a camera of size 5.
        var b = Picture.Create("KDTable").Rect(Vector2.Zero, new Vector2(1080, 1920), floor);
        for (int i = 0; i < 24; i++) b.Line(new Vector2(-540, -960 + i * 84), new Vector2(540, -960 + i * 84), 4, floor.Shade(-0.3f));
        // The long table: planks along its length, a rim, and a painted centre line.
        b.RoundedRect(new Vector2(10, -14), new Vector2(980, 1900), 40, Color.black.WithAlpha(0.35f))
         .RoundedRect(Vector2.Zero, new Vector2(980, 1900), 40, new Paint(Fill.Linear(wood.Shade(0.1f), wood.Shade(-0.12f), 0), new Outline(Ink, 10)));
        // The table spans x = -490 to 490, which makes seven planks of 140 px; the six seams fall
        // between them, from -350 to 350.
        for (int i = 1; i < 7; i++)
        {
            float x = -490 + i * 140;
            b.Line(new Vector2(x, -940), new Vector2(x, 940), 5, wood.Shade(-0.4f).WithAlpha(0.8f));
            for (int k = 0; k < 3; k++)
            {
                // The remainder scatters the knots without a random source, so the table looks the
                // same each time. It keeps y within -700 to 699: for i = 1, k = 2 the sum 1455
                // leaves 55, giving y = -645. The knot sits at x - 70, the middle of the plank
                // left of the seam.
                float y = -700 + ((i * 613 + k * 421) % 1400);
                b.Ellipse(new Vector2(x - 70, y), new Vector2(18, 10), Fill.Radial(wood.Shade(-0.35f), wood.Shade(-0.1f)));
            }
        }
        // Knife scars from earlier duels, and each player's end of the table in their colour.
        for (int i = 0; i < 14; i++)
        {
            // A repeatable scatter again: x stays within -380 to 379, while y climbs evenly from
            // -820 to 753. The slant cycles through 18, 6 and -6 px across.
            var at = new Vector2(-380 + (i * 173 % 760), -820 + i * 121);
            b.Line(at, at + new Vector2(18 - i % 3 * 12, 26), 3, wood.Shade(-0.5f).WithAlpha(0.6f));
        }
        // Each zone reaches from 520 to 940 px off the centre, 10 px short of the table's end, and
        // so surrounds the targets at about 641 px (3.34 units).
        foreach (var (y, c) in new[] { (-730f, Red), (730f, Blue) })
            b.RoundedRect(new Vector2(0, y), new Vector2(900, 420), 36, new Paint(c.WithAlpha(0.16f), new Outline(c.WithAlpha(0.6f), 6)));
        b.Line(new Vector2(-470, 0), new Vector2(470, 0), 8, Color.white.WithAlpha(0.35f));
        // The glow and dark edges must come last, as they tint everything drawn before them.
        return b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.Hex("#FFE2A8").WithAlpha(0.15f), Color.black.WithAlpha(0.45f))).Build();
    }

    static Picture TargetPicture(string name, Color rim)
    {
        var b = Picture.Create("KDTarget" + name)
            .Circle(Vector2.Zero, 100, new Paint(Fill.Radial(rim.Shade(0.15f), rim.Shade(-0.3f)), new Outline(Ink, 7)).WithShadow(18))
            .Circle(Vector2.Zero, 84, Fill.Radial(Color.Hex("#E8C58E"), Color.Hex("#B8874F")));
        // Each ring is 4 px wide and r is its outer edge, so 66 gives a band from 62 to 66.
        foreach (var r in new[] { 66f, 46f, 26f }) b.Ring(Vector2.Zero, r - 4, r, Color.Hex("#6B4424"));
        return b.Circle(Vector2.Zero, 14, rim.Shade(0.1f)).Build();
    }

    static Picture ArrowPicture()
    {
        var b = Picture.Create("KDAimArrow");
        // The dots start at y = 140, beyond the knife's 105 px tip, because STKnifeKeys places the
        // arrow at the knife's rest and turns it there. They shrink from radius 9 to 5 and fade
        // from 0.85 to 0.45 toward the head.
        for (int i = 0; i < 5; i++) b.Circle(new Vector2(0, 140 + i * 52), 9 - i, Color.white.WithAlpha(0.85f - i * 0.1f));
        return b.Polygon([new Vector2(0, 440), new Vector2(-26, 396), new Vector2(26, 396)], new Paint(Color.white.WithAlpha(0.85f), new Outline(Ink, 3)))
            .WithBounds(new Rect(-40, 100, 80, 360))
            .Build();
    }
}
