/*
 * Drives the touch readers and the nested scroll lists with simulated fingers on a headless host.
 * Input queued on the host is seen by the code only after the next Step, so each test queues,
 * steps and then reads. The reader tests call TouchRun by hand to refresh a reader, while the
 * scroll tests build an outer and an inner list with Lists and move a finger across them with
 * Drag. The platform choice is a static delegate, so Dispose puts it back after a test has
 * replaced it.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Wyn;

public sealed class WynTouchTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose()
    {
        WynTouch.Platform = () => Application.platform;
        _host.Dispose();
    }

    [Fact]
    public void A_mouse_reader_made_in_the_press_frame_reads_began_and_one_made_later_reads_moved()
    {
        _host.Input.TouchDown(1, new Vector2(300, 400));
        _host.Step();
        var atPress = WynTouch.InitTouch(0);
        Assert.IsType<WynInputMouse>(atPress);
        Assert.Equal(WynTouchPhase.Began, atPress.phase);
        Assert.Equal(new Vector2(300, 400), atPress.position);
        // One step later the press is no longer new, so a reader made now starts at Moved although
        // the finger has not moved.
        _host.Step();
        Assert.Equal(WynTouchPhase.Moved, WynTouch.InitTouch(0).phase);
        Assert.True(WynTouch.TouchCheck());
        _host.Input.TouchUp(1);
        _host.Step();
        atPress.TouchRun();
        Assert.Equal(WynTouchPhase.Ended, atPress.phase);
        // The release frame still counts one touch; the count check and TouchCheck differ only by
        // the step that follows.
        Assert.Equal(1, WynTouch.touchCount());
        _host.Step();
        // With no touch left, running the reader again leaves its phase at Ended instead of
        // clearing it.
        atPress.TouchRun();
        Assert.Equal(WynTouchPhase.Ended, atPress.phase);
        Assert.False(WynTouch.TouchCheck());
    }

    [Fact]
    public void A_touch_reader_reads_nothing_until_run_then_follows_its_finger()
    {
        WynTouch.Platform = () => RuntimePlatform.Android;
        _host.Input.TouchDown(1, new Vector2(100, 200));
        _host.Step();
        var reader = WynTouch.InitTouch(0);
        Assert.IsType<WynInputTouch>(reader);
        // Unlike the mouse reader, this one takes no position when it is made; the first TouchRun
        // fills it in.
        Assert.Equal(Vector2.Zero, reader.position);
        reader.TouchRun();
        Assert.Equal(WynTouchPhase.Began, reader.phase);
        _host.Input.TouchMove(1, new Vector2(150, 200));
        _host.Step();
        reader.TouchRun();
        Assert.Equal(WynTouchPhase.Moved, reader.phase);
        Assert.Equal(new Vector2(150, 200), reader.position);
    }

    /// <summary>
    /// Builds a vertical list 800 high over 2000 of content, with a row 600 wide over 1800 of
    /// content inside it, so both have 1200 to scroll. Inertia is off in both, so the content does
    /// not glide on after the finger lifts.
    /// </summary>
    private (ScrollRect Outer, WynInnerScrollRect Inner) Lists()
    {
        var canvas = UIFactory.Canvas("Canvas");
        var view = UIFactory.Image(canvas.transform, "Outer", Vector2.Zero, new Vector2(540, 900), new Vector2(600, 800), Color.white);
        var content = UIFactory.Rect(view.transform, "Content", new Vector2(0.5f, 1), Vector2.Zero, new Vector2(600, 2000));
        content.pivot = new Vector2(0.5f, 1);
        var outer = view.gameObject.AddComponent<ScrollRect>();
        outer.content = content;
        outer.inertia = false;
        var row = UIFactory.Image(content, "Row", new Vector2(0.5f, 1), new Vector2(0, -200), new Vector2(600, 300), Color.grey);
        var rowContent = UIFactory.Rect(row.transform, "RowContent", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(1800, 300));
        rowContent.pivot = new Vector2(0, 0.5f);
        var inner = row.gameObject.AddComponent<WynInnerScrollRect>();
        inner.content = rowContent;
        inner.horizontal = true;
        inner.vertical = false;
        inner.inertia = false;
        // The step gives both lists a frame to start before a test reads outerScroll or sends
        // input.
        _host.Step();
        return (outer, inner);
    }

    private void Drag(Vector2 from, Vector2 by)
    {
        _host.Input.TouchDown(1, from);
        _host.Step();
        for (int i = 1; i <= 6; i++)
        {
            // Six equal moves, the last landing exactly on from + by: for (-30, 240) each is (-5,
            // 40). The first already shows which axis dominates.
            _host.Input.TouchMove(1, from + by * i / 6);
            _host.Step();
        }
        _host.Input.TouchUp(1);
        _host.Step();
    }

    [Fact]
    public void A_mostly_vertical_drag_on_the_inner_row_scrolls_the_outer_list()
    {
        var (outer, inner) = Lists();
        Assert.Same(outer, inner.outerScroll);
        var at = ((RectTransform)inner.transform).ScreenCenter;
        Drag(at, new Vector2(-30, 240));
        Assert.True(outer.content!.anchoredPosition.Y > 100, "outer list did not scroll");
        // Rounded to one decimal, so float noise passes but real sideways scrolling does not.
        Assert.Equal(0, inner.content!.anchoredPosition.X, 1);
        // The redirect to the outer list must be cleared when the drag ends, or the next drag
        // would inherit it.
        Assert.False(inner.sendToOuter);
    }

    [Fact]
    public void A_mostly_horizontal_drag_on_the_inner_row_scrolls_the_row_only()
    {
        var (outer, inner) = Lists();
        var at = ((RectTransform)inner.transform).ScreenCenter;
        Drag(at, new Vector2(-300, 40));
        Assert.True(inner.content!.anchoredPosition.X < -150, "row did not scroll");
        Assert.Equal(0, outer.content!.anchoredPosition.Y, 1);
    }
}
