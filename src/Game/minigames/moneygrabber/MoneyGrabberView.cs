namespace QVR;

/// <summary>Against the bot, the bot's sign shows by the blue safe.</summary>
public class MoneyGrabberView : MonoBehaviour
{
    public MoneyGrabberController? Controller;
    public GameObject? BotSign;

    protected override void Start()
    {
        BotSign?.SetActive(Controller != null && !Controller.Kit.IsPvP);
    }
}
