namespace QVR;

/// <summary>
/// One player's keys. As kicker the left and right keys swing an aim across the ball and the action key kicks:
/// holding it sweeps a finger across the ball at the aimed speed, and letting go lifts it, so the swipe rule takes
/// the kick. As keeper the movement keys drag a finger from the keeper, which steps once it has gone far enough.
/// </summary>
public class PenaltyKicksKeys : MonoBehaviour
{
    /// <summary>The sideways kick speed at full aim; past 45 a kick counts as the strongest.</summary>
    public const float FullAim = 55f;
    /// <summary>Aim travelled per second while a key is held (the aim runs from -1 to 1).</summary>
    public const float AimRate = 1.1f;

    public int player = 1;
    public PenaltyKicksInput? input;
    public PenaltyKicksBall? ball;
    public PenaltyKicksGoal? goal;
    public PenaltyKicksController? controller;
    public KeyFinger? kick;
    public KeyFinger? step;
    /// <summary>The aim arrow on the ball, shown while this player kicks.</summary>
    public Transform? arrow;
    /// <summary>The key caps shown while this player kicks or keeps.</summary>
    public GameObject? kickHint, keepHint;

    /// <summary>-1 (hard to the left of the pitch) … 1 (hard to the right), in the kicker's own view.</summary>
    public float aim;

    bool Playing => controller == null || controller.Kit.Playing;
    bool Kicking => input != null && input.isStart && input.IsKickBallTurn && Playing && ball != null && !ball.isKick;
    bool Keeping => input != null && input.isStart && !input.IsKickBallTurn && Playing;

    protected override void Start()
    {
        if (kick != null)
        {
            kick.Live = () => Kicking;
            kick.Place = frames => Screen(ball!.transform.position + new Vector3(Sweep * frames, 0, 0));
        }
        if (step != null)
        {
            step.Live = () => Keeping && goal?.Goalie != null;
            step.Place = _ => Screen(goal!.Goalie!.position);
        }
    }

    /// <summary>World units a frame that the kick finger travels: the swipe rule turns that back into the aimed speed.</summary>
    float Sweep => aim * FullAim / PenaltyKicksBall.SwipeGain * ViewSign;

    /// <summary>The kicker's right is the world's left while the view is turned over.</summary>
    float ViewSign => ball?.Camera != null && MathF.Abs(Mathf.DeltaAngle(ball.Camera.transform.localEulerAngles.Z, 180)) < 90 ? -1 : 1;

    Vector2 Screen(Vector3 world) => ball?.Camera != null ? ball.Camera.WorldToScreenPoint(world).XY() : world.XY();

    protected override void OnDisable()
    {
        kickHint?.SetActive(false);
        keepHint?.SetActive(false);
        arrow?.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        bool kicking = Kicking;
        if (kicking)
        {
            float turn = 0;
            if (PlayerKeys.Held(player, PlayerAction.Left)) turn -= 1;
            if (PlayerKeys.Held(player, PlayerAction.Right)) turn += 1;
            aim = Math.Clamp(aim + turn * AimRate * Time.unscaledDeltaTime, -1, 1);
        }
        else if (input != null && !input.IsKickBallTurn) aim = 0;
        kickHint?.SetActive(kicking);
        keepHint?.SetActive(Keeping);
        if (arrow == null) return;
        arrow.gameObject.SetActive(kicking);
        float x = PenaltyKicksBall.SetForce(aim * FullAim) * ViewSign;
        arrow.eulerAngles = new Vector3(0, 0, -MathF.Atan2(x, PenaltyKicksBall.KickSpeed) * Mathf.Rad2Deg);
    }
}
