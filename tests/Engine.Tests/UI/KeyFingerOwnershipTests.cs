namespace Engine.Tests.UI;

/// <summary>A key-driven finger belongs to its control: it presses nothing else, even a button lying over it.</summary>
public class KeyFingerOwnershipTests
{
    [Fact]
    public void A_drag_finger_of_a_touch_area_never_presses_a_button_over_it()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var pad = UIFactory.Rect(canvas.transform, "Pad", Vector2.Zero, new Vector2(540, 960), new Vector2(1080, 1920)).gameObject.AddComponent<TouchArea>();
        pad.player = 2;
        pad.keyMode = VirtualFingerMode.Drag;
        // The shell's exit button sits over the middle of the pad, where the key finger goes down.
        int clicks = 0;
        var exit = UIFactory.Button(canvas.transform, "Exit", Vector2.Zero, new Vector2(540, 960), new Vector2(200, 200), Color.white);
        exit.onClick.AddListener(() => clicks++);

        host.Input.KeyDown(KeyCode.RightArrow);
        host.Step(3);
        host.Input.KeyUp(KeyCode.RightArrow);
        host.Step(3);

        Assert.Equal(0, clicks);
        // The button covers the pad where the finger lands, so the pad does not get it either.
        Assert.False(pad.isPressed);

        // A real finger on the button still clicks it.
        host.Input.TouchDown(1, new Vector2(540, 960));
        host.Step();
        host.Input.TouchUp(1);
        host.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_world_drag_finger_reaches_the_touches_and_no_ui()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        int clicks = 0;
        var exit = UIFactory.Button(canvas.transform, "Exit", Vector2.Zero, new Vector2(540, 960), new Vector2(200, 200), Color.white);
        exit.onClick.AddListener(() => clicks++);
        var surface = new GameObject("Paddle").AddComponent<WorldDragSurface>();
        surface.player = 1;
        surface.speed = 600;
        surface.origin = () => new Vector2(540, 960);
        surface.bounds = () => new Rect(400, 900, 300, 100);
        host.Step();

        host.Input.KeyDown(KeyCode.D);
        host.Step(30);
        var t = Assert.Single(Input.touches);
        Assert.True(t.isVirtual);
        // From the origin at 600 a second for half a second, stopped at the bounds' right edge.
        Assert.Equal(700, t.position.X, 1);
        host.Input.KeyUp(KeyCode.D);
        host.Step(3);
        Assert.Equal(0, clicks);

        surface.isLive = () => false;
        host.Input.KeyDown(KeyCode.D);
        host.Step(3);
        Assert.Empty(Input.touches);
    }
}
