/*
 * Checks which control a finger reaches when overlays, canvas order, canvas groups and rotation
 * come into play. The tests build controls through UIFactory or UIRig, then tap or move fingers
 * through host.Input. Input takes effect when the host steps, so they step before reading a
 * control's state or a log. Positions are in a screen space of 1080 by 1920 with the origin at the
 * bottom left.
 */
namespace Engine.Tests.UI;

public class HitTestTests
{
    [Fact]
    public void A_tap_clicks_the_button_under_it_and_nothing_else()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var (_, clicks) = UIRig.CountingButton(canvas.transform, "Play", new Vector2(300, 400), new Vector2(200, 100));

        // The button covers x 200 to 400 and y 350 to 450, so the first tap is inside and the
        // second is 200 units past its right edge.
        UIRig.Tap(host, new Vector2(310, 420));
        UIRig.Tap(host, new Vector2(600, 420));

        Assert.Equal(["Play"], clicks);
        Assert.True(EventSystem.IsPointerOverUI(new Vector2(300, 400)));
        Assert.False(EventSystem.IsPointerOverUI(new Vector2(600, 420)));
    }

    [Fact]
    public void Leaving_the_button_before_lifting_is_no_click()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var (button, clicks) = UIRig.CountingButton(canvas.transform, "Play", new Vector2(300, 400), new Vector2(200, 100));
        host.Input.TouchDown(1, new Vector2(300, 400));
        host.Step();
        Assert.True(button.isPressed);
        host.Input.TouchMove(1, new Vector2(800, 900));
        host.Step();
        // The press ends as soon as the finger is off the button, while it is still down, and the
        // later lift then finds nothing to click.
        Assert.False(button.isPressed);
        host.Input.TouchUp(1);
        host.Step();
        Assert.Empty(clicks);
    }

    public enum Cover { OverlayImage, OverlayOnHigherCanvas, GroupNotBlocking, OverlayTextOnly, NonInteractable }

    [Theory]
    [InlineData(Cover.OverlayImage, false)]
    [InlineData(Cover.OverlayOnHigherCanvas, false)]
    [InlineData(Cover.GroupNotBlocking, true)]
    [InlineData(Cover.OverlayTextOnly, true)]
    [InlineData(Cover.NonInteractable, false)]
    public void An_overlay_panel_blocks_the_input_beneath_it(Cover cover, bool clickReaches)
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var (button, clicks) = UIRig.CountingButton(canvas.transform, "Play", new Vector2(300, 400), new Vector2(200, 100));
        switch (cover)
        {
            case Cover.OverlayImage:
                // Alpha plays no part in blocking: a fully clear image still takes the touch.
                UIFactory.Panel(canvas.transform, "Overlay").gameObject.AddComponent<Image>().color = Color.clear;
                break;
            case Cover.OverlayOnHigherCanvas:
                var top = UIFactory.Canvas("Popup", sortingOrder: 5);
                UIFactory.Panel(top.transform, "Dim").gameObject.AddComponent<Image>().color = new Color(0, 0, 0, 0.5f);
                // Created first and so earlier in the hierarchy, the higher sorting order still puts it on top.
                top.transform.SetAsFirstSibling();
                break;
            case Cover.GroupNotBlocking:
                var panel = UIFactory.Panel(canvas.transform, "Overlay");
                panel.gameObject.AddComponent<Image>();
                // The image lies over the button, but its group lets touches through.
                panel.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
                break;
            case Cover.OverlayTextOnly:
                // A label takes no touches, so the button still gets the tap.
                UIFactory.Label(canvas.transform, "Caption", "Hello", 40, Color.white);
                break;
            case Cover.NonInteractable:
                // Nothing is laid over the button here; it refuses the click itself.
                button.interactable = false;
                break;
        }
        UIRig.Tap(host, new Vector2(300, 400));
        Assert.Equal(clickReaches, clicks.Count == 1);
    }

    [Fact]
    public void A_panel_turned_half_a_turn_hit_tests_and_draws_turned()
    {
        using var host = new HeadlessHost { RecordDrawing = true };
        var canvas = UIFactory.Canvas("Canvas");
        // The panel fills the upper half, y 960 to 1920. Unturned, the button would sit at (100,
        // 1060); turned about the panel's centre (540, 1440) it lands at (980, 1820).
        var half = UIFactory.Rect(canvas.transform, "Player2", new Vector2(0.5f, 0.75f), Vector2.Zero, new Vector2(1080, 960)).FacePlayer2();
        // 100 units in from the panel's own bottom-left corner, which after the half turn is the screen's top right.
        var (_, clicks) = UIRig.CountingButton(half, "Ready", new Vector2(100, 100), new Vector2(120, 120));

        // A click from this tap would mean that the hit test ignored the rotation.
        UIRig.Tap(host, new Vector2(100, 1060));
        Assert.Empty(clicks);
        UIRig.Tap(host, new Vector2(1080 - 100, 1920 - 100));
        Assert.Equal(["Ready"], clicks);

        var rect = host.Draw.Commands.ToArray().Single(c => c.Kind == DrawKind.RoundedRect);
        Assert.Equal(980, rect.Position.X, 2);
        Assert.Equal(1820, rect.Position.Y, 2);
        Assert.Equal(180, Vec.Wrap360(rect.Rotation), 2);
    }

    [Fact]
    public void Each_finger_gets_its_own_events()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var left = UIFactory.Image(canvas.transform, "Left", Vector2.Zero, new Vector2(200, 200), new Vector2(200, 200), Color.white)
            .gameObject.AddComponent<TouchArea>();
        var right = UIFactory.Image(canvas.transform, "Right", Vector2.Zero, new Vector2(800, 200), new Vector2(200, 200), Color.white)
            .gameObject.AddComponent<TouchArea>();
        var log = new List<string>();
        left.onPointerDown.AddListener(e => log.Add("L down " + e.pointerId));
        left.onPointerUp.AddListener(e => log.Add("L up " + e.pointerId));
        right.onPointerDown.AddListener(e => log.Add("R down " + e.pointerId));
        right.onPointerUp.AddListener(e => log.Add("R up " + e.pointerId));

        // The host's ids 10 and 20 do not appear in the events: pointer ids are given in order of
        // landing, 0 and 1, and the second finger stays 1 after the first has lifted.
        host.Input.TouchDown(10, new Vector2(200, 200));
        host.Step();
        host.Input.TouchDown(20, new Vector2(800, 200));
        host.Step();
        Assert.True(left.isPressed && right.isPressed);
        host.Input.TouchUp(10);
        host.Step();
        Assert.False(left.isPressed);
        Assert.True(right.isPressed);
        host.Input.TouchUp(20);
        host.Step();
        Assert.Equal(["L down 0", "R down 1", "L up 0", "R up 1"], log);
    }
}
