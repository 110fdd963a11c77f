/*
 * Builds the settings popup in code. Create wraps Build in a Template; Build lays a root, a
 * backdrop and a card, then puts two switch rows, a rate button, a feedback box and a back button
 * on the card. The helpers return the objects they make, and Build stores them in the fields of
 * the components it adds. No tap is handled here and no part is hidden: the components only
 * receive their references.
 */
namespace QVR;

/// <summary>The settings panel of the "Panels" list, with the feedback banner under its buttons.</summary>
public static class SettingsPanelTemplate
{
    public const string Name = "SettingsPanel";
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Vector2 SwitchSize = new(230, 110);

    /// <summary>
    /// Passes Build itself, not its result, so no object is made until the template calls it.
    /// </summary>
    public static Template Create() => new(Name, Build);

    static GameObject Build()
    {
        var root = PopupStyle.Root(Name);
        PopupStyle.Backdrop(root.transform);
        var card = PopupStyle.Card(root.transform, new Vector2(900, 1320));
        PopupStyle.Title(card, "SETTINGS");

        // SwitchRow returns the ON half first and the OFF half second, so the field order in the
        // two assignments below must match. The rows sit 160 apart (420 and 260) and are 130 high,
        // which leaves 30 between them.
        var panel = root.AddComponent<SettingsPanel>();
        (panel.audioOn, panel.audioOff) = SwitchRow(card, "Sound", "SOUND", 420);
        (panel.vibrateOn, panel.vibrateOff) = SwitchRow(card, "Vibrate", "VIBRATION", 260);
        panel.rateUsBtn = PopupStyle.Pill(card, "RateUs", "RATE US", new Vector2(0, 90), new Vector2(640, 140), PopupStyle.Gold);

        var feedback = UIFactory.Image(card, "Feedback", Centre, new Vector2(0, -180), new Vector2(780, 300),
            new Color(0.93f, 0.92f, 1f), cornerRadius: 40);
        feedback.paint = new Paint(Fill.Vertical(new Color(0.95f, 0.95f, 1f), new Color(0.86f, 0.86f, 0.98f)))
            .WithOutline(new Color(0.78f, 0.76f, 0.95f), 4);
        var box = feedback.rectTransform;
        // The question and both answers are laid over one another in the same box, texts at y 70
        // and buttons at y -55, so they are readable only when one of the three is active.
        var banner = Part(box, "Question").AddComponent<QuestionBanner>();
        var question = (RectTransform)banner.transform;
        PopupStyle.Body(question, "Ask", "Enjoying the game?", new Vector2(0, 70), new Vector2(700, 80), 48);
        banner.btnYes = PopupStyle.Pill(question, "Yes", "YES", new Vector2(-170, -55), new Vector2(280, 110), PopupStyle.Green, 48);
        banner.btnNo = PopupStyle.Pill(question, "No", "NO", new Vector2(170, -55), new Vector2(280, 110), PopupStyle.Grey, 48);
        var yes = Answer(box, "AnswerYes", "Great! Tell us what you love.", "Feedback: loving it");
        var no = Answer(box, "AnswerNo", "Sorry! Tell us what to improve.", "Feedback: could be better");
        // Sits on the box itself, not on one of the three parts, so deactivating a part leaves
        // this component running.
        var bg = feedback.gameObject.AddComponent<QuestionBG>();
        bg.QuestionBanner = banner;
        bg.QuestionAnswerYes = yes;
        bg.QuestionAnswerNo = no;

        panel.backBtn = PopupStyle.Pill(card, "Back", "BACK", new Vector2(0, -480), new Vector2(420, 130), PopupStyle.Blue);
        return root;
    }

    /// <summary>A labelled row with the two halves of a switch in one place: the one shown tells the state.</summary>
    static (GameObject on, GameObject off) SwitchRow(RectTransform card, string name, string label, float y)
    {
        var row = UIFactory.Rect(card, name + "Row", Centre, new Vector2(0, y), new Vector2(760, 130));
        PopupStyle.Label(UIFactory.Rect(row, "Label", new Vector2(0, 0.5f), new Vector2(200, 0), new Vector2(400, 110)),
            label, 52, PopupStyle.Ink, bold: true, alignment: TextAnchor.MiddleLeft);
        // Both halves are children of the card, not of the row, and share one position and size.
        // Hiding or moving the row therefore leaves them where they are.
        var on = PopupStyle.Pill(card, name + "On", "ON", new Vector2(250, y), SwitchSize, PopupStyle.Green, 50);
        var off = PopupStyle.Pill(card, name + "Off", "OFF", new Vector2(250, y), SwitchSize, PopupStyle.Grey, 50);
        return (on.gameObject, off.gameObject);
    }

    static GameObject Part(RectTransform parent, string name) => UIFactory.Panel(parent, name).gameObject;

    static QuestionAnswer Answer(RectTransform box, string name, string text, string subject)
    {
        var part = (RectTransform)Part(box, name).transform;
        PopupStyle.Body(part, "Say", text, new Vector2(0, 70), new Vector2(720, 80), 44);
        var answer = part.gameObject.AddComponent<QuestionAnswer>();
        answer.btnSend = PopupStyle.Pill(part, "Send", "SEND MAIL", new Vector2(0, -55), new Vector2(420, 110), PopupStyle.Blue, 48);
        // Kept as plain text, spaces and colon included; ShellLinks.MailTo escapes a subject when
        // it builds an address.
        answer.EmailSubject = subject;
        return answer;
    }
}
