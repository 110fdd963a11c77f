using Tools;
namespace QVR;

/// <summary>
/// The keeper of the current turn: counts the pins after each throw and scores the turn — a strike is 14,
/// otherwise the pins of both throws, plus 2 when the second throw clears what the first one left.
/// </summary>
public class BowlingPlayer : Singleton<BowlingPlayer>
{
    public const int StrikePoints = 14;
    public const int SpareBonus = 2;

    public int score;
    public int countDowPins;
    public BowlingBot? bowlingBot;
    public List<BowlingPin> pins = new();
    public List<Vector3> positions = new();
    public BowlingBall? ball;
    public int turnCouter;
    public int remainPins;
    public Vector3 BallPos;

    public BowlingController? Controller;
    public BowlingCameraTurn? CameraTurn;

    protected override void Start()
    {
        if (pins.Count == 0)
            foreach (var pin in transform.root.GetComponentsInChildren<BowlingPin>(true)) pins.Add(pin);
        positions = pins.Select(p => p.transform.position).ToList();
        if (ball != null) BallPos = ball.transform.position;
    }

    bool RedTurn => CameraTurn == null || CameraTurn.IsRedPlayerThrowBallTurn;

    /// <summary>Counts and clears the felled pins and scores the throw; runs once per throw, 4 s after it.</summary>
    public void CheckScore()
    {
        countDowPins = 0;
        foreach (var pin in pins)
        {
            if (!pin.gameObject.activeSelf || !pin.IsDown) continue;
            countDowPins++;
            pin.gameObject.SetActive(false);
        }

        if (turnCouter == 0)
        {
            turnCouter = 1;
            if (countDowPins == 10)
            {
                turnCouter = 0;
                Controller?.UpdateScore(RedTurn, StrikePoints);
                return;
            }
            remainPins = 10 - countDowPins;
            score += countDowPins;
            ball?.ResetBall();
            if (!RedTurn && Controller is { isCom: true }) bowlingBot?.CheckBotThrow();
            return;
        }

        score += countDowPins;
        if (countDowPins == remainPins) score += SpareBonus;
        turnCouter = 0;
        Controller?.UpdateScore(RedTurn, score);
    }

    public void ResetPins()
    {
        for (int i = 0; i < pins.Count; i++)
        {
            var pin = pins[i];
            pin.gameObject.SetActive(true);
            if (pin.rb != null)
            {
                pin.rb.velocity = Vector3.Zero;
                pin.rb.angularVelocity = Vector3.Zero;
                pin.rb.position = positions[i];
                pin.rb.rotation = Quaternion.Identity;
            }
            else pin.transform.SetPositionAndRotation(positions[i], Quaternion.Identity);
        }
        ball?.ResetBall();
    }
}
