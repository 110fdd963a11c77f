namespace QVR;

/// <summary>
/// A player's turn input: it knows whether it is this player's turn and whether play has begun, and only then
/// lets the player's slide and throw reach the ball. The piranha-rush inputs and the bot derive from it.
/// </summary>
public class BowlingInput : MonoBehaviour
{
    /// <summary>It is this input's turn to throw.</summary>
    public bool IsKickBallTurn;

    /// <summary>The countdown has ended.</summary>
    public bool isStart;

    /// <summary>The ball this input throws (null in games without one).</summary>
    public BowlingBall? Ball;

    /// <summary>The controller whose countdown end starts this input.</summary>
    public BowlingController? Controller;

    /// <summary>The player's slide buttons, held by the player's left and right keys (or a finger).</summary>
    public TouchArea? SlideLeft, SlideRight;

    /// <summary>World units a second the ball slides while a slide button is held.</summary>
    public float SlideSpeed = 3.2f;

    protected override void Start()
    {
        if (Controller != null) Controller.Started += SetStart;
    }

    public virtual void ChangeTurnValue(bool value) => IsKickBallTurn = value;

    public virtual void SetStart() => isStart = true;

    /// <summary>True while this input may move and throw the ball.</summary>
    public bool CanThrow => isStart && IsKickBallTurn && Controller is { Playing: true } && Ball != null && !Ball.isKick;

    /// <summary>The player's touch went down on the lane or a slide button.</summary>
    public void PointDown()
    {
        if (CanThrow) Ball!.isTouch = true;
    }

    /// <summary>The throw button: the ball leaves with the sideways speed of its last slide.</summary>
    public void Throw()
    {
        if (CanThrow) Ball!.ThrowFromSlide();
    }

    protected override void Update()
    {
        if (!CanThrow) return;
        float dir = (SlideRight is { isPressed: true } ? 1 : 0) - (SlideLeft is { isPressed: true } ? 1 : 0);
        if (dir != 0) Ball!.Slide(dir * SlideSpeed * Time.deltaTime);
    }
}
