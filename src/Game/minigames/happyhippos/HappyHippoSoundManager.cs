namespace QVR;

/// <summary>The pool's sounds, played through the sound table on the same object.</summary>
public class HappyHippoSoundManager : MonoBehaviour
{
    public AudioInGame? AudioInGame;

    protected override void Start() => AudioInGame = GetComponent<AudioInGame>();

    public void PlayBallSound() => Audio()?.Play(Random.Range(0, 2) == 0 ? "Bolla1" : "Bolla2");

    public void PlayHitWaterSound() => Audio()?.Play("Splash");

    AudioInGame? Audio() => AudioInGame ??= GetComponent<AudioInGame>();
}
