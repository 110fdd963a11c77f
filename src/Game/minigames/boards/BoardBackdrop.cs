/// <summary>
/// The soft light behind both board games: translucent white over the camera's turn colour, so the fade
/// between the players' colours still shows through. Authored in hundredths of a unit, upright.
/// </summary>
public static class BoardBackdrop
{
    public static Picture Build(string name)
    {
        var b = Picture.Create(name);
        b.Circle(Vector2.Zero, 640f, Fill.Radial(Color.white.WithAlpha(0.13f), Color.white.WithAlpha(0f)));
        foreach (var (x, y, r) in new[] { (-420f, 760f, 150f), (380f, -820f, 190f), (460f, 420f, 70f), (-460f, -560f, 90f) })
            b.Circle(new Vector2(x, y), r, Color.white.WithAlpha(0.05f));
        return b.Build();
    }
}
