/*
 * Builds the address for each record type by joining a fixed path to the configured host, which is
 * looked up again on each read.
 */
using Torvik;

/// <summary>The data-warehouse addresses; "" while no host is configured.</summary>
public static class DHWConsts
{
    public static string DOAMIN => TorvikHosts.Usable(TorvikHosts.DataWarehouse, "data-warehouse");

    public static string API_ADS_LOG => Api("/ads-log");
    public static string API_LEVEL_LOG => Api("/level-log");
    public static string API_SESION_LOG => Api("/session-log");
    public static string API_PROPRETY_LOG => Api("/proprety-log");
    public static string API_RETENTION_LOG => Api("/retention-log");
    public static string API_RESOURCE_LOG => Api("/resource-log");

    private static string Api(string path)
    {
        // An empty host gives "" and not a bare "/ads-log", because DWHMessage.Send recognises a
        // missing host by the empty address.
        var domain = DOAMIN;
        return domain.Length == 0 ? "" : domain + path;
    }
}
