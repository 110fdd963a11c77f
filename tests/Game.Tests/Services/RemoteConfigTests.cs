/*
 * Runs the remote configuration service against a loopback HTTP server and checks the request it
 * sends, the values it applies and the reply it stores. StartConfig points the service at the
 * server and calls Init; the server tests then pump frames with RunUntilReal until a log line, a
 * received request or UpdatedFromNet shows how far the exchange has come. Results are read back
 * from static state on TorvikConfig and from the player preferences. A stored reply has to be
 * saved before StartConfig, because Init applies it at once. The conversion tests at the end need
 * no server and hand received values straight to a config object.
 */
using System.Text.Json;
using Engine;
using Torvik;
using Torvik.TorvikABTesting.Scripts.Model;
using Torvik.TorvikCore.Scripts.Utils;

namespace Game.Tests.Services;

public class RemoteConfigTests : KitFixture
{
    private const string Path = "/kapigateway/abtestingservice/rmconfigs/getRemoteConfigsByFilters";

    /// <summary>
    /// The two entries differ in their abtesting flag: config1 is flagged and has to show up among
    /// the testing configs, while nope is not flagged and has to stay out of them.
    /// </summary>
    private const string ExampleReply =
        "{\"runningABTesting\":\"t1\",\"configs\":[{\"name\":\"config1\",\"value\":5,\"abtesting\":true}," +
        "{\"name\":\"nope\",\"value\":1,\"abtesting\":false}]}";

    /// <summary>
    /// The host address and the country must be set before Init, which builds the request from
    /// them. The country goes in as "GN" and is expected in the body as "gn", so this also covers
    /// the lower-casing.
    /// </summary>
    private static void StartConfig(LoopbackServer server)
    {
        TorvikHosts.RemoteConfig = server.BaseAddress;
        TorvikDeviceInfoUtils.SetCountry("GN");
        new RealConfig().Init();
    }

    [Fact]
    public void The_first_request_has_its_exact_headers_and_body()
    {
        // A fixed clock makes createdDate predictable: noon UTC on 5 March 2024 is 1709640000 in
        // Unix seconds.
        TorvikClock.UtcNow = () => new DateTime(2024, 3, 5, 12, 0, 0, DateTimeKind.Utc);
        // A 503 ends the exchange without a usable reply, so the test can check the request and
        // also that nothing was applied or stored.
        using var server = new LoopbackServer(_ => (503, "down"));
        StartConfig(server);

        Assert.True(RunUntilReal(() => LogLines().Any(l => l.StartsWith("HTTP/503"))));
        var request = Assert.Single(server.Requests);
        Assert.Equal("POST", request.Method);
        Assert.Equal(Path, request.Path);
        Assert.Equal(Application.identifier, request.Headers["game-id"]);
        Assert.Equal("application/json", request.Headers["content-type"]);
        // The body is compared as text, so the order of the properties and the quoting of numbers
        // count too: "-1" is a string here, while createdDate is a bare number.
        string expected =
            "{\"country\":\"gn\",\"createdDate\":1709640000,\"runningABTesting\":\"\",\"properties\":[" +
            "{\"name\":\"deviceName\",\"value\":\"" + TSDK.DeviceFacts.Model + "\"}," +
            "{\"name\":\"numberOfVideos\",\"value\":\"-1\"}," +
            "{\"name\":\"platform\",\"value\":\"" + Application.platform + "\"}," +
            "{\"name\":\"appversion\",\"value\":\"" + Application.version + "\"}," +
            "{\"name\":\"level\",\"value\":\"-1\"}],\"abTestingConfigs\":[]}";
        Assert.Equal(expected, request.Body);
        // The creation date is saved even though the request failed; the configuration itself is
        // not.
        Assert.Equal("1709640000", TorvikPlayerPrefUtils.GetOrDefault("CREATE_DATE", ""));
        Assert.False(TorvikConfig.UpdatedFromNet);
        Assert.False(TorvikPlayerPrefUtils.Has("CONFIG_RealConfig"));
    }

    [Fact]
    public void The_example_reply_is_applied_stored_and_carried_in_later_records()
    {
        using var server = new LoopbackServer(_ => (200, ExampleReply));
        StartConfig(server);

        Assert.True(RunUntilReal(() => TorvikConfig.UpdatedFromNet));
        var config = TorvikConfig.Instance<RealConfig>()!;
        Assert.Equal(5, config.config1);
        Assert.Equal("t1", TorvikConfig.RunningAbTesting);
        var entry = Assert.Single(TorvikConfig.TestingConfigs!);
        // The value is compared through its text, so the check does not depend on the type that
        // holds the 5.
        Assert.Equal(("config1", "5"), (entry.name, entry.value?.ToString()));
        var stored = TorvikPlayerPrefUtils.GetOrDefault("CONFIG_RealConfig", "");
        // GetRawText gives back the root element exactly as it was written, so the reply has to be
        // stored with its spelling and order unchanged.
        Assert.Equal(JsonDocument.Parse(ExampleReply).RootElement.GetRawText(), stored);

        // The record is written after the reply was applied, because it takes the running test and
        // its value from the configuration: t1 and config1:5.
        Torvik.DWHLog.Log.SessionLog(30, "Sumo");
        var data = Assert.Single(LogLines(), l => l.StartsWith("data:"));
        Assert.EndsWith("\"abTestingVariable\":\"t1\",\"abTestingValue\":\"config1:5\"}", data);
    }

    [Fact]
    public void A_stored_reply_is_applied_before_the_request_and_sent_back_as_the_running_test()
    {
        // This has to come before StartConfig: the stored text is read during Init.
        TorvikPlayerPrefUtils.Save("CONFIG_RealConfig", ExampleReply);
        using var server = new LoopbackServer(_ => (200, "{}"));
        StartConfig(server);

        // No frame has run since Init, so the 5 can come from the stored reply alone and not from
        // the server.
        Assert.Equal(5, TorvikConfig.Instance<RealConfig>()!.config1);
        Assert.True(RunUntilReal(() => server.Requests.Count == 1));
        var body = JsonDocument.Parse(server.Requests[0].Body).RootElement;
        Assert.Equal("t1", body.GetProperty("runningABTesting").GetString());
        // Flagged entries go back with name and value but without the abtesting flag; the
        // unflagged nope is left out.
        Assert.Equal("[{\"name\":\"config1\",\"value\":5}]", body.GetProperty("abTestingConfigs").GetRawText());
    }

    /// <summary>
    /// The first text breaks off in the middle of the JSON. The other two are well-formed JSON
    /// whose escapes form no valid string, once in the test name and once in a config name, so they
    /// fail later, when the string is read.
    /// </summary>
    [Theory]
    [InlineData("{\"runningABTesting\":")]
    [InlineData("{\"runningABTesting\":\"\\ud800\",\"configs\":[]}")]                     // a lone surrogate
    [InlineData("{\"runningABTesting\":\"t0\",\"configs\":[{\"name\":\"\\udfff\",\"value\":1}]}")]
    public void A_corrupt_stored_reply_is_deleted_and_the_request_still_goes_out(string storedReply)
    {
        TorvikPlayerPrefUtils.Save("CONFIG_RealConfig", storedReply);
        using var server = new LoopbackServer(_ => (200, ExampleReply));
        StartConfig(server);

        Assert.True(RunUntilReal(() => TorvikConfig.UpdatedFromNet));
        Assert.Single(server.Requests);
        // An empty running test shows that nothing of the corrupt reply survived. In the third
        // case that includes "t0", which was readable before the bad config name was reached.
        Assert.Equal("", JsonDocument.Parse(server.Requests[0].Body).RootElement.GetProperty("runningABTesting").GetString());
        Assert.Contains("runningABTesting\":\"t1", TorvikPlayerPrefUtils.GetOrDefault("CONFIG_RealConfig", ""));
    }

    [Fact]
    public void A_number_no_double_holds_is_not_applied_nor_reported_and_the_reply_is_still_stored()
    {
        // A double ends near 1.8e308, so 1e400 is a valid JSON number that has no finite double
        // value.
        const string reply = "{\"runningABTesting\":\"t1\",\"configs\":[{\"name\":\"config1\",\"value\":1e400,\"abtesting\":true}]}";
        using var server = new LoopbackServer(_ => (200, reply));
        StartConfig(server);

        Assert.True(RunUntilReal(() => TorvikConfig.UpdatedFromNet));
        Assert.Equal(0, TorvikConfig.Instance<RealConfig>()!.config1);
        // The entry is flagged abtesting, yet a value that could not be applied must not be
        // reported as the one the device runs with.
        Assert.Empty(TorvikConfig.TestingConfigs!);
        Assert.Equal(reply, TorvikPlayerPrefUtils.GetOrDefault("CONFIG_RealConfig", ""));
    }

    /// <summary>
    /// Both entries are flagged as test values; "seven" does not convert to the number config1
    /// needs and "8" does, so the count of testing configs is 0 or 1.
    /// </summary>
    [Theory]
    [InlineData("seven", false)]
    [InlineData("8", true)]
    public void Only_a_value_that_converted_is_the_devices_test_value(string value, bool reported)
    {
        var config = new RealConfig();
        config.UpdateFromReceivedConfigObjList([new ReceiveConfigObject("config1", value, true)]);
        Assert.Equal(reported, TorvikConfig.TestingConfigs!.Count == 1);
    }

    /// <summary>
    /// A name that matches a private field and a value that does not convert both leave config1 at
    /// 0. The second entry must still be applied after such a failure, and its "1.5" must be read
    /// with a dot as the decimal separator.
    /// </summary>
    [Theory]
    [InlineData("config1", "7", 7)]
    [InlineData("config1", "seven", 0)]
    [InlineData("_hidden", "9", 0)]
    public void Values_set_only_public_fields_and_convert_invariantly(string name, string value, int expectedConfig1)
    {
        var config = new HiddenFieldConfig();
        config.UpdateFromReceivedConfigObjList([new ReceiveConfigObject(name, value, false),
            new ReceiveConfigObject("PlayerHealthRate", "1.5", false)]);
        Assert.Equal(expectedConfig1, config.config1);
        Assert.Equal(0, config.HiddenValue);
        Assert.Equal(1.5f, config.PlayerHealthRate);
    }

    /// <summary>
    /// Gives the name "_hidden" a real field to match, so the test shows that the field is skipped
    /// for being private and not for being unknown. HiddenValue makes it readable from outside.
    /// </summary>
    private sealed class HiddenFieldConfig : RealConfig
    {
        private int _hidden = 0;
        public int HiddenValue => _hidden;
    }
}
