/*
 * Builds the whole disco scene in code. Create draws the art, claims the piece layer and defines
 * the two piece templates, then returns a template whose factory captures them all. Build sets the
 * floor, sound and spawners, then walks the two lanes: Zone makes a zone with its dancer, penalty
 * show and limit, Touch binds a press to it, and CopyToBot adds a switched-off bot to each blue
 * zone. Zone has to run first, because the other two work on what it returns and CopyToBot finds
 * the limit by name.
 */
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The dance floor: two lanes with a spawner in the middle of each, a red zone at each lane's bottom end and a
/// blue one at its top, a limit behind every zone, a dancer beside every zone with its fruit splat, the ray bots
/// on the blue zones, the sound table and the four tap zones. One world unit is 96 canvas pixels (an
/// orthographic camera of size 10).
/// </summary>
public static class DiscoTemplate
{
    public const string Name = "Disco";
    public const string PieceLayer = "DiscoPiece";
    const float Ppu = DiscoArt.Ppu;

    public const float LaneX = 1.9f;
    public const float ZoneY = 6.5f;
    /// <summary>
    /// Centred on ZoneY, a pad covers 5.5 to 7.5 units from the middle. A piece of radius 0.5
    /// touches it from 5.0 and meets the limit's inner edge at 7.85, so at PieceSpeed there is a
    /// little under half a second to take it.
    /// </summary>
    public static readonly Vector2 ZoneSize = new(2.8f, 2.0f);
    public const float LimitY = 8.6f;
    public const float PieceRadius = 0.5f;
    public const float PieceSpeed = 6f;
    public const float DancerX = 4.4f;

    public static Template Create()
    {
        var art = new DiscoArt();
        // The number goes both to the pieces and into the bots' ray mask, so the two have to come
        // from the same claim.
        int layer = SceneLayers.Claim(PieceLayer);
        var red = new Template("RedPool", () => PieceObject("RedPool", true, art.RedPiece, layer));
        var blue = new Template("BluePool", () => PieceObject("BluePool", false, art.BluePiece, layer));
        var clip = SoundLibrary.Get("CollisionPool3");
        return new(Name, () => Build(art, red, blue, clip, layer));
    }

    static GameObject Build(DiscoArt art, Template red, Template blue, AudioClip? clip, int layer)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), 10, Color.Hex("#0B0720"));
        Sprite(root, "Floor", Vector2.Zero, art.Floor, -1000);
        AddTileGlows(root, art.TileGlow);
        // DiscoPlayer plays the take sound by this very name, so the string has to match the one
        // there.
        SceneParts.Child(root, "AudioInGame", Vector2.Zero).AddComponent<AudioInGame>().sounds =
            [new Sound { name = "CollisionPool3", clip = clip, volume = 0.8f }];
        root.AddComponent<DiscoCheck>();

        foreach (var x in new[] { -LaneX, LaneX })
        {
            var spawn = SceneParts.Child(root, "DiscoSpawn", new Vector2(x, 0)).AddComponent<DiscoSpawn>();
            // The spawner sends the first two entries only, one piece of each per beat.
            spawn.Pools = [red, blue];
            // Life is derived from distance: (8.6 + 2.5) / 6 gives 1.85 seconds, enough at full
            // speed to run 2.5 units past the limit's middle. A shorter life could take a missed
            // piece away before it costs its point.
            spawn.TimeDesTroy = (LimitY + 2.5f) / PieceSpeed;
        }

        var controller = root.AddComponent<DiscoController>();
        var canvas = SceneControls.InputCanvas(root, "DiscoInput");
        // Both blue touch areas hang under this one panel, so the controller gets them as a single
        // object.
        var blueInput = UIFactory.Panel(canvas, "Player2Input").gameObject;
        foreach (var x in new[] { -LaneX, LaneX })
        {
            bool left = x < 0;
            var redZone = Zone(root, "RedZone" + (left ? "Left" : "Right"), x, -1, art, art.RedDancer);
            Touch(canvas, redZone, 1, x, -1, left ? PlayerAction.Action : PlayerAction.Action2);

            var blueZone = Zone(root, "BlueZone" + (left ? "Left" : "Right"), x, 1, art, art.BlueDancer);
            // Keys sit on the keyboard as the zones sit on the screen: R-Shift left of Enter.
            Touch(blueInput.transform, blueZone, 2, x, 1, left ? PlayerAction.Action2 : PlayerAction.Action);
            var bot = CopyToBot(blueZone, layer);
            if (left) { controller.bluePlayerLeft = blueZone; controller.aIPlayerLeft = bot; }
            else { controller.bluePlayerRight = blueZone; controller.aIPlayerRight = bot; }
        }
        controller.Player2Input = blueInput;
        return root;
    }

    /// <summary>
    /// A zone: its object sits 2.5 units beyond the pad, toward its player's edge, with the pad's trigger offset
    /// back over the lane; so the bot's ray, 2.5 below the object, runs across the pad's middle.
    /// </summary>
    static DiscoPlayer Zone(GameObject root, string name, float x, float side, DiscoArt art, Picture dancer)
    {
        // Worked through with a drop of 2.5: the red object sits at -9 and its pad 2.5 above, at
        // -6.5; the blue one sits at 9, and the half turn points the same offset down, to 6.5.
        var go = SceneParts.Child(root, name, new Vector2(x, side * (ZoneY + DiscoBot.RayDrop)));
        go.transform.localEulerAngles = new Vector3(0, 0, side > 0 ? 180 : 0);
        var pad = go.AddComponent<BoxCollider2D>();
        pad.size = ZoneSize;
        pad.offset = new Vector2(0, DiscoBot.RayDrop);
        pad.isTrigger = true;
        var centre = SceneParts.Child(go, "ZoneCentre", new Vector2(0, DiscoBot.RayDrop));

        // Dancers stand on the outer side of their lane; seen from the zone's own frame that side flips for blue.
        float outward = MathF.Sign(x) * (side > 0 ? -1 : 1) * (DancerX - LaneX);
        // For the left blue zone outward is -1 * -1 * 2.5 = 2.5, which the half turn makes -2.5 on
        // screen, so the dancer stands at -1.9 - 2.5 = -4.4, which is -DancerX.
        var dancerGo = Sprite(go, "Dancer", new Vector2(outward, DiscoBot.RayDrop), dancer, 12);
        var animator = dancerGo.AddComponent<Animator>();
        var states = new AnimatorController(name);
        states.Parameter(DiscoPlayer.Flinch, AnimatorControllerParameterType.Trigger);
        // Scale and tilt end on the values they start with, so the loop closes without a jump.
        states.State("Dance", new AnimationClip("Dance", 0.8f, loop: true)
            .Scale("", 0, new Vector3(1, 1, 1)).Scale("", 0.2f, new Vector3(1.06f, 0.94f, 1)).Scale("", 0.4f, new Vector3(1, 1, 1))
            .Euler("", 0, new Vector3(0, 0, -6)).Euler("", 0.4f, new Vector3(0, 0, 6)).Euler("", 0.8f, new Vector3(0, 0, -6)));
        states.State("Flinch", new AnimationClip("Flinch", 0.45f)
            .Scale("", 0, new Vector3(1, 1, 1)).Scale("", 0.08f, new Vector3(1.2f, 0.75f, 1)).Scale("", 0.45f, new Vector3(1, 1, 1))
            .Euler("", 0, Vector3.Zero).Euler("", 0.1f, new Vector3(0, 0, -18)).Euler("", 0.2f, new Vector3(0, 0, 14)).Euler("", 0.45f, Vector3.Zero));
        states.defaultState = "Dance";
        // A penalty can strike at any point of the dance; the trigger cuts in, and the flinch
        // plays out before the dance resumes.
        states.AnyState("Flinch").WhenTrigger(DiscoPlayer.Flinch);
        states.Transition("Flinch", "Dance").AfterExitTime();
        animator.runtimeAnimatorController = states;

        var punish = go.AddComponent<DiscoPunish>();
        punish.isRedPlayer = side < 0;
        punish.sprites_Fruits = art.Fruits;
        var wall = Sprite(go, "Wall", new Vector2(outward, DiscoBot.RayDrop), art.Fruits[0], 14);
        wall.SetActive(false);
        // Keep this to one wall: DiscoPunish shows every entry but hides only the first when its
        // second is up.
        punish.Walls = [wall];
        punish.particle = Burst(go, "Juice", 26, Color.Hex("#FF8A5B"), 5.5f, 0.5f);

        var player = go.AddComponent<DiscoPlayer>();
        player.isRedPlayer = side < 0;
        player.discoPunish = punish;
        player.anim = animator;
        player.zoneCentre = centre.transform;
        player.particle = Burst(go, "Sparkle", 20, Color.Hex("#FFF3B0"), 6f, 0.35f);

        // Hung on the root, not on the zone, so its place is given in scene units and the blue
        // zone's half turn does not touch it.
        var limit = SceneParts.Child(root, name + "Limit", new Vector2(x, side * LimitY));
        var edge = limit.AddComponent<BoxCollider2D>();
        edge.size = new Vector2(ZoneSize.X, 0.5f);
        edge.isTrigger = true;
        limit.AddComponent<DiscoLimit>().discoPlayer = player;
        return player;
    }

    /// <summary>The bot that can stand in for a blue zone: same zone, same show, pressing by its ray. Off until asked for.</summary>
    static DiscoBot CopyToBot(DiscoPlayer zone, int layer)
    {
        var bot = zone.gameObject.AddComponent<DiscoBot>();
        bot.isRedPlayer = false;
        bot.discoPunish = zone.discoPunish;
        bot.anim = zone.anim;
        bot.particle = zone.particle;
        bot.zoneCentre = zone.zoneCentre;
        bot.DistanRay = ZoneSize.X / 2;
        // A mask with one bit set, not the layer's number: layer 9 would give 512.
        bot.Layer = 1 << layer;
        // While the bot is off, DiscoLimit charges the human zone for a missed piece; once it is
        // on, the bot is charged instead.
        bot.enabled = false;
        // The limit is the zone's sibling, so the search goes through the parent. The suffix has
        // to stay the same as in Zone.
        var limit = zone.transform.parent!.Find(zone.name + "Limit")!.GetComponent<DiscoLimit>()!;
        limit.discoBot = bot;
        return bot;
    }

    static void Touch(Transform canvas, DiscoPlayer zone, int player, float x, float side, PlayerAction key)
    {
        // Turns world units into canvas pixels about the middle (540, 960): the left red pad at
        // (-1.9, -6.5) lands at (357.6, 336). The touch area is larger than the drawn pad, which
        // measures about 269 by 192 pixels.
        var centre = new Vector2(540 + x * Ppu, 960 + side * ZoneY * Ppu);
        var size = new Vector2(420, 340);
        SceneControls.TouchZone(canvas, zone.name + "Touch", player, new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y), zone.PointDown, zone.PointUp, key);
    }

    static GameObject PieceObject(string name, bool isRed, Picture picture, int layer)
    {
        // The tag is what zones and limits test for; a piece without it would glide through both
        // unnoticed.
        var go = new GameObject(name) { tag = DiscoPlayer.PieceTag, layer = layer };
        var r = go.AddComponent<SpriteRenderer>();
        r.picture = picture;
        r.sortingOrder = 5;
        r.pixelsPerUnit = Ppu;
        var rb = SceneParts.TopDownBody(go, 0.2f);
        rb.angularVelocity = 0;
        var col = go.AddComponent<CircleCollider2D>();
        col.radius = PieceRadius;
        // The red and blue pieces of a pair start at the same point, so solid circles would push
        // each other off course.
        col.isTrigger = true;
        var pool = go.AddComponent<DiscoPool>();
        pool.isRedPlayer = isRed;
        pool.speedPool = PieceSpeed;
        pool.rigi = rb;
        return go;
    }

    static ParticleBurst Burst(GameObject parent, string name, int count, Color colour, float speed, float life)
    {
        // The starting place does not matter, since DiscoPlayer and DiscoPunish move their burst
        // to its spot before playing it.
        var burst = SceneParts.Child(parent, name, Vector2.Zero).AddComponent<ParticleBurst>();
        burst.count = count;
        burst.speed = speed;
        burst.life = life;
        burst.startSize = 0.28f;
        burst.endSize = 0.02f;
        burst.startColor = colour;
        burst.endColor = colour.WithAlpha(0);
        burst.drag = 3f;
        burst.sortingOrder = 30;
        return burst;
    }

    /// <summary>Tiles that light up and fade at their own beat.</summary>
    static void AddTileGlows(GameObject root, Picture glow)
    {
        // A fixed seed gives the same glows on each build. The draws share one sequence, so adding
        // or reordering one changes those after it.
        var rng = new System.Random(28);
        for (int i = 0; i < 20; i++)
        {
            int col = rng.Next(12), row = rng.Next(21);
            var go = Sprite(root, "TileGlow", new Vector2((-495 + col * 90) / Ppu, (-900 + row * 90) / Ppu), glow, -990);
            var r = go.GetComponent<SpriteRenderer>()!;
            r.color = Color.HSV(rng.Next(12) / 12f, 0.5f, 1f).WithAlpha(0f);
            r.DOFade(0.8f, 0.25f + (float)rng.NextDouble() * 0.5f).SetDelay((float)rng.NextDouble() * 2).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        }
    }

    static GameObject Sprite(GameObject parent, string name, Vector2 localPos, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, localPos, picture, order, Ppu);
}
