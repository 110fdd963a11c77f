/*
 * Tests 3D raycasts and rigid bodies: hit data, collider shapes, forces, constraints, layers,
 * teleports and collisions. Each test builds a PhysicsScene3D, whose Box gives a GameObject and
 * whose Ball gives the Rigidbody directly, and queries go through the static Physics class. The
 * query tests mostly read results without stepping, while the motion tests set up bodies, call
 * Steps and compare positions or velocities. Expected values are worked out for steps of 0.02
 * seconds.
 */
namespace Engine.Tests.Physics3D;

using Engine.Physics3D;

public class BodyAndQueryTests3D
{
    /// <summary>
    /// Each row starts 5 units out on one axis and points inwards. The box's faces are 1 unit from
    /// the centre, so the distance is 4 in each row and the normal points back at the origin.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0f, 0f, 1f, 0f, 0f, -1f, 0f, 0f)]
    [InlineData(0f, 5f, 0f, 0f, -1f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, -5f, 0f, 0f, 1f, 0f, 0f, -1f)]
    public void A_ray_reports_point_normal_and_distance(float ox, float oy, float oz, float dx, float dy, float dz, float nx, float ny, float nz)
    {
        using var s = new PhysicsScene3D();
        var box = s.Box("Box", Vector3.Zero, new Vector3(2, 2, 2));
        var origin = new Vector3(ox, oy, oz);
        Assert.True(Physics.Raycast(origin, new Vector3(dx, dy, dz), out var hit, 100f));
        Assert.Same(box.GetComponent<BoxCollider>(), hit.collider);
        Assert.Equal(4f, hit.distance, 0.01f);
        Assert.Equal(new Vector3(nx, ny, nz), hit.normal);
        Assert.Equal(0f, Vector3.Distance(origin + new Vector3(dx, dy, dz) * 4, hit.point), 0.01f);
        // A reach of 3.5 ends half a unit before the face.
        Assert.False(Physics.Raycast(origin, new Vector3(dx, dy, dz), 3.5f));
        // A tuple of origin and direction stands in for a ray. Its direction is three times as
        // long, yet the hit must be at the same point, so length is not allowed to affect the
        // result.
        Assert.True(Physics.Raycast((origin, new Vector3(dx, dy, dz) * 3), out var same));
        Assert.Equal(hit.point, same.point);
    }

    [Fact]
    public void Rays_start_inside_see_triggers_and_honour_layer_masks()
    {
        using var s = new PhysicsScene3D();
        var inside = s.Box("Inside", Vector3.Zero, new Vector3(2, 2, 2));
        s.Box("Trigger", new Vector3(4, 0, 0), Vector3.One, trigger: true);
        var hidden = s.Box("Layer8", new Vector3(8, 0, 0), Vector3.One);
        hidden.layer = 8;
        // The start at x = 0.3 lies inside the first box, which spans -1 to 1. That box is
        // reported first with distance 0, then the trigger and the far box in order of distance.
        var hits = Physics.RaycastAll(new Vector3(0.3f, 0, 0), Vector3.UnitX, 20f);
        Assert.Equal(["Inside", "Trigger", "Layer8"], hits.Select(h => h.collider.name));
        Assert.Equal(0f, hits[0].distance);
        Assert.Same(inside.GetComponent<BoxCollider>(), hits[0].collider);
        // The mask has every bit set but number 8, so only the far box disappears from the list.
        Assert.Equal(["Inside", "Trigger"], Physics.RaycastAll(new Vector3(0.3f, 0, 0), Vector3.UnitX, 20f, ~(1 << 8)).Select(h => h.collider.name));
        // The opposite case: with bit 8 as the whole mask, a ray from above still finds the box
        // that the other mask hid.
        Assert.True(Physics.Raycast(new Vector3(8, 5, 0), -Vector3.UnitY, out var h8, 10f, 1 << 8));
        Assert.Equal("Layer8", h8.collider.name);
    }

    /// <summary>
    /// Direction 0 lays the capsule along x, 1 along y and 2 along z. The height of 3 includes the
    /// round ends, giving a half-length of 1.5. In the z row both measured axes show just the
    /// radius.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f, 0.5f)]
    [InlineData(1, 0.5f, 1.5f)]
    [InlineData(2, 0.5f, 0.5f)]
    public void A_capsule_lies_along_its_direction(int direction, float halfX, float halfY)
    {
        using var s = new PhysicsScene3D();
        var go = new GameObject("Capsule");
        var cap = go.AddComponent<CapsuleCollider>();
        cap.radius = 0.5f;
        cap.height = 3f;
        cap.direction = direction;
        Physics.Raycast(new Vector3(-10, 0, 0), Vector3.UnitX, out var hx);
        Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var hy);
        Assert.Equal(10 - halfX, hx.distance, 0.02f);
        Assert.Equal(10 - halfY, hy.distance, 0.02f);
    }

    [Fact]
    public void Colliders_follow_the_transform_scale_and_centre()
    {
        using var s = new PhysicsScene3D();
        var box = s.Box("Box", Vector3.Zero, Vector3.One);
        box.transform.localScale = new Vector3(4, 1, 1);
        // The centre is scaled along with the size: 0.5 becomes 2 and the half-width becomes 2, so
        // the right face is at x = 4. A ray from x = 10 then travels 6.
        box.GetComponent<BoxCollider>()!.center = new Vector3(0.5f, 0, 0);
        Physics.Raycast(new Vector3(10, 0, 0), -Vector3.UnitX, out var hit);
        Assert.Equal(6f, hit.distance, 0.02f);
    }

    /// <summary>
    /// Force gives 100 × 0.02 / 2 = 1 and Impulse 100 / 2 = 50. Acceleration ignores the mass, 100
    /// × 0.02 = 2, and VelocityChange ignores both mass and time, so 10 stays 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 2f, 100f, 1f)]
    [InlineData(ForceMode.Impulse, 2f, 100f, 50f)]
    [InlineData(ForceMode.Acceleration, 2f, 100f, 2f)]
    [InlineData(ForceMode.VelocityChange, 2f, 10f, 10f)]
    public void Force_modes_change_the_speed_by_the_rule(ForceMode mode, float mass, float force, float speed)
    {
        using var s = new PhysicsScene3D();
        var rb = s.Ball("Ball", Vector3.Zero);
        rb.useGravity = false;
        rb.mass = mass;
        s.Steps();
        rb.AddForce(new Vector3(force, 0, 0), mode);
        // The velocity is read after this step because that is when the added force is applied.
        s.Steps();
        Assert.Equal(speed, rb.velocity.X, speed * 0.01f);
    }

    [Fact]
    public void A_kinematic_body_follows_its_moved_parent_and_pushes_a_ball()
    {
        using var s = new PhysicsScene3D();
        var arm = new GameObject("Arm");
        var paddle = s.Box("Paddle", Vector3.Zero, new Vector3(1, 3, 3), body: true);
        // The paddle is a child of the arm and only the arm is moved below, so the body must pick
        // up its motion from the parent's transform.
        paddle.transform.SetParent(arm.transform, false);
        var rb = paddle.GetComponent<Rigidbody>()!;
        rb.isKinematic = true;
        var ball = s.Ball("Ball", new Vector3(1.2f, 0, 0));
        ball.useGravity = false;
        s.Steps();
        for (int i = 1; i <= 10; i++)
        {
            arm.transform.position = new Vector3(i * 0.1f, 0, 0);
            s.Steps();
            // Checked in each step, so a body that lagged one step behind its parent, 0.1 units,
            // would fail at once.
            Assert.Equal(i * 0.1f, rb.position.X, 0.001f);
        }
        // The paddle's front face ends at x = 1.5. A ball of radius 0.5 pushed ahead of it has its
        // centre near 2, well past its start at 1.2.
        Assert.True(ball.position.X > 1.9f, $"ball at {ball.position.X}");
    }

    [Fact]
    public void An_ignored_layer_pair_falls_through()
    {
        using var s = new PhysicsScene3D();
        Physics.IgnoreLayerCollision(8, 9);
        Assert.True(Physics.GetIgnoreLayerCollision(9, 8));
        // Both layers are assigned after the objects are built, so the colliders have to take up a
        // changed layer.
        s.Box("Floor", Vector3.Zero, new Vector3(10, 0.5f, 10)).layer = 9;
        var ball = s.Ball("Ball", new Vector3(0, 2, 0));
        ball.gameObject.layer = 8;
        s.Steps(60);
        Assert.True(ball.position.Y < -1f, $"ball at {ball.position.Y}");
    }

    [Fact]
    public void A_fast_continuous_ball_does_not_pass_a_thin_wall()
    {
        using var s = new PhysicsScene3D();
        s.Box("Wall", new Vector3(5, 0, 0), new Vector3(0.05f, 4, 4));
        var ball = s.Ball("Bullet", Vector3.Zero, 0.1f);
        ball.useGravity = false;
        ball.collisionDetectionMode = CollisionDetectionMode.Continuous;
        // At 400 units a second the ball covers 8 units in one step, far more than the wall's
        // 0.05. Checking only the end positions of a step would put it beyond x = 5 without a
        // contact.
        ball.velocity = new Vector3(400, 0, 0);
        s.Steps(5);
        Assert.True(ball.position.X < 5f, $"ball at {ball.position.X}");
    }

    /// <summary>
    /// Gravity pulls along y and the starting velocity points along x, so both axes would move if
    /// left free. Each row then shows that the frozen axes hold and that the others are not frozen
    /// with them.
    /// </summary>
    [Theory]
    [InlineData(RigidbodyConstraints.FreezePositionX, true, false)]
    [InlineData(RigidbodyConstraints.FreezePositionY, false, true)]
    [InlineData(RigidbodyConstraints.FreezePosition, true, true)]
    public void Constraints_hold_the_frozen_axes(RigidbodyConstraints constraints, bool xHeld, bool yHeld)
    {
        using var s = new PhysicsScene3D();
        var rb = s.Ball("Ball", Vector3.Zero);
        rb.constraints = constraints;
        rb.velocity = new Vector3(3, 0, 0);
        s.Steps(25);
        Assert.Equal(xHeld, Math.Abs(rb.position.X) < 1e-3f);
        Assert.Equal(yHeld, Math.Abs(rb.position.Y) < 1e-3f);
    }

    [Fact]
    public void A_hand_moved_body_teleports_and_a_hidden_one_leaves_the_world()
    {
        using var s = new PhysicsScene3D();
        var rb = s.Ball("Ball", Vector3.Zero);
        rb.useGravity = false;
        rb.velocity = new Vector3(1, 0, 0);
        s.Steps(5);
        // Writing the transform places the body at the new height, and the x velocity it had
        // before must survive the jump.
        rb.transform.position = new Vector3(0, 20, 0);
        s.Steps();
        Assert.Equal(20f, rb.position.Y, 0.001f);
        Assert.Equal(1f, rb.velocity.X, 0.01f);
        // The ray uses the body's current x because it keeps drifting at 1 unit a second and is no
        // longer at zero.
        Assert.True(Physics.Raycast(new Vector3(rb.position.X, 30, 0), -Vector3.UnitY));
        rb.gameObject.SetActive(false);
        // No step lies between hiding the ball and this count, so deactivation must remove the
        // body at once. It was the only one, hence 0.
        Assert.Equal(0, World.Current.System<Physics3DWorld>().BodyCount);
        Assert.False(Physics.Raycast(new Vector3(rb.position.X, 30, 0), -Vector3.UnitY));
        rb.gameObject.SetActive(true);
        Assert.True(Physics.Raycast(new Vector3(rb.position.X, 30, 0), -Vector3.UnitY));
    }

    /// <summary>
    /// The shared speeds come to 10 × 5 / 11 ≈ 4.55 for the heavy striker, 2.5 for equal masses and
    /// 1 when the struck ball is four times heavier.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(1f, 4f)]
    public void Masses_share_the_momentum_of_a_head_on_hit(float heavy, float light)
    {
        using var s = new PhysicsScene3D();
        var a = s.Ball("A", Vector3.Zero);
        var b = s.Ball("B", new Vector3(3, 0, 0));
        foreach (var rb in new[] { a, b }) { rb.useGravity = false; rb.angularDrag = 0; }
        s.Steps();
        // The masses change after a first step, so the values also have to reach bodies that are
        // already being simulated.
        a.mass = heavy;
        b.mass = light;
        a.velocity = new Vector3(5, 0, 0);
        // The surfaces start 2 units apart and close at 5 units a second, so they meet after about
        // 0.4 seconds and the rest of the 1.2 seconds lets the speeds even out.
        s.Steps(60);
        // Without bounce the two go on together, at the speed the momentum allows.
        float shared = heavy * 5f / (heavy + light);
        Assert.Equal(shared, b.velocity.X, shared * 0.05f);
        Assert.Equal(shared, a.velocity.X, shared * 0.05f);
    }

    [Theory]
    [InlineData(0f, 0f, 0.1f)]
    [InlineData(0.9f, 1.5f, 3f)]
    public void The_material_bounciness_decides_the_rebound(float bounciness, float low, float high)
    {
        using var s = new PhysicsScene3D();
        // Floor and ball get the same bounciness, so the outcome does not hang on how two
        // materials are averaged.
        s.Box("Floor", Vector3.Zero, new Vector3(10, 1, 10)).GetComponent<BoxCollider>()!.sharedMaterial = new PhysicMaterial { bounciness = bounciness };
        var ball = s.Ball("Ball", new Vector3(0, 4, 0));
        ball.GetComponent<SphereCollider>()!.sharedMaterial = new PhysicMaterial("Rubber") { bounciness = bounciness };
        // These steps cover the fall and the first impact; measuring during them would record the
        // drop height rather than the rebound.
        s.Steps(60);
        float top = 0;
        // At rest the ball's centre is at y = 1, half the floor's height plus the radius, so
        // subtracting 1 gives the height above rest. From a drop of 3, a bounciness of 0.9 should
        // return about 0.81 × 3 = 2.4, inside the expected 1.5 to 3.
        for (int i = 0; i < 60; i++) { s.Steps(); top = Math.Max(top, ball.position.Y - 1); }
        Assert.InRange(top, low, high);
    }
}
