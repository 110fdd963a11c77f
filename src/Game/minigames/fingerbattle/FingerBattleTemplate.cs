namespace QVR;

/// <summary>
/// The tapping arena: the floor with its crowd, the glass track with the red bar growing up from the bottom and
/// the blue bar down from the top, a tap pad at each end, the clash seam, the sound table, the two tap halves
/// and the start panel with a confirm button per player.
/// </summary>
public static class FingerBattleTemplate
{
    public const string Name = "FingerBattle";
    const float Ppu = FingerBattleArt.Ppu;

    public static Template Create()
    {
        var art = new FingerBattleArt();
        return new(Name, () => Build(art));
    }

    static GameObject Build(FingerBattleArt art)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), 5, Color.Hex("#141A33"));
        Sprite(root, "Floor", Vector2.Zero, art.Floor, -100);
        Sprite(root, "Track", Vector2.Zero, art.Track, -50);
        SceneParts.Sounds(root, ["Btn"], 0.8f);

        float end = FingerBattleArt.TrackHalf / Ppu;
        var red = Sprite(root, "Red", new Vector2(0, -end), art.RedBar, -40);
        var blue = Sprite(root, "Blue", new Vector2(0, end), art.BlueBar, -40);
        blue.transform.localEulerAngles = new Vector3(0, 0, 180);
        var front = Sprite(root, "Front", Vector2.Zero, art.Front, -20);
        var redPad = Sprite(root, "RedPad", new Vector2(0, -FingerBattleArt.PadY / Ppu), art.RedPad, -10);
        var bluePad = Sprite(root, "BluePad", new Vector2(0, FingerBattleArt.PadY / Ppu), art.BluePad, -10);
        bluePad.transform.localEulerAngles = new Vector3(0, 0, 180);

        var controller = root.AddComponent<FingerBattleController>();
        controller.Red = red.transform;
        controller.Blue = blue.transform;

        var canvas = SceneControls.InputCanvas(root, "FingerBattleInput");
        var redTouch = SceneControls.TouchHalf(canvas, "RedTouch", 1, () => controller.OnPress(true));
        controller.BlueTouch = SceneControls.TouchHalf(canvas, "BlueTouch", 2);
        BuildStartPanel(canvas, controller, art, out var redReady, out var blueReady);

        var view = root.AddComponent<FingerBattleView>();
        view.Controller = controller;
        view.Front = front.transform;
        view.RedSparks = Sparks(root, "RedSparks", FingerBattleArt.Red, 90);
        view.BlueSparks = Sparks(root, "BlueSparks", FingerBattleArt.Blue, 270);
        view.RedPad = redPad.transform;
        view.BluePad = bluePad.transform;
        view.RedReady = redReady;
        view.BlueReady = blueReady;
        view.Done = art.Done;
        view.BotPad = art.BotPad;
        view.RedTouch = redTouch.gameObject;
        view.Bottom = -end;
        view.Top = end;
        return root;
    }

    /// <summary>
    /// A dim over the arena that catches every finger, so the bars cannot be tapped until it goes, and a confirm
    /// button in each half. It is the input canvas's last child, so it lies over the tap halves.
    /// </summary>
    static void BuildStartPanel(Transform canvas, FingerBattleController controller, FingerBattleArt art, out Image redImage, out Image blueImage)
    {
        var panel = UIFactory.Panel(canvas, "StartPanel");
        var dim = panel.gameObject.AddComponent<Image>();
        dim.color = Color.Hex("#0A0D1E").WithAlpha(0.55f);
        controller.StartPanel = panel.gameObject;

        controller.btn_Red = Confirm(panel, "btn_Red", 1, art.RedReady, new Vector2(0.5f, 0.28f));
        controller.btn_Blue = Confirm(panel, "btn_Blue", 2, art.BlueReady, new Vector2(0.5f, 0.72f));
        redImage = controller.btn_Red.GetComponent<Image>()!;
        blueImage = controller.btn_Blue.GetComponent<Image>()!;
        // Against the bot the blue button is the bot's: no key and no finger presses it.
        var botLook = blueImage.gameObject.AddComponent<FingerBattleBotLook>();
        botLook.Controller = controller;
        botLook.BotPicture = art.BotReady;
    }

    static Button Confirm(Transform canvas, string name, int player, Picture picture, Vector2 anchor)
    {
        var button = UIFactory.Button(canvas, name, anchor, Vector2.Zero, new Vector2(620, 220), Color.white, picture);
        button.player = player;
        // The pressed and locked looks go to a clear stand-in, so a confirmed button shows its "READY!" at full colour.
        var look = UIFactory.Image(button.transform, "Look", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(620, 220), Color.clear);
        look.raycastTarget = false;
        button.targetGraphic = look;
        if (player == 2) button.rectTransform.FacePlayer2();
        return button;
    }

    static ParticleBurst Sparks(GameObject root, string name, Color tint, float direction)
    {
        var burst = SceneParts.Child(root, name, Vector2.Zero).AddComponent<ParticleBurst>();
        burst.count = 14;
        burst.speed = 6f;
        burst.life = 0.35f;
        burst.startSize = 0.16f;
        burst.startColor = Color.white;
        burst.endColor = tint.WithAlpha(0);
        burst.direction = direction;
        burst.spread = 150;
        burst.drag = 4f;
        burst.sortingOrder = 5;
        return burst;
    }

    static GameObject Sprite(GameObject parent, string name, Vector2 at, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, at, picture, order, Ppu);
}
