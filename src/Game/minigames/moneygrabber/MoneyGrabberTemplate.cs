/*
 * Builds the money grab's object tree in code and wires its components to one another. Create
 * makes the art and the hand template, and the template it returns runs Build. Build's order
 * matters: a piece of money stores the spawner, the hand pool, the sounds and the tear effect, so
 * these must exist before it. Hands and money are left inactive and the bot disabled, so they stay
 * idle until other code switches them on.
 */
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The money grab's scene: the card table with its rails, the red safe at the bottom and the blue one at the
/// top (across the bot's pull), eight pieces of money (coins "Rosso", notes "Blu"), the spawn sparkle, the hand
/// pool, the touch reader, a key cursor per player, the sound table and the bot switch.
/// </summary>
public static class MoneyGrabberTemplate
{
    public const string Name = "MoneyGrabber";
    public const float BoxY = 7.65f;
    public const float Mass = 2f;
    public const float Drag = 10f;
    /// <summary>
    /// One more than the eight pieces of money, so one hand on each piece still leaves a hand over.
    /// </summary>
    public const int PoolSize = 9;
    const float Ppu = MoneyGrabberArt.Ppu;

    /// <summary>Which of the eight objects are notes; the others are coins.</summary>
    public static bool IsNote(int id) => id is 4 or 5 or 6;

    /// <summary>
    /// The lambda captures the art and the hand, so builds from one template share the same
    /// pictures, while each run of Build makes fresh objects.
    /// </summary>
    public static Template Create()
    {
        var art = new MoneyGrabberArt();
        var hand = HandTemplate(art);
        return new(Name, () => Build(art, hand));
    }

    static GameObject Build(MoneyGrabberArt art, Template handTemplate)
    {
        var root = new GameObject(Name);
        var camera = SceneParts.Camera(root, new Vector3(0, 0, -10), 9, Color.Hex("#5A3A1E"));
        Sprite(root, "Table", Vector2.Zero, art.Table, -100);
        var audio = SceneParts.Sounds(root, ["Bank", "Break"], 0.8f);
        Rails(root);

        var comGo = SceneParts.Child(root, "MoneyGrabberCom", Vector2.Zero);
        var com = comGo.AddComponent<MoneyGrabberCom>();
        com.enabled = false;
        var controller = root.AddComponent<MoneyGrabberController>();
        controller.MoneyGrabberCom = com;

        var pool = SceneParts.Child(root, "Hands", Vector2.Zero).AddComponent<MoneyGrabberSpawnHand>();
        pool.HandTemplate = handTemplate;
        pool.Camera = camera;
        // A hand's Id equals its index in pool.Hands, from 0 to 8, and it is inactive before it
        // joins the list.
        for (int i = 0; i < PoolSize; i++)
        {
            var h = EngineObject.Instantiate(handTemplate, pool.transform).GetComponent<MoneyGrabberHand>()!;
            h.Id = i;
            h.Pool = pool;
            h.Camera = camera;
            h.gameObject.SetActive(false);
            pool.Hands.Add(h);
        }

        var spawner = SceneParts.Child(root, "Money", Vector2.Zero).AddComponent<MoneyGrabberSpawnObject>();
        spawner.Com = com;
        spawner.Effect = SceneParts.Burst(root, "SpawnSparkle", Vector2.Zero, 18, 3.2f, 0.5f, 0.16f, Color.Hex("#FFF3B0"), Color.Hex("#F6C343").WithAlpha(0), 30);
        var tear = SceneParts.Burst(root, "TornPaper", Vector2.Zero, 26, 4.5f, 0.7f, 0.2f, Color.Hex("#8FD19E"), Color.Hex("#2F6B3A").WithAlpha(0), 60);
        // ToArray makes the eight pieces at once; a bare Select is lazy and would build them anew
        // at each enumeration. Objects[i] has Id i, with notes at 4, 5 and 6.
        spawner.Objects = Enumerable.Range(0, 8).Select(i => Money(spawner.gameObject, art, i, spawner, pool, audio, tear)).ToArray();
        // The spawner and the bot point at each other, so this half of the link has to wait until
        // the spawner exists.
        com.MoneyGrabberSpawnObject = spawner;
        com.MoneyGrabberSpawnHand = pool;

        Box(root, art.RedSafe, true, audio);
        Box(root, art.BlueSafe, false, audio);

        root.AddComponent<MoneyGrabberTouchSystem>().Camera = camera;
        // The last argument is in screen pixels, not world units: both cursors start at x 540,
        // with y 400 below and 400 above 960.
        Cursor(root, art.RedCursor, 1, camera, new Vector2(540, 560));
        controller.Player2Cursor = Cursor(root, art.BlueCursor, 2, camera, new Vector2(540, 1360));
        var view = root.AddComponent<MoneyGrabberView>();
        view.Controller = controller;
        view.BotSign = Sprite(root, "BotSign", new Vector2(-3.6f, 5.7f), art.BotSign, 70);
        view.BotSign.transform.localEulerAngles = new Vector3(0, 0, 180);
        return root;
    }

    /// <summary>Invisible rails just outside the screen keep the money on the table.</summary>
    static void Rails(GameObject root)
    {
        // Rails are 1 thick, so their inner faces lie at x ±5.1 and y ±9.1. The uprights reach y
        // ±10 and the level ones x ±6, so they overlap at the corners and leave no gap.
        foreach (var (at, size) in new[]
        {
            (new Vector2(-5.6f, 0), new Vector2(1f, 20)), (new Vector2(5.6f, 0), new Vector2(1f, 20)),
            (new Vector2(0, -9.6f), new Vector2(12, 1f)), (new Vector2(0, 9.6f), new Vector2(12, 1f)),
        })
            SceneParts.Child(root, "Rail", at).AddComponent<BoxCollider2D>().size = size;
    }

    /// <summary>
    /// Makes one piece, its kind chosen by the id, and fills the fields both kinds inherit from
    /// MoneyGrabberObject. Id 5 gives "Note5" with a box collider, id 7 gives "Coin7" with a
    /// circle.
    /// </summary>
    static MoneyGrabberObject Money(GameObject parent, MoneyGrabberArt art, int id, MoneyGrabberSpawnObject spawner,
        MoneyGrabberSpawnHand pool, AudioInGame audio, ParticleBurst tear)
    {
        bool note = IsNote(id);
        var go = SceneParts.Child(parent, (note ? "Note" : "Coin") + id, Vector2.Zero);
        // The touch system accepts a collider as money by these two tags, so a piece tagged
        // otherwise could not be picked by touch.
        go.tag = note ? "Blu" : "Rosso";
        var rb = SceneParts.TopDownBody(go, Mass, Drag, 6f, freezeRotation: false);
        MoneyGrabberObject obj;
        if (note)
        {
            var box = go.AddComponent<BoxCollider2D>();
            box.size = MoneyGrabberArt.NoteSize;
            var dollar = go.AddComponent<MoneyGrabberDollar>();
            dollar.BoxCollider2D = box;
            dollar.MoneyGrabberDollarBreak = go.AddComponent<MoneyGrabberDollarBreak>();
            dollar.ani = go.AddComponent<Animator>();
            dollar.Dollar = Sprite(go, "Dollar", Vector2.Zero, art.Note, 20).transform;
            dollar.Audio = audio;
            dollar.TearEffect = tear;
            obj = dollar;
        }
        else
        {
            go.AddComponent<CircleCollider2D>().radius = MoneyGrabberArt.CoinRadius;
            Sprite(go, "Coin", Vector2.Zero, art.Coin, 20);
            obj = go.AddComponent<MoneyGrabberCoin>();
        }
        obj.Id = id;
        obj.Rb = rb;
        obj.Spawner = spawner;
        obj.HandPool = pool;
        go.SetActive(false);
        return obj;
    }

    static void Box(GameObject root, Picture picture, bool isRed, AudioInGame audio)
    {
        var go = Sprite(root, isRed ? "SafeBoxRed" : "SafeBoxBlue", new Vector2(0, isRed ? -BoxY : BoxY), picture, 5);
        if (!isRed) go.transform.localEulerAngles = new Vector3(0, 0, 180);
        var trigger = go.AddComponent<BoxCollider2D>();
        trigger.size = MoneyGrabberArt.BoxSize;
        // A trigger lets money slide into the safe; a solid collider would push it back.
        trigger.isTrigger = true;
        go.AddComponent<Animator>();
        var box = go.AddComponent<MoneyGrabberSafeBox>();
        box.IsRedPlayer = isRed;
        box.Audio = audio;
        go.AddComponent<MoneyGrabberSafeLook>().Box = box;
    }

    /// <summary>
    /// The sprite is placed at the world's centre, while the starting point is kept in
    /// screenPosition. Order 90 draws it above money (20), hands (40 and 42) and the bot sign (70).
    /// </summary>
    static GameObject Cursor(GameObject root, Picture picture, int player, Camera camera, Vector2 screen)
    {
        var go = Sprite(root, player == 1 ? "CursorRed" : "CursorBlue", Vector2.Zero, picture, 90);
        var cursor = go.AddComponent<MoneyGrabberCursor>();
        cursor.player = player;
        cursor.Camera = camera;
        cursor.screenPosition = screen;
        return go;
    }

    /// <summary>A hand: the arm (a thick line), the glove on the grab point and a cuff at the arm's end.</summary>
    static Template HandTemplate(MoneyGrabberArt art) => new("MoneyHand", () =>
    {
        var go = new GameObject("MoneyHand");
        var hand = go.AddComponent<MoneyGrabberHand>();
        var line = go.AddComponent<LineRenderer>();
        line.startWidth = 0.3f;
        line.endWidth = 0.4f;
        // Lies between money at 20 and the glove at 42, so the arm covers the pieces and the glove
        // covers the arm.
        line.sortingOrder = 40;
        hand.LineRenderer = line;
        var palm = Sprite(go, "Palm", Vector2.Zero, art.Glove, 42);
        var arm = SceneParts.Child(go, "ArmEnd", Vector2.Zero);
        hand.PalmTrans = palm.transform;
        hand.ArmTrans = arm.transform;
        hand.HandParts = [palm.GetComponent<SpriteRenderer>()!];
        hand.RedOrBlue = [Color.Hex("#FF6B6B"), Color.Hex("#6FA8FF")];
        return go;
    });

    static GameObject Sprite(GameObject parent, string name, Vector2 at, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, at, picture, order, Ppu);
}
