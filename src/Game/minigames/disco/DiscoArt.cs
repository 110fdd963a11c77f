/*
 * Draws the dance floor's art from plain shapes while an instance is being constructed, so a
 * second instance paints everything again. Piece, Dancer and Splat are patterns run once per
 * colour, and FloorPicture paints the single background. Each opens its own builder, adds shapes
 * to it in place and calls Build last; they share no state, only the Shaded paint. Later shapes
 * cover earlier ones, so the order of the calls is part of the picture.
 */
namespace QVR;

/// <summary>
/// The pictures of the dance floor, in canvas pixels (96 to a world unit), made once per template: the lit tile
/// floor with its two lanes and four pads, the mirror-ball pieces, a dancer per zone in the player's colour, the
/// fruit splats thrown at a dancer, and a tile glow that pulses over the floor.
/// </summary>
internal sealed class DiscoArt
{
    /// <summary>
    /// The drawing code writes its positions as literal pixels, so changing this value alone moves
    /// no shape. At 96, a pad centre at y = 624 lies 6.5 units from the middle.
    /// </summary>
    public const float Ppu = 96f;

    public Picture Floor { get; } = FloorPicture();
    /// <summary>
    /// Floor tiles repeat every 90 pixels with 5-pixel seams, which leaves 85 clear, so a glow of
    /// 84 stays inside one tile.
    /// </summary>
    public Picture TileGlow { get; } = Picture.Create("DiscoTileGlow")
        .Rect(Vector2.Zero, new Vector2(84, 84), Color.white.WithAlpha(0.45f))
        .Build();
    /// <summary>
    /// The pieces carry their own tints; changing the template's Red or Blue recolours dancers and
    /// pads but not these.
    /// </summary>
    public Picture RedPiece { get; } = Piece("DiscoRedPiece", Color.Hex("#FF5D73"));
    public Picture BluePiece { get; } = Piece("DiscoBluePiece", Color.Hex("#5DA8FF"));
    public Picture RedDancer { get; } = Dancer("DiscoRedDancer", QVRControllerTemplate.Red);
    public Picture BlueDancer { get; } = Dancer("DiscoBlueDancer", QVRControllerTemplate.Blue);
    public Picture[] Fruits { get; } =
    [
        Splat("DiscoTomato", Color.Hex("#E8372C"), Color.Hex("#3E9A45")),
        Splat("DiscoBanana", Color.Hex("#FFD23F"), Color.Hex("#8C6A1E")),
        Splat("DiscoMelon", Color.Hex("#FF6F91"), Color.Hex("#2E7D32")),
        Splat("DiscoGrape", Color.Hex("#8E44AD"), Color.Hex("#5B8C2A")),
    ];

    /// <summary>
    /// Derives fill and outline from one colour, so a part needs only its base tone; small parts
    /// pass a thinner outline than the default 5.
    /// </summary>
    static Paint Shaded(Color c, float outline = 5) => new Paint(Fill.Vertical(c.Shade(0.25f), c.Shade(-0.2f)), new Outline(c.Shade(-0.55f), outline));

    /// <summary>A small mirror ball with a coloured halo.</summary>
    static Picture Piece(string name, Color glow)
    {
        var b = Picture.Create(name)
            .Circle(Vector2.Zero, 70, Fill.Radial(glow.WithAlpha(0.95f), glow.WithAlpha(0)))
            .Circle(Vector2.Zero, 40, new Paint(Fill.Radial(Color.Hex("#F4F7FF"), Color.Hex("#7D86A8")), new Outline(Color.Hex("#2B2F4A"), 4)));
        for (int row = -2; row <= 2; row++)
            for (int col = -2; col <= 2; col++)
            {
                var c = new Vector2(col * 15, row * 15);
                // Keeps 13 of the 25 facets so that none pokes out of the ball of radius 40: (30,
                // 0) has length 30 and stays, while (30, 15) has about 33.5 and is dropped.
                if (c.Length() > 32) continue;
                // The 20 keeps the remainder from going negative: the lowest case, row -2 and col
                // -2, gives -10 - 6 + 20 = 4, a hue of 4/12.
                b.RoundedRect(c, new Vector2(12, 12), 2, Color.HSV((row * 5 + col * 3 + 20) % 12 / 12f, 0.25f, 1f).WithAlpha(0.85f));
            }
        return b.Circle(new Vector2(-13, 14), 8, Color.white).Star(new Vector2(22, 24), 4, 14, 4, Color.white).Build();
    }

    /// <summary>A dancer seen from the front: afro, shades, a wide grin and a shirt in the player's colour, arms up.</summary>
    static Picture Dancer(string name, Color shirt)
    {
        var skin = Color.Hex("#F2B58A");
        var b = Picture.Create(name);
        b.Capsule(new Vector2(-58, -40), new Vector2(-96, 40), 16, Shaded(shirt, 4));
        b.Capsule(new Vector2(58, -40), new Vector2(96, 40), 16, Shaded(shirt, 4));
        b.Circle(new Vector2(-98, 46), 16, Shaded(skin, 4));
        b.Circle(new Vector2(98, 46), 16, Shaded(skin, 4));
        b.RoundedRect(new Vector2(0, -70), new Vector2(128, 96), 36, Shaded(shirt).WithShadow(10));
        b.Polygon([new Vector2(-20, -22), new Vector2(0, -60), new Vector2(20, -22)], Color.white.WithAlpha(0.85f));
        b.Circle(new Vector2(0, 40), 74, Shaded(Color.Hex("#3A2A22")).WithShadow(12));
        // Eight curls 45 degrees apart roughen the edge of the hair; they come before the face so
        // that it covers their inner parts.
        for (int i = 0; i < 8; i++) b.Circle(new Vector2(0, 40) + CardArt.Polar(i * 45 + 10, 62), 24, Color.Hex("#3A2A22"));
        b.Circle(new Vector2(0, 18), 46, Shaded(skin, 4));
        b.RoundedRect(new Vector2(-19, 28), new Vector2(32, 20), 8, Color.Hex("#1B1F3B"))
         .RoundedRect(new Vector2(19, 28), new Vector2(32, 20), 8, Color.Hex("#1B1F3B"))
         .Line(new Vector2(-4, 30), new Vector2(4, 30), 4, Color.Hex("#1B1F3B"))
         .Line(new Vector2(-24, 32), new Vector2(-14, 34), 3, Color.white.WithAlpha(0.7f))
         .Arc(new Vector2(0, 8), 14, 20, 200, 140, Color.Hex("#7A2540"));
        // Fixed bounds give both dancers the same 260-pixel frame centred on the origin; a part
        // moved beyond 130 from the centre would leave it.
        return b.WithBounds(new Rect(-130, -130, 260, 260)).Build();
    }

    /// <summary>A fruit burst flat against the wall: juice drops round a squashed fruit and a leaf.</summary>
    static Picture Splat(string name, Color juice, Color leaf)
    {
        var b = Picture.Create(name);
        for (int i = 0; i < 9; i++)
        {
            // Uneven but repeatable reach between 70 and 109: i = 0 gives 70, i = 1 gives 107, i =
            // 2 gives 104. Nine drops at 40-degree steps close the circle.
            float r = 70 + (i * 37 % 40);
            b.Circle(CardArt.Polar(i * 40 + 7, r), 12 + i % 3 * 5, juice.WithAlpha(0.9f));
            b.Line(CardArt.Polar(i * 40 + 7, 30), CardArt.Polar(i * 40 + 7, r - 8), 10, juice.WithAlpha(0.8f));
        }
        // Painted after the juice streaks, which start at 30, so the fruit hides their inner ends.
        b.Circle(Vector2.Zero, 58, new Paint(Fill.Radial(juice.Shade(0.3f), juice.Shade(-0.2f)), new Outline(juice.Shade(-0.5f), 5)));
        b.Ellipse(new Vector2(-18, 20), new Vector2(20, 12), Color.white.WithAlpha(0.5f), 30);
        b.Ellipse(new Vector2(30, 52), new Vector2(26, 12), Shaded(leaf, 3), 35);
        return b.Build();
    }

    /// <summary>A dark hall with a lit tile floor, two glowing lanes from the middle to each end, and four pads.</summary>
    static Picture FloorPicture()
    {
        var b = Picture.Create("DiscoFloor").Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(Color.Hex("#1A0F33"), Color.Hex("#0B0720")));
        for (int row = 0; row < 21; row++)
            for (int col = 0; col < 12; col++)
            {
                // Twelve columns of 90 fill the 1080 width exactly, with centres from -495 to 495.
                // The 21 rows cover only -945 to 945, leaving a 15-pixel strip of background at
                // each end.
                var c = new Vector2(-495 + col * 90, -900 + row * 90);
                // A step of 7 modulo 12 gives the twelve tiles of a row twelve different hues, and
                // the brightness cycles through 0.38, 0.49 and 0.60.
                var tone = Color.HSV(((row * 5 + col * 7) % 12) / 12f, 0.6f, 0.38f + 0.22f * ((row + col) % 3) / 2f);
                b.Rect(c, new Vector2(86, 86), tone);
            }
        // One line more than there are tiles, so the outer borders are drawn too.
        for (int col = 0; col <= 12; col++) b.Line(new Vector2(-540 + col * 90, -960), new Vector2(-540 + col * 90, 960), 5, Color.black.WithAlpha(0.6f));
        for (int row = 0; row <= 21; row++) b.Line(new Vector2(-540, -945 + row * 90), new Vector2(540, -945 + row * 90), 5, Color.black.WithAlpha(0.6f));
        // Darkens the tiles toward the edges; it comes before the lanes and pads, which therefore
        // keep their full brightness.
        b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.black.WithAlpha(0.05f), Color.black.WithAlpha(0.55f)));
        foreach (var x in new[] { -182f, 182f })
        {
            b.RoundedRect(new Vector2(x, 0), new Vector2(200, 1700), 40, new Paint(Fill.Linear(Color.Hex("#0B0720").WithAlpha(0.85f), Color.Hex("#0B0720").WithAlpha(0.7f), 0), new Outline(Color.Hex("#F5E6FF").WithAlpha(0.5f), 4)));
            // Marks are 96 pixels apart, one world unit, from -768 to 768 within the lane's 850
            // either way.
            for (int i = -8; i <= 8; i++) b.Line(new Vector2(x - 70, i * 96), new Vector2(x + 70, i * 96), 3, Color.white.WithAlpha(0.12f));
            foreach (var (y, tint) in new[] { (-624f, (Color)QVRControllerTemplate.Red), (624f, (Color)QVRControllerTemplate.Blue) })
            {
                b.RoundedRect(new Vector2(x, y), new Vector2(270, 192), 30, new Paint(Fill.Radial(tint.WithAlpha(0.55f), tint.WithAlpha(0.15f)), new Outline(tint.Shade(0.35f), 8)).WithShadow(20))
                 .RoundedRect(new Vector2(x, y), new Vector2(230, 152), 22, new Paint(Color.clear, new Outline(Color.white.WithAlpha(0.45f), 3)))
                 .Line(new Vector2(x - 135, y), new Vector2(x + 135, y), 3, Color.white.WithAlpha(0.35f));
                // The sign puts the bar on the pad's outer side, at 816 or -816, still inside the
                // lane.
                b.Rect(new Vector2(x, y + MathF.Sign(y) * 192), new Vector2(270, 12), tint.Shade(-0.2f).WithAlpha(0.8f));
            }
            b.Circle(new Vector2(x, 0), 60, new Paint(Fill.Radial(Color.Hex("#FFE58A").WithAlpha(0.7f), Color.Hex("#FFE58A").WithAlpha(0.05f)), new Outline(Color.Hex("#FFE58A"), 4)));
        }
        foreach (var (from, tone) in new[] { (new Vector2(-540, 960), Color.Hex("#FF5DA2")), (new Vector2(540, 960), Color.Hex("#5DE2FF")), (new Vector2(-540, -960), Color.Hex("#FFE15D")), (new Vector2(540, -960), Color.Hex("#8CFF5D")) })
        {
            // Each beam runs from its corner past the middle: from (-540, 960) it aims at (162,
            // -144), widening to 360 pixels there.
            var to = new Vector2(-from.X * 0.3f, -from.Y * 0.15f);
            var dir = Vector2.Normalize(to - from);
            var side = new Vector2(-dir.Y, dir.X) * 180;
            b.Polygon([from, to + side, to - side], Fill.Linear(tone.WithAlpha(0.28f), tone.WithAlpha(0), 0));
        }
        return b.Build();
    }
}
