/*
 * Checks the records that DWHLog builds and posts to the data warehouse: their exact JSON, the
 * session length limits, and the fields taken from the shared LogFactory and the AB-testing
 * config. Each log call writes its record to the log as a "data:" line, which most tests read
 * without needing a server. One test posts to a LoopbackServer to compare the request byte for
 * byte. Hosts, config and common fields are static and are reset around each test by KitFixture.
 */
using System.Globalization;
using Torvik;
using Torvik.TorvikABTesting.Scripts.Model;

namespace Game.Tests.Services;

public class DataWarehouseTests : KitFixture
{
    /// <summary>
    /// Gives every common field a fixed value so that a whole record can be compared as text. The
    /// country goes in as "US" and is expected in the record as "us".
    /// </summary>
    private static void FillCommonFields()
    {
        var f = LogFactory.Instance;
        f.gameId = "com.partygame.duo";
        f.gameName = "party duo";
        f.platform = "linuxplayer";
        f.appVersion = "1.0.0";
        f.deviceId = f.accountId = "d3v1ce";
        f.retentionDay = 2;
        f.installDay = "2024-03-05";
        TorvikDeviceInfoUtils.SetCountry("US");
    }

    /// <summary>
    /// Compared as text, so the order of the keys matters as well as their values. The level is 0
    /// because the session call with two arguments passes none.
    /// </summary>
    private const string SessionData =
        "{\"sessionTime\":42,\"gameMode\":\"Sumo\",\"level\":0,\"gameId\":\"com.partygame.duo\",\"gameName\":\"party duo\"," +
        "\"platform\":\"linuxplayer\",\"appVersion\":\"1.0.0\",\"deviceId\":\"d3v1ce\",\"country\":\"us\",\"accountId\":\"d3v1ce\"," +
        "\"retentionDay\":2,\"sdkVersion\":\"1.4.4\",\"installDay\":\"2024-03-05\",\"abTestingVariable\":\"\",\"abTestingValue\":\"\"}";

    [Fact]
    public void A_session_record_is_posted_with_its_exact_body_and_headers()
    {
        using var server = new LoopbackServer(_ => (200, "stored"));
        TorvikHosts.DataWarehouse = server.BaseAddress;
        FillCommonFields();

        DWHLog.Log.SessionLog(42, "Sumo");

        // The post completes on a later frame and needs real network time, so frames are stepped
        // until the log line for the reply appears.
        Assert.True(RunUntilReal(() => LogLines().Any(l => l.StartsWith("Sent message to "))));
        var request = Assert.Single(server.Requests);
        Assert.Equal("POST", request.Method);
        Assert.Equal("/session-log", request.Path);
        Assert.Equal("application/json; charset=UTF-8", request.Headers["accept"]);
        Assert.Equal("application/json; charset=UTF-8", request.Headers["content-type"]);
        // The body is an object whose "data" value is the record itself as a JSON string, hence
        // the escaped inner quotes. Escaping quotes alone is enough here because SessionData holds
        // no backslashes.
        Assert.Equal("{\"data\":\"" + SessionData.Replace("\"", "\\\"") + "\"}", request.Body);
        Assert.Contains("data:" + SessionData, LogLines());
        Assert.Contains("Sent message to " + server.BaseAddress + "/session-log : stored", LogLines());
    }

    /// <summary>
    /// The limits are exclusive below and inclusive above: 5 seconds is dropped and 6 kept, while
    /// 172800 seconds (48 hours) is kept and 172801 dropped. Both overloads are called, so each
    /// outcome must show up twice.
    /// </summary>
    [Theory]
    [InlineData(5, false, "Session time must be greater than 5")]
    [InlineData(6, true, null)]
    [InlineData(172800, true, null)]
    [InlineData(172801, false, "Session time too long")]
    public void Session_limits_drop_short_and_overlong_sessions(int seconds, bool sent, string? line)
    {
        DWHLog.Log.SessionLog(seconds, "Sumo");
        DWHLog.Log.SessionLog(3, seconds, "Sumo");
        // No frame is stepped before this read, so the data line has to be written inside the call
        // itself.
        var data = LogLines().Where(l => l.StartsWith("data:")).ToArray();
        Assert.Equal(sent ? 2 : 0, data.Length);
        if (line != null) Assert.Equal(2, LogLines().Count(l => l == line));
    }

    [Fact]
    public void Without_a_host_a_record_is_dropped_with_a_log_line()
    {
        DWHLog.Log.SessionLog(60, "Sumo");
        Host.Step(3);
        Assert.Contains("Data-warehouse record dropped: DWHSessionLog", LogLines());
    }

    [Fact]
    public void Records_use_the_invariant_culture_after_the_remote_culture_switch()
    {
        new RealConfig().UpdateFromReceivedConfigObjList([]);
        // Proves the switch took place, since the test would mean nothing otherwise. This culture
        // uses the Persian calendar by default, under which 5 March 2024 would be formatted as
        // year 1402. KitFixture restores the culture afterwards.
        Assert.Equal("fa-IR", CultureInfo.CurrentCulture.Name);
        DWHLog.Log.RetentionLog(3, new DateTime(2024, 3, 5));
        var line = Assert.Single(LogLines(), l => l.StartsWith("data:"));
        Assert.Contains("\"day\":3,\"localDate\":\"2024-03-05\"", line);
    }

    [Fact]
    public void Ab_values_are_joined_into_the_first_record_of_a_type()
    {
        // Only the objects whose last argument is true are joined, as name:value pairs with an
        // underscore between them: a and b give "a:1_b:x", and c is left out.
        new RealConfig().UpdateFromReceivedConfigObjList(
            [new ReceiveConfigObject("a", 1L, true), new ReceiveConfigObject("b", "x", true), new ReceiveConfigObject("c", 2L, false)]);
        DWHLog.Log.PropertyLog(99, "vip", "bool");
        var line = Assert.Single(LogLines(), l => l.StartsWith("data:"));
        Assert.StartsWith("data:{\"name\":\"vip\",\"type\":\"bool\",", line);
        Assert.EndsWith("\"abTestingValue\":\"a:1_b:x\"}", line);
    }

    [Fact]
    public void Two_ads_records_carry_different_session_ids()
    {
        DWHLog.Log.AdsLog(10, AdType.interstitial, "Sumo");
        DWHLog.Log.AdsLog(10, AdType.interstitial, "Sumo");
        // The slice removes the five characters of "data:" so that the rest parses as JSON. Log
        // order follows call order, so ids[1] belongs to the last line checked below.
        var ids = LogLines().Where(l => l.StartsWith("data:"))
            .Select(l => System.Text.Json.JsonDocument.Parse(l[5..]).RootElement.GetProperty("sessionId").GetString()).ToArray();
        Assert.Equal(2, ids.Distinct().Count());
        Assert.StartsWith("data:{\"sessionId\":\"" + ids[1] + "\",\"type\":\"interstitial\",\"adWhere\":\"Sumo\",\"level\":10,\"status\":\"success\",",
            LogLines().Last(l => l.StartsWith("data:")));
    }
}
