/*
 * Tests the 2D queries that write into an array supplied by the caller. Row builds the common
 * scene, and the tests compare the count and contents with RaycastAll, with the single-result
 * queries or with fixed names. The last test measures allocations on the current thread while the
 * queries repeat. Only the first n slots of a result array are meaningful, n being the returned
 * count.
 */
namespace Engine.Tests.Physics2D;

using Engine.Physics2D;

public class QueryNonAllocTests
{
    /// <summary>
    /// Lays out three fixed shapes along the x axis: A spans 1.5 to 2.5, B 3.5 to 4.5 and C 5.5 to
    /// 6.5. The caller owns the scene and must dispose it.
    /// </summary>
    static PhysicsScene Row()
    {
        var s = new PhysicsScene();
        s.Box("A", new Vector2(2, 0), Vector2.One);
        s.Box("B", new Vector2(4, 0), Vector2.One);
        s.Ball("C", new Vector2(6, 0), body: RigidbodyType2D.Static);
        return s;
    }

    /// <summary>
    /// A long array receives the three hits, an array of two is filled and the rest dropped, and an
    /// empty array yields zero without throwing.
    /// </summary>
    [Theory]
    [InlineData(8, 3)]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void A_ray_fills_the_callers_array_nearest_first_up_to_its_length(int length, int expected)
    {
        using var s = Row();
        var results = new RaycastHit2D[length];
        int n = Physics2D.RaycastNonAlloc(Vector2.Zero, Vector2.UnitX, results, 20f);
        Assert.Equal(expected, n);
        var all = Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, 20f);
        // Comparing with the start of the full list shows that a short array keeps the nearest
        // hits, not an arbitrary pair.
        Assert.Equal(all.Take(n).Select(h => (h.collider, h.distance)), results.Take(n).Select(h => (h.collider, h.distance)));
    }

    /// <summary>
    /// The circle of radius 1.2 at x = 3 covers 1.8 to 4.2 and so meets A and B. The box 4.2 wide
    /// at x = 4 covers 1.9 to 6.1 and meets all three.
    /// </summary>
    [Theory]
    [InlineData("circle", 3f, 0f, 1.2f, new[] { "A", "B" })]
    [InlineData("box", 4f, 0f, 4.2f, new[] { "A", "B", "C" })]
    [InlineData("point", 2.2f, 0.3f, 0f, new[] { "A" })]
    [InlineData("circle", 0f, 0f, 0.2f, new string[0])]
    public void Overlaps_into_the_callers_array_find_what_the_array_forms_find(string kind, float x, float y, float size, string[] expected)
    {
        using var s = Row();
        var p = new Vector2(x, y);
        var results = new Collider2D[8];
        int n = kind switch
        {
            "circle" => Physics2D.OverlapCircleNonAlloc(p, size, results),
            "box" => Physics2D.OverlapBoxNonAlloc(p, new Vector2(size, 0.2f), 0, results),
            _ => Physics2D.OverlapPointNonAlloc(p, results),
        };
        // The names are sorted because overlaps promise no order here; Take(n) also keeps the
        // unfilled null slots out.
        Assert.Equal(expected, results.Take(n).Select(c => c.name).Order());
        var single = kind switch
        {
            "circle" => Physics2D.OverlapCircle(p, size),
            "box" => Physics2D.OverlapBox(p, new Vector2(size, 0.2f), 0),
            _ => Physics2D.OverlapPoint(p),
        };
        // The single-result form must return the same collider that the array form puts first, or
        // null when there is none.
        Assert.Equal(n > 0 ? results[0] : null, single);
    }

    [Fact]
    public void The_overlap_box_takes_each_querys_own_size()
    {
        using var s = Row();
        var results = new Collider2D[8];
        Assert.Equal(3, Physics2D.OverlapBoxNonAlloc(new Vector2(4, 0), new Vector2(4.2f, 0.2f), 0, results));
        // The same centre with a smaller size must now find B alone; a shape kept from the query
        // before would still report three.
        Assert.Equal(1, Physics2D.OverlapBoxNonAlloc(new Vector2(4, 0), new Vector2(0.2f, 0.2f), 0, results));
        Assert.Equal("B", results[0].name);
        // Turned by 90 degrees, the tall thin box lies flat, covering x from 1.9 to 6.1 at heights
        // 0.3 to 0.5, and touches all three again.
        Assert.Equal(3, Physics2D.OverlapBoxNonAlloc(new Vector2(4, 0.4f), new Vector2(0.2f, 4.2f), 90, results));
        // Radius 0.3 fits in the gap between A and B, which runs from 2.5 to 3.5, while 0.7
        // reaches into both.
        Assert.Equal(0, Physics2D.OverlapCircleNonAlloc(new Vector2(3, 0), 0.3f, results));
        Assert.Equal(2, Physics2D.OverlapCircleNonAlloc(new Vector2(3, 0), 0.7f, results));
    }

    [Fact]
    public void Repeated_queries_make_no_garbage_of_their_own()
    {
        using var s = Row();
        var hits = new RaycastHit2D[4];
        var found = new Collider2D[4];
        void Query()
        {
            Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 20f);
            Physics2D.Raycast(new Vector2(2, 0), Vector2.UnitX, 20f);
            Physics2D.RaycastNonAlloc(Vector2.Zero, Vector2.UnitX, hits, 20f);
            Physics2D.OverlapPoint(new Vector2(2, 0));
            Physics2D.OverlapPointNonAlloc(new Vector2(2, 0), found);
            Physics2D.OverlapCircleNonAlloc(new Vector2(3, 0), 1.2f, found);
            Physics2D.OverlapBoxNonAlloc(new Vector2(4, 0), new Vector2(4.2f, 0.2f), 30, found);
            Physics2D.OverlapCircle(new Vector2(3, 0), 1.2f);
        }
        // An unmeasured first run takes the one-time costs, such as compiling the methods, out of
        // the count.
        Query();

        long library = s.Physics.LibraryBytes;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) Query();
        // Subtracts the growth of LibraryBytes over the same loop. If the thread allocated 5000
        // bytes and the counter also grew by 5000, the result is 0; anything left over counts
        // against the queries themselves.
        long own = GC.GetAllocatedBytesForCurrentThread() - before - (s.Physics.LibraryBytes - library);
        Assert.Equal(0, own);
    }
}
