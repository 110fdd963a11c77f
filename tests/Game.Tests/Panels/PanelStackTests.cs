/*
 * Checks the order in which panels show and hide, alone and in a stack, and how the alert panel
 * answers. Test panels write each hook they receive into one shared list, so an expected sequence
 * covers several panels at once. A fresh headless host runs for each test, and it has to be
 * stepped only where an animation takes time. Errors logged by the engine are collected by a
 * listener, which Dispose removes along with other static state.
 */
using Engine;

namespace Game.Tests.Panels;

public sealed class PanelStackTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];
    private readonly List<string> _errors = [];

    public PanelStackTests()
    {
        Debug.writeToConsole = false;
        // Errors go to a list and not to the console, so that a test can provoke a failure and
        // read its message.
        Debug.AddListener(Listen);
    }

    private void Listen(LogType t, string m) { if (t == LogType.Error) _errors.Add(m); }

    public void Dispose()
    {
        Debug.RemoveListener(Listen);
        Debug.writeToConsole = true;
        // The instance is static. The alert test begins by expecting that there is none, so one
        // left behind would change its result.
        AlertPanel._instance = null;
        _host.Dispose();
    }

    /// <summary>Records its four hooks as "name:will-show" and so on.</summary>
    private sealed class Plain : PanelController
    {
        public List<string>? Calls;
        public override void panelWillShow() => Calls!.Add(name + ":will-show");
        public override void panelDidShow() => Calls!.Add(name + ":did-show");
        public override void panelWillHide() => Calls!.Add(name + ":will-hide");
        public override void panelDidHide() => Calls!.Add(name + ":did-hide");
    }

    /// <summary>
    /// Records the same hooks as Plain on a panel that can have show and hide animations. With
    /// FailOnShow it throws from the first hook, after recording it.
    /// </summary>
    private sealed class Animated : AnimatedPanel
    {
        public List<string>? Calls;
        public bool FailOnShow;
        public override void panelWillShow()
        {
            Calls!.Add(name + ":will-show");
            if (FailOnShow) throw new InvalidOperationException("no art");
        }
        public override void panelDidShow() => Calls!.Add(name + ":did-show");
        public override void panelWillHide() => Calls!.Add(name + ":will-hide");
        public override void panelDidHide() => Calls!.Add(name + ":did-hide");
    }

    /// <summary>
    /// Alpha decides whether a panel counts as showing: 0 starts it hidden, ready to be pushed, and
    /// 1 starts it visible. The shared list has to be set before any hook runs, as the hooks write
    /// to it without a null check.
    /// </summary>
    private T Panel<T>(string name, float alpha = 0) where T : PanelController, new()
    {
        var go = new GameObject(name);
        var p = go.AddComponent<T>();
        p.alpha = alpha;
        if (p is Plain plain) plain.Calls = _calls;
        if (p is Animated animated) animated.Calls = _calls;
        return p;
    }

    [Fact]
    public void Pushing_over_a_plain_panel_hides_it_and_pushes_the_new_one()
    {
        var stack = new GameObject("Stack").AddComponent<PanelStack>();
        var a = Panel<Plain>("A");
        var b = Panel<Plain>("B");
        stack.pushPanel(a);
        stack.pushPanel(b);
        // The old panel finishes hiding before the new one begins to show; popping runs the same
        // way in reverse.
        Assert.Equal(["A:will-show", "A:did-show", "A:will-hide", "A:did-hide", "B:will-show", "B:did-show"], _calls);
        Assert.Same(b, stack.currentPanel);
        Assert.Same(stack, b.parentStack);
        Assert.False(a.gameObject.activeSelf);
        _calls.Clear();
        stack.PopPanel();
        Assert.Equal(["B:will-hide", "B:did-hide", "A:will-show", "A:did-show"], _calls);
        Assert.Same(a, stack.currentPanel);
    }

    [Fact]
    public void Pushing_over_an_animated_panel_changes_over_when_its_hide_starts()
    {
        var stack = new GameObject("Stack").AddComponent<PanelStack>();
        var a = Panel<Animated>("A");
        var b = Panel<Animated>("B");
        stack.pushPanel(a);
        Assert.True(a.blocksRaycasts);
        stack.pushPanel(b);
        // Without a hide animation, A completes its hide at once, so the order is the same as for
        // plain panels and no step is needed.
        Assert.Equal(["A:will-show", "A:did-show", "A:will-hide", "A:did-hide", "B:will-show", "B:did-show"], _calls);
        Assert.Equal(2, stack.count);

        // With a fade-out, B waits for the fade to start before it replaces A.
        var fade = b.gameObject.AddComponent<FadeOutAnimation>();
        b.hideAnimation = fade;
        var c = Panel<Animated>("C");
        _calls.Clear();
        stack.pushPanel(c);
        // Before the first step only the first hide hook has run; C has not been touched yet.
        Assert.Equal(["B:will-hide"], _calls);
        for (int i = 0; i < 30; i++) _host.Step();
        // C shows as soon as the fade has started, and B reports that it is hidden only when the
        // fade ends, so this did-hide comes last.
        Assert.Equal(["B:will-hide", "C:will-show", "C:did-show", "B:did-hide"], _calls);
        Assert.Same(c, stack.currentPanel);
    }

    [Fact]
    public void Showing_a_visible_panel_does_nothing_and_skips_its_finish_callback()
    {
        // The panel starts with alpha 1, so show has nothing to do and returns without calling
        // back. Code that waits for the finish callback of show cannot count on it; the hide below
        // does call it.
        var a = Panel<Plain>("A", alpha: 1);
        bool finished = false;
        a.show(null, () => finished = true);
        Assert.False(finished);
        Assert.Empty(_calls);
        a.hide(null, () => finished = true);
        Assert.True(finished);
    }

    [Fact]
    public void Pop_to_top_on_three_hides_two_and_shows_the_bottom_only_when_hidden()
    {
        var stack = new GameObject("Stack").AddComponent<PanelStack>();
        var (a, b, c) = (Panel<Plain>("A"), Panel<Plain>("B"), Panel<Plain>("C"));
        stack.pushPanel(a);
        // Unlike pushPanel, this leaves the panel beneath visible. That is why popping to the top
        // runs no show hooks on A the first time.
        stack.pushPanelOnTop(b);
        stack.pushPanelOnTop(c);
        _calls.Clear();
        stack.PopToTop();
        Assert.Equal(["C:will-hide", "C:did-hide", "B:will-hide", "B:did-hide"], _calls);
        Assert.Same(a, stack.currentPanel);
        // Hides A directly while it stays in the stack, so that the next PopToTop has to show it
        // again.
        a.hide(null, null);
        stack.pushPanelOnTop(b);
        _calls.Clear();
        stack.PopToTop();
        Assert.Equal(["B:will-hide", "B:did-hide", "A:will-show", "A:did-show"], _calls);
    }

    [Fact]
    public void Popping_down_to_a_panel_and_popping_an_empty_stack()
    {
        var stack = new GameObject("Stack").AddComponent<PanelStack>();
        // Both calls on an empty stack must simply return, as must PopPanel(a) below for a panel
        // that was never pushed.
        stack.PopPanel();
        stack.PopToTop();
        var (a, b, c) = (Panel<Plain>("A"), Panel<Plain>("B"), Panel<Plain>("C"));
        stack.PopPanel(a);
        stack.pushPanel(a);
        stack.pushPanelOnTop(b);
        stack.pushPanelOnTop(c);
        _calls.Clear();
        // The named panel is removed too: from A, B, C this takes off C and then B, leaving A on
        // top.
        stack.PopPanel(b);
        Assert.Equal(["C:will-hide", "C:did-hide", "B:will-hide", "B:did-hide"], _calls);
        Assert.Same(a, stack.currentPanel);
        Assert.True(a.isShowing);
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_panel_still_shows()
    {
        var a = Panel<Animated>("A");
        ((Animated)a).FailOnShow = true;
        bool finished = false;
        a.show(null, () => finished = true);
        // The exception is caught, so the show carries on: the finish callback runs and alpha
        // reaches 1. The single logged error starts with the exception's message.
        Assert.True(finished);
        Assert.Equal(1, a.alpha);
        Assert.StartsWith("PanelWillShow Failed no art\n ", Assert.Single(_errors));
    }

    [Fact]
    public void A_fading_panel_calls_start_then_finish_around_its_tween()
    {
        var a = Panel<Animated>("A");
        var fade = a.gameObject.AddComponent<FadeInAnimation>();
        fade.duration = 0.2f;
        a.showAnimation = fade;
        var order = new List<string>();
        a.show(() => order.Add("start"), () => order.Add("finish"));
        // With an animation, even the start callback waits for a later frame, so nothing has been
        // called when show returns.
        Assert.Empty(order);
        // Thirty steps outlast the fade of 0.2 seconds.
        for (int i = 0; i < 30; i++) _host.Step();
        Assert.Equal(["start", "finish"], order);
        Assert.Equal(1, a.alpha, 3);
        Assert.True(a.blocksRaycasts);
    }

    /// <summary>
    /// Builds an alert with each button, label and object that the tests read. Creating the
    /// component is enough for the static Show methods to find it, and alpha 0 makes it start
    /// hidden.
    /// </summary>
    private AlertPanel Alert()
    {
        var go = new GameObject("Alert");
        var alert = go.AddComponent<AlertPanel>();
        alert.alpha = 0;
        Button MakeButton(string n) => new GameObject(n).AddComponent<Button>();
        alert.okButton = MakeButton("Ok");
        alert.cancelButton = MakeButton("Cancel");
        alert.okButtonWithoutCancel = MakeButton("OkAlone");
        alert.header = new GameObject("Header");
        alert.blocker = new GameObject("Blocker");
        alert.headerLabel = new GameObject("HeaderLabel").AddComponent<Text>();
        alert.textLabel = new GameObject("TextLabel").AddComponent<Text>();
        alert.okTextLabel = new GameObject("OkLabel").AddComponent<Text>();
        alert.cancelTextLabel = new GameObject("CancelLabel").AddComponent<Text>();
        return alert;
    }

    [Fact]
    public void An_alert_without_an_instance_is_ignored_and_one_with_it_answers_once()
    {
        // With no instance the request is dropped. The callback throws, so the test would fail if
        // it were called.
        AlertPanel.Show("Nobody", _ => throw new InvalidOperationException(), true);
        var alert = Alert();
        var answers = new List<bool>();
        AlertPanel.Show("Quit the match?", answers.Add, true);
        Assert.True(alert.isShowing);
        // This form of Show takes no header, so the header object is off; the last argument, true,
        // asks for a cancel button next to OK.
        Assert.False(alert.header!.activeSelf);
        Assert.True(alert.okButton!.gameObject.activeSelf && alert.cancelButton!.gameObject.activeSelf);
        Assert.False(alert.okButtonWithoutCancel!.gameObject.activeSelf);
        Assert.Equal(("Quit the match?", "OK", "Cancel"), (alert.textLabel!.text, alert.okTextLabel!.text, alert.cancelTextLabel!.text));
        // Cancel answers false and closes both the blocker and the alert; the list then holds
        // exactly one answer.
        alert.Cancel();
        Assert.Equal([false], answers);
        Assert.False(alert.blocker!.activeSelf);
        Assert.False(alert.gameObject.activeSelf);

        // An empty header also keeps the header object off, and false brings up the single button
        // that has no cancel beside it.
        AlertPanel.ShowYesNo("", "Sure?", answers.Add, false);
        Assert.False(alert.header.activeSelf);
        Assert.Equal("YES", alert.okTextLabel.text);
        Assert.True(alert.okButtonWithoutCancel.gameObject.activeSelf);
        alert.Ok();
        Assert.Equal([false, true], answers);
    }
}
