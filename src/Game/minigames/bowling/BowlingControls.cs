/*
 * Builds one player's on-screen bowling controls and wires them to the ball both players throw.
 * The half carries two routes to that ball: BowlingSlide for the finger on the lane and
 * BowlingInput for the buttons. BowlingInput polls the slide buttons every frame, while the throw
 * button calls it once per press. BowlingHint reads the same input to set the line of text and the
 * fade. The faces are made by separate methods and passed in.
 */
namespace QVR;

/// <summary>
/// One player's controls over that player's half (player 2's turned to face the top edge): the half itself is
/// the lane surface a finger slides and flicks the ball on; along the edge sit the slide-left, throw and
/// slide-right buttons, held by the player's left, action and right keys; above them a line says whose turn it is.
/// </summary>
public static class BowlingControls
{
    /// <summary>
    /// The returned input ignores its buttons until isStart and IsKickBallTurn are both true: the
    /// controller's Started event sets the first, a turn change the second.
    /// </summary>
    public static BowlingInput Build(Transform canvas, int player, BowlingBall ball, BowlingController controller, Camera view,
        Picture button, Picture arrow, Picture throwFace)
    {
        var half = SceneControls.Half(canvas, player == 1 ? "Player1Input" : "Player2Input", player);
        var slide = half.gameObject.AddComponent<BowlingSlide>();
        slide.View = view;
        var input = half.gameObject.AddComponent<BowlingInput>();
        input.Ball = ball;
        // Needed before the input's Start runs, which subscribes to Started only if a controller
        // is set; otherwise CanThrow stays false.
        input.Controller = controller;
        slide.Input = input;

        input.SlideLeft = Button(half, "SlideLeft", player, PlayerAction.Left, new Vector2(-360, 125), button, arrow, false);
        input.SlideRight = Button(half, "SlideRight", player, PlayerAction.Right, new Vector2(360, 125), button, arrow, true);
        var toss = Button(half, "Throw", player, PlayerAction.Action, new Vector2(0, 125), button, throwFace, false, 300);
        // Throws on press, so a slide still held counts: a 0.025 s frame at 3.2 units a second
        // moves 0.08, and the ball leaves at 6 × 0.08 = 0.48 sideways.
        toss.onPointerDown.AddListener(_ => input.Throw());

        var hint = UIFactory.Rect(half, "Hint", new Vector2(0.5f, 0), new Vector2(40, 280), new Vector2(640, 80));
        var text = UIFactory.Label(hint, "Text", "", 44, Color.white);
        text.fontStyle = FontStyle.Bold;
        var h = hint.gameObject.AddComponent<BowlingHint>();
        h.Input = input;
        h.Label = text;
        // Sits on the half, not the hint, so one alpha fades buttons and text together.
        h.Controls = half.gameObject.AddComponent<CanvasGroup>();
        h.Own = player == 1 ? PlayerPalette.Red : PlayerPalette.Blue;
        return input;
    }

    static TouchArea Button(RectTransform half, string name, int player, PlayerAction key, Vector2 at, Picture face, Picture icon,
        bool flip, float width = 220)
    {
        var rt = UIFactory.Rect(half, name, new Vector2(0.5f, 0), at, new Vector2(width, 170));
        var bg = UIFactory.Image(rt, "Face", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, 170), Color.white, face);
        bg.raycastTarget = false;
        var ic = UIFactory.Image(rt, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0, 12), new Vector2(width * 0.6f, 90), Color.white, icon);
        ic.raycastTarget = false;
        // ArrowFace has its tip at x -60, pointing left, so the right button mirrors the icon
        // alone.
        if (flip) ic.rectTransform.localScale = new Vector3(-1, 1, 1);
        var touch = rt.gameObject.AddComponent<TouchArea>();
        touch.player = player;
        touch.playerAction = key;
        return touch;
    }

    public static Picture ButtonFace() => Picture.Create("BowlingButton")
        .RoundedRect(Vector2.Zero, new Vector2(300, 170), 44,
            new Paint(Fill.Vertical(Color.Hex("#3A3F6B"), Color.Hex("#1E2140")), new Outline(Color.white.WithAlpha(0.55f), 5)).WithShadow(12))
        .Build();

    public static Picture ArrowFace() => Picture.Create("BowlingArrow")
        .Polygon([new(-60, 0), new(10, 40), new(10, 14), new(60, 14), new(60, -14), new(10, -14), new(10, -40)],
            new Paint(Color.white, new Outline(Color.Hex("#1E2140"), 3)))
        .Build();

    /// <summary>
    /// The ball spans x -108 to -48, which leaves the right side for the word centred at 38.
    /// </summary>
    public static Picture ThrowFace() => Picture.Create("BowlingThrow")
        .Circle(new Vector2(-78, 0), 30, new Paint(Fill.Radial(Color.Hex("#FF6B6B"), Color.Hex("#B3262E")), new Outline(Color.white, 3)))
        .Circle(new Vector2(-87, 10), 5, Color.Hex("#2A1010"))
        .Circle(new Vector2(-71, 12), 5, Color.Hex("#2A1010"))
        .Text("ROLL", new Vector2(38, 0), 46, Color.white, TextAnchor.MiddleCenter)
        .Build();
}
