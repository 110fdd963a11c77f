namespace QVR;

/// <summary>
/// Tanks: both players start with 20 points and every hit takes one from the tank's player; at 0 that player
/// loses. Against the bot the blue tank drives and fires by itself.
/// </summary>
public class TanksController : TamoController
{
    public const int StartScore = 20;

    public GameObject? Player2Input;
    public GameObject? ComInput;
    public GameObject? Tanks;

    public override void SetWinScoreAndStart()
    {
        winScore = StartScore;
        isIncreasePoint = false;
    }

    public override void SetPvPEnviroment()
    {
        Player2Input?.SetActive(true);
        ComInput?.SetActive(false);
        Tanks?.SetActive(true);
    }

    public override void SetComEnviroment()
    {
        Player2Input?.SetActive(false);
        ComInput?.SetActive(true);
        ComInput?.GetComponent<TanksCom>()?.SetBot(difficulty);
        Tanks?.SetActive(true);
    }

    /// <summary>Play goes on after a hit.</summary>
    public override void SetRestart(bool winPlayer) { }

    /// <summary>A hit after the match has ended counts for nothing.</summary>
    public override void UpdateScore(bool isRedPlayer, int score)
    {
        if (isWin) return;
        base.UpdateScore(isRedPlayer, score);
    }
}
