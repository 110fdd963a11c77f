using System.Collections;

namespace QVR;

/// <summary>
/// The tapping race on two bars that share the screen: each tap lengthens the tapper's bar and shortens the
/// rival's by the same step, and the first bar at full length wins. Both players confirm on the start panel
/// first; against the bot, the bot taps the blue bar at its level's pace.
/// </summary>
public class FingerBattleController : MonoBehaviour
{
    /// <summary>Starting length of each bar: half the track, so ten net taps win.</summary>
    public const float StartLength = 0.5f;

    /// <summary>The screen's sleep time-out that keeps it awake; not put back when the match ends.</summary>
    const int NeverSleep = -1;

    public float Percent = 0.05f;
    public Transform? Red;
    public Transform? Blue;
    public GameObject? StartPanel;
    public Button? btn_Red;
    public Button? btn_Blue;
    /// <summary>The blue bar's tap area, shown and bound for two players only.</summary>
    public TouchArea? BlueTouch;
    public float speedBot = 1f;
    public bool isComPlaying;

    /// <summary>
    /// Red taps minus blue taps. The bars' lengths are worked out from this whole count, so ten net taps win
    /// exactly, whatever the rounding of the step.
    /// </summary>
    public int netTaps;

    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    /// <summary>Net taps from the start to a win.</summary>
    public int TapsToWin => (int)MathF.Round((1 - StartLength) / Percent);

    public float RedLength => StartLength + netTaps * Percent;

    public float BlueLength => 1 - RedLength;

    public event Action<bool>? Tapped;

    protected override void Awake()
    {
        Kit.RequestCountdown(OnEndCountdown);
        Screen.sleepTimeout = NeverSleep;
        ShowBars();
        btn_Red?.onClick.AddListener(() => OnClickPlay(btn_Red));
        if (Kit.IsPvP)
        {
            BlueTouch?.onPointerDown.AddListener(_ => OnPress(false));
            btn_Blue?.onClick.AddListener(() => OnClickPlay(btn_Blue));
        }
        Kit.SetUpPlayers(BlueTouch?.gameObject, MakeBot);
    }

    void OnEndCountdown()
    {
        if (Kit.Manager is { } manager) manager.gameState = GameState.PLAY;
        if (isComPlaying) StartCoroutine(Bot());
    }

    void MakeBot(BotState state)
    {
        isComPlaying = true;
        SetBot(Kit.LevelIndex + 1);
        if (btn_Blue != null) btn_Blue.player = 0;
    }

    /// <summary>The bot's pace for a stage of 1 (easy) to 3 (hard).</summary>
    public void SetBot(int botStage)
    {
        speedBot = botStage switch { 1 => 1f, 2 => 0.5f, 3 => 0.1f, _ => speedBot };
    }

    /// <summary>A confirm button of the start panel; the panel goes once both are pressed.</summary>
    public void OnClickPlay(Button? btn)
    {
        if (btn != null) btn.interactable = false;
        if ((btn_Red != null && btn_Red.interactable) || (btn_Blue != null && btn_Blue.interactable))
            AudioInGame.Instance?.Play("Btn");
        else
            StartPanel?.SetActive(false);
    }

    /// <summary>One tap on a bar. Taps before the countdown's end or after the match's end move nothing.</summary>
    public void OnPress(bool isRed)
    {
        if (!Kit.Playing) return;
        AudioInGame.Instance?.Play("Btn");
        netTaps += isRed ? 1 : -1;
        ShowBars();
        Tapped?.Invoke(isRed);
        if (netTaps >= TapsToWin) Kit.End(GamePlayer.P1);
        else if (-netTaps >= TapsToWin) Kit.End(GamePlayer.P2);
    }

    void ShowBars()
    {
        if (Red != null) Red.localScale = Red.localScale with { Y = RedLength };
        if (Blue != null) Blue.localScale = Blue.localScale with { Y = BlueLength };
    }

    IEnumerator Bot()
    {
        while (true)
        {
            while (Kit.Playing)
            {
                yield return new WaitForSeconds(speedBot);
                if (!Kit.Playing) break;
                OnClickPlay(btn_Blue);
                OnPress(false);
            }
            yield return new WaitForEndOfFrame();
            var state = Kit.Manager?.gameState ?? GameState.END;
            Debug.Log("Another state: " + state);
            if (state == GameState.END || Kit.Ended)
            {
                Debug.Log("End state: " + state);
                yield break;
            }
        }
    }
}
