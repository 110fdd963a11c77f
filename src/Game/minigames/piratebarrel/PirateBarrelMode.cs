using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class PirateBarrelMode : MiniGameEntry
{
    public override int Id => 5;

    public override Template CreateTemplate() => PirateBarrelTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("PirateBarrel");
        // A red and a blue sword in the barrel's slots.
        b.Capsule(V(-150, 60), V(-60, 10), 9, P(Steel));
        b.Capsule(V(150, 20), V(60, 0), 9, P(Steel));
        b.RoundedRect(V(-160, 66), V(16, 40), 5, P(CardArt.Gold), 60);
        b.RoundedRect(V(160, 22), V(16, 40), 5, P(CardArt.Gold), -80);
        b.Capsule(V(-166, 70), V(-196, 88), 10, P(Red));
        b.Capsule(V(166, 24), V(198, 30), 10, P(Blue));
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
}
