using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The sumo ring: the clay ring seen from above, the red wrestler below the middle facing up and the blue one
/// above it facing down, each a heavy round body on the vertical axis with two hands and their two poses, the
/// bump and push effects, the key signs, the round banners, the sound table, the two tap halves and the bot.
/// </summary>
public static class SumoTemplate
{
    public const string Name = "Sumo";
    const float Ppu = SumoArt.Ppu;
    public const float Start = 0.85f;
    public const float BodyRadius = 0.82f;
    public const float Mass = 60f;
    public const float Drag = 4f;

    public static Template Create()
    {
        var art = new SumoArt();
        return new(Name, () => Build(art));
    }

    static GameObject Build(SumoArt art)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), 5, Color.Hex("#5A3825"));
        Sprite(root, "Ring", Vector2.Zero, art.Ring, -100);
        SceneParts.Sounds(root, ["Sumo1", "Sumo2"], 0.9f);

        var controller = root.AddComponent<SumoController>();
        var (redBody, red) = Wrestler(root, art, "Sumoka_Rosso", -1, art.RedWrestler, SumoArt.Red);
        var (blueBody, blue) = Wrestler(root, art, "Sumoka_Blu", 1, art.BlueWrestler, SumoArt.Blue);
        var com = blueBody.gameObject.AddComponent<SumoCom>();
        com.SumoMovingPart = blueBody;
        com.Effect = blue.Effect;
        controller.SumoPlayer2 = blue;
        controller.SumoCom = com;

        var canvas = SceneControls.InputCanvas(root, "SumoInput");
        SceneControls.TouchHalf(canvas, "RedTouch", 1, onUp: () => red.PointUp());
        controller.PlayerTouch = SceneControls.TouchHalf(canvas, "BlueTouch", 2, onUp: () => blue.PointUp()).gameObject;

        var view = root.AddComponent<SumoView>();
        view.Controller = controller;
        view.Bodies = [redBody, blueBody];
        view.Dust = [Burst(redBody.gameObject, "PushDust", new Vector2(0, -0.7f), Color.Hex("#E8D2A6"), 270, 0.9f),
            Burst(blueBody.gameObject, "PushDust", new Vector2(0, -0.7f), Color.Hex("#E8D2A6"), 90, 0.9f)];
        Sprite(root, "RedSign", new Vector2(-1.95f, -4.3f), art.RedSign, 60);
        view.BlueSign = Sprite(root, "BlueSign", new Vector2(1.95f, 4.3f), art.BlueSign, 60).GetComponent<SpriteRenderer>();
        view.BlueSign!.transform.localEulerAngles = new Vector3(0, 0, 180);
        view.BotSign = art.BotSign;
        view.RedBanner = Banner(root, "RedRound", "RED WINS!", SumoArt.Red);
        view.BlueBanner = Banner(root, "BlueRound", "BLUE WINS!", SumoArt.Blue);
        return root;
    }

    /// <summary>
    /// A wrestler on its side of the middle (-1 red below, +1 blue above), turned to face the other: a heavy body
    /// that slides only along the axis, its two hands with a forward and a drawn-back pose each, and the side's
    /// input on it.
    /// </summary>
    static (SumoMovingPart body, SumoPlayer side) Wrestler(GameObject root, SumoArt art, string name, int side, Picture picture, Color tint)
    {
        var go = Sprite(root, name, new Vector2(0, side * Start), picture, 20);
        go.tag = "Player";
        if (side == 1) go.transform.localEulerAngles = new Vector3(0, 0, 180);
        var rb = SceneParts.TopDownBody(go, Mass, Drag);
        rb.constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
        go.AddComponent<CircleCollider2D>().radius = BodyRadius;
        var body = go.AddComponent<SumoMovingPart>();

        // Left starts drawn back and slaps first; right starts forward. Each tap swaps them.
        Hand(go, art, "LeftHand", new Vector2(-0.72f, 0.5f), new Vector2(-0.42f, 1.15f), new Vector2(-0.72f, 0.5f), true);
        Hand(go, art, "RightHand", new Vector2(0.42f, 1.15f), new Vector2(0.42f, 1.15f), new Vector2(0.72f, 0.5f), false);

        var player = go.AddComponent<SumoPlayer>();
        player.SumoMovingPart = body;
        player.Effect = Burst(go, "BumpEffect", new Vector2(0, BodyRadius), Color.white, 90, 3.5f);
        return (body, player);
    }

    static void Hand(GameObject body, SumoArt art, string name, Vector2 at, Vector2 forward, Vector2 back, bool isUpHand)
    {
        var hand = Sprite(body, name, at, art.Hand, 25).AddComponent<SumoHand>();
        hand.IsUpHand = isUpHand;
        hand.PositionHands = [SceneParts.Child(body, name + "Forward", forward).transform, SceneParts.Child(body, name + "Back", back).transform];
    }

    static ParticleBurst Burst(GameObject parent, string name, Vector2 at, Color tint, float direction, float speed)
    {
        var burst = SceneParts.Child(parent, name, at).AddComponent<ParticleBurst>();
        burst.count = 10;
        burst.speed = speed;
        burst.life = 0.4f;
        burst.startSize = 0.14f;
        burst.endSize = 0.05f;
        burst.startColor = tint;
        burst.endColor = tint.WithAlpha(0);
        burst.direction = direction;
        burst.spread = 160;
        burst.drag = 3f;
        burst.sortingOrder = 40;
        return burst;
    }

    static GameObject Banner(GameObject root, string name, string title, Color tint)
    {
        var go = Sprite(root, name, Vector2.Zero, SceneParts.BothEndsBanner(name, title, "ROUND", tint, 690, 300), 200);
        go.SetActive(false);
        return go;
    }

    static GameObject Sprite(GameObject parent, string name, Vector2 at, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, at, picture, order, Ppu);
}
