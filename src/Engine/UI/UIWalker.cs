namespace Engine;

/// <summary>One thing to draw or hit-test, with what its parents contribute.</summary>
internal readonly record struct UIItem(Component Target, float Alpha, bool Blocks, Rect? Clip, Matrix3x2 Look, bool IsOverlay);

/// <summary>Something drawn on top of its own subtree (key badges on player controls).</summary>
internal interface IUIOverlay
{
    void DrawOverlay(UIDrawContext ctx);
}

/// <summary>Something that scales its subtree's drawing while pressed.</summary>
internal interface IUIPressLook
{
    float PressScale { get; }
}

/// <summary>Flattens a canvas tree into draw order: an object's graphic, then its children, then its overlays.</summary>
internal static class UIWalker
{
    public static void Collect(Canvas canvas, List<UIItem> into) =>
        Walk(canvas.transform, 1f, true, null, Matrix3x2.Identity, into);

    static void Walk(Transform t, float alpha, bool blocks, Rect? clip, Matrix3x2 look, List<UIItem> into)
    {
        var go = t.gameObject;
        if (go._destroyed || !go.activeSelf) return;
        Graphic? graphic = null;
        Rect? childClip = clip;
        foreach (var c in go._components)
        {
            if (c._destroyed) continue;
            switch (c)
            {
                case CanvasGroup g when g.isActiveAndEnabled:
                    if (g.ignoreParentGroups) { alpha = g.alpha; blocks = g.blocksRaycasts; }
                    else { alpha *= g.alpha; blocks &= g.blocksRaycasts; }
                    break;
                case RectMask2D m when m.isActiveAndEnabled:
                    childClip = UIUtil.Intersect(clip, m.rectTransform.GetCanvasRect());
                    break;
                case IUIPressLook p when ((Behaviour)c).isActiveAndEnabled && p.PressScale != 1f && t is RectTransform rt:
                    var centre = rt.ScreenCenter;
                    look = Matrix3x2.CreateScale(p.PressScale, centre) * look;
                    break;
                case Graphic gr when gr.isActiveAndEnabled:
                    graphic ??= gr;
                    break;
            }
        }
        if (graphic != null) into.Add(new UIItem(graphic, alpha, blocks, clip, look, false));
        foreach (var child in t._children) Walk(child, alpha, blocks, childClip, look, into);
        foreach (var c in go._components)
            if (c is IUIOverlay && !c._destroyed && ((Behaviour)c).isActiveAndEnabled)
                into.Add(new UIItem(c, alpha, blocks, clip, look, true));
    }
}
