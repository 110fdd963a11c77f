/*
 * Loads the demo scene into a headless host and plays it through simulated keys and touches. xUnit
 * builds a new instance for each test case, so the constructor gives each one a freshly loaded
 * scene and Dispose releases its host. The tests set input on the host, step frames so that the
 * scene can react, and then read components found by object name.
 */
using System.Numerics;
using Engine;
using PartyGame.Demo;

namespace Game.Tests.Showcase;

/// <summary>The engine showcase driven the way a player on the keyboard or with the mouse would.</summary>
public sealed class ShowcaseTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public ShowcaseTests()
    {
        Debug.writeToConsole = false;
        SceneManager.RegisterScene(DemoScene.Index, DemoScene.Name, DemoScene.Build);
        SceneManager.LoadScene(DemoScene.Index);
        _host.Step(3);
    }

    public void Dispose() => _host.Dispose();

    static RectTransform Rect(string name) => (RectTransform)GameObject.Find(name)!.transform;

    /// <summary>
    /// Keeps the key down for the given time, then runs two more frames so that the release is seen
    /// before the caller asserts or presses again.
    /// </summary>
    void Hold(KeyCode key, float seconds)
    {
        _host.Input.KeyDown(key);
        _host.RunSeconds(seconds);
        _host.Input.KeyUp(key);
        _host.Step(2);
    }

    [Theory]
    [InlineData(KeyCode.D, 1, 0)]
    [InlineData(KeyCode.A, -1, 0)]
    [InlineData(KeyCode.W, 0, 1)]
    public void Player_ones_keys_steer_the_puck_and_the_arena_holds_it(KeyCode key, int dx, int dy)
    {
        var puck = Rect("Puck");
        var steer = puck.GetComponent<SteeredPuck>()!;
        // Three seconds is long enough to reach the edge, so the puck must rest exactly on its
        // bounds: D gives (bounds.X, 0), A gives (-bounds.X, 0).
        Hold(key, 3f);
        var p = puck.anchoredPosition;
        Assert.Equal(new Vector2(dx * steer.bounds.X, dy * steer.bounds.Y), p);
    }

    [Fact]
    public void The_hold_pad_answers_to_F_and_the_sound_button_to_G()
    {
        var padText = Rect("HoldPad").GetComponentInChildren<Text>()!;
        _host.Input.KeyDown(KeyCode.F);
        _host.Step(3);
        Assert.Equal("PRESSED", padText.text);
        _host.Input.KeyUp(KeyCode.F);
        _host.Step(3);
        Assert.Equal("HOLD", padText.text);

        Hold(KeyCode.G, 0.1f);
        Hold(KeyCode.G, 0.1f);
        Assert.Equal(["Pop", "Coin", "Fanfare"], _host.Audio.Played.Select(p => p.Clip));
    }

    [Fact]
    public void A_click_on_the_toggle_locks_the_group_and_the_slider_keeps_whole_steps()
    {
        var group = Rect("Group").GetComponent<CanvasGroup>()!;
        var slider = Rect("Slider").GetComponent<Slider>()!;
        var dial = Rect("Dial").Find("Fill")!.GetComponent<Image>()!;

        var track = Rect("Slider");
        // Local x is measured from the middle of the track, so -0.3 of the width lies 0.2 along
        // it; 0.2 of four steps is 0.8, which rounds to 1, and the dial then shows 1/4.
        _host.Input.TouchDown(1, track.LocalToScreen(new Vector2(-track.rect.width * 0.3f, 0)));
        _host.Step(2);
        _host.Input.TouchUp(1);
        _host.Step(2);
        // A fifth of the way along snaps to the first of four steps.
        Assert.Equal(1f, slider.value);
        Assert.Equal(0.25f, dial.fillAmount);

        _host.Input.TouchDown(2, Rect("Toggle").ScreenCenter);
        _host.Step(2);
        _host.Input.TouchUp(2);
        // The alpha is read after half a second, when it has to have settled at 0.35.
        _host.RunSeconds(0.5f);
        Assert.False(group.interactable);
        Assert.Equal(0.35f, group.alpha, 3);
        Assert.False(slider.IsInteractable());
    }
}
