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
        [16] = TableTennis,
        [18] = ShipBattle,
        [19] = BumperCars,
        [20] = Boxing,
        [29] = CannonDefence,
        [30] = FireworkDuel,
        [32] = GhostAttack,
        [34] = MoneyGrabber,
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

}
