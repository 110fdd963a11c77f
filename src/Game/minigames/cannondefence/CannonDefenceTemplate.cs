/*
 * Builds the duel's object tree in code and connects its components by reference. Create prepares
 * the pictures and creep templates once, then returns a template whose factory runs Build for each
 * scene. Build goes in order of dependency: walls before the spawners that target them, cannons
 * before the touch halves, gauges and bot prey that refer to them. The blue side is the red side
 * turned half a turn, with two drivers on one cannon, and FataController.Awake decides which of
 * them is enabled.
 */
using Engine.Physics2D;
namespace QVR;

/// <summary>
/// The cannon duel's scene: the battlefield, two walls of five stones, the red cannon at the bottom and the blue
/// one at the top (mounted on a half-turned base so both swing about their own rest), their bullets, blasts and
/// gauges, a creep spawner per side, the camera that shakes, the sound table, the two hold halves and the bot.
/// </summary>
public static class CannonDefenceTemplate
{
    public const string Name = "CannonDefence";
    public const float CannonY = 6.95f;
    /// <summary>
    /// The walls stand between the cannons and the creeps' starting line: a stone is 0.75 units
    /// tall, so its inner face is at 5.675, just behind SpawnY.
    /// </summary>
    public const float WallY = 6.05f;
    public const float SpawnY = 5.2f;
    public const int Stones = 5;
    const float Ppu = CannonDefenceArt.Ppu;

    /// <summary>
    /// Used twice, for the scene's sound table and for the clip names each creep receives, so the
    /// two cannot drift apart.
    /// </summary>
    public static readonly string[] AttackSounds = ["CreepHit1", "CreepHit2", "CreepHit3"];

    public static Template Create()
    {
        var art = new CannonDefenceArt();
        // The outer index is the side (0 red, 1 blue) and the inner one the kind (0 imp, 1 brute).
        // ToArray builds the templates here once; a lazy sequence would make new ones at each
        // enumeration.
        var creeps = new[]
        {
            art.RedCreeps.Select((p, i) => CreepTemplate(i == 1 ? "RedBrute" : "RedImp", p, true, i == 1)).ToArray(),
            art.BlueCreeps.Select((p, i) => CreepTemplate(i == 1 ? "BlueBrute" : "BlueImp", p, false, i == 1)).ToArray(),
        };
        return new(Name, () => Build(art, creeps));
    }

    static GameObject Build(CannonDefenceArt art, Template[][] creeps)
    {
        var root = new GameObject(Name);
        // The size of 8 is half the field's height: 1920 / 120 = 16 units.
        var camera = SceneParts.Camera(root, new Vector3(0, 0, -10), 8, Color.Hex("#7BAF4A"));
        // One animator carries the shake signal: either bullet sets "IsShake" on it, and
        // CannonShake on the same camera reads and clears it.
        var shakeAnimator = camera.gameObject.AddComponent<Animator>();
        camera.gameObject.AddComponent<CannonShake>().Animator = shakeAnimator;
        Sprite(root, "Field", Vector2.Zero, art.Field, -100);
        var audio = SceneParts.Sounds(root, ["Shoot", "Explode", .. AttackSounds], 0.8f);

        var controller = root.AddComponent<FataController>();
        var redWall = Wall(root, art, true);
        var blueWall = Wall(root, art, false);

        var red = Cannon(root, art, controller, audio, shakeAnimator, true, out _);
        var blue = Cannon(root, art, controller, audio, shakeAnimator, false, out var bot);
        // FataController.Awake reads these two and PlayerBlue to choose the blue driver, so they
        // must be filled in before it runs.
        controller.FataPlayer2 = blue;
        controller.FataBot = bot;

        var redCreeps = Spawner(root, "SpawnRed", creeps[0], -SpawnY, blueWall, controller);
        // The bot defends the blue wall, so it watches the red creeps. Without Prey its sight
        // finds nothing and it does not fire.
        if (bot != null) bot.Prey = redCreeps;
        Spawner(root, "SpawnBlue", creeps[1], SpawnY, redWall, controller);

        var canvas = SceneControls.InputCanvas(root, "CannonDefenceInput");
        SceneControls.TouchHalf(canvas, "PlayerRed", 1, red.HoldCannon, red.ReleaseCannon);
        // The blue half drives the touch cannon, not the bot. Against the bot that component is
        // disabled, and its Live check then rejects holds and releases.
        controller.PlayerBlue = SceneControls.TouchHalf(canvas, "PlayerBlue", 2, blue.HoldCannon, blue.ReleaseCannon).gameObject;

        var view = root.AddComponent<CannonDefenceView>();
        view.Controller = controller;
        // Cannons and Gauges are paired by index, and the view treats index 1 as blue when it
        // looks for the bot's charge instead, so red must come first.
        view.Cannons = [red, blue];
        view.Gauges = [Gauge(root, art, new Vector2(-1.35f, -CannonY - 0.2f), 0), Gauge(root, art, new Vector2(1.35f, CannonY + 0.2f), 180)];
        Sprite(root, "RedSign", new Vector2(3.05f, -CannonY - 0.35f), art.RedSign, 70);
        view.BlueSign = Sprite(root, "BlueSign", new Vector2(-3.05f, CannonY + 0.35f), art.BlueSign, 70).GetComponent<SpriteRenderer>();
        // Turned to be read from the top edge, where the blue player sits.
        view.BlueSign!.transform.localEulerAngles = new Vector3(0, 0, 180);
        view.BotSign = art.BotSign;
        return root;
    }

    /// <summary>
    /// A side's cannon on its carriage. The blue one sits on a mount turned half a turn, so its own angle swings
    /// about 0 like the red one's; it carries both drivers, the touch one and the bot, of which the controller
    /// enables one.
    /// </summary>
    static FataCannone Cannon(GameObject root, CannonDefenceArt art, FataController controller, AudioInGame audio, Animator shake,
        bool isRed, out FataBot? bot)
    {
        float y = isRed ? -CannonY : CannonY;
        var mount = SceneParts.Child(root, isRed ? "RedMount" : "BlueMount", new Vector2(0, y));
        // FataCannone measures its swing from a local angle of 0. Turning the barrel itself would
        // start it at 180, beyond the limit of 55, and the swing would reverse at each step.
        if (!isRed) mount.transform.localEulerAngles = new Vector3(0, 0, 180);
        Sprite(mount, "Carriage", Vector2.Zero, art.Carriage, 45);
        var go = SceneParts.Child(mount, isRed ? "CannonRed" : "CannonBlue", Vector2.Zero);
        Sprite(go, "Barrel", Vector2.Zero, isRed ? art.RedBarrel : art.BlueBarrel, 50);
        go.AddComponent<Animator>();

        // A child of the root and not of the barrel, so a ball in flight does not swing with the
        // cannon. It rests on the pivot, hidden under the carriage (45) and barrel (50); Arm
        // records this position as the place to return to.
        var bulletGo = Sprite(root, isRed ? "BulletRed" : "BulletBlue", new Vector2(0, y), art.Bullet, 40);
        var bullet = bulletGo.AddComponent<FataBullet>();
        bullet.shakeCamera = shake;
        bullet.Audio = audio;
        bullet.Effect = Blast(root, isRed ? "BlastRed" : "BlastBlue");
        // Inactive until ReleaseCannon wakes it, so its flight clock does not run while it rests.
        bulletGo.SetActive(false);

        var cannon = go.AddComponent<FataCannone>();
        Wire(cannon, isRed, bullet, controller, audio);
        bot = null;
        if (!isRed)
        {
            // The second driver shares the transform and the bullet with the first. If both were
            // enabled, both would rotate the barrel, so this one starts disabled.
            bot = go.AddComponent<FataBot>();
            Wire(bot, false, bullet, controller, audio);
            bot.isRotationRight = false;
            bot.enabled = false;
        }
        else cannon.isRotationRight = false;
        // Only the initial owner: whichever driver fires names itself here again, so that the end
        // of the flight re-arms the right one.
        bullet.thisCanon = cannon;
        return cannon;
    }

    static void Wire(FataCannone cannon, bool isRed, FataBullet bullet, FataController controller, AudioInGame audio)
    {
        cannon.isRedPlayer = isRed;
        cannon.bullet = bullet;
        cannon.Controller = controller;
        cannon.Audio = audio;
    }

    static FataWall Wall(GameObject root, CannonDefenceArt art, bool isRed)
    {
        var go = SceneParts.Child(root, isRed ? "WallRed" : "WallBlue", new Vector2(0, isRed ? -WallY : WallY));
        var wall = go.AddComponent<FataWall>();
        wall.isRedPlayer = isRed;
        wall.sprites_Wall = art.CrackedStones;
        // Stones crack from the middle outwards.
        int[] order = [2, 1, 3, 0, 4];
        // Walls is in cracking order, not left to right: Walls[0] is the middle stone at x = 0,
        // Walls[1] the one at -1.8. ToArray matters because each enumeration of the query would
        // create the stones again.
        wall.Walls = order.Select(i =>
        {
            var stone = Sprite(go, "Stone" + i, new Vector2((i - 2) * CannonDefenceArt.StoneWidth, 0), art.WholeStone, 30);
            if (!isRed) stone.transform.localEulerAngles = new Vector3(0, 0, 180);
            return stone.GetComponent<SpriteRenderer>()!;
        }).ToArray();
        return wall;
    }

    static FataSpawnCreep Spawner(GameObject root, string name, Template[] creeps, float y, FataWall target, FataController controller)
    {
        var spawner = SceneParts.Child(root, name, Vector2.Zero).AddComponent<FataSpawnCreep>();
        spawner.Creep = creeps;
        spawner.posYSpawn = y;
        spawner.TargetWall = target;
        spawner.Controller = controller;
        return spawner;
    }

    static Template CreepTemplate(string name, Picture picture, bool isRed, bool brute) => new(name, () =>
    {
        var go = new GameObject(name);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.gravityScale = 0;
        rb.freezeRotation = true;
        rb.sleepMode = RigidbodySleepMode2D.NeverSleep;
        // A blast finds creeps through this collider and then looks for FataCreep on the same
        // object, so the two must stay together.
        go.AddComponent<CircleCollider2D>().radius = brute ? 0.4f : 0.33f;
        go.AddComponent<Animator>();
        var creep = go.AddComponent<FataCreep>();
        creep.isRedPlayer = isRed;
        creep.nameAudioClip = AttackSounds;
        var body = Sprite(go, "Body", Vector2.Zero, picture, 20).GetComponent<SpriteRenderer>();
        var look = go.AddComponent<FataCreepLook>();
        look.Creep = creep;
        look.Body = body;
        return go;
    });

    static Transform Gauge(GameObject root, CannonDefenceArt art, Vector2 at, float turn)
    {
        var back = Sprite(root, "Gauge", at, art.GaugeBack, 60);
        back.transform.localEulerAngles = new Vector3(0, 0, turn);
        // The fill's origin is its bottom edge, so it is placed 95 pixels below the centre,
        // leaving 5 pixels of the 200-pixel back free at either end.
        var fill = Sprite(back, "Fill", new Vector2(0, -95 / Ppu), art.GaugeFill, 61);
        // Starts empty; CannonDefenceView writes the y scale each frame. With a maximum of 10, a
        // power of 5.5 gives 4.5 / 9 = 0.5, half full.
        fill.transform.localScale = new Vector3(1, 0, 1);
        return fill.transform;
    }

    static ParticleBurst Blast(GameObject root, string name)
    {
        // The position is only a start: FataBullet moves the burst to the explosion before playing
        // it. Each bullet has its own, so two blasts can show at once.
        var burst = SceneParts.Burst(root, name, Vector2.Zero, 36, 6.5f, 0.55f, 0.42f, Color.Hex("#FFE27A"), Color.Hex("#7A3B1A").WithAlpha(0), 80, 4f);
        burst.speedJitter = 0.7f;
        return burst;
    }

    static GameObject Sprite(GameObject parent, string name, Vector2 at, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, at, picture, order, Ppu);
}
