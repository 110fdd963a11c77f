/*
 * Paints the river game's pictures from simple shapes, with the origin at the centre of each.
 * Shapes are laid back to front, so shadows come first and eyes or highlights last, and reordering
 * the calls changes what is hidden. Scattered details come from seeded random generators, which
 * makes a picture repeatable. Each method is independent and returns a finished Picture, and those
 * that take a tint derive their lighter and darker tones from it with Shade.
 */
namespace QVR;

/// <summary>The river pictures, drawn once per template in canvas pixels (53.3 to a world unit).</summary>
public static class PiranhaRushArt
{
    /// <summary>The river from above: deep water flowing left, lighter shallows, and the sandy left bank with reeds.</summary>
    public static Picture River(float bankEdgePx)
    {
        var b = Picture.Create("PiranhaRiver")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Linear(Color.Hex("#0D5E86"), Color.Hex("#1496B8"), 0));
        // The fixed seed gives the same river on each call. All the loops below share this
        // generator, so adding, removing or reordering a draw moves everything scattered after it.
        var rng = new System.Random(5);
        for (int i = 0; i < 40; i++)
        {
            // Next leaves out its upper bound, so x runs from -500 to 539. Streaks that fall under
            // the bank are simply covered by the sand painted later.
            var p = new Vector2(rng.Next(-500, 540), rng.Next(-940, 940));
            b.Ellipse(p, new Vector2(rng.Next(60, 160), rng.Next(14, 30)), Color.Hex("#5FD3F0").WithAlpha(0.06f + (float)rng.NextDouble() * 0.08f));
        }
        // Darker, rounder patches over the light streaks. At 35% opacity they deepen the water
        // without hiding the gradient.
        for (int i = 0; i < 26; i++)
        {
            var p = new Vector2(rng.Next(-380, 540), rng.Next(-940, 940));
            b.Circle(p, rng.Next(10, 28), Color.Hex("#0A4A6B").WithAlpha(0.35f));
        }
        // The bank: wet sand at the water's edge, dry sand behind, pebbles and reeds.
        float w = bankEdgePx + 540;
        // The bank fills the canvas from its left edge at -540 to bankEdgePx, and w is that width.
        // With an edge at -352, w is 188 and the dry sand is centred on -446. The wet sand goes
        // down first and is 28 wider, centred 14 further right, so a strip from -352 to -324 shows
        // beyond the dry sand.
        b.Rect(new Vector2(-540 + w / 2 + 14, 0), new Vector2(w + 28, 1920), Color.Hex("#C9A56A").WithAlpha(0.6f))
         .Rect(new Vector2(-540 + w / 2, 0), new Vector2(w, 1920), Fill.Linear(Color.Hex("#E8CF98"), Color.Hex("#D2B073"), 0));
        for (int i = 0; i < 22; i++)
        {
            // Measured from the canvas's left edge and held back from the water. With w = 188 the
            // pebble centres lie between -530 and -373.
            var p = new Vector2(-540 + rng.Next(10, (int)w - 20), rng.Next(-940, 940));
            b.Ellipse(p, new Vector2(rng.Next(8, 18), rng.Next(6, 12)), Color.Hex("#9E8A6A"));
        }
        for (int i = 0; i < 14; i++)
        {
            // Next throws when its lower bound exceeds its upper, so w must be at least 50 here,
            // which means a bankEdgePx of -490 or more. The margin of 30 also leaves room for the
            // rightmost blade, which leans out by 16.
            float x = -540 + rng.Next(20, (int)w - 30), y = rng.Next(-900, 900);
            // Three blades per clump, 8 apart at the foot and 16 apart at the tip, so they fan
            // outward.
            for (int k = -1; k <= 1; k++)
                b.Line(new Vector2(x + k * 8, y - 30), new Vector2(x + k * 16, y + 30), 6, Color.Hex("#4E8A3A"));
        }
        // Painted last so that the darkening, from clear at the centre to 30% black, falls over
        // water and bank alike.
        return b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.3f))).Build();
    }

    /// <summary>A streak of foam drifting with the current.</summary>
    public static Picture Flow() => Picture.Create("PiranhaFlow")
        .Capsule(new Vector2(-50, 0), new Vector2(50, 0), 5, Color.white.WithAlpha(0.35f))
        .Capsule(new Vector2(10, 14), new Vector2(70, 14), 3, Color.white.WithAlpha(0.22f))
        .Build();

    /// <summary>A plump fish seen from above, nose up: tail, fins, a tinted body with a pale belly stripe and eyes.</summary>
    public static Picture Fish(string name, Color tint)
    {
        // One dark tone for all the outlines, taken from the tint so that a fish of any colour
        // keeps matching edges.
        var dark = tint.Shade(-0.45f);
        // Tail and fins come before the body, which hides their inner ends. The nose points along
        // +y, matching PiranhaRushBot, which steers by turning transform.up. The shape runs from
        // the tail tips at -64 to the nose at 44, so the fixed bounds of 128 by 140 are centred on
        // the origin to keep the body, not the middle of the outline, at the picture's centre.
        return Picture.Create(name)
            .Ellipse(new Vector2(5, -6), new Vector2(30, 46), Color.black.WithAlpha(0.25f))
            .Polygon([new(0, -30), new(-26, -64), new(0, -52), new(26, -64)], new Paint(tint.Shade(-0.15f), new Outline(dark, 3)))
            .Polygon([new(-22, 6), new(-44, -18), new(-20, -12)], new Paint(tint.Shade(-0.1f), new Outline(dark, 2)))
            .Polygon([new(22, 6), new(44, -18), new(20, -12)], new Paint(tint.Shade(-0.1f), new Outline(dark, 2)))
            .Ellipse(Vector2.Zero, new Vector2(26, 44), new Paint(Fill.Linear(tint.Shade(0.3f), tint.Shade(-0.15f), 0), new Outline(dark, 3)))
            .Ellipse(new Vector2(0, -4), new Vector2(8, 30), tint.Shade(0.55f).WithAlpha(0.6f))
            .Circle(new Vector2(-12, 26), 7, new Paint(Color.white, new Outline(dark, 2)))
            .Circle(new Vector2(12, 26), 7, new Paint(Color.white, new Outline(dark, 2)))
            .Circle(new Vector2(-12, 28), 3.5f, Color.Hex("#111111"))
            .Circle(new Vector2(12, 28), 3.5f, Color.Hex("#111111"))
            .WithBounds(new Rect(-64, -70, 128, 140))
            .Build();
    }

    /// <summary>A piranha seen from above, jaws to the left: dark scales, a red belly edge and white teeth.</summary>
    public static Picture Piranha() => Picture.Create("Piranha")
        .Ellipse(new Vector2(6, -6), new Vector2(52, 28), Color.black.WithAlpha(0.25f))
        .Polygon([new(40, 0), new(66, 24), new(60, 0), new(66, -24)], new Paint(Color.Hex("#4A4E69"), new Outline(Color.Hex("#22223B"), 3)))
        .Ellipse(Vector2.Zero, new Vector2(50, 26), new Paint(Fill.Vertical(Color.Hex("#9A8C98"), Color.Hex("#4A4E69")), new Outline(Color.Hex("#22223B"), 3)))
        .Ellipse(new Vector2(-6, -12), new Vector2(36, 10), Color.Hex("#E63946").WithAlpha(0.85f))
        .Polygon([new(-50, 4), new(-30, 8), new(-30, -8), new(-50, -4)], Color.Hex("#22223B"))
        .Polygon([new(-46, 5), new(-42, -2), new(-38, 6), new(-34, -2), new(-30, 7)], Color.white)
        .Circle(new Vector2(-26, 10), 5, Color.Hex("#FFD166"))
        .Circle(new Vector2(-27, 10), 2.5f, Color.Hex("#111111"))
        .WithBounds(new Rect(-70, -40, 140, 80))
        .Build();

    /// <summary>A coral clump on a rock: branching arms in warm colours.</summary>
    public static Picture Coral(Color tint, int seed)
    {
        // The same seed gives the same clump, and different seeds give pieces that do not look
        // alike.
        var rng = new System.Random(seed);
        var b = Picture.Create("Coral")
            .Circle(new Vector2(5, -5), 46, Color.black.WithAlpha(0.25f))
            .Circle(Vector2.Zero, 44, new Paint(Fill.Radial(Color.Hex("#8D8072"), Color.Hex("#5B5047")), new Outline(Color.Hex("#3E362F"), 3)));
        for (int i = 0; i < 7; i++)
        {
            // The arms start 51.4 degrees apart and each is shifted by less than 0.5 radians,
            // about 28.6 degrees. Neighbours therefore stay at least 22 degrees apart and cannot
            // cross.
            float a = i * MathF.Tau / 7 + (float)rng.NextDouble() * 0.5f;
            // Arm length is 30 to 43, just inside the rock's radius of 44. The knob of radius 8 at
            // the tip can then stick out by up to 7, which breaks up the round edge.
            var tip = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (30 + rng.Next(0, 14));
            b.Line(Vector2.Zero, tip, 10, tint.Shade(-0.15f)).Circle(tip, 8, tint.Shade(0.2f));
        }
        // Goes on last to cover the spot where all seven arms meet.
        return b.Circle(Vector2.Zero, 12, tint.Shade(0.35f)).Build();
    }

    /// <summary>A striped beach ball drifting down the river.</summary>
    public static Picture Ball() => Picture.Create("PiranhaBall")
        .Circle(new Vector2(4, -4), 30, Color.black.WithAlpha(0.25f))
        .Circle(Vector2.Zero, 30, new Paint(Color.white, new Outline(Color.Hex("#333333"), 3)))
        .Arc(Vector2.Zero, 0, 28, 0, 60, Color.Hex("#E63946"))
        .Arc(Vector2.Zero, 0, 28, 120, 60, Color.Hex("#FFD166"))
        .Arc(Vector2.Zero, 0, 28, 240, 60, Color.Hex("#118AB2"))
        .Circle(new Vector2(-9, 10), 6, Color.white.WithAlpha(0.7f))
        .Build();

    /// <summary>
    /// All of it is translucent white, so whatever lies beneath stays visible. The bounds are the
    /// exact square around the radius of 150, so the disc, the ring and the bounds have to be
    /// resized together.
    /// </summary>
    public static Picture StickRing() => Picture.Create("PiranhaStickRing")
        .Circle(Vector2.Zero, 150, Fill.Radial(Color.white.WithAlpha(0.04f), Color.white.WithAlpha(0.18f)))
        .Ring(Vector2.Zero, 140, 150, Color.white.WithAlpha(0.5f))
        .WithBounds(new Rect(-150, -150, 300, 300))
        .Build();

    /// <summary>The points readout's plate, with a small fish in the player's colour.</summary>
    public static Picture Plate(Color tint) => Picture.Create("PiranhaPlate")
        .RoundedRect(Vector2.Zero, new Vector2(240, 90), 40, new Paint(Fill.Vertical(Color.Hex("#103B57"), Color.Hex("#08233A")), new Outline(tint, 5)).WithShadow(8))
        .Ellipse(new Vector2(-70, 0), new Vector2(30, 18), new Paint(tint, new Outline(tint.Shade(-0.4f), 2)))
        .Polygon([new(-44, 0), new(-28, 14), new(-28, -14)], tint.Shade(-0.1f))
        .Circle(new Vector2(-84, 4), 4, Color.white)
        .Build();
}
