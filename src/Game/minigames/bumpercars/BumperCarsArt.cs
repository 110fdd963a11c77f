namespace QVR.BumperCars;

/// <summary>
/// The bumper cars' pictures, in canvas pixels (60 to a world unit): the road between two stretches of water,
/// the cars with their rubber bumpers, the barriers, the road's arrow markings, the hit lamps and the stick.
/// </summary>
public sealed class BumperCarsArt
{
    public const float Ppu = 60f;
    static readonly Color Ink = Color.Hex("#161A22");

    public Picture Ground { get; } = GroundPicture();
    public Picture Water { get; } = WaterPicture();
    public Picture RedCar { get; } = CarPicture("Red", PlayerPalette.Red);
    public Picture BlueCar { get; } = CarPicture("Blue", PlayerPalette.Blue);
    public Picture Marking { get; } = MarkingPicture();
    public Picture LampOff { get; } = Picture.Create("BCLampOff").Circle(Vector2.Zero, 26, new Paint(Fill.Radial(Color.Hex("#4A4F5C"), Color.Hex("#2A2D35")), new Outline(Ink, 5))).Build();
    public Picture LampOn { get; } = Picture.Create("BCLampOn")
        .Circle(Vector2.Zero, 40, Color.Hex("#FFB627").WithAlpha(0.35f))
        .Circle(Vector2.Zero, 26, new Paint(Fill.Radial(Color.Hex("#FFF3B0"), Color.Hex("#FF7A00")), new Outline(Ink, 5))).Build();
    public Picture Ring { get; } = Picture.Create("BCStickRing")
        .Circle(Vector2.Zero, 100, new Paint(Color.white.WithAlpha(0.12f), new Outline(Color.white.WithAlpha(0.55f), 6))).Build();
    public Picture Knob { get; } = Picture.Create("BCStickKnob")
        .Circle(Vector2.Zero, 100, new Paint(Fill.Radial(Color.white.WithAlpha(0.85f), Color.Hex("#C9D3E3").WithAlpha(0.85f)), new Outline(Ink, 8))).Build();

    /// <summary>A barrier of <paramref name="length"/> units lying along x: striped boards on two feet.</summary>
    public Picture Barrier(float length)
    {
        float w = length * Ppu;
        var b = Picture.Create("BCBarrier" + length)
            .RoundedRect(new Vector2(6, -8), new Vector2(w, 40), 10, Color.black.WithAlpha(0.35f))
            .RoundedRect(Vector2.Zero, new Vector2(w, 40), 10, new Paint(Color.white, new Outline(Ink, 5)));
        int stripes = (int)(w / 50);
        for (int i = 0; i < stripes; i += 2)
            b.Polygon([new Vector2(-w / 2 + i * 50 + 8, -17), new Vector2(-w / 2 + i * 50 + 38, -17), new Vector2(-w / 2 + i * 50 + 58, 17), new Vector2(-w / 2 + i * 50 + 28, 17)],
                Color.Hex("#E8412C"));
        foreach (var x in new[] { -w / 2 + 14, w / 2 - 14 })
            b.Circle(new Vector2(x, 0), 12, new Paint(Color.Hex("#FFD23F"), new Outline(Ink, 4)));
        return b.Build();
    }

    static Picture GroundPicture()
    {
        var asphalt = Color.Hex("#3D4150");
        var b = Picture.Create("BCGround").Rect(Vector2.Zero, new Vector2(1080, 1920), asphalt);
        // Grit in the tarmac, then the kerbs down each side of the road.
        for (int i = 0; i < 160; i++)
        {
            var at = new Vector2(-440 + (i * 137 % 880), -940 + (i * 71 % 1880));
            b.Circle(at, 3 + i % 3, asphalt.Shade(i % 2 == 0 ? 0.12f : -0.2f));
        }
        foreach (var s in new[] { -1f, 1f })
            for (int i = 0; i < 24; i++)
                b.Rect(new Vector2(s * 448, -940 + i * 82), new Vector2(20, 82), i % 2 == 0 ? Color.Hex("#E8412C") : Color.white);
        b.Rect(new Vector2(0, -930), new Vector2(880, 60), PlayerPalette.Red.WithAlpha(0.25f))
         .Rect(new Vector2(0, 930), new Vector2(880, 60), PlayerPalette.Blue.WithAlpha(0.25f));
        return b.Build();
    }

    /// <summary>One bank of water, 90 × 1920, with ripples.</summary>
    static Picture WaterPicture()
    {
        var b = Picture.Create("BCWater").Rect(Vector2.Zero, new Vector2(90, 1920), Fill.Linear(Color.Hex("#1C8FD8"), Color.Hex("#0B4F8A"), 0));
        for (int i = 0; i < 20; i++) b.Arc(new Vector2(-10 + i % 2 * 20, -920 + i * 97), 14, 18, 20, 140, Color.white.WithAlpha(0.3f));
        return b.Build();
    }

    /// <summary>A bumper car from above, nose up: a round rubber bumper all round, the seat and the wheel.</summary>
    static Picture CarPicture(string name, Color c)
    {
        return Picture.Create("BCCar" + name)
            .RoundedRect(new Vector2(6, -10), new Vector2(104, 160), 44, Color.black.WithAlpha(0.35f))
            .RoundedRect(Vector2.Zero, new Vector2(104, 160), 44, new Paint(Color.Hex("#2A2D35"), new Outline(Ink, 5)))
            .RoundedRect(new Vector2(0, 4), new Vector2(84, 136), 34, new Paint(Fill.Radial(c.Shade(0.35f), c.Shade(-0.3f)), new Outline(Ink, 4)))
            .RoundedRect(new Vector2(0, -22), new Vector2(56, 50), 14, new Paint(Color.Hex("#22252E"), new Outline(Ink, 3)))
            .Ring(new Vector2(0, 18), 13, 19, Color.Hex("#22252E"))
            .Ellipse(new Vector2(-16, 44), new Vector2(18, 10), Color.white.WithAlpha(0.4f))
            .Line(new Vector2(0, -40), new Vector2(0, -110), 4, Color.Hex("#8A8F99"))
            .Circle(new Vector2(0, -110), 7, Color.Hex("#FFD23F"))
            .WithBounds(new Rect(-60, -120, 120, 200))
            .Build();
    }

    /// <summary>A painted arrow pointing the way the road's traffic runs (+x).</summary>
    static Picture MarkingPicture() => Picture.Create("BCMarking")
        .Polygon([new Vector2(-50, 14), new Vector2(14, 14), new Vector2(14, 34), new Vector2(60, 0), new Vector2(14, -34), new Vector2(14, -14), new Vector2(-50, -14)],
            Color.white.WithAlpha(0.4f))
        .Build();
}
