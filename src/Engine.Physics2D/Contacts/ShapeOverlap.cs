using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using AXf = nkast.Aether.Physics2D.Common.Transform;

namespace Engine.Physics2D;

/// <summary>
/// The physics library's overlap test (the same distance query and threshold) with each shape's distance proxy
/// made once and kept: the library's own test makes two new vertex arrays on every call.
/// </summary>
internal sealed class ShapeOverlap
{
    // The library's own test calls two shapes overlapping below ten float epsilons of distance.
    const float Touching = 10f * 1.192092896e-07f;

    // Keyed by shape, so a shape rebuilt for a new size gets new proxies and the old ones go with the old shape.
    readonly ConditionalWeakTable<Shape, DistanceProxy[]> _proxies = new();

    /// <summary>Bytes spent on proxies for shapes met the first time: part of what building a shape costs.</summary>
    public long ProxyBytes { get; private set; }

    public bool Test(Shape a, int childA, Shape b, int childB, ref AXf xa, ref AXf xb)
    {
        var input = new DistanceInput
        {
            ProxyA = ProxyOf(a, childA),
            ProxyB = ProxyOf(b, childB),
            TransformA = xa,
            TransformB = xb,
            UseRadii = true,
        };
        Distance.ComputeDistance(out var output, out _, input);
        return output.Distance < Touching;
    }

    DistanceProxy ProxyOf(Shape shape, int child)
    {
        if (!_proxies.TryGetValue(shape, out var proxies))
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            proxies = new DistanceProxy[shape.ChildCount];
            for (int i = 0; i < proxies.Length; i++) proxies[i] = new DistanceProxy(shape, i);
            _proxies.AddOrUpdate(shape, proxies);
            ProxyBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return proxies[child];
    }
}
