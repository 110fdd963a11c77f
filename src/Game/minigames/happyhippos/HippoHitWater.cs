namespace QVR;

/// <summary>On a splash effect: the splash sound at its first frame.</summary>
public class HippoHitWater : MonoBehaviour
{
    public const float Life = 1f;

    protected override void Start()
    {
        FindObjectOfType<HappyHippoSoundManager>()?.PlayHitWaterSound();
        Destroy(gameObject, Life);
    }
}
