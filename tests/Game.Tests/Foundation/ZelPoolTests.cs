/*
 * Exercises an object pool on a headless engine host, from the copies made at start-up through
 * handing out, hiding, collecting and returning them. Pool and PoolManager keep static state that
 * outlives a test, so the constructor clears and rebuilds it before each test and Dispose clears
 * it again. Take requests a copy as game code would, while Eggs reads the pool's own list, so a
 * test can compare what was handed out with what the pool holds.
 */
using Engine;
using Zel;

namespace Game.Tests.Foundation;

public sealed class ZelPoolTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly Pool _asset;

    public sealed class Egg : MonoBehaviour { public bool keep; }

    public ZelPoolTests()
    {
        Debug.writeToConsole = false;
        Pool.Forget();
        PoolManager.instance = null;
        _asset = ScriptableObject.CreateInstance<Pool>();
        _asset.name = "Pool";
        // poolAmount is left unset, so the ten copies the tests count on come from its default.
        _asset.initData = [new PoolInfo { key = "FloatingEgg", source = new Template("Egg", () => { var go = new GameObject("Egg"); go.AddComponent<Egg>(); return go; }) }];
        // The asset must be registered before the manager is added, because the copies already
        // exist once the constructor returns.
        Resources.Register("Pool", _asset);
        new GameObject("Pools").AddComponent<PoolManager>();
    }

    public void Dispose()
    {
        Resources.Unregister("Pool");
        Pool.Forget();
        PoolManager.instance = null;
        _host.Dispose();
    }

    List<GameObject> Eggs => _asset.poolList[0];

    Egg Take() => _asset.GetPool<Egg>(PoolList.FloatingEgg, true);

    [Fact]
    public void Start_up_makes_ten_hidden_persistent_copies_each_with_its_hook()
    {
        Assert.Equal(10, Eggs.Count);
        Assert.All(Eggs, e => Assert.False(e.activeSelf));
        Assert.All(Eggs, e => Assert.NotNull(e.GetComponent<PoolEvent>()));
    }

    [Fact]
    public void With_all_ten_in_use_an_eleventh_is_made_and_stays_in_the_pool()
    {
        // ToList makes the ten takes happen once, here; a lazy query would take more copies each
        // time it was read.
        var taken = Enumerable.Range(0, 10).Select(_ => Take()).ToList();
        Assert.Equal(10, taken.Distinct().Count());
        Assert.Equal(10, PoolManager.instance!.runningPools.Count);
        var eleventh = Take();
        Assert.DoesNotContain(eleventh, taken);
        Assert.Equal(11, Eggs.Count);
        Assert.Same(eleventh.gameObject, Eggs[10]);
        // The hook belongs to the start-up copies; one made on demand joins the list at index 10
        // without it.
        Assert.Null(eleventh.GetComponent<PoolEvent>());
    }

    [Fact]
    public void A_hidden_copy_is_handed_out_again_and_goes_home_under_the_manager()
    {
        var egg = Take();
        var owner = new GameObject("Nest");
        egg.transform.SetParent(owner.transform);
        egg.gameObject.SetActive(false);
        // The return to the manager is checked only after two frames have run, not straight after
        // hiding.
        _host.Step(2);
        Assert.Same(PoolManager.instance!.transform, egg.transform.parent);
        Assert.Same(egg, Take());
    }

    [Fact]
    public void CollectPool_keeps_an_excluded_copy_and_widens_the_walk()
    {
        var eggs = Enumerable.Range(0, 10).Select(_ => Take()).ToList();
        eggs[0].keep = true;
        // The limit is 3, but the kept copy at index 0 does not use it up: indexes 1 to 3 are
        // hidden and 4 and 5 stay active.
        _asset.CollectPool<Egg>(PoolList.FloatingEgg, 3, e => e.keep);
        Assert.Equal([true, false, false, false, true, true], eggs.Take(6).Select(e => e.gameObject.activeSelf));
    }

    [Fact]
    public void StopAll_and_DisableAll_hide_every_copy_in_use()
    {
        var a = Take();
        var b = Take();
        var owner = new GameObject("Nest");
        a.transform.SetParent(owner.transform);
        PoolManager.instance!.StopAll();
        Assert.False(a.gameObject.activeSelf || b.gameObject.activeSelf);
        Assert.Same(PoolManager.instance.transform, a.transform.parent);
        Assert.Empty(PoolManager.instance.runningPools);
        Take();
        Pool.DisableAll();
        Assert.All(Eggs, e => Assert.False(e.activeSelf));
    }

    [Fact]
    public void Two_pools_with_one_key_are_refused()
    {
        // Forgets the asset loaded by the constructor, so that Init reads the one registered
        // below.
        Pool.Forget();
        var twice = ScriptableObject.CreateInstance<Pool>();
        twice.initData = [new PoolInfo { key = "DameNumber", poolAmount = 0 }, new PoolInfo { key = "DameNumber", poolAmount = 0 }];
        Resources.Register("Pool", twice);
        Assert.Throws<InvalidOperationException>(Pool.Init);
    }
}
