using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The air-hockey scene: a rink seen from above inside a dark rail, goal mouths cut into the short rails with
/// pockets behind them, the red mallet at the bottom, the blue one (or the bot) at the top, the puck, the hit
/// sounds and each player's keys. The camera shows 14 world units of height, so one unit is 1920 / 14 canvas
/// pixels; pictures are authored in those pixels.
/// </summary>
public static class AirHockeyTemplate
{
    public const string Name = "AirHockey";
    const float Ppu = 1920f / 14f;

    /// <summary>Half the playing surface (inside the rails).</summary>
    public const float HalfWidth = 3.5f, HalfHeight = 6.2f;
    /// <summary>Half the goal mouth's width and the pocket's depth behind the goal line.</summary>
    public const float GoalHalf = 1.05f, PocketDepth = 0.75f;
    public const float PaddleRadius = 0.5f, PuckRadius = 0.3f;
    const float Rail = 0.32f;
    /// <summary>Radius of the rink's rounded corners; a square corner would trap a puck where no paddle can free it.</summary>
    public const float CornerRadius = 0.9f;

    public static readonly Vector2 RedStart = new(0, -5.2f);
    public static readonly Vector2 BlueStart = new(0, 5.2f);
    /// <summary>Each paddle's box: its own half, kept off the rails and the middle line.</summary>
    public static readonly Vector2 RedMin = new(-3.0f, -5.7f), RedMax = new(3.0f, -0.5f);
    public static readonly Vector2 BlueMin = new(-3.0f, 0.5f), BlueMax = new(3.0f, 5.7f);
    public const float Power = 12f;

    static readonly string[] HitSounds = ["Puck1", "Puck2", "Puck3", "Puck4"];

    static readonly Color Red = PlayerPalette.Red;
    static readonly Color Blue = PlayerPalette.Blue;

    sealed record Art(Picture Table, Picture RedPaddle, Picture BluePaddle, Picture Puck, Picture RedKeys, Picture BlueKeys,
        Picture RedGoal, Picture BlueGoal, AudioClip?[] Hits);

    public static Template Create()
    {
        var art = new Art(Table(), Paddle("RedPaddle", Red), Paddle("BluePaddle", Blue), PuckPicture(),
            KeyCap("RedKeys", "WASD", Red, 0), KeyCap("BlueKeys", "ARROWS", Blue, 180),
            GoalBanner("RedGoal", Red), GoalBanner("BlueGoal", Blue),
            HitSounds.Select(SoundLibrary.Get).ToArray());
        return new(Name, () => Build(art));
    }

    static GameObject Build(Art art)
    {
        var root = new GameObject(Name);
        AddCamera(root);
        Sprite(root, "Table", Vector2.Zero, art.Table, -1000);
        AddSounds(root, art.Hits);

        var rink = new PhysicsMaterial2D("Rink") { friction = 0f, bounciness = 1f };
        AddWalls(root, rink);
        AddGoal(root, "GoalRed", -1, GamePlayer.P2, Banner(root, "BlueScores", art.BlueGoal), Blue);
        AddGoal(root, "GoalBlue", 1, GamePlayer.P1, Banner(root, "RedScores", art.RedGoal), Red);

        var puck = AddPuck(root, art.Puck, rink);
        var red = AddPaddle(root, "Player1", RedStart, RedMin, RedMax, art.RedPaddle, rink);
        var blue = AddPaddle(root, "Player2", BlueStart, BlueMin, BlueMax, art.BluePaddle, rink);
        var bot = blue.gameObject.AddComponent<AIHockeyPaddle>();
        bot.minPos = BlueMin;
        bot.maxPos = BlueMax;
        bot.enabled = false;

        // The key caps sit on the dark band past each end rail, beside the goal.
        AddKeys(red, 1, Sprite(root, "RedKeys", new Vector2(-2.45f, -6.62f), art.RedKeys, -900));
        AddKeys(blue, 2, Sprite(root, "BlueKeys", new Vector2(2.35f, 6.62f), art.BlueKeys, -900));

        var controller = root.AddComponent<AirHockeyController>();
        controller.player1 = red;
        controller.player2 = blue;
        controller.aIHockeyPaddle = bot;
        controller.puck = puck;
        controller.turnOfPlayer = GamePlayer.P1;
        controller.power = Power;
        return root;
    }

    static void AddCamera(GameObject root) => SceneParts.Camera(root, new Vector3(0, 0, -10), 7, Color.Hex("#0D1118"));

    static void AddSounds(GameObject root, AudioClip?[] hits)
    {
        var go = Child(root, "AudioInGame", Vector2.Zero);
        go.AddComponent<AudioInGame>().sounds = HitSounds
            .Select((name, i) => new Sound { name = name, clip = hits[i], volume = 0.9f })
            .ToArray();
    }

    /// <summary>The long rails, the short rails either side of each goal mouth, and the pocket behind each mouth.</summary>
    static void AddWalls(GameObject root, PhysicsMaterial2D material)
    {
        var walls = Child(root, "Walls", Vector2.Zero);
        const float t = 0.6f, W = HalfWidth, H = HalfHeight, G = GoalHalf;
        float longY = H + PocketDepth + t;
        Wall(walls, "Left", new Vector2(-W - t / 2, 0), new Vector2(t, 2 * longY), material);
        Wall(walls, "Right", new Vector2(W + t / 2, 0), new Vector2(t, 2 * longY), material);
        foreach (var s in new[] { -1f, 1f })
        {
            string end = s < 0 ? "Bottom" : "Top";
            float rail = W + t - G;
            Wall(walls, end + "Left", new Vector2(-G - rail / 2, s * (H + t / 2)), new Vector2(rail, t), material);
            Wall(walls, end + "Right", new Vector2(G + rail / 2, s * (H + t / 2)), new Vector2(rail, t), material);
            Wall(walls, end + "Back", new Vector2(0, s * (H + PocketDepth + t / 2)), new Vector2(2 * G + 2 * t, t), material);
            foreach (var sx in new[] { -1f, 1f }) Corner(walls, end + (sx < 0 ? "LeftCorner" : "RightCorner"), sx, s, material);
        }
    }

    /// <summary>Fills a corner of the rink outside a quarter circle, so the boards run round it.</summary>
    static void Corner(GameObject parent, string name, float sx, float sy, PhysicsMaterial2D material)
    {
        const int steps = 8;
        float r = CornerRadius;
        var centre = new Vector2(sx * (HalfWidth - r), sy * (HalfHeight - r));
        var points = new List<Vector2> { new(sx * HalfWidth, sy * HalfHeight) };
        for (int i = 0; i <= steps; i++)
        {
            float a = MathF.PI / 2 * i / steps;
            points.Add(centre + new Vector2(sx * MathF.Cos(a), sy * MathF.Sin(a)) * r);
        }
        var poly = Child(parent, name, Vector2.Zero).AddComponent<PolygonCollider2D>();
        poly.points = points.ToArray();
        poly.sharedMaterial = material;
    }

    static void Wall(GameObject parent, string name, Vector2 at, Vector2 size, PhysicsMaterial2D material)
    {
        var box = Child(parent, name, at).AddComponent<BoxCollider2D>();
        box.size = size;
        box.sharedMaterial = material;
    }

    /// <summary>The trigger sits deep in the pocket, so a puck scores only once it is well over the goal line.</summary>
    static void AddGoal(GameObject root, string name, float side, GamePlayer scoresFor, GameObject banner, Color scorer)
    {
        const float depth = 0.25f;
        var go = Child(root, name, new Vector2(0, side * (HalfHeight + PocketDepth - depth / 2 - 0.05f)));
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(2 * GoalHalf, depth);
        box.isTrigger = true;

        var sparks = SceneParts.Burst(root, name + "Sparks", new Vector2(0, side * HalfHeight), 46, 7f, 0.7f, 0.26f,
            Color.white, scorer.WithAlpha(0.2f), 30);
        sparks.speedJitter = 0.55f;
        sparks.direction = side < 0 ? 90 : -90;
        sparks.spread = 150;

        var flash = go.AddComponent<GoalFlash>();
        flash.sparks = sparks;
        flash.banner = banner;
        go.AddComponent<Goal>().plusScoreFor = scoresFor;
    }

    static GameObject Banner(GameObject root, string name, Picture picture)
    {
        var go = Sprite(root, name, Vector2.Zero, picture, 40);
        go.SetActive(false);
        return go;
    }

    static Puck AddPuck(GameObject root, Picture picture, PhysicsMaterial2D material)
    {
        var go = Sprite(root, "Puck", new Vector2(0, -4), picture, 10);
        var body = SceneParts.TopDownBody(go, 0.15f, 0.03f);
        body.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = PuckRadius;
        circle.sharedMaterial = material;
        var trail = Child(go, "Trail", Vector2.Zero).AddComponent<TrailRenderer>();
        trail.time = 0.1f;
        trail.startWidth = PuckRadius * 1.6f;
        trail.endWidth = 0f;
        trail.startColor = Color.Hex("#FFC93C").WithAlpha(0.35f);
        trail.endColor = Color.Hex("#FFC93C").WithAlpha(0);
        trail.sortingOrder = 5;
        var puck = go.AddComponent<Puck>();
        puck.nameAudioClip = HitSounds;
        return puck;
    }

    static HockeyPaddle AddPaddle(GameObject root, string name, Vector2 start, Vector2 min, Vector2 max, Picture picture, PhysicsMaterial2D material)
    {
        var go = Sprite(root, name, start, picture, 20);
        var body = go.AddComponent<Rigidbody2D>();
        body.gravityScale = 0;
        body.mass = 2f;
        body.drag = 8f;
        body.freezeRotation = true;
        body.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = PaddleRadius;
        circle.sharedMaterial = material;
        var paddle = go.AddComponent<HockeyPaddle>();
        paddle.minPos = min;
        paddle.maxPos = max;
        return paddle;
    }

    /// <summary>
    /// The player's movement keys hold a finger that goes down on the paddle and travels inside the paddle's box,
    /// so the paddle follows it like a real finger; only in PLAY and while the paddle takes input (not the bot's).
    /// </summary>
    static void AddKeys(HockeyPaddle paddle, int player, GameObject badge)
    {
        var keys = paddle.gameObject.AddComponent<WorldDragSurface>();
        keys.player = player;
        keys.keyBadge = badge;
        keys.origin = () => Camera.main is { } c ? c.WorldToScreenPoint(paddle.transform.position).XY() : Vector2.Zero;
        keys.bounds = () =>
        {
            if (Camera.main is not { } c) return default;
            var a = c.WorldToScreenPoint(paddle.minPos.XY0()).XY();
            var b = c.WorldToScreenPoint(paddle.maxPos.XY0()).XY();
            return new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        };
        keys.isLive = () => paddle.enabled && QVRManager.Instance.gameState == GameState.PLAY;
    }

    static GameObject Child(GameObject parent, string name, Vector2 localPos) => SceneParts.Child(parent, name, localPos.XY0());

    static GameObject Sprite(GameObject parent, string name, Vector2 localPos, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, localPos.XY0(), picture, order, Ppu);

    // ---- pictures (canvas pixels) ----

    static float Px(float units) => units * Ppu;
    static Vector2 Px(float x, float y) => new(x * Ppu, y * Ppu);

    /// <summary>
    /// The rink: a cool white surface pricked with air holes inside a dark rail with a chrome lip, the red centre
    /// line and circle, a line and a goal crease in each player's colour, and the goal mouths glowing in the
    /// colour of the side that defends them.
    /// </summary>
    static Picture Table()
    {
        float w = Px(HalfWidth), h = Px(HalfHeight), rail = Px(Rail), g = Px(GoalHalf);
        var railDark = Color.Hex("#161B24");
        var b = Picture.Create("AirHockeyTable")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.Hex("#1F2836"), Color.Hex("#0A0D13")))
            // Rail with a soft drop shadow, a chrome lip and the surface set into it.
            .RoundedRect(Vector2.Zero, new Vector2(2 * (w + rail), 2 * (h + rail)), Px(CornerRadius + Rail),
                new Paint(Fill.Linear(Color.Hex("#3A4557"), railDark, 0), new Outline(Color.Hex("#0A0C10"), 6)).WithShadow(30))
            .RoundedRect(Vector2.Zero, new Vector2(2 * w + 14, 2 * h + 14), Px(CornerRadius) + 7, new Paint(Color.clear, new Outline(Color.Hex("#C9D3DF"), 5)))
            .RoundedRect(Vector2.Zero, new Vector2(2 * w, 2 * h), Px(CornerRadius),
                new Paint(Fill.Radial(Color.Hex("#FBFDFF"), Color.Hex("#D3E2EF")), new Outline(Color.Hex("#8FA3B6"), 3)));

        // Each half washed faintly in its player's colour, strongest at its goal.
        b.Ellipse(new Vector2(0, -h), new Vector2(w * 1.1f, h * 0.75f), Fill.Radial(Red.WithAlpha(0.13f), Red.WithAlpha(0)))
         .Ellipse(new Vector2(0, h), new Vector2(w * 1.1f, h * 0.75f), Fill.Radial(Blue.WithAlpha(0.13f), Blue.WithAlpha(0)));

        // Air holes.
        var hole = Color.Hex("#8DA4B8").WithAlpha(0.55f);
        const float step = 0.44f;
        for (float y = -HalfHeight + 0.3f; y < HalfHeight - 0.2f; y += step)
            for (float x = -HalfWidth + 0.3f; x < HalfWidth - 0.2f; x += step)
                if (InsideCorners(x, y, 0.2f)) b.Circle(Px(x, y), 3.2f, hole);

        // Markings.
        var centreRed = Color.Hex("#D93645");
        b.Rect(Vector2.Zero, new Vector2(2 * w, 16), centreRed.WithAlpha(0.9f))
         .Ring(Vector2.Zero, Px(1.15f) - 8, Px(1.15f), centreRed.WithAlpha(0.9f))
         .Circle(Vector2.Zero, 22, new Paint(centreRed, new Outline(Color.white, 4)));
        foreach (var (s, tint) in new[] { (-1f, Red), (1f, Blue) })
        {
            float lineY = s * Px(2.9f);
            b.Rect(new Vector2(0, lineY), new Vector2(2 * w, 10), tint.WithAlpha(0.7f));
            // Crease in front of the goal: a tinted half disc with a solid rim.
            float start = s < 0 ? 0 : 180;
            b.Arc(new Vector2(0, s * h), 0, Px(1.55f), start, 180, tint.WithAlpha(0.12f))
             .Arc(new Vector2(0, s * h), Px(1.55f) - 8, Px(1.55f), start, 180, tint.WithAlpha(0.8f));
            // Face-off spots either side.
            foreach (var x in new[] { -1f, 1f })
                b.Ring(Px(x * 1.9f, s * 4.1f), Px(0.55f) - 5, Px(0.55f), tint.WithAlpha(0.45f))
                 .Circle(Px(x * 1.9f, s * 4.1f), 9, tint.WithAlpha(0.6f));

            // Goal mouth: a dark slot through the rail, lit from inside in the defender's colour.
            float mouthY = s * (h + rail / 2 + 8);
            b.RoundedRect(new Vector2(0, mouthY), new Vector2(2 * g + 24, rail + 40), 14,
                    new Paint(Fill.Vertical(Color.Hex("#05070A"), Color.Hex("#11151C")), new Outline(Color.Hex("#C9D3DF"), 4)))
             .Ellipse(new Vector2(0, mouthY), new Vector2(g * 0.95f, rail * 0.7f), Fill.Radial(tint.WithAlpha(0.75f), tint.WithAlpha(0)))
             .Rect(new Vector2(0, s * h), new Vector2(2 * g, 8), tint.Shade(0.2f));
        }

        // Gloss over the whole surface.
        b.Ellipse(Px(-1.2f, 2.6f), new Vector2(w * 0.9f, h * 0.55f), Fill.Radial(Color.white.WithAlpha(0.22f), Color.white.WithAlpha(0)), -20);
        return b.Build();
    }

    /// <summary>Whether a point lies on the rink at least <paramref name="margin"/> inside its rounded corners.</summary>
    static bool InsideCorners(float x, float y, float margin)
    {
        float cx = HalfWidth - CornerRadius, cy = HalfHeight - CornerRadius;
        float dx = MathF.Abs(x) - cx, dy = MathF.Abs(y) - cy;
        return dx <= 0 || dy <= 0 || dx * dx + dy * dy <= (CornerRadius - margin) * (CornerRadius - margin);
    }

    /// <summary>A mallet from above: a glossy rim in the player's colour, a groove and a raised knob with a highlight.</summary>
    static Picture Paddle(string name, Color tint)
    {
        float r = Px(PaddleRadius);
        return Picture.Create(name)
            .Circle(Vector2.Zero, r, new Paint(Fill.Radial(tint.Shade(0.25f), tint.Shade(-0.35f)), new Outline(tint.Shade(-0.55f), 4)).WithShadow(16))
            .Ring(Vector2.Zero, r * 0.62f, r * 0.72f, tint.Shade(-0.45f).WithAlpha(0.85f))
            .Circle(Vector2.Zero, r * 0.5f, new Paint(Fill.Radial(tint.Shade(0.45f), tint.Shade(-0.15f)), new Outline(tint.Shade(-0.5f), 3)).WithShadow(8))
            .Ellipse(new Vector2(-r * 0.32f, r * 0.38f), new Vector2(r * 0.42f, r * 0.24f), Fill.Radial(Color.white.WithAlpha(0.65f), Color.white.WithAlpha(0)), 35)
            .Ellipse(new Vector2(-r * 0.14f, r * 0.16f), new Vector2(r * 0.2f, r * 0.12f), Fill.Radial(Color.white.WithAlpha(0.7f), Color.white.WithAlpha(0)), 35)
            .WithBounds(new Rect(-r - 30, -r - 40, 2 * r + 60, 2 * r + 70))
            .Build();
    }

    /// <summary>The puck: a dark disc with a gold band and a shine.</summary>
    static Picture PuckPicture()
    {
        float r = Px(PuckRadius);
        var gold = Color.Hex("#FFC93C");
        return Picture.Create("Puck")
            .Circle(Vector2.Zero, r, new Paint(Fill.Radial(Color.Hex("#3A3F4B"), Color.Hex("#15181E")), new Outline(Color.Hex("#0A0B0E"), 3)).WithShadow(12))
            .Ring(Vector2.Zero, r * 0.58f, r * 0.74f, gold)
            .Ellipse(new Vector2(-r * 0.3f, r * 0.36f), new Vector2(r * 0.45f, r * 0.22f), Fill.Radial(Color.white.WithAlpha(0.45f), Color.white.WithAlpha(0)), 35)
            .WithBounds(new Rect(-r - 24, -r - 32, 2 * r + 48, 2 * r + 56))
            .Build();
    }

    /// <summary>"GOAL!" across the middle in the scorer's colour, once for each end of the table.</summary>
    static Picture GoalBanner(string name, Color tint)
    {
        var b = Picture.Create(name)
            .RoundedRect(Vector2.Zero, new Vector2(860, 420), 80,
                new Paint(Fill.Vertical(tint.Shade(0.15f), tint.Shade(-0.3f)), new Outline(Color.white, 10)).WithShadow(30))
            .Line(new Vector2(-330, 0), new Vector2(330, 0), 5, Color.white.WithAlpha(0.35f));
        foreach (var (y, turn) in new[] { (-1f, 0f), (1f, 180f) })
            b.Text("GOAL!", new Vector2(0, y * 100), 150, Color.white, TextAnchor.MiddleCenter, turn);
        return b.Build();
    }

    /// <summary>The key cap printed in a player's corner of the rink, readable from that player's end.</summary>
    static Picture KeyCap(string name, string label, Color tint, float turn)
    {
        // The look of the engine's key caps: light, rimmed and lettered in the player's colour, readable at arm's length.
        float width = label.Length * 34 + 60;
        return Picture.Create(name)
            .RoundedRect(Vector2.Zero, new Vector2(width, 84), 20,
                new Paint(Fill.Vertical(Color.white, new Color(0.86f, 0.88f, 0.92f)), new Outline(tint, 6)).WithShadow(8))
            .Text(label, Vector2.Zero, 48, tint.Shade(-0.35f), TextAnchor.MiddleCenter, turn)
            .Build();
    }
}
