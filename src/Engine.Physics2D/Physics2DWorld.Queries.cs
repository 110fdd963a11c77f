using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Engine.Physics2D;

public sealed partial class Physics2DWorld
{
    // Rays of unlimited length stop here; far beyond any arena.
    const float MaxRayLength = 10000f;

    readonly RayCastReportFixtureDelegate _rayCallback;
    readonly QueryReportFixtureDelegate _queryCallback;
    readonly List<RaycastHit2D> _rayHits = new();
    readonly List<Fixture> _queryFound = new();
    AVec _rayOrigin, _rayDelta;
    int _queryMask;
    float _rayLength;

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        var all = RaycastAll(origin, direction, distance, layerMask);
        return all.Length > 0 ? all[0] : default;
    }

    public RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        Sync();
        if (direction.LengthSquared() < 1e-12f || !(distance >= 0)) return [];
        var dir = Vector2.Normalize(direction);
        _rayLength = float.IsFinite(distance) ? Math.Min(distance, MaxRayLength) : MaxRayLength;
        _rayOrigin = origin.ToA();
        _rayDelta = (dir * _rayLength).ToA();
        _queryMask = layerMask;
        _rayHits.Clear();

        // The solver's ray test skips shapes that hold the origin; those are met first, at distance 0.
        foreach (var c in CollidersAt(origin, layerMask))
            _rayHits.Add(new RaycastHit2D(c, origin, -dir, 0, 0));
        if (_rayLength > 0) Sim.RayCast(_rayCallback, _rayOrigin, _rayOrigin + _rayDelta);

        var hits = KeepNearestPerCollider(_rayHits);
        _rayHits.Clear();
        return hits;
    }

    float OnRayHit(Fixture f, AVec point, AVec normal, float fraction)
    {
        if (!Accepts(f, _queryMask)) return -1;
        var c = (Collider2D)f.Tag;
        _rayHits.Add(new RaycastHit2D(c, point.ToN(), normal.ToN(), fraction * _rayLength, fraction));
        return 1;
    }

    static RaycastHit2D[] KeepNearestPerCollider(List<RaycastHit2D> hits)
    {
        hits.Sort((a, b) => a.distance.CompareTo(b.distance));
        var seen = new HashSet<Collider2D>(ReferenceEqualityComparer.Instance);
        var result = new List<RaycastHit2D>(hits.Count);
        foreach (var h in hits)
            if (seen.Add(h.collider!)) result.Add(h);
        return result.ToArray();
    }

    public Collider2D[] OverlapPoint(Vector2 point, int layerMask)
    {
        Sync();
        return CollidersAt(point, layerMask).ToArray();
    }

    public Collider2D[] OverlapCircle(Vector2 point, float radius, int layerMask)
    {
        var shape = new CircleShape(Math.Max(radius, 1e-4f), 1f);
        return Overlap(shape, new ATransform(point.ToA(), 0f), layerMask);
    }

    public Collider2D[] OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask)
    {
        var h = new Vector2(Math.Max(Math.Abs(size.X), 1e-4f), Math.Max(Math.Abs(size.Y), 1e-4f)) / 2;
        var shape = new PolygonShape(PolygonTools.CreateRectangle(h.X, h.Y), 1f);
        return Overlap(shape, new ATransform(point.ToA(), angle * Aether.Deg2Rad), layerMask);
    }

    List<Collider2D> CollidersAt(Vector2 point, int layerMask)
    {
        var p = point.ToA();
        var box = new AABB(p - new AVec(1e-4f), p + new AVec(1e-4f));
        var found = new List<Collider2D>();
        foreach (var f in Query(box, layerMask))
            if (f.TestPoint(ref p) && !found.Contains((Collider2D)f.Tag)) found.Add((Collider2D)f.Tag);
        return found;
    }

    Collider2D[] Overlap(Shape shape, ATransform xf, int layerMask)
    {
        Sync();
        shape.ComputeAABB(out var box, ref xf, 0);
        var found = new List<Collider2D>();
        foreach (var f in Query(box, layerMask))
        {
            var c = (Collider2D)f.Tag;
            if (found.Contains(c)) continue;
            f.Body.GetTransform(out var fx);
            for (int child = 0; child < f.Shape.ChildCount; child++)
            {
                if (!Collision.TestOverlap(shape, 0, f.Shape, child, ref xf, ref fx)) continue;
                found.Add(c);
                break;
            }
        }
        return found.ToArray();
    }

    /// <summary>The fixtures in the box into a list the caller keeps (the per-step trigger test runs it often).</summary>
    void QueryInto(AABB box, int layerMask, List<Fixture> into)
    {
        _queryMask = layerMask;
        _queryFound.Clear();
        Sim.QueryAABB(_queryCallback, ref box);
        into.Clear();
        into.AddRange(_queryFound);
        _queryFound.Clear();
    }

    List<Fixture> Query(AABB box, int layerMask)
    {
        _queryMask = layerMask;
        _queryFound.Clear();
        Sim.QueryAABB(_queryCallback, ref box);
        var list = new List<Fixture>(_queryFound);
        _queryFound.Clear();
        return list;
    }

    bool OnQueryFixture(Fixture f)
    {
        if (Accepts(f, _queryMask)) _queryFound.Add(f);
        return true;
    }

    static bool Accepts(Fixture f, int layerMask) =>
        f.Tag is Collider2D c && f.Body.Enabled && (layerMask & (1 << (c.gameObject.layer & 31))) != 0;
}
