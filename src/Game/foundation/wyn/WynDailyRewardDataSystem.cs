using System.Globalization;

/// <summary>
/// The daily reward list and its progress in the settings store: "DailyReward" is the next day to offer and
/// "Reward_Clamp_DateTime" the time of the last offer. The time is stored as invariant-culture text, so
/// switching the process culture (and with it the calendar) never changes what is read back.
/// </summary>
public class WynDailyRewardDataSystem : ScriptableObject
{
    public const string DailyRewardKey = "DailyReward";
    public const string ClampDateTimeKey = "Reward_Clamp_DateTime";

    /// <summary>The local clock; tests put a fake one here.</summary>
    internal static Func<DateTime> Now = () => DateTime.Now;

    public List<DailyRewardItem> DailyRewardsDatas = new();
    public int dayTime = 86400;
    public Dictionary<int, DailyRewardItem> hashtable = new();

    public bool CheckReward()
    {
        var now = Now();
        var last = ReadLast(now);
        return (now - last).TotalSeconds >= dayTime;
    }

    /// <summary>The day to offer now and moves on to the next one, or -1 when there is nothing to offer.</summary>
    public int DayReward()
    {
        int d = PlayerPrefs.GetInt(DailyRewardKey, 1);
        if (d > DailyRewardsDatas.Count || (!CheckReward() && d != 1)) return -1;
        SetRewardClampDateTime();
        PlayerPrefs.SetInt(DailyRewardKey, d + 1);
        return d;
    }

    public void SetRewardClampDateTime() =>
        PlayerPrefs.SetString(ClampDateTimeKey, Now().ToString(CultureInfo.InvariantCulture));

    /// <summary>Unloading the list restarts the wait.</summary>
    public void OnDestroy() => SetRewardClampDateTime();

    public DailyRewardItem? GetRewardItem(int day)
    {
        if (hashtable.Count == 0)
            foreach (var item in DailyRewardsDatas) hashtable[item.Day] = item;
        return hashtable.GetValueOrDefault(day);
    }

    private static DateTime ReadLast(DateTime fallback)
    {
        var text = PlayerPrefs.GetString(ClampDateTimeKey, "");
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var last) ? last : fallback;
    }
}
