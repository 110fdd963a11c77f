namespace QVR;

/// <summary>The shell panels' shared look: palette, glossy buttons, pills, shadowed titles and the party backdrop.</summary>
public static class ShellLook
{
    public static readonly Color Ink = Color.Hex("#1B1F3B");
    public static readonly Color Night = Color.Hex("#241653");
    public static readonly Color Violet = Color.Hex("#5B2FD1");
    public static readonly Color Magenta = Color.Hex("#C23BD4");
    public static readonly Color Red = Color.Hex("#F0454F");
    public static readonly Color Blue = Color.Hex("#3E7BFA");
    public static readonly Color Green = Color.Hex("#2FCB74");
    public static readonly Color Orange = Color.Hex("#FF8A1F");
    public static readonly Color Amber = Color.Hex("#FFB627");
    public static readonly Color Purple = Color.Hex("#A55EEA");
    public static readonly Color Card = Color.Hex("#FFFFFF");
    public static readonly Color Shade = new(0.05f, 0.03f, 0.15f, 0.55f);

    /// <summary>The smallest contrast a text keeps with what is behind it.</summary>
    public const float ReadableContrast = 4.5f;

    /// <summary>
    /// The colour to write on <paramref name="fill"/>: white where it reads, else a deep shade of the fill itself,
    /// else black.
    /// </summary>
    public static Color TextOn(Color fill)
    {
        if (ColorContrast.Ratio(Color.white, fill) >= ReadableContrast) return Color.white;
        var deep = fill.Shade(-0.88f);
        return ColorContrast.Ratio(deep, fill) >= ReadableContrast ? deep : Color.black;
    }

    public static readonly Vector2 Top = new(0.5f, 1), Bottom = new(0.5f, 0), Middle = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1), BottomLeft = new(0, 0), BottomRight = new(1, 0);

    public static Paint Glossy(Color c, float shadow = 14) =>
        new Paint(Fill.Vertical(c.Shade(0.22f), c.Shade(-0.18f))).WithOutline(Color.white.WithAlpha(0.35f), 4).WithShadow(shadow);

    /// <summary>The full-screen party backdrop: a deep gradient with faint confetti.</summary>
    public static void Backdrop(Transform parent, Color top, Color bottom)
    {
        var bg = UIFactory.Panel(parent, "Backdrop").gameObject.AddComponent<Image>();
        bg.paint = new Paint(Fill.Vertical(top, bottom));
        // Callers pass opaque colours; under the hub the panels this one covers are then not drawn.
        bg.gameObject.AddComponent<OpaqueBackdrop>();
        var glow = UIFactory.Image(bg.transform, "Glow", Top, new Vector2(0, -520), new Vector2(1500, 1300), Color.white);
        glow.paint = new Paint(Fill.Radial(Color.white.WithAlpha(0.16f), Color.white.WithAlpha(0)));
        glow.cornerRadius = 650;
        glow.raycastTarget = false;
        var confetti = UIFactory.Panel(bg.transform, "Confetti").gameObject.AddComponent<Image>();
        confetti.picture = ShellArt.Confetti;
        confetti.raycastTarget = false;
    }

    /// <summary>A dimmed full-screen cover that catches every finger under a popup.</summary>
    public static Image Dim(Transform parent, float alpha = 0.72f)
    {
        var dim = UIFactory.Panel(parent, "Dim").gameObject.AddComponent<Image>();
        dim.color = new Color(0.04f, 0.02f, 0.12f, alpha);
        return dim;
    }

    public static Image Pill(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Paint paint)
    {
        var img = UIFactory.Image(parent, name, anchor, position, size, Color.white);
        img.paint = paint;
        img.cornerRadius = size.Y / 2;
        return img;
    }

    public static Image Panel(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Paint paint, float radius = 48)
    {
        var img = UIFactory.Image(parent, name, anchor, position, size, Color.white);
        img.paint = paint;
        img.cornerRadius = radius;
        return img;
    }

    public static Image Icon(Transform parent, string name, Vector2 anchor, Vector2 position, float size, Picture picture)
    {
        var img = UIFactory.Image(parent, name, anchor, position, new Vector2(size, size), Color.white, picture);
        img.preserveAspect = true;
        img.raycastTarget = false;
        return img;
    }

    /// <summary>A text with a soft drop shadow under it; the returned text is the visible one.</summary>
    public static Text Label(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string text, int fontSize,
        Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool shadow = true)
    {
        var box = UIFactory.Rect(parent, name, anchor, position, size);
        if (shadow)
        {
            // Light letters cast a dark shadow; dark letters on a bright button a soft light one.
            var shade = ColorContrast.Luminance(color) < 0.3f ? Color.white.WithAlpha(0.3f) : new Color(0.05f, 0.02f, 0.15f, 0.45f);
            var under = UIFactory.Label(box, "Shadow", text, fontSize, shade, alignment);
            under.fontStyle = FontStyle.Bold;
            under.rectTransform.anchoredPosition = new Vector2(0, -Math.Max(3, fontSize / 14f));
            under.gameObject.AddComponent<ShadowText>();
        }
        var t = UIFactory.Label(box, "Text", text, fontSize, color, alignment);
        t.fontStyle = FontStyle.Bold;
        return t;
    }

    /// <summary>A glossy rounded button with an optional icon on the left and a shadowed label.</summary>
    public static Button Button(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color,
        string? label, Picture? icon = null, int fontSize = 60, float radius = -1)
    {
        var img = UIFactory.Image(parent, name, anchor, position, size, Color.white);
        img.paint = Glossy(color);
        img.cornerRadius = radius < 0 ? size.Y / 2 : radius;
        var button = img.gameObject.AddComponent<Button>();
        button.targetGraphic = img;
        var shine = UIFactory.Image(img.transform, "Shine", Top, new Vector2(0, -size.Y * 0.2f), new Vector2(size.X - 36, size.Y * 0.32f), Color.white);
        shine.paint = new Paint(Fill.Vertical(Color.white.WithAlpha(0.34f), Color.white.WithAlpha(0.04f)));
        shine.cornerRadius = size.Y * 0.16f;
        shine.raycastTarget = false;
        float iconSize = size.Y * 0.62f;
        if (icon != null)
        {
            float x = label == null ? 0 : -size.X / 2 + size.Y * 0.55f;
            Icon(img.transform, "Icon", Middle, new Vector2(x, 0), iconSize, icon);
        }
        if (label != null)
        {
            float shift = icon != null ? size.Y * 0.3f : 0;
            Label(img.transform, "Label", Middle, new Vector2(shift, 2), new Vector2(size.X - 40 - shift * 2, size.Y), label, fontSize, TextOn(color));
        }
        return button;
    }

    /// <summary>A round icon button (settings, back).</summary>
    public static Button RoundButton(Transform parent, string name, Vector2 anchor, Vector2 position, float size, Color color, Picture icon)
    {
        var b = Button(parent, name, anchor, position, new Vector2(size, size), color, null, icon);
        return b;
    }

    /// <summary>A coin and a number in a dark pill; the text is returned.</summary>
    public static Text CoinPill(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string text, int fontSize)
    {
        var pill = Pill(parent, name, anchor, position, size, new Paint(Fill.Vertical(new Color(0.1f, 0.05f, 0.25f, 0.72f), new Color(0.05f, 0.02f, 0.15f, 0.82f)))
            .WithOutline(Amber.WithAlpha(0.9f), 4));
        pill.raycastTarget = false;
        Icon(pill.transform, "Coin", new Vector2(0, 0.5f), new Vector2(size.Y * 0.5f, 0), size.Y * 0.92f, ShellArt.Coin);
        return Label(pill.transform, "Amount", Middle, new Vector2(size.Y * 0.32f, 0), new Vector2(size.X - size.Y, size.Y), text, fontSize, Color.white);
    }
}

/// <summary>Keeps a label's drop shadow saying what the label says.</summary>
public sealed class ShadowText : MonoBehaviour
{
    Text? _shadow, _text;

    protected override void Awake()
    {
        _shadow = GetComponent<Text>();
        var box = transform.parent;
        if (box != null && box.Find("Text") is { } t) _text = t.GetComponent<Text>();
    }

    protected override void LateUpdate()
    {
        if (_shadow == null) return;
        if (_text == null && transform.parent?.Find("Text") is { } t) _text = t.GetComponent<Text>();
        if (_text == null) return;
        _shadow.text = _text.text;
        _shadow.enabled = _text.isActiveAndEnabled;
    }
}

/// <summary>Pops its object in each time it shows, a little after the siblings before it.</summary>
public sealed class CardPopIn : MonoBehaviour
{
    public float from = 0.86f;
    public float duration = 0.32f;
    public float stagger = 0.045f;

    protected override void OnEnable()
    {
        transform.DOKill();
        transform.localScale = new Vector3(from, from, 1);
        transform.DOScale(1f, duration).SetEase(Ease.OutBack).SetDelay(Math.Min(transform.GetSiblingIndex(), 8) * stagger);
    }
}
