namespace Zel;

/// <summary>The phone's own services: a share sheet for a text and the vibrator.</summary>
public interface INative
{
    void Share(string shareText, string shareSubject);

    void Vibrate(long duration);
}
