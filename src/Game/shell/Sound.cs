/// <summary>
/// One entry of a sound table: the clip, the source settings it is played with, and the tag and name it is
/// found by. The table gives every entry its own audio source when it is created.
/// </summary>
[Serializable]
public class Sound
{
    public SFX sfx = SFX.None;
    public string name = "";
    public AudioClip? clip;
    public float volume = 1f;
    public float pitch = 1f;
    public bool mute;
    public bool bypassEffects;
    public bool bypassListenerEffects;
    public bool bypassReverbZones;
    public bool playOnAwake;
    public bool loop;
    /// <summary>Made by the table when it is created; not authored.</summary>
    [NonSerialized] public AudioSource? audio;
}
