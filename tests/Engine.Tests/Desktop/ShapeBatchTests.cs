/*
 * Measures the triangles that ShapeBatch writes into a VertexStream, without opening a window or
 * drawing. Make pairs a fresh stream with a batch, a test fills shapes through the batch, and
 * Covered adds up triangle areas from the pending vertices and indices. Comparing those sums with
 * areas worked out from the outlines exposes gaps, overlaps and wrong indices.
 */
using Engine.Desktop;

namespace Engine.Tests.Desktop;

/// <summary>
/// The shapes' indexed triangles, read back from the vertex stream before anything is sent: they cover each shape
/// exactly, every index names a vertex of its own shape, and rim points are shared rather than repeated.
/// </summary>
public class ShapeBatchTests
{
    /// <summary>
    /// NewFrame is called before the batch writes anything. A window of the reference size has a
    /// scale of 1, so canvas units equal window pixels. Soft edges are a choice because their faded
    /// band would otherwise add to the measured area.
    /// </summary>
    static (VertexStream stream, ShapeBatch batch) Make(bool soft)
    {
        var stream = new VertexStream();
        stream.NewFrame();
        var batch = new ShapeBatch(stream) { SoftEdges = soft, Box = Letterbox.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight) };
        return (stream, batch);
    }

    /// <summary>
    /// Gives n points counter-clockwise with y up. The first point is not repeated at the end, so
    /// the consumer has to close the loop.
    /// </summary>
    static Vector2[] Circle(Vector2 c, float r, int n) =>
        Enumerable.Range(0, n).Select(i => c + new Vector2(MathF.Cos(i * MathF.Tau / n), MathF.Sin(i * MathF.Tau / n)) * r).ToArray();

    /// <summary>
    /// SignedArea2 returns twice the area, with a sign that depends on the direction of the loop;
    /// halving its absolute value makes either direction usable.
    /// </summary>
    static float LoopArea(Vector2[] pts) => MathF.Abs(ShapePaths.SignedArea2(pts)) * 0.5f;

    /// <summary>Area covered by the indexed triangles from index <paramref name="from"/> on, opaque and faded apart.</summary>
    static (float opaque, float faded) Covered(VertexStream s, int from = 0)
    {
        var v = s.Vertices;
        var idx = s.Indices;
        // Indices come in threes, one triangle per group, so a remainder would mean a half-written
        // triangle. For the same reason the starting index has to be a multiple of three.
        Assert.Equal(0, s.PendingIndices % 3);
        float opaque = 0, faded = 0;
        for (int k = from; k < s.PendingIndices; k += 3)
        {
            // This must come before the lookup below: an index past the pending vertices could
            // still lie inside the array and read stale data.
            foreach (var i in idx.AsSpan(k, 3)) Assert.InRange((int)i, 0, s.PendingVertices - 1);
            var a = v[idx[k]]; var b = v[idx[k + 1]]; var c = v[idx[k + 2]];
            // Half the absolute cross product of two edges. Dropping the sign means overlapping
            // triangles add up instead of cancelling, so double cover shows as too much area.
            float area = MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) * 0.5f;
            // One corner that is not fully opaque makes the whole triangle count as faded, which
            // is how the soft band is told apart from the body.
            if (a.Color.a == 255 && b.Color.a == 255 && c.Color.a == 255) opaque += area;
            else faded += area;
        }
        return (opaque, faded);
    }

    [Fact]
    public void A_fan_covers_its_loop_once_from_shared_points()
    {
        var (stream, batch) = Make(soft: false);
        var loop = Circle(new Vector2(300, 400), 80, 40);
        batch.FillFan(loop, new Vector2(300, 400), Fill.Solid(Color.red), 0);

        // 40 rim points plus one centre; repeating points per triangle would give 120.
        Assert.Equal(41, stream.PendingVertices);
        Assert.Equal(LoopArea(loop), Covered(stream).opaque, 1);
    }

    [Fact]
    public void The_soft_edge_adds_one_clear_point_per_rim_point_and_a_band_around_the_shape()
    {
        var (stream, batch) = Make(soft: true);
        var loop = Circle(new Vector2(300, 400), 80, 40);
        batch.FillFan(loop, new Vector2(300, 400), Fill.Solid(Color.red), 0);

        // 40 rim points, 40 clear points outside them, and the centre.
        Assert.Equal(81, stream.PendingVertices);
        var (opaque, faded) = Covered(stream);
        // The opaque part still equals the full loop, so the soft band lies outside the shape and
        // does not eat into it.
        Assert.Equal(LoopArea(loop), opaque, 1);
        float perimeter = 2 * MathF.PI * 80;
        // The band is roughly perimeter times feather. Its outer edge is a little longer than its
        // inner one, so the test allows ten percent either way.
        Assert.InRange(faded, perimeter * batch.Feather * 0.9f, perimeter * batch.Feather * 1.1f);
    }

    public static TheoryData<string> Shapes => ["polygon", "band", "stroke", "strip", "two fans"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_shape_covers_its_own_area_after_what_came_before(string shape)
    {
        var (stream, batch) = Make(soft: false);
        // Something first, so the shape's indices must count from where its own points start.
        var first = Circle(new Vector2(100, 100), 30, 16);
        batch.FillFan(first, new Vector2(100, 100), Fill.Solid(Color.white), 0);
        // Taken after the first fan, so Covered can measure the shape under test alone.
        int from = stream.PendingIndices;
        float expected;
        switch (shape)
        {
            case "polygon":
            {
                // An L of 200 by 50 plus 50 by 150, 17500 in all. The point (60, 60) passed below
                // lies in its notch, so a plain fan from there would cover too much.
                Vector2[] l = [new(0, 0), new(200, 0), new(200, 50), new(50, 50), new(50, 200), new(0, 200)];
                batch.FillPolygon(l, new Vector2(60, 60), Fill.Solid(Color.red), 0, new List<int>());
                expected = LoopArea(l);
                break;
            }
            case "band":
            {
                var outer = Circle(new Vector2(500, 500), 100, 48);
                var inner = Circle(new Vector2(500, 500), 60, 48);
                batch.FillBand(outer, inner, new Vector2(500, 500), Fill.Solid(Color.red), closed: true);
                expected = LoopArea(outer) - LoopArea(inner);
                break;
            }
            case "stroke":
            {
                Vector2[] sq = [new(100, 100), new(300, 100), new(300, 300), new(100, 300)];
                batch.Stroke(sq, counterClockwise: true, width: 10, Color.red);
                // The line is centred on a square of side 200, reaching 5 out and 5 in, so the
                // outer side is 210 and the inner 190. Full square corners are part of that area:
                // 44100 - 36100 = 8000.
                expected = 210 * 210 - 190 * 190;
                break;
            }
            case "strip":
            {
                Vector2[] left = [new(0, 510), new(400, 510)], right = [new(0, 490), new(400, 490)];
                // Colours go into the batch's own buffer, one for each of the two point pairs, and
                // must be set before Strip uses them.
                batch.Colors(2).Fill(Color.red);
                batch.Strip(left, right, closed: false, widestWidth: 20);
                expected = 400 * 20;
                break;
            }
            default:
            {
                var second = Circle(new Vector2(700, 900), 50, 24);
                batch.FillFan(second, new Vector2(700, 900), Fill.Solid(Color.red), 0);
                expected = LoopArea(second);
                break;
            }
        }
        // The tolerance grows with the area because float error does too: 17500 allows 1.75.
        Assert.Equal(expected, Covered(stream, from).opaque, expected * 1e-4f);
        // Subtracting the later part leaves the first fan, which must not have been altered by
        // what followed.
        Assert.Equal(LoopArea(first), Covered(stream).opaque - Covered(stream, from).opaque, 1);
    }
}
