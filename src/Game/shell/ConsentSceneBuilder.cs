/*
 * Makes everything scene 0 needs; ConsentScene registers Build as that scene's builder. Build
 * creates the kit's object first, then the ad error popup, then the consent screen, whose buttons
 * call the Loading component on its canvas. Loading also receives the popup and the privacy link
 * as objects.
 */
using Torvik;
using Torvik.TorvikCore.Scripts.Utils;

namespace QVR;

/// <summary>The objects of scene 0: the kit's main object, the ad error popup and the consent screen.</summary>
public static class ConsentSceneBuilder
{
    public const string ConsentText =
        "This game is free because it shows ads. With your OK, our ad partners may use data from this device " +
        "to pick ads that suit you. If you decline, you still see ads, only less personal ones. " +
        "You can play either way.";

    static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Build()
    {
        var kit = new GameObject("[TorvikMain]");
        kit.AddComponent<TorvikMain>();
        kit.AddComponent<TorvikPlayerPrefUtils>();
        // The returned component is not needed here: the popup has its own canvas and is kept
        // across scene loads.
        AdsErrorPopupTemplate.Build();
        BuildConsentScreen();
    }

    static void BuildConsentScreen()
    {
        var canvas = UIFactory.Canvas("Loading");
        var screen = canvas.rectTransform;
        ShellLook.Backdrop(screen, ShellLook.Violet, ShellLook.Night);
        var title = UIFactory.Rect(screen, "GameName", Centre, new Vector2(0, 760), new Vector2(1000, 180));
        PopupStyle.Label(title, Application.productName.ToUpperInvariant(), 110, Color.white, bold: true);

        // Loading sits on the canvas and not on the popup, so it stays active while the popup is
        // hidden.
        var loading = canvas.gameObject.AddComponent<Loading>();
        var popup = UIFactory.Panel(screen, "GDPR_Popup");
        PopupStyle.Backdrop(popup);
        var card = PopupStyle.Card(popup, new Vector2(920, 1120), -40);
        PopupStyle.Title(card, "YOUR PRIVACY");
        PopupStyle.Body(card, "Text", ConsentText, new Vector2(0, 190), new Vector2(780, 520), 44);
        PopupStyle.Bind(PopupStyle.Pill(card, "Accept", "ACCEPT", new Vector2(0, -200), new Vector2(640, 140), PopupStyle.Green),
            loading.OnUserClickAccept);
        PopupStyle.Bind(PopupStyle.Pill(card, "Decline", "DECLINE", new Vector2(0, -360), new Vector2(640, 130), PopupStyle.Grey),
            loading.OnUserClickCancel);
        // Kept in a variable because it is used twice: bound to its handler here and handed to
        // Loading as an object below.
        var privacy = PopupStyle.Link(card, "PrivacyPolicy", "Privacy policy", new Vector2(0, -490), new Vector2(460, 90), 40);
        PopupStyle.Bind(privacy, loading.OnUserClickPrivacyPolicy);
        // The screen opens with only the backdrop and the game's name; the popup starts hidden,
        // and Loading holds the reference needed to show it.
        popup.gameObject.SetActive(false);
        loading.GDPR_Popup = popup.gameObject;
        loading.privacyPolicyButton = privacy.gameObject;
    }
}
