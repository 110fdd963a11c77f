/*
 * Registers connect four under id 1 and draws its card: a blue board on two feet with a 4 by 4
 * grid of holes, where a finished diagonal of red discs is struck through by a line.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class Connect4Mode : MiniGameEntry
{
    public override int Id => 1;

    public override Template CreateTemplate() => Connect4Template.Create();

    public override Picture CreateCard()
    {
        var b = New("FourInARow");
        b.RoundedRect(V(0, -10), V(320, 280), 36, PS(Blue));
        b.RoundedRect(V(-150, -150), V(30, 60), 10, P(Blue.Shade(-0.3f)));
        b.RoundedRect(V(150, -150), V(30, 60), 10, P(Blue.Shade(-0.3f)));
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 4; col++)
            {
                var c = V(-112 + col * 75, -112 + row * 68);
                bool red = row == col;
                // Yellow fills columns 1 to 3 of row 0 and column 3 of row 1, four discs against
                // red's four.
                bool yellow = !red && ((row == 0 && col > 1) || (row == 1 && col == 3) || (row == 0 && col == 1));
                var fill = red ? Red : yellow ? Yellow : Blue.Shade(-0.45f);
                b.Circle(c, 28, red || yellow ? P(fill) : Flat(fill));
                if (red || yellow) b.Circle(c + V(-8, 9), 8, Flat(White.WithAlpha(0.5f)));
            }
        // Ends on the centres of cells (0, 0) and (3, 3): -112 + 3 * 75 = 113 and -112 + 3 * 68 =
        // 92.
        b.Line(V(-112, -112), V(113, 92), 14, White.WithAlpha(0.85f));
        return b.Build();
    }
}
