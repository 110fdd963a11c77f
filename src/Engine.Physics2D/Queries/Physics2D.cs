namespace Engine.Physics2D;

/// <summary>
/// The static face of the current world's 2D physics: gravity, the layer collision matrix and the queries.
/// Queries see trigger colliders too and skip bodies that are not simulated.
/// </summary>
public static class Physics2D
{
    /// <summary>Every layer but "Ignore Raycast" (2).</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);
    public const int AllLayers = -1;

    static Physics2DWorld W => Physics2DWorld.Current;

    public static Vector2 gravity { get => W.gravity; set => W.gravity = value; }

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => W.IgnoreLayerCollision(layer1, layer2, ignore);
    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => W.GetIgnoreLayerCollision(layer1, layer2);

    /// <summary>The nearest collider along the ray; a collider the origin lies in is met at distance 0.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        W.Raycast(origin, direction, distance, layerMask);

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        W.RaycastAll(origin, direction, distance, layerMask);

    /// <summary>Fills <paramref name="results"/> nearest first (one hit per collider) and returns how many it holds.</summary>
    public static int RaycastNonAlloc(Vector2 origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        W.RaycastNonAlloc(origin, direction, results, distance, layerMask);

    // The single forms name the first collider found; the NonAlloc forms fill the caller's array and return how
    // many they put there (at most its length).

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers) => W.FirstAtPoint(point, layerMask);
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = DefaultRaycastLayers) => W.OverlapPoint(point, layerMask);
    public static int OverlapPointNonAlloc(Vector2 point, Collider2D[] results, int layerMask = DefaultRaycastLayers) =>
        W.OverlapPointNonAlloc(point, results, layerMask);

    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers) => W.FirstInCircle(point, radius, layerMask);
    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers) => W.OverlapCircle(point, radius, layerMask);
    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = DefaultRaycastLayers) =>
        W.OverlapCircleNonAlloc(point, radius, results, layerMask);

    /// <summary>A box of <paramref name="size"/> centred on the point, turned by <paramref name="angle"/> degrees.</summary>
    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers) => W.FirstInBox(point, size, angle, layerMask);
    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers) => W.OverlapBox(point, size, angle, layerMask);
    public static int OverlapBoxNonAlloc(Vector2 point, Vector2 size, float angle, Collider2D[] results, int layerMask = DefaultRaycastLayers) =>
        W.OverlapBoxNonAlloc(point, size, angle, results, layerMask);
}
