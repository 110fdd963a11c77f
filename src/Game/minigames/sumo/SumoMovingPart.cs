using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// A wrestler's body: every tap of its side gives it one push of force toward the rival and flaps its hands.
/// A tap while the body is already past the rival's edge wins the round.
/// </summary>
public class SumoMovingPart : MonoBehaviour
{
    public const float PushSpeed = 90f;
    /// <summary>How far along the axis a body must have driven to win the round with its next tap.</summary>
    public const float Edge = 3.7f;

    public SumoController? sumoController;
    public SumoHand[] sumoHands = [];
    public Rigidbody2D? rb;
    public Vector2 defaultPos;
    public Vector2 tempPos;

    /// <summary>Raised on each push, with true for red.</summary>
    public event Action<bool>? Pushed;

    /// <summary>The match's shared round flag (see <see cref="SumoController.isWin"/>).</summary>
    public bool isWin
    {
        get => Controller?.isWin ?? false;
        set { if (Controller != null) Controller.isWin = value; }
    }

    SumoController? Controller => sumoController ??= GetComponentInParent<SumoController>();

    protected override void Start()
    {
        sumoController = GetComponentInParent<SumoController>();
        sumoHands = GetComponentsInChildren<SumoHand>();
        rb = GetComponent<Rigidbody2D>();
        defaultPos = transform.localPosition.XY();
    }

    /// <summary>One push of the tapper's body: red up the screen, blue down it.</summary>
    public void MovingPart(bool isRedPlayer)
    {
        if (isWin) return;
        float y = transform.position.Y;
        tempPos = isRedPlayer ? new Vector2(0, -1) : new Vector2(0, 1);
        StartCoroutine(Push(tempPos, PushSpeed));
        foreach (var hand in sumoHands) hand.CheckToMove();
        Pushed?.Invoke(isRedPlayer);
        // Judged on where the body stood before this push takes effect.
        if (!isRedPlayer && y < -Edge) Controller?.DecideRound(false);
        else if (isRedPlayer && y > Edge) Controller?.DecideRound(true);
    }

    IEnumerator Push(Vector2 direction, float speed)
    {
        yield return new WaitForSeconds(0.02f);
        rb?.AddForce(direction * speed * -100f);
    }

    public void ResetGame()
    {
        var manager = Controller?.Kit.Manager;
        if (manager != null) manager.OnEndCountdown += SetStartComAgain;
        else SetStartComAgain();
        transform.localPosition = defaultPos.XY0();
        if (rb != null) rb.position = transform.position.XY();
        foreach (var hand in sumoHands) hand.ResetGame();
    }

    public void SetStartComAgain()
    {
        if (this == null) return;
        isWin = false;
    }
}
