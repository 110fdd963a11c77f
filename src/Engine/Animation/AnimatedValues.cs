/*
 * Writes one sampled key onto a scene object: Apply picks the target by property and unpacks the
 * key's vector or picture, while colour and alpha go through helpers that skip components the
 * object lacks.
 */
namespace Engine;

/// <summary>Writes a sampled key into the property of an object.</summary>
internal static class AnimatedValues
{
    public static void Apply(GameObject go, AnimatedProperty property, Keyframe key)
    {
        var v = key.value;
        var t = go.transform;
        switch (property)
        {
            case AnimatedProperty.LocalPosition: t.localPosition = new Vector3(v.X, v.Y, v.Z); break;
            case AnimatedProperty.LocalScale: t.localScale = new Vector3(v.X, v.Y, v.Z); break;
            case AnimatedProperty.LocalEuler: t.localEulerAngles = new Vector3(v.X, v.Y, v.Z); break;
            case AnimatedProperty.Color: SetColor(go, new Color(v.X, v.Y, v.Z, v.W)); break;
            case AnimatedProperty.Alpha: SetAlpha(go, v.X); break;
            case AnimatedProperty.Picture:
                // A key made without a picture carries null, and that null is written too.
                if (go.GetComponent<Image>() is { } img) img.picture = key.picture;
                if (go.GetComponent<SpriteRenderer>() is { } sr) sr.picture = key.picture;
                break;
            // On/off is keyed as 1 or 0, so 0.5 splits the two.
            case AnimatedProperty.Active: go.SetActive(v.X > 0.5f); break;
        }
    }

    static void SetColor(GameObject go, Color c)
    {
        if (go.GetComponent<Graphic>() is { } g) g.color = c;
        if (go.GetComponent<SpriteRenderer>() is { } s) s.color = c;
    }

    static void SetAlpha(GameObject go, float a)
    {
        // With a canvas group present, the return leaves the graphic's and sprite's own alpha
        // untouched.
        if (go.GetComponent<CanvasGroup>() is { } cg) { cg.alpha = a; return; }
        // Starts from the current colour, so a Color track applied later in the same frame
        // overrides this alpha.
        if (go.GetComponent<Graphic>() is { } g) g.color = g.color.WithAlpha(a);
        if (go.GetComponent<SpriteRenderer>() is { } s) s.color = s.color.WithAlpha(a);
    }
}
