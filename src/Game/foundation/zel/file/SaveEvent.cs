namespace Zel;

/// <summary>Records are always saved on quit; OnPause also saves them when the application pauses.</summary>
public enum SaveEvent
{
    OnQuit = 0,
    OnPause = 1,
}
