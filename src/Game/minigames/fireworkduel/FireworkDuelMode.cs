using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class FireworkDuelMode : MiniGameEntry
{
    public override int Id => 30;

    public override Template CreateTemplate() => FireworkDuelTemplate.Create();

    /// <summary>A red rocket and a blue one meeting in a burst over the night, a dragon's head below.</summary>
    public override Picture CreateCard()
    {
        var b = New("FireworkDuel");
        b.RoundedRect(V(0, 0), V(330, 330), 60, Flat(Color.Hex("#1D1340")));
        for (int i = 0; i < 10; i++) b.Line(V(20, 40), V(20, 40) + Polar(i * 36, 110), 8, i % 2 == 0 ? Yellow : Color.Hex("#FF5DA2"));
        b.Star(V(20, 40), 8, 50, 20, Flat(White));
        b.RoundedRect(V(-90, -70), V(36, 90), 10, PS(Red), 30);
        b.RoundedRect(V(120, 140), V(36, 90), 10, PS(Blue), 30);
        b.Circle(V(-60, -130), 26, P(Green));
        b.Circle(V(-20, -140), 24, P(Green));
        b.Ellipse(V(40, -130), V(44, 34), PS(Green));
        b.Circle(V(52, -120), 8, Flat(White));
        return b.Build();
    }
}
