namespace Engine;

/// <summary>
/// The root of a UI tree on the screen. Canvases draw after the world, lowest <see cref="sortingOrder"/> first
/// (ties in hierarchy order), and the topmost one gets a finger first. A root canvas fills the screen.
/// A canvas inside another canvas is part of its parent's tree.
/// </summary>
public sealed class Canvas : Behaviour
{
    int _sortingOrder;

    public int sortingOrder { get => _sortingOrder; set => _sortingOrder = value; }

    public RectTransform rectTransform => UIUtil.Rect(this);

    /// <summary>True when no canvas above it in the hierarchy is live.</summary>
    public bool isRootCanvas
    {
        get
        {
            for (var t = transform.parent; t != null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { } c && c.isActiveAndEnabled) return false;
            return true;
        }
    }

    internal override void InternalAwake()
    {
        var rt = rectTransform;
        if (transform.parent is not RectTransform) rt.Stretch();
    }

    internal override void InternalEnable() => World.Current.System<UISystem>().Register(this);
    internal override void InternalDisable() => World.Current.GetSystem<UISystem>()?.Unregister(this);
    internal override void InternalDestroy() => World.Current.GetSystem<UISystem>()?.Unregister(this);
}
