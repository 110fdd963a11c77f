/*
 * Checks that an Animator plays clips, fires their events and follows its controller's transitions
 * at exact frame times. Each test starts a HeadlessHost, then calls Rig, which builds the player
 * object and gives its animator the state graph from Controller. The test sets parameters or calls
 * Play, moves the clock with host.Step, and reads the state, the transform or the Receiver's log.
 * The frame that enters a state already advances its clip by one step, and the expected times
 * count on that.
 */
namespace Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Steps of 0.05 s land on the keys and events at 0.25 s and 0.5 s, while the tween time of
    /// 0.12 s falls between two frames.
    /// </summary>
    const float Dt = 0.05f;

    /// <summary>Receives the clip's events and notes when each came.</summary>
    sealed class Receiver : MonoBehaviour
    {
        public readonly List<string> Log = new();
        void WinGame() => Log.Add($"WinGame@{Time.time:0.00}");
        void Step(int n) => Log.Add($"Step{n}@{Time.time:0.00}");
        void Shout(AnimationEvent e) => Log.Add($"{e.stringParameter}@{Time.time:0.00}");
    }

    /// <summary>
    /// Idle is added first and is the state the tests expect to start in. Win has no stated length:
    /// it ends at its last key, 0.5 s, which is also when its end event fires.
    /// </summary>
    static AnimatorController Controller()
    {
        var idle = new AnimationClip("Idle", 1f, loop: true).Scale("", 0, 1f).Scale("", 0.5f, 1.2f).Scale("", 1f, 1f);
        var win = new AnimationClip("Win")
            .Position("Crown", 0, new Vector3(0, 0, 0))
            .Position("Crown", 0.5f, new Vector3(0, 100, 0))
            .Event(0.25f, "Step", 1)
            .Event(0.25f, "Shout", "hooray")
            .EndEvent("WinGame");
        var c = new AnimatorController("Player")
            .Parameter("Win", AnimatorControllerParameterType.Trigger)
            .Parameter("Sad", AnimatorControllerParameterType.Bool)
            .Parameter("Score", AnimatorControllerParameterType.Int);
        c.State("Idle", idle);
        c.State("Win", win);
        c.State("Lose", new AnimationClip("Lose", 0.5f).Alpha("", 0, 1).Alpha("", 0.5f, 0));
        c.State("Big", new AnimationClip("Big", 0.5f).Tween(0.12f, go => go.transform.DOScale(3f, 0.2f).SetEase(Ease.Linear)));
        c.Transition("Idle", "Win").WhenTrigger("Win");
        // Sad stays true after the move, yet Lose must not be entered again on each frame, or its
        // fade would never get past the first step.
        c.AnyState("Lose").WhenBool("Sad", true);
        // Both conditions must hold: the clip has played through once and Score is above 2. A
        // Score of 2 is not enough.
        c.Transition("Win", "Idle").AfterExitTime(1f).When(AnimatorConditionMode.Greater, "Score", 2);
        return c;
    }

    /// <summary>
    /// The parts match what the clips address: the empty path is the animator's own object, "Crown"
    /// is a child found by name, Alpha needs the SpriteRenderer, and the events reach the Receiver
    /// beside the animator.
    /// </summary>
    static (Animator anim, Receiver rec, Transform crown) Rig()
    {
        var go = new GameObject("Player");
        go.AddComponent<SpriteRenderer>();
        var crown = new GameObject("Crown").transform;
        crown.SetParent(go.transform);
        var rec = go.AddComponent<Receiver>();
        var anim = go.AddComponent<Animator>();
        anim.runtimeAnimatorController = Controller();
        return (anim, rec, crown);
    }

    /// <summary>
    /// Five steps reach 0.25 s, half way from scale 1 to 1.2, so 1.1. Twenty more add exactly one
    /// loop: the scale is the same again, but normalizedTime keeps counting past 1 to 1.25.
    /// </summary>
    [Fact]
    public void The_default_state_loops_its_keys()
    {
        using var host = new HeadlessHost();
        var (anim, _, _) = Rig();
        host.Step(5, Dt);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.Equal(1.1f, anim.transform.localScale.X, 3);
        host.Step(20, Dt);
        Assert.Equal(1.1f, anim.transform.localScale.X, 3);
        Assert.Equal(1.25f, anim.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
    }

    [Fact]
    public void A_trigger_moves_to_its_state_once_and_is_used_up()
    {
        using var host = new HeadlessHost();
        var (anim, rec, crown) = Rig();
        host.Step(3, Dt);
        anim.SetTrigger("Win");
        host.Step(1, Dt);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Win"));
        // Entered at 0.20 s, the clip's 0.25 s falls at 0.40 s and its end at 0.65 s.
        host.Step(3, Dt);
        // The clip stands at 0.20 s here, one frame short of its events.
        Assert.Empty(rec.Log);
        host.Step(1, Dt);
        Assert.Equal(50f, crown.localPosition.Y, 2);
        Assert.Equal(["Step1@0.40", "hooray@0.40"], rec.Log);
        host.Step(5, Dt);
        Assert.Equal(["Step1@0.40", "hooray@0.40", "WinGame@0.65"], rec.Log);
        Assert.Equal(100f, crown.localPosition.Y, 2);
        // Still in Win: the way back waits for the score, and the used trigger does not fire again.
        host.Step(10, Dt);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Win"));
        // The exit time was passed long ago and still counts, so the score alone now releases the
        // state on the next frame.
        anim.SetInteger("Score", 3);
        host.Step(1, Dt);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        host.Step(5, Dt);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.Single(rec.Log, l => l.StartsWith("WinGame"));
    }

    /// <summary>
    /// Both calls come before any step, so the animator first evaluates its transitions with the
    /// trigger already cleared.
    /// </summary>
    [Fact]
    public void A_reset_trigger_is_not_taken()
    {
        using var host = new HeadlessHost();
        var (anim, _, _) = Rig();
        anim.SetTrigger("Win");
        anim.ResetTrigger("Win");
        host.Step(5, Dt);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    /// <summary>
    /// Win is left after about 0.10 s, before its events at 0.25 s, so the log stays empty. Five
    /// frames in Lose make 0.25 s of a 0.5 s fade, hence alpha 0.5.
    /// </summary>
    [Fact]
    public void A_bool_leads_from_any_state_and_play_jumps_straight_in()
    {
        using var host = new HeadlessHost();
        var (anim, rec, _) = Rig();
        anim.Play("Win");
        host.Step(2, Dt);
        anim.SetBool("Sad", true);
        host.Step(5, Dt);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Lose"));
        Assert.Equal(0.5f, anim.GetComponent<SpriteRenderer>()!.color.a, 3);
        Assert.Empty(rec.Log);
    }

    [Fact]
    public void A_clip_can_start_a_tween_at_its_time()
    {
        using var host = new HeadlessHost();
        var (anim, _, _) = Rig();
        anim.Play("Big");
        host.Step(2, Dt);
        Assert.Equal(1f, anim.transform.localScale.X, 3);
        // Started on the frame that passes 0.12 s (0.15 s) and advanced on it.
        host.Step(3, Dt);
        // By 0.25 s the tween has run 0.15 s of its 0.2 s, so the scale is 1 + 2 * 0.75 = 2.5.
        Assert.Equal(2.5f, anim.transform.localScale.X, 2);
        host.Step(10, Dt);
        Assert.Equal(3f, anim.transform.localScale.X, 2);
    }
}
