/*
 * Registers the knife-throw game under id 27, supplies its scene template and paints its card,
 * where the board goes down first and the knives last, on top.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class KnifeThrowMode : MiniGameEntry
{
    public override int Id => 27;

    public override Template CreateTemplate() => KnifeThrowTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("KnifeThrow");
        b.Circle(V(0, -20), 140, PS(Color.Hex("#C98A4B")));
        b.Ring(V(0, -20), 94, 100, Flat(Color.Hex("#9C6432")));
        b.Ring(V(0, -20), 50, 56, Flat(Color.Hex("#9C6432")));
        b.Circle(V(0, -20), 16, Flat(Color.Hex("#9C6432")));
        b.RoundedRect(V(-120, -110), V(56, 56), 6, PS(Wood));
        b.Arc(V(0, -20), 160, 172, 200, 60, Flat(White.WithAlpha(0.8f)));
        // Each knife spans a point on the board and one outside its 140 radius: (0, 70) is 90 from
        // the centre, (0, 200) is 220.
        Knife(b, V(0, 70), V(0, 200), Red);
        Knife(b, V(-80, 40), V(-165, 135), Blue);
        Knife(b, V(90, 10), V(185, 85), Blue);
        return b.Build();
    }
}
