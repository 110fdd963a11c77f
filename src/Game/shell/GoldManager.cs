/// <summary>The gold balance, kept in the settings store under "MyGold".</summary>
public class GoldManager : MonoBehaviour
{
    public static GoldManager? Instance;

    public bool UseGold;
    public int startGold;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public int CurrentGold() => PlayerPrefs.GetInt("MyGold", 0);

    public int LoadGold() => CurrentGold();

    public void SaveGold(int gold)
    {
        if (UseGold) PlayerPrefs.SetInt("MyGold", gold);
    }

    public void AddGold(int gold) => SaveGold(gold + LoadGold());
}
