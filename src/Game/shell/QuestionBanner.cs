/// <summary>The yes/no question of the feedback banner.</summary>
public class QuestionBanner : MonoBehaviour
{
    /// <summary>
    /// Set by QuestionBG's Awake; while it is null, both click handlers do nothing.
    /// </summary>
    public QuestionBG? QuestionBG;
    public Button? btnYes;
    public Button? btnNo;

    protected override void Start()
    {
        // Bind first clears run-time listeners, so binding again cannot double a reaction.
        QVR.PopupStyle.Bind(btnYes, btnYesOnClick);
        QVR.PopupStyle.Bind(btnNo, btnNoOnClick);
    }

    public void btnYesOnClick() => QuestionBG?.ShowQuestionAnswerYes();

    public void btnNoOnClick() => QuestionBG?.ShowQuestionAnswerNo();
}
