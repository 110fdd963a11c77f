using System.Collections;
using Tools;

namespace QVR;

/// <summary>
/// Swaps kicker and keeper after every kick and turns the view half a turn, so each kicker shoots up their own
/// end of the screen: the ball and keeper go back to their spots and the whistle blows.
/// </summary>
public class PenaltyKicksCameraTurn : Singleton<PenaltyKicksCameraTurn>
{
    /// <summary>How long the view takes to turn over, in real seconds.</summary>
    public const float TurnTime = 0.45f;

    public bool IsRedPlayerKickBallTurn = true;
    public PenaltyKicksInput? RedPlayerInput;
    public PenaltyKicksInput? BluePlayerInput;
    public GameObject? GoalieRed;
    public GameObject? GoalieBlue;
    public Animator? ani;
    public PenaltyKicksBall? ball;
    public PenaltyKicksGoal? goal;
    public AudioInGame? audioInGame;

    /// <summary>Raised after every change, with whether red kicks next.</summary>
    public event Action<bool>? Changed;

    public void ChangeTurn()
    {
        Debug.Log("Change");
        bool redHasKicked = IsRedPlayerKickBallTurn;
        IsRedPlayerKickBallTurn = !IsRedPlayerKickBallTurn;
        GoalieRed?.SetActive(redHasKicked);
        GoalieBlue?.SetActive(!redHasKicked);
        TurnTo(redHasKicked ? 180 : 0);
        RedPlayerInput?.ChangeTurnValue(!redHasKicked);
        BluePlayerInput?.ChangeTurnValue(redHasKicked);
        ball?.ResetBallPos();
        goal?.ResetGoaliePos();
        audioInGame?.Play("Fischio");
        Changed?.Invoke(IsRedPlayerKickBallTurn);
    }

    /// <summary>The view's turn (z degrees) it is heading for.</summary>
    public float TargetTurn { get; private set; }

    void TurnTo(float z)
    {
        TargetTurn = z;
        StopAllCoroutines();
        if (isActiveAndEnabled) StartCoroutine(Turn(z));
        else transform.localEulerAngles = new Vector3(0, 0, z);
    }

    IEnumerator Turn(float z)
    {
        float from = z == 180 ? 0 : 180, t = 0;
        while (t < TurnTime)
        {
            t += Time.unscaledDeltaTime;
            float k = Ease(Math.Clamp(t / TurnTime, 0, 1));
            transform.localEulerAngles = new Vector3(0, 0, from + (z - from) * k);
            yield return null;
        }
        transform.localEulerAngles = new Vector3(0, 0, z);
    }

    static float Ease(float k) => k * k * (3 - 2 * k);
}
