/*
 * Turns each logging call into a data-warehouse record. A method takes the record of its type from
 * LogFactory, which has already filled the common fields, sets the type's own fields and calls
 * Send. LogFactory hands out the same cached object for a type each time, so fields must be set
 * before Send, and a value not set again is the one left by the previous call. Session records are
 * first checked against a time range.
 */
using System.Globalization;

namespace Torvik;

/// <summary>The data-warehouse log. Stateless: every read of <see cref="Log"/> gives an equivalent object.</summary>
public class DWHLog : ILog
{
    /// <summary>
    /// Exclusive lower limit, while LongestSession is inclusive: 5 is refused, 6 and 172800 pass,
    /// 172801 is refused. TimeAppCounter passes seconds, which makes the upper limit 48 hours.
    /// </summary>
    private const int ShortestSession = 5;
    private const int LongestSession = 172800;

    private static DWHLog? _instance;

    public static ILog Log => _instance = new DWHLog();

    private static LogFactory Factory => LogFactory.Instance;

    public void AdsLog(int maxPassedLevel, AdType type, string adWhere)
    {
        var r = Factory.Get<DWHAdsLog>();
        r.sessionId = Guid.NewGuid().ToString();
        r.type = type.ToString();
        r.adWhere = adWhere;
        r.level = maxPassedLevel;
        // The status is fixed here, so a caller should report an advertisement only once it has
        // succeeded.
        r.status = AdStatus.success.ToString();
        r.Send();
    }

    public void LevelLog(int maxPassedLevel, int levelPlay, int duration, int wave, string difficulty, LevelStatus status)
    {
        var r = Factory.Get<DWHLevelLog>();
        r.difficulty = difficulty;
        r.levelPlay = levelPlay;
        r.level = maxPassedLevel;
        r.duration = duration;
        r.wave = wave;
        r.status = status.ToString();
        r.Send();
    }

    public void SessionLog(int maxPassedLevel, int sessionTime, string gameMod)
    {
        // Checked before the factory is asked, so a refused time leaves the cached record
        // untouched.
        if (!WithinSessionLimits(sessionTime)) return;
        var r = Factory.Get<DWHSessionLog>();
        r.level = maxPassedLevel;
        r.sessionTime = sessionTime;
        r.gameMode = gameMod;
        r.Send();
    }

    public void SessionLog(int sessionTime, string gameMod)
    {
        if (!WithinSessionLimits(sessionTime)) return;
        var r = Factory.Get<DWHSessionLog>();
        r.sessionTime = sessionTime;
        r.gameMode = gameMod;
        r.Send();
    }

    public void ResourceLog(int maxPassedLevel, FlowType flowType, string itemType, string itemId, string currency, int amount)
    {
        var r = Factory.Get<DWHResourceLog>();
        r.level = maxPassedLevel;
        r.flowType = flowType.ToString();
        r.itemType = itemType;
        r.itemId = itemId;
        r.currency = currency;
        r.amount = amount;
        r.Send();
    }

    public void PropertyLog(int levelCurrentMax, string name, string type)
    {
        var r = Factory.Get<DWHPropertyLog>();
        r.name = name;
        r.type = type;
        r.Send();
    }

    public void RetentionLog(int retention, DateTime firstLoginDate)
    {
        var r = Factory.Get<DWHRetentionLog>();
        r.day = retention;
        // The invariant culture keeps the Gregorian calendar in the text; a device culture with
        // another calendar would give a different year.
        r.localDate = firstLoginDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        r.Send();
    }

    /// <summary>
    /// Logs the reason for a refusal, since SessionLog returns without telling its caller.
    /// </summary>
    private static bool WithinSessionLimits(int sessionTime)
    {
        if (sessionTime <= ShortestSession)
        {
            Debug.Log("Session time must be greater than 5");
            return false;
        }
        if (sessionTime > LongestSession)
        {
            Debug.Log("Session time too long");
            return false;
        }
        return true;
    }
}
