/*
 * Builds the shoot-out scene in code and wires its components to each other. Create draws the
 * pictures once, and each build of the template reuses them. Build makes the camera first because
 * the ball and keeper hold references to it, then the controller, ball and keeper, then the looks,
 * the two players' halves and the bot. Red starts as kicker and blue as keeper, and the starting
 * flags and hidden sprites have to agree on that.
 */
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The penalty shoot-out scene: a pitch seen from above with the goal at the top, the ball on the spot, the keeper
/// on the line, the camera that turns over at every change of kicker, each player's touch half and keys, the bot
/// and the sound table. The camera shows 56 world units of height, so one unit is 1920 / 56 canvas pixels.
/// </summary>
public static class PenaltyKicksTemplate
{
    public const string Name = "PenaltyKicks";
    public const float Ppu = 1920f / 56f;

    public static readonly Vector2 Spot = new(0, -20);
    public const float BallRadius = 0.9f;
    /// <summary>The ball is light and slows on the grass, so it takes about a second to reach the line.</summary>
    public const float BallMass = 0.22f, BallDrag = 2.1f;
    public static readonly Vector2 KeeperSize = new(4.0f, 1.2f);
    /// <summary>
    /// The posts have radius 0.45 and sit 0.5 outside the goal's half width, so their inner edges
    /// leave that width clear by 0.05 on each side.
    /// </summary>
    const float PostX = PenaltyKicksController.GoalHalfWidth + 0.5f, NetDepth = 3.2f;

    static readonly string[] SoundNames = ["Kick", "FollaBig", "Fischio"];
    static readonly Color Red = QVRControllerTemplate.Red;
    static readonly Color Blue = QVRControllerTemplate.Blue;

    public static Template Create()
    {
        var art = new PenaltyKicksArt();
        return new(Name, () => Build(art));
    }

    static GameObject Build(PenaltyKicksArt art)
    {
        var root = new GameObject(Name);
        // 28 is half the view's height and goes with the 56 in Ppu; change one without the other
        // and the pictures no longer fit the view.
        var camera = SceneParts.Camera(root, new Vector3(0, 0, -10), 28, Color.Hex("#1F5E2A"));
        var turn = camera.gameObject.AddComponent<PenaltyKicksCameraTurn>();
        var audio = SceneParts.Sounds(root, SoundNames, 0.9f);
        Sprite(root, "Pitch", Vector2.Zero, art.Pitch, -1000);
        var bounce = new PhysicsMaterial2D("Goalframe") { friction = 0.2f, bounciness = 0.35f };
        AddGoal(root, art, bounce);

        var controller = root.AddComponent<PenaltyKicksController>();
        var ball = AddBall(root, art, camera, bounce);
        ball.controller = controller;
        ball.audioInGame = audio;
        var goal = AddKeeper(root, art, camera, turn);

        turn.ball = ball;
        turn.goal = goal;
        turn.audioInGame = audio;
        controller.ball = ball;
        controller.cameraTurn = turn;
        controller.audioInGame = audio;

        var look = root.AddComponent<PenaltyKicksLook>();
        look.turn = turn;
        look.kickerRed = Sprite(root, "KickerRed", Spot + new Vector2(-1.4f, -2.4f), art.RedKicker, 5);
        look.kickerBlue = Sprite(root, "KickerBlue", Spot + new Vector2(-1.4f, -2.4f), art.BlueKicker, 5);
        look.kickerBlue.SetActive(false);
        look.goalie = goal.Goalie;
        // AddKeeper has already stored both pictures on turn; reading them before that call would
        // fail on null.
        look.keeperPictures = [turn.GoalieRed!.transform, turn.GoalieBlue!.transform];

        var canvas = SceneControls.InputCanvas(root, "PenaltyKicksInput");
        var red = AddPlayer(canvas, 1, ball, goal, controller, art.RedArrow, Red);
        // Red kicks first. Blue keeps the default false, so its presses go to the keeper.
        red.IsKickBallTurn = true;
        var blue = AddPlayer(canvas, 2, ball, goal, controller, art.BlueArrow, Blue);
        turn.RedPlayerInput = red;
        turn.BluePlayerInput = blue;
        controller.Player1Input = red;
        controller.Player2Input = blue.gameObject;

        var bot = SceneParts.Child(root, "ComInput", Vector2.Zero).AddComponent<PenaltyKicksCom>();
        bot.ball = ball;
        bot.goal = goal;
        bot.controller = controller;
        bot.gameObject.SetActive(false);
        controller.ComInput = bot;
        return root;
    }

    /// <summary>Posts, side netting, the net that stops a scoring ball and the boards that stop a wide one.</summary>
    static void AddGoal(GameObject root, PenaltyKicksArt art, PhysicsMaterial2D bounce)
    {
        float line = PenaltyKicksController.GoalLineY;
        // The goal object sits on the goal line, so its children's heights are measured from the
        // line, positive being behind it.
        var goal = SceneParts.Child(root, "Goal", new Vector2(0, line));
        Sprite(goal, "GoalNet", Vector2.Zero, art.Net, 40);
        foreach (var side in new[] { -1f, 1f })
        {
            var post = SceneParts.Child(goal, side < 0 ? "PostLeft" : "PostRight", new Vector2(side * PostX, 0)).AddComponent<CircleCollider2D>();
            post.radius = 0.45f;
            post.sharedMaterial = bounce;
            // Centred at half the depth, the box covers 0 to 3.2 behind the line and closes the
            // goal's side.
            var sideNet = SceneParts.Child(goal, side < 0 ? "SideNetLeft" : "SideNetRight", new Vector2(side * (PostX + 0.1f), NetDepth / 2)).AddComponent<BoxCollider2D>();
            sideNet.size = new Vector2(0.3f, NetDepth);
        }
        // The trigger starts 0.6 behind the line and ends at the back of the net: the centre is
        // 0.6 + 2.6 / 2 = 1.9 and the height 2.6, so it spans 0.6 to 3.2.
        var net = SceneParts.Child(goal, "Net", new Vector2(0, 0.6f + (NetDepth - 0.6f) / 2));
        var trigger = net.AddComponent<BoxCollider2D>();
        trigger.size = new Vector2(2 * PostX, NetDepth - 0.6f);
        trigger.isTrigger = true;
        net.AddComponent<PenaltyKicksNet>();
        var boards = SceneParts.Child(root, "Boards", new Vector2(0, line + 4.8f)).AddComponent<BoxCollider2D>();
        boards.size = new Vector2(40, 1);
    }

    static PenaltyKicksBall AddBall(GameObject root, PenaltyKicksArt art, Camera camera, PhysicsMaterial2D bounce)
    {
        var go = SceneParts.Child(root, "Ball", Spot);
        var halo = Sprite(go, "BallEffect", Vector2.Zero, art.Halo, 18);
        Sprite(go, "BallPicture", Vector2.Zero, art.Ball, 20);
        var rb = SceneParts.TopDownBody(go, BallMass, BallDrag, 1f, freezeRotation: false);
        // Continuous detection keeps a hard kick from passing through thin colliders, such as the
        // side nets 0.3 wide, between two physics steps.
        rb.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = BallRadius;
        circle.sharedMaterial = bounce;
        halo.AddComponent<PenaltyKicksBallEffect>().BallRb = rb;
        // Must sit on the same object as the collider: PenaltyKicksNet knows the ball by finding
        // this component on whatever entered its trigger.
        var ball = go.AddComponent<PenaltyKicksBall>();
        ball.Camera = camera;
        ball.rb = rb;
        return ball;
    }

    static PenaltyKicksGoal AddKeeper(GameObject root, PenaltyKicksArt art, Camera camera, PenaltyKicksCameraTurn turn)
    {
        var area = SceneParts.Child(root, "GoalArea", new Vector2(0, PenaltyKicksController.GoalLineY));
        var goalie = SceneParts.Child(area, "Goalie", new Vector2(0, PenaltyKicksGoal.SpotDepth));
        var body = goalie.AddComponent<Rigidbody2D>();
        // Kinematic, so a hit from the ball doesn't push the keeper out of place.
        body.bodyType = RigidbodyType2D.Kinematic;
        // The box is on the parent, not on the pictures, so the stretch and lean from
        // PenaltyKicksLook leave the blocking area unchanged.
        goalie.AddComponent<BoxCollider2D>().size = KeeperSize;
        // The keepers face down the pitch, toward the kicker.
        var redKeeper = Sprite(goalie, "GoalieRed", Vector2.Zero, art.RedKeeper, 45);
        var blueKeeper = Sprite(goalie, "GoalieBlue", Vector2.Zero, art.BlueKeeper, 45);
        redKeeper.SetActive(false);
        turn.GoalieRed = redKeeper;
        turn.GoalieBlue = blueKeeper;
        var goal = area.AddComponent<PenaltyKicksGoal>();
        goal.Camera = camera;
        goal.Goalie = goalie.transform;
        return goal;
    }

    static PenaltyKicksInput AddPlayer(Transform canvas, int player, PenaltyKicksBall ball, PenaltyKicksGoal goal,
        PenaltyKicksController controller, Picture arrowPicture, Color tint)
    {
        var half = SceneControls.Half(canvas, player == 1 ? "Player1Input" : "Player2Input", player);
        var pad = half.gameObject.AddComponent<FingerPad>();
        var input = half.gameObject.AddComponent<PenaltyKicksInput>();
        input.ball = ball;
        input.goal = goal;
        // Has to be set before the input's Start runs, because Start subscribes to the pad there
        // and does nothing without one.
        input.pad = pad;

        var keys = half.gameObject.AddComponent<PenaltyKicksKeys>();
        keys.player = player;
        keys.input = input;
        keys.ball = ball;
        keys.goal = goal;
        keys.controller = controller;
        // Kicking and stepping use separate fingers. PenaltyKicksKeys.Start tells each when it is
        // live and where to be, so both must be assigned before then.
        keys.kick = half.gameObject.AddComponent<KeyFinger>();
        keys.kick.player = player;
        keys.step = half.gameObject.AddComponent<KeyFinger>();
        keys.step.player = player;
        keys.step.mode = VirtualFingerMode.Drag;
        keys.step.speed = 2200f;

        string aim = player == 1 ? "A / D" : "LEFT / RIGHT", kick = PlayerKeys.Label(player, PlayerAction.Action);
        // A child of the ball, so it stays on it; PenaltyKicksKeys sets its world angle in Update,
        // so the ball's spin doesn't turn it.
        var arrow = Sprite(ball.gameObject, "Aim" + player, Vector2.Zero, arrowPicture, 25);
        arrow.SetActive(false);
        keys.arrow = arrow.transform;
        // Attached to the ball's parent rather than the ball, so the hint stays by the spot when
        // the ball rolls away.
        keys.kickHint = Sprite(ball.transform.parent!.gameObject, "KickKeys" + player, Spot + new Vector2(0, -4.3f),
            PenaltyKicksArt.KeyCap("KickKeys" + player, aim + " AIM    " + kick + " KICK", tint), 60);
        keys.kickHint.SetActive(false);
        keys.keepHint = Sprite(ball.transform.parent!.gameObject, "KeepKeys" + player,
            new Vector2(0, PenaltyKicksController.GoalLineY + 3.9f),
            PenaltyKicksArt.KeyCap("KeepKeys" + player, aim + " STEP", tint, 180), 60);
        keys.keepHint.SetActive(false);
        return input;
    }

    static GameObject Sprite(GameObject parent, string name, Vector2 at, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, at, picture, order, Ppu);
}
