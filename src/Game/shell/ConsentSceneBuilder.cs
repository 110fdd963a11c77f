using Torvik;
using Torvik.TorvikCore.Scripts.Utils;

namespace QVR;

/// <summary>The objects of scene 0.</summary>
public static class ConsentSceneBuilder
{
    public static void Build()
    {
        var kit = new GameObject("[TorvikMain]");
        kit.AddComponent<TorvikMain>();
        kit.AddComponent<TorvikPlayerPrefUtils>();

        var errorRoot = new GameObject("[AdsErrorPopup]");
        var error = errorRoot.AddComponent<AdsErrorPopup>();
        var errorPopup = Child(errorRoot, "Popup");
        var ok = Child(errorPopup, "OK");
        RatingsButtons.Bind(ok, error.OnOkButtonClicked);
        error.popup = errorPopup;

        var screen = new GameObject("Loading");
        var loading = screen.AddComponent<Loading>();
        var popup = Child(screen, "GDPR_Popup");
        popup.SetActive(false);
        RatingsButtons.Bind(Child(popup, "Accept"), loading.OnUserClickAccept);
        RatingsButtons.Bind(Child(popup, "Decline"), loading.OnUserClickCancel);
        var privacy = Child(popup, "PrivacyPolicy");
        RatingsButtons.Bind(privacy, loading.OnUserClickPrivacyPolicy);
        loading.GDPR_Popup = popup;
        loading.privacyPolicyButton = privacy;
    }

    static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }
}
