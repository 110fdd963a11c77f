namespace QVR;

/// <summary>Space collect: first ship to 7 stars wins; against the bot the blue ship flies itself.</summary>
public class SCController : TamoController
{
    public const int WinScore = 7;

    public SCCom? Com;
    public GameObject? Player1Input;
    public GameObject? Player2Input;

    /// <summary>Set when the countdown ends; ships collect only from then on.</summary>
    public bool isStarted;

    public override void SetWinScoreAndStart()
    {
        isIncreasePoint = true;
        winScore = WinScore;
        Player1Input?.SetActive(true);
        if (Match.IsPvP) Player2Input?.SetActive(true);
        if (Match.CountdownEnded) isStarted = true;
    }

    protected override void OnCountdownEnded() => isStarted = true;

    public override void SetPvPEnviroment()
    {
        if (Com != null) Com.enabled = false;
    }

    public override void SetComEnviroment()
    {
        if (Com == null) return;
        Com.enabled = true;
        Com.SetBot(difficulty);
    }

    public override void SetRestart(bool winPlayer) { }

    protected override void OnMatchEnded()
    {
        isStarted = false;
        if (Com != null) Com.enabled = false;
    }
}
