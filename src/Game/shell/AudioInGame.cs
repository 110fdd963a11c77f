using Tools;

namespace QVR;

/// <summary>A mini-game's own sound table; it lives inside the mini-game's template and dies with the match.</summary>
public class AudioInGame : HumbleSingleton<AudioInGame>
{
    public Sound[] sounds = [];

    protected override void Awake()
    {
        base.Awake();
        foreach (var s in sounds)
        {
            var source = gameObject.AddComponent<AudioSource>();
            source.clip = s.clip;
            source.playOnAwake = false;
            source.volume = s.volume;
            source.pitch = s.pitch;
            source.mute = s.mute;
            source.bypassEffects = s.bypassEffects;
            source.bypassReverbZones = s.bypassReverbZones;
            source.playOnAwake = s.playOnAwake;
            source.loop = s.loop;
            s.audio = source;
        }
        Debug.Log(name);
    }

    /// <summary>Starts the first entry with this exact name.</summary>
    public void Play(string name)
    {
        var s = Array.Find(sounds, x => x.name == name);
        if (s?.audio == null)
        {
            Debug.LogError("There is something wrong with sound: " + name + "!");
            return;
        }
        s.audio.Play();
    }
}
