/*
 * Builds the complete knife-duel scene in code and wires its components to one another. Create
 * prepares the pictures and animator controllers once, and the template's callback runs Build to
 * make fresh objects that share them. Build goes from the camera to the targets, knives, bot and
 * controls, since later steps need references from earlier ones, and adds STController at the end
 * to choose between a second player and the bot. During play the objects find each other by tag on
 * contact, and the animation clips find the blades by child name, so those strings must stay in
 * step with STKnife and STBot.
 */
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The knife-duel table: two targets at each end, the red knife resting in the bottom half and the blue one in the
/// top half, a drag surface and an aim stick for each player, the shaking camera and the sound table. One world
/// unit is 192 canvas pixels (an orthographic camera of size 5).
/// </summary>
public static class KnifeDuelTemplate
{
    public const string Name = "KnifeDuel";
    const float Ppu = KnifeDuelArt.Ppu;

    /// <summary>Player 1's places; player 2's are the same turned half a turn about the centre.</summary>
    public static readonly Vector2 RestAt = new(0, -2.4f);
    /// <summary>
    /// The targets on the red end, clear of the score box and the exit button; the bot's two throws from the blue
    /// rest, 0.4 across for 1.7 down, land on their centres.
    /// </summary>
    public static readonly Vector2[] TargetsAt = [new(-1.35f, -3.34f), new(1.35f, -3.34f)];
    /// <summary>
    /// World units: 96 canvas px, just inside the drawn disc of 100 px. The bot falls 5.74 units
    /// from y = 2.4 to -3.34 and drifts 5.74 * 0.4 / 1.7 = 1.35 sideways, so the target places, the
    /// rest place and the bot's directions have to change together.
    /// </summary>
    public const float TargetRadius = 0.5f;
    /// <summary>
    /// World units per second, shared by both knives and the bot. A player's one-second flight
    /// covers 11 units, more than the 10 units of visible height, so a missed throw leaves the view
    /// before it resets.
    /// </summary>
    public const float Speed = 11f;

    sealed record Art(KnifeDuelArt Pictures, AnimatorController Camera, AnimatorController Knife);

    public static Template Create()
    {
        var art = new Art(new KnifeDuelArt(), CameraShake(), KnifeAnimations());
        // The closure captures art, so repeated builds reuse the same pictures and controllers.
        return new(Name, () => Build(art));
    }

    static GameObject Build(Art art)
    {
        var root = new GameObject(Name);
        var camera = SceneParts.Camera(root, new Vector3(0, 0, -10), 5, Color.Hex("#2A1D15"));
        // The animator sits on the camera's own object because the shake clip moves the empty
        // path, meaning the object itself. Targets, knives and the bot all trigger this one
        // animator.
        var shake = camera.gameObject.AddComponent<Animator>();
        shake.runtimeAnimatorController = art.Camera;
        SceneParts.Sprite(root, "Table", Vector2.Zero, art.Pictures.Table, -1000, Ppu);
        SceneParts.Sounds(root, ["Throw", "Knife", "Target"], 1f);

        foreach (var at in TargetsAt)
        {
            Target(root, "Porta", at, art.Pictures.RedTarget, shake);
            // Negating the place is the half turn about the centre: (-1.35, -3.34) becomes (1.35,
            // 3.34).
            Target(root, "PortaBlue", -at, art.Pictures.BlueTarget, shake);
        }
        var red = Knife(root, art, true, shake);
        var blue = Knife(root, art, false, shake);
        // The bot shares the blue knife's object, and so its body, animator and trigger contacts.
        // STKnife keeps handling contacts while disabled, which is how the bot's hits score; STBot
        // ignores them unless enabled.
        var bot = blue.gameObject.AddComponent<STBot>();
        bot.camAnim = shake;
        bot.Speed = Speed;
        bot.LamaIntera = blue.LamaIntera;
        bot.LamaRotta = blue.LamaRotta;
        bot.Knife = blue;
        // Stays off until STController.Start picks the bot mode. Enabling it restarts its
        // three-second wait.
        bot.enabled = false;

        var canvas = SceneControls.InputCanvas(root, "KnifeDuelInput");
        Controls(canvas, root, art, red, 1, camera);
        var p2 = Controls(canvas, root, art, blue, 2, camera);

        var controller = root.AddComponent<STController>();
        controller.Player2Input = blue;
        controller.ComInput = bot;
        controller.Player2Controls = p2;
        return root;
    }

    static void Target(GameObject root, string tag, Vector2 at, Picture picture, Animator shake)
    {
        var go = SceneParts.Sprite(root, tag, at, picture, -10, Ppu);
        // The tag decides who scores: the blue knife counts "Porta" and the red one "PortaBlue",
        // so a knife gets nothing from the targets at its own end.
        go.tag = tag;
        go.AddComponent<CircleCollider2D>().radius = TargetRadius;
        // As a trigger the target reports the contact without stopping or deflecting the knife.
        go.GetComponent<CircleCollider2D>()!.isTrigger = true;
        var target = go.AddComponent<STTarget>();
        target.camAnim = shake;
        // The "+1" faces the player whose knife scored: the rival of the target's end.
        var plus = SceneParts.Child(go, "PlusOne", new Vector2(0, 0.2f));
        plus.transform.localEulerAngles = new Vector3(0, 0, tag == "Porta" ? 180 : 0);
        target.plusOne = plus.AddComponent<WorldText>();
        target.plusOne.text = "+1";
        target.plusOne.fontSize = 0.6f;
        target.plusOne.color = Color.Hex("#FFE27A");
        target.plusOne.sortingOrder = 30;
        plus.SetActive(false);
    }

    static STKnife Knife(GameObject root, Art art, bool red, Animator shake)
    {
        // The rest place is given at creation because STKnife and STBot store the position they
        // find in Awake as the spot to return to.
        var go = SceneParts.Child(root, red ? "RedKnife" : "BlueKnife", red ? RestAt : -RestAt);
        // Both knives carry this tag, so when they meet each one sees the other as a knife and
        // runs its own break.
        go.tag = "Palla";
        var body = go.AddComponent<Rigidbody2D>();
        // The table is seen from above, so gravity would pull knives toward the red end. Rotation
        // is frozen because the scripts set the angle themselves.
        body.gravityScale = 0;
        body.freezeRotation = true;
        body.sleepMode = RigidbodySleepMode2D.NeverSleep;
        body.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var collider = go.AddComponent<BoxCollider2D>();
        // About 38 x 202 px: close to the blade's 32 px width and the knife's 210 px length,
        // leaving the ends of the wider guard outside.
        collider.size = new Vector2(0.2f, 1.05f);
        collider.isTrigger = true;
        // Added before STKnife, whose Awake looks the animator up; nothing here assigns it
        // directly.
        go.AddComponent<Animator>().runtimeAnimatorController = art.Knife;
        var knife = go.AddComponent<STKnife>();
        knife.isRedPlayer = red;
        knife.camAnim = shake;
        knife.rb = body;
        knife.Speed = Speed;
        // The names of the two blade children are the paths used by the clips in KnifeAnimations;
        // renaming one here silently stops its animation.
        knife.LamaIntera = SceneParts.Sprite(go, "LamaIntera", Vector2.Zero, red ? art.Pictures.RedKnife : art.Pictures.BlueKnife, 10, Ppu);
        knife.LamaRotta = SceneParts.Sprite(go, "LamaRotta", Vector2.Zero, red ? art.Pictures.RedBroken : art.Pictures.BlueBroken, 10, Ppu);
        knife.LamaRotta.SetActive(false);
        return knife;
    }

    /// <summary>The player's half takes the knife's fingers and the action key; the aim stick sits at the player's edge.</summary>
    static GameObject Controls(Transform canvas, GameObject root, Art art, STKnife knife, int player, Camera camera)
    {
        var area = SceneControls.TouchHalf(canvas, player == 1 ? "RedKnifeInput" : "BlueKnifeInput", player);
        var drag = area.gameObject.AddComponent<STKnifeDrag>();
        drag.knife = knife;
        drag.view = camera;
        drag.Bind(area);

        var stickRt = UIFactory.Rect(area.transform, "AimStick", new Vector2(0.5f, 0), new Vector2(0, 112), new Vector2(210, 210));
        var ring = UIFactory.Image(stickRt, "Background", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150, 150), Color.white, art.Pictures.Ring);
        // Neither stick picture takes touches, so a finger landing on them can still reach the
        // drag surface behind and pick up the knife.
        ring.raycastTarget = false;
        var knob = UIFactory.Image(ring.rectTransform, "Handle", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64, 64), Color.white, art.Pictures.Knob);
        knob.raycastTarget = false;
        var stick = stickRt.gameObject.AddComponent<Joystick>();
        stick.joystickType = JoystickType.Fixed;
        stick.background = ring.rectTransform;
        stick.handle = knob.rectTransform;
        stick.handleRange = 0.9f;
        stick.player = player;

        // Keys and arrow hang under the root, not under the returned area, so hiding player 2's
        // controls does not hide them. Against the bot the blue STKnife is disabled, and that
        // check in STKnifeKeys keeps the arrow away and blocks key throws.
        var keys = SceneParts.Child(root, player == 1 ? "RedKnifeKeys" : "BlueKnifeKeys", Vector2.Zero).AddComponent<STKnifeKeys>();
        keys.knife = knife;
        keys.stick = stick;
        var arrow = SceneParts.Sprite(root, player == 1 ? "RedAim" : "BlueAim", Vector2.Zero, art.Pictures.Arrow, 8, Ppu);
        arrow.SetActive(false);
        keys.arrow = arrow.transform;
        // Lets the drag surface pass the action key on to the key aim, and tell it to drop the
        // arrow when a finger lands.
        drag.keys = keys;
        return area.gameObject;
    }

    static AnimatorController CameraShake()
    {
        // Must equal the camera position in Build: the clip writes absolute positions, so a
        // different value would make the camera jump on the first hit.
        var home = new Vector3(0, 0, -10);
        var shake = new AnimationClip("Shake", 0.24f).Position("", 0, home);
        float[] xs = [0.09f, -0.08f, 0.06f, -0.04f, 0.02f];
        // Five swings of falling size at 0.04 to 0.20 s, with y opposite to x at 0.6 of it: the
        // first is (0.09, -0.054). The last key at 0.24 s brings the camera home.
        for (int i = 0; i < xs.Length; i++) shake.Position("", 0.04f * (i + 1), home + new Vector3(xs[i], -xs[i] * 0.6f, 0));
        shake.Position("", 0.24f, home);
        var c = new AnimatorController("CameraShake").Parameter("isShake", AnimatorControllerParameterType.Trigger);
        c.State("Idle");
        c.State("Shake", shake);
        c.AnyState("Shake").WhenTrigger("isShake");
        c.Transition("Shake", "Idle").AfterExitTime();
        return c;
    }

    static AnimatorController KnifeAnimations()
    {
        // The wobble lasts 0.3 s, shorter than the 0.4 s (bot) and 0.5 s (player) for which the
        // broken blade is shown, so it finishes before the whole blade returns.
        var touch = new AnimationClip("TouchKnife", 0.3f)
            .Euler("LamaRotta", 0, Vector3.Zero).Euler("LamaRotta", 0.08f, new Vector3(0, 0, 14))
            .Euler("LamaRotta", 0.16f, new Vector3(0, 0, -10)).Euler("LamaRotta", 0.3f, Vector3.Zero);
        // Scales the blade child and not the knife itself, whose own scale the scripts use for
        // flipping and stretching.
        var reset = new AnimationClip("Reset", 0.2f)
            .Scale("LamaIntera", 0, 0.6f).Scale("LamaIntera", 0.12f, 1.12f).Scale("LamaIntera", 0.2f, 1f);
        var c = new AnimatorController("STKnife").Parameter("TouchKnife", AnimatorControllerParameterType.Trigger);
        c.State("Idle");
        c.State("TouchKnife", touch);
        // No transition leads here: STKnife and STBot play this state by name through their anim
        // field, so the name must match its default.
        c.State("Reset", reset);
        c.AnyState("TouchKnife").WhenTrigger("TouchKnife");
        c.Transition("TouchKnife", "Idle").AfterExitTime();
        c.Transition("Reset", "Idle").AfterExitTime();
        return c;
    }
}
