using System.Collections;
using System.Globalization;
using Torvik.TorvikABTesting.Scripts.Model;
using Torvik.TorvikCore.Scripts.Utils;

namespace Torvik.Counters;

/// <summary>
/// Days since the first start, and one retention record on the first start of each calendar day.
/// Starts after the shared host object exists (same priority), since its sender runs there.
/// </summary>
[TorvikInitOrder(1)]
public class RetentionCounter : ITorvikInit
{
    public const string FirstLoginDateKey = "FIRST_DATE";
    public const string LatestLoginDateKey = "LATEST_DATE";

    public static int Retention { get; private set; }
    public static bool RetentionChanged { get; private set; }
    public static DateTime FirstLoginDate { get; private set; }

    public int GetPriority() => -1;

    public void Init()
    {
        var today = TorvikClock.Now().Date;
        // A stored first date that cannot be read counts as absent, so this start writes a good one.
        if (TryReadDate(FirstLoginDateKey) is { } first)
        {
            FirstLoginDate = first;
            // "LATEST_DATE" is written only once a day's record has been handed over, so without it (or
            // with one that cannot be read) no day has been reported yet.
            var latest = TryReadDate(LatestLoginDateKey) ?? DateTime.MinValue;
            Retention = today > FirstLoginDate ? (today - FirstLoginDate).Days : 0;
            RetentionChanged = today > latest;
        }
        else
        {
            Retention = 0;
            RetentionChanged = true;
            FirstLoginDate = today;
            TorvikPlayerPrefUtils.Save(FirstLoginDateKey, WriteDate(today));
        }
        if (RetentionChanged) CoroutineThread.Instance.StartCoroutine(SendWhenConfigured(today));
    }

    private static IEnumerator SendWhenConfigured(DateTime today)
    {
        while (!TorvikConfig.UpdatedFromNet) yield return null;
        TorvikPlayerPrefUtils.Save(LatestLoginDateKey, WriteDate(today));
        DWHLog.Log.RetentionLog(Retention, FirstLoginDate);
    }

    private static DateTime? TryReadDate(string key) =>
        TorvikPlayerPrefUtils.Has(key)
        && DateTime.TryParse(TorvikPlayerPrefUtils.GetOrDefault(key, ""), CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date.Date : null;

    private static string WriteDate(DateTime date) => date.Date.ToString(CultureInfo.InvariantCulture);

    internal static void ResetForTests()
    {
        Retention = 0;
        RetentionChanged = false;
        FirstLoginDate = default;
    }
}
