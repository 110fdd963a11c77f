using System.Collections;

namespace QVR;

/// <summary>A human side of the rope: a tap pulls once, at most one tap in 0.1 s.</summary>
public class PullTheRopePlayer : MonoBehaviour
{
    public const float TouchGap = 0.1f;

    public ParticleBurst? Effect;
    public AudioInGame? AudioInGame;
    public PullTheRopeMovingPart? PullTheRopeMovingPart;
    public bool isRedPlayer;
    public bool canTouch = true;

    PullTheRopeController? _controller;

    protected override void Start()
    {
        AudioInGame = AudioInGame.Instance;
        PullTheRopeMovingPart = FindObjectOfType<PullTheRopeMovingPart>();
        _controller = FindObjectOfType<PullTheRopeController>();
        isRedPlayer = gameObject.name == "PlayerRed";
    }

    /// <summary>The side's tap, bound to its touch area. Taps before the first countdown has ended pull nothing.</summary>
    public void PointDown()
    {
        if (!canTouch || PullTheRopeMovingPart == null || _controller == null || !_controller.Kit.Playing) return;
        StartCoroutine(HoldTouch());
        Pull(AudioInGame, Effect, PullTheRopeMovingPart, isRedPlayer);
    }

    IEnumerator HoldTouch()
    {
        canTouch = false;
        yield return new WaitForSeconds(TouchGap);
        canTouch = true;
    }

    /// <summary>One pull of a side, human or bot: a grunt, the side's puff and the rope's step.</summary>
    internal static void Pull(AudioInGame? audio, ParticleBurst? effect, PullTheRopeMovingPart marker, bool isRedPlayer)
    {
        audio?.Play(Random.Range(0, 2) == 0 ? "Sumo1" : "Sumo2");
        effect?.Play();
        marker.MovingPart(isRedPlayer);
    }
}
