using Utils;

/// <summary>Bobs the object up and down by a random small height, starting after a random delay.</summary>
public class TweenMoveYoyo : MonoBehaviour
{
    public float minStreng = 0.05f;
    public float maxStreng = 0.1f;
    public float minDelay;
    public float maxDelay = 0.5f;

    protected override void Start()
    {
        float a = Helper.RandomFloatInRange(minStreng, maxStreng);
        float delay = Helper.RandomFloatInRange(minDelay, maxDelay);
        transform.DOLocalMove(new Vector3(0, a, 0), 1f).SetDelay(delay).SetLoops(-1, LoopType.Yoyo);
    }
}
