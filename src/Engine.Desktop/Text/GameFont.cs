using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The game's font loaded into Raylib at a large size, with mipmaps and trilinear filtering so that text stays
/// crisp from small labels to big titles. Also the engine's text measurer: advances come from the same glyphs
/// the renderer draws, so laid-out text fits what appears on screen.
/// </summary>
public sealed unsafe class GameFont : ITextMeasurer, IDisposable
{
    /// <summary>Glyph size in the atlas; text is drawn smaller through the mipmaps.</summary>
    public const int BaseSize = 112;

    readonly Dictionary<int, float> _advance = new();
    readonly Dictionary<int, int> _glyph = new();
    readonly int _fallbackGlyph;
    readonly float _fallbackAdvance;
    bool _disposed;

    public Font Font { get; }
    public string? Path { get; }
    public bool IsBuiltIn { get; }

    /// <summary>Extra gap between letters, as a fraction of the size (the built-in pixel font needs one).</summary>
    public float Spacing { get; }

    /// <summary>Latin letters, the arrows printed on keyboard keys and the few symbols the game's texts use.</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 384; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122,
            0x2190, 0x2191, 0x2192, 0x2193, 0x21BB, 0x2212, 0x2605, 0x2606, 0x2665, 0x2713, 0x2715, 0x2716,
            0x25B2, 0x25B6, 0x25BC, 0x25C0, 0x25CF, 0x266A, 0x266B, 0x2264, 0x2265, 0x221E, 0x03C0]);
        return list.ToArray();
    }

    GameFont(Font font, string? path, bool builtIn)
    {
        Font = font;
        Path = path;
        IsBuiltIn = builtIn;
        Spacing = builtIn ? 0.1f : 0f;
        float baseSize = Math.Max(1, font.BaseSize);
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var g = font.Glyphs[i];
            float adv = g.AdvanceX != 0 ? g.AdvanceX : font.Recs[i].Width;
            _advance[g.Value] = adv / baseSize;
            _glyph.TryAdd(g.Value, i);
        }
        _fallbackGlyph = _glyph.TryGetValue('?', out var fallback) ? fallback : 0;
        _fallbackAdvance = _advance.TryGetValue('?', out var q) ? q : 0.6f;
    }

    // The padding round each glyph in the atlas that Raylib's own TTF loading uses, so glyphs sample the same.
    const int GlyphPaddingPixels = 4;

    /// <summary>A font being read and rasterised on a pool thread while the window opens.</summary>
    public sealed class Pending
    {
        internal Pending(string? path, Task<Rasterised?>? work) { Path = path; Work = work; }
        internal string? Path { get; }
        internal Task<Rasterised?>? Work { get; }
    }

    internal sealed record Rasterised(nint Glyphs, nint Recs, int Count, Raylib_cs.Image Atlas);

    /// <summary>
    /// Finds the font (see <see cref="FontLocator"/>) and starts rasterising its glyphs into an atlas, with its
    /// mipmaps, on a pool thread; that part needs no window, so it runs while the window opens.
    /// <see cref="Load(Pending)"/> finishes.
    /// </summary>
    public static Pending Begin(string? option)
    {
        if (FontLocator.MissingOptionWarning(option, File.Exists) is { } missing) Debug.LogWarning(missing);
        var path = FontLocator.FindOnSystem(option);
        return new Pending(path, path == null ? null : Task.Run(() => Rasterise(path)));
    }

    static Rasterised? Rasterise(string path)
    {
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        var codepoints = Codepoints();
        GlyphInfo* glyphs;
        fixed (byte* d = data)
        fixed (int* c = codepoints)
            glyphs = Raylib.LoadFontData(d, data.Length, BaseSize, c, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, GlyphPaddingPixels, 0);
        AtlasMipmaps.Add(ref atlas);
        return new Rasterised((nint)glyphs, (nint)recs, codepoints.Length, atlas);
    }

    /// <summary>Loads the font found by <see cref="FontLocator"/>, or the library's built-in one. Needs an open window.</summary>
    public static GameFont Load(string? option) => Load(Begin(option));

    /// <summary>Finishes a font begun with <see cref="Begin"/>: uploads its atlas and mipmaps. Needs an open window.</summary>
    public static GameFont Load(Pending pending)
    {
        if (pending.Path is { } path)
        {
            if (pending.Work!.Result is { } r)
            {
                var font = new Font
                {
                    BaseSize = BaseSize, GlyphCount = r.Count, GlyphPadding = GlyphPaddingPixels,
                    Glyphs = (GlyphInfo*)r.Glyphs, Recs = (Rectangle*)r.Recs, Texture = Raylib.LoadTextureFromImage(r.Atlas),
                };
                Raylib.UnloadImage(r.Atlas);
                if (FontLocator.IsLoaded(font.GlyphCount, font.Texture.Id, Raylib.GetFontDefault().Texture.Id))
                {
                    var tex = font.Texture;
                    // Levels the pool thread could not make (another pixel format) are made by the driver.
                    if (tex.Mipmaps <= 1) Raylib.GenTextureMipmaps(ref tex);
                    Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
                    font.Texture = tex;
                    Debug.Log($"Font: {path}");
                    return new GameFont(font, path, false);
                }
                Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
                Raylib.MemFree(font.Recs);
            }
            Debug.LogWarning($"Could not load the font {path}; using the built-in font");
        }
        else Debug.Log("No TTF font found on this system; using the built-in font");
        return new GameFont(Raylib.GetFontDefault(), null, true);
    }

    /// <summary>Where the codepoint's glyph is in the font's tables; letters the font lacks show as '?'.</summary>
    public int GlyphIndex(int codepoint) => _glyph.TryGetValue(codepoint, out var i) ? i : _fallbackGlyph;

    public float LineWidth(ReadOnlySpan<char> line, float fontSize)
    {
        float em = 0;
        int glyphs = 0;
        for (int i = 0; i < line.Length; i++)
        {
            int cp = line[i];
            if (char.IsHighSurrogate(line[i]) && i + 1 < line.Length && char.IsLowSurrogate(line[i + 1]))
                cp = char.ConvertToUtf32(line[i], line[++i]);
            em += _advance.TryGetValue(cp, out var a) ? a : _fallbackAdvance;
            glyphs++;
        }
        if (glyphs > 1) em += Spacing * (glyphs - 1);
        return em * fontSize;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (!IsBuiltIn) Raylib.UnloadFont(Font);
    }
}
