/*
 * Collects what the gateway needs to choose values for this device and posts it. The constructor
 * takes a snapshot of the country, creation time, A/B test state and application properties;
 * ToJson writes it, and Send posts it and hands the parsed reply to a callback. The A/B state
 * comes from TorvikConfig's static properties, so a stored reply must be applied before an object
 * is constructed.
 */
using System.Globalization;
using System.Text.Json;
using Torvik.TorvikCore.Scripts.Utils;
using TSDK;
using TSDK.Editor.images;

namespace Torvik.TorvikABTesting.Scripts.Model;

/// <summary>The remote-configuration request for this device.</summary>
public class SendConfig
{
    public const string ServerPath = "/kapigateway/abtestingservice/rmconfigs/getRemoteConfigsByFilters";
    public const string CreateDateKey = "CREATE_DATE";

    /// <summary>
    /// Read by the constructor and sent as text, "-1" until something sets them; a later change
    /// reaches only the next SendConfig.
    /// </summary>
    public static int NumberOfVideo = -1;
    public static int Level = -1;

    /// <summary>The gateway address: the configured host followed by the gateway path ("" without a host).</summary>
    public static string ServerUrl
    {
        get
        {
            var host = TorvikHosts.Usable(TorvikHosts.RemoteConfig, "remote-configuration");
            return host.Length == 0 ? "" : host + ServerPath;
        }
    }

    public string? country { get; }
    public long createdDate { get; }
    public string? runningABTesting { get; }
    public List<ConfigObject> properties { get; }
    public List<ConfigObject>? abTestingConfigs { get; }

    public SendConfig()
    {
        // One reading serves as the value to store and as the fallback, so the two agree on the
        // first request.
        long now = TorvikTimeUtils.CurrentTimeSec();
        // Only the first request stores the time. If that was at 1000, a request at 5000 still
        // sends 1000.
        TorvikPlayerPrefUtils.ComputeIfAbsent(CreateDateKey,
            () => TorvikPlayerPrefUtils.Save(CreateDateKey, now.ToString(CultureInfo.InvariantCulture)));
        country = TorvikDeviceInfoUtils.DeviceCountryIso;
        var stored = TorvikPlayerPrefUtils.GetOrDefault(CreateDateKey, now.ToString(CultureInfo.InvariantCulture));
        // Text that is not a whole number gives the current time for this request; the stored text
        // stays as it is.
        createdDate = long.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out var created) ? created : now;
        runningABTesting = TorvikConfig.RunningAbTesting;
        abTestingConfigs = TorvikConfig.TestingConfigs;
        properties =
        [
            new ConfigObject("deviceName", DeviceFacts.Model),
            new ConfigObject("numberOfVideos", NumberOfVideo.ToString(CultureInfo.InvariantCulture)),
            new ConfigObject("platform", Application.platform.ToString()),
            new ConfigObject("appversion", Application.version),
            new ConfigObject("level", Level.ToString(CultureInfo.InvariantCulture)),
        ];
    }

    public static IReadOnlyList<KeyValuePair<string, string>> Headers() =>
    [
        new("Game-Id", Application.identifier),
        new("Content-Type", "application/json"),
    ];

    public string ToJson() => KitJson.Write(w =>
    {
        w.WriteStartObject();
        w.WriteString("country", country);
        w.WriteNumber("createdDate", createdDate);
        w.WriteString("runningABTesting", runningABTesting);
        WriteList(w, "properties", properties);
        WriteList(w, "abTestingConfigs", abTestingConfigs);
        w.WriteEndObject();
    });

    /// <summary>
    /// A null list is written as JSON null and an empty one as [], so the two stay distinct for the
    /// receiver.
    /// </summary>
    private static void WriteList(Utf8JsonWriter w, string key, List<ConfigObject>? list)
    {
        if (list == null)
        {
            w.WriteNull(key);
            return;
        }
        w.WriteStartArray(key);
        foreach (var c in list)
        {
            w.WriteStartObject();
            w.WriteString("name", c.name);
            w.WritePropertyName("value");
            KitJson.WriteValue(w, c.value);
            w.WriteEndObject();
        }
        w.WriteEndArray();
    }

    /// <summary>
    /// The callback runs only for a reply that parses; with no host or an unreadable reply the
    /// method just logs, so callers must not rely on being called back.
    /// </summary>
    public void Send(Action<ReceiveConfig>? onComplete)
    {
        var body = ToJson();
        Debug.Log(body);
        var url = ServerUrl;
        if (url.Length == 0)
        {
            Debug.Log("Remote configuration request not sent");
            return;
        }
        TorvikNetUtils.DoRequest("POST", url, Headers(), body, reply =>
        {
            Debug.Log(reply);
            ReceiveConfig received;
            try
            {
                received = ReceiveConfig.Parse(reply);
            }
            catch (JsonException e)
            {
                Debug.Log(e);
                return;
            }
            // Outside the try block, so a JsonException thrown by the callback is not mistaken for
            // a bad reply.
            onComplete?.Invoke(received);
        });
    }
}
