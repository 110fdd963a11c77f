/*
 * Runs small physics worlds and checks which contact messages are heard, by whom and in what
 * order. Each test lays out bodies through PhysicsScene3D, attaches Contacts3D listeners that
 * write to the scene's one log, steps the world and then compares that log. Stay entries repeat
 * while a pair touches, so they are filtered out or counted apart from the enters and exits.
 */
namespace Engine.Tests.Physics3D;

using Engine.Physics3D;

public class ContactTests3D
{
    [Fact]
    public void A_ball_lands_on_a_static_floor_and_both_hear_it_until_it_leaves()
    {
        using var s = new PhysicsScene3D();
        var floor = s.Box("Floor", Vector3.Zero, new Vector3(10, 1, 10));
        var ball = s.Ball("Ball", new Vector3(0, 3, 0));
        var log = s.Listen(ball.gameObject);
        s.Listen(floor);
        s.Steps(300);

        // At rest the ball falls asleep; a sleeping pair still touches, so no exit is heard.
        Assert.True(ball.IsSleeping());
        // The floor's top is at 0.5 and the ball's radius is 0.5, so the centre comes to rest at
        // 1.
        Assert.Equal(1f, ball.transform.position.Y, 0.05f);
        Assert.Equal(ball.position, ball.transform.position);
        Assert.Equal(["Ball:CollisionEnter:Floor", "Floor:CollisionEnter:Ball"], s.Without("Stay"));
        Assert.Equal(s.Log.Count(e => e.StartsWith("Ball:CollisionStay", StringComparison.Ordinal)), s.Log.Count(e => e.StartsWith("Floor:CollisionStay", StringComparison.Ordinal)));
        var c = log.Last!;
        Assert.Same(floor.GetComponent<BoxCollider>(), c.collider);
        Assert.NotEmpty(c.contacts);
        // On the ball's side the normal points up, away from the floor.
        Assert.All(c.contacts, p => Assert.True(p.normal.Y > 0.99f, $"normal {p.normal}"));

        s.Log.Clear();
        ball.position = new Vector3(0, 6, 0);
        s.Steps(2);
        Assert.Equal(["Ball:CollisionExit:Floor", "Floor:CollisionExit:Ball"], s.Without("Stay"));
    }

    [Fact]
    public void A_trigger_reports_enter_and_exit_and_does_not_push()
    {
        using var s = new PhysicsScene3D();
        var zone = s.Box("Zone", Vector3.Zero, new Vector3(1, 4, 4), trigger: true);
        var ball = s.Ball("Ball", new Vector3(-2, 0, 0), 0.25f);
        ball.useGravity = false;
        ball.drag = 0;
        ball.velocity = new Vector3(5, 0, 0);
        s.Listen(zone);
        s.Steps(50);
        Assert.Equal(5f, ball.velocity.X, 0.01f);
        Assert.Equal(["Zone:TriggerEnter:Ball", "Zone:TriggerExit:Ball"], s.Without("Stay"));
        // The ball moves 0.1 a step and touches the zone while its centre is between -0.75 and
        // 0.75, about 15 steps, hence the loose range. The 50 steps carry it from -2 to about 3,
        // well past the zone.
        Assert.InRange(s.Log.Count(e => e.Contains("Stay", StringComparison.Ordinal)), 10, 18);
    }

    [Fact]
    public void Every_component_hears_a_contact_even_when_disabled_or_hidden_by_an_earlier_handler()
    {
        using var s = new PhysicsScene3D();
        var zone = s.Box("Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        var ball = s.Ball("Ball", Vector3.Zero);
        ball.useGravity = false;
        // Hider is added before the listener, so its handler switches the object off while the
        // listener is still owed the same message.
        var hider = ball.gameObject.AddComponent<Hider>();
        var quiet = s.Listen(ball.gameObject);
        quiet.enabled = false;
        s.Listen(zone);
        s.Steps();
        Assert.True(hider.Heard);
        Assert.False(ball.gameObject.activeSelf);
        Assert.Equal(["Ball:TriggerEnter:Zone", "Zone:TriggerEnter:Ball"], s.Log);
        s.Log.Clear();
        s.Steps(2);
        // The ball is inactive by now, so only the zone hears the exit.
        Assert.Equal(["Zone:TriggerExit:Ball"], s.Log);
    }

    public sealed class Hider : MonoBehaviour, ITriggerEnter
    {
        public bool Heard;
        public void OnTriggerEnter(Collider other) { Heard = true; gameObject.SetActive(false); }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_moved_through_a_trigger_enters_and_leaves_it(bool kinematic)
    {
        using var s = new PhysicsScene3D();
        var zone = s.Box("Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        var mover = s.Box("Mover", new Vector3(-3, 0, 0), new Vector3(0.5f, 0.5f, 0.5f), body: true);
        var rb = mover.GetComponent<Rigidbody>()!;
        rb.useGravity = false;
        rb.isKinematic = kinematic;
        s.Listen(zone);
        s.Steps();
        // The half widths add up to 1.25 and the mover goes one unit a step, so it overlaps at x =
        // -1, 0 and 1: it enters at i = 2 and is out at i = 5.
        for (int i = 1; i <= 6; i++) { mover.transform.position = new Vector3(-3 + i, 0, 0); s.Steps(); }
        Assert.Equal(["Zone:TriggerEnter:Mover", "Zone:TriggerExit:Mover"], s.Without("Stay"));
    }
}
