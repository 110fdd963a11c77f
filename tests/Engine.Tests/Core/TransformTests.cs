/*
 * Pins down the maths that scene code relies on: Euler angles, safe normalising, parent and child
 * poses, and the bounds of Random.Range. The rotation and vector tests call pure helpers, while
 * the hierarchy test needs a HeadlessHost alive before it creates a GameObject. The random tests
 * seed the shared Random, or replace its Source, before drawing from it.
 */
namespace Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// Angles are compared to two decimals after a trip through a quaternion, which keeps the
    /// orientation but not the number of turns: -90 reads back as 270, and 450 as 90.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -90, 0, 0, 270)]
    [InlineData(0, 0, 450, 0, 0, 90)]
    [InlineData(30, 45, 60, 30, 45, 60)]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z, float ex, float ey, float ez)
    {
        var e = Vec.Euler(x, y, z).ToEuler();
        Assert.Equal(ex, e.X, 2);
        Assert.Equal(ey, e.Y, 2);
        Assert.Equal(ez, e.Z, 2);
    }

    [Fact]
    public void A_positive_z_rotation_turns_right_into_up()
    {
        var v = Vector3.Transform(Vector3.UnitX, Vec.Euler(0, 0, 90));
        Assert.Equal(0, v.X, 4);
        Assert.Equal(1, v.Y, 4);
    }

    [Fact]
    public void Normalising_zero_gives_zero_never_nan()
    {
        // Dividing by a zero length would give NaN, which then spreads through later sums, so a
        // zero vector must come back unchanged.
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        Assert.Equal(Vector2.Zero, new Vector2(0, 0).Normalized());
        Assert.Equal(1, new Vector3(3, 4, 0).Normalized().Length(), 5);
    }

    [Fact]
    public void World_pose_follows_the_parent_and_set_parent_keeps_or_resets_it()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.eulerAngles = new Vector3(0, 0, 90);
        parent.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c").transform;
        child.position = new Vector3(10, 2, 0);

        // Passing true keeps the world pose, so the local pose is recomputed from the parent's
        // position, rotation and scale.
        child.SetParent(parent, true);
        Assert.Equal(10, child.position.X, 4);
        Assert.Equal(2, child.position.Y, 4);
        Assert.Equal(1, child.localPosition.X, 4); // (0,2) relative, rotated back by 90 and halved
        Assert.Equal(0, child.localPosition.Y, 4);

        var other = new GameObject("o").transform;
        other.localPosition = new Vector3(1, 0, 0);
        // Passing false keeps the local pose, so the object moves in the world: (1, 0) doubles to
        // (2, 0), turns by 90 to (0, 2), and lands at (10, 2) once the parent's position is added.
        other.SetParent(parent, false);
        Assert.Equal(new Vector3(1, 0, 0), other.localPosition);
        Assert.Equal(10, other.position.X, 4);
        Assert.Equal(2, other.position.Y, 4);

        Assert.Equal(0, child.GetSiblingIndex());
        other.SetAsFirstSibling();
        Assert.Equal(1, child.GetSiblingIndex());
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(3, 5)]
    public void Int_range_excludes_its_end_and_float_range_includes_both(int a, int b)
    {
        // A fixed seed makes the draws repeatable, and 2000 of them over at most five values are
        // enough to meet each one.
        Random.InitState(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++) seen.Add(Random.Range(a, b));
        Assert.Equal(Enumerable.Range(a, b - a).ToHashSet(), seen);
        Random.Source = new EndsSource();
        Assert.Equal(2f, Random.Range(2f, 4f));
        Assert.Equal(4f, Random.Range(2f, 4f));
    }

    /// <summary>
    /// With a = 5 and b = 2 the draws are 5, 4 and 3 but not 2; with a equal to b the only result
    /// is a.
    /// </summary>
    [Theory]
    [InlineData(5, 2, new[] { 3, 4, 5 })]
    [InlineData(0, -2, new[] { -1, 0 })]
    [InlineData(4, 4, new[] { 4 })]
    public void A_reversed_or_empty_int_range_runs_down_from_its_start_and_still_excludes_its_end(int a, int b, int[] expected)
    {
        Random.InitState(11);
        var seen = new HashSet<int>();
        for (int i = 0; i < 500; i++) seen.Add(Random.Range(a, b));
        Assert.Equal(expected.ToHashSet(), seen);
    }

    /// <summary>
    /// Feeds Random the two extremes of the unit interval in turn, 0 and then 1, so a range of 2 to
    /// 4 must return exactly 2 and then exactly 4.
    /// </summary>
    sealed class EndsSource : IRandomSource
    {
        int _n;
        public int NextInt(int min, int max) => min;
        public float NextFloat() => _n++ % 2 == 0 ? 0f : 1f;
    }
}
