using Tools;
using Utils;

namespace QVR;

/// <summary>
/// The shell's sound table, alive for the whole run. Every play obeys the sound flag that the settings panel
/// switches; stops work whatever the flag.
/// </summary>
public class SoundManager : PersistentSingleton<SoundManager>
{
    public const string SFX_SETTINGS_KEY = "sfx_settings";

    /// <summary>The sound flag, shared with the mini-games' tables and the settings panels.</summary>
    internal static bool _sfxAlive = true;

    public Sound[] sounds = [];

    protected override void Awake()
    {
        base.Awake();
        if (this == null) return; // a later copy has removed itself
        SoundTable.MakeSources(sounds, gameObject, listenerEffects: true);
    }

    protected override void Start() => StartPlayAll_PlayOnAwake();

    public void StartPlayAll_PlayOnAwake()
    {
        if (_sfxAlive) SoundTable.StartPlayOnAwake(sounds);
    }

    /// <summary>Starts (or restarts) the entry tagged <paramref name="sfx"/> while sound is on.</summary>
    public void Play(SFX sfx)
    {
        if (_sfxAlive) SoundTable.PlayOrReport(SoundTable.Find(sounds, sfx), sfx.ToString());
    }

    public void Play(string name)
    {
        if (_sfxAlive) SoundTable.PlayOrReport(SoundTable.Find(sounds, name), name);
    }

    /// <summary>Stops the entry found by name, whatever the flag.</summary>
    public void StopSound(string name)
    {
        var sound = SoundTable.Find(sounds, name);
        if (sound == null) Debug.LogError(SoundTable.MissingSound + name + "!");
        else SoundTable.Stop(sound);
    }

    public void PlayPitch(SFX sfx, float pitch)
    {
        if (_sfxAlive) SoundTable.PlayPitch(SoundTable.Find(sounds, sfx), pitch);
    }

    public void Stop(SFX sfx) => SoundTable.Stop(SoundTable.Find(sounds, sfx));

    public void StopAll() => SoundTable.StopAll(sounds);

    public static void LoadSettings() => _sfxAlive = GameSaver.GetBoolean(SFX_SETTINGS_KEY, true);

    public static void SaveSettings() => GameSaver.SetBoolean(SFX_SETTINGS_KEY, _sfxAlive);

    public static bool IsSFXAlive() => _sfxAlive;

    public void OnEnableSound()
    {
        _sfxAlive = true;
        SaveSettings();
        StartPlayAll_PlayOnAwake();
    }

    public void OnDisabledSound()
    {
        _sfxAlive = false;
        SaveSettings();
        StopAll();
    }
}
