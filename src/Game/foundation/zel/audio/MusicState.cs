/// <summary>Mutes its object's audio source while the kit's music switch is off.</summary>
public class MusicState : MonoBehaviour
{
    AudioSource? src;

    protected override void OnEnable() => Zel.Audio.onMusicStateChanged += OnMusicStateChanged;

    protected override void OnDisable() => Zel.Audio.onMusicStateChanged -= OnMusicStateChanged;

    protected override void Start()
    {
        src = GetComponent<AudioSource>();
        Zel.Audio.instance?.LoadMusicState();
    }

    void OnMusicStateChanged(bool state)
    {
        if (src != null) src.mute = !state;
    }
}
