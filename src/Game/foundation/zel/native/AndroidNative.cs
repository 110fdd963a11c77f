namespace Zel;

/// <summary>
/// The Android bridge. The desktop build has no Android player to call (no share-sheet intent, no vibrator
/// service), so it hands each call to the desktop bridge.
/// </summary>
public sealed class AndroidNative : Scripton<AndroidNative>, INative
{
    public void Share(string shareText, string shareSubject) => DesktopNative.instance.Share(shareText, shareSubject);

    public void Vibrate(long duration) => DesktopNative.instance.Vibrate(duration);
}
