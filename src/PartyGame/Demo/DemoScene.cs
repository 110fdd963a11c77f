namespace PartyGame.Demo;

/// <summary>
/// The engine's showcase: widgets, pictures, tweens, the on-screen controls and synthesised sounds on one
/// screen, opened with --demo.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    /// <summary>Out of the way of the game's own scene numbers.</summary>
    public const int Index = 900;

    /// <summary>Registers the showcase and opens it.</summary>
    public static void Open()
    {
        SceneManager.RegisterScene(Index, Name, Build);
        SceneManager.LoadScene(Index);
    }

    public static void Build()
    {
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = Screen.ReferenceHeight / 200f;
        cam.backgroundColor = DemoPictures.Night;
        camGo.transform.position = new Vector3(0, 0, -10);

        // World layer: soft glows behind the cards and a spinning badge throwing sparks beside the title.
        Sprite("GlowRed", DemoPictures.Glow(DemoPictures.Red, 620), new Vector2(-4.2f, -5.5f), -20);
        Sprite("GlowBlue", DemoPictures.Glow(DemoPictures.Blue, 620), new Vector2(4.2f, 5.8f), -20);
        Sprite("GlowGold", DemoPictures.Glow(DemoPictures.Gold, 360), new Vector2(-3.9f, 7.9f), -19);

        var badge = Sprite("Badge", DemoPictures.StarBadge(), new Vector2(-3.9f, 7.85f), 5);
        badge.transform.localScale = new Vector3(0.85f, 0.85f, 1);
        badge.AddComponent<Spin>().degreesPerSecond = -40;
        var sparks = badge.AddComponent<ParticleBurst>();
        sparks.count = 18;
        sparks.speed = 3.2f;
        sparks.life = 0.8f;
        sparks.startSize = 0.2f;
        sparks.endSize = 0.03f;
        sparks.startColor = DemoPictures.Gold;
        sparks.endColor = DemoPictures.Gold.WithAlpha(0);
        sparks.gravity = -3f;
        sparks.loop = true;
        sparks.interval = 1.1f;
        sparks.sortingOrder = 6;
        sparks.Play();

        DemoShowcase.Build();
        OutlineMaterials.Register();
        DemoLibrary.Build(DemoShowcase.LibraryWindowCentre);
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
}

/// <summary>Turns its object about z at a steady rate.</summary>
public sealed class Spin : MonoBehaviour
{
    public float degreesPerSecond = 45f;

    protected override void Update() => transform.Rotate(0, 0, degreesPerSecond * Time.deltaTime);
}
