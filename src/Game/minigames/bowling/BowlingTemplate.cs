using Engine.Physics3D;

namespace QVR;

/// <summary>
/// The bowling scene: a perspective camera behind the foul line, the lane, ten pins in a triangle, the ball with
/// a red and a blue look, the bot, the sound table and each player's controls — a lane surface to slide and
/// flick the ball with a finger, and slide and throw buttons for the keys.
/// </summary>
public static class BowlingTemplate
{
    public const string Name = "Bowling";
    public const float BallRadius = 0.5f;
    public const float PinSpacing = 1.37f;
    public const float RowSpacing = 1.19f;
    public const float HeadPinZ = 10.2f;

    /// <summary>Height of a pin's centre of mass above its foot.</summary>
    public const float PinBalance = 0.62f;

    public static readonly Vector3 CameraPos = new(0, 7f, -11f);
    public static readonly Vector3 BallStart = new(0, BallRadius, BowlingBall.LineZ);

    static readonly PhysicMaterial PinMaterial = new("Pin") { dynamicFriction = 0.3f, staticFriction = 0.3f, bounciness = 0.5f };

    sealed record Art(Mesh Pin, Mesh Stripe1, Mesh Stripe2, Picture Button, Picture Arrow, Picture Throw);

    public static Template Create()
    {
        var art = new Art(BowlingArt.Pin(), BowlingArt.Stripe(0.6f, 0.635f), BowlingArt.Stripe(0.67f, 0.705f),
            BowlingControls.ButtonFace(), BowlingControls.ArrowFace(), BowlingControls.ThrowFace());
        return new(Name, () => Build(art));
    }

    /// <summary>The pins' spots: the head pin nearest the bowler, then rows of two, three and four.</summary>
    public static IEnumerable<Vector3> PinSpots()
    {
        for (int row = 0; row < 4; row++)
            for (int i = 0; i <= row; i++)
                yield return new Vector3((i - row / 2f) * PinSpacing, 0, HeadPinZ + row * RowSpacing);
    }

    static GameObject Build(Art art)
    {
        var root = new GameObject(Name);
        var controller = root.AddComponent<BowlingController>();
        var audio = SceneParts.Child(root, "AudioInGame", Vector3.Zero).AddComponent<AudioInGame>();
        audio.sounds = BowlingSounds.Sounds();

        var camGo = SceneParts.Child(root, "Main Camera", CameraPos);
        camGo.tag = "MainCamera";
        camGo.transform.localEulerAngles = new Vector3(40, 0, 0);
        var cam = camGo.AddComponent<Camera>();
        cam.orthographic = false;
        cam.fieldOfView = 60;
        cam.nearClipPlane = 0.3f;
        cam.farClipPlane = 200;
        cam.backgroundColor = Color.Hex("#141226");
        var turn = camGo.AddComponent<BowlingCameraTurn>();
        turn.Audio = audio;

        BowlingLane.Build(root);
        var reflections = SceneParts.Child(root, "Reflections", Vector3.Zero);
        var pins = new List<BowlingPin>();
        foreach (var spot in PinSpots()) pins.Add(Pin(root, reflections, spot, art));

        var ball = Ball(root, reflections, audio, controller, turn);
        var player = SceneParts.Child(root, "BowlingPlayer", Vector3.Zero).AddComponent<BowlingPlayer>();
        player.pins = pins;
        player.ball = ball;
        player.Controller = controller;
        player.CameraTurn = turn;
        turn.Player = player;
        turn.Ball = ball;
        controller.Player = player;
        controller.CameraTurn = turn;

        var canvas = SceneControls.InputCanvas(root, "BowlingInput");
        var red = BowlingControls.Build(canvas, 1, ball, controller, cam, art.Button, art.Arrow, art.Throw);
        var blue = BowlingControls.Build(canvas, 2, ball, controller, cam, art.Button, art.Arrow, art.Throw);
        red.ChangeTurnValue(true);
        turn.RedPlayerInput = red;
        turn.BluePlayerInput = blue;
        controller.Player2Input = blue.gameObject;

        // The bot takes player 2's seat when it is switched on.
        var com = SceneParts.Child(root, "ComInput", Vector3.Zero);
        com.SetActive(false);
        var bot = com.AddComponent<BowlingBot>();
        bot.pins = pins.Select(p => p.gameObject).ToList();
        bot.Ball = ball;
        bot.Controller = controller;
        bot.CameraTurn = turn;
        player.bowlingBot = bot;
        controller.ComInput = com;
        return root;
    }

    static BowlingPin Pin(GameObject root, GameObject reflections, Vector3 spot, Art art)
    {
        // The body sits at the pin's centre of mass, low in its belly, so gravity topples a leaning pin.
        var go = SceneParts.Child(root, "Pin", spot + new Vector3(0, PinBalance, 0));
        go.tag = "Pins";
        var rb = go.AddComponent<Rigidbody>();
        rb.mass = 0.7f;
        rb.angularDrag = 0.2f;
        // A pin's body: a narrow foot it stands on, the wide belly that takes the knocks and a slim neck and crown.
        PinBox(go, new Vector3(0.24f, 0.2f, 0.24f), 0.1f);
        PinBox(go, new Vector3(0.5f, 0.75f, 0.5f), 0.55f);
        PinBox(go, new Vector3(0.26f, 0.75f, 0.26f), 1.3f);
        var pin = go.AddComponent<BowlingPin>();
        pin.rb = rb;
        PinLook(SceneParts.Child(go, "Look", new Vector3(0, -PinBalance, 0)), art, Color.Hex("#F7F4EE"), Color.Hex("#C8202B"));

        var mirror = SceneParts.Child(reflections, "PinReflection", spot);
        var reflection = mirror.AddComponent<BowlingReflection>();
        reflection.Target = go.transform;
        reflection.Renderers = PinLook(SceneParts.Child(mirror, "Look", new Vector3(0, -PinBalance, 0)), art, Color.Hex("#F7F4EE").Shade(-0.1f), Color.Hex("#C8202B").Shade(-0.1f));
        return pin;
    }

    static void PinBox(GameObject pin, Vector3 size, float height)
    {
        var box = SceneParts.Child(pin, "Body", new Vector3(0, height - PinBalance, 0)).AddComponent<BoxCollider>();
        box.size = size;
        box.sharedMaterial = PinMaterial;
    }

    static MeshRenderer[] PinLook(GameObject go, Art art, Color body, Color stripe)
    {
        var a = go.AddComponent<MeshRenderer>();
        a.primitive = PrimitiveKind.Custom;
        a.mesh = art.Pin;
        a.color = body;
        var s1 = SceneParts.Child(go, "Stripe", Vector3.Zero).AddComponent<MeshRenderer>();
        s1.primitive = PrimitiveKind.Custom;
        s1.mesh = art.Stripe1;
        s1.color = stripe;
        var s2 = SceneParts.Child(go, "Stripe", Vector3.Zero).AddComponent<MeshRenderer>();
        s2.primitive = PrimitiveKind.Custom;
        s2.mesh = art.Stripe2;
        s2.color = stripe;
        return [a, s1, s2];
    }

    static BowlingBall Ball(GameObject root, GameObject reflections, AudioInGame audio, BowlingController controller, BowlingCameraTurn turn)
    {
        var go = SceneParts.Child(root, "Ball", BallStart);
        var rb = go.AddComponent<Rigidbody>();
        rb.mass = 6f;
        rb.angularDrag = 0.1f;
        // Weightless while it waits on the foul line; the throw gives it its weight.
        rb.useGravity = false;
        var col = go.AddComponent<SphereCollider>();
        col.radius = BallRadius;
        // The oiled lane lets the ball skid most of the way, as it does on a real lane.
        col.sharedMaterial = new PhysicMaterial("Ball") { dynamicFriction = 0.03f, staticFriction = 0.03f };
        var ball = go.AddComponent<BowlingBall>();
        ball.rb = rb;
        ball.Audio = audio;
        ball.Controller = controller;
        turn.BallRed = BallLook(go, "BallRed", Color.Hex("#D7263D"));
        turn.BallBlue = BallLook(go, "BallBlue", Color.Hex("#2F6FE4"));
        turn.BallBlue.SetActive(false);

        var mirror = SceneParts.Child(reflections, "BallReflection", BallStart);
        var reflection = mirror.AddComponent<BowlingReflection>();
        reflection.Target = go.transform;
        var red = BallLook(mirror, "Red", Color.Hex("#D7263D").Shade(-0.15f));
        var blue = BallLook(mirror, "Blue", Color.Hex("#2F6FE4").Shade(-0.15f));
        var follow = mirror.AddComponent<BowlingLookFollow>();
        follow.Red = red;
        follow.Blue = blue;
        follow.Source = turn.BallRed;
        reflection.Renderers = red.GetComponentsInChildren<MeshRenderer>(true).Concat(blue.GetComponentsInChildren<MeshRenderer>(true)).ToArray();
        return ball;
    }

    /// <summary>A glossy ball of one colour with its three finger holes, so its roll shows.</summary>
    static GameObject BallLook(GameObject parent, string name, Color color)
    {
        var look = SceneParts.Child(parent, name, Vector3.Zero);
        var shell = look.AddComponent<MeshRenderer>();
        shell.primitive = PrimitiveKind.Sphere;
        shell.color = color;
        look.transform.localScale = Vector3.One * (BallRadius * 2);
        foreach (var (x, y) in new[] { (-0.1f, 0.42f), (0.1f, 0.42f), (0f, 0.3f) })
        {
            var hole = SceneParts.Child(look, "Hole", new Vector3(x, y, -0.22f));
            hole.transform.localScale = new Vector3(0.1f, 0.1f, 0.1f);
            var r = hole.AddComponent<MeshRenderer>();
            r.primitive = PrimitiveKind.Sphere;
            r.color = Color.Hex("#101014");
        }
        return look;
    }
}
