/*
 * Ties the shoot-out to the mini-game registry and draws its card in code, where each shape covers
 * the ones before it, so the order of the calls matters.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class PenaltyKicksMode : MiniGameEntry
{
    public override int Id => 17;

    public override Template CreateTemplate() => PenaltyKicksTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("PenaltyKicks");
        b.Rect(V(0, 40), V(340, 230), Flat(Green.Shade(-0.1f)));
        b.Polyline([V(-170, -40), V(-170, 140), V(170, 140), V(170, -40)], 14, White);
        // The net's cords lean inward on the way down: at i = 3 the cord runs from x = 144 at the
        // top to 115.2 at the bottom.
        for (int i = -3; i <= 3; i++) b.Line(V(i * 48, 136), V(i * 48 * 0.8f, -20), 3, White.WithAlpha(0.5f));
        for (int j = 0; j < 4; j++) b.Line(V(-166, 110 - j * 36), V(166, 110 - j * 36), 3, White.WithAlpha(0.5f));
        b.Ellipse(V(-70, 40), V(54, 24), PS(Blue));
        b.Circle(V(-120, 36), 16, P(Yellow));
        b.Circle(V(-20, 36), 16, P(Yellow));
        b.Circle(V(60, -90), 80, PS(White));
        b.Polygon(Pentagon(V(60, -90), 27), Flat(Ink));
        for (int i = 0; i < 5; i++)
        {
            // Five dark patches ring the middle one, 72 degrees apart and 67 from the centre of
            // the ball, whose radius is 80.
            var c = V(60, -90) + Polar(90 + i * 72, 67);
            b.Polygon(Pentagon(c, 18, 90 + i * 72 + 180), Flat(Ink));
        }
        b.Line(V(110, -40), V(150, 10), 8, Red);
        b.Polygon([V(160, 24), V(132, 10), V(154, -6)], Flat(Red));
        return b.Build();
    }
}
