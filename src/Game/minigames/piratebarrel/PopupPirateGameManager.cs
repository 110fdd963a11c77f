using System.Collections;

namespace QVR;

/// <summary>
/// Starts a pirate-barrel match: two players or the bot at its difficulty, the countdown, and play a fixed
/// 3 s later. It reports the end once, for the match the shell is playing.
/// </summary>
public class PopupPirateGameManager : MonoBehaviour
{
    public const float StartDelay = 3f;

    public PopupPirateSystem? PopupPirateSystem;
    public PopupPirateCOM? PopupPirateCOM;

    /// <summary>Player 2's banner as it reads against the bot.</summary>
    public Picture? BotTurnPicture;

    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    protected override void Start()
    {
        var system = PopupPirateSystem!;
        system.PopupPirateGameManager = this;
        if (Kit.IsPvP)
        {
            system.IsPvP = true;
            PopupPirateCOM?.gameObject.SetActive(false);
        }
        else if (PopupPirateCOM != null)
        {
            TurnBanner.ForBot(system.BlueTurnShow, BotTurnPicture);
            PopupPirateCOM.gameObject.SetActive(true);
            PopupPirateCOM.difficulty = Difficulty((int)Kit.Level);
        }
        StartCoroutine(StartRoutine(system));
    }

    /// <summary>The bot's difficulty for the shell's bot level: 1 to 3, or 0 for a level outside 0..2.</summary>
    public static int Difficulty(int botState) => botState is >= 0 and <= 2 ? botState + 1 : 0;

    IEnumerator StartRoutine(PopupPirateSystem system)
    {
        system.CanTouch = false;
        Kit.RequestCountdown();
        yield return new WaitForSeconds(StartDelay);
        system.StartGame();
        system.CanTouch = true;
    }

    /// <summary>Reports the winner to the shell, once.</summary>
    public void EndMatch(GamePlayer winner) => Kit.End(winner);
}
