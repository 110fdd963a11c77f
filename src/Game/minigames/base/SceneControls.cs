namespace QVR;

/// <summary>
/// The controls a mini-game's builder puts on its input canvas: a tap area over a player's half or any zone,
/// a stick, and the canvas itself. Each control is owned by its player, so that player's keys drive it and its
/// key is printed on it; player 2's controls face the top edge.
/// </summary>
public static class SceneControls
{
    /// <summary>Canvas pixels of the middle band kept clear of controls, where the score box and exit button sit.</summary>
    public const float Band = 170;

    const float HalfHeight = 960;

    /// <summary>
    /// The mini-game's own input canvas, below the shell's panels so the in-game bar's exit button takes its
    /// fingers first.
    /// </summary>
    public static Transform InputCanvas(GameObject root, string name = "Input", int sortingOrder = -10)
    {
        var canvas = UIFactory.Canvas(name, sortingOrder);
        canvas.transform.SetParent(root.transform, false);
        return canvas.transform;
    }

    /// <summary>The rectangle of a player's half, short of the middle band; player 2's faces the top edge.</summary>
    public static RectTransform Half(Transform canvas, string name, int player)
    {
        var rt = UIFactory.Panel(canvas, name, bottom: player == 2 ? HalfHeight + Band : 0, top: player == 1 ? HalfHeight + Band : 0);
        if (player == 2) rt.FacePlayer2();
        return rt;
    }

    /// <summary>A tap area over the player's half, held by the player's action key.</summary>
    public static TouchArea TouchHalf(Transform canvas, string name, int player, Action? onDown = null, Action? onUp = null,
        PlayerAction key = PlayerAction.Action) =>
        Touch(Half(canvas, name, player), player, onDown, onUp, key);

    /// <summary>
    /// A tap area over any zone, given in canvas pixels from the bottom-left corner of the 1080 × 1920 canvas
    /// (as player 1 sees it); player 2's zone is turned to face the top edge.
    /// </summary>
    public static TouchArea TouchZone(Transform canvas, string name, int player, Rect zone, Action? onDown = null, Action? onUp = null,
        PlayerAction key = PlayerAction.Action)
    {
        var rt = UIFactory.Rect(canvas, name, Vector2.Zero, zone.center, zone.size);
        if (player == 2) rt.FacePlayer2();
        return Touch(rt, player, onDown, onUp, key);
    }

    /// <summary>
    /// A drag surface over the player's half: a finger or the mouse drags on it, and the player's movement keys
    /// move a finger across it.
    /// </summary>
    public static TouchArea DragHalf(Transform canvas, string name, int player, float keySpeed = 1500f)
    {
        var area = Touch(Half(canvas, name, player), player, null, null, PlayerAction.Action);
        area.keyMode = VirtualFingerMode.Drag;
        area.keyDragSpeed = keySpeed;
        return area;
    }

    /// <summary>
    /// A floating stick over the player's half: it takes a finger anywhere there and rests near the player's edge;
    /// the movement keys steer it.
    /// </summary>
    public static Joystick Stick(Transform canvas, string name, int player, Picture ring, Picture knob,
        JoystickType type = JoystickType.Dynamic, float ringSize = 300)
    {
        var rt = Half(canvas, name, player);
        var bg = UIFactory.Image(rt, "Background", new Vector2(0.5f, 0), new Vector2(0, 250), new Vector2(ringSize, ringSize), Color.white, ring);
        bg.raycastTarget = false;
        var handle = UIFactory.Image(bg.rectTransform, "Handle", new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(ringSize * 0.47f, ringSize * 0.47f), Color.white, knob);
        handle.raycastTarget = false;
        var stick = rt.gameObject.AddComponent<Joystick>();
        stick.joystickType = type;
        stick.background = bg.rectTransform;
        stick.handle = handle.rectTransform;
        stick.player = player;
        return stick;
    }

    /// <summary>The knob of a stick in the player's colour, lit from the top left, 140 canvas pixels across.</summary>
    public static Picture StickKnob(string name, Color tint) => Picture.Create(name)
        .Circle(Vector2.Zero, 70, new Paint(Fill.Radial(tint.Shade(0.35f), tint.Shade(-0.25f)), new Outline(Color.white.WithAlpha(0.9f), 5)).WithShadow(10))
        .Circle(new Vector2(-18, 20), 18, Color.white.WithAlpha(0.35f))
        .WithBounds(new Rect(-70, -70, 140, 140))
        .Build();

    static TouchArea Touch(RectTransform rt, int player, Action? onDown, Action? onUp, PlayerAction key)
    {
        var touch = rt.gameObject.AddComponent<TouchArea>();
        touch.playerAction = key;
        touch.player = player;
        if (onDown != null) touch.onPointerDown.AddListener(_ => onDown());
        if (onUp != null) touch.onPointerUp.AddListener(_ => onUp());
        return touch;
    }
}
