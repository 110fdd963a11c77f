using static QVR.CardArt;

namespace QVR;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class MoneyGrabberMode : MiniGameEntry
{
    public override int Id => 34;

    public override Template CreateTemplate() => MoneyGrabberTemplate.Create();

    /// <summary>Two gloves, red and blue, tugging at a banknote over a coin.</summary>
    public override Picture CreateCard()
    {
        var b = New("MoneyGrabber");
        b.Capsule(V(-170, -170), V(-70, -30), 22, P(Red));
        b.Capsule(V(170, 170), V(70, 30), 22, P(Blue));
        b.RoundedRect(V(0, 0), V(230, 120), 10, PS(Color.Hex("#8FD19E")), -20);
        b.Ellipse(V(0, 0), V(30, 36), Flat(Color.Hex("#CFEBD3")), -20);
        b.Text("$", V(0, -2), 56, Color.Hex("#2F6B3A"));
        b.Circle(V(-70, -30), 34, P(White));
        b.Circle(V(70, 30), 34, P(White));
        b.Circle(V(110, -120), 48, PS(CardArt.Gold));
        b.Text("1", V(110, -122), 50, Color.Hex("#7A5A10"));
        return b.Build();
    }
}
