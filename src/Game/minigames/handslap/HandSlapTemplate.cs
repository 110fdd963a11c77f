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

    static readonly Color Red = QVRControllerTemplate.Red;
    static readonly Color Blue = QVRControllerTemplate.Blue;
    static readonly Color Skin = Color.Hex("#F6C79E");

    /// <summary>Rest spots on the referee's axis; each hand's slap target is the mirror of its rest spot.</summary>
    public static readonly Vector2 RedRest = new(-0.3f, -2.35f);
    public static readonly Vector2 BlueRest = new(0.3f, 2.35f);
    public static readonly Vector2 RedDodge = new(-1.35f, -3.75f);
    public static readonly Vector2 BlueDodge = new(1.35f, 3.75f);
    public static readonly Vector3 HandScale = new(0.62f, 0.62f, 1f);

    /// <summary>The pictures and the clip are made once, when the template is, and shared by every match.</summary>
    sealed record Art(Picture Table, Picture RedHand, Picture BlueHand, Picture Glow, Picture BlueGlow, Picture Tag, Picture Swap, AudioClip? Slap);

    public static Template Create()
    {
        var art = new Art(Table(), HandPicture("RedHand", Red), HandPicture("BlueHand", Blue),
            AttackGlow("RedHand", Red), AttackGlow("BlueHand", Blue), AttackTag("Attack"), SwapBanner(), SoundLibrary.Get("Slap"));
        return new(Name, () => Build(art));
    }

    static GameObject Build(Art art)
    {
        var root = new GameObject(Name);
        AddCamera(root);
        Sprite(root, "Table", Vector2.Zero, art.Table, -1000);
        AddSounds(root, art.Slap);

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
        controller.HandSlapPlayer2 = blue;
        // Below the shell's panels, so the in-game bar's exit button takes its fingers first.
        var canvas = UIFactory.Canvas("HandSlapInput", -10);
        canvas.transform.SetParent(root.transform, false);
        TouchHalf(canvas.transform, "Player1Input", 1, red);
        controller.Player2Input = TouchHalf(canvas.transform, "Player2Input", 2, blue);
        return root;
    }

    static void AddCamera(GameObject root) => SceneParts.Camera(root, new Vector3(0, 0, -10), 5, Color.Hex("#3B2416"));

    static void AddSounds(GameObject root, AudioClip? slap)
    {
        var go = Child(root, "AudioInGame", Vector2.Zero);
        go.AddComponent<AudioInGame>().sounds = [new Sound { name = "Slap", clip = slap, volume = 1f }];
    }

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

        var burst = Child(go, "HitEffect", new Vector2(0, 40 / Ppu)).AddComponent<ParticleBurst>();
        burst.count = 32;
        burst.speed = 9f;
        burst.speedJitter = 0.5f;
        burst.life = 0.38f;
        burst.startSize = 0.3f;
        burst.endSize = 0f;
        burst.startColor = Color.white;
        burst.endColor = Color.Hex("#FF7A1A").WithAlpha(0);
        burst.drag = 5f;
        burst.sortingOrder = 10;
        return player;
    }

    /// <summary>
    /// Half the screen as one tap surface; the touch area shows the player's key on the desktop in its top
    /// corner, so each half stops short of the middle band where the score box and exit button sit.
    /// </summary>
    static GameObject TouchHalf(Transform canvas, string name, int player, HandSlapPlayer hand)
    {
        const float half = 960, band = 170;
        var rt = UIFactory.Panel(canvas, name, bottom: player == 2 ? half + band : 0, top: player == 1 ? half + band : 0);
        if (player == 2) rt.FacePlayer2();
        var touch = rt.gameObject.AddComponent<TouchArea>();
        touch.player = player;
        touch.onPointerDown.AddListener(_ => hand.PointDown());
        return rt.gameObject;
    }

    static GameObject PausePanel(GameObject root, Picture banner)
    {
        var go = Sprite(root, "PausePanel", Vector2.Zero, banner, 800);
        go.SetActive(false);
        return go;
    }

    static GameObject Child(GameObject parent, string name, Vector2 localPos) => SceneParts.Child(parent, name, localPos.XY0());

    static GameObject Sprite(GameObject parent, string name, Vector2 localPos, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, localPos.XY0(), picture, order, Ppu);

    // ---- pictures ----

    /// <summary>
    /// A hand seen from above, fingers up, the arm in the player's sleeve running off the bottom: shaded palm,
    /// four fingers with nails and joint creases, a thumb, a striped cuff.
    /// </summary>
    static Picture HandPicture(string name, Color tint)
    {
        var skinDark = Skin.Shade(-0.3f);
        var skinPaint = new Paint(Fill.Vertical(Skin.Shade(0.12f), Skin.Shade(-0.08f)), new Outline(skinDark, 7));
        var b = Picture.Create(name)
            .RoundedRect(new Vector2(0, -1500), new Vector2(390, 2400), 160,
                new Paint(Fill.Linear(tint.Shade(-0.25f), tint.Shade(0.1f), 0), new Outline(tint.Shade(-0.45f), 8)).WithShadow(26))
            .Line(new Vector2(-110, -420), new Vector2(-110, -2600), 16, tint.Shade(0.25f).WithAlpha(0.5f))
            .RoundedRect(new Vector2(0, -300), new Vector2(430, 120), 50,
                new Paint(Fill.Vertical(Color.white, Color.Hex("#D9DDE6")), new Outline(Color.Hex("#9AA1B0"), 7)).WithShadow(14))
            .Rect(new Vector2(0, -285), new Vector2(420, 22), tint.Shade(0.05f))
            .Rect(new Vector2(0, -325), new Vector2(420, 10), tint.Shade(-0.1f).WithAlpha(0.8f))
            .Capsule(new Vector2(-160, -90), new Vector2(-330, 110), 56, skinPaint.WithShadow(12));

        float[] xs = [-153, -52, 50, 152];
        float[] lengths = [300, 350, 330, 255];
        for (int i = 0; i < 4; i++)
            b.Capsule(new Vector2(xs[i], 120), new Vector2(xs[i] * 1.12f, 120 + lengths[i]), 49, skinPaint.WithShadow(12));

        b.RoundedRect(new Vector2(0, -20), new Vector2(430, 400), 165, skinPaint.WithShadow(20))
            .Ellipse(new Vector2(-40, 40), new Vector2(150, 120), Fill.Radial(Color.white.WithAlpha(0.3f), Color.white.WithAlpha(0)))
            .Ellipse(new Vector2(70, -150), new Vector2(160, 60), Fill.Radial(skinDark.WithAlpha(0.22f), skinDark.WithAlpha(0)));
        for (int i = 0; i < 4; i++)
        {
            float tip = 120 + lengths[i];
            float x = xs[i] * 1.12f;
            b.Ellipse(new Vector2(xs[i], 150), new Vector2(36, 20), Fill.Radial(Color.white.WithAlpha(0.35f), Color.white.WithAlpha(0)))
             .Line(new Vector2(x - 20, 120 + lengths[i] * 0.62f), new Vector2(x + 20, 120 + lengths[i] * 0.62f), 5, skinDark.WithAlpha(0.4f))
             .RoundedRect(new Vector2(x, tip - 4), new Vector2(62, 66), 26,
                new Paint(Fill.Vertical(Color.Hex("#FFEDE3"), Color.Hex("#F0C4B2")), new Outline(skinDark.WithAlpha(0.55f), 4)));
        }
        return b.WithBounds(new Rect(-400, -700, 800, 1200)).Build();
    }

    /// <summary>A glow under the attacking hand.</summary>
    static Picture AttackGlow(string name, Color tint) => Picture.Create(name + "Glow")
        .Circle(new Vector2(0, 60), 500, Fill.Radial(Color.Hex("#FFE58A").WithAlpha(0.8f), tint.WithAlpha(0)))
        .Ring(new Vector2(0, 60), 420, 446, Color.Hex("#FFE58A").WithAlpha(0.75f))
        .Build();

    /// <summary>The "ATTACK!" tag worn on the attacking hand's sleeve.</summary>
    static Picture AttackTag(string name) => Picture.Create(name + "Tag")
        .RoundedRect(Vector2.Zero, new Vector2(360, 116), 58,
            new Paint(Fill.Vertical(Color.Hex("#FFD84D"), Color.Hex("#F5A623")), new Outline(Color.Hex("#9A5B00"), 7)).WithShadow(16))
        .Text("ATTACK!", new Vector2(0, -2), 72, Color.Hex("#5A2E00"))
        .Build();

    /// <summary>The band across the middle during a role swap, readable from both ends of the table.</summary>
    static Picture SwapBanner()
    {
        var b = Picture.Create("SwapBanner")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Color.black.WithAlpha(0.28f))
            .RoundedRect(Vector2.Zero, new Vector2(980, 420), 70,
                new Paint(Fill.Vertical(Color.Hex("#2C2F4A"), Color.Hex("#161827")), new Outline(Color.Hex("#FFE58A"), 10)).WithShadow(30))
            .Line(new Vector2(-380, 0), new Vector2(380, 0), 5, Color.white.WithAlpha(0.25f));
        foreach (var (y, turn) in new[] { (-1f, 0f), (1f, 180f) })
        {
            b.Text("DODGED!", new Vector2(0, y * 110), 118, Color.Hex("#FFE58A"), TextAnchor.MiddleCenter, turn)
             .Text("SWITCH ROLES", new Vector2(0, y * 30), 52, Color.white.WithAlpha(0.9f), TextAnchor.MiddleCenter, turn);
        }
        return b.Build();
    }

    /// <summary>A wooden table with a red felt mat for player 1 and a blue one for player 2.</summary>
    static Picture Table()
    {
        var wood = Color.Hex("#8B5A34");
        var b = Picture.Create("HandSlapTable")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(wood.Shade(0.12f), wood.Shade(-0.15f)));
        for (int i = 0; i < 24; i++)
        {
            float y = -940 + i * 82 + (i * 37 % 23);
            b.Line(new Vector2(-540, y), new Vector2(540, y + (i % 3 - 1) * 14), 3 + i % 3, wood.Shade(i % 2 == 0 ? -0.25f : 0.2f).WithAlpha(0.35f));
        }
        foreach (var (y, tint) in new[] { (-490f, Red), (490f, Blue) })
        {
            b.RoundedRect(new Vector2(0, y), new Vector2(980, 860), 60,
                    new Paint(Fill.Radial(tint.Shade(0.05f), tint.Shade(-0.4f)), new Outline(tint.Shade(-0.55f), 10)).WithShadow(22))
                .RoundedRect(new Vector2(0, y), new Vector2(900, 780), 44, new Paint(Color.clear, new Outline(Color.white.WithAlpha(0.22f), 6)));
        }
        return b.Rect(new Vector2(0, 0), new Vector2(1080, 14), Color.white.WithAlpha(0.3f))
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.35f)))
            .Build();
    }
}
