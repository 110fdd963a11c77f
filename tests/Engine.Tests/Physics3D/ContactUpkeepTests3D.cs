/*
 * Checks how contacts are kept up as pairs come and go: a later pair must be reported with its own
 * colliders and normals, and rolling contacts without listeners must allocate nothing.
 */
namespace Engine.Tests.Physics3D;

using Engine.Physics3D;

public class ContactUpkeepTests3D
{
    [Fact]
    public void A_pair_that_meets_after_another_parted_is_heard_with_its_own_colliders()
    {
        using var s = new PhysicsScene3D();
        var floor = s.Box("Floor", Vector3.Zero, new Vector3(20, 1, 20));
        var first = s.Ball("First", new Vector3(-3, 1.5f, 0));
        var second = s.Ball("Second", new Vector3(3, 6, 0));
        second.useGravity = false;
        var heard = s.Listen(floor);
        s.Listen(first.gameObject);
        s.Steps(60);

        // First is lifted away and held there without gravity. The two steps let its exit be heard
        // before the log is cleared, so a later entry naming First can only be a stale one.
        first.useGravity = false;
        first.position = new Vector3(-3, 8, 0);
        s.Steps(2);
        s.Log.Clear();
        // Only the floor listens to this pair: the ball's side is not built, the floor's still is.
        second.useGravity = true;
        // Second has hung still since the start and may have fallen asleep, so it is woken to make
        // sure it drops.
        second.WakeUp();
        s.Steps(80);

        Assert.Equal(["Floor:CollisionEnter:Second"], s.Without("Stay"));
        Assert.DoesNotContain(s.Log, e => e.Contains("First", StringComparison.Ordinal));
        Assert.Same(second.GetComponent<SphereCollider>(), heard.Last!.collider);
        Assert.Same(floor.GetComponent<BoxCollider>(), heard.Last.thisCollider);
        Assert.NotEmpty(heard.Last.contacts);
        Assert.All(heard.Last.contacts, p => Assert.True(p.normal.Y < -0.99f, $"normal {p.normal}"));
    }

    [Fact]
    public void Rolling_contacts_that_no_one_hears_make_no_garbage()
    {
        using var s = new PhysicsScene3D();
        s.Box("Floor", Vector3.Zero, new Vector3(200, 1, 20));
        var balls = new List<Rigidbody>();
        for (int i = 0; i < 4; i++)
        {
            var ball = s.Ball("Ball" + i, new Vector3(-80, 1, i * 2 - 3));
            ball.angularDrag = 0;
            balls.Add(ball);
        }
        s.Steps(30);
        foreach (var b in balls) b.velocity = new Vector3(2, 0, 0);
        s.Steps(30);

        // The 60 steps before this let the contacts settle and one-time allocations happen outside
        // the measured span.
        long before = GC.GetAllocatedBytesForCurrentThread();
        s.Steps(60);
        long spent = GC.GetAllocatedBytesForCurrentThread() - before;

        // Sleeping balls would make the zero below prove nothing, so they must still be rolling.
        Assert.All(balls, b => Assert.False(b.IsSleeping()));
        Assert.Equal(0, spent);
    }
}
