namespace QVR;

/// <summary>
/// The ratings panel of the "Panels" list: an always-present holder with the scene's <see cref="RatingsInfo"/>
/// (filled from the shell's link settings) and the prompt itself, hidden until the hub opens it.
/// </summary>
public static class RatingsPanelBuilder
{
    public const string Name = "PopUpRatings";

    public static Template Create() => new(Name, Build);

    internal static GameObject Build()
    {
        var root = new GameObject(Name);
        var info = root.AddComponent<RatingsInfo>();
        info.URLStore = ShellLinks.URLStore;
        info.Gmail = ShellLinks.Gmail;
        info.EmailSubject = ShellLinks.EmailSubject;

        var popup = PanelParts.Child(root, "Popup");
        var stars = new StarButton[5];
        for (int i = 0; i < stars.Length; i++)
        {
            var star = PanelParts.Child(popup, "Star" + (i + 1));
            var button = star.AddComponent<StarButton>();
            button.starIndex = i + 1;
            button.thisButton = star;
            button.starYellow = PanelParts.Child(star, "Lit");
            button.starYellow.SetActive(false);
            stars[i] = button;
        }
        var prompt = popup.AddComponent<PopUpRatings>();
        prompt.starButtons = stars;
        prompt.btnSubmit5 = PanelParts.Child(popup, "Submit5");
        prompt.btnSubmit1to4 = PanelParts.Child(popup, "Submit1to4");
        prompt.btnLater = PanelParts.Child(popup, "Later");
        return root;
    }
}

/// <summary>Small pieces the panel builders share.</summary>
static class PanelParts
{
    public static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }
}
