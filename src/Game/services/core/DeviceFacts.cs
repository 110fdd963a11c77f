using System.Runtime.InteropServices;

namespace TSDK;

/// <summary>What the kit reports as the device's model: desktops have no model name of their own.</summary>
internal static class DeviceFacts
{
    public static string Model => "PC " + RuntimeInformation.OSArchitecture;
}
