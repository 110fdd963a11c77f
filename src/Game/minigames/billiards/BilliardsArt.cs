namespace QVR;

/// <summary>
/// The pictures of the billiards table, in canvas pixels (one world unit is <see cref="BilliardsTemplate.Ppu"/> of
/// them at rest): the table with its felt, wooden rails, diamonds and pockets, the balls, the cue stick and the
/// highlight under a cue ball that may be played.
/// </summary>
public sealed class BilliardsArt
{
    const float U = BilliardsTemplate.Ppu;
    static readonly Color Felt = Color.Hex("#138A4B");
    static readonly Color Wood = Color.Hex("#7A4321");

    public Picture Table { get; } = TablePicture();
    public Picture RedBall { get; } = BallPicture("RedBall", QVRControllerTemplate.Red, "");
    public Picture BlueBall { get; } = BallPicture("BlueBall", QVRControllerTemplate.Blue, "");
    public Picture EightBall { get; } = BallPicture("EightBall", Color.Hex("#1B1D24"), "8");
    public Picture CueBall { get; } = BallPicture("CueBall", Color.Hex("#F7F3E8"), "");
    public Picture Stick { get; } = StickPicture();
    public Picture Highlight { get; } = Picture.Create("CueHighlight")
        .Ring(Vector2.Zero, BilliardsTemplate.BallRadius * U * 1.25f, BilliardsTemplate.BallRadius * U * 1.55f, Color.Hex("#FFE066").WithAlpha(0.85f))
        .Circle(Vector2.Zero, BilliardsTemplate.BallRadius * U * 1.6f, Fill.Radial(Color.Hex("#FFE066").WithAlpha(0.25f), Color.Hex("#FFE066").WithAlpha(0)))
        .Build();

    static Picture TablePicture()
    {
        float hw = BilliardsTemplate.HalfWidth * U, hl = BilliardsTemplate.HalfLength * U, rail = BilliardsTemplate.Rail * U;
        var b = Picture.Create("BilliardsTable")
            .RoundedRect(Vector2.Zero, new Vector2(2 * (hw + rail) + 16, 2 * (hl + rail) + 16), rail * 0.9f,
                new Paint(Fill.Linear(Wood.Shade(0.2f), Wood.Shade(-0.3f), 60), new Outline(Color.Hex("#2E160A"), 6)).WithShadow(40))
            .RoundedRect(Vector2.Zero, new Vector2(2 * hw + rail * 0.7f, 2 * hl + rail * 0.7f), rail * 0.3f, Felt.Shade(-0.35f))
            .Rect(Vector2.Zero, new Vector2(2 * hw, 2 * hl), Fill.Radial(Felt.Shade(0.12f), Felt.Shade(-0.18f)));
        // The head string and the foot spot.
        b.Line(new Vector2(-hw, BilliardsTemplate.HeadSpot.Y * U), new Vector2(hw, BilliardsTemplate.HeadSpot.Y * U), 3, Color.white.WithAlpha(0.18f))
         .Circle(BilliardsTemplate.FootSpot * U, 6, Color.white.WithAlpha(0.35f))
         .Circle(BilliardsTemplate.HeadSpot * U, 6, Color.white.WithAlpha(0.35f));
        // Diamonds on the rails.
        for (int i = 1; i < 8; i++)
        {
            if (i == 4) continue;
            float y = -hl + i * hl / 4;
            foreach (var sx in new[] { -1f, 1f }) b.Polygon(Diamond(new Vector2(sx * (hw + rail * 0.5f), y), 9), Color.Hex("#F1E3C6"));
        }
        for (int i = 1; i < 4; i++)
        {
            float x = -hw + i * hw / 2;
            foreach (var sy in new[] { -1f, 1f }) b.Polygon(Diamond(new Vector2(x, sy * (hl + rail * 0.5f)), 9), Color.Hex("#F1E3C6"));
        }
        foreach (var p in BilliardsTemplate.Pockets)
        {
            b.Circle(p * U, BilliardsTemplate.PocketRadius * U + 10, Color.Hex("#3B3B3B"))
             .Circle(p * U, BilliardsTemplate.PocketRadius * U, Fill.Radial(Color.Hex("#000000"), Color.Hex("#1E1E1E")));
        }
        return b.Build();
    }

    static Vector2[] Diamond(Vector2 c, float r) => [c + new Vector2(0, r), c + new Vector2(r * 0.6f, 0), c + new Vector2(0, -r), c + new Vector2(-r * 0.6f, 0)];

    /// <summary>A ball as seen from above, drawn at the size it has at its resting scale.</summary>
    static Picture BallPicture(string name, Color tint, string number)
    {
        float r = BilliardsTemplate.BallRadius * U / PlayerBallBida.BallScale;
        var b = Picture.Create(name)
            .Circle(Vector2.Zero, r, new Paint(Fill.Radial(tint.Shade(0.3f), tint.Shade(-0.35f)), new Outline(tint.Shade(-0.6f), 2)).WithShadow(5));
        if (number.Length > 0)
            b.Circle(Vector2.Zero, r * 0.5f, Color.white).Text(number, new Vector2(0, -1), r * 0.7f, Color.Hex("#1B1D24"));
        return b.Ellipse(new Vector2(-r * 0.35f, r * 0.4f), new Vector2(r * 0.32f, r * 0.2f), Color.white.WithAlpha(0.6f), 30).Build();
    }

    /// <summary>The cue stick, tip at the origin, running off to the left (the stick is turned to the shot's direction).</summary>
    static Picture StickPicture()
    {
        float len = 14 * U;
        return Picture.Create("CueStick")
            .Line(new Vector2(-len, 0), new Vector2(-len * 0.35f, 0), 22, Color.Hex("#3A1F0E"), Color.Hex("#8A5A32"))
            .Line(new Vector2(-len * 0.35f, 0), new Vector2(-12, 0), 14, Color.Hex("#D9B27A"), Color.Hex("#F2D9A8"))
            .Line(new Vector2(-12, 0), new Vector2(0, 0), 13, Color.Hex("#4A88C7"))
            .Line(new Vector2(-len, -6), new Vector2(-12, -3), 3, Color.white.WithAlpha(0.25f))
            .WithBounds(new Rect(-len - 10, -20, len + 20, 40)).Build();
    }
}
