/*
 * Checks that each kind of 2D collider has the outline its settings describe, and that bounce and
 * friction act on it. The outline tests probe a shape at the origin with rays and points; Extents
 * does so from four sides at once. The arena and friction tests also step the scene and judge the
 * motion that results. All of them need a scene to exist first, since colliders are added to plain
 * GameObjects.
 */
namespace Engine.Tests.Physics2D;

using Engine.Physics2D;

public class ShapeTests
{
    /// <summary>How far in from 10 units away a ray along each axis meets the shape: its extent on that side.</summary>
    static (float right, float top, float left, float bottom) Extents()
    {
        // Turns a travelled distance into an extent: a ray that starts 10 units out and stops
        // after 9.5 has met a surface 0.5 from the origin. This holds only while the measured
        // shape is the first thing on the ray.
        float Reach(Vector2 from, Vector2 dir) => 10 - Physics2D.Raycast(from, dir, 20f).distance;
        return (Reach(new Vector2(10, 0), -Vector2.UnitX), Reach(new Vector2(0, 10), -Vector2.UnitY),
                Reach(new Vector2(-10, 0), Vector2.UnitX), Reach(new Vector2(0, -10), Vector2.UnitY));
    }

    /// <summary>
    /// The box, circle and vertical capsule rows set no sizes, so they pin down the defaults: a
    /// unit box, a radius of 0.5 and an upright capsule of 0.5 by 1.
    /// </summary>
    [Theory]
    [InlineData("box", 0.5f, 0.5f)]
    [InlineData("circle", 0.5f, 0.5f)]
    [InlineData("capsule-vertical", 0.25f, 0.5f)]
    [InlineData("capsule-horizontal", 0.5f, 0.25f)]
    [InlineData("polygon", 1f, 2f)]
    public void Each_shape_reaches_as_far_as_its_size_says(string kind, float halfWidth, float halfHeight)
    {
        using var s = new PhysicsScene();
        var go = new GameObject(kind);
        switch (kind)
        {
            case "box": go.AddComponent<BoxCollider2D>(); break;
            case "circle": go.AddComponent<CircleCollider2D>(); break;
            case "capsule-vertical": go.AddComponent<CapsuleCollider2D>(); break;
            case "capsule-horizontal":
                var cap = go.AddComponent<CapsuleCollider2D>();
                cap.size = new Vector2(1f, 0.5f);
                // Size and direction are separate settings; the long side of 1 lies along x here,
                // so both have to be changed from the upright default.
                cap.direction = CapsuleDirection2D.Horizontal;
                break;
            default:
                go.AddComponent<PolygonCollider2D>().points = [new(-1, -2), new(1, -2), new(1, 2), new(-1, 2)];
                break;
        }
        var e = Extents();
        Assert.Equal(halfWidth, e.right, 0.01f);
        Assert.Equal(halfWidth, e.left, 0.01f);
        Assert.Equal(halfHeight, e.top, 0.01f);
        Assert.Equal(halfHeight, e.bottom, 0.01f);
    }

    [Fact]
    public void A_capsule_has_round_ends()
    {
        using var s = new PhysicsScene();
        // The default capsule's upper end is a circle of radius 0.25 centred at (0, 0.25). The
        // point (0.23, 0.48) is about 0.33 from that centre and so outside, though it lies within
        // the bounding box.
        new GameObject("Capsule").AddComponent<CapsuleCollider2D>();
        // Across a corner of its bounding box the round end leaves the point outside.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.23f, 0.48f)));
        // On the axis the same height is only 0.23 from that centre, and so inside.
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(0, 0.48f)));
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(0.23f, 0)));
    }

    [Fact]
    public void A_concave_polygon_leaves_its_notch_empty()
    {
        using var s = new PhysicsScene();
        // An L: the top right quarter of the 2 × 2 square is cut away.
        new GameObject("L").AddComponent<PolygonCollider2D>().points =
            [new(-1, -1), new(1, -1), new(1, 0), new(0, 0), new(0, 1), new(-1, 1)];
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(-0.5f, 0.5f)));
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(0.5f, -0.5f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.5f, 0.5f)));
        // A ray coming down at x = 0.5 passes through the notch and lands on the lower arm at y =
        // 0. If the outline were filled to its convex hull, it would stop at y = 0.5.
        Assert.Equal(0f, Physics2D.Raycast(new Vector2(0.5f, 5), -Vector2.UnitY).point.Y, 0.01f);
    }

    [Fact]
    public void Edges_are_lines_and_a_chain_is_a_hollow_loop()
    {
        using var s = new PhysicsScene();
        var edge = new GameObject("Edge");
        edge.transform.position = new Vector3(0, -3, 0);
        // The points are local, so the object's position puts this line at y = -3 in the world.
        edge.AddComponent<EdgeCollider2D>().points = [new(-5, 0), new(5, 0)];
        var arena = new GameObject("Arena").AddComponent<ChainCollider2D>();
        // Four corners are enough: the side from (-2, 2) back to (-2, -2) comes from the loop
        // closing itself, and the ball test below relies on it.
        arena.points = [new(-2, -2), new(2, -2), new(2, 2), new(-2, 2)];

        // From inside the loop a ray meets its wall; a point inside is in no collider.
        var hit = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10f);
        Assert.Equal("Arena", hit.collider?.name);
        Assert.Equal(2f, hit.distance, 0.01f);
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        // The ray starts between the arena's bottom wall at -2 and the edge at -3, so heading down
        // it can meet the edge alone, half a unit away.
        var down = Physics2D.RaycastAll(new Vector2(0, -2.5f), -Vector2.UnitY, 10f);
        Assert.Equal(["Edge"], down.Select(h => h.collider!.name));
        Assert.Equal(0.5f, down[0].distance, 0.01f);

        // A ball dropped inside the arena stays in it.
        var ball = s.Ball("Ball", Vector2.Zero, 0.3f);
        ball.GetComponent<Rigidbody2D>()!.velocity = new Vector2(8, 3);
        // Full bounciness keeps the ball moving, so over four seconds it strikes the walls many
        // times instead of settling on the bottom.
        ball.GetComponent<CircleCollider2D>()!.bounciness = 1;
        s.Steps(200);
        var p = ball.transform.position;
        Assert.InRange(p.X, -2f, 2f);
        Assert.InRange(p.Y, -2f, 2f);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1f, false)]
    public void Friction_decides_whether_a_pushed_box_keeps_sliding(float friction, bool slides)
    {
        using var s = new PhysicsScene();
        var floor = s.Box("Floor", Vector2.Zero, new Vector2(100, 1));
        var crate = s.Box("Crate", new Vector2(0, 1), Vector2.One, RigidbodyType2D.Dynamic);
        // One material goes on both surfaces, so the friction between them is 0 or 1 whichever
        // usual way the two values are combined.
        var mat = new PhysicsMaterial2D { friction = friction };
        floor.GetComponent<BoxCollider2D>()!.sharedMaterial = mat;
        crate.GetComponent<BoxCollider2D>()!.sharedMaterial = mat;
        var rb = crate.GetComponent<Rigidbody2D>()!;
        // Without drag, friction is left as the thing that slows the crate.
        rb.drag = 0;
        // Lets the contact with the floor settle before the push.
        s.Steps(5);
        rb.velocity = new Vector2(4, 0);
        s.Steps(50);
        // One second later: a frictionless box still has most of its speed, a rough one has stopped.
        Assert.Equal(slides, rb.velocity.X > 3f);
        // Together the two checks leave no middle ground: a final speed of 1, say, would fail both
        // the sliding and the stopping case.
        Assert.Equal(!slides, Math.Abs(rb.velocity.X) < 0.05f);
    }
}
