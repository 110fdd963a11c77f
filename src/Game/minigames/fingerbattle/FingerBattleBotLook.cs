namespace QVR;

/// <summary>Against the bot, the start panel's blue button is the bot's: it reads "BOT" and takes no finger.</summary>
public class FingerBattleBotLook : MonoBehaviour
{
    public FingerBattleController? Controller;
    public Picture? BotPicture;

    protected override void Start()
    {
        if (Controller == null || !Controller.isComPlaying) return;
        var image = GetComponent<Image>();
        if (image == null) return;
        image.picture = BotPicture;
        image.raycastTarget = false;
    }
}
