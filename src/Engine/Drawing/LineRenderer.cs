namespace Engine;

/// <summary>A strip through points (world space, or the object's own space), width and colour from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    Vector3[] _positions = new Vector3[2];
    Vector2[] _screen = new Vector2[2];

    public int positionCount
    {
        get => _positions.Length;
        set
        {
            value = Math.Max(0, value);
            if (value == _positions.Length) return;
            Array.Resize(ref _positions, value);
            _screen = new Vector2[value];
        }
    }

    public float startWidth { get; set; } = 0.1f;
    public float endWidth { get; set; } = 0.1f;
    public float widthMultiplier { get; set; } = 1f;
    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white;
    public bool useWorldSpace { get; set; } = true;
    public bool loop { get; set; }

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;
    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        positionCount = positions.Length;
        positions.CopyTo(_positions);
    }

    internal override void Render(DrawList list, in CameraProjection view)
    {
        int n = _positions.Length;
        if (n < 2) return;
        var anchor = useWorldSpace ? _positions[0] : transform.TransformPoint(_positions[0]);
        for (int i = 0; i < n; i++)
        {
            var w = useWorldSpace ? _positions[i] : transform.TransformPoint(_positions[i]);
            var s = view.WorldToScreen(w);
            _screen[i] = new Vector2(s.X, s.Y);
        }
        float k = view.PixelsPerUnit(anchor) * widthMultiplier;
        list.Polyline(_screen, startWidth * k, endWidth * k, startColor, endColor, loop);
    }
}
