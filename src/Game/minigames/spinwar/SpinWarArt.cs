namespace QVR;

/// <summary>
/// The spin-war pictures, in canvas pixels (137 to a stage unit): the steel stadium floor, the stage bowl, the
/// tops seen from above, their shadow, the sticks.
/// </summary>
public sealed record SpinWarArt(Picture Floor, Picture Stage, Picture RedTop, Picture BlueTop, Picture Shadow,
    Picture Ring, Picture RedKnob, Picture BlueKnob)
{
    public static SpinWarArt Create() => new(FloorPicture(SpinWarTemplate.StageRadius * SpinWarTemplate.Ppu), StagePicture(SpinWarTemplate.StageRadius * SpinWarTemplate.Ppu),
        Top("RedTop", QVRControllerTemplate.Red), Top("BlueTop", QVRControllerTemplate.Blue), ShadowPicture(), StickRing(),
        SceneControls.StickKnob("RedKnob", QVRControllerTemplate.Red), SceneControls.StickKnob("BlueKnob", QVRControllerTemplate.Blue));

    static readonly Color Steel = Color.Hex("#8E99A8");

    /// <summary>
    /// Diamond-plate steel under floodlights, darker toward the corners. The studs the stage's rim (solid, always
    /// drawn over the floor at the centre) would hide are left out: a third of the floor costs nothing to draw.
    /// </summary>
    static Picture FloorPicture(float stageRadius)
    {
        float hidden = stageRadius + 22 - 16;
        var b = Picture.Create("SpinFloor")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(Color.Hex("#2A303B"), Color.Hex("#1A1E26")));
        for (int y = -960; y <= 960; y += 64)
            for (int x = -540; x <= 540; x += 64)
            {
                var c = new Vector2(x + ((y / 64) % 2 == 0 ? 0 : 32), y);
                if (c.Length() < hidden) continue;
                b.RoundedRect(c, new Vector2(26, 7), 3.5f, Color.Hex("#3B4352").WithAlpha(0.8f), 45)
                 .RoundedRect(c + new Vector2(-1.5f, 1.5f), new Vector2(22, 2.5f), 1.2f, Color.Hex("#56606F").WithAlpha(0.5f), 45);
            }
        // Hazard stripes along both ends, where the players stand.
        foreach (float y in new[] { -930f, 930f })
        {
            b.Rect(new Vector2(0, y), new Vector2(1080, 60), Color.Hex("#1C1C1C"));
            for (int x = -560; x < 560; x += 70)
                b.Polygon([new Vector2(x, y - 30), new Vector2(x + 35, y - 30), new Vector2(x + 65, y + 30), new Vector2(x + 30, y + 30)], Color.Hex("#F2B233"));
        }
        return b.Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.white.WithAlpha(0.08f), Color.black.WithAlpha(0.5f))).Build();
    }

    /// <summary>
    /// The stage: a shallow steel bowl, lit from the top left, with a bolted rim and painted rings; its edge is
    /// where a top falls off.
    /// </summary>
    static Picture StagePicture(float r)
    {
        var b = Picture.Create("SpinStage")
            .Circle(Vector2.Zero, r + 46, Fill.Radial(Color.black.WithAlpha(0.55f), Color.black.WithAlpha(0)))
            .Circle(Vector2.Zero, r + 22, new Paint(Fill.Linear(Color.Hex("#C9D1DC"), Color.Hex("#4A5260"), 135), new Outline(Color.Hex("#23272F"), 6)))
            .Circle(Vector2.Zero, r, Fill.Radial(Color.Hex("#5A6474"), Color.Hex("#A8B2C0")))
            .Ring(Vector2.Zero, r * 0.62f, r * 0.64f, Color.Hex("#E8434F").WithAlpha(0.55f))
            .Ring(Vector2.Zero, r * 0.30f, r * 0.32f, Color.Hex("#3D7BFF").WithAlpha(0.55f));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            b.Line(d * r * 0.34f, d * r * 0.96f, 3, Color.Hex("#2B313C").WithAlpha(0.35f));
        }
        for (int i = 0; i < 24; i++)
        {
            float a = i * MathF.Tau / 24;
            var p = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (r + 11);
            b.Circle(p, 6, new Paint(Fill.Radial(Color.Hex("#EEF2F6"), Color.Hex("#5C6573")), new Outline(Color.Hex("#2A2F38"), 1.5f)));
        }
        return b.Ellipse(new Vector2(-r * 0.35f, r * 0.4f), new Vector2(r * 0.5f, r * 0.28f), Fill.Radial(Color.white.WithAlpha(0.18f), Color.white.WithAlpha(0)), 35)
            .Circle(Vector2.Zero, 40, new Paint(Fill.Radial(Color.Hex("#FFE27A"), Color.Hex("#C98A12")), new Outline(Color.Hex("#6B4A0A"), 4)))
            .Star(Vector2.Zero, 6, 28, 12, Color.Hex("#6B4A0A").WithAlpha(0.6f))
            .Build();
    }

    /// <summary>A top seen from above: a steel disc with coloured attack blades, a tinted ring and a spindle.</summary>
    static Picture Top(string name, Color tint)
    {
        const float r = 75;
        var dark = tint.Shade(-0.45f);
        var b = Picture.Create(name);
        // Three curved blades around the disc.
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3;
            Vector2 P(float ang, float rad) => new(MathF.Cos(a + ang) * rad, MathF.Sin(a + ang) * rad);
            b.Polygon([P(-0.35f, r * 0.6f), P(0f, r * 1.06f), P(0.55f, r * 1.02f), P(0.7f, r * 0.7f)],
                new Paint(Fill.Linear(tint.Shade(0.35f), dark, 0), new Outline(dark.Shade(-0.4f), 3)));
        }
        b.Circle(Vector2.Zero, r * 0.86f, new Paint(Fill.Linear(Color.Hex("#F2F5F8"), Steel.Shade(-0.4f), 135), new Outline(Color.Hex("#2A2F38"), 3)))
         .Ring(Vector2.Zero, r * 0.52f, r * 0.72f, new Paint(Fill.Linear(tint.Shade(0.3f), tint.Shade(-0.3f), 135)));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6;
            b.Circle(new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.62f, 5, Color.white.WithAlpha(0.75f));
        }
        return b.Circle(Vector2.Zero, r * 0.34f, new Paint(Fill.Radial(Color.Hex("#FFFFFF"), Steel), new Outline(Color.Hex("#2A2F38"), 2)))
            .Circle(Vector2.Zero, r * 0.14f, new Paint(Fill.Radial(tint.Shade(0.5f), dark)))
            .Arc(Vector2.Zero, r * 0.74f, r * 0.84f, 100, 70, Color.white.WithAlpha(0.55f))
            .WithBounds(new Rect(-80, -80, 160, 160))
            .Build();
    }

    static Picture ShadowPicture() => Picture.Create("TopShadow")
        .Circle(Vector2.Zero, 82, Fill.Radial(Color.black.WithAlpha(0.5f), Color.black.WithAlpha(0)))
        .Build();

    static Picture StickRing() => Picture.Create("SpinStickRing")
        .Circle(Vector2.Zero, 150, Fill.Radial(Color.white.WithAlpha(0.04f), Color.white.WithAlpha(0.16f)))
        .Ring(Vector2.Zero, 140, 150, Color.white.WithAlpha(0.45f))
        .WithBounds(new Rect(-150, -150, 300, 300))
        .Build();
}
