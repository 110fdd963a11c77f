namespace Engine;

/// <summary>
/// A rectangle on the canvas: a picture tinted by <see cref="Graphic.color"/> and stretched over the rectangle
/// (or fitted with <see cref="preserveAspect"/>), or without a picture a plain rectangle of that colour with
/// optional round corners, outline and shadow. A filled image shows only <see cref="fillAmount"/> of itself,
/// cut horizontally, vertically or as a clockwise pie.
/// </summary>
public sealed class Image : Graphic
{
    float _fillAmount = 1f;

    public Picture? picture { get; set; }

    /// <summary>The same picture under its older name.</summary>
    public Picture? sprite { get => picture; set => picture = value; }

    public ImageType type { get; set; } = ImageType.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;
    public FillOrigin fillOrigin { get; set; } = FillOrigin.Left;
    public bool fillClockwise { get; set; } = true;

    /// <summary>0..1; only drawn when <see cref="type"/> is Filled.</summary>
    public float fillAmount { get => _fillAmount; set => _fillAmount = Mathf.Clamp01(value); }

    /// <summary>Corner radius in canvas units for a plain rectangle.</summary>
    public float cornerRadius { get; set; }

    /// <summary>Gradient, outline and shadow of a plain rectangle; its colours are multiplied by <see cref="Graphic.color"/>.</summary>
    public Paint? paint { get; set; }

    public bool preserveAspect { get; set; }

    bool Filled => type == ImageType.Filled && _fillAmount < 1f;

    internal override void Draw(UIDrawContext ctx)
    {
        var col = DrawColor(ctx);
        if (col.a <= 0 || (type == ImageType.Filled && _fillAmount <= 0)) return;
        var rt = rectTransform;
        var r = rt.rect;
        if (r.width <= 0 || r.height <= 0) return;
        if (Filled && fillMethod == FillMethod.Radial360) { DrawPie(ctx, rt, r, col); return; }
        var shown = Filled ? FillPart(r) : r;
        if (picture != null)
        {
            bool clip = Filled;
            if (clip) ctx.List.PushClip(Bounds(ctx, rt, shown));
            DrawPicture(ctx, rt, r, col);
            if (clip) ctx.List.PopClip();
            return;
        }
        var scale = ctx.ScaleOf(rt);
        var centre = ctx.ToScreen(rt, shown.center);
        var size = new Vector2(shown.width * scale.X, shown.height * scale.Y);
        var p = (paint ?? Paint.Solid(Color.white)).Tinted(col);
        ctx.List.RoundedRect(centre, size, cornerRadius * MathF.Min(scale.X, scale.Y), p, rt.ScreenAngle);
    }

    void DrawPicture(UIDrawContext ctx, RectTransform rt, Rect r, Color col)
    {
        var b = picture!.Bounds;
        var scale = ctx.ScaleOf(rt);
        var s = new Vector2(b.width > 0 ? r.width / b.width : 1, b.height > 0 ? r.height / b.height : 1);
        if (preserveAspect) s = new Vector2(MathF.Min(s.X, s.Y));
        s *= scale;
        float angle = rt.ScreenAngle;
        var centre = ctx.ToScreen(rt, r.center);
        // The picture's own centre lands on the rectangle's centre.
        var origin = centre - Vec.Rotate(b.center * s, angle);
        ctx.List.Picture(picture, new PictureTransform(origin, angle, s, col));
    }

    /// <summary>The part of the local rectangle a horizontal or vertical fill shows.</summary>
    Rect FillPart(Rect r)
    {
        float f = _fillAmount;
        if (fillMethod == FillMethod.Horizontal)
        {
            float w = r.width * f;
            return fillOrigin == FillOrigin.Right ? new Rect(r.xMax - w, r.y, w, r.height) : new Rect(r.x, r.y, w, r.height);
        }
        float h = r.height * f;
        return fillOrigin == FillOrigin.Top ? new Rect(r.x, r.yMax - h, r.width, h) : new Rect(r.x, r.y, r.width, h);
    }

    static Rect Bounds(UIDrawContext ctx, RectTransform rt, Rect local)
    {
        Span<Vector2> c = [ctx.ToScreen(rt, local.min), ctx.ToScreen(rt, new Vector2(local.xMin, local.yMax)),
            ctx.ToScreen(rt, local.max), ctx.ToScreen(rt, new Vector2(local.xMax, local.yMin))];
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        var clip = new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        return ctx.Clip is { } outer ? UIUtil.Intersect(outer, clip)!.Value : clip;
    }

    /// <summary>A pie of the rectangle starting at the fill origin, turning clockwise (or not) by the fill amount.</summary>
    void DrawPie(UIDrawContext ctx, RectTransform rt, Rect r, Color col)
    {
        float start = fillOrigin switch { FillOrigin.Bottom => 270f, FillOrigin.Right => 0f, FillOrigin.Left => 180f, _ => 90f };
        float sweep = 360f * _fillAmount * (fillClockwise ? -1 : 1);
        if (picture != null)
        {
            // A round picture (a timer face): its fill is drawn as a slice of the inscribed circle.
            var scale = ctx.ScaleOf(rt);
            float radius = MathF.Min(r.width * scale.X, r.height * scale.Y) / 2;
            ctx.List.Arc(ctx.ToScreen(rt, r.center), 0, radius, start + rt.ScreenAngle, sweep, Paint.Solid(col));
            return;
        }
        int steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweep) / 6f));
        Span<Vector2> pts = stackalloc Vector2[steps + 2];
        pts[0] = ctx.ToScreen(rt, r.center);
        for (int i = 0; i <= steps; i++)
        {
            float a = (start + sweep * i / steps) * Mathf.Deg2Rad;
            pts[i + 1] = ctx.ToScreen(rt, EdgePoint(r, new Vector2(MathF.Cos(a), MathF.Sin(a))));
        }
        ctx.List.Polygon(pts, Paint.Solid(col));
    }

    /// <summary>Where a ray from the rectangle's centre leaves it.</summary>
    static Vector2 EdgePoint(Rect r, Vector2 dir)
    {
        float hx = r.width / 2, hy = r.height / 2;
        float tx = MathF.Abs(dir.X) > 1e-6f ? hx / MathF.Abs(dir.X) : float.MaxValue;
        float ty = MathF.Abs(dir.Y) > 1e-6f ? hy / MathF.Abs(dir.Y) : float.MaxValue;
        return r.center + dir * MathF.Min(tx, ty);
    }
}
