namespace Engine.Desktop;

/// <summary>
/// Lines of text as textured quads in the frame's <see cref="VertexStream"/>, laid out glyph by glyph the way
/// Raylib's own text drawing does (padding, offsets, advances, the spacing between letters), so text looks the
/// same while going out with the shapes in the same batches.
/// </summary>
internal sealed unsafe class TextQuads(VertexStream stream, GameFont font)
{
    /// <summary>
    /// One line, placed so that <paramref name="origin"/> (from the line's top-left corner, window pixels) sits at
    /// <paramref name="at"/>, turned clockwise on screen by <paramref name="rotationDeg"/>.
    /// </summary>
    public void Line(ReadOnlySpan<char> line, Vector2 at, Vector2 origin, float rotationDeg, float fontSize, float spacing, Color32 color)
    {
        var f = font.Font;
        if (f.GlyphCount <= 0 || f.Texture.Id == 0) return;
        float scale = fontSize / Math.Max(1, f.BaseSize);
        float pad = f.GlyphPadding;
        float texW = f.Texture.Width, texH = f.Texture.Height;
        float rad = rotationDeg * Mathf.Deg2Rad, cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        stream.UseTexture(f.Texture.Id);
        stream.Open(line.Length * 4, line.Length * 6, out int k, out int ik);
        var v = stream.Vertices;
        var idx = stream.Indices;
        float x = 0;
        for (int i = 0; i < line.Length; i++)
        {
            int cp = line[i];
            if (char.IsHighSurrogate(line[i]) && i + 1 < line.Length && char.IsLowSurrogate(line[i + 1]))
                cp = char.ConvertToUtf32(line[i], line[++i]);
            int g = font.GlyphIndex(cp);
            var glyph = f.Glyphs[g];
            var rec = f.Recs[g];
            if (cp != ' ' && cp != '\t')
            {
                float x0 = x + (glyph.OffsetX - pad) * scale, y0 = (glyph.OffsetY - pad) * scale;
                float x1 = x0 + (rec.Width + 2 * pad) * scale, y1 = y0 + (rec.Height + 2 * pad) * scale;
                float u0 = (rec.X - pad) / texW, v0 = (rec.Y - pad) / texH;
                float u1 = (rec.X + rec.Width + pad) / texW, v1 = (rec.Y + rec.Height + pad) / texH;
                // Two triangles the way a quad is split for drawing: top-left, bottom-left, bottom-right; top-left,
                // bottom-right, top-right.
                uint q = (uint)k;
                Put(v, ref k, x0, y0, u0, v0); Put(v, ref k, x0, y1, u0, v1); Put(v, ref k, x1, y1, u1, v1); Put(v, ref k, x1, y0, u1, v0);
                idx[ik++] = q; idx[ik++] = q + 1; idx[ik++] = q + 2;
                idx[ik++] = q; idx[ik++] = q + 2; idx[ik++] = q + 3;
            }
            x += (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) * scale + spacing;
        }
        stream.Commit(k, ik);

        void Put(VertexStream.Vertex[] into, ref int at2, float px, float py, float u, float w)
        {
            float lx = px - origin.X, ly = py - origin.Y;
            ref var vx = ref into[at2++];
            vx.X = at.X + lx * cos - ly * sin;
            vx.Y = at.Y + lx * sin + ly * cos;
            vx.U = u;
            vx.V = w;
            vx.Color = color;
        }
    }
}
