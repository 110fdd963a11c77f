using Engine.Physics3D;

namespace QVR;

/// <summary>
/// The lane's fixed parts, body and look together: the polished deck with its boards and aiming arrows, the two
/// gutters, the side walls, the pit behind the pins and the masking panel above it. The deck's top is y 0, the
/// lane runs along +z and its middle is x 0.
/// </summary>
public static class BowlingLane
{
    public const float HalfWidth = 2.5f;
    public const float GutterWidth = 0.85f;
    public const float NearZ = -9f;
    public const float DeckEndZ = 15.2f;
    public const float FoulLineZ = -5.2f;

    static readonly Color Maple = Color.Hex("#E3B97A");
    static readonly Color Wood = Color.Hex("#5A3A22");
    static readonly Color GutterColor = Color.Hex("#3C4452");

    // The lane is oiled: the ball skids and the pins slide on it.
    static readonly PhysicMaterial Oiled = new("Oiled") { dynamicFriction = 0.03f, staticFriction = 0.03f };

    public static void Build(GameObject root)
    {
        var lane = SceneParts.Child(root, "Lane", Vector3.Zero);
        float length = DeckEndZ - NearZ, midZ = (NearZ + DeckEndZ) / 2;

        // The deck's body and a dark floor far enough below it for the reflections to show through the glaze.
        Solid(lane, "Deck", new Vector3(0, -0.25f, midZ), new Vector3(HalfWidth * 2, 0.5f, length), null);
        Box(lane, "Underfloor", new Vector3(0, -2.2f, midZ), new Vector3(HalfWidth * 2, 0.1f, length), Maple.Shade(-0.55f));
        var glaze = Box(lane, "Glaze", new Vector3(0, -0.01f, midZ), new Vector3(HalfWidth * 2, 0.02f, length), Maple.WithAlpha(0.8f));
        glaze.GetComponent<MeshRenderer>()!.sortingOrder = 10;
        for (int i = 1; i < 13; i++)
        {
            float x = -HalfWidth + i * HalfWidth * 2 / 13;
            Line(lane, new Vector3(x, 0.002f, midZ), new Vector3(0.02f, 0.004f, length), Maple.Shade(-0.22f).WithAlpha(0.7f));
        }
        Line(lane, new Vector3(0, 0.003f, FoulLineZ), new Vector3(HalfWidth * 2, 0.006f, 0.12f), Color.Hex("#B3262E"));
        var arrow = BowlingArt.Arrow(0.22f, 0.7f);
        for (int i = -3; i <= 3; i++)
        {
            var a = SceneParts.Child(lane, "Arrow", new Vector3(i * 0.7f, 0.004f, 1.5f + Math.Abs(i) * 0.5f));
            Paint(a, PrimitiveKind.Custom, Color.Hex("#7A3B1E"), 20).mesh = arrow;
        }
        for (int i = -2; i <= 2; i++) Paint(SceneParts.Child(lane, "Dot", new Vector3(i * 0.9f, 0.004f, -3.2f)), PrimitiveKind.Cylinder, Color.Hex("#7A3B1E"), 20)
            .transform.localScale = new Vector3(0.12f, 0.002f, 0.12f);

        foreach (var side in new[] { -1f, 1f })
        {
            float gx = side * (HalfWidth + GutterWidth / 2);
            Solid(lane, "Gutter", new Vector3(gx, -0.6f, midZ), new Vector3(GutterWidth, 0.5f, length), GutterColor);
            // A rounded channel look over the gutter's flat body.
            var trough = Paint(SceneParts.Child(lane, "Trough", new Vector3(gx, -0.36f, midZ)), PrimitiveKind.Cylinder, GutterColor.Shade(0.25f), 5);
            trough.transform.localEulerAngles = new Vector3(90, 0, 0);
            trough.transform.localScale = new Vector3(GutterWidth, length / 2, 0.2f);
            Solid(lane, "Wall", new Vector3(side * (HalfWidth + GutterWidth + 0.2f), 0.2f, midZ + 2), new Vector3(0.4f, 1.6f, length + 4), Wood);
            Box(lane, "WallCap", new Vector3(side * (HalfWidth + GutterWidth + 0.2f), 1.02f, midZ + 2), new Vector3(0.5f, 0.06f, length + 4), Color.Hex("#C9A063"));
        }

        // The pit: lower floor, a cushioned back and the masking panel above the pins.
        Solid(lane, "Pit", new Vector3(0, -1.6f, DeckEndZ + 2.2f), new Vector3(HalfWidth * 2 + 2 * GutterWidth, 0.4f, 4.4f), Color.Hex("#15161C"));
        Solid(lane, "Cushion", new Vector3(0, 0.4f, DeckEndZ + 4.4f), new Vector3(HalfWidth * 2 + 2 * GutterWidth, 4f, 0.4f), Color.Hex("#20222B"));
        Box(lane, "Masking", new Vector3(0, 4.1f, DeckEndZ + 1.2f), new Vector3(HalfWidth * 2 + 2 * GutterWidth + 0.8f, 2.6f, 0.3f), Color.Hex("#26305C"));
        Box(lane, "MaskRed", new Vector3(-1.9f, 4.1f, DeckEndZ + 1.0f), new Vector3(2.3f, 1.5f, 0.1f), PlayerPalette.Red);
        Box(lane, "MaskBlue", new Vector3(1.9f, 4.1f, DeckEndZ + 1.0f), new Vector3(2.3f, 1.5f, 0.1f), PlayerPalette.Blue);
        Box(lane, "MaskGold", new Vector3(0, 4.1f, DeckEndZ + 1.0f), new Vector3(1.1f, 1.9f, 0.12f), Color.Hex("#FFD54A"));
        Box(lane, "Approach", new Vector3(0, -0.26f, NearZ - 3), new Vector3(HalfWidth * 2 + 2 * GutterWidth + 0.8f, 0.5f, 6), Maple.Shade(-0.2f));
    }

    static MeshRenderer Paint(GameObject go, PrimitiveKind kind, Color color, int order = 0)
    {
        var r = go.AddComponent<MeshRenderer>();
        r.primitive = kind;
        r.color = color;
        r.sortingOrder = order;
        return r;
    }

    static GameObject Box(GameObject parent, string name, Vector3 at, Vector3 size, Color color)
    {
        var go = SceneParts.Child(parent, name, at);
        go.transform.localScale = size;
        Paint(go, PrimitiveKind.Cube, color);
        return go;
    }

    static void Line(GameObject parent, Vector3 at, Vector3 size, Color color) =>
        Box(parent, "Board", at, size, color).GetComponent<MeshRenderer>()!.sortingOrder = 20;

    /// <summary>A fixed box the ball and pins collide with, drawn when given a colour.</summary>
    static void Solid(GameObject parent, string name, Vector3 at, Vector3 size, Color? color)
    {
        var go = SceneParts.Child(parent, name, at);
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.sharedMaterial = Oiled;
        if (color is { } c)
        {
            var look = SceneParts.Child(go, "Look", Vector3.Zero);
            look.transform.localScale = size;
            Paint(look, PrimitiveKind.Cube, c);
        }
    }
}
