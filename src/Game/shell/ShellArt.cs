/*
 * Draws the shell's icons, faces and confetti from simple shapes, without image files. Each
 * picture is built on first request and kept in a static field, so later callers share the same
 * instance. The builders start from a named canvas with the origin in its middle and y pointing
 * up, and add shapes from back to front, so the order of the calls decides what covers what. Small
 * helpers supply the points, the flat paints and the outlined gradient paints.
 */
namespace QVR;

/// <summary>The shell's own pictures: coin, cup, lock, gear, arrows, player and bot faces, and the backdrops.</summary>
public static class ShellArt
{
    static readonly Color Ink = Color.Hex("#1B1F3B");
    static readonly Color Gold = Color.Hex("#FFB627");
    static readonly Color GoldLight = Color.Hex("#FFE066");
    static readonly Color White = Color.white;

    /// <summary>
    /// The raised look: a gradient from a lighter top to a darker bottom inside an Ink outline.
    /// Coin builds its own paint because its outline has another colour.
    /// </summary>
    static Paint P(Color c, float line = 6) => new Paint(Fill.Vertical(c.Shade(0.25f), c.Shade(-0.12f))).WithOutline(Ink, line);
    static Paint Flat(Color c) => Paint.Solid(c);

    static Vector2 V(float x, float y) => new(x, y);
    /// <summary>
    /// Turns an angle in degrees and a distance into a point, counted from the right towards the
    /// top: 90 and 34 give about (0, 34).
    /// </summary>
    static Vector2 Polar(float deg, float r) => new(MathF.Cos(deg * Mathf.Deg2Rad) * r, MathF.Sin(deg * Mathf.Deg2Rad) * r);

    /// <summary>
    /// Centres the bounds on the origin: size 100 covers -50 to 50 both ways.
    /// </summary>
    static PictureBuilder New(string name, float size = 100) => Picture.Create(name).WithBounds(new Rect(-size / 2, -size / 2, size, size));

    static Picture? _coin, _cup, _lock, _gear, _back, _play, _crown, _friends, _confetti, _cross;
    /// <summary>
    /// Indexed by the number of the BotState, which must lie in 0 to 2. A further state needs
    /// longer arrays here, a tone in both bot builders and a face in BuildBot.
    /// </summary>
    static readonly Picture?[] _bots = new Picture?[3];
    static readonly Picture?[] _botMarks = new Picture?[3];

    public static Picture Coin => _coin ??= New("Coin")
        .Circle(V(0, 0), 46, new Paint(Fill.Vertical(GoldLight, Gold.Shade(-0.2f))).WithOutline(Color.Hex("#B7791F"), 5))
        .Circle(V(0, 0), 32, Flat(Gold))
        .Star(V(0, 0), 5, 22, 10, Flat(GoldLight))
        .Ellipse(V(-16, 22), V(12, 6), Flat(White.WithAlpha(0.6f)), 30)
        .Build();

    /// <summary>
    /// The handles come first so that the bowl covers their inner parts and only the outer curves
    /// show.
    /// </summary>
    public static Picture Cup => _cup ??= New("Cup")
        .Ring(V(-34, 14), 12, 22, P(Gold, 4))
        .Ring(V(34, 14), 12, 22, P(Gold, 4))
        .Polygon([V(-36, 40), V(36, 40), V(24, -6), V(8, -16), V(-8, -16), V(-24, -6)], P(Gold, 5))
        .RoundedRect(V(0, -26), V(14, 22), 4, P(Gold, 4))
        .RoundedRect(V(0, -42), V(52, 14), 6, P(Gold.Shade(-0.15f), 4))
        .Star(V(0, 16), 5, 13, 6, Flat(GoldLight))
        .Build();

    /// <summary>
    /// The body reaches up to y 15 (-14 + 58 / 2) and is drawn over the ring centred at y 16,
    /// hiding its lower half and leaving the arch of the shackle.
    /// </summary>
    public static Picture Lock => _lock ??= New("Lock")
        .Ring(V(0, 16), 18, 30, P(Color.Hex("#C9D3E3"), 5))
        .RoundedRect(V(0, -14), V(76, 58), 14, P(Gold, 5))
        .Circle(V(0, -10), 8, Flat(Ink))
        .RoundedRect(V(0, -22), V(6, 16), 3, Flat(Ink))
        .Build();

    public static Picture Gear
    {
        get
        {
            if (_gear != null) return _gear;
            var b = New("Gear");
            // Eight teeth, 45 degrees apart, each turned by its own angle to face outwards. A
            // tooth spans 24 to 44 from the centre, so 10 stick out of the disc of radius 34 drawn
            // next.
            for (int i = 0; i < 8; i++) b.RoundedRect(Polar(i * 45, 34), V(20, 22), 5, Flat(White), i * 45);
            b.Circle(V(0, 0), 34, Flat(White));
            // A painted disc, not a hole: it keeps this colour whatever lies behind the gear.
            b.Circle(V(0, 0), 14, Flat(Color.Hex("#6C4BD8")));
            return _gear = b.Build();
        }
    }

    public static Picture Back => _back ??= New("Back")
        .Polygon([V(-34, 0), V(6, 34), V(6, 14), V(34, 14), V(34, -14), V(6, -14), V(6, -34)], Flat(White))
        .Build();

    public static Picture Cross => _cross ??= New("Cross")
        .Capsule(V(-26, -26), V(26, 26), 9, Flat(White))
        .Capsule(V(-26, 26), V(26, -26), 9, Flat(White))
        .Build();

    public static Picture Play => _play ??= New("Play")
        .Polygon([V(-22, 32), V(34, 0), V(-22, -32)], Flat(White))
        .Build();

    public static Picture Crown => _crown ??= New("Crown")
        .Polygon([V(-38, -24), V(-42, 26), V(-18, 4), V(0, 34), V(18, 4), V(42, 26), V(38, -24)], P(Gold, 5))
        .Circle(V(0, -12), 7, Flat(Color.Hex("#F0454F")))
        .Build();

    /// <summary>Two faces side by side, red and blue: the two-player choice.</summary>
    public static Picture Friends => _friends ??= Face(New("Friends"), V(-22, 0), Color.Hex("#F0454F"))
        .Include(Face(New("FriendBlue"), V(0, 0), Color.Hex("#3E7BFA")).Build(), PictureTransform.At(V(22, 0)))
        .Build();

    /// <summary>
    /// Adds a face to the builder it is given and returns that builder. Friends draws the red face
    /// straight into its own canvas at x -22 and includes the blue one as a finished picture moved
    /// to x 22; the shirts, 44 wide, meet at 0.
    /// </summary>
    static PictureBuilder Face(PictureBuilder b, Vector2 at, Color shirt)
    {
        b.RoundedRect(at + V(0, -26), V(44, 34), 16, P(shirt, 4));
        b.Circle(at + V(0, 10), 20, P(Color.Hex("#FFC89A"), 4));
        b.Circle(at + V(-7, 12), 3, Flat(Ink));
        b.Circle(at + V(7, 12), 3, Flat(Ink));
        // The arc is centred on 270 degrees (200 + 140 / 2), the lowest point, which makes it a
        // smile.
        b.Arc(at + V(0, 6), 6, 9, 200, 140, Flat(Ink));
        return b;
    }

    /// <summary>The bot at a difficulty: a calm green robot, a keen orange one, a fierce red one.</summary>
    public static Picture Bot(BotState state) => _bots[(int)state] ??= BuildBot(state);

    /// <summary>
    /// The bot's outline alone, for the faint pattern behind the bot panel: the same head, ears and antenna, no
    /// strokes or face, which at a tenth of full strength reads the same at a third of the cost.
    /// </summary>
    public static Picture BotMark(BotState state) => _botMarks[(int)state] ??= BuildBotMark(state);

    static Picture BuildBotMark(BotState state)
    {
        // The same tones as in BuildBot; change both together, or the pattern no longer matches
        // the bot.
        var tone = state switch { BotState.Hard => Color.Hex("#F0454F"), BotState.Normal => Color.Hex("#FFB627"), _ => Color.Hex("#3DD68C") };
        var b = New("BotMark" + state);
        b.Capsule(V(0, 30), V(0, 44), 3, Flat(tone));
        b.Circle(V(0, 46), 8, Flat(tone));
        b.RoundedRect(V(-40, 0), V(12, 26), 5, Flat(tone.Shade(-0.2f)));
        b.RoundedRect(V(40, 0), V(12, 26), 5, Flat(tone.Shade(-0.2f)));
        // Without an outline the shapes are slightly larger than the bot's own: the head is 76 by
        // 62 here against 72 by 58.
        b.RoundedRect(V(0, 0), V(76, 62), 20, Flat(tone));
        b.RoundedRect(V(0, 2), V(56, 36), 12, Flat(Ink.Shade(0.1f)));
        return b.Build();
    }

    static Picture BuildBot(BotState state)
    {
        var tone = state switch { BotState.Hard => Color.Hex("#F0454F"), BotState.Normal => Color.Hex("#FFB627"), _ => Color.Hex("#3DD68C") };
        var b = New("Bot" + state);
        b.Capsule(V(0, 30), V(0, 44), 3, Flat(Ink));
        b.Circle(V(0, 46), 7, P(tone, 3));
        b.RoundedRect(V(-40, 0), V(10, 24), 4, P(tone.Shade(-0.2f), 3));
        b.RoundedRect(V(40, 0), V(10, 24), 4, P(tone.Shade(-0.2f), 3));
        // Drawn after the antenna and ears, so the head covers the foot of the one and the inner
        // edges of the others.
        b.RoundedRect(V(0, 0), V(72, 58), 18, P(tone, 5));
        b.RoundedRect(V(0, 2), V(56, 36), 12, Flat(Ink.Shade(0.1f)));
        switch (state)
        {
            case BotState.Easy:
                b.Circle(V(-12, 6), 6, Flat(Color.Hex("#8FF5C0")));
                b.Circle(V(12, 6), 6, Flat(Color.Hex("#8FF5C0")));
                b.Arc(V(0, -4), 8, 11, 200, 140, Flat(Color.Hex("#8FF5C0")));
                break;
            case BotState.Normal:
                b.RoundedRect(V(-12, 6), V(14, 6), 3, Flat(Color.Hex("#FFE066")));
                b.RoundedRect(V(12, 6), V(14, 6), 3, Flat(Color.Hex("#FFE066")));
                b.RoundedRect(V(0, -8), V(20, 4), 2, Flat(Color.Hex("#FFE066")));
                break;
            // The Hard face: slanted eyes, jagged mouth and horns. The horns follow the head, so
            // their bases lie over its top edge.
            default:
                b.Polygon([V(-20, 12), V(-4, 4), V(-20, 2)], Flat(Color.Hex("#FF8A8A")));
                b.Polygon([V(20, 12), V(4, 4), V(20, 2)], Flat(Color.Hex("#FF8A8A")));
                b.Polygon([V(-12, -12), V(-6, -4), V(0, -12), V(6, -4), V(12, -12)], Flat(Color.Hex("#FF8A8A")));
                b.Polygon([V(-36, 24), V(-30, 44), V(-20, 28)], P(tone.Shade(-0.2f), 3));
                b.Polygon([V(36, 24), V(30, 44), V(20, 28)], P(tone.Shade(-0.2f), 3));
                break;
        }
        return b.Build();
    }

    /// <summary>Soft party shapes scattered over a 1080 × 1920 backdrop, drawn faintly over its gradient.</summary>
    public static Picture Confetti
    {
        get
        {
            if (_confetti != null) return _confetti;
            var b = Picture.Create("Confetti").WithBounds(new Rect(-540, -960, 1080, 1920));
            // The fixed seed gives the same scatter on each build. Adding, removing or reordering
            // a draw below changes the shapes that follow.
            var rng = new System.Random(7);
            Color[] tones = [Color.Hex("#FF6B9A"), Color.Hex("#FFD23F"), Color.Hex("#4DE1FF"), Color.Hex("#7CFFB2"), White];
            for (int i = 0; i < 70; i++)
            {
                var at = V(rng.Next(-540, 540), rng.Next(-960, 960));
                // Opacity runs from 0.10 to just under 0.22, and size on the next line from 10 to
                // just under 36.
                var tone = tones[rng.Next(tones.Length)].WithAlpha(0.10f + (float)rng.NextDouble() * 0.12f);
                float size = 10 + (float)rng.NextDouble() * 26;
                // The shapes take turns: 70 rounds give 18 circles, 18 stars, 17 bars and 17
                // rings.
                switch (i % 4)
                {
                    case 0: b.Circle(at, size * 0.5f, Flat(tone)); break;
                    // A five-pointed star looks the same after 72 degrees, so turns below that
                    // cover every position; for the bar below, 180 does.
                    case 1: b.Star(at, 5, size * 0.7f, size * 0.3f, Flat(tone), rng.Next(0, 72)); break;
                    case 2: b.RoundedRect(at, V(size * 1.4f, size * 0.5f), size * 0.25f, Flat(tone), rng.Next(0, 180)); break;
                    default: b.Ring(at, size * 0.3f, size * 0.5f, Flat(tone)); break;
                }
            }
            return _confetti = b.Build();
        }
    }
}
