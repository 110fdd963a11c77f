/*
 * Checks how fingers and keys drive the air-hockey paddles. Rink points are turned into screen
 * points by AirHockeyRig.Screen, fed to the scripted input, and take effect when the host is
 * stepped. A paddle's touchID is -1 while no finger holds it, so the tests read that field to see
 * who holds what and the transform to see where the paddle went. Where the puck could disturb the
 * result, it is parked at rest out of the way first.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.AirHockey;

public sealed class AirHockeyTouchTests
{
    /// <summary>Which paddle a finger going down at a rink point takes.</summary>
    [Theory]
    [InlineData(true, -1.5f, -3f, "red")]
    [InlineData(true, 1.5f, 3f, "blue")]
    [InlineData(false, -1.5f, -3f, "red")]
    [InlineData(false, 1.5f, 3f, "none")]
    public void A_finger_takes_the_paddle_of_its_half_and_none_in_the_bot_half(bool pvp, float x, float y, string taken)
    {
        using var rig = new AirHockeyRig(pvp);
        // Screen maps the rink at 1920 / 14, about 137 pixels a unit, from the centre (540, 960):
        // the point (-1.5, -3) becomes roughly (334, 549), in the lower, red half.
        rig.Host.Input.TouchDown(7, AirHockeyRig.Screen(new Vector2(x, y)));
        rig.Step();

        Assert.Equal(taken == "red", rig.Red.touchID != -1);
        Assert.Equal(taken == "blue", rig.Blue.touchID != -1);
    }

    [Fact]
    public void A_finger_going_down_on_a_UI_element_takes_no_paddle()
    {
        using var rig = new AirHockeyRig();
        var canvas = UIFactory.Canvas("Bar", 20);
        var point = AirHockeyRig.Screen(new Vector2(0, -3));
        UIFactory.Rect(canvas.transform, "Button", Vector2.Zero, point, new Vector2(200, 200)).gameObject.AddComponent<Image>();
        // This step runs with the button already in the scene, before the finger goes down on it.
        rig.Step();

        rig.Host.Input.TouchDown(7, point);
        rig.Step();
        // 150 pixels is about 1.1 rink units, so a paddle that had been taken would have left
        // RedStart and the exact comparison below would fail.
        rig.Host.Input.TouchMove(7, point + new Vector2(0, 150));
        rig.Step(10);

        Assert.Equal(-1, rig.Red.touchID);
        Assert.Equal(AirHockeyTemplate.RedStart, rig.Red.transform.position.XY());
    }

    [Fact]
    public void A_second_finger_in_the_same_half_does_not_take_a_held_paddle()
    {
        using var rig = new AirHockeyRig();
        rig.Host.Input.TouchDown(1, AirHockeyRig.Screen(new Vector2(-2, -4)));
        rig.Step();
        // The ID is remembered as the paddle reports it, so the test does not depend on how it
        // relates to the finger number 1.
        int first = rig.Red.touchID;
        rig.Host.Input.TouchDown(2, AirHockeyRig.Screen(new Vector2(2, -2)));
        rig.Step();
        rig.Host.Input.TouchMove(2, AirHockeyRig.Screen(new Vector2(2.2f, -2)));
        rig.Step(30);

        Assert.Equal(first, rig.Red.touchID);
        // The first finger rests at X = -2 and the second at 2.2, so a paddle well right of the
        // middle would be following the wrong one.
        Assert.True(rig.Red.transform.position.X < 0.2f, "the second finger dragged the paddle");

        rig.Host.Input.TouchUp(1);
        rig.Step();
        Assert.Equal(-1, rig.Red.touchID);
    }

    /// <summary>A finger dragged once and then held still: the paddle settles on it, or on its box's edge.</summary>
    [Theory]
    [InlineData(-2f, -3f, -2f, -3f)]
    [InlineData(1f, 2.5f, 1f, -0.5f)]
    [InlineData(4f, -3f, 3f, -3f)]
    [InlineData(-1f, -6.5f, -1f, -5.7f)]
    public void A_held_finger_keeps_driving_the_paddle_onto_it_inside_its_box(float x, float y, float ex, float ey)
    {
        using var rig = new AirHockeyRig();
        var puck = rig.Puck.GetComponent<Engine.Physics2D.Rigidbody2D>()!;
        // The puck is parked in the blue half with no speed, so that it does not knock the red
        // paddle off its course.
        puck.position = new Vector2(-2.5f, 3f);
        puck.velocity = Vector2.Zero;
        rig.Host.Input.TouchDown(1, AirHockeyRig.Screen(new Vector2(-0.5f, -4.5f)));
        rig.Step();
        // One move is sent and then nothing for two seconds, so the paddle must keep heading for
        // the last known point without fresh input. Points outside the box are pulled to its edge:
        // (1, 2.5) ends at (1, -0.5), (4, -3) at (3, -3) and (-1, -6.5) at (-1, -5.7).
        rig.Host.Input.TouchMove(1, AirHockeyRig.Screen(new Vector2(x, y)));
        rig.Host.RunSeconds(2f);

        var at = rig.Red.transform.position.XY();
        Assert.InRange(at.X, ex - 0.05f, ex + 0.05f);
        Assert.InRange(at.Y, ey - 0.05f, ey + 0.05f);
        // Being near the target is not enough, since a paddle swinging through it would pass the
        // range checks; a low speed shows that it has settled.
        Assert.True(rig.Red.GetComponent<Engine.Physics2D.Rigidbody2D>()!.velocity.Length() < 0.2f);
    }

    /// <summary>Two players at once: each paddle follows its own finger, and a finger reaching over the middle
    /// line leaves its paddle at the edge of its own half.</summary>
    [Theory]
    [InlineData(-2f, -2.5f, 1.5f, 4f, -2f, -2.5f, 1.5f, 4f)]
    [InlineData(2f, 3f, -2f, -3f, 2f, -0.5f, -2f, 0.5f)]
    public void In_a_two_player_match_each_paddle_follows_its_own_finger_in_its_own_half(
        float redX, float redY, float blueX, float blueY, float redEx, float redEy, float blueEx, float blueEy)
    {
        using var rig = new AirHockeyRig(pvp: true);
        var puck = rig.Puck.GetComponent<Engine.Physics2D.Rigidbody2D>()!;
        // The puck lies on the middle line far to the left, away from the points where the paddles
        // are sent.
        puck.position = new Vector2(-3f, 0f);
        puck.velocity = Vector2.Zero;
        rig.Host.Input.TouchDown(1, AirHockeyRig.Screen(AirHockeyTemplate.RedStart));
        rig.Host.Input.TouchDown(2, AirHockeyRig.Screen(AirHockeyTemplate.BlueStart));
        rig.Step();
        // In the crossing case red is sent to (2, 3) and blue to (-2, -3). Each stops at its own
        // side of the line, at Y = -0.5 and Y = 0.5, while X is still followed in full.
        rig.Host.Input.TouchMove(1, AirHockeyRig.Screen(new Vector2(redX, redY)));
        rig.Host.Input.TouchMove(2, AirHockeyRig.Screen(new Vector2(blueX, blueY)));
        rig.Host.RunSeconds(2f);

        Assert.NotEqual(-1, rig.Red.touchID);
        Assert.NotEqual(-1, rig.Blue.touchID);
        Assert.NotEqual(rig.Red.touchID, rig.Blue.touchID);
        var red = rig.Red.transform.position.XY();
        var blue = rig.Blue.transform.position.XY();
        Assert.InRange(red.X, redEx - 0.05f, redEx + 0.05f);
        Assert.InRange(red.Y, redEy - 0.05f, redEy + 0.05f);
        Assert.InRange(blue.X, blueEx - 0.05f, blueEx + 0.05f);
        Assert.InRange(blue.Y, blueEy - 0.05f, blueEy + 0.05f);

        // Lifting the second finger must free blue alone; red's finger is still down.
        rig.Host.Input.TouchUp(2);
        rig.Step();
        Assert.NotEqual(-1, rig.Red.touchID);
        Assert.Equal(-1, rig.Blue.touchID);
    }

    [Fact]
    public void The_movement_keys_drive_the_paddle_and_are_dead_for_blue_against_the_bot()
    {
        using var rig = new AirHockeyRig(pvp: false);
        rig.Host.Input.KeyDown(KeyCode.D);
        // D belongs to red and the left arrow to blue; both are held over the same half second, in
        // a match where the bot has the blue paddle.
        rig.Host.Input.KeyDown(KeyCode.LeftArrow);
        rig.Host.RunSeconds(0.5f);
        rig.Host.Input.KeyUp(KeyCode.D);
        rig.Host.Input.KeyUp(KeyCode.LeftArrow);
        rig.Step(30);

        Assert.True(rig.Red.transform.position.X > 1.5f);
        // Key movement does not go through a finger, so touchID stays at -1 even though the paddle
        // has moved.
        Assert.Equal(-1, rig.Red.touchID);
        Assert.Equal(-1, rig.Blue.touchID);
    }
}
