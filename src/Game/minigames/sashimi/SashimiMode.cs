/*
 * Puts the sushi mini-game in the registry under id 35, with a table built by
 * SashimiTemplate.Create and a card painted in code, where each later shape covers the earlier
 * ones.
 */
using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class SashimiMode : MiniGameEntry
{
    public override int Id => 35;

    public override Template CreateTemplate() => SashimiTemplate.Create();

    public override Picture CreateCard()
    {
        var b = New("Sashimi");
        var salmon = Color.Hex("#FF8A5B");
        b.Circle(V(0, -40), 150, PS(Color.Hex("#5A1A1E")));
        b.Ring(V(0, -40), 118, 128, Flat(CardArt.Gold));
        b.RoundedRect(V(0, -50), V(240, 90), 44, PS(Cream));
        b.RoundedRect(V(0, 10), V(280, 80), 40, P(salmon));
        // Five slanted stripes at x -92, -46, 0, 46 and 92; leaning 16 either way they reach ±108,
        // inside the salmon block's ±140.
        for (int i = -2; i <= 2; i++) b.Line(V(i * 46 - 16, -20), V(i * 46 + 16, 40), 8, Color.Hex("#FFD2B8"));
        b.Capsule(V(-160, 170), V(90, 60), 10, P(Wood));
        b.Capsule(V(-120, 180), V(110, 90), 10, P(Wood));
        return b.Build();
    }
}
