/*
 * Checks the order of the pointer and drag callbacks a control receives and, in one further test,
 * how GridLayoutGroup places its children. Handler writes its callbacks with their pointer id to
 * Log, and Target puts it on a 400-unit square centred at (500, 500). The event tests compare the
 * whole log, so a missing, extra or misplaced event fails them.
 */
namespace Engine.Tests.UI;

public class PointerEventTests
{
    sealed class Handler : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
        IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Log = new();
        public void OnPointerDown(PointerEventData e) => Log.Add($"down{e.pointerId}");
        public void OnPointerUp(PointerEventData e) => Log.Add($"up{e.pointerId}");
        public void OnPointerClick(PointerEventData e) => Log.Add($"click{e.pointerId}");
        public void OnPointerEnter(PointerEventData e) => Log.Add($"enter{e.pointerId}");
        public void OnPointerExit(PointerEventData e) => Log.Add($"exit{e.pointerId}");
        public void OnBeginDrag(PointerEventData e) => Log.Add($"begin{e.pointerId}");
        /// <summary>
        /// The movement is rounded to whole units so that the log text can be compared exactly.
        /// </summary>
        public void OnDrag(PointerEventData e) => Log.Add($"drag{e.pointerId}:{e.delta.X:0}");
        public void OnEndDrag(PointerEventData e) => Log.Add($"end{e.pointerId}");
    }

    static Handler Target()
    {
        var img = UIFactory.Image(UIFactory.Canvas("C").transform, "Pad", Vector2.Zero, new Vector2(500, 500), new Vector2(400, 400), Color.white);
        return img.gameObject.AddComponent<Handler>();
    }

    [Fact]
    public void A_tap_sends_enter_down_up_click_exit()
    {
        using var host = new HeadlessHost();
        var h = Target();
        UIRig.Tap(host, new Vector2(500, 500));
        Assert.Equal(["enter0", "down0", "up0", "click0", "exit0"], h.Log);
    }

    [Fact]
    public void A_drag_past_the_threshold_begins_moves_and_ends_without_a_click()
    {
        using var host = new HeadlessHost();
        var h = Target();
        host.Input.TouchDown(1, new Vector2(500, 500));
        host.Step();
        // Five units are below the drag threshold, so this move logs nothing. The next one starts
        // the drag with a delta of 530 - 505 = 25, measured from the last frame and not from the
        // landing point.
        host.Input.TouchMove(1, new Vector2(505, 500));
        host.Step();
        host.Input.TouchMove(1, new Vector2(530, 500));
        host.Step();
        // x 800 is past the square's edge at 700: exit is sent, yet the drag goes on with a delta
        // of 270, and the lift gives no click.
        host.Input.TouchMove(1, new Vector2(800, 500));
        host.Step();
        host.Input.TouchUp(1);
        host.Step();
        Assert.Equal(["enter0", "down0", "begin0", "drag0:25", "exit0", "drag0:270", "up0", "end0"], h.Log);
    }

    [Fact]
    public void Two_fingers_on_one_object_are_told_apart()
    {
        using var host = new HeadlessHost();
        var h = Target();
        host.Input.TouchDown(7, new Vector2(400, 400));
        host.Step();
        host.Input.TouchDown(8, new Vector2(600, 600));
        host.Step();
        host.Input.TouchUp(7);
        host.Step();
        host.Input.TouchUp(8);
        host.Step();
        Assert.Equal(["enter0", "down0", "enter1", "down1", "up0", "click0", "exit0", "up1", "click1", "exit1"], h.Log);
    }

    [Fact]
    public void A_grid_lays_its_children_out_in_rows_from_the_top_left()
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("C");
        var list = UIFactory.Rect(canvas.transform, "Cards", new Vector2(0, 1), new Vector2(500, -500), new Vector2(1000, 200));
        var grid = list.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(300, 200);
        grid.spacing = new Vector2(20, 40);
        grid.paddingLeft = 10;
        grid.fitHeight = true;
        var cards = Enumerable.Range(0, 5).Select(i => UIFactory.Rect(list, "Card" + i, Vector2.Zero, Vector2.Zero, Vector2.One)).ToArray();
        cards[1].gameObject.SetActive(false);
        // Three cells fit a row: 10 + 3 * 300 + 2 * 20 = 950 of 1000. The four shown cards thus
        // need two rows, and the list grows from 200 to 440 about its centre at y 1420, which puts
        // its top at 1640.
        host.Step();
        Assert.Equal(3, grid.ColumnCount);
        Assert.Equal(200 * 2 + 40, list.Size.Y, 2);
        // The list's top-left corner is at (0, 1920 - 280); hidden children take no cell.
        Assert.Equal(new Vector2(10 + 150, 1640 - 100), cards[0].ScreenCenter);
        Assert.Equal(new Vector2(10 + 320 + 150, 1640 - 100), cards[2].ScreenCenter);
        Assert.Equal(new Vector2(10 + 150, 1640 - 340), cards[4].ScreenCenter);
    }
}
