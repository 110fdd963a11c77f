/*
 * Builds the whole snakes scene in code. Create draws the art once and returns a template whose
 * Build sets up the camera, field, sounds and controller, then the snakes, the bot, the edges and
 * the sticks. The snakes come before the bot and the sticks, because both need the finished heads.
 * Each snake is left hidden until SnakesController.SetStart shows it, and the tags and layers
 * given here decide what SnakesHead and SnakesCom react to.
 */
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The snakes scene: a mown field 24 × 42 units whose edges wrap ("Box" strips beyond the ends, "Porta" strips
/// beyond the sides), the two snakes (heads tagged "Player", segments tagged "Ball", each snake on its own
/// layer), the bot riding on the blue head, the sound table and the sticks. An orthographic camera of size 21.
/// </summary>
public static class SnakesTemplate
{
    public const string Name = "Snakes";
    public const float CameraSize = 21f;
    /// <summary>
    /// Pixels per world unit: 1920 / 42 is about 45.7, so the field picture fills the camera's
    /// height exactly.
    /// </summary>
    public const float Ppu = 1920f / (2 * CameraSize);
    public const int RedLayer = 8;
    public const int BlueLayer = 9;
    public const float HeadRadius = 0.5f;
    /// <summary>
    /// Smaller than the picture, whose radius is about 0.79 units (33 / 45.7 × 1.1), so bodies may
    /// overlap a little on screen before a head dies.
    /// </summary>
    public const float SegmentRadius = 0.45f;
    public static readonly Vector2 RedStart = new(-5, -12);
    public static readonly Vector2 BlueStart = new(5, 12);

    public static Template Create()
    {
        var art = SnakesArt.Create();
        var red = new Template("RedSegment", () => Segment(art.RedSegment, RedLayer));
        var blue = new Template("BlueSegment", () => Segment(art.BlueSegment, BlueLayer));
        return new(Name, () => Build(art, red, blue));
    }

    static GameObject Build(SnakesArt art, Template redSegment, Template blueSegment)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), CameraSize, Color.Hex("#3E8E36"));
        SceneParts.Sprite(root, "Field", Vector2.Zero, art.Field, -1000, Ppu);
        SceneParts.Sounds(root, ["Spawn", "Pop1", "Pop2", "Die"], 0.8f);

        var controller = root.AddComponent<SnakesController>();
        var red = Snake(root, "RedSnake", RedStart, 0, true, art.RedHead, redSegment, RedLayer);
        var blue = Snake(root, "BlueSnake", BlueStart, 180, false, art.BlueHead, blueSegment, BlueLayer);
        // Snake returns the head, but the controller needs its parent, so that showing a player
        // shows head and body together.
        controller.Players = [red.transform.parent!.gameObject, blue.transform.parent!.gameObject];

        // As a child of the blue head it moves and turns with it, and SnakesCom casts its rays
        // from its own transform.
        var com = SceneParts.Child(blue.gameObject, "ComInput", Vector3.Zero);
        var bot = com.AddComponent<SnakesCom>();
        bot.SnakesHead = blue;
        // The bot watches the red snake only: its own body is behind it and must not turn it away from free ground.
        bot.Layer = 1 << RedLayer;
        // Off by default; SetComEnviroment turns it on, and the bot's Start then puts itself in
        // place of the blue stick as the head's input.
        com.SetActive(false);
        controller.ComInput = com;

        // The end strips begin at 21.2, so a head of radius 0.5 touches one at about 20.7 and Wrap
        // sends it to -20.7. There it touches the opposite strip, and isPorta stops it from
        // wrapping straight back. The side strips begin at 12.
        Edge(root, SnakesHead.EndZoneTag, new Vector2(0, 22.2f), new Vector2(40, 2));
        Edge(root, SnakesHead.EndZoneTag, new Vector2(0, -22.2f), new Vector2(40, 2));
        Edge(root, SnakesHead.SideZoneTag, new Vector2(13, 0), new Vector2(2, 42));
        Edge(root, SnakesHead.SideZoneTag, new Vector2(-13, 0), new Vector2(2, 42));

        var canvas = SceneControls.InputCanvas(root, "SnakesInput");
        red.SnakesInput = Stick(canvas, "Player1Input", 1, red, art.Ring, art.RedKnob);
        blue.SnakesInput = Stick(canvas, "Player2Input", 2, blue, art.Ring, art.BlueKnob);
        controller.Player2Input = blue.SnakesInput.gameObject;
        return root;
    }

    static SnakesHead Snake(GameObject root, string name, Vector2 at, float turn, bool isRed, Picture headPicture, Template segment, int layer)
    {
        var snake = SceneParts.Child(root, name, Vector2.Zero);
        var go = SceneParts.Child(snake, name + "Head", at);
        go.tag = SnakesHead.HeadTag;
        go.layer = layer;
        go.transform.localEulerAngles = new Vector3(0, 0, turn);
        var rb = SceneParts.TopDownBody(go, 1f);
        rb.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var col = go.AddComponent<CircleCollider2D>();
        col.radius = HeadRadius;
        col.isTrigger = true;
        // The offset and scale belong to the child picture alone, so the collider keeps its
        // radius.
        var picture = SceneParts.Sprite(go, "Picture", new Vector2(0, 0.1f), headPicture, 60, Ppu);
        picture.transform.localScale = new Vector3(1.15f, 1.15f, 1);
        go.AddComponent<SnakesCorpo>().isHead = true;

        var head = go.AddComponent<SnakesHead>();
        head.IsRedPlayer = isRed;
        head.rb = rb;
        Color tint = isRed ? QVRControllerTemplate.Red : QVRControllerTemplate.Blue;
        head.SpawnEffect = Burst(go, "SpawnEffect", Color.white, tint.Shade(0.4f).WithAlpha(0), 30, 5f, 0.5f);
        head.DeadEffect = Burst(go, "DeadEffect", tint.Shade(0.3f), tint.Shade(-0.3f).WithAlpha(0), 40, 9f, 0.7f);

        // The body is the head's sibling, not its child, or the segments would be carried and
        // turned along with the head. IsSettling also knows a snake's own segments by this parent.
        var poolGo = SceneParts.Child(snake, name + "Body", Vector2.Zero);
        var pool = poolGo.AddComponent<SnakesPoolObject>();
        // Segment 0 takes this object as its target; later segments follow the one before.
        pool.Object = go;
        pool.ObjectTemplate = segment;
        var first = EngineObject.Instantiate(segment, poolGo.transform);
        first.SetActive(false);
        pool.Objects.Add(first);
        head.SnakesPoolObject = pool;
        // Hidden only once fully wired; SnakesHead.Start, which stores the start place and begins
        // the growth, waits until play shows the snake.
        snake.SetActive(false);
        return head;
    }

    static GameObject Segment(Picture picture, int layer)
    {
        var go = new GameObject("Segment") { tag = SnakesHead.SegmentTag, layer = layer };
        // No body: a segment is a bare collider placed by hand each step.
        go.AddComponent<CircleCollider2D>().radius = SegmentRadius;
        // SettingObject replaces the 39 with 39 - id, so segments nearer the head lie on top, all
        // below the head at 60.
        SceneParts.Sprite(go, "Picture", Vector2.Zero, picture, 39, Ppu).transform.localScale = new Vector3(1.1f, 1.1f, 1);
        var piece = go.AddComponent<SnakesCorpo>();
        var obj = go.AddComponent<SnakeObject>();
        obj.DontDestroy = true;
        piece.SnakeObject = obj;
        return go;
    }

    /// <summary>
    /// Both bursts end in a colour with alpha 0, so they fade out, and order 80 puts them above the
    /// head.
    /// </summary>
    static ParticleBurst Burst(GameObject parent, string name, Color start, Color end, int count, float speed, float life)
    {
        var burst = SceneParts.Child(parent, name, Vector2.Zero).AddComponent<ParticleBurst>();
        burst.count = count;
        burst.speed = speed;
        burst.life = life;
        burst.startSize = 0.45f;
        burst.endSize = 0.1f;
        burst.startColor = start;
        burst.endColor = end;
        burst.drag = 3f;
        burst.sortingOrder = 80;
        return burst;
    }

    static void Edge(GameObject root, string tag, Vector2 at, Vector2 size)
    {
        var go = SceneParts.Child(root, tag, at);
        go.tag = tag;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.isTrigger = true;
    }

    /// <summary>
    /// Press and release set the head's isTouch, without which it ignores its input and runs
    /// straight on. The bot has no stick, so SetBot sets isTouch itself.
    /// </summary>
    static SnakesInput Stick(Transform canvas, string name, int player, SnakesHead head, Picture ring, Picture knob)
    {
        var stick = SceneControls.Stick(canvas, name, player, ring, knob);
        stick.onPress.AddListener(head.PointDown);
        stick.onRelease.AddListener(head.PointUp);
        return stick.gameObject.AddComponent<SnakesInput>();
    }
}
