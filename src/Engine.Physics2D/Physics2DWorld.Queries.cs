using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Engine.Physics2D;

/// <summary>
/// Rays and overlaps. Bots cast dozens of rays a frame, so every query works in lists this world keeps and
/// clears; only the forms that hand back a new array allocate, and only that array.
/// </summary>
public sealed partial class Physics2DWorld
{
    // Rays of unlimited length stop here; far beyond any arena.
    const float MaxRayLength = 10000f;

    static readonly Comparison<RaycastHit2D> NearestFirst = (a, b) => a.distance.CompareTo(b.distance);

    readonly RayCastReportFixtureDelegate _rayCallback;
    readonly QueryReportFixtureDelegate _queryCallback;
    readonly List<RaycastHit2D> _rayHits = new();
    readonly HashSet<Collider2D> _raySeen = new(ReferenceEqualityComparer.Instance);
    readonly List<Fixture> _queryFound = new();
    readonly List<Collider2D> _overlapFound = new();
    readonly OverlapProbes _probes = new();
    AVec _rayOrigin, _rayDelta;
    int _queryMask;
    float _rayLength;
    bool _rayNearestOnly;
    RaycastHit2D _rayNearest;

    /// <summary>The nearest hit only: the first collider that holds the origin, else the nearest surface along the ray.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        Sync();
        if (!AimRay(origin, direction, distance, layerMask, out var dir)) return default;
        CollidersAt(origin, layerMask, _overlapFound);
        if (_overlapFound.Count > 0)
        {
            var inside = _overlapFound[0];
            _overlapFound.Clear();
            return new RaycastHit2D(inside, origin, -dir, 0, 0);
        }
        if (_rayLength <= 0) return default;

        _rayNearest = default;
        _rayNearestOnly = true;
        try { Sim.RayCast(_rayCallback, _rayOrigin, _rayOrigin + _rayDelta); }
        finally { _rayNearestOnly = false; }
        var hit = _rayNearest;
        _rayNearest = default;
        return hit;
    }

    public RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        int n = GatherRay(origin, direction, distance, layerMask);
        var hits = n == 0 ? [] : _rayHits.ToArray();
        _rayHits.Clear();
        return hits;
    }

    /// <summary>Fills <paramref name="results"/> nearest first (one hit per collider) and returns how many it holds.</summary>
    public int RaycastNonAlloc(Vector2 origin, Vector2 direction, RaycastHit2D[] results, float distance, int layerMask)
    {
        int n = Math.Min(GatherRay(origin, direction, distance, layerMask), results.Length);
        _rayHits.CopyTo(0, results, 0, n);
        _rayHits.Clear();
        return n;
    }

    bool AimRay(Vector2 origin, Vector2 direction, float distance, int layerMask, out Vector2 dir)
    {
        dir = default;
        if (direction.LengthSquared() < 1e-12f || !(distance >= 0)) return false;
        dir = Vector2.Normalize(direction);
        _rayLength = float.IsFinite(distance) ? Math.Min(distance, MaxRayLength) : MaxRayLength;
        _rayOrigin = origin.ToA();
        _rayDelta = (dir * _rayLength).ToA();
        _queryMask = layerMask;
        return true;
    }

    /// <summary>Every hit along the ray into <see cref="_rayHits"/>, nearest first and one per collider; returns the count.</summary>
    int GatherRay(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        Sync();
        _rayHits.Clear();
        if (!AimRay(origin, direction, distance, layerMask, out var dir)) return 0;

        // The solver's ray test skips shapes that hold the origin; those are met first, at distance 0.
        CollidersAt(origin, layerMask, _overlapFound);
        foreach (var c in _overlapFound)
            _rayHits.Add(new RaycastHit2D(c, origin, -dir, 0, 0));
        _overlapFound.Clear();
        if (_rayLength > 0) Sim.RayCast(_rayCallback, _rayOrigin, _rayOrigin + _rayDelta);

        _rayHits.Sort(NearestFirst);
        int kept = 0;
        for (int i = 0; i < _rayHits.Count; i++)
            if (_raySeen.Add(_rayHits[i].collider!)) _rayHits[kept++] = _rayHits[i];
        _rayHits.RemoveRange(kept, _rayHits.Count - kept);
        _raySeen.Clear();
        return kept;
    }

    float OnRayHit(Fixture f, AVec point, AVec normal, float fraction)
    {
        if (!Accepts(f, _queryMask)) return -1;
        var c = (Collider2D)f.Tag;
        var hit = new RaycastHit2D(c, point.ToN(), normal.ToN(), fraction * _rayLength, fraction);
        // The whole ray is walked either way, so the nearest is the same as the first of the sorted list.
        if (!_rayNearestOnly) _rayHits.Add(hit);
        else if (!_rayNearest || hit.distance < _rayNearest.distance) _rayNearest = hit;
        return 1;
    }

    public Collider2D[] OverlapPoint(Vector2 point, int layerMask)
    {
        Sync();
        CollidersAt(point, layerMask, _overlapFound);
        return TakeFound();
    }

    public Collider2D[] OverlapCircle(Vector2 point, float radius, int layerMask)
    {
        OverlapCircleInto(point, radius, layerMask);
        return TakeFound();
    }

    public Collider2D[] OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask)
    {
        OverlapBoxInto(point, size, angle, layerMask);
        return TakeFound();
    }

    /// <summary>Fills <paramref name="results"/> with the colliders holding the point and returns how many it holds.</summary>
    public int OverlapPointNonAlloc(Vector2 point, Collider2D[] results, int layerMask)
    {
        Sync();
        CollidersAt(point, layerMask, _overlapFound);
        return CopyFound(results);
    }

    public int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask)
    {
        OverlapCircleInto(point, radius, layerMask);
        return CopyFound(results);
    }

    public int OverlapBoxNonAlloc(Vector2 point, Vector2 size, float angle, Collider2D[] results, int layerMask)
    {
        OverlapBoxInto(point, size, angle, layerMask);
        return CopyFound(results);
    }

    void OverlapCircleInto(Vector2 point, float radius, int layerMask) =>
        Overlap(_probes.Circle(radius), new ATransform(point.ToA(), 0f), layerMask);

    void OverlapBoxInto(Vector2 point, Vector2 size, float angle, int layerMask) =>
        Overlap(_probes.Box(size), new ATransform(point.ToA(), angle * Aether.Deg2Rad), layerMask);

    /// <summary>The first collider found by the single overlap forms, without an array.</summary>
    internal Collider2D? FirstAtPoint(Vector2 point, int layerMask)
    {
        Sync();
        CollidersAt(point, layerMask, _overlapFound);
        return TakeFirst();
    }

    internal Collider2D? FirstInCircle(Vector2 point, float radius, int layerMask)
    {
        OverlapCircleInto(point, radius, layerMask);
        return TakeFirst();
    }

    internal Collider2D? FirstInBox(Vector2 point, Vector2 size, float angle, int layerMask)
    {
        OverlapBoxInto(point, size, angle, layerMask);
        return TakeFirst();
    }

    Collider2D? TakeFirst()
    {
        var first = _overlapFound.Count > 0 ? _overlapFound[0] : null;
        _overlapFound.Clear();
        return first;
    }

    Collider2D[] TakeFound()
    {
        var found = _overlapFound.Count == 0 ? [] : _overlapFound.ToArray();
        _overlapFound.Clear();
        return found;
    }

    int CopyFound(Collider2D[] results)
    {
        int n = Math.Min(_overlapFound.Count, results.Length);
        _overlapFound.CopyTo(0, results, 0, n);
        _overlapFound.Clear();
        return n;
    }

    void CollidersAt(Vector2 point, int layerMask, List<Collider2D> found)
    {
        var p = point.ToA();
        var box = new AABB(p - new AVec(1e-4f), p + new AVec(1e-4f));
        found.Clear();
        QueryFound(box, layerMask);
        foreach (var f in _queryFound)
            if (f.TestPoint(ref p) && !found.Contains((Collider2D)f.Tag)) found.Add((Collider2D)f.Tag);
        _queryFound.Clear();
    }

    /// <summary>The colliders the shape touches into <see cref="_overlapFound"/>, in the order the tree reports them.</summary>
    void Overlap(Shape shape, ATransform xf, int layerMask)
    {
        Sync();
        shape.ComputeAABB(out var box, ref xf, 0);
        _overlapFound.Clear();
        QueryFound(box, layerMask);
        // The library's shape-against-shape test makes a small vertex list for each side; that is its garbage.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var f in _queryFound)
        {
            var c = (Collider2D)f.Tag;
            if (_overlapFound.Contains(c)) continue;
            f.Body.GetTransform(out var fx);
            for (int child = 0; child < f.Shape.ChildCount; child++)
            {
                if (!Collision.TestOverlap(shape, 0, f.Shape, child, ref xf, ref fx)) continue;
                _overlapFound.Add(c);
                break;
            }
        }
        LibraryBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        _queryFound.Clear();
    }

    /// <summary>The fixtures in the box into a list the caller keeps (the per-step trigger test runs it often).</summary>
    void QueryInto(AABB box, int layerMask, List<Fixture> into)
    {
        QueryFound(box, layerMask);
        into.Clear();
        into.AddRange(_queryFound);
        _queryFound.Clear();
    }

    /// <summary>The accepted fixtures in the box into <see cref="_queryFound"/>; the caller clears it when done.</summary>
    void QueryFound(AABB box, int layerMask)
    {
        _queryMask = layerMask;
        _queryFound.Clear();
        Sim.QueryAABB(_queryCallback, ref box);
    }

    bool OnQueryFixture(Fixture f)
    {
        if (Accepts(f, _queryMask)) _queryFound.Add(f);
        return true;
    }

    static bool Accepts(Fixture f, int layerMask) =>
        f.Tag is Collider2D c && f.Body.Enabled && (layerMask & (1 << (c.gameObject.layer & 31))) != 0;
}
