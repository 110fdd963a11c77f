using QVR;

/// <summary>
/// The first scene's one component: on a first run it asks for consent to personalised ads, stores the
/// answer under "gdpr" (0 accepted, 1 declined), passes it to the ad facade and loads the main scene; once an
/// answer is stored it loads the main scene at once.
/// </summary>
public class Loading : MonoBehaviour
{
    public const string ConsentKey = "gdpr";
    public const int MainScene = 1;

    public float loadingDelay = 1;
    public GameObject? GDPR_Popup;
    public bool ShowGDPR_PopupOnStart = true;
    /// <summary>The privacy-policy button; hidden while no address is set.</summary>
    public GameObject? privacyPolicyButton;

    protected override void Start()
    {
        if (privacyPolicyButton != null) privacyPolicyButton.SetActive(ShellLinks.PrivacyPolicyURL.Length > 0);
        if (!ShowGDPR_PopupOnStart)
        {
            Invoke("StartGame", 0.5f);
            return;
        }
        CheckForGDPR();
    }

    public void CheckForGDPR()
    {
        if (PlayerPrefs.GetInt(ConsentKey, -1) == -1)
        {
            if (GDPR_Popup != null) GDPR_Popup.SetActive(true);
        }
        else
        {
            StartGame();
        }
    }

    public void StartGame() => SceneManager.LoadScene(MainScene);

    public void OnUserClickAccept() => Answer(0);

    public void OnUserClickCancel() => Answer(1);

    void Answer(int value)
    {
        PlayerPrefs.SetInt(ConsentKey, value);
        AdAssignment.Instance.SetConsent(PlayerPrefs.GetInt(ConsentKey, -1) == 0);
        if (GDPR_Popup != null) GDPR_Popup.SetActive(false);
        StartGame();
    }

    public void OnUserClickPrivacyPolicy() => ShellLinks.Open(ShellLinks.PrivacyPolicyURL, "privacy-policy");
}
