/*
 * Connects the crocodile game to the registry: a CreateTemplate call makes a fresh set of art for
 * the matches built from that template to share, while CreateCard draws its picture from plain
 * shapes, back to front.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class SnappyCrocMode : MiniGameEntry
{
    public override int Id => 6;

    public override Template CreateTemplate() => SnappyCrocTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("SnappyCroc");
        var green = Color.Hex("#3FAE4A");
        // Lower jaw.
        b.RoundedRect(V(10, -70), V(320, 90), 40, PS(green));
        b.RoundedRect(V(20, -48), V(270, 34), 16, Flat(Color.Hex("#E24B5A")));
        // Each tooth is 40 wide and the step is 44, which leaves gaps of 4; the row runs from x =
        // -110 to 150.
        for (int i = 0; i < 6; i++) b.Polygon([V(-110 + i * 44, -32), V(-90 + i * 44, 8), V(-70 + i * 44, -32)], P(White));
        // Upper jaw, open.
        b.RoundedRect(V(10, 50), V(320, 100), 44, P(green), 12);
        for (int i = 0; i < 6; i++)
        {
            var basePoint = V(-100 + i * 44, 0) + Polar(12, -100 + i * 44) - V(-100 + i * 44, 0);
            b.Polygon([basePoint + V(-20, 14), basePoint + V(0, -24), basePoint + V(20, 14)], P(White));
        }
        b.Circle(V(-80, 120), 40, P(green));
        b.Circle(V(-80, 126), 24, P(White));
        // The pupil sits 6 right of the white's centre; 6 + 12 stays inside its radius of 24.
        b.Circle(V(-74, 126), 12, Flat(Ink));
        b.Circle(V(140, 86), 8, Flat(Ink));
        b.Circle(V(116, 92), 8, Flat(Ink));
        // A finger on a tooth.
        b.Capsule(V(70, -150), V(40, -40), 22, P(Skin));
        return b.Build();
    }
}
