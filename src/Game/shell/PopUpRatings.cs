using QVR;

/// <summary>
/// The ratings prompt: five stars, a submit button for five stars (the store page, and the prompt never comes
/// back), one for one to four stars (a feedback mail, and the wait starts again) and a later button that
/// shows after 5 seconds of game time.
/// </summary>
public class PopUpRatings : MonoBehaviour
{
    public const string SubmittedKey = "RatingsSubmit";
    public const float LaterDelay = 5f;

    public StarButton[] starButtons = [];
    public int StarChoosed;
    public Button? btnSubmit5;
    public Button? btnSubmit1to4;
    public Button? btnLater;
    public string URLStore = "";
    public string Gmail = "";
    public string EmailSubject = "";

    RatingsInfo? ratingsInfo;
    double _shownFor;
    bool _laterShown;

    protected override void Awake()
    {
        UIManagerQVR.Instance.OpenRatings += ShowPopUp;
        foreach (var star in starButtons) star.popUpRatings = this;
        gameObject.SetActive(false);
        ratingsInfo = RatingsInfo.Find();
        if (ratingsInfo != null)
        {
            URLStore = ratingsInfo.URLStore;
            Gmail = ratingsInfo.Gmail;
            EmailSubject = ratingsInfo.EmailSubject;
        }
    }

    /// <summary>Shows the prompt with no star chosen, so neither submit button is offered yet.</summary>
    public void ShowPopUp()
    {
        gameObject.SetActive(true);
        SetStarChoosed(0);
        PopupStyle.Bind(btnSubmit5, OnClickSubmit5);
        PopupStyle.Bind(btnSubmit1to4, OnClickSubmit1to4);
        PopupStyle.Bind(btnLater, OnClickLater);
    }

    protected override void OnEnable()
    {
        _shownFor = 0;
        _laterShown = false;
        if (btnLater != null) btnLater.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (_laterShown) return;
        _shownFor += Time.deltaTime;
        // A small allowance so that 5 s of frames summed in single precision counts as 5 s.
        if (_shownFor < LaterDelay - 1e-4) return;
        _laterShown = true;
        if (btnLater != null) btnLater.gameObject.SetActive(true);
    }

    int TopStar => starButtons.Length == 0 ? 5 : starButtons.Max(s => s.starIndex);

    /// <summary>Lights the stars up to the chosen one and offers the submit button that fits the choice.</summary>
    public void SetStarChoosed(int starIndex)
    {
        StarChoosed = starIndex;
        foreach (var star in starButtons)
        {
            if (star.starIndex > StarChoosed) star.HideStarChoosed();
            else star.ShowStarChoosed();
        }
        bool five = StarChoosed >= TopStar;
        // Each submit button opens an address; one with no address to open is not offered.
        if (btnSubmit5 != null) btnSubmit5.gameObject.SetActive(five && !string.IsNullOrWhiteSpace(URLStore));
        if (btnSubmit1to4 != null) btnSubmit1to4.gameObject.SetActive(StarChoosed > 0 && !five && !string.IsNullOrWhiteSpace(Gmail));
    }

    public void OnClickSubmit5()
    {
        // Rated only once the store page really opened; otherwise the prompt comes back later.
        if (GoToStore()) PlayerPrefs.SetInt(SubmittedKey, 1);
        else QVRManager.Instance.CountTimeForNextRatings();
        gameObject.SetActive(false);
    }

    public void OnClickSubmit1to4()
    {
        SendEmailWithSubject();
        QVRManager.Instance.CountTimeForNextRatings();
        gameObject.SetActive(false);
    }

    public void OnClickLater()
    {
        QVRManager.Instance.CountTimeForNextRatings();
        gameObject.SetActive(false);
    }

    public bool GoToStore()
    {
        Debug.Log("Go to store " + URLStore);
        return ShellLinks.Open(URLStore, "store");
    }

    public void SendEmailWithSubject()
    {
        var address = ShellLinks.MailTo(Gmail, EmailSubject);
        Debug.Log("Send email: " + address);
        ShellLinks.Open(address, "feedback mail");
    }
}
