/*
 * Checks hinge, distance and fixed joints by building a small scene, stepping it and reading back
 * angles, speeds and positions. Flipper supplies the hinged bar for the hinge tests, while the
 * distance and fixed joint tests lay out their own bodies. Each test owns a PhysicsScene through a
 * using declaration, and simulated time advances only in its Steps calls, at 0.02 seconds a step.
 * The order of property changes and Steps calls is therefore the test itself: a setting shows its
 * effect in the steps that follow it.
 */
namespace Engine.Tests.Physics2D;

using Engine.Physics2D;

public class JointTests
{
    /// <summary>A 2 × 0.2 bar whose left end is hinged to the world at the origin.</summary>
    static HingeJoint2D Flipper(PhysicsScene s, float gravityScale = 1f)
    {
        // The centre at x = 1 and the width of 2 make the bar span x = 0 to 2, so the local anchor
        // (-1, 0) falls exactly on the origin. Changing the position or size without the anchor
        // would move the pin.
        var bar = s.Box("Flipper", new Vector2(1, 0), new Vector2(2, 0.2f), RigidbodyType2D.Dynamic);
        bar.GetComponent<Rigidbody2D>()!.gravityScale = gravityScale;
        var hinge = bar.AddComponent<HingeJoint2D>();
        hinge.anchor = new Vector2(-1, 0);
        return hinge;
    }

    [Theory]
    [InlineData(-30f, 30f, -30f)]
    [InlineData(-90f, 10f, -90f)]
    [InlineData(-5f, 45f, -5f)]
    public void A_hinge_with_limits_stops_the_fall_at_the_lower_limit(float min, float max, float rest)
    {
        using var s = new PhysicsScene();
        var hinge = Flipper(s);
        hinge.useLimits = true;
        hinge.limits = new JointAngleLimits2D(min, max);
        // 150 steps are three seconds, time for the bar to fall and come to rest against the limit
        // before the angle is read.
        s.Steps(150);
        // The solver lets a joint sit up to two degrees past its limit.
        Assert.Equal(rest, hinge.jointAngle, 2.5f);
        // With no connected body and a bar that starts unrotated, the joint angle and the body's
        // own rotation are the same number of degrees.
        Assert.Equal(hinge.jointAngle, hinge.GetComponent<Rigidbody2D>()!.rotation, 0.01f);
        // The pin holds: the bar's left end is still at the origin.
        var t = hinge.transform;
        var end = t.TransformPoint(new Vector3(-1, 0, 0));
        Assert.Equal(0f, end.X, 0.02f);
        Assert.Equal(0f, end.Y, 0.02f);
    }

    [Fact]
    public void A_hinge_without_limits_swings_down()
    {
        using var s = new PhysicsScene();
        var hinge = Flipper(s);
        s.Steps(30);
        Assert.True(hinge.jointAngle < -45f, $"angle {hinge.jointAngle}");
    }

    [Fact]
    public void A_hinge_motor_drives_while_on_and_lets_go_when_switched_off()
    {
        using var s = new PhysicsScene();
        var hinge = Flipper(s, gravityScale: 0);
        // The motor is given a speed but useMotor is still off. Without gravity nothing else turns
        // the bar, so an angle of zero shows that setting the motor alone does not start it.
        hinge.motor = new JointMotor2D(180f, 1000f);
        s.Steps(5);
        Assert.Equal(0f, hinge.jointAngle, 0.01f);

        hinge.useMotor = true;
        // 25 steps are half a second, and 180 degrees a second for that long gives 90 degrees. The
        // range of 80 to 95 leaves room for the spin-up.
        s.Steps(25);
        Assert.Equal(180f, hinge.jointSpeed, 1f);
        Assert.InRange(hinge.jointAngle, 80f, 95f);

        hinge.useLimits = true;
        hinge.limits = new JointAngleLimits2D(-10f, 120f);
        // Another half second at this speed would carry the bar to about 180 degrees, so resting
        // near 120 shows the limit overpowering a motor that is still driving.
        s.Steps(25);
        Assert.Equal(120f, hinge.jointAngle, 2.5f);

        hinge.useLimits = false;
        hinge.motor = new JointMotor2D(-90f, 1000f);
        s.Steps(10);
        Assert.Equal(-90f, hinge.jointSpeed, 1f);
        hinge.useMotor = false;
        // The target speed becomes zero while the motor is off. If a switched-off motor still
        // acted, it would brake the bar; the same setting does stop it once useMotor is true
        // again.
        hinge.motor = new JointMotor2D(0f, 1000f);
        s.Steps(10);
        // Off, the motor neither brakes nor drives: the bar spins on freely.
        Assert.Equal(-90f, hinge.jointSpeed, 3f);
        hinge.useMotor = true;
        s.Steps(5);
        Assert.Equal(0f, hinge.jointSpeed, 0.5f);
    }

    [Fact]
    public void A_hinge_to_a_connected_body_pins_the_two_together()
    {
        using var s = new PhysicsScene();
        var post = s.Box("Post", new Vector2(0, 0), new Vector2(0.2f, 0.2f), RigidbodyType2D.Kinematic);
        var hinge = Flipper(s);
        // The post's centre and the bar's anchor both lie at the origin when the two are
        // connected, so the joint starts without any stretch to correct.
        hinge.connectedBody = post.GetComponent<Rigidbody2D>();
        s.Steps(10);
        for (int i = 1; i <= 20; i++)
        {
            // The post moves 0.05 units per step, 20 times, and ends at x = 1. The small moves let
            // the solver drag the bar along, and the pinned end is then expected at x = 1 too.
            post.transform.position = new Vector3(i * 0.05f, 0, 0);
            s.Steps();
        }
        s.Steps(5);
        var end = hinge.transform.TransformPoint(new Vector3(-1, 0, 0));
        Assert.Equal(1f, end.X, 0.05f);
        Assert.Equal(0f, end.Y, 0.05f);
    }

    [Fact]
    public void A_distance_joint_keeps_the_length_it_was_built_with()
    {
        using var s = new PhysicsScene();
        var ball = s.Ball("Ball", new Vector2(3, 0), 0.2f);
        var joint = ball.AddComponent<DistanceJoint2D>();
        // No connected body is set, so this anchor is a point in the world. The ball starts 3
        // units from it and distance is not assigned, which is why the joint is expected to report
        // 3 afterwards.
        joint.connectedAnchor = new Vector2(0, 0);
        float lowest = 0;
        for (int i = 0; i < 100; i++)
        {
            s.Steps();
            lowest = Math.Min(lowest, ball.transform.position.Y);
            // Checking the length after each step catches a stretch in mid-swing that a single
            // check at the end would miss. The ball starts level with the anchor, so the bottom of
            // its swing is y = -3.
            Assert.Equal(3f, ball.transform.position.XY().Length(), 0.05f);
        }
        Assert.Equal(3f, joint.distance, 0.01f);
        Assert.Equal(-3f, lowest, 0.1f);

        // A length assigned to a live joint must pull the ball in from 3 to 1.5 units.
        joint.distance = 1.5f;
        s.Steps(100);
        Assert.Equal(1.5f, ball.transform.position.XY().Length(), 0.05f);
    }

    [Fact]
    public void A_fixed_joint_carries_the_body_with_its_connected_body()
    {
        using var s = new PhysicsScene();
        var carrier = s.Box("Carrier", Vector2.Zero, Vector2.One, RigidbodyType2D.Kinematic);
        var load = s.Box("Load", new Vector2(2, 0), Vector2.One, RigidbodyType2D.Dynamic);
        load.AddComponent<FixedJoint2D>().connectedBody = carrier.GetComponent<Rigidbody2D>();
        var rb = carrier.GetComponent<Rigidbody2D>()!;
        // Two units a second for 50 steps moves the carrier up by 2. The load must rise equally,
        // keep its offset of 2 in x and stay unrotated although gravity pulls on it.
        rb.velocity = new Vector2(0, 2);
        s.Steps(50);
        Assert.Equal(2f, carrier.transform.position.Y, 0.01f);
        Assert.Equal(2f, load.transform.position.X, 0.05f);
        Assert.Equal(2f, load.transform.position.Y, 0.05f);
        Assert.Equal(0f, load.GetComponent<Rigidbody2D>()!.rotation, 1f);
    }

    [Fact]
    public void A_disabled_joint_lets_go()
    {
        using var s = new PhysicsScene();
        var hinge = Flipper(s);
        hinge.useLimits = true;
        // Limits of one degree either way hold the bar almost level, so a later drop can only come
        // from disabling the joint.
        hinge.limits = new JointAngleLimits2D(-1, 1);
        s.Steps(20);
        hinge.enabled = false;
        s.Steps(30);
        // While pinned, the bar's centre stays 1 unit from the origin and cannot sink below y =
        // -1. Passing that depth proves that the pin itself is gone, not just the limits.
        Assert.True(hinge.transform.position.Y < -1f);
    }
}
