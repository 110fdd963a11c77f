/*
 * Supplies the tic-tac-toe game's id, its template and a card showing a marked board, drawn with
 * two local helpers for the marks.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class TicTacToeMode : MiniGameEntry
{
    public override int Id => 2;

    public override Template CreateTemplate() => TicTacToeTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("TicTacToe");
        b.RoundedRect(V(0, 0), V(320, 320), 46, PS(Cream));
        // Cell centres lie at -104, 0 and 104, so lines at -52 and 52 run midway between them; k
        // is the x of one line and the y of the other.
        foreach (var k in new[] { -52f, 52f })
        {
            b.Capsule(V(k, -130), V(k, 130), 9, Flat(Ink));
            b.Capsule(V(-130, k), V(130, k), 9, Flat(Ink));
        }
        void X(Vector2 c)
        {
            b.Capsule(c + V(-30, -30), c + V(30, 30), 13, Flat(Red));
            b.Capsule(c + V(-30, 30), c + V(30, -30), 13, Flat(Red));
        }
        void O(Vector2 c) => b.Ring(c, 18, 36, Flat(Blue));
        // The three X marks fill one diagonal, a finished line.
        X(V(-104, 104)); O(V(0, 104)); X(V(0, 0)); O(V(104, 0)); X(V(104, -104)); O(V(-104, -104));
        return b.Build();
    }
}
