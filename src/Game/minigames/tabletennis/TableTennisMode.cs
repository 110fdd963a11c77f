using static QVR.CardArt;

namespace QVR.TableTennis;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class TableTennisMode : MiniGameEntry
{
    public override int Id => 16;

    public override Template CreateTemplate() => TableTennisTemplate.Create();

    public override Picture CreateCard()
    {
        // The table from above with its net, a red and a blue paddle at either end and the ball in flight.
        var b = New("TableTennis");
        b.RoundedRect(V(0, 0), V(200, 300), 16, PS(Color.Hex("#1F5FA8")));
        b.Line(V(0, -140), V(0, 140), 5, White);
        b.RoundedRect(V(0, 0), V(230, 14), 4, P(White));
        b.Circle(V(-90, -150), 46, PS(Red));
        b.RoundedRect(V(-130, -195), V(22, 60), 8, P(Wood), 40);
        b.Circle(V(90, 150), 46, PS(Blue));
        b.RoundedRect(V(130, 195), V(22, 60), 8, P(Wood), 40);
        b.Circle(V(40, -40), 20, PS(Color.Hex("#FF9F1C")));
        b.Circle(V(20, -75), 8, Flat(Color.Hex("#FF9F1C").WithAlpha(0.5f)));
        return b.Build();
    }
}
