/*
 * Builds the river scene in two stages: Create draws the pictures once and wraps each column
 * pattern in a template, and Build wires a new object tree from them. The controller is made
 * before the bank, the fish and the readouts because they hold it, and it is handed the fish, the
 * bot and the sticks as those come into being. SpawnCorallo gets the column templates, picks one
 * by index and places it under the scene root. The bot is left disabled and the sticks inactive,
 * and the controller holds the references needed to switch them on.
 */
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The piranha-rush scene: a river flowing left across the screen with its sandy left bank, the red fish in the
/// lower half and the blue one in the upper, the obstacle spawner off the right edge with four column patterns of
/// corals, piranhas and drifting balls, the bot's lane sensors, both sticks and each player's points readout. One
/// world unit is 1920 / 36 canvas pixels (an orthographic camera of size 18).
/// </summary>
public static class PiranhaRushTemplate
{
    public const string Name = "PiranhaRush";
    public const float CameraSize = 18f;
    const float Ppu = 1920f / (2 * CameraSize);

    public const float FishRadius = 0.8f;
    public const float FishMass = 6.7f, FishDrag = 3f;
    /// <summary>
    /// World x of the sand's right edge. The river picture, the bank's collider and EdgeX, and the
    /// line where pieces run aground derive from it, so changing it moves them together.
    /// </summary>
    public const float BankEdge = -6.6f;
    public const int ObstacleLayer = 8;
    public const float PieceSpeed = 3.2f;
    public static readonly Vector2 RedStart = new(-1, -8), BlueStart = new(-1, 8);

    // Each column: 10 slots across the river; 'C' coral, 'P' piranha, 'B' ball, '.' a gap to swim through.
    static readonly string[] Columns = ["CPC..CPCBC", "C.PC..CPCC", "PC..CBC..P", "CCPC...CPC"];
    /// <summary>
    /// Slots are centred on y = 0, so ten of them run from -14.4 to 14.4. An end coral of radius
    /// 1.1 reaches 15.5, which leaves 1.4 units to the river edge's inner face at 16.9, too narrow
    /// for a fish 1.6 across.
    /// </summary>
    const float SlotSpacing = 3.2f;

    sealed record Art(Picture River, Picture Flow, Picture Red, Picture Blue, Picture Piranha, Picture[] Corals, Picture Ball,
        Picture Ring, Picture RedKnob, Picture BlueKnob, Picture RedPlate, Picture BluePlate);

    public static Template Create()
    {
        // The river's argument comes to BankEdge * Ppu, since 10.125 units are 540 pixels: an edge
        // at -6.6 gives -352.
        var art = new Art(PiranhaRushArt.River((BankEdge + 10.125f) * Ppu - 540), PiranhaRushArt.Flow(),
            PiranhaRushArt.Fish("RedFish", PlayerPalette.Red), PiranhaRushArt.Fish("BlueFish", PlayerPalette.Blue), PiranhaRushArt.Piranha(),
            [PiranhaRushArt.Coral(Color.Hex("#FF7F7F"), 1), PiranhaRushArt.Coral(Color.Hex("#FFB347"), 2), PiranhaRushArt.Coral(Color.Hex("#C77DFF"), 3)],
            PiranhaRushArt.Ball(), PiranhaRushArt.StickRing(), SceneControls.StickKnob("RedKnob", PlayerPalette.Red),
            SceneControls.StickKnob("BlueKnob", PlayerPalette.Blue), PiranhaRushArt.Plate(PlayerPalette.Red), PiranhaRushArt.Plate(PlayerPalette.Blue));
        // A pattern's place in Columns is also the kind by which SpawnCorallo shelves and reuses
        // its columns.
        var barriers = Columns.Select((c, i) => new Template("Barrier" + i, () => Barrier(c, i, art))).ToArray();
        return new(Name, () => Build(art, barriers));
    }

    static GameObject Build(Art art, Template[] barriers)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), CameraSize, Color.Hex("#0D5E86"));
        Sprite(root, "River", Vector2.Zero, art.River, -1000);
        var flow = Child(root, "Flow", Vector2.Zero).AddComponent<PiranhaFlow>();
        // The fixed seed gives the same scatter in each build. Next excludes its upper bound, so x
        // is a whole number from -10 to 10, while y climbs from -16 to 15.2.
        var rng = new System.Random(9);
        for (int i = 0; i < 14; i++)
            flow.Streaks.Add(Sprite(flow.gameObject, "Streak", new Vector2(rng.Next(-10, 11), -16 + i * 2.4f), art.Flow, -900).transform);
        SceneParts.Sounds(root, ["Bolla1", "Bolla2", "Thud", "Slap"], 0.7f);
        var controller = root.AddComponent<PiranhaRushController>();

        // The box spans from x = -10.4 to the bank's edge: centre -8.5, width 3.8, right face at
        // -6.6.
        var bankGo = Child(root, "PiranhaLeft", new Vector2((BankEdge - 10.4f) / 2, 0));
        bankGo.AddComponent<BoxCollider2D>().size = new Vector2(BankEdge + 10.4f, 40);
        var bank = bankGo.AddComponent<PiranhaLeft>();
        bank.Controller = controller;
        bank.EdgeX = BankEdge;
        foreach (var s in new[] { -1f, 1f })
            Child(root, "RiverEdge", new Vector2(0, s * 17.4f)).AddComponent<BoxCollider2D>().size = new Vector2(30, 1);

        var red = Fish(root, PiranhaLeft.RedFish, RedStart, art.Red, true, controller);
        var blue = Fish(root, PiranhaLeft.BlueFish, BlueStart, art.Blue, false, controller);
        bank.Red = red.transform;
        bank.Blue = blue.transform;
        controller.PiranhaRushPlayer1 = red;
        controller.PiranhaRushPlayer2 = blue;

        var sensor = Child(root, "LaneSensor", new Vector2(-6, -16));
        // The bot sits on the blue fish and shares its body, so it steers the same fish that
        // player 2's stick does.
        var bot = blue.gameObject.AddComponent<PiranhaRushBot>();
        bot.rigi = blue.rigi;
        bot.rayCastPos = sensor.transform;
        // This is a bit mask, not a layer number: layer 8 becomes 256. It must match the layer
        // Piece sets.
        bot.Layer = 1 << ObstacleLayer;
        bot.enabled = false;
        controller.PiranhaRushBot = bot;

        var spawner = Child(root, "SpawnCorallo", new Vector2(12.5f, 0)).AddComponent<SpawnCorallo>();
        spawner.Barrier = barriers;
        spawner.posYSpawn = 0;
        // Seconds until a column is shelved. With 2.6 to 3.6 seconds between columns, up to five
        // can be running at once. Too short a time would make pieces vanish while still in view.
        spawner.TimeDesTroy = 11f;

        var canvas = SceneControls.InputCanvas(root, "PiranhaRushInput");
        var sticks = SceneParts.Child(canvas.gameObject, "CanvasJoystick", Vector3.Zero);
        sticks.AddComponent<RectTransform>();
        red.joystick = Stick(sticks.transform, "Player1Input", 1, art.Ring, art.RedKnob);
        blue.joystick = Stick(sticks.transform, "Player2Input", 2, art.Ring, art.BlueKnob);
        controller.Player2Stick = blue.joystick.gameObject;
        controller.CanvasJoystick = sticks;
        // The score boards below hang from the canvas and not from this object, so hiding the
        // sticks leaves them alone.
        sticks.SetActive(false);
        PiranhaScoreBoard.Build(canvas, 1, controller, art.RedPlate);
        PiranhaScoreBoard.Build(canvas, 2, controller, art.BluePlate);
        return root;
    }

    static Joystick Stick(Transform parent, string name, int player, Picture ring, Picture knob)
    {
        var stick = SceneControls.Stick(parent, name, player, ring, knob);
        stick.gameObject.AddComponent<PiranhaRushInput>().FixedJoystick = stick;
        return stick;
    }

    static PiranhaRushPlayer Fish(GameObject root, string name, Vector2 at, Picture look, bool red, PiranhaRushController controller)
    {
        var go = Child(root, name, at);
        // PiranhaRushPlayer subtracts 90 from the stick's angle, so -90 is a fish pointing right.
        go.transform.localEulerAngles = new Vector3(0, 0, -90); // facing upstream
        // Only the picture's child is scaled, which keeps the collider's radius at FishRadius.
        Sprite(go, "Body", Vector2.Zero, look, 20).transform.localScale = new Vector3(1.3f, 1.3f, 1);
        var rb = SceneParts.TopDownBody(go, FishMass, FishDrag);
        rb.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var col = go.AddComponent<CircleCollider2D>();
        col.radius = FishRadius;
        col.bounciness = 0.4f;
        col.friction = 0;
        var fish = go.AddComponent<PiranhaRushPlayer>();
        fish.rigi = rb;
        fish.isRedPlayer = red;
        fish.PiranhaRushController = controller;
        return fish;
    }

    static GameObject Barrier(string pattern, int index, Art art)
    {
        var root = new GameObject("Barrier" + index);
        for (int i = 0; i < pattern.Length; i++)
        {
            char kind = pattern[i];
            if (kind == '.') continue;
            // In "CPC..CPCBC" slots 3 and 4, at y = -4.8 and -1.6, stay empty. The corals around
            // them at -8 and 1.6 leave 7.4 units clear.
            var at = new Vector2(0, (i - (pattern.Length - 1) / 2f) * SlotSpacing);
            // The "TestaSerpente" tag is what PiranhaRushPlayer checks on a collision, so only 'P'
            // pieces cost a point there. A letter other than 'P' or 'B' becomes coral, its picture
            // chosen by slot plus column: slot 3 of column 1 takes picture 1.
            var piece = kind switch
            {
                'P' => Piece(root, "Piranha", at, art.Piranha, "TestaSerpente", 0.9f, false),
                'B' => Piece(root, "Palla", at, art.Ball, "Palla", 0.6f, true),
                _ => Piece(root, "Corallo", at, art.Corals[(i + index) % art.Corals.Length], "Untagged", 1.1f, false),
            };
            // SpawnCorallo finds a column's pieces by this component; a piece without it would not
            // be put back in its slot on reuse.
            var drift = piece.AddComponent<Corallo>();
            drift.moveSpeed = PieceSpeed;
            drift.AgroundX = BankEdge - 0.4f;
        }
        return root;
    }

    static GameObject Piece(GameObject parent, string name, Vector2 at, Picture look, string tag, float radius, bool floats)
    {
        var go = Child(parent, name, at);
        Sprite(go, "Look", Vector2.Zero, look, 10).transform.localScale = new Vector3(1.3f, 1.3f, 1);
        go.tag = tag;
        go.layer = ObstacleLayer;
        var rb = SceneParts.TopDownBody(go, floats ? 1 : 50);
        // Corals and piranhas are kinematic, so a fish bumping them can't push them off course; a
        // ball is a light dynamic body and can be knocked away.
        rb.isKinematic = !floats;
        go.AddComponent<CircleCollider2D>().radius = radius;
        return go;
    }

    static GameObject Child(GameObject parent, string name, Vector2 at) => SceneParts.Child(parent, name, at.XY0());

    static GameObject Sprite(GameObject parent, string name, Vector2 at, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, at.XY0(), picture, order, Ppu);
}
