using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// A piece of money on the table: pulled by the hands holding it, banked by a safe box, returned to the
/// spawner. Against the bot, a bot hand comes for it soon after it is placed.
/// </summary>
public class MoneyGrabberObject : MonoBehaviour
{
    public int Id;
    public Rigidbody2D? Rb;
    public bool isPvP = true;
    public float Force;
    public int HandsInput;
    public MoneyGrabberSpawnObject? Spawner;
    public MoneyGrabberSpawnHand? HandPool;

    Coroutine? _botGrab;

    /// <summary>A human grab: one more human hand on it, holding at the touch's offset from its centre.</summary>
    public void SpawnHand(int finId, Vector2 touchPos)
    {
        HandsInput++;
        HandPool?.ActiveHand(finId, this, touchPos - transform.position.XY());
    }

    public void DisableObject() => Spawner?.DisableObject(Id);

    public void DisableHand()
    {
        HandsInput--;
        if (HandsInput <= 1) Force = 0;
    }

    /// <summary>Called by the spawner as the object appears: fresh counts, and the bot's grab against the bot.</summary>
    public virtual void OnPlaced(float catchTime)
    {
        Force = 0;
        HandsInput = 0;
        if (_botGrab != null) StopCoroutine(_botGrab);
        _botGrab = isPvP ? null : StartCoroutine(BotGrab(catchTime));
    }

    IEnumerator BotGrab(float catchTime)
    {
        var controller = MoneyGrabberController.Instance;
        while (controller != null && !controller.Kit.Playing && !controller.Kit.Ended) yield return null;
        yield return new WaitForSeconds(Random.Range(0.15f, Math.Max(0.15f, catchTime)));
        _botGrab = null;
        if (controller != null && !controller.Kit.Playing) yield break;
        HandPool?.ActiveHand(-1, this, new Vector2(Random.Range(-1f, 1f), Random.Range(-1f, 1f)));
    }
}
