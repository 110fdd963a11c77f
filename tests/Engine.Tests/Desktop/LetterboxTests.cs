/*
 * Checks how the 1080 by 1920 canvas is fitted into a window of another size and how points and
 * rectangles convert between the two. Letterbox.Fit takes the window size and returns a box with
 * one scale and two offsets, which the conversion methods then apply. Canvas y runs up and window
 * y runs down, so conversions turn y over.
 */
using Engine.Desktop;

namespace Engine.Tests.Desktop;

public class LetterboxTests
{
    /// <summary>
    /// The scale is the smaller of w/1080 and h/1920, and the space left over is split evenly. For
    /// 1280 by 960 that is 0.5, a picture 540 wide, and bars of (1280 - 540) / 2 = 370.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0, 0)]        // the default window: exact fit
    [InlineData(1280, 960, 0.5f, 370, 0)]     // wide: bars left and right
    [InlineData(540, 1200, 0.5f, 0, 120)]     // tall: bars above and below
    [InlineData(1080, 1920, 1f, 0, 0)]
    [InlineData(300, 1000, 300f / 1080f, 0, 233.3333f)]
    public void The_canvas_fits_whole_and_centred(int w, int h, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.Fit(w, h);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offsetX, box.OffsetX, 3);
        Assert.Equal(offsetY, box.OffsetY, 3);
    }

    [Theory]
    [InlineData(1280, 960)]
    [InlineData(540, 1200)]
    [InlineData(777, 555)]
    public void Canvas_corners_land_on_the_window_picture_and_y_turns_over(int w, int h)
    {
        var box = Letterbox.Fit(w, h);
        var (x, y, width, height) = box.WindowRect;
        // The canvas's bottom-left (y up) is the picture's lower-left corner in the window (y down).
        Assert.Equal(new Vector2(x, y + height), box.CanvasToWindow(Vector2.Zero));
        Assert.Equal(new Vector2(x + width, y), box.CanvasToWindow(new Vector2(1080, 1920)));
        // A fractional point away from the corners shows that neither direction rounds to whole
        // pixels.
        var probe = new Vector2(123.5f, 1500.25f);
        var back = box.WindowToCanvas(box.CanvasToWindow(probe));
        Assert.True(Vector2.Distance(probe, back) < 1e-2f, $"{probe} came back as {back}");
    }

    [Fact]
    public void Clicks_on_the_bars_are_off_the_canvas()
    {
        // The picture covers window x from 370 to 910, so 100 and 1200 fall on the bars while 640
        // is its centre.
        var box = Letterbox.Fit(1280, 960);
        Assert.False(box.ContainsWindowPoint(new Vector2(100, 480)));
        Assert.False(box.ContainsWindowPoint(new Vector2(1200, 480)));
        Assert.True(box.ContainsWindowPoint(new Vector2(640, 480)));
        Assert.Equal(new Vector2(540, 960), box.WindowToCanvas(new Vector2(640, 480)));
    }

    [Fact]
    public void A_clip_rectangle_becomes_whole_window_pixels_covering_it()
    {
        var box = Letterbox.Fit(540, 960);
        // Canvas (100, 200)-(301, 401) is window x 50..150.5, y (1920-401)/2 .. (1920-200)/2.
        Assert.Equal((50, 759, 101, 101), box.CanvasRectToWindow(new Rect(100, 200, 201, 201)));
    }

    [Fact]
    public void A_window_with_no_area_maps_nothing()
    {
        // A scale of zero cannot be divided by, so converting back must return zero instead of
        // infinity or NaN.
        var box = Letterbox.Fit(0, 0);
        Assert.Equal(0f, box.Scale);
        Assert.Equal(Vector2.Zero, box.WindowToCanvas(new Vector2(10, 10)));
        Assert.False(box.ContainsWindowPoint(Vector2.Zero));
    }
}
