using QVR;

/// <summary>
/// The connect-four scene: the camera turned a quarter so the pieces' travel along x reads as falling down the
/// screen, a blue frame with 42 holes, glossy red and blue discs, column strips, the winning line and the
/// knocks. Positions are in the game's units: the cell of column c and height h at ((3 - h) 1.3, (c - 3) 1.3).
/// </summary>
public static class Connect4Template
{
    public const string Name = "Connect4";

    // Pictures are authored in hundredths of a unit, upright on the screen.
    const float Ppu = 100f;
    const float HoleRadius = 56f;
    const float DiscRadius = 56f;

    static readonly Color FrameTop = Color.Hex("#3A63E0");
    static readonly Color FrameBottom = Color.Hex("#1F3C9E");
    static readonly Color FrameRim = Color.Hex("#7C9BFF");
    static readonly Color HoleDeep = Color.Hex("#0A1236");
    static readonly Color HoleEdge = Color.Hex("#1A2866");

    static Picture? _frame, _red, _blue, _strip, _line, _backdrop;

    public static Picture Frame => _frame ??= BuildFrame();
    public static Picture RedDisc => _red ??= BuildDisc("Connect4.Red", PlayerPalette.RedLight, PlayerPalette.RedDark);
    public static Picture BlueDisc => _blue ??= BuildDisc("Connect4.Blue", PlayerPalette.BlueLight, PlayerPalette.BlueDark);

    static readonly string[] Clips = ["Touch", "Puck1", "Puck2", "Puck3", "Puck4"];

    /// <summary>Draws the pictures and renders the clips once, here, so a match start only assembles the scene.</summary>
    public static Template Create()
    {
        _ = (Frame, RedDisc, BlueDisc, _strip ??= BuildStrip(), _line ??= BuildLine(), _backdrop ??= BoardBackdrop.Build("Connect4.Backdrop"));
        foreach (var clip in Clips) SoundLibrary.Get(clip);
        return new(Name, Build);
    }

    /// <summary>The two piece templates, also used on their own by tests.</summary>
    public static Template Piece(int player) => new(player == 1 ? "RedPiece" : "BluePiece", () =>
    {
        var go = new GameObject(player == 1 ? "RedPiece" : "BluePiece");
        var piece = go.AddComponent<Connect4Piece>();
        piece.RedOrBluePiece = player;
        AddLook(go, "Look", player == 1 ? RedDisc : BlueDisc, 2);
        SceneParts.Burst(go, "Burst", Vector2.Zero, 14, 3.2f, 0.45f, 0.16f, PlayerPalette.LightOf(player), Color.white.WithAlpha(0), 4)
            .endSize = 0.02f;
        return go;
    });

    static GameObject Build()
    {
        var root = new GameObject(Name);
        root.AddComponent<Connect4Controller>();

        // Sitting a unit towards the bottom of the columns, the camera lifts the board clear of the score box.
        var camera = SceneParts.TurnCamera(root, new Vector3(1f, 0f, -10f), 9f, PlayerPalette.TableRed, PlayerPalette.TableBlue);
        camera.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        SceneParts.Sounds(root, Clips, 0.8f);

        Child(root, "Brain", Vector3.Zero).AddComponent<Wyn4InRowBrain>();
        Child(root, "Computer", Vector3.Zero).AddComponent<Connect4Computer>();

        AddLook(Child(root, "Backdrop", new Vector3(1f, 0f, 0f)), "Look", _backdrop ??= BoardBackdrop.Build("Connect4.Backdrop"), -1);

        // The frame's middle is the middle of the cells: height 2.5, column 3.
        AddLook(Child(root, "Frame", new Vector3(0.65f, 0f, 0f)), "Look", Frame, 0);

        var board = Child(root, "Connect4System", Vector3.Zero);
        var system = board.AddComponent<Connect4System>();
        system.RedPiece = Piece(1);
        system.BluePiece = Piece(2);

        var floating = Child(root, "FloatPiece", new Vector3(-4f, 0f, 0f));
        var hover = floating.AddComponent<Connect4FloatPiece>();
        hover.MainCamera = camera;
        AddLook(floating, "Red", RedDisc, 3);
        AddLook(floating, "Blue", BlueDisc, 3).SetActive(false);
        system.FloatPiece = floating;

        var inputs = Child(root, "TouchInputs", Vector3.Zero);
        for (int c = 0; c < Connect4Rules.Columns; c++)
        {
            var area = Child(inputs, "Column " + c, new Vector3(0f, (c - 3) * Connect4Rules.CellSpacing, 0f));
            var input = area.AddComponent<Connect4Input>();
            input.Row = c;
            // The strip runs from the hovering piece to the bottom of the frame.
            var glow = AddLook(area, "HighLight", _strip ??= BuildStrip(), 1);
            glow.transform.localPosition = new Vector3(-0.25f, 0f, 0f);
            glow.SetActive(false);
            input.HighLight = glow;
        }
        system.TouchInputs = inputs;

        var line = Child(root, "WinnerLine", new Vector3(0.65f, 0f, 0f));
        line.transform.localScale = new Vector3(0.5f, 0.2f, 1f);
        var lineLook = line.AddComponent<SpriteRenderer>();
        lineLook.picture = _line ??= BuildLine();
        lineLook.pixelsPerUnit = Ppu;
        lineLook.sortingOrder = 6;
        lineLook.enabled = false;
        line.AddComponent<Connect4WinnerLine>().look = lineLook;

        // Under the board and above the hovering piece, on the screen's vertical through the camera.
        BoardKeyHints.Add(root, new Vector3(7.6f, 0f, 0f), new Vector3(-5.1f, 0f, 0f), 90f, upAndDown: false, "drop");
        return root;
    }

    static GameObject Child(GameObject parent, string name, Vector3 position) => SceneParts.Child(parent, name, position);

    // A picture drawn upright: the camera's quarter turn is undone on the look itself.
    static GameObject AddLook(GameObject parent, string name, Picture picture, int order)
    {
        var go = Child(parent, name, Vector3.Zero);
        go.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        var look = go.AddComponent<SpriteRenderer>();
        look.picture = picture;
        look.pixelsPerUnit = Ppu;
        look.sortingOrder = order;
        return go;
    }

    static Picture BuildFrame()
    {
        const float width = 960f, height = 840f;
        var b = Picture.Create("Connect4.Frame");
        // Feet first, so the frame sits on them.
        foreach (float x in new[] { -280f, 280f })
            b.Polygon([new(x - 70, -height / 2 - 70), new(x + 70, -height / 2 - 70), new(x + 30, -height / 2 + 20), new(x - 30, -height / 2 + 20)],
                new Paint(Fill.Vertical(FrameBottom, Color.Hex("#142B73"))).WithShadow(14f));
        b.RoundedRect(Vector2.Zero, new Vector2(width, height), 48f,
            new Paint(Fill.Vertical(FrameTop, FrameBottom)).WithOutline(FrameRim, 6f).WithShadow(28f));
        // A glossy band along the top edge.
        b.RoundedRect(new Vector2(0, height / 2 - 34), new Vector2(width - 60, 26), 13f, Color.white.WithAlpha(0.16f));
        for (int c = 0; c < Connect4Rules.Columns; c++)
        {
            for (int h = 0; h < Connect4Rules.Heights; h++)
            {
                var centre = new Vector2((c - 3) * 130f, (h - 2.5f) * 130f);
                b.Circle(centre + new Vector2(0, 4), HoleRadius + 5, Color.white.WithAlpha(0.18f));
                b.Circle(centre, HoleRadius, new Paint(Fill.Radial(HoleDeep, HoleEdge)).WithOutline(Color.Hex("#14205A"), 4f));
            }
        }
        return b.Build();
    }

    static Picture BuildDisc(string name, Color light, Color dark)
    {
        var b = Picture.Create(name);
        b.Circle(Vector2.Zero, DiscRadius, new Paint(Fill.Radial(light, dark)).WithOutline(dark * 0.7f + Color.black * 0.3f, 4f).WithShadow(8f));
        b.Ring(Vector2.Zero, DiscRadius * 0.62f, DiscRadius * 0.72f, dark.WithAlpha(0.55f));
        b.Circle(Vector2.Zero, DiscRadius * 0.6f, new Paint(Fill.Radial(light, Color.Lerp(light, dark, 0.55f))));
        b.Ellipse(new Vector2(-18, 24), new Vector2(22, 12), Color.white.WithAlpha(0.6f), 35f);
        b.Circle(new Vector2(22, -26), 5, Color.white.WithAlpha(0.25f));
        return b.Build();
    }

    static Picture BuildStrip()
    {
        var b = Picture.Create("Connect4.Strip");
        b.RoundedRect(Vector2.Zero, new Vector2(122f, 890f), 61f,
            new Paint(Fill.Vertical(Color.white.WithAlpha(0.32f), Color.white.WithAlpha(0.08f))).WithOutline(Color.white.WithAlpha(0.55f), 4f));
        return b.Build();
    }

    static Picture BuildLine()
    {
        var b = Picture.Create("Connect4.Line");
        // Drawn at a scale of (length, 0.2), 100 units per unit of length and 0.28 units thick; stretched
        // that much, only plain fills keep their shape.
        b.Rect(Vector2.Zero, new Vector2(100f, 140f), new Paint(Fill.Vertical(Color.Hex("#FFE27A"), Color.Hex("#FF9F1A"))));
        b.Rect(new Vector2(0f, 30f), new Vector2(100f, 34f), Color.white.WithAlpha(0.5f));
        return b.Build();
    }
}
