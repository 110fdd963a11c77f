namespace QVR;

/// <summary>The floating "+2" and "-1" labels over eaten balls, coloured by outcome and side.</summary>
public class HappyHippoScoreText : MonoBehaviour
{
    public Template? Point;
    /// <summary>0: "-1"; 1: "+2" of the red hippo; 2: "+2" of the blue hippo.</summary>
    public Color[] Colors = [Color.white, Color.white, Color.white];

    public void ScoreText(bool isRedHippo, string score, Transform pos)
    {
        if (Point == null) return;
        var go = Instantiate(Point, transform);
        go.transform.position = pos.position.XY().XY0();
        // Each label faces the player whose hippo ate the ball.
        go.transform.localEulerAngles = new Vector3(0, 0, isRedHippo ? 0 : 180);
        var label = go.GetComponent<HappyHippoLabel>();
        var colour = score == "-1" ? Colors[0] : isRedHippo ? Colors[1] : Colors[2];
        label?.Show(score, colour);
    }
}
