using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class HandSlapMode : MiniGameEntry
{
    public override int Id => 0;

    public override Template CreateTemplate() => HandSlapTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("HandSlap");
        b.Circle(V(0, 0), 150, Glow(Yellow.WithAlpha(0.55f)));
        for (int i = 0; i < 8; i++) b.Line(Polar(i * 45 + 22, 120), Polar(i * 45 + 22, 165), 10, White);
        Hand(b, V(-28, -70), 0.95f, 0, Red);
        Hand(b, V(36, 84), 0.85f, 180, Blue);
        return b.Build();
    }
}
