namespace QVR.TableTennis;

/// <summary>
/// A player's touch plane: a level rectangle at paddle height over that player's end. A finger's ray from the
/// camera that meets it gives the paddle's spot; a ray that misses it moves nothing.
/// </summary>
public sealed class TouchPlane : MonoBehaviour
{
    public float height = 2f;
    public Vector2 min, max;

    /// <summary>Where the ray meets this plane, if it meets it inside the rectangle.</summary>
    public Vector3? Hit(Vector3 origin, Vector3 direction)
    {
        if (MathF.Abs(direction.Y) < 1e-5f) return null;
        float t = (height - origin.Y) / direction.Y;
        if (t <= 0 || t > 1000) return null;
        var p = origin + direction * t;
        if (p.X < min.X || p.X > max.X || p.Z < min.Y || p.Z > max.Y) return null;
        return p;
    }
}
