namespace Engine;

/// <summary>
/// A 3D view for the meshes between <see cref="DrawList.Begin3D"/> and <see cref="DrawList.End3D"/>: a camera in
/// the world's left-handed space (x right, y up, z forward) and the screen rectangle it fills.
/// </summary>
public readonly record struct View3D(
    Vector3 Position,
    Vector3 Target,
    Vector3 Up,
    float FieldOfView,
    bool Orthographic,
    float OrthographicSize,
    float Near,
    float Far,
    Rect Viewport)
{
    /// <summary>Direction the light travels (from the upper left behind the viewer by default).</summary>
    public Vector3 LightDirection { get; init; } = Vector3.Normalize(new Vector3(0.4f, -1f, 0.55f));
    public Color LightColor { get; init; } = Color.white;
    public Color Ambient { get; init; } = new(0.42f, 0.44f, 0.5f);

    public static View3D Of(Camera cam) => new(
        cam.transform.position, cam.transform.position + cam.transform.forward, cam.transform.up,
        cam.fieldOfView, cam.orthographic, cam.orthographicSize, cam.nearClipPlane, cam.farClipPlane, cam.pixelRect);
}
