/*
 * Loads the demo scene in a headless host and checks its health bars, spinning coin and outlined
 * cube. The constructor registers and loads the scene and steps three frames, so each test finds
 * its objects by name in a running scene.
 */
using Engine;
using Engine.Materials;
using PartyGame.Demo;

namespace Game.Tests.Showcase;

/// <summary>The showcase's library card: the health bars, the spinning coin and the outlined cube.</summary>
public sealed class ShowcaseLibraryTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public ShowcaseLibraryTests()
    {
        Debug.writeToConsole = false;
        // The outline meshes are kept statically, so they are dropped before and after each test.
        TwoPlayerOutline.ForgetMeshes();
        SceneManager.RegisterScene(DemoScene.Index, DemoScene.Name, DemoScene.Build);
        SceneManager.LoadScene(DemoScene.Index);
        _host.Step(3);
    }

    public void Dispose()
    {
        TwoPlayerOutline.ForgetMeshes();
        _host.Dispose();
    }

    [Fact]
    public void The_knights_bars_drain_show_and_hide_at_full()
    {
        var bar = GameObject.Find("Red Knight")!.GetComponentInChildren<Zel.Health>()!;
        var seen = new HashSet<bool>();
        for (int i = 0; i < 240; i++)
        {
            _host.Step();
            seen.Add(bar.GetComponent<SpriteRenderer>()!.enabled);
        }
        // Two distinct values mean the bar was seen both shown and hidden within the 240 frames.
        Assert.Equal(2, seen.Count);
        Assert.Equal(2, Zel.HealthManager.instance!.Healths.Count);
    }

    [Fact]
    public void The_coin_turns_frame_by_frame_and_the_cube_is_drawn_with_its_outline_passes()
    {
        var coin = GameObject.Find("Spinning Coin")!.GetComponent<SpriteRenderer>()!;
        var first = coin.sprite;
        _host.RunSeconds(0.3f);
        Assert.NotSame(first, coin.sprite);

        var list = new DrawList();
        _host.World.Render(list);
        var passes = new RecordingShaderPasses();
        passes.Replay(list);
        // Order and count both matter: the mask pass comes first, then the fill, with no other
        // pass recorded.
        Assert.Equal([OutlineMaterials.MaskShader, OutlineMaterials.FillShader], passes.Passes.Select(p => p.Shader));
    }
}
