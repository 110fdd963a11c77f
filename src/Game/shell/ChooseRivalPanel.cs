namespace QVR;

/// <summary>Presents the chosen mode (banner tinted with its colour, name, description) and offers two players or a bot.</summary>
public class ChooseRivalPanel : MonoBehaviour
{
    /// <summary>The banner picture; the first image under its first child takes the mode's colour.</summary>
    public Image? bannerTopImg;
    public Text? nameTxt;
    public Text? describeTxt;
    public Button? pVsPBtn;
    public Button? pVsBotBtn;
    public Button? backBtn;

    protected override void Awake()
    {
        var hub = UIManagerQVR.Instance;
        hub.OpenChooseRival += OpenChooseRival;
        hub.OnStartModeGame += CloseChooseRival;
        pVsPBtn?.onClick.AddListener(OnClick_pVsP_Btn);
        pVsBotBtn?.onClick.AddListener(OnClick_pVsBot_Btn);
        backBtn?.onClick.AddListener(CloseChooseRival);
        CloseChooseRival();
    }

    protected override void Start() => Debug.Log(gameObject.name + "Start");

    public void OpenChooseRival()
    {
        var mode = QVRManager.Instance.currentMode;
        if (mode == null)
        {
            Debug.LogError("No mode chosen: the rival choice stays closed.");
            return;
        }
        if (bannerTopImg != null)
        {
            bannerTopImg.picture = mode.sprite as Picture;
            if (bannerTopImg.transform.childCount > 0)
            {
                var tint = bannerTopImg.transform.GetChild(0).GetComponentInChildren<Image>(true);
                if (tint != null) tint.color = mode.color;
            }
        }
        if (nameTxt != null) nameTxt.text = mode.name.ToUpperInvariant();
        if (describeTxt != null) describeTxt.text = mode.describe;
        pVsBotBtn?.gameObject.SetActive(mode.Bot);
        gameObject.SetActive(true);
    }

    public void CloseChooseRival()
    {
        ShellSounds.Button();
        gameObject.SetActive(false);
    }

    public void OnClick_pVsP_Btn()
    {
        ShellSounds.Button();
        Debug.Log("OnClick_pVsP_Btn");
        QVRManager.Instance.PvsP = true;
        QVRManager.Instance.OnStartModeGame();
    }

    /// <summary>Opens the bot choice over this panel, which stays open under it.</summary>
    public void OnClick_pVsBot_Btn()
    {
        ShellSounds.Button();
        Debug.Log("OnClick_pVsBot_Btn");
        QVRManager.Instance.PvsP = false;
        UIManagerQVR.Instance.OpenChooseBot?.Invoke();
    }
}
