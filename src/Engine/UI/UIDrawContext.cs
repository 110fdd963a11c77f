namespace Engine;

/// <summary>Draws UI items into the frame's list with what their parents contribute (alpha, clipping, pressed scale).</summary>
internal sealed class UIDrawContext(DrawList list)
{
    public DrawList List { get; private set; } = list;
    public float Alpha { get; private set; } = 1f;
    public Rect? Clip { get; private set; }
    public Matrix3x2 Look { get; private set; } = Matrix3x2.Identity;
    bool _clipPushed;

    /// <summary>Starts a frame's drawing into <paramref name="list"/> (one context serves every frame).</summary>
    public void Reset(DrawList list)
    {
        List = list;
        Alpha = 1f;
        Clip = null;
        Look = Matrix3x2.Identity;
        _clipPushed = false;
    }

    public void Begin(UIItem item)
    {
        if (item.Clip != Clip || (item.Clip != null) != _clipPushed)
        {
            if (_clipPushed) List.PopClip();
            _clipPushed = item.Clip is not null;
            if (item.Clip is { } c) List.PushClip(c);
        }
        Alpha = item.Alpha;
        Clip = item.Clip;
        Look = item.Look;
    }

    public void End()
    {
        if (_clipPushed) List.PopClip();
        _clipPushed = false;
        Clip = null;
    }

    /// <summary>A point of the rectangle's local space on the screen, with the pressed scale applied.</summary>
    public Vector2 ToScreen(RectTransform rt, Vector2 local) => Vector2.Transform(rt.LocalToScreen(local), Look);

    /// <summary>How many screen units one local unit of the rectangle is (x and y).</summary>
    public Vector2 ScaleOf(RectTransform rt)
    {
        // Measured over a long span so rounding at large screen coordinates stays small.
        const float span = 1000f;
        var o = ToScreen(rt, Vector2.Zero);
        return new Vector2((ToScreen(rt, new Vector2(span, 0)) - o).Length(), (ToScreen(rt, new Vector2(0, span)) - o).Length()) / span;
    }

    /// <summary>A colour with the item's group alpha applied.</summary>
    public Color Fade(Color c) => Alpha >= 1f ? c : c.WithAlpha(c.a * Alpha);
}
