using System.Collections;

namespace QVR;

/// <summary>
/// Starts a crocodile match: two players or the bot at its difficulty, the countdown while the jaw opens, and
/// play a fixed 3 s later. It reports the end once, for the match the shell is playing.
/// </summary>
public class CrodileDentistGameManager : MonoBehaviour
{
    public const float StartDelay = 3f;

    public CrodileDentistSystem? CrodileDentistSystem;
    public CrodileDentistCOM? CrodileDentistCOM;
    public Animator? HeadAnimator;

    /// <summary>Player 2's banner as it reads against the bot.</summary>
    public Picture? BotTurnPicture;

    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    protected override void Start()
    {
        var system = CrodileDentistSystem!;
        system.CrodileDentistGameManager = this;
        if (Kit.IsPvP)
        {
            system.IsPvP = true;
            CrodileDentistCOM?.gameObject.SetActive(false);
        }
        else if (CrodileDentistCOM != null)
        {
            TurnBanner.ForBot(system.BlueTurnShow, BotTurnPicture);
            CrodileDentistCOM.gameObject.SetActive(true);
            CrodileDentistCOM.difficulty = PopupPirateGameManager.Difficulty((int)Kit.Level);
        }
        StartCoroutine(StartRoutine(system));
    }

    IEnumerator StartRoutine(CrodileDentistSystem system)
    {
        system.CanTouch = false;
        Kit.RequestCountdown();
        HeadAnimator?.SetTrigger("Open");
        yield return new WaitForSeconds(StartDelay);
        system.StartGame();
        system.CanTouch = true;
    }

    /// <summary>Reports the winner to the shell, once.</summary>
    public void EndMatch(GamePlayer winner) => Kit.End(winner);
}
