namespace Engine;

/// <summary>
/// Paints the world: clears to the main camera's background colour, draws the 3D renderers through the camera's
/// 3D view, then the 2D renderers sorted by layer and order, projected to the screen. Runs at
/// <see cref="RenderOrder.World"/>, before the UI (<see cref="RenderOrder.UI"/>) and overlays.
/// </summary>
public sealed class RenderSystem : IWorldSystem
{
    readonly List<Renderer> _renderers = new();
    Renderer[] _sorted = new Renderer[64];
    Vector3 _sortCamera;

    public int Order => RenderOrder.World;

    /// <summary>The colour of a frame with no main camera.</summary>
    public Color EmptyColor { get; set; } = Color.black;

    public int RendererCount => _renderers.Count;

    internal void Add(Renderer r) { if (!_renderers.Contains(r)) _renderers.Add(r); }

    internal void Remove(Renderer r)
    {
        int i = _renderers.IndexOf(r);
        if (i < 0) return;
        _renderers[i] = _renderers[^1];
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    public void Update(float dt, float unscaledDt)
    {
        for (int i = 0; i < _renderers.Count; i++) _renderers[i].Tick(dt, unscaledDt);
    }

    public void Draw(DrawList list)
    {
        var cam = Camera.main;
        if (cam == null)
        {
            list.ClearScreen(EmptyColor);
            return;
        }
        list.ClearScreen(cam.backgroundColor);
        var view = CameraProjection.Of(cam);
        int n = Collect(cam);

        bool any3D = false;
        for (int i = 0; i < n && !any3D; i++) any3D = _sorted[i].Is3D;
        if (any3D)
        {
            list.Begin3D(View3D.Of(cam));
            for (int i = 0; i < n; i++) if (_sorted[i].Is3D) Guard(_sorted[i], list, view);
            list.End3D();
        }
        for (int i = 0; i < n; i++) if (!_sorted[i].Is3D) Guard(_sorted[i], list, view);
        Array.Clear(_sorted, 0, n);
    }

    int Collect(Camera cam)
    {
        if (_sorted.Length < _renderers.Count) _sorted = new Renderer[_renderers.Count * 2];
        int n = 0;
        foreach (var r in _renderers)
            if (r.isActiveAndEnabled && (cam.cullingMask & (1 << r.gameObject.layer)) != 0) _sorted[n++] = r;
        _sortCamera = cam.transform.position;
        // Through a kept delegate: sorting with a comparer object would make a new delegate on every call.
        _sorted.AsSpan(0, n).Sort(Comparison);
        return n;
    }

    static void Guard(Renderer r, DrawList list, in CameraProjection view)
    {
        list.Label = r.name;
        try { r.Render(list, view); }
        catch (Exception e) { Debug.LogException(e); }
        list.Label = null;
    }

    Comparison<Renderer> Comparison => _comparison ??= new RenderComparer(this).Compare;
    Comparison<Renderer>? _comparison;

    sealed class RenderComparer(RenderSystem owner) : IComparer<Renderer>
    {
        public int Compare(Renderer? a, Renderer? b)
        {
            int c = a!.LayerValue.CompareTo(b!.LayerValue);
            if (c != 0) return c;
            c = a.sortingOrder.CompareTo(b.sortingOrder);
            if (c != 0) return c;
            float da = Vector3.DistanceSquared(a.transform.position, owner._sortCamera);
            float db = Vector3.DistanceSquared(b.transform.position, owner._sortCamera);
            c = db.CompareTo(da);
            return c != 0 ? c : a.Serial.CompareTo(b.Serial);
        }
    }
}
