using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The steps every mini-game's scene builder repeats: a positioned child, a picture on it, the camera, the sound
/// table, a top-down body and a banner read from both ends of the table. Controls live in <see cref="SceneControls"/>.
/// </summary>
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

    /// <summary>A child showing <paramref name="picture"/>, placed in the xy plane.</summary>
    public static GameObject Sprite(GameObject parent, string name, Vector2 localPosition, Picture picture, int order, float pixelsPerUnit) =>
        Sprite(parent, name, localPosition.XY0(), picture, order, pixelsPerUnit);

    /// <summary>A child placed in the xy plane.</summary>
    public static GameObject Child(GameObject parent, string name, Vector2 localPosition) => Child(parent, name, localPosition.XY0());

    /// <summary>
    /// A child with a particle burst: <paramref name="count"/> particles flung at <paramref name="speed"/>,
    /// living <paramref name="life"/> seconds while they shrink from <paramref name="size"/> to nothing and fade
    /// from <paramref name="start"/> to <paramref name="end"/>, drawn at <paramref name="order"/>.
    /// </summary>
    public static ParticleBurst Burst(GameObject parent, string name, Vector2 localPosition, int count, float speed, float life,
        float size, Color start, Color end, int order, float drag = 3f)
    {
        var burst = Child(parent, name, localPosition).AddComponent<ParticleBurst>();
        burst.count = count;
        burst.speed = speed;
        burst.life = life;
        burst.startSize = size;
        burst.endSize = 0f;
        burst.startColor = start;
        burst.endColor = end;
        burst.drag = drag;
        burst.sortingOrder = order;
        return burst;
    }

    /// <summary>
    /// A body for a top-down table: no gravity, no sleep, rotation frozen unless asked; drag slows it like felt
    /// or ice would.
    /// </summary>
    public static Rigidbody2D TopDownBody(GameObject go, float mass, float drag = 0, float angularDrag = 0, bool freezeRotation = true)
    {
        var rb = go.AddComponent<Rigidbody2D>();
        rb.gravityScale = 0;
        rb.mass = mass;
        rb.drag = drag;
        rb.angularDrag = angularDrag;
        rb.freezeRotation = freezeRotation;
        rb.sleepMode = RigidbodySleepMode2D.NeverSleep;
        return rb;
    }

    /// <summary>
    /// A banner across the middle of the screen with its title and line written twice, once for each end of the
    /// table (the top copy turned half a turn), in canvas pixels.
    /// </summary>
    public static Picture BothEndsBanner(string name, string title, string line, Color accent, float width = 980, float height = 420)
    {
        var b = Picture.Create(name)
            .RoundedRect(Vector2.Zero, new Vector2(width, height), 70,
                new Paint(Fill.Vertical(Color.Hex("#2C2F4A"), Color.Hex("#161827")), new Outline(accent, 10)).WithShadow(30))
            .Line(new Vector2(-width * 0.39f, 0), new Vector2(width * 0.39f, 0), 5, Color.white.WithAlpha(0.25f));
        foreach (var (y, turn) in new[] { (-1f, 0f), (1f, 180f) })
        {
            b.Text(title, new Vector2(0, y * height * 0.26f), height * 0.28f, accent, TextAnchor.MiddleCenter, turn);
            if (line.Length > 0)
                b.Text(line, new Vector2(0, y * height * 0.07f), height * 0.124f, Color.white.WithAlpha(0.9f), TextAnchor.MiddleCenter, turn);
        }
        return b.Build();
    }
}
