/*
 * Checks that an object pool grows from a single seed entry only when it runs short, and that a
 * reset hides its entries and hands the same ones out again in order.
 */
using Engine;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.Tamo;

public sealed class TestPool : TamoPoolObject
{
    /// <summary>
    /// Keeps the index passed at each activation, which shows the order of reuse.
    /// </summary>
    public readonly List<int> Prepared = new();

    public override void SettingObject(int id) => Prepared.Add(id);
}

public sealed class TamoPoolObjectTests
{
    [Fact]
    public void Entries_grow_from_the_first_one_and_are_reused_from_the_start_after_a_reset()
    {
        using var world = new FreshWorld();
        var entry = new Template("Entry", () => new GameObject("Entry"));
        var pool = new GameObject("Pool").AddComponent<TestPool>();
        // The seed is added by hand and inactive, so three activations use it and create two more.
        var first = EngineObject.Instantiate(entry);
        first.SetActive(false);
        pool.Objects.Add(first);
        pool.ObjectTemplate = entry;

        for (int i = 0; i < 3; i++) pool.ActiveObject();
        Assert.Equal(3, pool.GetCount());
        Assert.Equal(3, pool.Objects.Count);
        Assert.All(pool.Objects, o => Assert.True(o.activeSelf));
        Assert.Same(pool.transform, pool.Objects[2].transform.parent);

        var kept = pool.Objects.ToArray();
        pool.ResetAllObjects();
        Assert.Equal(0, pool.GetCount());
        Assert.All(kept, o => Assert.False(o.activeSelf));

        for (int i = 0; i < 4; i++) pool.ActiveObject();
        // The first three are the same objects as before; only the fourth activation adds one.
        Assert.Equal(kept, pool.Objects.Take(3));
        Assert.Equal(4, pool.Objects.Count);
        Assert.Equal([0, 1, 2, 0, 1, 2, 3], pool.Prepared);
    }
}
