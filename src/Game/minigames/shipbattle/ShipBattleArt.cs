/*
 * Paints the ship battle's pictures from shapes in code, with no image files. Each property is
 * filled once when a ShipBattleArt is created, so sharing one instance avoids painting everything
 * again. The private painters take a name and a colour, which keeps the red and blue versions
 * identical in shape and size. Shapes are laid back to front around a centre origin, so the order
 * of calls decides what covers what.
 */
namespace QVR.ShipBattle;

/// <summary>
/// The ship battle's pictures, in canvas pixels (100 to a world unit): the sea between two harbour walls, the
/// ships in their colours, the balls fresh from the gun and painted by a ship, the gun on its buoy, the targets.
/// </summary>
public sealed class ShipBattleArt
{
    /// <summary>
    /// At this scale the 1080 by 1920 sea spans 10.8 by 19.2 world units, and a 200-pixel hull is 2
    /// units long.
    /// </summary>
    public const float Ppu = 100f;
    static readonly Color Ink = Color.Hex("#0F1B2D");
    static readonly Color Stone = Color.Hex("#8A8F99");

    public Picture Sea { get; } = SeaPicture();
    public Picture RedShip { get; } = ShipPicture("Red", PlayerPalette.Red);
    public Picture BlueShip { get; } = ShipPicture("Blue", PlayerPalette.Blue);
    public Picture FreshBall { get; } = BallPicture("Fresh", Color.Hex("#3A3F4B"));
    public Picture RedBall { get; } = BallPicture("Red", PlayerPalette.Red);
    public Picture BlueBall { get; } = BallPicture("Blue", PlayerPalette.Blue);
    public Picture Gun { get; } = GunPicture();
    public Picture RedTarget { get; } = TargetPicture("Red", PlayerPalette.Red);
    public Picture BlueTarget { get; } = TargetPicture("Blue", PlayerPalette.Blue);
    public Picture Wake { get; } = Picture.Create("SBWake").Ellipse(Vector2.Zero, new Vector2(120, 40), Color.white.WithAlpha(0.18f)).Build();

    /// <summary>
    /// The cap widens by 22 for each letter: one letter gives 62, five give 150. Only the label
    /// receives the turn; the cap itself stays level.
    /// </summary>
    public static Picture KeyCap(string name, string label, Color tint, float turn) => Picture.Create(name)
        .RoundedRect(Vector2.Zero, new Vector2(label.Length * 22 + 40, 56), 14,
            new Paint(Fill.Vertical(Color.white, new Color(0.86f, 0.88f, 0.92f)), new Outline(tint, 4)).WithShadow(6))
        .Text(label, Vector2.Zero, 32, tint.Shade(-0.35f), TextAnchor.MiddleCenter, turn)
        .Build();

    static Picture SeaPicture()
    {
        var deep = Color.Hex("#0B4F8A");
        var b = Picture.Create("SBSea").Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(deep.Shade(0.1f), deep.Shade(-0.1f)));
        // Wave crests in rows, and the wash of each player's colour near their end.
        for (int row = 0; row < 24; row++)
            for (int k = 0; k < 6; k++)
            {
                // Odd rows shift by 95, half the 190 spacing, so crests fall between those of the
                // next row. Rows run from y -930 to 933; the last crest of an odd row is centred
                // at 545, just past the sea's edge at 540, and the wall is painted over that side
                // later.
                float x = -500 + k * 190 + (row % 2) * 95, y = -930 + row * 81;
                b.Arc(new Vector2(x, y), 26, 31, 20, 140, Color.white.WithAlpha(0.12f));
            }
        // Each wash covers the 400 pixels from 560 to 960 at its end. The two fills list their
        // alphas in opposite order, so they mirror each other about the middle line.
        b.Rect(new Vector2(0, -760), new Vector2(1000, 400), Fill.Vertical(PlayerPalette.Red.WithAlpha(0), PlayerPalette.Red.WithAlpha(0.18f)))
         .Rect(new Vector2(0, 760), new Vector2(1000, 400), Fill.Vertical(PlayerPalette.Blue.WithAlpha(0.18f), PlayerPalette.Blue.WithAlpha(0)))
         .Line(new Vector2(-500, 0), new Vector2(500, 0), 4, Color.white.WithAlpha(0.2f));
        // The harbour walls down each side and the stone corners either side of each target.
        foreach (var s in new[] { -1f, 1f })
        {
            // Centred at 520 and 40 wide, each wall fills 500 to 540, which leaves 1000 of open
            // water between the two.
            b.Rect(new Vector2(s * 520, 0), new Vector2(40, 1920), new Paint(Fill.Linear(Stone.Shade(0.2f), Stone.Shade(-0.3f), 0), new Outline(Ink, 4)));
            // Sixteen joints 128 apart run from -960 to 960, so the first and last lie on the
            // picture's edges.
            for (int i = 0; i < 16; i++) b.Line(new Vector2(s * 540, -960 + i * 128), new Vector2(s * 500, -960 + i * 128), 3, Stone.Shade(-0.45f));
            // Each corner stone spans 360 to 540 from the centre, leaving a gap of 720 between the
            // pair: exactly the width of a target board. Change one and the other must follow.
            foreach (var e in new[] { -1f, 1f })
                b.RoundedRect(new Vector2(s * 450, e * 930), new Vector2(180, 70), 18, new Paint(Fill.Vertical(Stone.Shade(0.25f), Stone.Shade(-0.3f)), new Outline(Ink, 5)).WithShadow(10));
        }
        // Painted last so that the shading lies over waves, walls and corner stones alike.
        return b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.white.WithAlpha(0.08f), Color.black.WithAlpha(0.35f))).Build();
    }

    /// <summary>A gunboat from above, broadside to the sea, its guns toward the rival: 200 × 70.</summary>
    static Picture ShipPicture(string name, Color c)
    {
        var hull = new Paint(Fill.Vertical(Color.Hex("#B8C0CC"), Color.Hex("#6E7786")), new Outline(Ink, 5)).WithShadow(12);
        var b = Picture.Create("SBShip" + name)
            .Polygon([new Vector2(-100, -22), new Vector2(-80, 34), new Vector2(80, 34), new Vector2(100, -22), new Vector2(70, -36), new Vector2(-70, -36)], hull)
            .Rect(new Vector2(0, 22), new Vector2(160, 10), c)
            .RoundedRect(new Vector2(0, -8), new Vector2(78, 36), 8, new Paint(Fill.Vertical(Color.white, Color.Hex("#C9D3E3")), new Outline(Ink, 4)));
        // The barrel goes down before its turret, which hides the inner end. It reaches y 44, 10
        // beyond the hull's edge at 34.
        foreach (var x in new[] { -52f, 52f })
            b.Line(new Vector2(x, 6), new Vector2(x, 44), 10, Ink).Circle(new Vector2(x, 0), 16, new Paint(Fill.Radial(c.Shade(0.4f), c.Shade(-0.3f)), new Outline(Ink, 4)));
        // Bounds set by hand and centred on the origin: 10 to spare at each end of the hull, and
        // room for the barrels on one side matched by the same room on the other.
        return b.Circle(new Vector2(0, -8), 9, Color.Hex("#FFD23F")).WithBounds(new Rect(-110, -50, 220, 100)).Build();
    }

    /// <summary>
    /// The shadow circle comes first and is offset, so only a sliver shows past the ball. The
    /// radius of 32 makes each ball 0.64 units wide.
    /// </summary>
    static Picture BallPicture(string name, Color c) => Picture.Create("SBBall" + name)
        .Circle(new Vector2(4, -5), 32, Color.black.WithAlpha(0.3f))
        .Circle(Vector2.Zero, 32, new Paint(Fill.Radial(c.Shade(0.45f), c.Shade(-0.45f)), new Outline(Ink, 4)))
        .Circle(new Vector2(-10, 11), 9, Color.white.WithAlpha(0.5f))
        .Build();

    static Picture GunPicture()
    {
        // One paint for barrel and hub, so they read as a single piece. The barrel is centred and
        // reaches 65 both ways, 3 past the buoy's radius of 62.
        var iron = new Paint(Fill.Linear(Color.Hex("#5B6270"), Color.Hex("#2B2F38"), 0), new Outline(Ink, 5));
        return Picture.Create("SBGun")
            .Circle(Vector2.Zero, 62, new Paint(Fill.Radial(Color.Hex("#FFB627"), Color.Hex("#C46A12")), new Outline(Ink, 6)).WithShadow(14))
            .Ring(Vector2.Zero, 50, 58, Color.white.WithAlpha(0.5f))
            .RoundedRect(new Vector2(0, 0), new Vector2(30, 130), 12, iron)
            .Circle(Vector2.Zero, 30, iron)
            .Circle(new Vector2(-8, 8), 8, Color.white.WithAlpha(0.35f))
            .Build();
    }

    /// <summary>A target along a player's end: a striped board 720 wide with a bullseye.</summary>
    static Picture TargetPicture(string name, Color c)
    {
        var b = Picture.Create("SBTarget" + name)
            .RoundedRect(Vector2.Zero, new Vector2(720, 60), 18, new Paint(Color.white, new Outline(Ink, 5)).WithShadow(10));
        // Nine slots of 80 fill the 720 board exactly. The even ones are coloured, at -320, -160,
        // 0, 160 and 320, so both ends carry the player's colour.
        for (int i = 0; i < 9; i++)
            if (i % 2 == 0) b.Rect(new Vector2(-320 + i * 80, 0), new Vector2(80, 50), c);
        // With a radius of 40 on a board 60 tall, the bullseye stands out 10 above and below it.
        return b.Circle(Vector2.Zero, 40, new Paint(Color.white, new Outline(Ink, 5)))
            .Circle(Vector2.Zero, 26, c).Circle(Vector2.Zero, 11, Color.white).Build();
    }
}
