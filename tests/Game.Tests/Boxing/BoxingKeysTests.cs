/*
 * Checks that keys and on-screen buttons reach the right boxer. Input goes in through the rig's
 * host, some frames run, and then the position or the glove states are read; the slide tests also
 * check that the rival has not moved from X = 0.
 */
using Engine;
using QVR;
using QVR.Boxing;

namespace Game.Tests.Boxing;

public class BoxingKeysTests
{
    [Theory]
    [InlineData(true, KeyCode.D, 1)]
    [InlineData(true, KeyCode.A, -1)]
    [InlineData(false, KeyCode.RightArrow, 1)]
    [InlineData(false, KeyCode.LeftArrow, -1)]
    public void The_move_keys_slide_the_player_s_boxer_the_way_they_point_on_the_screen(bool red, KeyCode key, int way)
    {
        using var rig = new BoxingRig();
        var boxer = red ? rig.Red : rig.Blue;
        rig.Rig.Host.Input.KeyDown(key);
        rig.Rig.Seconds(0.5f);
        // Multiplying by way lets one check serve both directions: at X = -0.5 with way -1 the
        // product is 0.5. Right means a growing X for both boxers, so blue's keys are not
        // mirrored.
        Assert.True(boxer.transform.position.X * way > 0.4f, $"the boxer is at {boxer.transform.position.X}");
        Assert.Equal(0f, (red ? rig.Blue : rig.Red).transform.position.X);
    }

    [Theory]
    [InlineData(true, KeyCode.F, true)]
    [InlineData(true, KeyCode.G, false)]
    [InlineData(false, KeyCode.Return, true)]
    [InlineData(false, KeyCode.RightShift, false)]
    public void The_two_action_keys_throw_the_left_and_the_right_fist(bool red, KeyCode key, bool left)
    {
        using var rig = new BoxingRig();
        var boxer = red ? rig.Red : rig.Blue;
        rig.Rig.Host.Input.KeyDown(key);
        // Three frames are enough to start the punch and too few for the glove to get home again.
        rig.Rig.Step(3);
        Assert.Equal(MoveState.NONE, (left ? boxer.rightFist : boxer.leftFist)!.moveState);
        Assert.NotEqual(MoveState.NONE, (left ? boxer.leftFist : boxer.rightFist)!.moveState);
    }

    [Theory]
    [InlineData(945, 1815, 1)]
    [InlineData(705, 1815, -1)]
    public void Player_two_s_buttons_sit_along_the_top_edge_and_take_fingers_there(float x, float y, int way)
    {
        using var rig = new BoxingRig();
        // The finger stays down for the whole half second, as the button moves the boxer while it
        // is held. The higher X is the button for moving right.
        rig.Rig.Host.Input.TouchDown(9, new System.Numerics.Vector2(x, y));
        rig.Rig.Seconds(0.5f);
        Assert.True(rig.Blue.transform.position.X * way > 0.4f, $"the blue boxer is at {rig.Blue.transform.position.X}");
        Assert.Equal(0f, rig.Red.transform.position.X);
    }
}
