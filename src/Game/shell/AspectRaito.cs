using System.Globalization;

/// <summary>A screen shape and the orthographic camera size that suits it.</summary>
[Serializable]
public struct AspectFilter
{
    public float width;
    public float height;
    public float orthoSize;

    public AspectFilter(float width, float height, float orthoSize)
    {
        this.width = width;
        this.height = height;
        this.orthoSize = orthoSize;
    }

    public readonly float Aspect => width == 0 || height == 0 ? 0 : width / height;

    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Width: {0}, Height: {1}, Aspect: {2}", width, height, Aspect);
}

/// <summary>Gives the orthographic camera on its object the size of the listed screen shape nearest to the screen's.</summary>
public class AspectRaito : SingletonZel<AspectRaito>
{
    public List<AspectFilter> filters = new();
    Camera? _Camera;

    public Camera? Camera => _Camera ??= GetComponent<Camera>();

    protected override void Start()
    {
        var chosen = Choose(filters, Screen.width / (float)Screen.height);
        if (Camera != null) Camera.orthographicSize = chosen.orthoSize;
        Debug.Log(chosen.ToString());
    }

    /// <summary>The first entry nearest to the aspect; a later one wins only when strictly nearer or the choice has none.</summary>
    public static AspectFilter Choose(IReadOnlyList<AspectFilter> filters, float screenAspect)
    {
        if (filters.Count == 0) return default;
        var choice = filters[0];
        for (int i = 1; i < filters.Count; i++)
        {
            var f = filters[i];
            if (choice.Aspect == 0 || Zel.Float.distance(f.Aspect, screenAspect) < Zel.Float.distance(choice.Aspect, screenAspect))
                choice = f;
        }
        return choice;
    }
}
