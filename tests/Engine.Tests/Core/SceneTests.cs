/*
 * Checks scene loading and the Resources registry. RegisterScene ties an index and a name to a
 * builder, and LoadScene only requests the change; the old objects go and the builder runs during
 * the next host.Step. LoadSceneAsync spreads the same work over several frames and reports through
 * the returned operation. Resources is separate from scenes and looks assets up by both name and
 * type.
 */
namespace Engine.Tests.Core;

public class SceneTests
{
    [Fact]
    public void A_scene_load_at_the_end_of_the_frame_keeps_persistent_roots_only()
    {
        using var host = new HeadlessHost();
        SceneManager.RegisterScene(0, "First", () => new GameObject("from first"));
        SceneManager.RegisterScene(1, "Second", () => new GameObject("from second"));
        SceneManager.LoadScene(0);
        host.Step();
        var keep = new GameObject("keep");
        Object.DontDestroyOnLoad(keep);
        var parent = new GameObject("parent");
        var nested = new GameObject("nested");
        nested.transform.SetParent(parent.transform);
        Object.DontDestroyOnLoad(nested); // only roots survive loads

        SceneManager.LoadScene("Second");
        // The load has only been requested, so the objects of the first scene must still be there
        // until the step.
        Assert.NotNull(GameObject.Find("from first"));
        host.Step();
        Assert.Null(GameObject.Find("from first"));
        Assert.True(nested == null);
        Assert.False(keep == null);
        Assert.NotNull(GameObject.Find("from second"));
        // Compared with a newly built Scene, so equality rests on the index and name, not on
        // identity.
        Assert.Equal(new Scene(1, "Second"), SceneManager.GetActiveScene());
    }

    [Fact]
    public void An_async_load_reports_progress_then_completes()
    {
        using var host = new HeadlessHost();
        SceneManager.RegisterScene(1, "Main", () => new GameObject("main"));
        var op = SceneManager.LoadSceneAsync(1);
        host.Step();
        // One frame must not finish the load, and until it is finished the progress may not go
        // above 0.9.
        Assert.False(op.isDone);
        Assert.InRange(op.progress, 0f, 0.9f);
        Assert.True(host.RunUntil(() => op.isDone, 1));
        Assert.NotNull(GameObject.Find("main"));
    }

    [Fact]
    public void Resources_return_registered_assets_by_name_and_type()
    {
        using var host = new HeadlessHost();
        var t = new Template("[Thing]", () => new GameObject("[Thing]"));
        Resources.Register("[Thing]", t);
        Resources.Register("conf", new TextAsset("conf", "{\"a\":1}"));
        Assert.Same(t, Resources.Load<Template>("[Thing]"));
        // The name exists but the asset is a Template, so asking for another type gives null
        // instead of an exception.
        Assert.Null(Resources.Load<TextAsset>("[Thing]"));
        Assert.Equal("{\"a\":1}", Resources.Load<TextAsset>("conf")!.text);
        Assert.Null(Resources.Load<Template>("missing"));
        // The assets were registered on a static class and not through the host, so the test takes
        // them out itself.
        Resources.Unregister("[Thing]");
        Resources.Unregister("conf");
    }
}
