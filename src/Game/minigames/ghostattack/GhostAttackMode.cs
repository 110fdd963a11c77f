using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class GhostAttackMode : MiniGameEntry
{
    public override int Id => 32;

    public override Template CreateTemplate() => GhostAttackTemplate.Create();

    /// <summary>A ghost swooping on a running red player in a night yard.</summary>
    public override Picture CreateCard()
    {
        var b = New("GhostAttack");
        b.RoundedRect(V(0, -110), V(320, 90), 30, PS(Color.Hex("#4F7A3E")));
        b.RoundedRect(V(-110, -70), V(60, 80), 24, P(Steel));
        b.Circle(V(110, -60), 40, P(Color.Hex("#FF8A1F")));
        b.Ellipse(V(40, 60), V(90, 100), PS(Color.Hex("#EEF0FF")));
        for (int i = 0; i < 4; i++) b.Circle(V(-30 + i * 46, -30), 24, P(Color.Hex("#EEF0FF")));
        b.Ellipse(V(10, 80), V(14, 20), Flat(Ink));
        b.Ellipse(V(70, 80), V(14, 20), Flat(Ink));
        b.Ellipse(V(40, 40), V(16, 12), Flat(Ink));
        b.Circle(V(-120, 40), 36, PS(Red));
        b.Circle(V(-120, 90), 26, P(Skin));
        return b.Build();
    }
}
