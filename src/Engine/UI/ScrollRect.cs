namespace Engine;

public enum ScrollMovementType { Unrestricted, Elastic, Clamped }

/// <summary>
/// A scroll view: dragging moves <see cref="content"/> inside <see cref="viewport"/>, which clips it. Past
/// the ends an elastic view stretches and springs back; after a release the content glides on and slows
/// down (inertia). Normalised positions run 0 (bottom/left) to 1 (top/right).
/// </summary>
public class ScrollRect : MonoBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    Vector2 _pointerStart, _contentStart, _prevPosition, _velocity;
    bool _dragging;
    Scrollbar? _verticalScrollbar;

    public RectTransform? content { get; set; }

    /// <summary>The clipping window; the scroll view's own rectangle when unset.</summary>
    public RectTransform? viewport { get; set; }

    public bool horizontal { get; set; }
    public bool vertical { get; set; } = true;
    public ScrollMovementType movementType { get; set; } = ScrollMovementType.Elastic;
    public float elasticity { get; set; } = 0.1f;
    public bool inertia { get; set; } = true;

    /// <summary>Fraction of the glide speed kept after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    public UIEvent<Vector2> onValueChanged { get; } = new();
    public Vector2 velocity { get => _velocity; set => _velocity = value; }
    public bool isDragging => _dragging;

    public Scrollbar? verticalScrollbar
    {
        get => _verticalScrollbar;
        set
        {
            _verticalScrollbar?.onValueChanged.RemoveListener(OnScrollbar);
            _verticalScrollbar = value;
            value?.onValueChanged.AddListener(OnScrollbar);
        }
    }

    public RectTransform rectTransform => UIUtil.Rect(this);
    RectTransform ViewRect => viewport ?? rectTransform;

    protected override void Awake()
    {
        if (ViewRect.GetComponent<RectMask2D>() == null) ViewRect.gameObject.AddComponent<RectMask2D>();
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => _velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (content == null || !isActiveAndEnabled) return;
        // From where the finger went down, so the content keeps pace with it from the first unit.
        _pointerStart = ToSpace(eventData.pressPosition);
        _contentStart = content.anchoredPosition;
        _dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || content == null || !isActiveAndEnabled) return;
        var position = _contentStart + ToSpace(eventData.position) - _pointerStart;
        var offset = CalculateOffset(position - content.anchoredPosition);
        position += offset;
        if (movementType == ScrollMovementType.Elastic)
        {
            var view = ViewBounds().size;
            if (offset.X != 0) position.X -= RubberDelta(offset.X, view.X);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, view.Y);
        }
        SetContentPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData) => _dragging = false;

    /// <summary>Canvas units the content moves for one notch of the mouse wheel.</summary>
    public float scrollSensitivity { get; set; } = 160f;

    /// <summary>A wheel turned away from the user shows what lies above, as every desktop list does; never past the ends.</summary>
    public virtual void OnScroll(PointerEventData eventData)
    {
        if (content == null || !isActiveAndEnabled || _dragging) return;
        var step = new Vector2(-eventData.scrollDelta.X, -eventData.scrollDelta.Y) * scrollSensitivity;
        var position = content.anchoredPosition + step;
        position += CalculateOffset(position - content.anchoredPosition);
        _velocity = Vector2.Zero;
        SetContentPosition(position);
    }

    protected override void LateUpdate()
    {
        if (content == null) return;
        float dt = Time.unscaledDeltaTime;
        if (dt <= 0) return;
        var offset = CalculateOffset(Vector2.Zero);
        if (!_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = content.anchoredPosition;
            position.X = Glide(position.X, offset.X, ref _velocity.X, dt);
            position.Y = Glide(position.Y, offset.Y, ref _velocity.Y, dt);
            if (movementType == ScrollMovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
            SetContentPosition(position);
        }
        if (_dragging && inertia)
        {
            var v = (content.anchoredPosition - _prevPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, v, MathF.Min(1, dt * 10));
        }
        _prevPosition = content.anchoredPosition;
        _verticalScrollbar?.SetValueWithoutNotify(verticalNormalizedPosition);
        if (_verticalScrollbar != null) _verticalScrollbar.size = VisibleFraction();
    }

    float Glide(float position, float offset, ref float speed, float dt)
    {
        if (movementType == ScrollMovementType.Elastic && offset != 0)
        {
            float p = Mathf.SmoothDamp(position, position + offset, ref speed, elasticity, dt);
            if (MathF.Abs(speed) < 1) speed = 0;
            return p;
        }
        if (!inertia) { speed = 0; return position; }
        speed *= MathF.Pow(decelerationRate, dt);
        if (MathF.Abs(speed) < 1) speed = 0;
        return position + speed * dt;
    }

    /// <summary>0 with the content's bottom in view, 1 with its top in view.</summary>
    public float verticalNormalizedPosition
    {
        get
        {
            var (c, v) = (ContentBounds(), ViewBounds());
            if (c.height <= v.height) return v.yMin > c.yMin ? 1 : 0;
            return (v.yMin - c.yMin) / (c.height - v.height);
        }
        set
        {
            if (content == null) return;
            var (c, v) = (ContentBounds(), ViewBounds());
            float hidden = c.height - v.height;
            if (hidden <= 0) return;
            float wanted = v.yMin - Mathf.Clamp01(value) * hidden;
            var p = content.anchoredPosition;
            SetContentPosition(new Vector2(p.X, p.Y + wanted - c.yMin));
            _velocity.Y = 0;
        }
    }

    public void StopMovement() => _velocity = Vector2.Zero;

    void OnScrollbar(float v) => verticalNormalizedPosition = v;

    float VisibleFraction()
    {
        var (c, v) = (ContentBounds(), ViewBounds());
        return c.height <= 0 ? 1 : Mathf.Clamp01(v.height / c.height);
    }

    void SetContentPosition(Vector2 p)
    {
        if (content == null) return;
        if (!horizontal) p.X = content.anchoredPosition.X;
        if (!vertical) p.Y = content.anchoredPosition.Y;
        if (p == content.anchoredPosition) return;
        content.anchoredPosition = p;
        onValueChanged.Invoke(new Vector2(0, verticalNormalizedPosition));
    }

    /// <summary>How far the content must move (after moving by delta) to cover the view again.</summary>
    Vector2 CalculateOffset(Vector2 delta)
    {
        if (movementType == ScrollMovementType.Unrestricted || content == null) return Vector2.Zero;
        var c = ContentBounds();
        var v = ViewBounds();
        var min = c.min + delta;
        var max = c.max + delta;
        // Content smaller than the view lines up at its pivot side (the top for a top pivot).
        var extra = Vector2.Max(Vector2.Zero, v.size - c.size);
        min -= extra * content.pivot;
        max += extra * (Vector2.One - content.pivot);
        var offset = Vector2.Zero;
        if (horizontal)
        {
            if (min.X > v.xMin) offset.X = v.xMin - min.X;
            else if (max.X < v.xMax) offset.X = v.xMax - max.X;
        }
        if (vertical)
        {
            if (max.Y < v.yMax) offset.Y = v.yMax - max.Y;
            else if (min.Y > v.yMin) offset.Y = v.yMin - min.Y;
        }
        return offset;
    }

    static float RubberDelta(float overStretch, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretch);

    /// <summary>The space the content moves in: its parent's local space.</summary>
    RectTransform Space => content?.parent as RectTransform ?? ViewRect;

    Vector2 ToSpace(Vector2 screen) => Space.ScreenToLocal(screen, out var l) ? l : Vector2.Zero;

    Rect ContentBounds() => content == null ? default : BoundsIn(content);

    Rect ViewBounds() => BoundsIn(ViewRect);

    Rect BoundsIn(RectTransform t)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        t.GetScreenCorners(c);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in c)
        {
            var l = ToSpace(p);
            min = Vector2.Min(min, l); max = Vector2.Max(max, l);
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
