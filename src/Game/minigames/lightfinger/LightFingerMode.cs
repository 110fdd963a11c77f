using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class LightFingerMode : MiniGameEntry
{
    public override int Id => 26;

    public override Template CreateTemplate() => LightFingerTemplate.Create();

    /// <summary>The diamond on its stand between two laser beams, a red hand reaching up for it and a blue one down.</summary>
    public override Picture CreateCard()
    {
        var b = New("LightFinger");
        b.Circle(V(0, 0), 150, Glow(Color.Hex("#8FF5FF").WithAlpha(0.45f)));
        b.RoundedRect(V(0, 0), V(150, 150), 18, PS(Cream));
        b.Line(V(-170, 120), V(170, -40), 10, Color.Hex("#FF2E4D"));
        b.Line(V(-170, -100), V(170, 60), 10, Color.Hex("#FF2E4D"));
        var gem = new Vector2[8];
        for (int i = 0; i < 8; i++) gem[i] = Polar(i * 45 + 22.5f, 56);
        b.Polygon(gem, PS(Color.Hex("#4FD8F0")));
        b.Circle(V(0, 0), 26, Flat(White.WithAlpha(0.7f)));
        b.Star(V(-30, 34), 4, 22, 5, Flat(White));
        b.Capsule(V(-40, -170), V(-40, -95), 24, P(Red));
        b.RoundedRect(V(-40, -80), V(48, 44), 18, P(Skin));
        b.Capsule(V(40, 170), V(40, 95), 24, P(Blue));
        b.RoundedRect(V(40, 80), V(48, 44), 18, P(Skin));
        return b.Build();
    }
}
