/*
 * Gives the registry the crown chase's id, scene template and menu card. CreateTemplate hands over
 * to CrownChaseTemplate, while CreateCard paints its own larger crown on one builder, back to
 * front, without using the scene's pictures.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class CrownChaseMode : MiniGameEntry
{
    public override int Id => 14;

    public override Template CreateTemplate() => CrownChaseTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("CrownChase");
        b.Circle(V(0, 0), 160, new Paint(Fill.Radial(Color.Hex("#43A047"), Color.Hex("#1B5E20"))));
        b.Ring(V(0, 0), 96, 104, White.WithAlpha(0.6f));
        b.Line(V(-160, 0), V(160, 0), 8, White.WithAlpha(0.6f));
        // The glow goes in before the crown, so it shines from behind it.
        b.Circle(V(0, 40), 120, Glow(Yellow.WithAlpha(0.45f)));
        b.Polygon([V(-110, -20), V(-120, 110), V(-55, 55), V(0, 150), V(55, 55), V(120, 110), V(110, -20)], PS(CardArt.Gold));
        // The band spans y -50 to -10 and so hides the crown's lower edge at -20; the jewels must
        // follow it.
        b.RoundedRect(V(0, -30), V(230, 40), 14, P(CardArt.Gold.Shade(-0.1f)));
        b.Circle(V(-120, 116), 14, P(Yellow));
        b.Circle(V(0, 156), 16, P(Yellow));
        b.Circle(V(120, 116), 14, P(Yellow));
        b.Circle(V(0, -30), 14, P(Red));
        b.Circle(V(-70, -30), 10, P(Blue));
        b.Circle(V(70, -30), 10, P(Green));
        // The two rivals under the crown.
        b.Circle(V(-95, -115), 40, PS(Red));
        // Each head is painted after its shoulders and sits 5 higher.
        b.Circle(V(-95, -110), 17, P(Color.Hex("#E8B48A")));
        b.Circle(V(95, -115), 40, PS(Blue));
        b.Circle(V(95, -110), 17, P(Color.Hex("#E8B48A")));
        return b.Build();
    }
}
