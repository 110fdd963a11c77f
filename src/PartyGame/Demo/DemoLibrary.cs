using Engine.Materials;
using Zel;

namespace PartyGame.Demo;

/// <summary>
/// The library card's world pieces, seen through its glass: knights with health bars that drain and refill, a
/// coin spinning frame by frame, and an outlined cube on the "Bot" layer.
/// </summary>
public static class DemoLibrary
{
    /// <summary>Builds the pieces around world point <paramref name="centre"/>, the middle of the card's window.</summary>
    public static void Build(Vector2 centre)
    {
        HealthBars(centre + new Vector2(-2.55f, 0.15f));
        Coin(centre + new Vector2(0f, 0.3f));
        OutlinedCube(centre + new Vector2(2.6f, 0.3f));
    }

    static void HealthBars(Vector2 at)
    {
        var manager = new GameObject("Health Bars").AddComponent<HealthManager>();
        manager.Source = new Template("HealthBar", BuildBar);
        manager.position = new Vector3(0, 0.88f, 0);
        manager.lockRotation = true;
        var colours = new[] { DemoPictures.Red, DemoPictures.Blue };
        for (int i = 0; i < 2; i++)
        {
            var knight = new GameObject(i == 0 ? "Red Knight" : "Blue Knight");
            knight.transform.position = new Vector3(at.X + (i - 0.5f) * 1.5f, at.Y, 0);
            var sr = knight.AddComponent<SpriteRenderer>();
            sr.picture = DemoPictures.Puck(colours[i], knight.name);
            sr.sortingOrder = 10;
            knight.transform.localScale = new Vector3(0.7f, 0.7f, 1);
            var bar = manager.CreateHealth(20, Vector3.Zero, knight.transform);
            var drain = knight.AddComponent<HealthDrain>();
            drain.bar = bar;
            drain.phase = i * 7;
        }
    }

    /// <summary>The bar template: a frame whose material tells the fill, and the fill that shows it.</summary>
    static GameObject BuildBar()
    {
        var go = new GameObject("HealthBar");
        var frame = go.AddComponent<SpriteRenderer>();
        frame.picture = Picture.Create("BarFrame")
            .RoundedRect(Vector2.Zero, new Vector2(128, 24), 12, new Paint(Fill.Solid(Color.Hex("#10142E")), new Outline(Color.white.WithAlpha(0.7f), 3)).WithShadow(6))
            .Build();
        frame.sortingOrder = 20;
        go.AddComponent<Health>();
        var fill = new GameObject("Fill");
        fill.transform.SetParent(go.transform, false);
        fill.transform.localPosition = new Vector3(-0.58f, 0, 0);
        var fillSprite = fill.AddComponent<SpriteRenderer>();
        // Drawn from its left end, so scaling x empties it towards the left.
        fillSprite.picture = Picture.Create("BarFill")
            .RoundedRect(new Vector2(58, 0), new Vector2(116, 14), 7, new Paint(Fill.Linear(Color.Hex("#F87171"), Color.Hex("#34D399"), 0f)))
            .Build();
        fillSprite.sortingOrder = 21;
        go.AddComponent<MaterialFill>().fill = fillSprite;
        return go;
    }

    static void Coin(Vector2 at)
    {
        var coin = new GameObject("Spinning Coin");
        coin.transform.position = new Vector3(at.X, at.Y, 0);
        var sr = coin.AddComponent<SpriteRenderer>();
        sr.sortingOrder = 10;
        coin.SetActive(false);
        var anim = coin.AddComponent<SpriteAnimation>();
        anim.frameRate = 12;
        anim.Loop = true;
        for (int i = 0; i < 10; i++) anim.Frames.Add(CoinFrame(i, 10));
        sr.picture = anim.Frames[0];
        coin.SetActive(true);
    }

    /// <summary>One tenth of a turn of a gold coin seen edge-on as it spins.</summary>
    static Picture CoinFrame(int i, int count)
    {
        float turn = MathF.Cos(MathF.Tau * i / count);
        float width = MathF.Max(10, 80 * MathF.Abs(turn));
        var face = turn >= 0 ? Color.Hex("#FFD45C") : Color.Hex("#E0A526");
        var b = Picture.Create("Coin" + i)
            .Ellipse(Vector2.Zero, new Vector2(width, 80), new Paint(Fill.Solid(Color.Hex("#B45309"))).WithShadow(10))
            .Ellipse(Vector2.Zero, new Vector2(MathF.Max(6, width - 10), 70), new Paint(Fill.Vertical(face.Shade(0.2f), face.Shade(-0.15f))));
        if (width > 40) b.Star(Vector2.Zero, 5, width * 0.42f, width * 0.18f, Fill.Solid(Color.Hex("#B45309").WithAlpha(0.8f)));
        return b.Build();
    }

    static void OutlinedCube(Vector2 at)
    {
        int bot = BotLayer();
        var robot = new GameObject("Outlined Cube");
        robot.transform.position = new Vector3(at.X, at.Y, 0);
        var body = new GameObject("Body") { layer = bot };
        body.transform.SetParent(robot.transform, false);
        body.transform.localScale = new Vector3(0.95f, 0.95f, 0.95f);
        body.AddComponent<MeshFilter>().sharedMesh = DemoMeshes.SplitCube();
        var renderer = body.AddComponent<MeshRenderer>();
        renderer.primitive = PrimitiveKind.Custom;
        renderer.color = Color.Hex("#A78BFA");
        renderer.sharedMaterial = new Material(MeshRenderer.StandardShader) { name = "Cube" };
        body.AddComponent<Tumble>();
        var outline = robot.AddComponent<TwoPlayerOutline>();
        outline.outlineColor = DemoPictures.Gold;
        outline.outlineWidth = 14;
        robot.AddComponent<ShowOutlineOnStart>();
    }

    /// <summary>The "Bot" layer, named in the first free slot when the game has not named it yet.</summary>
    static int BotLayer()
    {
        int layer = LayerMask.NameToLayer(TwoPlayerOutline.LayerName);
        if (layer >= 0) return layer;
        for (int i = 8; i < LayerMask.LayerCount; i++)
            if (LayerMask.LayerToName(i).Length == 0)
            {
                LayerMask.SetLayerName(i, TwoPlayerOutline.LayerName);
                return i;
            }
        return 0;
    }
}
