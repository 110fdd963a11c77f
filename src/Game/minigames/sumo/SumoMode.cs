using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class SumoMode : MiniGameEntry
{
    public override int Id => 23;

    public override Template CreateTemplate() => SumoTemplate.Create();

    /// <summary>Two big wrestlers chest to chest in the straw ring, the red one shoving up, the blue one down.</summary>
    public override Picture CreateCard()
    {
        var b = New("Sumo");
        b.Circle(V(0, 0), 168, PS(Color.Hex("#D9B77E")));
        b.Ring(V(0, 0), 140, 160, P(Color.Hex("#C9A55A")));
        foreach (var (y, belt, turn) in new[] { (-62f, Red, 0f), (62f, Blue, 180f) })
        {
            float s = turn == 0 ? 1 : -1;
            b.Ellipse(V(0, y - s * 20), V(86, 60), P(belt));
            b.Ellipse(V(0, y + s * 4), V(96, 66), PS(Skin));
            b.Circle(V(0, y + s * 10), 34, P(Ink.Shade(0.15f)));
            b.Ellipse(V(0, y + s * 20), V(10, 18), Flat(Ink));
            b.Circle(V(-60, y + s * 58), 22, P(Skin));
            b.Circle(V(56, y + s * 40), 22, P(Skin));
        }
        return b.Build();
    }
}
