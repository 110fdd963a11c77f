using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class KnifeDuelMode : MiniGameEntry
{
    public override int Id => 25;

    public override Template CreateTemplate() => KnifeDuelTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("KnifeDuel");
        b.Circle(V(-110, -120), 52, PS(Red));
        b.Circle(V(-110, -120), 34, P(Wood));
        b.Circle(V(110, 125), 52, PS(Blue));
        b.Circle(V(110, 125), 34, P(Wood));
        b.Star(V(0, 10), 8, 70, 30, Flat(Yellow.WithAlpha(0.85f)));
        Knife(b, V(120, 140), V(-140, -150), Red);
        Knife(b, V(-120, -130), V(140, 150), Blue);
        return b.Build();
    }
}
