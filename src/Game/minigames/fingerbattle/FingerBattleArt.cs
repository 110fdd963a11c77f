namespace QVR;

/// <summary>
/// The pictures of the tapping arena, in canvas pixels (192 to a world unit): the arena floor with its crowd and
/// spotlights, the glass track, the two bars, the clash at their front, the tap pads and the start panel's
/// buttons. Made once per template and shared by every match.
/// </summary>
internal sealed class FingerBattleArt
{
    public const float Ppu = 192f;
    /// <summary>The track runs from -TrackHalf to +TrackHalf pixels; the red bar grows up from its bottom end.</summary>
    public const float TrackHalf = 700f;
    public const float TrackWidth = 300f;
    public const float PadY = 800f;

    public static readonly Color Red = QVRControllerTemplate.Red;
    public static readonly Color Blue = QVRControllerTemplate.Blue;
    static readonly Color Night = Color.Hex("#141A33");
    static readonly Color Gold = Color.Hex("#FFD23F");

    public Picture Floor { get; } = MakeFloor();
    public Picture Track { get; } = MakeTrack();
    public Picture RedBar { get; } = Bar("Red", Red);
    public Picture BlueBar { get; } = Bar("Blue", Blue);
    public Picture Front { get; } = MakeFront();
    public Picture RedPad { get; } = Pad("Red", Red, "TAP!");
    public Picture BluePad { get; } = Pad("Blue", Blue, "TAP!");
    public Picture BotPad { get; } = Pad("Bot", Blue, "BOT");
    public Picture RedReady { get; } = ReadyButton("RedReady", Red, "READY?");
    public Picture BlueReady { get; } = ReadyButton("BlueReady", Blue, "READY?");
    public Picture BotReady { get; } = ReadyButton("BotReady", Blue, "BOT");
    public Picture Done { get; } = ReadyButton("Done", Color.Hex("#2DBE6C"), "READY!");

    static Picture MakeFloor()
    {
        var b = Picture.Create("FingerBattleFloor")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(Blue.Shade(-0.62f), Red.Shade(-0.62f)))
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Night.WithAlpha(0.1f), Night.WithAlpha(0.85f)));
        // Spotlight cones from the rafters onto each end of the track.
        foreach (var (y, tint) in new[] { (-1f, Red), (1f, Blue) })
        {
            b.Polygon([new Vector2(-500, y * 960), new Vector2(-300, y * 960), new Vector2(40, y * 300), new Vector2(-120, y * 260)],
                Fill.Linear(Color.white.WithAlpha(0.14f), Color.white.WithAlpha(0), y < 0 ? 60 : -60));
            b.Polygon([new Vector2(500, y * 960), new Vector2(300, y * 960), new Vector2(-40, y * 300), new Vector2(120, y * 260)],
                Fill.Linear(Color.white.WithAlpha(0.14f), Color.white.WithAlpha(0), y < 0 ? 120 : -120));
            b.Ellipse(new Vector2(0, y * PadY), new Vector2(420, 240), Fill.Radial(tint.WithAlpha(0.45f), tint.WithAlpha(0)));
        }
        // The crowd on both long sides: rows of heads in team colours.
        for (int side = -1; side <= 1; side += 2)
            for (int row = 0; row < 2; row++)
                for (int i = 0; i < 16; i++)
                {
                    float y = -900 + i * 120 + row * 60;
                    float x = side * (470 - row * 70);
                    var tint = (i + row) % 3 == 0 ? Gold : y < 0 ? Red : Blue;
                    b.Circle(new Vector2(x, y + 26), 30, new Paint(Fill.Vertical(tint.Shade(-0.1f), tint.Shade(-0.5f))).WithOutline(Night, 4))
                     .Circle(new Vector2(x, y + 66), 22, new Paint(Fill.Vertical(Color.Hex("#F3C39B"), Color.Hex("#B9825E"))).WithOutline(Night, 4));
                }
        b.Rect(new Vector2(-360, 0), new Vector2(12, 1920), Color.white.WithAlpha(0.08f))
         .Rect(new Vector2(360, 0), new Vector2(12, 1920), Color.white.WithAlpha(0.08f));
        return b.Build();
    }

    /// <summary>The glass tube the bars run in, with a tick for every tap's step and the half-way mark.</summary>
    static Picture MakeTrack()
    {
        float h = TrackHalf * 2 + 60;
        var b = Picture.Create("FingerBattleTrack")
            .RoundedRect(Vector2.Zero, new Vector2(TrackWidth + 60, h), 60,
                new Paint(Fill.Vertical(Color.Hex("#3A4270"), Color.Hex("#1F2447")), new Outline(Color.Hex("#0B0E22"), 10)).WithShadow(30))
            .RoundedRect(Vector2.Zero, new Vector2(TrackWidth, TrackHalf * 2), 20, Fill.Vertical(Color.Hex("#0E1230"), Color.Hex("#0E1230")));
        for (int i = -10; i <= 10; i++)
        {
            float y = i * TrackHalf / 10;
            float w = i == 0 ? 60 : i % 5 == 0 ? 44 : 26;
            b.Line(new Vector2(-TrackWidth / 2 - 26, y), new Vector2(-TrackWidth / 2 - 26 + w, y), i == 0 ? 8 : 5, Color.white.WithAlpha(i == 0 ? 0.9f : 0.45f))
             .Line(new Vector2(TrackWidth / 2 + 26, y), new Vector2(TrackWidth / 2 + 26 - w, y), i == 0 ? 8 : 5, Color.white.WithAlpha(i == 0 ? 0.9f : 0.45f));
        }
        return b.Build();
    }

    /// <summary>A bar of the track's full length, from its base at the origin upwards; its y scale is its length.</summary>
    static Picture Bar(string name, Color tint)
    {
        float len = TrackHalf * 2;
        var b = Picture.Create(name + "Bar")
            .Rect(new Vector2(0, len / 2), new Vector2(TrackWidth, len), Fill.Linear(tint.Shade(-0.3f), tint.Shade(0.15f), 0))
            .Rect(new Vector2(-TrackWidth * 0.22f, len / 2), new Vector2(TrackWidth * 0.16f, len), Color.white.WithAlpha(0.28f))
            .Rect(new Vector2(TrackWidth * 0.38f, len / 2), new Vector2(TrackWidth * 0.1f, len), Color.black.WithAlpha(0.18f));
        return b.WithBounds(new Rect(-TrackWidth / 2, 0, TrackWidth, len)).Build();
    }

    /// <summary>Where the bars meet: a white-hot seam with a star, wider than the track.</summary>
    static Picture MakeFront() => Picture.Create("FingerBattleFront")
        .Ellipse(Vector2.Zero, new Vector2(260, 90), Fill.Radial(Color.white.WithAlpha(0.85f), Gold.WithAlpha(0)))
        .RoundedRect(Vector2.Zero, new Vector2(TrackWidth + 40, 22), 11, new Paint(Fill.Vertical(Color.white, Gold)).WithOutline(Night, 5))
        .Star(Vector2.Zero, 8, 70, 26, new Paint(Fill.Radial(Color.white, Gold)).WithOutline(Color.Hex("#B8860B"), 4))
        .Build();

    /// <summary>A big round arcade button at a player's end of the track, with a fingerprint and its word.</summary>
    static Picture Pad(string name, Color tint, string key)
    {
        var b = Picture.Create(name + "Pad")
            .Circle(Vector2.Zero, 170, new Paint(Fill.Vertical(Color.Hex("#D9DDE8"), Color.Hex("#7D8499")), new Outline(Night, 10)).WithShadow(24))
            .Circle(new Vector2(0, 8), 135, new Paint(Fill.Radial(tint.Shade(0.35f), tint.Shade(-0.3f)), new Outline(tint.Shade(-0.55f), 8)))
            .Ellipse(new Vector2(-30, 70), new Vector2(70, 34), Color.white.WithAlpha(0.35f), -15);
        for (int i = 0; i < 4; i++)
            b.Arc(new Vector2(0, -10), 22 + i * 18, 29 + i * 18, 200 - i * 8, 140 + i * 16, Color.white.WithAlpha(0.3f));
        // A player's key is printed by the tap half itself, on the pad's lower rim; the bot's pad says so instead.
        b.Text(key, new Vector2(0, 28), 68, Color.white);
        return b.Build();
    }

    static Picture ReadyButton(string name, Color tint, string label) => Picture.Create(name)
        .RoundedRect(Vector2.Zero, new Vector2(620, 220), 110,
            new Paint(Fill.Vertical(tint.Shade(0.25f), tint.Shade(-0.25f)), new Outline(Color.white, 12)).WithShadow(26))
        .Ellipse(new Vector2(0, 50), new Vector2(250, 40), Color.white.WithAlpha(0.22f))
        .Text(label, new Vector2(0, -4), 118, Color.white)
        .Build();
}
