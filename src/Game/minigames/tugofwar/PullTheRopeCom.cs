/*
 * Pulls one side of the rope without a human. SetCom turns the level into a pace and hooks
 * SetStart to the countdown's end; from there the ComTap coroutine waits, checks that a pull
 * counts and goes through PullTheRopePlayer.Pull, as a tap does.
 */
using System.Collections;

namespace QVR;

/// <summary>The bot on the blue side: it pulls at random intervals that shrink with its level, pausing while a round is decided.</summary>
public class PullTheRopeCom : MonoBehaviour
{
    public const float MinWait = 0.05f;

    public ParticleBurst? Effect;
    public AudioInGame? AudioInGame;
    public PullTheRopeMovingPart? PullTheRopeMovingPart;
    public bool isRedPlayer;
    public float randomTime;

    PullTheRopeController? _controller;

    protected override void Start()
    {
        AudioInGame = AudioInGame.Instance;
        PullTheRopeMovingPart = FindObjectOfType<PullTheRopeMovingPart>();
        _controller = FindObjectOfType<PullTheRopeController>();
        isRedPlayer = gameObject.name == "PlayerRed";
    }

    public void SetCom(int state)
    {
        // Level 0 gives 2, so waits run from 0.05 to 0.4 s; level 4 gives 1 and at most 0.2 s.
        randomTime = 2 - 0.25f * state;
        var manager = FindObjectOfType<QVRManager>();
        if (manager != null) manager.OnEndCountdown += SetStart;
    }

    public void SetStart()
    {
        // The event can outlive this object, and a destroyed one can't run a coroutine.
        if (this == null) return;
        StartCoroutine(ComTap());
    }

    /// <summary>The longest wait between two pulls.</summary>
    public float MaxWait => randomTime / 5;

    IEnumerator ComTap()
    {
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(MinWait, MaxWait));
            // Read after the wait, so a round decided meanwhile gets no late pull; the loop itself
            // goes on.
            var marker = PullTheRopeMovingPart;
            if (marker != null && !marker.isWin && _controller != null && _controller.Kit.Playing)
                PullTheRopePlayer.Pull(AudioInGame, Effect, marker, isRedPlayer);
        }
    }
}
