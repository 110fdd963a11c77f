/*
 * Sends a simulated touch through a canvas button and counts the press, release and hover events
 * it raises. The 600 × 600 image sits at the canvas centre, so a touch at mid-screen lands on it.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Foundation;

public sealed class ZelButtonTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void One_click_tells_one_release_and_holding_tells_hover_each_frame()
    {
        var canvas = UIFactory.Canvas("Canvas");
        var image = UIFactory.Image(canvas.transform, "Jump", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 600), Color.white);
        var button = image.gameObject.AddComponent<global::Zel.UI.Button>();
        int downs = 0, ups = 0, hovers = 0;
        button.onPointerDown.AddListener(() => downs++);
        button.onPointerUp.AddListener(() => ups++);
        button.onPointerHover.AddListener(() => hovers++);
        var centre = new Vector2(Screen.width / 2f, Screen.height / 2f);

        _host.Input.TouchDown(0, centre);
        _host.Step(4);
        Assert.True(button.isPointerDown);
        // The range leaves room for the frames the press needs to register.
        Assert.InRange(hovers, 2, 4);
        _host.Input.TouchUp(0);
        // The extra frames would expose a repeated release and give the clicked flag time to
        // clear.
        _host.Step(10);

        Assert.Equal((1, 1), (downs, ups));
        Assert.False(button.isClicked);
    }
}
