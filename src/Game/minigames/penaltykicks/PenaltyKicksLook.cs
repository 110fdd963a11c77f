namespace QVR;

/// <summary>
/// The shoot-out's looks: the kicker behind the ball in the colour of the player who kicks now, and the keeper
/// stretching into each dive, leaning the way it goes.
/// </summary>
public class PenaltyKicksLook : MonoBehaviour
{
    public PenaltyKicksCameraTurn? turn;
    public GameObject? kickerRed;
    public GameObject? kickerBlue;
    public Transform? goalie;
    /// <summary>The keeper's pictures, stretched and leaned while it moves.</summary>
    public Transform[] keeperPictures = [];

    float _lastX, _lean;

    protected override void Update()
    {
        if (turn != null)
        {
            kickerRed?.SetActive(turn.IsRedPlayerKickBallTurn);
            kickerBlue?.SetActive(!turn.IsRedPlayerKickBallTurn);
        }
        if (goalie == null || Time.deltaTime <= 0) return;
        float x = goalie.localPosition.X, speed = (x - _lastX) / Time.deltaTime;
        _lastX = x;
        float target = Math.Clamp(speed / PenaltyKicksGoal.StepSpeed, -1, 1);
        _lean += (target - _lean) * Math.Min(1, Time.deltaTime * 14);
        foreach (var p in keeperPictures)
        {
            p.localEulerAngles = new Vector3(0, 0, -_lean * 22);
            p.localScale = new Vector3(1 + MathF.Abs(_lean) * 0.3f, 1 - MathF.Abs(_lean) * 0.12f, 1);
        }
    }
}
