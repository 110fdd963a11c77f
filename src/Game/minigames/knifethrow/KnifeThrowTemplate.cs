/*
 * Builds the knife-throw scene in two stages. Create draws the pictures and makes the board, knife
 * and effect templates, then returns a template whose closure holds them; Build uses that set to
 * assemble the object tree and wire its components together by direct references. Both players
 * come from the same Side method, mirrored by a sign and a half turn. The board controller is the
 * hub: it receives the boards, both sides and the bot, so the sides must exist before the bot and
 * the manager are wired to the blue one.
 */
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The knife-throw scene: the barn wall, the board controller with its designs and stations, a side for each
/// player (knife, spawn point, seven icons, a tap area over the half), the bot and the sound table. One world
/// unit is 192 canvas pixels (an orthographic camera of size 5).
/// </summary>
public static class KnifeThrowTemplate
{
    public const string Name = "KnifeThrow";
    const float Ppu = KnifeThrowArt.Ppu;

    /// <summary>Player 1's places; player 2's are the same turned half a turn about the centre.</summary>
    public static readonly Vector2 SpawnAt = new(0, -3.3f);
    public static readonly Vector2 IconsAt = new(0, -4.5f);
    /// <summary>
    /// Distance between icon centres; seven icons therefore span 2.52 units, from -1.26 to 1.26
    /// around IconsAt.
    /// </summary>
    public const float IconStep = 0.42f;
    public static readonly Vector2 BoardAt = Vector2.Zero;
    public static readonly Vector2 BoardIn = new(-5.2f, 0);
    public static readonly Vector2 BoardOut = new(5.2f, 0);

    /// <summary>
    /// The assets made once in Create and shared by the scenes that Build assembles from them.
    /// </summary>
    sealed record Art(KnifeThrowArt Pictures, Template[] Boards, Template RedKnife, Template BlueKnife);

    public static Template Create()
    {
        var pictures = new KnifeThrowArt();
        // The two effects come before the knives because each knife template captures them as its
        // hit effects.
        var bounce = Effect("KTHitKnife", Color.Hex("#FFF3B0"), Color.Hex("#FF9A3A"), 14, 5f);
        var stick = Effect("KTHitTable", Color.Hex("#F0C890"), Color.Hex("#7A4A22"), 10, 3f);
        var art = new Art(pictures, KnifeThrowBoards.Create(pictures),
            Knife("RedKnife", pictures.RedKnife, bounce, stick), Knife("BlueKnife", pictures.BlueKnife, bounce, stick));
        return new(Name, () => Build(art));
    }

    static GameObject Build(Art art)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), 5, Color.Hex("#3A2414"));
        SceneParts.Sprite(root, "Wall", Vector2.Zero, art.Pictures.Wall, -1000, Ppu);
        SceneParts.Sounds(root, ["Target", "Knife", "Throw"], 0.9f);

        var boardsGo = SceneParts.Child(root, "KTBoardController", Vector2.Zero);
        var boards = boardsGo.AddComponent<KTBoardController>();
        boards.Boards = art.Boards;
        boards.BoardPos = SceneParts.Child(root, "BoardPos", BoardAt).transform;
        boards.startPosition = SceneParts.Child(root, "StartPosition", BoardIn).transform;
        boards.endPosition = SceneParts.Child(root, "EndPosition", BoardOut).transform;

        var canvas = SceneControls.InputCanvas(root, "KnifeThrowInput");
        boards.RedPlayer = Side(root, canvas, art, true);
        boards.BluePlayer = Side(root, canvas, art, false);

        // Negating SpawnAt gives (0, 3.3), the blue side's spawn point.
        var botGo = SceneParts.Child(root, "KTPlayerCOM", -SpawnAt);
        var bot = botGo.AddComponent<KTPlayerCOM>();
        bot.PlayerCom = boards.BluePlayer;
        boards.KTPlayerCOM = bot;
        // Built hidden: the manager shows it against the bot, and its routine starts from then.
        botGo.SetActive(false);

        var manager = root.AddComponent<KTGameManager>();
        manager.KTPlayerCOM = bot;
        // The manager gets the object of the blue tap area, which Side has already stored in
        // BoxCollider2D; that is what the null-forgiving mark relies on.
        manager.Player2Input = boards.BluePlayer.BoxCollider2D!.gameObject;
        return root;
    }

    static KTPlayerController Side(GameObject root, Transform canvas, Art art, bool red)
    {
        // Multiplying a place by -1 turns it half a turn about the centre, and turn rotates the
        // object itself to match, so blue sees the layout as red does.
        float flip = red ? 1 : -1;
        var turn = new Vector3(0, 0, red ? 0 : 180);
        var go = SceneParts.Child(root, red ? "RedPlayer" : "BluePlayer", Vector2.Zero);
        var side = go.AddComponent<KTPlayerController>();
        side.IsRedPlayer = red;
        side.KTKnifeTemplate = red ? art.RedKnife : art.BlueKnife;
        var spawn = SceneParts.Child(go, "KnifeSpawnPoint", SpawnAt * flip);
        spawn.transform.localEulerAngles = turn;
        side.KnifeSpawnPoint = spawn.transform;
        // The knife waiting in hand, shown at the spawn point.
        SceneParts.Sprite(spawn, "Ready", Vector2.Zero, red ? art.Pictures.RedKnife : art.Pictures.BlueKnife, 4, Ppu);

        var tint = red ? QVRControllerTemplate.Red : QVRControllerTemplate.Blue;
        var success = art.Pictures.IconSuccess(red ? "Red" : "Blue", ((Color)tint).Shade(0.2f));
        side.KTCountThrow = new KTCountThrow[KTPlayerController.KnivesPerRound];
        for (int i = 0; i < side.KTCountThrow.Length; i++)
        {
            // Subtracting 3 centres a row of seven, so it must change along with KnivesPerRound.
            // Icon 0 lands at (-1.26, -4.5) for red and (1.26, 4.5) for blue, which is the left
            // end as each player sees it.
            var at = (IconsAt + new Vector2((i - 3) * IconStep, 0)) * flip;
            var iconGo = SceneParts.Child(go, "KTCountThrow" + i, at);
            iconGo.transform.localEulerAngles = turn;
            var icon = iconGo.AddComponent<KTCountThrow>();
            icon.Default = SceneParts.Sprite(iconGo, "Default", Vector2.Zero, art.Pictures.IconDefault, 6, Ppu);
            icon.Success = SceneParts.Sprite(iconGo, "Success", Vector2.Zero, success, 6, Ppu);
            icon.Fail = SceneParts.Sprite(iconGo, "Fail", Vector2.Zero, art.Pictures.IconFail, 6, Ppu);
            // The three sprites share one place and sorting order, so the icon is put in its
            // default state once all of them are assigned.
            icon.SetDefault();
            side.KTCountThrow[i] = icon;
        }
        side.BoxCollider2D = SceneControls.TouchHalf(canvas, red ? "RedInput" : "BlueInput", red ? 1 : 2, onDown: side.OnTap);
        return side;
    }

    static Template Knife(string name, Picture picture, Template bounce, Template stick) => new(name, () =>
    {
        var go = new GameObject(name) { tag = "Knife" };
        var r = go.AddComponent<SpriteRenderer>();
        r.picture = picture;
        r.pixelsPerUnit = Ppu;
        r.sortingOrder = 5;
        var body = go.AddComponent<Rigidbody2D>();
        // With no gravity and a locked rotation, the physics engine neither pulls the knife down
        // nor spins it on contact.
        body.gravityScale = 0;
        body.freezeRotation = true;
        // Continuous detection keeps a fast, narrow knife from passing through a collider between
        // two physics steps.
        body.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        // A body at rest would otherwise fall asleep and drop out of the simulation until
        // something woke it.
        body.sleepMode = RigidbodySleepMode2D.NeverSleep;
        body.mass = 0.2f;
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.16f, 0.98f);
        var knife = go.AddComponent<KTKnife>();
        knife.Rigidbody2D = body;
        knife.EffectHitKnife = bounce;
        knife.EffectHitTable = stick;
        // Both effect points lie on the knife's long axis, inside the collider's upper edge at
        // 0.49: knife hits at 0.45, board hits lower down at 0.3.
        knife.EffectHitKnifePosition = SceneParts.Child(go, "EffectHitKnifePosition", new Vector2(0, 0.45f)).transform;
        knife.EffectHitTablePosition = SceneParts.Child(go, "EffectHitTablePosition", new Vector2(0, 0.3f)).transform;
        return go;
    });

    static Template Effect(string name, Color from, Color to, int count, float speed) => new(name, () =>
    {
        var go = new GameObject(name);
        var burst = go.AddComponent<ParticleBurst>();
        burst.count = count;
        burst.speed = speed;
        burst.life = 0.35f;
        burst.startSize = 0.12f;
        burst.endSize = 0.02f;
        burst.startColor = from;
        burst.endColor = to.WithAlpha(0);
        burst.drag = 4f;
        burst.sortingOrder = 30;
        burst.playOnAwake = true;
        // The 0.5 life is longer than the particles' 0.35, leaving them time to fade to zero alpha
        // first.
        go.AddComponent<KTEffectLife>().life = 0.5f;
        return go;
    });
}
