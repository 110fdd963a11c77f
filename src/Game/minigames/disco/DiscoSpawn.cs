using System.Collections;

namespace QVR;

/// <summary>Sends a pair of pieces down its lane, one to each side, at a random beat, for as long as it lives.</summary>
public class DiscoSpawn : MonoBehaviour
{
    public Template[] Pools = [];
    public float SpawnTimeMin = 0.7f;
    public float SpawnTimeMax = 1.4f;
    public float TimeDesTroy = 2f;

    protected override void Start() => StartCoroutine(SpawnBarrier());

    public IEnumerator SpawnBarrier()
    {
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(SpawnTimeMin, SpawnTimeMax));
            foreach (var pool in Pools.Take(2))
            {
                var go = Instantiate(pool, transform.position, Quaternion.Identity, transform);
                go.SetActive(true);
                Destroy(go, TimeDesTroy);
            }
        }
    }
}
