namespace QVR;

/// <summary>
/// A player's crown-time readout at that player's edge: a crown and the points toward 50, lit while the player
/// wears the crown. The in-game bar of this mode keeps its score box hidden, so the players read it here.
/// </summary>
public class KingScoreBoard : MonoBehaviour
{
    public KingController? Controller;
    public int Player = 1;
    public Text? Label;
    public Image? Crown;

    int _shown = -1;

    public static KingScoreBoard Build(Transform canvas, int player, KingController controller, Picture plate, Picture crown)
    {
        var half = SceneControls.Half(canvas, player == 1 ? "Player1Score" : "Player2Score", player);
        var box = UIFactory.Image(half, "Plate", new Vector2(1, 0), new Vector2(-150, 70), new Vector2(240, 90), Color.white, plate);
        box.raycastTarget = false;
        var icon = UIFactory.Image(box.rectTransform, "Crown", new Vector2(0, 0.5f), new Vector2(48, 4), new Vector2(70, 70), Color.white, crown);
        icon.raycastTarget = false;
        var textRect = UIFactory.Rect(box.rectTransform, "Points", new Vector2(0.5f, 0.5f), new Vector2(30, 0), new Vector2(160, 80));
        var text = UIFactory.Label(textRect, "Text", "0/50", 44, Color.white);
        text.fontStyle = FontStyle.Bold;
        var board = half.gameObject.AddComponent<KingScoreBoard>();
        board.Controller = controller;
        board.Player = player;
        board.Label = text;
        board.Crown = icon;
        return board;
    }

    protected override void Update()
    {
        if (Controller == null || Label == null) return;
        var who = Player == 1 ? GamePlayer.P1 : GamePlayer.P2;
        int score = Controller.Match.Score(who);
        if (score != _shown)
        {
            _shown = score;
            Label.text = score.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + KingController.WinScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        var wearer = Player == 1 ? Controller.Red : Controller.Blue;
        if (Crown != null) Crown.color = wearer is { RedHaveCorona: true } ? Color.white : Color.white.WithAlpha(0.3f);
    }
}
