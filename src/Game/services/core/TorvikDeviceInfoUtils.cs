using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Torvik;
using Torvik.TorvikCore.Scripts.Utils;
using TSDK;
using TSDK.Editor.images;

/// <summary>The device's public address and country, looked up once at start-up, and its identifier.</summary>
public class TorvikDeviceInfoUtils : ITorvikInit
{
    private const string DeviceIdKey = "DEVICE_ID";
    private static readonly TimeSpan LookupTimeout = TimeSpan.FromSeconds(3);

    public static string? DeviceIP { get; private set; }
    public static string? DeviceCountryFullName { get; private set; }
    public static string? DeviceCountryIso { get; private set; }

    public record IpInfo(string? Ip, string? Hostname, string? City, string? Region, string? Country,
        string? Loc, string? Org, string? Postal);

    /// <summary>
    /// This install's identifier: desktops have no platform device id, so a random one is made on the
    /// first read and kept in the kit's settings.
    /// </summary>
    public static string GetDeviceId()
    {
        var id = TorvikPlayerPrefUtils.GetOrDefault(DeviceIdKey, "");
        if (id.Length > 0) return id;
        id = Guid.NewGuid().ToString("N");
        TorvikPlayerPrefUtils.Save(DeviceIdKey, id);
        return id;
    }

    public int GetPriority() => 0;

    public void Init()
    {
        try
        {
            DeviceIP = LookUpAddress();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException
                                      or FormatException or InvalidOperationException)
        {
            Debug.Log("IP lookup failed: " + e.Message);
            SetUnknown(ipToo: true);
            return;
        }
        try
        {
            SetCountry(LookUpCountryCode(DeviceIP));
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException
                                      or FormatException or InvalidOperationException or JsonException or ArgumentException)
        {
            Debug.Log("Country lookup failed: " + e.Message);
            SetUnknown(ipToo: false);
        }
    }

    private static string LookUpAddress()
    {
        var host = TorvikHosts.Usable(TorvikHosts.IpEcho, "IP echo");
        if (host.Length == 0) throw new InvalidOperationException("no IP echo host");
        var reply = TorvikNetUtils.GetBlocking(host, LookupTimeout).Trim();
        // The reply goes into the next address, so only a well-formed IP address is accepted.
        if (!IPAddress.TryParse(reply, out var ip)
            || (ip.AddressFamily == AddressFamily.InterNetwork && reply.Count(c => c == '.') != 3))
            throw new FormatException("IP echo reply is not an address");
        return ip.ToString();
    }

    private static string? LookUpCountryCode(string ip)
    {
        var host = TorvikHosts.Usable(TorvikHosts.IpCountry, "IP country");
        if (host.Length == 0) throw new InvalidOperationException("no IP country host");
        var reply = TorvikNetUtils.GetBlocking(host + "/" + ip, LookupTimeout);
        using var doc = JsonDocument.Parse(reply);
        return KitJson.GetString(doc.RootElement, nameof(IpInfo.Country));
    }

    /// <summary>
    /// Name and code both come from the region of the reply's country code; matching English names
    /// would give the first region whose name merely contains it.
    /// </summary>
    internal static void SetCountry(string? countryCode)
    {
        if (string.IsNullOrWhiteSpace(countryCode)) throw new ArgumentException("no country code");
        var region = new RegionInfo(countryCode.Trim());
        if (region.TwoLetterISORegionName.Length != 2 || !char.IsLetter(region.TwoLetterISORegionName[0]))
            throw new ArgumentException("not a country: " + countryCode);
        DeviceCountryFullName = region.EnglishName;
        DeviceCountryIso = region.TwoLetterISORegionName.ToLowerInvariant();
    }

    private static void SetUnknown(bool ipToo)
    {
        if (ipToo) DeviceIP = "unknown";
        DeviceCountryFullName = "unknown";
        DeviceCountryIso = "un";
    }

    internal static void Reset() => DeviceIP = DeviceCountryFullName = DeviceCountryIso = null;
}
