/*
 * Checks the world bounds that box, capsule and sphere colliders report, read straight after the
 * shape is set up with no physics step in between.
 */
namespace Engine.Tests.Physics3D;

using Engine.Physics3D;

public class ColliderBoundsTests3D
{
    [Fact]
    public void A_box_turned_a_quarter_and_scaled_swaps_its_extents()
    {
        using var s = new PhysicsScene3D();
        var go = s.Box("Plank", new Vector3(1, 2, 3), new Vector3(4, 1, 2));
        go.transform.localScale = new Vector3(2, 1, 1);
        go.transform.rotation = Vec.Euler(0, 0, 90);
        var b = go.GetComponent<BoxCollider>()!.bounds;
        Assert.Equal(1f, b.center.X, 3);
        // The scale makes the size (8, 1, 2), then the quarter turn about Z swaps X and Y to give
        // (1, 8, 2). Rounding removes the small error the rotation leaves.
        Assert.Equal(new Vector3(1, 8, 2), new Vector3(MathF.Round(b.size.X, 3), MathF.Round(b.size.Y, 3), MathF.Round(b.size.Z, 3)));
    }

    /// <summary>
    /// The full height of 3 lies along X for direction 0 and along Y for 1; the other sides are
    /// twice the radius, 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3f, 1f)]
    [InlineData(1, 1f, 3f)]
    public void Spheres_and_capsules_are_boxed_by_radius_and_length(int direction, float x, float y)
    {
        using var s = new PhysicsScene3D();
        var go = new GameObject("Capsule");
        var c = go.AddComponent<CapsuleCollider>();
        c.radius = 0.5f;
        c.height = 3f;
        c.direction = direction;
        Assert.Equal(new Vector3(x, y, 1f), c.bounds.size);
        var ball = s.Ball("Ball", Vector3.Zero, 0.75f);
        Assert.Equal(new Vector3(1.5f), ball.GetComponent<SphereCollider>()!.bounds.size);
    }
}
