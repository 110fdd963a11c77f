/*
 * Checks single tweens: their easing curves, loops, delays, ends and order within a frame. Most
 * tests start a tween on a fresh object under a HeadlessHost, advance time with Run or host.Step,
 * and compare the value with one worked out by hand. Linear easing is set where an exact midway
 * value is checked, so that progress equals elapsed time over duration. The curve tests call
 * EaseCurve directly and need no host.
 */
namespace Engine.Tests.Tweens;

public class TweenTests
{
    const float Dt = 0.05f;

    /// <summary>
    /// Turns seconds into whole steps. Rounding matters because a quotient just under a whole
    /// number, such as 5.9999995, would lose a step if the cast alone cut it off.
    /// </summary>
    static void Run(HeadlessHost host, float seconds) => host.Step((int)MathF.Round(seconds / Dt), Dt);

    /// <summary>
    /// Lists the enum's values at run time, so an ease added later is tested without a change here.
    /// </summary>
    public static IEnumerable<object[]> AllEases() => Enum.GetValues<Ease>().Select(e => new object[] { e });

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, EaseCurve.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseCurve.Evaluate(ease, 1f));
        // The range is wider than 0 to 1 because some curves overshoot their ends on the way.
        Assert.InRange(EaseCurve.Evaluate(ease, 0.5f), -0.5f, 1.5f);
    }

    /// <summary>
    /// Worked values: OutQuad is 1 - 0.5² = 0.75, InOutCubic is 4 × 0.25³ = 0.0625, InSine is 1 -
    /// cos 45° = 0.29289, and OutBounce first touches 1 at 1/2.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.25f, 0.0625f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    public void Eases_follow_their_curves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, EaseCurve.Evaluate(ease, t), 4);

    /// <summary>
    /// With one second a loop, 2.25 is a quarter into the third loop, giving 2.5 for Restart and
    /// Yoyo. Yoyo at 1.25 is a quarter of the way back, 7.5. Incremental starts each loop where the
    /// last ended, so 2.5 gives 20 + 5 = 25. At 5 the tween has been over since 3 and holds its
    /// last value.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.5f, 5f)]
    [InlineData(LoopType.Restart, 1.5f, 5f)]
    [InlineData(LoopType.Restart, 2.25f, 2.5f)]
    [InlineData(LoopType.Yoyo, 1.5f, 5f)]
    [InlineData(LoopType.Yoyo, 1.25f, 7.5f)]
    [InlineData(LoopType.Yoyo, 2.25f, 2.5f)]
    [InlineData(LoopType.Incremental, 1.5f, 15f)]
    [InlineData(LoopType.Incremental, 2.5f, 25f)]
    [InlineData(LoopType.Restart, 5f, 10f)]
    [InlineData(LoopType.Yoyo, 5f, 10f)]
    [InlineData(LoopType.Incremental, 5f, 30f)]
    public void Three_loops_of_a_linear_move_pass_through_these_values(LoopType loop, float at, float x)
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Ball");
        var done = 0;
        go.transform.DOMoveX(10, 1f).SetEase(Ease.Linear).SetLoops(3, loop).OnComplete(() => done++);
        Run(host, at);
        Assert.Equal(x, go.transform.position.X, 3);
        Assert.Equal(at >= 3 ? 1 : 0, done);
    }

    [Fact]
    public void An_endless_yoyo_goes_on_for_ever()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Light");
        var t = go.transform.DOScale(2f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        Run(host, 100.25f);
        Assert.True(t.IsActive());
        // 100.25 seconds are 200.5 loops. After an even number of loops the scale grows again from
        // 1, so half a loop more gives 1.5. The tolerance is looser because 2005 small steps add
        // up rounding error.
        Assert.Equal(1.5f, go.transform.localScale.X, 2);
    }

    [Fact]
    public void Delay_relative_and_from_shape_the_path()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("A");
        a.transform.position = new Vector3(1, 0, 0);
        // SetRelative makes the 4 an offset from the start, so X goes from 1 to 5. With the delay
        // it moves from 0.5 to 1.5 seconds.
        a.transform.DOMoveX(4, 1f).SetEase(Ease.Linear).SetDelay(0.5f).SetRelative();
        var b = new GameObject("B");
        b.transform.localScale = Vector3.One;
        b.transform.DOScale(3f, 1f).SetEase(Ease.Linear).From();
        // From swaps the ends: the scale runs from 3 to the value it had, 1, and the jump to 3 is
        // made at once, before any step.
        Assert.Equal(3f, b.transform.localScale.X);
        Run(host, 0.5f);
        Assert.Equal(1f, a.transform.position.X, 3);
        Assert.Equal(2f, b.transform.localScale.X, 3);
        Run(host, 0.5f);
        Assert.Equal(3f, a.transform.position.X, 3);
        Run(host, 1f);
        Assert.Equal(5f, a.transform.position.X, 3);
        Assert.Equal(1f, b.transform.localScale.X, 3);
    }

    [Fact]
    public void Killing_stops_where_it_is_and_completing_jumps_to_the_end()
    {
        using var host = new HeadlessHost();
        var killed = new GameObject("Killed");
        var completed = new GameObject("Completed");
        var calls = new List<string>();
        killed.transform.DOMoveY(10, 1f).SetEase(Ease.Linear).OnComplete(() => calls.Add("killed"));
        completed.transform.DOMoveY(10, 1f).SetEase(Ease.Linear).SetId("intro").OnComplete(() => calls.Add("completed"));
        Run(host, 0.25f);
        // A kill by target matches the transform, as the tween was made on it, and returns how
        // many tweens it ended. Without complete, Y stays at the 2.5 reached after 0.25 seconds
        // and OnComplete is not called.
        Assert.Equal(1, DOTween.Kill(killed.transform));
        Assert.Equal(1, DOTween.Kill("intro", complete: true));
        Run(host, 1f);
        Assert.Equal(2.5f, killed.transform.position.Y, 3);
        Assert.Equal(10f, completed.transform.position.Y, 3);
        Assert.Equal(["completed"], calls);
        Assert.Equal(0, DOTween.TotalPlayingTweens());
    }

    [Fact]
    public void A_tween_dies_with_its_target()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Coin");
        var img = go.AddComponent<SpriteRenderer>();
        var move = go.transform.DOMoveX(10, 1f);
        // The two tweens have different targets, the transform and the renderer, and both targets
        // go when their one object is destroyed.
        var fade = img.DOFade(0, 1f);
        Run(host, 0.2f);
        Object.Destroy(go);
        Run(host, 0.1f);
        Assert.False(move.IsActive());
        Assert.False(fade.IsActive());
    }

    [Fact]
    public void A_new_tween_of_a_property_replaces_the_running_one()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Panel");
        var first = go.transform.DOMoveX(10, 1f);
        var scale = go.transform.DOScale(2f, 1f);
        Run(host, 0.2f);
        var second = go.transform.DOMoveX(-10, 1f);
        // SetOverwrite(false) is chained after DOMoveX has returned and still spares the second
        // tween, so the replacing can't take place inside DOMoveX itself.
        var alongside = go.transform.DOMoveX(-10, 1f).SetOverwrite(false);
        Run(host, 0.1f);
        Assert.False(first.IsActive());
        Assert.True(scale.IsActive());
        Assert.True(second.IsActive());
        Assert.True(alongside.IsActive());
    }

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(10, 0.5f)]
    [InlineData(4, 0f)]
    public void A_punch_swings_and_returns_to_the_start(int vibrato, float elasticity)
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Button");
        go.transform.localScale = new Vector3(2, 2, 1);
        go.transform.DOPunchScale(new Vector3(0.5f, 0.5f, 0), 1f, vibrato, elasticity);
        // The starting values lie outside the expected scales, so the first sample sets both.
        float max = 0, min = 10;
        for (int i = 0; i < 19; i++)
        {
            host.Step(1, Dt);
            max = MathF.Max(max, go.transform.localScale.X);
            min = MathF.Min(min, go.transform.localScale.X);
        }
        Assert.True(max > 2.2f, $"peak {max}");
        // Elasticity bounds the swing below the start: with 1 the scale may fall to 1.5, with 0.5
        // to 1.75, and with 0 not under 2.
        Assert.True(min >= 2f - 0.5f * elasticity - 1e-4f, $"low {min}");
        // The loop stopped at 0.95 seconds; two more steps pass the end at 1, after which the
        // start scale must be back exactly.
        host.Step(2, Dt);
        Assert.Equal(new Vector3(2, 2, 1), go.transform.localScale);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_settles_back()
    {
        using var host = new HeadlessHost();
        var cam = new GameObject("Camera");
        cam.transform.position = new Vector3(0, 0, -10);
        cam.transform.DOShakePosition(0.5f, 0.3f, 20);
        bool moved = false;
        for (int i = 0; i < 10; i++)
        {
            host.Step(1, Dt);
            var p = cam.transform.position;
            // The offset's length in the XY plane is bounded, not each axis alone, with a little
            // room for rounding.
            Assert.True(new Vector2(p.X, p.Y).Length() <= 0.3f + 1e-4f);
            moved |= p.X != 0 || p.Y != 0;
        }
        // One step beyond the 0.5 seconds makes sure the shake has ended even if the summed steps
        // fall just short.
        host.Step(1, Dt);
        Assert.True(moved);
        Assert.Equal(new Vector3(0, 0, -10), cam.transform.position);
    }

    [Fact]
    public void Unscaled_tweens_run_while_the_game_is_paused()
    {
        using var host = new HeadlessHost();
        var menu = new GameObject("Menu");
        var world = new GameObject("World");
        // SetUpdate(true) puts this tween on unscaled time, so it gets half way in 0.25 seconds
        // while the other stands still.
        menu.transform.DOMoveX(1, 0.5f).SetEase(Ease.Linear).SetUpdate(true);
        world.transform.DOMoveX(1, 0.5f).SetEase(Ease.Linear);
        Time.timeScale = 0;
        Run(host, 0.25f);
        Assert.Equal(0.5f, menu.transform.position.X, 3);
        Assert.Equal(0f, world.transform.position.X);
        // The time scale is static, so it is put back before the test ends.
        Time.timeScale = 1;
    }

    /// <summary>
    /// Notes the X position in both phases of a frame, so the log shows between which two the tween
    /// moved it.
    /// </summary>
    sealed class Watcher : MonoBehaviour
    {
        public readonly List<string> Log = new();
        protected override void Update() => Log.Add($"update {transform.position.X:0.0}");
        protected override void LateUpdate() => Log.Add($"late {transform.position.X:0.0}");
    }

    [Fact]
    public void Tweens_advance_after_update_and_before_late_update()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Ball");
        var w = go.AddComponent<Watcher>();
        // A step without a tween comes first and its entries are cleared, so the log holds only
        // the two tweened frames.
        host.Step(1, Dt);
        w.Log.Clear();
        go.transform.DOMoveX(1, 0.1f).SetEase(Ease.Linear);
        host.Step(2, Dt);
        // X changes by 0.5 a frame, and the change always shows up first in the late entry of the
        // same frame.
        Assert.Equal(["update 0.0", "late 0.5", "update 0.5", "late 1.0"], w.Log);
    }

    [Fact]
    public void A_number_tween_reports_each_value()
    {
        using var host = new HeadlessHost();
        var seen = new List<float>();
        float score = 0;
        DOTween.To(() => score, v => score = v, 100f, 0.2f).SetEase(Ease.Linear).OnUpdate(() => seen.Add(score));
        Run(host, 0.3f);
        // 0.2 seconds are four steps of 25 each. The run lasts six, so the list also shows that no
        // update is reported after the end.
        Assert.Equal([25f, 50f, 75f, 100f], seen.Select(v => MathF.Round(v, 2)));
    }
}
