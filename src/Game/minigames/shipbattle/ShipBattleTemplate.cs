/*
 * Builds the whole battle scene in code, with no scene asset behind it. Create makes the pictures
 * and the two animator controllers a single time and hands them to a closure, so every scene built
 * from that template shares them. Build then works in dependency order: the bouncy material, the
 * walls, the targets (whose score texts it keeps), the ships, the bot on the blue ship, the gun
 * and the finger keys. The controller goes on the root last because it needs references to nearly
 * all of these.
 */
using Engine.Physics2D;

namespace QVR.ShipBattle;

/// <summary>
/// The sea: harbour walls down both sides, a target across most of each end with stone corners either side,
/// the red ship before the bottom target and the blue one before the top, the gun sliding across the middle,
/// the shaking camera and the sound table. One world unit is 100 canvas pixels (an orthographic camera of 9.6).
/// </summary>
public static class ShipBattleTemplate
{
    public const string Name = "ShipBattle";
    const float Ppu = ShipBattleArt.Ppu;
    /// <summary>
    /// These measures fit together: EndY equals the camera's half height, and TargetHalf is where
    /// the corner stones begin (4.5 - 0.9 = 3.6), so target and stones close each end without a
    /// gap. Changing one means rechecking Walls, Target and Ship.
    /// </summary>
    public const float HalfWidth = 5f, ShipY = 7.6f, EndY = 9.6f, TargetHalf = 3.6f, BallRadius = 0.32f;
    public const string BallLayerName = "Ball";

    sealed record Art(ShipBattleArt Pictures, AnimatorController Camera, AnimatorController Target);

    public static Template Create()
    {
        var art = new Art(new ShipBattleArt(), CameraShake(), TargetFlash());
        return new(Name, () => Build(art));
    }

    /// <summary>The physics layer of the balls, which the bot's rays look for; named the first time it is asked for.</summary>
    public static int BallLayer
    {
        // The name lookup comes first, so after the first call the bot's ray mask and every ball
        // get the same number. Otherwise the first unnamed layer from 8 upward is claimed: with 8
        // named and 9 empty, 9 is returned. With no free layer both sides still agree, on 0.
        get
        {
            int layer = LayerMask.NameToLayer(BallLayerName);
            if (layer >= 0) return layer;
            for (int i = 8; i < LayerMask.LayerCount; i++)
            {
                if (LayerMask.LayerToName(i).Length > 0) continue;
                LayerMask.SetLayerName(i, BallLayerName);
                return i;
            }
            return 0;
        }
    }

    static GameObject Build(Art art)
    {
        var root = new GameObject(Name);
        var camera = SceneParts.Camera(root, new Vector3(0, 0, -10), 9.6f, Color.Hex("#0B4F8A"));
        var shake = camera.gameObject.AddComponent<Animator>();
        shake.runtimeAnimatorController = art.Camera;
        SceneParts.Sprite(root, "Sea", Vector2.Zero, art.Pictures.Sea, -1000, Ppu);
        SceneParts.Sounds(root, ["ShipCollision", "ShotBall", "BoardCollision"], 1f);

        // No friction and full bounce, shared by walls, ships and balls, so a ball is not slowed
        // by rubbing along a wall or by rebounding from it.
        var sea = new PhysicsMaterial2D("Sea") { friction = 0f, bounciness = 1f };
        Walls(root, sea);
        var redCount = Target(root, art, shake, true);
        var blueCount = Target(root, art, shake, false);

        var red = Ship(root, art, true, sea);
        var blue = Ship(root, art, false, sea);
        // The bot sits on the blue ship's own object and moves the same body as the player script,
        // so only one of the two may be enabled at a time. The controller makes that choice in
        // SetPvP and SetCom.
        var bot = blue.gameObject.AddComponent<ShipBattleBot>();
        bot.isRedPlayer = false;
        bot.botStage = 1;
        bot.Layer = BallLayer;
        bot.maxX = blue.maxX;
        bot.shipCollision = blue.shipCollision;
        // The rays start at the left wall and spread across to the right one, looking down toward red's end.
        var rays = SceneParts.Child(root, "RayCastPos", new Vector2(-HalfWidth, ShipY - 0.6f));
        // The half turn points the transform's up down the screen, which is the direction the bot
        // casts along. The rays' offsets are added in world x, so the turn does not reverse them:
        // at stage 1 the spacing is 10 / 7, and eight rays run from x = -5 to x = 5.
        rays.transform.localEulerAngles = new Vector3(0, 0, 180);
        bot.rayCastPos = rays.transform;
        bot.enabled = false;

        var gun = SceneParts.Child(root, "GunMount", Vector2.Zero);
        var spawner = gun.AddComponent<ShipBattleSpawnBall>();
        spawner.Gun = SceneParts.Sprite(gun, "Gun", Vector2.Zero, art.Pictures.Gun, 5, Ppu).transform;
        spawner.posYSpawn = 0;
        spawner.balls = SceneParts.Child(root, "Balls", Vector2.Zero).transform;
        spawner.particleSpawn = SceneParts.Burst(root, "MuzzleSmoke", Vector2.Zero, 16, 3f, 0.5f, 0.35f,
            Color.Hex("#FFE9B0"), Color.Hex("#9AA3B2").WithAlpha(0), 40);
        var ballArt = art.Pictures;
        // Called by the gun only when its shelf has no ball to reuse. The ball arrives inactive
        // and without its gun, which the spawner fills in so that the ball can be shelved later.
        spawner.refabBall = () => Ball(ballArt, sea);

        var redKeys = Keys(root, red, 1, art, new Vector2(-4.5f, -EndY + 0.3f));
        var blueKeys = Keys(root, blue, 2, art, new Vector2(4.5f, 9.3f));
        _ = redKeys;

        var controller = root.AddComponent<ShipBattleController>();
        controller.redShip = red;
        controller.blueShip = blue;
        controller.aIShip = bot;
        controller.blueKeys = blueKeys;
        controller.redScoreText = redCount;
        controller.blueScoreText = blueCount;
        return root;
    }

    static void Walls(GameObject root, PhysicsMaterial2D material)
    {
        var walls = SceneParts.Child(root, "Walls", Vector2.Zero);
        foreach (var s in new[] { -1f, 1f })
        {
            // Centred 0.4 beyond HalfWidth and 0.8 thick, so the inner face stands exactly at x =
            // 5. The height runs one unit past each end of the view.
            Box(walls, "Side", new Vector2(s * (HalfWidth + 0.4f), 0), new Vector2(0.8f, 2 * EndY + 2), material);
            foreach (var e in new[] { -1f, 1f })
                Box(walls, "Corner", new Vector2(s * 4.5f, e * 9.3f), new Vector2(1.8f, 0.7f), material);
        }
    }

    static void Box(GameObject parent, string name, Vector2 at, Vector2 size, PhysicsMaterial2D material)
    {
        var box = SceneParts.Child(parent, name, at).AddComponent<BoxCollider2D>();
        box.size = size;
        box.sharedMaterial = material;
    }

    static WorldText Target(GameObject root, Art art, Animator shake, bool red)
    {
        float s = red ? -1 : 1;
        var board = SceneParts.Sprite(root, red ? "RedTarget" : "BlueTarget", new Vector2(0, s * (EndY - 0.25f)),
            red ? art.Pictures.RedTarget : art.Pictures.BlueTarget, 2, Ppu);
        var trigger = board.AddComponent<BoxCollider2D>();
        trigger.size = new Vector2(2 * TargetHalf, 0.5f);
        // A trigger reports the ball without bouncing it, which is what lets it sail in and be
        // counted.
        trigger.isTrigger = true;
        var anim = board.AddComponent<Animator>();
        anim.runtimeAnimatorController = art.Target;
        var target = board.AddComponent<ShipBattleTarget>();
        target.isRedTarget = red;
        target.anim = anim;
        target.animCamera = shake;

        // The side's points, on the stone corner at its right hand, read from its own end.
        var count = SceneParts.Child(root, red ? "RedPoints" : "BluePoints", new Vector2(-s * 4.5f, s * 9.3f));
        if (!red) count.transform.localEulerAngles = new Vector3(0, 0, 180);
        var text = count.AddComponent<WorldText>();
        text.text = ShipBattleController.StartScore.ToString();
        text.fontSize = 0.75f;
        text.color = red ? PlayerPalette.RedLight : PlayerPalette.BlueLight;
        text.sortingOrder = 30;
        return text;
    }

    static ShipBattlePlayer Ship(GameObject root, Art art, bool red, PhysicsMaterial2D material)
    {
        var go = SceneParts.Child(root, red ? "RedShip" : "BlueShip", new Vector2(0, red ? -ShipY : ShipY));
        var hull = SceneParts.Child(go, "Hull", Vector2.Zero);
        // Only the hull child is turned. The ship's own angle is overwritten by Rotate and by the
        // bot's Follow, so a half turn set there would be lost at the first move.
        if (!red) hull.transform.localEulerAngles = new Vector3(0, 0, 180);
        SceneParts.Sprite(hull, "Wake", new Vector2(0, -0.1f), art.Pictures.Wake, 3, Ppu);
        SceneParts.Sprite(hull, "Ship", Vector2.Zero, red ? art.Pictures.RedShip : art.Pictures.BlueShip, 10, Ppu);
        var body = go.AddComponent<Rigidbody2D>();
        // Kinematic, so a ball's hit cannot shove the ship; it moves only through MovePosition.
        body.bodyType = RigidbodyType2D.Kinematic;
        body.sleepMode = RigidbodySleepMode2D.NeverSleep;
        body.gravityScale = 0;
        var capsule = go.AddComponent<BoxCollider2D>();
        capsule.size = new Vector2(2f, 0.7f);
        capsule.sharedMaterial = material;
        var ship = go.AddComponent<ShipBattlePlayer>();
        ship.isRedPlayer = red;
        ship.rigi = body;
        ship.ForceImpact = 500;
        ship.time = 0.08f;
        // The hull is 2 wide, so stopping its centre at 4 brings an upright ship's end just to the
        // wall's face at 5.
        ship.maxX = HalfWidth - 1f;
        ship.shipCollision = SceneParts.Burst(root, red ? "RedSpray" : "BlueSpray", Vector2.Zero, 14, 3.5f, 0.4f, 0.22f,
            Color.white, (red ? PlayerPalette.RedLight : PlayerPalette.BlueLight).WithAlpha(0), 40);
        return ship;
    }

    static GameObject Ball(ShipBattleArt art, PhysicsMaterial2D material)
    {
        // Both the ship's Bat and the target ignore anything not tagged "Palla". The layer belongs
        // on this object, which also carries the collider and ShipBattleBall, because the bot
        // looks for the ball script on the collider its ray meets.
        var go = new GameObject("Ball") { tag = "Palla", layer = BallLayer };
        var look = SceneParts.Sprite(go, "Look", Vector2.Zero, art.FreshBall, 20, Ppu).GetComponent<SpriteRenderer>();
        var body = SceneParts.TopDownBody(go, 1.25f);
        // Continuous detection keeps a fast ball from skipping through a thin collider between two
        // physics steps.
        body.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = BallRadius;
        circle.sharedMaterial = material;
        var ball = go.AddComponent<ShipBattleBall>();
        ball.look = look;
        ball.fresh = art.FreshBall;
        ball.red = art.RedBall;
        ball.blue = art.BlueBall;
        // Stays inactive until the gun has placed it at the muzzle, so it never appears or
        // collides at the origin.
        go.SetActive(false);
        return go;
    }

    /// <summary>The ship's movement keys slide a finger along its lane.</summary>
    static WorldDragSurface Keys(GameObject root, ShipBattlePlayer ship, int player, Art art, Vector2 badgeAt)
    {
        var c = PlayerPalette.Of(player);
        var badge = SceneParts.Sprite(root, player == 1 ? "RedKeys" : "BlueKeys", badgeAt,
            ShipBattleArt.KeyCap(player == 1 ? "SBRedKeys" : "SBBlueKeys", player == 1 ? "A  D" : "←  →", c, player == 1 ? 0 : 180), 30, Ppu);
        var keys = ship.gameObject.AddComponent<WorldDragSurface>();
        keys.player = player;
        keys.keyBadge = badge;
        keys.speed = 900;
        keys.origin = () => Camera.main is { } cam ? cam.WorldToScreenPoint(ship.transform.position).XY() : Vector2.Zero;
        // The ship's lane as a screen rectangle, worked out afresh on each call. Min and Abs keep
        // its size positive whichever way the two corners project. It lies around the ship's own
        // y, so the controller's test for the lower or upper half gives the finger to the right
        // ship.
        keys.bounds = () =>
        {
            if (Camera.main is not { } cam) return default;
            var a = cam.WorldToScreenPoint(new Vector3(-ship.maxX, ship.transform.position.Y - 0.2f, 0)).XY();
            var b = cam.WorldToScreenPoint(new Vector3(ship.maxX, ship.transform.position.Y + 0.2f, 0)).XY();
            return new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        };
        // The controller disables the blue ship against the bot, and its keys go dead with it.
        keys.isLive = () => ship.enabled;
        return keys;
    }

    static AnimatorController CameraShake()
    {
        // The clip's keys are absolute positions, so this must match the place Build gives the
        // camera, or the view would jump when a shake starts.
        var home = new Vector3(0, 0, -10);
        var shake = new AnimationClip("Shake", 0.2f).Position("", 0, home);
        float[] xs = [0.12f, -0.1f, 0.08f, -0.05f];
        // Keys fall at 0.04, 0.08, 0.12 and 0.16 s, swinging from side to side by less and less;
        // the first is 0.12 right and 0.06 down. The key at 0.2 s brings the camera home.
        for (int i = 0; i < xs.Length; i++) shake.Position("", 0.04f * (i + 1), home + new Vector3(xs[i], -xs[i] * 0.5f, 0));
        shake.Position("", 0.2f, home);
        var c = new AnimatorController("SBCameraShake").Parameter("isShake", AnimatorControllerParameterType.Bool);
        c.State("Idle");
        c.State("Shake", shake);
        c.Transition("Idle", "Shake").WhenBool("isShake", true);
        // Leaving needs both the clip's end and the flag cleared, so a shake is not cut off with
        // the camera off centre. The target clears the flag after the same 0.2 s.
        c.Transition("Shake", "Idle").AfterExitTime().WhenBool("isShake", false);
        return c;
    }

    static AnimatorController TargetFlash()
    {
        var hit = new AnimationClip("Targeted", 0.3f).Scale("", 0, 1f).Scale("", 0.08f, 1.08f).Scale("", 0.3f, 1f);
        var c = new AnimatorController("SBTarget").Parameter("isTargeted", AnimatorControllerParameterType.Trigger);
        c.State("Idle");
        c.State("Targeted", hit);
        // Entered from any state, so a ball landing during an earlier flash can still set one off.
        c.AnyState("Targeted").WhenTrigger("isTargeted");
        c.Transition("Targeted", "Idle").AfterExitTime();
        return c;
    }
}
