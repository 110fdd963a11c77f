/*
 * Tests DrawList, which records drawing calls as a flat run of commands for a renderer to read
 * later. Points, 3D views and meshes sit in lists of their own, and commands refer to them by
 * index. Group alpha is applied while recording, so stored colours are already final. Picture
 * shapes are likewise transformed and tinted as they are added, and end up as ordinary commands.
 */
namespace Engine.Tests.Drawing;

public class DrawListTests
{
    static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void Alpha_groups_multiply_and_unwind()
    {
        var list = new DrawList();
        // Alpha groups leave no command of their own, so the indices checked below count only
        // shapes, text and the mesh: the mesh is command 2, the text 3 and the last circle 4.
        list.PushAlpha(0.5f);
        list.Circle(Vector2.Zero, 10, Red);
        list.PushAlpha(0.5f);
        list.Circle(Vector2.Zero, 10, new Paint(Fill.Solid(Red), new Outline(Red, 2), Shadow.Soft()));
        list.Mesh3D(PrimitiveKind.Cube, Matrix4x4.Identity, Red);
        list.PopAlpha();
        list.Text("hi", Vector2.Zero, 20, Red);
        list.PopAlpha();
        list.PopAlpha(); // one too many must not break the list
        list.Circle(Vector2.Zero, 10, Red);

        var c = list.Commands;
        Assert.Equal(0.5f, c[0].Color.a, 4);
        Assert.Equal(0.25f, c[1].Color.a, 4);
        Assert.Equal(0.25f, c[1].Paint.Outline.Color.a, 4);
        // The soft shadow starts at alpha 0.33, so inside both groups it becomes 0.33 * 0.25.
        // Fill, outline and shadow have to fade together or a fading shape would come apart.
        Assert.Equal(0.33f * 0.25f, c[1].Paint.Shadow.Color.a, 4);
        Assert.Equal(0.25f, list.Meshes[0].Color.a, 4);
        Assert.Equal(0.5f, c[3].Color.a, 4);
        Assert.Equal(1f, c[4].Color.a, 4);
        Assert.Equal(1f, list.CurrentAlpha);
    }

    [Fact]
    public void Clear_forgets_commands_points_views_and_alpha()
    {
        var list = new DrawList();
        // Deliberately left without a PopAlpha, so Clear has to reset the alpha itself; otherwise
        // the next frame would begin faded.
        list.PushAlpha(0.2f);
        list.Polygon([new(0, 0), new(10, 0), new(0, 10)], Red);
        list.Begin3D(new View3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60, false, 0, 0.1f, 100, Screen.CanvasRect));
        list.End3D();
        list.Clear();
        Assert.Equal(0, list.Count);
        Assert.Equal(0, list.Points.Length);
        Assert.Equal(0, list.Views.Length);
        Assert.Equal(1f, list.CurrentAlpha);
    }

    [Fact]
    public void Clips_3D_passes_and_degenerate_shapes_are_recorded_as_they_stand()
    {
        var list = new DrawList();
        var rect = new Rect(10, 20, 300, 400);
        list.PushClip(rect);
        list.Polygon([new(0, 0), new(1, 1)], Red);   // too few points: nothing
        list.Polyline([new(0, 0)], 2, 2, Red, Red);   // likewise
        list.Text("", Vector2.Zero, 30, Red);          // nothing to draw
        list.Text("x", Vector2.Zero, 0, Red);
        var view = new View3D(new Vector3(0, 0, -5), Vector3.Zero, Vector3.UnitY, 50, false, 0, 0.3f, 100, rect);
        list.Begin3D(view);
        list.Mesh3D(PrimitiveKind.Sphere, Matrix4x4.CreateTranslation(1, 2, 3), Red);
        list.End3D();
        list.PopClip();

        // The four degenerate calls leave no command, while the clip and the 3D pass keep their
        // order, because a renderer has to open and close them around the right content.
        Assert.Equal([DrawKind.PushClip, DrawKind.Begin3D, DrawKind.Mesh3D, DrawKind.End3D, DrawKind.PopClip],
            list.Commands.ToArray().Select(c => c.Kind));
        Assert.Equal(rect, list[0].Clip);
        // The command's Index points into Views here and into Meshes on the next line, so its
        // meaning depends on the command's kind.
        Assert.Equal(view, list.Views[list[1].Index]);
        Assert.Equal(new Vector3(1, 2, 3), list.Meshes[list[2].Index].Model.Translation);
    }

    /// <summary>
    /// The short side is 40, so the limit is 20: 50 is cut to 20, 10 passes, and -5 is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 50, 20)]   // asked radius larger than the short side allows
    [InlineData(100, 40, 10, 10)]
    [InlineData(100, 40, -5, 0)]
    public void Rounded_corners_never_exceed_half_the_short_side(float w, float h, float asked, float expected)
    {
        var list = new DrawList();
        list.RoundedRect(Vector2.Zero, new Vector2(w, h), asked, Red);
        Assert.Equal(expected, list[0].Radius, 4);
    }

    [Fact]
    public void Picture_shapes_follow_the_transform()
    {
        var pic = Picture.Create("Badge")
            .Circle(new Vector2(10, 0), 5, new Paint(Fill.Solid(Red)).WithShadow(10))
            .Polygon([new(0, 0), new(10, 0), new(0, 10)], Red)
            .Text("A", new Vector2(0, 20), 12, Red)
            .Build();
        var list = new DrawList();
        // Points are scaled, then turned, then moved. (0, 10) becomes (0, 20), then (-20, 0), then
        // (80, 200).
        list.Picture(pic, PictureTransform.At(new Vector2(100, 200), 2f, 90f));

        var circle = list[0];
        AssertNear(new Vector2(100, 220), circle.Position);          // (10, 0) doubled and turned a quarter
        // Size holds the two radii, so radius 5 at scale 2 gives 10 by 10.
        Assert.Equal(new Vector2(10, 10), circle.Size);
        // Asked for a shadow of 10, the paint uses a blur of 1.5 times that and a drop of 0.6
        // times, so at scale 2 the blur is 30 and the offset is 12 downwards.
        Assert.Equal(10 * 1.5f * 2f, circle.Paint.Shadow.Blur, 3);
        AssertNear(new Vector2(0, -10 * 0.6f * 2f), circle.Paint.Shadow.Offset); // shadows stay below, only scaled
        Assert.Equal("Badge", circle.Label);

        var pts = list.PointsOf(list[1]).ToArray();
        AssertNear(new Vector2(100, 200), pts[0]);
        AssertNear(new Vector2(100, 220), pts[1]);
        AssertNear(new Vector2(80, 200), pts[2]);

        Assert.Equal(24f, list[2].FontSize, 3);
        Assert.Equal(90f, list[2].Rotation, 3);
    }

    [Fact]
    public void Uneven_scale_turns_circles_into_ellipses_and_mirroring_flips_gradients_not_text()
    {
        var pic = Picture.Create("P")
            .Circle(Vector2.Zero, 10, Fill.Linear(Red, Color.white, 30f))
            .Text("A", Vector2.Zero, 10, Red, TextAnchor.MiddleCenter, 15f)
            .Build();
        var list = new DrawList();
        // Scale 2 by 1 stretches radius 10 into 20 by 10, which a circle cannot hold, so the kind
        // changes. Mirroring left to right turns the gradient angle of 30 into 180 - 30 = 150,
        // while text keeps its 15 so that it stays readable.
        list.Picture(pic, new PictureTransform(Vector2.Zero, 0, new Vector2(2, 1), Color.white, FlipX: true));
        Assert.Equal(DrawKind.Ellipse, list[0].Kind);
        Assert.Equal(new Vector2(20, 10), list[0].Size);
        Assert.Equal(150f, list[0].Fill.Angle, 3);
        Assert.Equal(15f, list[1].Rotation, 3);
    }

    [Fact]
    public void Picture_tint_and_group_alpha_both_reach_its_shapes()
    {
        var pic = Picture.Create("P").Circle(Vector2.Zero, 10, Color.white).Build();
        var list = new DrawList();
        list.PushAlpha(0.5f);
        list.Picture(pic, PictureTransform.At(Vector2.Zero).WithTint(new Color(1, 0, 0, 0.5f)));
        // White takes the tint's red, and the two alphas multiply: 0.5 * 0.5 = 0.25, which floats
        // hold exactly, so no tolerance is needed.
        Assert.Equal(new Color(1, 0, 0, 0.25f), list[0].Color);
    }

    /// <summary>
    /// A quarter turn computed in floats leaves tiny remainders where zero is expected, so
    /// positions are compared by distance.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
