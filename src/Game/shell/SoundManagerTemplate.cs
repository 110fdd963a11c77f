namespace QVR;

/// <summary>
/// The "[SoundManager]" template: the shell's sound table. The soft tap of every panel button, a beep per
/// second of the countdown and a brighter ring on its last step, the start jingle, and the background tune
/// that loops from start-up on, kept low so the mini-games' own sounds sit on top of it.
/// </summary>
public static class SoundManagerTemplate
{
    public const string Name = "[SoundManager]";
    public const string BackgroundSound = "BackgroundSound";

    public static Template Create() => new(Name, () =>
    {
        var go = new GameObject(Name);
        go.AddComponent<SoundManager>().sounds = Table();
        return go;
    });

    /// <summary>The entries in table order.</summary>
    public static Sound[] Table() =>
    [
        new() { sfx = SFX.Button, name = "Button", clip = SoundLibrary.Get("Click"), volume = 0.8f },
        new() { sfx = SFX.Countdown, name = "Countdown", clip = SoundLibrary.Get("Beep"), volume = 0.85f },
        new() { sfx = SFX.EndCountdown, name = "EndCountdown", clip = SoundLibrary.Get("BeepEnd") },
        new() { sfx = SFX.ClickStart, name = "ClickStart", clip = SoundLibrary.Get("Start"), volume = 0.9f },
        new() { sfx = SFX.None, name = BackgroundSound, clip = SoundLibrary.Get("BackgroundTune"), volume = 0.35f, playOnAwake = true, loop = true },
    ];
}
