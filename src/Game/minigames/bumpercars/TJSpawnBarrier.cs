using System.Collections;

namespace QVR.BumperCars;

/// <summary>
/// Sends a barrier across the road every few seconds once the match is on, each gone after its life. A barrier
/// whose life is over waits, put away, for the next time its kind is sent, instead of being built anew.
/// </summary>
public class TJSpawnBarrier : MonoBehaviour
{
    public Func<GameObject>[] Barrier = [];
    public float TimeDesTroy = 6f;
    public float SpawnTimeMin = 2f, SpawnTimeMax = 3.5f;
    public float posYSpawn;

    readonly List<(TrafficJBarrier barrier, int kind, float due)> _out = new();
    readonly List<(TrafficJBarrier barrier, int kind)> _spare = new();

    protected override void Start() => StartCoroutine(SpawnBarrier());

    public IEnumerator SpawnBarrier()
    {
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(SpawnTimeMin, SpawnTimeMax));
            if (Barrier.Length == 0 || TJController.Instance is { Kit.Playing: false }) continue;
            int kind = Random.Range(0, Barrier.Length);
            var barrier = Take(kind);
            barrier.transform.position = new Vector3(transform.position.X, posYSpawn, 0);
            barrier.transform.localEulerAngles = new Vector3(0, 0, 90);
            barrier.SetActive(true);
            var b = barrier.GetComponent<TrafficJBarrier>();
            if (b != null) _out.Add((b, kind, Time.time + TimeDesTroy));
            else Destroy(barrier, TimeDesTroy);
        }
    }

    GameObject Take(int kind)
    {
        for (int i = _spare.Count - 1; i >= 0; i--)
        {
            if (_spare[i].kind != kind) continue;
            var spare = _spare[i].barrier;
            _spare.RemoveAt(i);
            spare.Rearm();
            return spare.gameObject;
        }
        var made = Barrier[kind]();
        made.transform.SetParent(transform, false);
        return made;
    }

    /// <summary>Puts away the barriers whose life is over, at the end of the frame they expire in.</summary>
    protected override void LateUpdate()
    {
        // Matches the engine's own timed removal, which allows a microsecond of slack.
        float now = Time.time + 1e-6f;
        for (int i = _out.Count - 1; i >= 0; i--)
        {
            var (barrier, kind, due) = _out[i];
            if (due > now) continue;
            _out.RemoveAt(i);
            if (barrier == null || barrier.IsDestroyed) continue;
            barrier.PutAway();
            _spare.Add((barrier, kind));
        }
    }
}
