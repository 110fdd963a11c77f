/// <summary>An answer of the feedback banner: a send button that opens a feedback mail.</summary>
public class QuestionAnswer : MonoBehaviour
{
    public Button? btnSend;
    public QuestionBG? QuestionBG;
    public string Gmail = "";
    public string EmailSubject = "";

    protected override void Start()
    {
        var info = RatingsInfo.Find();
        if (info != null) Gmail = info.Gmail;
        QVR.PopupStyle.Bind(btnSend, btnSendOnClick);
        // With no mail address the send button could open nothing: it is not offered.
        if (btnSend != null) btnSend.gameObject.SetActive(!string.IsNullOrWhiteSpace(Gmail));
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
