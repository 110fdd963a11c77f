using System.Collections;

namespace QVR;

/// <summary>
/// The rope's marker: every pull moves its target one step toward the puller's end, and it glides there at
/// 4 units a second. A round is decided when the marker arrives at or beyond an end of its range.
/// </summary>
public class PullTheRopeMovingPart : MonoBehaviour
{
    public const float Step = 0.2f;
    public const float Speed = 4f;

    public ParticleBurst?[] WinEffect = new ParticleBurst?[2];
    /// <summary>[0] the blue end (at or above it blue wins the round), [1] the red end (at or below it red wins).</summary>
    public float[] Ranges = [2.4f, -2.4f];
    public PullTheRopeController? pullTheRopeController;
    public PullTheRopeLeg[] pullTheRopeLegs = [];
    public float step;
    public bool isWin;
    public Vector2 tempPos;

    /// <summary>Raised when a round is decided, with true for red.</summary>
    public event Action<bool>? RoundWon;

    protected override void Start()
    {
        pullTheRopeController = FindObjectOfType<PullTheRopeController>();
        pullTheRopeLegs = FindObjectsOfType<PullTheRopeLeg>();
        step = transform.position.Y;
    }

    /// <summary>One pull: red pulls the target down a step, blue up a step. Ignored once the round is decided.</summary>
    public void MovingPart(bool isRedPlayer)
    {
        if (isWin) return;
        step += isRedPlayer ? -Step : Step;
        MoveTo(new Vector2(0, step), Speed);
        foreach (var leg in pullTheRopeLegs) leg.CheckToMove();
    }

    public void MoveTo(Vector2 target, float speed)
    {
        tempPos = target;
        StartCoroutine(Move(target, speed));
    }

    /// <summary>Glides toward the target every 0.02 s; a newer pull's target supersedes this one.</summary>
    IEnumerator Move(Vector2 target, float speed)
    {
        while (true)
        {
            var next = Vec.MoveTowards(transform.localPosition.XY(), target, speed * Time.deltaTime);
            transform.localPosition = next.XY0();
            if (Vector2.Distance(next, target) < 0.0001f)
            {
                transform.localPosition = target.XY0();
                CheckWinLose();
                yield break;
            }
            yield return new WaitForSeconds(0.02f);
            if (tempPos != target) yield break;
        }
    }

    public void CheckWinLose()
    {
        if (isWin || pullTheRopeController == null) return;
        if (step >= Ranges[0]) Win(false);
        else if (step <= Ranges[1]) Win(true);
    }

    void Win(bool red)
    {
        isWin = true;
        WinEffect[red ? 0 : 1]?.Play();
        RoundWon?.Invoke(red);
        pullTheRopeController!.UpdateScore(red, 1);
    }

    public void ResetGame()
    {
        var manager = pullTheRopeController?.Kit.Manager;
        if (manager != null) manager.OnEndCountdown += SetStartComAgain;
        else SetStartComAgain();
        transform.localPosition = Vector3.Zero;
        step = 0;
        tempPos = Vector2.Zero;
        foreach (var effect in WinEffect)
        {
            effect?.Stop();
            effect?.Clear();
        }
        foreach (var leg in pullTheRopeLegs) leg.ResetGame();
    }

    public void SetStartComAgain()
    {
        if (this == null) return;
        isWin = false;
    }
}
