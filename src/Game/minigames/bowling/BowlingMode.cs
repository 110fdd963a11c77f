/*
 * Ties the bowling game to the registry under id 12, passes template creation to BowlingTemplate
 * and paints the menu card, where later shapes cover earlier ones.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class BowlingMode : MiniGameEntry
{
    public override int Id => 12;

    public override Template CreateTemplate() => BowlingTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("Bowling");
        // A strip of lane running away to the pins.
        b.Polygon([V(-160, -170), V(160, -170), V(70, 150), V(-70, 150)], new Paint(Fill.Vertical(Color.Hex("#E3B97A"), Color.Hex("#B8874A"))));
        // Offsets and sizes are all multiplied by s, so a pin shrinks about its own spot: at 0.7
        // the head sits 44.8 above it.
        void Pin(Vector2 at, float s)
        {
            b.Ellipse(at + V(0, -40) * s, V(44, 76) * s, P(White));
            b.Circle(at + V(0, 64) * s, 28 * s, P(White));
            b.RoundedRect(at + V(0, 24) * s, V(40, 14) * s, 6 * s, Flat(Red));
            b.RoundedRect(at + V(0, 6) * s, V(46, 10) * s, 5 * s, Flat(Red));
        }
        // The two smaller pins go first so the larger middle pin overlaps them.
        Pin(V(-60, 70), 0.7f);
        Pin(V(60, 70), 0.7f);
        Pin(V(0, 50), 0.85f);
        b.Circle(V(-10, -100), 74, PS(Color.Hex("#D7263D")));
        b.Circle(V(-30, -72), 10, Flat(Ink));
        b.Circle(V(0, -70), 10, Flat(Ink));
        b.Circle(V(-18, -100), 10, Flat(Ink));
        b.Ellipse(V(-46, -130), V(20, 12), Flat(White.WithAlpha(0.3f)), 30);
        return b.Build();
    }
}
