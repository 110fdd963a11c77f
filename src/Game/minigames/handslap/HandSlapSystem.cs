using System.Collections;
using QVR;

/// <summary>
/// The referee of the duel and the parent of both hands: holds who attacks, judges each slap and runs the
/// one-second pause of a role swap.
/// </summary>
public class HandSlapSystem : MonoBehaviour
{
    /// <summary>How far the table shifts toward the defender, so the attacking hand sits nearer the middle.</summary>
    public static readonly Vector2 Player1TurnPos = new(0, 0.7f);
    public const float ShiftSpeed = 10f;
    public const float SwapPause = 1f;

    public bool IsPlayer1Turn = true;
    public HandSlapPlayer? Player1;
    public HandSlapPlayer? Player2;
    public GameObject? PausePanel;
    public bool IsChange;
    public HandSlapController? HandSlapController;
    public Vector2 tempPos;

    protected override void Start()
    {
        HandSlapController = FindObjectOfType<HandSlapController>();
        SetTurn(IsPlayer1Turn);
    }

    public void SetTurn(bool player1)
    {
        IsPlayer1Turn = player1;
        if (player1) Player1Turn();
        else Player2Turn();
    }

    void Player1Turn()
    {
        MoveTo(Player1TurnPos, ShiftSpeed);
        Player1!.SetTurn(true);
        Player2!.SetTurn(false);
    }

    void Player2Turn()
    {
        MoveTo(-Player1TurnPos, ShiftSpeed);
        Player1!.SetTurn(false);
        Player2!.SetTurn(true);
    }

    /// <summary>Judged once per slap, 0.25 s after the attacker's tap: a hand out on a dodge makes it miss.</summary>
    public void CheckSlap()
    {
        if (IsPlayer1Turn)
        {
            if (Player2!.IsMove)
            {
                Debug.Log("Player 2 tránh đòn");
                StartCoroutine(ChangeTurn());
                return;
            }
            Debug.Log("Red + score");
            HandSlapController!.UpdateScore(true, 1);
            Debug.Log("Player 1 đánh đòn");
            Player2.SetEffect();
        }
        else
        {
            if (Player1!.IsMove)
            {
                Debug.Log("Player 1 tránh đòn");
                StartCoroutine(ChangeTurn());
                return;
            }
            Debug.Log("Blue + score");
            HandSlapController!.UpdateScore(false, 1);
            Debug.Log("Player 2 đánh đòn");
            Player1.SetEffect();
        }
    }

    /// <summary>A dodge with no slap coming only notes it in the log.</summary>
    public void CheckDodge()
    {
        if (IsPlayer1Turn && Player1 is { IsMove: false }) Debug.Log("Blue + score");
        else if (!IsPlayer1Turn && Player2 is { IsMove: false }) Debug.Log("Red + score");
    }

    IEnumerator ChangeTurn()
    {
        SetTurn(!IsPlayer1Turn);
        IsChange = true;
        PausePanel?.SetActive(true);
        yield return new WaitForSeconds(SwapPause);
        PausePanel?.SetActive(false);
        IsChange = false;
    }

    public void MoveTo(Vector2 target, float speed)
    {
        tempPos = target;
        StartCoroutine(MovePosition(target, speed));
    }

    /// <summary>Slides the table in world space, a step every 0.02 s; a newer target supersedes this one.</summary>
    IEnumerator MovePosition(Vector2 target, float speed)
    {
        while (true)
        {
            var next = Vec.MoveTowards(transform.position.XY(), target, speed * Time.deltaTime);
            transform.position = next.XY0();
            if (Vector2.Distance(next, target) < 0.0001f)
            {
                transform.position = target.XY0();
                yield break;
            }
            yield return Waits.Seconds(0.02f);
            if (Vector2.Distance(tempPos, target) >= 0.0001f) yield break;
        }
    }
}
