/*
 * Checks that the movement and aiming sticks of both players answer to separate keys. Stick builds
 * one joystick on a canvas, and the theory sets a movement and an aiming stick side by side for
 * one player, holds a single key and reads both axes of both sticks. The last test checks the key
 * labels.
 */
namespace Engine.Tests.UI;

/// <summary>A second stick on one side of the keyboard: the aiming keys steer it and leave the movement stick alone.</summary>
public class AimStickTests
{
    static Joystick Stick(Transform parent, int player, Vector2 at, bool aim)
    {
        var area = UIFactory.Rect(parent, aim ? "Aim" : "Drive", Vector2.Zero, at, new Vector2(400, 400));
        if (player == 2) area.FacePlayer2();
        var bg = UIFactory.Image(area, "Background", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200), Color.gray).rectTransform;
        // The background lets pointer events through to the area, which carries the joystick.
        bg.GetComponent<Image>()!.raycastTarget = false;
        var stick = area.gameObject.AddComponent<Joystick>();
        stick.background = bg;
        stick.player = player;
        stick.aimKeys = aim;
        return stick;
    }

    /// <summary>
    /// Each row allows one axis of one stick to move and wants the other three at zero. Keypad5
    /// steers player 2's aim down although the IJKL label does not name it.
    /// </summary>
    [Theory]
    [InlineData(1, KeyCode.D, 1f, 0f, 0f, 0f)]
    [InlineData(1, KeyCode.H, 0f, 0f, 1f, 0f)]
    [InlineData(1, KeyCode.T, 0f, 0f, 0f, 1f)]
    [InlineData(2, KeyCode.UpArrow, 0f, 1f, 0f, 0f)]
    [InlineData(2, KeyCode.J, 0f, 0f, -1f, 0f)]
    [InlineData(2, KeyCode.Keypad5, 0f, 0f, 0f, -1f)]
    public void Each_stick_follows_its_own_set_of_keys(int player, KeyCode key, float driveH, float driveV, float aimH, float aimV)
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        float y = player == 1 ? 400 : 1500;
        // The centres are 540 apart and each area is 400 wide, so the two do not overlap.
        var drive = Stick(canvas.transform, player, new Vector2(270, y), aim: false);
        var aim = Stick(canvas.transform, player, new Vector2(810, y), aim: true);
        // The key is never released, so it is still held when the axes are read.
        host.Input.KeyDown(key);
        host.Step(3);
        Assert.Equal(driveH, drive.Horizontal, 3);
        Assert.Equal(driveV, drive.Vertical, 3);
        Assert.Equal(aimH, aim.Horizontal, 3);
        Assert.Equal(aimV, aim.Vertical, 3);
    }

    [Fact]
    public void The_aiming_keys_have_their_own_label() =>
        Assert.Equal(("TFGH", "IJKL"), (KeyBadge.AimKeys(1), KeyBadge.AimKeys(2)));
}
