namespace QVR;

/// <summary>
/// The barrel's meshes and pictures, made once per template and shared by every match. Sizes are in world
/// units; a profile point is (radius, height above the table).
/// </summary>
public sealed class PirateBarrelArt
{
    public const int SlotCount = 20;

    /// <summary>The sloped shoulder the slots sit on, from its foot to the rim.</summary>
    public static readonly Vector2 ShoulderFoot = new(2.1f, 2.25f);
    public static readonly Vector2 ShoulderTop = new(1.45f, 2.9f);

    public static Vector2 SlotPoint => (ShoulderFoot + ShoulderTop) / 2f;

    public static readonly Color Wood = Color.Hex("#B0703A");
    public static readonly Color WoodDark = Color.Hex("#93592B");
    public static readonly Color Iron = Color.Hex("#4B525C");
    public static readonly Color Brass = Color.Hex("#E0AE3A");
    public static readonly Color Hole = Color.Hex("#1E1008");
    public static readonly Color Steel = Color.Hex("#DCE3EE");
    public static readonly Color Skin = Color.Hex("#F3C39A");
    public static readonly Color TableEdge = Color.Hex("#2A1A10");

    public readonly Mesh[] Staves;
    public readonly Mesh LowerHoop, UpperHoop, Rim, Inside, Mat, MatRope;
    public readonly Picture RedCursor, BlueCursor, RedBanner, BlueBanner, BotBanner;

    /// <summary>The table and the barrel, one mesh per colour; the pirate's figure likewise, in his body's frame.</summary>
    public readonly IReadOnlyList<(Color color, Mesh mesh)> Scenery, Pirate;

    /// <summary>A sword in its slot's frame: the metal (blade, guard, pommel) and the grip in the player's colour.</summary>
    public readonly Mesh SwordMetal, SwordGrip;

    public PirateBarrelArt()
    {
        Staves = new Mesh[SlotCount];
        float sweep = 360f / SlotCount;
        Vector2[] body =
        [
            new(1.8f, 0f), new(1.98f, 0.5f), new(2.13f, 1.15f), new(2.2f, 1.7f), new(2.17f, 2.05f), ShoulderFoot, ShoulderTop,
            new(1.42f, 3.08f), new(1.3f, 3.14f), new(1.24f, 2.9f), new(1.2f, 2.3f),
        ];
        for (int k = 0; k < SlotCount; k++) Staves[k] = ToyParts.Lathe("Barrel.Stave", body, 3, 90f + (k - 0.5f) * sweep, sweep);
        LowerHoop = Hoop(0.25f, 0.55f, 1.93f, 2.02f);
        UpperHoop = Hoop(1.72f, 2.02f, 2.2f, 2.17f);
        Rim = ToyParts.Lathe("Barrel.Rim", [new(1.5f, 2.86f), new(1.49f, 3.02f), new(1.42f, 3.12f), new(1.3f, 3.18f), new(1.22f, 3.12f)], 40);
        Inside = ToyParts.Slab("Barrel.Inside", Circle(1.24f, 40), 0.05f, 2.4f);
        Mat = ToyParts.Slab("Table.Mat", Circle(3.35f, 56), 0.06f);
        MatRope = ToyParts.Lathe("Table.Rope", [new(3.3f, 0.02f), new(3.38f, 0.12f), new(3.46f, 0.02f)], 56);

        var scenery = new ToyBatch();
        PirateBarrelScenery.AddTable(scenery, this);
        PirateBarrelScenery.AddBarrel(scenery, this);
        Scenery = scenery.Build("PirateBarrel.Scenery");
        var figure = new ToyBatch();
        PirateCharacter.AddFigure(figure);
        Pirate = figure.Build("PirateBarrel.Pirate");
        // Local z points out of the slot: the blade is in the barrel, the hilt sticks out.
        var metal = new ToyBatch()
            .Add(PrimitiveKind.Cube, new Vector3(0f, 0f, 0.14f), new Vector3(0.06f, 0.18f, 0.28f), Brass)
            .Add(PrimitiveKind.Cube, new Vector3(0f, 0f, 0.3f), new Vector3(0.13f, 0.7f, 0.1f), Brass)
            .Add(PrimitiveKind.Sphere, new Vector3(0f, 0f, 0.9f), new Vector3(0.3f, 0.3f, 0.3f), Brass);
        SwordMetal = metal.Build("PirateBarrel.SwordMetal")[0].mesh;
        SwordGrip = new ToyBatch().Add(PrimitiveKind.Cylinder, new Vector3(0f, 0f, 0.6f), new Vector3(0.21f, 0.27f, 0.21f), Color.white,
            ToyParts.Along(Vector3.UnitZ)).Build("PirateBarrel.SwordGrip")[0].mesh;

        RedCursor = Cursor("PirateBarrel.RedCursor", QVRControllerTemplate.Red, PlayerKeys.Label(1, PlayerAction.Action));
        BlueCursor = Cursor("PirateBarrel.BlueCursor", QVRControllerTemplate.Blue, PlayerKeys.Label(2, PlayerAction.Action));
        RedBanner = TurnBanner.Picture("PirateBarrel.RedTurn", "YOUR TURN", "Push a sword in. Don't let him pop!", QVRControllerTemplate.Red);
        BlueBanner = TurnBanner.Picture("PirateBarrel.BlueTurn", "YOUR TURN", "Push a sword in. Don't let him pop!", QVRControllerTemplate.Blue);
        BotBanner = TurnBanner.Picture("PirateBarrel.BotTurn", "BOT'S TURN", "The bot is pushing a sword...", QVRControllerTemplate.Blue);
    }

    /// <summary>Where slot <paramref name="k"/> sits on the shoulder and its turn: local z out of the barrel, y up the slope.</summary>
    public static (Vector3 position, Quaternion rotation) SlotPose(int k)
    {
        float a = (90f + k * 360f / SlotCount) * Mathf.Deg2Rad;
        var radial = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
        var along = Vector2.Normalize(ShoulderTop - ShoulderFoot);
        var slopeUp = Vector3.Normalize(radial * along.X + ToyParts.Up * along.Y);
        var outward = Vector3.Normalize(radial * along.Y - ToyParts.Up * along.X);
        return (radial * SlotPoint.X + ToyParts.Up * SlotPoint.Y, Vec.LookRotation(outward, slopeUp));
    }

    static Mesh Hoop(float h0, float h1, float r0, float r1)
    {
        const float lift = 0.05f;
        return ToyParts.Lathe("Barrel.Hoop",
            [new(r0 - 0.01f, h0), new(r0 + lift, h0 + 0.04f), new(r1 + lift, h1 - 0.04f), new(r1 - 0.01f, h1)], 48);
    }

    public static Vector2[] Circle(float radius, int points)
    {
        var p = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            float a = i * MathF.PI * 2f / points;
            p[i] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
        }
        return p;
    }

    /// <summary>The keys' marker: a glowing ring in the player's colour with their action key on a tag.</summary>
    static Picture Cursor(string name, Color color, string key)
    {
        var b = Picture.Create(name);
        b.Circle(Vector2.Zero, 46f, Fill.Radial(color.WithAlpha(0.45f), color.WithAlpha(0f)));
        b.Ring(Vector2.Zero, 30f, 38f, new Paint(Color.white).WithOutline(color, 5f).WithShadow(8f));
        b.RoundedRect(new Vector2(0f, -52f), new Vector2(MathF.Max(36f, key.Length * 15f + 16f), 28f), 9f,
            new Paint(Fill.Vertical(color.Shade(0.2f), color.Shade(-0.15f))).WithOutline(Color.white, 3f));
        b.Text(key, new Vector2(0f, -52f), 18f, Color.white);
        return b.Build();
    }
}
