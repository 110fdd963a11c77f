using static ShotDuelStatesGame;

/// <summary>A gunslinger's two wrong-shot dots: black while clear, lit in the player's colour per wrong shot.</summary>
public class ShotDuelSubScoreUI : MonoBehaviour
{
    public Color redColor = Color.red;
    public Color blueColor = Color.blue;
    public Color blackColor = Color.black;
    public SpriteRenderer? imgDot1;
    public SpriteRenderer? imgDot2;

    public void SetSubScore(int score, PlayerType playerType)
    {
        var lit = playerType == PlayerType.P1 ? redColor : blueColor;
        if (imgDot1 != null) imgDot1.color = score >= 1 ? lit : blackColor;
        if (imgDot2 != null) imgDot2.color = score >= 2 ? lit : blackColor;
    }
}
