namespace QVR;

/// <summary>
/// Snakes: a head that runs into any body gives the other player a point, and both snakes start again. First
/// to 3 wins; against the bot a ray-casting bot steers the blue snake.
/// </summary>
public class SnakesController : TamoController
{
    public const int WinScore = 3;

    /// <summary>The two snakes' roots, red first, hidden until play starts.</summary>
    public GameObject[] Players = [];
    public GameObject? Player2Input;
    public GameObject? ComInput;

    public override void SetWinScoreAndStart()
    {
        winScore = WinScore;
        isIncreasePoint = true;
        var manager = Manager;
        if (manager != null) manager.OnEndCountdown += SetStart;
        else SetStart();
    }

    /// <summary>Shows both snakes; each head's first frame puts it at its start.</summary>
    public void SetStart()
    {
        if (this == null) return;
        foreach (var p in Players) p.SetActive(true);
    }

    public override void SetPvPEnviroment()
    {
        Player2Input?.SetActive(true);
        ComInput?.SetActive(false);
    }

    public override void SetComEnviroment()
    {
        Player2Input?.SetActive(false);
        ComInput?.GetComponent<SnakesCom>()?.SetBot(difficulty);
        ComInput?.SetActive(true);
    }

    /// <summary>Both snakes start again from their start places, with no body.</summary>
    public override void SetRestart(bool winPlayer)
    {
        foreach (var p in Players) p.GetComponentInChildren<SnakesHead>()?.SetPlay();
    }

    /// <summary>A point for the named player; the head's own respawn restarts the snakes. Nothing counts after the end.</summary>
    public override void UpdateScore(bool isRedPlayer, int score)
    {
        if (isWin) return;
        var player = isRedPlayer ? GamePlayer.P1 : GamePlayer.P2;
        int value = (isRedPlayer ? redPlayerScore : bluePlayerScore) + score * point;
        Debug.Log((isRedPlayer ? "Red = " : "Blue = ") + value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        value = Math.Clamp(value, 0, winScore);
        if (isRedPlayer) redPlayerScore = value;
        else bluePlayerScore = value;
        Manager?.SetScoreInModeGame(player, value);
        CheckWinLose();
    }
}
