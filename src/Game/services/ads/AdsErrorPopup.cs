/// <summary>The modal that tells the player no ad was available; holds game time at 0 until OK.</summary>
public class AdsErrorPopup : MonoBehaviour
{
    public static AdsErrorPopup? Instance;

    public GameObject? popup;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(transform.root.gameObject);
    }

    protected override void Start()
    {
        if (popup != null) popup.SetActive(false);
    }

    public void ShowPopup()
    {
        if (popup != null) popup.SetActive(true);
        Time.timeScale = 0;
    }

    public void OnOkButtonClicked()
    {
        if (popup != null) popup.SetActive(false);
        Time.timeScale = 1;
    }
}
