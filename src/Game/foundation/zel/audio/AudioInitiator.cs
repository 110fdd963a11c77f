namespace Zel;

/// <summary>Placed in a scene to start the audio kit; the first one persists, a later one removes itself.</summary>
public class AudioInitiator : ManagerSingletonZel<AudioInitiator>
{
    protected override void Awake()
    {
        base.Awake();
        if (instance != this) return;
        ScriptableSingleton<Audio>.Init();
    }
}
