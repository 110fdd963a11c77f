namespace QVR;

/// <summary>Shows the kicker behind the ball in the colour of the player who kicks now.</summary>
public class PenaltyKicksLook : MonoBehaviour
{
    public PenaltyKicksCameraTurn? turn;
    public GameObject? kickerRed;
    public GameObject? kickerBlue;

    protected override void Update()
    {
        if (turn == null) return;
        kickerRed?.SetActive(turn.IsRedPlayerKickBallTurn);
        kickerBlue?.SetActive(!turn.IsRedPlayerKickBallTurn);
    }
}
