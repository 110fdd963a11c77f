/*
 * Offers the disco scene to the registry and draws its card back to front: the cord, the ball and
 * its tiles, then a shine, two buttons and stars.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class DiscoMode : MiniGameEntry
{
    public override int Id => 28;

    public override Template CreateTemplate() => DiscoTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("Disco");
        b.Line(V(0, 180), V(0, 130), 6, Ink);
        b.Circle(V(0, 10), 124, PS(Color.Hex("#B8C4E0")));
        for (int row = -3; row <= 3; row++)
            for (int col = -3; col <= 3; col++)
            {
                var c = V(col * 34, 10 + row * 34);
                // Cuts the square grid to the ball's outline: the tile at column 3, row 1 lies
                // about 107.5 from the middle and stays, column 3, row 2 at 122.6 goes.
                if (Vector2.Distance(c, V(0, 10)) > 108) continue;
                // Adding 40 keeps the sum positive, 10 at its lowest, so the remainder gives a hue
                // from 0 to 11 twelfths.
                var tone = Color.HSV((row * 7 + col * 3 + 40) % 12 / 12f, 0.35f, 1f);
                b.RoundedRect(c, V(28, 28), 5, Flat(tone));
            }
        b.Ellipse(V(-40, 60), V(40, 24), Flat(White.WithAlpha(0.45f)), 30);
        b.RoundedRect(V(-120, -150), V(90, 44), 12, PS(Red));
        b.RoundedRect(V(120, -150), V(90, 44), 12, PS(Blue));
        b.Star(V(-140, 120), 4, 30, 8, Flat(White));
        b.Star(V(140, 100), 4, 26, 7, Flat(Yellow));
        return b.Build();
    }
}
