using System.Collections;
using Tools;

namespace QVR;

/// <summary>
/// The goalkeeper: three spots (left, centre, right). A keeper's finger dragged at least 5 units sideways from
/// where it went down steps the keeper once; the next step needs a fresh press.
/// </summary>
public class PenaltyKicksGoal : Singleton<PenaltyKicksGoal>
{
    public const float StepDrag = 5f;
    public const float SpotSpacing = 7f, SpotDepth = 0.7f, StepSpeed = 40f;

    public Camera? Camera;
    public Transform? Goalie;
    public Animator? ani;
    public int finId = -1;
    public bool isTouch;
    public bool isJump;
    public Vector3 beganPos;
    public Vector3 currentPos;
    public int GoaliePos;
    public Vector2 tempPos;

    public void PointDown()
    {
        isTouch = true;
        isJump = false;
    }

    bool Watching => isTouch && !isJump;

    public void Began(int finger, Vector3 point)
    {
        if (!Watching || finId != -1) return;
        beganPos = currentPos = point;
        finId = finger;
    }

    public void Moved(int finger, Vector3 point)
    {
        if (!Watching) return;
        if (finger != finId)
        {
            if (finId != -1) isTouch = false;
            return;
        }
        currentPos = point;
        float drag = beganPos.X - point.X;
        if (drag >= StepDrag) MoveGoalie(GoaliePos - 1);
        else if (drag <= -StepDrag) MoveGoalie(GoaliePos + 1);
    }

    /// <summary>The keeper's finger lifted: it lets go whatever the keeper was doing, so the next press is taken.</summary>
    public void Ended(int finger)
    {
        if (finger != finId) return;
        isTouch = false;
        isJump = false;
        finId = -1;
    }

    public void MoveGoalie(int value)
    {
        value = Math.Clamp(value, -1, 1);
        isJump = true;
        if (value == GoaliePos) return;
        GoaliePos = value;
        GoalieMoveTo(new Vector2(value * SpotSpacing, SpotDepth), StepSpeed);
    }

    public void GoalieMoveTo(Vector2 target, float speed)
    {
        tempPos = target;
        ani?.SetTrigger("Jump");
        StopAllCoroutines();
        StartCoroutine(MovePosition(target, speed));
    }

    IEnumerator MovePosition(Vector2 target, float speed)
    {
        while (Goalie != null)
        {
            var here = Goalie.localPosition;
            if ((here.XY() - target).Length() <= 0.0001f) break;
            if ((tempPos - target).Length() > 0.001f) yield break;
            Goalie.localPosition = Vec.MoveTowards(here, target.XY0(), speed * Time.deltaTime);
            yield return Waits.Seconds(0.01f);
        }
        if (Goalie != null) Goalie.localPosition = target.XY0();
    }

    public void ResetGoaliePos()
    {
        isJump = false;
        MoveGoalie(0);
    }

    public int GetGoaliePos() => GoaliePos;
}
