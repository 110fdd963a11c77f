using System.Globalization;

namespace QVR;

/// <summary>
/// A player's points readout at that player's edge. The in-game bar of this mode keeps its score box hidden, so
/// the players read their points here; it appears when play begins.
/// </summary>
public class PiranhaScoreBoard : MonoBehaviour
{
    public PiranhaRushController? Controller;
    public int Player = 1;
    public Text? Label;
    public GameObject? Plate;

    int _shown = int.MinValue;

    public static PiranhaScoreBoard Build(Transform canvas, int player, PiranhaRushController controller, Picture plate)
    {
        var half = SceneControls.Half(canvas, player == 1 ? "Player1Score" : "Player2Score", player);
        var box = UIFactory.Image(half, "Plate", new Vector2(1, 0), new Vector2(-150, 70), new Vector2(240, 90), Color.white, plate);
        box.raycastTarget = false;
        var textRect = UIFactory.Rect(box.rectTransform, "Points", new Vector2(0.5f, 0.5f), new Vector2(30, 0), new Vector2(160, 80));
        var text = UIFactory.Label(textRect, "Text", "", 48, Color.white);
        text.fontStyle = FontStyle.Bold;
        var board = half.gameObject.AddComponent<PiranhaScoreBoard>();
        board.Controller = controller;
        board.Player = player;
        board.Label = text;
        board.Plate = box.gameObject;
        box.gameObject.SetActive(false);
        return board;
    }

    protected override void Update()
    {
        if (Controller == null || Label == null || Plate == null) return;
        if (Plate.activeSelf != Controller.isPlaying) Plate.SetActive(Controller.isPlaying);
        int score = Player == 1 ? Controller.redFishScore : Controller.blueFishScore;
        if (score == _shown) return;
        _shown = score;
        Label.text = score.ToString(CultureInfo.InvariantCulture);
    }
}
