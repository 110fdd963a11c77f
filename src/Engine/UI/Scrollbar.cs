namespace Engine;

/// <summary>
/// A handle of relative <see cref="size"/> that slides along a track; <see cref="value"/> runs 0..1, and with
/// <see cref="numberOfSteps"/> above 1 it snaps to that many evenly spaced values.
/// </summary>
public class Scrollbar : TrackControl
{
    float _value, _size = 0.2f;
    int _steps;
    RectTransform? _handleRect;

    public UIEvent<float> onValueChanged { get; } = new();
    public RectTransform? handleRect { get => _handleRect; set { _handleRect = value; UpdateVisuals(); } }

    public float size { get => _size; set { _size = Mathf.Clamp01(value); UpdateVisuals(); } }
    public int numberOfSteps { get => _steps; set { _steps = Math.Max(0, value); Set(_value, true); } }
    public float value { get => _value; set => Set(value, true); }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    void Set(float v, bool notify)
    {
        v = Mathf.Clamp01(v);
        if (_steps > 1) v = MathF.Round(v * (_steps - 1)) / (_steps - 1);
        if (v == _value) { UpdateVisuals(); return; }
        _value = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(v);
    }

    RectTransform Track => _handleRect?.parent as RectTransform ?? rectTransform;

    /// <summary>Centres the handle on the finger, within the part of the track the handle can reach.</summary>
    protected override void FollowPointer(Vector2 screen)
    {
        var track = Track;
        if (!track.ScreenToLocal(screen, out var local)) return;
        var r = track.rect;
        float min = Vertical ? r.yMin : r.xMin, len = Vertical ? r.height : r.width;
        float p = Vertical ? local.Y : local.X;
        float travel = len * (1 - _size);
        float t = travel <= 0 ? 0 : Mathf.Clamp01((p - min - len * _size / 2) / travel);
        value = Reversed ? 1 - t : t;
    }

    void UpdateVisuals()
    {
        if (_handleRect == null) return;
        float start = (Reversed ? 1 - _value : _value) * (1 - _size);
        Vector2 lo = Vector2.Zero, hi = Vector2.One;
        if (Vertical) { lo.Y = start; hi.Y = start + _size; } else { lo.X = start; hi.X = start + _size; }
        _handleRect.anchorMin = lo; _handleRect.anchorMax = hi;
    }
}
