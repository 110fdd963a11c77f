namespace Engine;

/// <summary>
/// Something drawn on a canvas. With <see cref="raycastTarget"/> on it catches fingers, so whatever lies
/// beneath it (later in the tree or on a lower canvas) receives nothing; a full-screen overlay image
/// therefore blocks the input under it, even when it is fully transparent.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color color { get; set; } = Color.white;
    public bool raycastTarget { get; set; } = true;

    /// <summary>The widget whose pressed and disabled looks tint this graphic.</summary>
    internal Selectable? TintSource;

    public RectTransform rectTransform => UIUtil.Rect(this);

    public Canvas? canvas => GetComponentInParent<Canvas>();

    internal override void InternalAwake()
    {
        UIUtil.Rect(this);
        // A widget added before its graphic takes this one as its target.
        if (GetComponent<Selectable>() is { } s) _ = s.targetGraphic;
    }

    /// <summary>The colour to draw with now: own colour, the widget's tint and the groups' alpha.</summary>
    internal Color DrawColor(UIDrawContext ctx)
    {
        var c = color;
        if (TintSource is { } s && !s._destroyed) c *= s.TintFor(this);
        return ctx.Fade(c);
    }

    /// <summary>Records this graphic; the context carries alpha, clipping and the pressed scale.</summary>
    internal abstract void Draw(UIDrawContext ctx);
}
