/*
 * Plays the far paddle from FixedUpdate: a ball entering reach is struck first, then, once
 * SetStart has run, the paddle goes home, to its serving spot, or on through SmartMove's steps.
 * SetDifficulty draws the timings for those moves and arranges the start. The ball steers it from
 * outside: its coroutines call GoBack and set isServing and servingPos, and its side flag tells
 * SmartMove whether to wander or follow.
 */
using System.Collections;

namespace QVR.TableTennis;

/// <summary>
/// The computer's paddle at the far end: it wanders while the ball is on the near half, follows the ball's x when
/// it comes over, steps up to serve, and strikes the ball back with a push that lands it on the near half.
/// </summary>
public class PingPongComputer : MonoBehaviour
{
    public const float Cooldown = 0.125f;

    public PingPongSound? PingPongSound;
    public Transform? BallTranform;
    public BallPingPong? BallPingPong;
    public Vector3 beganPos, currentPos;
    public Vector3[] currentVelocitys = new Vector3[4];
    public Vector3 defaultPos = new(0, 2, 12);
    public Vector3 servingPos = new(0, 2, 8);
    public bool isServing;
    public int MoveStep;
    public float force;
    public float velocity;
    public bool isGoBack;
    public float ServingTime, FreeMoveTime, FollowTime, Force;
    public bool isStart;
    public bool isAddForce = true;

    bool _inReach;

    /// <summary>The ranges of serving, wandering and following times and the push, for Easy, Normal and Hard.</summary>
    public static readonly ((float, float) Serving, (float, float) FreeMove, (float, float) Follow, float Force)[] Levels =
    [
        ((1f, 1.5f), (1f, 2f), (0.2f, 0.4f), 3f),
        ((1.5f, 2f), (0.7f, 1.5f), (0.1f, 0.3f), 4f),
        ((1.4f, 2.5f), (0.3f, 0.9f), (0.05f, 0.2f), 5f),
    ];

    /// <summary>Draws the level's values; every one is halved, as the rally is played at one and a half speed.</summary>
    public void SetDifficulty(int difficulty, QVRManager? manager)
    {
        // Without a manager there is no countdown to wait for, so the paddle may move at once.
        if (manager != null) manager.OnEndCountdown += SetStart;
        else SetStart();
        var l = Levels[difficulty is >= 0 and <= 2 ? difficulty : 0];
        ServingTime = Random.Range(l.Serving.Item1, l.Serving.Item2) / 2;
        FreeMoveTime = Random.Range(l.FreeMove.Item1, l.FreeMove.Item2) / 2;
        FollowTime = Random.Range(l.Follow.Item1, l.Follow.Item2) / 2;
        Force = l.Force / 2;
    }

    public void SetStart()
    {
        if (this != null) isStart = true;
    }

    protected override void FixedUpdate()
    {
        if (BallTranform == null || BallPingPong == null) return;
        bool inside = PingPongPlayer.InReach(transform.position, BallTranform.position);
        // Only the step on which the ball enters reach strikes, so a ball staying inside is hit
        // once; one entering during the cooldown must leave and return.
        if (inside && !_inReach && isAddForce) Strike();
        _inReach = inside;
        if (!isStart) return;
        if (isGoBack) MoveTo(defaultPos, 1.4f);
        else if (isServing) MoveTo(servingPos, ServingTime);
        else SmartMove();
    }

    public void SmartMove()
    {
        bool nearHalf = BallPingPong != null && BallPingPong.GetBallSide();
        switch (MoveStep)
        {
            case 0:
                currentPos = new Vector3(Random.Range(-8f, 8f), 2, Random.Range(7f, 19f));
                MoveStep = 1;
                break;
            case 1:
                MoveTo(currentPos, FreeMoveTime);
                if (!nearHalf) MoveStep = 2;
                break;
            case 2:
                FolowBall(transform.position.Z, FollowTime + Random.Range(0.03f, 0.14f));
                if (transform.position.X < -10 || transform.position.X > 10 || nearHalf) MoveStep = 0;
                break;
        }
    }

    public void FolowBall(float zValue, float timeValue)
    {
        if (BallTranform == null) return;
        // The aim shifts by up to 0.3 each step, so the paddle trails the ball unevenly; velocity
        // carries the damping speed between steps.
        float x = Mathf.SmoothDamp(transform.position.X, BallTranform.position.X + Random.Range(-0.3f, 0.3f), ref velocity,
            Math.Max(timeValue, 0.01f), Time.fixedDeltaTime);
        transform.position = new Vector3(x, 2, zValue);
    }

    void MoveTo(Vector3 target, float time)
    {
        var p = transform.position;
        float t = Math.Max(time, 0.01f), dt = Time.fixedDeltaTime;
        // Home, serving and wandering moves share currentVelocitys[0], so a change of target keeps
        // the paddle's momentum.
        transform.position = new Vector3(
            Mathf.SmoothDamp(p.X, target.X, ref currentVelocitys[0].X, t, dt),
            Mathf.SmoothDamp(p.Y, target.Y, ref currentVelocitys[0].Y, t, dt),
            Mathf.SmoothDamp(p.Z, target.Z, ref currentVelocitys[0].Z, t, dt));
    }

    void Strike()
    {
        PingPongSound?.PlayPingPongSound();
        // Struck clears the velocity and turns gravity on, so it must come before forceCalculation
        // sets the new flight.
        BallPingPong!.Struck();
        forceCalculation();
        StartCoroutine(SetAddForce());
        BallPingPong.IsServing();
        isServing = false;
    }

    public void forceCalculation()
    {
        var paddle = transform.position;
        // With the paddle at Z 12 and Force 2.5 this gives -23 to -26.5; from height 5.3, rising
        // at 5 under the rally gravity, the ball lands about 0.65 s later, some 15 to 17 units
        // nearer.
        force = -(paddle.Z + 12 + Random.Range(-1f, Force));
        var ball = BallTranform!.position;
        BallTranform.position = new Vector3(ball.X, 5.3f, ball.Z);
        // The range leans toward the middle: at X 4 it runs from -8 to 4.
        float vx = Random.Range(-6 - 0.5f * paddle.X, 6 - 0.5f * paddle.X);
        BallPingPong!.AddVelocityToBall(new Vector3(vx, 5, force));
    }

    public IEnumerator SetAddForce()
    {
        isAddForce = false;
        yield return new WaitForSeconds(Cooldown);
        isAddForce = true;
    }

    public void GoBack(bool isValue)
    {
        isGoBack = isValue;
        // Step 4 matches no case in SmartMove; on release, step 0 draws a fresh wandering target.
        MoveStep = isValue ? 4 : 0;
    }
}
