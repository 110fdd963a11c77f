/*
 * Checks what UI widgets send to the renderer by reading recorded draw commands instead of pixels.
 * The tests switch RecordDrawing on when they create the host, build a canvas with a widget on it
 * and call Frame, which steps the host and returns the commands. They then filter by DrawKind and
 * compare position, size, colour or text, in screen units with y pointing up.
 */
namespace Engine.Tests.UI;

public class DrawingTests
{
    /// <summary>
    /// The array is a copy, so a test can hold one frame's commands and compare them with those of
    /// a later frame.
    /// </summary>
    static DrawCommand[] Frame(HeadlessHost host)
    {
        host.Step();
        return host.Draw.Commands.ToArray();
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 125f, 300f, 50f, 100f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 175f, 300f, 50f, 100f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 150f, 262.5f, 100f, 25f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 150f, 337.5f, 100f, 25f)]
    public void A_filled_image_draws_only_its_fill(FillMethod method, FillOrigin origin, float x, float y, float w, float h)
    {
        using var host = new HeadlessHost { RecordDrawing = true };
        // The image spans x 100 to 200 and y 250 to 350. Half filled from the left leaves x 100 to
        // 150, so the centre is 125 and the width 50; a quarter from the top leaves y 325 to 350,
        // centre 337.5 and height 25.
        var img = UIFactory.Image(UIFactory.Canvas("C").transform, "Bar", Vector2.Zero, new Vector2(150, 300), new Vector2(100, 100), Color.green);
        img.type = ImageType.Filled;
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = method == FillMethod.Vertical ? 0.25f : 0.5f;
        var rect = Frame(host).Single(c => c.Kind == DrawKind.RoundedRect);
        Assert.Equal(new Vector2(x, y), rect.Position);
        Assert.Equal(new Vector2(w, h), rect.Size);
    }

    [Fact]
    public void A_radial_fill_draws_a_pie_of_the_right_share()
    {
        using var host = new HeadlessHost { RecordDrawing = true };
        var img = UIFactory.Image(UIFactory.Canvas("C").transform, "Timer", Vector2.Zero, new Vector2(500, 500), new Vector2(200, 200), Color.white);
        img.type = ImageType.Filled;
        img.fillMethod = FillMethod.Radial360;
        img.fillOrigin = FillOrigin.Top;
        img.fillAmount = 0.25f;
        var pie = Frame(host).Single(c => c.Kind == DrawKind.Polygon);
        var pts = host.Draw.PointsOf(pie).ToArray();
        Assert.Equal(new Vector2(500, 500), pts[0]);
        // Clockwise from the top: the quarter from twelve to three o'clock.
        Assert.Equal(500, pts[1].X, 2);
        Assert.Equal(600, pts[1].Y, 2);
        Assert.Equal(600, pts[^1].X, 2);
        Assert.Equal(500, pts[^1].Y, 2);
        // A point left of or below the centre would mean that more than the quarter was drawn; the
        // slack of 0.1 allows for rounding on the straight edges.
        Assert.All(pts, p => Assert.True(p.X >= 499.9f && p.Y >= 499.9f));
    }

    [Fact]
    public void A_picture_is_stretched_over_the_image_and_tinted()
    {
        using var host = new HeadlessHost { RecordDrawing = true };
        // The dot fills a 20-unit square, so over a 200-unit image it is scaled by 10 and its
        // radius becomes 100, which is what Size.X holds for a circle. White under the red tint
        // comes out red.
        var pic = Picture.Create("Dot").Circle(new Vector2(10, 10), 10, Color.white).Build();
        var img = UIFactory.Image(UIFactory.Canvas("C").transform, "Dot", Vector2.Zero, new Vector2(300, 400), new Vector2(200, 200), Color.red, pic);
        var circle = Frame(host).Single(c => c.Kind == DrawKind.Circle);
        Assert.Equal(new Vector2(300, 400), circle.Position);
        Assert.Equal(100, circle.Size.X, 3);
        Assert.Equal(Color.red, circle.Paint.Fill.A);
        img.color = Color.clear;
        Assert.DoesNotContain(Frame(host), c => c.Kind == DrawKind.Circle);
    }

    [Fact]
    public void A_pressed_button_shrinks_and_darkens_with_its_label()
    {
        using var host = new HeadlessHost { RecordDrawing = true };
        var canvas = UIFactory.Canvas("C");
        UIFactory.Button(canvas.transform, "Go", Vector2.Zero, new Vector2(500, 500), new Vector2(400, 200), Color.white, label: "GO");
        // The idle frame has to be taken before the finger goes down, as it is the base for the
        // 0.95 factor: 400 by 200 becomes 380 by 190.
        var idle = Frame(host);
        host.Input.TouchDown(1, new Vector2(500, 500));
        var pressed = Frame(host);
        var a = idle.Single(c => c.Kind == DrawKind.RoundedRect);
        var b = pressed.Single(c => c.Kind == DrawKind.RoundedRect);
        Assert.Equal(a.Size.X * 0.95f, b.Size.X, 1);
        Assert.Equal(a.Size.Y * 0.95f, b.Size.Y, 1);
        Assert.True(b.Paint.Fill.A.r < a.Paint.Fill.A.r);
        var labelIdle = idle.Single(c => c.Kind == DrawKind.Text);
        var labelPressed = pressed.Single(c => c.Kind == DrawKind.Text);
        Assert.Equal(labelIdle.FontSize * 0.95f, labelPressed.FontSize, 1);
    }

    [Fact]
    public void Text_wraps_at_spaces_to_its_width_and_aligns_in_its_box()
    {
        using var host = new HeadlessHost { RecordDrawing = true };
        var box = UIFactory.Rect(UIFactory.Canvas("C").transform, "Box", Vector2.Zero, new Vector2(500, 500), new Vector2(300, 400));
        var text = box.gameObject.AddComponent<Text>();
        text.fontSize = 40;
        text.alignment = TextAnchor.UpperCenter;
        text.text = string.Join(' ', Enumerable.Repeat("word", 12));
        var (lines, size) = text.Layout();
        Assert.Equal(40, size);
        Assert.True(lines.Count > 1);
        Assert.All(lines, l => Assert.True(TextMeasure.LineWidth(l, 40) <= 300));
        // Rejoining the lines with spaces gives back the text, so wrapping drops the space at a
        // break and loses no word.
        Assert.Equal(text.text, string.Join(' ', lines));
        var drawn = Frame(host).Where(c => c.Kind == DrawKind.Text).ToArray();
        Assert.Equal(lines.Count, drawn.Length);
        // The box reaches from y 300 to 700, and the first 40-unit line is centred half its height
        // below the top, at 680.
        Assert.Equal(700 - 20, drawn[0].Position.Y, 2);
        Assert.True(drawn[1].Position.Y < drawn[0].Position.Y);
    }

    [Fact]
    public void Colour_tags_colour_their_part_of_the_text()
    {
        using var host = new HeadlessHost { RecordDrawing = true };
        var t = UIFactory.Label(UIFactory.Canvas("C").transform, "L", "<color=#FF0000>RED</color> wins", 40, Color.white);
        var drawn = Frame(host).Where(c => c.Kind == DrawKind.Text).ToArray();
        // Each colour run is a command of its own, without the tags and with the leading space
        // kept in the second.
        Assert.Equal(["RED", " wins"], drawn.Select(d => d.Text));
        Assert.Equal(Color.red, drawn[0].Paint.Fill.A);
        Assert.Equal(Color.white, drawn[1].Paint.Fill.A);
        Assert.True(drawn[1].Position.X > drawn[0].Position.X);
    }
}
