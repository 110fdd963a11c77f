/*
 * Feeds raw touches and keys into host.Input and reads the result through the static Input class.
 * An injected event becomes visible only after the next host.Step, so each test alternates between
 * injecting, stepping and asserting. Keys can also act as fingers: VirtualFingers holds one
 * registered control per player, and a held key then appears in Input.touches with virtualPlayer
 * set. Phases, deltas and key edges describe a single frame, so the number of steps between two
 * assertions matters.
 */
namespace Engine.Tests.Core;

public class InputTests
{
    [Fact]
    public void Finger_ids_reuse_the_lowest_free_index()
    {
        using var host = new HeadlessHost();
        // The ids 100, 200 and 300 belong to the pointer source. Input hands out its own small
        // finger ids, 0, 1 and 2, in order of arrival.
        host.Input.TouchDown(100, new Vector2(10, 10));
        host.Input.TouchDown(200, new Vector2(20, 20));
        host.Input.TouchDown(300, new Vector2(30, 30));
        host.Step();
        Assert.Equal([0, 1, 2], Input.touches.Select(t => t.fingerId));
        Assert.All(Input.touches, t => Assert.Equal(TouchPhase.Began, t.phase));

        host.Input.TouchUp(200);
        host.Step();
        // A lifted finger is still listed for one frame with phase Ended. Its index is free again
        // by the following step, so pointer 400 gets finger id 1 rather than 3.
        Assert.Equal(TouchPhase.Ended, Input.touches.Single(t => t.fingerId == 1).phase);
        host.Input.TouchDown(400, new Vector2(40, 40));
        host.Step();
        var fresh = Input.touches.Single(t => t.position == new Vector2(40, 40));
        Assert.Equal(1, fresh.fingerId);
        Assert.Equal(TouchPhase.Began, fresh.phase);
    }

    [Fact]
    public void Phases_and_deltas_follow_the_pointer()
    {
        using var host = new HeadlessHost();
        host.Input.TouchDown(1, new Vector2(100, 100));
        host.Step();
        // The first step reports Began. A second step without movement is what turns the phase
        // into Stationary.
        host.Step();
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).phase);
        host.Input.TouchMove(1, new Vector2(130, 90));
        host.Step();
        Assert.Equal(TouchPhase.Moved, Input.GetTouch(0).phase);
        // The delta is the movement since the previous frame: 130 - 100 = 30 and 90 - 100 = -10.
        // The same finger also drives mouse button 0 and mousePosition.
        Assert.Equal(new Vector2(30, -10), Input.GetTouch(0).deltaPosition);
        Assert.True(Input.GetMouseButton(0));
        Assert.Equal(new Vector3(130, 90, 0), Input.mousePosition);
        host.Input.TouchUp(1);
        host.Step();
        Assert.True(Input.GetMouseButtonUp(0));
        // The step with the lift still lists the ended touch and reports the button-up edge; one
        // more step is needed before the touch count falls to 0.
        host.Step();
        Assert.Equal(0, Input.touchCount);
    }

    [Fact]
    public void With_multi_touch_off_only_the_first_finger_is_seen()
    {
        using var host = new HeadlessHost();
        Input.multiTouchEnabled = false;
        host.Input.TouchDown(1, new Vector2(1, 1));
        host.Step();
        host.Input.TouchDown(2, new Vector2(2, 2));
        host.Step();
        Assert.Equal(1, Input.touchCount);
        Assert.Equal(new Vector2(1, 1), Input.GetTouch(0).position);
    }

    [Theory]
    [InlineData(1, KeyCode.F)]
    [InlineData(2, KeyCode.Return)]
    public void A_held_key_is_a_held_finger_on_its_owners_control(int player, KeyCode key)
    {
        using var host = new HeadlessHost();
        var at = new Vector2(300, player == 1 ? 400 : 1500);
        VirtualFingers.Register(new VirtualControl { Player = player, ScreenPosition = () => at });
        // F acts for player 1 and Return for player 2. Only one player's control is registered, so
        // the other player's key has no control to press and must produce no touch.
        var otherKey = player == 1 ? KeyCode.Return : KeyCode.F;
        host.Input.KeyDown(otherKey);
        host.Step();
        Assert.Equal(0, Input.touchCount);

        host.Input.KeyDown(key);
        host.Step();
        var t = Input.GetTouch(0);
        Assert.Equal((TouchPhase.Began, at, player), (t.phase, t.position, t.virtualPlayer));
        // Holding the key over several frames must keep one finger down, not begin a new touch
        // each frame.
        host.Step(3);
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).phase);
        host.Input.KeyUp(key);
        host.Step();
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).phase);
        host.Step();
        Assert.Equal(0, Input.touchCount);
    }

    [Fact]
    public void Movement_keys_deflect_a_stick_finger_and_move_a_drag_finger()
    {
        using var host = new HeadlessHost();
        var centre = new Vector2(200, 200);
        VirtualFingers.Register(new VirtualControl { Player = 1, Mode = VirtualFingerMode.Stick, Radius = 100, ScreenPosition = () => centre });
        VirtualFingers.Register(new VirtualControl { Player = 2, Mode = VirtualFingerMode.Drag, Speed = 600, ScreenPosition = () => new Vector2(500, 1500) });
        host.Input.KeyDown(KeyCode.D);
        host.Input.KeyDown(KeyCode.UpArrow);
        // D steers player 1 and UpArrow player 2. The stick finger jumps to the rim of its circle,
        // 200 + 100 = 300. The drag finger travels at Speed, 600 * 0.1 = 60 a step, so two steps
        // take it from 1500 to 1620; the step in which the key goes down already counts.
        host.Step(1, 0.1f);
        host.Step(1, 0.1f);
        var stick = Input.touches.Single(t => t.virtualPlayer == 1);
        var drag = Input.touches.Single(t => t.virtualPlayer == 2);
        Assert.Equal(new Vector2(300, 200), stick.position);
        Assert.Equal(500, drag.position.X, 3);
        Assert.Equal(1620, drag.position.Y, 3);
    }

    [Fact]
    public void Key_edges_last_one_frame()
    {
        using var host = new HeadlessHost();
        host.Input.KeyDown(KeyCode.Space);
        host.Step();
        Assert.True(Input.GetKeyDown(KeyCode.Space));
        // GetKeyDown is true only in the frame of the press, while GetKey stays true until the
        // release.
        host.Step();
        Assert.False(Input.GetKeyDown(KeyCode.Space));
        Assert.True(Input.GetKey(KeyCode.Space));
        host.Input.KeyUp(KeyCode.Space);
        host.Step();
        Assert.True(Input.GetKeyUp(KeyCode.Space));
    }
}
