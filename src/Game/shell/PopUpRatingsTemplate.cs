/*
 * Builds the object tree of the ratings prompt in one pass and hands its parts to PopUpRatings,
 * which runs it from then on. The link settings sit on the root and the prompt on its child
 * "Popup", so PopUpRatings can hide itself while the root stays active. Click handlers are not
 * attached here: ShowPopUp binds them on opening.
 */
namespace QVR;

/// <summary>
/// The ratings panel of the "Panels" list: an always-present holder with the scene's <see cref="RatingsInfo"/>
/// (filled from the shell's link settings) and the prompt itself, hidden until the hub opens it.
/// </summary>
public static class PopUpRatingsTemplate
{
    public const string Name = "PopUpRatings";
    const float StarSize = 150;

    public static Template Create() => new(Name, Build);

    internal static GameObject Build()
    {
        var root = PopupStyle.Root(Name);
        var info = root.AddComponent<RatingsInfo>();
        info.URLStore = ShellLinks.URLStore;
        info.Gmail = ShellLinks.Gmail;
        info.EmailSubject = ShellLinks.EmailSubject;

        var popup = UIFactory.Panel(root.transform, "Popup");
        PopupStyle.Backdrop(popup);
        var card = PopupStyle.Card(popup, new Vector2(900, 880));
        PopupStyle.Title(card, "RATE US");
        PopupStyle.Body(card, "Question", "Having fun together?\nTap the stars to tell us!", new Vector2(0, 215), new Vector2(760, 150), 46);

        var dark = StarPicture("StarDark", PopupStyle.Grey.top, new Color(0.7f, 0.7f, 0.8f));
        var lit = StarPicture("StarLit", PopupStyle.Gold.top, PopupStyle.Gold.bottom);
        var stars = new StarButton[5];
        for (int i = 0; i < stars.Length; i++)
        {
            // Centres are 160 apart around the middle star: i = 0 gives x = -320, i = 4 gives 320.
            // At 150 wide, neighbours keep a gap of 10.
            var button = UIFactory.Button(card, "Star" + (i + 1), new Vector2(0.5f, 0.5f),
                new Vector2((i - 2) * 160, 40), new Vector2(StarSize, StarSize), Color.white, dark);
            var star = button.gameObject.AddComponent<StarButton>();
            // Counts from 1, because a choice of 0 means no star and must leave all five dark.
            star.starIndex = i + 1;
            star.thisButton = button;
            var yellow = UIFactory.Image(button.transform, "Lit", new Vector2(0.5f, 0.5f), Vector2.Zero,
                new Vector2(StarSize, StarSize), Color.white, lit);
            // The lit star covers its button, so it must let touches through.
            yellow.raycastTarget = false;
            yellow.gameObject.SetActive(false);
            star.starYellow = yellow.gameObject;
            stars[i] = star;
        }

        var prompt = popup.gameObject.AddComponent<PopUpRatings>();
        // PopUpRatings.Awake walks this array to give each star its prompt, so it has to be filled
        // before Awake runs.
        prompt.starButtons = stars;
        // Both submit buttons share one spot; SetStarChoosed shows at most one of them.
        var submitAt = new Vector2(0, -170);
        var submitSize = new Vector2(640, 140);
        prompt.btnSubmit5 = PopupStyle.Pill(card, "Submit5", "RATE 5 STARS", submitAt, submitSize, PopupStyle.Gold);
        prompt.btnSubmit1to4 = PopupStyle.Pill(card, "Submit1to4", "SEND FEEDBACK", submitAt, submitSize, PopupStyle.Blue);
        prompt.btnSubmit5.gameObject.SetActive(false);
        prompt.btnSubmit1to4.gameObject.SetActive(false);
        prompt.btnLater = PopupStyle.Link(card, "Later", "Maybe later", new Vector2(0, -330), new Vector2(420, 100));
        return root;
    }

    /// <summary>
    /// The bounds equal StarSize, so the lit picture lies exactly over the dark one.
    /// </summary>
    static Picture StarPicture(string name, Color top, Color bottom) => Picture.Create(name)
        .Star(Vector2.Zero, 5, 70, 30, new Paint(Fill.Vertical(top, bottom))
            .WithOutline(new Color(1, 1, 1, 0.85f), 5)
            .WithShadow(new Shadow(new Color(0, 0, 0, 0.25f), new Vector2(0, -6), 10)))
        .WithBounds(new Rect(-75, -75, 150, 150))
        .Build();
}
