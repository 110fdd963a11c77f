/*
 * Turns match events into visuals: Start subscribes to the controller's RoundWon and the bodies'
 * Pushed, and OnDestroy lets go of them. A round win shows one banner and starts a countdown,
 * which Update runs down before hiding both.
 */
namespace QVR;

/// <summary>The ring's reactions: dust kicked up behind each push, the round winner's banner through the pause, and the bot's sign.</summary>
public class SumoView : MonoBehaviour
{
    public SumoController? Controller;
    public SumoMovingPart[] Bodies = [];
    public ParticleBurst?[] Dust = [];
    public SpriteRenderer? BlueSign;
    public Picture? BotSign;
    public GameObject? RedBanner;
    public GameObject? BlueBanner;
    float _bannerLeft;

    protected override void Start()
    {
        if (Controller == null) return;
        if (!Controller.Kit.IsPvP && BlueSign != null) BlueSign.picture = BotSign;
        Controller.RoundWon += OnRoundWon;
        foreach (var body in Bodies) body.Pushed += OnPushed;
    }

    protected override void OnDestroy()
    {
        if (Controller != null) Controller.RoundWon -= OnRoundWon;
        foreach (var body in Bodies) if (body != null) body.Pushed -= OnPushed;
    }

    void OnPushed(bool red)
    {
        // Bodies pass true for red, so red's burst must come first; unless Dust holds exactly two,
        // nothing plays.
        var dust = Dust.Length == 2 ? Dust[red ? 0 : 1] : null;
        dust?.Play();
    }

    void OnRoundWon(bool red)
    {
        (red ? RedBanner : BlueBanner)?.SetActive(true);
        _bannerLeft = SumoController.ResetDelay - 0.2f;
    }

    protected override void Update()
    {
        // The subtraction runs only while time is left, so the banners are switched off once per
        // win.
        if (_bannerLeft <= 0 || (_bannerLeft -= Time.deltaTime) > 0) return;
        RedBanner?.SetActive(false);
        BlueBanner?.SetActive(false);
    }
}
