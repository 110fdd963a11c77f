namespace QVR;

/// <summary>The bot switch: with it on, every object placed is fetched by a bot hand within <see cref="catchTime"/>.</summary>
public class MoneyGrabberCom : MonoBehaviour
{
    public MoneyGrabberSpawnObject? MoneyGrabberSpawnObject;
    public MoneyGrabberSpawnHand? MoneyGrabberSpawnHand;
    public float catchTime = 3f;

    public void SetBot(int state)
    {
        catchTime = 3 - state;
        SetComMode();
    }

    /// <summary>Hands the objects and the hands to the bot: objects call a bot hand, hands take no finger.</summary>
    public void SetComMode()
    {
        if (MoneyGrabberSpawnObject != null)
            for (int i = 0; i < 8 && i < MoneyGrabberSpawnObject.Objects.Length; i++) MoneyGrabberSpawnObject.Objects[i].isPvP = false;
        if (MoneyGrabberSpawnHand != null)
            for (int i = 0; i < 8 && i < MoneyGrabberSpawnHand.Hands.Count; i++) MoneyGrabberSpawnHand.Hands[i].IsPvP = false;
    }
}
