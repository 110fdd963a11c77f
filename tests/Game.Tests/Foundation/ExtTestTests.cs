/*
 * Runs the ExtTest demo component in a headless world, with the audio kit started in the
 * constructor because the music switch depends on it. One test drives the component by key input
 * and frame steps, the other runs its fade coroutine over simulated time. Static audio state is
 * cleared before and after each test.
 */
using Engine;
using Zel;

namespace Game.Tests.Foundation;

public sealed class ExtTestTests : IDisposable
{
    readonly StoreWorld _w = new();

    public ExtTestTests()
    {
        global::Zel.Audio.ForgetKit();
        AudioInitiator.instance = null;
        var asset = ScriptableObject.CreateInstance<global::Zel.Audio>();
        asset.name = "Audio";
        Resources.Register("Audio", asset);
        new GameObject("Audio Initiator").AddComponent<AudioInitiator>();
    }

    public void Dispose()
    {
        Resources.Unregister("Audio");
        global::Zel.Audio.ForgetKit();
        AudioInitiator.instance = null;
        _w.Dispose();
    }

    [Fact]
    public void The_A_key_toggles_music_and_the_switch_picture_follows()
    {
        var canvas = UIFactory.Canvas("Canvas");
        var on = Picture.Create("On").Build();
        var off = Picture.Create("Off").Build();
        var music = UIFactory.Image(canvas.transform, "Music", default, default, new System.Numerics.Vector2(100, 100), Color.white);
        var demo = canvas.gameObject.AddComponent<ExtTest>();
        demo.musicImg = music;
        demo.enable = on;
        demo.disable = off;
        _w.Host.Step();
        Assert.Same(on, music.sprite);
        // The key is down for one step and released before the next, so the press counts as one
        // toggle; the extra step lets the picture catch up.
        _w.Host.Input.KeyDown(KeyCode.A);
        _w.Host.Step();
        _w.Host.Input.KeyUp(KeyCode.A);
        _w.Host.Step();
        Assert.Same(off, music.sprite);
        Assert.False(global::Zel.Audio.Data.instance.enableMusic);
    }

    [Fact]
    public void TestYield_fades_the_image_to_clear_over_a_second()
    {
        var canvas = UIFactory.Canvas("Canvas");
        var img = UIFactory.Image(canvas.transform, "Fade", default, default, new System.Numerics.Vector2(100, 100), Color.white);
        var demo = canvas.gameObject.AddComponent<ExtTest>();
        demo.testImg = img;
        demo.StartCoroutine(demo.TestYield());
        _w.Host.RunSeconds(0.5f);
        // Half of a one-second fade leaves alpha near 0.5, with a margin for frame steps. The next
        // 0.6 seconds pass the end, at 1.1 in total.
        Assert.InRange(img.color.a, 0.4f, 0.6f);
        _w.Host.RunSeconds(0.6f);
        Assert.True(img.color.a < 0.05f);
    }
}
