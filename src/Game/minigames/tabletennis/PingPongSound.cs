namespace QVR.TableTennis;

/// <summary>The rally's sounds: one of two paddle knocks, and the ball on the table.</summary>
public class PingPongSound : MonoBehaviour
{
    public AudioInGame? AudioInGame;

    protected override void Awake() => AudioInGame ??= GetComponent<AudioInGame>();

    public void PlayPingPongSound() => AudioInGame?.Play(Random.Range(0, 2) == 1 ? "Paddle2" : "Paddle1");

    public void PlayTableSound() => AudioInGame?.Play("Table");
}
