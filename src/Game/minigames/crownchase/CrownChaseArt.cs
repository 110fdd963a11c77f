/*
 * Draws the mode's pictures in code: each method chains shapes onto a named builder and ends with
 * Build. Later shapes cover earlier ones, so shadows and glows come first and highlights last.
 * Coordinates are centred on zero with y pointing up. CrownChaseTemplate turns these pixels into
 * world units and sets its colliders separately, so a changed size here usually needs a matching
 * change there: the 128 pixel pillar is 2.4 units wide, the same as its box.
 */
namespace QVR;

/// <summary>The crown-chase pictures, drawn once per template in canvas pixels (53.3 to a world unit).</summary>
public static class CrownChaseArt
{
    /// <summary>
    /// Shared with the template, which fades its stun burst to this colour. Fades here end on the
    /// same gold at zero alpha, so the hue holds while the glow thins out.
    /// </summary>
    public static readonly Color Gold = Color.Hex("#FFC93C");
    static readonly Color Ink = Color.Hex("#1D2030");

    /// <summary>A mown pitch seen from above: striped grass, white lines, a centre circle and a dark frame.</summary>
    public static Picture Pitch()
    {
        // The full canvas, 1080 by 1920 pixels, is 20.25 by 36 units: exactly the camera's view
        // height, with room around the fence for the dark frame.
        var b = Picture.Create("CrownPitch").Rect(Vector2.Zero, new Vector2(1080, 1920), Color.Hex("#1E5631"));
        // Stripe centres run from -880 to -880 + 11 * 160 = 880. Each stripe is 80 high on a 160
        // pitch, so an equal band of the darker base shows between neighbours.
        for (int i = 0; i < 12; i++)
            b.Rect(new Vector2(0, -880 + i * 160), new Vector2(1000, 80), Color.Hex("#2E7D32").WithAlpha(0.55f));
        var line = Color.white.WithAlpha(0.75f);
        // The first point is repeated at the end to close the border. At 53.3 pixels a unit, 490
        // by 880 is about 9.19 by 16.5 units, just inside the template's HalfWidth and HalfHeight;
        // move them together or the painted edge leaves the fence.
        b.Polyline([new(-490, -880), new(490, -880), new(490, 880), new(-490, 880), new(-490, -880)], 6, line)
         .Line(new Vector2(-490, 0), new Vector2(490, 0), 6, line)
         .Ring(Vector2.Zero, 150, 156, line)
         .Circle(Vector2.Zero, 9, line);
        // The sign mirrors one penalty area to both ends: -1 draws the bottom one, 1 the top one.
        foreach (var s in new[] { -1f, 1f })
        {
            // The box has three sides because the border already draws the goal line. The arc sits
            // on the box's inner edge, and its start angle flips with the side so that both half
            // circles bulge toward midfield.
            b.Polyline([new(-200, s * 880), new(-200, s * 680), new(200, s * 680), new(200, s * 880)], 6, line)
             .Arc(new Vector2(0, s * 680), 90, 96, s > 0 ? 180 : 0, 180, line);
        }
        // Added last so that it darkens grass and lines alike, from nothing at the centre to 35
        // percent black at the rim.
        b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.35f)));
        return b.Build();
    }

    /// <summary>The arena's fence: a painted board edge around the pitch.</summary>
    public static Picture Board(Vector2 size) => Picture.Create("CrownBoard")
        .RoundedRect(Vector2.Zero, size, 10, new Paint(Fill.Vertical(Color.Hex("#3949AB"), Color.Hex("#1A237E")), new Outline(Color.white.WithAlpha(0.6f), 3)))
        .Build();

    /// <summary>A stone pillar seen from above, with its shadow.</summary>
    public static Picture Pillar() => Picture.Create("CrownPillar")
        .RoundedRect(new Vector2(8, -8), new Vector2(128, 128), 24, Color.black.WithAlpha(0.3f))
        .RoundedRect(Vector2.Zero, new Vector2(128, 128), 24, new Paint(Fill.Linear(Color.Hex("#B0A89A"), Color.Hex("#6D645A"), 135), new Outline(Color.Hex("#4A433B"), 4)))
        .RoundedRect(Vector2.Zero, new Vector2(86, 86), 16, new Paint(Fill.Radial(Color.Hex("#D8D0C2"), Color.Hex("#9A9184"))))
        .Build();

    /// <summary>A footballer from above: shoulders in the team shirt, arms, a head with hair, facing up.</summary>
    public static Picture Footballer(string name, Color shirt, Color hair)
    {
        // The outlines of arms, shoulders and head share this darker shirt colour, so a new team
        // colour needs no second value.
        var dark = shirt.Shade(-0.45f);
        // Ellipse sizes are radii: an arm centred at 44 with radius 14 reaches 58, inside the 64
        // of the fixed bounds. Those bounds stay centred on the body although the shadow is
        // offset. The arms come before the shoulders, which cover their inner ends, and the hair
        // comes after the head.
        return Picture.Create(name)
            .Ellipse(new Vector2(4, -6), new Vector2(56, 34), Color.black.WithAlpha(0.28f))
            .Ellipse(new Vector2(-44, 4), new Vector2(14, 20), new Paint(Color.Hex("#E8B48A"), new Outline(dark, 3)))
            .Ellipse(new Vector2(44, 4), new Vector2(14, 20), new Paint(Color.Hex("#E8B48A"), new Outline(dark, 3)))
            .Ellipse(Vector2.Zero, new Vector2(48, 28), new Paint(Fill.Linear(shirt.Shade(0.25f), shirt.Shade(-0.2f), 0), new Outline(dark, 4)))
            .Line(new Vector2(-28, -8), new Vector2(28, -8), 5, Color.white.WithAlpha(0.7f))
            .Circle(new Vector2(0, 4), 19, new Paint(Color.Hex("#E8B48A"), new Outline(dark, 3)))
            .Ellipse(new Vector2(0, 0), new Vector2(18, 14), hair)
            .WithBounds(new Rect(-64, -64, 128, 128))
            .Build();
    }

    /// <summary>
    /// One foot serves left and right, since the shape is symmetrical; the template places it twice
    /// under each footballer.
    /// </summary>
    public static Picture Foot() => Picture.Create("CrownFoot")
        .Ellipse(Vector2.Zero, new Vector2(10, 15), new Paint(Color.Hex("#222222"), new Outline(Color.Hex("#111111"), 2)))
        .Build();

    /// <summary>A golden crown with three points and jewels.</summary>
    public static Picture Crown(string name, float scale = 1)
    {
        // Positions, radii and the outline are multiplied by this, so the worn crown at 0.7 keeps
        // the floor crown's shape: its glow radius goes from 60 to 42. The shadow value of 5 is
        // not scaled.
        var s = scale;
        return Picture.Create(name)
            .Circle(Vector2.Zero, 60 * s, Fill.Radial(Gold.WithAlpha(0.45f), Gold.WithAlpha(0)))
            .Polygon([new(-34 * s, -18 * s), new(-40 * s, 22 * s), new(-18 * s, 4 * s), new(0, 30 * s), new(18 * s, 4 * s), new(40 * s, 22 * s), new(34 * s, -18 * s)],
                new Paint(Fill.Vertical(Color.Hex("#FFE27A"), Color.Hex("#E09B00")), new Outline(Color.Hex("#8A5A00"), 3 * s)).WithShadow(5))
            .Circle(new Vector2(-40 * s, 24 * s), 5 * s, Gold)
            .Circle(new Vector2(0, 32 * s), 5 * s, Gold)
            .Circle(new Vector2(40 * s, 24 * s), 5 * s, Gold)
            .Circle(new Vector2(0, -6 * s), 6 * s, Color.Hex("#E53935"))
            .Circle(new Vector2(-20 * s, -8 * s), 4 * s, Color.Hex("#1E88E5"))
            .Circle(new Vector2(20 * s, -8 * s), 4 * s, Color.Hex("#43A047"))
            .Build();
    }

    /// <summary>An energy drink can with a lightning bolt.</summary>
    public static Picture Energy() => Picture.Create("CrownEnergy")
        .Circle(Vector2.Zero, 48, Fill.Radial(Color.Hex("#FFF176").WithAlpha(0.5f), Color.Hex("#FFF176").WithAlpha(0)))
        .Circle(Vector2.Zero, 30, new Paint(Fill.Radial(Color.Hex("#FFF59D"), Color.Hex("#F9A825")), new Outline(Color.Hex("#8D6E00"), 3)))
        .Polygon([new(4, 24), new(-12, -2), new(0, -2), new(-6, -24), new(12, 4), new(0, 4)], new Paint(Color.white, new Outline(Color.Hex("#8D6E00"), 2)))
        .Build();

    /// <summary>A muddy puddle: blotches of brown with a wet shine.</summary>
    public static Picture Mire() => Picture.Create("CrownMire")
        .Ellipse(Vector2.Zero, new Vector2(120, 80), new Paint(Fill.Radial(Color.Hex("#6D4C41"), Color.Hex("#4E342E")), new Outline(Color.Hex("#3E2723"), 4)))
        .Ellipse(new Vector2(-60, 30), new Vector2(50, 36), Color.Hex("#5D4037"))
        .Ellipse(new Vector2(70, -24), new Vector2(44, 30), Color.Hex("#5D4037"))
        .Ellipse(new Vector2(-20, 18), new Vector2(40, 12), Color.white.WithAlpha(0.18f), -10)
        .Circle(new Vector2(30, -10), 8, Color.Hex("#3E2723"))
        .Build();

    /// <summary>A small car from above, nose up: body, windscreen, roof and headlights.</summary>
    public static Picture Car(Color body) => Picture.Create("CrownCar")
        .RoundedRect(new Vector2(6, -6), new Vector2(86, 150), 26, Color.black.WithAlpha(0.3f))
        .RoundedRect(Vector2.Zero, new Vector2(86, 150), 26, new Paint(Fill.Linear(body.Shade(0.3f), body.Shade(-0.25f), 0), new Outline(body.Shade(-0.55f), 4)))
        .RoundedRect(new Vector2(0, 22), new Vector2(64, 26), 8, Color.Hex("#9AD4F5"))
        .RoundedRect(new Vector2(0, -14), new Vector2(64, 52), 12, body.Shade(-0.12f))
        .RoundedRect(new Vector2(0, -50), new Vector2(60, 16), 6, Color.Hex("#9AD4F5").Shade(-0.2f))
        .Circle(new Vector2(-28, 70), 7, Color.Hex("#FFF59D"))
        .Circle(new Vector2(28, 70), 7, Color.Hex("#FFF59D"))
        .Build();

    /// <summary>
    /// White, so that one picture suits both players' sticks; the coloured knobs tell them apart.
    /// The ring's outer radius equals the disc's 150, and the bounds enclose exactly that circle.
    /// </summary>
    public static Picture StickRing() => Picture.Create("CrownStickRing")
        .Circle(Vector2.Zero, 150, Fill.Radial(Color.white.WithAlpha(0.04f), Color.white.WithAlpha(0.18f)))
        .Ring(Vector2.Zero, 140, 150, Color.white.WithAlpha(0.5f))
        .WithBounds(new Rect(-150, -150, 300, 300))
        .Build();

    /// <summary>The crown-time readout's plate.</summary>
    public static Picture Plate(Color tint) => Picture.Create("CrownPlate")
        .RoundedRect(Vector2.Zero, new Vector2(240, 90), 40, new Paint(Fill.Vertical(Color.Hex("#2C2F4A"), Ink), new Outline(tint, 5)).WithShadow(8))
        .Build();
}
