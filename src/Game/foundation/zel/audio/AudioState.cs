/// <summary>Mutes its object's audio source while the kit's sound switch is off.</summary>
public class AudioState : MonoBehaviour
{
    AudioSource? _src;

    protected override void OnEnable() => Zel.Audio.onSoundStateChanged += OnSoundStateChanged;

    protected override void OnDisable() => Zel.Audio.onSoundStateChanged -= OnSoundStateChanged;

    void OnSoundStateChanged(bool state)
    {
        _src ??= GetComponent<AudioSource>();
        if (_src != null) _src.mute = !state;
    }
}
