/*
 * Supplies the colours, paints and ready-made shapes from which mode cards are drawn. A card
 * starts with New, which fixes the name and bounds, adds shapes through the builder using paints
 * such as P or Flat, and ends with Build. Shapes added later cover earlier ones, and the composite
 * drawings here rely on that order.
 */
namespace QVR;

/// <summary>
/// The drawing kit of the mode cards: stickers with bold shapes and a dark ink outline, lit from above, in a
/// 360 × 360 box around the origin (y up). Each mini-game draws its own card with it, in its own folder.
/// </summary>
public static class CardArt
{
    public const float Size = 360f;

    public static readonly Color Ink = Color.Hex("#1B1F3B");
    public static readonly Color White = Color.Hex("#FFFFFF");
    public static readonly Color Cream = Color.Hex("#FFF4DC");
    public static readonly Color Red = Color.Hex("#F0454F");
    public static readonly Color Blue = Color.Hex("#3E7BFA");
    public static readonly Color Yellow = Color.Hex("#FFD23F");
    public static readonly Color Gold = Color.Hex("#FFB627");
    public static readonly Color Green = Color.Hex("#4CC95A");
    public static readonly Color Wood = Color.Hex("#B9783F");
    public static readonly Color Skin = Color.Hex("#FFC89A");
    public static readonly Color Steel = Color.Hex("#C9D3E3");

    public const float Line = 8f;

    /// <summary>
    /// The fill runs from a lighter shade to a darker one, which gives the light from above; PS
    /// adds a shadow to this same paint.
    /// </summary>
    public static Paint P(Color c) => new Paint(Fill.Vertical(c.Shade(0.25f), c.Shade(-0.12f))).WithOutline(Ink, Line);
    public static Paint PS(Color c) => P(c).WithShadow(10f);
    public static Paint Flat(Color c) => Paint.Solid(c);
    public static Paint Glow(Color c) => new(Fill.Radial(c.Shade(0.45f), c));

    /// <summary>
    /// Bounds run from -180 to 180 on both axes, and the name gains a prefix: "Archery" becomes
    /// "ModeArchery".
    /// </summary>
    public static PictureBuilder New(string name) => Picture.Create("Mode" + name).WithBounds(new Rect(-Size / 2, -Size / 2, Size, Size));

    public static Vector2 V(float x, float y) => new(x, y);

    public static Vector2 Polar(float deg, float r) => new(MathF.Cos(deg * Mathf.Deg2Rad) * r, MathF.Sin(deg * Mathf.Deg2Rad) * r);

    public static Picture Unknown() => New("Unknown").Circle(V(0, 0), 120, PS(Steel)).Text("?", V(0, 0), 160, Ink).Build();

    // An open hand, palm at the origin, fingers up.
    public static void Hand(PictureBuilder b, Vector2 at, float scale, float turn, Color glove)
    {
        // Maps a point of the unturned hand onto the card by scaling its distance and adding the
        // turn to its angle. With scale 2 and turn 90, (18, 0) becomes (0, 36) from the palm.
        // Widths do not pass through here, so the calls below scale them themselves.
        Vector2 R(float x, float y)
        {
            var p = Polar(turn + MathF.Atan2(y, x) * Mathf.Rad2Deg, MathF.Sqrt(x * x + y * y) * scale);
            return at + p;
        }
        var paint = P(glove);
        b.Capsule(R(-52, 30), R(-62, 112), 17 * scale, paint);
        b.Capsule(R(-18, 40), R(-20, 138), 18 * scale, paint);
        b.Capsule(R(18, 40), R(20, 132), 18 * scale, paint);
        b.Capsule(R(50, 30), R(60, 102), 16 * scale, paint);
        b.Capsule(R(-60, -20), R(-110, 30), 18 * scale, paint);
        // Drawn after the fingers and thumb to cover their roots. It takes the turn directly,
        // since only its centre is a point.
        b.RoundedRect(at, new Vector2(150, 140) * scale, 56 * scale, paint, turn);
        b.Arc(R(0, -6), 34 * scale, 40 * scale, turn + 200, 140, Flat(glove.Shade(-0.25f)));
    }

    public static Vector2[] Pentagon(Vector2 c, float r, float start = 90)
    {
        var p = new Vector2[5];
        for (int i = 0; i < 5; i++) p[i] = c + Polar(start + i * 72, r);
        return p;
    }

    public static void Knife(PictureBuilder b, Vector2 tip, Vector2 handleEnd, Color handle)
    {
        // The two points must differ, or there is no direction to normalize.
        var dir = Vector2.Normalize(handleEnd - tip);
        var side = new Vector2(-dir.Y, dir.X);
        // The guard sits 60% of the way from the tip: on a 200-long knife, 120 for the blade and
        // 80 for the handle.
        var guard = tip + dir * (Vector2.Distance(tip, handleEnd) * 0.6f);
        b.Polygon([tip, guard + side * 26, guard - side * 18], P(Steel));
        b.Line(tip + dir * 8, guard - side * 2, 4, White.WithAlpha(0.7f));
        b.Capsule(guard + side * 36, guard - side * 36, 10, P(Ink.Shade(0.4f)));
        b.Capsule(guard + dir * 14, handleEnd, 20, P(handle));
    }
}
