/*
 * Holds the fields shared by the data-warehouse records and posts a record as JSON. A subclass
 * supplies its address through GetAPI and its own fields through WriteOwnFields; LogFactory fills
 * most of the common ones. Send turns the record into text, wraps that text in a BodyData envelope
 * and passes it to TorvikNetUtils.
 */
using System.Text.Json;
using Torvik.TorvikABTesting.Scripts.Model;
using TSDK;
using TSDK.Editor.images;

namespace Torvik;

/// <summary>The common part of every data-warehouse record.</summary>
public abstract class DWHMessage
{
    public string? gameId;
    public string? gameName;
    public string? platform;
    public string? appVersion;
    public string? deviceId;
    public string? country;
    public string? accountId;
    public int retentionDay;
    public string sdkVersion;
    public string? installDay;

    public string abTestingVariable { get; set; }
    public string abTestingValue { get; set; }

    /// <summary>
    /// Reads the A/B test state once, at construction, so the record keeps the values TorvikConfig
    /// held at that moment.
    /// </summary>
    protected DWHMessage()
    {
        sdkVersion = "1.4.4";
        abTestingVariable = TorvikConfig.RunningAbTesting ?? "";
        var tests = TorvikConfig.TestingConfigs;
        // Joins the pairs with "_": tests a and b give "a:", a's value, "_b:" and b's value. A
        // null or empty list gives "".
        abTestingValue = tests == null ? "" : string.Join("_", tests.Select(c => c.name + ":" + KitJson.Invariant(c.value)));
    }

    public abstract string GetAPI();

    /// <summary>The record type's own fields, in declaration order.</summary>
    protected abstract void WriteOwnFields(Utf8JsonWriter w);

    /// <summary>
    /// Own fields come first, inside the same object. An unset string is written as JSON null, so
    /// its key is still present.
    /// </summary>
    public string ToJson() => KitJson.Write(w =>
    {
        w.WriteStartObject();
        WriteOwnFields(w);
        w.WriteString("gameId", gameId);
        w.WriteString("gameName", gameName);
        w.WriteString("platform", platform);
        w.WriteString("appVersion", appVersion);
        w.WriteString("deviceId", deviceId);
        w.WriteString("country", country);
        w.WriteString("accountId", accountId);
        w.WriteNumber("retentionDay", retentionDay);
        w.WriteString("sdkVersion", sdkVersion);
        w.WriteString("installDay", installDay);
        w.WriteString("abTestingVariable", abTestingVariable);
        w.WriteString("abTestingValue", abTestingValue);
        w.WriteEndObject();
    });

    public static IReadOnlyList<KeyValuePair<string, string>> Headers() =>
    [
        new("accept", "application/json; charset=UTF-8"),
        new("content-type", "application/json; charset=UTF-8"),
    ];

    public void Send()
    {
        var json = ToJson();
        // The record travels as a string inside JSON, so its quotes are escaped:
        // {"data":"{\"day\":3,...}"}. Both texts are complete before the request starts, so the
        // cached record can be refilled afterwards without changing this body.
        var body = new BodyData { data = json }.ToJson();
        Debug.Log("data:" + json);
        var url = GetAPI();
        // No host is configured; the record is dropped and not kept for a later try.
        if (url.Length == 0)
        {
            Debug.Log("Data-warehouse record dropped: " + GetType().Name);
            return;
        }
        TorvikNetUtils.DoRequest("POST", url, Headers(), body,
            reply => Debug.Log("Sent message to " + url + " : " + reply));
    }
}
