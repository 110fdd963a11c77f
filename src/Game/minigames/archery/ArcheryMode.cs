/*
 * Ties the archery duel into the mini-game registry: the scene comes from ArcheryTemplate, and the
 * card is drawn here with CardArt's shapes and paints.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class ArcheryMode : MiniGameEntry
{
    public override int Id => 15;

    public override Template CreateTemplate() => ArcheryTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("Archery");
        // Rings run from radius 62 down to 16 because a later shape covers an earlier one.
        foreach (var (x, y) in new[] { (-90f, 70f), (40f, 110f), (100f, -10f) })
        {
            b.Circle(V(x, y), 62, PS(White));
            b.Circle(V(x, y), 48, P(Red));
            b.Circle(V(x, y), 32, Flat(White));
            b.Circle(V(x, y), 16, Flat(Yellow));
        }
        // Drawn after the targets, the shaft lies over them and ends at (40, 110), the second
        // target's centre.
        b.Capsule(V(-150, -170), V(40, 110), 7, P(Wood));
        b.Polygon([V(30, 92), V(52, 128), V(56, 86)], P(Steel));
        b.Polygon([V(-140, -156), V(-170, -150), V(-150, -180)], Flat(Red));
        b.Polygon([V(-128, -176), V(-136, -206), V(-156, -186)], Flat(Red));
        return b.Build();
    }
}
