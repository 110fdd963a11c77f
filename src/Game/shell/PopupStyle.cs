namespace QVR;

/// <summary>
/// The look the shell's popups share: a dimmed backdrop, a rounded white card with a soft shadow, a gradient
/// ribbon for the title, and pill buttons with a gradient and a drop shadow.
/// </summary>
static class PopupStyle
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static readonly Color Ink = ShellLook.Ink;
    public static readonly Color SoftInk = Color.Lerp(ShellLook.Ink, ShellLook.Violet, 0.35f);
    public static readonly (Color top, Color bottom) Green = Lit(ShellLook.Green);
    public static readonly (Color top, Color bottom) Blue = Lit(ShellLook.Blue);
    public static readonly (Color top, Color bottom) Grey = Lit(new Color(0.66f, 0.66f, 0.76f));
    public static readonly (Color top, Color bottom) Gold = (ShellLook.Amber.Shade(0.15f), ShellLook.Orange);
    public static readonly (Color top, Color bottom) Ribbon = (ShellLook.Magenta.Shade(0.12f), ShellLook.Violet);

    /// <summary>The two ends of a colour lit from above, as the shell's glossy buttons are.</summary>
    static (Color, Color) Lit(Color c) => (c.Shade(0.22f), c.Shade(-0.18f));

    /// <summary>A full-screen node for a panel of the "Panels" list; it fills whatever it is placed under.</summary>
    public static GameObject Root(string name)
    {
        var go = new GameObject(name, typeof(RectTransform));
        ((RectTransform)go.transform).Stretch();
        go.AddComponent<FillParent>();
        return go;
    }

    /// <summary>The dimmed backdrop that also keeps taps from reaching what lies under the popup.</summary>
    public static Image Backdrop(Transform parent)
    {
        return ShellLook.Dim(parent);
    }

    public static RectTransform Card(Transform parent, Vector2 size, float y = 0)
    {
        var card = UIFactory.Image(parent, "Card", Centre, new Vector2(0, y), size, Color.white, cornerRadius: 56);
        card.paint = new Paint(Fill.Vertical(Color.white, new Color(0.91f, 0.92f, 1f)))
            .WithShadow(new Shadow(new Color(0, 0, 0, 0.45f), new Vector2(0, -22), 44));
        return card.rectTransform;
    }

    /// <summary>The title on a ribbon that overlaps the card's top edge.</summary>
    public static void Title(RectTransform card, string title)
    {
        float top = card.sizeDelta.Y / 2;
        var ribbon = UIFactory.Image(card, "Title", Centre, new Vector2(0, top - 10), new Vector2(card.sizeDelta.X - 140, 150),
            Color.white, cornerRadius: 62);
        ribbon.paint = new Paint(Fill.Vertical(Ribbon.top, Ribbon.bottom)).WithShadow(14);
        Label(ribbon.rectTransform, title, 62, Color.white, bold: true);
    }

    public static Text Label(RectTransform parent, string text, int size, Color color, bool bold = false,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = UIFactory.Label(parent, "Text", text, size, color, alignment);
        if (bold) label.fontStyle = FontStyle.Bold;
        return label;
    }

    /// <summary>A block of text in the card, wrapped to the given width.</summary>
    public static Text Body(RectTransform card, string name, string text, Vector2 position, Vector2 size, int fontSize = 44)
    {
        var box = UIFactory.Rect(card, name, Centre, position, size);
        var label = Label(box, text, fontSize, SoftInk);
        label.lineSpacing = 1.15f;
        return label;
    }

    public static Button Pill(RectTransform parent, string name, string label, Vector2 position, Vector2 size,
        (Color top, Color bottom) colours, int fontSize = 54)
    {
        var button = UIFactory.Button(parent, name, Centre, position, size, Color.white);
        var img = button.GetComponent<Image>()!;
        img.cornerRadius = size.Y * 0.42f;
        img.paint = new Paint(Fill.Vertical(colours.top, colours.bottom))
            .WithOutline(new Color(1, 1, 1, 0.55f), 4)
            .WithShadow(new Shadow(new Color(0, 0, 0, 0.3f), new Vector2(0, -10), 18));
        Label(img.rectTransform, label, fontSize, ShellLook.TextOn(Color.Lerp(colours.top, colours.bottom, 0.5f)), bold: true);
        return button;
    }

    /// <summary>A button that is only its label, for the quiet choices (later, privacy policy).</summary>
    public static Button Link(RectTransform parent, string name, string label, Vector2 position, Vector2 size, int fontSize = 44)
    {
        var button = UIFactory.Button(parent, name, Centre, position, size, new Color(1, 1, 1, 0));
        Label(button.GetComponent<Image>()!.rectTransform, label, fontSize, SoftInk, bold: true);
        return button;
    }

    /// <summary>Replaces the run-time reactions of a button with one.</summary>
    public static void Bind(Button? button, Action reaction)
    {
        if (button == null) return;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(reaction);
    }

    public static void Bind(GameObject? holder, Action reaction) => Bind(holder == null ? null : holder.GetComponent<Button>(), reaction);
}
