namespace QVR;

/// <summary>
/// The crocodile's meshes and pictures, made once per template and shared by every match. The head lies on
/// the table with its snout towards player 1; sizes are in world units, outlines in the table plane.
/// </summary>
public sealed class SnappyCrocArt
{
    public const int TeethCount = 12;

    /// <summary>The jaw: its back edge, its half width there and at the snout, and the snout's round end.</summary>
    public const float Back = 1.6f, BackHalf = 1.9f, SnoutHalf = 1.45f, SnoutCentre = -2.6f, JawThickness = 0.9f;

    public static readonly Color Green = Color.Hex("#3FAE4A");
    public static readonly Color DarkGreen = Color.Hex("#2E8C3B");
    public static readonly Color Belly = Color.Hex("#B8D86A");
    public static readonly Color Gum = Color.Hex("#E25C72");
    public static readonly Color Tongue = Color.Hex("#F28A98");
    public static readonly Color Tooth = Color.Hex("#FFFFFF");
    public static readonly Color Ink = Color.Hex("#1B1F2A");

    public readonly Mesh LowerJaw, Gums, TongueMesh, UpperJaw, Palate, Body;
    public readonly Picture RedCursor, BlueCursor, RedBanner, BlueBanner, BotBanner;

    /// <summary>Still parts, one mesh per colour: the table and the croc's body, the lower jaw, the upper jaw in its hinge's frame.</summary>
    public readonly IReadOnlyList<(Color color, Mesh mesh)> Scenery, Jaw, UpperJawParts;

    /// <summary>One tooth, standing on the jaw at its origin.</summary>
    public readonly Mesh ToothMesh;

    public SnappyCrocArt()
    {
        LowerJaw = ToyParts.Slab("Croc.LowerJaw", JawOutline(0f, Vector2.Zero), JawThickness);
        Gums = ToyParts.Slab("Croc.Gums", JawOutline(0.5f, Vector2.Zero), 0.05f, JawThickness);
        TongueMesh = ToyParts.Slab("Croc.Tongue", Ellipse(new Vector2(0f, -1f), new Vector2(0.75f, 2.1f), 28), 0.08f, JawThickness);
        // The upper jaw is built around its hinge at the back edge, underside on the hinge's plane.
        UpperJaw = ToyParts.Slab("Croc.UpperJaw", JawOutline(0f, new Vector2(0f, -Back)), 0.85f);
        Palate = ToyParts.Slab("Croc.Palate", JawOutline(0.45f, new Vector2(0f, -Back)), 0.04f, -0.04f);
        Body = ToyParts.Slab("Croc.Body", BodyOutline(), 1.3f);

        var scenery = new ToyBatch();
        SnappyCrocScenery.AddTable(scenery);
        SnappyCrocScenery.AddBody(scenery, this);
        Scenery = scenery.Build("SnappyCroc.Scenery");
        var jaw = new ToyBatch();
        CrocHead.AddLowerJaw(jaw, this);
        Jaw = jaw.Build("SnappyCroc.Jaw");
        var upper = new ToyBatch();
        CrocHead.AddUpperJaw(upper, this);
        UpperJawParts = upper.Build("SnappyCroc.UpperJaw");
        ToothMesh = new ToyBatch().Add(PrimitiveKind.Capsule, new Vector3(0f, 0f, -0.32f), new Vector3(0.46f, 0.34f, 0.46f), Tooth,
            ToyParts.Along(ToyParts.Up)).Build("SnappyCroc.Tooth")[0].mesh;

        RedCursor = Cursor("SnappyCroc.RedCursor", QVRControllerTemplate.Red, PlayerKeys.Label(1, PlayerAction.Action));
        BlueCursor = Cursor("SnappyCroc.BlueCursor", QVRControllerTemplate.Blue, PlayerKeys.Label(2, PlayerAction.Action));
        RedBanner = TurnBanner.Picture("SnappyCroc.RedTurn", "YOUR TURN", "Press a tooth. Mind the sore one!", QVRControllerTemplate.Red);
        BlueBanner = TurnBanner.Picture("SnappyCroc.BlueTurn", "YOUR TURN", "Press a tooth. Mind the sore one!", QVRControllerTemplate.Blue);
        BotBanner = TurnBanner.Picture("SnappyCroc.BotTurn", "BOT'S TURN", "The bot is picking a tooth...", QVRControllerTemplate.Blue);
    }

    /// <summary>The jaw's outline (or one <paramref name="inset"/> inside it), going round once.</summary>
    public static Vector2[] JawOutline(float inset, Vector2 shift)
    {
        var p = new List<Vector2>();
        const int side = 8, arc = 16;
        for (int i = 0; i <= side; i++)
        {
            float t = i / (float)side;
            float y = Mathf.Lerp(Back - inset, SnoutCentre, t);
            p.Add(new Vector2(Mathf.Lerp(BackHalf, SnoutHalf, t) - inset, y));
        }
        for (int i = 1; i < arc; i++)
        {
            float a = -MathF.PI * i / arc;
            p.Add(new Vector2(MathF.Cos(a) * (SnoutHalf - inset), SnoutCentre + MathF.Sin(a) * (SnoutHalf - inset)));
        }
        for (int i = side; i >= 0; i--)
        {
            float t = i / (float)side;
            p.Add(new Vector2(-(Mathf.Lerp(BackHalf, SnoutHalf, t) - inset), Mathf.Lerp(Back - inset, SnoutCentre, t)));
        }
        for (int i = 0; i < p.Count; i++) p[i] += shift;
        return p.ToArray();
    }

    /// <summary>
    /// Where the teeth stand: evenly along the middle of the jaw's rim, from the back on player 1's right round
    /// the snout to the back on the left.
    /// </summary>
    public static Vector2[] TeethPlaces()
    {
        const float rim = 0.27f, from = Back - 0.55f;
        var path = new List<Vector2>();
        for (int i = 0; i <= 20; i++)
        {
            float t = i / 20f;
            float y = Mathf.Lerp(from, SnoutCentre, t);
            float k = (Back - y) / (Back - SnoutCentre);
            path.Add(new Vector2(Mathf.Lerp(BackHalf, SnoutHalf, k) - rim, y));
        }
        for (int i = 1; i < 24; i++)
        {
            float a = -MathF.PI * i / 24;
            path.Add(new Vector2(MathF.Cos(a) * (SnoutHalf - rim), SnoutCentre + MathF.Sin(a) * (SnoutHalf - rim)));
        }
        for (int i = 20; i >= 0; i--) path.Add(new Vector2(-path[i].X, path[i].Y));
        var lengths = new float[path.Count];
        for (int i = 1; i < path.Count; i++) lengths[i] = lengths[i - 1] + Vector2.Distance(path[i - 1], path[i]);
        var places = new Vector2[TeethCount];
        for (int k = 0; k < TeethCount; k++)
        {
            float want = lengths[^1] * k / (TeethCount - 1);
            int i = 1;
            while (i < path.Count - 1 && lengths[i] < want) i++;
            float f = (want - lengths[i - 1]) / MathF.Max(1e-4f, lengths[i] - lengths[i - 1]);
            places[k] = Vector2.Lerp(path[i - 1], path[i], Math.Clamp(f, 0f, 1f));
        }
        return places;
    }

    static Vector2[] BodyOutline()
    {
        var p = new List<Vector2>();
        for (int i = 0; i <= 12; i++)
        {
            float t = i / 12f;
            p.Add(new Vector2(Mathf.Lerp(2.3f, 1.2f, t * t), Mathf.Lerp(1.0f, 14f, t)));
        }
        for (int i = 12; i >= 0; i--) p.Add(new Vector2(-p[i].X, p[i].Y));
        return p.ToArray();
    }

    public static Vector2[] Ellipse(Vector2 centre, Vector2 radii, int points)
    {
        var p = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            float a = i * MathF.PI * 2f / points;
            p[i] = centre + new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
        }
        return p;
    }

    static Picture Cursor(string name, Color color, string key)
    {
        var b = Picture.Create(name);
        b.Circle(Vector2.Zero, 50f, Fill.Radial(color.WithAlpha(0.5f), color.WithAlpha(0f)));
        b.Ring(Vector2.Zero, 32f, 40f, new Paint(Color.white).WithOutline(color, 5f).WithShadow(8f));
        b.RoundedRect(new Vector2(0f, -56f), new Vector2(MathF.Max(36f, key.Length * 15f + 16f), 28f), 9f,
            new Paint(Fill.Vertical(color.Shade(0.2f), color.Shade(-0.15f))).WithOutline(Color.white, 3f));
        b.Text(key, new Vector2(0f, -56f), 18f, Color.white);
        return b.Build();
    }
}
