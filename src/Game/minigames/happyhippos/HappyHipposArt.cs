namespace QVR;

/// <summary>
/// The pictures of the hippo pool, in canvas pixels (96 to a world unit), made once per template: the tiled
/// bath hall with its round pool and middle island, the glossy balls, and each hippo's body and head, the head
/// with jaws shut and wide open. Hippos are drawn facing up; the blue one is turned half a turn.
/// </summary>
internal sealed class HappyHipposArt
{
    public const float Ppu = 96f;

    public Picture Hall { get; } = HallPicture();
    public Picture RedBall { get; } = Ball("RedBall", QVRControllerTemplate.Red);
    public Picture BlueBall { get; } = Ball("BlueBall", QVRControllerTemplate.Blue);
    public Picture Drop { get; } = Picture.Create("HippoDrop").Circle(Vector2.Zero, 14, Fill.Radial(Color.white, Color.Hex("#BFEFFF").WithAlpha(0.7f))).Build();
    public HippoLook Red { get; } = new("Red", Color.Hex("#E8707A"));
    public HippoLook Blue { get; } = new("Blue", Color.Hex("#6F9BF2"));

    internal sealed class HippoLook(string side, Color skin)
    {
        public Picture Body { get; } = BodyPicture(side, skin);
        public Picture Neck { get; } = Picture.Create(side + "HippoNeck")
            .Capsule(new Vector2(0, -60), new Vector2(0, 200), 70, Shaded(skin.Shade(-0.08f)))
            .Line(new Vector2(-30, -40), new Vector2(-30, 180), 8, Color.white.WithAlpha(0.18f))
            .Build();
        public Picture Closed { get; } = Head(side + "HippoClosed", skin, false);
        public Picture Open { get; } = Head(side + "HippoOpen", skin, true);
    }

    static Paint Shaded(Color c) => new Paint(Fill.Vertical(c.Shade(0.18f), c.Shade(-0.15f)), new Outline(c.Shade(-0.5f), 6)).WithShadow(14);

    static Picture Ball(string name, Color tint) => Picture.Create(name)
        .Circle(new Vector2(5, -7), 41, Color.black.WithAlpha(0.22f))
        .Circle(Vector2.Zero, 40, new Paint(Fill.Radial(tint.Shade(0.35f), tint.Shade(-0.35f)), new Outline(tint.Shade(-0.55f), 4)))
        .Ellipse(new Vector2(-13, 14), new Vector2(14, 9), Color.white.WithAlpha(0.85f), 35)
        .Circle(new Vector2(12, -14), 5, Color.white.WithAlpha(0.3f))
        .Build();

    /// <summary>A round body, four stubby legs and a tail, lying outside the pool behind the head.</summary>
    static Picture BodyPicture(string side, Color skin)
    {
        var dark = skin.Shade(-0.3f);
        var b = Picture.Create(side + "HippoBody");
        foreach (var x in new[] { -1f, 1f })
        {
            b.Ellipse(new Vector2(x * 175, 90), new Vector2(52, 62), Shaded(dark), x * 20);
            b.Ellipse(new Vector2(x * 165, -110), new Vector2(50, 58), Shaded(dark), -x * 20);
        }
        b.Capsule(new Vector2(0, -170), new Vector2(12, -225), 14, Shaded(dark));
        b.Ellipse(Vector2.Zero, new Vector2(195, 185), Shaded(skin).WithShadow(26))
         .Ellipse(new Vector2(-45, 55), new Vector2(95, 70), Fill.Radial(Color.white.WithAlpha(0.28f), Color.white.WithAlpha(0)));
        for (int i = 0; i < 3; i++)
            b.Arc(new Vector2(0, -10 - i * 40), 120 - i * 12, 126 - i * 12, 215, 110, skin.Shade(-0.35f).WithAlpha(0.35f));
        return b.Build();
    }

    /// <summary>The head from above: broad snout to the front, eyes and ears behind; open, the jaws show teeth and a pink mouth.</summary>
    static Picture Head(string name, Color skin, bool open)
    {
        var dark = skin.Shade(-0.5f);
        var b = Picture.Create(name);
        foreach (var x in new[] { -1f, 1f })
            b.Ellipse(new Vector2(x * 78, -118), new Vector2(26, 32), Shaded(skin.Shade(-0.1f)), x * 25)
             .Ellipse(new Vector2(x * 78, -118), new Vector2(13, 18), Color.Hex("#C2566B"), x * 25);
        b.Ellipse(new Vector2(0, -55), new Vector2(100, 90), Shaded(skin));
        if (open)
        {
            // The lower jaw swung out front, the upper jaw lifted over it.
            b.Ellipse(new Vector2(0, 70), new Vector2(120, 78), Shaded(skin.Shade(-0.12f)))
             .Ellipse(new Vector2(0, 72), new Vector2(98, 60), new Paint(Fill.Radial(Color.Hex("#8E1F3A"), Color.Hex("#E06C85")), new Outline(dark, 5)))
             .Ellipse(new Vector2(0, 58), new Vector2(50, 24), Color.Hex("#F28CA0"));
            foreach (var x in new[] { -1f, 1f })
                b.RoundedRect(new Vector2(x * 64, 100), new Vector2(20, 30), 8, new Paint(Color.white, new Outline(dark, 3)))
                 .RoundedRect(new Vector2(x * 40, 36), new Vector2(16, 22), 6, new Paint(Color.white, new Outline(dark, 3)));
            b.Ellipse(new Vector2(0, 10), new Vector2(116, 40), Shaded(skin));
        }
        else
        {
            b.Ellipse(new Vector2(0, 55), new Vector2(125, 85), Shaded(skin))
             .Arc(new Vector2(0, 60), 100, 106, 200, 140, dark.WithAlpha(0.6f))
             .Ellipse(new Vector2(-40, 80), new Vector2(50, 26), Fill.Radial(Color.white.WithAlpha(0.3f), Color.white.WithAlpha(0)));
            foreach (var x in new[] { -1f, 1f })
                b.Ellipse(new Vector2(x * 42, 95), new Vector2(14, 10), dark.WithAlpha(0.8f), x * 20);
        }
        foreach (var x in new[] { -1f, 1f })
            b.Circle(new Vector2(x * 50, -40), 25, new Paint(Color.white, new Outline(dark, 4)))
             .Circle(new Vector2(x * 47, -34), 12, Color.Hex("#1B1F3B"))
             .Circle(new Vector2(x * 43, -29), 4, Color.white);
        return b.WithBounds(new Rect(-140, -170, 280, 300)).Build();
    }

    /// <summary>A tiled bath hall with a round pool, its stone rim and a small island in the middle.</summary>
    static Picture HallPicture()
    {
        var tile = Color.Hex("#F2D9A6");
        var b = Picture.Create("HippoHall").Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(tile.Shade(0.05f), tile.Shade(-0.08f)));
        for (int x = -540; x <= 540; x += 90) b.Line(new Vector2(x, -960), new Vector2(x, 960), 3, tile.Shade(-0.22f));
        for (int y = -960; y <= 960; y += 90) b.Line(new Vector2(-540, y), new Vector2(540, y), 3, tile.Shade(-0.22f));
        // Coloured mats under each hippo.
        b.RoundedRect(new Vector2(0, -760), new Vector2(600, 420), 120, new Paint(Fill.Radial(Color.Hex("#F27C86"), Color.Hex("#C94453")), new Outline(Color.Hex("#8E2A35"), 8)).WithShadow(16))
         .RoundedRect(new Vector2(0, 760), new Vector2(600, 420), 120, new Paint(Fill.Radial(Color.Hex("#7EA6F5"), Color.Hex("#3F6FCC")), new Outline(Color.Hex("#254789"), 8)).WithShadow(16));
        var r = new Vector2(346, 499);
        b.Ellipse(Vector2.Zero, r + new Vector2(58, 58), new Paint(Fill.Vertical(Color.Hex("#D7DDE6"), Color.Hex("#9BA6B8")), new Outline(Color.Hex("#5F6A7E"), 8)).WithShadow(30));
        for (int i = 0; i < 24; i++)
        {
            float a = i * 15 * Mathf.Deg2Rad;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            b.Line(d * (r + new Vector2(4, 4)), d * (r + new Vector2(56, 56)), 4, Color.Hex("#7D889B"));
        }
        b.Ellipse(Vector2.Zero, r, new Paint(Fill.Radial(Color.Hex("#7FE3F5"), Color.Hex("#1686B8")), new Outline(Color.Hex("#0D5E85"), 8)));
        var light = Color.white.WithAlpha(0.18f);
        for (int i = 0; i < 14; i++)
        {
            float a = i * 0.9f, rr = 170 + (i * 53) % 160;
            b.Arc(new Vector2(MathF.Cos(a) * rr * 0.9f, MathF.Sin(a) * rr * 1.4f), 28 + i % 4 * 8, 34 + i % 4 * 8, i * 40, 120, light);
        }
        b.Ellipse(Vector2.Zero, r - new Vector2(4, 4), new Paint(Color.clear, new Outline(Color.Hex("#0D5E85").WithAlpha(0.35f), 22)));
        // The island under the score box: a ring of stones round a grassy top.
        b.Circle(Vector2.Zero, 120, new Paint(Fill.Radial(Color.Hex("#B9A58A"), Color.Hex("#7A6650")), new Outline(Color.Hex("#4E3F2E"), 6)).WithShadow(18));
        for (int i = 0; i < 12; i++)
        {
            float a = i * 30 * Mathf.Deg2Rad;
            b.Ellipse(new Vector2(MathF.Cos(a), MathF.Sin(a)) * 100, new Vector2(24, 18), Shaded(Color.Hex("#A89A86")), i * 30);
        }
        b.Circle(Vector2.Zero, 80, new Paint(Fill.Radial(Color.Hex("#8FD86A"), Color.Hex("#4E9A3A")), new Outline(Color.Hex("#2F6B25"), 5)));
        return b.Build();
    }
}
