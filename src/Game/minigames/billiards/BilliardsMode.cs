/*
 * Supplies the billiards scene and draws its menu card by hand, as a miniature table built up from
 * the frame to the cue; the card shares no pictures with the scene's own art.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class BilliardsMode : MiniGameEntry
{
    public override int Id => 7;

    public override Template CreateTemplate() => BilliardsTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("Billiards");
        b.RoundedRect(V(0, 0), V(330, 330), 40, PS(Wood));
        b.RoundedRect(V(0, 0), V(280, 280), 20, Flat(Color.Hex("#138A4B")));
        // Pockets centre on the felt's corners (280 / 2 = 140); radius 22 reaches 162, just inside
        // the frame's 165.
        foreach (var (x, y) in new[] { (-140f, -140f), (140f, -140f), (-140f, 140f), (140f, 140f) }) b.Circle(V(x, y), 22, Flat(Ink));
        b.Circle(V(-40, 60), 42, P(Red));
        b.Circle(V(40, 60), 42, P(Blue));
        b.Circle(V(0, 130), 42, P(Color.Hex("#1B1D24")));
        b.Circle(V(0, 130), 18, Flat(White));
        b.Text("8", V(0, 129), 24, Ink);
        b.Circle(V(0, -70), 42, PS(Cream));
        // Runs past the frame's lower edge at -165.
        b.Capsule(V(0, -125), V(0, -200), 12, P(Color.Hex("#D9B27A")));
        return b.Build();
    }
}
