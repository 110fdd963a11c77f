/*
 * Fills its cells from the reward list and shows the claim button of the day on offer. Awake calls
 * Show, which sets up the cells on the first call only, guarded by isGenerate, then asks the data
 * system for a day on every call. A click on a cell's claim button comes back through Claim.
 */
using System.Globalization;

namespace WynUIManagerV2;

/// <summary>The daily reward popup: one cell per listed day; today's cell shows its claim button.</summary>
public class WynDailyRewardPopUp : WynView
{
    public WynDailyItem[] DailyItems = [];
    public WynDailyRewardDataSystem? DailyRewardDataSystem;
    public Button? BackBtn;
    public Dictionary<int, WynDailyItem> DailyItemHashTable = new();
    public bool isGenerate;

    protected override void Awake()
    {
        base.Awake();
        Show();
    }

    public override void Init() { }

    public override void Show()
    {
        if (BackBtn != null)
        {
            BackBtn.onClick.RemoveAllListeners();
            BackBtn.onClick.AddListener(Hide);
        }
        var data = DailyRewardDataSystem!;
        if (!isGenerate)
        {
            isGenerate = true;
            for (int i = 0; i < DailyItems.Length && i < data.DailyRewardsDatas.Count; i++)
            {
                var entry = data.DailyRewardsDatas[i];
                string text = entry.Amount < 2 ? entry.RewardName : entry.Amount.ToString(CultureInfo.InvariantCulture);
                DailyItems[i].SetUpItem(entry.Day, entry.Icon, text, Claim);
                DailyItemHashTable[entry.Day] = DailyItems[i];
            }
        }
        // Not a plain query: when it returns a day, it has also saved the next day and the time of
        // the offer; -1 leaves both unchanged.
        int d = data.DayReward();
        if (d != -1 && DailyItemHashTable.TryGetValue(d, out var cell)) cell.ActiveClaimBtn();
        base.Show();
    }

    /// <summary>The claim button's step; granting the reward is left to the game.</summary>
    public void Claim(int day) => Debug.Log("Reward " + day.ToString(CultureInfo.InvariantCulture));
}
