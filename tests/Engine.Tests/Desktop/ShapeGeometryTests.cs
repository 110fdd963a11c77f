/*
 * Tests the geometry under the shape drawing, plus the mapping from game keys to Raylib keys.
 * Triangulator.EarClip turns an outline into triangle indices, and ShapePaths writes outlines into
 * a caller's buffer and returns the number of points used. SignedArea2 ties the checks together,
 * since it gives both size and direction, positive meaning counter-clockwise.
 */
using Engine.Desktop;
using Raylib_cs;

namespace Engine.Tests.Desktop;

public class ShapeGeometryTests
{
    /// <summary>
    /// Coordinates are flat x, y pairs. The set has both directions, inward corners, and in the
    /// comb a row of tooth tips on one straight line, where three points can form a flat triangle.
    /// </summary>
    public static TheoryData<string, float[]> Polygons => new()
    {
        { "square", [0, 0, 10, 0, 10, 10, 0, 10] },
        { "square clockwise", [0, 0, 0, 10, 10, 10, 10, 0] },
        { "L shape", [0, 0, 20, 0, 20, 5, 5, 5, 5, 20, 0, 20] },
        { "arrow", [0, 0, 10, 5, 20, 0, 10, 20] },
        { "comb", [0, 0, 30, 0, 30, 10, 25, 10, 25, 3, 20, 3, 20, 10, 15, 10, 15, 3, 10, 3, 10, 10, 0, 10] },
    };

    [Theory]
    [MemberData(nameof(Polygons))]
    public void Ear_clipping_covers_the_polygon_exactly(string name, float[] xy)
    {
        var pts = Enumerable.Range(0, xy.Length / 2).Select(i => new Vector2(xy[i * 2], xy[i * 2 + 1])).ToArray();
        var tris = new List<int>();
        Triangulator.EarClip(pts, tris);

        // A simple polygon of n points splits into n - 2 triangles, so the comb with 12 points
        // needs 10, or 30 indices.
        Assert.True(tris.Count == (pts.Length - 2) * 3, $"{name}: {tris.Count / 3} triangles");
        float area = MathF.Abs(ShapePaths.SignedArea2(pts)) * 0.5f, sum = 0;
        for (int i = 0; i < tris.Count; i += 3)
        {
            float a2 = ShapePaths.SignedArea2([pts[tris[i]], pts[tris[i + 1]], pts[tris[i + 2]]]);
            // Even the clockwise square must yield counter-clockwise triangles, so EarClip has to
            // correct for the direction of its input.
            Assert.True(a2 > 0, $"{name}: triangle {i / 3} is turned the wrong way or flat");
            sum += a2 * 0.5f;
        }
        Assert.Equal(area, sum, 3);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(37f)]
    public void Shape_outlines_run_counter_clockwise_and_keep_their_size(float rotation)
    {
        // One buffer serves all three shapes. Only the first n entries belong to the latest one;
        // the rest may be left over from the shape before.
        var buf = new Vector2[1024];
        int n = ShapePaths.RoundedRect(buf, new Vector2(100, 50), new Vector2(80, 40), 10, rotation);
        var loop = buf.AsSpan(0, n);
        Assert.True(ShapePaths.SignedArea2(loop) > 0);
        // Four rounded corners of radius 10 cut (4 - pi) * 100, about 86, from 3200. The one
        // percent margin allows for arcs made of straight pieces, which enclose slightly less.
        float expected = 80 * 40 - (4 - MathF.PI) * 10 * 10;
        Assert.Equal(expected, ShapePaths.SignedArea2(loop) * 0.5f, expected * 0.01f);

        n = ShapePaths.Star(buf, Vector2.Zero, 5, 20, 50, rotation);
        // Five tips at radius 50 and five inner corners at radius 20 alternate, which gives ten
        // points and a shape that is not convex.
        Assert.Equal(10, n);
        Assert.True(ShapePaths.SignedArea2(buf.AsSpan(0, n)) > 0);
        Assert.False(ShapePaths.IsConvex(buf.AsSpan(0, n)));

        n = ShapePaths.Capsule(buf, new Vector2(0, 0), new Vector2(100, 0), 10);
        Assert.True(ShapePaths.SignedArea2(buf.AsSpan(0, n)) > 0);
        Assert.True(ShapePaths.IsConvex(buf.AsSpan(0, n)));
    }

    /// <summary>
    /// Null is Raylib's value for no key, so a game key bound to a player but absent from the
    /// mapping fails here instead of being silently dead.
    /// </summary>
    [Fact]
    public void Every_player_key_is_read_from_the_keyboard()
    {
        foreach (int player in new[] { 1, 2 })
            foreach (var action in Enum.GetValues<PlayerAction>())
                foreach (var key in PlayerKeys.Keys(player, action))
                    Assert.NotEqual(KeyboardKey.Null, RaylibInputSource.ToRaylib(key));
        Assert.Equal(KeyboardKey.W, RaylibInputSource.ToRaylib(KeyCode.W));
        Assert.Equal(KeyboardKey.Seven, RaylibInputSource.ToRaylib(KeyCode.Alpha7));
        Assert.Equal(KeyboardKey.Kp3, RaylibInputSource.ToRaylib(KeyCode.Keypad3));
        Assert.Equal(KeyboardKey.F11, RaylibInputSource.ToRaylib(KeyCode.F11));
    }
}
