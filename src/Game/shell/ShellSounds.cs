namespace QVR;

/// <summary>The shell's named sounds as the panels play them, through the shell's sound table.</summary>
internal static class ShellSounds
{
    /// <summary>The panel button sound.</summary>
    public static void Button() => SoundManager.Instance.Play(SFX.Button);
}
