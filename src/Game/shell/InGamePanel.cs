/*
 * Shows scores and turn banners during a match, driven by the events of UIManagerQVR. Awake
 * subscribes; a mode start then applies the layout, zeroes the scores and shows the bar, score and
 * turn events update it, and opening the home screen hides it. The references are filled in by
 * InGamePanelTemplate, and each is checked for null before use.
 */
using System.Collections;
using System.Globalization;

namespace QVR;

/// <summary>
/// The in-game bar: both players' scores in one box, the banner of the player whose turn it is, and the exit
/// button. Its layout follows the mode's <see cref="InGameLayout"/>.
/// </summary>
public class InGamePanel : MonoBehaviour
{
    public Text? scoreP1;
    public Text? scoreP2;
    public Button? exitBtn;
    public RectTransform? scorePanel;
    public GameObject? turnP1;
    public GameObject? turnP2;

    /// <summary>How long a turn banner stays up.</summary>
    public const float TurnBannerSeconds = 0.75f;

    /// <summary>
    /// Subscribing here and not on enable keeps the handlers attached while the bar is hidden,
    /// which is what lets the next mode start switch it on again. The hub must already exist.
    /// </summary>
    protected override void Awake()
    {
        var hub = UIManagerQVR.Instance;
        hub.OnStartModeGame += OpenInGamePanel;
        hub.OnTurnOfPlayer += OnTurnOfPlayer;
        hub.TurnOffAllPlayer += TurnOffTurnAllPlayer;
        hub.SetScoreInModeGame += SetScore;
        hub.OpenHome += () => gameObject.SetActive(false);
    }

    protected override void Start()
    {
        if (exitBtn != null) exitBtn.onClick.AddListener(QVRManager.Instance.ExitMode);
    }

    /// <summary>
    /// The current mode has to be set before the start event is raised; without one the bar falls
    /// back to the Center layout.
    /// </summary>
    public void OpenInGamePanel()
    {
        SetupLayout(QVRManager.Instance.currentMode?.layout ?? InGameLayout.Center);
        if (scoreP1 != null) scoreP1.text = "0";
        if (scoreP2 != null) scoreP2.text = "0";
        gameObject.SetActive(true);
    }

    public void SetupLayout(InGameLayout layout)
    {
        // An earlier mode may have hidden the box with Border_HidenScore, so it is shown again
        // before the new layout is applied.
        if (scorePanel != null && !scorePanel.gameObject.activeSelf) scorePanel.gameObject.SetActive(true);
        float height;
        switch (layout)
        {
            case InGameLayout.Border_HidenScore:
                if (scorePanel != null) scorePanel.gameObject.SetActive(false);
                height = 0.9f;
                break;
            case InGameLayout.Border:
                SetAnchors(scorePanel, new Vector2(0, 0.2f));
                height = 0.9f;
                break;
            case InGameLayout.Center:
                SetAnchors(scorePanel, new Vector2(0, 0.5f));
                height = 0.5f;
                break;
            default:
                // An unknown layout leaves both the box and the exit button at their last anchors.
                return;
        }
        SetAnchors(exitBtn != null ? exitBtn.rectTransform : null, new Vector2(1, height));
    }

    static void SetAnchors(RectTransform? rect, Vector2 anchor)
    {
        if (rect == null) return;
        rect.anchorMin = anchor;
        rect.anchorMax = anchor;
    }

    public void SetScore(GamePlayer player, int score)
    {
        // None and Peace match no label, so a score sent for them is dropped.
        var text = player switch { GamePlayer.P1 => scoreP1, GamePlayer.P2 => scoreP2, _ => null };
        if (text != null) text.text = score.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Any value other than P1 raises player 2's banner.
    /// </summary>
    public void OnTurnOfPlayer(GamePlayer player) => StartCoroutine(_AnimTurnPlayer(player == GamePlayer.P1 ? turnP1 : turnP2));

    IEnumerator _AnimTurnPlayer(GameObject? banner)
    {
        if (banner != null) banner.SetActive(true);
        yield return new WaitForSeconds(TurnBannerSeconds);
        if (banner != null) banner.SetActive(false);
    }

    /// <summary>Hides both banners; the winner passed along is not used.</summary>
    public void TurnOffTurnAllPlayer(GamePlayer player)
    {
        if (turnP1 != null) turnP1.SetActive(false);
        if (turnP2 != null) turnP2.SetActive(false);
    }
}
