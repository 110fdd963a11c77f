/*
 * Tests layer names, layer masks in queries and the table of layer pairs that ignore each other.
 * The name and pair settings go through static methods of LayerMask and Physics2D rather than
 * through a scene object. The name test therefore clears its slots itself, while the other tests
 * run inside a PhysicsScene. The collision tests drop a ball and tell from its resting height
 * which surface stopped it.
 */
namespace Engine.Tests.Physics2D;

using Engine.Physics2D;

public class LayerTests
{
    [Fact]
    public void Layers_are_named_slots_compared_exactly()
    {
        LayerMask.SetLayerName(8, "Ball");
        LayerMask.SetLayerName(9, "Wall");
        // No scene is created here that could reset the names, so the finally block empties both
        // slots even when an assertion fails.
        try
        {
            Assert.Equal(8, LayerMask.NameToLayer("Ball"));
            Assert.Equal(-1, LayerMask.NameToLayer("ball"));
            Assert.Equal(-1, LayerMask.NameToLayer("Nothing"));
            Assert.Equal("Wall", LayerMask.LayerToName(9));
            Assert.Equal("", LayerMask.LayerToName(31));
            // Slot 31 exists but has no name, and 32 lies past the last slot. Reading either gives
            // an empty string, whereas naming a slot out of range throws.
            Assert.Equal("", LayerMask.LayerToName(32));
            Assert.Equal(0, LayerMask.NameToLayer("Default"));
            // An unknown name adds no bit: 256 for slot 8 and 512 for slot 9 give 768, with
            // "Nothing" ignored.
            Assert.Equal((1 << 8) | (1 << 9), LayerMask.GetMask("Ball", "Wall", "Nothing"));
        }
        finally
        {
            LayerMask.SetLayerName(8, "");
            LayerMask.SetLayerName(9, "");
        }
    }

    /// <summary>
    /// The rows pair a layer with a mask that holds or lacks its bit. Layer 2 is the special case:
    /// the default raycast mask leaves it out, while AllLayers includes it. Layer 31 covers the
    /// sign bit of the int mask.
    /// </summary>
    [Theory]
    [InlineData(8, 1 << 8, true)]
    [InlineData(8, ~(1 << 8), false)]
    [InlineData(0, Physics2D.DefaultRaycastLayers, true)]
    [InlineData(2, Physics2D.DefaultRaycastLayers, false)]
    [InlineData(2, Physics2D.AllLayers, true)]
    [InlineData(31, Physics2D.AllLayers, true)]
    public void Queries_honour_the_layer_mask(int layer, int mask, bool found)
    {
        using var s = new PhysicsScene();
        s.Box("Box", new Vector2(3, 0), Vector2.One, layer: layer);
        Assert.Equal(found, (bool)Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10f, mask));
        Assert.Equal(found, Physics2D.OverlapCircle(new Vector2(3, 0), 1f, mask) != null);
        Assert.Equal(found, Physics2D.OverlapPoint(new Vector2(3, 0), mask) != null);
    }

    [Fact]
    public void An_ignored_layer_pair_passes_through_until_the_pair_collides_again()
    {
        using var s = new PhysicsScene();
        // Another test in this class ends with this pair still ignored, so this check also
        // requires a new scene to start with the pair colliding.
        Assert.False(Physics2D.GetIgnoreLayerCollision(8, 9));
        Physics2D.IgnoreLayerCollision(8, 9);
        // The pair is read back in swapped order because the setting is symmetric. Layer 8 against
        // itself must stay unaffected.
        Assert.True(Physics2D.GetIgnoreLayerCollision(9, 8));
        Assert.False(Physics2D.GetIgnoreLayerCollision(8, 8));

        s.Box("Floor", new Vector2(0, 0), new Vector2(10, 0.5f), layer: 9);
        s.Box("Shelf", new Vector2(0, -5), new Vector2(10, 0.5f), layer: 0);
        var ball = s.Ball("Ball", new Vector2(0, 2));
        ball.layer = 8;
        s.Steps(100);
        // The ball falls through the floor and rests on the shelf: -5 plus half the shelf's
        // height, 0.25, plus the radius, 0.5, gives -4.25.
        Assert.Equal(-4.25f, ball.transform.position.Y, 1);

        Physics2D.IgnoreLayerCollision(8, 9, false);
        Assert.False(Physics2D.GetIgnoreLayerCollision(8, 9));
        ball.transform.position = new Vector3(0, 2, 0);
        ball.GetComponent<Rigidbody2D>()!.velocity = Vector2.Zero;
        s.Steps(100);
        // With the pair colliding again the same drop ends on the floor, at 0.25 + 0.5 = 0.75.
        Assert.Equal(0.75f, ball.transform.position.Y, 1);
    }

    [Fact]
    public void Changing_an_object_layer_takes_effect_at_the_next_step()
    {
        using var s = new PhysicsScene();
        Physics2D.IgnoreLayerCollision(8, 9);
        var floor = s.Box("Floor", new Vector2(0, 0), new Vector2(10, 0.5f), layer: 9);
        // Ball takes no layer argument, so the ball starts on layer 0 and the ignored pair does
        // not concern it yet. It comes to rest on the floor first.
        var ball = s.Ball("Ball", new Vector2(0, 2));
        s.Steps(100);
        Assert.Equal(0.75f, ball.transform.position.Y, 1);
        // The layer changes while the ball is resting in contact, so the existing contact has to
        // be dropped for it to sink below the floor.
        ball.layer = 8;
        s.Steps(30);
        Assert.True(ball.transform.position.Y < 0, $"ball at {ball.transform.position.Y}");
        Assert.Equal(0, floor.layer - 9);
    }

    [Fact]
    public void Layer_numbers_outside_the_slots_are_refused()
    {
        using var s = new PhysicsScene();
        // Valid slots are 0 to 31; the arguments probe just past the end, just before the start
        // and well outside.
        Assert.Throws<ArgumentOutOfRangeException>(() => Physics2D.IgnoreLayerCollision(0, 32));
        Assert.Throws<ArgumentOutOfRangeException>(() => Physics2D.GetIgnoreLayerCollision(-1, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => LayerMask.SetLayerName(40, "X"));
    }
}
