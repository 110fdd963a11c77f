/// <summary>The feedback banner's frame: the question, or one of its two answers.</summary>
public class QuestionBG : MonoBehaviour
{
    public QuestionBanner? QuestionBanner;
    public QuestionAnswer? QuestionAnswerYes;
    public QuestionAnswer? QuestionAnswerNo;

    protected override void Awake()
    {
        // The banner's yes and no, and an answer's send, change the view through these back links;
        // the builder sets only the links from the frame down to its parts.
        if (QuestionBanner != null) QuestionBanner.QuestionBG = this;
        if (QuestionAnswerYes != null) QuestionAnswerYes.QuestionBG = this;
        if (QuestionAnswerNo != null) QuestionAnswerNo.QuestionBG = this;
        ShowDefaut();
    }

    /// <summary>
    /// Also called by QuestionAnswer once its mail has been opened, so the question returns after
    /// sending.
    /// </summary>
    public void ShowDefaut() => Show(banner: true, yes: false, no: false);

    public void ShowQuestionAnswerYes() => Show(banner: false, yes: true, no: false);

    public void ShowQuestionAnswerNo() => Show(banner: false, yes: false, no: true);

    /// <summary>
    /// Each caller passes exactly one true, so one view shows and the other two hide.
    /// </summary>
    void Show(bool banner, bool yes, bool no)
    {
        if (QuestionBanner != null) QuestionBanner.gameObject.SetActive(banner);
        if (QuestionAnswerYes != null) QuestionAnswerYes.gameObject.SetActive(yes);
        if (QuestionAnswerNo != null) QuestionAnswerNo.gameObject.SetActive(no);
    }
}
