/*
 * Draws the pinball table and its parts as pictures; each call of Create builds a fresh set.
 * Rails, bumpers, flippers and ball take their sizes from PinballLayout, multiplied by the pixels
 * per world unit, so they follow the layout when it changes. The drain glows, crest arrows and
 * lane lights have positions typed in here and don't. Later shapes cover earlier ones, so soft
 * glows come before the bright cores and highlights.
 */
namespace QVR;

/// <summary>
/// The neon pinball pictures, in canvas pixels (68.6 to a world unit): the table with its glowing rails, drains
/// and crest, the bumpers, the flippers in both players' colours, the chrome ball, the key zones.
/// </summary>
public sealed record PinballArt(Picture Table, Picture Bumper, Picture BumperGlow, Picture RedFlipper, Picture BlueFlipper, Picture Ball)
{
    public static PinballArt Create() => new(TablePicture(), BumperPicture(), BumperGlowPicture(),
        Flipper("RedFlipper", QVRControllerTemplate.Red), Flipper("BlueFlipper", QVRControllerTemplate.Blue), BallPicture());

    const float U = PinballTemplate.Ppu;
    static readonly Color Neon = Color.Hex("#45E6FF");
    static readonly Color Pink = Color.Hex("#FF4FD8");

    /// <summary>
    /// The lane lights' x of 5.95 is midway between the inlane guide at 5.3 and the side rail at
    /// 6.6, and their y of 6.6, 7.3 and 8.0 falls within the guide's 6.2 to 8.3. If the guides move
    /// in the layout, these numbers must follow.
    /// </summary>
    static Picture TablePicture()
    {
        var b = Picture.Create("PinballTable")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(Color.Hex("#1A0F3D"), Color.Hex("#0B0820")));
        // A faint grid on the playfield.
        float w = PinballLayout.HalfWidth * U;
        for (float x = -w; x <= w; x += 48) b.Line(new Vector2(x, -840), new Vector2(x, 840), 1.5f, Color.Hex("#6B4BFF").WithAlpha(0.12f));
        for (float y = -840; y <= 840; y += 48) b.Line(new Vector2(-w, y), new Vector2(w, y), 1.5f, Color.Hex("#6B4BFF").WithAlpha(0.12f));
        b.Rect(Vector2.Zero, new Vector2(w * 2, 1700), Fill.Radial(Color.Hex("#3B1E8A").WithAlpha(0.55f), Color.Hex("#3B1E8A").WithAlpha(0)));
        // The crest: a dashed glowing line across the middle with arrows showing each half's slope.
        for (float x = -w + 20; x < w; x += 60) b.RoundedRect(new Vector2(x + 15, 0), new Vector2(30, 6), 3, Color.Hex("#FFE46B").WithAlpha(0.55f));
        foreach (var s in new[] { -1f, 1f })
            for (int i = 0; i < 3; i++)
            {
                var c = new Vector2((i - 1) * 150, s * (180 + 0));
                // The tip lies 34 further from the middle than the base, so each arrow points to
                // its own half's drain: at s = -1 the base is at y = -180 and the tip at -214.
                b.Polygon([c + new Vector2(-26, 0), c + new Vector2(26, 0), c + new Vector2(0, s * 34)], Color.Hex("#FFE46B").WithAlpha(0.25f));
            }
        // Drain glows at both ends.
        foreach (var s in new[] { -1f, 1f })
        {
            // Red marks the bottom drain, player 1's end, and blue the top. The centre lies about
            // 864 pixels out, inside the picture's edge at 960.
            b.Ellipse(new Vector2(0, s * 12.6f * U), new Vector2(170, 70), Fill.Radial(((Color)(s < 0 ? QVRControllerTemplate.Red : QVRControllerTemplate.Blue)).WithAlpha(0.7f), Color.black.WithAlpha(0)));
            // The top label is turned half a turn so that it reads upright from that end.
            b.Text("DRAIN", new Vector2(0, s * 13.3f * U), 34, Color.white.WithAlpha(0.35f), TextAnchor.MiddleCenter, s > 0 ? 180 : 0);
        }
        // Rails: a wide soft glow, a bright tube and a white core.
        foreach (var (a, c) in PinballLayout.Walls())
        {
            b.Line(a * U, c * U, 34, Neon.WithAlpha(0.12f));
            b.Line(a * U, c * U, 14, Neon.WithAlpha(0.55f));
            b.Line(a * U, c * U, 5, Color.white.WithAlpha(0.9f));
        }
        // Pink lane lights beside the inlane guides.
        foreach (var s in new[] { -1f, 1f })
            foreach (var x in new[] { -5.95f, 5.95f })
                for (int i = 0; i < 3; i++)
                    b.Circle(new Vector2(x, s * (6.6f + i * 0.7f)) * U, 9, new Paint(Fill.Radial(Color.white, Pink), new Outline(Pink.WithAlpha(0.4f), 6)));
        // The darkening toward the edges goes on last so that it covers the rails and lights too.
        return b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.45f))).Build();
    }

    static Picture BumperPicture()
    {
        float r = PinballLayout.BumperRadius * U;
        return Picture.Create("PinballBumper")
            .Circle(Vector2.Zero, r * 1.35f, Fill.Radial(Pink.WithAlpha(0.45f), Pink.WithAlpha(0)))
            .Circle(Vector2.Zero, r, new Paint(Fill.Radial(Color.Hex("#3A0F4F"), Color.Hex("#14061E")), new Outline(Pink, 6)))
            .Ring(Vector2.Zero, r * 0.62f, r * 0.74f, Neon)
            .Circle(Vector2.Zero, r * 0.45f, new Paint(Fill.Radial(Color.white, Color.Hex("#FFB6F2")), new Outline(Pink.Shade(-0.3f), 3)))
            .Circle(new Vector2(-r * 0.15f, r * 0.15f), r * 0.14f, Color.white.WithAlpha(0.8f))
            .Build();
    }

    static Picture BumperGlowPicture()
    {
        float r = PinballLayout.BumperRadius * U;
        // Reaches 1.6 radii against the 1.35 of the bumper's own halo, so the flash shows beyond
        // it.
        return Picture.Create("PinballBumperGlow")
            .Circle(Vector2.Zero, r * 1.6f, Fill.Radial(Color.white.WithAlpha(0.75f), Neon.WithAlpha(0)))
            .Build();
    }

    /// <summary>A flipper lying along +x from its pivot: a tapered neon bat with a pivot cap.</summary>
    static Picture Flipper(string name, Color tint)
    {
        float l = PinballLayout.FlipperLength * U;
        // The pivot is at the origin, so turning the picture swings it about the hinge. The half
        // width tapers from 22 at the pivot to 8 near the tip, and the points overrun the length
        // by 8 in front and 16 behind.
        Vector2[] shape = [new(0, 22), new(l, 8), new(l + 8, 0), new(l, -8), new(0, -22), new(-16, 0)];
        return Picture.Create(name)
            .Polygon(shape, new Paint(Fill.Vertical(tint.Shade(0.45f).WithAlpha(0.5f), tint.WithAlpha(0.2f))))
            .Capsule(new Vector2(0, 0), new Vector2(l, 0), 20, tint.WithAlpha(0.25f))
            .Polygon(shape, new Paint(Fill.Linear(tint.Shade(0.35f), tint.Shade(-0.2f), 90), new Outline(Color.white.WithAlpha(0.9f), 4)))
            .Line(new Vector2(8, 8), new Vector2(l - 6, 3), 4, Color.white.WithAlpha(0.5f))
            .Circle(Vector2.Zero, 14, new Paint(Fill.Radial(Color.white, Color.Hex("#9AA6B8")), new Outline(Color.Hex("#2A2F38"), 3)))
            .Build();
    }

    static Picture BallPicture()
    {
        // About 24 pixels. The shadow is painted down and right and the highlight up and left, so
        // both turn with the picture if it is rotated.
        float r = PinballLayout.BallRadius * U;
        return Picture.Create("PinballBall")
            .Circle(new Vector2(3, -4), r * 1.1f, Color.black.WithAlpha(0.35f))
            .Circle(Vector2.Zero, r, new Paint(Fill.Linear(Color.Hex("#FFFFFF"), Color.Hex("#59606E"), 135), new Outline(Color.Hex("#20242C"), 2)))
            .Ellipse(new Vector2(-r * 0.3f, r * 0.35f), new Vector2(r * 0.35f, r * 0.22f), Color.white.WithAlpha(0.85f), 35)
            .Build();
    }
}
