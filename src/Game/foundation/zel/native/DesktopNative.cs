namespace Zel;

/// <summary>The desktop's bridge: a shared text goes on the system clipboard; there is no vibrator to run.</summary>
public sealed class DesktopNative : Scripton<DesktopNative>, INative
{
    public void Share(string shareText, string shareSubject)
    {
        Clipboard.SetText(shareText ?? "");
        Debug.Log(String.format("Shared to the clipboard.\n Text: {0}, Subject: {1}", shareText ?? "", shareSubject ?? ""));
    }

    public void Vibrate(long duration) => Debug.Log(String.format("No vibrator on this machine: {0} ms not felt.", duration));
}
