using Engine.Physics2D;

namespace QVR;

/// <summary>
/// A bot zone in front of one of player 2's flippers: when the ball comes in it flips, unless its draw fails
/// (Easy flips 3 times in 5, Normal 4 in 6, Hard always); when the ball leaves the flipper is let go.
/// </summary>
public class PinBallCom : MonoBehaviour, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D
{
    public const string BallName = "Ball";

    /// <summary>
    /// The longest the bot holds a flipper up. A ball that comes to rest on a raised flipper never leaves the
    /// zone; held for good it would stop the match, so the bot lets go and, while the ball lies there, flips
    /// again as if it had just come in.
    /// </summary>
    public const float HoldLimit = 0.4f;
    public const float Regrip = 0.2f;

    public PinBallFireTap? PinBallFireTap;
    public int valueBot = 5;

    float _since;
    bool _holding;
    bool _inside;

    public void SetBot(int value) => valueBot = value + 5;

    /// <summary>Whether a draw from 0..<see cref="valueBot"/>-1 says flip (above 1), or always at 7.</summary>
    public bool Decide() => Random.Range(0, valueBot) > 1 || valueBot == 7;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.name != BallName || PinBallFireTap == null) return;
        _inside = true;
        Enter();
    }

    void Enter()
    {
        _since = 0;
        _holding = Decide();
        if (_holding) PinBallFireTap!.PointDown();
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        if (other.gameObject.name != BallName || PinBallFireTap == null || !_inside) return;
        _since += Time.fixedDeltaTime;
        if (_holding && _since >= HoldLimit)
        {
            _holding = false;
            _since = 0;
            PinBallFireTap.PointUp();
        }
        else if (!_holding && _since >= Regrip) Enter();
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.gameObject.name != BallName) return;
        _inside = false;
        _holding = false;
        PinBallFireTap?.PointUp();
    }
}
