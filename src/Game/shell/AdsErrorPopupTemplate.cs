namespace QVR;

/// <summary>The kit's ad error popup, on a canvas of its own above everything, kept across scene loads.</summary>
public static class AdsErrorPopupTemplate
{
    public const int SortingOrder = 1000;

    public static AdsErrorPopup Build()
    {
        var canvas = UIFactory.Canvas("[AdsErrorPopup]", SortingOrder);
        var error = canvas.gameObject.AddComponent<AdsErrorPopup>();
        var popup = UIFactory.Panel(canvas.rectTransform, "Popup");
        PopupStyle.Backdrop(popup);
        var card = PopupStyle.Card(popup, new Vector2(840, 620));
        PopupStyle.Title(card, "NO AD READY");
        PopupStyle.Body(card, "Text", "No ad is ready right now.\nTap OK to carry on playing.",
            new Vector2(0, 60), new Vector2(720, 200), 46);
        PopupStyle.Bind(PopupStyle.Pill(card, "OK", "OK", new Vector2(0, -170), new Vector2(420, 140), PopupStyle.Green),
            error.OnOkButtonClicked);
        error.popup = popup.gameObject;
        // Shown only when an ad fails, never on the frame the popup is made.
        popup.gameObject.SetActive(false);
        return error;
    }
}
