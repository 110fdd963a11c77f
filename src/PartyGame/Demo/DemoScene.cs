namespace PartyGame.Demo;

/// <summary>
/// The engine's showcase until the game's menus take over: the two players' pucks circling with trails, a
/// spinning badge throwing sparks, a card with a lit 3D corner and the title in the real font.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    public static void Build()
    {
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = Screen.ReferenceHeight / 200f;
        cam.backgroundColor = DemoPictures.Night;
        camGo.transform.position = new Vector3(0, 0, -10);

        Sprite("GlowRed", DemoPictures.Glow(DemoPictures.Red, 520), new Vector2(-1.5f, -6.2f), -20);
        Sprite("GlowBlue", DemoPictures.Glow(DemoPictures.Blue, 520), new Vector2(1.5f, 6.2f), -20);

        Puck("Player1Puck", DemoPictures.Red, new Vector2(0, -5.4f), 0f);
        Puck("Player2Puck", DemoPictures.Blue, new Vector2(0, 5.4f), MathF.PI);

        var badge = Sprite("Badge", DemoPictures.StarBadge(), new Vector2(2.9f, -2.6f), 5);
        badge.AddComponent<Spin>().degreesPerSecond = -40;
        var sparks = badge.AddComponent<ParticleBurst>();
        sparks.count = 22;
        sparks.speed = 4.2f;
        sparks.life = 0.9f;
        sparks.startSize = 0.24f;
        sparks.endSize = 0.04f;
        sparks.startColor = DemoPictures.Gold;
        sparks.endColor = DemoPictures.Gold.WithAlpha(0);
        sparks.gravity = -3f;
        sparks.loop = true;
        sparks.interval = 1.1f;
        sparks.sortingOrder = 6;
        sparks.Play();

        World.Current.AddSystem(new DemoOverlay());
    }

    static GameObject Sprite(string name, Picture picture, Vector2 at, int order)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(at.X, at.Y, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.picture = picture;
        sr.sortingOrder = order;
        return go;
    }

    static void Puck(string name, Color color, Vector2 centre, float phase)
    {
        var go = Sprite(name, DemoPictures.Puck(color, name), centre, 10);
        var orbit = go.AddComponent<Orbit>();
        orbit.centre = centre;
        orbit.phase = phase;
        var trail = go.AddComponent<TrailRenderer>();
        trail.time = 0.55f;
        trail.startWidth = 1.1f;
        trail.endWidth = 0.05f;
        trail.startColor = color.WithAlpha(0.55f);
        trail.endColor = color.WithAlpha(0f);
        trail.sortingOrder = 8;
    }
}

/// <summary>Moves its object along a lazy figure of eight.</summary>
public sealed class Orbit : MonoBehaviour
{
    public Vector2 centre;
    public float phase;
    public Vector2 radius = new(3.2f, 1.3f);
    public float speed = 1.25f;

    protected override void Update()
    {
        float t = Time.time * speed + phase;
        var p = centre + new Vector2(MathF.Sin(t) * radius.X, MathF.Sin(t * 2f) * radius.Y);
        transform.position = new Vector3(p.X, p.Y, 0);
    }
}

/// <summary>Turns its object about z at a steady rate.</summary>
public sealed class Spin : MonoBehaviour
{
    public float degreesPerSecond = 45f;

    protected override void Update() => transform.Rotate(0, 0, degreesPerSecond * Time.deltaTime);
}
