/*
 * Holds a number between two bounds and mirrors it in the anchors of a fill and a handle. Changes
 * to the value, the bounds or the rounding go through Set, which limits the number, redraws and
 * may then notify. FollowPointer turns a screen point into a fraction of the track, and
 * UpdateVisuals turns the value back into one for the anchors.
 */
namespace Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> set by pressing or dragging along the
/// slider; with <see cref="wholeNumbers"/> it snaps to whole steps. The fill and handle rectangles follow it.
/// </summary>
public class Slider : TrackControl
{
    float _min, _max = 1, _value;
    bool _whole;
    RectTransform? _fillRect, _handleRect;

    public UIEvent<float> onValueChanged { get; } = new();

    public RectTransform? fillRect { get => _fillRect; set { _fillRect = value; UpdateVisuals(); } }
    public RectTransform? handleRect { get => _handleRect; set { _handleRect = value; UpdateVisuals(); } }

    /// <summary>
    /// Moving a bound can change the value and notify: from value 0 in 0..1, setting the minimum to
    /// 5 gives 1, and then the maximum to 10 gives 5.
    /// </summary>
    public float minValue { get => _min; set { _min = value; Set(_value, true); } }
    public float maxValue { get => _max; set { _max = value; Set(_value, true); } }
    public bool wholeNumbers { get => _whole; set { _whole = value; Set(_value, true); } }

    public float value { get => _value; set => Set(value, true); }

    public float normalizedValue
    {
        get => Mathf.Approximately(_min, _max) ? 0 : Mathf.InverseLerp(_min, _max, _value);
        set => this.value = Mathf.Lerp(_min, _max, value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    void Set(float v, bool notify)
    {
        // The bounds may be given in descending order, so they are sorted before clamping.
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        v = Mathf.Clamp(v, lo, hi);
        if (_whole) v = MathF.Round(v);
        // An unchanged value still needs a redraw because a bound may have moved: 5 sits at 0.5 in
        // 0..10 but at 0.25 in 0..20.
        if (v == _value) { UpdateVisuals(); return; }
        _value = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(v);
    }

    /// <summary>The rectangle the handle travels in: the handle's parent, else the fill's parent, else the slider.</summary>
    RectTransform Track => _handleRect?.parent as RectTransform ?? _fillRect?.parent as RectTransform ?? rectTransform;

    protected override void FollowPointer(Vector2 screen)
    {
        var track = Track;
        if (!track.ScreenToLocal(screen, out var local)) return;
        var r = track.rect;
        float t = Vertical ? Mathf.InverseLerp(r.yMin, r.yMax, local.Y) : Mathf.InverseLerp(r.xMin, r.xMax, local.X);
        normalizedValue = Reversed ? 1 - t : t;
    }

    void UpdateVisuals()
    {
        float t = normalizedValue;
        int axis = Vertical ? 1 : 0;
        if (_fillRect != null)
        {
            Vector2 lo = Vector2.Zero, hi = Vector2.One;
            // Reversed fill grows from the far end: t = 0.3 spans 0.7 to 1 instead of 0 to 0.3.
            if (Reversed) SetAxis(ref lo, axis, 1 - t); else SetAxis(ref hi, axis, t);
            _fillRect.anchorMin = lo; _fillRect.anchorMax = hi;
        }
        if (_handleRect != null)
        {
            Vector2 lo = Vector2.Zero, hi = Vector2.One;
            float at = Reversed ? 1 - t : t;
            // Equal anchors pin the handle to one point along the axis, while it spans the parent
            // across it.
            SetAxis(ref lo, axis, at); SetAxis(ref hi, axis, at);
            _handleRect.anchorMin = lo; _handleRect.anchorMax = hi;
        }
    }

    static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else v.Y = value;
    }
}
