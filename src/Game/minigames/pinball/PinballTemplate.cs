/*
 * Builds the pinball scene as one tree of objects and wires its scripts together. Create draws the
 * art once, and Build assembles the camera, table, colliders, ball and flippers around a
 * PinBallController on the root. The controller is handed the extra bumper, the ball, player 2's
 * touch panel and the bot's zones, which makes those references the link between this layout and
 * the running game. Positions and most sizes come from PinballLayout in world units, while
 * pictures are scaled by Ppu.
 */
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The pinball scene: the neon table with its rails, the "Area" trigger of the playfield (its ends at y = ±12),
/// the bumpers and the extra one on the crest, four flippers on motor hinges, the ball, the bot zones in front
/// of player 2's flippers, the sound table and a touch zone per flipper. An orthographic camera of size 14.
/// </summary>
public static class PinballTemplate
{
    public const string Name = "Pinball";
    public const float CameraSize = 14f;
    /// <summary>
    /// Picture pixels per world unit. An orthographic size is half the visible height, so 1920
    /// pixels span 28 units, about 68.6 pixels each. Changing CameraSize rescales the pictures, but
    /// not the colliders, which are sized in units.
    /// </summary>
    public const float Ppu = 1920f / (2 * CameraSize);

    public static Template Create()
    {
        // Drawn outside the lambda, so every build made from this template shares one set of
        // pictures.
        var art = PinballArt.Create();
        return new(Name, () => Build(art));
    }

    static GameObject Build(PinballArt art)
    {
        var root = new GameObject(Name);
        var camera = SceneParts.Camera(root, new Vector3(0, 0, -10), CameraSize, Color.Hex("#0B0820"));
        var shake = camera.gameObject.AddComponent<PinBallCamera>();
        Sprite(root, "Table", Vector2.Zero, art.Table, -1000);
        // PingBallBall plays "Ball" and "Fischio" by name, so a sound renamed here has to be
        // renamed there too.
        SceneParts.Sounds(root, ["FireTap", "Bumper", "Ball", "Fischio"], 0.8f);
        var controller = root.AddComponent<PinBallController>();

        // PingBallBall recognises the playfield by this object's name when it leaves a trigger, so
        // the name must stay AreaName.
        var area = SceneParts.Child(root, PingBallBall.AreaName, Vector2.Zero);
        var areaBox = area.AddComponent<BoxCollider2D>();
        // The ends fall at y = ±12, the same EndY the ball tests on exit. The trigger is left only
        // when the ball's circle is clear of it, so its centre is already past 12 and the point
        // counts. A shorter box would fire the exit too early, and the ball would roll on
        // unscored. The sides reach 0.7 beyond HalfWidth.
        areaBox.size = new Vector2(PinballLayout.HalfWidth * 2 + 1.4f, PingBallBall.EndY * 2);
        areaBox.isTrigger = true;

        var rails = SceneParts.Child(root, "Rails", Vector2.Zero);
        foreach (var (a, b) in PinballLayout.Walls()) Wall(rails, a, b);

        foreach (var p in PinballLayout.Bumpers) Bumper(root, p, art);
        controller.Bumper = Bumper(root, PinballLayout.ExtraBumper, art);
        // Starts switched off; the controller holds the reference needed to bring it into play.
        controller.Bumper.SetActive(false);

        controller.Ball = Ball(root, art.Ball);

        // Player 2's touch zones and the bot's zones each sit under a parent of their own, so
        // either group can be switched as a whole.
        var canvas = SceneControls.InputCanvas(root, "PinballInput");
        var p2 = UIFactory.Panel(canvas, "Player2Touch").gameObject;
        var comCheck = SceneParts.Child(root, "ComCheck", Vector2.Zero);
        controller.Player2Touch = p2;
        controller.ComCheck = comCheck;

        foreach (var f in PinballLayout.Flippers)
        {
            var flipper = Flipper(root, f.Pivot, f.Turn, f.Up, f.Player == 1 ? art.RedFlipper : art.BlueFlipper);
            // The side comes from the sign of the pivot's x and picks the half of the 1080 by 1920
            // canvas. For a player 2 flipper at x = -3 the zone is 540 by 640 starting at (0,
            // 1280), named "Player2Left". The locals are declared inside the loop, so each zone's
            // callbacks keep their own flipper and side.
            bool screenLeft = f.Pivot.X < 0;
            var zone = f.Player == 1
                ? new Rect(screenLeft ? 0 : 540, 0, 540, 640)
                : new Rect(screenLeft ? 0 : 540, 1920 - 640, 540, 640);
            var parent = f.Player == 1 ? canvas : p2.transform;
            SceneControls.TouchZone(parent, (f.Player == 1 ? "Player1" : "Player2") + (screenLeft ? "Left" : "Right"), f.Player, zone,
                () => { flipper.PointDown(); if (screenLeft) shake.LeftSideEffect(); else shake.RightSideEffect(); },
                flipper.PointUp, f.Second ? PlayerAction.Action2 : PlayerAction.Action);
            if (f.Player == 2) BotZone(comCheck, f.Pivot, f.Turn, flipper);
        }
        return root;
    }

    /// <summary>
    /// Lays a thin box between two points: centred on their midpoint, turned to their direction.
    /// From (0, 0) to (3, 4) it sits at (1.5, 2), turned about 53 degrees and 5.2 long. The extra
    /// 0.2 carries it 0.1 past each end, so rails that share a corner overlap instead of leaving a
    /// gap.
    /// </summary>
    static void Wall(GameObject parent, Vector2 a, Vector2 b)
    {
        var go = SceneParts.Child(parent, "Rail", (a + b) / 2);
        var d = b - a;
        go.transform.localEulerAngles = new Vector3(0, 0, MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(d.Length() + 0.2f, 0.2f);
        box.bounciness = 0.55f;
        box.friction = 0.05f;
    }

    static GameObject Bumper(GameObject root, Vector2 at, PinballArt art)
    {
        var go = Sprite(root, "Bumper", at, art.Bumper, 20);
        var glow = Sprite(go, "Glow", Vector2.Zero, art.BumperGlow, 21);
        // Scaled to nothing, so the glow stays hidden until the flash clip opens it.
        glow.transform.localScale = Vector3.Zero;
        var col = go.AddComponent<CircleCollider2D>();
        col.radius = PinballLayout.BumperRadius;
        // As a trigger it reports the ball but does not deflect it; any kick has to come from a
        // script.
        col.isTrigger = true;
        // The empty path animates the bumper itself and "Glow" its child, so the child's name must
        // match. Both tracks end on their resting scales, 1 and 0, so nothing jumps when the flash
        // is over.
        var flash = new AnimationClip("Bumper", 0.22f)
            .Scale("", 0f, 1.18f).Scale("", 0.22f, 1f)
            .Scale("Glow", 0f, 1f).Scale("Glow", 0.22f, 0f);
        var controller = new AnimatorController("Bumper");
        // A state with no clip, made the default so that the flash does not play by itself when
        // the scene starts.
        controller.State("Idle");
        controller.State("Bumper", flash);
        controller.defaultState = "Idle";
        go.AddComponent<Animator>().runtimeAnimatorController = controller;
        go.AddComponent<PinBallBumper>();
        return go;
    }

    static PingBallBall Ball(GameObject root, Picture picture)
    {
        var go = Sprite(root, PinBallCom.BallName, Vector2.Zero, picture, 40);
        var rb = SceneParts.TopDownBody(go, 1f, drag: 0.05f, freezeRotation: false);
        // Held still until PingBallBall.Serve makes the body dynamic. The ball's slope pull and
        // its scoring both ignore it while it is kinematic.
        rb.bodyType = RigidbodyType2D.Kinematic;
        // The rails are only 0.2 thick, and a fast ball checked just at each step's end could pass
        // through one.
        rb.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var col = go.AddComponent<CircleCollider2D>();
        col.radius = PinballLayout.BallRadius;
        col.bounciness = 0.4f;
        col.friction = 0.05f;
        var ball = go.AddComponent<PingBallBall>();
        ball.rb = rb;
        return ball;
    }

    static PinBallFireTap Flipper(GameObject root, Vector2 pivot, float rest, float up, Picture picture)
    {
        var go = Sprite(root, "Flipper", pivot, picture, 30);
        // Turned to its rest angle before the hinge is added, because the limits below count from
        // 0 as the rest pose.
        go.transform.localEulerAngles = new Vector3(0, 0, rest);
        var rb = SceneParts.TopDownBody(go, 3f, freezeRotation: false);
        rb.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        float l = PinballLayout.FlipperLength;
        var col = go.AddComponent<PolygonCollider2D>();
        // Outline in local units with the pivot at the origin and the blade along +x. It tapers
        // from 0.6 thick at the hinge to 0.24 near the tip, with a blunt point at each end. The
        // picture needs its pivot at the same origin to line up.
        col.points = [new(0, 0.3f), new(l, 0.12f), new(l + 0.1f, 0), new(l, -0.12f), new(0, -0.3f), new(-0.22f, 0)];
        col.bounciness = 0.2f;
        var hinge = go.AddComponent<HingeJoint2D>();
        hinge.anchor = Vector2.Zero;
        // The limits and the motor take their sign from up. With up = 1 the flipper swings from 0
        // to FlipperSwing, with up = -1 from -FlipperSwing to 0, so rest is always the end at 0.
        hinge.limits = up > 0 ? new JointAngleLimits2D(0, PinballLayout.FlipperSwing) : new JointAngleLimits2D(-PinballLayout.FlipperSwing, 0);
        hinge.useLimits = true;
        hinge.motor = new JointMotor2D(up * PinballLayout.FlipperSpeed, 100000);
        var tap = go.AddComponent<PinBallFireTap>();
        tap.UpTurn = up;
        tap.HingeJoint2D = hinge;
        return tap;
    }

    /// <summary>The bot's zone over the lane just in front of one of player 2's flippers.</summary>
    static void BotZone(GameObject parent, Vector2 pivot, float rest, PinBallFireTap flipper)
    {
        var along = new Vector2(MathF.Cos(rest * Mathf.Deg2Rad), MathF.Sin(rest * Mathf.Deg2Rad));
        // A little past halfway along the resting flipper, then 0.9 down, toward the middle of the
        // table since player 2 is at the top. With a pivot at (-3, 9), a rest angle of 0 and a
        // length of 2, the centre is (-1.9, 8.1). The box itself is not turned with the flipper.
        var centre = pivot + along * PinballLayout.FlipperLength * 0.55f + new Vector2(0, -0.9f);
        var go = SceneParts.Child(parent, "PinBallCom", centre);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(2.6f, 1.5f);
        box.isTrigger = true;
        var zone = go.AddComponent<PinBallCom>();
        zone.PinBallFireTap = flipper;
    }

    /// <summary>
    /// Passes the one Ppu for every picture here. The orders used stack the table at the back, then
    /// bumpers, glows and flippers, with the ball on top.
    /// </summary>
    static GameObject Sprite(GameObject parent, string name, Vector2 at, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, at, picture, order, Ppu);
}
