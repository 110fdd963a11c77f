using System.Collections;

namespace QVR;

/// <summary>Sends a new obstacle column down the river every few seconds, from the spawner's place, and clears it later.</summary>
public class SpawnCorallo : MonoBehaviour
{
    public Template[] Barrier = [];
    public float TimeDesTroy = 10f;
    public float SpawnTimeMin = 2.6f, SpawnTimeMax = 3.6f;
    public float posYSpawn;

    protected override void Start() => StartCoroutine(Spawn());

    IEnumerator Spawn()
    {
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(SpawnTimeMin, SpawnTimeMax));
            if (Barrier.Length == 0) continue;
            var go = Object.Instantiate(Barrier[Random.Range(0, Barrier.Length)], new Vector3(transform.position.X, posYSpawn, 0),
                Quaternion.Identity, transform.parent);
            go.SetActive(true);
            Object.Destroy(go, TimeDesTroy);
        }
    }
}
