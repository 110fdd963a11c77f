/*
 * Checks how views are pushed, hidden, reused and found again through the history. The constructor
 * registers two templates under resource addresses, maps the view type names to those addresses in
 * a table, and hands that table to the view factory. A push then goes from the view type through
 * the table to a template, or to a hidden copy that the pool can give back. The history, the
 * last-made view and the pool are statics, so they are reset before anything is built and again in
 * Dispose.
 */
using Engine;

namespace Game.Tests.Wyn;

public sealed class WynViewStackTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly WynInitView _factory;
    private readonly WynViewInfoSystem _table = new();

    public WynViewStackTests()
    {
        // Must come before any view or pool is created, so that nothing from an earlier test is
        // still on the stack.
        WynView.ResetForTests();
        WynPoolingGameManager.Instance = null;
        new GameObject("Pool").AddComponent<WynPoolingGameManager>();
        Resources.Register("Views/Demo1", new Template("Demo1", () => View<DemoView1>("Demo1")));
        Resources.Register("Views/Demo2", new Template("Demo2", () => View<DemoView2>("Demo2")));
        // The key is the full type name, the same string that the lookup test passes to
        // GetStringAddress. The address must match a registered resource path.
        _table.ViewInfos.Add(new WynViewInfo { ViewName = typeof(DemoView1).FullName!, Address = "Views/Demo1" });
        _table.ViewInfos.Add(new WynViewInfo { ViewName = typeof(DemoView2).FullName!, Address = "Views/Demo2" });
        var go = new GameObject("Views");
        // Kept inactive until the table is assigned, so the factory has its table when it becomes
        // active.
        go.SetActive(false);
        _factory = go.AddComponent<WynInitView>();
        _factory.ViewInfoSystem = _table;
        go.SetActive(true);
    }

    private static GameObject View<T>(string name) where T : WynView, new()
    {
        var go = new GameObject(name);
        go.AddComponent<T>();
        return go;
    }

    public void Dispose()
    {
        Resources.Unregister("Views/Demo1");
        Resources.Unregister("Views/Demo2");
        WynView.ResetForTests();
        WynPoolingGameManager.Instance = null;
        _host.Dispose();
    }

    [Fact]
    public void Back_from_the_second_of_two_pushed_copies_shows_the_first_view_and_hides_the_copy()
    {
        var first = new GameObject("First").AddComponent<DemoView1>();
        // The first copy is still showing when the second is pushed, so it cannot be reused and a
        // new one is made.
        var a = first.Push<DemoView2>();
        var b = first.Push<DemoView2>();
        Assert.NotSame(a, b);
        Assert.Equal([a, b], first._subViews);
        // Hidden by hand, so the later check proves that Back turned the view on again.
        first.gameObject.SetActive(false);
        b.Back();
        Assert.True(first.gameObject.activeSelf);
        Assert.False(b.gameObject.activeSelf);
        // Two pushes and one Back leave one entry.
        Assert.Single(WynView._history);
    }

    [Fact]
    public void Back_with_an_empty_history_does_nothing()
    {
        var only = new GameObject("Only").AddComponent<DemoView1>();
        only.Back();
        Assert.True(only.gameObject.activeSelf);
        // With nothing pushed, Pop returns null instead of throwing, and Back leaves the view
        // showing.
        Assert.Null(only.Pop());
    }

    [Fact]
    public void Showing_a_sub_view_with_hide_all_hides_the_sub_views_of_the_view_made_last()
    {
        var home = new GameObject("Home").AddComponent<DemoView1>();
        home.Show();
        var pooled = home.Push<DemoView2>();
        // Back hides this copy, which frees it for the push from the latest view below.
        pooled.Back();
        var mine = home.Push<DemoView1>();
        // Made last; the pooled copy it pushes is reused, not made, so it stays the view made last.
        var latest = new GameObject("Latest").AddComponent<DemoView1>();
        latest.Show();
        var underLatest = latest.Push<DemoView2>();
        Assert.Same(pooled, underLatest);
        Assert.Same(latest, WynView._instance);
        // The call is made on home, yet it is the sub-view of the latest view that gets hidden,
        // because the hiding goes through the static last-made view. The sub-view of home that was
        // asked for stays on.
        home.ShowSubView<DemoView1>(true);
        Assert.False(underLatest.gameObject.activeSelf);
        Assert.True(mine.gameObject.activeSelf);
    }

    [Fact]
    public void The_view_table_is_built_once()
    {
        // This first lookup builds the index from the list, so the entry added on the next line is
        // not seen and its lookup throws.
        Assert.Equal("Views/Demo1", _table.GetStringAddress(typeof(DemoView1).FullName!));
        _table.ViewInfos.Add(new WynViewInfo { ViewName = "Later", Address = "Views/Later" });
        Assert.Throws<KeyNotFoundException>(() => _table.GetStringAddress("Later"));
    }

    [Fact]
    public void A_hidden_copy_is_reused_by_the_next_push()
    {
        var home = new GameObject("Home").AddComponent<DemoView1>();
        var copy = home.Push<DemoView2>();
        copy.Back();
        var again = home.Push<DemoView2>();
        Assert.Same(copy, again);
        Assert.True(again.gameObject.activeSelf);
    }
}
