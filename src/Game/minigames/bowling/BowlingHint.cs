namespace QVR;

/// <summary>
/// The line above a player's buttons says when it is that player's throw; while the other player throws, the
/// player's controls fade back so the pins behind them show.
/// </summary>
public class BowlingHint : MonoBehaviour
{
    public BowlingInput? Input;
    public Text? Label;
    public CanvasGroup? Controls;
    public Color Own = Color.white;

    protected override void Update()
    {
        if (Input == null || Label == null) return;
        bool mine = Input.IsKickBallTurn && Input.Controller is { Playing: true };
        bool ready = mine && Input.Ball is { isKick: false };
        string text = ready ? "YOUR TURN: SLIDE AND ROLL!" : "";
        if (Label.text != text) Label.text = text;
        Label.color = Own.Shade(0.35f);
        if (Controls != null) Controls.alpha = mine ? 1f : 0.3f;
    }
}
