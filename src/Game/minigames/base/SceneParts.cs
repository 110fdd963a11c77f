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

    /// <summary>The mini-game's own main camera: orthographic, looking down the z axis from 10 units back.</summary>
    public static Camera Camera(GameObject parent, Vector3 localPosition, float orthographicSize, Color background)
    {
        var go = Child(parent, "Main Camera", localPosition);
        go.tag = "MainCamera";
        var camera = go.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = orthographicSize;
        camera.backgroundColor = background;
        return camera;
    }

    /// <summary>A camera whose background fades between the players' colours as the turn changes.</summary>
    public static Camera TurnCamera(GameObject parent, Vector3 localPosition, float orthographicSize, Color first, Color second)
    {
        var camera = Camera(parent, localPosition, orthographicSize, first);
        var turn = camera.gameObject.AddComponent<ChangeTurnCamera>();
        turn.mainCamera = camera;
        turn.Colors = Gradient.Between(first, second);
        return camera;
    }

    /// <summary>The mini-game's sound table: one entry per library sound, at one volume.</summary>
    public static AudioInGame Sounds(GameObject parent, IEnumerable<string> names, float volume)
    {
        var audio = Child(parent, "AudioInGame", Vector3.Zero).AddComponent<AudioInGame>();
        audio.sounds = names.Select(n => new Sound { name = n, clip = SoundLibrary.Get(n), volume = volume }).ToArray();
        return audio;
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
