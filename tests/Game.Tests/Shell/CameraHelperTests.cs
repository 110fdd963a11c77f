/*
 * Covers the helpers that change a camera: the background fade on a turn change, the choice of an
 * orthographic size by screen shape, the motor that follows a target, and the 3D camera's shift on
 * narrow screens. Tests that need frames open a FreshWorld and step it, since the fade, the motor
 * and the first-frame size do their work there. The choice of shape and the 3D shift are also
 * called directly with an aspect, which keeps them independent of the screen size.
 */
using System.Numerics;
using Engine;
using Game.Tests.Spine;

namespace Game.Tests.Shell;

public class CameraHelperTests
{
    static readonly Color Red = new(0.9f, 0.2f, 0.25f);
    static readonly Color Blue = new(0.15f, 0.4f, 0.9f);
    static readonly Color Start = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// The start colour is neither end of the gradient, so a fade to either side is visible. The
    /// gradient and the camera are assigned before a turn change, which uses both.
    /// </summary>
    static (ChangeTurnCamera turn, Camera camera) TurnCamera()
    {
        var go = new GameObject("Main Camera");
        var camera = go.AddComponent<Camera>();
        camera.backgroundColor = Start;
        var turn = go.AddComponent<ChangeTurnCamera>();
        turn.Colors = Gradient.Between(Red, Blue);
        turn.mainCamera = camera;
        return (turn, camera);
    }

    /// <summary>
    /// Player 1 belongs to the start of the gradient, red, and player 2 to its end, blue.
    /// </summary>
    public static TheoryData<int, Color> Turns => new() { { 2, Blue }, { 1, Red } };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_turn_fades_the_background_to_that_players_end_of_the_gradient(int player, Color end)
    {
        using var world = new FreshWorld();
        var (turn, camera) = TurnCamera();

        turn.ChangePlayerTurn(player);
        // The call itself leaves the colour alone; the fade happens in the frames that follow.
        Assert.Equal(Start, camera.backgroundColor);
        world.Step(2);
        var first = camera.backgroundColor;
        Assert.NotEqual(Start, first);
        Assert.NotEqual(end, first);

        // 17 steps of at least 0.02 s each: not before 17 frames, well within a second.
        world.Step(15);
        // 2 + 15 = 17 frames have run by now, and the fade must still be short of its end.
        Assert.NotEqual(end, camera.backgroundColor);
        Assert.True(world.Host.RunUntil(() => camera.backgroundColor == end, 1f));
        // Half a second more shows that the colour stays at the end once it is reached.
        world.Step(30);
        Assert.Equal(end, camera.backgroundColor);
        Assert.Same(turn, ChangeTurnCamera.Instance);
    }

    /// <summary>
    /// Values on both sides of the two valid players, 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-1)]
    public void Other_player_numbers_leave_the_background(int player)
    {
        using var world = new FreshWorld();
        var (turn, camera) = TurnCamera();
        turn.ChangePlayerTurn(player);
        world.Step(60);
        Assert.Equal(Start, camera.backgroundColor);
    }

    [Fact]
    public void A_turn_change_during_a_fade_lets_the_later_chain_finish_last()
    {
        using var world = new FreshWorld();
        var (turn, camera) = TurnCamera();
        turn.ChangePlayerTurn(2);
        // Four frames leave the first fade unfinished, so both are under way when the turn goes
        // back to player 1. After 60 more frames the colour has to be that of the later call.
        world.Step(4);
        turn.ChangePlayerTurn(1);
        world.Step(60);
        Assert.Equal(Red, camera.backgroundColor);
    }

    [Theory]
    [InlineData(9f / 19.5f, 0)]   // tall phone: the 0.5 entry
    [InlineData(0.5625f, 1)]
    [InlineData(0.7f, 2)]
    [InlineData(0.53125f, 0)]     // exactly between 0.5 and 0.5625: the earlier entry keeps it
    public void The_nearest_screen_shape_sets_the_size(float aspect, int expected)
    {
        // The aspects are 0.5, 0.5625 and 0.75. For 9:19.5, about 0.46, the distances are 0.04 and
        // 0.10 to the first two; for 0.7 the nearest is 0.75, at 0.05.
        AspectFilter[] filters = [new(1, 2, 6), new(9, 16, 5.5f), new(3, 4, 4)];
        Assert.Equal(filters[expected], AspectRaito.Choose(filters, aspect));
    }

    [Fact]
    public void A_first_shape_without_aspect_gives_way_and_an_empty_list_gives_size_0()
    {
        // A width of 0 gives an aspect of 0, which is nearer to 0.1 than 0.75 is, yet the 3:4
        // entry must win.
        AspectFilter[] filters = [new(0, 16, 9), new(3, 4, 4)];
        Assert.Equal(4, AspectRaito.Choose(filters, 0.1f).orthoSize);
        Assert.Equal(0, AspectRaito.Choose([], 0.5f).orthoSize);
        Assert.Equal("Width: 9, Height: 16, Aspect: 0.5625", new AspectFilter(9, 16, 5).ToString());
    }

    [Fact]
    public void The_aspect_camera_takes_its_size_at_its_first_frame()
    {
        using var world = new FreshWorld();
        var go = new GameObject("Camera");
        var camera = go.AddComponent<Camera>();
        var ratio = go.AddComponent<AspectRaito>();
        // Assigned after the component is added and before the first step, because the size is
        // chosen in the first frame. The matching entry stands second, so taking the first one
        // would fail.
        ratio.filters = [new(3, 4, 4), new(9, 16, 7.5f)];
        world.Step();
        Assert.Equal(7.5f, camera.orthographicSize);
        Assert.Contains(world.Log, l => l.text == "Width: 9, Height: 16, Aspect: 0.5625");
    }

    /// <summary>
    /// The motor moves just far enough to bring the target to the edge of its zone, 0.15 wide to a
    /// side and 0.05 high. A target at 0.5 gives 0.5 - 0.15 = 0.35, one at -0.25 gives -0.25 + 0.05
    /// = -0.2, and 0.1 or 0.04 lies inside and moves nothing.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, 0f, 0f)]
    [InlineData(0.5f, 0f, 0.35f, 0f)]
    [InlineData(-0.5f, 0f, -0.35f, 0f)]
    [InlineData(0f, 0.04f, 0f, 0f)]
    [InlineData(0f, -0.25f, 0f, -0.2f)]
    public void The_motor_keeps_the_target_inside_its_dead_zone(float tx, float ty, float x, float y)
    {
        using var world = new FreshWorld();
        var target = new GameObject("Target").transform;
        target.localPosition = new Vector3(tx, ty, 0);
        var motor = new GameObject("Camera").AddComponent<CameraMotor>();
        motor.lookAt = target;

        world.Host.Step(2, 0.03f); // the motor's first step comes after its first frame

        var p = motor.transform.localPosition;
        Assert.Equal(x, p.X, 4);
        Assert.Equal(y, p.Y, 4);
        // The depth is the motor's own: the target lies at 0 and the camera still ends at -7.
        Assert.Equal(-7, p.Z);
    }

    /// <summary>
    /// Below an aspect of 0.6 the camera's z rises by five times the shortfall. At 0.5625 that is
    /// 0.0375 * 5 = 0.1875, and at 0.4 it is 0.2 * 5 = 1, from -11 to -10. From 0.6 upwards it
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(0.5625f, -10.8125f)] // 9:16 is narrower than 960:1600: 0.1875 back
    [InlineData(0.6f, -11f)]
    [InlineData(0.75f, -11f)]
    [InlineData(0.4f, -10f)]
    public void The_3D_camera_moves_back_on_narrow_screens_only(float aspect, float z)
    {
        using var world = new FreshWorld();
        var go = new GameObject("Camera");
        go.transform.localPosition = new Vector3(1, 2, -11);
        var cam = go.AddComponent<CameraAspect3D>();

        cam.UpdateAspect(aspect);

        Assert.Equal(new Vector3(1, 2, z), go.transform.localPosition);
    }
}
