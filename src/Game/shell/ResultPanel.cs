/*
 * Connects the winner's announcement to the hub's events. OnEndModeGame brings the winner to
 * Result, which tints and shows the panel; OpenHome, raised by the manager after its end delay,
 * hides it. Hiding runs OnDisable, which passes the stored winner on when a tournament is being
 * played.
 */
namespace QVR;

/// <summary>
/// Announces the winner in the winner's colour. During a tournament, hiding it hands the result on to the
/// tournament.
/// </summary>
public class ResultPanel : MonoBehaviour
{
    public Text? resultText;
    public GamePlayer winner;
    QVRManager? _manager;

    protected override void Awake()
    {
        _manager = QVRManager.Instance;
        var hub = UIManagerQVR.Instance;
        hub.OnEndModeGame += Result;
        hub.OpenHome += () => gameObject.SetActive(false);
    }

    protected override void Start() => resultText = GetComponentInChildren<Text>(true);

    public void Result(GamePlayer player)
    {
        var manager = QVRManager.Instance;
        switch (player)
        {
            case GamePlayer.P1:
                Show("PLAYER 1 WIN", manager.colorP1);
                break;
            case GamePlayer.P2:
                Show("PLAYER 2 WIN", manager.colorP2);
                break;
            case GamePlayer.Peace:
                Show("DRAW!", Mean(manager.colorP1, manager.colorP2));
                break;
            // An exit has no winner to announce, so the panel is left as it was.
            case GamePlayer.None:
                break;
            default:
                gameObject.SetActive(true);
                break;
        }
        // OnDisable reports this value, so it must be set before OpenHome hides the panel.
        winner = player;
    }

    void Show(string text, Color color)
    {
        // Result can arrive before Start has run, so the label is looked up here if needed.
        resultText ??= GetComponentInChildren<Text>(true);
        if (resultText != null) resultText.text = text;
        var image = GetComponent<Image>();
        if (image != null) image.color = color;
        gameObject.SetActive(true);
    }

    /// <summary>
    /// With the controller template's (230, 57, 70) and (45, 112, 230), a draw gives about (138,
    /// 85, 150).
    /// </summary>
    static Color Mean(Color a, Color b) => Color.Lerp(a, b, 0.5f);

    protected override void OnDisable()
    {
        if (_manager != null && _manager.isPlayTournament) UIManagerQVR.Instance.OnSaveGameTournament?.Invoke(winner);
    }
}
