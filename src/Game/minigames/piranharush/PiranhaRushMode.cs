/*
 * Ties the piranha scene to its catalogue entry: PiranhaRushTemplate builds the scene, and the
 * card is painted here back to front on a round patch of river.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class PiranhaRushMode : MiniGameEntry
{
    public override int Id => 13;

    public override Template CreateTemplate() => PiranhaRushTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("PiranhaRush");
        b.Circle(V(0, 0), 165, new Paint(Fill.Linear(Color.Hex("#0D5E86"), Color.Hex("#1496B8"), 0)));
        b.Capsule(V(-120, 120), V(-20, 120), 8, Flat(White.WithAlpha(0.4f)));
        b.Capsule(V(30, -130), V(120, -130), 8, Flat(White.WithAlpha(0.4f)));
        // A piranha snapping at the red fish.
        var fish = Color.Hex("#4A4E69");
        // The tail starts at x = 90 while the body reaches 150, so it has to be drawn first for
        // the body to cover the join.
        b.Polygon([V(90, 0), V(170, 80), V(150, 0), V(170, -80)], PS(fish.Shade(-0.15f)));
        b.Ellipse(V(20, 0), V(130, 90), PS(fish));
        b.Ellipse(V(0, -40), V(90, 35), Flat(Color.Hex("#E63946")));
        b.Polygon([V(-110, -10), V(-30, 10), V(-50, -45), V(-105, -40)], Flat(Ink));
        // Teeth are 20 wide and 20 apart, so they touch: the first spans -104 to -84, the last -44
        // to -24. They follow the dark jaw so as to show against it.
        for (int i = 0; i < 4; i++) b.Polygon([V(-104 + i * 20, -12), V(-94 + i * 20, -30), V(-84 + i * 20, -10)], Flat(White));
        b.Circle(V(-40, 40), 20, P(Yellow));
        b.Circle(V(-44, 40), 9, Flat(Ink));
        b.Ellipse(V(-140, 95), V(38, 26), PS(Red));
        b.Polygon([V(-108, 95), V(-86, 118), V(-86, 72)], P(Red));
        b.Circle(V(-156, 100), 6, Flat(White));
        return b.Build();
    }
}
