using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The museum vault: the diamond on its cushioned stand under a glass case, two laser beams from emitters on
/// the walls, the red arm reaching up from the bottom and the blue arm down from the top, the faint glare over
/// the exhibit, sparkles, the sound table and a grab button per player. The camera sees 18 units top to bottom.
/// </summary>
public static class LightFingerTemplate
{
    public const string Name = "LightFinger";
    const float Ppu = LightFingerArt.Ppu;
    public const float HandRest = 6.9f;
    static readonly Vector2 TopEmitter = new(4.6f, 6.56f), BottomEmitter = new(-4.6f, 2.15f);

    public static Template Create()
    {
        var art = new LightFingerArt();
        return new(Name, () => Build(art));
    }

    static GameObject Build(LightFingerArt art)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), 9, Color.Hex("#10152A"));
        Sprite(root, "Vault", Vector2.Zero, art.Vault, -100);
        SceneParts.Sounds(root, ["Whoosh", "Coin", "Thud"], 0.8f);

        var stand = Sprite(root, "TecaTable", Vector2.Zero, art.Stand, -20);
        // The diamond's holder is turned a quarter turn, so the diamond's local x runs toward the players:
        // -x toward red at the bottom, +x toward blue at the top.
        var holder = SceneParts.Child(stand, "DiamondHolder", new Vector2(0.15f, 0));
        holder.transform.localEulerAngles = new Vector3(0, 0, 90);
        var diamond = Sprite(holder, "Diamond", new Vector2(0, 0.15f), art.Diamond, 10);
        diamond.tag = "Diamond";
        diamond.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        diamond.AddComponent<CircleCollider2D>().radius = 0.55f;
        var teca = Sprite(root, "Teca", Vector2.Zero, art.Case, 30);
        var glare = Sprite(root, "WhiteBG", Vector2.Zero, art.Glare, 35).GetComponent<SpriteRenderer>()!;
        glare.color = Color.white.WithAlpha(0.02f);

        Sprite(root, "EmitterTop", TopEmitter, art.Emitter, 46);
        Sprite(root, "EmitterBot", BottomEmitter, art.Emitter, 46);
        var raggTop = Sprite(root, "RaggioTop", TopEmitter, art.Beam, 45);
        raggTop.transform.localEulerAngles = new Vector3(0, 0, -125);
        var raggBot = Sprite(root, "RaggioBot", BottomEmitter, art.Beam, 45);
        raggBot.transform.localEulerAngles = new Vector3(0, 0, -25);

        var red = Hand(root, "ManoRed", new Vector2(-0.25f, -HandRest), 0, art.RedArm, "MangoBot");
        red.AddComponent<ManoBottom>().obj1 = red;
        var blue = Hand(root, "ManoBlu", new Vector2(0.25f, HandRest), 180, art.BlueArm, "MangoTop");
        blue.AddComponent<ManoTop>().obj1 = blue;

        var controller = root.AddComponent<LightFingerController>();
        controller.tecaAnime = teca.transform;
        controller.tecaTableAnime = stand.transform;
        controller.raggioTopAnime = raggTop.transform;
        controller.raggioBotAnime = raggBot.transform;
        controller.raggTop = raggTop;
        controller.raggBot = raggBot;
        controller.manoAnime = red.transform;
        controller.manoBluAnime = blue.transform;
        controller.diamondAnime = diamond.transform;
        controller.diamond = diamond;
        controller.whiteBGImg = glare;

        var canvas = SceneControls.InputCanvas(root, "LightFingerInput");
        controller.buttonBottom = GrabButton(canvas, "ButtonBottom", 1, art.RedButton, new Vector2(0.2f, 0.075f));
        controller.buttonTop = GrabButton(canvas, "ButtonTop", 2, art.BlueButton, new Vector2(0.8f, 0.925f));

        var view = root.AddComponent<LightFingerView>();
        view.Controller = controller;
        view.Sparkle = Burst(diamond, "Sparkle", Color.Hex("#BFFBFF"), 40, 5f, 0.7f);
        view.Dust = Burst(stand, "Dust", Color.white.WithAlpha(0.6f), 16, 2.5f, 0.5f);
        return root;
    }

    /// <summary>A reaching arm, fingertips at its origin, with a kinematic trigger on the fingertips.</summary>
    static GameObject Hand(GameObject root, string name, Vector2 at, float turn, Picture arm, string tag)
    {
        var go = Sprite(root, name, at, arm, 40);
        go.tag = tag;
        go.transform.localEulerAngles = new Vector3(0, 0, turn);
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.8f, 0.5f);
        box.offset = new Vector2(0, -0.25f);
        box.isTrigger = true;
        return go;
    }

    static LightFingerButton GrabButton(Transform canvas, string name, int player, Picture picture, Vector2 anchor)
    {
        var image = UIFactory.Image(canvas, name, anchor, Vector2.Zero, new Vector2(330, 200), Color.white, picture);
        var button = image.gameObject.AddComponent<LightFingerButton>();
        button.player = player;
        if (player == 2) image.rectTransform.FacePlayer2();
        return button;
    }

    static ParticleBurst Burst(GameObject parent, string name, Color tint, int count, float speed, float life)
    {
        var burst = SceneParts.Child(parent, name, Vector2.Zero).AddComponent<ParticleBurst>();
        burst.count = count;
        burst.speed = speed;
        burst.life = life;
        burst.startSize = 0.25f;
        burst.endSize = 0.05f;
        burst.startColor = Color.white;
        burst.endColor = tint.WithAlpha(0);
        burst.drag = 3f;
        burst.sortingOrder = 60;
        return burst;
    }

    static GameObject Sprite(GameObject parent, string name, Vector2 at, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, at, picture, order, Ppu);
}
