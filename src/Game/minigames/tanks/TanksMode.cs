/*
 * Supplies the tanks game's id, a template from TanksTemplate and a card picture, painted back to
 * front with a helper that draws one tank per call.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class TanksMode : MiniGameEntry
{
    public override int Id => 11;

    public override Template CreateTemplate() => TanksTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("Tanks");
        b.RoundedRect(V(0, 0), V(340, 340), 50, new Paint(Fill.Vertical(Color.Hex("#EBCF95"), Color.Hex("#C9A263")), new Outline(Ink, 8)));
        b.RoundedRect(V(-110, 110), V(70, 70), 8, P(Wood));
        Tank(b, V(-40, -60), Red, 35);
        Tank(b, V(90, 80), Blue, 215);
        b.Circle(V(32, 0), 12, Flat(Color.Hex("#FFB347")));
        b.Circle(V(32, 0), 6, Flat(White));
        return b.Build();
    }

    static void Tank(PictureBuilder b, Vector2 at, Color tint, float turn)
    {
        b.RoundedRect(at, V(110, 120), 16, P(Color.Hex("#3A3F4A")), turn);
        b.RoundedRect(at, V(70, 100), 14, P(tint), turn);
        // The barrel points at turn + 90 degrees, so 35 gives 125 and 215 gives 305, exactly
        // opposite.
        var dir = Polar(turn + 90, 1);
        b.Line(at, at + dir * 90, 18, Ink);
        // Two units shorter and eight narrower than the dark line under it, which leaves a rim of
        // 4 along each side.
        b.Line(at, at + dir * 88, 10, Steel);
        b.Circle(at, 32, P(tint.Shade(0.15f)));
    }
}
