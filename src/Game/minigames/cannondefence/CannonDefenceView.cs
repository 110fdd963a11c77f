namespace QVR;

/// <summary>
/// What the players see of the rules: each cannon's charge gauge, the bot's sign against the bot, and the
/// creeps' gait, blows and deaths drawn on their pictures.
/// </summary>
public class CannonDefenceView : MonoBehaviour
{
    public FataController? Controller;
    public FataCannone?[] Cannons = [];
    public Transform?[] Gauges = [];
    public SpriteRenderer? BlueSign;
    public Picture? BotSign;

    protected override void Start()
    {
        if (Controller != null && !Controller.Kit.IsPvP && BlueSign != null) BlueSign.picture = BotSign;
    }

    protected override void LateUpdate()
    {
        for (int i = 0; i < Cannons.Length && i < Gauges.Length; i++)
        {
            var cannon = Cannons[i];
            if (cannon != null && !cannon.enabled && i == 1 && Controller?.FataBot is { enabled: true } bot) cannon = bot;
            var gauge = Gauges[i];
            if (cannon == null || gauge == null) continue;
            float full = cannon.isHold ? Math.Clamp((cannon.power - 1) / Math.Max(0.01f, cannon.maxPower - 1), 0, 1) : 0;
            gauge.localScale = new Vector3(1, full, 1);
        }
    }
}
