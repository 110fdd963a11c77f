using Tools;
using Utils;

namespace QVR;

/// <summary>The shell's sound table: one source per entry, played by tag or by name while sound is on.</summary>
public class SoundManager : PersistentSingleton<SoundManager>
{
    public const string SFX_SETTINGS_KEY = "sfx_settings";

    static bool _sfxAlive = true;

    public Sound[] sounds = [];

    protected override void Awake()
    {
        base.Awake();
        if (this == null || !_enabled) return;
        foreach (var s in sounds)
        {
            var source = gameObject.AddComponent<AudioSource>();
            s.audio = source;
            source.clip = s.clip;
            source.playOnAwake = false;
            source.volume = s.volume;
            source.pitch = s.pitch;
            source.mute = s.mute;
            source.bypassEffects = s.bypassEffects;
            source.bypassListenerEffects = s.bypassListenerEffects;
            source.bypassReverbZones = s.bypassReverbZones;
            source.playOnAwake = s.playOnAwake;
            source.loop = s.loop;
        }
    }

    protected override void Start() => StartPlayAll_PlayOnAwake();

    public void StartPlayAll_PlayOnAwake()
    {
        if (!_sfxAlive) return;
        foreach (var s in sounds)
            if (s.audio != null && s.audio.playOnAwake) s.audio.Play();
    }

    public void Play(SFX sfx)
    {
        if (!_sfxAlive) return;
        var s = Array.Find(sounds, e => e.sfx == sfx);
        if (s?.audio == null) Debug.LogError("There is something wrong with sound: " + sfx + "!");
        else s.audio.Play();
    }

    public void Play(string name)
    {
        if (!_sfxAlive) return;
        var s = Array.Find(sounds, e => e.name == name);
        if (s?.audio == null) Debug.LogError("There is something wrong with sound: " + name + "!");
        else s.audio.Play();
    }

    public void Stop(SFX sfx) => Array.Find(sounds, e => e.sfx == sfx)?.audio?.Stop();

    public void StopAll()
    {
        foreach (var s in sounds) s.audio?.Stop();
    }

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

    internal static void ResetForTests() => _sfxAlive = true;
}
