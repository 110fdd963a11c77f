/*
 * Ties the pinball scene to its catalogue entry: the scene is built by PinballTemplate, while the
 * card is painted here back to front, each later shape covering the earlier ones.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class PinballMode : MiniGameEntry
{
    public override int Id => 8;

    public override Template CreateTemplate() => PinballTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("Pinball");
        b.RoundedRect(V(0, 0), V(300, 350), 60, new Paint(Fill.Vertical(Color.Hex("#3B1E8A"), Color.Hex("#160B35")), new Outline(Ink, 8)));
        b.Line(V(-150, 0), V(150, 0), 6, Yellow.WithAlpha(0.6f));
        b.Circle(V(-70, 70), 34, P(Color.Hex("#FF4FD8")));
        b.Circle(V(70, -70), 34, P(Color.Hex("#FF4FD8")));
        b.Circle(V(-70, 70), 14, Flat(White));
        b.Circle(V(70, -70), 14, Flat(White));
        // One triangle mirrored across both axes gives the four flippers, red at negative y and
        // blue at positive y, so a change to one corner needs the same change in all four.
        b.Polygon([V(-130, -120), V(-30, -150), V(-126, -92)], P(Red));
        b.Polygon([V(130, -120), V(30, -150), V(126, -92)], P(Red));
        b.Polygon([V(-130, 120), V(-30, 150), V(-126, 92)], P(Blue));
        b.Polygon([V(130, 120), V(30, 150), V(126, 92)], P(Blue));
        b.Circle(V(18, 10), 28, PS(Steel));
        b.Circle(V(10, 18), 9, Flat(White));
        return b.Build();
    }
}
