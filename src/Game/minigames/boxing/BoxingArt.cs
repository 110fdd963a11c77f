/*
 * Draws the boxing match's pictures from vector shapes, with no image assets. Creating an instance
 * runs the static painters once and keeps their results in get-only properties, so one instance
 * can be shared by whatever shows them; Button is the exception and builds a new picture on each
 * call. Within each picture the order of calls is the order of layers, so moving a shape up or
 * down a chain changes what it hides. Red and blue versions share one painter and differ only in
 * name and colour.
 */
namespace QVR.Boxing;

/// <summary>
/// The boxing pictures, in canvas pixels (192 to a world unit), seen from above with the light from the top
/// left: the ring and its ropes, the boxers (shoulders, head and headguard), the gloves, the exposed heart, the
/// health bars, the clock badge and the hold buttons.
/// </summary>
public sealed class BoxingArt
{
    /// <summary>
    /// At 192 pixels to a unit the 1080 by 1920 ring covers 5.625 by 10 units. Changing this alone
    /// would not resize the shapes below, whose coordinates are plain pixels.
    /// </summary>
    public const float Ppu = 192f;
    static readonly Color Ink = Color.Hex("#1A1424");
    static readonly Color Skin = Color.Hex("#E9B48A");

    public Picture Ring { get; } = RingPicture();
    public Picture RedBoxer { get; } = BoxerPicture("Red", PlayerPalette.Red);
    public Picture BlueBoxer { get; } = BoxerPicture("Blue", PlayerPalette.Blue);
    public Picture RedGlove { get; } = GlovePicture("Red", PlayerPalette.Red);
    public Picture BlueGlove { get; } = GlovePicture("Blue", PlayerPalette.Blue);
    public Picture Shadow { get; } = Picture.Create("BXShadow").Ellipse(Vector2.Zero, new Vector2(150, 120), Color.black.WithAlpha(0.3f)).Build();
    public Picture GloveShadow { get; } = Picture.Create("BXGloveShadow").Circle(Vector2.Zero, 52, Color.black.WithAlpha(0.28f)).Build();
    public Picture Heart { get; } = HeartPicture();
    /// <summary>
    /// The frame is 640 by 44 and the fill 612 by 26, which leaves a rim of 14 at the ends and 9
    /// above and below. The frame is centred on its origin but the fill starts at its own, so the
    /// fill lines up when placed 306 to the left of the frame's centre.
    /// </summary>
    public Picture BarFrame { get; } = Picture.Create("BXBarFrame")
        .RoundedRect(Vector2.Zero, new Vector2(640, 44), 22, new Paint(Color.Hex("#2A2238"), new Outline(Ink, 6)).WithShadow(10)).Build();
    /// <summary>The fill grows to the right from its own origin, so scaling it along x empties it toward the left.</summary>
    public Picture BarFill { get; } = Picture.Create("BXBarFill")
        .RoundedRect(new Vector2(306, 0), new Vector2(612, 26), 13, Color.white)
        .Rect(new Vector2(306, 6), new Vector2(600, 6), Color.white.WithAlpha(0.45f))
        .WithBounds(new Rect(0, -13, 612, 26)).Build();
    public Picture ClockBadge { get; } = Picture.Create("BXClock")
        .Circle(Vector2.Zero, 70, new Paint(Fill.Radial(Color.Hex("#3A3150"), Color.Hex("#1C1728")), new Outline(Color.Hex("#FFD23F"), 7)).WithShadow(12)).Build();

    /// <summary>
    /// The name only labels the picture. With arrow set the face shows a triangle; otherwise it
    /// shows a small glove and pointLeft has no effect.
    /// </summary>
    public Picture Button(string name, Color c, bool arrow, bool pointLeft)
    {
        var b = Picture.Create("BXButton" + name)
            .RoundedRect(Vector2.Zero, new Vector2(220, 180), 36, new Paint(Fill.Vertical(c.Shade(0.2f), c.Shade(-0.25f)), new Outline(Ink, 7)).WithShadow(10));
        // Mirrors the arrow through x: pointing right the tip is at 58 and the base at -20,
        // pointing left they are at -58 and 20.
        float s = pointLeft ? -1 : 1;
        if (arrow)
            b.Polygon([new Vector2(58 * s, 0), new Vector2(-20 * s, 52), new Vector2(-20 * s, -52)], new Paint(Color.white, new Outline(Ink, 5)));
        else
            b.Circle(new Vector2(0, 10), 48, new Paint(Fill.Radial(Color.white, Color.Hex("#D9DCE6")), new Outline(Ink, 5)))
             .Circle(new Vector2(-40 * s, -4), 20, new Paint(Color.white, new Outline(Ink, 4)))
             .RoundedRect(new Vector2(0, -50), new Vector2(70, 24), 8, new Paint(Color.Hex("#D9DCE6"), new Outline(Ink, 4)));
        return b.Build();
    }

    static Picture RingPicture()
    {
        var mat = Color.Hex("#3E6FB8");
        var b = Picture.Create("BXRing").Rect(Vector2.Zero, new Vector2(1080, 1920), Color.Hex("#15121E"));
        // Crowd dots in the dark beyond the apron.
        for (int i = 0; i < 90; i++)
        {
            // Remainders scatter the dots without a random source, so the crowd is the same every
            // time. For i = 8, x is -520 + 1096 % 1040 = -464 and y is 900 - 56 % 40 = 884. Even
            // dots land in the top band and odd ones in the bottom band, within 40 of the edge at
            // 900.
            float x = -520 + (i * 137 % 1040), y = i % 2 == 0 ? 900 - (i * 7 % 40) : -900 + (i * 11 % 40);
            b.Circle(new Vector2(x, y), 10 + i % 4, Color.Hex(i % 3 == 0 ? "#3B3152" : "#2A2338"));
        }
        // The apron is laid over the crowd and reaches 850 up and down, so it trims dots that
        // stray inward. The mat on top of it ends at 490 by 820, the limits that the corner paint
        // below relies on.
        b.RoundedRect(new Vector2(12, -16), new Vector2(1040, 1700), 30, Color.black.WithAlpha(0.4f))
         .RoundedRect(Vector2.Zero, new Vector2(1040, 1700), 30, new Paint(Fill.Vertical(Color.Hex("#E6E1D8"), Color.Hex("#BFB7A8")), new Outline(Ink, 8)))
         .RoundedRect(Vector2.Zero, new Vector2(980, 1640), 18, Fill.Radial(mat.Shade(0.18f), mat.Shade(-0.28f)));
        // Canvas seams, the centre circle and the painted corners of each boxer.
        for (int i = -3; i <= 3; i++) b.Line(new Vector2(i * 140, -810), new Vector2(i * 140, 810), 3, mat.Shade(-0.35f).WithAlpha(0.5f));
        b.Ring(Vector2.Zero, 150, 160, Color.white.WithAlpha(0.35f));
        // The sign y flips one set of corner triangles: -1 paints red at the bottom, 1 paints blue
        // at the top. Each has legs of 240 along the mat's edges.
        foreach (var (y, c) in new[] { (-1f, PlayerPalette.Red), (1f, PlayerPalette.Blue) })
        {
            b.Polygon([new Vector2(-490, y * 820), new Vector2(-250, y * 820), new Vector2(-490, y * 580)], c.WithAlpha(0.45f));
            b.Polygon([new Vector2(490, y * 820), new Vector2(250, y * 820), new Vector2(490, y * 580)], c.WithAlpha(0.45f));
        }
        // Ropes: three a side, each with a highlight, and a padded post at each corner.
        var rope = Color.Hex("#F4F1EA");
        // Each pass moves the rope 14 inward and darkens it by 0.2: the end ropes lie at 800, 786
        // and 772, the side ropes at 490, 476 and 462.
        for (int k = 0; k < 3; k++)
        {
            float o = 800 - k * 14;
            b.Line(new Vector2(-490 + k * 14, -o), new Vector2(-490 + k * 14, o), 7, rope.Shade(-0.2f * k));
            b.Line(new Vector2(490 - k * 14, -o), new Vector2(490 - k * 14, o), 7, rope.Shade(-0.2f * k));
            b.Line(new Vector2(-490, o), new Vector2(490, o), 8, PlayerPalette.Blue.Shade(0.3f - 0.2f * k));
            b.Line(new Vector2(-490, -o), new Vector2(490, -o), 8, PlayerPalette.Red.Shade(0.3f - 0.2f * k));
        }
        // The posts come after the ropes to cover the corners where the outermost ones meet.
        foreach (var (x, y) in new[] { (-490f, -800f), (490f, -800f), (-490f, 800f), (490f, 800f) })
            b.Circle(new Vector2(x, y), 34, new Paint(Fill.Radial(Color.Hex("#FFFFFF"), y < 0 ? PlayerPalette.Red : PlayerPalette.Blue), new Outline(Ink, 6)).WithShadow(12));
        // A last full-size layer lightens the middle and darkens the edges. It has to stay last to
        // tint the ropes and posts too.
        return b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.white.WithAlpha(0.12f), Color.black.WithAlpha(0.45f))).Build();
    }

    /// <summary>A boxer from above, facing +y: broad shoulders, the back of the arms, a head in its headguard.</summary>
    static Picture BoxerPicture(string name, Color c)
    {
        // Shared by the shoulders and both arms so they read as one body; only the shoulders,
        // drawn first, add a shadow. Both colours face +y, so a boxer looking down the ring has to
        // be turned where it is placed.
        var skin = new Paint(Fill.Radial(Skin.Shade(0.15f), Skin.Shade(-0.3f)), new Outline(Ink, 6));
        return Picture.Create("BXBoxer" + name)
            .Capsule(new Vector2(-95, -10), new Vector2(95, -10), 52, skin.WithShadow(14))
            .Capsule(new Vector2(-118, 0), new Vector2(-112, 70), 26, skin)
            .Capsule(new Vector2(118, 0), new Vector2(112, 70), 26, skin)
            .Ellipse(new Vector2(0, -40), new Vector2(95, 34), Fill.Vertical(c.Shade(0.15f), c.Shade(-0.35f)))
            .Circle(new Vector2(0, 8), 50, new Paint(Fill.Radial(c.Shade(0.35f), c.Shade(-0.35f)), new Outline(Ink, 6)))
            .Ellipse(new Vector2(0, 34), new Vector2(30, 18), new Paint(Skin, new Outline(Ink, 4)))
            .Ellipse(new Vector2(-14, 24), new Vector2(14, 10), Color.white.WithAlpha(0.3f))
            .WithBounds(new Rect(-150, -80, 300, 170))
            .Build();
    }

    /// <summary>
    /// The origin is the centre of the fist, with the cuff behind it at -y and partly covered by
    /// it. The thumb is on the -x side only, so the other hand needs the picture mirrored in x.
    /// </summary>
    static Picture GlovePicture(string name, Color c)
    {
        var glove = new Paint(Fill.Radial(c.Shade(0.45f), c.Shade(-0.35f)), new Outline(Ink, 6));
        return Picture.Create("BXGlove" + name)
            .RoundedRect(new Vector2(0, -52), new Vector2(46, 34), 10, new Paint(Color.white, new Outline(Ink, 5)))
            .Circle(Vector2.Zero, 48, glove.WithShadow(8))
            .Circle(new Vector2(-40, -10), 18, glove)
            .Circle(new Vector2(-14, 16), 14, Color.white.WithAlpha(0.45f))
            .Build();
    }

    static Picture HeartPicture()
    {
        // The two lobes and the wedge each bring a white outline, which would leave lines across
        // the heart where they overlap. The two circles of radius 19 at the end repaint the lobes'
        // insides without an outline, hiding the wedge's top edge at y 4 from about -36 to 36
        // while the rim of the 22 lobes stays visible. Keep them last and smaller than the lobes.
        var red = new Paint(Fill.Radial(Color.Hex("#FF8FA3"), Color.Hex("#D0103A")), new Outline(Color.white, 5));
        return Picture.Create("BXHeart")
            .Circle(Vector2.Zero, 62, Color.Hex("#FF3D6E").WithAlpha(0.3f))
            .Circle(new Vector2(-18, 10), 22, red)
            .Circle(new Vector2(18, 10), 22, red)
            .Polygon([new Vector2(-38, 4), new Vector2(38, 4), new Vector2(0, -38)], red)
            .Circle(new Vector2(-18, 10), 19, Fill.Radial(Color.Hex("#FF8FA3"), Color.Hex("#D0103A")))
            .Circle(new Vector2(18, 10), 19, Fill.Radial(Color.Hex("#FF8FA3"), Color.Hex("#D0103A")))
            .Build();
    }
}
