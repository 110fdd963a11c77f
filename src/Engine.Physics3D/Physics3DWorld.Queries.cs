using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics3D;

public sealed partial class Physics3DWorld
{
    const float MaxRayLength = 10000f;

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
