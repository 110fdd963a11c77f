using nkast.Aether.Physics2D.Common;

namespace Engine.Physics2D;

/// <summary>Maps a collider's local points (before scale) into the frame of the body it hangs on.</summary>
internal readonly struct ShapeFrame
{
    public readonly Vector2 Origin;
    public readonly float Cos, Sin;
    public readonly Vector2 Scale;

    public ShapeFrame(Vector2 origin, float angleDeg, Vector2 scale)
    {
        Origin = origin;
        Cos = MathF.Cos(angleDeg * Aether.Deg2Rad);
        Sin = MathF.Sin(angleDeg * Aether.Deg2Rad);
        Scale = scale;
    }

    /// <summary>The larger scale factor, for round shapes.</summary>
    public float RadiusScale => Math.Max(Math.Abs(Scale.X), Math.Abs(Scale.Y));

    public Vector2 Map(Vector2 local) => MapScaled(local * Scale);

    /// <summary>Maps a point that is already scaled.</summary>
    public Vector2 MapScaled(Vector2 scaled) => Origin + Aether.Rotate(scaled, Cos, Sin);

    public Vertices MapAll(IReadOnlyList<Vector2> points)
    {
        var v = new Vertices(points.Count);
        foreach (var p in points) v.Add(Map(p).ToA());
        return v;
    }
}
