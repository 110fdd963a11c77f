/*
 * Taps for the blue wrestler through the same SumoPlayer.Tap a player's push uses. SetCom must
 * come first: it sets the pace and hooks SetStart to the countdown's end, which starts the ComTap
 * coroutine. That loop waits a random time, then calls PointUp, which checks the match state
 * before pushing.
 */
using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>The bot on the blue wrestler: it taps at random intervals that shrink with its level, pausing while a round is decided.</summary>
public class SumoCom : MonoBehaviour, ICollisionEnter2D
{
    public const float MinWait = 0.07f;

    public ParticleBurst? Effect;
    public AudioInGame? AudioInGame;
    public SumoMovingPart? SumoMovingPart;
    public bool isRedPlayer;
    public float randomTime;

    protected override void Start()
    {
        AudioInGame = AudioInGame.Instance;
        isRedPlayer = gameObject.name == "PlayerRed";
    }

    public void SetCom(int state)
    {
        // States 0, 1 and 2 give 2, 1.5 and 1, so the longest waits are 0.4, 0.3 and 0.2 s. State
        // 4 would give 0, below MinWait.
        randomTime = 2 - 0.5f * state;
        var manager = FindObjectOfType<QVRManager>();
        if (manager != null) manager.OnEndCountdown += SetStart;
    }

    public void SetStart()
    {
        // The countdown event can still call this after the component is destroyed, when no
        // coroutine should start.
        if (this == null) return;
        StartCoroutine(ComTap());
    }

    public float MaxWait => randomTime / 5;

    IEnumerator ComTap()
    {
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(MinWait, MaxWait));
            if (SumoMovingPart != null && !SumoMovingPart.isWin) PointUp();
        }
    }

    /// <summary>The bot's tap; nothing once the match is over.</summary>
    public void PointUp()
    {
        if (SumoMovingPart == null || SumoMovingPart.isWin) return;
        var controller = SumoMovingPart.GetComponentInParent<SumoController>();
        if (controller == null || !controller.Kit.Playing) return;
        SumoPlayer.Tap(AudioInGame, SumoMovingPart, isRedPlayer);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.gameObject.CompareTag("Player")) Effect?.Play();
    }
}
