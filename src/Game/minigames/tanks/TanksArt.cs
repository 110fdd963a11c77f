/*
 * Draws the tanks game's pictures with the Picture builder, all in one call to Create, which
 * returns them as a single record. The arena is one flat picture: sand, ripples, tracks and
 * pebbles first, then walls and covers on top, since later shapes hide earlier ones. Walls and
 * covers take their places from TanksLayout, scaled from world units by U, so a change to the
 * layout moves the drawing too. Hulls, turrets and knobs are drawn once per player from the same
 * shapes with another tint.
 */
namespace QVR;

/// <summary>
/// The tanks pictures, in canvas pixels (60 to a world unit): the desert arena with its sandstone walls and
/// cover, the hulls and turrets of both tanks, their shadow, the shells and the sticks.
/// </summary>
public sealed record TanksArt(Picture Arena, Picture RedHull, Picture BlueHull, Picture RedTurret, Picture BlueTurret,
    Picture Shadow, Picture Shell, Picture Ring, Picture AimRing, Picture RedKnob, Picture BlueKnob)
{
    const float U = TanksTemplate.Ppu;
    static readonly Color Sand = Color.Hex("#E2C48A");

    /// <summary>
    /// The arguments go by position and are all Pictures, so two swapped ones would still compile;
    /// keep them in the record's order.
    /// </summary>
    public static TanksArt Create() => new(ArenaPicture(), Hull("RedHull", QVRControllerTemplate.Red), Hull("BlueHull", QVRControllerTemplate.Blue),
        Turret("RedTurret", QVRControllerTemplate.Red), Turret("BlueTurret", QVRControllerTemplate.Blue), ShadowPicture(), ShellPicture(),
        StickRing("TankStickRing", false), StickRing("TankAimRing", true), Knob("RedKnob", QVRControllerTemplate.Red), Knob("BlueKnob", QVRControllerTemplate.Blue));

    static Picture ArenaPicture()
    {
        var b = Picture.Create("TanksArena")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(Sand.Shade(0.08f), Sand.Shade(-0.1f)));
        // The fixed seed gives the same arena on each run. Ripples and pebbles share this one
        // sequence, so an extra draw in the first loop, or another ripple, also moves the pebbles.
        var rng = new System.Random(9);
        // Dune ripples and tyre tracks.
        for (int i = 0; i < 26; i++)
        {
            var c = new Vector2((float)(rng.NextDouble() * 1000 - 500), (float)(rng.NextDouble() * 1800 - 900));
            b.Arc(c, 90 + i % 4 * 30, 98 + i % 4 * 30, 200 + rng.Next(0, 60), 80, Sand.Shade(-0.12f).WithAlpha(0.5f));
            b.Arc(c + new Vector2(0, -8), 90 + i % 4 * 30, 96 + i % 4 * 30, 200 + rng.Next(0, 60), 80, Sand.Shade(0.15f).WithAlpha(0.5f));
        }
        // Two pairs of tracks, 50 apart within a pair, swing together by up to 60 either way. The
        // tilt follows the curve: its steepest slope is 60 / 160 = 0.375, an angle of about 20
        // degrees, hence the cosine times 20.
        foreach (var x in new[] { -170f, -120f, 120f, 170f })
            for (float y = -820; y < 820; y += 26)
                b.Rect(new Vector2(x + MathF.Sin(y / 160) * 60, y), new Vector2(30, 8), Sand.Shade(-0.2f).WithAlpha(0.35f), MathF.Cos(y / 160) * 20);
        for (int i = 0; i < 90; i++)
        {
            var p = new Vector2((float)(rng.NextDouble() * 1000 - 500), (float)(rng.NextDouble() * 1800 - 900));
            b.Ellipse(p, new Vector2(4 + i % 5, 3 + i % 3), Color.Hex("#A8895A").WithAlpha(0.6f));
        }
        // The walls: sandstone blocks with mortar lines.
        float w = TanksLayout.HalfWidth * U, h = TanksLayout.HalfHeight * U, t = TanksLayout.WallThickness * U;
        var stone = new Paint(Fill.Vertical(Color.Hex("#C99A5B"), Color.Hex("#8E6534")), new Outline(Color.Hex("#5E3F1C"), 3)).WithShadow(10);
        // Each wall's centre is half a thickness outside the field, so its inner face lies exactly
        // on the field's edge. The extra two thicknesses of length fill the corners, where the
        // side walls are drawn over these.
        b.Rect(new Vector2(0, h + t / 2), new Vector2(w * 2 + t * 2, t), stone)
         .Rect(new Vector2(0, -h - t / 2), new Vector2(w * 2 + t * 2, t), stone)
         .Rect(new Vector2(w + t / 2, 0), new Vector2(t, h * 2 + t * 2), stone)
         .Rect(new Vector2(-w - t / 2, 0), new Vector2(t, h * 2 + t * 2), stone);
        // Mortar joints come every 70 pixels; those of the facing wall are shifted by 35, half a
        // block.
        for (float x = -w; x < w; x += 70)
        {
            b.Line(new Vector2(x, h), new Vector2(x, h + t), 2, Color.Hex("#5E3F1C").WithAlpha(0.6f));
            b.Line(new Vector2(x + 35, -h - t), new Vector2(x + 35, -h), 2, Color.Hex("#5E3F1C").WithAlpha(0.6f));
        }
        for (float y = -h; y < h; y += 70)
        {
            b.Line(new Vector2(w, y), new Vector2(w + t, y), 2, Color.Hex("#5E3F1C").WithAlpha(0.6f));
            b.Line(new Vector2(-w - t, y + 35), new Vector2(-w, y + 35), 2, Color.Hex("#5E3F1C").WithAlpha(0.6f));
        }
        foreach (var (at, size, kind) in TanksLayout.Covers()) Cover(b, at * U, size * U, kind);
        return b.Build();
    }

    static void Cover(PictureBuilder b, Vector2 c, Vector2 s, TanksLayout.Cover kind)
    {
        b.Ellipse(c + new Vector2(8, -10), s * 0.62f, Color.black.WithAlpha(0.25f));
        switch (kind)
        {
            case TanksLayout.Cover.Crate:
                var wood = Color.Hex("#B5803F");
                // The second rectangle has a clear fill, so only its outline shows as an inner
                // frame. It is 0.78 of the crate, and the braces run to 0.39 each way, half of
                // that, to end in its corners.
                b.Rect(c, s, new Paint(Fill.Linear(wood.Shade(0.2f), wood.Shade(-0.25f), 135), new Outline(Color.Hex("#5C3B17"), 4)))
                 .Rect(c, s * 0.78f, new Paint(Color.Hex("#000000").WithAlpha(0), new Outline(Color.Hex("#7A5024"), 4)))
                 .Line(c - s * 0.39f, c + s * 0.39f, 7, Color.Hex("#7A5024"))
                 .Line(c + new Vector2(-s.X, s.Y) * 0.39f, c + new Vector2(s.X, -s.Y) * 0.39f, 7, Color.Hex("#7A5024"));
                break;
            case TanksLayout.Cover.Sandbags:
                // One bag per 40 pixels of width, and one fewer in the upper row. A width of 160
                // gives 4 bags at -60, -20, 20 and 60 from the centre, then 3 at -40, 0 and 40.
                int n = (int)MathF.Round(s.X / 40);
                for (int row = 0; row < 2; row++)
                    for (int i = 0; i < n - row; i++)
                    {
                        // The first and last bags of the lower row sit 20 in from the ends, with
                        // the rest spread evenly between. Math.Max keeps a single bag from
                        // dividing zero by zero, which would make x NaN.
                        float x = c.X - s.X / 2 + 20 + i * (s.X - 40) / Math.Max(1, n - 1) + row * 20;
                        b.Ellipse(new Vector2(x, c.Y - s.Y * 0.2f + row * s.Y * 0.42f), new Vector2(26, s.Y * 0.36f),
                            new Paint(Fill.Vertical(Color.Hex("#CDB98A"), Color.Hex("#8F7B4E")), new Outline(Color.Hex("#5E4E2C"), 3)));
                    }
                break;
            default:
                var rock = Color.Hex("#9C8A76");
                // Sized by s.X alone, so a rock is round whatever its s.Y; the shadow under it
                // uses both.
                b.Circle(c, s.X * 0.52f, new Paint(Fill.Linear(rock.Shade(0.3f), rock.Shade(-0.4f), 120), new Outline(rock.Shade(-0.6f), 4)))
                 .Circle(c + new Vector2(-s.X * 0.15f, s.Y * 0.15f), s.X * 0.18f, rock.Shade(0.4f).WithAlpha(0.6f))
                 .Circle(c + new Vector2(s.X * 0.2f, -s.Y * 0.1f), s.X * 0.1f, rock.Shade(-0.3f));
                break;
        }
    }

    /// <summary>A hull seen from above, pointing up: two tracks with treads and a body in the player's colour.</summary>
    static Picture Hull(string name, Color tint)
    {
        var dark = tint.Shade(-0.5f);
        var b = Picture.Create(name);
        foreach (var x in new[] { -40f, 40f })
        {
            b.RoundedRect(new Vector2(x, 0), new Vector2(24, 116), 10, new Paint(Fill.Linear(Color.Hex("#4A4F58"), Color.Hex("#22252B"), 0), new Outline(Color.Hex("#15171B"), 3)));
            for (float y = -50; y <= 50; y += 12) b.Rect(new Vector2(x, y), new Vector2(20, 4), Color.Hex("#15171B").WithAlpha(0.7f));
        }
        // The body is 64 wide and reaches x 32, over the tracks' inner edges at 28, so it has to
        // be drawn after them.
        return b.RoundedRect(new Vector2(0, -2), new Vector2(64, 100), 14, new Paint(Fill.Linear(tint.Shade(0.15f), tint.Shade(-0.3f), 90), new Outline(dark, 4)))
            .Rect(new Vector2(0, 38), new Vector2(48, 10), dark.WithAlpha(0.5f))
            .Rect(new Vector2(0, -40), new Vector2(40, 8), dark.WithAlpha(0.5f))
            .Circle(new Vector2(-20, -34), 4, Color.Hex("#FFE27A"))
            .Circle(new Vector2(20, -34), 4, Color.Hex("#FFE27A"))
            .WithBounds(new Rect(-56, -62, 112, 124))
            .Build();
    }

    /// <summary>A turret pointing up: a round cupola and a long barrel with a muzzle brake.</summary>
    static Picture Turret(string name, Color tint)
    {
        var dark = tint.Shade(-0.5f);
        // The origin is the cupola's centre, the point to turn the turret about, while the middle
        // of its bounds is at y 31. The barrel starts at y 17 and is drawn first, so the cupola of
        // radius 30 covers its root.
        return Picture.Create(name)
            .RoundedRect(new Vector2(0, 52), new Vector2(14, 70), 4, new Paint(Fill.Linear(Color.Hex("#7A818C"), Color.Hex("#3A3F48"), 0), new Outline(Color.Hex("#1F2228"), 3)))
            .RoundedRect(new Vector2(0, 88), new Vector2(22, 14), 3, new Paint(Color.Hex("#3A3F48"), new Outline(Color.Hex("#1F2228"), 3)))
            .Circle(Vector2.Zero, 30, new Paint(Fill.Radial(tint.Shade(0.35f), tint.Shade(-0.2f)), new Outline(dark, 4)).WithShadow(6))
            .Circle(new Vector2(-8, -6), 10, new Paint(tint.Shade(-0.15f), new Outline(dark, 2)))
            .Circle(new Vector2(-10, 8), 6, Color.white.WithAlpha(0.35f))
            .WithBounds(new Rect(-34, -34, 68, 130))
            .Build();
    }

    static Picture ShadowPicture() => Picture.Create("TankShadow")
        .RoundedRect(Vector2.Zero, new Vector2(120, 130), 24, Fill.Radial(Color.black.WithAlpha(0.35f), Color.black.WithAlpha(0)))
        .Build();

    static Picture ShellPicture() => Picture.Create("TankShell")
        .Ellipse(new Vector2(0, -16), new Vector2(6, 18), Fill.Vertical(Color.Hex("#FFB347").WithAlpha(0.7f), Color.Hex("#FF6A00").WithAlpha(0)))
        .Circle(Vector2.Zero, 16, Fill.Radial(Color.Hex("#FFE08A").WithAlpha(0.6f), Color.Hex("#FF8A00").WithAlpha(0)))
        .Ellipse(Vector2.Zero, new Vector2(6, 10), new Paint(Fill.Vertical(Color.Hex("#FFF6D0"), Color.Hex("#E0A030")), new Outline(Color.Hex("#6B4A10"), 2)))
        .Build();

    static Picture StickRing(string name, bool aim)
    {
        var b = Picture.Create(name)
            .Circle(Vector2.Zero, 120, Fill.Radial(Color.black.WithAlpha(0.04f), Color.black.WithAlpha(0.16f)))
            .Ring(Vector2.Zero, 112, 120, Color.Hex("#5E3F1C").WithAlpha(0.55f));
        // The chain is a single statement, so the whole crosshair depends on this test. The calls
        // draw into b itself, which is why their result can be dropped.
        if (aim)
            b.Ring(Vector2.Zero, 40, 46, Color.Hex("#5E3F1C").WithAlpha(0.45f))
             .Line(new Vector2(-100, 0), new Vector2(-56, 0), 5, Color.Hex("#5E3F1C").WithAlpha(0.45f))
             .Line(new Vector2(56, 0), new Vector2(100, 0), 5, Color.Hex("#5E3F1C").WithAlpha(0.45f))
             .Line(new Vector2(0, -100), new Vector2(0, -56), 5, Color.Hex("#5E3F1C").WithAlpha(0.45f))
             .Line(new Vector2(0, 56), new Vector2(0, 100), 5, Color.Hex("#5E3F1C").WithAlpha(0.45f));
        return b.WithBounds(new Rect(-120, -120, 240, 240)).Build();
    }

    /// <summary>
    /// The bounds follow the disc's radius of 56 and leave out the shadow's spread.
    /// </summary>
    static Picture Knob(string name, Color tint) => Picture.Create(name)
        .Circle(Vector2.Zero, 56, new Paint(Fill.Radial(tint.Shade(0.35f), tint.Shade(-0.25f)), new Outline(Color.white.WithAlpha(0.9f), 5)).WithShadow(10))
        .Circle(new Vector2(-14, 16), 14, Color.white.WithAlpha(0.35f))
        .WithBounds(new Rect(-56, -56, 112, 112))
        .Build();
}
