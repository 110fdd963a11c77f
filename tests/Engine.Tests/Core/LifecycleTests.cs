/*
 * Pins down the normal order of component hooks: Awake and OnEnable at creation, Start in the
 * first frame, then FixedUpdate, Update and LateUpdate, and finally OnDisable and OnDestroy.
 * AddRecorder creates a Recorder through a Template so that its log is in place before the first
 * hook. Tests then clear the log, change one thing, and compare what was written. Changes to
 * active or enabled state take effect at once, while Start and destruction wait for host.Step.
 */
namespace Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_in_engine_order_for_an_active_object()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var rec = AddRecorder(log);
        Assert.Equal(["r.Awake", "r.OnEnable"], log);
        log.Clear();

        // A step of 0.02 s is long enough for a fixed step to fall due, as the second frame shows.
        // It is absent here because the component has not started yet.
        host.Step(1, 0.02f);
        Assert.Equal(["r.Start", "r.Update", "r.LateUpdate"], log);

        log.Clear();
        Object.Destroy(rec.gameObject);
        Assert.Empty(log); // destruction waits for the end of the frame
        Assert.False(rec == null);
        host.Step(1, 0.02f);
        // Destroy only marks the object, so it still goes through a complete frame before
        // OnDisable and OnDestroy run at the end.
        Assert.Equal(["r.FixedUpdate", "r.Update", "r.LateUpdate", "r.OnDisable", "r.OnDestroy"], log);
        Assert.True(rec == null);
    }

    static Recorder AddRecorder(List<string> log)
    {
        // Setting Log inside the builder is what lets the log catch Awake and OnEnable. With a
        // plain AddComponent on an active object, both would run before Log could be assigned.
        var t = new Template("rec", () =>
        {
            var g = new GameObject("rec");
            g.AddComponent<Recorder>().Log = log;
            return g;
        });
        return Object.Instantiate(t).GetComponent<Recorder>()!;
    }

    [Fact]
    public void Fixed_step_callbacks_come_before_per_frame_callbacks()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        AddRecorder(log);
        host.Step(1, 0.02f); // start frame: Start, then Update (no fixed step for a not-yet-started component)
        log.Clear();
        host.Step(1, 0.02f);
        Assert.Equal(["r.FixedUpdate", "r.Update", "r.LateUpdate"], log);
    }

    [Fact]
    public void Creation_hook_waits_for_first_activation_and_runs_once()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var go = new GameObject("inactive");
        // The object must be inactive before the component is added, otherwise Awake would run
        // inside AddComponent and end up in the recorder's own list.
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        r.Log = log;
        host.Step(2);
        Assert.Empty(log);

        go.SetActive(true);
        Assert.Equal(["r.Awake", "r.OnEnable"], log);
        go.SetActive(false);
        // Showing the object a second time repeats OnEnable but not Awake. Start is still owed,
        // since no frame has run while the object was active, and it becomes the fifth entry,
        // log[4].
        go.SetActive(true);
        Assert.Equal(["r.Awake", "r.OnEnable", "r.OnDisable", "r.OnEnable"], log);
        host.Step();
        Assert.Equal("r.Start", log[4]);
    }

    [Fact]
    public void Enable_and_disable_hooks_fire_only_on_a_change()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var r = AddRecorder(log);
        log.Clear();
        // The component is already enabled, so this assignment must log nothing. OnEnable and
        // OnDisable follow the combined state of the component and its object, and fire only when
        // that combination changes.
        r.enabled = true;
        r.enabled = false;
        r.enabled = false;
        r.gameObject.SetActive(false); // already disabled: no second OnDisable
        r.gameObject.SetActive(true);  // still disabled: no OnEnable
        r.enabled = true;
        Assert.Equal(["r.OnDisable", "r.OnEnable"], log);
    }

    [Fact]
    public void Start_waits_until_a_hidden_object_is_shown()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var r = AddRecorder(log);
        r.gameObject.SetActive(false);
        // Clears the creation hooks and the OnDisable caused by hiding, so the log shows only what
        // the steps add.
        log.Clear();
        host.Step(3);
        Assert.DoesNotContain("r.Start", log);
        r.gameObject.SetActive(true);
        host.Step();
        Assert.Contains("r.Start", log);
        Assert.True(log.IndexOf("r.Start") < log.IndexOf("r.Update"));
    }

    [Fact]
    public void Template_builder_sets_fields_before_the_creation_hook()
    {
        using var host = new HeadlessHost();
        string? seen = null;
        var t = new Template("Probe", () =>
        {
            var g = new GameObject("Probe");
            var p = g.AddComponent<FieldProbe>();
            p.Value = "set by builder";
            // The callback captures what Awake sees at the moment it runs. If the hook ran inside
            // AddComponent, OnAwake would still be null and seen would stay null.
            p.OnAwake = v => seen = v;
            return g;
        });
        var copy = Object.Instantiate(t);
        Assert.Equal("set by builder", seen);
        Assert.Equal("Probe", copy.name);
        // A second Instantiate runs the builder again and gives a separate object with its own
        // instance id.
        Assert.NotEqual(copy.GetInstanceID(), Object.Instantiate(t).GetInstanceID());
    }

    sealed class FieldProbe : MonoBehaviour
    {
        public string Value = "";
        public Action<string>? OnAwake;
        protected override void Awake() => OnAwake?.Invoke(Value);
    }

    [Fact]
    public void Application_events_reach_components_and_shutdown_quits_before_it_destroys()
    {
        // There is no using here, because Dispose is the action under test: it sends the quit hook
        // first, while the component is still alive, and then disables and destroys it.
        var host = new HeadlessHost();
        var log = new List<string>();
        AddRecorder(log);
        log.Clear();
        host.World.SendPause(true);
        host.World.SendFocus(false);
        host.Dispose();
        Assert.Equal(["r.Pause(True)", "r.Focus(False)", "r.Quit", "r.OnDisable", "r.OnDestroy"], log);
    }
}
