/*
 * Builds the boxing scene's object tree in code and wires its components together. Create makes
 * the pictures and the animator controller once, and the template's callback reuses them for each
 * root it builds. Build makes both boxers before linking their fists, then adds the clock, the two
 * button panels and the bot, and hands them to PugilGameManager. That manager's Start connects the
 * boxers to their controllers, so until then a button press reaches no boxer.
 */
namespace QVR.Boxing;

/// <summary>
/// The ring seen from above: the red boxer at the bottom facing up, the blue one at the top facing down, their
/// health bars behind them, the round clock on the centre spot, four hold buttons along each
/// player's edge and the shaking camera. One world unit is 192 canvas pixels (an orthographic camera of size 5).
/// </summary>
public static class BoxingTemplate
{
    public const string Name = "Boxing";
    const float Ppu = BoxingArt.Ppu;
    public const float BoxerY = 2.5f;
    public const float BarY = 3.55f;
    /// <summary>
    /// The guard: gloves up in front of the shoulders. A punch straight down a rival's glove is blocked; one between
    /// the gloves lands, so a boxer must step off line to hit, and a boxer with a glove out has that side open.
    /// </summary>
    public static readonly Vector3 FistRest = new(0.6f, 0.52f, 0);

    sealed record Art(BoxingArt Pictures, AnimatorController Boxer);

    public static Template Create()
    {
        var art = new Art(new BoxingArt(), BoxerAnimations());
        return new(Name, () => Build(art));
    }

    static GameObject Build(Art art)
    {
        var root = new GameObject(Name);
        var camera = SceneParts.Camera(root, new Vector3(0, 0, -10), 5, Color.Hex("#15121E"));
        // CameraShake records the camera's position in Awake as the home it returns to, so the
        // camera is placed before the component is added.
        camera.gameObject.AddComponent<CameraShake>();
        SceneParts.Sprite(root, "Ring", Vector2.Zero, art.Pictures.Ring, -1000, Ppu);
        SceneParts.Sounds(root, ["1Ring", "3Ring", "Knockout", "FreePunch", "Punch", "Fall"], 1f);

        var red = Boxer(root, art, GamePlayer.P1);
        var blue = Boxer(root, art, GamePlayer.P2);
        // A fist needs the opposing boxer, so this waits until both exist. Without a rival,
        // PlayerFist.Judge returns before even its rope check, and a punch would fly on without
        // turning back.
        foreach (var (a, b) in new[] { (red, blue), (blue, red) })
            foreach (var f in new[] { a.leftFist!, a.rightFist! }) f.rival = b;

        // Orders 3 and 4 keep the clock and its digits above the ring but under the boxers, whose
        // lowest layer is 5.
        var clock = SceneParts.Sprite(root, "Clock", Vector2.Zero, art.Pictures.ClockBadge, 3, Ppu);
        var time = SceneParts.Child(clock, "Time", Vector2.Zero).AddComponent<WorldText>();
        time.text = "30";
        time.fontSize = 0.36f;
        time.color = Color.Hex("#FFD23F");
        time.sortingOrder = 4;
        // Stays hidden until the manager's countdown ends. The round clock counts down before it
        // writes, so a 30 second round first shows 29.
        time.gameObject.SetActive(false);

        var canvas = SceneControls.InputCanvas(root, "BoxingInput");
        var p1 = Controller(root, canvas, art, "RedController", 1, red);
        var p2 = Controller(root, canvas, art, "BlueController", 2, blue);
        var ai = SceneParts.Child(root, "BotController", Vector2.Zero).AddComponent<AI>();
        ai.controlledChar = blue;
        ai.target = red;
        // Starts inactive; the manager turns it on, and attaches it to the blue boxer, in the
        // callback it gives to Kit.SetUpPlayers.
        ai.gameObject.SetActive(false);

        // The manager's Start returns at once if either boxer is null, so these fields must be
        // filled before it runs.
        var manager = root.AddComponent<PugilGameManager>();
        manager.player1 = red;
        manager.player2 = blue;
        manager.player1Controller = p1;
        manager.player2Controller = p2;
        manager.aiController = ai;
        manager.player2Buttons = p2.gameObject;
        manager.currentTimeTxt = time;
        return root;
    }

    /// <summary>
    /// Builds one boxer at its end of the ring. Fists, heart and text are its children and slide
    /// with it; the health bar hangs on the root, so it stays put.
    /// </summary>
    static Player Boxer(GameObject root, Art art, GamePlayer id)
    {
        bool red = id == GamePlayer.P1;
        var go = SceneParts.Child(root, red ? "RedBoxer" : "BlueBoxer", new Vector2(0, red ? -BoxerY : BoxerY));
        // A half turn makes the blue boxer's local +y point down at the red one, so fists and
        // heart can use the same local offsets for both.
        if (!red) go.transform.localEulerAngles = new Vector3(0, 0, 180);
        // The clips in BoxerAnimations find this child by the name "Body". They turn and scale the
        // shadow and picture, and leave the fists, heart and text alone because those are its
        // siblings.
        var body = SceneParts.Child(go, "Body", Vector2.Zero);
        // The offset changes sign for the blue boxer to cancel its half turn: (-0.1, 0.12) turned
        // by 180 degrees is (0.1, -0.12), so both shadows fall the same way on screen.
        SceneParts.Sprite(body, "Shadow", new Vector2(red ? 0.1f : -0.1f, red ? -0.12f : 0.12f), art.Pictures.Shadow, 5, Ppu);
        SceneParts.Sprite(body, "Boxer", Vector2.Zero, red ? art.Pictures.RedBoxer : art.Pictures.BlueBoxer, 10, Ppu);
        var player = go.AddComponent<Player>();
        player.playerID = id;
        // Each boxer's own right: the blue one faces the red one, so its right is the world's left.
        player.AlignedMomevementDirection = new Vector2(red ? 1 : -1, 0);
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = art.Boxer;
        player.animator = animator;

        player.heartCollider = SceneParts.Sprite(go, "Heart", new Vector2(0, 0.05f), art.Pictures.Heart, 14, Ppu);
        player.heartCollider.tag = "Heard";
        // Player.HeartOpen reads this active flag, so an inactive heart also means a centre hit
        // counts as a plain body blow.
        player.heartCollider.SetActive(false);
        var lol = SceneParts.Child(go, "Lol", new Vector2(0, -0.7f));
        var lolText = lol.AddComponent<WorldText>();
        lolText.text = "LOL";
        lolText.fontSize = 0.5f;
        lolText.color = Color.Hex("#FFD23F");
        lolText.sortingOrder = 50;
        lol.SetActive(false);
        player.lolTxt = lol;

        // The gloves rest 1.2 apart and two gloves touch within 2 * 0.26 = 0.52, so a punch within
        // 0.08 of the rival's centre line clears both resting gloves.
        player.leftFist = Fist(root, go, art, id, "LeftFist", new Vector3(-FistRest.X, FistRest.Y, 0), true);
        player.rightFist = Fist(root, go, art, id, "RightFist", FistRest, false);
        foreach (var f in new[] { player.leftFist, player.rightFist }) f.owner = player;

        var bar = SceneParts.Sprite(root, red ? "RedHealth" : "BlueHealth", new Vector2(0, red ? -BarY : BarY), art.Pictures.BarFrame, 30, Ppu);
        if (!red) bar.transform.localEulerAngles = new Vector3(0, 0, 180);
        // Sits 306 pixels, about 1.59 units, left of the bar's centre, because HPBar scales the
        // fill along x about this point.
        var fill = SceneParts.Sprite(bar, "Fill", new Vector2(-306 / Ppu, 0), art.Pictures.BarFill, 31, Ppu);
        player.hpbar = bar.AddComponent<HPBar>();
        player.hpbar.healthVisual = fill.transform;
        player.hpbar.healthRenderer = fill.GetComponent<SpriteRenderer>();
        // Called directly because HPBar subscribes to its own event in Start, so raising the event
        // here would reach no listener.
        player.hpbar.UpdateHealth(1);
        return player;
    }

    static PlayerFist Fist(GameObject root, GameObject boxer, Art art, GamePlayer id, string name, Vector3 at, bool mirror)
    {
        var go = SceneParts.Child(boxer, name, at);
        go.tag = "Fist";
        SceneParts.Sprite(go, "Shadow", new Vector2(0.06f, -0.08f), art.Pictures.GloveShadow, 11, Ppu);
        var glove = SceneParts.Sprite(go, "Glove", Vector2.Zero, id == GamePlayer.P1 ? art.Pictures.RedGlove : art.Pictures.BlueGlove, 20, Ppu);
        glove.GetComponent<SpriteRenderer>()!.flipX = mirror;
        // PlayerFist.Awake takes the object's local position as its rest position, so the object
        // must already stand at its guard.
        var fist = go.AddComponent<PlayerFist>();
        fist.PlayerID = id;
        // A child of the boxer, not of the glove, so it stays 0.3 behind the rest position while
        // the glove flies out.
        fist.thisForArm = SceneParts.Child(boxer, name + "Forarm", at - new Vector3(0, 0.3f, 0));
        fist.thisForArm.tag = "Forarm";
        // Hangs on the root because PlayerFist.OnHit moves it to the contact point in world space;
        // there it stays while the glove returns.
        fist.partical = SceneParts.Burst(root, name + "Hit", Vector2.Zero, 18, 4.5f, 0.35f, 0.16f,
            Color.Hex("#FFF3B0"), (id == GamePlayer.P1 ? PlayerPalette.RedLight : PlayerPalette.BlueLight).WithAlpha(0), 60);
        return fist;
    }

    /// <summary>One player's four hold buttons along their edge: move left, move right, left punch, right punch.</summary>
    static PlayerController Controller(GameObject root, Transform canvas, Art art, string name, int player, Player boxer)
    {
        var panel = UIFactory.Panel(canvas, name == "RedController" ? "RedButtons" : "BlueButtons");
        var controller = panel.gameObject.AddComponent<PlayerController>();
        var c = PlayerPalette.Of(player);
        // The keyboard's arrows point across the screen, so player 2's move keys are the other way round.
        var (leftKey, rightKey) = player == 1 ? (PlayerAction.Left, PlayerAction.Right) : (PlayerAction.Right, PlayerAction.Left);
        // Positions are button centres on a 1080 wide canvas as player 1 sees it. With zones 230
        // wide, the moves span x 20 to 490 and the punches 590 to 1060.
        Button(panel, art, "MoveLeft", player, 135, leftKey, art.Pictures.Button("L", c, true, true), controller.moveLeft);
        Button(panel, art, "MoveRight", player, 375, rightKey, art.Pictures.Button("R", c, true, false), controller.moveRight);
        Button(panel, art, "FireLeft", player, 705, PlayerAction.Action, art.Pictures.Button("PL", c, false, true), controller.fireLeft);
        Button(panel, art, "FireRight", player, 945, PlayerAction.Action2, art.Pictures.Button("PR", c, false, false), controller.fireRight);
        // Hidden until the manager's Start finds a match between two players.
        if (player == 2) panel.gameObject.SetActive(false);
        return controller;
    }

    static void Button(Transform panel, Art art, string name, int player, float x, PlayerAction key, Picture picture, Action trigger)
    {
        // For player 2 the MoveLeft zone at (20, 10) becomes x = 1080 - 20 - 230 = 830 and y =
        // 1920 - 10 - 190 = 1720, the same corner seen from the other end.
        var area = SceneControls.TouchZone(panel, name, player, Mirrored(new Rect(x - 115, 10, 230, 190), player), key: key);
        var image = UIFactory.Image(area.transform, "Face", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220, 180), Color.white, picture);
        // The face covers nearly the whole zone, so it must let touches through to the zone behind
        // it.
        image.raycastTarget = false;
        var input = area.gameObject.AddComponent<MouseInput>();
        input.area = area;
        input.spriteRenderer = image;
        input.touched = Color.white;
        input.left = Color.white.WithAlpha(0.7f);
        input.onInputTrigger = trigger;
    }

    /// <summary>A zone given as player 1 sees it, moved to the same place at player 2's end for player 2.</summary>
    public static Rect Mirrored(Rect zone, int player) =>
        player == 1 ? zone : new Rect(1080 - zone.x - zone.width, 1920 - zone.y - zone.height, zone.width, zone.height);

    /// <summary>
    /// A flinch runs from Idle and returns by itself, while Die holds until Player.resetPos sends
    /// it through Reset to Idle.
    /// </summary>
    static AnimatorController BoxerAnimations()
    {
        var hit = new AnimationClip("TakeDamage", 0.22f)
            .Scale("Body", 0, 1f).Scale("Body", 0.06f, 0.86f).Scale("Body", 0.22f, 1f);
        var die = new AnimationClip("Die", 0.5f)
            .Euler("Body", 0, Vector3.Zero).Euler("Body", 0.5f, new Vector3(0, 0, 80))
            .Scale("Body", 0, 1f).Scale("Body", 0.5f, 0.8f);
        // Die leaves the body tilted by 80 degrees and shrunk to 0.8, and no other clip ends by
        // turning it upright, so this state has to come before Idle.
        var reset = new AnimationClip("Reset", 0.1f)
            .Euler("Body", 0, Vector3.Zero).Scale("Body", 0, 1f).Scale("Body", 0.1f, 1f);
        var c = new AnimatorController("Boxer")
            .Parameter("TakeDamage", AnimatorControllerParameterType.Trigger)
            .Parameter("Reset", AnimatorControllerParameterType.Trigger)
            .Parameter("Die", AnimatorControllerParameterType.Bool);
        c.State("Idle");
        c.State("TakeDamage", hit);
        c.State("Die", die);
        c.State("Reset", reset);
        // Reachable from any state because the final blow sets both TakeDamage and Die, and the
        // fall must be able to cut the flinch short.
        c.AnyState("Die").WhenBool("Die", true);
        c.Transition("Idle", "TakeDamage").WhenTrigger("TakeDamage");
        c.Transition("TakeDamage", "Idle").AfterExitTime();
        c.Transition("Die", "Reset").WhenTrigger("Reset");
        c.Transition("Reset", "Idle").AfterExitTime();
        return c;
    }
}
