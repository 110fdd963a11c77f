/*
 * Builds the chase scene in code and hands it out as a template. Create makes what rounds can
 * reuse, the two stick pictures and one fading template per cast entry, and Build runs from the
 * template's delegate to assemble a new object tree around them. Build makes the manager and
 * sticks before the characters, because each character is handed both sticks, and only then hands
 * the finished characters to the manager. A character's index in Cast links it to its fading
 * template and to its role in the manager.
 */
using Engine.Physics3D;

namespace QVR;

/// <summary>
/// The ghost chase's scene, in 3D: a walled graveyard yard seen from above and behind, five characters (player
/// 1 in red, player 2 in blue, three scene bots, one of which starts as a ghost so the hunt begins), two
/// tombstones and two pumpkins in the way, the sticks of both players, the skip button and the sound table.
/// </summary>
public static class GhostAttackTemplate
{
    public const string Name = "GhostAttack";
    /// <summary>
    /// Half the yard's extent on x and z. Arena lays 7 by 12 unit tiles with those counts written
    /// as literals, so changing these constants means changing its loop limits too.
    /// </summary>
    public const float HalfX = 3.5f, HalfZ = 6f;
    public const float ModelScale = 1.3f;
    const float Radius = 0.29f;

    /// <summary>
    /// Order matters: Build takes entry 0 as Player1, entry 1 as Player2 and the rest as bots, so
    /// new bots go at the end. A true flag makes that character start as a ghost.
    /// </summary>
    static readonly (string name, Color shirt, Vector3 at, GhostAttackPlayer.PlayerType type, bool ghost)[] Cast =
    [
        ("Player1", QVRControllerTemplate.Red, new Vector3(-2.4f, 0, -4.9f), GhostAttackPlayer.PlayerType.Player1, false),
        ("Player2", QVRControllerTemplate.Blue, new Vector3(2.4f, 0, 4.9f), GhostAttackPlayer.PlayerType.Player2, false),
        ("BotGreen", Color.Hex("#4CC95A"), new Vector3(-2.6f, 0, 3.8f), GhostAttackPlayer.PlayerType.Bot, false),
        ("BotYellow", Color.Hex("#FFB627"), new Vector3(2.6f, 0, -3.8f), GhostAttackPlayer.PlayerType.Bot, false),
        ("BotPurple", Color.Hex("#A66CFF"), new Vector3(0, 0, 0), GhostAttackPlayer.PlayerType.Bot, true),
    ];

    public static Template Create()
    {
        var ring = Picture.Create("GhostStickRing").Circle(Vector2.Zero, 150, new Paint(Color.white.WithAlpha(0.12f), new Outline(Color.white.WithAlpha(0.6f), 8))).Build();
        var knob = Picture.Create("GhostStickKnob").Circle(Vector2.Zero, 70, new Paint(Fill.Radial(Color.white, Color.Hex("#C9D3E3")), new Outline(Color.Hex("#1B1F3B"), 6))).Build();
        // One template per entry, since the copy wears that character's shirt. Build later picks
        // fading[i] for Cast[i], so this array has to keep the order and length of Cast.
        var ghosts = Cast.Select(c => new Template(c.name + "Fading", () =>
        {
            var go = new GameObject(c.name + "Fading");
            GhostAttackModels.Person(go, c.shirt);
            go.AddComponent<GhostFade>();
            return go;
        })).ToArray();
        return new(Name, () => Build(ring, knob, ghosts));
    }

    static GameObject Build(Picture ring, Picture knob, Template[] fading)
    {
        var root = new GameObject(Name);
        var cameraGo = SceneParts.Child(root, "Main Camera", new Vector3(0, 14.6f, -4.4f));
        cameraGo.tag = "MainCamera";
        var camera = cameraGo.AddComponent<Camera>();
        camera.orthographic = false;
        camera.fieldOfView = 50;
        camera.backgroundColor = Color.Hex("#1B1533");
        cameraGo.transform.LookAt(new Vector3(0, 0, 0.2f));
        SceneParts.Sounds(root, ["Ghostattack"], 0.8f);
        Arena(root);

        var manager = root.AddComponent<GhostAttackGameManager>();
        manager.GhostAttackSystem = SceneParts.Child(root, "GhostAttackSystem", Vector3.Zero).AddComponent<GhostAttackSystem>();
        var canvas = SceneControls.InputCanvas(root, "GhostAttackInput");
        var red = SceneControls.Stick(canvas, "RedStick", 1, ring, knob);
        var blue = SceneControls.Stick(canvas, "BlueStick", 2, ring, knob);
        manager.Player2Stick = blue.gameObject;

        var everyone = new List<GhostAttackPlayer>();
        for (int i = 0; i < Cast.Length; i++)
        {
            var p = Character(root, Cast[i].name, Cast[i].shirt, Cast[i].at, Cast[i].type, Cast[i].ghost, fading[i]);
            p.RedVariableJoystick = red;
            p.BlueVariableJoystick = blue;
            everyone.Add(p);
        }
        // Done after the loop because the list must be complete first. Each character gets its own
        // list object, with itself in it, so code that walks OtherPlayer meets the owner too.
        foreach (var p in everyone) p.OtherPlayer = new List<GhostAttackPlayer>(everyone);
        manager.Player1 = everyone[0];
        manager.Player2 = everyone[1];
        manager.BotPlayers = everyone.Skip(2).ToList();

        var skip = UIFactory.Button(canvas, "SkipToEnd", new Vector2(0.5f, 0.5f), new Vector2(0, -260), new Vector2(460, 130),
            Color.Hex("#5F27CD"), label: "SKIP TO END", fontSize: 52);
        skip.player = 1;
        manager.SkipToEndButton = skip;
        root.AddComponent<GhostAttackEvent>().GhostAttackGameManager = manager;
        return root;
    }

    static GhostAttackPlayer Character(GameObject root, string name, Color shirt, Vector3 at, GhostAttackPlayer.PlayerType type,
        bool ghost, Template fading)
    {
        var go = SceneParts.Child(root, name, at);
        go.tag = "Player";
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.mass = 1;
        // With gravity off and height and rotation frozen, contacts can push a character across
        // the floor but can't lift it, tip it or turn the body.
        body.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = Radius;
        capsule.height = 0.9f;
        capsule.center = new Vector3(0, 0.45f, 0);
        var p = go.AddComponent<GhostAttackPlayer>();
        p.PlayerTypeChoose = type;
        p.PlayerState = ghost ? GhostAttackPlayer.GhostPlayerState.Ghost : GhostAttackPlayer.GhostPlayerState.Person;
        p.AnimatorPerson = GhostAttackModels.Person(go, shirt).GetComponent<Animator>();
        p.AnimatorGhost = GhostAttackModels.Ghost(go, shirt).GetComponent<Animator>();
        // Only the models grow; the capsule belongs to the parent object, so its radius of 0.29
        // doesn't change with ModelScale.
        p.AnimatorPerson!.transform.localScale = Vector3.One * ModelScale;
        p.AnimatorGhost!.transform.localScale = Vector3.One * ModelScale;
        p.DeadEffect = fading;
        if (type != GhostAttackPlayer.PlayerType.Bot)
            GhostAttackModels.Shape(go, "Marker", PrimitiveKind.Cylinder, new Vector3(0, 0.012f, 0), new Vector3(0.8f, 0.01f, 0.8f), shirt);
        go.AddComponent<GhostLook>().Player = p;
        return p;
    }

    /// <summary>The yard: a checkered floor, a low stone wall all round and a few things to dodge behind.</summary>
    static void Arena(GameObject root)
    {
        var yard = SceneParts.Child(root, "Yard", Vector3.Zero);
        // The slab's top lies at -0.3 + 0.25 = -0.05, level with the undersides of the tiles. The
        // tiles' tops then come out at 0, the height at which the characters are placed.
        GhostAttackModels.Shape(yard, "Ground", PrimitiveKind.Cube, new Vector3(0, -0.3f, 0), new Vector3(HalfX * 2 + 3, 0.5f, HalfZ * 2 + 4), Color.Hex("#23402B"));
        for (int x = 0; x < 7; x++)
            for (int z = 0; z < 12; z++)
            {
                var c = (x + z) % 2 == 0 ? Color.Hex("#5E8C4A") : Color.Hex("#4F7A3E");
                GhostAttackModels.Shape(yard, "Tile", PrimitiveKind.Cube, new Vector3(-HalfX + 0.5f + x, -0.025f, -HalfZ + 0.5f + z), new Vector3(1, 0.05f, 1), c);
            }
        var stone = Color.Hex("#8C8A99");
        // The centre is set out by half the 0.3 thickness, so the inner face lies at z = -6, the
        // edge of the tiles. The width of 7.6 reaches x = 3.8 on either side, level with the side
        // walls' outer faces, which closes the corners.
        Wall(yard, new Vector3(0, 0.22f, -HalfZ - 0.15f), new Vector3(HalfX * 2 + 0.6f, 0.44f, 0.3f), stone);
        Wall(yard, new Vector3(0, 0.22f, HalfZ + 0.15f), new Vector3(HalfX * 2 + 0.6f, 0.44f, 0.3f), stone);
        Wall(yard, new Vector3(-HalfX - 0.15f, 0.22f, 0), new Vector3(0.3f, 0.44f, HalfZ * 2), stone);
        Wall(yard, new Vector3(HalfX + 0.15f, 0.22f, 0), new Vector3(0.3f, 0.44f, HalfZ * 2), stone);
        // Obstacles come in pairs mirrored through the centre, such as (-1.7, -1.6) and (1.7,
        // 1.6), so both players, who start at mirrored spots, face the same layout. Move one and
        // its partner has to move too.
        foreach (var at in new[] { new Vector3(-1.7f, 0, -1.6f), new Vector3(1.7f, 0, 1.6f), new Vector3(1.5f, 0, -2.4f), new Vector3(-1.5f, 0, 2.4f) })
        {
            Wall(yard, at + new Vector3(0, 0.35f, 0), new Vector3(0.7f, 0.7f, 0.22f), Color.Hex("#A3A1B5"));
            GhostAttackModels.Shape(yard, "TombTop", PrimitiveKind.Cylinder, at + new Vector3(0, 0.7f, 0), new Vector3(0.7f, 0.11f, 0.22f), Color.Hex("#A3A1B5"));
        }
        foreach (var at in new[] { new Vector3(-2.8f, 0, 5.3f), new Vector3(2.8f, 0, -5.3f), new Vector3(2.9f, 0, 0.3f), new Vector3(-2.9f, 0, -0.3f) })
        {
            var pumpkin = GhostAttackModels.Shape(yard, "Pumpkin", PrimitiveKind.Sphere, at + new Vector3(0, 0.2f, 0), new Vector3(0.45f, 0.38f, 0.45f), Color.Hex("#FF8A1F"));
            pumpkin.gameObject.AddComponent<SphereCollider>().radius = 0.5f;
            GhostAttackModels.Shape(yard, "Stalk", PrimitiveKind.Cylinder, at + new Vector3(0, 0.42f, 0), new Vector3(0.06f, 0.06f, 0.06f), Color.Hex("#3E7A2E"));
        }
    }

    static void Wall(GameObject parent, Vector3 at, Vector3 size, Color color)
    {
        var r = GhostAttackModels.Shape(parent, "Wall", PrimitiveKind.Cube, at, size, color);
        // A unit box in the shape's own space, which relies on the shape being scaled by size to
        // give the wall its real dimensions.
        r.gameObject.AddComponent<BoxCollider>().size = Vector3.One;
    }
}
