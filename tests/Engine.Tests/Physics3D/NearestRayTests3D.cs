/*
 * Checks that the single-hit Physics.Raycast agrees with the first entry of Physics.RaycastAll and
 * that it allocates nothing, with both tests casting into the world built by Row.
 */
namespace Engine.Tests.Physics3D;

using Engine.Physics3D;

public class NearestRayTests3D
{
    /// <summary>
    /// Along X a ray meets Near at 1.5, Zone at 3.5 and Far at 5.5, while Ball hangs above Far with
    /// its top at 4.5. The caller owns the returned scene and must dispose it.
    /// </summary>
    static PhysicsScene3D Row()
    {
        var s = new PhysicsScene3D();
        s.Box("Near", new Vector3(2, 0, 0), Vector3.One).layer = 8;
        s.Box("Zone", new Vector3(4, 0, 0), Vector3.One, trigger: true);
        s.Box("Far", new Vector3(6, 0, 0), new Vector3(1, 3, 3));
        s.Ball("Ball", new Vector3(6, 4, 0)).useGravity = false;
        s.Steps();
        return s;
    }

    /// <summary>
    /// The rows are a plain hit, a mask that leaves out Near's layer 8, a start inside Near, a ray
    /// down onto Ball after 5.5 units, and a ray that meets nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, Physics.DefaultRaycastLayers)]
    [InlineData(0f, 0f, 1f, 0f, ~(1 << 8))]
    [InlineData(2.2f, 0f, 1f, 0f, Physics.DefaultRaycastLayers)]
    [InlineData(6f, 10f, 0f, -1f, Physics.DefaultRaycastLayers)]
    [InlineData(0f, 0f, -1f, 0f, Physics.DefaultRaycastLayers)]
    public void The_nearest_hit_is_the_first_of_all_hits(float ox, float oy, float dx, float dy, int mask)
    {
        using var s = Row();
        var origin = new Vector3(ox, oy, 0);
        var dir = new Vector3(dx, dy, 0);
        var all = Physics.RaycastAll(origin, dir, 50f, mask);
        bool hit = Physics.Raycast(origin, dir, out var nearest, 50f, mask);
        Assert.Equal(all.Length > 0, hit);
        if (!hit) return;
        Assert.Same(all[0].collider, nearest.collider);
        Assert.Equal(all[0].distance, nearest.distance, 1e-4f);
        Assert.Equal(all[0].point, nearest.point);
        Assert.Equal(all[0].normal, nearest.normal);
    }

    [Fact]
    public void A_nearest_hit_cast_makes_no_garbage()
    {
        using var s = Row();
        // A first cast outside the measured span takes any one-time allocation.
        Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _, 50f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // With layer 8 masked out the trigger Zone is nearest, so counting its hits proves that
        // the loop's casts really found something.
        int met = 0;
        for (int i = 0; i < 100; i++)
            if (Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit, 50f, ~(1 << 8)) && hit.collider.name == "Zone") met++;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(100, met);
    }
}
