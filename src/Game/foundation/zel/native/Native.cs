namespace Zel;

/// <summary>The bridge the game calls: always the Android one, which hands over to the desktop bridge here.</summary>
public class Native : Scripton<Native>, INative
{
    public void Share(string shareText, string shareSubject) => AndroidNative.instance.Share(shareText, shareSubject);

    public void Vibrate(long duration) => AndroidNative.instance.Vibrate(duration);
}
