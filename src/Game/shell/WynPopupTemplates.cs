/*
 * Builds three popups in code: the daily reward, the lucky wheel and the alert box. Each public
 * method makes a root with a backdrop and a card, adds the component that runs the popup, fills
 * its fields and returns it. DailyReward and Alert come back inactive and have to be activated to
 * be seen, while LuckyWheel does not hide its root. The order of steps matters, since a
 * component's inputs must be in place before it is enabled or asked to generate anything.
 */
using WynUIManagerV2;

namespace QVR;

/// <summary>
/// The daily reward popup, the lucky wheel and the alert box built in the shell's popup look. Nothing of the
/// party game opens them; they are here for screens that want them.
/// </summary>
public static class WynPopupTemplates
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>The daily reward popup over <paramref name="data"/>; it offers today's reward as it opens.</summary>
    public static WynDailyRewardPopUp DailyReward(Transform parent, WynDailyRewardDataSystem data)
    {
        var root = PopupStyle.Root("DailyReward");
        // Switched off before the component is added, so the popup does not start running until
        // its data and cells are set. The caller gets it inactive and opens it by activating it.
        root.SetActive(false);
        root.transform.SetParent(parent, false);
        PopupStyle.Backdrop(root.transform);
        var card = PopupStyle.Card(root.transform, new Vector2(940, 1300));
        PopupStyle.Title(card, "DAILY REWARD");
        var popup = root.AddComponent<WynDailyRewardPopUp>();
        popup.DailyRewardDataSystem = data;
        var cells = new List<WynDailyItem>();
        // Makes one cell per day of data, up to seven. Shorter data simply gives fewer cells, and
        // an empty list gives none.
        for (int i = 0; i < data.DailyRewardsDatas.Count && i < 7; i++)
        {
            bool last = i == 6;
            // Three columns 280 apart and rows 330 apart: index 4 gives x -280 + 1 * 280 = 0 and y
            // 320 - 1 * 330 = -10. The seventh day gets a row of its own and a cell 820 wide,
            // close to the width of three columns.
            var at = last ? new Vector2(0, -330) : new Vector2(-280 + i % 3 * 280, 320 - i / 3 * 330);
            cells.Add(Cell(card, i, at, last ? new Vector2(820, 290) : new Vector2(250, 290)));
        }
        popup.DailyItems = cells.ToArray();
        popup.BackBtn = PopupStyle.Pill(card, "Back", "BACK", new Vector2(0, -560), new Vector2(380, 120), PopupStyle.Blue);
        return popup;
    }

    static WynDailyItem Cell(RectTransform card, int index, Vector2 at, Vector2 size)
    {
        var box = UIFactory.Image(card, "Day" + (index + 1), Centre, at, size, Color.white, cornerRadius: 36);
        box.paint = new Paint(Fill.Vertical(new Color(0.96f, 0.95f, 1f), new Color(0.84f, 0.83f, 0.98f)))
            .WithOutline(new Color(0.74f, 0.7f, 0.95f), 4);
        var rt = box.rectTransform;
        var cell = box.gameObject.AddComponent<WynDailyItem>();
        // Places inside the cell follow from its height: at 290 the day label is at y 145 - 36 =
        // 109 and the claim button below at -145 + 8 = -137, on the bottom edge.
        cell.DayText = PopupStyle.Label(UIFactory.Rect(rt, "Day", Centre, new Vector2(0, size.Y / 2 - 36), new Vector2(size.X, 56)),
            "", 38, PopupStyle.SoftInk, bold: true);
        var icon = UIFactory.Image(rt, "Icon", Centre, new Vector2(0, 18), new Vector2(100, 100), Color.white, ShellArt.Coin);
        icon.preserveAspect = true;
        cell.IconImage = icon;
        cell.ItemText = PopupStyle.Label(UIFactory.Rect(rt, "Amount", Centre, new Vector2(0, -52), new Vector2(size.X, 56)),
            "", 44, PopupStyle.Ink, bold: true);
        cell.ClaimBtn = PopupStyle.Pill(rt, "Claim", "CLAIM", new Vector2(0, -size.Y / 2 + 8), new Vector2(200, 84), PopupStyle.Green, 38);
        // A cell starts without its claim button, and nothing in this builder turns it on.
        cell.ClaimBtn.gameObject.SetActive(false);
        return cell;
    }

    /// <summary>A lucky wheel with one sector per prize; the spin button turns it.</summary>
    public static WynPickerWheelPopUp LuckyWheel(Transform parent, WynPickerWheelItemInfp[] prizes)
    {
        var root = PopupStyle.Root("LuckyWheel");
        root.transform.SetParent(parent, false);
        PopupStyle.Backdrop(root.transform);
        // The card is the view: its first child is the turning face, under which dividers and labels are made.
        var card = PopupStyle.Card(root.transform, new Vector2(980, 1460));
        var popup = card.gameObject.AddComponent<WynPickerWheelPopUp>();
        var face = UIFactory.Image(card, "Wheel", Centre, new Vector2(0, 120), new Vector2(860, 860), Color.white,
            WheelFace(prizes.Length));
        popup.PickerWheelItemInfos = prizes;
        popup.PickerWheelTrans = face.transform;
        popup.LineSample = new Template("Divider", () =>
        {
            var line = new GameObject("Divider", typeof(RectTransform));
            var rt = (RectTransform)line.transform;
            rt.anchorMin = rt.anchorMax = Centre;
            // The pivot is the bottom middle and the anchor the wheel's centre, so turning the
            // line swings it like a clock hand. Its length of 420 crosses the sectors, which end
            // at 400, and stays within the rim at 430.
            rt.pivot = new Vector2(0.5f, 0);
            rt.sizeDelta = new Vector2(8, 420);
            line.AddComponent<Image>().color = Color.white.WithAlpha(0.9f);
            return line;
        });
        popup.PickerWheelItemSample = new Template("Prize", () =>
        {
            var go = new GameObject("Prize", typeof(RectTransform));
            var rt = (RectTransform)go.transform;
            rt.anchorMin = rt.anchorMax = Centre;
            // As large as the wheel and centred on it, so turning the whole item carries the icon,
            // 300 from the centre, and the amount, 210 from it, into their sector.
            rt.sizeDelta = new Vector2(860, 860);
            var item = go.AddComponent<WynPickerWheelItem>();
            var icon = UIFactory.Image(rt, "Icon", Centre, new Vector2(0, 300), new Vector2(90, 90), Color.white);
            icon.preserveAspect = true;
            item.ItemImage = icon;
            item.AmountText = PopupStyle.Label(UIFactory.Rect(rt, "Amount", Centre, new Vector2(0, 210), new Vector2(160, 64)),
                "", 46, Color.white, bold: true);
            return go;
        });
        // Has to follow the assignments above, since the prizes, the turning face and both
        // templates are what the wheel is made from.
        popup.GenerateWheel();
        // Shares the face's centre at y 120 but is a child of the card, so it stays still while
        // the face turns. Being created later, it also covers the point where the dividers meet.
        var hub = UIFactory.Image(card, "Hub", Centre, new Vector2(0, 120), new Vector2(150, 150), Color.white, ShellArt.Coin);
        hub.preserveAspect = true;
        // Also fixed to the card. Its tip is 56 below its centre, at y 504, which is 384 from the
        // wheel's centre and so just inside the sectors' edge at 400.
        var pointer = UIFactory.Image(card, "Pointer", Centre, new Vector2(0, 560), new Vector2(110, 120), Color.white, Pointer());
        pointer.preserveAspect = true;
        popup.winText = PopupStyle.Label(UIFactory.Rect(card, "Win", Centre, new Vector2(0, -420), new Vector2(800, 90)),
            "SPIN TO WIN", 60, PopupStyle.Ink, bold: true);
        var spin = PopupStyle.Pill(card, "Spin", "SPIN", new Vector2(0, -580), new Vector2(460, 140), PopupStyle.Gold, 62);
        spin.onClick.AddListener(popup.Spin);
        return popup;
    }

    static readonly Color[] SectorColours =
        [ShellLook.Magenta, ShellLook.Blue, ShellLook.Orange, ShellLook.Green, ShellLook.Violet, ShellLook.Red, ShellLook.Amber];

    // Sector k lies between the dividers k and k + 1, which stand k sector widths anticlockwise from the top.
    static Picture WheelFace(int count)
    {
        // Whole degrees per sector; the lower bound of 1 avoids a division by zero when there are
        // no prizes, in which case only the rim and ring are drawn.
        int w = 360 / Math.Max(1, count);
        var b = Picture.Create("WheelFace").WithBounds(new Rect(-430, -430, 860, 860))
            .Circle(Vector2.Zero, 430, new Paint(Fill.Vertical(ShellLook.Amber.Shade(0.2f), ShellLook.Orange)).WithShadow(20));
        for (int k = 0; k < count; k++)
        {
            // The last sector takes what the integer division left over. With seven prizes w is
            // 51, so six sectors span 306 degrees and the last one 54, closing the circle without
            // a gap.
            float sweep = k == count - 1 ? 360 - k * w : w;
            // The seven colours repeat from the start for the eighth prize onwards.
            var c = SectorColours[k % SectorColours.Length];
            b.Arc(Vector2.Zero, 0, 400, 90 + k * w, sweep, new Paint(Fill.Vertical(c.Shade(0.2f), c.Shade(-0.15f))));
        }
        // The ring is drawn after the sectors and straddles their outer edge at 400, covering the
        // seam to the rim.
        return b.Ring(Vector2.Zero, 396, 404, Paint.Solid(Color.white)).Build();
    }

    /// <summary>
    /// A triangle pointing down at the wheel; its points keep a few units inside the bounds,
    /// leaving room for the outline.
    /// </summary>
    static Picture Pointer() => Picture.Create("WheelPointer").WithBounds(new Rect(-55, -60, 110, 120))
        .Polygon([new Vector2(-46, 50), new Vector2(46, 50), new Vector2(0, -56)],
            new Paint(Fill.Vertical(Color.white, new Color(0.88f, 0.88f, 0.96f))).WithOutline(ShellLook.Ink, 6))
        .Build();

    /// <summary>The scene's alert box, hidden until <see cref="AlertPanel.Show(string, Action{bool}, bool)"/>.</summary>
    public static AlertPanel Alert(Transform parent)
    {
        var root = PopupStyle.Root("AlertPanel");
        root.transform.SetParent(parent, false);
        var blocker = PopupStyle.Backdrop(root.transform);
        var card = PopupStyle.Card(root.transform, new Vector2(860, 720));
        var alert = root.AddComponent<AlertPanel>();
        alert.blocker = blocker.gameObject;
        var header = UIFactory.Image(card, "Header", Centre, new Vector2(0, 350), new Vector2(720, 140), Color.white, cornerRadius: 58);
        header.paint = new Paint(Fill.Vertical(PopupStyle.Ribbon.top, PopupStyle.Ribbon.bottom)).WithShadow(14);
        alert.header = header.gameObject;
        alert.headerLabel = PopupStyle.Label(header.rectTransform, "", 56, Color.white, bold: true);
        alert.textLabel = PopupStyle.Body(card, "Message", "", new Vector2(0, 60), new Vector2(740, 300), 50);
        alert.okButton = PopupStyle.Pill(card, "Ok", "OK", new Vector2(185, -230), new Vector2(330, 130), PopupStyle.Green);
        alert.cancelButton = PopupStyle.Pill(card, "Cancel", "Cancel", new Vector2(-185, -230), new Vector2(330, 130), PopupStyle.Grey);
        // Centred in the same row as the other two buttons and overlapping both: it spans x -210
        // to 210, while the pair begins 20 units from the middle. Show either the pair or this
        // one.
        alert.okButtonWithoutCancel = PopupStyle.Pill(card, "OkAlone", "OK", new Vector2(0, -230), new Vector2(420, 130), PopupStyle.Green);
        // Relies on the pill builder naming its label child Text; under another name this lookup
        // would fail while the box is being built.
        alert.okTextLabel = alert.okButton.transform.Find("Text")!.GetComponent<Text>();
        alert.cancelTextLabel = alert.cancelButton.transform.Find("Text")!.GetComponent<Text>();
        // Both OK buttons lead to the same handler, so the answer does not depend on which layout
        // is shown.
        PopupStyle.Bind(alert.okButton, alert.Ok);
        PopupStyle.Bind(alert.okButtonWithoutCancel, alert.Ok);
        PopupStyle.Bind(alert.cancelButton, alert.Cancel);
        alert.alpha = 0;
        root.SetActive(false);
        return alert;
    }
}
