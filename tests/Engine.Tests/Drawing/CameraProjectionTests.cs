/*
 * Tests CameraProjection, which converts between world points and canvas points for orthographic
 * and perspective cameras. The screen result carries the depth in Z, and ScreenToWorld needs that
 * depth to find the point again. An unrotated camera looks along positive z, and canvas y grows
 * upwards.
 */
namespace Engine.Tests.Drawing;

public class CameraProjectionTests
{
    public static TheoryData<bool, float, float, float, float, float> Cameras => new()
    {
        // orthographic, yaw, pitch, roll, x, y (a world point in front of the camera)
        { true, 0, 0, 0, 1.5f, -2f },
        { true, 0, 0, 30, -3f, 4f },
        { false, 0, 0, 0, 0.5f, 0.25f },
        { false, 20, -35, 0, -1f, 2f },
        { false, -10, 50, 15, 2f, -1f },
    };

    [Theory]
    [MemberData(nameof(Cameras))]
    public void Screen_and_world_points_map_back_and_forth(bool ortho, float yaw, float pitch, float roll, float x, float y)
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(yaw * Mathf.Deg2Rad, pitch * Mathf.Deg2Rad, roll * Mathf.Deg2Rad);
        var position = new Vector3(0.5f, 1f, -10f);
        var view = new CameraProjection(position, rotation, ortho, 5f, 60f, new Rect(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight));
        // The offset is given in the camera's own axes and then rotated into the world, so the
        // point stays 7 units ahead whatever the camera's rotation. That is why the depth below
        // must be 7 in each row.
        var world = position + Vector3.Transform(new Vector3(x, y, 7f), rotation);

        var screen = view.WorldToScreen(world);
        Assert.Equal(7f, screen.Z, 3);
        var back = view.ScreenToWorld(screen);
        // Trigonometry and division in single precision leave small errors, so the points are
        // compared by distance.
        Assert.True(Vector3.Distance(world, back) < 1e-3f, $"{world} came back as {back}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_point_ahead_lands_mid_screen_and_up_is_up(bool ortho)
    {
        // The camera stands 10 units behind the origin and faces it, so the origin falls on the
        // centre of the canvas, (540, 960), in both projections.
        var view = new CameraProjection(new Vector3(0, 0, -10), Quaternion.Identity, ortho, 9.6f, 60f, Screen.CanvasRect);
        var centre = view.WorldToScreen(Vector3.Zero);
        Assert.Equal(540f, centre.X, 2);
        Assert.Equal(960f, centre.Y, 2);
        Assert.True(view.WorldToScreen(new Vector3(0, 1, 0)).Y > 960f);
        Assert.True(view.WorldToScreen(new Vector3(1, 0, 0)).X > 540f);
    }

    [Fact]
    public void An_orthographic_size_fills_half_the_canvas_height()
    {
        // The size is half the visible height: 1920 / (2 * 9.6) = 100 pixels per unit. A point 9.6
        // units up is then 960 pixels above the centre, exactly at the top edge.
        var view = new CameraProjection(new Vector3(0, 0, -10), Quaternion.Identity, true, 9.6f, 60f, Screen.CanvasRect);
        Assert.Equal(100f, view.PixelsPerUnit(Vector3.Zero), 3);
        Assert.Equal(Screen.ReferenceHeight, view.WorldToScreen(new Vector3(0, 9.6f, 0)).Y, 2);
    }
}
