/*
 * Checks which objects hear of collisions and triggers, in what order and how often. Listeners
 * added through the scene write entries such as Ball:TriggerEnter:Zone into one shared log, and
 * the tests compare that log with an expected sequence. Tests with several phases clear the log in
 * between, so an assertion sees its own phase alone. Contact details such as normals are read from
 * the listener's last collision instead.
 */
namespace Engine.Tests.Physics2D;

using Engine.Physics2D;

public class ContactTests
{
    /// <summary>
    /// Keeps the order of what remains. The match is by substring, so Update removes the
    /// FixedUpdate entries as well.
    /// </summary>
    static string[] Without(IEnumerable<string> log, string hook) => log.Where(e => !e.Contains(hook, StringComparison.Ordinal)).ToArray();

    [Fact]
    public void Collision_enter_stay_exit_reach_both_sides_after_the_step()
    {
        using var s = new PhysicsScene();
        var floor = s.Box("Floor", new Vector2(0, 0), new Vector2(10, 1));
        var ball = s.Ball("Ball", new Vector2(0, 1.2f));
        var ballLog = s.Listen(ball);
        // Adds the ball's own FixedUpdate and Update to the log, which lets the test place the
        // contact between them.
        ballLog.LogSteps = true;
        s.Listen(floor);

        Assert.True(s.Host.RunUntil(() => s.Log.Any(e => e.Contains("Enter")), 2f, PhysicsScene.Step));
        // The enter of this frame's step comes after its FixedUpdate and before its Update, on both sides.
        var frame = s.Log.Skip(s.Log.FindLastIndex(e => e == "Ball:FixedUpdate")).ToArray();
        Assert.Equal(["Ball:FixedUpdate", "Ball:CollisionEnter:Floor", "Floor:CollisionEnter:Ball", "Ball:Update"], frame);

        s.Log.Clear();
        s.Steps(3);
        Assert.Equal(3, s.Entries("Ball:CollisionStay:Floor").Length);
        Assert.Equal(3, s.Entries("Floor:CollisionStay:Ball").Length);
        Assert.Empty(s.Entries("Ball:CollisionEnter"));

        s.Log.Clear();
        // From a height of 5 the ball cannot reach the floor again within two steps, so one exit
        // per side is expected.
        ball.transform.position = new Vector3(0, 5, 0);
        s.Steps(2);
        Assert.Equal(["Ball:CollisionExit:Floor", "Floor:CollisionExit:Ball"], Without(Without(s.Log, "Update"), "Stay"));
    }

    [Fact]
    public void Collision_describes_the_other_side_with_points_normal_and_impact_speed()
    {
        using var s = new PhysicsScene();
        var floor = s.Box("Floor", new Vector2(0, 0), new Vector2(10, 1));
        var ball = s.Ball("Ball", new Vector2(0, 3f));
        var ballLog = s.Listen(ball);
        var floorLog = s.Listen(floor);
        Assert.True(s.Host.RunUntil(() => ballLog.LastCollision != null, 3f, PhysicsScene.Step));

        var c = ballLog.LastCollision!;
        Assert.Same(floor.GetComponent<BoxCollider2D>(), c.collider);
        Assert.Same(ball.GetComponent<CircleCollider2D>(), c.otherCollider);
        // The floor has a collider but no rigid body, so the ball's side gets null here, while the
        // floor's side gets the ball's body.
        Assert.Null(c.rigidbody);
        Assert.Same(floor, c.gameObject);
        Assert.Same(floor.transform, c.transform);
        // The value is the other side's velocity minus one's own. A drop of 2 units reaches about
        // 6.3 units a second, so the ball sees roughly +6.3 and the floor -6.3.
        Assert.True(c.relativeVelocity.Y > 3f, $"impact speed {c.relativeVelocity}");
        Assert.NotEmpty(c.contacts);
        Assert.All(c.contacts, p => Assert.Equal(0.5f, p.point.Y, 0.1f));
        // The normal points towards the side that receives it: up for the ball, down for the
        // floor.
        Assert.All(c.contacts, p => Assert.True(p.normal.Y > 0.99f, $"ball's normal {p.normal}"));

        var f = floorLog.LastCollision!;
        Assert.Same(ball.GetComponent<Rigidbody2D>(), f.rigidbody);
        Assert.True(f.relativeVelocity.Y < -3f);
        Assert.All(f.contacts, p => Assert.True(p.normal.Y < -0.99f, $"floor's normal {p.normal}"));
    }

    [Fact]
    public void A_handler_that_hides_its_own_object_stops_no_delivery_of_that_step()
    {
        using var s = new PhysicsScene();
        var floor = s.Box("Floor", new Vector2(0, 0), new Vector2(10, 1));
        var ball = s.Ball("Ball", new Vector2(0, 1.2f));
        var hider = s.Listen(ball, "Hider");
        s.Listen(ball, "Second");
        s.Listen(floor);
        // The first listener hides the ball in the middle of the delivery; the second listener and
        // the floor must still get their enter.
        hider.OnEnter = () => ball.SetActive(false);

        Assert.True(s.Host.RunUntil(() => s.Log.Count > 0, 2f, PhysicsScene.Step));
        Assert.Equal(["Hider:CollisionEnter:Floor", "Second:CollisionEnter:Floor", "Floor:CollisionEnter:Ball"], s.Log);

        s.Log.Clear();
        s.Steps(2);
        // The hidden ball left the floor: only the side still shown hears of it, and only once.
        Assert.Equal(["Floor:CollisionExit:Ball"], s.Log);
    }

    [Fact]
    public void Disabled_components_of_an_active_object_still_receive_contacts()
    {
        using var s = new PhysicsScene();
        s.Box("Zone", new Vector2(0, 0), new Vector2(2, 2), trigger: true);
        var ball = s.Ball("Ball", new Vector2(0, 0.5f));
        // The listener is disabled but its object stays active, and that is enough to be called.
        s.Listen(ball).enabled = false;
        s.Steps();
        Assert.Equal(["Ball:TriggerEnter:Zone"], s.Log);
    }

    [Fact]
    public void Contacts_reach_the_body_object_of_a_child_collider()
    {
        using var s = new PhysicsScene();
        s.Box("Floor", new Vector2(0, 0), new Vector2(10, 1));
        var cart = new GameObject("Cart");
        cart.transform.position = new Vector3(0, 1.2f, 0);
        cart.AddComponent<Rigidbody2D>();
        var wheel = new GameObject("Wheel");
        wheel.transform.SetParent(cart.transform, false);
        // The wheel has a collider but no body of its own, so its contact belongs to the cart's
        // body. The wheel hears of it first, then the cart.
        wheel.AddComponent<CircleCollider2D>();
        s.Listen(cart);
        s.Listen(wheel);
        Assert.True(s.Host.RunUntil(() => s.Log.Count > 0, 2f, PhysicsScene.Step));
        Assert.Equal(["Wheel:CollisionEnter:Floor", "Cart:CollisionEnter:Floor"], s.Log);
    }

    [Fact]
    public void A_trigger_reports_enter_stay_exit_on_both_sides_and_does_not_push()
    {
        using var s = new PhysicsScene();
        var zone = s.Box("Zone", new Vector2(0, 0), new Vector2(1, 4), trigger: true);
        var ball = s.Ball("Ball", new Vector2(-2, 0), 0.25f);
        var rb = ball.GetComponent<Rigidbody2D>()!;
        rb.gravityScale = 0;
        rb.velocity = new Vector2(5, 0);
        s.Listen(ball);
        s.Listen(zone);

        // One second carries the ball from -2 to 3, right through the zone, which it leaves at 0.5
        // + 0.25 = 0.75.
        s.Steps(50);
        Assert.Equal(5f, rb.velocity.X, 3);
        // Taking two entries here and skipping two below also proves that there are exactly four
        // besides the stays.
        Assert.Equal(["Ball:TriggerEnter:Zone", "Zone:TriggerEnter:Ball"], Without(s.Log, "Stay").Take(2));
        Assert.Equal(["Ball:TriggerExit:Zone", "Zone:TriggerExit:Ball"], Without(s.Log, "Stay").Skip(2));
        // 1.5 units of overlap at 5 units a second: about 15 steps of stay, the same on each side.
        int stays = s.Entries("Ball:TriggerStay").Length;
        Assert.InRange(stays, 12, 17);
        Assert.Equal(stays, s.Entries("Zone:TriggerStay").Length);
    }

    [Fact]
    public void Disabling_a_collider_ends_its_contacts()
    {
        using var s = new PhysicsScene();
        var zone = s.Box("Zone", new Vector2(0, 0), new Vector2(4, 4), trigger: true);
        var ball = s.Ball("Ball", new Vector2(0, 0));
        ball.GetComponent<Rigidbody2D>()!.gravityScale = 0;
        s.Listen(zone);
        s.Steps(2);
        // The ball has not moved, so the exit comes from the disabled collider alone.
        ball.GetComponent<CircleCollider2D>()!.enabled = false;
        s.Steps(2);
        Assert.Equal(["Zone:TriggerEnter:Ball", "Zone:TriggerStay:Ball", "Zone:TriggerExit:Ball"], s.Log);
    }

    /// <summary>
    /// A null zone type means a zone without a rigid body. A static mover raises nothing there,
    /// while a kinematic one is heard even by a kinematic zone.
    /// </summary>
    [Theory]
    [InlineData(RigidbodyType2D.Kinematic, null, true)]
    [InlineData(RigidbodyType2D.Kinematic, RigidbodyType2D.Kinematic, true)]
    [InlineData(RigidbodyType2D.Dynamic, null, true)]
    [InlineData(RigidbodyType2D.Static, null, false)]
    public void A_body_moved_through_a_trigger_enters_and_leaves_it(RigidbodyType2D moverType, RigidbodyType2D? zoneType, bool heard)
    {
        using var s = new PhysicsScene();
        var zone = s.Box("Zone", Vector2.Zero, new Vector2(2, 2), zoneType, trigger: true);
        var mover = s.Box("Mover", new Vector2(-3, 0), new Vector2(0.5f, 0.5f), moverType);
        mover.GetComponent<Rigidbody2D>()!.gravityScale = 0;
        s.Listen(zone);
        s.Steps();
        // The two touch while the centres are less than 1 + 0.25 apart, so the mover enters at x
        // -1 and has left at x 2.
        for (int i = 1; i <= 6; i++) { mover.transform.position = new Vector3(-3 + i, 0, 0); s.Steps(); }
        string[] expected = heard ? ["Zone:TriggerEnter:Mover", "Zone:TriggerExit:Mover"] : [];
        Assert.Equal(expected, Without(s.Log, "Stay"));
    }

    [Fact]
    public void A_kinematic_body_resting_in_a_trigger_is_heard_every_step_without_garbage()
    {
        using var s = new PhysicsScene();
        var zone = s.Box("Zone", Vector2.Zero, new Vector2(2, 2), trigger: true);
        s.Ball("Mover", new Vector2(0.3f, 0), 0.4f, RigidbodyType2D.Kinematic);
        var stays = zone.AddComponent<StayCounter>();
        // The enter and other first-time work happen in these steps, ahead of the measurement.
        s.Steps(5);
        int before = stays.Stays;
        long library = s.Physics.LibraryBytes;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        s.Steps(30);
        // The growth of LibraryBytes over the same steps is taken off, so zero is demanded of the
        // remaining allocations.
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes - (s.Physics.LibraryBytes - library);
        Assert.Equal(30, stays.Stays - before);
        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// Counts in a plain field, because building log strings would itself allocate during the
    /// measured steps.
    /// </summary>
    sealed class StayCounter : MonoBehaviour, ITriggerStay2D
    {
        public int Stays;
        public void OnTriggerStay2D(Collider2D other) => Stays++;
    }
}
