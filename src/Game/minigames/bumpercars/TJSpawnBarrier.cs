using System.Collections;

namespace QVR.BumperCars;

/// <summary>Sends a barrier across the road every few seconds once the match is on, each gone after its life.</summary>
public class TJSpawnBarrier : MonoBehaviour
{
    public Func<GameObject>[] Barrier = [];
    public float TimeDesTroy = 6f;
    public float SpawnTimeMin = 2f, SpawnTimeMax = 3.5f;
    public float posYSpawn;

    protected override void Start() => StartCoroutine(SpawnBarrier());

    public IEnumerator SpawnBarrier()
    {
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(SpawnTimeMin, SpawnTimeMax));
            if (Barrier.Length == 0 || TJController.Instance is { Kit.Playing: false }) continue;
            var barrier = Barrier[Random.Range(0, Barrier.Length)]();
            barrier.transform.SetParent(transform, false);
            barrier.transform.position = new Vector3(transform.position.X, posYSpawn, 0);
            barrier.transform.localEulerAngles = new Vector3(0, 0, 90);
            barrier.SetActive(true);
            Destroy(barrier, TimeDesTroy);
        }
    }
}
