/*
 * Builds the whole tanks scene in code and wires its objects by direct references. Create draws
 * the art and returns a template whose builder runs Build, which makes the walls, then the tanks,
 * then the bot and the sticks, because the later steps need the drive and gun that Tank returns.
 * The tanks, the bot and player 2's panel are left inactive, and TanksController switches on what
 * the kind of match needs. Tags, the wall layer, the sound order and the state name "Shot" are
 * shared with the driving and shooting code, so they must change together.
 */
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The tanks scene: a walled desert arena with cover (all tagged "Muro", on the walls' layer), the two tanks
/// (tagged "Player") with ten shells each (tagged "Proiettile"), the bot's driver and gunner, the shaking
/// camera, the sound table (the engine's rumble first) and two sticks per player: drive and aim.
/// An orthographic camera of size 16.
/// </summary>
public static class TanksTemplate
{
    public const string Name = "Tanks";
    public const float CameraSize = 16f;
    /// <summary>
    /// The camera size is half the view's height, so 1920 pixels span 32 units: 60 pixels per unit.
    /// </summary>
    public const float Ppu = 1920f / (2 * CameraSize);
    /// <summary>
    /// Set on the walls and cover and also turned into the driver's ray mask; a collider left on
    /// another layer would be missed by the bot's rays.
    /// </summary>
    public const int WallLayer = 10;

    public static Template Create()
    {
        // Drawn outside the builder, so scenes built from the same template share one set of
        // pictures.
        var art = TanksArt.Create();
        return new(Name, () => Build(art));
    }

    static GameObject Build(TanksArt art)
    {
        var root = new GameObject(Name);
        var camera = SceneParts.Camera(root, new Vector3(0, 0, -10), CameraSize, Color.Hex("#C9A86E"));
        camera.gameObject.AddComponent<TanksCamera>().range = 5f;
        SceneParts.Sprite(root, "Arena", Vector2.Zero, art.Arena, -1000, Ppu);
        var audio = SceneParts.Sounds(root, ["Engine", "Shoot", "Hit"], 0.8f);
        // TanksMovement starts this sound only on a press, so without the loop a long drive would
        // fall silent when the clip ends.
        audio.sounds[0].loop = true;
        audio.sounds[0].volume = 0.35f;

        var controller = root.AddComponent<TanksController>();
        Walls(root);

        var tanks = SceneParts.Child(root, "Tanks", Vector2.Zero);
        var (redDrive, redGun) = Tank(root, tanks, "RedTank", TanksLayout.RedStart, 0, true, art.RedHull, art.RedTurret, art);
        var (blueDrive, blueGun) = Tank(root, tanks, "BlueTank", TanksLayout.BlueStart, 180, false, art.BlueHull, art.BlueTurret, art);
        // Both match setups in TanksController switch this parent on, so the tanks wait until the
        // kind of match is known.
        tanks.SetActive(false);
        controller.Tanks = tanks;

        var com = SceneParts.Child(root, "ComInput", Vector2.Zero);
        var bot = com.AddComponent<TanksCom>();
        var driverGo = SceneParts.Child(com, "Driver", Vector2.Zero);
        // The driver keeps its own facing, across the arena, and fans its rays around it: it roams from side to side.
        driverGo.transform.localEulerAngles = new Vector3(0, 0, 90);
        var driver = driverGo.AddComponent<TanksComMovement>();
        // The driver's Start makes itself the blue tank's InputJoystick. It is inactive while the
        // scene is built, so it replaces the player 2 stick that Controls assigns further down.
        driver.TanksMovement = blueDrive;
        driver.BlueTank = blueDrive.transform;
        // A mask has one bit per layer, so layer 10 becomes 1 << 10 = 1024.
        driver.Layer = 1 << WallLayer;
        // Being inactive itself, the driver does not wake merely because ComInput is switched on;
        // the same goes for the gunner.
        driverGo.SetActive(false);
        var gunnerGo = SceneParts.Child(com, "Gunner", Vector2.Zero);
        var gunner = gunnerGo.AddComponent<TankComShot>();
        gunner.Target = redDrive.gameObject;
        gunner.Com = blueDrive.gameObject;
        gunner.TanksShot = blueGun;
        gunnerGo.SetActive(false);
        bot.TanksComMovement = driver;
        bot.TankComShot = gunner;
        com.SetActive(false);
        controller.ComInput = com;

        var canvas = SceneControls.InputCanvas(root, "TanksInput");
        // Player 1's sticks sit straight on the canvas because both kinds of match use them;
        // player 2's get a panel that can be hidden against the bot.
        Controls(canvas, 1, redDrive, redGun, art);
        var p2 = UIFactory.Panel(canvas, "Player2Input", 0, 0).gameObject;
        Controls(p2.transform, 2, blueDrive, blueGun, art);
        p2.SetActive(false);
        controller.Player2Input = p2;
        return root;
    }

    static void Walls(GameObject root)
    {
        float w = TanksLayout.HalfWidth, h = TanksLayout.HalfHeight, t = TanksLayout.WallThickness;
        // Each wall is moved out by half its thickness so that its inner face lies on the arena's
        // edge: the top one is centred at 15.4 + 0.4 = 15.8. The extra two thicknesses of length
        // (17.2 + 1.6 = 18.8) make the walls overlap at the corners and leave no gap.
        Block(root, "Wall", new Vector2(0, h + t / 2), new Vector2(w * 2 + t * 2, t));
        Block(root, "Wall", new Vector2(0, -h - t / 2), new Vector2(w * 2 + t * 2, t));
        Block(root, "Wall", new Vector2(w + t / 2, 0), new Vector2(t, h * 2 + t * 2));
        Block(root, "Wall", new Vector2(-w - t / 2, 0), new Vector2(t, h * 2 + t * 2));
        foreach (var (at, size, kind) in TanksLayout.Covers())
        {
            var go = SceneParts.Child(root, kind.ToString(), at);
            go.tag = TanksBullet.WallTag;
            go.layer = WallLayer;
            // The radius comes from the width alone, so a rock needs a square size; 1.5 gives
            // 0.78, slightly over its half width of 0.75.
            if (kind == TanksLayout.Cover.Rock) go.AddComponent<CircleCollider2D>().radius = size.X * 0.52f;
            else go.AddComponent<BoxCollider2D>().size = size;
        }
    }

    static void Block(GameObject root, string name, Vector2 at, Vector2 size)
    {
        var go = SceneParts.Child(root, name, at);
        go.tag = TanksBullet.WallTag;
        go.layer = WallLayer;
        go.AddComponent<BoxCollider2D>().size = size;
    }

    /// <summary>
    /// The root object carries the body and the collider, while hull and turret are siblings below
    /// it, so each can turn without turning the other. The start angle therefore goes to both of
    /// them and not to the root.
    /// </summary>
    static (TanksMovement Drive, TanksShot Gun) Tank(GameObject root, GameObject tanks, string name, Vector2 at, float turn, bool red,
        Picture hull, Picture turret, TanksArt art)
    {
        var go = SceneParts.Child(tanks, name, at);
        go.tag = TanksBullet.TankTag;
        // TanksMovement adds an impulse on each physics step while the stick is held; the drag
        // keeps the speed from growing without end and stops the tank after release.
        var rb = SceneParts.TopDownBody(go, 8f, drag: 8f);
        go.AddComponent<CircleCollider2D>().radius = TanksLayout.TankRadius;

        // The offset is relative to the root, not the hull, so the shadow does not swing around
        // when the hull turns.
        var shadow = SceneParts.Sprite(go, "Shadow", new Vector2(0.18f, -0.22f), art.Shadow, 9, Ppu);
        var hullGo = SceneParts.Sprite(go, "Base", Vector2.Zero, hull, 10, Ppu);
        hullGo.transform.localEulerAngles = new Vector3(0, 0, turn);
        shadow.AddComponent<TanksShadow>().Tank = hullGo.transform;

        var gunGo = SceneParts.Child(go, "Turret", Vector2.Zero);
        gunGo.transform.localEulerAngles = new Vector3(0, 0, turn);
        SceneParts.Sprite(gunGo, "Picture", Vector2.Zero, turret, 12, Ppu);
        // A child of the turret, so the firing point turns with the aim. At 1.75 out, a shell of
        // radius 0.18 starts with its near edge at 1.57, clear of the tank's own collider of
        // radius 0.95.
        var muzzle = SceneParts.Child(gunGo, "HeadCannon", new Vector2(0, 1.75f));
        // Only the picture kicks back and returns; the muzzle is a separate child, so the recoil
        // does not shift where shells start. The path must match the name of the picture's object.
        var recoil = new AnimationClip("Shot", 0.18f)
            .Position("Picture", 0f, new Vector3(0, -0.28f, 0)).Position("Picture", 0.18f, Vector3.Zero);
        var states = new AnimatorController("Turret");
        states.State("Idle");
        states.State("Shot", recoil);
        states.defaultState = "Idle";
        gunGo.AddComponent<Animator>().runtimeAnimatorController = states;

        var smoke = SceneParts.Child(go, "Effect", new Vector2(0, -0.2f)).AddComponent<ParticleBurst>();
        // TanksMovement calls Play once, on the fourth hit, so the loop is what keeps the smoke
        // coming afterwards.
        smoke.loop = true;
        smoke.interval = 0.12f;
        smoke.count = 2;
        smoke.speed = 1.2f;
        smoke.direction = 90;
        smoke.spread = 50;
        smoke.life = 1.2f;
        smoke.startSize = 0.35f;
        smoke.endSize = 1.1f;
        smoke.startColor = Color.Hex("#3A3A3A").WithAlpha(0.75f);
        smoke.endColor = Color.Hex("#9A9A9A").WithAlpha(0);
        smoke.drag = 0.5f;
        smoke.sortingOrder = 14;

        var drive = go.AddComponent<TanksMovement>();
        drive.IsRedPlayer = red;
        drive.rb = rb;
        drive.Base = hullGo.transform;
        drive.Effect = smoke;

        var gun = gunGo.AddComponent<TanksShot>();
        gun.HeadCannon = muzzle.transform;
        // The shells hang under the scene root rather than the tank, so those in flight do not
        // move along with it.
        gun.TanksPoolBullets = Shells(root, name + "Shells", art.Shell);
        return (drive, gun);
    }

    static TanksPoolBullets Shells(GameObject root, string name, Picture picture)
    {
        var poolGo = SceneParts.Child(root, name, Vector2.Zero);
        var pool = poolGo.AddComponent<TanksPoolBullets>();
        var hit = Burst(poolGo, "HitEffect", Color.Hex("#FFF1A8"), Color.Hex("#FF5A1A").WithAlpha(0), 24, 6f, 0.4f);
        var dust = Burst(poolGo, "WallEffect", Color.Hex("#E9D3A4"), Color.Hex("#B08A52").WithAlpha(0), 14, 3f, 0.5f);
        // The number of shells has to equal Ring, because SetCount wraps there while SpawnBullet
        // takes the count modulo the list's size. With 8 shells, counts 8 and 9 would reuse shells
        // 0 and 1, and count 0 would then take shell 0 again.
        for (int i = 0; i < TanksPoolBullets.Ring; i++)
        {
            var b = SceneParts.Sprite(poolGo, "Bullet", Vector2.Zero, picture, 30, Ppu);
            b.tag = TanksMovement.ShellTag;
            var rb = SceneParts.TopDownBody(b, 0.1f);
            rb.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
            var col = b.AddComponent<CircleCollider2D>();
            col.radius = TanksLayout.ShellRadius;
            // Tanks count hits in OnTriggerEnter2D, so the shell must be a trigger; it also passes
            // no push to what it touches.
            col.isTrigger = true;
            // The two bursts are shared by the whole pool instead of being made for each shell.
            b.AddComponent<TanksBullet>().Effects = [hit, dust];
            // SpawnBullet switches a shell on when its turn comes.
            b.SetActive(false);
            pool.Bullets.Add(b);
        }
        return pool;
    }

    static ParticleBurst Burst(GameObject parent, string name, Color start, Color end, int count, float speed, float life)
    {
        var burst = SceneParts.Child(parent, name, Vector2.Zero).AddComponent<ParticleBurst>();
        burst.count = count;
        burst.speed = speed;
        burst.life = life;
        burst.startSize = 0.3f;
        burst.endSize = 0.05f;
        burst.startColor = start;
        burst.endColor = end;
        burst.drag = 3f;
        // Above the shells at 30 and the smoke at 14, so a burst is not hidden by them.
        burst.sortingOrder = 40;
        return burst;
    }

    /// <summary>
    /// A player's drive stick and aim stick, each over a quarter of the screen at the player's end: the drive on the
    /// player's left, the aim on the right (for player 2, who faces the other way, the screen's right and left).
    /// </summary>
    static void Controls(Transform parent, int player, TanksMovement drive, TanksShot gun, TanksArt art)
    {
        // Each half of the 1920-high layout gives up one Band beside the middle, so a strip two
        // Bands high between the players belongs to no stick.
        const float height = 960 - SceneControls.Band;
        float y = player == 1 ? 0 : 960 + SceneControls.Band;
        var knob = player == 1 ? art.RedKnob : art.BlueKnob;
        var left = new Rect(0, y, 540, height);
        var right = new Rect(540, y, 540, height);
        var driveStick = TankStick.Create(parent, "Drive", player, player == 1 ? left : right, art.Ring, knob, aim: false);
        // Press and release only set whether the tank drives; the direction is read separately
        // through the TanksInput below, and the drive needs both.
        driveStick.onPress.AddListener(drive.PointDown);
        driveStick.onRelease.AddListener(drive.PointUp);
        drive.InputJoystick = driveStick.gameObject.AddComponent<TanksInput>();
        var aimStick = TankStick.Create(parent, "Aim", player, player == 1 ? right : left, art.AimRing, knob, aim: true);
        aimStick.onPress.AddListener(gun.PointDown);
        aimStick.onRelease.AddListener(gun.PointUp);
        gun.InputJoystick = aimStick.gameObject.AddComponent<TanksInput>();
    }
}
