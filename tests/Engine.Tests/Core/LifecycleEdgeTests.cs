/*
 * Covers the lifecycle cases where hooks, builders and hierarchy changes interfere with one
 * another. Most tests attach a Recorder and compare its log with an exact sequence; the small
 * nested components instead change their own object from inside a hook. Awake and OnEnable run
 * inside AddComponent, SetActive or SetParent when the object is active in the hierarchy, but are
 * held back while a Template builder runs. Start, Update and end-of-frame destruction need a
 * host.Step.
 */
namespace Engine.Tests.Core;

public class LifecycleEdgeTests
{
    /// <summary>
    /// Log and Id are set only after AddComponent returns. On an active object outside a builder,
    /// Awake and OnEnable have already gone to the recorder's own first list, so the shared log
    /// receives them only when the object is inactive or still being built.
    /// </summary>
    static Recorder Rec(GameObject go, List<string> log, string id)
    {
        var r = go.AddComponent<Recorder>();
        r.Log = log;
        r.Id = id;
        return r;
    }

    [Fact]
    public void An_object_shown_again_by_a_scene_builder_gets_its_enable_hooks_and_updates()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var panel = new GameObject("Panel");
        // The panel has to outlive the scene load, because the scene builder captures it and shows
        // it again.
        Object.DontDestroyOnLoad(panel);
        var child = new GameObject("Child");
        child.transform.SetParent(panel.transform);
        Rec(panel, log, "p");
        Rec(child, log, "c");
        panel.SetActive(false);
        SceneManager.RegisterScene(3, "Shows panel", () => panel.SetActive(true));
        SceneManager.LoadScene(3);
        host.Step();
        // The first step performs the load, which runs the builder. Clearing here means the Update
        // entries must come from the next frame, proving that both objects really rejoined the
        // update loop.
        log.Clear();
        host.Step();
        Assert.True(panel.activeInHierarchy);
        Assert.Contains("p.Update", log);
        Assert.Contains("c.Update", log);
    }

    [Fact]
    public void A_template_builder_that_shows_an_existing_hidden_object_wakes_its_children()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var holder = new GameObject("Holder");
        // With the holder inactive, the child's Awake is still pending when the builder shows the
        // holder. Instantiate must therefore wake an object that the builder did not create, and
        // do so without a host.Step.
        holder.SetActive(false);
        var child = new GameObject("Child");
        child.transform.SetParent(holder.transform);
        Rec(child, log, "c");
        var t = new Template("Shower", () => { holder.SetActive(true); return new GameObject("Shower"); });
        Object.Instantiate(t);
        Assert.Equal(["c.Awake", "c.OnEnable"], log);
    }

    [Fact]
    public void Hooks_added_or_hidden_from_inside_hooks_keep_the_rules()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var go = new GameObject("Host");
        // OnEnable runs inside AddComponent and hides the object at once, so the object is already
        // inactive, with one OnDisable counted, when the call returns.
        var hider = go.AddComponent<HideOnEnable>();
        Assert.False(go.activeSelf);
        Assert.Equal(1, hider.Disables);
        go.SetActive(true);
        Assert.Equal(2, hider.Enables);

        var spawner = new GameObject("Spawner").AddComponent<AddInUpdate>();
        spawner.Log = log;
        host.Step();
        // The Recorder is added during Update, yet it still gets Start and LateUpdate in the same
        // frame. Its own Update is absent, since it joined after that phase had begun.
        Assert.Equal(["added.Awake", "added.OnEnable", "added.Start", "added.LateUpdate"], log);
    }

    sealed class HideOnEnable : MonoBehaviour
    {
        public int Enables, Disables;
        /// <summary>
        /// The counter goes up before the test, so only the first enable hides the object. The
        /// second SetActive(true) leaves it shown.
        /// </summary>
        protected override void OnEnable() { if (++Enables == 1) gameObject.SetActive(false); }
        protected override void OnDisable() => Disables++;
    }

    sealed class AddInUpdate : MonoBehaviour
    {
        public List<string> Log = new();
        protected override void Update()
        {
            if (gameObject.GetComponent<Recorder>() != null) return;
            // The creation and enable hooks run inside AddComponent, before a field could be set.
            var r = gameObject.AddComponent<Recorder>();
            // At this point r.Log is the recorder's private list holding r.Awake and r.OnEnable.
            // They are copied under the new name before Log is switched to the shared list;
            // otherwise these two entries would be missing from the result.
            Log.AddRange(r.Log.Select(e => e.Replace("r.", "added.")));
            r.Log = Log;
            r.Id = "added";
        }
    }

    [Fact]
    public void A_component_disabled_by_the_builder_wakes_but_neither_enables_nor_starts()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        Recorder? r = null;
        var t = new Template("Off", () =>
        {
            var g = new GameObject("Off");
            var inactiveChild = new GameObject("Hidden");
            inactiveChild.transform.SetParent(g.transform);
            inactiveChild.SetActive(false);
            Rec(inactiveChild, log, "h");
            r = Rec(g, log, "r");
            // Disabling inside the builder takes effect before any hook has run. Awake depends
            // only on the object being active, so it still runs, while OnEnable and Start also
            // need the component to be enabled.
            r.enabled = false;
            return g;
        });
        var copy = Object.Instantiate(t);
        host.Step(2);
        Assert.Equal(["r.Awake"], log);
        // Enabling r and showing the hidden child each run their hooks immediately, which fixes
        // the first four new entries. Both Start calls wait for the step, and Take(6) cuts off the
        // per-frame hooks that follow.
        r!.enabled = true;
        copy.transform.Find("Hidden")!.gameObject.SetActive(true);
        host.Step();
        Assert.Equal(["r.Awake", "r.OnEnable", "h.Awake", "h.OnEnable", "r.Start", "h.Start"], log.Take(6));
    }

    [Fact]
    public void Re_parenting_an_inactive_object_under_an_active_parent_keeps_it_asleep()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var parent = new GameObject("Parent");
        var hiddenParent = new GameObject("HiddenParent");
        hiddenParent.SetActive(false);
        var a = new GameObject("A");
        // Object a is switched off itself, whereas b is active but sits under a hidden parent.
        // Moving them under an active parent therefore wakes only b, and does so inside SetParent.
        a.SetActive(false);
        Rec(a, log, "a");
        var b = new GameObject("B");
        b.transform.SetParent(hiddenParent.transform);
        Rec(b, log, "b");
        a.transform.SetParent(parent.transform);
        Assert.Empty(log);
        b.transform.SetParent(parent.transform);
        Assert.Equal(["b.Awake", "b.OnEnable"], log);
    }

    [Fact]
    public void Destroy_inside_the_creation_hook_still_runs_the_destroy_hook_once()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Doomed");
        var d = go.AddComponent<DestroySelfInAwake>();
        // The destruction requested in Awake is carried out at the end of this frame. Start must
        // not run in the meantime, hence one destroy and no start.
        host.Step();
        Assert.True(go == null);
        Assert.Equal((1, 0), (d.Destroys, d.Starts));
    }

    sealed class DestroySelfInAwake : MonoBehaviour
    {
        public int Destroys, Starts;
        protected override void Awake() => Destroy(gameObject);
        protected override void Start() => Starts++;
        protected override void OnDestroy() => Destroys++;
    }

    [Fact]
    public void Nested_instantiate_inside_a_builder_wakes_both_trees_after_the_outer_builder()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var inner = new Template("Inner", () => { var g = new GameObject("Inner"); Rec(g, log, "in"); return g; });
        var outer = new Template("Outer", () =>
        {
            var g = new GameObject("Outer");
            Rec(g, log, "out");
            // The inner builder finishes inside the outer one, but its hooks must not run yet:
            // \"built\" has to come first. Once the outer builder returns, the whole tree wakes
            // from the parent down, each object getting Awake and OnEnable before the next.
            Object.Instantiate(inner, g.transform);
            log.Add("built");
            return g;
        });
        Object.Instantiate(outer);
        Assert.Equal(["built", "out.Awake", "out.OnEnable", "in.Awake", "in.OnEnable"], log);
    }
}
