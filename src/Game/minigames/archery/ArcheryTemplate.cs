/*
 * Builds the whole archery scene in code and wires its parts together, leaving the play itself to
 * the components it adds. Create makes the pictures once, and Build then assembles camera,
 * layouts, controller, bows and input pads under one root. Order matters within Build: the arrows
 * get their burst and sounds only after the three bows exist, and the pads need the finished bows
 * and controller. Layouts and bot start hidden, and the controller and spawner switch them on
 * during play.
 */
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The archery scene: a range seen from above, the red bow at the bottom and the blue bow (or the bot's) at the
/// top turned to face it, six target layouts in the middle (two still, two spinning, one swinging, one sliding),
/// each player's touch half and keys. The camera shows 20 world units of height, so one unit is 96 canvas pixels.
/// Every ball lies within 3.3 units of the middle, well inside the bot's swing.
/// </summary>
public static class ArcheryTemplate
{
    public const string Name = "Archery";
    public const float Ppu = 96f;
    public const float BallRadius = 0.42f;
    /// <summary>
    /// The view reaches 10 units up and down from the middle, so 1.9 units remain behind each bow.
    /// The key hints sit 1.35 units further back, at 9.45, still inside the edge.
    /// </summary>
    public const float ArcherY = 8.1f;
    /// <summary>
    /// The balls are put on this layer and the bot's mask is built from it (1 &lt;&lt; 9 = 512), so
    /// both follow a change made here.
    /// </summary>
    public const int TargetLayer = 9;

    static readonly Color Red = QVRControllerTemplate.Red;
    static readonly Color Blue = QVRControllerTemplate.Blue;

    public static Template Create()
    {
        var art = new ArcheryArt();
        // The lambda captures one ArcheryArt, so scenes built from this template share its
        // pictures while getting their own game objects.
        return new(Name, () => Build(art));
    }

    static GameObject Build(ArcheryArt art)
    {
        var root = new GameObject(Name);
        var camera = SceneParts.Camera(root, new Vector3(0, 0, -10), 10, Color.Hex("#3E7A34"));
        Sprite(root, "Range", Vector2.Zero, art.Range, -1000);

        var audio = SceneParts.Sounds(root, ["Pop", "Whoosh"], 0.8f);
        var burst = SceneParts.Child(root, "BallBurst", Vector2.Zero).AddComponent<ParticleBurst>();
        burst.count = 18;
        burst.speed = 4f;
        burst.life = 0.45f;
        burst.startSize = 0.22f;
        burst.startColor = Color.Hex("#FFD23F");
        burst.endColor = Color.Hex("#E63946").WithAlpha(0);
        burst.drag = 4f;
        burst.sortingOrder = 50;
        var spawn = SceneParts.Child(root, "SpawnTarget", Vector2.Zero).AddComponent<ArcherySpawnTarget>();
        // The spawner draws from this array with equal chances, so a new layout joins the game by
        // being added here.
        spawn.Targets = [Row(spawn, art), Wheel(spawn, art), Seesaw(spawn, art), Slider(spawn, art), Diamond(spawn, art), Cross(spawn, art)];
        // Hidden from the start because ArcherySpawnTarget.Shown takes the first active layout as
        // the one on show, and the controller hides just that one when a round ends.
        foreach (var t in spawn.Targets) t.gameObject.SetActive(false);

        var controller = root.AddComponent<ArcheryController>();
        controller.camera = camera;
        controller.spawnTarget = spawn;
        var redSide = SceneParts.Child(root, "RedSide", new Vector2(0, -ArcherY));
        var blueSide = SceneParts.Child(root, "BlueSide", new Vector2(0, ArcherY));
        // The half turn makes local up point at the middle, so Archer can use the same offsets for
        // both sides: a quiver at local x 3.4 lands at world x -3.4 here.
        blueSide.transform.localEulerAngles = new Vector3(0, 0, 180);
        controller.redArchery = Archer<Archery>(redSide, "RedArchery", true, GamePlayer.P1, art.RedBow, art.RedArrow, art.RedQuiver);
        controller.blueArchery = Archer<Archery>(blueSide, "BlueArchery", false, GamePlayer.P2, art.BlueBow, art.BlueArrow, art.BlueQuiver);
        // The bot stands in the same place as the blue bow and also plays as P2. The controller's
        // initGame shows one of them and hides the other.
        var bot = Archer<ArcheryBot>(blueSide, "AIArchery", false, GamePlayer.P2, art.BlueBow, art.BlueArrow, art.BlueQuiver);
        // Passing true takes in inactive objects, which is needed because Archer leaves its arrows
        // switched off. The loop has to follow all three Archer calls to reach their nine arrows.
        foreach (var arrow in root.GetComponentsInChildren<ArcheryArrow>(true))
        {
            arrow.burst = burst;
            arrow.audioInGame = audio;
        }
        bot.layerMask = 1 << TargetLayer;
        // The widest shot sets the need: at the end of its slide the Slider has a ball at (-3.1,
        // 0.55), which is atan(3.1 / 7.55), about 22.3 degrees, off the blue bow's straight line.
        // Check this figure when moving a layout or a bow.
        bot.angleLimit = 24f;
        bot.rotateSpeed = 40f;
        bot.controller = controller;
        bot.gameObject.SetActive(false);
        controller.aIArchery = bot;

        var canvas = SceneControls.InputCanvas(root, "ArcheryInput");
        // The hints hang on the sides rather than on the bows, so they stay still while a bow
        // turns.
        var redHint = Sprite(redSide, "RedKeys", new Vector2(0, -1.35f), ArcheryArt.KeyCap("RedKeys", "A / D AIM    F DRAW", Red), 60);
        var blueHint = Sprite(blueSide, "BlueKeys", new Vector2(0, -1.35f), ArcheryArt.KeyCap("BlueKeys", "LEFT / RIGHT AIM    ENTER DRAW", Blue), 60);
        controller.redPad = Pad(canvas, 1, controller.redArchery, controller, redHint);
        controller.bluePad = Pad(canvas, 2, controller.blueArchery, controller, blueHint);
        return root;
    }

    /// <summary>
    /// Puts touch and key play on one object. KeyFinger has no owner set, so it presses its own
    /// object, and key draws reach the same FingerPad as real fingers. Switching that object off,
    /// as initGame does with the blue pad against the bot, stops the keys too, and ArcheryKeys then
    /// hides its hint.
    /// </summary>
    static FingerPad Pad(Transform canvas, int player, Archery archer, ArcheryController controller, GameObject hint)
    {
        var half = SceneControls.Half(canvas, player == 1 ? "Player1Input" : "Player2Input", player);
        var pad = half.gameObject.AddComponent<FingerPad>();
        var keys = half.gameObject.AddComponent<ArcheryKeys>();
        keys.player = player;
        keys.archer = archer;
        keys.controller = controller;
        keys.hint = hint;
        keys.draw = half.gameObject.AddComponent<KeyFinger>();
        keys.draw.player = player;
        return pad;
    }

    static T Archer<T>(GameObject side, string name, bool red, GamePlayer player, Picture bow, Picture arrowPicture, Picture quiver)
        where T : Archery, new()
    {
        var go = Sprite(side, name, Vector2.Zero, bow, 20);
        var archer = go.AddComponent<T>();
        archer.isRedPlayer = red;
        archer.gamePlayer = player;
        // Both tips and posLine1 share y = -0.02, so the three points lie on one straight line
        // across the bow.
        archer.posLeftAr = SceneParts.Child(go, "TipLeft", new Vector2(-0.86f, -0.02f)).transform;
        archer.posRightAr = SceneParts.Child(go, "TipRight", new Vector2(0.86f, -0.02f)).transform;
        archer.posLine1 = new Vector2(0, -0.02f);
        var lr = go.AddComponent<LineRenderer>();
        lr.startWidth = lr.endWidth = 0.035f;
        lr.startColor = lr.endColor = Color.Hex("#F5F0E6");
        // Sorting puts the string (19) just behind the bow (20) and the arrows (21) in front, with
        // the quiver (15) at the back.
        lr.sortingOrder = 19;
        archer.lr = lr;
        for (int i = 0; i < 3; i++)
        {
            var arrowGo = Sprite(go, "Arrow" + i, Vector2.Zero, arrowPicture, 21);
            var body = arrowGo.AddComponent<Rigidbody2D>();
            // The range is seen from above, so gravity must not pull arrows down the screen, and
            // frozen rotation keeps an arrow on its heading.
            body.gravityScale = 0;
            body.freezeRotation = true;
            body.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
            body.sleepMode = RigidbodySleepMode2D.NeverSleep;
            // With the body not simulated and the object inactive, an arrow takes no part in
            // physics until both are switched on.
            body.simulated = false;
            var box = arrowGo.AddComponent<BoxCollider2D>();
            box.size = new Vector2(0.14f, 1.3f);
            // The box covers local y from -0.4 to 0.9 (0.25 ± 0.65), so it reaches further ahead
            // of the arrow's origin than behind it.
            box.offset = new Vector2(0, 0.25f);
            box.isTrigger = true;
            var arrow = arrowGo.AddComponent<ArcheryArrow>();
            arrow.rb = body;
            arrow.speed = 17f;
            arrow.home = go.transform;
            arrowGo.SetActive(false);
            // Filled by index, so Archery's own arrays must already have room for three entries.
            archer.arrowPrefabs[i] = arrow;
            // Parented to the side, not the bow, so the quiver does not swing with the aim. The
            // three stand at x 3.4, 3.76 and 4.12.
            archer.arrowSpawns[i] = Sprite(side, name + "Quiver" + i, new Vector2(3.4f + i * 0.36f, -0.55f), quiver, 15);
        }
        archer.arrowPrefab = archer.arrowPrefabs[0];
        return archer;
    }

    // ---- the layouts ----

    static T Layout<T>(ArcherySpawnTarget spawn, string name, ArcheryArt art, Vector2[] spots, bool hub = false) where T : ArcheryTarget, new()
    {
        var go = SceneParts.Child(spawn.gameObject, name, Vector2.Zero);
        var body = go.AddComponent<Rigidbody2D>();
        // Kinematic, so gravity and forces leave the layout alone and its movement comes from
        // DoAction.
        body.bodyType = RigidbodyType2D.Kinematic;
        if (hub)
        {
            // A ball at the centre gets no spoke, since its length would be zero; Cross has one
            // there.
            foreach (var s in spots)
                if (s.Length() > 0.1f)
                {
                    var spoke = Sprite(go, "Spoke", Vector2.Zero, ArcheryArt.Spoke(name + "Spoke", s.Length()), 1);
                    // Turns an upright spoke toward its ball. For a ball at (1.9, 0), Atan2(1.9,
                    // 0) is 90 degrees, and the minus sign swings the spoke clockwise to the
                    // right.
                    spoke.transform.localEulerAngles = new Vector3(0, 0, -MathF.Atan2(s.X, s.Y) * Mathf.Rad2Deg);
                }
            Sprite(go, "Hub", Vector2.Zero, art.Hub, 3);
        }
        var target = go.AddComponent<T>();
        // This array decides the round: its length becomes the number of hits that clears the
        // layout, and SetActive raises the balls in it again.
        target.balls = spots.Select((s, i) => Ball(go, art, name + "Ball" + i, s)).ToArray();
        return target;
    }

    static GameObject Ball(GameObject parent, ArcheryArt art, string name, Vector2 at)
    {
        var go = Sprite(parent, name, at, art.Ball, 10);
        go.tag = "Porta";
        go.layer = TargetLayer;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = BallRadius;
        circle.isTrigger = true;
        return go;
    }

    /// <summary>
    /// Spaces n points evenly and counterclockwise from the start angle. Ring(4, 1.9) gives the
    /// top, left, bottom and right points, 1.9 from the centre.
    /// </summary>
    static Vector2[] Ring(int n, float r, float start = 90) =>
        Enumerable.Range(0, n).Select(i => new Vector2(MathF.Cos((start + i * 360f / n) * Mathf.Deg2Rad), MathF.Sin((start + i * 360f / n) * Mathf.Deg2Rad)) * r).ToArray();

    static ArcheryTarget Row(ArcherySpawnTarget s, ArcheryArt art) =>
        Layout<ArcheryTarget>(s, "Row", art, [new(-2.4f, 0.5f), new(-1.2f, -0.5f), new(0, 0.5f), new(1.2f, -0.5f), new(2.4f, 0.5f)]);

    static ArcheryTarget Diamond(ArcherySpawnTarget s, ArcheryArt art) =>
        Layout<ArcheryTarget>(s, "Diamond", art, [new(0, 1.8f), new(-1, 0.6f), new(1, 0.6f), new(-1, -0.6f), new(1, -0.6f), new(0, -1.8f)]);

    static ArcheryTarget Wheel(ArcherySpawnTarget s, ArcheryArt art)
    {
        var t = Layout<TargetRotateCircle>(s, "Wheel", art, Ring(6, 2.2f), hub: true);
        // A full turn takes 8 s, but with balls 60 degrees apart the pattern repeats every 1.33 s.
        t.rotateSpeed = 45f;
        return t;
    }

    static ArcheryTarget Cross(ArcherySpawnTarget s, ArcheryArt art)
    {
        var t = Layout<TargetRotateCircle>(s, "Cross", art, [Vector2.Zero, .. Ring(4, 1.9f)], hub: true);
        // The negative speed spins it the other way from Wheel, one turn in about 5.1 s, while the
        // middle ball stays in place.
        t.rotateSpeed = -70f;
        return t;
    }

    static ArcheryTarget Seesaw(ArcherySpawnTarget s, ArcheryArt art)
    {
        var t = Layout<TargetRotateBackorFront>(s, "Seesaw", art, [new(-2.6f, 0), new(-1.3f, 0), new(1.3f, 0), new(2.6f, 0)], hub: true);
        // Swinging from -30 to 30 degrees takes about 2 s, and at either end the outer balls are
        // 2.6 × sin 30° = 1.3 units off the middle line.
        t.rotateSpeed = 30f;
        t.angleLimit = 30f;
        return t;
    }

    static ArcheryTarget Slider(ArcherySpawnTarget s, ArcheryArt art)
    {
        var t = Layout<TargetRotateHoriztal>(s, "Slider", art, [new(-1.5f, 0.55f), new(-0.5f, -0.55f), new(0.5f, 0.55f), new(1.5f, -0.55f)]);
        t.tranformSpeed = 1.8f;
        // Added to the outermost ball at 1.5, this carries balls out to about 3.1 units from the
        // middle.
        t.xLimit = 1.6f;
        return t;
    }

    static GameObject Sprite(GameObject parent, string name, Vector2 at, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, at, picture, order, Ppu);
}
