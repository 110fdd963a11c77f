/*
 * Enters the snakes game in the registry, building its scene through SnakesTemplate and drawing a
 * card with a red and a blue snake.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class SnakesMode : MiniGameEntry
{
    public override int Id => 10;

    public override Template CreateTemplate() => SnakesTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("Snakes");
        b.RoundedRect(V(0, 0), V(340, 340), 60, new Paint(Fill.Vertical(Color.Hex("#6CCB57"), Color.Hex("#3E9A34")), new Outline(Ink, 8)));
        Snake(b, V(-140, -120), V(120, 20), Red, 1f);
        Snake(b, V(140, 130), V(-60, 60), Blue, -1f);
        return b.Build();
    }

    /// <summary>
    /// Ten points run from tail to head along a straight line, shifted in y by one full sine wave.
    /// The wave is zero at both ends, so the head lands exactly on the given end point; a bend of
    /// -1 flips the curve.
    /// </summary>
    static void Snake(PictureBuilder b, Vector2 from, Vector2 to, Color tint, float bend)
    {
        var body = new Vector2[10];
        for (int i = 0; i < body.Length; i++)
        {
            // Without the cast, integer division would give 0 for all points but the last.
            float t = i / (float)(body.Length - 1);
            var p = Vector2.Lerp(from, to, t);
            body[i] = p + V(0, MathF.Sin(t * MathF.PI * 2f) * 40 * bend);
        }
        for (int i = 0; i < body.Length - 1; i++) b.Circle(body[i], 26, P(tint));
        var head = body[^1];
        b.Circle(head, 34, P(tint));
        b.Circle(head + V(-10, 12), 10, P(White));
        b.Circle(head + V(12, 12), 10, P(White));
        b.Circle(head + V(-9, 14), 5, Flat(Ink));
        b.Circle(head + V(13, 14), 5, Flat(Ink));
    }
}
