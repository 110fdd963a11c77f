using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The hippo pool: a round pool with an island in the middle (under the score box), the red hippo at the bottom
/// and the blue one at the top, each a body, a neck and a head whose jaws are the mouth object; the ball
/// templates, the spawner on the pool's left, the splash and label templates, the sound table and the two tap
/// halves. One world unit is 96 canvas pixels (an orthographic camera of size 10).
/// </summary>
public static class HappyHipposTemplate
{
    public const string Name = "HappyHippos";
    const float Ppu = HappyHipposArt.Ppu;

    /// <summary>The pool is an upright oval, clear of the score box and the exit button at its sides.</summary>
    public static readonly Vector2 PoolRadii = new(3.6f, 5.2f);
    public const float IslandRadius = 1.2f;
    public const float BallRadius = 0.42f;
    /// <summary>A ball is eaten a little before a mouth touches it, so a snap grazing a ball still counts.</summary>
    public const float BallReach = 0.5f;
    public const float MouthRadius = 0.85f;
    /// <summary>The hippo stands this far from the pool's centre; its head rests behind the rim and snaps in.</summary>
    public const float HippoDistance = 5.5f;
    public static readonly Vector2 HeadRest = new(0, -1.0f);
    public static readonly Vector2 HeadOut = new(0, 1.5f);
    public static readonly Vector2[] SpawnPoints = [new(-2.4f, 0.8f), new(-2.4f, -0.8f)];

    public static Template Create()
    {
        var art = new HappyHipposArt();
        var red = new Template("RedBall", () => BallObject("RedBall", true, art.RedBall));
        var blue = new Template("BlueBall", () => BallObject("BlueBall", false, art.BlueBall));
        var splash = new Template("Splash", () => SplashObject(art));
        var label = new Template("Point", LabelObject);
        var clips = new[] { "Bolla1", "Bolla2", "Splash" }.Select(n => (n, SoundLibrary.Get(n))).ToArray();
        return new(Name, () => Build(art, red, blue, splash, label, clips));
    }

    static GameObject Build(HappyHipposArt art, Template red, Template blue, Template splash, Template label, (string, AudioClip?)[] clips)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), 10, Color.Hex("#E9CF98"));
        Sprite(root, "Hall", Vector2.Zero, art.Hall, -1000);

        var audio = SceneParts.Child(root, "AudioInGame", Vector2.Zero);
        audio.AddComponent<AudioInGame>().sounds = clips.Select(c => new Sound { name = c.Item1, clip = c.Item2, volume = 0.9f }).ToArray();
        audio.AddComponent<HappyHippoSoundManager>();

        var pool = SceneParts.Child(root, "Pool", Vector2.Zero);
        var wall = pool.AddComponent<ChainCollider2D>();
        wall.points = Enumerable.Range(0, 48).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 48), MathF.Sin(i * MathF.Tau / 48)) * PoolRadii).ToArray();
        wall.bounciness = 1;
        wall.friction = 0;
        var island = SceneParts.Child(root, "Island", Vector2.Zero).AddComponent<CircleCollider2D>();
        island.radius = IslandRadius;
        island.bounciness = 1;
        island.friction = 0;

        var spawner = SceneParts.Child(root, "HappyHippoSpawnBall", Vector2.Zero).AddComponent<HappyHippoSpawnBall>();
        spawner.RedBall = red;
        spawner.BlueBall = blue;
        spawner.SpawnPos = SpawnPoints.Select((p, i) =>
        {
            var t = SceneParts.Child(spawner.gameObject, "SpawnPos" + i, p).transform;
            t.localEulerAngles = new Vector3(0, 0, i * 40);
            return t;
        }).ToArray();

        var scoreText = SceneParts.Child(root, "HappyHippoScoreText", Vector2.Zero).AddComponent<HappyHippoScoreText>();
        scoreText.Point = label;
        scoreText.Colors = [Color.Hex("#4A4A5A"), Color.Hex("#FF3B4E"), Color.Hex("#2F6BFF")];

        var redHippo = Hippo(root, "RedHippo", HappyHippoBall.RedMouth, -1, art.Red, splash);
        var blueHippo = Hippo(root, "BlueHippo", HappyHippoBall.BlueMouth, 1, art.Blue, splash);
        var com = blueHippo.gameObject.AddComponent<HippoCom>();
        com.Effect = splash;
        com.EffectPos = blueHippo.EffectPos;
        com.enabled = false;

        var controller = root.AddComponent<HappyHippoController>();
        controller.HippoCom = com;
        controller.HippoPlayer2 = blueHippo;
        var canvas = SceneControls.InputCanvas(root, "HappyHipposInput");
        SceneControls.TouchHalf(canvas, "Player1Input", 1, redHippo.PointDown);
        controller.Player2Input = SceneControls.TouchHalf(canvas, "Player2Input", 2, blueHippo.PointDown).gameObject;
        return root;
    }

    /// <summary>A hippo on its mat: body and neck behind the rim, the head (the mouth object) moved by the snap state.</summary>
    static HippoPlayer Hippo(GameObject root, string name, string mouthName, float side, HappyHipposArt.HippoLook look, Template splash)
    {
        var go = SceneParts.Child(root, name, new Vector2(0, side * HippoDistance));
        go.transform.localEulerAngles = new Vector3(0, 0, side > 0 ? 180 : 0);
        Sprite(go, "Body", new Vector2(0, -2.3f), look.Body, 2).transform.localScale = new Vector3(0.9f, 0.9f, 1);
        Sprite(go, "Neck", new Vector2(0, -1.6f), look.Neck, 1);
        var head = Sprite(go, mouthName, HeadRest, look.Closed, 5);
        var rb = head.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.gravityScale = 0;
        rb.sleepMode = RigidbodySleepMode2D.NeverSleep;
        var mouth = head.AddComponent<CircleCollider2D>();
        mouth.radius = MouthRadius;
        mouth.offset = new Vector2(0, 0.35f);
        // The jaws close over what they reach rather than shoving it: a push would carry a ball out of reach
        // before the bite is seen.
        mouth.isTrigger = true;
        var effectPos = SceneParts.Child(head, "EffectPos", new Vector2(0, 1.0f));

        var animator = go.AddComponent<Animator>();
        var rest = new AnimationClip("Idle", 1f, loop: true).Position(mouthName, 0, HeadRest.XY0()).Frame(mouthName, 0, look.Closed);
        var snap = new AnimationClip(name, 0.28f)
            .Position(mouthName, 0, HeadRest.XY0()).Position(mouthName, 0.12f, HeadOut.XY0()).Position(mouthName, 0.28f, HeadRest.XY0())
            .Frame(mouthName, 0, look.Open).Frame(mouthName, 0.1f, look.Closed);
        var states = new AnimatorController(name);
        states.State("Idle", rest);
        states.State(name, snap);
        states.Transition(name, "Idle").AfterExitTime();
        animator.runtimeAnimatorController = states;

        var player = go.AddComponent<HippoPlayer>();
        player.Effect = splash;
        player.EffectPos = effectPos.transform;
        player.ani = animator;
        return player;
    }

    static GameObject BallObject(string name, bool isRed, Picture picture)
    {
        var go = new GameObject(name);
        var r = go.AddComponent<SpriteRenderer>();
        r.picture = picture;
        r.sortingOrder = 1;
        r.pixelsPerUnit = Ppu;
        var rb = SceneParts.TopDownBody(go, 1f);
        var solid = go.AddComponent<CircleCollider2D>();
        solid.radius = BallRadius;
        solid.bounciness = 1;
        solid.friction = 0;
        var reach = go.AddComponent<CircleCollider2D>();
        reach.radius = BallReach;
        reach.isTrigger = true;
        go.AddComponent<HappyHippoBall>().IsRedBall = isRed;
        return go;
    }

    static GameObject SplashObject(HappyHipposArt art)
    {
        var go = new GameObject("Splash");
        var burst = go.AddComponent<ParticleBurst>();
        burst.count = 22;
        burst.speed = 4.5f;
        burst.speedJitter = 0.6f;
        burst.life = 0.45f;
        burst.startSize = 0.28f;
        burst.endSize = 0.05f;
        burst.startColor = Color.white;
        burst.endColor = Color.Hex("#8FE3FF").WithAlpha(0);
        burst.drag = 4f;
        burst.sortingOrder = 8;
        burst.playOnAwake = true;
        go.AddComponent<HippoHitWater>();
        return go;
    }

    static GameObject LabelObject()
    {
        var go = new GameObject("Point");
        var shadow = SceneParts.Child(go, "Shadow", new Vector2(0.05f, -0.05f)).AddComponent<WorldText>();
        shadow.fontSize = 0.9f;
        shadow.sortingOrder = 30;
        var text = go.AddComponent<WorldText>();
        text.fontSize = 0.9f;
        text.sortingOrder = 31;
        var label = go.AddComponent<HappyHippoLabel>();
        label.text = text;
        label.shadow = shadow;
        return go;
    }

    static GameObject Sprite(GameObject parent, string name, Vector2 localPos, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, localPos, picture, order, Ppu);
}
