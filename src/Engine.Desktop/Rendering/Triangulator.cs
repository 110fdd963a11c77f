/*
 * Cuts a polygon into index triples by repeatedly removing a corner whose triangle holds no other
 * remaining point. EarClip and IsEar share the list of remaining points in a static buffer, so
 * calls must not overlap.
 */
namespace Engine.Desktop;

/// <summary>Ear clipping for simple polygons of either winding.</summary>
internal static class Triangulator
{
    static int[] _index = new int[64];

    public static void EarClip(ReadOnlySpan<Vector2> pts, List<int> into)
    {
        into.Clear();
        int n = pts.Length;
        if (_index.Length < n) _index = new int[n * 2];
        bool ccw = ShapePaths.SignedArea2(pts) > 0;
        // Listed counter-clockwise either way, so a positive Cross means a convex corner.
        for (int i = 0; i < n; i++) _index[i] = ccw ? i : n - 1 - i;
        int remaining = n, guard = 0;
        int v = 0;
        // The guard ends the search after n * n tries when no ear turns up, leaving fewer
        // triangles.
        while (remaining > 3 && guard++ < n * n)
        {
            int a = _index[(v + remaining - 1) % remaining], b = _index[v % remaining], c = _index[(v + 1) % remaining];
            if (IsEar(pts, a, b, c, remaining))
            {
                into.Add(a); into.Add(b); into.Add(c);
                // Closes the gap: with 5 remaining and v = 1, three entries move down one.
                Array.Copy(_index, v % remaining + 1, _index, v % remaining, remaining - v % remaining - 1);
                remaining--;
                v = Math.Max(0, v - 1);
            }
            else v = (v + 1) % remaining;
        }
        if (remaining == 3) { into.Add(_index[0]); into.Add(_index[1]); into.Add(_index[2]); }
    }

    static bool IsEar(ReadOnlySpan<Vector2> p, int a, int b, int c, int remaining)
    {
        if (Cross(p[a], p[b], p[c]) <= 0) return false;
        for (int k = 0; k < remaining; k++)
        {
            int q = _index[k];
            if (q == a || q == b || q == c) continue;
            // Points on an edge count as inside.
            if (Cross(p[a], p[b], p[q]) >= 0 && Cross(p[b], p[c], p[q]) >= 0 && Cross(p[c], p[a], p[q]) >= 0) return false;
        }
        return true;
    }

    static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
