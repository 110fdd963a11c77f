/*
 * Checks that the home list draws the cards inside its scroll window and leaves out those well
 * beyond it. Card rectangles are compared with the viewport in canvas space, and the result is
 * matched against the texts recorded in one frame.
 */
using Engine;
using QVR;

namespace Game.Tests.Road;

public class HomeListDrawingTests
{
    static HashSet<string> DrawnTexts(RoadRig rig)
    {
        rig.Host.RecordDrawing = true;
        rig.Step();
        var texts = new HashSet<string>();
        foreach (ref readonly var c in rig.Host.Draw.Commands)
            if (c.Kind == DrawKind.Text && c.Text != null) texts.Add(c.Text);
        return texts;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void Cards_in_the_window_are_drawn_and_cards_rows_away_are_not(float position)
    {
        using var rig = new RoadRig(RoadRig.FreeModes(24));
        var scroll = rig.Home.scrollRect!;
        scroll.verticalNormalizedPosition = position;
        rig.Step();

        var drawn = DrawnTexts(rig);

        var window = scroll.viewport!.GetCanvasRect();
        float row = HomePanelTemplate.CardSize.Y;
        // Widens the window by two card heights on every side. Cards between the two rectangles
        // are not checked, so a list may draw a little beyond its edge.
        var far = new Rect(window.x - 2 * row, window.y - 2 * row, window.width + 4 * row, window.height + 4 * row);
        int seen = 0, left = 0;
        foreach (var mode in rig.Modes)
        {
            var card = rig.Card(mode)!;
            var rect = ((RectTransform)card.transform).GetCanvasRect();
            if (rect.Overlaps(window)) { Assert.Contains(card.TextGame!.text, drawn); seen++; }
            else if (!rect.Overlaps(far)) { Assert.DoesNotContain(card.TextGame!.text, drawn); left++; }
        }
        // Without these minimums the loop could pass having checked no card at all.
        Assert.True(seen >= 4, $"{seen} cards in the window");
        Assert.True(left >= 8, $"{left} cards rows away");
    }

    [Fact]
    public void A_card_scrolled_into_view_from_far_away_is_drawn_and_answers_a_tap()
    {
        using var rig = new RoadRig(RoadRig.FreeModes(24));
        var last = rig.Modes[^1];
        Assert.DoesNotContain(rig.Card(last)!.TextGame!.text, DrawnTexts(rig));

        // For card 23 of 24 there are 12 rows, so the rig scrolls to 1 - 11 / 11 = 0, the bottom
        // of the list.
        rig.TapCard(last);

        Assert.Contains(rig.Card(last)!.TextGame!.text, DrawnTexts(rig));
        Assert.Same(last, rig.Manager.currentMode);
        Assert.True(rig.Rival.gameObject.activeInHierarchy);
    }
}
