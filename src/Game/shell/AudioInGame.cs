using Tools;

namespace QVR;

/// <summary>
/// A mini-game's own sound table, on an object of the mini-game's template; it lives as long as the match.
/// It follows the shell's sound flag: with sound off nothing of it starts, its loops included.
/// </summary>
public class AudioInGame : HumbleSingleton<AudioInGame>
{
    public Sound[] sounds = [];

    protected override void Awake()
    {
        base.Awake();
        SoundTable.MakeSources(sounds, gameObject, listenerEffects: false);
        StartPlayAll_PlayOnAwake();
        Debug.Log(gameObject.name);
    }

    protected override void Start() => StartPlayAll_PlayOnAwake();

    public void StartPlayAll_PlayOnAwake()
    {
        if (SoundManager.IsSFXAlive()) SoundTable.StartPlayOnAwake(sounds);
    }

    /// <summary>Starts the entry found by name while sound is on; the call the mini-games make.</summary>
    public void Play(string name)
    {
        if (SoundManager.IsSFXAlive()) SoundTable.PlayOrReport(SoundTable.Find(sounds, name), name);
    }

    public void Play(SFX sfx)
    {
        if (SoundManager.IsSFXAlive()) SoundTable.PlayOrReport(SoundTable.Find(sounds, sfx), sfx.ToString());
    }

    public void PlayPitch(SFX sfx, float pitch)
    {
        if (SoundManager.IsSFXAlive()) SoundTable.PlayPitch(SoundTable.Find(sounds, sfx), pitch);
    }

    public void Stop(SFX sfx) => SoundTable.Stop(SoundTable.Find(sounds, sfx));

    public void StopAll() => SoundTable.StopAll(sounds);
}
