using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class CannonDefenceMode : MiniGameEntry
{
    public override int Id => 29;

    public override Template CreateTemplate() => CannonDefenceTemplate.Create();

    /// <summary>A cannon on its carriage firing a ball at a creep in front of a stone wall.</summary>
    public override Picture CreateCard()
    {
        var b = New("CannonDefence");
        b.RoundedRect(V(0, 140), V(340, 50), 14, PS(Steel.Shade(-0.2f)));
        b.Line(V(-60, 125), V(-40, 150), 5, Ink);
        b.Line(V(70, 130), V(90, 155), 5, Ink);
        b.Circle(V(90, 60), 40, PS(Blue));
        b.Circle(V(78, 70), 9, Flat(White));
        b.Circle(V(102, 70), 9, Flat(White));
        b.Star(V(40, 20), 8, 50, 24, Flat(Yellow));
        b.Circle(V(40, 20), 22, P(Ink.Shade(0.25f)));
        b.RoundedRect(V(-60, -40), V(70, 170), 24, PS(Ink.Shade(0.25f)), -35);
        b.RoundedRect(V(-20, 20), V(84, 26), 10, P(Red), -35);
        b.RoundedRect(V(-70, -120), V(200, 60), 20, PS(Wood));
        foreach (float x in new[] { -140f, 0f })
        {
            b.Circle(V(x, -130), 44, PS(Wood.Shade(-0.1f)));
            b.Circle(V(x, -130), 14, P(Steel));
        }
        return b.Build();
    }
}
