using System.Text;

namespace Zel;

/// <summary>
/// The library's small audio kit: two persistent sources (effects and music), one-shot clips by key and the
/// saved sound and music switches. Started by an <see cref="AudioInitiator"/> in a scene.
/// </summary>
public partial class Audio : ScriptableSingleton<Audio>
{
    public const string defaultResourcePath = "Assets/Zel/Audio/Resources/";
    public const string SoundEffectName = "SOUND EFFECT";
    public const string BackgroundMusicName = "BACKGROUND MUSIC";

    // Routing and spatial settings that one mono mix cannot honour: kept on the source, told once a run.
    const string UnappliedLine = "Audio settings kept but not heard in this mix: mixer group, bypass switches, stereo pan, spatial blend, reverb-zone mix.";
    static bool _toldUnapplied;

    public bool music;

    public static event Action<bool>? onSoundStateChanged;
    public static event Action<bool>? onMusicStateChanged;

    public List<AudioInfo> audioList = new();
    public AudioSetting soundSetting = new();
    public AudioSetting musicSetting = new();

    public static AudioSource? soundEffect { get; private set; }
    public static AudioSource? backgroundMusic { get; private set; }

    protected override void OnInitialized()
    {
        base.OnInitialized();
        var effectGo = new GameObject(SoundEffectName);
        soundEffect = effectGo.AddComponent<AudioSource>();
        var musicGo = new GameObject(BackgroundMusicName);
        backgroundMusic = musicGo.AddComponent<AudioSource>();
        LoadSetting(soundEffect, soundSetting);
        LoadSetting(backgroundMusic, musicSetting);
        DontDestroyOnLoad(effectGo);
        DontDestroyOnLoad(musicGo);
        // The saved switches hold from the first frame, not only after the player flips one.
        LoadSoundState();
        LoadMusicState();
    }

    public void LoadSetting(AudioSource source, AudioSetting setting)
    {
        source.clip = setting.audioClip;
        source.outputAudioMixerGroup = setting.output;
        source.mute = setting.mute;
        source.bypassEffects = setting.bypassEffects;
        source.bypassListenerEffects = setting.bypassListenerEffects;
        source.bypassReverbZones = setting.bypassReverbZones;
        source.playOnAwake = setting.playOnAwake;
        source.loop = setting.loop;
        source.priority = setting.priority;
        source.volume = setting.volume;
        source.pitch = setting.pitch;
        source.panStereo = setting.stereoPan;
        source.spatialBlend = setting.spatialBlend;
        source.reverbZoneMix = setting.preverbZoneMix;
        if (!_toldUnapplied && HasUnapplied(setting))
        {
            _toldUnapplied = true;
            Debug.Log(UnappliedLine);
        }
    }

    static bool HasUnapplied(AudioSetting s) =>
        s.output != null || s.bypassEffects || s.bypassListenerEffects || s.bypassReverbZones
        || s.stereoPan != 0f || s.spatialBlend != 0f || s.preverbZoneMix != 1f;

    /// <summary>Plays the first listed clip whose key is the name of <paramref name="key"/>, once, on the effects source.</summary>
    public static void Play(AudioList key, float volume)
    {
        var list = instance?.audioList;
        var entry = list?.Find(a => a.key == key.ToString());
        if (entry?.clip == null || soundEffect == null) return;
        soundEffect.PlayOneShot(entry.clip, volume);
    }

    public void LoadSoundState()
    {
        bool on = Data.instance.enableSound;
        if (soundEffect != null) soundEffect.mute = !on;
        onSoundStateChanged?.Invoke(on);
    }

    public void LoadMusicState()
    {
        bool on = Data.instance.enableMusic;
        if (backgroundMusic != null) backgroundMusic.mute = !on;
        onMusicStateChanged?.Invoke(on);
    }

    public void ChangeSound(bool enabled)
    {
        Data.instance.enableSound = enabled;
        LoadSoundState();
    }

    public void ChangeMusic(bool enabled)
    {
        Data.instance.enableMusic = enabled;
        LoadMusicState();
    }

    public void ToggleSound() => ChangeSound(!Data.instance.enableSound);

    public void ToggleMusic() => ChangeMusic(!Data.instance.enableMusic);

    /// <summary>
    /// A key for a clip name: only letters, digits and spaces are kept (an "s" after a quote or apostrophe goes
    /// too), then the spaces; a key starting with a digit gets "_" in front. "Boss's Roar" gives "BossRoar".
    /// </summary>
    public static string GetKey(string input)
    {
        var sb = new StringBuilder(input.Length + 1);
        for (int i = 0; i < input.Length; i++)
        {
            char c = input[i];
            bool afterQuote = i > 0 && input[i - 1] is '\'' or '"';
            if ((c is 's' or 'S') && afterQuote) continue;
            if (char.IsAsciiLetterOrDigit(c)) sb.Append(c);
        }
        if (sb.Length > 0 && char.IsAsciiDigit(sb[0])) sb.Insert(0, '_');
        return sb.ToString();
    }

    /// <summary>Forgets the process-wide state, as a fresh run of the game would start.</summary>
    internal static void ForgetKit()
    {
        soundEffect = null;
        backgroundMusic = null;
        onSoundStateChanged = null;
        onMusicStateChanged = null;
        _toldUnapplied = false;
        Forget();
        Data.Forget();
    }
}
