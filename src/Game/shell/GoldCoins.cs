/*
 * Scatters coins from a point and sends them one after another to a moving target. SpawnGold takes
 * a resting coin from the queue or creates one, then starts its drop; the drop's coroutine ends by
 * calling Follow, after which FixedUpdate does the chasing. On arrival the coin deactivates itself
 * and goes back to the spawner's queue, so the queue holds only idle, inactive coins.
 */
using System.Collections;
using Tools;
using Utils;

namespace QVR;

/// <summary>Drops coins around a point, which then fly to a follower; coins are reused through a queue.</summary>
public class GoldSpawner : HumbleSingleton<GoldSpawner>
{
    public Template? gold;
    public float radius = 2;
    readonly Queue<Gold> _goldQueue = new();

    public void SpawnGold(int amount, Vector3 spawnPoint, Transform follower, float extendedDelay, float initialDelay)
    {
        if (amount == 0 || gold == null) return;
        // The disk lies flat on the ground: its first coordinate is world x and its second is
        // world z, which is why points[i].Y is passed as z below.
        var points = Helper.RandomDiskPoint(new Vector2(spawnPoint.X, spawnPoint.Z), radius, amount);
        for (int i = 0; i < amount; i++)
        {
            Gold coin;
            if (_goldQueue.Count > 0)
            {
                // A queued coin is inactive and still where it was collected. It must be active
                // before DropTo can start a coroutine, and moved first because the drop takes its
                // starting point from the transform.
                coin = _goldQueue.Dequeue();
                coin.gameObject.SetActive(true);
                coin.transform.position = spawnPoint;
            }
            else
            {
                coin = Instantiate(gold, spawnPoint, Quaternion.Identity, transform).GetComponent<Gold>()!;
            }
            // The index staggers the departures: with extendedDelay 0.2, coin 0 adds no wait and
            // coin 3 adds 0.6 seconds.
            coin.DropTo(new Vector3(points[i].X, spawnPoint.Y - 0.2f, points[i].Y), follower, i * extendedDelay, initialDelay);
        }
    }

    public void Enqueue(Gold coin) => _goldQueue.Enqueue(coin);
}

/// <summary>One coin: a short curved drop, a pause, then it follows its target and goes back to the queue.</summary>
public class Gold : MonoBehaviour
{
    Transform? _target;
    public bool follow;
    MovementController? _movement;

    public void DropTo(Vector3 position, Transform target, float delayExtend, float initialDelay) =>
        StartCoroutine(Drop(position, target, delayExtend, initialDelay));

    IEnumerator Drop(Vector3 p2, Transform target, float delayExtend, float initialDelay)
    {
        var p0 = transform.position;
        var d = p2 - p0;
        // The control point of a quadratic curve: halfway from start to landing, raised by 0.3,
        // which lifts the path 0.15 above the straight line at its middle. The length test avoids
        // normalizing a zero vector, which would give NaN positions.
        var p1 = p0 + (d.Length() > 0 ? Vector3.Normalize(d) : Vector3.Zero) * 0.5f * d.Length() + new Vector3(0, 0.3f, 0);
        float t = 0;
        do
        {
            yield return Waits.Seconds(0.008f);
            float u = 1 - t;
            transform.position = u * u * p0 + 2 * u * t * p1 + t * t * p2;
            // About twenty steps of 0.05, each after a wait, so the drop's duration depends on the
            // wait and not on the distance.
            t += 0.05f;
        } while (t < 1);
        yield return new WaitForSeconds(initialDelay);
        yield return new WaitForSeconds(delayExtend + 0.1f);
        Follow(target);
    }

    public void Follow(Transform target)
    {
        _target = target;
        follow = true;
        // Looked up once per chase; a target without this component is chased at the default
        // speed.
        _movement = target.GetComponent<MovementController>();
    }

    protected override void FixedUpdate()
    {
        if (!follow || _target == null) return;
        float speed = _movement != null ? _movement.speed : MovementController.DefaultSpeed;
        transform.position = Vec.MoveTowards(transform.position, _target.position, speed * Time.fixedDeltaTime);
        // Compares squared distance, so 0.05 means within about 0.22 units.
        if ((_target.position - transform.position).LengthSquared() < 0.05f)
        {
            _target = null;
            // Cleared before the coin is queued; otherwise a reused coin would chase during its
            // next drop.
            follow = false;
            gameObject.SetActive(false);
            GoldSpawner.Instance?.Enqueue(this);
        }
    }
}
