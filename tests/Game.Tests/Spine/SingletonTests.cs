/*
 * Runs the same situations over the five singleton bases and pins down where they differ: whether
 * Instance creates an object, which of two copies wins, and which copies outlive a scene load.
 * Probes hides the concrete types, and each theory row states the outcome for one base. Each test
 * opens its own FreshWorld, whose disposal destroys what is left so that static references read as
 * absent in the next case. Steps follow destruction and scene loads before the results are
 * checked.
 */
using Engine;

namespace Game.Tests.Spine;

public class SingletonTests
{
    /// <summary>
    /// Compared with whole log entries, so any change in the logged wording breaks the tests that
    /// use it.
    /// </summary>
    const string NotFound = "The HumbleSingleton is not found (NULL) on scene";

    [Theory]
    [InlineData(SingletonBase.FindOrCreate, true)]
    [InlineData(SingletonBase.Persistent, true)]
    [InlineData(SingletonBase.PersistentHumble, true)]
    [InlineData(SingletonBase.Humble, false)]
    [InlineData(SingletonBase.Mono, false)]
    public void Instance_with_nothing_in_the_scene(SingletonBase kind, bool creates)
    {
        using var w = new FreshWorld();
        // Two reads show that a creating base makes one object and then returns it again, instead
        // of making one per read.
        var first = Probes.Instance(kind);
        var second = Probes.Instance(kind);

        if (creates)
        {
            Assert.True(first != null);
            Assert.Same(first, second);
            // Single also proves that the two reads left just one root object in the world.
            var root = Assert.Single(w.Host.World.RootTransforms);
            Assert.Same(root.gameObject, first!.gameObject);
            Assert.Equal("New Game Object", root.name);
        }
        else
        {
            Assert.True(first == null && second == null);
            Assert.Empty(w.Host.World.RootTransforms);
        }
        // Humble logs on each failed read, so two reads give two errors; the other bases stay
        // silent.
        int expectedErrors = kind == SingletonBase.Humble ? 2 : 0;
        Assert.Equal(expectedErrors, w.Errors.Count(e => e == NotFound));
    }

    /// <summary>
    /// The winner is the copy Instance returns, and the two flags tell whose object remains.
    /// FindOrCreate and Humble keep both objects but point to the later one, Persistent and Mono
    /// reject the later one, and PersistentHumble removes the earlier one.
    /// </summary>
    [Theory]
    [InlineData(SingletonBase.FindOrCreate, "second", true, true)]
    [InlineData(SingletonBase.Humble, "second", true, true)]
    [InlineData(SingletonBase.Persistent, "first", true, false)]
    [InlineData(SingletonBase.PersistentHumble, "second", false, true)]
    [InlineData(SingletonBase.Mono, "first", true, false)]
    public void A_second_copy_waking_later(SingletonBase kind, string winner, bool firstLives, bool secondLives)
    {
        using var w = new FreshWorld();
        var first = Probes.Wake(kind, "first");
        w.Step();
        var second = Probes.Wake(kind, "second");
        var secondObject = second.gameObject;
        // Checked before the next step, because these two bases must reject the late copy during
        // Wake itself. The removal of the earlier PersistentHumble copy is only checked after the
        // step.
        if (kind is SingletonBase.Persistent or SingletonBase.Mono)
            Assert.True(secondObject == null, "a late copy removes its object while it is created");
        w.Step();

        Assert.Equal(firstLives, first.gameObject != null);
        Assert.Equal(secondLives, secondObject != null);
        Assert.Equal(winner, Probes.Instance(kind)!.name);
    }

    [Theory]
    [InlineData(SingletonBase.FindOrCreate, false)]
    [InlineData(SingletonBase.Humble, false)]
    [InlineData(SingletonBase.Persistent, true)]
    [InlineData(SingletonBase.PersistentHumble, true)]
    [InlineData(SingletonBase.Mono, true)]
    public void A_scene_load(SingletonBase kind, bool survives)
    {
        using var w = new FreshWorld();
        // The scene builds nothing, so a probe found after the load was either carried over or
        // created by reading Instance.
        SceneManager.RegisterScene(0, "Empty", () => { });
        var copy = Probes.Wake(kind, "copy");
        SceneManager.LoadScene(0);
        w.Step();

        Assert.Equal(survives, copy != null);
        var after = Probes.Instance(kind);
        if (survives) Assert.Same(copy, after);
        else if (kind == SingletonBase.FindOrCreate) Assert.True(after != null && after != copy);
        else
        {
            // Only Humble reaches this branch: its copy died with the scene, and the read of
            // Instance above logged the error.
            Assert.True(after == null);
            Assert.Contains(NotFound, w.Errors);
        }
    }

    /// <summary>
    /// A root Mono copy survives a load, as the theory above shows, but one under a parent goes
    /// down with that parent, and Instance then gives null without making a new one.
    /// </summary>
    [Fact]
    public void A_nested_mono_copy_is_registered_but_dies_with_its_scene()
    {
        using var w = new FreshWorld();
        SceneManager.RegisterScene(0, "Empty", () => { });
        var parent = new GameObject("scene root");
        var copy = Probes.Wake(SingletonBase.Mono, "nested", parent.transform);
        Assert.Same(copy, MonoProbe.Instance);

        SceneManager.LoadScene(0);
        w.Step();

        Assert.True(copy == null);
        Assert.True(MonoProbe.Instance == null);
    }

    [Fact]
    public void A_persistent_copy_woken_again_after_its_first_is_gone_takes_over()
    {
        using var w = new FreshWorld();
        var first = Probes.Wake(SingletonBase.Persistent, "first");
        EngineObject.Destroy(first.gameObject);
        // The step lets the destruction finish, so the second copy does not wake while the first
        // still holds the place.
        w.Step();

        var second = Probes.Wake(SingletonBase.Persistent, "second");

        Assert.True(second != null);
        Assert.Same(second, PersistentProbe.Instance);
        // Taking over must include persistence, not just the static reference.
        Assert.True(second.gameObject.isPersistent);
    }
}
