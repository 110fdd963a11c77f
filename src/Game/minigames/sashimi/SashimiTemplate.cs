using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The sushi bar: the turning table in the middle with eight places on a ring, the red chopsticks reaching in
/// from the bottom and the blue from the top, the bot's ray origin beside the blue tips, the sound table and the
/// two tap halves. One world unit is 96 canvas pixels (an orthographic camera of size 10).
/// </summary>
public static class SashimiTemplate
{
    public const string Name = "Sashimi";
    public const string PieceLayer = "SashimiPiece";
    const float Ppu = SashimiArt.Ppu;

    public const float TableRadius = 3.6f;
    public const float RingRadius = 2.4f;
    public const int Places = 4;
    public const float PieceRadius = 0.3f;
    public const float TipRadius = 0.12f;
    /// <summary>The bot's ray starts outside the table's rim and looks across the ring of places.</summary>
    public const float RayOriginY = 4.6f;
    /// <summary>
    /// Upstream of the blue tips (the table turns counter-clockwise), so a piece the bot sees arrives under them
    /// about as the stab comes down; the level's shift then moves the ray back toward the tips.
    /// </summary>
    public const float RayOriginX = 1.8f;
    public const float TipUp = 0.09f;
    public const float SightRadius = 0.8f;

    public static Template Create()
    {
        var art = new SashimiArt();
        var clips = new[] { "hitSashimi", "hitTable", "addScore" }.Select(n => (n, SoundLibrary.Get(n))).ToArray();
        return new(Name, () => Build(art, clips));
    }

    static GameObject Build(SashimiArt art, (string, AudioClip?)[] clips)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), 10, Color.Hex("#3A2616"));
        Sprite(root, "Counter", Vector2.Zero, art.Counter, -1000);
        var audio = SceneParts.Child(root, "AudioInGame", Vector2.Zero).AddComponent<AudioInGame>();
        audio.sounds = clips.Select(c => new Sound { name = c.Item1, clip = c.Item2, volume = 0.9f }).ToArray();

        var table = TableObject(root, art);
        var red = Chopsticks(root, "RedChopsticks", -1, art.RedSticks, art, table);
        var blue = Chopsticks(root, "BlueChopsticks", 1, art.BlueSticks, art, table);
        var bot = blue.gameObject.AddComponent<SashimiBot>();
        bot.isRedPlayer = false;
        bot.sashimiTableCircle = table;
        bot.isRotate = table.isRotate;
        bot.Hold = blue.Hold;
        bot.posRaycast = SceneParts.Child(blue.gameObject, "posRaycast", new Vector2(-RayOriginX, RingRadius - RayOriginY)).transform;
        bot.layerMask = SceneLayers.Mask(PieceLayer);
        // Left on, so the bot's first frame (where it notes its ray origin) comes before the controller's,
        // which then switches it off for two players or moves the origin by the level's shift.

        var controller = root.AddComponent<SashimiController>();
        controller.redPlayer = red;
        controller.bluePlayer = blue;
        controller.aIPlayer = bot;
        var canvas = SceneControls.InputCanvas(root, "SashimiInput");
        SceneControls.TouchHalf(canvas, "Player1Input", 1, red.PointDown, red.PointUp);
        controller.Player2Input = SceneControls.TouchHalf(canvas, "Player2Input", 2, blue.PointDown, blue.PointUp).gameObject;
        return root;
    }

    static SashimiTableCircle TableObject(GameObject root, SashimiArt art)
    {
        var go = Sprite(root, "Table", Vector2.Zero, art.Table, 0);
        go.tag = SashimiChoptick.TableTag;
        var rb = go.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.sleepMode = RigidbodySleepMode2D.NeverSleep;
        var top = go.AddComponent<CircleCollider2D>();
        top.radius = TableRadius;
        top.isTrigger = true;
        var table = go.AddComponent<SashimiTableCircle>();
        table.isRotate = true;
        table.sprites_Sushi = art.Pieces;
        int layer = SceneLayers.Claim(PieceLayer);
        var places = new Transform[Places];
        var pieces = new GameObject[Places];
        for (int i = 0; i < Places; i++)
        {
            float deg = i * 360f / Places;
            var place = SceneParts.Child(go, "posSpawn" + i, CardArt.Polar(deg, RingRadius));
            place.transform.localEulerAngles = new Vector3(0, 0, deg + 90);
            places[i] = place.transform;

            var piece = Sprite(go, "Sushi" + i, Vector2.Zero, art.Pieces[0], 5);
            piece.tag = SashimiChoptick.PieceTag;
            var col = piece.AddComponent<CircleCollider2D>();
            col.radius = PieceRadius;
            col.isTrigger = true;
            // What the bot's ray sees: a halo wider than the piece, so its guesses land a little early or late.
            var sight = SceneParts.Child(piece, "Sight", Vector2.Zero);
            sight.layer = layer;
            var halo = sight.AddComponent<CircleCollider2D>();
            halo.radius = SightRadius;
            halo.isTrigger = true;
            var target = piece.AddComponent<SashimiTarget>();
            target.anim_Sashimi = PieceAnimator(piece);
            piece.SetActive(false);
            pieces[i] = piece;
        }
        table.posSpawn = places;
        table.refabSushi = pieces;
        return table;
    }

    /// <summary>A caught piece rises between the tips and shrinks away as it is eaten.</summary>
    static Animator PieceAnimator(GameObject piece)
    {
        var animator = piece.AddComponent<Animator>();
        var states = new AnimatorController(piece.name);
        states.Parameter("isHitRed", AnimatorControllerParameterType.Bool).Parameter("isHitBlue", AnimatorControllerParameterType.Bool);
        states.State("Idle", new AnimationClip("Idle", 1f, loop: true).Scale("", 0, 1f));
        foreach (var hit in new[] { "isHitRed", "isHitBlue" })
        {
            var clip = new AnimationClip(hit, 0.5f).Scale("", 0, 1f).Scale("", 0.15f, 1.35f).Scale("", 0.5f, 0.2f);
            states.State(hit, clip);
            states.AnyState(hit).WhenBool(hit, true);
            states.Transition(hit, "Idle").WhenBool(hit, false);
        }
        states.defaultState = "Idle";
        animator.runtimeAnimatorController = states;
        return animator;
    }

    /// <summary>A pair of chopsticks whose object sits where its tips come down; a stab lowers them onto the ring.</summary>
    static SashimiPlayer Chopsticks(GameObject root, string name, float side, Picture sticks, SashimiArt art, SashimiTableCircle table)
    {
        var go = SceneParts.Child(root, name, new Vector2(0, side * RingRadius));
        go.transform.localEulerAngles = new Vector3(0, 0, side > 0 ? 180 : 0);
        var shadow = Sprite(go, "Shadow", new Vector2(0.3f, -0.9f), art.StickShadow, 8);
        var stickGo = Sprite(go, "Sticks", new Vector2(0, -0.6f), sticks, 20);
        var hold = SceneParts.Child(go, "Hold", new Vector2(0, -0.15f));

        var tip = SceneParts.Child(go, "Tip", Vector2.Zero);
        tip.tag = SashimiTarget.TipTag;
        var rb = tip.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.sleepMode = RigidbodySleepMode2D.NeverSleep;
        var col = tip.AddComponent<CircleCollider2D>();
        col.radius = TipRadius;
        col.isTrigger = true;
        var choptick = tip.AddComponent<SashimiChoptick>();
        choptick.isRedPlayer = side < 0;
        choptick.Hold = hold.transform;
        choptick.posParticle = tip.transform;
        choptick.colorOb = Sprite(go, "Miss", Vector2.Zero, art.Miss, 25);
        choptick.colorOb.SetActive(false);
        choptick.particle = Crumbs(go);
        tip.SetActive(false);

        var animator = go.AddComponent<Animator>();
        var states = new AnimatorController(name);
        states.Parameter(SashimiPlayer.TapBool, AnimatorControllerParameterType.Bool);
        states.State("Idle", new AnimationClip("Idle", 1f, loop: true)
            .Position("Sticks", 0, new Vector3(0, -0.6f, 0)).Position("Shadow", 0, new Vector3(0.3f, -0.9f, 0)).Scale("Sticks", 0, 1.05f));
        states.State("Stab", new AnimationClip("Stab", 0.24f)
            .Position("Sticks", 0, new Vector3(0, -0.6f, 0)).Position("Sticks", 0.06f, Vector3.Zero).Position("Sticks", 0.24f, new Vector3(0, -0.6f, 0))
            .Position("Shadow", 0, new Vector3(0.3f, -0.9f, 0)).Position("Shadow", 0.06f, new Vector3(0.06f, -0.08f, 0)).Position("Shadow", 0.24f, new Vector3(0.3f, -0.9f, 0))
            .Scale("Sticks", 0, 1.05f).Scale("Sticks", 0.06f, 0.97f).Scale("Sticks", 0.24f, 1.05f)
            .Active("Tip", 0, false).Active("Tip", 0.05f, true).Active("Tip", TipUp, false));
        states.defaultState = "Idle";
        states.Transition("Idle", "Stab").WhenBool(SashimiPlayer.TapBool, true);
        states.Transition("Stab", "Idle").AfterExitTime();
        animator.runtimeAnimatorController = states;

        var player = go.AddComponent<SashimiPlayer>();
        player.isRedPlayer = side < 0;
        player.sashimiTableCircle = table;
        player.isRotate = table.isRotate;
        player.Hold = hold.transform;
        return player;
    }

    static ParticleBurst Crumbs(GameObject parent)
    {
        var burst = SceneParts.Child(parent, "MissEffect", Vector2.Zero).AddComponent<ParticleBurst>();
        burst.count = 14;
        burst.speed = 3.5f;
        burst.life = 0.35f;
        burst.startSize = 0.16f;
        burst.endSize = 0.02f;
        burst.startColor = Color.Hex("#FFE3A0");
        burst.endColor = Color.Hex("#D9A441").WithAlpha(0);
        burst.drag = 4f;
        burst.sortingOrder = 30;
        return burst;
    }

    static GameObject Sprite(GameObject parent, string name, Vector2 localPos, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, localPos, picture, order, Ppu);
}
