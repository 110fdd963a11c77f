/*
 * Ties air hockey to its scene builder and draws its card as a miniature rink, with red at
 * negative y and blue at positive y as in the scene.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class AirHockeyMode : MiniGameEntry
{
    public override int Id => 3;

    public override Template CreateTemplate() => AirHockeyTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("AirHockey");
        b.RoundedRect(V(0, 0), V(250, 340), 60, PS(Color.Hex("#E8F4FF")));
        b.Line(V(-125, 0), V(125, 0), 6, Red.WithAlpha(0.6f));
        b.Ring(V(0, 0), 44, 50, Flat(Blue.WithAlpha(0.6f)));
        // The card's half height is 170, so a 16-high goal bar centred at 166 spans 158 to 174 and
        // overlaps the edge by 4.
        b.RoundedRect(V(0, 166), V(110, 16), 8, Flat(Ink));
        b.RoundedRect(V(0, -166), V(110, 16), 8, Flat(Ink));
        b.Ellipse(V(18, 26), V(34, 30), P(Ink.Shade(0.15f)));
        b.Circle(V(-40, -100), 50, P(Red));
        b.Circle(V(-40, -96), 24, P(Red.Shade(0.2f)));
        b.Circle(V(52, 108), 46, P(Blue));
        b.Circle(V(52, 112), 22, P(Blue.Shade(0.2f)));
        return b.Build();
    }
}
