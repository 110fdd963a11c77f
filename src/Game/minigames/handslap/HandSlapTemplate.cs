namespace QVR;

/// <summary>
/// The hand-slap scene: a table, the red hand at the bottom and the blue hand at the top facing each other,
/// their dodge spots, attack markers and hit bursts, the role-swap panel, the sound table and the two touch
/// halves. Pictures are authored in canvas pixels; one world unit is 192 of them (an orthographic camera of
/// size 5 over the 1920-pixel-high canvas).
/// </summary>
public static class HandSlapTemplate
{
    public const string Name = "HandSlap";
    const float Ppu = 192f;

    /// <summary>Rest spots on the referee's axis; each hand's slap target is the mirror of its rest spot.</summary>
    public static readonly Vector2 RedRest = new(-0.3f, -2.35f);
    public static readonly Vector2 BlueRest = new(0.3f, 2.35f);
    public static readonly Vector2 RedDodge = new(-1.35f, -3.75f);
    public static readonly Vector2 BlueDodge = new(1.35f, 3.75f);
    public static readonly Vector3 HandScale = new(0.62f, 0.62f, 1f);

    /// <summary>The pictures and the clip are made once, when the template is, and shared by every match.</summary>
    sealed record Art(Picture Table, Picture RedHand, Picture BlueHand, Picture Glow, Picture BlueGlow, Picture Tag, Picture Swap);

    public static Template Create()
    {
        var art = new Art(HandSlapArt.Table(), HandSlapArt.HandPicture("RedHand", PlayerPalette.Red),
            HandSlapArt.HandPicture("BlueHand", PlayerPalette.Blue), HandSlapArt.AttackGlow("RedHand", PlayerPalette.Red),
            HandSlapArt.AttackGlow("BlueHand", PlayerPalette.Blue), HandSlapArt.AttackTag("Attack"), HandSlapArt.SwapBanner());
        return new(Name, () => Build(art));
    }

    static GameObject Build(Art art)
    {
        var root = new GameObject(Name);
        AddCamera(root);
        Sprite(root, "Table", Vector2.Zero, art.Table, -1000);
        SceneParts.Sounds(root, ["Slap"], 1f);

        var systemGo = Child(root, "HandSlapSystem", Vector2.Zero);
        var system = systemGo.AddComponent<HandSlapSystem>();
        system.IsPlayer1Turn = true;
        var red = Hand(systemGo, "RedHand", RedRest, RedDodge, 0, art.RedHand, art.Glow, art.Tag);
        var blue = Hand(systemGo, "BlueHand", BlueRest, BlueDodge, 180, art.BlueHand, art.BlueGlow, art.Tag);
        red.OtherPlayer = blue;
        blue.OtherPlayer = red;
        system.Player1 = red;
        system.Player2 = blue;
        system.PausePanel = PausePanel(root, art.Swap);

        var controller = root.AddComponent<HandSlapController>();
        controller.HandSlapPlayer1 = red;
        controller.HandSlapPlayer2 = blue;
        var canvas = SceneControls.InputCanvas(root, "HandSlapInput");
        SceneControls.TouchHalf(canvas, "Player1Input", 1, red.PointDown);
        controller.Player2Input = SceneControls.TouchHalf(canvas, "Player2Input", 2, blue.PointDown).gameObject;
        return root;
    }

    static void AddCamera(GameObject root) => SceneParts.Camera(root, new Vector3(0, 0, -10), 5, Color.Hex("#3B2416"));

    static HandSlapPlayer Hand(GameObject parent, string name, Vector2 rest, Vector2 dodge, float turn, Picture hand, Picture glow, Picture tag)
    {
        var go = Sprite(parent, name, rest, hand, 0);
        go.transform.localScale = HandScale;
        go.transform.localEulerAngles = new Vector3(0, 0, turn);
        var player = go.AddComponent<HandSlapPlayer>();
        player.SortingGroup = go.AddComponent<SortingGroup>();
        player.DodgePos = Child(parent, name + "Dodge", dodge).transform;

        // The marker: a glow under the hand and a tag over its sleeve, shown together.
        var marker = Sprite(go, "AtackInfo", Vector2.Zero, glow, -1);
        Sprite(marker, "Tag", new Vector2(0, -560 / Ppu), tag, 1);
        player.AtackInfo = marker;

        SceneParts.Burst(go, "HitEffect", new Vector2(0, 40 / Ppu), 32, 9f, 0.38f, 0.3f,
            Color.white, Color.Hex("#FF7A1A").WithAlpha(0), 10, drag: 5f).speedJitter = 0.5f;
        return player;
    }

    static GameObject PausePanel(GameObject root, Picture banner)
    {
        var go = Sprite(root, "PausePanel", Vector2.Zero, banner, 800);
        go.SetActive(false);
        return go;
    }

    static GameObject Child(GameObject parent, string name, Vector2 localPos) => SceneParts.Child(parent, name, localPos);

    static GameObject Sprite(GameObject parent, string name, Vector2 localPos, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, localPos, picture, order, Ppu);
}
