/*
 * Tests what 2D raycasts and overlap queries report: nearest surface, hit order, reach, triggers,
 * scaling and hidden bodies. Each test lays out colliders with PhysicsScene and then calls the
 * static Physics2D queries, comparing the results with positions worked out by hand. Most of the
 * checks run without any step, so colliders must be visible to queries as soon as they are created
 * or changed.
 */
namespace Engine.Tests.Physics2D;

using Engine.Physics2D;

public class QueryTests
{
    /// <summary>
    /// The box's faces lie 1 unit from the origin, so a ray from 5 units out travels 4. The third
    /// row uses a direction of length 3, which shows that the reported distance is in world units
    /// and does not scale with the direction.
    /// </summary>
    [Theory]
    // origin, direction, expected point, expected normal
    [InlineData(-5f, 0f, 1f, 0f, -1f, 0f, -1f, 0f)]
    [InlineData(5f, 0f, -1f, 0f, 1f, 0f, 1f, 0f)]
    [InlineData(0f, 5f, 0f, -3f, 0f, 1f, 0f, 1f)]
    [InlineData(0f, -5f, 0f, 1f, 0f, -1f, 0f, -1f)]
    public void A_ray_reports_point_normal_and_distance_of_the_nearest_surface(float ox, float oy, float dx, float dy, float px, float py, float nx, float ny)
    {
        using var s = new PhysicsScene();
        var box = s.Box("Box", Vector2.Zero, new Vector2(2, 2));
        // Mirrors the origin at twice the distance, for example (10, 0) for a ray from (-5, 0).
        // That puts the second box on the ray but past the first, where only RaycastAll should
        // report it.
        s.Box("Behind", new Vector2(-ox * 2, -oy * 2), Vector2.One);
        var origin = new Vector2(ox, oy);
        var hit = Physics2D.Raycast(origin, new Vector2(dx, dy), 100f);
        Assert.True(hit);
        Assert.Same(box.GetComponent<BoxCollider2D>(), hit.collider);
        Assert.Equal(px, hit.point.X, 3);
        Assert.Equal(py, hit.point.Y, 3);
        Assert.Equal(nx, hit.normal.X, 3);
        Assert.Equal(ny, hit.normal.Y, 3);
        Assert.Equal(Vector2.Distance(origin, hit.point), hit.distance, 3);
        Assert.Equal(2, Physics2D.RaycastAll(origin, new Vector2(dx, dy), 100f).Length);
    }

    [Fact]
    public void A_ray_stops_at_its_distance()
    {
        using var s = new PhysicsScene();
        s.Box("Box", new Vector2(5, 0), Vector2.One);
        // The near face is at x = 4.5, so a reach of 4 falls short and 4.6 just gets there.
        // Leaving the distance out must reach it as well.
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 4f));
        Assert.True(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 4.6f));
        Assert.True(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX));
    }

    [Fact]
    public void A_ray_starting_inside_a_collider_reports_that_collider_first()
    {
        using var s = new PhysicsScene();
        var inside = s.Box("Inside", Vector2.Zero, new Vector2(2, 2));
        var ahead = s.Box("Ahead", new Vector2(5, 0), Vector2.One);
        // The ray starts within the first box, whose far wall is at x = 1. The hit is reported at
        // the start point with distance zero, not at that wall.
        var hit = Physics2D.Raycast(new Vector2(0.2f, 0.1f), Vector2.UnitX, 10f);
        Assert.Same(inside.GetComponent<BoxCollider2D>(), hit.collider);
        Assert.Equal(0f, hit.distance);
        Assert.Equal(new Vector2(0.2f, 0.1f), hit.point);
        Assert.Equal(["Inside", "Ahead"], Physics2D.RaycastAll(new Vector2(0.2f, 0.1f), Vector2.UnitX, 10f).Select(h => h.collider!.name));
    }

    [Fact]
    public void Rays_and_overlaps_see_triggers_and_bodies_of_every_kind()
    {
        using var s = new PhysicsScene();
        s.Box("Trigger", new Vector2(2, 0), Vector2.One, trigger: true);
        s.Box("Kinematic", new Vector2(4, 0), Vector2.One, RigidbodyType2D.Kinematic);
        // No step is run here, so switching gravity off only matters if stepping is added later.
        s.Ball("Dynamic", new Vector2(6, 0)).GetComponent<Rigidbody2D>()!.gravityScale = 0;
        Assert.Equal(["Trigger", "Kinematic", "Dynamic"], Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, 20f).Select(h => h.collider!.name));
        Assert.Equal("Trigger", Physics2D.OverlapPoint(new Vector2(2, 0.4f))?.name);
        // The circle's lowest point is at y = 0.4, just under the trigger's top face at 0.5.
        Assert.Equal("Trigger", Physics2D.OverlapCircle(new Vector2(2, 1), 0.6f)?.name);
    }

    /// <summary>
    /// Left covers x from -2.5 to -1.5 and Right from 1.5 to 2.5. A half-width of 1.6 therefore
    /// touches both, while 1.4 ends in the gap; the point at 2.6 is just outside Right.
    /// </summary>
    [Theory]
    [InlineData("circle", 0f, 0f, 0.4f, new string[0])]
    [InlineData("circle", 0f, 0f, 1.6f, new[] { "Left", "Right" })]
    [InlineData("circle", -2f, 0f, 0.1f, new[] { "Left" })]
    [InlineData("box", 0f, 0f, 3.2f, new[] { "Left", "Right" })]
    [InlineData("box", 0f, 0f, 2.8f, new string[0])]
    [InlineData("point", 2.4f, 0.4f, 0f, new[] { "Right" })]
    [InlineData("point", 2.6f, 0f, 0f, new string[0])]
    public void Overlap_queries_find_the_colliders_they_touch(string kind, float x, float y, float size, string[] expected)
    {
        using var s = new PhysicsScene();
        s.Box("Left", new Vector2(-2, 0), Vector2.One);
        s.Box("Right", new Vector2(2, 0), Vector2.One);
        var p = new Vector2(x, y);
        var found = kind switch
        {
            "circle" => Physics2D.OverlapCircleAll(p, size),
            "box" => Physics2D.OverlapBoxAll(p, new Vector2(size, 0.2f), 0),
            _ => Physics2D.OverlapPointAll(p),
        };
        // Sorted by name, so the test does not depend on the order in which colliders are found.
        Assert.Equal(expected, found.Select(c => c.name).Order());
    }

    [Fact]
    public void A_turned_overlap_box_reaches_along_its_own_axis()
    {
        using var s = new PhysicsScene();
        s.Box("Up", new Vector2(0, 2), Vector2.One);
        // The underside of Up is at y = 1.5. Lying flat, the query box reaches only 0.1 upwards;
        // turned by 90 degrees, its long half of 1.6 crosses that face.
        Assert.Null(Physics2D.OverlapBox(Vector2.Zero, new Vector2(3.2f, 0.2f), 0));
        Assert.Equal("Up", Physics2D.OverlapBox(Vector2.Zero, new Vector2(3.2f, 0.2f), 90)?.name);
    }

    [Fact]
    public void Colliders_follow_the_scale_of_their_transform()
    {
        using var s = new PhysicsScene();
        var parent = new GameObject("Parent");
        parent.transform.localScale = new Vector3(2, 3, 1);
        var box = s.Box("Box", Vector2.Zero, Vector2.One);
        // Passing false keeps the local position and scale, so the box takes on the parent's scale
        // and becomes 2 wide and 3 high.
        box.transform.SetParent(parent.transform, false);
        // The var pattern matches any value and merely names the distance, so the expression
        // amounts to 5 minus distance: 5 - 4 = 1, half the scaled width.
        Assert.Equal(1f, Physics2D.Raycast(new Vector2(-5, 0), Vector2.UnitX).distance is var d ? 5 - d : 0, 3);
        Assert.Equal(1.5f, 5 - Physics2D.Raycast(new Vector2(0, 5), -Vector2.UnitY).distance, 3);

        parent.transform.localScale = Vector3.One;
        // The parent's scale changes after the collider has already been queried; after one step
        // its half-width must be back at 0.5.
        s.Steps();
        Assert.Equal(0.5f, 5 - Physics2D.Raycast(new Vector2(-5, 0), Vector2.UnitX).distance, 3);
    }

    [Fact]
    public void A_simulated_off_or_hidden_body_is_not_found()
    {
        using var s = new PhysicsScene();
        var ball = s.Ball("Ball", Vector2.Zero);
        var rb = ball.GetComponent<Rigidbody2D>()!;
        Assert.NotNull(Physics2D.OverlapPoint(Vector2.Zero));
        // Each switch is followed directly by a query with no step between, so turning simulation
        // or the object off has to take effect at once.
        rb.simulated = false;
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        rb.simulated = true;
        ball.SetActive(false);
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.False(Physics2D.Raycast(new Vector2(-3, 0), Vector2.UnitX));
        // Activating the object again must make its collider available to the ray without
        // rebuilding it by hand.
        ball.SetActive(true);
        Assert.True(Physics2D.Raycast(new Vector2(-3, 0), Vector2.UnitX));
    }
}
