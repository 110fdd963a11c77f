/*
 * Builds the in-game bar and fills in the fields of InGamePanel on its root. The score box, exit
 * button and turn banners are made by small helpers that return just the part the panel needs. At
 * run time InGamePanel moves the box and button by their anchors alone, so the pivots and offsets
 * set here hold in every layout.
 */
namespace QVR;

/// <summary>
/// The "InGamePanel" template: the score box on the left edge (player 2's score on blue, turned to the top
/// edge, over player 1's on red), the round exit button on the right edge, and a turn banner on each
/// player's side. The layout values move the box and the button; only their anchors change.
/// </summary>
public static class InGamePanelTemplate
{
    public const string Name = "InGamePanel";

    public static Template Create() => new(Name, () =>
    {
        var root = PanelLook.FullScreen(Name);
        var panel = root.AddComponent<InGamePanel>();

        var box = PanelLook.Card(root.transform, "ScorePanel", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(168, 336),
            new Color(0.1f, 0.12f, 0.22f, 0.82f), 44, rim: new Color(1, 1, 1, 0.18f), rimWidth: 4, shadow: 18);
        var boxRect = box.rectTransform;
        // With the pivot on its left edge the box keeps an 18 unit gap to the screen's side at
        // whatever height the layout anchors it.
        boxRect.pivot = new Vector2(0, 0.5f);
        boxRect.anchoredPosition = new Vector2(18, 0);
        panel.scorePanel = boxRect;
        // The chips sit at a quarter and three quarters of the 336 high box, centred at 84 and
        // 252. Being 144 high, they leave 12 at the ends and 24 between them. Only the label is
        // turned, not the chip.
        panel.scoreP2 = Score(boxRect, "P2", new Vector2(0.5f, 0.75f), PanelLook.Blue).FacingTop();
        panel.scoreP1 = Score(boxRect, "P1", new Vector2(0.5f, 0.25f), PanelLook.Red);

        panel.exitBtn = ExitButton(root.transform);
        panel.turnP1 = Banner(root.transform, "TurnP1", new Vector2(0.5f, 0.2f), PanelLook.Red);
        panel.turnP2 = Banner(root.transform, "TurnP2", new Vector2(0.5f, 0.8f), PanelLook.Blue);
        panel.turnP2.GetComponent<RectTransform>()!.FacingTop();
        return root;
    });

    static Text Score(RectTransform box, string who, Vector2 anchor, Color color)
    {
        var chip = PanelLook.Card(box, "Score" + who, anchor, Vector2.Zero, new Vector2(136, 144), color, 34,
            rim: color.Shade(0.35f), rimWidth: 3, shadow: 6);
        return PanelLook.Label(chip.transform, "Text", "0", 96, Color.white);
    }

    static Button ExitButton(Transform parent)
    {
        var rt = PanelLook.Node(parent, "ExitButton");
        // The pivot on the right edge mirrors the score box: the button stays 22 units inside the
        // screen at any anchor height.
        rt.Place(new Vector2(1, 0.5f), new Vector2(-22, 0), new Vector2(128, 128), new Vector2(1, 0.5f));
        var img = rt.gameObject.AddComponent<Image>();
        img.cornerRadius = 64;
        img.paint = new Paint(Fill.Vertical(Color.white, new Color(0.86f, 0.88f, 0.93f)))
            .WithOutline(new Color(0.1f, 0.12f, 0.22f, 0.25f), 4).WithShadow(16);
        var cross = PanelLook.Node(rt, "Icon");
        // An inset of 30 on each side leaves a 68 unit icon in the 128 unit button.
        cross.Stretch(30, 30, 30, 30);
        var icon = cross.gameObject.AddComponent<Image>();
        icon.raycastTarget = false;
        icon.picture = Cross;
        return rt.gameObject.AddComponent<Button>();
    }

    /// <summary>
    /// Built once and shared by every panel made from the template. The strokes end at 30 from the
    /// centre and the bounds at 40, which leaves room for their thickness.
    /// </summary>
    static readonly Picture Cross = Picture.Create("ExitCross")
        .Capsule(new Vector2(-30, -30), new Vector2(30, 30), 9, PanelLook.Ink.WithAlpha(0.85f))
        .Capsule(new Vector2(-30, 30), new Vector2(30, -30), 9, PanelLook.Ink.WithAlpha(0.85f))
        .WithBounds(new Rect(-40, -40, 80, 80))
        .Build();

    static GameObject Banner(Transform parent, string name, Vector2 anchor, Color color)
    {
        var banner = PanelLook.Card(parent, name, anchor, Vector2.Zero, new Vector2(660, 150), color, 75,
            rim: Color.white, rimWidth: 8, shadow: 24);
        PanelLook.Label(banner.transform, "Text", "YOUR TURN!", 84, Color.white);
        banner.gameObject.AddComponent<PopIn>();
        // Starts hidden; InGamePanel switches the returned object on for each turn and off again
        // after TurnBannerSeconds.
        banner.gameObject.SetActive(false);
        return banner.gameObject;
    }
}
