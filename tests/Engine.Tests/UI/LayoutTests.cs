/*
 * Checks that a panel laid out while it had no parent fits itself to the rectangle it is later put
 * under, with its margins and its corner-anchored child following the new size.
 */
namespace Engine.Tests.UI;

public class LayoutTests
{
    // A panel built as a root (parent space = the screen) and then put under a smaller rectangle.
    static Template StretchedPanel() => new("Panel", () =>
    {
        var go = new GameObject("Panel", typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.Stretch(10, 20, 30, 40);
        var badge = new GameObject("Badge", typeof(RectTransform));
        badge.transform.SetParent(rt, false);
        ((RectTransform)badge.transform).Place(new Vector2(1, 1), new Vector2(-50, -50), new Vector2(60, 60));
        return go;
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stretched_template_fills_the_parent_it_is_put_under(bool viaInstantiate)
    {
        using var host = new HeadlessHost();
        var canvas = UIFactory.Canvas("Canvas");
        var holder = UIFactory.Rect(canvas.transform, "Holder", new Vector2(0.5f, 0.5f), new Vector2(100, -200), new Vector2(600, 400));
        GameObject panel;
        if (viaInstantiate) panel = Object.Instantiate(StretchedPanel(), holder);
        else { panel = Object.Instantiate(StretchedPanel()); panel.transform.SetParent(holder, false); }

        // The holder spans x 340 to 940 and y 560 to 960. With margins of 10 left, 20 bottom, 30
        // right and 40 top the panel spans x 350 to 910 and y 580 to 920, which puts the badge
        // centre at (860, 870).
        var hr = holder.GetCanvasRect();
        var pr = ((RectTransform)panel.transform).GetCanvasRect();
        Assert.Equal(new[] { hr.xMin + 10, hr.yMin + 20, hr.xMax - 30, hr.yMax - 40 }, new[] { pr.xMin, pr.yMin, pr.xMax, pr.yMax });
        var badge = ((RectTransform)panel.transform.Find("Badge")!).ScreenCenter;
        Assert.Equal(new Vector2(pr.xMax - 50, pr.yMax - 50), badge);
    }
}
