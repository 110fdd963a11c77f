/*
 * Ties id 33 to the scene built by HappyHipposTemplate and to a card drawn from plain shapes,
 * where later shapes cover earlier ones.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class HappyHipposMode : MiniGameEntry
{
    public override int Id => 33;

    public override Template CreateTemplate() => HappyHipposTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("HappyHippos");
        var hippo = Color.Hex("#9B7BEA");
        b.Circle(V(0, -150), 150, Glow(Color.Hex("#5FD3F0").WithAlpha(0.6f)));
        b.Circle(V(-90, 140), 28, P(hippo));
        b.Circle(V(90, 140), 28, P(hippo));
        b.Ellipse(V(0, 50), V(150, 110), PS(hippo));
        b.Circle(V(-60, 100), 24, P(White));
        b.Circle(V(60, 100), 24, P(White));
        // Pupils sit 4 units inward and 4 below the centres of the whites, so the hippo looks down
        // at its mouth.
        b.Circle(V(-56, 96), 11, Flat(Ink));
        b.Circle(V(56, 96), 11, Flat(Ink));
        // Open mouth with a ball going in.
        b.Ellipse(V(0, -70), V(160, 90), P(hippo.Shade(0.1f)));
        b.Ellipse(V(0, -76), V(120, 56), Flat(Color.Hex("#7A2540")));
        // Each tooth spans y -51 to -17, across the mouth's upper edge (about -27 at x = 60), so
        // it seems to hang from the lip.
        b.RoundedRect(V(-60, -34), V(30, 34), 8, P(White));
        b.RoundedRect(V(60, -34), V(30, 34), 8, P(White));
        b.Circle(V(0, -80), 30, P(Red));
        b.Circle(V(-150, -130), 22, P(Red));
        b.Circle(V(150, -140), 22, P(Blue));
        b.Circle(V(118, -168), 18, P(Blue));
        return b.Build();
    }
}
