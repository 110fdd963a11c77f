using Engine.Physics2D;

namespace QVR;

/// <summary>
/// A human side of the bout, on its wrestler: a tap (on release) pushes once. Taps before the first countdown
/// has ended push nothing. The side's effect plays when its wrestler bumps into the other.
/// </summary>
public class SumoPlayer : MonoBehaviour, ICollisionEnter2D
{
    public ParticleBurst? Effect;
    public AudioInGame? AudioInGame;
    public SumoMovingPart? SumoMovingPart;
    public bool isRedPlayer;

    protected override void Start()
    {
        AudioInGame = AudioInGame.Instance;
        isRedPlayer = gameObject.name == "Sumoka_Rosso";
    }

    public void PointUp()
    {
        if (SumoMovingPart == null || SumoMovingPart.isWin) return;
        var controller = SumoMovingPart.GetComponentInParent<SumoController>();
        if (controller == null || !controller.Kit.Playing) return;
        Tap(AudioInGame, SumoMovingPart, isRedPlayer);
    }

    /// <summary>One tap of a side, human or bot: its grunt and its wrestler's push.</summary>
    internal static void Tap(AudioInGame? audio, SumoMovingPart body, bool isRedPlayer)
    {
        audio?.Play(isRedPlayer ? "Sumo1" : "Sumo2");
        body.MovingPart(isRedPlayer);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.gameObject.CompareTag("Player")) Effect?.Play();
    }
}
