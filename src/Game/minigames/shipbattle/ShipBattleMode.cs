using static QVR.CardArt;

namespace QVR.ShipBattle;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class ShipBattleMode : MiniGameEntry
{
    public override int Id => 18;

    public override Template CreateTemplate() => ShipBattleTemplate.Create();

    public override Picture CreateCard()
    {
        // Two gunboats at either end of the sea, the gun between them and its balls flying both ways.
        var b = New("ShipBattle");
        b.RoundedRect(V(0, 0), V(330, 330), 40, Flat(Color.Hex("#1B6FC2")));
        for (int i = -2; i <= 2; i++) b.Arc(V(i * 60, 30 - (i & 1) * 50), 18, 23, 20, 140, Flat(White.WithAlpha(0.3f)));
        Ship(b, V(0, -120), Red, 1);
        Ship(b, V(0, 120), Blue, -1);
        b.Circle(V(0, 0), 34, PS(CardArt.Gold));
        b.RoundedRect(V(0, 0), V(16, 64), 6, P(Ink));
        b.Circle(V(-80, -40), 16, PS(Red));
        b.Circle(V(90, 55), 16, PS(Blue));
        return b.Build();
    }

    static void Ship(PictureBuilder b, Vector2 at, Color c, float s)
    {
        b.Polygon([at + V(-100, -16 * s), at + V(-80, 26 * s), at + V(80, 26 * s), at + V(100, -16 * s), at + V(70, -30 * s), at + V(-70, -30 * s)], PS(Steel));
        b.Rect(at + V(0, 16 * s), V(150, 10), Flat(c));
        b.RoundedRect(at + V(0, -4 * s), V(70, 28), 8, P(White));
        foreach (var x in new[] { -50f, 50f }) b.Circle(at + V(x, 0), 14, P(c));
    }
}
