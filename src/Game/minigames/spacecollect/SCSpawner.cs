using System.Collections;

/// <summary>
/// Sends rocks and black holes in from beyond the top edge every few seconds, each going back to the pool after
/// its lifetime, and keeps one star in the field: each star is placed at random and the next one follows once it
/// has been collected or has timed out.
/// </summary>
public class SCSpawner : MonoBehaviour
{
    public Template? Rock;
    public Template? BlackHole;
    public Template? Star;
    public SCCom? Com;

    protected override void Start()
    {
        StartCoroutine(SpawnObjectRoutine(true));
        SpawnStar();
    }

    public void SpawnStar()
    {
        if (isActiveAndEnabled) StartCoroutine(SpawnStarRoutine());
    }

    public void SpawnObject() => StartCoroutine(SpawnObjectRoutine(false));

    public void SpawnObject(int amount)
    {
        for (int i = 0; i < amount; i++) SpawnObject();
    }

    IEnumerator SpawnObjectRoutine(bool repeat)
    {
        do
        {
            yield return new WaitForSeconds(Random.Range(5.5f, 7f));
            var pos = new Vector3(Random.Range(-12f, 12f), Random.Range(16f, 19f), 0);
            var template = Random.Range(0, 5) > 3 ? BlackHole : Rock;
            var pool = WynPoolingGameManager.Instance;
            if (template == null || pool == null) continue;
            var go = pool.GenerateObject(template, pos, transform.rotation, transform);
            var thing = go.GetComponent<SCObject>();
            thing?.Shot(-pos);
            // Like a star, a rock or black hole starts its lifetime only the first time the pool makes it; one
            // handed out again would drift away for good, so each one placed here is given its lifetime again.
            if (thing != null && !thing.DontDestroy) pool.DestroyObject(go, thing.TimeToDestroy);
        } while (repeat);
    }

    IEnumerator SpawnStarRoutine()
    {
        yield return new WaitForSeconds(Random.Range(0.5f, 1f));
        var pool = WynPoolingGameManager.Instance;
        if (Star == null || pool == null) yield break;
        var pos = new Vector3(Random.Range(-9f, 9f), Random.Range(-17f, 17f), 0);
        var go = pool.GenerateObject(Star, pos, transform.rotation, transform);
        var star = go.GetComponent<SCStar>();
        if (Com != null) Com.Star = go;
        // The star's own lifetime starts only the first time the pool makes it; every star placed here is
        // given its lifetime again, and the next star is asked for when this one leaves the field.
        if (star != null && !star.DontDestroy) pool.DestroyObject(go, star.TimeToDestroy);
        yield return new WaitWhile(() => go != null && go.activeInHierarchy);
        SpawnStar();
    }
}
