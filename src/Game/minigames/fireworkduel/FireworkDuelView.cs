/*
 * Polls the controller's two scores after each frame's updates and repaints both rows of pips from
 * them, keeping no state of its own.
 */
namespace QVR;

/// <summary>Each side's points shown as pips by its launcher, and the bot's sign against the bot.</summary>
public class FireworkDuelView : MonoBehaviour
{
    public FireworkController? Controller;
    public SpriteRenderer[] RedPips = [];
    public SpriteRenderer[] BluePips = [];
    public SpriteRenderer? BlueSign;
    public Picture? BotSign;

    protected override void Start()
    {
        if (Controller != null && !Controller.Kit.IsPvP && BlueSign != null) BlueSign.picture = BotSign;
    }

    protected override void LateUpdate()
    {
        if (Controller == null) return;
        Show(RedPips, Controller.topScore);
        Show(BluePips, Controller.bottomScore);
    }

    static void Show(SpriteRenderer[] pips, int left)
    {
        // With 3 left of 5 pips, indices 0 to 2 turn white and 3 and 4 fade; zero or less fades
        // the whole row.
        for (int i = 0; i < pips.Length; i++) pips[i].color = i < left ? Color.white : Color.white.WithAlpha(0.15f);
    }
}
