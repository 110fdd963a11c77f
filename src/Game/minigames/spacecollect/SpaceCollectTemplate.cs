/*
 * Builds the whole space-collect scene in code. Create draws the pictures once, wraps the star,
 * rock and black-hole builders in templates, and returns a template whose callback, Build,
 * assembles the scene around that shared art. Build follows the references between parts: the
 * controller exists before the ships that report stars to it, the ships before the bot and sticks
 * that fly them, and the bot before the spawner that hands it each star. Rocks, black holes and
 * stars are made later, when the spawner asks the pool for them. Picture methods work in pixels,
 * while positions and colliders are in world units.
 */
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The space-collect scene: a nebula starfield, the red ship at the bottom and the blue ship at the top, the
/// pool with the star, rock and black-hole templates, the four wrap strips beyond the edges, the sound table
/// and the two sticks. One world unit is 1920 / 36 canvas pixels (an orthographic camera of size 18), so the
/// field is about 20 units wide and 36 high and the pictures are authored in canvas pixels.
/// </summary>
public static class SpaceCollectTemplate
{
    public const string Name = "SpaceCollect";
    public const float CameraSize = 18f;
    /// <summary>
    /// Comes to 53.33, so the 1080 by 1920 sky covers 20.25 by 36 units. Changing CameraSize
    /// rescales the pictures but not the colliders, which are given in world units.
    /// </summary>
    const float Ppu = 1920f / (2 * CameraSize);

    static readonly Color Red = PlayerPalette.Red;
    static readonly Color Blue = PlayerPalette.Blue;
    static readonly Color Gold = Color.Hex("#FFD54A");

    public static readonly Vector2 RedStart = new(0, -9);
    public static readonly Vector2 BlueStart = new(0, 9);

    // Flight: a push of Speed per physics step along the stick, against a light drag.
    public const float ShipSpeed = 0.25f;
    /// <summary>
    /// Drag is what gives a ship a top speed: a full stick adds 0.25 units per second at each
    /// physics step to a ship of mass 1, and without drag that would pile up.
    /// </summary>
    public const float ShipDrag = 0.8f;
    public const float ShipRadius = 0.95f;
    /// <summary>
    /// Enlarges the hull and halo pictures only, not the collider: the nose at 44 pixels ends up 44
    /// / 53.33 * 1.3 = 1.07 units from the centre, slightly outside ShipRadius.
    /// </summary>
    const float ShipLook = 1.3f;
    /// <summary>
    /// Matches the picture, whose points reach 48 pixels: 48 / 53.33 = 0.9. Change both together.
    /// </summary>
    public const float StarRadius = 0.9f;
    /// <summary>
    /// Seconds an uncollected star stays; the spawner places the next one 0.5 to 1 second after it
    /// has gone.
    /// </summary>
    public const float StarLifetime = 6f;

    sealed record Art(Picture Sky, Picture Twinkle, Picture RedShip, Picture BlueShip, Picture Halo, Picture Star,
        Picture Rock, Picture BlackHole, Picture Ring, Picture RedKnob, Picture BlueKnob, AudioClip? Thud, AudioClip? Pop, AudioClip? Coin);

    /// <summary>
    /// Pictures, clips and the three templates are made outside the callbacks and captured by them,
    /// so building another scene or spawning another rock reuses them instead of drawing again.
    /// </summary>
    public static Template Create()
    {
        var art = new Art(Sky(), Twinkle(), Ship("RedShip", Red), Ship("BlueShip", Blue), Halo(), StarPicture(),
            RockPicture(), BlackHolePicture(), StickRing(), SceneControls.StickKnob("RedKnob", Red), SceneControls.StickKnob("BlueKnob", Blue),
            SoundLibrary.Get("Thud"), SoundLibrary.Get("Pop"), SoundLibrary.Get("Coin"));
        var star = new Template("Star", () => StarObject(art));
        var rock = new Template("Rock", () => RockObject(art));
        var hole = new Template("BlackHole", () => BlackHoleObject(art));
        return new(Name, () => Build(art, star, rock, hole));
    }

    static GameObject Build(Art art, Template star, Template rock, Template hole)
    {
        var root = new GameObject(Name);
        AddCamera(root);
        Sprite(root, "Sky", Vector2.Zero, art.Sky, -1000);
        AddTwinkles(root, art.Twinkle);
        var audio = Child(root, "AudioInGame", Vector2.Zero);
        // Clips are looked up by these names: Knock plays "Rock" plus a number from 0 to 3, a star
        // plays InitStar when enabled, and a ship plays PickStar. The four rock entries share one
        // clip and differ in pitch, so repeated bumps vary.
        audio.AddComponent<AudioInGame>().sounds =
        [
            new() { name = "Rock0", clip = art.Thud, volume = 0.8f, pitch = 0.8f },
            new() { name = "Rock1", clip = art.Thud, volume = 0.8f, pitch = 0.92f },
            new() { name = "Rock2", clip = art.Thud, volume = 0.8f, pitch = 1.05f },
            new() { name = "Rock3", clip = art.Thud, volume = 0.8f, pitch = 1.2f },
            new() { name = "InitStar", clip = art.Pop, volume = 0.5f, pitch = 1.3f },
            new() { name = "PickStar", clip = art.Coin, volume = 1f },
        ];
        // The spawner and ships reach the pool through its Instance. With no pool the spawner
        // places nothing, and a star that was touched would not be taken away.
        Child(root, "WynPoolingGameManager", Vector2.Zero).AddComponent<WynPoolingGameManager>();

        var controller = root.AddComponent<SCController>();
        var red = ShipObject(root, "RedShip", RedStart, 0, true, art.RedShip, art.Halo, Red, controller);
        var blue = ShipObject(root, "BlueShip", BlueStart, 180, false, art.BlueShip, art.Halo, Blue, controller);

        // Built for both kinds of match: the controller disables the bot for PvP and otherwise
        // enables it with the chosen difficulty. It flies the same blue ship as the second stick,
        // which the controller shows only in PvP.
        var com = Child(root, "Com", Vector2.Zero).AddComponent<SCCom>();
        com.SpaceShip = blue;
        controller.Com = com;

        var spawner = Child(root, "Spawner", Vector2.Zero).AddComponent<SCSpawner>();
        spawner.Star = star;
        spawner.Rock = rock;
        spawner.BlackHole = hole;
        // The spawner stores each new star in the bot's Star field, and the bot does not push its
        // ship without one.
        spawner.Com = com;

        // The side strips are 1 unit thick, so their inner faces stand at 10.9, just outside the
        // visible 10.125. A ship of radius 0.95 touches one with its centre near x = 9.95, and
        // Wrap moves it to about -6.95, well clear of the opposite strip.
        const float sideX = 11.4f, edgeY = 19.3f;
        OutZone(root, "OutZoneLeft", new Vector2(-sideX, 0), new Vector2(1, 60), true, false);
        OutZone(root, "OutZoneRight", new Vector2(sideX, 0), new Vector2(1, 60), true, false);
        // The same sum vertically: the inner face is at 18.8, a ship touches it near y = -17.85
        // and returns at about 12.85. These strips are wider than the field, and the side ones
        // taller, so the corners are covered too.
        OutZone(root, "OutZoneBottom", new Vector2(0, -edgeY), new Vector2(40, 1), false, true);
        OutZone(root, "OutZoneTop", new Vector2(0, edgeY), new Vector2(40, 1), false, true);

        // Below the shell's panels, so the in-game bar's exit button takes its fingers first.
        var canvas = UIFactory.Canvas("SpaceCollectInput", -10);
        // Makes the canvas part of the scene's hierarchy, so it goes when the root is destroyed.
        canvas.transform.SetParent(root.transform, false);
        controller.Player1Input = Stick(canvas.transform, "Player1Input", 1, red, art.Ring, art.RedKnob);
        controller.Player2Input = Stick(canvas.transform, "Player2Input", 2, blue, art.Ring, art.BlueKnob);
        return root;
    }

    static void AddCamera(GameObject root) => SceneParts.Camera(root, new Vector3(0, 0, -10), CameraSize, Color.Hex("#070A1C"));

    /// <summary>Bright points over the sky that fade in and out, each at its own pace.</summary>
    static void AddTwinkles(GameObject root, Picture twinkle)
    {
        // A fixed seed gives the same sky each time. Each point takes six numbers in order, so
        // adding or moving a draw changes the points after it.
        var rng = new System.Random(7);
        for (int i = 0; i < 26; i++)
        {
            var p = new Vector2((float)(rng.NextDouble() * 19 - 9.5), (float)(rng.NextDouble() * 35 - 17.5));
            var go = Sprite(root, "Twinkle", p, twinkle, -990);
            float s = 0.35f + (float)rng.NextDouble() * 0.75f;
            go.transform.localScale = new Vector3(s, s, 1);
            go.transform.localEulerAngles = new Vector3(0, 0, (float)(rng.NextDouble() * 45));
            var r = go.GetComponent<SpriteRenderer>()!;
            r.color = Color.white.WithAlpha(0.15f);
            // Fades from the faint 0.15 set above to full and back without end. The random
            // duration of 0.7 to 2.3 seconds and delay of up to 2 keep the points out of step.
            r.DOFade(1f, 0.7f + (float)rng.NextDouble() * 1.6f).SetDelay((float)rng.NextDouble() * 2).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        }
    }

    static SCSpaceShip ShipObject(GameObject root, string name, Vector2 pos, float turn, bool red, Picture picture,
        Picture halo, Color tint, SCController controller)
    {
        var go = Child(root, name, pos);
        // SCOutZone checks this tag on the object holding the collider, then looks for SCSpaceShip
        // on the object holding the body, so tag, body, collider and ship script all sit on this
        // one object.
        go.tag = SCOutZone.ShipTag;
        go.transform.localEulerAngles = new Vector3(0, 0, turn);

        // A child placed behind the nose, so it swings round with the ship and the streak leaves
        // from the engine.
        var trailGo = Child(go, "Trail", new Vector2(0, -0.7f));
        var trail = trailGo.AddComponent<TrailRenderer>();
        // Must be above zero: SCOutZone cuts the trail by setting the time to 0, restores the
        // saved value a frame later, and takes 0 to mean a cut is already under way.
        trail.time = 0.5f;
        trail.startWidth = 0.9f;
        trail.endWidth = 0.05f;
        trail.startColor = tint.Shade(0.35f).WithAlpha(0.75f);
        trail.endColor = tint.WithAlpha(0);
        trail.sortingOrder = 5;

        // Order 9 puts the halo just under the hull at 10. SCOutline switches this renderer on and
        // off with the ship's speed.
        var outline = Sprite(go, "Outline", Vector2.Zero, halo, 9);
        outline.transform.localScale = new Vector3(ShipLook, ShipLook, 1);
        var outlineRenderer = outline.GetComponent<SpriteRenderer>()!;
        outline.AddComponent<TamoColorSprite>().P1 = red;
        Sprite(go, "Body", Vector2.Zero, picture, 10).transform.localScale = new Vector3(ShipLook, ShipLook, 1);

        var rb = SceneParts.TopDownBody(go, 1, ShipDrag, angularDrag: 5);
        // Sweeps the ship's path between physics steps, so a fast one does not skip through what
        // it should hit.
        rb.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var col = go.AddComponent<CircleCollider2D>();
        col.radius = ShipRadius;
        col.bounciness = 0.5f;
        col.friction = 0;

        var ship = go.AddComponent<SCSpaceShip>();
        ship.ObjectType = EnumSCObject.SpaceShip;
        // Keeps SCObject.Start from sending the ship back to the pool.
        ship.DontDestroy = true;
        ship.Rb = rb;
        // The base value for both ships; SetBot multiplies the blue one's, giving 0.125, 0.25 or
        // 0.375 for stages 0, 1 and 2.
        ship.Speed = ShipSpeed;
        // Negative pushes away, positive would pull. AddForceToAnotherObject multiplies this by
        // the vector from the other object to this one: with the ship at x = 0 and a rock at x =
        // 2, -2 * -20 = 40 drives the rock further right.
        ship.Force = -20f;
        ship.IsPlayerRed = red;
        // A ship without a controller collects nothing, since its trigger handler returns early.
        ship.Controller = controller;
        ship.TrailRenderer = trail;

        var glow = go.AddComponent<SCOutline>();
        glow.Rb = rb;
        glow.SpriteRenderer = outlineRenderer;
        return ship;
    }

    static GameObject StarObject(Art art)
    {
        var go = new GameObject("Star") { tag = SCSpaceShip.StarTag };
        // The picture is a child so that PopIn scales it alone; the collider on the parent has its
        // full size from the first frame.
        var visual = Sprite(go, "Glow", Vector2.Zero, art.Star, 3);
        visual.AddComponent<PopIn>();
        var col = go.AddComponent<CircleCollider2D>();
        col.radius = StarRadius;
        // A trigger lets ships pass through and collect the star instead of bouncing off. The star
        // has no body of its own, so it stays where it was placed.
        col.isTrigger = true;
        var star = go.AddComponent<SCStar>();
        star.ObjectType = EnumSCObject.Star;
        star.TimeToDestroy = StarLifetime;
        star.IsRotate = true;
        // LateUpdate multiplies this by 50, so the star turns 60 degrees a second, one full turn
        // in its 6-second life.
        star.RotateForce = 1.2f;
        return go;
    }

    static GameObject RockObject(Art art)
    {
        var go = new GameObject("Rock");
        Sprite(go, "Body", Vector2.Zero, art.Rock, 6).AddComponent<PopIn>();
        var rb = Body(go, 3f);
        var col = go.AddComponent<CircleCollider2D>();
        // About 56 pixels, between the 52 and 62 the picture's uneven corners reach.
        col.radius = 1.05f;
        col.bounciness = 0.7f;
        var rock = go.AddComponent<SCRock>();
        rock.ObjectType = EnumSCObject.Rock;
        rock.Rb = rb;
        // Shot makes this the starting speed in units per second. Unslowed, 14 seconds carry the
        // rock about 50 units, enough to cross the 36-unit field before the pool takes it back.
        rock.Speed = 3.6f;
        rock.TimeToDestroy = 14f;
        rock.IsRotate = true;
        rock.RotateForce = 0.9f;
        rock.Force = -30f;
        return go;
    }

    static GameObject BlackHoleObject(Art art)
    {
        var go = new GameObject("BlackHole");
        Sprite(go, "Disc", Vector2.Zero, art.BlackHole, 4).AddComponent<PopIn>();
        // With 25 times a ship's mass it barely yields in a collision. That contact is its whole
        // effect on a ship, as its own collision handler is empty and Force is left unset.
        var rb = Body(go, 25f);
        var col = go.AddComponent<CircleCollider2D>();
        col.radius = 1.3f;
        col.bounciness = 0.3f;
        var hole = go.AddComponent<SCBlackHole>();
        hole.ObjectType = EnumSCObject.BlackHole;
        hole.Rb = rb;
        hole.Speed = 2.4f;
        hole.TimeToDestroy = 18f;
        hole.IsRotate = true;
        // The minus sign turns it clockwise, at 4 * 50 = 200 degrees a second.
        hole.RotateForce = -4f;
        return go;
    }

    static Rigidbody2D Body(GameObject go, float mass) => SceneParts.TopDownBody(go, mass);

    /// <summary>
    /// The flags choose which coordinate Wrap flips: x for the side strips, y for the top and
    /// bottom.
    /// </summary>
    static void OutZone(GameObject root, string name, Vector2 pos, Vector2 size, bool x, bool y)
    {
        var go = Child(root, name, pos);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.isTrigger = true;
        var zone = go.AddComponent<SCOutZone>();
        zone.XAxie = x;
        zone.YAxie = y;
    }

    /// <summary>A player's stick over the player's half, resting near the player's edge; shown once play is set up.</summary>
    static GameObject Stick(Transform canvas, string name, int player, SCSpaceShip ship, Picture ring, Picture knob)
    {
        var stick = SceneControls.Stick(canvas, name, player, ring, knob);
        stick.gameObject.AddComponent<SCInput>().SpaceShip = ship;
        // While inactive, the stick neither shows nor runs SCInput's physics step, so no push
        // reaches the ship until SetWinScoreAndStart activates it.
        stick.gameObject.SetActive(false);
        return stick.gameObject;
    }

    static GameObject Child(GameObject parent, string name, Vector2 localPos) => SceneParts.Child(parent, name, localPos.XY0());

    static GameObject Sprite(GameObject parent, string name, Vector2 localPos, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, localPos.XY0(), picture, order, Ppu);

    /// <summary>Grows a pooled object's picture in each time it appears.</summary>
    sealed class PopIn : MonoBehaviour
    {
        protected override void OnEnable()
        {
            // The pool hands objects out again with the scale they last had, so each showing must
            // first shrink the picture. OutBack then overshoots full size slightly before
            // settling.
            transform.localScale = new Vector3(0.2f, 0.2f, 1);
            transform.DOScale(1f, 0.35f).SetEase(Ease.OutBack);
        }
    }

    // ---- pictures (canvas pixels; 53.3 to a world unit) ----

    /// <summary>Deep space: a dark vertical gradient, violet and teal nebula clouds, a dusting of fixed stars.</summary>
    static Picture Sky()
    {
        var b = Picture.Create("SpaceSky")
            .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Vertical(Color.Hex("#0A0F2C"), Color.Hex("#140A26")));
        (Vector2 c, Vector2 r, string col, float a)[] clouds =
        [
            (new(-260, 520), new(620, 420), "#7B2FBF", 0.34f),
            (new(300, 720), new(520, 360), "#2F6BD8", 0.30f),
            (new(320, -520), new(600, 440), "#C2306B", 0.28f),
            (new(-300, -700), new(520, 380), "#1FA3A8", 0.24f),
            (new(0, 0), new(700, 300), "#5A3FD0", 0.20f),
            (new(-420, 60), new(300, 500), "#2A8FD8", 0.16f),
        ];
        // Each cloud is two ellipses: a wide one fading to nothing at its edge, then a lighter
        // core at 0.45 of its size, shifted by 0.15 of it. For the first cloud the core moves by
        // (93, 63) and has an opacity of 0.34 * 0.8 = 0.27.
        foreach (var (c, r, col, a) in clouds)
        {
            var tint = Color.Hex(col);
            b.Ellipse(c, r, Fill.Radial(tint.WithAlpha(a), tint.WithAlpha(0)))
             .Ellipse(c + r * 0.15f, r * 0.45f, Fill.Radial(tint.Shade(0.4f).WithAlpha(a * 0.8f), tint.WithAlpha(0)));
        }
        // Seeded, so the fixed stars land in the same places whenever the sky is drawn.
        var rng = new System.Random(3);
        for (int i = 0; i < 220; i++)
        {
            var p = new Vector2((float)(rng.NextDouble() * 1080 - 540), (float)(rng.NextDouble() * 1920 - 960));
            // The first match wins: star 33 divides by both 11 and 3 and gets 3.2. The tone below
            // works the same way, so star 35 is bluish, not warm.
            float size = i % 11 == 0 ? 3.2f : i % 3 == 0 ? 2.2f : 1.4f;
            var tone = i % 7 == 0 ? Color.Hex("#BFD8FF") : i % 5 == 0 ? Color.Hex("#FFE8C4") : Color.white;
            b.Circle(p, size, tone.WithAlpha(0.35f + (float)rng.NextDouble() * 0.6f));
        }
        // A faint far planet and a vignette to frame the field.
        var planet = new Vector2(400, -840);
        // The planet's centre is near the lower right corner, so the picture's edge cuts it off:
        // 400 + 165 passes 540. The closing rectangle must stay last to darken the corners of
        // everything beneath it.
        b.Circle(planet, 230, Fill.Radial(Color.Hex("#6B5BFF").WithAlpha(0.25f), Color.Hex("#6B5BFF").WithAlpha(0)))
         .Circle(planet, 165, Fill.Linear(Color.Hex("#8F6BE8"), Color.Hex("#1E1240"), 135))
         .Ellipse(planet + new Vector2(-10, 30), new Vector2(150, 22), Color.Hex("#B79BFF").WithAlpha(0.18f), -12)
         .Ellipse(planet + new Vector2(10, -40), new Vector2(140, 16), Color.Hex("#B79BFF").WithAlpha(0.14f), -12)
         .Ring(planet, 163, 170, Color.Hex("#D9CCFF").WithAlpha(0.35f))
         .Rect(Vector2.Zero, new Vector2(1080, 1920), Fill.Radial(Color.black.WithAlpha(0), Color.black.WithAlpha(0.45f)));
        return b.Build();
    }

    static Picture Twinkle() => Picture.Create("Twinkle")
        .Circle(Vector2.Zero, 16, Fill.Radial(Color.white.WithAlpha(0.55f), Color.white.WithAlpha(0)))
        .Star(Vector2.Zero, 4, 20, 3, Color.white)
        .Circle(Vector2.Zero, 3.5f, Color.white)
        .Build();

    /// <summary>A small fighter pointing up: swept wings, a tinted hull, a glass canopy and a lit engine, in a soft glow.</summary>
    static Picture Ship(string name, Color tint)
    {
        var dark = tint.Shade(-0.45f);
        var hull = new Paint(Fill.Linear(tint.Shade(-0.2f), tint.Shade(0.35f), 0), new Outline(dark, 3));
        // Both outlines are authored nose up, with y = 44 at the tip; the scene turns the blue
        // ship by 180 degrees. Wings are drawn first so that the body covers their roots.
        Vector2[] wings = [new(0, 14), new(40, -20), new(38, -34), new(10, -24), new(-10, -24), new(-38, -34), new(-40, -20)];
        Vector2[] body = [new(0, 44), new(12, 20), new(14, -20), new(8, -32), new(-8, -32), new(-14, -20), new(-12, 20)];
        return Picture.Create(name)
            .Circle(Vector2.Zero, 62, Fill.Radial(tint.WithAlpha(0.45f), tint.WithAlpha(0)))
            .Ellipse(new Vector2(0, -38), new Vector2(11, 16), Fill.Radial(Color.Hex("#FFF4B0"), Color.Hex("#FF8A1A").WithAlpha(0)))
            .Polygon(wings, new Paint(Fill.Vertical(tint.Shade(0.1f), dark), new Outline(dark.Shade(-0.3f), 3)))
            .Rect(new Vector2(-34, -24), new Vector2(4, 18), Color.white.WithAlpha(0.7f))
            .Rect(new Vector2(34, -24), new Vector2(4, 18), Color.white.WithAlpha(0.7f))
            .Polygon(body, hull)
            .Ellipse(new Vector2(0, 14), new Vector2(6, 12), new Paint(Fill.Radial(Color.Hex("#E6FBFF"), Color.Hex("#3FA9D6")), new Outline(Color.Hex("#1B4B6B"), 2)))
            .Rect(new Vector2(0, -29), new Vector2(14, 5), Color.Hex("#2B2F3A"))
            .WithBounds(new Rect(-64, -64, 128, 128))
            .Build();
    }

    /// <summary>The moving ship's outline: a bright white halo ring, tinted with the player's colour in the scene.</summary>
    static Picture Halo() => Picture.Create("ShipHalo")
        .Circle(Vector2.Zero, 58, Fill.Radial(Color.white.WithAlpha(0), Color.white.WithAlpha(0.35f)))
        .Ring(Vector2.Zero, 50, 56, Color.white.WithAlpha(0.85f))
        .Ring(Vector2.Zero, 56, 64, Color.white.WithAlpha(0.25f))
        .Build();

    /// <summary>A golden five-point star with a warm glow and a highlight.</summary>
    static Picture StarPicture() => Picture.Create("Star")
        .Circle(Vector2.Zero, 78, Fill.Radial(Gold.WithAlpha(0.55f), Gold.WithAlpha(0)))
        .Ring(Vector2.Zero, 60, 63, Gold.WithAlpha(0.35f))
        .Star(Vector2.Zero, 5, 48, 21, new Paint(Fill.Radial(Color.Hex("#FFF6C2"), Color.Hex("#FFB300")), new Outline(Color.Hex("#B86E00"), 3)).WithShadow(6))
        .Circle(new Vector2(-7, 10), 7, Color.white.WithAlpha(0.8f))
        .Build();

    /// <summary>A lumpy grey-brown rock with craters.</summary>
    static Picture RockPicture()
    {
        const int n = 11;
        var pts = new Vector2[n];
        var rng = new System.Random(11);
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n;
            // Corners sit at equal angles but 52 to 62 pixels out, which makes the lumpy outline;
            // the seed keeps it the same each time.
            float r = 52 + (float)rng.NextDouble() * 10;
            pts[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        var stone = Color.Hex("#8A7868");
        return Picture.Create("Rock")
            .Polygon(pts, new Paint(Fill.Linear(stone.Shade(0.25f), stone.Shade(-0.45f), 60), new Outline(stone.Shade(-0.6f), 4)).WithShadow(10))
            .Circle(new Vector2(-16, 14), 12, new Paint(stone.Shade(-0.3f), new Outline(stone.Shade(-0.5f), 2)))
            .Circle(new Vector2(20, -12), 9, new Paint(stone.Shade(-0.3f), new Outline(stone.Shade(-0.5f), 2)))
            .Circle(new Vector2(6, 28), 6, stone.Shade(-0.25f))
            .Circle(new Vector2(-22, -22), 7, stone.Shade(-0.25f))
            .Ellipse(new Vector2(-14, 24), new Vector2(24, 12), Fill.Radial(Color.white.WithAlpha(0.22f), Color.white.WithAlpha(0)))
            .Build();
    }

    /// <summary>A black hole: a swirling orange-violet accretion disc around a black core with a thin bright rim.</summary>
    static Picture BlackHolePicture()
    {
        var b = Picture.Create("BlackHole")
            .Circle(Vector2.Zero, 96, Fill.Radial(Color.Hex("#8E3BFF").WithAlpha(0.45f), Color.Hex("#8E3BFF").WithAlpha(0)))
            .Ring(Vector2.Zero, 44, 80, Fill.Radial(Color.Hex("#FF9B3D").WithAlpha(0.9f), Color.Hex("#7B2FBF").WithAlpha(0.2f)));
        // Each arc starts 60 degrees further round and 4 pixels further out than the last, from 50
        // to 56 up to 70 to 76, which makes the spiral. The core is drawn afterwards, over the
        // middle.
        for (int i = 0; i < 6; i++)
            b.Arc(Vector2.Zero, 50 + i * 4, 56 + i * 4, i * 60, 110, Color.Hex(i % 2 == 0 ? "#FFD08A" : "#D86BFF").WithAlpha(0.75f));
        return b.Circle(Vector2.Zero, 44, Color.Hex("#05030A"))
            .Ring(Vector2.Zero, 42, 46, Color.Hex("#FFE6B0").WithAlpha(0.9f))
            .Build();
    }

    /// <summary>
    /// Used on the input canvas, not as a world sprite, so Ppu does not apply to it.
    /// </summary>
    static Picture StickRing() => Picture.Create("StickRing")
        .Circle(Vector2.Zero, 150, Fill.Radial(Color.white.WithAlpha(0.04f), Color.white.WithAlpha(0.16f)))
        .Ring(Vector2.Zero, 140, 150, Color.white.WithAlpha(0.45f))
        .Ring(Vector2.Zero, 60, 64, Color.white.WithAlpha(0.18f))
        .WithBounds(new Rect(-150, -150, 300, 300))
        .Build();
}
