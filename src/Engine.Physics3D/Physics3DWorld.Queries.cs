using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics3D;

public sealed partial class Physics3DWorld
{
    const float MaxRayLength = 10000f;

    // The nearest-hit cast keeps its filter and the mask it reads, so a cast makes no garbage.
    int _rayMask;
    DynamicTree.RayCastFilterPre? _rayFilter;

    /// <summary>The nearest collider along the ray whose layer is in the mask; a collider holding the origin is met at distance 0.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        Sync();
        hit = default;
        if (direction.LengthSquared() < 1e-12f || !(maxDistance >= 0)) return false;
        var dir = Vector3.Normalize(direction);
        float length = float.IsFinite(maxDistance) ? Math.Min(maxDistance, MaxRayLength) : MaxRayLength;
        _rayMask = layerMask;
        _rayFilter ??= InRayMask;
        if (!Sim.DynamicTree.RayCast(origin.ToJ(), dir.ToJ(), length, _rayFilter, null, out var proxy, out var normal, out float d)) return false;
        var n = d <= 0 || normal.LengthSquared() < 1e-12f ? -dir : Vector3.Normalize(normal.ToN());
        hit = new RaycastHit { collider = ShapeOwners[(RigidBodyShape)proxy!], point = origin + dir * d, normal = n, distance = d };
        return true;
    }

    bool InRayMask(IDynamicTreeProxy p) =>
        p is RigidBodyShape s && ShapeOwners.TryGetValue(s, out var c) && (_rayMask & (1 << (c.gameObject.layer & 31))) != 0;

    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask)
    {
        Sync();
        if (direction.LengthSquared() < 1e-12f || !(maxDistance >= 0)) return [];
        var dir = Vector3.Normalize(direction);
        float length = float.IsFinite(maxDistance) ? Math.Min(maxDistance, MaxRayLength) : MaxRayLength;
        var hits = new List<RaycastHit>();
        var seen = new HashSet<Collider>(ReferenceEqualityComparer.Instance);
        bool Pre(IDynamicTreeProxy p) => p is RigidBodyShape s && ShapeOwners.TryGetValue(s, out var c) && (layerMask & (1 << (c.gameObject.layer & 31))) != 0;
        bool Post(DynamicTree.RayCastResult r)
        {
            var c = ShapeOwners[(RigidBodyShape)r.Entity!];
            float d = r.Lambda;
            // A ray from inside a shape reports it at once; the normal then faces back along the ray.
            var n = d <= 0 || r.Normal.LengthSquared() < 1e-12f ? -dir : Vector3.Normalize(r.Normal.ToN());
            if (seen.Add(c)) hits.Add(new RaycastHit { collider = c, point = origin + dir * d, normal = n, distance = d });
            return false; // keep looking: every hit is collected here
        }
        Sim.DynamicTree.RayCast(origin.ToJ(), dir.ToJ(), length, Pre, Post, out _, out _, out _);
        hits.Sort((a, b) => a.distance.CompareTo(b.distance));
        return hits.ToArray();
    }
}
