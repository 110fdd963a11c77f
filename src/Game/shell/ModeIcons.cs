using static QVR.CardArt;

namespace QVR;

/// <summary>
/// The card pictures of the catalogue, one per mode (see <see cref="CardArt"/> for how they are drawn).
/// </summary>
public static class ModeIcons
{
    public const float Size = CardArt.Size;

    // The cards of the modes whose mini-game is not built yet; a built one draws its own card in its folder.
    static readonly Dictionary<int, Func<Picture>> Builders = new()
    {
        [5] = PirateBarrel,
        [6] = SnappyCroc, [7] = Billiards, [8] = Pinball, [9] = SpinWar, [10] = Snakes, [11] = Tanks,
        [12] = Bowling, [13] = PiranhaRush, [14] = CrownChase, [15] = Archery, [16] = TableTennis, [17] = PenaltyKicks,
        [18] = ShipBattle, [19] = BumperCars, [20] = Boxing, [21] = FingerBattle, [22] = TugOfWar, [23] = Sumo,
        [24] = QuickDraw, [25] = KnifeDuel, [26] = LightFinger, [27] = KnifeThrow, [28] = Disco, [29] = CannonDefence,
        [30] = FireworkDuel, [31] = Frogs, [32] = GhostAttack, [33] = HappyHippos, [34] = MoneyGrabber, [35] = Sashimi,
    };

    static readonly Dictionary<int, Picture> Made = new();

    /// <summary>The picture of the mode with this id, built once; an unknown id gets a question mark.</summary>
    public static Picture For(int idPrefab)
    {
        lock (Made)
        {
            if (Made.TryGetValue(idPrefab, out var made)) return made;
            var picture = MiniGameRegistry.Find(idPrefab)?.CreateCard()
                ?? (Builders.TryGetValue(idPrefab, out var build) ? build() : Unknown());
            Made[idPrefab] = picture;
            return picture;
        }
    }

    /// <summary>Every mode with a card: the built ones and the ones still waiting for their mini-game.</summary>
    public static IEnumerable<int> Ids => MiniGameRegistry.Ids.Union(Builders.Keys).Order();

    static Picture PirateBarrel()
    {
        var b = New("PirateBarrel");
        // Swords in the barrel's slots.
        b.Capsule(V(-150, 60), V(-60, 10), 9, P(Steel));
        b.Capsule(V(150, 20), V(60, 0), 9, P(Steel));
        b.RoundedRect(V(-160, 66), V(16, 40), 5, P(CardArt.Gold), 60);
        b.RoundedRect(V(160, 22), V(16, 40), 5, P(CardArt.Gold), -80);
        b.RoundedRect(V(0, -60), V(230, 210), 70, PS(Wood));
        for (int i = -1; i <= 1; i++) b.Line(V(-108 + 0, -60 + i * 62), V(108, -60 + i * 62), 14, Color.Hex("#6E4422"));
        b.Circle(V(-60, -40), 10, Flat(Ink));
        b.Circle(V(60, -90), 10, Flat(Ink));
        // The pirate's head popping out.
        b.Circle(V(0, 80), 72, P(Skin));
        b.Polygon([V(-78, 92), V(0, 170), V(78, 92), V(0, 112)], P(Red));
        for (int i = 0; i < 3; i++) b.Circle(V(-34 + i * 34, 120), 8, Flat(White));
        b.Circle(V(26, 74), 11, Flat(Ink));
        b.Ellipse(V(-26, 74), V(22, 16), Flat(Ink));
        b.Line(V(-48, 84), V(40, 116), 5, Ink);
        b.Arc(V(0, 58), 18, 24, 200, 140, Flat(Ink));
        return b.Build();
    }

    static Picture SnappyCroc()
    {
        var b = New("SnappyCroc");
        var green = Color.Hex("#3FAE4A");
        // Lower jaw.
        b.RoundedRect(V(10, -70), V(320, 90), 40, PS(green));
        b.RoundedRect(V(20, -48), V(270, 34), 16, Flat(Color.Hex("#E24B5A")));
        for (int i = 0; i < 6; i++) b.Polygon([V(-110 + i * 44, -32), V(-90 + i * 44, 8), V(-70 + i * 44, -32)], P(White));
        // Upper jaw, open.
        b.RoundedRect(V(10, 50), V(320, 100), 44, P(green), 12);
        for (int i = 0; i < 6; i++)
        {
            var basePoint = V(-100 + i * 44, 0) + Polar(12, -100 + i * 44) - V(-100 + i * 44, 0);
            b.Polygon([basePoint + V(-20, 14), basePoint + V(0, -24), basePoint + V(20, 14)], P(White));
        }
        b.Circle(V(-80, 120), 40, P(green));
        b.Circle(V(-80, 126), 24, P(White));
        b.Circle(V(-74, 126), 12, Flat(Ink));
        b.Circle(V(140, 86), 8, Flat(Ink));
        b.Circle(V(116, 92), 8, Flat(Ink));
        return b.Build();
    }

    static Picture Billiards()
    {
        var b = New("Billiards");
        b.Capsule(V(-170, -150), V(40, 40), 10, new Paint(Fill.Linear(Wood.Shade(-0.3f), Cream, 45)).WithOutline(Ink, 6));
        b.Circle(V(-80, 90), 46, P(Color.Hex("#F3C614")));
        b.Circle(V(-80, 90), 20, Flat(White));
        b.Text("1", V(-80, 90), 30, Ink);
        b.Circle(V(60, -30), 120, PS(Color.Hex("#23263A")));
        b.Circle(V(30, 0), 56, Flat(White));
        b.Text("8", V(30, 0), 80, Ink);
        b.Ellipse(V(100, 40), V(26, 16), Flat(White.WithAlpha(0.25f)), 35);
        return b.Build();
    }

    static Picture Pinball()
    {
        var b = New("Pinball");
        b.RoundedRect(V(0, 0), V(300, 340), 120, PS(Color.Hex("#5B2EA6")));
        b.Circle(V(-70, 80), 36, P(Color.Hex("#FF5DA2")));
        b.Circle(V(70, 80), 36, P(Color.Hex("#45D6E8")));
        b.Circle(V(0, 140), 28, P(Yellow));
        b.Polygon([V(-130, -110), V(-30, -150), V(-126, -78)], P(Red));
        b.Polygon([V(130, -110), V(30, -150), V(126, -78)], P(Blue));
        b.Circle(V(10, -30), 34, PS(Steel));
        b.Circle(V(0, -20), 10, Flat(White));
        return b.Build();
    }

    static Picture SpinWar()
    {
        var b = New("SpinWar");
        b.Arc(V(0, 10), 140, 156, 20, 120, Flat(White.WithAlpha(0.8f)));
        b.Arc(V(0, 10), 140, 156, 200, 120, Flat(White.WithAlpha(0.8f)));
        b.Ellipse(V(0, -130), V(70, 18), Flat(Ink.WithAlpha(0.3f)));
        b.Polygon([V(-120, 30), V(120, 30), V(0, -120)], PS(Red));
        b.Ellipse(V(0, 30), V(120, 40), P(Red.Shade(0.2f)));
        b.Ellipse(V(0, 34), V(70, 22), P(Yellow));
        b.RoundedRect(V(0, 84), V(30, 90), 14, P(Steel));
        b.Polygon([V(-60, 10), V(60, -20), V(40, -50), V(-50, -10)], Flat(White.WithAlpha(0.35f)));
        return b.Build();
    }

    static Picture Snakes()
    {
        var b = New("Snakes");
        var body = new Vector2[24];
        for (int i = 0; i < body.Length; i++)
        {
            float t = i / (float)(body.Length - 1);
            body[i] = V(-140 + t * 250, MathF.Sin(t * MathF.PI * 2.2f) * 80 - 20);
        }
        b.Polyline(body, 62, Ink);
        b.Polyline(body, 48, Green);
        for (int i = 2; i < body.Length - 2; i += 3) b.Circle(body[i], 10, Flat(Color.Hex("#2E8B3A")));
        var head = body[^1] + V(20, 10);
        b.Ellipse(head, V(56, 44), P(Green));
        b.Circle(head + V(10, 22), 14, P(White));
        b.Circle(head + V(14, 24), 7, Flat(Ink));
        b.Polyline([head + V(50, -4), head + V(80, -4), head + V(92, 6)], 6, Red);
        b.Circle(V(-100, 120), 24, P(Red));
        return b.Build();
    }

    static Picture Tanks()
    {
        var b = New("Tanks");
        var olive = Color.Hex("#7A9A3A");
        b.RoundedRect(V(0, -90), V(320, 80), 40, PS(Color.Hex("#3A3F4A")));
        for (int i = 0; i < 5; i++) b.Circle(V(-120 + i * 60, -90), 22, P(Steel));
        b.RoundedRect(V(0, -20), V(280, 70), 20, P(olive));
        b.RoundedRect(V(90, 80), V(200, 34), 12, P(olive.Shade(-0.2f)), 14);
        b.RoundedRect(V(190, 106), V(30, 46), 8, P(olive.Shade(-0.3f)), 14);
        b.RoundedRect(V(-10, 50), V(160, 90), 40, P(olive.Shade(0.1f)));
        b.Star(V(-10, 50), 5, 26, 11, Flat(Yellow));
        return b.Build();
    }

    static Picture Bowling()
    {
        var b = New("Bowling");
        void Pin(Vector2 at, float s)
        {
            b.Ellipse(at + V(0, -40) * s, V(44, 76) * s, P(White));
            b.Circle(at + V(0, 64) * s, 28 * s, P(White));
            b.RoundedRect(at + V(0, 24) * s, V(40, 14) * s, 6 * s, Flat(Red));
            b.RoundedRect(at + V(0, 6) * s, V(46, 10) * s, 5 * s, Flat(Red));
        }
        Pin(V(-70, 30), 0.9f);
        Pin(V(60, 50), 1.1f);
        b.Circle(V(-10, -100), 74, PS(Color.Hex("#3156D8")));
        b.Circle(V(-30, -72), 10, Flat(Ink));
        b.Circle(V(0, -70), 10, Flat(Ink));
        b.Circle(V(-18, -100), 10, Flat(Ink));
        b.Ellipse(V(-46, -130), V(20, 12), Flat(White.WithAlpha(0.3f)), 30);
        return b.Build();
    }

    static Picture PiranhaRush()
    {
        var b = New("PiranhaRush");
        var fish = Color.Hex("#E9504B");
        b.Polygon([V(90, 0), V(170, 80), V(150, 0), V(170, -80)], PS(fish.Shade(-0.15f)));
        b.Polygon([V(-20, 90), V(40, 150), V(60, 80)], P(fish.Shade(-0.2f)));
        b.Ellipse(V(0, 0), V(140, 110), PS(fish));
        b.Ellipse(V(-20, -40), V(100, 50), Flat(Color.Hex("#FFB8A0")));
        b.Polygon([V(-140, -10), V(-40, 10), V(-60, -50), V(-130, -40)], Flat(Ink));
        for (int i = 0; i < 4; i++) b.Polygon([V(-130 + i * 22, -12), V(-120 + i * 22, -32), V(-110 + i * 22, -10)], Flat(White));
        for (int i = 0; i < 3; i++) b.Polygon([V(-124 + i * 22, -40), V(-114 + i * 22, -20), V(-104 + i * 22, -42)], Flat(White));
        b.Circle(V(-60, 40), 22, P(Yellow));
        b.Circle(V(-64, 40), 10, Flat(Ink));
        b.Line(V(-90, 70), V(-40, 62), 8, Ink);
        return b.Build();
    }

    static Picture CrownChase()
    {
        var b = New("CrownChase");
        b.Circle(V(0, 0), 150, Glow(Yellow.WithAlpha(0.4f)));
        b.Polygon([V(-140, -80), V(-150, 90), V(-70, 20), V(0, 130), V(70, 20), V(150, 90), V(140, -80)], PS(CardArt.Gold));
        b.RoundedRect(V(0, -90), V(300, 50), 18, P(CardArt.Gold.Shade(-0.1f)));
        b.Circle(V(-150, 96), 18, P(Yellow));
        b.Circle(V(0, 138), 20, P(Yellow));
        b.Circle(V(150, 96), 18, P(Yellow));
        b.Circle(V(0, -90), 18, P(Red));
        b.Circle(V(-90, -90), 13, P(Blue));
        b.Circle(V(90, -90), 13, P(Green));
        return b.Build();
    }

    static Picture Archery()
    {
        var b = New("Archery");
        b.Circle(V(-10, 0), 150, PS(White));
        b.Circle(V(-10, 0), 118, P(Red));
        b.Circle(V(-10, 0), 86, P(White));
        b.Circle(V(-10, 0), 54, P(Red));
        b.Circle(V(-10, 0), 24, P(Yellow));
        b.Capsule(V(-10, 0), V(160, 130), 7, P(Wood));
        b.Polygon([V(120, 98), V(172, 160), V(110, 128)], P(Red));
        b.Polygon([V(140, 96), V(180, 120), V(150, 150)], P(Red));
        return b.Build();
    }

    static Picture TableTennis()
    {
        var b = New("TableTennis");
        b.RoundedRect(V(70, -110), V(46, 130), 20, PS(Wood), -35);
        b.Circle(V(-20, 20), 120, PS(Red));
        b.Circle(V(-20, 20), 100, Flat(Red.Shade(0.12f)));
        b.Ellipse(V(-50, 60), V(40, 24), Flat(White.WithAlpha(0.25f)), 30);
        b.Circle(V(110, 120), 36, P(Color.Hex("#FF9F1C")));
        b.Circle(V(100, 130), 10, Flat(White.WithAlpha(0.6f)));
        return b.Build();
    }

    static Picture PenaltyKicks()
    {
        var b = New("PenaltyKicks");
        b.Polyline([V(-170, -40), V(-170, 140), V(170, 140), V(170, -40)], 14, White);
        for (int i = -3; i <= 3; i++) b.Line(V(i * 48, 136), V(i * 48 * 0.8f, -20), 3, White.WithAlpha(0.5f));
        for (int j = 0; j < 4; j++) b.Line(V(-166, 110 - j * 36), V(166, 110 - j * 36), 3, White.WithAlpha(0.5f));
        b.Circle(V(10, -60), 100, PS(White));
        b.Polygon(Pentagon(V(10, -60), 34), Flat(Ink));
        for (int i = 0; i < 5; i++)
        {
            var c = V(10, -60) + Polar(90 + i * 72, 84);
            b.Polygon(Pentagon(c, 22, 90 + i * 72 + 180), Flat(Ink));
        }
        return b.Build();
    }

    static Picture ShipBattle()
    {
        var b = New("ShipBattle");
        b.Ellipse(V(0, -130), V(170, 26), Flat(Color.Hex("#2A7BD4").WithAlpha(0.5f)));
        b.Capsule(V(0, -60), V(0, 150), 7, P(Wood));
        b.Polygon([V(6, 140), V(120, 0), V(6, -20)], PS(White));
        b.Polygon([V(-6, 120), V(-100, 10), V(-6, 0)], P(Cream));
        b.Polygon([V(6, 150), V(60, 150), V(6, 128)], P(Red));
        b.Polygon([V(-170, -40), V(170, -40), V(120, -120), V(-120, -120)], PS(Wood));
        b.Line(V(-150, -62), V(150, -62), 8, Color.Hex("#6E4422"));
        for (int i = -1; i <= 1; i++) b.Circle(V(i * 70, -88), 12, Flat(Ink));
        return b.Build();
    }

    static Picture BumperCars()
    {
        var b = New("BumperCars");
        b.RoundedRect(V(0, -70), V(330, 80), 40, PS(Ink.Shade(0.2f)));
        b.RoundedRect(V(0, -30), V(290, 110), 50, P(Color.Hex("#FF5DA2")));
        b.RoundedRect(V(10, 50), V(150, 40), 16, P(Color.Hex("#B93A7E")));
        b.Capsule(V(-10, 60), V(-10, 170), 6, P(Steel));
        b.Circle(V(-10, 170), 14, P(Yellow));
        b.Circle(V(-60, 90), 36, P(Skin));
        b.Circle(V(-48, 96), 6, Flat(Ink));
        b.Arc(V(-54, 80), 10, 15, 200, 140, Flat(Ink));
        b.Ring(V(60, 80), 24, 34, P(Ink.Shade(0.3f)));
        b.Star(V(150, 60), 5, 24, 10, Flat(Yellow));
        return b.Build();
    }

    static Picture Boxing()
    {
        var b = New("Boxing");
        b.RoundedRect(V(30, -130), V(160, 70), 22, PS(White));
        b.RoundedRect(V(30, -130), V(160, 22), 8, Flat(Red.Shade(-0.2f)));
        b.Ellipse(V(0, 20), V(150, 130), PS(Red));
        b.Ellipse(V(-110, -20), V(56, 80), P(Red.Shade(0.05f)), -20);
        b.Arc(V(10, 10), 90, 98, 100, 120, Flat(Red.Shade(-0.35f)));
        b.Ellipse(V(-30, 80), V(60, 28), Flat(White.WithAlpha(0.3f)), 10);
        return b.Build();
    }

    static Picture FingerBattle()
    {
        var b = New("FingerBattle");
        b.RoundedRect(V(-120, 0), V(60, 300), 30, P(Blue.Shade(-0.4f)));
        b.RoundedRect(V(-120, 60), V(44, 170), 22, Flat(Blue));
        b.RoundedRect(V(120, 0), V(60, 300), 30, P(Red.Shade(-0.4f)));
        b.RoundedRect(V(120, -30), V(44, 230), 22, Flat(Red));
        b.Ring(V(0, 30), 70, 80, Flat(White.WithAlpha(0.5f)));
        b.Ring(V(0, 30), 40, 50, Flat(White.WithAlpha(0.8f)));
        // A fingertip tapping.
        b.Capsule(V(0, -170), V(0, 30), 40, PS(Skin));
        b.RoundedRect(V(0, 24), V(44, 40), 16, Flat(Color.Hex("#FFE2CF")));
        b.Line(V(-24, -60), V(24, -60), 4, Skin.Shade(-0.3f));
        return b.Build();
    }

    static Picture TugOfWar()
    {
        var b = New("TugOfWar");
        var rope = new Vector2[12];
        for (int i = 0; i < rope.Length; i++) rope[i] = V(-175 + i * 32, MathF.Sin(i * 0.5f) * 6);
        b.Polyline(rope, 34, Ink);
        b.Polyline(rope, 24, Color.Hex("#D9A35B"));
        for (int i = 0; i < rope.Length - 1; i++) b.Line(rope[i] + V(-6, -8), rope[i] + V(8, 9), 4, Color.Hex("#9C6B2C"));
        b.Polygon([V(0, 0), V(-24, -90), V(24, -90)], PS(Yellow));
        b.Circle(V(-130, 0), 50, P(Red));
        b.Circle(V(130, 0), 50, P(Blue));
        b.Polygon([V(-130, 90), V(-170, 50), V(-150, 50)], Flat(Red));
        b.Polygon([V(130, 90), V(170, 50), V(150, 50)], Flat(Blue));
        b.Line(V(0, 150), V(0, 70), 6, White.WithAlpha(0.8f));
        return b.Build();
    }

    static Picture Sumo()
    {
        var b = New("Sumo");
        b.Ellipse(V(0, -140), V(170, 30), P(Color.Hex("#E9D3A5")));
        b.Capsule(V(-60, -120), V(-70, -50), 30, P(Skin));
        b.Capsule(V(60, -120), V(70, -50), 30, P(Skin));
        b.Circle(V(0, -10), 118, PS(Skin));
        b.RoundedRect(V(0, -70), V(230, 50), 22, P(Color.Hex("#7B3FA0")));
        b.Capsule(V(-110, 20), V(-160, -40), 30, P(Skin));
        b.Capsule(V(110, 20), V(160, -40), 30, P(Skin));
        b.Circle(V(0, 120), 56, P(Skin));
        b.Ellipse(V(0, 186), V(22, 16), P(Ink));
        b.RoundedRect(V(0, 160), V(96, 24), 12, Flat(Ink));
        b.Line(V(-24, 126), V(-8, 120), 6, Ink);
        b.Line(V(24, 126), V(8, 120), 6, Ink);
        b.Arc(V(0, 100), 14, 20, 200, 140, Flat(Ink));
        return b.Build();
    }

    static Picture QuickDraw()
    {
        var b = New("QuickDraw");
        // A revolver pointing left.
        b.RoundedRect(V(-50, 50), V(260, 50), 14, PS(Steel));
        b.RoundedRect(V(-170, 66), V(16, 24), 4, P(Steel));
        b.Ellipse(V(40, 30), V(50, 44), P(Steel.Shade(-0.2f)));
        for (int i = 0; i < 3; i++) b.Line(V(18 + i * 22, 4), V(18 + i * 22, 56), 5, Ink.WithAlpha(0.5f));
        b.Polygon([V(60, 40), V(140, 60), V(150, -10), V(130, -140), V(60, -140), V(60, -40)], PS(Wood));
        b.Ring(V(20, -20), 22, 32, P(Steel));
        b.Text("BANG!", V(-40, -110), 64, Red, TextAnchor.MiddleCenter, 10);
        return b.Build();
    }

    static Picture KnifeDuel()
    {
        var b = New("KnifeDuel");
        b.Star(V(0, 10), 8, 70, 30, Flat(Yellow.WithAlpha(0.85f)));
        Knife(b, V(120, 140), V(-140, -150), Red);
        Knife(b, V(-120, 140), V(140, -150), Blue);
        return b.Build();
    }

    static Picture LightFinger()
    {
        var b = New("LightFinger");
        b.Circle(V(0, 10), 160, Glow(Color.Hex("#8FF5FF").WithAlpha(0.5f)));
        var top = V(0, 110);
        b.Polygon([V(-140, 40), V(-80, 110), V(80, 110), V(140, 40), V(0, -150)], PS(Color.Hex("#4FD8F0")));
        b.Polygon([V(-140, 40), V(140, 40), V(80, 110), V(-80, 110)], P(Color.Hex("#9EF0FF")));
        b.Polygon([V(-50, 40), V(0, 110), V(50, 40)], Flat(White.WithAlpha(0.5f)));
        b.Polygon([V(-50, 40), V(0, -150), V(50, 40)], Flat(White.WithAlpha(0.25f)));
        b.Star(top + V(110, 30), 4, 24, 6, Flat(White));
        b.Star(V(-130, -90), 4, 18, 5, Flat(White));
        return b.Build();
    }

    static Picture KnifeThrow()
    {
        var b = New("KnifeThrow");
        b.Circle(V(0, -20), 140, PS(Color.Hex("#C98A4B")));
        b.Ring(V(0, -20), 94, 100, Flat(Color.Hex("#9C6432")));
        b.Ring(V(0, -20), 50, 56, Flat(Color.Hex("#9C6432")));
        b.Circle(V(0, -20), 16, Flat(Color.Hex("#9C6432")));
        Knife(b, V(0, 70), V(0, 200), Red);
        Knife(b, V(-80, 40), V(-165, 135), Blue);
        Knife(b, V(90, 10), V(185, 85), Blue);
        return b.Build();
    }

    static Picture Disco()
    {
        var b = New("Disco");
        b.Line(V(0, 180), V(0, 130), 6, Ink);
        b.Circle(V(0, 10), 124, PS(Color.Hex("#B8C4E0")));
        for (int row = -3; row <= 3; row++)
            for (int col = -3; col <= 3; col++)
            {
                var c = V(col * 34, 10 + row * 34);
                if (Vector2.Distance(c, V(0, 10)) > 108) continue;
                var tone = Color.HSV((row * 7 + col * 3 + 40) % 12 / 12f, 0.35f, 1f);
                b.RoundedRect(c, V(28, 28), 5, Flat(tone));
            }
        b.Ellipse(V(-40, 60), V(40, 24), Flat(White.WithAlpha(0.45f)), 30);
        b.Star(V(-140, 120), 4, 30, 8, Flat(White));
        b.Star(V(140, -110), 4, 26, 7, Flat(Yellow));
        b.Star(V(130, 120), 4, 18, 5, Flat(Color.Hex("#FF5DA2")));
        return b.Build();
    }

    static Picture CannonDefence()
    {
        var b = New("CannonDefence");
        b.Circle(V(140, 130), 30, P(Ink.Shade(0.25f)));
        b.Line(V(94, 104), V(60, 84), 8, White.WithAlpha(0.7f));
        b.RoundedRect(V(-10, 20), V(250, 100), 50, PS(Ink.Shade(0.25f)), 30);
        b.Circle(V(100, 84), 36, Flat(Ink));
        b.RoundedRect(V(-40, 0), V(40, 110), 10, Flat(CardArt.Gold), 30);
        b.Polygon([V(-160, -150), V(-60, -40), V(80, -150)], P(Wood));
        b.Circle(V(-50, -100), 66, PS(Wood.Shade(-0.1f)));
        b.Circle(V(-50, -100), 20, P(Steel));
        for (int i = 0; i < 6; i++) b.Line(V(-50, -100), V(-50, -100) + Polar(i * 60, 60), 8, Wood.Shade(-0.35f));
        return b.Build();
    }

    static Picture FireworkDuel()
    {
        var b = New("FireworkDuel");
        void Burst(Vector2 c, float r, Color tone)
        {
            for (int i = 0; i < 12; i++)
            {
                var dir = Polar(i * 30, 1);
                b.Line(c + dir * r * 0.3f, c + dir * r, 10, tone.WithAlpha(0.3f), tone);
                b.Circle(c + dir * r, 8, Flat(tone.Shade(0.4f)));
            }
        }
        Burst(V(-70, 90), 90, Red);
        Burst(V(90, 40), 70, Blue);
        Burst(V(-20, -20), 46, Yellow);
        b.Line(V(60, -160), V(120, -60), 10, Yellow.WithAlpha(0.2f), CardArt.Gold);
        b.RoundedRect(V(130, -50), V(34, 80), 12, PS(Red), -30);
        b.Polygon([V(150, -12), V(168, 30), V(126, 8)], P(Yellow));
        return b.Build();
    }

    static Picture Frogs()
    {
        var b = New("Frogs");
        var frog = Color.Hex("#5BD35B");
        b.Ellipse(V(0, -120), V(170, 50), P(Color.Hex("#2E9E5B")));
        b.Polygon([V(0, -120), V(60, -80), V(100, -100)], Flat(Color.Hex("#1E6E3E")));
        b.Ellipse(V(0, -20), V(140, 100), PS(frog));
        b.Circle(V(-70, 70), 50, P(frog));
        b.Circle(V(70, 70), 50, P(frog));
        b.Circle(V(-70, 74), 30, P(White));
        b.Circle(V(70, 74), 30, P(White));
        b.Circle(V(-64, 74), 14, Flat(Ink));
        b.Circle(V(64, 74), 14, Flat(Ink));
        b.Arc(V(0, -10), 80, 90, 205, 130, Flat(Ink));
        b.Circle(V(-90, -30), 14, Flat(Color.Hex("#FF8FA3").WithAlpha(0.7f)));
        b.Circle(V(90, -30), 14, Flat(Color.Hex("#FF8FA3").WithAlpha(0.7f)));
        return b.Build();
    }

    static Picture GhostAttack()
    {
        var b = New("GhostAttack");
        var body = new List<Vector2>();
        for (int i = 0; i <= 16; i++) body.Add(V(0, 40) + Polar(i * 180f / 16, 130));
        body.Add(V(-130, -130));
        for (int i = 0; i < 4; i++)
        {
            body.Add(V(-130 + i * 65 + 32, -90));
            body.Add(V(-130 + (i + 1) * 65, -130));
        }
        body.Reverse();
        b.Polygon(body.ToArray(), PS(Color.Hex("#F4F1FF")));
        b.Ellipse(V(-44, 50), V(26, 36), Flat(Ink));
        b.Ellipse(V(44, 50), V(26, 36), Flat(Ink));
        b.Circle(V(-38, 62), 8, Flat(White));
        b.Circle(V(50, 62), 8, Flat(White));
        b.Ellipse(V(0, -20), V(28, 34), Flat(Ink));
        b.Capsule(V(-150, 20), V(-170, 80), 20, P(Color.Hex("#F4F1FF")));
        b.Capsule(V(150, 20), V(170, 80), 20, P(Color.Hex("#F4F1FF")));
        return b.Build();
    }

    static Picture HappyHippos()
    {
        var b = New("HappyHippos");
        var hippo = Color.Hex("#9B7BEA");
        b.Circle(V(-90, 140), 28, P(hippo));
        b.Circle(V(90, 140), 28, P(hippo));
        b.Ellipse(V(0, 50), V(150, 110), PS(hippo));
        b.Circle(V(-60, 100), 24, P(White));
        b.Circle(V(60, 100), 24, P(White));
        b.Circle(V(-56, 96), 11, Flat(Ink));
        b.Circle(V(56, 96), 11, Flat(Ink));
        // Open mouth with a ball going in.
        b.Ellipse(V(0, -70), V(160, 90), P(hippo.Shade(0.1f)));
        b.Ellipse(V(0, -76), V(120, 56), Flat(Color.Hex("#7A2540")));
        b.RoundedRect(V(-60, -34), V(30, 34), 8, P(White));
        b.RoundedRect(V(60, -34), V(30, 34), 8, P(White));
        b.Circle(V(0, -80), 30, P(White));
        b.Circle(V(-150, -130), 22, P(Yellow));
        b.Circle(V(150, -140), 22, P(Green));
        return b.Build();
    }

    static Picture MoneyGrabber()
    {
        var b = New("MoneyGrabber");
        var bag = Color.Hex("#D9A84E");
        b.RoundedRect(V(110, 40), V(150, 80), 10, P(Color.Hex("#6CC56C")), -20);
        b.Circle(V(110, 40), 20, Flat(Color.Hex("#3E9A45")));
        b.Ellipse(V(-20, -40), V(140, 130), PS(bag));
        b.Polygon([V(-70, 80), V(-90, 140), V(-20, 110), V(50, 140), V(30, 80)], P(bag));
        b.RoundedRect(V(-20, 80), V(110, 22), 10, P(Color.Hex("#8C5A22")));
        b.Text("$", V(-20, -50), 150, Color.Hex("#6E4A12"));
        b.Circle(V(120, -110), 44, PS(CardArt.Gold));
        b.Circle(V(120, -110), 30, Flat(Yellow));
        b.Circle(V(160, -40), 30, P(CardArt.Gold));
        return b.Build();
    }

    static Picture Sashimi()
    {
        var b = New("Sashimi");
        var salmon = Color.Hex("#FF8A5B");
        b.Ellipse(V(0, -110), V(170, 44), P(Color.Hex("#2B2F4A")));
        b.RoundedRect(V(0, -50), V(240, 90), 44, PS(Cream));
        b.RoundedRect(V(0, 10), V(280, 80), 40, P(salmon));
        for (int i = -2; i <= 2; i++) b.Line(V(i * 46 - 16, -20), V(i * 46 + 16, 40), 8, Color.Hex("#FFD2B8"));
        b.Capsule(V(-160, 170), V(90, 60), 10, P(Wood));
        b.Capsule(V(-120, 180), V(110, 90), 10, P(Wood));
        return b.Build();
    }
}
