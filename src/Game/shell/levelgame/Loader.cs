/// <summary>The level game's start-up object: a privacy-policy popup, then the game.</summary>
public class Loader : MonoBehaviour
{
    [Serializable]
    public class Data : Zel.Serializable<Data>
    {
        public bool isPolicyAccepted;
    }

    public static Loader? instance;

    public GameObject? policyPopup;
    public Button? policyBtn;
    public Button? acceptPolicyBtn;
    public string policyUrl = "";
    public float delay = 2f;
    public string sceneToLoad = "";

    protected override void Awake()
    {
        instance = this;
        // The object outlives scene changes, so Destruct is the way to end it.
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        // The address is read at the click, so a policyUrl changed after Start still counts.
        policyBtn?.onClick.AddListener(() => QVR.ShellLinks.Open(policyUrl, "privacy-policy"));
        acceptPolicyBtn?.onClick.AddListener(() =>
        {
            // Set before Save, so that the acceptance is part of what is written.
            Data.instance.isPolicyAccepted = true;
            Data.Save();
            LoadGame();
        });
        LoadGame();
    }

    public void LoadGame()
    {
        policyPopup?.SetActive(false);
        Zel.Delegate.Schedule(this, delay, () => { });
    }

    public void ValidatePolicy() => LoadGame();

    public void Destruct()
    {
        // Cleared first, since Destroy only takes effect later in the frame and instance would
        // otherwise still point to the dying object.
        instance = null;
        Destroy(gameObject);
    }
}
