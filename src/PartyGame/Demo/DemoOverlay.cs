/*
 * Draws a title card, two player labels and a small 3D tile straight into a draw list, with no
 * scene objects behind them. Update only advances a clock; Draw issues the whole layer again, back
 * to front, so later calls cover earlier ones. The two card backgrounds are built once per
 * instance and reused, while the spin and the bounce are worked out from the clock on each draw.
 */
namespace PartyGame.Demo;

/// <summary>The demo's screen-space layer: the title card, the players' labels and a small lit 3D tile.</summary>
public sealed class DemoOverlay : IWorldSystem
{
    static readonly Vector2 Centre = new(Screen.ReferenceWidth * 0.5f, Screen.ReferenceHeight * 0.5f);
    readonly Picture _card = DemoPictures.Card(new Vector2(940, 340), DemoPictures.Dusk.Shade(0.12f), DemoPictures.Dusk.Shade(-0.35f));
    readonly Picture _tile = DemoPictures.Card(new Vector2(300, 250), Color.Hex("#2A3468"), Color.Hex("#161B3A"));
    float _clock;

    public int Order => RenderOrder.UI;

    public void Update(float dt, float unscaledDt) => _clock += dt;

    public void Draw(DrawList list)
    {
        var cardAt = Centre + new Vector2(0, 50);
        list.Picture(_card, cardAt);
        Title(list, Application.productName.ToUpperInvariant(), cardAt + new Vector2(0, 45), 138, Color.white);
        list.Text("two players  \u2022  one screen", cardAt + new Vector2(0, -88), 44, Color.Hex("#AEB8E8"));
        list.Line(cardAt + new Vector2(-300, -40), cardAt + new Vector2(0, -40), 5, DemoPictures.Red.WithAlpha(0), DemoPictures.Red);
        list.Line(cardAt + new Vector2(0, -40), cardAt + new Vector2(300, -40), 5, DemoPictures.Blue, DemoPictures.Blue.WithAlpha(0));

        PlayerLabel(list, "PLAYER 1", "W A S D  \u2022  F", DemoPictures.Red, new Vector2(Centre.X, 118), 0);
        PlayerLabel(list, "PLAYER 2", "\u2191 \u2190 \u2193 \u2192  \u2022  ENTER", DemoPictures.Blue, new Vector2(Centre.X, Screen.ReferenceHeight - 118), 180);

        Tile3D(list, new Vector2(250, 700));
    }

    static void Title(DrawList list, string text, Vector2 at, float size, Color color)
    {
        list.Text(text, at + new Vector2(0, -7), size, Color.black.WithAlpha(0.35f));
        list.Text(text, at, size, color);
    }

    /// <summary>
    /// The pill goes 22 units towards the middle of the screen and the keys 48 towards the player's
    /// own edge: with Y at 118 they land at 140 and 70. Any rotation but 0 flips these offsets, so
    /// only 0 and 180 agree with the turned text.
    /// </summary>
    static void PlayerLabel(DrawList list, string name, string keys, Color color, Vector2 at, float rotation)
    {
        // Player 2 sits across the table: the label is turned to face the top edge.
        var up = rotation == 0 ? Vector2.UnitY : -Vector2.UnitY;
        list.RoundedRect(at + up * 22, new Vector2(360, 84), 42, new Paint(Fill.Vertical(color.Shade(0.15f), color.Shade(-0.2f))).WithShadow(14), rotation);
        list.Text(name, at + up * 22, 50, Color.white, TextAnchor.MiddleCenter, rotation);
        list.Text(keys, at - up * 48, 36, color.Shade(0.45f), TextAnchor.MiddleCenter, rotation);
    }

    void Tile3D(DrawList list, Vector2 at)
    {
        list.Picture(_tile, at);
        // Keeps the 3D view inside the 300 by 250 tile: 10 units in from the sides and top, 25 up
        // from the bottom.
        var viewport = new Rect(at.X - 140, at.Y - 100, 280, 215);
        var view = new View3D(new Vector3(0, 2.1f, -4.6f), new Vector3(0, 0.45f, 0), Vector3.UnitY, 40f, false, 0, 0.1f, 50f, viewport);
        list.Begin3D(view);
        list.Mesh3D(PrimitiveKind.Plane, Matrix4x4.CreateScale(0.34f, 1, 0.24f), Color.Hex("#3C4680"));
        // Matrices apply from left to right: turn about Y, then a fixed tilt about X. The
        // translation comes last, so the cube spins in place.
        var spin = Matrix4x4.CreateRotationY(_clock * 0.9f) * Matrix4x4.CreateRotationX(0.35f);
        list.Mesh3D(PrimitiveKind.Cube, Matrix4x4.CreateScale(1.05f) * spin * Matrix4x4.CreateTranslation(-0.85f, 0.75f, 0), DemoPictures.Red);
        // The absolute value folds the sine into hops, one about every 1.3 seconds, lifting the
        // sphere by 0 to 0.45.
        float bounce = MathF.Abs(MathF.Sin(_clock * 2.4f)) * 0.45f;
        list.Mesh3D(PrimitiveKind.Sphere, Matrix4x4.CreateScale(1.1f) * Matrix4x4.CreateTranslation(0.9f, 0.55f + bounce, 0), DemoPictures.Blue);
        list.End3D();
        list.Text("3D", at + new Vector2(-112, 92), 30, Color.white.WithAlpha(0.55f), TextAnchor.MiddleLeft);
    }
}
