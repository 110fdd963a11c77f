/*
 * Builds the whole crown-chase scene in code and wires its parts together. Create draws the
 * pictures once and returns a template whose factory calls Build, which makes the objects,
 * colliders and a fresh navigation grid. Build works in dependency order: controller and grid
 * first, then arena, pickups and cars, then the footballers, and last the bot, sticks and readouts
 * that refer to them. Positions and colliders are in world units, pictures in pixels, and Ppu
 * links the two.
 */
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The crown-chase scene: a fenced pitch with four stone pillars, the crown in the centre circle, two energy
/// cans and two mud puddles, two cars roaming on the arena's grid, the red footballer at the bottom and the blue
/// one at the top with their crowns, the bot, both sticks and each player's crown-time readout. One world unit
/// is 1920 / 36 canvas pixels (an orthographic camera of size 18).
/// </summary>
public static class CrownChaseTemplate
{
    public const string Name = "CrownChase";
    /// <summary>
    /// Half the visible height in units. Ppu follows from it, colliders do not: at 20, Ppu would be
    /// 48 and the 128 pixel pillar would look 2.67 units wide around a 2.4 unit box.
    /// </summary>
    public const float CameraSize = 18f;
    const float Ppu = 1920f / (2 * CameraSize);

    /// <summary>
    /// The fence's inner faces, measured from the centre, not the middle of its boards.
    /// </summary>
    public const float HalfWidth = 9.2f, HalfHeight = 16.6f;
    public const float PlayerRadius = 1.1f;
    /// <summary>
    /// Enlarges the footballer's sprites only; PlayerRadius is not multiplied by it.
    /// </summary>
    const float Look = 1.4f;
    public static readonly Vector2 RedStart = new(0, -12), BlueStart = new(0, 12);
    /// <summary>
    /// Read by both Grid and Build, so the blocked cells and the solid pillars stay in step.
    /// </summary>
    public static readonly Vector2[] Pillars = [new(-5, -6), new(5, -6), new(-5, 6), new(5, 6)];
    /// <summary>
    /// Like the mud below, the two spots mirror each other through the centre, so red and blue face
    /// the same layout.
    /// </summary>
    public static readonly Vector2[] EnergySpots = [new(-7, 2.5f), new(7, -2.5f)];
    public static readonly Vector2[] MireSpots = [new(4.5f, -10.5f), new(-4.5f, 10.5f)];
    const float PillarSize = 2.4f;

    sealed record Art(Picture Pitch, Picture Pillar, Picture Red, Picture Blue, Picture Foot, Picture Crown, Picture Worn,
        Picture Energy, Picture Mire, Picture CarA, Picture CarB, Picture Ring, Picture RedKnob, Picture BlueKnob,
        Picture SideBoard, Picture EndBoard, Picture RedPlate, Picture BluePlate);

    public static Template Create()
    {
        var art = new Art(CrownChaseArt.Pitch(), CrownChaseArt.Pillar(),
            CrownChaseArt.Footballer("RedFootballer", PlayerPalette.Red, Color.Hex("#3E2723")),
            CrownChaseArt.Footballer("BlueFootballer", PlayerPalette.Blue, Color.Hex("#F9A825")),
            CrownChaseArt.Foot(), CrownChaseArt.Crown("Crown"), CrownChaseArt.Crown("WornCrown", 0.7f),
            CrownChaseArt.Energy(), CrownChaseArt.Mire(), CrownChaseArt.Car(Color.Hex("#FF7043")), CrownChaseArt.Car(Color.Hex("#AB47BC")),
            CrownChaseArt.StickRing(), SceneControls.StickKnob("RedKnob", PlayerPalette.Red), SceneControls.StickKnob("BlueKnob", PlayerPalette.Blue),
            CrownChaseArt.Board(new Vector2(40, 1800)), CrownChaseArt.Board(new Vector2(1040, 40)),
            CrownChaseArt.Plate(PlayerPalette.Red), CrownChaseArt.Plate(PlayerPalette.Blue));
        // The lambda holds the finished art, so repeated builds share the pictures instead of
        // drawing them again.
        return new(Name, () => Build(art));
    }

    /// <summary>The arena's grid: one-unit cells over the pitch, the pillars blocked with room for a body.</summary>
    public static KingNavGrid Grid()
    {
        // The 18 by 32 cells span x -9 to 9 and y -16 to 16, just inside the fence. The last
        // argument is the lower left corner, from which KingBot also measures its flight spots.
        var grid = new KingNavGrid(18, 32, 1f, new Vector2(-9, -16));
        // Rect takes a corner, so half the size is subtracted: the pillar at (5, 6) covers 3.8 to
        // 6.2 by 4.8 to 7.2 before the extra 0.6.
        foreach (var p in Pillars) grid.Block(new Rect(p.X - PillarSize / 2, p.Y - PillarSize / 2, PillarSize, PillarSize), 0.6f);
        return grid;
    }

    static GameObject Build(Art art)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), CameraSize, Color.Hex("#0F2A18"));
        Sprite(root, "Pitch", Vector2.Zero, art.Pitch, -1000);
        var controller = root.AddComponent<KingController>();
        SceneParts.Sounds(root, ["Whoosh", "Pop", "Thud", "Coin"], 0.7f);
        var grid = Grid();

        Fence(root, art);
        foreach (var p in Pillars) Solid(root, "Pillar", p, new Vector2(PillarSize, PillarSize), art.Pillar, 2);

        var crown = Sprite(root, KingController.CrownName, Vector2.Zero, art.Crown, 20);
        crown.tag = "Corona";
        var crownCol = crown.AddComponent<CircleCollider2D>();
        crownCol.radius = 0.9f;
        crownCol.isTrigger = true;
        // Pulses without end: 0.6 seconds up to 1.15 and 0.6 back.
        crown.transform.DOScale(1.15f, 0.6f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);

        foreach (var p in EnergySpots)
        {
            var can = Sprite(root, "Energy", p, art.Energy, 5);
            can.tag = "Energy";
            Trigger(can, 0.7f);
            // KingEnergy sits on an object beside the can, not on it, so switching the can off
            // does not switch off the component.
            Child(root, "EnergySpot", p).AddComponent<KingEnergy>().Pickup = can;
        }
        foreach (var p in MireSpots)
        {
            var mud = Sprite(root, "Mire", p, art.Mire, 1);
            mud.tag = "Mire";
            // The puddle's main ellipse is 2.25 by 1.5 units in radius; the round trigger of 1.6
            // covers its middle, not its far left and right ends.
            Trigger(mud, 1.6f);
        }

        // The cars share the grid, but their different timers keep them from choosing new routes
        // in step.
        Car(root, "CarA", new Vector2(-7, 0), art.CarA, grid, 2.6f);
        Car(root, "CarB", new Vector2(7, 0), art.CarB, grid, 3.4f);

        var red = Footballer(root, KingPlayer.RedName, RedStart, 0, art.Red, art, controller);
        // The picture faces up, so blue, starting at the top, is turned by 180 degrees to face
        // red.
        var blue = Footballer(root, "GiocatoreCrownlotBlue", BlueStart, 180, art.Blue, art, controller);
        red.Other = blue;
        blue.Other = red;
        // In each player RedCorona is its own worn crown and BlueCorona the rival's, whatever its
        // colour. Both footballers must exist before this cross-linking.
        red.BlueCorona = blue.RedCorona;
        blue.BlueCorona = red.RedCorona;
        controller.Red = red;
        controller.Blue = blue;

        // The bot: the bowling bot's level holder and the grid walker that steers blue.
        var com = Child(root, "ComInput", Vector2.Zero);
        // Switched off before its components are added, so the bot does not run until this object
        // is activated.
        com.SetActive(false);
        com.AddComponent<BowlingBot>();
        var agent = com.AddComponent<KingNavAgent>();
        agent.Grid = grid;
        agent.rb = blue.rigi;
        // The agent only plans here: it knows blue's body but does not move it, and
        // KingBot.Steering passes its direction on.
        agent.drivesBody = false;
        agent.stoppingDistance = 0.6f;
        var bot = com.AddComponent<KingBot>();
        bot.navMeshAgent = agent;
        bot.Player = red.transform;
        bot.Self = blue;
        bot.Rival = red;
        // The bot reads this object's active state: while active it is the target, otherwise the
        // bot chases or flees depending on who wears the crown.
        bot.Crown = crown;
        blue.Bot = bot;
        controller.ComInput = com;

        var canvas = SceneControls.InputCanvas(root, "CrownChaseInput");
        red.joystick = SceneControls.Stick(canvas, "Player1Input", 1, art.Ring, art.RedKnob);
        blue.joystick = SceneControls.Stick(canvas, "Player2Input", 2, art.Ring, art.BlueKnob);
        controller.Player2Input = blue.joystick.gameObject;
        KingScoreBoard.Build(canvas, 1, controller, art.RedPlate, art.Worn);
        KingScoreBoard.Build(canvas, 2, controller, art.BluePlate, art.Worn);
        return root;
    }

    static void Fence(GameObject root, Art art)
    {
        // Boards are 0.8 thick, so centring them 0.4 beyond the half size puts the inner face on
        // it. The extra 1.6 in length carries each board to the outer corner, 17.4 for the sides
        // and 10 for the ends, which leaves no gap.
        foreach (var s in new[] { -1f, 1f })
        {
            Solid(root, "SideFence", new Vector2(s * (HalfWidth + 0.4f), 0), new Vector2(0.8f, HalfHeight * 2 + 1.6f), art.SideBoard, 3);
            Solid(root, "EndFence", new Vector2(0, s * (HalfHeight + 0.4f)), new Vector2(HalfWidth * 2 + 1.6f, 0.8f), art.EndBoard, 3);
        }
    }

    /// <summary>
    /// The collider's size is given apart from the picture, which is not stretched to fit it. With
    /// no body added, the object stays put when hit.
    /// </summary>
    static GameObject Solid(GameObject root, string name, Vector2 at, Vector2 size, Picture picture, int order)
    {
        var go = Sprite(root, name, at, picture, order);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        return go;
    }

    static void Trigger(GameObject go, float radius)
    {
        var c = go.AddComponent<CircleCollider2D>();
        c.radius = radius;
        c.isTrigger = true;
    }

    static void Car(GameObject root, string name, Vector2 at, Picture picture, KingNavGrid grid, float timer)
    {
        var go = Sprite(root, name, at, picture, 12);
        var rb = SceneParts.TopDownBody(go, 60, drag: 2);
        // Slightly smaller than the painted car, which is about 1.6 by 2.8 units.
        go.AddComponent<BoxCollider2D>().size = new Vector2(1.5f, 2.7f);
        var agent = go.AddComponent<KingNavAgent>();
        agent.Grid = grid;
        agent.rb = rb;
        agent.speed = 4.5f;
        // KingCar finds the agent with GetComponent in Start, so both must be on this object. It
        // waits out the timer before its first trip too.
        go.AddComponent<KingCar>().timerForNewPath = timer;
    }

    static KingPlayer Footballer(GameObject root, string name, Vector2 at, float turn, Picture look, Art art, KingController controller)
    {
        var go = Child(root, name, at);
        go.tag = "Player";
        go.transform.localEulerAngles = new Vector3(0, 0, turn);
        var left = Sprite(go, "LeftFoot", new Vector2(-0.4f, 0), art.Foot, 14);
        var right = Sprite(go, "RightFoot", new Vector2(0.4f, 0), art.Foot, 14);
        var body = Sprite(go, "Body", Vector2.Zero, look, 15);
        // The parts are scaled, not the parent, so the collider, head and worn crown keep their
        // sizes in units.
        foreach (var part in new[] { left, right, body }) part.transform.localScale = new Vector3(Look, Look, 1);
        var head = Child(go, "Head", new Vector2(0, 0.08f));
        var run = go.AddComponent<KingRunAnimation>();
        run.LeftFoot = left.transform;
        run.RightFoot = right.transform;

        var rb = SceneParts.TopDownBody(go, 20, drag: 5);
        // Continuous detection sweeps the movement, so a fast footballer does not skip through a
        // fence or pillar between two physics steps.
        rb.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var col = go.AddComponent<CircleCollider2D>();
        col.radius = PlayerRadius;
        col.bounciness = 0.4f;
        col.friction = 0;

        // Hidden at first because the crown starts on the floor; order 30 puts it above the body
        // at 15.
        var worn = Sprite(go, name + "Crown", new Vector2(0, 0.08f), art.Worn, 30);
        worn.SetActive(false);

        var player = go.AddComponent<KingPlayer>();
        player.rigi = rb;
        player.Head = head.transform;
        player.aniPlayer = run;
        player.RedCorona = worn;
        player.Controller = controller;
        // Index 0 is the speed-up burst, drawn below the feet, and index 1 the stun burst, drawn
        // above the worn crown; keep this order.
        player.particle =
        [
            SceneParts.Burst(go, "SpeedUp", Vector2.Zero, 6, 2.5f, 0.5f, 0.35f, Color.Hex("#FFF176"), Color.Hex("#FF9800").WithAlpha(0), 13),
            SceneParts.Burst(go, "Stun", new Vector2(0, 0.4f), 5, 1.4f, 0.7f, 0.3f, Color.white, Gold.WithAlpha(0), 31),
        ];
        foreach (var p in player.particle) { p!.loop = true; p.interval = 0.12f; }
        return player;
    }

    static readonly Color Gold = CrownChaseArt.Gold;

    static GameObject Child(GameObject parent, string name, Vector2 at) => SceneParts.Child(parent, name, at.XY0());

    /// <summary>
    /// Passing Ppu here gives sprites their world size: 128 pixels become 2.4 units.
    /// </summary>
    static GameObject Sprite(GameObject parent, string name, Vector2 at, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, at.XY0(), picture, order, Ppu);
}
