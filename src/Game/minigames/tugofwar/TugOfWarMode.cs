using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class TugOfWarMode : MiniGameEntry
{
    public override int Id => 22;

    public override Template CreateTemplate() => TugOfWarTemplate.Create();

    /// <summary>The rope over the mud pit with its ribbon, a red puller below and a blue one above.</summary>
    public override Picture CreateCard()
    {
        var b = New("TugOfWar");
        b.RoundedRect(V(0, 0), V(340, 110), 50, PS(Color.Hex("#6B4226")));
        b.Ellipse(V(-60, 10), V(40, 14), Flat(Color.Hex("#8C5A36")));
        b.Ellipse(V(80, -20), V(30, 10), Flat(Color.Hex("#8C5A36")));
        b.RoundedRect(V(0, 0), V(34, 340), 17, P(Color.Hex("#D9A35B")));
        for (int i = 0; i < 9; i++) b.Line(V(-12, -150 + i * 36), V(12, -132 + i * 36), 4, Color.Hex("#9C6B2C"));
        b.Circle(V(0, 0), 30, PS(Yellow));
        b.Circle(V(-70, -120), 46, PS(Red));
        b.Circle(V(-70, -120), 28, P(Color.Hex("#5A3A22")));
        b.Capsule(V(-40, -100), V(-10, -90), 14, P(Skin));
        b.Circle(V(70, 120), 46, PS(Blue));
        b.Circle(V(70, 120), 28, P(Color.Hex("#E8C15A")));
        b.Capsule(V(40, 100), V(10, 90), 14, P(Skin));
        return b.Build();
    }
}
