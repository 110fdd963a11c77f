/*
 * Connects the space-collect game to the registry: the scene itself comes from
 * SpaceCollectTemplate, while the card picture is drawn here, shape by shape, each over the last.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class SpaceCollectMode : MiniGameEntry
{
    public override int Id => 4;

    public override Template CreateTemplate() => SpaceCollectTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("SpaceCollect");
        b.Circle(V(0, 0), 165, new Paint(Fill.Radial(Color.Hex("#3B2A7A"), Color.Hex("#120E2E"))));
        b.Star(V(-110, 90), 5, 26, 11, P(Yellow));
        b.Star(V(105, 112), 5, 20, 9, P(Yellow));
        b.Star(V(118, -70), 5, 30, 13, P(Yellow));
        b.Circle(V(-120, -60), 5, Flat(White));
        b.Circle(V(60, 150), 4, Flat(White));
        b.Circle(V(-40, 150), 3, Flat(White));
        // The ship, nose up and to the right.
        var ship = new[] { V(0, 130), V(52, 10), V(70, -70), V(0, -40), V(-70, -70), V(-52, 10) };
        // Drawn before the hull so that its upper corners tuck underneath: at x = 30 the hull's
        // lower edge lies at about -53, just below the flame's top at -50.
        b.Polygon([V(-30, -50), V(0, -140), V(30, -50)], new Paint(Fill.Vertical(Yellow, Red)));
        b.Polygon(ship, PS(Steel));
        b.Polygon([V(52, 10), V(100, -60), V(70, -70)], P(Red));
        b.Polygon([V(-52, 10), V(-100, -60), V(-70, -70)], P(Red));
        b.Circle(V(0, 40), 24, P(Color.Hex("#6FD3FF")));
        return b.Build();
    }
}
