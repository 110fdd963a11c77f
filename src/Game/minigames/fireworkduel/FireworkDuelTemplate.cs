/*
 * Assembles the duel from code in two stages. Create draws the art and prepares the rocket, dragon
 * and scale templates once; the returned template's factory then runs Build, which makes a fresh
 * scene around those shared pieces. Build wires the parts to FireworkController, which fires
 * copies of the rocket templates and starts the dragons, and hands the pips and signs to the view.
 * Red sits at negative y and blue at positive y, mostly as the same layout turned by 180 degrees.
 * Dragons must exist before the walls, and the controller before the buttons and the view, since
 * the later parts hold references to them.
 */
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The firework duel's scene: the night sky, the two damage bands, the red launcher at the bottom and the blue
/// one at the top swinging on their bases with a loaded rocket each, the rocket templates with flame, trail
/// and burst, the power-up lantern on its string, the two dragons and the walls that end their runs, the
/// point pips, the sound table and the two fire halves.
/// </summary>
public static class FireworkDuelTemplate
{
    public const string Name = "FireworkDuel";
    public const float LauncherY = 7.0f;
    public const float ZoneY = 7.4f;
    /// <summary>
    /// With the dragon's default wave of 1 unit, a head stays between 2.2 and 4.2 units from the
    /// middle line, in front of its own side's launcher.
    /// </summary>
    public const float DragonY = 3.2f;
    /// <summary>
    /// The sky ends at 4.5 units, so the walls stand well outside it. A dragon starts at 6, also
    /// beyond the sky, 1.5 units inside the wall behind it.
    /// </summary>
    public const float WallX = 7.5f;
    const float Ppu = FireworkDuelArt.Ppu;

    public static Template Create()
    {
        var art = new FireworkDuelArt();
        // Index 0 is red and index 1 is blue in all three arrays; Build picks them by number, so
        // the order must stay the same.
        var shots = new[] { RocketTemplate(art, true), RocketTemplate(art, false) };
        var dragons = new[] { DragonTemplate(art, true), DragonTemplate(art, false) };
        var scales = new[] { ScaleTemplate(art.RedScale, "RedScale"), ScaleTemplate(art.BlueScale, "BlueScale") };
        return new(Name, () => Build(art, shots, dragons, scales));
    }

    static GameObject Build(FireworkDuelArt art, Template[] shots, Template[] dragons, Template[] scales)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), 8, Color.Hex("#1D1340"));
        Sprite(root, "Sky", Vector2.Zero, art.Sky, -100);
        var audio = SceneParts.Sounds(root, ["Launch", "Bang", "Roar"], 0.75f);

        Zone(root, art.RedBand, "DannoRosso", -ZoneY, false);
        Zone(root, art.BlueBand, "DannoBlu", ZoneY, true);

        var controller = root.AddComponent<FireworkController>();
        controller.Audio = audio;
        // The controller compares a template with RedShot to choose the rack for spent rockets, so
        // the two sides need separate template objects.
        controller.RedShot = shots[0];
        controller.BlueShot = shots[1];
        (controller.rossaGirandolaAnim, controller.rossaRazzo) = Launcher(root, art, true);
        (controller.bluGirandolaAnim, controller.bluRazzo) = Launcher(root, art, false);
        // This is the tube that swings, not the fixed base, because the bot reads its local angle
        // to decide when to fire.
        controller.bluGirandola = controller.bluGirandolaAnim.gameObject;

        // The holder is the pendulum's pivot. The ball hangs 2.2 below it, which puts it at the
        // centre of the field when at rest, and turning the holder carries ball and string along
        // an arc.
        var holder = SceneParts.Child(root, "PowerUpHolder", new Vector2(0, 2.2f));
        controller.powerUpDragoAnim = holder.AddComponent<FireworkSwing>();
        controller.powerUpDragoAnim.running = false;
        var ball = SceneParts.Child(holder, "PowerUp", new Vector2(0, -2.2f));
        ball.tag = "Palla";
        ball.AddComponent<CircleCollider2D>().radius = 0.45f;
        ball.GetComponent<CircleCollider2D>()!.isTrigger = true;
        Sprite(ball, "Lantern", Vector2.Zero, art.Lantern, 30);
        Sprite(ball, "String", new Vector2(0, 0.4f), art.String, 29).transform.localPosition = new Vector3(0, 2.2f, 0);
        // The ball must start hidden: the controller's power-up cycle ends for good if it finds
        // the ball already active when it is about to show it.
        ball.SetActive(false);
        controller.powerUpDrago = ball;

        // The start side must suit the last argument: a bottom dragon moves towards +x and so
        // starts on the left, a top one moves towards -x and starts on the right.
        controller.bottomDragon = DragonSpawner(root, "DragonRed", new Vector2(-6f, -DragonY), dragons[0], scales[0], true);
        controller.topDragon = DragonSpawner(root, "DragonBlue", new Vector2(6f, DragonY), dragons[1], scales[1], false);
        foreach (float x in new[] { -WallX, WallX })
            SceneParts.Child(root, "Muro", new Vector2(x, 0)).AddComponent<MuriCollider>().Dragons = [controller.bottomDragon, controller.topDragon];

        var canvas = SceneControls.InputCanvas(root, "FireworkInput");
        SceneControls.TouchHalf(canvas, "PlayerRed", 1, controller.OnBottomButtonClick);
        controller.Player2Button = SceneControls.TouchHalf(canvas, "PlayerBlue", 2, controller.OnTopButtonClick).gameObject;

        var view = root.AddComponent<FireworkDuelView>();
        view.Controller = controller;
        view.RedPips = Pips(root, art.RedPip, -1);
        view.BluePips = Pips(root, art.BluePip, 1);
        Sprite(root, "RedSign", new Vector2(3.1f, -LauncherY - 0.3f), art.RedSign, 70);
        // The sign is turned to be read from the blue end. Both signs lie across the launcher from
        // their side's pips, which is why the x signs are opposite.
        view.BlueSign = Sprite(root, "BlueSign", new Vector2(-3.1f, LauncherY + 0.3f), art.BlueSign, 70).GetComponent<SpriteRenderer>();
        view.BlueSign!.transform.localEulerAngles = new Vector3(0, 0, 180);
        view.BotSign = art.BotSign;
        return root;
    }

    static void Zone(GameObject root, Picture band, string tag, float y, bool turned)
    {
        var go = Sprite(root, tag, new Vector2(0, y), band, -50);
        if (turned) go.transform.localEulerAngles = new Vector3(0, 0, 180);
        go.tag = tag;
        go.AddComponent<MuroDanno>();
        var box = go.AddComponent<BoxCollider2D>();
        // The zone covers 6.6 to 8.2 units from the middle. A loaded rocket sits 1.1 from the
        // tube's pivot at 7.0, so even tilted by 40 degrees it is about 6.16 out, and its 0.24
        // radius reaches 6.4. A shot thus starts clear of its own band; moving the launcher or
        // widening the box can break that.
        box.size = new Vector2(9.4f, 1.6f);
        box.isTrigger = true;
    }

    /// <summary>A launcher: its base, the tube that swings and the rocket loaded in it.</summary>
    static (FireworkSwing, GameObject) Launcher(GameObject root, FireworkDuelArt art, bool red)
    {
        float y = red ? -LauncherY : LauncherY;
        var baseGo = Sprite(root, red ? "RedBase" : "BlueBase", new Vector2(0, y), art.Base, 40);
        if (!red) baseGo.transform.localEulerAngles = new Vector3(0, 0, 180);
        var tube = SceneParts.Child(root, red ? "RossaGirandola" : "BluGirandola", new Vector2(0, y));
        Sprite(tube, "Tube", Vector2.Zero, art.Tube, 45);
        var swing = tube.AddComponent<FireworkSwing>();
        // Red swings 40 degrees either side of straight up, blue either side of 180, straight
        // down. The bot's aim window of 155 to 215 is measured on the same scale and lies inside
        // blue's range, so the two belong together.
        swing.from = red ? -40 : 140;
        swing.to = red ? 40 : 220;
        swing.duration = 1.4f;
        // Only a picture, with no body or collider: the controller hides it on firing and puts the
        // real rocket at its position and rotation. Order 44 is below the tube's 45, so the tail
        // disappears into the mouth.
        var loaded = Sprite(tube, red ? "RossaRazzo" : "BluRazzo", new Vector2(0, 1.1f), red ? art.RedRocket : art.BlueRocket, 44);
        return (swing, loaded);
    }

    static Template RocketTemplate(FireworkDuelArt art, bool red) => new(red ? "RazzoRosso" : "RazzoBlu", () =>
    {
        var go = new GameObject(red ? "RazzoRosso" : "RazzoBlu");
        go.tag = red ? "Rosso" : "Blu";
        var rb = SceneParts.TopDownBody(go, 1f);
        rb.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var col = go.AddComponent<CircleCollider2D>();
        col.radius = 0.24f;
        col.isTrigger = true;
        var razzo = go.AddComponent<Razzo>();
        razzo.mesh = Sprite(go, "Mesh", Vector2.Zero, red ? art.RedRocket : art.BlueRocket, 50);
        var tint = red ? FireworkDuelArt.Red : FireworkDuelArt.Blue;
        var trail = go.AddComponent<TrailRenderer>();
        trail.time = 0.35f;
        trail.startWidth = 0.18f;
        trail.startColor = Color.Hex("#FFE27A").WithAlpha(0.8f);
        trail.endColor = tint.WithAlpha(0);
        trail.sortingOrder = 48;
        razzo.Trail = trail;
        // Half a unit down is 60 pixels, close to the end of the rocket's tail string. Orders 47,
        // 48 and 50 stack flame, trail and rocket, with the burst above them at 80.
        var flame = SceneParts.Burst(go, "Fuoco", new Vector2(0, -0.5f), 3, 1.2f, 0.3f, 0.16f, Color.Hex("#FFD23F"), Color.Hex("#FF5A1F").WithAlpha(0), 47);
        flame.loop = true;
        flame.interval = 0.03f;
        razzo.fuoco = flame;
        var burst = SceneParts.Burst(go, "Explo", Vector2.Zero, 48, 5.5f, 0.8f, 0.16f, tint.Shade(0.45f), Color.Hex("#FFD23F").WithAlpha(0), 80, 2.2f);
        burst.gravity = -2f;
        razzo.explo = burst;
        return go;
    });

    static Dragon DragonSpawner(GameObject root, string name, Vector2 at, Template dragon, Template scale, bool bottom)
    {
        var d = SceneParts.Child(root, name, at).AddComponent<Dragon>();
        d.dragon = dragon;
        d.copa = scale;
        d.isBottom = bottom;
        return d;
    }

    /// <summary>A running dragon: child 0 the tail's pattern slot, child 1 the head.</summary>
    static Template DragonTemplate(FireworkDuelArt art, bool red) => new(red ? "DragoRosso" : "DragoBlu", () =>
    {
        var go = new GameObject(red ? "DragoRosso" : "DragoBlu");
        // Dragon fetches its children by index, 0 for this slot and 1 for the head, so this must
        // be added first and nothing may come between them.
        SceneParts.Child(go, "Copa", Vector2.Zero);
        var head = Sprite(go, "Head", Vector2.Zero, red ? art.RedHead : art.BlueHead, 36);
        head.AddComponent<CircleCollider2D>().radius = 0.5f;
        return go;
    });

    static Template ScaleTemplate(Picture picture, string name) => new(name, () =>
    {
        var go = new GameObject(name);
        var r = go.AddComponent<SpriteRenderer>();
        r.picture = picture;
        r.sortingOrder = 35;
        r.pixelsPerUnit = Ppu;
        // Neighbouring segments are 0.45 apart and each collider is 0.64 across, so they overlap
        // and the tail has no opening along its line. Dragon sets the tag when it adds a segment,
        // since the last one needs a different tag.
        go.AddComponent<CircleCollider2D>().radius = 0.32f;
        return go;
    });

    static SpriteRenderer[] Pips(GameObject root, Picture pip, int side)
    {
        var pips = new SpriteRenderer[FireworkController.StartScore];
        for (int i = 0; i < pips.Length; i++)
        {
            // Five pips to a row, filled outwards from the launcher, with the second row nearer
            // the middle of the field. For i = 7 on the blue side, column 2 gives x = 1.84 and row
            // 1 gives y = 6.93; side -1 negates both for red.
            float x = side * (1.2f + (i % 5) * 0.32f);
            float y = side * (LauncherY + 0.25f - (i / 5) * 0.32f);
            pips[i] = Sprite(root, "Pip" + i, new Vector2(x, y), pip, 65).GetComponent<SpriteRenderer>()!;
        }
        return pips;
    }

    static GameObject Sprite(GameObject parent, string name, Vector2 at, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, at, picture, order, Ppu);
}
