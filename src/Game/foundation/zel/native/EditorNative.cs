/*
 * Writes each share and vibrate request to the log, without touching the clipboard or any device
 * service.
 */
namespace Zel;

/// <summary>The editor's stand-in: it only logs.</summary>
public class EditorNative : Scripton<EditorNative>, INative
{
    public void Share(string shareText, string shareSubject) =>
        Debug.Log(String.format("Dummy share called.\n Text: {0}, Subject: {1}", shareText, shareSubject));

    public void Vibrate(long duration) => Debug.Log("Dummy vibrate called.");
}
