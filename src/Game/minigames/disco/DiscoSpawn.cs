using System.Collections;

namespace QVR;

/// <summary>
/// Sends a pair of pieces down its lane, one to each side, at a random beat, for as long as it lives. A piece is
/// gone after <see cref="TimeDesTroy"/> seconds or once taken; gone pieces are kept and sent again rather than
/// made anew.
/// </summary>
public class DiscoSpawn : MonoBehaviour
{
    public Template[] Pools = [];
    public float SpawnTimeMin = 0.7f;
    public float SpawnTimeMax = 1.4f;
    public float TimeDesTroy = 2f;

    // Every piece this spawner has made, by template, with the time each one's run ends.
    readonly List<DiscoPool>[] _made = [new(), new()];
    readonly List<double>[] _ends = [new(), new()];
    // Scaled time summed in double, as the world's own clock is, so a run ends on the very frame a timed destroy would.
    double _clock;

    protected override void Start() => StartCoroutine(SpawnBarrier());

    public IEnumerator SpawnBarrier()
    {
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(SpawnTimeMin, SpawnTimeMax));
            for (int i = 0; i < Pools.Length && i < 2; i++) Send(i);
        }
    }

    void Send(int pool)
    {
        var made = _made[pool];
        var ends = _ends[pool];
        double end = _clock + TimeDesTroy;
        for (int i = 0; i < made.Count; i++)
        {
            var piece = made[i];
            if (piece == null || piece.gameObject.activeSelf) continue;
            ends[i] = end;
            piece.SendAgain(transform.position);
            return;
        }
        var go = Instantiate(Pools[pool], transform.position, Quaternion.Identity, transform);
        go.SetActive(true);
        if (go.GetComponent<DiscoPool>() is not { } fresh) { Destroy(go, TimeDesTroy); return; }
        made.Add(fresh);
        ends.Add(end);
    }

    protected override void Update() => _clock += Time.deltaTime;

    /// <summary>Pieces whose run is over leave the floor at the end of the frame their time comes, as a timed destroy would.</summary>
    protected override void LateUpdate()
    {
        double now = _clock + 1e-6;
        for (int pool = 0; pool < _made.Length; pool++)
        {
            var made = _made[pool];
            var ends = _ends[pool];
            for (int i = 0; i < made.Count; i++)
                if (made[i] != null && made[i].gameObject.activeSelf && ends[i] <= now) made[i].gameObject.SetActive(false);
        }
    }
}
