/// <summary>One named sound of <see cref="WynSoundManagement"/>; pitch and play-on-awake are kept but not applied.</summary>
[Serializable]
public class WynSound
{
    public string name = "";
    public AudioClip? clip;
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;
    public bool playAwake;
    public AudioSource? source;
}
