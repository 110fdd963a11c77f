namespace Engine;

/// <summary>
/// A camera's world-to-screen mapping frozen for one frame: screen space is the reference canvas (origin
/// bottom-left, y up), world space is left-handed with the camera looking along its forward (+z).
/// </summary>
public readonly struct CameraProjection
{
    readonly Vector3 _position;
    readonly Quaternion _rotation, _inverse;
    readonly Rect _viewport;
    readonly bool _ortho;
    readonly float _halfHeight; // ortho: world half height; perspective: tan(fov / 2)
    readonly float _aspect;

    public CameraProjection(Vector3 position, Quaternion rotation, bool orthographic, float orthographicSize, float fieldOfView, Rect viewport)
    {
        _position = position;
        _rotation = rotation;
        _inverse = Quaternion.Inverse(rotation);
        _viewport = viewport;
        _ortho = orthographic;
        _halfHeight = orthographic ? orthographicSize : MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        _aspect = viewport.height <= 0 ? 1 : viewport.width / viewport.height;
    }

    public static CameraProjection Of(Camera cam) =>
        new(cam.transform.position, cam.transform.rotation, cam.orthographic, cam.orthographicSize, cam.fieldOfView, cam.pixelRect);

    public bool Orthographic => _ortho;
    public Rect Viewport => _viewport;

    /// <summary>The camera's turn about its view axis, in degrees; world pictures turn the other way on screen.</summary>
    public float Roll => _rotation.ToEuler().Z;

    float HalfHeightAt(float depth) => _ortho ? _halfHeight : _halfHeight * MathF.Max(depth, 1e-4f);

    /// <summary>Screen point (x, y) and distance in front of the camera (z).</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Vector3.Transform(world - _position, _inverse);
        float hh = HalfHeightAt(local.Z), hw = hh * _aspect;
        return new Vector3(
            _viewport.x + (local.X / hw * 0.5f + 0.5f) * _viewport.width,
            _viewport.y + (local.Y / hh * 0.5f + 0.5f) * _viewport.height,
            local.Z);
    }

    /// <summary>The world point on the screen point at the given distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        float hh = HalfHeightAt(screen.Z), hw = hh * _aspect;
        float lx = ((screen.X - _viewport.x) / _viewport.width - 0.5f) * 2f * hw;
        float ly = ((screen.Y - _viewport.y) / _viewport.height - 0.5f) * 2f * hh;
        return _position + Vector3.Transform(new Vector3(lx, ly, screen.Z), _rotation);
    }

    /// <summary>Screen units per world unit for something at this point (constant for orthographic cameras).</summary>
    public float PixelsPerUnit(Vector3 world)
    {
        float depth = _ortho ? 0 : Vector3.Transform(world - _position, _inverse).Z;
        return _viewport.height / (2f * HalfHeightAt(depth));
    }

    /// <summary>Whether the point is in front of the camera (always for orthographic ones).</summary>
    public bool InFront(Vector3 world) => _ortho || Vector3.Transform(world - _position, _inverse).Z > 1e-3f;
}
