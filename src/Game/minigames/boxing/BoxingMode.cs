using static QVR.CardArt;

namespace QVR.Boxing;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class BoxingMode : MiniGameEntry
{
    public override int Id => 20;

    public override Template CreateTemplate() => BoxingTemplate.Create();

    public override Picture CreateCard()
    {
        // A red glove and a blue glove meeting over the ring, a spark where they land.
        var b = New("Boxing");
        b.RoundedRect(V(0, 0), V(330, 330), 40, Flat(Blue.Shade(-0.55f)));
        b.Line(V(-165, 120), V(165, 120), 8, White.WithAlpha(0.6f));
        b.Line(V(-165, -120), V(165, -120), 8, White.WithAlpha(0.6f));
        Glove(b, V(-70, -70), Red, 1);
        Glove(b, V(80, 85), Blue, -1);
        b.Star(V(10, 10), 8, 62, 26, Flat(Yellow.WithAlpha(0.9f)));
        return b.Build();
    }

    static void Glove(PictureBuilder b, Vector2 at, Color c, float s)
    {
        b.RoundedRect(at + V(-48 * s, -48 * s), V(60, 44), 10, PS(White), 45);
        b.Ellipse(at, V(80, 70), PS(c), 45);
        b.Ellipse(at + V(-40 * s, 20 * s), V(28, 40), P(c.Shade(0.05f)), -20);
        b.Ellipse(at + V(-14 * s, 22 * s), V(26, 14), Flat(White.WithAlpha(0.35f)), 45);
    }
}
