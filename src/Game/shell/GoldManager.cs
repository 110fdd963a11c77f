using System.Collections;
using QVR;

/// <summary>
/// The gold balance, kept in the platform settings store under "MyGold" and shown in the gold text. Matches
/// pay a mode's reward into it; the home panel spends it on locked modes.
/// </summary>
public class GoldManager : MonoBehaviour
{
    public const string GoldKey = "MyGold";

    public static GoldManager? Instance;

    public GoldText? goldText;
    public bool UseGold = true;
    public int startGold = 100;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
    }

    protected override void Start()
    {
        if (UseGold) StartCoroutine(FindTextAndLoad());
    }

    IEnumerator FindTextAndLoad()
    {
        while (goldText == null)
        {
            yield return new WaitForEndOfFrame();
            goldText = FindObjectOfType<GoldText>();
        }
        LoadStartGold();
    }

    /// <summary>The stored balance (0 before the first start); the display is left alone.</summary>
    public int CurrentGold() => PlayerPrefs.GetInt(GoldKey, 0);

    public int LoadGold()
    {
        int gold = PlayerPrefs.GetInt(GoldKey, 0);
        Show(gold);
        return gold;
    }

    public void SaveGold(int gold)
    {
        if (!UseGold) return;
        PlayerPrefs.SetInt(GoldKey, gold);
        Show(gold);
    }

    /// <summary>Adds a reward; a balance at the top of the range stays there instead of wrapping negative.</summary>
    public void AddGold(int gold) => SaveGold(ClampedSum(LoadGold(), gold));

    /// <summary>The sum held to the int range.</summary>
    public static int ClampedSum(int balance, int change) => (int)Math.Clamp((long)balance + change, int.MinValue, int.MaxValue);

    /// <summary>No lower bound: the caller checks the balance first.</summary>
    public void MinusGold(int gold) => SaveGold(LoadGold() - gold);

    public void LoadStartGold()
    {
        if (!UseGold) return;
        if (PlayerPrefs.HasKey(GoldKey)) LoadGold();
        else SaveGold(startGold);
    }

    void Show(int gold)
    {
        if (goldText != null) goldText.Show(gold);
    }
}

/// <summary>The widget that shows the gold balance.</summary>
public class GoldText : MonoBehaviour
{
    public Text? goldText;

    public void Show(int gold)
    {
        if (goldText != null) goldText.text = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>The not-enough-gold notice of the home panel.</summary>
public class GoldNoti : MonoBehaviour
{
    public Button? closeBtn;

    protected override void Start()
    {
        if (closeBtn != null) closeBtn.onClick.AddListener(TurnOffGameObject);
    }

    public void TurnOffGameObject() => gameObject.SetActive(false);
}
