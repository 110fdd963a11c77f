using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class QuickDrawMode : MiniGameEntry
{
    public override int Id => 24;

    public override Template CreateTemplate() => QuickDrawTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("QuickDraw");
        // A revolver pointing left, the flash at its barrel and the call on a sign.
        b.Star(V(-168, 60), 8, 54, 22, Glow(Yellow));
        b.RoundedRect(V(-50, 50), V(260, 50), 14, PS(Steel));
        b.RoundedRect(V(-170, 66), V(16, 24), 4, P(Steel));
        b.Ellipse(V(40, 30), V(50, 44), P(Steel.Shade(-0.2f)));
        for (int i = 0; i < 3; i++) b.Line(V(18 + i * 22, 4), V(18 + i * 22, 56), 5, Ink.WithAlpha(0.5f));
        b.Polygon([V(60, 40), V(140, 60), V(150, -10), V(130, -140), V(60, -140), V(60, -40)], PS(Wood));
        b.Ring(V(20, -20), 22, 32, P(Steel));
        b.RoundedRect(V(-40, -110), V(230, 84), 16, PS(Cream), -6);
        b.Text("SHOOT!", V(-40, -110), 56, Red, TextAnchor.MiddleCenter, -6);
        return b.Build();
    }
}
