/*
 * Builds the table-tennis scene in code and wires its components together. Create gives the Build
 * method to a Template; Build makes the camera and sounds, then the hall, ball and paddles, then
 * the input controls and last the controller, because later pieces are handed references to
 * earlier ones. Human joins one paddle to its camera, ball, sound, touch plane and controls.
 * Table, net and floor measures are read from BallPingPong, with the table's top at y 0 and player
 * 1 on the -z side.
 */
namespace QVR.TableTennis;

/// <summary>
/// The table-tennis hall in 3D, seen from high above the net through a perspective camera so both ends read alike:
/// the table (top at y 0, 10 wide, 18 long, the net across z 0), player 1's paddle at the near end, player 2's or
/// the computer's at the far end, each human's touch plane over their end at paddle height, the ball with its glow
/// and shadow, a drag surface and a swing button for each player, and the sound table.
/// </summary>
public static class TableTennisTemplate
{
    public const string Name = "TableTennis";
    public static readonly Vector3 CameraPos = new(0, 32, -7.5f);
    /// <summary>
    /// Both spots lie out of a waiting paddle's reach: player 1's paddle starts at z -11, 2.4 from
    /// the ball, while PingPongPlayer.Reach allows 1.2 along z. The finger has to bring the paddle
    /// to z -9.8 before it can strike.
    /// </summary>
    public static readonly Vector3 Serve1 = new(0, 2.4f, -8.6f), Serve2 = new(0, 2.4f, 8.6f);
    static readonly Color TableBlue = Color.Hex("#1F5FA8"), Line = Color.white, Floor = Color.Hex("#C0703A");

    public static Template Create() => new(Name, Build);

    static GameObject Build()
    {
        var root = new GameObject(Name);
        var camGo = SceneParts.Child(root, "Main Camera", CameraPos);
        camGo.tag = "MainCamera";
        // The pitch looks down and a little toward +z: from 32 up, the view's centre moves 32 /
        // tan 77, about 7.4, and meets table height at z -0.1, almost on the net. Change this
        // angle and CameraPos together to keep the table centred.
        camGo.transform.localEulerAngles = new Vector3(77, 0, 0);
        var cam = camGo.AddComponent<Camera>();
        cam.orthographic = false;
        cam.fieldOfView = 46;
        cam.nearClipPlane = 0.5f;
        cam.farClipPlane = 200;
        cam.backgroundColor = Color.Hex("#5A2E1A");
        var audio = SceneParts.Sounds(root, ["Paddle1", "Paddle2", "Table"], 1f);
        var sound = audio.gameObject.AddComponent<PingPongSound>();
        sound.AudioInGame = audio;

        Hall(root);
        var ball = Ball(root, sound);
        var red = Paddle(root, "Player1Paddle", new Vector3(0, 2, -11), PlayerPalette.Red, 1f);
        var p1 = red.AddComponent<PingPongPlayer>();
        var blue = Paddle(root, "Player2Paddle", new Vector3(0, 2, 11), PlayerPalette.Blue, -1f);
        var p2 = blue.AddComponent<PingPongPlayer>();
        var com = Paddle(root, "ComputerPaddle", new Vector3(0, 2, 12), PlayerPalette.Blue, -1f);
        var computer = com.AddComponent<PingPongComputer>();
        computer.PingPongSound = sound;
        computer.BallTranform = ball.transform;
        computer.BallPingPong = ball;
        ball.Computer = computer;
        blue.SetActive(false);
        com.SetActive(false);

        var canvas = SceneControls.InputCanvas(root, "TableTennisInput");
        Human(root, canvas, p1, "Player1", 1, new Vector2(-8, -15.5f), new Vector2(8, -6.5f), cam, ball, sound);
        var p2Controls = Human(root, canvas, p2, "Player2", 2, new Vector2(-8, 6.5f), new Vector2(8, 15.5f), cam, ball, sound);

        var controller = root.AddComponent<PingPongController>();
        controller.Player2 = blue;
        controller.Computer = com;
        controller.BallPingPong = ball;
        controller.player2Controls = p2Controls;
        ball.PingPongController = controller;
        return root;
    }

    /// <summary>
    /// The Y of min and max is a z bound, which is how TouchPlane.Hit reads it. The two players'
    /// areas, z -15.5 to -6.5 and 6.5 to 15.5, do not overlap, so one finger's ray can land on only
    /// one of them.
    /// </summary>
    static GameObject Human(GameObject root, Transform canvas, PingPongPlayer paddle, string name, int player, Vector2 min, Vector2 max,
        Camera cam, BallPingPong ball, PingPongSound sound)
    {
        paddle.Name = name;
        paddle.forward = player == 1 ? 1 : -1;
        paddle.Camera = cam;
        paddle.BallPingPong = ball;
        paddle.BallTranform = ball.transform;
        paddle.PingPongSound = sound;
        var plane = SceneParts.Child(root, "Trigger " + name, Vector3.Zero).AddComponent<TouchPlane>();
        // Has to match the y of 2 the paddles are built at. The hit point becomes the paddle's
        // position, so another height would make the paddle jump on first touch and lift or sink
        // the shadow that hangs from it.
        plane.height = 2;
        plane.min = min;
        plane.max = max;
        paddle.plane = plane;

        var panel = UIFactory.Panel(canvas, name + "Controls");
        var area = SceneControls.DragHalf(panel, name + "Touch", player, 1100f);
        var detect = area.gameObject.AddComponent<PingPongDetectTouch>();
        detect.PingPongPlayer = paddle;
        detect.Bind(area);
        // AtEnd gives the zone half a turn about the middle of a 1080 by 1920 canvas: (850, 30)
        // becomes (1080 - 850 - 200, 1920 - 30 - 150) = (30, 1740). Swing only raises the stroke's
        // force for 0.3 s; the ball must still come into reach.
        var swing = SceneControls.TouchZone(panel, name + "Swing", player, AtEnd(new Rect(850, 30, 200, 150), player), onDown: paddle.Swing);
        var face = UIFactory.Image(swing.transform, "Face", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190, 140), Color.white, SwingPicture(player));
        face.raycastTarget = false;
        if (player == 2) panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    /// <summary>A zone given as player 1 sees it, moved to the same place at the top end for player 2.</summary>
    static Rect AtEnd(Rect zone, int player) =>
        player == 1 ? zone : new Rect(1080 - zone.x - zone.width, 1920 - zone.y - zone.height, zone.width, zone.height);

    static Picture SwingPicture(int player)
    {
        var c = PlayerPalette.Of(player);
        return Picture.Create("TTSwing" + player)
            .RoundedRect(Vector2.Zero, new Vector2(190, 140), 34, new Paint(Fill.Vertical(c.Shade(0.2f), c.Shade(-0.25f)), new Outline(Color.Hex("#1A1424"), 6)).WithShadow(10))
            .Circle(new Vector2(-18, 14), 38, new Paint(Fill.Radial(c.Shade(0.5f), c.Shade(-0.1f)), new Outline(Color.Hex("#1A1424"), 5)))
            .RoundedRect(new Vector2(22, -34), new Vector2(20, 50), 8, new Paint(Color.Hex("#C48A4A"), new Outline(Color.Hex("#1A1424"), 4)), -40)
            .Build();
    }

    static void Hall(GameObject root)
    {
        var hall = SceneParts.Child(root, "Hall", Vector3.Zero);
        // Boxes are placed by their centres, so half a unit down puts the floor's top at FloorY.
        // The layers above it keep to different heights so that they don't share a surface: boards
        // end 0.01 up, mats 0.015.
        Box(hall, "Floor", new Vector3(0, BallPingPong.FloorY - 0.5f, 0), new Vector3(60, 1, 80), Floor);
        for (int i = -6; i <= 6; i++) Box(hall, "Board", new Vector3(i * 3, BallPingPong.FloorY + 0.005f, 0), new Vector3(0.08f, 0.01f, 80), Floor.Shade(-0.2f));
        // The court's end markings in each player's colour.
        Box(hall, "RedMat", new Vector3(0, BallPingPong.FloorY + 0.01f, -14), new Vector3(20, 0.01f, 8), PlayerPalette.Red.Shade(-0.35f));
        Box(hall, "BlueMat", new Vector3(0, BallPingPong.FloorY + 0.01f, 14), new Vector3(20, 0.01f, 8), PlayerPalette.Blue.Shade(-0.35f));
        float hx = BallPingPong.TableHalfX, hz = BallPingPong.TableHalfZ;
        // Centre -0.25 and height 0.5 put the playing surface at y 0. The apron below reaches up
        // to -0.47, 0.03 into this slab, so no gap shows between them.
        Box(hall, "Table", new Vector3(0, -0.25f, 0), new Vector3(2 * hx, 0.5f, 2 * hz), TableBlue);
        Box(hall, "Apron", new Vector3(0, -0.62f, 0), new Vector3(2 * hx - 0.4f, 0.3f, 2 * hz - 0.4f), Color.Hex("#1B1F2E"));
        // The pairs are corner signs. Each leg runs from y -5.5 to the slab's underside at -0.5,
        // fixed numbers that do not follow FloorY.
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            Box(hall, "Leg", new Vector3(x * (hx - 0.8f), -3f, z * (hz - 1.2f)), new Vector3(0.35f, 5f, 0.35f), Color.Hex("#2A2D35"));
        // White edges and the centre line.
        Box(hall, "Edge", new Vector3(-hx + 0.08f, 0.005f, 0), new Vector3(0.16f, 0.01f, 2 * hz), Line);
        Box(hall, "Edge", new Vector3(hx - 0.08f, 0.005f, 0), new Vector3(0.16f, 0.01f, 2 * hz), Line);
        Box(hall, "Edge", new Vector3(0, 0.005f, -hz + 0.08f), new Vector3(2 * hx, 0.01f, 0.16f), Line);
        Box(hall, "Edge", new Vector3(0, 0.005f, hz - 0.08f), new Vector3(2 * hx, 0.01f, 0.16f), Line);
        Box(hall, "CentreLine", new Vector3(0, 0.005f, 0), new Vector3(0.08f, 0.01f, 2 * hz), Line);
        // The net: a dark mesh band with a white tape along its top, on two posts.
        Box(hall, "Net", new Vector3(0, BallPingPong.NetHeight / 2, 0), new Vector3(2 * hx + 0.6f, BallPingPong.NetHeight, 0.05f), Color.Hex("#20242E").WithAlpha(0.85f));
        Box(hall, "NetTape", new Vector3(0, BallPingPong.NetHeight, 0), new Vector3(2 * hx + 0.6f, 0.12f, 0.1f), Line);
        // The net overhangs the table by 0.3 on each side and a post spans 0.25 to 0.45 out, so
        // the net's ends are buried in the posts.
        foreach (var x in new[] { -hx - 0.35f, hx + 0.35f }) Box(hall, "Post", new Vector3(x, BallPingPong.NetHeight / 2, 0), new Vector3(0.2f, BallPingPong.NetHeight + 0.1f, 0.2f), Color.Hex("#8A8F99"));
    }

    static BallPingPong Ball(GameObject root, PingPongSound sound)
    {
        var go = SceneParts.Child(root, "Ball", Serve1);
        var look = go.AddComponent<MeshRenderer>();
        look.primitive = PrimitiveKind.Sphere;
        look.color = Color.Hex("#FF9F1C");
        go.transform.localScale = Vector3.One * (2 * BallPingPong.Radius);
        var glow = SceneParts.Child(go, "Glow", Vector3.Zero);
        // The glow is a sphere flattened to nothing along its own z; this turn points that axis
        // up, leaving a level disc that faces the camera. At 1.1 times the ball's width, only its
        // rim shows.
        glow.transform.localEulerAngles = new Vector3(90, 0, 0);
        var halo = glow.AddComponent<MeshRenderer>();
        halo.primitive = PrimitiveKind.Sphere;
        halo.color = Color.Hex("#FFE9B0").WithAlpha(0.35f);
        glow.transform.localScale = new Vector3(1.1f, 1.1f, 0);
        glow.AddComponent<PingPongBallEffect>().BallScale = go.transform;
        var ball = go.AddComponent<BallPingPong>();
        ball.PingPongSound = sound;
        ball.isPlayer1Serving = true;
        ball.BallInit1 = SceneParts.Child(root, "BallInit1", Serve1).transform;
        ball.BallInit2 = SceneParts.Child(root, "BallInit2", Serve2).transform;
        ball.ParticleSystem = null;
        // A child of the root and not of the ball, so it takes on neither the ball's height nor
        // its scale. At 0.02 it lies above the painted lines, which end at 0.01.
        var shadow = SceneParts.Child(root, "BallShadow", new Vector3(Serve1.X, 0.02f, Serve1.Z));
        shadow.transform.localScale = new Vector3(0.8f, 0.005f, 0.8f);
        var s = shadow.AddComponent<MeshRenderer>();
        s.primitive = PrimitiveKind.Cylinder;
        s.color = Color.black.WithAlpha(0.35f);
        ball.shadow = shadow.transform;
        return ball;
    }

    /// <summary>A paddle: a round rubber face tilted toward the camera on a wooden handle.</summary>
    static GameObject Paddle(GameObject root, string name, Vector3 at, Color rubber, float facing)
    {
        var go = SceneParts.Child(root, name, at);
        var face = SceneParts.Child(go, "Face", Vector3.Zero);
        // Only this child is tilted, so the paddle's own object stays level and its shadow stays
        // flat. The signs make each handle rise toward its own player: -35 leans it to -z at the
        // near end, 35 to +z at the far end.
        face.transform.localEulerAngles = new Vector3(facing > 0 ? -35 : 35, 0, 0);
        var disc = SceneParts.Child(face, "Rubber", Vector3.Zero);
        disc.transform.localEulerAngles = new Vector3(90, 0, 0);
        disc.transform.localScale = new Vector3(2.2f, 0.1f, 2.2f);
        Paint(disc, PrimitiveKind.Cylinder, rubber);
        var handle = SceneParts.Child(face, "Handle", new Vector3(0, 1.5f, 0));
        handle.transform.localScale = new Vector3(0.45f, 1.3f, 0.3f);
        Paint(handle, PrimitiveKind.Cube, Color.Hex("#C48A4A"));
        // The offset is relative to the paddle, so at.Y is taken off: for a paddle at y 2 the
        // shadow lands at FloorY + 0.03, above the mats.
        var shadow = SceneParts.Child(go, "Shadow", new Vector3(0.3f, BallPingPong.FloorY + 0.03f - at.Y, 0.3f));
        shadow.transform.localScale = new Vector3(2.4f, 0.005f, 2f);
        Paint(shadow, PrimitiveKind.Cylinder, Color.black.WithAlpha(0.3f));
        return go;
    }

    static GameObject Box(GameObject parent, string name, Vector3 at, Vector3 size, Color color)
    {
        var go = SceneParts.Child(parent, name, at);
        go.transform.localScale = size;
        Paint(go, PrimitiveKind.Cube, color);
        return go;
    }

    static MeshRenderer Paint(GameObject go, PrimitiveKind kind, Color color)
    {
        var r = go.AddComponent<MeshRenderer>();
        r.primitive = kind;
        r.color = color;
        return r;
    }
}
