using Engine.Physics3D;

namespace QVR;

/// <summary>
/// The spin-war scene: a steel stadium, the stage (a round "Stage" trigger at the world's centre) and the two
/// tops spinning on its plane (x and z), the red one nearer player 1. The physics is 3D; each top's picture
/// follows it seen from above, one stage unit to one screen unit (an orthographic camera of size 7).
/// </summary>
public static class SpinWarTemplate
{
    public const string Name = "SpinWar";
    public const float CameraSize = 7f;
    public const float Ppu = 1920f / (2 * CameraSize);

    /// <summary>The painted stage's radius; a top whose centre passes it has left the stage.</summary>
    public const float StageRadius = 3.6f;
    public const float TopRadius = 0.55f;
    public const float TopMass = 1.2f;
    public const float TopDrag = 1.0f;
    public static readonly Vector3 RedStart = new(0, 0, -2f);
    public static readonly Vector3 BlueStart = new(0, 0, 2f);

    public static Template Create()
    {
        var art = SpinWarArt.Create();
        return new(Name, () => Build(art));
    }

    static GameObject Build(SpinWarArt art)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), CameraSize, Color.Hex("#1A1E26"));
        Sprite(root, "Floor", Vector2.Zero, art.Floor, -1000);
        Sprite(root, "StageView", Vector2.Zero, art.Stage, -900);
        SceneParts.Sounds(root, ["Clang_1", "Clang_2", "Clang_3"], 0.9f);

        var stage = SceneParts.Child(root, SpinWarTop.StageName, Vector3.Zero);
        var trigger = stage.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        // A top leaves the trigger once the two spheres no longer overlap, that is when its centre passes the edge.
        trigger.radius = StageRadius - TopRadius;

        var controller = root.AddComponent<SpinWarController>();
        var red = Top(root, SpinWarTop.RedName, RedStart, art.RedTop, art.Shadow, QVRControllerTemplate.Red, 1);
        var blue = Top(root, "WhirloBLU", BlueStart, art.BlueTop, art.Shadow, QVRControllerTemplate.Blue, 2);

        var redPlayer = Mover<SpinWarPlayer>(red, enabled: true);
        var bluePlayer = Mover<SpinWarPlayer>(blue, enabled: false);
        var com = Mover<SpinWarCom>(blue, enabled: false);
        com.Target = red.transform;
        controller.SpinWarPlayer1 = redPlayer;
        controller.SpinWarPlayer2 = bluePlayer;
        controller.SpinWarCom = com;

        var spark = SceneParts.Child(root, "SpinWarEffect", Vector3.Zero);
        var burst = spark.AddComponent<ParticleBurst>();
        burst.count = 26;
        burst.speed = 7f;
        burst.life = 0.35f;
        burst.startSize = 0.16f;
        burst.startColor = Color.Hex("#FFF3B0");
        burst.endColor = Color.Hex("#FF7A1A").WithAlpha(0);
        burst.drag = 4f;
        burst.sortingOrder = 60;
        spark.AddComponent<SpinWarEffect>().SpinPos = [red.transform, blue.transform];

        var canvas = SceneControls.InputCanvas(root, "SpinWarInput");
        redPlayer.SpinWarInput = Stick(canvas, "Player1Input", 1, art.Ring, art.RedKnob);
        bluePlayer.SpinWarInput = Stick(canvas, "Player2Input", 2, art.Ring, art.BlueKnob);
        controller.Player2Touch = bluePlayer.SpinWarInput.gameObject;
        return root;
    }

    static GameObject Top(GameObject root, string name, Vector3 at, Picture picture, Picture shadow, Color tint, int player)
    {
        var go = SceneParts.Child(root, name, at);
        go.tag = SpinWarTop.TopTag;
        var rb = go.AddComponent<Rigidbody>();
        rb.mass = TopMass;
        rb.useGravity = false;
        rb.drag = TopDrag;
        rb.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        rb.collisionDetectionMode = CollisionDetectionMode.Continuous;
        var col = go.AddComponent<SphereCollider>();
        col.radius = TopRadius;
        col.sharedMaterial = new PhysicMaterial("Top") { bounciness = 0.7f, dynamicFriction = 0, staticFriction = 0 };

        var view = SceneParts.Child(root, name + "View", SpinWarView.OnScreen(at));
        view.AddComponent<SpinWarView>().Top = go.transform;
        Sprite(view, "Shadow", new Vector2(0.12f, -0.16f), shadow, 10 + player);
        var trail = SceneParts.Child(view, "Trail", Vector3.Zero).AddComponent<TrailRenderer>();
        trail.time = 0.35f;
        trail.startWidth = 0.8f;
        trail.endWidth = 0.05f;
        trail.startColor = tint.Shade(0.4f).WithAlpha(0.6f);
        trail.endColor = tint.WithAlpha(0);
        trail.sortingOrder = 5;
        var body = Sprite(view, "Body", Vector2.Zero, picture, 20 + player);
        body.transform.localScale = new Vector3(TopRadius * 2 * Ppu / 150f, TopRadius * 2 * Ppu / 150f, 1);
        body.AddComponent<SpinRotate>().Eulers = new Vector3(0, 0, player == 1 ? -17f : 17f);
        go.AddComponent<TrailLink>().Trail = trail;
        return go;
    }

    static T Mover<T>(GameObject top, bool enabled) where T : SpinWarTop, new()
    {
        var mover = top.AddComponent<T>();
        mover.rb = top.GetComponent<Rigidbody>();
        mover.TrailRenderer = top.GetComponent<TrailLink>()!.Trail;
        mover.enabled = enabled;
        return mover;
    }

    static SpinWarInput Stick(Transform canvas, string name, int player, Picture ring, Picture knob)
    {
        var stick = SceneControls.Stick(canvas, name, player, ring, knob);
        return stick.gameObject.AddComponent<SpinWarInput>();
    }

    static GameObject Sprite(GameObject parent, string name, Vector2 at, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, at, picture, order, Ppu);

    /// <summary>Where a top's trail is, for the builder to hand to whichever mover the match keeps.</summary>
    sealed class TrailLink : MonoBehaviour
    {
        public TrailRenderer? Trail;
    }
}
