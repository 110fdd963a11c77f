namespace QVR;

/// <summary>
/// One player's keys for the cue: the left and right keys swing the aim (up and down for fine aim), and holding the
/// action key draws the cue back from the ball — a finger goes down on the ball and slides back along the aim, the
/// longer the key is held the further, up to a full draw — and letting go strikes, as a lifted finger would.
/// </summary>
public class BidaKeys : MonoBehaviour
{
    public const float TurnRate = 100f, FineTurnRate = 20f;
    /// <summary>Table units of drag at full draw, and frames of holding to get there.</summary>
    public const float FullDraw = 8f;
    public const int FullDrawFrames = 50;

    public int player = 1;
    public PlayerBallBida? cue;
    public BidaController? controller;
    public KeyFinger? shoot;
    /// <summary>The key caps by the player's end of the table, shown while these keys play.</summary>
    public GameObject? caps;
    /// <summary>The shot's direction, in degrees from the table's right, counter-clockwise.</summary>
    public float aim = 90f;

    Ball Colour => player == 1 ? Ball.RedBall : Ball.BlueBall;
    public bool MyTurn => controller != null && controller.CurrentPlayerBall == Colour;

    public Vector2 AimDirection => new(MathF.Cos(aim * Mathf.Deg2Rad), MathF.Sin(aim * Mathf.Deg2Rad));

    protected override void Start()
    {
        if (shoot == null) return;
        shoot.Live = () => cue != null && MyTurn && (cue.MayShoot || cue.isTouch);
        shoot.Place = frames =>
        {
            float drag = FullDraw * Math.Min(1f, frames / (float)FullDrawFrames);
            var point = cue!.transform.position.XY() - AimDirection * drag;
            return cue.Mode7Camera != null ? cue.Mode7Camera.WorldToScreenPoint(point.XY0()).XY() : point;
        };
    }

    protected override void OnEnable() => caps?.SetActive(true);

    protected override void OnDisable() => caps?.SetActive(false);

    protected override void Update()
    {
        if (!MyTurn) return;
        float turn = 0;
        if (PlayerKeys.Held(player, PlayerAction.Left)) turn += TurnRate;
        if (PlayerKeys.Held(player, PlayerAction.Right)) turn -= TurnRate;
        if (PlayerKeys.Held(player, PlayerAction.Up)) turn += FineTurnRate;
        if (PlayerKeys.Held(player, PlayerAction.Down)) turn -= FineTurnRate;
        aim = Mathf.Repeat(aim + turn * Time.unscaledDeltaTime, 360f);
    }
}
