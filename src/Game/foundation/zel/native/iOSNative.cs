namespace Zel;

/// <summary>The iOS bridge, which shares the Android bridge's instance slot; it only logs a share.</summary>
public sealed class iOSNative : Scripton<AndroidNative>, INative
{
    public void Share(string shareText, string shareSubject) => Debug.Log("IOS SHARE");

    public void Vibrate(long duration) { }
}
