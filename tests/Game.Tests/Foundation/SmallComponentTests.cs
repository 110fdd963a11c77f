/*
 * Tests two small components in a stepped headless engine: DestroyAfterTime, which removes its
 * object after a delay, and DontGoThroughThings, which stops a fast body from skipping past a
 * collider between two physics steps. For the second, Wall places an obstacle, Ball builds a
 * guarded body at the origin, and After moves it in one jump and reports where it ended up.
 */
using System.Numerics;
using Engine;
using Engine.Physics3D;

namespace Game.Tests.Foundation;

public sealed class SmallComponentTests : IDisposable
{
    const float Step = 0.02f;
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void DestroyAfterTime_of_0_removes_its_object_one_frame_after_it_starts()
    {
        var go = new GameObject("Spark");
        go.AddComponent<DestroyAfterTime>();
        // Even a delay of 0 leaves the object alive through the first frame, in which the
        // component starts; the second frame removes it.
        _host.Step();
        Assert.True(go != null);
        _host.Step();
        Assert.True(go == null);
    }

    [Fact]
    public void DestroyAfterTime_waits_its_seconds_of_game_time()
    {
        var go = new GameObject("Spark");
        go.AddComponent<DestroyAfterTime>().DestroyTime = 0.5f;
        _host.RunSeconds(0.4f);
        Assert.True(go != null);
        _host.RunSeconds(0.2f);
        Assert.True(go == null);
    }

    static GameObject Wall(float x, bool trigger = false)
    {
        var go = new GameObject(trigger ? "Gate" : "Wall");
        go.transform.position = new Vector3(x, 0, 0);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(0.2f, 6, 6);
        box.isTrigger = trigger;
        return go;
    }

    Rigidbody Ball(float radius)
    {
        var go = new GameObject("Ball");
        go.AddComponent<SphereCollider>().radius = radius;
        var rb = go.AddComponent<Rigidbody>();
        // Kinematic and without gravity, the ball moves just when a test sets its position. The
        // step at the end lets the guard start from the origin before the jump.
        rb.isKinematic = true;
        rb.useGravity = false;
        go.AddComponent<DontGoThroughThings>();
        _host.Step(1, Step);
        return rb;
    }

    float After(Rigidbody rb, float x)
    {
        rb.position = new Vector3(x, 0, 0);
        _host.Step(1, Step);
        return rb.position.X;
    }

    [Fact]
    public void A_solid_wall_jumped_over_in_one_step_stops_the_body_just_in_front()
    {
        Wall(5f);
        var rb = Ball(0.5f);
        var guard = rb.GetComponent<DontGoThroughThings>()!;
        Assert.Equal((0.5f, 0.45f, 0.25f), (guard.minimumExtent, guard.partialExtent, guard.sqrMinimumExtent), new Near());
        // The wall is 0.2 thick, so its near face is at 5 - 0.1 = 4.9. The body stops 0.45 short
        // of it, at 4.45, and the guard must remember that corrected position, not the 10 it was
        // sent to.
        Assert.Equal(4.9f - 0.45f, After(rb, 10f), 2);
        Assert.Equal(4.45f, guard.previousPosition.X, 2);
    }

    [Fact]
    public void A_move_shorter_than_the_smallest_half_extent_casts_nothing()
    {
        // The wall is inside the big ball's reach; a checked move would be pulled back in front of it.
        Wall(1.5f);
        var rb = Ball(2f);
        // The move of 1.9 is below the ball's smallest half extent of 2, so it goes unchecked.
        Assert.Equal(1.9f, After(rb, 1.9f), 3);
    }

    [Fact]
    public void A_trigger_on_the_way_is_ignored()
    {
        Wall(5f, trigger: true);
        var rb = Ball(0.5f);
        Assert.Equal(10f, After(rb, 10f), 3);
    }

    sealed class Near : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f && MathF.Abs(a.Item3 - b.Item3) < 1e-4f;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code; a constant is
        /// the simple way to ensure that.
        /// </summary>
        public int GetHashCode((float, float, float) v) => 0;
    }
}
