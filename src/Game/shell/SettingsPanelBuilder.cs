/*
 * Assembles the settings panel as a tree of plain child objects and wires them into the components
 * that use them. SettingsPanel sits on the root with its switches and buttons; QuestionBG sits on
 * the Feedback child and swaps between a question and two answers. Only links from owner to part
 * are set here, since QuestionBG's Awake fills in the links back.
 */
namespace QVR;

/// <summary>The settings panel of the "Panels" list, with the feedback banner under its buttons.</summary>
public static class SettingsPanelBuilder
{
    public const string Name = "SettingsPanel";

    public static Template Create() => new(Name, Build);

    static GameObject Build()
    {
        var root = new GameObject(Name);
        var panel = root.AddComponent<SettingsPanel>();
        panel.audioOn = PanelParts.Child(root, "SoundOn");
        panel.audioOff = PanelParts.Child(root, "SoundOff");
        panel.vibrateOn = PanelParts.Child(root, "VibrateOn");
        panel.vibrateOff = PanelParts.Child(root, "VibrateOff");
        panel.rateUsBtn = PanelParts.Child(root, "RateUs");
        panel.backBtn = PanelParts.Child(root, "Back");

        var feedback = PanelParts.Child(root, "Feedback");
        // The question and each answer get their own object because QuestionBG shows and hides
        // them by activating whole objects.
        var banner = PanelParts.Child(feedback, "Question").AddComponent<QuestionBanner>();
        banner.btnYes = PanelParts.Child(banner.gameObject, "Yes");
        banner.btnNo = PanelParts.Child(banner.gameObject, "No");
        var yes = Answer(feedback, "AnswerYes", "Feedback: loving it");
        var no = Answer(feedback, "AnswerNo", "Feedback: could be better");
        var bg = feedback.AddComponent<QuestionBG>();
        bg.QuestionBanner = banner;
        bg.QuestionAnswerYes = yes;
        bg.QuestionAnswerNo = no;
        return root;
    }

    /// <summary>
    /// The mail address is not set here: QuestionAnswer's Start takes it from the scene's
    /// RatingsInfo. The subject is a prefix, to which SendConfirm adds " Version " and the
    /// application's version.
    /// </summary>
    static QuestionAnswer Answer(GameObject parent, string name, string subject)
    {
        var answer = PanelParts.Child(parent, name).AddComponent<QuestionAnswer>();
        answer.btnSend = PanelParts.Child(answer.gameObject, "Send");
        answer.EmailSubject = subject;
        return answer;
    }
}
