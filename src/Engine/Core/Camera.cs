namespace Engine;

public enum CameraClearFlags { Skybox, SolidColor, Depth, Nothing }

/// <summary>
/// A view of the world. Orthographic cameras show <see cref="orthographicSize"/> world units from the centre
/// to the top edge; the viewport rectangle is in fractions of the screen.
/// </summary>
public sealed class Camera : Behaviour
{
    static readonly List<Camera> All = new();

    public bool orthographic { get; set; } = true;
    public float orthographicSize { get; set; } = 5f;
    public float fieldOfView { get; set; } = 60f;
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;
    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;
    public Rect rect { get; set; } = new(0, 0, 1, 1);
    public float depth { get; set; }
    public int cullingMask { get; set; } = -1;

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? main
    {
        get
        {
            Camera? best = null;
            foreach (var c in All)
                if (c.isActiveAndEnabled && c.CompareTag("MainCamera") && (best is null || c.depth < best.depth)) best = c;
            return best;
        }
    }

    public static Camera[] allCameras => All.Where(c => c.isActiveAndEnabled).OrderBy(c => c.depth).ToArray();

    internal override void InternalEnable() { if (!All.Contains(this)) All.Add(this); }
    internal override void InternalDisable() => All.Remove(this);
    internal override void InternalDestroy() => All.Remove(this);
    internal static void ResetAll() => All.Clear();

    public Rect pixelRect => new(rect.x * Screen.width, rect.y * Screen.height, rect.width * Screen.width, rect.height * Screen.height);
    public float aspect => pixelRect.height <= 0 ? 1 : pixelRect.width / pixelRect.height;

    /// <summary>World units from the centre to the top edge at a given distance (perspective) or the ortho size.</summary>
    float HalfHeightAt(float distance) =>
        orthographic ? orthographicSize : MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad) * MathF.Max(distance, 0.0001f);

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - transform.position, Quaternion.Inverse(transform.rotation));
        float dist = local.Z;
        float hh = HalfHeightAt(dist), hw = hh * aspect;
        var pr = pixelRect;
        float sx = pr.x + (local.X / hw * 0.5f + 0.5f) * pr.width;
        float sy = pr.y + (local.Y / hh * 0.5f + 0.5f) * pr.height;
        return new Vector3(sx, sy, dist);
    }

    /// <summary>Screen point to world; z is the distance from the camera (perspective) and ignored for ortho.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var pr = pixelRect;
        float dist = orthographic ? 0 : screen.Z;
        float hh = HalfHeightAt(dist), hw = hh * aspect;
        float lx = ((screen.X - pr.x) / pr.width - 0.5f) * 2f * hw;
        float ly = ((screen.Y - pr.y) / pr.height - 0.5f) * 2f * hh;
        var local = new Vector3(lx, ly, orthographic ? screen.Z : dist);
        var w = transform.position + Vector3.Transform(local, transform.rotation);
        return orthographic ? new Vector3(w.X, w.Y, transform.position.Z + screen.Z) : w;
    }

    public Vector2 ScreenToWorldPoint(Vector2 screen) => ScreenToWorldPoint(screen.XY0()).XY();

    /// <summary>A ray from the camera through a screen point.</summary>
    public (Vector3 origin, Vector3 direction) ScreenPointToRay(Vector2 screen)
    {
        if (orthographic)
        {
            var o = ScreenToWorldPoint(new Vector3(screen, 0));
            return (new Vector3(o.X, o.Y, transform.position.Z), transform.forward);
        }
        var far = ScreenToWorldPoint(new Vector3(screen, 1f));
        return (transform.position, (far - transform.position).Normalized());
    }
}
