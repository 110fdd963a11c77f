using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Runs the UI: each frame (in the systems' update phase) it lays out grids, hit-tests every touch and sends
/// the pointer events; when the frame is drawn it draws the canvases after the world. It also answers the
/// engine's pointer-over-UI question.
/// </summary>
public sealed class UISystem : IWorldSystem
{
    readonly List<Canvas> _canvases = new();
    readonly List<UIItem> _items = new();
    readonly List<GridLayoutGroup> _grids = new();
    readonly PointerDispatcher _pointers;
    readonly List<Canvas> _roots = new();
    readonly List<List<int>> _paths = new();
    UIDrawContext? _ctx;

    public int Order => RenderOrder.UI;

#pragma warning disable CA2255 // the engine's own module joining every world it creates
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void AttachToWorlds() => HostHooks.WorldCreated += world => world.System<UISystem>();

    public UISystem()
    {
        _pointers = new PointerDispatcher(this);
        EventSystem.PointerOverUITest = static p =>
            World.HasCurrent && World.Current.GetSystem<UISystem>() is { } ui && ui.Raycast(p) != null;
    }

    internal void Register(Canvas c) { if (!_canvases.Contains(c)) _canvases.Add(c); }
    internal void Unregister(Canvas c) => _canvases.Remove(c);
    internal void Register(GridLayoutGroup g) { if (!_grids.Contains(g)) _grids.Add(g); }
    internal void Unregister(GridLayoutGroup g) => _grids.Remove(g);

    public void Update(float dt, float unscaledDt)
    {
        Rebuild();
        _pointers.Dispatch(Input.touches);
        _pointers.DispatchWheel(Input.mouseScrollDelta, Input.mouseScrollPosition);
    }

    public void Draw(DrawList list)
    {
        Rebuild();
        var ctx = _ctx ??= new UIDrawContext(list);
        ctx.Reset(list);
        foreach (var item in _items)
        {
            ctx.Begin(item);
            if (item.Alpha <= 0) continue;
            try
            {
                if (item.IsOverlay) ((IUIOverlay)item.Target).DrawOverlay(ctx);
                else ((Graphic)item.Target).Draw(ctx);
            }
            catch (Exception e) { Debug.LogException(e); }
        }
        ctx.End();
    }

    /// <summary>The topmost raycast target under the screen point, or null.</summary>
    public GameObject? Raycast(Vector2 screen)
    {
        Rebuild();
        return RaycastBuilt(screen);
    }

    internal GameObject? RaycastBuilt(Vector2 screen)
    {
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            var it = _items[i];
            if (it.IsOverlay || !it.Blocks || it.Target._destroyed) continue;
            var g = (Graphic)it.Target;
            if (!g.raycastTarget) continue;
            if (it.Clip is { } clip && !clip.Contains(screen)) continue;
            if (g.rectTransform.ContainsScreenPoint(screen)) return g.gameObject;
        }
        return null;
    }

    /// <summary>Lays out grids and flattens the live canvases into draw order.</summary>
    void Rebuild()
    {
        _items.Clear();
        // Outer grids first, so a grid inside a cell is laid out in its final cell.
        if (_grids.Count > 1) _grids.Sort(static (a, b) => Depth(a.transform).CompareTo(Depth(b.transform)));
        foreach (var grid in _grids)
            if (!grid._destroyed && grid.isActiveAndEnabled) grid.SetLayout();
        foreach (var canvas in OrderedRoots()) UIWalker.Collect(canvas, _items);
    }

    /// <summary>The live root canvases by sorting order, ties in hierarchy order (lists kept from frame to frame).</summary>
    List<Canvas> OrderedRoots()
    {
        _roots.Clear();
        foreach (var c in _canvases)
        {
            if (c._destroyed || !c.isActiveAndEnabled || !c.isRootCanvas) continue;
            if (_paths.Count <= _roots.Count) _paths.Add(new List<int>());
            HierarchyPath(c.transform, _paths[_roots.Count]);
            _roots.Add(c);
        }
        // Insertion sort, moving each canvas together with its path: a few canvases, no comparer made.
        for (int i = 1; i < _roots.Count; i++)
        {
            var c = _roots[i];
            var path = _paths[i];
            int j = i - 1;
            while (j >= 0 && Compare(_roots[j], _paths[j], c, path) > 0)
            {
                _roots[j + 1] = _roots[j];
                _paths[j + 1] = _paths[j];
                j--;
            }
            _roots[j + 1] = c;
            _paths[j + 1] = path;
        }
        return _roots;
    }

    static int Compare(Canvas a, List<int> aPath, Canvas b, List<int> bPath)
    {
        int s = a.sortingOrder.CompareTo(b.sortingOrder);
        return s != 0 ? s : ComparePaths(aPath, bPath);
    }

    static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.parent; p != null; p = p.parent) d++;
        return d;
    }

    static void HierarchyPath(Transform t, List<int> path)
    {
        path.Clear();
        for (; t != null; t = t.parent!) path.Add(t.GetSiblingIndex());
        path.Reverse();
    }

    static int ComparePaths(List<int> a, List<int> b)
    {
        for (int i = 0; i < Math.Min(a.Count, b.Count); i++)
            if (a[i] != b[i]) return a[i].CompareTo(b[i]);
        return a.Count.CompareTo(b.Count);
    }
}
