using QVR;

/// <summary>
/// The tic-tac-toe scene: a glossy 3 x 3 board with bold X and O marks, the winning line, the keys' cursor
/// and the two knocks. The board system sits turned a quarter so that a cell's local position (row, column)
/// reads as row from the top and column from the left, one cell being <see cref="Cell"/> units wide.
/// </summary>
public static class TicTacToeTemplate
{
    public const string Name = "TicTacToe";
    public const float Cell = 2.6f;

    // Pictures are authored in hundredths of a world unit, upright on the screen.
    const float Ppu = 100f;

    static Picture? _board, _x, _o, _line, _cursor, _backdrop;

    public static Picture BoardPicture => _board ??= BuildBoard();
    public static Picture XMark => _x ??= BuildX();
    public static Picture OMark => _o ??= BuildO();

    static readonly string[] Clips = ["Bolla1", "Bolla2"];

    /// <summary>Draws the pictures and renders the clips once, here, so a match start only assembles the scene.</summary>
    public static Template Create()
    {
        _ = (BoardPicture, XMark, OMark, _line ??= BuildLine(), _cursor ??= BuildCursor(), _backdrop ??= BoardBackdrop.Build("TicTacToe.Backdrop"));
        foreach (var clip in Clips) SoundLibrary.Get(clip);
        return new(Name, Build);
    }

    public static Template Mark(int player) => new(player == 1 ? "X" : "O", () =>
    {
        var go = new GameObject(player == 1 ? "X" : "O");
        AddLook(go, player == 1 ? XMark : OMark, 3, Cell);
        return go;
    });

    static GameObject Build()
    {
        var root = new GameObject(Name);
        root.AddComponent<TicTacToeController>();

        SceneParts.TurnCamera(root, new Vector3(0f, 0f, -10f), 9f, PlayerPalette.TableRed, PlayerPalette.TableBlue);
        SceneParts.Sounds(root, Clips, 0.85f);

        Child(root, "Brain", Vector3.Zero).AddComponent<WynTicTacToeBrain>();
        Child(root, "Computer", Vector3.Zero).AddComponent<TicTacToeCom>();

        AddLook(Child(root, "Backdrop", Vector3.Zero), _backdrop ??= BoardBackdrop.Build("TicTacToe.Backdrop"), -1, 1f);
        AddLook(Child(root, "Board", Vector3.Zero), BoardPicture, 0, 1f);

        // Local (row, column) to the screen: rows go down, columns go right, the middle cell at the centre.
        var boardSystem = Child(root, "TicTacToeSystem", new Vector3(-Cell, Cell, 0f));
        boardSystem.transform.localEulerAngles = new Vector3(0f, 0f, -90f);
        boardSystem.transform.localScale = new Vector3(Cell, Cell, 1f);

        var inputs = Child(boardSystem, "InputSystem", Vector3.Zero);
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 3; c++)
                Child(inputs, $"Cell {r}{c}", new Vector3(r, c, 0f)).AddComponent<TicTacToeInput>();

        // Created after the cells are in place: its creation hides them until the first turn.
        var system = boardSystem.AddComponent<TicTacToeSystem>();
        system.InputSystem = inputs;
        system.PoolX = Mark(1);
        system.PoolO = Mark(2);

        var cursor = Child(boardSystem, "Cursor", new Vector3(1f, 1f, 0f));
        var keys = cursor.AddComponent<TicTacToeCursor>();
        keys.look = AddLook(cursor, _cursor ??= BuildCursor(), 2, Cell);
        keys.look.SetActive(false);

        var line = Child(boardSystem, "Winline", new Vector3(1f, 1f, 0f));
        line.transform.localScale = new Vector3(0.5f, 1f, 1f);
        var lineLook = line.AddComponent<SpriteRenderer>();
        lineLook.picture = _line ??= BuildLine();
        lineLook.pixelsPerUnit = Ppu;
        lineLook.sortingOrder = 6;
        lineLook.enabled = false;
        line.AddComponent<TicTacToeWinline>().look = lineLook;

        BoardKeyHints.Add(root, new Vector3(0f, -6.6f, 0f), new Vector3(0f, 5.6f, 0f), 0f, upAndDown: true, "place");
        return root;
    }

    static GameObject Child(GameObject parent, string name, Vector3 position) => SceneParts.Child(parent, name, position);

    // A look under the turned, scaled board shows upright and at its authored size.
    static GameObject AddLook(GameObject parent, Picture picture, int order, float parentScale)
    {
        var go = Child(parent, "Look", Vector3.Zero);
        if (parentScale != 1f) go.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        var look = go.AddComponent<SpriteRenderer>();
        look.picture = picture;
        look.pixelsPerUnit = Ppu * parentScale;
        look.sortingOrder = order;
        return go;
    }

    static Picture BuildBoard()
    {
        const float half = Cell * 150f;
        var b = Picture.Create("TicTacToe.Board");
        b.RoundedRect(Vector2.Zero, new Vector2(half * 2 + 60, half * 2 + 60), 70f,
            new Paint(Fill.Vertical(Color.Hex("#FFFFFF"), Color.Hex("#DCE4F5"))).WithOutline(Color.Hex("#AEB9D6"), 6f).WithShadow(30f));
        b.RoundedRect(Vector2.Zero, new Vector2(half * 2 + 10, half * 2 + 10), 50f, Color.Hex("#EEF2FB"));
        var ink = new Paint(Fill.Vertical(Color.Hex("#3A4A78"), Color.Hex("#1F2A4A")));
        float line = Cell * 50f, reach = half - 30f;
        foreach (float k in new[] { -line, line })
        {
            b.Capsule(new Vector2(k, -reach), new Vector2(k, reach), 11f, ink);
            b.Capsule(new Vector2(-reach, k), new Vector2(reach, k), 11f, ink);
        }
        return b.Build();
    }

    static Picture BuildX()
    {
        var b = Picture.Create("TicTacToe.X");
        var paint = new Paint(Fill.Vertical(PlayerPalette.RedLight, PlayerPalette.RedDark)).WithOutline(Color.Hex("#8E0F1E"), 5f).WithShadow(10f);
        const float arm = 72f;
        b.Capsule(new Vector2(-arm, -arm), new Vector2(arm, arm), 22f, paint);
        b.Capsule(new Vector2(-arm, arm), new Vector2(arm, -arm), 22f, paint);
        b.Capsule(new Vector2(-arm + 14, arm - 8), new Vector2(-arm + 40, arm - 34), 6f, Color.white.WithAlpha(0.45f));
        return b.Build();
    }

    static Picture BuildO()
    {
        var b = Picture.Create("TicTacToe.O");
        b.Ring(Vector2.Zero, 56f, 94f, new Paint(Fill.Vertical(PlayerPalette.BlueLight, PlayerPalette.BlueDark)).WithOutline(Color.Hex("#0B3F8C"), 5f).WithShadow(10f));
        b.Arc(Vector2.Zero, 82f, 90f, 110f, 60f, Color.white.WithAlpha(0.5f));
        return b.Build();
    }

    static Picture BuildCursor()
    {
        var b = Picture.Create("TicTacToe.Cursor");
        b.RoundedRect(Vector2.Zero, new Vector2(Cell * 100f - 24f, Cell * 100f - 24f), 34f,
            new Paint(Color.Hex("#FFD54A").WithAlpha(0.18f)).WithOutline(Color.Hex("#FFB300"), 9f));
        return b.Build();
    }

    // At the full scale of 18 the line spans three cells; it is 0.12 cells thick.
    static Picture BuildLine()
    {
        var b = Picture.Create("TicTacToe.Line");
        // Drawn stretched 18 times along its length: plain fills only, an outline or shadow would smear.
        b.Rect(Vector2.Zero, new Vector2(100f / 6f, 12f), new Paint(Fill.Vertical(Color.Hex("#FFD54A"), Color.Hex("#FF8F00"))));
        b.Rect(new Vector2(0f, 2.5f), new Vector2(100f / 6f, 3f), Color.white.WithAlpha(0.5f));
        return b.Build();
    }
}
