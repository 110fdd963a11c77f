namespace QVR;

/// <summary>The few steps every mini-game's scene builder repeats: a positioned child, a picture on it.</summary>
public static class SceneParts
{
    public static GameObject Child(GameObject parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = localPosition;
        return go;
    }

    /// <summary>A child showing <paramref name="picture"/> at <paramref name="pixelsPerUnit"/> canvas pixels per world unit.</summary>
    public static GameObject Sprite(GameObject parent, string name, Vector3 localPosition, Picture picture, int order, float pixelsPerUnit)
    {
        var go = Child(parent, name, localPosition);
        var r = go.AddComponent<SpriteRenderer>();
        r.picture = picture;
        r.sortingOrder = order;
        r.pixelsPerUnit = pixelsPerUnit;
        return go;
    }
}
