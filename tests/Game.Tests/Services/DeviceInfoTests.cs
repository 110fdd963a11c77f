/*
 * Tests the two-step country lookup: one host echoes the device's address, and a second is asked
 * for the country of that address. Both are LoopbackServer instances whose addresses go into the
 * static TorvikHosts before Init is called. No frames are stepped, so the static results must be
 * filled in by the time Init returns. A failed lookup has to leave the "unknown" values, never a
 * half-filled result.
 */
using Torvik;

namespace Game.Tests.Services;

public class DeviceInfoTests : KitFixture
{
    [Theory]
    [InlineData("US", "United States", "us")]
    [InlineData("GN", "Guinea", "gn")]
    [InlineData("ZZ", "unknown", "un")]
    [InlineData("", "unknown", "un")]
    public void The_country_comes_from_the_region_of_the_reply_code(string code, string name, string iso)
    {
        // The reply ends in a newline, which must be trimmed: the address is checked as stored and
        // as the path of the second request.
        using var echo = new LoopbackServer(_ => (200, "203.0.113.7\n"));
        using var country = new LoopbackServer(r => (200, "{\"ip\":\"203.0.113.7\",\"country\":\"" + code + "\"}"));
        TorvikHosts.IpEcho = echo.BaseAddress;
        TorvikHosts.IpCountry = country.BaseAddress;

        new TorvikDeviceInfoUtils().Init();

        Assert.Equal("203.0.113.7", TorvikDeviceInfoUtils.DeviceIP);
        Assert.Equal("/203.0.113.7", Assert.Single(country.Requests).Path);
        Assert.Equal(name, TorvikDeviceInfoUtils.DeviceCountryFullName);
        Assert.Equal(iso, TorvikDeviceInfoUtils.DeviceCountryIso);
    }

    [Theory]
    [InlineData("1.2.3.4/../admin?x=")]
    [InlineData("<html>busy</html>")]
    [InlineData("7")]
    public void An_echo_reply_that_is_not_an_address_never_reaches_a_url(string reply)
    {
        using var echo = new LoopbackServer(_ => (200, reply));
        using var country = new LoopbackServer(_ => (200, "{\"country\":\"US\"}"));
        TorvikHosts.IpEcho = echo.BaseAddress;
        TorvikHosts.IpCountry = country.BaseAddress;

        new TorvikDeviceInfoUtils().Init();

        Assert.Empty(country.Requests);
        Assert.Equal(("unknown", "unknown", "un"),
            (TorvikDeviceInfoUtils.DeviceIP, TorvikDeviceInfoUtils.DeviceCountryFullName, TorvikDeviceInfoUtils.DeviceCountryIso));
    }

    [Fact]
    public void Without_hosts_the_lookup_gives_unknown_at_once()
    {
        new TorvikDeviceInfoUtils().Init();
        Assert.Equal("unknown", TorvikDeviceInfoUtils.DeviceIP);
        Assert.Equal("un", TorvikDeviceInfoUtils.DeviceCountryIso);
        Assert.Contains("No IP echo host set", LogLines());
    }

    /// <summary>
    /// Usable returns an empty string for a refused address. Plain http has to stay allowed for the
    /// local machine, because LoopbackServer offers nothing else.
    /// </summary>
    [Theory]
    [InlineData("http://example.org", false)]
    [InlineData("https://dwh.example.org/", true)]
    [InlineData("http://127.0.0.1:8080", true)]
    [InlineData("ftp://127.0.0.1", false)]
    public void Hosts_must_be_https_unless_on_this_machine(string address, bool usable) =>
        Assert.Equal(usable, TorvikHosts.Usable(address, "test").Length > 0);
}
