using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class FingerBattleMode : MiniGameEntry
{
    public override int Id => 21;

    public override Template CreateTemplate() => FingerBattleTemplate.Create();

    /// <summary>The track with the red bar pushing up into the blue one, the clash star at their seam, and a finger on the red pad.</summary>
    public override Picture CreateCard()
    {
        var b = New("FingerBattle");
        b.RoundedRect(V(0, 20), V(120, 320), 40, PS(Ink.Shade(0.25f)));
        b.RoundedRect(V(0, -50), V(80, 160), 14, Flat(Red));
        b.RoundedRect(V(0, 100), V(80, 140), 14, Flat(Blue));
        b.Rect(V(-20, 20), V(14, 290), Flat(White.WithAlpha(0.3f)));
        b.Star(V(0, 30), 8, 62, 24, PS(Yellow));
        b.Circle(V(-110, -120), 62, PS(Steel));
        b.Circle(V(-110, -114), 48, P(Red));
        b.Circle(V(110, 150), 50, PS(Steel));
        b.Circle(V(110, 155), 38, P(Blue));
        // A fingertip coming down on the red pad.
        b.Capsule(V(-150, -20), V(-118, -100), 30, PS(Skin));
        b.RoundedRect(V(-120, -98), V(34, 30), 12, Flat(Color.Hex("#FFE2CF")), -20);
        for (int i = 0; i < 3; i++) b.Arc(V(-110, -120), 70 + i * 14, 76 + i * 14, 200, 60, Flat(White.WithAlpha(0.8f - i * 0.2f)));
        return b.Build();
    }
}
