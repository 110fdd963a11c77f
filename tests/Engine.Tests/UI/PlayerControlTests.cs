/*
 * Checks how keyboard keys act as virtual fingers on the controls of the player who owns them, and
 * how a Joystick turns a finger into a direction. Area and Stick build controls and set their
 * player; the tests then hold a key or move a touch through host.Input, step the host and read the
 * control or Input.touches. Ten steps move a key finger 100 units at speed 600, so one step is a
 * sixtieth of a second.
 */
namespace Engine.Tests.UI;

public class PlayerControlTests
{
    static TouchArea Area(Transform parent, string name, int player, Vector2 at)
    {
        var area = UIFactory.Rect(parent, name, Vector2.Zero, at, new Vector2(300, 300)).gameObject.AddComponent<TouchArea>();
        area.player = player;
        return area;
    }

    [Theory]
    [InlineData(KeyCode.F, true, false)]
    [InlineData(KeyCode.Space, true, false)]
    [InlineData(KeyCode.Return, false, true)]
    [InlineData(KeyCode.W, false, false)]
    public void A_held_key_is_a_held_finger_on_its_owners_touch_area(KeyCode key, bool p1Down, bool p2Down)
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var red = Area(canvas.transform, "Red", 1, new Vector2(300, 300));
        var blue = Area(canvas.transform, "Blue", 2, new Vector2(800, 1600));
        var ups = new List<string>();
        red.onPointerUp.AddListener(_ => ups.Add("red"));
        blue.onPointerUp.AddListener(_ => ups.Add("blue"));

        // F and Space belong to player 1 and Return to player 2, while W, a movement key, presses
        // neither area in its default key mode.
        host.Input.KeyDown(key);
        host.Step(5);
        Assert.Equal(p1Down, red.isPressed);
        Assert.Equal(p2Down, blue.isPressed);
        host.Input.KeyUp(key);
        host.Step(2);
        Assert.False(red.isPressed || blue.isPressed);
        // The owner's area must report one release and the other area none, although the key was
        // held for five frames.
        Assert.Equal(p1Down ? ["red"] : p2Down ? ["blue"] : [], ups);
    }

    [Fact]
    public void Movement_keys_drag_a_finger_across_the_owners_drag_surface()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var pad = Area(canvas.transform, "Pad", 1, new Vector2(300, 300));
        pad.keyMode = VirtualFingerMode.Drag;
        pad.keyDragSpeed = 600;
        host.Input.KeyDown(KeyCode.D);
        host.Step(10);
        Assert.True(pad.isPressed);
        var t = Input.touches.Single();
        Assert.True(t.isVirtual);
        Assert.Equal(1, t.virtualPlayer);
        // From the centre at 600 units a second, held inside the 300-wide pad.
        Assert.Equal(400, t.position.X, 1);
        // Sixty more steps would carry the finger to x 1000, but the pad spans 150 to 450, so it
        // stops at the right edge.
        host.Step(60);
        Assert.Equal(450, Input.touches.Single().position.X, 1);
        host.Input.KeyUp(KeyCode.D);
        host.Step(2);
        Assert.False(pad.isPressed);
    }

    [Fact]
    public void A_drag_surface_moved_after_it_was_set_up_keeps_the_key_finger_inside_its_new_place()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var pad = Area(canvas.transform, "Pad", 1, new Vector2(300, 300));
        pad.keyMode = VirtualFingerMode.Drag;
        pad.keyDragSpeed = 600;
        pad.rectTransform.anchoredPosition = new Vector2(700, 900); // slid in by the panel after it was built
        host.Input.KeyDown(KeyCode.D);
        // The key is held long enough to reach an edge: the moved pad spans x 550 to 850. Bounds
        // kept from the first position would stop the finger at 450.
        host.Step(60);
        Assert.True(pad.isPressed);
        Assert.Equal(new Vector2(850, 900), Input.touches.Single().position);
    }

    [Fact]
    public void A_key_presses_its_owners_button_and_draws_the_key_on_it()
    {
        using var host = new HeadlessHost { RecordDrawing = true };
        var canvas = UIFactory.Canvas("Canvas");
        var (button, clicks) = UIRig.CountingButton(canvas.transform, "Jump", new Vector2(540, 1700), new Vector2(300, 200));
        button.rectTransform.FacePlayer2();
        button.player = 2;
        host.Input.KeyDown(KeyCode.Return);
        host.Step();
        Assert.True(button.isPressed);
        // The click comes on release, as with a real finger, so the key must go up and a frame
        // must pass before clicks is read.
        host.Input.KeyUp(KeyCode.Return);
        host.Step();
        Assert.Equal(["Jump"], clicks);
        // Commands hold one frame's drawing, so Single finds one badge although two frames were
        // stepped.
        var badge = host.Draw.Commands.ToArray().Single(c => c.Kind == DrawKind.Text && c.Text == "ENTER");
        Assert.Equal(180, Vec.Wrap360(badge.Rotation), 2);
    }

    [Fact]
    public void A_key_finger_does_not_reach_a_control_under_an_overlay()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var red = Area(canvas.transform, "Red", 1, new Vector2(300, 300));
        // Sorting order 10 puts this panel above the first canvas, over the place where the key
        // finger lands.
        UIFactory.Panel(UIFactory.Canvas("Pause", 10).transform, "Dim").gameObject.AddComponent<Image>();
        host.Input.KeyDown(KeyCode.F);
        host.Step(3);
        Assert.False(red.isPressed);
    }

    static Joystick Stick(Transform parent, JoystickType type, int player, Vector2 at, bool turned = false)
    {
        var area = UIFactory.Rect(parent, "Stick", Vector2.Zero, at, new Vector2(500, 500));
        if (turned) area.FacePlayer2();
        var bg = UIFactory.Image(area, "Background", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200), Color.gray).rectTransform;
        var knob = UIFactory.Image(bg, "Handle", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80, 80), Color.white).rectTransform;
        // Left as targets, the two images would lie over the area and be hit in place of the
        // object that holds the Joystick.
        bg.GetComponent<Image>()!.raycastTarget = false;
        knob.GetComponent<Image>()!.raycastTarget = false;
        var stick = area.gameObject.AddComponent<Joystick>();
        stick.background = bg;
        stick.handle = knob;
        stick.joystickType = type;
        stick.player = player;
        return stick;
    }

    [Theory]
    [InlineData(false, KeyCode.D, 1f, 0f)]
    [InlineData(false, KeyCode.W, 0f, 1f)]
    [InlineData(true, KeyCode.RightArrow, 1f, 0f)]
    [InlineData(true, KeyCode.DownArrow, 0f, -1f)]
    public void Movement_keys_steer_the_owners_stick_in_screen_axes(bool turned, KeyCode key, float h, float v)
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        // The turned flag also picks the player: the turned stick is player 2's and answers to the
        // arrow keys, the other is player 1's and answers to D and W. A right key reads as +1 on
        // both, although the turned area's own right points left on screen.
        var stick = Stick(canvas.transform, JoystickType.Fixed, turned ? 2 : 1, turned ? new Vector2(540, 1600) : new Vector2(540, 320), turned);
        var log = new List<string>();
        stick.onPress.AddListener(() => log.Add("press"));
        stick.onRelease.AddListener(() => log.Add("release"));
        host.Input.KeyDown(key);
        host.Step(3);
        Assert.True(stick.isPressed);
        Assert.Equal(h, stick.Horizontal, 3);
        Assert.Equal(v, stick.Vertical, 3);
        host.Input.KeyUp(key);
        host.Step(2);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(["press", "release"], log);
    }

    [Theory]
    [InlineData(JoystickType.Fixed, 0.5f, 0f)]
    [InlineData(JoystickType.Floating, 1f, -50f)]
    [InlineData(JoystickType.Dynamic, 1f, 200f)]
    public void A_stick_reads_the_finger_by_its_kind(JoystickType type, float firstPullH, float backgroundShift)
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var stick = Stick(canvas.transform, type, 0, new Vector2(540, 400));
        var home = stick.background!.ScreenCenter;
        // The finger lands 50 units left of the stick's centre and pulls 350 to the right.
        host.Input.TouchDown(1, new Vector2(490, 400));
        host.Step();
        host.Input.TouchMove(1, new Vector2(590, 400));
        host.Step();
        // The background is 200 wide, so 100 units is a full pull. At x 590 a fixed stick, centred
        // on 540, reads 50 / 100 = 0.5; the other two have moved their centre to the landing point
        // 490 and read 100 / 100 = 1.
        Assert.Equal(firstPullH, stick.Horizontal, 3);
        host.Input.TouchMove(1, new Vector2(840, 400));
        host.Step();
        Assert.Equal(1f, stick.Horizontal, 3);
        Assert.Equal(0f, stick.Vertical, 3);
        // With the finger at 840 the dynamic background has been pulled along to stay 100 units
        // behind, at 740, a shift of 200. The floating one stays at 490, a shift of -50.
        Assert.Equal(backgroundShift, stick.background.ScreenCenter.X - home.X, 1);
        host.Input.TouchUp(1);
        host.Step();
        Assert.Equal(0, stick.Horizontal);
        Assert.Equal(home, stick.background.ScreenCenter);
    }
}
