/// <summary>The feedback banner's frame: the question, or one of its two answers.</summary>
public class QuestionBG : MonoBehaviour
{
    public QuestionBanner? QuestionBanner;
    public QuestionAnswer? QuestionAnswerYes;
    public QuestionAnswer? QuestionAnswerNo;

    protected override void Awake()
    {
        if (QuestionBanner != null) QuestionBanner.QuestionBG = this;
        if (QuestionAnswerYes != null) QuestionAnswerYes.QuestionBG = this;
        if (QuestionAnswerNo != null) QuestionAnswerNo.QuestionBG = this;
        ShowDefaut();
    }

    public void ShowDefaut() => Show(banner: true, yes: false, no: false);

    public void ShowQuestionAnswerYes() => Show(banner: false, yes: true, no: false);

    public void ShowQuestionAnswerNo() => Show(banner: false, yes: false, no: true);

    void Show(bool banner, bool yes, bool no)
    {
        if (QuestionBanner != null) QuestionBanner.gameObject.SetActive(banner);
        if (QuestionAnswerYes != null) QuestionAnswerYes.gameObject.SetActive(yes);
        if (QuestionAnswerNo != null) QuestionAnswerNo.gameObject.SetActive(no);
    }
}

/// <summary>The yes/no question of the feedback banner.</summary>
public class QuestionBanner : MonoBehaviour
{
    public QuestionBG? QuestionBG;
    public GameObject? btnYes;
    public GameObject? btnNo;

    protected override void Start()
    {
        RatingsButtons.Bind(btnYes, btnYesOnClick);
        RatingsButtons.Bind(btnNo, btnNoOnClick);
    }

    public void btnYesOnClick() => QuestionBG?.ShowQuestionAnswerYes();

    public void btnNoOnClick() => QuestionBG?.ShowQuestionAnswerNo();
}

/// <summary>An answer of the feedback banner: a send button that opens a feedback mail.</summary>
public class QuestionAnswer : MonoBehaviour
{
    public GameObject? btnSend;
    public QuestionBG? QuestionBG;
    public string Gmail = "";
    public string EmailSubject = "";

    protected override void Start()
    {
        var info = RatingsInfo.Find();
        if (info != null) Gmail = info.Gmail;
        RatingsButtons.Bind(btnSend, btnSendOnClick);
    }

    public void btnSendOnClick()
    {
        SendConfirm();
        QuestionBG?.ShowDefaut();
    }

    public void SendConfirm()
    {
        var address = QVR.ShellLinks.MailTo(Gmail, EmailSubject + " Version " + Application.version);
        Debug.Log("Send email: " + address);
        QVR.ShellLinks.Open(address, "feedback mail");
    }
}
