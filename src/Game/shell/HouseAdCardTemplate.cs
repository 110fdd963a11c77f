using TSDK.Ads;

namespace QVR;

/// <summary>
/// The face of the game's own full-screen ad: a card inviting two players to the collection, the built modes'
/// pictures, a timer bar running down the 2 s and a close button. It sits above every panel.
/// </summary>
public static class HouseAdCardTemplate
{
    public const int SortingOrder = 1100;
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Install() => HouseAdCard.Look = Build;

    public static void Build(HouseAdCard card, bool rewarded)
    {
        var go = card.gameObject;
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        var root = (RectTransform)go.transform;
        ShellLook.Backdrop(root, ShellLook.Violet, ShellLook.Night);

        var face = PopupStyle.Card(root, new Vector2(900, 820), 40);
        PopupStyle.Title(face, rewarded ? "BONUS" : "PARTY DUO");
        PopupStyle.Body(face, "Pitch", "Two players, one screen.\nGrab a friend and play them all!",
            new Vector2(0, 190), new Vector2(780, 200), 50);

        var built = MiniGameRegistry.Ids.Take(4).ToArray();
        for (int i = 0; i < built.Length; i++)
        {
            float x = (i - (built.Length - 1) / 2f) * 220;
            var icon = UIFactory.Image(face, "Mode" + i, Centre, new Vector2(x, -50), new Vector2(190, 190), Color.white,
                picture: ModeIcons.For(built[i]));
            icon.raycastTarget = false;
            icon.transform.DOScale(1.08f, 0.5f).SetDelay(i * 0.12f).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        }

        var track = UIFactory.Image(face, "Timer", Centre, new Vector2(0, -280), new Vector2(620, 26),
            new Color(0.1f, 0.08f, 0.3f, 0.15f), cornerRadius: 13);
        var bar = UIFactory.Image(track.rectTransform, "Left", Centre, Vector2.Zero, new Vector2(620, 26), ShellLook.Amber,
            cornerRadius: 13);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        go.AddComponent<HouseAdTimer>().bar = bar;

        var close = ShellLook.RoundButton(root, "Close", ShellLook.TopRight, new Vector2(-90, -110), 120,
            ShellLook.Red, ShellArt.Cross);
        PopupStyle.Bind(close, card.Close);
    }
}

/// <summary>Runs the card's timer bar down with the time it has left.</summary>
public sealed class HouseAdTimer : MonoBehaviour
{
    public Image? bar;
    HouseAdCard? _card;

    protected override void Awake() => _card = GetComponent<HouseAdCard>();

    protected override void Update()
    {
        if (bar != null && _card != null) bar.fillAmount = _card.Remaining;
    }
}
