/*
 * Draws the pictures of the snakes game from circles, ellipses, lines and fills. Create calls the
 * drawing methods and returns the set that SnakesTemplate places in its scene at its Ppu scale.
 * Heads, segments and knobs are drawn once per player colour, while the field and the stick ring
 * serve both players. Later shapes cover earlier ones, so the order of calls in a chain matters.
 */
namespace QVR;

/// <summary>
/// The snakes pictures, in canvas pixels (45.7 to a world unit): the mown field, the heads and body segments of
/// both snakes, the sticks.
/// </summary>
public sealed record SnakesArt(Picture Field, Picture RedHead, Picture BlueHead, Picture RedSegment, Picture BlueSegment,
    Picture Ring, Picture RedKnob, Picture BlueKnob)
{
    /// <summary>
    /// The arguments are positional and share the type Picture, so a red and a blue one swapped
    /// here would still compile.
    /// </summary>
    public static SnakesArt Create() => new(FieldPicture(), Head("RedHead", QVRControllerTemplate.Red), Head("BlueHead", QVRControllerTemplate.Blue),
        Segment("RedSegment", QVRControllerTemplate.Red), Segment("BlueSegment", QVRControllerTemplate.Blue),
        StickRing(), SceneControls.StickKnob("RedKnob", QVRControllerTemplate.Red), SceneControls.StickKnob("BlueKnob", QVRControllerTemplate.Blue));

    static readonly Color Grass = Color.Hex("#5DBB4A");

    /// <summary>A lawn mown in broad stripes, with clover, daisies and pebbles, and a hedge shadow at the edges.</summary>
    static Picture FieldPicture()
    {
        var b = Picture.Create("SnakesField")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(Grass.Shade(0.08f), Grass.Shade(-0.12f)));
        // Twelve bands of 160 fill the height of 1920, and the even ones are lightened. Band 0 is
        // centred at -880 and covers -960 to -800.
        for (int i = 0; i < 12; i++)
            if (i % 2 == 0) b.Rect(new Vector2(0, -960 + 80 + i * 160), new Vector2(1080, 160), Color.white.WithAlpha(0.07f));
        // The fixed seed gives the same lawn on every run. Both scattering loops draw from this
        // one sequence, so an extra NextDouble call moves everything placed after it.
        var rng = new System.Random(5);
        for (int i = 0; i < 260; i++)
        {
            var p = new Vector2((float)(rng.NextDouble() * 1060 - 530), (float)(rng.NextDouble() * 1900 - 950));
            float a = (float)(rng.NextDouble() * 360);
            b.Ellipse(p, new Vector2(2.2f, 9), Grass.Shade(i % 2 == 0 ? -0.3f : 0.25f).WithAlpha(0.7f), a);
        }
        // The remainder of i by 3 picks the kind, which gives twelve daisies, twelve pebbles and
        // twelve clovers.
        for (int i = 0; i < 36; i++)
        {
            var p = new Vector2((float)(rng.NextDouble() * 1000 - 500), (float)(rng.NextDouble() * 1840 - 920));
            if (i % 3 == 0)
            {
                for (int k = 0; k < 6; k++)
                {
                    float a = k * MathF.Tau / 6;
                    // The angle is in radians for the offset; 57.3 turns it into the degrees
                    // Ellipse takes, so a petal's long axis points outward. Petal 1 sits about (3,
                    // 5.2) from the centre, turned by 60.
                    b.Ellipse(p + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 6, new Vector2(5, 2.6f), Color.white.WithAlpha(0.9f), a * 57.3f);
                }
                b.Circle(p, 3.5f, Color.Hex("#FFD23F"));
            }
            else if (i % 3 == 1)
                b.Ellipse(p, new Vector2(9, 6), new Paint(Fill.Linear(Color.Hex("#C9C3B6"), Color.Hex("#7E776B"), 120)).WithShadow(3));
            else
                for (int k = 0; k < 3; k++)
                {
                    float a = k * MathF.Tau / 3 + 0.5f;
                    b.Circle(p + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 5, 5, Grass.Shade(-0.35f));
                }
        }
        // The edges are open: a snake leaving one comes back at the opposite one.
        return b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.35f)))
            .Rect(new Vector2(0, 954), new Vector2(1080, 12), Color.white.WithAlpha(0.25f))
            .Rect(new Vector2(0, -954), new Vector2(1080, 12), Color.white.WithAlpha(0.25f))
            .Rect(new Vector2(534, 0), new Vector2(12, 1920), Color.white.WithAlpha(0.25f))
            .Rect(new Vector2(-534, 0), new Vector2(12, 1920), Color.white.WithAlpha(0.25f))
            .Build();
    }

    /// <summary>A head pointing up: a rounded snout, two eyes looking ahead and a forked tongue.</summary>
    static Picture Head(string name, Color tint)
    {
        var dark = tint.Shade(-0.45f);
        // The tongue comes before the head's ellipse, which hides its root. The bounds reach 48
        // below the origin for the shadow and 64 above it, for tongue tips at 62 plus half the
        // stroke of 4.
        return Picture.Create(name)
            .Circle(new Vector2(0, -2), 46, Fill.Radial(Color.black.WithAlpha(0.35f), Color.black.WithAlpha(0)))
            .Polyline([new Vector2(0, 40), new Vector2(0, 54), new Vector2(-6, 62)], 4, Color.Hex("#E8304A"))
            .Line(new Vector2(0, 54), new Vector2(6, 62), 4, Color.Hex("#E8304A"))
            .Ellipse(new Vector2(0, 4), new Vector2(36, 42), new Paint(Fill.Linear(tint.Shade(0.35f), tint.Shade(-0.25f), 90), new Outline(dark, 4)))
            .Ellipse(new Vector2(0, 10), new Vector2(18, 22), tint.Shade(0.45f).WithAlpha(0.6f))
            .Circle(new Vector2(-15, 18), 10, new Paint(Color.white, new Outline(dark, 2)))
            .Circle(new Vector2(15, 18), 10, new Paint(Color.white, new Outline(dark, 2)))
            .Circle(new Vector2(-14, 22), 5, Color.Hex("#1B1F3B"))
            .Circle(new Vector2(14, 22), 5, Color.Hex("#1B1F3B"))
            .Circle(new Vector2(-5, 36), 2, dark)
            .Circle(new Vector2(5, 36), 2, dark)
            .WithBounds(new Rect(-48, -48, 96, 112))
            .Build();
    }

    /// <summary>A body bead: a shaded disc in the snake's colour with a lighter stripe and a dark scale mark.</summary>
    static Picture Segment(string name, Color tint)
    {
        var dark = tint.Shade(-0.45f);
        // SnakesCorpo moves a segment without turning it, so the stripe stays upright and the
        // highlight upper left whichever way the snake runs.
        return Picture.Create(name)
            .Circle(new Vector2(3, -4), 36, Color.black.WithAlpha(0.22f))
            .Circle(Vector2.Zero, 33, new Paint(Fill.Radial(tint.Shade(0.3f), tint.Shade(-0.2f)), new Outline(dark, 3.5f)))
            .Ellipse(new Vector2(0, 0), new Vector2(10, 26), Color.Hex("#FFE7A8").WithAlpha(0.55f))
            .Circle(new Vector2(-14, 10), 5, dark.WithAlpha(0.5f))
            .Circle(new Vector2(14, -10), 5, dark.WithAlpha(0.5f))
            .Circle(new Vector2(-10, 14), 7, Color.white.WithAlpha(0.3f))
            .Build();
    }

    /// <summary>
    /// Drawn in white because both players' sticks share it; the bounds match the outer radius of
    /// 150.
    /// </summary>
    static Picture StickRing() => Picture.Create("SnakeStickRing")
        .Circle(Vector2.Zero, 150, Fill.Radial(Color.white.WithAlpha(0.05f), Color.white.WithAlpha(0.18f)))
        .Ring(Vector2.Zero, 140, 150, Color.white.WithAlpha(0.5f))
        .WithBounds(new Rect(-150, -150, 300, 300))
        .Build();
}
