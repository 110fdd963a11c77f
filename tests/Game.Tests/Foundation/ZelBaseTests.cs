/*
 * Checks the rules by which the singleton base classes choose, keep and announce their one
 * instance, and that the settings record is opened once. The instances are static and outlive a
 * host, so tests clear or forget them around their work.
 */
using Engine;
using Zel;

namespace Game.Tests.Foundation;

public class ZelBaseTests
{
    /// <summary>
    /// Each class passes itself as the type argument, which gives it a static instance of its own.
    /// </summary>
    public sealed class Manager : ManagerSingletonZel<Manager> { }
    public sealed class Single : SingletonZel<Single> { }
    public sealed class Bridge : Scripton<Bridge> { }
    public sealed class Tuning : ScriptableSingleton<Tuning> { }

    [Fact]
    public void A_second_manager_destroys_itself_and_the_first_survives_a_scene_load()
    {
        using var engine = new HeadlessHost();
        Manager.instance = null;
        SceneManager.RegisterScene(0, "empty", () => { });
        var first = new GameObject("first").AddComponent<Manager>();
        var second = new GameObject("second").AddComponent<Manager>();
        engine.Step();
        // The variable still holds a reference, so this relies on the engine's own equality
        // operator, which treats a destroyed object as null.
        Assert.True(second == null);
        SceneManager.LoadScene(0);
        // Steps on so that the requested load is carried out before the survivor is checked.
        engine.Step(2);
        Assert.True(first != null);
        Assert.Same(first, Manager.instance);
        Manager.instance = null;
    }

    [Fact]
    public void SingletonZel_takes_the_last_copy()
    {
        using var engine = new HeadlessHost();
        new GameObject("a").AddComponent<Single>();
        var b = new GameObject("b").AddComponent<Single>();
        Assert.Same(b, Single.instance);
        Single.instance = null;
    }

    [Fact]
    public void Scripton_makes_one_persistent_object_named_in_the_frame()
    {
        using var engine = new HeadlessHost();
        Bridge.Forget();
        var logs = new List<string>();
        Debug.AddListener((_, m) => logs.Add(m));
        Bridge.Init();
        Bridge.Init();
        Assert.Same(Bridge.instance, Bridge.instance);
        Assert.Single(EngineObject.FindObjectsOfType<Bridge>());
        Assert.Equal("----------Bridge----------", Bridge.instance.gameObject.name);
        // Two calls to Init leave a single log line, so only the first one announces the object.
        Assert.Equal(new[] { "<color=#0000ffff>----------Bridge---------- Initialized.</color>" }, logs);
        Bridge.Forget();
    }

    [Fact]
    public void ScriptableSingleton_loads_by_type_name_and_logs_initialisation_once()
    {
        using var engine = new HeadlessHost();
        Tuning.Forget();
        Assert.Equal("Tuning", Tuning.resourceName);
        // A failed lookup gives null and is not final: once the asset is registered below, it is
        // found.
        Assert.Null(Tuning.instance);
        var asset = ScriptableObject.CreateInstance<Tuning>();
        // Differs from the type name to show that lookup goes by type name while the log uses the
        // asset's name.
        asset.name = "Audio";
        Resources.Register("Tuning", asset);
        var logs = new List<string>();
        Debug.AddListener((_, m) => logs.Add(m));
        Tuning.Init();
        Tuning.Init();
        Assert.Same(asset, Tuning.instance);
        Assert.Equal(new[] { "<color=#0000ffff>----------Audio---------- Initialized</color>" }, logs);
        Resources.Unregister("Tuning");
        Tuning.Forget();
    }

    [Fact]
    public void The_settings_record_is_opened_once()
    {
        using var w = new StoreWorld();
        Assert.Same(Zel.PlayerPrefs.instance, Zel.PlayerPrefs.instance);
        // Opening the record is enough to create its file in the data folder.
        Assert.True(System.IO.File.Exists(w.PrefsPath));
    }
}
