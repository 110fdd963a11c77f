using Tools;
namespace QVR;

/// <summary>
/// Hands the lane from one player to the other: the camera turns to face the new thrower's end of the screen,
/// the ball takes that player's colour, the pins stand again and a whistle blows.
/// </summary>
public class BowlingCameraTurn : Singleton<BowlingCameraTurn>
{
    /// <summary>How far down the lane player 2's view starts, past player 1's.</summary>
    public static readonly Vector3 BlueOffset = new(0, 0, 1.5f);

    public bool IsRedPlayerThrowBallTurn = true;
    public BowlingInput? RedPlayerInput, BluePlayerInput;
    public GameObject? BallRed, BallBlue;
    public Vector3 defaultPos;
    public BowlingPlayer? Player;
    public BowlingBall? Ball;
    public AudioInGame? Audio;

    /// <summary>Raised after each change, with true when player 1 throws next.</summary>
    public event Action<bool>? Changed;

    protected override void Start() => defaultPos = transform.localPosition;

    public void ChangeTurn()
    {
        IsRedPlayerThrowBallTurn = !IsRedPlayerThrowBallTurn;
        if (Player != null) Player.score = 0;
        bool red = IsRedPlayerThrowBallTurn;
        BallRed?.SetActive(red);
        BallBlue?.SetActive(!red);
        transform.localEulerAngles = new Vector3(40, 0, red ? 0 : 180);
        transform.localPosition = red ? defaultPos : defaultPos + BlueOffset;
        // Pins and ball go back first, so the bot's first throw of the new turn finds them standing.
        Player?.ResetPins();
        Ball?.ResetBall();
        RedPlayerInput?.ChangeTurnValue(red);
        BluePlayerInput?.ChangeTurnValue(!red);
        Audio?.Play("Fischio");
        Changed?.Invoke(red);
    }
}
