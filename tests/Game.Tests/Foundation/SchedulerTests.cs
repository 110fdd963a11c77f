/*
 * Tests the delayed calls in Zel.Delegate, the WhileLoop yield instruction and the Scheduler
 * component by stepping a headless engine through set amounts of time. Delayed calls run as
 * coroutines on a host component, so they depend on that host staying active. The central
 * distinction is between real time, which passes at any time scale, and game time, which stands
 * still at scale zero. Checks are placed just before and just after the moment an action is due.
 */
using Engine;
using Zel;
using Zel.YieldInstruction;

namespace Game.Tests.Foundation;

public class SchedulerTests
{
    /// <summary>
    /// Empty on purpose: the scheduling calls need some component to run their coroutines on.
    /// </summary>
    sealed class Host : MonoBehaviour { }

    static Host MakeHost() => new GameObject("host").AddComponent<Host>();

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void Real_time_schedule_runs_at_any_time_scale(float scale)
    {
        using var engine = new HeadlessHost();
        Time.timeScale = scale;
        bool called = false;
        Zel.Delegate.Schedule(MakeHost(), 1f, () => called = true);
        // Checks at 0.9 and then 1.1 seconds bracket the one-second delay, and the same bounds
        // must hold when game time is frozen.
        engine.RunSeconds(0.9f);
        Assert.False(called);
        engine.RunSeconds(0.2f);
        Assert.True(called);
        Time.timeScale = 1;
    }

    [Fact]
    public void Game_time_schedules_wait_while_the_time_scale_is_zero()
    {
        using var engine = new HeadlessHost();
        var host = MakeHost();
        int normal = 0, scaled = 0;
        Time.timeScale = 0;
        Zel.Delegate.ScheduleNormal(host, 0.5f, () => normal++);
        Zel.Delegate.ScheduleScaled(host, 0.5f, () => scaled++);
        // Two seconds at scale zero must not count towards the 0.5 second wait; otherwise both
        // callbacks would already have run. Once the scale is 1, a further 0.6 seconds is enough.
        engine.RunSeconds(2);
        Assert.Equal((0, 0), (normal, scaled));
        Time.timeScale = 1;
        engine.RunSeconds(0.6f);
        Assert.Equal((1, 1), (normal, scaled));
    }

    [Fact]
    public void QueueSchedule_with_a_false_predicate_queues_at_once_and_calls_back_later()
    {
        using var engine = new HeadlessHost();
        var order = new List<string>();
        // The predicate means "keep waiting", so false lets the queue action run inside this very
        // call, before any frame. The callback still waits its half second.
        Zel.Delegate.QueueSchedule(MakeHost(), 0.5f, () => order.Add("callback"), () => order.Add("queue"), () => false);
        Assert.Equal(new[] { "queue" }, order);
        engine.RunSeconds(0.6f);
        Assert.Equal(new[] { "queue", "callback" }, order);
    }

    [Fact]
    public void QueueSchedule_waits_for_the_predicate_and_never_asks_it_again()
    {
        using var engine = new HeadlessHost();
        int asked = 0;
        bool hold = true, queued = false;
        // Passing null for the callback is accepted. The counter shows that polling ends once the
        // predicate has returned false: five more frames leave it unchanged.
        Zel.Delegate.QueueSchedule(MakeHost(), 0f, null, () => queued = true, () => { asked++; return hold; });
        engine.Step(5);
        Assert.False(queued);
        hold = false;
        engine.Step(1);
        Assert.True(queued);
        int seen = asked;
        engine.Step(5);
        Assert.Equal(seen, asked);
    }

    [Fact]
    public void A_hidden_host_stops_its_callbacks_silently()
    {
        using var engine = new HeadlessHost();
        var host = MakeHost();
        bool called = false;
        Zel.Delegate.Schedule(host, 0.5f, () => called = true);
        // Deactivating the host's object stops its coroutines, so the pending callback is dropped
        // without an error. Work that must happen needs a host that stays active.
        host.gameObject.SetActive(false);
        engine.RunSeconds(1);
        Assert.False(called);
    }

    [Fact]
    public void Corountine_starts_the_routine_on_the_host()
    {
        using var engine = new HeadlessHost();
        bool ran = false;
        var handle = Corountine.Invoke(Zel.Delegate.ISchedule(0, () => ran = true), MakeHost());
        engine.Step(2);
        Assert.True(ran);
        Assert.True(handle.IsDone);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 30)]
    public void WhileLoop_feeds_progress_below_one(float duration, int calls)
    {
        using var engine = new HeadlessHost();
        engine.Step(1);
        var seen = new List<float>();
        bool done = false;
        IEnumerator<object?> Body()
        {
            yield return new WhileLoop(duration, seen.Add);
            done = true;
        }
        MakeHost().StartCoroutine(Body());
        engine.RunSeconds(1);
        Assert.True(done);
        Assert.Equal(calls, seen.Count);
        Assert.Equal(0, seen[0]);
        // Progress 1 is never delivered, so a body that needs the exact end state must set it
        // after the loop, as done is set here.
        Assert.All(seen, t => Assert.True(t < 1));
    }

    [Theory]
    [InlineData(Zel.Scheduler.Event.Destroy)]
    [InlineData(Zel.Scheduler.Event.Deactive)]
    public void Scheduler_acts_on_its_object_after_real_time(Zel.Scheduler.Event action)
    {
        using var engine = new HeadlessHost();
        Time.timeScale = 0;
        var go = new GameObject("timed");
        // The object is inactive while the component is configured, because the wait begins on
        // enabling and would otherwise start with the default time.
        go.SetActive(false);
        var s = go.AddComponent<Zel.Scheduler>();
        s.scheduler.time = 2;
        s.scheduler.Event = action;
        go.SetActive(true);
        engine.RunSeconds(1.9f);
        Assert.True(go.activeSelf && go == GameObject.Find("timed"));
        engine.RunSeconds(0.2f);
        // A destroyed engine object compares equal to null although the C# reference is still set.
        if (action == Zel.Scheduler.Event.Destroy) Assert.True(go == null);
        else Assert.False(go.activeSelf);
        Time.timeScale = 1;
    }

    [Fact]
    public void Scheduler_rearms_with_a_full_wait_when_enabled_again()
    {
        using var engine = new HeadlessHost();
        var go = new GameObject("timed");
        go.SetActive(false);
        go.AddComponent<Zel.Scheduler>().scheduler.time = 1;
        go.SetActive(true);
        engine.RunSeconds(0.8f);
        go.SetActive(false);
        go.SetActive(true);
        // By now 1.6 seconds have passed in total, more than the one-second wait, yet the object
        // is still active because enabling restarted the count. Another 0.3 makes 1.1 since then,
        // and it goes.
        engine.RunSeconds(0.8f);
        Assert.True(go.activeSelf);
        engine.RunSeconds(0.3f);
        Assert.False(go.activeSelf);
    }
}
