using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The billiards scene: an eight-ball table seen from above (felt, cushions named "Block", six pockets named
/// "Hole"), fifteen object balls racked on the foot spot under the bot (the eight first among blue and black), the
/// cue ball on the head spot, the cue stick, the camera whose background fades to the colour of the player to move,
/// a second camera fixed at the resting view that reads fingers, the touch surface and each player's keys.
/// </summary>
public static class BilliardsTemplate
{
    public const string Name = "Billiards";
    public const float Ppu = 1920f / 44f;
    public const float HalfWidth = 6.8f, HalfLength = 14.5f, Rail = 1.1f;
    public const float BallRadius = 0.5f, PocketRadius = 1.0f;
    public static readonly Vector2 HeadSpot = new(0, -7.25f), FootSpot = new(0, 7.25f);

    /// <summary>Pocket centres: the four corners and the middle of each long side, set back into the rail.</summary>
    public static readonly Vector2[] Pockets =
    [
        new(-HalfWidth - 0.45f, -HalfLength - 0.45f), new(HalfWidth + 0.45f, -HalfLength - 0.45f),
        new(-HalfWidth - 0.75f, 0), new(HalfWidth + 0.75f, 0),
        new(-HalfWidth - 0.45f, HalfLength + 0.45f), new(HalfWidth + 0.45f, HalfLength + 0.45f),
    ];

    /// <summary>The view sits a little below the table's middle, lifting the table clear of the score box.</summary>
    const float ViewY = -1.3f;
    /// <summary>How the felt slows a rolling ball.</summary>
    public const float BallDrag = 0.6f;
    const float CornerMouth = 1.5f, SideMouth = 1.1f;
    static readonly string[] SoundNames = ["BallClack1", "BallClack2", "InHole"];

    public static Template Create()
    {
        var art = new BilliardsArt();
        return new(Name, () => Build(art));
    }

    static GameObject Build(BilliardsArt art)
    {
        var root = new GameObject(Name);
        var camera = SceneParts.TurnCamera(root, new Vector3(0, ViewY, -10), PlayerBallBida.RestSize,
            Color.Hex("#5C1E26"), Color.Hex("#1E2D5C"));
        var reader = SceneParts.Child(root, "Mode7Camera", new Vector3(0, ViewY, -10)).AddComponent<Camera>();
        reader.orthographic = true;
        reader.orthographicSize = PlayerBallBida.RestSize;
        reader.enabled = false;
        var audio = SceneParts.Sounds(root, SoundNames, 0.9f);
        Sprite(root, "Table", Vector2.Zero, art.Table, -1000);

        var cloth = new PhysicsMaterial2D("Cloth") { friction = 0.05f, bounciness = 0.92f };
        var cushion = new PhysicsMaterial2D("Cushion") { friction = 0.1f, bounciness = 0.8f };
        AddCushions(root, cushion);
        foreach (var (p, i) in Pockets.Select((p, i) => (p, i)))
        {
            var hole = SceneParts.Child(root, "Hole", p).AddComponent<CircleCollider2D>();
            hole.radius = 0.75f;
            hole.isTrigger = true;
        }

        var controller = root.AddComponent<BidaController>();
        controller.turnCamera = camera.GetComponent<ChangeTurnCamera>();
        var bot = SceneParts.Child(root, "BidaCom", Vector2.Zero).AddComponent<BidaCom>();
        bot.controller = controller;
        bot.Holes = root.GetComponentsInChildren<CircleCollider2D>(true).Where(c => c.gameObject.name == "Hole").Select(c => c.transform).ToArray();
        controller.BidaCom = bot;
        Rack(bot.gameObject, art, audio, cloth, controller);

        var spot = SceneParts.Child(root, "DefaultTransform", HeadSpot);
        var cueGo = BallObject(root, "PlayerBall", HeadSpot, art.CueBall, cloth);
        var cue = cueGo.AddComponent<PlayerBallBida>();
        cue.rb = cueGo.GetComponent<Rigidbody2D>();
        cue.look = cueGo.transform.Find("Picture");
        cue.AudioInGame = audio;
        cue.controller = controller;
        cue.Mode7Camera = reader;
        cue.mainCamera = camera;
        cue.DefaultTransform = spot.transform;
        cue.Circle = Sprite(cueGo, "Circle", Vector2.Zero, art.Highlight, 4);
        cue.Circle.SetActive(false);
        var lr = cueGo.AddComponent<LineRenderer>();
        lr.startWidth = 0.12f;
        lr.endWidth = 0.04f;
        lr.startColor = Color.white.WithAlpha(0.85f);
        lr.endColor = Color.white.WithAlpha(0.2f);
        lr.sortingOrder = 30;
        cue.lr = lr;
        controller.cue = cue;
        bot.PlayerBallBida = cue;

        var canvas = SceneControls.InputCanvas(root, "BilliardsInput");
        var surface = UIFactory.Panel(canvas, "Table");
        cue.pad = surface.gameObject.AddComponent<FingerPad>();
        var look = root.AddComponent<BidaCueStick>();
        look.cue = cue;
        look.stick = Sprite(root, "CueStick", Vector2.Zero, art.Stick, 40);
        look.stick.SetActive(false);
        float capY = HalfLength + Rail + 1.3f;
        look.red = Keys(canvas, 1, cue, controller,
            Sprite(root, "RedKeyCaps", new Vector2(0, -capY), KeyCap("RedKeyCaps", "A / D AIM    HOLD F TO SHOOT", QVRControllerTemplate.Red, 0), 60));
        look.blue = Keys(canvas, 2, cue, controller,
            Sprite(root, "BlueKeyCaps", new Vector2(0, capY), KeyCap("BlueKeyCaps", "LEFT / RIGHT AIM    HOLD ENTER TO SHOOT", QVRControllerTemplate.Blue, 180), 60));
        look.blue.aim = -90f;
        controller.Player2Keys = look.blue.gameObject;
        return root;
    }

    static Picture KeyCap(string name, string label, Color tint, float turn) => Picture.Create(name)
        .RoundedRect(Vector2.Zero, new Vector2(label.Length * 19 + 40, 54), 14,
            new Paint(Fill.Vertical(tint.Shade(0.15f), tint.Shade(-0.15f)), new Outline(Color.white, 3)).WithShadow(6))
        .Text(label, Vector2.Zero, 30, Color.white, TextAnchor.MiddleCenter, turn)
        .Build();

    static BidaKeys Keys(Transform canvas, int player, PlayerBallBida cue, BidaController controller, GameObject caps)
    {
        var go = new GameObject(player == 1 ? "RedKeys" : "BlueKeys");
        go.transform.SetParent(canvas, false);
        var keys = go.AddComponent<BidaKeys>();
        keys.player = player;
        keys.cue = cue;
        keys.controller = controller;
        keys.caps = caps;
        keys.shoot = go.AddComponent<KeyFinger>();
        keys.shoot.player = player;
        keys.shoot.owner = cue.pad!.gameObject;
        return keys;
    }

    /// <summary>Each long rail is split by its middle pocket; every cushion stops short of the pocket mouths.</summary>
    static void AddCushions(GameObject root, PhysicsMaterial2D material)
    {
        var rails = SceneParts.Child(root, "Rails", Vector2.Zero);
        float w = HalfWidth, l = HalfLength, t = Rail;
        foreach (var sx in new[] { -1f, 1f })
        {
            float from = -l + CornerMouth, to = -SideMouth;
            Block(rails, new Vector2(sx * (w + t / 2), (from + to) / 2), new Vector2(t, to - from), material);
            Block(rails, new Vector2(sx * (w + t / 2), -(from + to) / 2), new Vector2(t, to - from), material);
        }
        foreach (var sy in new[] { -1f, 1f })
            Block(rails, new Vector2(0, sy * (l + t / 2)), new Vector2(2 * (w - CornerMouth), t), material);
        // The frame outside the pockets, so nothing leaves the table.
        float fw = w + t + 0.1f, fl = l + t + 0.1f;
        Block(rails, new Vector2(-fw - 0.5f, 0), new Vector2(1, 2 * fl + 2), material);
        Block(rails, new Vector2(fw + 0.5f, 0), new Vector2(1, 2 * fl + 2), material);
        Block(rails, new Vector2(0, -fl - 0.5f), new Vector2(2 * fw + 2, 1), material);
        Block(rails, new Vector2(0, fl + 0.5f), new Vector2(2 * fw + 2, 1), material);
    }

    static void Block(GameObject parent, Vector2 at, Vector2 size, PhysicsMaterial2D material)
    {
        var box = SceneParts.Child(parent, "Block", at).AddComponent<BoxCollider2D>();
        box.size = size;
        box.sharedMaterial = material;
    }

    /// <summary>The triangle on the foot spot, apex toward the cue ball, the eight in the middle of the third row.</summary>
    static void Rack(GameObject parent, BilliardsArt art, AudioInGame audio, PhysicsMaterial2D cloth, BidaController controller)
    {
        // Row by row from the apex: R red, B blue, 8 the eight.
        string[] rows = ["R", "BR", "R8B", "BRBR", "RBRBB"];
        float gap = BallRadius * 2.02f, rowStep = gap * MathF.Sqrt(3) / 2;
        var spots = new List<(Vector2 at, char kind)>();
        for (int r = 0; r < rows.Length; r++)
            for (int i = 0; i < rows[r].Length; i++)
                spots.Add((FootSpot + new Vector2((i - r / 2f) * gap, r * rowStep), rows[r][i]));
        // The eight goes first under the bot, then the rest in rack order.
        foreach (var (at, kind) in spots.OrderBy(s => s.kind == '8' ? 0 : 1))
        {
            var (picture, colour, name) = kind switch
            {
                'R' => (art.RedBall, Ball.RedBall, "RedBall"),
                'B' => (art.BlueBall, Ball.BlueBall, "BlueBall"),
                _ => (art.EightBall, Ball.EightBall, "EightBall"),
            };
            var go = BallObject(parent, name, at, picture, cloth);
            var ball = go.AddComponent<OtherBallBida>();
            ball.look = go.transform.Find("Picture");
            ball.Ball = colour;
            ball.AudioInGame = audio;
            ball.controller = controller;
        }
    }

    static GameObject BallObject(GameObject parent, string name, Vector2 at, Picture picture, PhysicsMaterial2D cloth)
    {
        var go = SceneParts.Child(parent, name, at);
        go.tag = "Ball";
        var look = Sprite(go, "Picture", Vector2.Zero, picture, 10);
        look.transform.localScale = new Vector3(PlayerBallBida.BallScale, PlayerBallBida.BallScale, PlayerBallBida.BallScale);
        var rb = SceneParts.TopDownBody(go, 1f, BallDrag, 2f);
        rb.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = BallRadius;
        circle.sharedMaterial = cloth;
        return go;
    }

    static GameObject Sprite(GameObject parent, string name, Vector2 at, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, at, picture, order, Ppu);
}
