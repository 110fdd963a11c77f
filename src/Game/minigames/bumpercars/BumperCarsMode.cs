using static QVR.CardArt;

namespace QVR.BumperCars;

/// <summary>The mode's entry in the mini-game registry: its catalogue id, its template and its card.</summary>
public sealed class BumperCarsMode : MiniGameEntry
{
    public override int Id => 19;

    public override Template CreateTemplate() => BumperCarsTemplate.Create();

    public override Picture CreateCard()
    {
        // Two bumper cars meeting on the road with water either side and a barrier coming across.
        var b = New("BumperCars");
        b.RoundedRect(V(0, 0), V(330, 330), 40, Flat(Color.Hex("#3D4150")));
        b.Rect(V(-150, 0), V(40, 330), Flat(Color.Hex("#1C8FD8")));
        b.Rect(V(150, 0), V(40, 330), Flat(Color.Hex("#1C8FD8")));
        b.RoundedRect(V(0, 20), V(200, 26), 8, PS(White));
        for (int i = -2; i <= 2; i += 2) b.Rect(V(i * 34, 20), V(30, 20), Flat(Red.Shade(-0.1f)));
        Car(b, V(-40, -85), Red, 15);
        Car(b, V(45, 110), Blue, 195);
        b.Star(V(0, -10), 7, 36, 16, Flat(Yellow.WithAlpha(0.9f)));
        return b.Build();
    }

    static void Car(PictureBuilder b, Vector2 at, Color c, float turn)
    {
        b.RoundedRect(at, V(86, 122), 36, PS(Ink.Shade(0.2f)), turn);
        b.RoundedRect(at, V(68, 100), 28, P(c), turn);
        b.Circle(at, 14, Flat(Ink));
    }
}
