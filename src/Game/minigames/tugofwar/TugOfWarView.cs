/*
 * Shows the round winner's banner when the marker raises RoundWon and lets Update count it down;
 * Start also swaps blue's sign for the bot's when the match is not PvP.
 */
namespace QVR;

/// <summary>The field's reactions: the round winner's banner through the pause, and the bot's sign against the bot.</summary>
public class TugOfWarView : MonoBehaviour
{
    public PullTheRopeController? Controller;
    public PullTheRopeMovingPart? Marker;
    public SpriteRenderer? BlueSign;
    public Picture? BotSign;
    public GameObject? RedBanner;
    public GameObject? BlueBanner;
    float _bannerLeft;

    protected override void Start()
    {
        if (Controller != null && !Controller.Kit.IsPvP && BlueSign != null) BlueSign.picture = BotSign;
        if (Marker != null) Marker.RoundWon += OnRoundWon;
    }

    protected override void OnDestroy()
    {
        if (Marker != null) Marker.RoundWon -= OnRoundWon;
    }

    void OnRoundWon(bool red)
    {
        (red ? RedBanner : BlueBanner)?.SetActive(true);
        // Kept 0.2 s shorter than ResetDelay, so the banner's time runs out first.
        _bannerLeft = PullTheRopeController.ResetDelay - 0.2f;
    }

    protected override void Update()
    {
        // Passes only in the frame where the countdown crosses 0, so the banners are hidden once
        // per win.
        if (_bannerLeft <= 0 || (_bannerLeft -= Time.deltaTime) > 0) return;
        RedBanner?.SetActive(false);
        BlueBanner?.SetActive(false);
    }
}
