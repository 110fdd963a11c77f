/*
 * Builds the level game's UI objects in code. Each method makes a hidden root under the given
 * parent, lays out its parts, adds the panel's component and fills that component's public fields
 * before returning it. Showing a panel is left to others, such as GameController and
 * InGameUIStack. Node makes the roots of the full-screen panels, and Switch makes the on/off rows
 * of the pause panel.
 */
namespace QVR;

/// <summary>The level game's panels in the shell's look: start screen, pause, lose, win, countdown and timer.</summary>
public static class LevelGameTemplates
{
    /// <summary>
    /// The middle of the parent as a fraction of its size; positions given with it are offsets from
    /// there, so (0, -200) lies 200 units below the middle.
    /// </summary>
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    static RectTransform Node(Transform parent, string name)
    {
        var root = PopupStyle.Root(name);
        // Passing false keeps the local layout as built instead of preserving the world position
        // under the new parent.
        root.transform.SetParent(parent, false);
        // Hidden from the start, so a component added later doesn't run Start before its fields
        // are filled; HomeUI, for one, reads textLevel there.
        root.SetActive(false);
        return (RectTransform)root.transform;
    }

    public static HomeUI Home(Transform parent)
    {
        var root = Node(parent, "HomeUI");
        ShellLook.Backdrop(root, ShellLook.Violet, ShellLook.Night);
        var home = root.gameObject.AddComponent<HomeUI>();
        home.textLevel = ShellLook.Label(root, "Level", ShellLook.Top, new Vector2(0, -320), new Vector2(900, 160), "", 110, Color.white);
        ShellLook.Button(root, "Play", Centre, new Vector2(0, -200), new Vector2(560, 190), ShellLook.Green, "PLAY", ShellArt.Play, 80);
        // The button's whole object is stored, since OnRewardAdsAvaiable switches it on and off.
        home.buttonAds = ShellLook.Button(root, "FreeCoins", Centre, new Vector2(0, -440), new Vector2(560, 150),
            ShellLook.Amber, "FREE COINS", ShellArt.Coin, 56).gameObject;
        // The parent of what CoinPill returns is stored, so switching newItemAlert acts on the
        // holder together with its content.
        home.newItemAlert = ShellLook.CoinPill(root, "Coins", ShellLook.TopRight, new Vector2(-200, -90), new Vector2(300, 96), "250", 50)
            .transform.parent!.gameObject;
        return home;
    }

    public static PausePanel Pause(Transform parent)
    {
        // InGameUIStack finds panels by object name, so the root must carry this very constant for
        // OpenPanel to reach it.
        var root = Node(parent, GameConst.PANEL_PAUSE);
        PopupStyle.Backdrop(root);
        var card = PopupStyle.Card(root, new Vector2(880, 1120));
        PopupStyle.Title(card, "PAUSED");
        var pause = root.gameObject.AddComponent<PausePanel>();
        pause.levelText = PopupStyle.Label(UIFactory.Rect(card, "Level", Centre, new Vector2(0, 340), new Vector2(700, 90)), "", 60,
            PopupStyle.Ink, bold: true);
        (pause.audioOn, pause.audioOff) = Switch(card, "Sound", "SOUND", 170, pause.SetAudio);
        (pause.vibrateOn, pause.vibrateOff) = Switch(card, "Vibrate", "VIBRATION", 20, pause.SetVibrate);
        // Bound to the component made above, so the pause component has to exist before these
        // pills.
        PopupStyle.Bind(PopupStyle.Pill(card, "Continue", "CONTINUE", new Vector2(0, -200), new Vector2(560, 140), PopupStyle.Green), pause.Continue);
        PopupStyle.Bind(PopupStyle.Pill(card, "Replay", "REPLAY", new Vector2(0, -370), new Vector2(560, 130), PopupStyle.Blue), pause.Replay);
        return pause;
    }

    /// <summary>
    /// Builds one setting row with two pills on the same spot, and returns both so that their
    /// holder can show the one that fits the setting. Rows at y 170 and 20 are 150 apart, which
    /// leaves 40 between pills 110 high.
    /// </summary>
    static (GameObject on, GameObject off) Switch(RectTransform card, string name, string label, float y, Action<bool> set)
    {
        PopupStyle.Label(UIFactory.Rect(card, name + "Label", Centre, new Vector2(-150, y), new Vector2(420, 110)), label, 52,
            PopupStyle.Ink, bold: true, alignment: TextAnchor.MiddleLeft);
        var on = PopupStyle.Pill(card, name + "On", "ON", new Vector2(250, y), new Vector2(230, 110), PopupStyle.Green, 50);
        var off = PopupStyle.Pill(card, name + "Off", "OFF", new Vector2(250, y), new Vector2(230, 110), PopupStyle.Grey, 50);
        // Each pill shows the present state and a click asks for the opposite: pressing ON calls
        // set(false), pressing OFF calls set(true).
        PopupStyle.Bind(on, () => set(false));
        PopupStyle.Bind(off, () => set(true));
        return (on.gameObject, off.gameObject);
    }

    public static LosePanel Lose(Transform parent)
    {
        var root = Node(parent, "LoseScene");
        PopupStyle.Backdrop(root);
        var card = PopupStyle.Card(root, new Vector2(860, 1000));
        PopupStyle.Title(card, "YOU LOSE");
        var lose = root.gameObject.AddComponent<LosePanel>();
        // Three discs on one centre make a ring, each with a corner radius of half its size. Later
        // ones are drawn on top, so the order of creation matters: pale ring, red fill, then a
        // white disc of 250 that leaves a band of (320 - 250) / 2 = 35 visible.
        UIFactory.Image(card, "Ring", Centre, new Vector2(0, 130), new Vector2(320, 320), new Color(0.86f, 0.85f, 0.98f), cornerRadius: 160);
        var fill = UIFactory.Image(card, "Fill", Centre, new Vector2(0, 130), new Vector2(320, 320), ShellLook.Red, cornerRadius: 160);
        // Filled and radial from the top, so fillImage's fill amount sets how much of the ring is
        // red: 0.5 leaves half of it.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        fill.fillOrigin = FillOrigin.Top;
        lose.fillImage = fill;
        UIFactory.Image(card, "Inner", Centre, new Vector2(0, 130), new Vector2(250, 250), Color.white, cornerRadius: 125);
        // Made after the white disc so that the seconds are drawn over it.
        lose.timerText = PopupStyle.Label(UIFactory.Rect(card, "Seconds", Centre, new Vector2(0, 130), new Vector2(240, 160)), "", 110,
            PopupStyle.Ink, bold: true);
        var revive = PopupStyle.Pill(card, "Revive", "REVIVE", new Vector2(0, -200), new Vector2(560, 140), PopupStyle.Green);
        // The component gets the pill's own Image, so a change to adImage shows on the revive
        // button itself.
        lose.adImage = revive.GetComponent<Image>();
        PopupStyle.Bind(revive, lose.OnWatchedAd);
        PopupStyle.Link(card, "Skip", "Skip", new Vector2(0, -360), new Vector2(300, 90));
        return lose;
    }

    public static WinPanel Win(Transform parent)
    {
        var root = Node(parent, "WinScene");
        PopupStyle.Backdrop(root);
        var card = PopupStyle.Card(root, new Vector2(860, 1000));
        PopupStyle.Title(card, "LEVEL CLEAR");
        var win = root.gameObject.AddComponent<WinPanel>();
        ShellLook.Icon(card, "Cup", Centre, new Vector2(0, 150), 300, ShellArt.Cup);
        // The "+100" is fixed text; changing GameController.goldPerLevel, also 100 by default,
        // leaves it as it is.
        ShellLook.CoinPill(card, "Reward", Centre, new Vector2(0, -60), new Vector2(340, 100), "+100", 56);
        PopupStyle.Pill(card, "Claim", "CLAIM x3", new Vector2(0, -230), new Vector2(560, 140), PopupStyle.Gold);
        // The link has no text of its own; leaveText is a separate label of the same size and
        // position. Move or resize both together, or the words will no longer sit on the clickable
        // area.
        win.leaveButton = PopupStyle.Link(card, "Leave", "", new Vector2(0, -380), new Vector2(400, 90));
        win.leaveText = PopupStyle.Label(UIFactory.Rect(card, "NoThanks", Centre, new Vector2(0, -380), new Vector2(400, 90)), "", 44,
            PopupStyle.SoftInk, bold: true);
        return win;
    }

    public static (CountDownUI countDown, TimerUI timer) Counters(Transform parent)
    {
        var count = UIFactory.Rect(parent, "CountDown", Centre, new Vector2(0, 200), new Vector2(400, 400));
        // Hidden before the component is added; GameCanvas.ActivateCountDown shows it when a
        // countdown begins.
        count.gameObject.SetActive(false);
        var countDown = count.gameObject.AddComponent<CountDownUI>();
        countDown.timerText = ShellLook.Label(count, "Seconds", Centre, Vector2.Zero, new Vector2(400, 400), "", 260, Color.white);
        var pill = ShellLook.Pill(parent, "Timer", ShellLook.Top, new Vector2(0, -110), new Vector2(260, 110),
            new Paint(Fill.Vertical(new Color(0.1f, 0.05f, 0.25f, 0.72f), new Color(0.05f, 0.02f, 0.15f, 0.82f))).WithOutline(ShellLook.Amber, 4));
        // Stays hidden until the controller's start steps show it, which they do in modes other
        // than Main.
        pill.gameObject.SetActive(false);
        var timer = pill.gameObject.AddComponent<TimerUI>();
        timer.timerText = ShellLook.Label(pill.transform, "Seconds", Centre, Vector2.Zero, new Vector2(240, 110), "", 64, Color.white);
        return (countDown, timer);
    }
}
