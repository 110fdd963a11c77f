namespace QVR;

public partial class GameInit
{
    /// <summary>Loads the saved sound switch of the shell's sound table before the managers are created.</summary>
    static void LoadSoundSettings() => SoundManager.LoadSettings();
}
