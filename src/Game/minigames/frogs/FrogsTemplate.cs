/*
 * Builds the frog mode's whole scene in code. Create prepares the pictures, insect templates and
 * sound clips once, then wraps Build in a template; Build assembles the hierarchy from small
 * helpers and wires its components to each other. Layers are claimed before pads and frogs,
 * because the free layer's index is both the pads' layer and the frogs' jump mask. Object names,
 * tags and positions set here are looked up at run time by RanaFrogs, MeshLayer, LibeMosa and
 * FrogsSound, so they have to change together.
 */
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The pond: ten lily pads laid out the same seen from either end, the red frog on the bottom pad and the blue
/// one on the top pad, the insect spawner with its places, the fly and dragonfly templates, the sound table and
/// the two tap halves. One world unit is 96 canvas pixels (an orthographic camera of size 10).
/// </summary>
public static class FrogsTemplate
{
    public const string Name = "Frogs";
    const float Ppu = FrogsArt.Ppu;

    public const float PadRadius = 1.05f;
    public const float FrogRadius = 0.45f;
    /// <summary>The pads of the bottom half, the first the red frog's start; the top half is the same turned half a turn.</summary>
    static readonly Vector2[] HalfPads =
    [
        new(0, -7.3f), new(-3.2f, -6.2f), new(3.2f, -6.0f), new(-1.6f, -4.4f), new(2.0f, -3.6f), new(-3.6f, -2.0f),
        new(0.4f, -1.2f), new(3.5f, -0.9f),
    ];
    /// <summary>Red's start first, blue's second, then the rest.</summary>
    public static readonly Vector2[] Pads =
        [HalfPads[0], -HalfPads[0], .. HalfPads.Skip(1).SelectMany(p => new[] { p, -p })];
    /// <summary>Insects settle over any pad, or hover where jumps cross.</summary>
    public static readonly Vector2[] InsectPlaces = [.. Pads, new(1.0f, -2.6f), new(-1.0f, 2.6f), new(0, 0)];

    public static Template Create()
    {
        // The delegates below capture this one art object, so every pond and insect built from the
        // template shares its pictures.
        var art = new FrogsArt();
        var fly = new Template("Mosca", () => Insect("Mosca", LibeMosa.FlyTag, art.Fly, 0.85f));
        var dragonfly = new Template("Libellula", () => Insect("Libellula", LibeMosa.DragonflyTag, art.Dragonfly, 0.95f));
        // The names must match the ones FrogsSound plays. A clip may be null and is still passed
        // on under its name.
        var clips = new[] { "Rana", "Libellula" }.Select(n => (n, SoundLibrary.Get(n))).ToArray();
        return new(Name, () => Build(art, fly, dragonfly, clips));
    }

    static GameObject Build(FrogsArt art, Template fly, Template dragonfly, (string, AudioClip?)[] clips)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), 10, Color.Hex("#14545A"));
        Sprite(root, "Pond", Vector2.Zero, art.Pond, -1000);
        var audio = SceneParts.Child(root, "FrogsSound", Vector2.Zero);
        // AudioInGame is added before FrogsSound, which fetches it from the same object in Awake.
        audio.AddComponent<AudioInGame>().sounds = clips.Select(c => new Sound { name = c.Item1, clip = c.Item2, volume = 0.8f }).ToArray();
        audio.AddComponent<FrogsSound>();

        // The index is turned into a one-bit mask below: index 8, for example, gives 1 << 8 = 256,
        // so jump rays look at free pads only.
        int free = SceneLayers.Claim(MeshLayer.FreeLayer);
        SceneLayers.Claim(MeshLayer.TakenLayer);
        // Eight half pads give sixteen here. The turn grows by 37 degrees a pad (pad 3 starts at
        // 111), so neighbours don't look identical.
        for (int i = 0; i < Pads.Length; i++) Pad(root, "Pad" + i, Pads[i], i * 37f, art, free);

        var spawner = SceneParts.Child(root, "LibellulaRandom", Vector2.Zero).AddComponent<LibellulaRandom>();
        spawner.targetLibellula = [fly, dragonfly];
        // The places are children of the spawner, which reads only their positions; its insects
        // become its children too.
        spawner.spawnPoints = InsectPlaces.Select((p, i) => SceneParts.Child(spawner.gameObject, "Place" + i, p).transform).ToArray();

        var red = Frog(root, false, art.RedFrog, art.RedFrogJump, art.Aim, 1 << free);
        var blue = Frog(root, true, art.BlueFrog, art.BlueFrogJump, art.Aim, 1 << free);
        var com = blue.gameObject.AddComponent<FrogsCom>();
        com.layerMask = 1 << free;
        // Starts disabled, so blue answers only to its touch half until something enables this
        // component.
        com.enabled = false;

        var board = root.AddComponent<FrogsScoreBoard>();
        board.bottom = ScorePlate(root, new Vector2(-3.9f, -8.85f), 0, art.RedPlate);
        board.top = ScorePlate(root, new Vector2(-3.9f, 8.85f), 180, art.BluePlate);

        var controller = root.AddComponent<FrogsController>();
        controller.FrogsCom = com;
        controller.FrogsBlue = blue;
        var canvas = SceneControls.InputCanvas(root, "FrogsInput");
        SceneControls.TouchHalf(canvas, "Player1Input", 1, red.FrogsInput);
        controller.Player2Input = SceneControls.TouchHalf(canvas, "Player2Input", 2, blue.FrogsInput).gameObject;
        return root;
    }

    static void Pad(GameObject root, string name, Vector2 at, float turn, FrogsArt art, int layer)
    {
        // The shadow is a sibling of the pad, not a child: its offset stays put while the pad
        // turns, and MeshLayer turns it by the same step.
        var shadow = Sprite(root, name + "Shadow", at + new Vector2(0.12f, -0.16f), art.PadShadow, -20);
        var go = Sprite(root, name, at, art.Pad, -10);
        go.tag = MeshLayer.PadTag;
        go.layer = layer;
        go.transform.localEulerAngles = new Vector3(0, 0, turn);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.sleepMode = RigidbodySleepMode2D.NeverSleep;
        var col = go.AddComponent<CircleCollider2D>();
        col.radius = PadRadius;
        col.isTrigger = true;
        go.AddComponent<MeshLayer>().shadow = shadow;
    }

    static RanaFrogs Frog(GameObject root, bool top, Picture sitting, Picture jumping, Picture aim, int padMask)
    {
        // The start must be a pad's exact centre: RanaFrogs looks for a pad within 0.01 of it, and
        // MeshLayer turns only under a centred frog. Both frogs share this name, which LibeMosa
        // compares to know it was touched.
        var go = SceneParts.Child(root, RanaFrogs.FrogName, top ? Pads[1] : Pads[0]);
        go.tag = RanaFrogs.FrogTag;
        // Jumps follow the transform's up direction, so the top frog is turned round to face the
        // pond.
        go.transform.localEulerAngles = new Vector3(0, 0, top ? 180 : 0);
        // Dots ahead of the frog show where a jump would go.
        Sprite(go, "Aim", Vector2.Zero, aim, 4);
        // The clips below and RanaFrogs, which hides the frog under water, both find this child by
        // its name.
        Sprite(go, "Body", Vector2.Zero, sitting, 10);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.sleepMode = RigidbodySleepMode2D.NeverSleep;
        var col = go.AddComponent<CircleCollider2D>();
        // With this radius a frog touches a fly when their centres are 0.45 + 0.85 = 1.3 apart.
        col.radius = FrogRadius;
        col.isTrigger = true;

        var ripple = SceneParts.Child(go, "Ripple", Vector2.Zero).AddComponent<ParticleBurst>();
        ripple.count = 18;
        ripple.speed = 2.8f;
        ripple.life = 0.5f;
        ripple.startSize = 0.2f;
        ripple.endSize = 0.05f;
        ripple.startColor = Color.Hex("#E6FFFB");
        ripple.endColor = Color.Hex("#9FE8E0").WithAlpha(0);
        ripple.drag = 3f;
        ripple.sortingOrder = 9;

        var animator = go.AddComponent<Animator>();
        var states = new AnimatorController(top ? "BlueFrog" : "RedFrog");
        // The starting speed of 2 equals what RanaFrogs sets in Awake: animationSpeed / jumpTime =
        // 1 / 0.5.
        states.Parameter(FrogHop.Jump, AnimatorControllerParameterType.Trigger).Parameter("AnimationSpeed", AnimatorControllerParameterType.Float, 2);
        states.State("Idle", new AnimationClip("Idle", 1.2f, loop: true).Frame("Body", 0, sitting)
            .Scale("Body", 0, 1f).Scale("Body", 0.6f, new Vector3(1.04f, 0.97f, 1)).Scale("Body", 1.2f, 1f));
        // The clip lasts as long as RanaFrogs' default jumpTime of 0.5 s; change both together.
        // Its event calls RanaFrogs.Effect by name at 0.46 s, just before the frog comes down.
        states.State("Jump", new AnimationClip("Jump", 0.5f).Frame("Body", 0, jumping).Frame("Body", 0.42f, sitting)
            .Scale("Body", 0, 1f).Scale("Body", 0.25f, 1.35f).Scale("Body", 0.5f, 1f).Event(0.46f, "Effect"));
        states.defaultState = "Idle";
        states.AnyState("Jump").WhenTrigger(FrogHop.Jump);
        states.Transition("Jump", "Idle").AfterExitTime();
        animator.runtimeAnimatorController = states;

        var frog = go.AddComponent<RanaFrogs>();
        frog.isTopPlayer = top;
        frog.layerMask = padMask;
        frog.effect = ripple;
        return frog;
    }

    static WorldText ScorePlate(GameObject root, Vector2 at, float turn, Picture plate)
    {
        var go = Sprite(root, "ScorePlate", at, plate, 40);
        go.transform.localEulerAngles = new Vector3(0, 0, turn);
        // The offset is in the plate's own space, so on the top plate, turned 180 degrees, the
        // text lies at x = -3.9 - 0.35 = -4.25.
        var text = SceneParts.Child(go, "Score", new Vector2(0.35f, 0)).AddComponent<WorldText>();
        text.fontSize = 0.8f;
        text.sortingOrder = 41;
        text.text = "0";
        return text;
    }

    static GameObject Insect(string name, string tag, Picture picture, float radius)
    {
        var go = new GameObject(name) { tag = tag };
        var wings = Sprite(go, "Wings", Vector2.Zero, picture, 30);
        // Only the wings bob, endlessly between 0 and 0.18; the root keeps the position the
        // spawner gives it, and the collider stays still with it.
        wings.transform.DOLocalMoveY(0.18f, 0.45f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        var col = go.AddComponent<CircleCollider2D>();
        col.radius = radius;
        col.isTrigger = true;
        go.AddComponent<LibeMosa>();
        return go;
    }

    static GameObject Sprite(GameObject parent, string name, Vector2 localPos, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, localPos, picture, order, Ppu);
}
