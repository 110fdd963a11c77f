/*
 * Draws the duel's pictures from code: constructing the class runs the property initialisers,
 * which chain shapes onto a Picture builder and finish with Build. Later shapes paint over earlier
 * ones, so the order of calls decides what stays visible. Coordinates are pixels around each
 * picture's own origin with y upwards, and the scene places, turns and scales a picture about that
 * origin. CannonDefenceTemplate makes one instance and captures it, so the matches built from that
 * template share the same Picture objects.
 */
namespace QVR;

/// <summary>
/// The pictures of the cannon duel, in canvas pixels (120 to a world unit): the battlefield between two stone
/// walls, the wall's whole and cracked stones, the cannons and their carriages, the bullet, the creeps of both
/// sides, the charge gauge and the key signs. Made once per template and shared by every match.
/// </summary>
internal sealed class CannonDefenceArt
{
    public const float Ppu = 120f;
    /// <summary>
    /// In world units: 1.8 * 120 = 216 pixels, so five stones side by side span 1080 pixels, the
    /// full width of the field. The crack points in MakeStone are fixed pixels chosen within this
    /// width and do not follow a change here.
    /// </summary>
    public const float StoneWidth = 1.8f;

    public static readonly Color Red = QVRControllerTemplate.Red;
    public static readonly Color Blue = QVRControllerTemplate.Blue;
    static readonly Color Ink = Color.Hex("#1E1A16");
    /// <summary>
    /// The scene's camera background repeats this hex value, so the two have to change together to
    /// keep the surroundings in the field's colour.
    /// </summary>
    static readonly Color Grass = Color.Hex("#7BAF4A");
    static readonly Color Dirt = Color.Hex("#B58A57");
    static readonly Color Stone = Color.Hex("#A9A39A");
    static readonly Color Iron = Color.Hex("#3B3F4A");

    public Picture Field { get; } = MakeField();
    public Picture WholeStone { get; } = MakeStone("Whole", 0);
    /// <summary>
    /// Ordered from light to heavy damage; FataWall receives this array as it is, so the order
    /// matters.
    /// </summary>
    public Picture[] CrackedStones { get; } = [MakeStone("Cracked1", 1), MakeStone("Cracked2", 2), MakeStone("Cracked3", 3)];
    /// <summary>
    /// Both barrels have the hub disc at the origin and the muzzle above it, so turning the object
    /// that holds the picture swings the muzzle around the hub.
    /// </summary>
    public Picture RedBarrel { get; } = Barrel("Red", Red);
    public Picture BlueBarrel { get; } = Barrel("Blue", Blue);
    public Picture Carriage { get; } = MakeCarriage();
    public Picture Bullet { get; } = Picture.Create("CannonBall")
        .Circle(Vector2.Zero, 26, new Paint(Fill.Radial(Color.Hex("#5A5F6E"), Color.Hex("#15171C")), new Outline(Ink, 4)).WithShadow(10))
        .Circle(new Vector2(-9, 9), 7, Color.white.WithAlpha(0.55f)).Build();
    /// <summary>
    /// The imp comes first and the brute second, in both arrays: CannonDefenceTemplate takes index
    /// 1 as the brute when it picks names and collider sizes.
    /// </summary>
    public Picture[] RedCreeps { get; } = [Creep("RedImp", Red, false, 1), Creep("RedBrute", Red, true, 1)];
    public Picture[] BlueCreeps { get; } = [Creep("BlueImp", Blue, false, -1), Creep("BlueBrute", Blue, true, -1)];
    public Picture GaugeBack { get; } = Picture.Create("GaugeBack")
        .RoundedRect(Vector2.Zero, new Vector2(34, 200), 16, new Paint(Color.Hex("#1B1F2B").WithAlpha(0.8f), new Outline(Color.white, 5))).Build();
    /// <summary>
    /// The bar stands on its origin, from y 0 to 190, instead of being centred. Scaling it in y
    /// therefore raises the top while the bottom stays put; at scale 0.5 it is 95 pixels tall.
    /// </summary>
    public Picture GaugeFill { get; } = Picture.Create("GaugeFill")
        .Rect(new Vector2(0, 95), new Vector2(22, 190), Fill.Vertical(Color.Hex("#FF4A2E"), Color.Hex("#FFD23F")))
        .WithBounds(new Rect(-11, 0, 22, 190)).Build();
    public Picture RedSign { get; } = Sign("Red", Red, PlayerKeys.Label(1, PlayerAction.Action));
    public Picture BlueSign { get; } = Sign("Blue", Blue, PlayerKeys.Label(2, PlayerAction.Action));
    /// <summary>
    /// Same plate size as the blue sign, because CannonDefenceView swaps it into that sign's
    /// renderer when the match is not PvP.
    /// </summary>
    public Picture BotSign { get; } = Sign("Bot", Blue, "BOT");

    static Picture MakeField()
    {
        var b = Picture.Create("CannonField")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(Grass.Shade(0.08f), Grass.Shade(-0.08f)));
        // Eight faint mowing stripes, one every 135 pixels (1080 / 8), each about half that wide
        // so that plain grass shows between them.
        for (int i = 0; i < 8; i++)
            b.Rect(new Vector2(-540 + 67 + i * 135, 0), new Vector2(67, 1920), Color.white.WithAlpha(0.04f));
        // The trampled march between the walls, with ruts and pebbles.
        b.RoundedRect(Vector2.Zero, new Vector2(900, 1500), 120, new Paint(Fill.Radial(Dirt.Shade(0.1f), Dirt.Shade(-0.12f))).WithShadow(10));
        // Multiplying the index by a prime and taking the remainder scatters the pebbles without a
        // random source, so the picture comes out the same each time.
        for (int i = 0; i < 60; i++)
        {
            // For i = 7, 959 % 840 = 119 gives x = -301 and 2177 % 1400 = 777 gives y = 77. The
            // ranges of 840 and 1400 keep the centres inside the 900 by 1500 dirt patch.
            float x = -420 + (i * 137 % 840), y = -700 + (i * 311 % 1400);
            b.Ellipse(new Vector2(x, y), new Vector2(7 + i % 4 * 3, 5 + i % 3 * 2), Dirt.Shade(-0.3f).WithAlpha(0.6f));
        }
        for (int i = 0; i < 30; i++)
        {
            float x = -520 + (i * 97 % 1040), y = -900 + (i * 233 % 1800);
            // Grass tufts belong only on the strips beside the dirt, whose edge lies at 450. Of
            // the thirty candidates, i = 0, 11, 21 and 22 pass; i = 1, for example, lands at x =
            // -423 and is dropped.
            if (MathF.Abs(x) < 460) continue;
            b.Line(new Vector2(x, y), new Vector2(x - 6, y + 20), 5, Grass.Shade(-0.35f))
             .Line(new Vector2(x + 5, y), new Vector2(x + 9, y + 22), 5, Grass.Shade(-0.35f));
        }
        // The two moats behind the walls, and the players' colours on the ground they defend.
        foreach (var (y, tint) in new[] { (-1f, Red), (1f, Blue) })
        {
            // Centred at 890 and 140 tall, each band covers 820 to 960 and so ends exactly at the
            // field's edge. The sign in y puts red at the bottom and blue at the top.
            b.Rect(new Vector2(0, y * 890), new Vector2(1080, 140), Fill.Vertical(tint.Shade(-0.1f).WithAlpha(0.5f), tint.Shade(-0.4f).WithAlpha(0.5f)));
            for (int i = 0; i < 6; i++) b.Circle(new Vector2(-450 + i * 180, y * 890), 14, Color.white.WithAlpha(0.15f));
        }
        // The vignette goes on last so that it darkens the finished ground, from clear in the
        // middle to 22% black at the rim.
        return b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.22f))).Build();
    }

    /// <summary>One stone of a wall, whole (cracks 0) or with a crack pattern and a missing chip.</summary>
    static Picture MakeStone(string name, int cracks)
    {
        // The stone is 216 pixels wide but drawn 6 narrower, which leaves a thin joint between
        // neighbours placed one StoneWidth apart.
        float w = StoneWidth * Ppu, h = 90;
        var b = Picture.Create("WallStone" + name)
            .RoundedRect(Vector2.Zero, new Vector2(w - 6, h), 14, new Paint(Fill.Vertical(Stone.Shade(0.2f), Stone.Shade(-0.25f)), new Outline(Ink, 5)).WithShadow(8))
            .Line(new Vector2(-w / 2 + 12, 10), new Vector2(w / 2 - 12, 10), 4, Stone.Shade(-0.35f))
            .Line(new Vector2(-20, 10), new Vector2(-20, h / 2 - 6), 4, Stone.Shade(-0.35f))
            .Line(new Vector2(40, 10), new Vector2(40, -h / 2 + 6), 4, Stone.Shade(-0.35f));
        if (cracks == 0) return b.Build();
        // The second stage mirrors the crack pattern left to right, so successive stages differ in
        // shape as well as in the amount of damage.
        float s = cracks == 2 ? -1 : 1;
        b.Polyline([new Vector2(s * -70, 40), new Vector2(s * -40, 10), new Vector2(s * -55, -15), new Vector2(s * -20, -40)], 6, Ink)
         .Polyline([new Vector2(s * 10, 40), new Vector2(s * 30, 5), new Vector2(s * 70, -5)], 5, Ink);
        // The chip is a dirt-coloured triangle painted over a top corner, not a hole: the left
        // corner at stage 2, the right one at stage 3.
        if (cracks >= 2) b.Polygon([new Vector2(s * 70, 45), new Vector2(s * 100, 45), new Vector2(s * 100, 15)], new Paint(Dirt.Shade(-0.2f), new Outline(Ink, 4)));
        if (cracks == 3) b.Polyline([new Vector2(-90, -20), new Vector2(-60, -30), new Vector2(-30, 0), new Vector2(0, -20), new Vector2(60, -38)], 5, Ink);
        return b.Build();
    }

    /// <summary>A barrel pointing up from its pivot, in iron with the side's colour bands.</summary>
    static Picture Barrel(string name, Color tint) => Picture.Create(name + "Barrel")
        .RoundedRect(new Vector2(0, 70), new Vector2(70, 150), 24, new Paint(Fill.Linear(Iron.Shade(0.35f), Iron.Shade(-0.3f), 0), new Outline(Ink, 6)).WithShadow(12))
        .RoundedRect(new Vector2(0, 140), new Vector2(86, 28), 12, new Paint(Fill.Vertical(tint.Shade(0.3f), tint.Shade(-0.2f)), new Outline(Ink, 5)))
        .RoundedRect(new Vector2(0, 40), new Vector2(80, 20), 8, new Paint(Fill.Vertical(tint.Shade(0.3f), tint.Shade(-0.2f)), new Outline(Ink, 4)))
        .Ellipse(new Vector2(0, 150), new Vector2(22, 8), Color.Hex("#0B0C10"))
        .Line(new Vector2(-18, 10), new Vector2(-18, 128), 6, Color.white.WithAlpha(0.3f))
        .Circle(Vector2.Zero, 40, new Paint(Fill.Radial(Iron.Shade(0.3f), Iron.Shade(-0.35f)), new Outline(Ink, 6)))
        .Circle(Vector2.Zero, 14, new Paint(tint, new Outline(Ink, 4)))
        .WithBounds(new Rect(-60, -60, 120, 230)).Build();

    /// <summary>The wooden carriage under a barrel: two wheels and the trail.</summary>
    static Picture MakeCarriage()
    {
        // The origin is the point the barrel turns about, so the body and wheels sit 20 pixels
        // below it.
        var b = Picture.Create("CannonCarriage")
            .RoundedRect(new Vector2(0, -20), new Vector2(150, 70), 20, new Paint(Fill.Vertical(CardArt.Wood.Shade(0.2f), CardArt.Wood.Shade(-0.3f)), new Outline(Ink, 6)).WithShadow(14));
        foreach (float x in new[] { -80f, 80f })
        {
            b.Circle(new Vector2(x, -20), 44, new Paint(Fill.Radial(CardArt.Wood.Shade(0.1f), CardArt.Wood.Shade(-0.35f)), new Outline(Ink, 6)));
            for (int i = 0; i < 6; i++)
            {
                // Six spokes, 60 degrees apart. Their length of 38 stops short of the 44 radius,
                // which keeps the rim unbroken; for i = 1 the tip is about (19, 33) from the
                // wheel's centre.
                float a = i * MathF.PI / 3;
                b.Line(new Vector2(x, -20), new Vector2(x + MathF.Cos(a) * 38, -20 + MathF.Sin(a) * 38), 6, CardArt.Wood.Shade(-0.45f));
            }
            // Drawn after the spokes to cover the point where they meet.
            b.Circle(new Vector2(x, -20), 12, new Paint(CardArt.Steel, new Outline(Ink, 4)));
        }
        return b.Build();
    }

    /// <summary>A creep seen from above, facing the way it marches (up for red, down for blue); a brute wears horns and a club.</summary>
    static Picture Creep(string name, Color tint, bool brute, int facing)
    {
        // Multiplies each y offset below, so a facing of -1 flips the creep top to bottom. The x
        // values are untouched, which leaves the brute's club on the right of the picture for both
        // sides.
        float f = facing;
        // In world units this is about 0.32 for an imp and 0.38 for a brute; the colliders in
        // CannonDefenceTemplate are set slightly larger, so resize them together.
        float r = brute ? 46 : 38;
        var b = Picture.Create(name)
            .Ellipse(new Vector2(0, -f * 6), new Vector2(r + 6, r * 0.5f), Color.black.WithAlpha(0.25f))
            .Circle(new Vector2(-r * 0.7f, f * r * 0.2f), r * 0.32f, new Paint(Fill.Radial(CardArt.Skin, CardArt.Skin.Shade(-0.25f)), new Outline(Ink, 4)))
            .Circle(new Vector2(r * 0.7f, f * r * 0.2f), r * 0.32f, new Paint(Fill.Radial(CardArt.Skin, CardArt.Skin.Shade(-0.25f)), new Outline(Ink, 4)))
            .Circle(Vector2.Zero, r, new Paint(Fill.Radial(tint.Shade(0.35f), tint.Shade(-0.3f)), new Outline(Ink, 6)).WithShadow(8));
        if (brute)
        {
            // The horn tips reach 66 pixels forward, past the body's radius of 46, so they stick
            // out in the direction of the march.
            b.Polygon([new Vector2(-30, f * 28), new Vector2(-44, f * 66), new Vector2(-14, f * 38)], new Paint(Color.Hex("#F4E9D0"), new Outline(Ink, 4)))
             .Polygon([new Vector2(30, f * 28), new Vector2(44, f * 66), new Vector2(14, f * 38)], new Paint(Color.Hex("#F4E9D0"), new Outline(Ink, 4)))
             .Capsule(new Vector2(r * 0.8f, f * r * 0.2f), new Vector2(r * 1.1f, f * r * 1.1f), 10, new Paint(CardArt.Wood, new Outline(Ink, 4)));
        }
        // The pupils sit 4 pixels further forward than the whites, which makes the creep look
        // where it is going.
        b.Circle(new Vector2(-13, f * 16), 10, Color.white).Circle(new Vector2(13, f * 16), 10, Color.white)
         .Circle(new Vector2(-13, f * 20), 5, Ink).Circle(new Vector2(13, f * 20), 5, Ink)
         .Ellipse(new Vector2(-r * 0.35f, -f * r * 0.4f), new Vector2(r * 0.3f, r * 0.18f), Color.white.WithAlpha(0.25f));
        return b.Build();
    }

    static Picture Sign(string name, Color tint, string key) => Picture.Create(name + "CannonSign")
        .RoundedRect(Vector2.Zero, new Vector2(250, 130), 34, new Paint(Fill.Vertical(tint.Shade(0.25f), tint.Shade(-0.25f)), new Outline(Color.white, 7)).WithShadow(12))
        .Text(key == "BOT" ? "BOT" : "HOLD: AIM", new Vector2(0, 20), key == "BOT" ? 60 : 40, Color.white)
        .Text(key == "BOT" ? "DEFENDING" : "RELEASE: FIRE", new Vector2(0, -34), 28, Color.white.WithAlpha(0.9f))
        .Build();
}
