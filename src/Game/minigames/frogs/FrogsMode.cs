/*
 * Gives the registry the frog game's id, leaves building the template to FrogsTemplate, and paints
 * the card here from shapes laid back to front.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class FrogsMode : MiniGameEntry
{
    public override int Id => 31;

    public override Template CreateTemplate() => FrogsTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("Frogs");
        var frog = Color.Hex("#5BD35B");
        b.Ellipse(V(0, -120), V(170, 50), P(Color.Hex("#2E9E5B")));
        // The pad's notch is a darker triangle painted over the leaf, not a gap in it.
        b.Polygon([V(0, -120), V(60, -80), V(100, -100)], Flat(Color.Hex("#1E6E3E")));
        b.Ellipse(V(0, -20), V(140, 100), PS(frog));
        b.Circle(V(-70, 70), 50, P(frog));
        b.Circle(V(70, 70), 50, P(frog));
        b.Circle(V(-70, 74), 30, P(White));
        b.Circle(V(70, 74), 30, P(White));
        b.Circle(V(-64, 74), 14, Flat(Ink));
        b.Circle(V(64, 74), 14, Flat(Ink));
        // Starting at 205 degrees and sweeping 130, the arc ends at 335; its middle is 270,
        // straight down, which makes a smile.
        b.Arc(V(0, -10), 80, 90, 205, 130, Flat(Ink));
        b.Circle(V(-90, -30), 14, Flat(Color.Hex("#FF8FA3").WithAlpha(0.7f)));
        b.Circle(V(90, -30), 14, Flat(Color.Hex("#FF8FA3").WithAlpha(0.7f)));
        // A fly buzzing by.
        b.Ellipse(V(132, 150), V(22, 12), Flat(White.WithAlpha(0.8f)), 30);
        b.Ellipse(V(150, 140), V(22, 12), Flat(White.WithAlpha(0.8f)), -30);
        // The body comes after the wings so that it covers their inner ends.
        b.Circle(V(140, 132), 12, P(Ink.Shade(0.3f)));
        return b.Build();
    }
}
