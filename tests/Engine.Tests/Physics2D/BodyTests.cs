/*
 * Drives 2D rigid bodies through fixed steps and checks the motion, the transforms and the sleep
 * state that result. A typical test opens a physics scene, adds boxes and balls, sets body
 * properties, runs some steps and compares the outcome with a value worked out by hand. A step
 * lasts 0.02 s, so 50 steps make one second. Boxes made without a body type act as fixed ground or
 * walls.
 */
namespace Engine.Tests.Physics2D;

using Engine.Physics2D;

public class BodyTests
{
    /// <summary>
    /// Gravity and angular drag are off, so the ball's speed and spin come from what the test
    /// applies.
    /// </summary>
    static Rigidbody2D Floating(PhysicsScene s, float mass = 1f)
    {
        var rb = s.Ball("Ball", Vector2.Zero).GetComponent<Rigidbody2D>()!;
        rb.gravityScale = 0;
        rb.mass = mass;
        rb.angularDrag = 0;
        return rb;
    }

    /// <summary>
    /// A force gives F / m * dt and an impulse gives J / m. With 10 on 0.5 kg that is 10 / 0.5 *
    /// 0.02 = 0.4 against 10 / 0.5 = 20.
    /// </summary>
    [Theory]
    [InlineData(ForceMode2D.Force, 2f, 100f, 1f)]     // 100 N for one 0.02 s step on 2 kg
    [InlineData(ForceMode2D.Impulse, 2f, 100f, 50f)]
    [InlineData(ForceMode2D.Force, 0.5f, 10f, 0.4f)]
    [InlineData(ForceMode2D.Impulse, 0.5f, 10f, 20f)]
    public void Force_mode_pushes_for_one_fixed_step_and_impulse_applies_at_once(ForceMode2D mode, float mass, float force, float speed)
    {
        using var s = new PhysicsScene();
        var rb = Floating(s, mass);
        s.Steps();
        rb.AddForce(new Vector2(force, 0), mode);
        s.Steps();
        Assert.Equal(speed, rb.velocity.X, 3);
        // Five more steps without a push: a force that outlived its step would raise the speed
        // further.
        s.Steps(5);
        Assert.Equal(speed, rb.velocity.X, 3);
    }

    [Fact]
    public void Torque_turns_the_body_by_the_same_two_modes()
    {
        using var s = new PhysicsScene();
        var a = Floating(s);
        var b = Floating(s);
        // Both balls are made at the origin, so one is moved away before the first step to keep
        // them from touching.
        b.transform.position = new Vector3(5, 0, 0);
        s.Steps();
        a.AddTorque(1f);
        b.AddTorque(1f, ForceMode2D.Impulse);
        s.Steps();
        Assert.True(a.angularVelocity > 0);
        // The bodies are alike, so their inertia cancels out and the ratio is one impulse against
        // one step of torque: 1 / 0.02 = 50.
        Assert.Equal(50f, b.angularVelocity / a.angularVelocity, 2);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(2.5f)]
    [InlineData(-1f)]
    public void Gravity_is_scaled_per_body(float scale)
    {
        using var s = new PhysicsScene();
        var rb = s.Ball("Ball", Vector2.Zero).GetComponent<Rigidbody2D>()!;
        rb.gravityScale = scale;
        s.Steps(50);
        // After one second the speed equals the scaled acceleration: a scale of 2.5 gives -24.525,
        // 0 leaves the ball at rest and -1 makes it rise.
        Assert.Equal(-9.81f * scale, rb.velocity.Y, 0.001f);
        Assert.Equal(rb.position.Y, rb.transform.position.Y, 4);
    }

    [Fact]
    public void World_gravity_can_be_changed()
    {
        using var s = new PhysicsScene();
        Physics2D.gravity = new Vector2(3, 0);
        var rb = s.Ball("Ball", Vector2.Zero).GetComponent<Rigidbody2D>()!;
        s.Steps(50);
        Assert.Equal(new Vector2(3, 0), Physics2D.gravity);
        Assert.Equal(3f, rb.velocity.X, 2);
        // No vertical speed shows that the new vector replaces the downward pull instead of adding
        // to it.
        Assert.Equal(0f, rb.velocity.Y, 4);
    }

    [Fact]
    public void Drag_slows_a_moving_body()
    {
        using var s = new PhysicsScene();
        var free = Floating(s);
        var dragged = Floating(s);
        dragged.transform.position = new Vector3(0, 5, 0);
        dragged.drag = 2f;
        free.velocity = dragged.velocity = new Vector2(4, 0);
        s.Steps(50);
        Assert.Equal(4f, free.velocity.X, 3);
        // Smooth decay with a drag of 2 over one second would leave 4 * e^-2, about 0.54. The
        // range leaves room for the way the step integrates it.
        Assert.InRange(dragged.velocity.X, 0.3f, 1f);
    }

    [Fact]
    public void A_kinematic_body_follows_its_moved_parent_and_pushes_what_it_meets()
    {
        using var s = new PhysicsScene();
        var arm = new GameObject("Arm");
        var paddle = s.Box("Paddle", Vector2.Zero, new Vector2(1, 3), RigidbodyType2D.Kinematic);
        paddle.transform.SetParent(arm.transform, false);
        // The paddle's face is at 0.5 and the ball's near edge at 1.2 - 0.5 = 0.7, so the first
        // two moves close the gap and the later ones push.
        var ball = s.Ball("Ball", new Vector2(1.2f, 0), 0.5f);
        ball.GetComponent<Rigidbody2D>()!.gravityScale = 0;
        var rb = paddle.GetComponent<Rigidbody2D>()!;
        s.Steps();
        for (int i = 1; i <= 10; i++)
        {
            // Moves the parent alone, so the body has to pick up the child's new world position
            // within the same step.
            arm.transform.position = new Vector3(i * 0.1f, 0, 0);
            s.Steps();
            Assert.Equal(i * 0.1f, rb.position.X, 3);
            Assert.Equal(i * 0.1f, paddle.transform.position.X, 3);
        }
        // The paddle's face ends at 1.0 + 0.5 = 1.5, which puts the centre of a touching ball at
        // 2.0; 1.9 leaves some slack.
        Assert.True(ball.transform.position.X > 1.9f, $"ball at {ball.transform.position.X}");
        Assert.True(ball.GetComponent<Rigidbody2D>()!.velocity.X > 0.5f);
    }

    [Fact]
    public void A_dynamic_body_writes_its_pose_and_a_hand_moved_transform_teleports_it()
    {
        using var s = new PhysicsScene();
        var ball = s.Ball("Ball", new Vector2(0, 10));
        var rb = ball.GetComponent<Rigidbody2D>()!;
        rb.velocity = new Vector2(2, 0);
        s.Steps(10);
        Assert.Equal(rb.position, ball.transform.position.XY());
        Assert.True(ball.transform.position.Y < 10);

        // The jump must not be turned into speed: the body is placed here and keeps the velocity
        // it already had.
        ball.transform.position = new Vector3(-20, 30, 0);
        s.Steps();
        // One step of motion from the new place, keeping the speed it had.
        Assert.Equal(-20 + 2 * PhysicsScene.Step, rb.position.X, 3);
        // After 11 steps the fall speed is about 9.81 * 0.22 = 2.2, so this step drops the ball by
        // roughly 0.04.
        Assert.InRange(rb.position.Y, 29.9f, 30f);
        Assert.Equal(2f, rb.velocity.X, 3);
    }

    [Fact]
    public void Setting_position_and_rotation_moves_body_and_transform_at_once()
    {
        using var s = new PhysicsScene();
        var rb = Floating(s);
        s.Steps();
        rb.position = new Vector2(3, 4);
        rb.rotation = 90;
        // No step runs between the writes and these reads, so the setters must update the
        // transform themselves, and the point query below must already find the ball in its new
        // place.
        Assert.Equal(new Vector2(3, 4), rb.transform.position.XY());
        Assert.Equal(90f, rb.transform.eulerAngles.Z, 2);
        Assert.Equal(new Vector2(3, 4), rb.position);
        Assert.Equal("Ball", Physics2D.OverlapPoint(new Vector2(3, 4))?.name);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Kinematic)]
    [InlineData(RigidbodyType2D.Dynamic)]
    public void MovePosition_and_MoveRotation_arrive_in_one_step(RigidbodyType2D type)
    {
        using var s = new PhysicsScene();
        var rb = Floating(s);
        rb.bodyType = type;
        s.Steps();
        rb.MovePosition(new Vector2(1, 2));
        rb.MoveRotation(45);
        s.Steps();
        Assert.Equal(1f, rb.position.X, 3);
        Assert.Equal(2f, rb.position.Y, 3);
        Assert.Equal(45f, rb.rotation, 2);
        Assert.Equal(45f, rb.transform.eulerAngles.Z, 2);
        // Covering 1 unit in one step takes a speed of 50 along X. The extra steps show that the
        // body does not keep that speed after arriving.
        s.Steps(5);
        Assert.Equal(1f, rb.position.X, 3);
    }

    /// <summary>
    /// The ball gets a sideways speed, gravity and a spin together, so a row shows which of the
    /// three motions its flag holds. In 25 steps a free X travels about 3 * 0.5 = 1.5, far outside
    /// the tolerance.
    /// </summary>
    [Theory]
    [InlineData(RigidbodyConstraints2D.FreezePositionX, true, false, false)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY, false, true, false)]
    [InlineData(RigidbodyConstraints2D.FreezeRotation, false, false, true)]
    [InlineData(RigidbodyConstraints2D.FreezeAll, true, true, true)]
    public void Constraints_hold_the_frozen_axes(RigidbodyConstraints2D constraints, bool xHeld, bool yHeld, bool turnHeld)
    {
        using var s = new PhysicsScene();
        var rb = s.Ball("Ball", Vector2.Zero).GetComponent<Rigidbody2D>()!;
        rb.constraints = constraints;
        rb.velocity = new Vector2(3, 0);
        rb.angularVelocity = 90;
        s.Steps(25);
        Assert.Equal(xHeld, Math.Abs(rb.position.X) < 1e-3f);
        Assert.Equal(yHeld, Math.Abs(rb.position.Y) < 1e-3f);
        Assert.Equal(turnHeld, Math.Abs(rb.rotation) < 1e-2f);
        Assert.Equal(turnHeld, rb.freezeRotation);
    }

    [Fact]
    public void A_collider_without_a_body_is_static_and_stops_a_falling_body()
    {
        using var s = new PhysicsScene();
        var floor = s.Box("Floor", Vector2.Zero, new Vector2(10, 1));
        var ball = s.Ball("Ball", new Vector2(0, 3));
        s.Steps(100);
        // The floor's top at 0.5 plus the ball's radius of 0.5 puts the resting centre at 1.
        Assert.Equal(1f, ball.transform.position.Y, 1);
        Assert.Equal(Vector3.Zero, floor.transform.position);
    }

    [Fact]
    public void Several_colliders_make_one_body()
    {
        using var s = new PhysicsScene();
        s.Box("Floor", Vector2.Zero, new Vector2(20, 1));
        var go = s.Box("Dumbbell", new Vector2(0, 3), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        // The box moves 2 to the left and the circle sits 2 to the right, both reaching 0.25 below
        // the origin. The object therefore lands level, at 0.5 + 0.25 = 0.75.
        go.GetComponent<BoxCollider2D>()!.offset = new Vector2(-2, 0);
        var weight = go.AddComponent<CircleCollider2D>();
        weight.offset = new Vector2(2, 0);
        weight.radius = 0.25f;
        var rb = go.GetComponent<Rigidbody2D>()!;
        rb.mass = 3;
        s.Steps(150);
        // The floor has no rigid body and is not counted, so the two colliders share the one body.
        Assert.Equal(1, s.Physics.BodyCount);
        Assert.Equal(0f, rb.rotation, 0.5f);
        Assert.Equal(0.75f, go.transform.position.Y, 0.05f);
        Assert.Equal("Dumbbell", Physics2D.OverlapPoint(new Vector2(2, 0.75f))?.name);
    }

    [Theory]
    [InlineData(0f, 0.1f)]
    [InlineData(1f, 2.5f)]
    public void Bounciness_of_the_material_decides_the_rebound(float bounciness, float minTop)
    {
        using var s = new PhysicsScene();
        var mat = new PhysicsMaterial2D("Rubber") { bounciness = bounciness };
        s.Box("Floor", Vector2.Zero, new Vector2(10, 1));
        var ball = s.Ball("Ball", new Vector2(0, 4));
        ball.GetComponent<CircleCollider2D>()!.sharedMaterial = mat;
        // The ball falls 3 units, from 4 to its resting height of 1, in about 0.78 s or 39 steps.
        // Sixty steps put the first impact behind it, and the top of a full rebound, near step 78,
        // falls inside the search below.
        s.Steps(60);
        float top = 0;
        for (int i = 0; i < 60; i++) { s.Steps(); top = Math.Max(top, ball.transform.position.Y - 1); }
        // minTop changes roles: it is the least height for the bouncing ball and the greatest for
        // the dead one. A full bounce cannot rise much above the 3 units it fell, hence 3.1.
        if (bounciness > 0) Assert.InRange(top, minTop, 3.1f);
        else Assert.InRange(top, 0f, minTop);
    }

    /// <summary>
    /// At 400 units a second the bullet covers 8 units per step, so its first step would carry it
    /// from 0 past a wall 0.05 thick at x 5. Without sweeping, neither end of that step touches the
    /// wall.
    /// </summary>
    [Theory]
    [InlineData(CollisionDetectionMode2D.Continuous, false, true)]
    [InlineData(CollisionDetectionMode2D.Continuous, true, true)]
    [InlineData(CollisionDetectionMode2D.Discrete, false, true)]   // static walls are always swept
    [InlineData(CollisionDetectionMode2D.Discrete, true, false)]   // the fixture does tunnel without the setting
    public void Continuous_collision_keeps_a_fast_body_from_passing_a_thin_wall(CollisionDetectionMode2D mode, bool wallMoves, bool stopped)
    {
        using var s = new PhysicsScene();
        var wall = s.Box("Wall", new Vector2(5, 0), new Vector2(0.05f, 4), wallMoves ? RigidbodyType2D.Dynamic : null);
        if (wallMoves)
        {
            var w = wall.GetComponent<Rigidbody2D>()!;
            w.gravityScale = 0;
            // The great mass keeps the wall nearly in place when hit, so comparing positions still
            // tells which side the bullet is on.
            w.mass = 1000;
        }
        var bullet = s.Ball("Bullet", Vector2.Zero, 0.1f).GetComponent<Rigidbody2D>()!;
        bullet.gravityScale = 0;
        bullet.collisionDetectionMode = mode;
        bullet.velocity = new Vector2(400, 0);
        s.Steps(5);
        Assert.Equal(stopped, bullet.position.X < wall.transform.position.X);
    }

    [Fact]
    public void A_body_that_is_not_simulated_neither_falls_nor_collides()
    {
        using var s = new PhysicsScene();
        var rb = s.Ball("Ball", new Vector2(0, 3)).GetComponent<Rigidbody2D>()!;
        rb.simulated = false;
        s.Steps(20);
        Assert.Equal(3f, rb.transform.position.Y);
        rb.simulated = true;
        s.Steps(20);
        Assert.True(rb.transform.position.Y < 3f);
    }

    [Fact]
    public void Hiding_or_destroying_the_object_takes_its_body_out()
    {
        using var s = new PhysicsScene();
        s.Box("Floor", Vector2.Zero, new Vector2(10, 1));
        var ball = s.Ball("Ball", new Vector2(0, 3));
        s.Steps(5);
        Assert.Equal(1, s.Physics.BodyCount);
        ball.SetActive(false);
        s.Steps(10);
        Assert.Equal(0, s.Physics.BodyCount);
        float y = ball.transform.position.Y;
        ball.SetActive(true);
        // Showing the object restores its body at once; no step is needed before the count is
        // right.
        Assert.Equal(1, s.Physics.BodyCount);
        s.Steps();
        Assert.True(ball.transform.position.Y < y);
        Object.Destroy(ball);
        // The count is read after a step, which gives the destruction time to take effect.
        s.Steps();
        Assert.Equal(0, s.Physics.BodyCount);
        Assert.Null(Physics2D.OverlapCircle(new Vector2(0, 2), 1.5f, 1 << 3));
    }

    [Fact]
    public void A_sleeping_body_wakes_when_pushed()
    {
        using var s = new PhysicsScene();
        s.Box("Floor", Vector2.Zero, new Vector2(10, 1));
        var rb = s.Box("Crate", new Vector2(0, 1), Vector2.One, RigidbodyType2D.Dynamic).GetComponent<Rigidbody2D>()!;
        // The crate starts in its resting place, 0.5 + 0.5 = 1, and gets up to ten seconds to fall
        // asleep.
        Assert.True(s.Host.RunUntil(rb.IsSleeping, 10f, PhysicsScene.Step));
        rb.AddForce(new Vector2(0, 10), ForceMode2D.Impulse);
        s.Steps();
        Assert.True(rb.IsAwake());
        // For a mass of 1 the impulse gives a speed of 10, or 0.2 units in one step, well past the
        // margin of 0.05.
        Assert.True(rb.transform.position.Y > 1.05f);
    }

    [Theory]
    [InlineData(RigidbodySleepMode2D.StartAwake, true, true)]
    [InlineData(RigidbodySleepMode2D.NeverSleep, true, false)]
    [InlineData(RigidbodySleepMode2D.StartAsleep, false, true)]
    public void Sleep_mode_decides_whether_a_body_rests_asleep(RigidbodySleepMode2D mode, bool falls, bool sleepsAtRest)
    {
        using var s = new PhysicsScene();
        s.Box("Floor", Vector2.Zero, new Vector2(10, 1));
        var crate = new GameObject("Crate");
        crate.transform.position = new Vector3(0, 3, 0);
        crate.AddComponent<BoxCollider2D>();
        var rb = crate.AddComponent<Rigidbody2D>();
        // Set before the first step, because the mode decides whether the body starts out awake.
        rb.sleepMode = mode;
        s.Steps(10);
        // Ten steps of free fall drop an awake crate by about 0.2, to 2.8, while one that started
        // asleep still hangs at 3.
        Assert.Equal(falls, crate.transform.position.Y < 2.9f);
        // Needed for the StartAsleep row, where the crate would otherwise stay in the air and not
        // reach the floor.
        rb.WakeUp();
        s.Steps(300);
        Assert.Equal(1f, crate.transform.position.Y, 0.05f);
        Assert.Equal(sleepsAtRest, rb.IsSleeping());
    }
}
