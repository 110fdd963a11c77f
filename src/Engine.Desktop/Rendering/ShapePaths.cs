namespace Engine.Desktop;

/// <summary>Outlines of the recorded shapes as closed point loops, counter-clockwise in canvas space (y up).</summary>
internal static class ShapePaths
{
    /// <summary>
    /// Segments for a curve of this radius in window pixels: smooth at any size (the chords stay within about a
    /// fifth of a pixel of the curve), cheap when small.
    /// </summary>
    public static int Segments(float radiusPixels, float sweepDeg = 360f)
    {
        float share = MathF.Min(MathF.Abs(sweepDeg), 360f) / 360f;
        // At least eight to a whole turn (two to a rounded corner), however small the curve.
        int least = Math.Max(2, (int)MathF.Ceiling(8 * share));
        return Math.Clamp((int)(MathF.Sqrt(MathF.Max(radiusPixels, 1f)) * 5.5f * share), least, 160);
    }

    /// <param name="pixelsPerUnit">Window pixels a canvas unit covers, which sets how finely the curve is cut.</param>
    public static int Ellipse(Span<Vector2> into, Vector2 c, Vector2 radii, float rotationDeg, float pixelsPerUnit = 1f)
    {
        int n = Math.Min(into.Length, Segments(MathF.Max(radii.X, radii.Y) * pixelsPerUnit));
        float rot = rotationDeg * Mathf.Deg2Rad, cr = MathF.Cos(rot), sr = MathF.Sin(rot);
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n;
            float x = MathF.Cos(a) * radii.X, y = MathF.Sin(a) * radii.Y;
            into[i] = c + new Vector2(x * cr - y * sr, x * sr + y * cr);
        }
        return n;
    }

    /// <summary>Points along an arc from start over sweep degrees (both ends included).</summary>
    public static int ArcPoints(Span<Vector2> into, Vector2 c, float radius, float startDeg, float sweepDeg, int segments)
    {
        for (int i = 0; i <= segments; i++)
        {
            float a = (startDeg + sweepDeg * i / segments) * Mathf.Deg2Rad;
            into[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return segments + 1;
    }

    public static int RoundedRect(Span<Vector2> into, Vector2 c, Vector2 size, float radius, float rotationDeg, float pixelsPerUnit = 1f)
    {
        var h = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) * 0.5f;
        radius = MathF.Min(radius, MathF.Min(h.X, h.Y));
        int n = 0;
        if (radius < 0.5f)
        {
            into[0] = new(h.X, -h.Y); into[1] = new(h.X, h.Y); into[2] = new(-h.X, h.Y); into[3] = new(-h.X, -h.Y);
            n = 4;
        }
        else
        {
            int seg = Math.Max(2, Segments(radius * pixelsPerUnit, 90f));
            var inner = h - new Vector2(radius);
            Span<Vector2> corners = [new(inner.X, -inner.Y), new(inner.X, inner.Y), new(-inner.X, inner.Y), new(-inner.X, -inner.Y)];
            for (int k = 0; k < 4; k++) n += ArcPoints(into[n..], corners[k], radius, -90f + 90f * k, 90f, seg);
        }
        Place(into[..n], c, rotationDeg);
        return n;
    }

    public static int Star(Span<Vector2> into, Vector2 c, int tips, float inner, float outer, float rotationDeg)
    {
        int n = Math.Min(into.Length, tips * 2);
        for (int i = 0; i < n; i++)
        {
            float a = (90f + rotationDeg + i * 180f / tips) * Mathf.Deg2Rad;
            into[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? outer : inner);
        }
        return n;
    }

    public static int Capsule(Span<Vector2> into, Vector2 a, Vector2 b, float radius, float pixelsPerUnit = 1f)
    {
        var d = b - a;
        float angle = d.LengthSquared() < 1e-6f ? 0 : MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg;
        int seg = Segments(radius * pixelsPerUnit, 180f);
        int n = ArcPoints(into, b, radius, angle - 90f, 180f, seg);
        n += ArcPoints(into[n..], a, radius, angle + 90f, 180f, seg);
        return n;
    }

    /// <summary>Moves local points (around the origin) to the centre, turned.</summary>
    static void Place(Span<Vector2> pts, Vector2 c, float rotationDeg)
    {
        float r = rotationDeg * Mathf.Deg2Rad, cos = MathF.Cos(r), sin = MathF.Sin(r);
        for (int i = 0; i < pts.Length; i++)
        {
            var p = pts[i];
            pts[i] = c + new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
        }
    }

    /// <summary>Twice the signed area: positive for counter-clockwise loops.</summary>
    public static float SignedArea2(ReadOnlySpan<Vector2> pts)
    {
        float a = 0;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++) a += pts[j].X * pts[i].Y - pts[i].X * pts[j].Y;
        return a;
    }

    /// <summary>Whether the loop turns the same way at every corner.</summary>
    public static bool IsConvex(ReadOnlySpan<Vector2> pts)
    {
        int n = pts.Length, sign = 0;
        for (int i = 0; i < n; i++)
        {
            var a = pts[i]; var b = pts[(i + 1) % n]; var c = pts[(i + 2) % n];
            float cross = (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);
            if (MathF.Abs(cross) < 1e-6f) continue;
            int s = cross > 0 ? 1 : -1;
            if (sign == 0) sign = s;
            else if (s != sign) return false;
        }
        return true;
    }
}
