/*
 * Checks coroutines and named, timed calls against the frame loop. StartCoroutine runs a routine
 * at once up to its first yield, and each later resume happens inside host.Step or RunSeconds, so
 * expected counts are usually one plus the number of frames. Marks gives simple before and after
 * entries, while local iterator functions count their own resumes. Routines belong to the
 * component that started them: hiding its object ends them, whereas calls made by InvokeRepeating
 * survive hiding.
 */
using System.Collections;

namespace Engine.Tests.Core;

public class RoutineTests
{
    sealed class Runner : MonoBehaviour { }

    static Runner NewRunner() => new GameObject("runner").AddComponent<Runner>();

    /// <summary>
    /// Writes \"begin\" when started and \"after\" only when the given wait is over, so the
    /// presence of \"after\" tells whether the routine has resumed.
    /// </summary>
    static IEnumerator Marks(List<string> log, object? wait)
    {
        log.Add("begin");
        yield return wait;
        log.Add("after");
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        NewRunner().StartCoroutine(Marks(log, null));
        Assert.Equal(["begin"], log);
        host.Step();
        Assert.Equal(["begin", "after"], log);
    }

    [Theory]
    // scale, wait seconds, frames at 60 fps until it resumes
    [InlineData(1f, 0.01f, 1)]
    [InlineData(1f, 1f, 60)]
    [InlineData(1.5f, 1f, 40)]
    [InlineData(1f, 0f, 1)]
    public void Scaled_waits_resume_on_the_first_frame_past_their_time(float scale, float seconds, int frames)
    {
        using var host = new HeadlessHost();
        Time.timeScale = scale;
        var log = new List<string>();
        NewRunner().StartCoroutine(Marks(log, new WaitForSeconds(seconds)));
        // Stops one frame short to prove the wait does not end early; the next step must then end
        // it. At scale 1.5 a frame adds 1.5 / 60 = 0.025 s, so one second takes 40 frames. When
        // frames is 1 this runs no frame at all, which shows that even a zero wait is not passed
        // inside StartCoroutine.
        host.Step(frames - 1);
        Assert.DoesNotContain("after", log);
        host.Step();
        Assert.Contains("after", log);
    }

    [Fact]
    public void Scaled_waits_freeze_at_time_scale_zero_while_real_time_waits_go_on()
    {
        using var host = new HeadlessHost();
        // Scaled time stands still from here on, so the first wait can never end, while the 0.5 s
        // real-time wait fits well within the 2 s that are run.
        Time.timeScale = 0;
        var scaled = new List<string>();
        var real = new List<string>();
        var r = NewRunner();
        r.StartCoroutine(Marks(scaled, new WaitForSeconds(0.5f)));
        r.StartCoroutine(Marks(real, new WaitForSecondsRealtime(0.5f)));
        host.RunSeconds(2);
        Assert.DoesNotContain("after", scaled);
        Assert.Contains("after", real);
    }

    [Fact]
    public void A_routine_resumes_at_most_once_per_frame()
    {
        using var host = new HeadlessHost();
        int steps = 0;
        IEnumerator Spin() { while (true) { steps++; yield return new WaitForSeconds(0); } }
        NewRunner().StartCoroutine(Spin());
        host.Step(5);
        // One pass inside StartCoroutine plus one in each of the five frames. If a zero wait could
        // finish in the frame that began it, the endless loop would never give control back.
        Assert.Equal(6, steps);
    }

    [Fact]
    public void Conditions_end_of_frame_fixed_step_and_nested_routines_are_waited_for()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        bool flag = false;
        var r = NewRunner();
        IEnumerator Child() { yield return null; yield return null; log.Add("child done"); }
        IEnumerator Parent()
        {
            yield return new WaitUntil(() => flag);
            log.Add("until");
            yield return new WaitForEndOfFrame();
            log.Add("eof");
            yield return new WaitForFixedUpdate();
            log.Add("fixed");
            yield return r.StartCoroutine(Child());
            log.Add("parent done");
        }
        r.StartCoroutine(Parent());
        // The condition is false for three frames, so the routine must still be held at its first
        // wait.
        host.Step(3);
        Assert.Empty(log);
        flag = true;
        host.Step();
        // The condition is met and the end of the frame reached within a single step, since
        // waiting for the end of a frame does not cost another frame.
        Assert.Equal(["until", "eof"], log);
        // The step is 0.02 s long so that a fixed step falls due and releases WaitForFixedUpdate.
        host.Step(1, 0.02f);
        Assert.Equal("fixed", log[2]);
        // The parent waits on the handle of the child, which itself yields twice, so \"child
        // done\" must come before \"parent done\". Four frames are enough for both.
        host.Step(4);
        Assert.Equal(["until", "eof", "fixed", "child done", "parent done"], log);
    }

    [Fact]
    public void Hiding_the_owner_stops_its_routines_but_disabling_does_not()
    {
        using var host = new HeadlessHost();
        int ticks = 0;
        IEnumerator Tick() { while (true) { ticks++; yield return null; } }

        var disabled = NewRunner();
        disabled.StartCoroutine(Tick());
        disabled.enabled = false;
        host.Step(3);
        // One tick from the start and one for each of the three frames: disabling the component
        // leaves its routine running.
        Assert.Equal(4, ticks);

        ticks = 0;
        var hidden = NewRunner();
        hidden.StartCoroutine(Tick());
        // The first runner still adds to the same counter, so it is removed here; destruction
        // waits for the end of the next frame, which allows it one more tick. Showing the second
        // object again must not revive its routine.
        Object.Destroy(disabled.gameObject);
        hidden.gameObject.SetActive(false);
        host.Step(3);
        hidden.gameObject.SetActive(true);
        host.Step(3);
        Assert.Equal(2, ticks); // one from the start, one from the frame that destroyed the other runner
    }

    [Fact]
    public void A_handle_stops_one_routine_and_stop_all_stops_the_rest()
    {
        using var host = new HeadlessHost();
        int a = 0, b = 0, c = 0;
        IEnumerator Count(Action inc) { while (true) { inc(); yield return null; } }
        var r = NewRunner();
        var ha = r.StartCoroutine(Count(() => a++));
        r.StartCoroutine(Count(() => b++));
        var other = NewRunner();
        other.StartCoroutine(Count(() => c++));
        r.StopCoroutine(ha);
        host.Step(2);
        r.StopAllCoroutines();
        host.Step(2);
        // a ran only inside StartCoroutine before its handle was stopped. b adds two frames, 1 + 2
        // = 3, before StopAllCoroutines. c belongs to another component, which that call does not
        // touch, and reaches 1 + 4 = 5.
        Assert.Equal((1, 3, 5), (a, b, c));
    }

    [Fact]
    public void Invoke_and_invoke_repeating_call_by_name_in_scaled_time()
    {
        using var host = new HeadlessHost();
        var r = new GameObject().AddComponent<InvokeTarget>();
        r.Invoke(nameof(InvokeTarget.Once), 0.5f);
        r.InvokeRepeating(nameof(InvokeTarget.Again), 0.1f, 0.25f);
        host.RunSeconds(1.0f);
        Assert.Equal(1, r.OnceCalls);
        Assert.Equal(4, r.AgainCalls); // 0.1, 0.35, 0.6, 0.85
        // Cancels by name, so only the repeating call is affected; the single call has already run
        // and is over.
        r.CancelInvoke(nameof(InvokeTarget.Again));
        host.RunSeconds(1.0f);
        Assert.Equal(4, r.AgainCalls);
        Assert.False(r.IsInvoking(nameof(InvokeTarget.Again)));
    }

    [Fact]
    public void A_repeating_call_held_while_its_object_is_hidden_does_not_catch_up_in_a_burst()
    {
        using var host = new HeadlessHost();
        var r = new GameObject().AddComponent<InvokeTarget>();
        r.InvokeRepeating(nameof(InvokeTarget.Again), 1f, 1f);
        r.gameObject.SetActive(false);
        // The calls due at 1, 2, 3, 4 and 5 s pass while the object is hidden. They are dropped
        // rather than queued, and the schedule keeps its whole-second rhythm instead of restarting
        // when the object is shown.
        host.RunSeconds(5.5f);
        r.gameObject.SetActive(true);
        // Five frames bring the time to about 5.58 s, where a burst of missed calls would show.
        // The next 0.5 s crosses 6 s, which gives exactly one call.
        host.Step(5);
        Assert.Equal(0, r.AgainCalls);
        host.RunSeconds(0.5f); // the next call falls at 6 s
        Assert.Equal(1, r.AgainCalls);
        Assert.True(r.IsInvoking(nameof(InvokeTarget.Again)));
    }

    sealed class InvokeTarget : MonoBehaviour
    {
        public int OnceCalls, AgainCalls;
        public void Once() => OnceCalls++;
        public void Again() => AgainCalls++;
    }
}
