/// <summary>One entry of a sound table: the clip, its source settings and the source made for it.</summary>
[Serializable]
public class Sound
{
    public SFX sfx = SFX.None;
    public string name = "";
    public AudioClip? clip;
    public float volume = 1;
    public float pitch = 1;
    public bool mute;
    public bool bypassEffects;
    public bool bypassListenerEffects;
    public bool bypassReverbZones;
    public bool playOnAwake;
    public bool loop;
    [NonSerialized] public AudioSource? audio;
}
