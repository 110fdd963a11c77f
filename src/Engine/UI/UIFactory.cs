namespace Engine;

/// <summary>
/// Short ways to build UI in code: a canvas, panels, images, labels and buttons placed by anchor, position and
/// size (canvas units, y up). Everything made is an ordinary object that can be changed afterwards.
/// </summary>
public static class UIFactory
{
    /// <summary>A root canvas filling the screen.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var c = go.AddComponent<Canvas>();
        c.sortingOrder = sortingOrder;
        return c;
    }

    /// <summary>An empty rectangle stretched over its parent (with margins).</summary>
    public static RectTransform Panel(Transform parent, string name, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var rt = Node(parent, name);
        rt.Stretch(left, bottom, right, top);
        return rt;
    }

    /// <summary>An empty rectangle at a point of its parent.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = Node(parent, name);
        rt.Place(anchor, position, size);
        return rt;
    }

    public static Image Image(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color,
        Picture? picture = null, float cornerRadius = 0)
    {
        var img = Rect(parent, name, anchor, position, size).gameObject.AddComponent<Image>();
        img.color = color;
        img.picture = picture;
        img.cornerRadius = cornerRadius;
        return img;
    }

    /// <summary>A label filling its parent, centred.</summary>
    public static Text Label(Transform parent, string name, string text, int fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var t = Panel(parent, name).gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.color = color;
        t.alignment = alignment;
        t.raycastTarget = false;
        return t;
    }

    /// <summary>A button: an image (a picture, or a rounded rectangle of the colour) with an optional centred label.</summary>
    public static Button Button(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color,
        Picture? picture = null, string? label = null, int fontSize = 48, Color? labelColor = null)
    {
        var img = Image(parent, name, anchor, position, size, color, picture, picture == null ? 24 : 0);
        var b = img.gameObject.AddComponent<Button>();
        if (label != null) Label(img.transform, "Text", label, fontSize, labelColor ?? Color.white);
        return b;
    }

    /// <summary>Turns a rectangle half a turn so it faces the top edge (player 2's side).</summary>
    public static RectTransform FacePlayer2(this RectTransform rt)
    {
        rt.localRotation = Vec.RotZ(180);
        return rt;
    }

    static RectTransform Node(Transform parent, string name)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        return (RectTransform)go.transform;
    }
}
