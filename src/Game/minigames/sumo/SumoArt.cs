/*
 * Paints the bout's pictures in code through the Picture builder. Creating a SumoArt runs the
 * property initializers, which call the static makers and keep the finished pictures, so whoever
 * holds the instance reuses them without repainting. The makers derive their shades from the
 * static colours, so a change to Skin or Clay reaches every shape built on it. Within a maker,
 * later shapes cover earlier ones, which makes the order of the calls part of the drawing.
 */
namespace QVR;

/// <summary>
/// The pictures of the sumo ring, in canvas pixels (192 to a world unit): the clay ring with its straw bales
/// seen from above, the two big wrestlers in their team belts, their hands and the key signs. Made once per
/// template and shared by every match.
/// </summary>
internal sealed class SumoArt
{
    public const float Ppu = 192f;
    /// <summary>
    /// Middle of the straw border, which reaches 24 to either side: 481 to 529, inside the
    /// picture's half-width of 540. At 192 pixels to a unit this radius is about 2.63 world units.
    /// </summary>
    public const float RingRadius = 505f;

    public static readonly Color Red = QVRControllerTemplate.Red;
    public static readonly Color Blue = QVRControllerTemplate.Blue;
    static readonly Color Ink = Color.Hex("#2B1A12");
    static readonly Color Clay = Color.Hex("#D9B77E");
    static readonly Color Straw = Color.Hex("#C9A55A");
    static readonly Color Skin = Color.Hex("#F2C29A");

    public Picture Ring { get; } = MakeRing();
    public Picture RedWrestler { get; } = Wrestler("Red", Red);
    public Picture BlueWrestler { get; } = Wrestler("Blue", Blue);
    public Picture Hand { get; } = MakeHand();
    /// <summary>
    /// The key label is read once and painted into the picture, so a label that changes later shows
    /// only on a newly created SumoArt.
    /// </summary>
    public Picture RedSign { get; } = Sign("Red", Red, PlayerKeys.Label(1, PlayerAction.Action));
    public Picture BlueSign { get; } = Sign("Blue", Blue, PlayerKeys.Label(2, PlayerAction.Action));
    public Picture BotSign { get; } = Sign("Bot", Blue, "BOT");

    static Picture MakeRing()
    {
        var wood = Color.Hex("#5A3825");
        var b = Picture.Create("SumoRing")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(wood.Shade(0.1f), wood.Shade(-0.2f)));
        for (int i = 0; i < 14; i++)
            b.Line(new Vector2(-540 + i * 80, -960), new Vector2(-540 + i * 80, 960), 4, wood.Shade(-0.35f).WithAlpha(0.5f));
        // The raised clay square, its bale border, and the ring inside.
        b.Rect(new Vector2(0, -10), new Vector2(1010, 1860), new Paint(Fill.Radial(Clay.Shade(0.1f), Clay.Shade(-0.22f))).WithShadow(28))
         .Rect(Vector2.Zero, new Vector2(980, 1830), new Paint(Color.clear, new Outline(Straw.Shade(-0.1f), 26)));
        // One speck every 6 degrees. The remainder of i by 7 moves the distance from 565 to 805 in
        // steps of 40, so neighbours do not line up in a circle.
        for (int i = 0; i < 60; i++)
        {
            float a = i * 6 * Mathf.Deg2Rad;
            b.Circle(new Vector2(MathF.Cos(a), MathF.Sin(a)) * (RingRadius + 60 + i % 7 * 40), 4, Clay.Shade(-0.3f).WithAlpha(0.5f));
        }
        // The dark disc, radius 531, must go first: the straw band and the clay inside it then
        // cover all but a thin rim of shade.
        b.Circle(Vector2.Zero, RingRadius + 26, Color.black.WithAlpha(0.2f))
         .Ring(Vector2.Zero, RingRadius - 24, RingRadius + 24, new Paint(Fill.Radial(Straw.Shade(0.25f), Straw.Shade(-0.2f)), new Outline(Ink.WithAlpha(0.7f), 5)))
         .Circle(Vector2.Zero, RingRadius - 24, Fill.Radial(Clay.Shade(0.18f), Clay.Shade(-0.05f)));
        // Ties across the straw, 11.25 degrees apart, running exactly from the band's inner edge
        // to its outer one.
        for (int i = 0; i < 32; i++)
        {
            float a = i * (360f / 32) * Mathf.Deg2Rad;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            b.Line(d * (RingRadius - 24), d * (RingRadius + 24), 4, Ink.WithAlpha(0.35f));
        }
        // Brushed sand rings and the two start lines.
        b.Ring(Vector2.Zero, 200, 206, Clay.Shade(-0.12f).WithAlpha(0.5f))
         .Ring(Vector2.Zero, 360, 366, Clay.Shade(-0.12f).WithAlpha(0.5f))
         .Rect(new Vector2(0, -250), new Vector2(170, 16), Color.white.WithAlpha(0.92f))
         .Rect(new Vector2(0, 250), new Vector2(170, 16), Color.white.WithAlpha(0.92f));
        // The four tassels of the roof above, one at each corner in its colour.
        var tassels = new[] { Color.Hex("#2E8B57"), Color.Hex("#D9372F"), Color.Hex("#F4F1EA"), Color.Hex("#222222") };
        int k = 0;
        // The corners are walked in the same order as the tassels array, with k as the shared
        // index; reordering either list alone moves the colours to other corners.
        foreach (var (x, y) in new[] { (-1, 1), (1, 1), (1, -1), (-1, -1) })
        {
            var c = new Vector2(x * 430, y * 850);
            b.Circle(c, 56, new Paint(Fill.Radial(tassels[k].Shade(0.25f), tassels[k].Shade(-0.3f)), new Outline(Ink, 6)).WithShadow(14))
             .Circle(c, 20, tassels[k].Shade(-0.4f));
            k++;
        }
        // The darkening toward the edges covers the whole picture, so it has to be the last shape
        // to shade the tassels and ring as well.
        return b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.3f))).Build();
    }

    /// <summary>A big wrestler seen from above, facing up the picture: broad back and shoulders, the belly's curve, the belt and the topknot.</summary>
    static Picture Wrestler(string name, Color belt)
    {
        var skinPaint = new Paint(Fill.Radial(Skin.Shade(0.18f), Skin.Shade(-0.22f))).WithOutline(Ink, 8);
        var beltPaint = new Paint(Fill.Vertical(belt.Shade(0.2f), belt.Shade(-0.35f))).WithOutline(Ink, 7);
        // The belt goes in before the torso, which hides its upper part and leaves the lower edge
        // showing. The head and topknot come after the body for the same reason.
        return Picture.Create(name + "Wrestler")
            .Ellipse(new Vector2(10, -14), new Vector2(178, 150), Color.black.WithAlpha(0.25f))
            .Ellipse(new Vector2(0, -40), new Vector2(150, 110), beltPaint)
            .Rect(new Vector2(0, -128), new Vector2(60, 60), beltPaint)
            .Ellipse(new Vector2(0, 10), new Vector2(172, 128), skinPaint.WithShadow(10))
            .Ellipse(new Vector2(-110, 40), new Vector2(52, 66), skinPaint, 25)
            .Ellipse(new Vector2(110, 40), new Vector2(52, 66), skinPaint, -25)
            .Arc(new Vector2(0, 30), 96, 104, 30, 120, Skin.Shade(-0.3f))
            .Ellipse(new Vector2(-50, 30), new Vector2(50, 26), Color.white.WithAlpha(0.18f))
            .Ellipse(new Vector2(50, 30), new Vector2(50, 26), Color.white.WithAlpha(0.18f))
            .Circle(new Vector2(0, 24), 62, new Paint(Fill.Radial(Color.Hex("#3A3A44"), Color.Hex("#111116"))).WithOutline(Ink, 6))
            .Ellipse(new Vector2(0, 44), new Vector2(18, 36), new Paint(Fill.Vertical(Color.Hex("#4A4A55"), Color.Hex("#15151A"))).WithOutline(Color.black, 4))
            .Ellipse(new Vector2(-14, 36), new Vector2(12, 6), Color.white.WithAlpha(0.25f))
            .Build();
    }

    static Picture MakeHand()
    {
        var skinPaint = new Paint(Fill.Vertical(Skin.Shade(0.15f), Skin.Shade(-0.18f))).WithOutline(Ink, 6);
        var b = Picture.Create("SumoHand");
        // Fingers start at x -27, -9, 9 and 27 and end at -30, -10, 10 and 30, so they fan out
        // slightly. The palm is painted afterwards and hides their roots; the thumb then lies over
        // the palm.
        for (int i = 0; i < 4; i++) b.Capsule(new Vector2(-27 + i * 18, 20), new Vector2(-30 + i * 20, 52), 10, skinPaint);
        return b.Circle(Vector2.Zero, 38, skinPaint.WithShadow(8))
            .Capsule(new Vector2(-30, -6), new Vector2(-52, 16), 11, skinPaint)
            .Build();
    }

    static Picture Sign(string name, Color tint, string key) => Picture.Create(name + "Sign")
        .RoundedRect(Vector2.Zero, new Vector2(260, 150), 36, new Paint(Fill.Vertical(tint.Shade(0.25f), tint.Shade(-0.25f)), new Outline(Color.white, 8)).WithShadow(14))
        .Text(key, new Vector2(0, 22), key.Length > 2 ? 60 : 76, Color.white)
        .Text("TAP TO PUSH", new Vector2(0, -44), 30, Color.white.WithAlpha(0.9f))
        .Build();
}
