namespace Engine;

public enum CameraClearFlags { Skybox, SolidColor, Depth, Nothing }

/// <summary>
/// A view of the world. Orthographic cameras show <see cref="orthographicSize"/> world units from the centre
/// to the top edge, perspective ones <see cref="fieldOfView"/> degrees top to bottom; the viewport rectangle is
/// in fractions of the screen. The frame is cleared to the main camera's background colour.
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

    /// <summary>This frame's world-to-screen mapping.</summary>
    public CameraProjection projection => CameraProjection.Of(this);

    /// <summary>Screen point (x, y) of a world point, and its distance in front of the camera (z).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => projection.WorldToScreen(world);

    /// <summary>Screen point to world; z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => projection.ScreenToWorld(screen);

    public Vector2 ScreenToWorldPoint(Vector2 screen) => ScreenToWorldPoint(screen.XY0()).XY();

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        var pr = pixelRect;
        return new Vector3((s.X - pr.x) / pr.width, (s.Y - pr.y) / pr.height, s.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var pr = pixelRect;
        return ScreenToWorldPoint(new Vector3(pr.x + viewport.X * pr.width, pr.y + viewport.Y * pr.height, viewport.Z));
    }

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
