/*
 * Keeps the values common to the data-warehouse records and builds each record type on first use.
 * Init reads them from the device, the application and RetentionCounter; Get copies them into a
 * new record and caches it by type. The copy is made once, so Init has to run before the first
 * Get, or the cached record keeps null fields.
 */
using System.Globalization;
using Torvik.Counters;

namespace Torvik;

/// <summary>Builds the data-warehouse records: one cached record per type, with the common fields filled.</summary>
public class LogFactory : ITorvikInit
{
    public const string LogPropertyPrefix = "LOG_PROPERTIES_";

    private static LogFactory _instance = new();

    public static LogFactory Instance => _instance;

    private readonly Dictionary<Type, DWHMessage> typeToDwhMessages = new();

    public string? accountId, appVersion, deviceId, gameId, gameName, platform, installDay;
    public int retentionDay;

    public int GetPriority() => 3;

    public void Init()
    {
        // Fills the shared instance whichever object Init is called on, because DWHLog reads from
        // Instance.
        var f = _instance;
        f.accountId = f.deviceId = TorvikDeviceInfoUtils.GetDeviceId().ToLowerInvariant();
        f.appVersion = Application.version.ToLowerInvariant();
        f.gameId = Application.identifier.ToLowerInvariant();
        f.gameName = Application.productName.ToLowerInvariant();
        f.platform = Application.platform.ToString().ToLowerInvariant();
        // RetentionCounter.Init must have run by now; before it, Retention is 0 and FirstLoginDate
        // is the default date in year 1.
        f.retentionDay = RetentionCounter.Retention;
        f.installDay = RetentionCounter.FirstLoginDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
    }

    public T Get<T>() where T : DWHMessage, new()
    {
        // A second Get of the same type returns the same object with its earlier field values, so
        // the caller overwrites them before sending.
        if (typeToDwhMessages.TryGetValue(typeof(T), out var cached)) return (T)cached;
        var record = new T
        {
            gameId = gameId,
            gameName = gameName,
            accountId = accountId,
            appVersion = appVersion,
            deviceId = deviceId,
            retentionDay = retentionDay,
            platform = platform,
            installDay = installDay,
            country = TorvikDeviceInfoUtils.DeviceCountryIso,
        };
        typeToDwhMessages[typeof(T)] = record;
        return record;
    }

    /// <summary>
    /// A new instance drops both the cached records and the common values.
    /// </summary>
    internal static void ResetForTests() => _instance = new LogFactory();
}
