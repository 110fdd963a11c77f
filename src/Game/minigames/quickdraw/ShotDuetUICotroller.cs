using static ShotDuelStatesGame;

/// <summary>
/// The word panel (one copy of the word facing each player), the start notice, both fire buttons and the two
/// lose popups.
/// </summary>
public class ShotDuetUICotroller : MonoBehaviour
{
    public static ShotDuetUICotroller? Instance { get; private set; }

    public GameObject? NoticationPanel;
    public GameObject? NoticationStart;
    public WorldText? P1Text;
    public WorldText? P2Text;
    public GameObject? P1ButtonShot;
    public GameObject? P2ButtonShot;
    public GameObject? P1Lose;
    public GameObject? P2Lose;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void ShowReady()
    {
        NoticationPanel?.SetActive(false);
        NoticationStart?.SetActive(true);
        P1ButtonShot?.SetActive(false);
        P2ButtonShot?.SetActive(false);
    }

    public void ShowWord(string word, bool pvp)
    {
        if (P1Text != null) P1Text.text = word;
        if (P2Text != null) P2Text.text = word;
        NoticationPanel?.SetActive(true);
        P1ButtonShot?.SetActive(true);
        if (pvp) P2ButtonShot?.SetActive(true);
    }

    /// <summary>The popup of the player who lost the exchange.</summary>
    public void ShowLose(PlayerType loser) => (loser == PlayerType.P1 ? P1Lose : P2Lose)?.SetActive(true);

    public bool PopupShowing => P1Lose is { activeSelf: true } || P2Lose is { activeSelf: true };
}
