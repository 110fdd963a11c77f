/*
 * Vector helpers in extension form: component-wise sums and differences, a step toward a target
 * that also flattens y and z, and exact comparisons.
 */
namespace Brandle.Extension;

public static class VectorExtension
{
    public static Vector2 Add(this Vector2 origin, Vector2 other) => origin + other;
    public static Vector3 Add(this Vector3 origin, Vector3 other) => origin + other;
    public static Vector3 Add(this Vector3 origin, float x, float y, float z) => origin + new Vector3(x, y, z);
    public static Vector2 Subtract(this Vector2 origin, Vector2 other) => origin - other;
    public static Vector3 Subtract(this Vector3 origin, Vector3 other) => origin - other;

    /// <summary>Pulls y and z toward 0 first (factor maxDistanceDelta × 12), then moves toward target by at most maxDistanceDelta.</summary>
    public static Vector3 MoveTowards(this Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        // With maxDistanceDelta 0.05 the factor is 0.6, so a y of 10 becomes 4 before the step.
        // The parameter is a copy, so only the returned vector carries the change.
        if (current.Y != 0) current.Y = Mathf.Lerp(current.Y, 0, maxDistanceDelta * 12);
        if (current.Z != 0) current.Z = Mathf.Lerp(current.Z, 0, maxDistanceDelta * 12);
        return Vec.MoveTowards(current, target, maxDistanceDelta);
    }

    public static bool EqualsExtension(this Vector3 origin, Vector3 other) =>
        origin.X == other.X && origin.Y == other.Y && origin.Z == other.Z;

    /// <summary>
    /// Compares only the chosen axes; with no axis chosen the result is false, even for equal
    /// vectors.
    /// </summary>
    public static bool EqualsExtension(this Vector3 origin, Vector3 other, bool checkX, bool checkY, bool checkZ) =>
        (checkX || checkY || checkZ)
        && (!checkX || origin.X == other.X) && (!checkY || origin.Y == other.Y) && (!checkZ || origin.Z == other.Z);
}
