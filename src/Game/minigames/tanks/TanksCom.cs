namespace QVR;

/// <summary>The bot's root: it hands its level to the driver and the gunner and sets them off when the countdown ends.</summary>
public class TanksCom : MonoBehaviour
{
    public TanksComMovement? TanksComMovement;
    public TankComShot? TankComShot;
    public int botStage;

    // Subscribed as soon as the bot is shown (when the match is set up, before the countdown ends), so the end
    // cannot slip past a first frame that comes later.
    protected override void Awake()
    {
        var manager = FindObjectOfType<QVRManager>();
        if (manager != null) manager.OnEndCountdown += SetStart;
        else SetStart();
    }

    public void SetStart()
    {
        if (this == null) return;
        TanksComMovement?.gameObject.SetActive(true);
        TankComShot?.gameObject.SetActive(true);
    }

    /// <summary>Level 0, 1 or 2: more and longer rays for the driver; the turret's own pace stays the 0.55-s period.</summary>
    public void SetBot(int botStage)
    {
        this.botStage = botStage;
        TanksComMovement?.SetBot(botStage);
        if (TankComShot != null)
        {
            TankComShot.SetBot(botStage);
            if (TankComShot.TanksShot != null) TankComShot.TanksShot.ShotTime = 3 - botStage;
        }
    }
}
