using System.Net;
using System.Text.Json;
using TSDK;

namespace Torvik;

/// <summary>
/// The base addresses of the publisher's web services, from the "services_conf" settings text.
/// Every one is empty by default, and nothing is sent to a service whose address is empty.
/// </summary>
public static class TorvikHosts
{
    private static bool _loaded;
    private static string _dataWarehouse = "", _remoteConfig = "", _ipEcho = "", _ipCountry = "";

    public static string DataWarehouse { get { Load(); return _dataWarehouse; } set { Load(); _dataWarehouse = value; } }
    public static string RemoteConfig { get { Load(); return _remoteConfig; } set { Load(); _remoteConfig = value; } }
    public static string IpEcho { get { Load(); return _ipEcho; } set { Load(); _ipEcho = value; } }
    public static string IpCountry { get { Load(); return _ipCountry; } set { Load(); _ipCountry = value; } }

    /// <summary>
    /// The address without a trailing slash when it may be used: HTTPS, or plain HTTP to this machine
    /// only. Otherwise "" and a log line naming the service.
    /// </summary>
    public static string Usable(string baseAddress, string service)
    {
        if (string.IsNullOrWhiteSpace(baseAddress))
        {
            Debug.Log("No " + service + " host set");
            return "";
        }
        if (Uri.TryCreate(baseAddress.Trim(), UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && IsLoopback(uri))))
            return uri.GetLeftPart(UriPartial.Path).TrimEnd('/');
        Debug.LogWarning("The " + service + " host must be an https address: " + baseAddress);
        return "";
    }

    private static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip));

    private static void Load()
    {
        if (_loaded) return;
        _loaded = true;
        var text = KitSettingsText.Load("services_conf");
        if (string.IsNullOrWhiteSpace(text)) return;
        try
        {
            using var doc = JsonDocument.Parse(text);
            _dataWarehouse = Read(doc.RootElement, "DataWarehouseHost");
            _remoteConfig = Read(doc.RootElement, "RemoteConfigHost");
            _ipEcho = Read(doc.RootElement, "IpEchoHost");
            _ipCountry = Read(doc.RootElement, "IpCountryHost");
        }
        catch (JsonException e)
        {
            Debug.LogWarning("services_conf cannot be read: " + e.Message);
        }
    }

    private static string Read(JsonElement root, string key) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String
            ? v.GetString() ?? "" : "";

    internal static void Reset()
    {
        _loaded = true;
        _dataWarehouse = _remoteConfig = _ipEcho = _ipCountry = "";
    }
}
