/*
 * Builds small scenes in a headless host and checks the draw commands that rendering them records.
 * The tests place a tagged camera and named renderers, step the host once, render the world into
 * the host's draw list and read that list back. List order is paint order, so a later command
 * covers an earlier one.
 */
namespace Engine.Tests.Drawing;

public class RenderSystemTests
{
    static Picture Dot(string name) => Picture.Create(name).Circle(Vector2.Zero, 10, Color.white).Build();

    static Camera MainCamera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        go.transform.position = new Vector3(0, 0, -10);
        return cam;
    }

    static SpriteRenderer Sprite(string name, string layer, int order, float z = 0)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(0, 0, z);
        var sr = go.AddComponent<SpriteRenderer>();
        // Picture and object share one name, so a circle's label identifies its sprite whichever
        // of the two it is taken from.
        sr.picture = Dot(name);
        sr.sortingLayerName = layer;
        sr.sortingOrder = order;
        return sr;
    }

    static string[] DrawnLabels(HeadlessHost host)
    {
        host.World.Render(host.Draw);
        return host.Draw.Commands.ToArray().Where(c => c.Kind == DrawKind.Circle).Select(c => c.Label!).ToArray();
    }

    [Fact]
    public void Layers_then_order_then_distance_decide_who_paints_last()
    {
        using var host = new HeadlessHost();
        SortingLayer.Define("SortTestBack", "SortTestPieces", "SortTestFx");
        MainCamera();
        // The orders run against the layers: spark has -50 and still ends on top, sky has 100 and
        // still lies under both pieces.
        Sprite("spark", "SortTestFx", -50);
        Sprite("piece-high", "SortTestPieces", 5);
        Sprite("piece-low", "SortTestPieces", 1);
        Sprite("sky", "SortTestBack", 100);
        // Layer and order tie here, so depth decides. Seen from the camera at z -10, near is 5
        // units away and far is 15, and the farther one paints first.
        Sprite("near", "Default", 0, z: -5);
        Sprite("far", "Default", 0, z: 5);
        host.Step();

        // "Default" is band 0; the bands defined later paint over it.
        Assert.Equal(["far", "near", "sky", "piece-low", "piece-high", "spark"], DrawnLabels(host));
    }

    [Fact]
    public void Hidden_disabled_and_culled_renderers_are_not_drawn()
    {
        using var host = new HeadlessHost();
        var cam = MainCamera();
        Sprite("shown", "Default", 0);
        Sprite("disabled", "Default", 0).enabled = false;
        Sprite("hidden", "Default", 0).gameObject.SetActive(false);
        var culled = Sprite("culled", "Default", 0);
        culled.gameObject.layer = 5;
        // The mask has bit 5 cleared, so this camera skips the sprite on layer 5 although it is
        // active and enabled.
        cam.cullingMask = ~(1 << 5);
        host.Step();
        Assert.Equal(["shown"], DrawnLabels(host));
    }

    [Fact]
    public void A_frame_starts_with_the_camera_colour_and_3D_comes_before_2D()
    {
        using var host = new HeadlessHost();
        var cam = MainCamera();
        cam.backgroundColor = new Color(0.1f, 0.2f, 0.3f);
        // Even an order of -100 does not pull the circle in front of the 3D block.
        Sprite("flat", "Default", -100);
        new GameObject("box").AddComponent<MeshRenderer>().primitive = PrimitiveKind.Cube;
        host.Step();
        host.World.Render(host.Draw);
        var kinds = host.Draw.Commands.ToArray().Select(c => c.Kind).ToArray();
        Assert.Equal([DrawKind.ClearScreen, DrawKind.Begin3D, DrawKind.Mesh3D, DrawKind.End3D, DrawKind.Circle], kinds);
        Assert.Equal(cam.backgroundColor, host.Draw[0].Color);
    }
}
