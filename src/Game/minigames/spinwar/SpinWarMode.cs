/*
 * Makes spin war's template on request and paints its card in code. The card is layered back to
 * front: the stage with its rings, then both tops, then the star near the midpoint between them.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class SpinWarMode : MiniGameEntry
{
    public override int Id => 9;

    public override Template CreateTemplate() => SpinWarTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("SpinWar");
        b.Circle(V(0, 0), 170, new Paint(Fill.Radial(Color.Hex("#5A6474"), Color.Hex("#A8B2C0")), new Outline(Ink, 8)));
        b.Ring(V(0, 0), 104, 110, Flat(Red.WithAlpha(0.6f)));
        b.Arc(V(0, 0), 140, 156, 20, 120, Flat(White.WithAlpha(0.8f)));
        b.Arc(V(0, 0), 140, 156, 200, 120, Flat(White.WithAlpha(0.8f)));
        Top(b, V(-62, -40), Red);
        Top(b, V(70, 52), Blue);
        b.Star(V(6, 8), 8, 46, 16, P(Yellow));
        return b.Build();
    }

    static void Top(PictureBuilder b, Vector2 at, Color tint)
    {
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3;
            // Polar offset from the blade's own angle: for i = 1, Q(0, 72) points 120 degrees
            // round, about (-36, 62) from the top's centre.
            Vector2 Q(float ang, float r) => at + V(MathF.Cos(a + ang) * r, MathF.Sin(a + ang) * r);
            b.Polygon([Q(-0.35f, 40), Q(0, 72), Q(0.6f, 68), Q(0.7f, 46)], P(tint));
        }
        // Covers the blades' inner corners at 40 and 46, leaving the tips to stick out.
        b.Circle(at, 56, PS(Steel));
        b.Ring(at, 30, 42, Flat(tint));
        b.Circle(at, 14, P(White));
    }
}
