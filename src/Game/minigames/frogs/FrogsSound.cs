namespace QVR;

/// <summary>The pond's sounds, played through the sound table on the same object.</summary>
public class FrogsSound : MonoBehaviour
{
    public AudioInGame? audioInGame;

    protected override void Awake() => audioInGame = GetComponent<AudioInGame>();

    public void PlayFrogsSound() => audioInGame?.Play("Rana");

    public void PlayLibeSound() => audioInGame?.Play("Libellula");
}
