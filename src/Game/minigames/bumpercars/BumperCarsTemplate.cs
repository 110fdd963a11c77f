/*
 * Builds the road scene as one object tree, with the art made once and reused by each build. Build
 * lays down the ground, markings, water and rails, then the spawners, then both cars, and last the
 * controller, which needs the blue car, its bot and its stick. Much of the wiring is by tag and
 * layer: "Palla" marks cars, "Porta" the water, "Barrier" the barriers, and the contact rules in
 * TrafficJCar and the bot's rays depend on those.
 */
using Engine.Physics2D;

namespace QVR.BumperCars;

/// <summary>
/// The road: a strip of tarmac down the screen with water along both sides, rails across the two ends, the red car
/// at the bottom and the blue one at the top, two spawners sending barriers across the road, one in each half,
/// arrows painted on the road running the same way, each player's stick and hit lamps. One world unit is 60 canvas
/// pixels (an orthographic camera of 16).
/// </summary>
public static class BumperCarsTemplate
{
    public const string Name = "BumperCars";
    const float Ppu = BumperCarsArt.Ppu;
    public const float WaterX = 7.6f, EndY = 16f, CarY = 10f, BarrierY = 6f;
    public const string LayerName = "Barrier";
    /// <summary>
    /// Barriers[i] in the art is drawn for BarrierLengths[i], so picture and collider agree only
    /// while both keep this order.
    /// </summary>
    static readonly float[] BarrierLengths = [4f, 6.5f, 9f];

    sealed record Art(BumperCarsArt Pictures, Picture[] Barriers);

    public static Template Create()
    {
        var pictures = new BumperCarsArt();
        var art = new Art(pictures, BarrierLengths.Select(pictures.Barrier).ToArray());
        // The delegate captures the art, so a rebuilt scene gets new objects but the same
        // pictures.
        return new(Name, () => Build(art));
    }

    /// <summary>The physics layer of the barriers, which the bot's rays look for; named the first time it is asked for.</summary>
    public static int BarrierLayer
    {
        get
        {
            // Looks the name up first, so later calls return the layer claimed by the first one.
            int layer = LayerMask.NameToLayer(LayerName);
            if (layer >= 0) return layer;
            for (int i = 8; i < LayerMask.LayerCount; i++)
            {
                if (LayerMask.LayerToName(i).Length > 0) continue;
                LayerMask.SetLayerName(i, LayerName);
                return i;
            }
            // With no unnamed layer left, barriers and the bot's ray mask both fall back to layer
            // 0, so they still agree.
            return 0;
        }
    }

    static GameObject Build(Art art)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), EndY, Color.Hex("#0B4F8A"));
        SceneParts.Sprite(root, "Ground", Vector2.Zero, art.Pictures.Ground, -1000, Ppu);
        SceneParts.Sounds(root, ["CrashCar", "Barrier", "Water"], 1f);

        var markings = SceneParts.Child(root, "Markings", Vector2.Zero);
        for (int row = 0; row < 7; row++)
            for (int k = 0; k < 5; k++)
            {
                // Five markings 8 apart span 40, exactly the loop from -20 to 20 in
                // TrafficJLinePath, so the gaps stay even after wrapping. Odd rows are shifted by
                // 4, half a gap.
                var m = SceneParts.Sprite(markings, "Marking", new Vector2(-20 + k * 8 + (row % 2) * 4, -13.5f + row * 4.5f), art.Pictures.Marking, -990, Ppu);
                m.AddComponent<TrafficJLinePath>().moveSpeed = 3f;
            }

        // One sign serves two axes: the left or right water and the bottom or top rail. The water
        // trigger is centred at 10.6 and 6 wide, so its inner edge is at 7.6, which is WaterX; the
        // rail's inner face is likewise at EndY.
        foreach (var s in new[] { -1f, 1f })
        {
            SceneParts.Sprite(root, "Water", new Vector2(s * (WaterX + 0.75f), 0), art.Pictures.Water, -900, Ppu);
            var water = SceneParts.Child(root, "Water", new Vector2(s * (WaterX + 3), 0));
            water.tag = "Porta";
            var box = water.AddComponent<BoxCollider2D>();
            box.size = new Vector2(6, 2 * EndY + 4);
            box.isTrigger = true;
            var rail = SceneParts.Child(root, "Rail", new Vector2(0, s * (EndY + 0.5f))).AddComponent<BoxCollider2D>();
            rail.size = new Vector2(2 * WaterX + 12, 1);
        }

        foreach (var y in new[] { -BarrierY, BarrierY })
        {
            // Barriers start at x = -13.6, beyond the water's edge. At speed 6 for 6 seconds an
            // unhindered one covers 36 units and ends near 22.4, well past the far side.
            var spawner = SceneParts.Child(root, "SpawnBarrier", new Vector2(-WaterX - 6, 0)).AddComponent<TJSpawnBarrier>();
            spawner.posYSpawn = y;
            spawner.SpawnTimeMin = 2.2f;
            spawner.SpawnTimeMax = 4f;
            spawner.TimeDesTroy = 6f;
            // Each entry is a factory, run only when the spawner has no spare of that kind; its
            // index is the kind.
            spawner.Barrier = art.Barriers.Select((p, i) => (Func<GameObject>)(() => Barrier(p, BarrierLengths[i]))).ToArray();
        }

        var canvas = SceneControls.InputCanvas(root, "BumperCarsInput");
        var red = Car(root, canvas, art, true, out _);
        var blue = Car(root, canvas, art, false, out var blueStick);
        var bot = blue.gameObject.AddComponent<TrafficJamBot>();
        bot.Layer = BarrierLayer;
        bot.FallDownParticleSystem = blue.FallDownParticleSystem;
        // Off until the controller picks the mode. While it is enabled, the car leaves the water
        // rule to it, so only one of them starts the sinking.
        bot.enabled = false;
        blue.bot = bot;
        _ = red;

        var controller = root.AddComponent<TJController>();
        controller.Player2Input = blue;
        controller.ComInput = bot;
        controller.joystick = blueStick;
        controller.lampOff = art.Pictures.LampOff;
        controller.lampOn = art.Pictures.LampOn;
        controller.redLamps = Lamps(root, art, true);
        controller.blueLamps = Lamps(root, art, false);
        return root;
    }

    static TrafficJCar Car(GameObject root, Transform canvas, Art art, bool red, out GameObject stickObject)
    {
        var go = SceneParts.Child(root, red ? "RedCar" : "BlueCar", new Vector2(0, red ? -CarY : CarY));
        // Turned to face the red car; the bot's rays follow this rotation, since they are built
        // from the transform's up and right.
        if (!red) go.transform.localEulerAngles = new Vector3(0, 0, 180);
        go.tag = "Palla";
        SceneParts.Sprite(go, "Car", Vector2.Zero, red ? art.Pictures.RedCar : art.Pictures.BlueCar, 10, Ppu);
        var body = SceneParts.TopDownBody(go, 1f, drag: 2.5f);
        body.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1.7f, 2.6f);
        box.sharedMaterial = new PhysicsMaterial2D("Bumper") { friction = 0.2f, bounciness = 0.6f };
        var car = go.AddComponent<TrafficJCar>();
        car.isRedPlayer = red;
        car.rigi = body;
        car.moveSpeed = 25;
        car.ForceImpact = 450;
        car.scaleTime = 1f;
        car.minSize = 0.15f;
        // Both bursts hang from the root, not the car, so they don't shrink with a sinking car;
        // they are moved into place just before playing.
        car.TrashParticleSystem = SceneParts.Burst(root, red ? "RedCrash" : "BlueCrash", Vector2.Zero, 18, 9f, 0.4f, 0.5f,
            Color.Hex("#FFE27A"), Color.Hex("#FF7A00").WithAlpha(0), 40);
        car.FallDownParticleSystem = SceneParts.Burst(root, red ? "RedSplash" : "BlueSplash", Vector2.Zero, 26, 7f, 0.8f, 0.7f,
            Color.white, Color.Hex("#8FD3FF").WithAlpha(0), 40);

        var player = red ? 1 : 2;
        var stick = SceneControls.Stick(canvas, red ? "RedStick" : "BlueStick", player, art.Pictures.Ring, art.Pictures.Knob);
        // Press and release set isTouch, without which FixedUpdate ignores the stick.
        stick.onPress.AddListener(car.PointDown);
        stick.onRelease.AddListener(car.PointUp);
        car.joystick = stick;
        stickObject = stick.gameObject;
        return car;
    }

    static GameObject Barrier(Picture picture, float length)
    {
        var go = new GameObject("Barrier") { tag = "Barrier", layer = BarrierLayer };
        SceneParts.Sprite(go, "Boards", Vector2.Zero, picture, 20, Ppu);
        // A heavy sliding barrier rather than an unstoppable one: a car it strikes is knocked on, not carried off.
        var body = SceneParts.TopDownBody(go, 1.5f);
        // X stays free so a collision can slow the barrier, while the frozen axes keep it in its
        // row and at the angle the spawner gave it.
        body.constraints = RigidbodyConstraints2D.FreezePositionY | RigidbodyConstraints2D.FreezeRotation;
        var box = go.AddComponent<BoxCollider2D>();
        // Length lies along local X, but the spawner turns the barrier by 90 degrees, so it runs
        // along the road: a 9 long one at y = 6 covers 1.5 to 10.5.
        box.size = new Vector2(length, 0.66f);
        go.AddComponent<TrafficJBarrier>().SpeedBarrier = 6f;
        // Handed over inactive, so the spawner can place and turn it before it appears and its
        // Start launches it.
        go.SetActive(false);
        return go;
    }

    /// <summary>Four hit lamps at the player's end, on the left as that player sees it.</summary>
    static SpriteRenderer[] Lamps(GameObject root, Art art, bool red)
    {
        // The sign mirrors both axes: red lamps run from x = -6.4 to -3.1 at y = -15.1, blue ones
        // from 6.4 to 3.1 at y = 15.1. Index 0 is the outermost and lights first.
        float s = red ? 1 : -1;
        return Enumerable.Range(0, 4).Select(i =>
            SceneParts.Sprite(root, red ? "RedLamp" : "BlueLamp", new Vector2(s * (-6.4f + i * 1.1f), -s * (EndY - 0.9f)), art.Pictures.LampOff, 30, Ppu)
                .GetComponent<SpriteRenderer>()!).ToArray();
    }
}
