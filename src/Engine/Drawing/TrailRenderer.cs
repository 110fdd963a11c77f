namespace Engine;

/// <summary>
/// A fading strip behind a moving object: positions are kept for <see cref="time"/> seconds; the strip is widest
/// and <see cref="startColor"/> at the object, <see cref="endColor"/> at its oldest point.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    Vector3[] _points = new Vector3[64];
    float[] _stamps = new float[64];
    Vector2[] _screen = new Vector2[64];
    int _count;
    float _clock;

    public float time { get; set; } = 0.5f;
    public float startWidth { get; set; } = 0.2f;
    public float endWidth { get; set; }
    public float widthMultiplier { get; set; } = 1f;
    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white.WithAlpha(0);
    public float minVertexDistance { get; set; } = 0.05f;

    /// <summary>When false no new points are added; the trail already drawn still fades.</summary>
    public bool emitting { get; set; } = true;

    public int positionCount => _count;

    public void Clear() => _count = 0;

    internal override void Tick(float dt, float unscaledDt)
    {
        _clock += dt;
        int drop = 0;
        while (drop < _count && _clock - _stamps[drop] > time) drop++;
        if (drop > 0)
        {
            Array.Copy(_points, drop, _points, 0, _count - drop);
            Array.Copy(_stamps, drop, _stamps, 0, _count - drop);
            _count -= drop;
        }
        if (!emitting || !isActiveAndEnabled) return;
        var p = transform.position;
        if (_count > 0 && Vector3.Distance(_points[_count - 1], p) < minVertexDistance) return;
        if (_count == _points.Length)
        {
            Array.Resize(ref _points, _count * 2);
            Array.Resize(ref _stamps, _count * 2);
            _screen = new Vector2[_count * 2];
        }
        _points[_count] = p;
        _stamps[_count++] = _clock;
    }

    internal override void Render(DrawList list, in CameraProjection view)
    {
        var head = transform.position;
        int n = 0;
        // Newest first: the strip starts at the object itself.
        if (emitting) { var s = view.WorldToScreen(head); _screen[n++] = new Vector2(s.X, s.Y); }
        for (int i = _count - 1; i >= 0; i--)
        {
            var s = view.WorldToScreen(_points[i]);
            var v = new Vector2(s.X, s.Y);
            if (n > 0 && Vector2.DistanceSquared(_screen[n - 1], v) < 0.25f) continue;
            if (n == _screen.Length) break;
            _screen[n++] = v;
        }
        if (n < 2) return;
        float k = view.PixelsPerUnit(head) * widthMultiplier;
        list.Polyline(_screen.AsSpan(0, n), startWidth * k, endWidth * k, startColor, endColor);
    }
}
