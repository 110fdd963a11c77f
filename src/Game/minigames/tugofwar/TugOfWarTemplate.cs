namespace QVR;

/// <summary>
/// The tug of war over a mud pit: the field with its win lines, the rope and its ribbon (the marker), three
/// pullers a team riding the rope and their shoes stepping after it, the puffs and the round-win confetti,
/// the key signs, the sound table, the two tap halves and the bot.
/// </summary>
public static class TugOfWarTemplate
{
    public const string Name = "TugOfWar";
    const float Ppu = TugOfWarArt.Ppu;
    /// <summary>Each team's pullers, as distances from the ribbon along the rope.</summary>
    static readonly float[] PullerAt = [1.6f, 2.5f, 3.4f];
    const float HandsX = 80 / Ppu, BodyX = 160 / Ppu, FootX = 0.16f, FootBack = 0.38f;

    public static Template Create()
    {
        var art = new TugOfWarArt();
        return new(Name, () => Build(art));
    }

    static GameObject Build(TugOfWarArt art)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), 5, Color.Hex("#5DBB4A"));
        Sprite(root, "Field", Vector2.Zero, art.Field, -100);
        SceneParts.Sounds(root, ["Sumo1", "Sumo2"], 0.8f);

        var markerGo = SceneParts.Child(root, "RopeMarker", Vector2.Zero);
        var marker = markerGo.AddComponent<PullTheRopeMovingPart>();
        Sprite(markerGo, "Rope", Vector2.Zero, art.Rope, 10);
        Sprite(markerGo, "Ribbon", Vector2.Zero, art.Ribbon, 30);
        Team(root, markerGo, art, art.RedPuller, -1);
        Team(root, markerGo, art, art.BluePuller, 1);
        marker.WinEffect = [Confetti(root, "RedWin", new Vector2(0, -3.2f), TugOfWarArt.Red), Confetti(root, "BlueWin", new Vector2(0, 3.2f), TugOfWarArt.Blue)];

        var controller = root.AddComponent<PullTheRopeController>();
        var canvas = SceneControls.InputCanvas(root, "TugOfWarInput");
        var red = SceneControls.TouchHalf(canvas, "PlayerRed", 1).gameObject.AddComponent<PullTheRopePlayer>();
        var blueTouch = SceneControls.TouchHalf(canvas, "PlayerBlue", 2);
        var blue = blueTouch.gameObject.AddComponent<PullTheRopePlayer>();
        red.GetComponent<TouchArea>()!.onPointerDown.AddListener(_ => red.PointDown());
        blueTouch.onPointerDown.AddListener(_ => blue.PointDown());
        red.Effect = Puff(markerGo, "RedPuff", new Vector2(-BodyX, -PullerAt[0] - FootBack));
        blue.Effect = Puff(markerGo, "BluePuff", new Vector2(BodyX, PullerAt[0] + FootBack));
        var com = SceneParts.Child(root, "ComBlue", Vector2.Zero).AddComponent<PullTheRopeCom>();
        com.Effect = blue.Effect;
        controller.PullTheRopePlayer2 = blue;
        controller.PullTheRopeCom = com;
        controller.Player2Touch = blueTouch.gameObject;

        var view = root.AddComponent<TugOfWarView>();
        view.Controller = controller;
        view.Marker = marker;
        Sprite(root, "RedSign", new Vector2(-1.95f, -4.3f), art.RedSign, 60);
        view.BlueSign = Sprite(root, "BlueSign", new Vector2(1.95f, 4.3f), art.BlueSign, 60).GetComponent<SpriteRenderer>();
        view.BlueSign!.transform.localEulerAngles = new Vector3(0, 0, 180);
        view.BotSign = art.BotSign;
        view.RedBanner = Banner(root, "RedRound", "RED PULLS!", TugOfWarArt.Red);
        view.BlueBanner = Banner(root, "BlueRound", "BLUE PULLS!", TugOfWarArt.Blue);
        return root;
    }

    /// <summary>
    /// A team of three along the rope on one side (-1 red below the ribbon, +1 blue above it), standing left and
    /// right of it in turn. The bodies ride the rope; each puller's two shoes sit on hips of their own in the
    /// field, so they step after it.
    /// </summary>
    static void Team(GameObject root, GameObject marker, TugOfWarArt art, Picture puller, int side)
    {
        for (int i = 0; i < PullerAt.Length; i++)
        {
            float y = side * PullerAt[i];
            int lr = i % 2 == 0 ? -1 : 1;
            var body = Sprite(marker, (side < 0 ? "Red" : "Blue") + "Puller" + i, new Vector2(lr * HandsX, y), puller, 20);
            // The picture stands left of the rope; blue's is turned half a turn, which also swaps its sides.
            body.GetComponent<SpriteRenderer>()!.flipX = (lr == 1) == (side == -1);
            if (side == 1) body.transform.localEulerAngles = new Vector3(0, 0, 180);
            float footY = y + side * FootBack;
            for (int f = 0; f < 2; f++)
            {
                var hip = SceneParts.Child(root, $"Hip{(side < 0 ? "Red" : "Blue")}{i}{f}", new Vector2(lr * BodyX + (f == 0 ? -FootX : FootX), 0));
                var shoe = Sprite(hip, "Leg", new Vector2(0, footY), art.Shoe, 15);
                if (side == 1) shoe.transform.localEulerAngles = new Vector3(0, 0, 180);
                shoe.AddComponent<PullTheRopeLeg>().IsRightLeg = f == 1;
            }
        }
    }

    static ParticleBurst Puff(GameObject parent, string name, Vector2 at)
    {
        var burst = SceneParts.Child(parent, name, at).AddComponent<ParticleBurst>();
        burst.count = 6;
        burst.speed = 1.6f;
        burst.life = 0.4f;
        burst.startSize = 0.14f;
        burst.endSize = 0.3f;
        burst.startColor = Color.Hex("#C9A27A").WithAlpha(0.8f);
        burst.endColor = Color.Hex("#C9A27A").WithAlpha(0);
        burst.drag = 3f;
        burst.sortingOrder = 25;
        return burst;
    }

    static ParticleBurst Confetti(GameObject root, string name, Vector2 at, Color tint)
    {
        var burst = SceneParts.Child(root, name, at).AddComponent<ParticleBurst>();
        burst.count = 60;
        burst.speed = 7f;
        burst.speedJitter = 0.6f;
        burst.life = 1.4f;
        burst.startSize = 0.16f;
        burst.endSize = 0.1f;
        burst.startColor = tint.Shade(0.3f);
        burst.endColor = Color.Hex("#FFD23F").WithAlpha(0);
        burst.gravity = -6f;
        burst.drag = 1.2f;
        burst.sortingOrder = 90;
        return burst;
    }

    static GameObject Banner(GameObject root, string name, string title, Color tint)
    {
        var go = Sprite(root, name, Vector2.Zero, SceneParts.BothEndsBanner(name, title, "ROUND WON", tint, 690, 300), 200);
        go.SetActive(false);
        return go;
    }

    static GameObject Sprite(GameObject parent, string name, Vector2 at, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, at, picture, order, Ppu);
}
