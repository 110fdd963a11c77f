using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The smaller copies of a font atlas that text is drawn from at small sizes, each pixel the average of the four
/// it covers (as the driver's own mipmap generation does). Made on the CPU so it can run on a pool thread: in
/// software GL the driver takes a few hundred milliseconds for it on the main thread.
/// </summary>
internal static unsafe class AtlasMipmaps
{
    /// <summary>Replaces a grey-and-alpha image's data with its full chain of levels, down to one pixel.</summary>
    public static void Add(ref Raylib_cs.Image image)
    {
        if (image.Format != PixelFormat.UncompressedGrayAlpha || image.Mipmaps > 1 || image.Width <= 0 || image.Height <= 0) return;
        const int bpp = 2;
        int levels = 1, total = image.Width * image.Height * bpp;
        for (int w = image.Width, h = image.Height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            total += w * h * bpp;
        }
        var chain = (byte*)Raylib.MemAlloc((uint)total);
        int size0 = image.Width * image.Height * bpp;
        Buffer.MemoryCopy(image.Data, chain, total, size0);

        byte* src = chain;
        int sw = image.Width, sh = image.Height;
        for (int level = 1; level < levels; level++)
        {
            int dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
            byte* dst = src + sw * sh * bpp;
            for (int y = 0; y < dh; y++)
            {
                int y0 = Math.Min(y * 2, sh - 1) * sw, y1 = Math.Min(y * 2 + 1, sh - 1) * sw;
                for (int x = 0; x < dw; x++)
                {
                    int x0 = Math.Min(x * 2, sw - 1), x1 = Math.Min(x * 2 + 1, sw - 1);
                    for (int c = 0; c < bpp; c++)
                    {
                        int sum = src[(y0 + x0) * bpp + c] + src[(y0 + x1) * bpp + c] + src[(y1 + x0) * bpp + c] + src[(y1 + x1) * bpp + c];
                        dst[(y * dw + x) * bpp + c] = (byte)((sum + 2) >> 2);
                    }
                }
            }
            src = dst;
            sw = dw;
            sh = dh;
        }
        Raylib.MemFree(image.Data);
        image.Data = chain;
        image.Mipmaps = levels;
    }
}
