/*
 * Checks the values, events and positions of sliders, scrollbars, toggles, scroll lists and canvas
 * groups under touch and wheel input. MakeSlider and MakeList build widgets with a fixed geometry
 * from which the expected numbers follow, while Drag and UIRig.Tap step the host between changes
 * of a finger. Value listeners are added after the widget is set up, so the lists they fill hold
 * just the changes made by input.
 */
namespace Engine.Tests.UI;

public class WidgetTests
{
    static Slider MakeSlider(Transform parent, float min, float max, bool whole)
    {
        // A 1000-unit track from x = 40 to x = 1040 at y = 500.
        var track = UIFactory.Image(parent, "Slider", Vector2.Zero, new Vector2(540, 500), new Vector2(1000, 60), Color.gray);
        var s = track.gameObject.AddComponent<Slider>();
        s.minValue = min;
        s.maxValue = max;
        s.wholeNumbers = whole;
        return s;
    }

    [Theory]
    [InlineData(0f, 4f, true, 40f, 0f)]
    [InlineData(0f, 4f, true, 160f, 0f)]
    [InlineData(0f, 4f, true, 200f, 1f)]
    [InlineData(0f, 4f, true, 690f, 3f)]
    [InlineData(0f, 4f, true, 1040f, 4f)]
    [InlineData(0f, 1f, false, 290f, 0.25f)]
    [InlineData(2f, 10f, true, 540f, 6f)]
    public void A_slider_takes_the_value_under_the_finger(float min, float max, bool whole, float x, float expected)
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var slider = MakeSlider(canvas.transform, min, max, whole);
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);
        // The value is the finger's share of the track, scaled to the range and rounded for whole
        // numbers: x 160 is 0.12 of the track, 0.48 of 4, hence 0; x 200 gives 0.64, hence 1; x
        // 540 in the range 2 to 10 gives 2 + 0.5 * 8 = 6.
        UIRig.Tap(host, new Vector2(x, 500));
        Assert.Equal(expected, slider.value, 3);
        // A touch that gives the minimum, where the slider already stands, raises no event.
        Assert.Equal(expected == min ? [] : [expected], seen);
    }

    [Fact]
    public void A_slider_turned_to_player_2_runs_from_their_left()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var slider = MakeSlider(canvas.transform, 0, 1, false);
        slider.rectTransform.FacePlayer2();
        // On screen x 290 is a quarter along the track, which is three quarters along from the
        // side player 2 sees as left.
        UIRig.Tap(host, new Vector2(290, 500));
        Assert.Equal(0.75f, slider.value, 3);
    }

    [Fact]
    public void Dragging_a_whole_number_slider_steps_through_the_values()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var slider = MakeSlider(canvas.transform, 0, 4, true);
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);
        host.Input.TouchDown(1, new Vector2(60, 500));
        host.Step();
        // A move of 40 units is 0.16 of a value, so several frames land on the same whole number,
        // yet the event comes once per value. The last x is 1020, where 3.92 rounds to 4.
        for (float x = 60; x <= 1040; x += 40)
        {
            host.Input.TouchMove(1, new Vector2(x, 500));
            host.Step();
        }
        Assert.Equal([1f, 2f, 3f, 4f], seen);
    }

    [Theory]
    [InlineData(3, 60f, 0f)]
    [InlineData(3, 500f, 0.5f)]
    [InlineData(3, 700f, 0.5f)]
    [InlineData(3, 1000f, 1f)]
    [InlineData(0, 540f, 0.5f)]
    public void A_scrollbar_snaps_to_its_steps(int steps, float x, float expected)
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var bar = UIFactory.Image(canvas.transform, "Difficulty", Vector2.Zero, new Vector2(540, 500), new Vector2(1000, 60), Color.gray);
        var handle = UIFactory.Image(bar.transform, "Handle", Vector2.Zero, Vector2.Zero, Vector2.Zero, Color.white);
        // Touches pass the handle and reach the bar, which holds the Scrollbar.
        handle.raycastTarget = false;
        var s = bar.gameObject.AddComponent<Scrollbar>();
        s.handleRect = handle.rectTransform;
        s.size = 0.2f;
        s.numberOfSteps = steps;
        // Three steps allow 0, 0.5 and 1. x 700 is 0.66 along the track and goes to 0.5 as the
        // nearest; with 0 steps there is no snapping, and the middle of the track gives 0.5.
        UIRig.Tap(host, new Vector2(x, 500));
        Assert.Equal(expected, s.value, 3);
        // The handle covers its share of the track at the value's place.
        Assert.Equal(expected * 0.8f, handle.rectTransform.anchorMin.X, 3);
        Assert.Equal(expected * 0.8f + 0.2f, handle.rectTransform.anchorMax.X, 3);
    }

    [Fact]
    public void A_toggle_flips_on_each_click_and_reports_it()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var box = UIFactory.Image(canvas.transform, "Sound", Vector2.Zero, new Vector2(200, 200), new Vector2(100, 100), Color.white);
        var check = UIFactory.Image(box.transform, "Check", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60, 60), Color.green);
        var toggle = box.gameObject.AddComponent<Toggle>();
        toggle.graphic = check;
        var seen = new List<bool>();
        toggle.onValueChanged.AddListener(seen.Add);
        UIRig.Tap(host, new Vector2(200, 200));
        UIRig.Tap(host, new Vector2(200, 200));
        Assert.Equal([true, false], seen);
        Assert.False(check.enabled);
    }

    static (ScrollRect scroll, RectTransform content) MakeList(Transform parent, ScrollMovementType movement, bool inertia)
    {
        // An 800-high window over 2000-high content whose top starts at the window's top.
        var view = UIFactory.Image(parent, "List", Vector2.Zero, new Vector2(540, 900), new Vector2(600, 800), Color.white);
        var content = UIFactory.Rect(view.transform, "Content", new Vector2(0.5f, 1), Vector2.Zero, new Vector2(600, 2000));
        // With pivot and anchor both at the top, anchoredPosition.Y is the distance scrolled: 0 at
        // the start and 2000 - 800 = 1200 at the end. The position is set after the pivot so that
        // zero means the top edges meet.
        content.pivot = new Vector2(0.5f, 1);
        content.anchoredPosition = Vector2.Zero;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.movementType = movement;
        scroll.inertia = inertia;
        return (scroll, content);
    }

    /// <summary>
    /// Moves the finger in equal parts, one per frame, so fewer steps over the same distance make a
    /// faster drag, which matters with inertia. The finger is lifted at its last place without
    /// moving further.
    /// </summary>
    static void Drag(HeadlessHost host, Vector2 from, Vector2 by, int steps)
    {
        host.Input.TouchDown(1, from);
        host.Step();
        for (int i = 1; i <= steps; i++)
        {
            host.Input.TouchMove(1, from + by * i / steps);
            host.Step();
        }
        host.Input.TouchUp(1);
        host.Step();
    }

    [Theory]
    [InlineData(-2f, 320f)]
    [InlineData(-20f, 1200f)]
    [InlineData(3f, 0f)]
    public void The_mouse_wheel_scrolls_the_list_under_it_and_stops_at_the_ends(float notches, float expectedY)
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var (_, content) = MakeList(canvas.transform, ScrollMovementType.Clamped, inertia: false);
        // Turned towards the user the wheel shows what lies below: the content rises.
        host.Input.Wheel(notches, new Vector2(540, 900));
        // A notch is worth 160 units, so -2 gives 320. Twenty would give 3200 and stop at 1200;
        // three the other way would go below the start and stay at 0.
        host.Step(2);
        Assert.Equal(expectedY, content.anchoredPosition.Y, 2);

        // Over nothing that scrolls, the wheel moves nothing.
        host.Input.Wheel(-2f, new Vector2(1000, 100));
        host.Step(2);
        Assert.Equal(expectedY, content.anchoredPosition.Y, 2);
    }

    [Fact]
    public void Dragging_a_list_moves_its_content_with_the_finger()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var (scroll, content) = MakeList(canvas.transform, ScrollMovementType.Clamped, inertia: false);
        Drag(host, new Vector2(540, 700), new Vector2(0, 400), 10);
        Assert.Equal(400, content.anchoredPosition.Y, 2);
        Assert.Equal(0, content.anchoredPosition.X);
        // Without inertia the content must rest where the finger left it.
        host.Step(30);
        Assert.Equal(400, content.anchoredPosition.Y, 2);
        // The normalized position is 1 at the top and falls to 0 over the 1200-unit range.
        Assert.Equal(1 - 400f / 1200f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_clamped_list_stops_at_its_ends()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var (_, content) = MakeList(canvas.transform, ScrollMovementType.Clamped, inertia: false);
        Drag(host, new Vector2(540, 600), new Vector2(0, -300), 6);
        Assert.Equal(0, content.anchoredPosition.Y, 2);
        // One drag of 760 falls short of the 1200 available; two ask for 1520, so the second has
        // to be stopped by the end of the list.
        Drag(host, new Vector2(540, 520), new Vector2(0, 760), 8);
        Drag(host, new Vector2(540, 520), new Vector2(0, 760), 8);
        Assert.Equal(1200, content.anchoredPosition.Y, 2);
    }

    [Fact]
    public void A_flicked_list_glides_on_slows_down_and_springs_back_inside()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var (scroll, content) = MakeList(canvas.transform, ScrollMovementType.Elastic, inertia: true);
        // The finger covers 75 units a frame, which gives the list its speed at release.
        Drag(host, new Vector2(540, 600), new Vector2(0, 300), 4);
        float atRelease = content.anchoredPosition.Y;
        host.Step(10);
        Assert.True(content.anchoredPosition.Y > atRelease + 50, $"no glide: {atRelease} -> {content.anchoredPosition.Y}");
        host.RunSeconds(8);
        // The speed must come to exactly zero, not just a small value; the range below then allows
        // half a unit past the end.
        Assert.Equal(Vector2.Zero, scroll.velocity);
        Assert.InRange(content.anchoredPosition.Y, 0, 1200.5f);
    }

    [Fact]
    public void A_button_inside_a_list_is_not_clicked_by_a_drag()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var (_, content) = MakeList(canvas.transform, ScrollMovementType.Clamped, inertia: false);
        var (_, clicks) = UIRig.CountingButton(content, "Item", new Vector2(300, -400), new Vector2(500, 150), new Vector2(0, 1));
        clicks.Clear();
        var itemAt = content.GetChild(0).GetComponent<RectTransform>()!.ScreenCenter;
        // The content carries the button along, so the finger is still over it when lifted, and it
        // is the drag that cancels the click. The button's place is read again for the tap because
        // it has moved by 200.
        Drag(host, itemAt, new Vector2(0, 200), 5);
        Assert.Empty(clicks);
        UIRig.Tap(host, content.GetChild(0).GetComponent<RectTransform>()!.ScreenCenter);
        Assert.Equal(["Item"], clicks);
    }

    [Fact]
    public void A_canvas_group_fades_and_locks_what_is_under_it()
    {
        using var host = new HeadlessHost { RecordDrawing = true };
        var canvas = UIFactory.Canvas("Canvas");
        var panel = UIFactory.Panel(canvas.transform, "Menu");
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var (button, clicks) = UIRig.CountingButton(panel, "Play", new Vector2(300, 400), new Vector2(200, 100));
        group.alpha = 0.5f;
        // The group acts on the button from the parent: the button's own interactable flag is not
        // touched, yet IsInteractable returns false until the group is switched back.
        group.interactable = false;
        UIRig.Tap(host, new Vector2(300, 400));
        Assert.Empty(clicks);
        Assert.False(button.IsInteractable());
        var drawn = host.Draw.Commands.ToArray().Single(c => c.Kind == DrawKind.RoundedRect);
        Assert.True(drawn.Paint.Fill.A.a <= 0.5f);
        group.interactable = true;
        UIRig.Tap(host, new Vector2(300, 400));
        Assert.Equal(["Play"], clicks);
    }
}
