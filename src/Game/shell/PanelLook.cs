namespace QVR;

/// <summary>Shared pieces of the match panels' look: player colours, rounded cards, labels and small motions.</summary>
internal static class PanelLook
{
    public static Color Red => QVRControllerTemplate.Red;
    public static Color Blue => QVRControllerTemplate.Blue;
    public static readonly Color Ink = new(0.09f, 0.1f, 0.17f);
    public static readonly Color Gold = new(1f, 0.8f, 0.2f);

    public static RectTransform Node(Transform parent, string name)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        return (RectTransform)go.transform;
    }

    /// <summary>A full-screen panel object whose rectangle fills its parent.</summary>
    public static GameObject FullScreen(string name)
    {
        var go = new GameObject(name, typeof(RectTransform));
        ((RectTransform)go.transform).Stretch();
        go.AddComponent<FillParent>();
        return go;
    }

    /// <summary>
    /// A rounded card lit from above, with a soft shadow and an optional rim. The rim is the card itself in the
    /// rim colour with the lit face laid inside it, so round ends keep a clean edge.
    /// </summary>
    public static Image Card(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color,
        float radius, Color? rim = null, float rimWidth = 0, float shadow = 16)
    {
        var rt = Node(parent, name);
        rt.Place(anchor, position, size);
        var img = rt.gameObject.AddComponent<Image>();
        img.raycastTarget = false;
        img.cornerRadius = radius;
        var face = new Paint(Fill.Vertical(color.Shade(0.18f), color.Shade(-0.12f)));
        if (rim is { } r && rimWidth > 0)
        {
            img.paint = shadow > 0 ? new Paint(Fill.Solid(r)).WithShadow(shadow) : new Paint(Fill.Solid(r));
            var inner = Node(rt, "Face");
            inner.Stretch(rimWidth, rimWidth, rimWidth, rimWidth);
            var faceImage = inner.gameObject.AddComponent<Image>();
            faceImage.raycastTarget = false;
            faceImage.cornerRadius = MathF.Max(0, radius - rimWidth);
            faceImage.paint = face;
        }
        else img.paint = shadow > 0 ? face.WithShadow(shadow) : face;
        return img;
    }

    public static Text Label(Transform parent, string name, string text, int size, Color color)
    {
        var rt = Node(parent, name);
        rt.Stretch();
        var t = rt.gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = TextAnchor.MiddleCenter;
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        t.fontStyle = FontStyle.Bold;
        t.raycastTarget = false;
        return t;
    }

    /// <summary>Turns a rectangle half a turn so it reads from the top edge, player 2's side.</summary>
    public static T FacingTop<T>(this T c) where T : Component
    {
        c.transform.localRotation = Vec.RotZ(180);
        return c;
    }
}

/// <summary>
/// Stretches its rectangle over its parent once it has one: a panel is built on its own and only then put
/// under the canvas, and the stretch made before that would leave it off by the parent's centre.
/// </summary>
public sealed class FillParent : MonoBehaviour
{
    protected override void Awake() => ((RectTransform)transform).Stretch();
}

/// <summary>Shows on its own text whatever another text shows: the copy of a message turned to player 2.</summary>
public sealed class MirrorText : MonoBehaviour
{
    public Text? source;
    Text? _own;

    protected override void Awake() => _own = GetComponent<Text>();

    protected override void LateUpdate()
    {
        if (source != null && _own != null && _own.text != source.text) _own.text = source.text;
    }
}

/// <summary>Grows in with a little overshoot each time its object is shown.</summary>
public sealed class PopIn : MonoBehaviour
{
    public float from = 0.6f;
    public float seconds = 0.3f;

    protected override void OnEnable()
    {
        transform.DOKill();
        transform.localScale = Vector3.One * from;
        transform.DOScale(1f, seconds).SetEase(Ease.OutBack);
    }
}

/// <summary>Kicks its object's scale each time the watched text changes, so every new number lands with a bump.</summary>
public sealed class PopOnChange : MonoBehaviour
{
    public Text? watched;
    public float kick = 1.4f;
    string? _last;

    protected override void LateUpdate()
    {
        if (watched == null || watched.text == _last) return;
        _last = watched.text;
        transform.DOKill();
        transform.localScale = Vector3.One * kick;
        transform.DOScale(1f, 0.35f).SetEase(Ease.OutBack);
    }
}

/// <summary>Turns slowly, for the rays behind a result.</summary>
public sealed class SlowSpin : MonoBehaviour
{
    public float degreesPerSecond = 12f;

    protected override void Update() =>
        transform.localRotation = Vec.RotZ(transform.localEulerAngles.Z + degreesPerSecond * Time.unscaledDeltaTime);
}
