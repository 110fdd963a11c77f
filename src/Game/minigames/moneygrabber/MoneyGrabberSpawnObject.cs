using System.Collections;

namespace QVR;

/// <summary>
/// Places the money: four spawn routines at the first frame, each waiting 2 to 4 s and putting a free object
/// (0..6) at a random spot; every object returned starts one new routine, so the table keeps up to four.
/// An object is marked used from the moment a routine draws it until it is returned.
/// </summary>
public class MoneyGrabberSpawnObject : MonoBehaviour
{
    public const int Routines = 4;
    public const int Spawnable = 7;

    public MoneyGrabberObject[] Objects = [];
    public ParticleBurst? Effect;
    public int[] usedObject = new int[8];
    public MoneyGrabberCom? Com;

    /// <summary>Spawn routines started and not yet finished.</summary>
    public int Pending { get; private set; }

    protected override void Start() => SpawnObject(Routines);

    public void SpawnObject(int amount)
    {
        for (int i = 0; i < amount; i++) StartCoroutine(Spawn());
    }

    IEnumerator Spawn()
    {
        Pending++;
        yield return new WaitForSeconds(Random.Range(2f, 4f));
        int id = randomNumber();
        usedObject[id] = 1;
        Pending--;
        ActiveObject(id, randomPosition());
    }

    /// <summary>Returns an object to the spawner. Giving back one that is not in play does nothing.</summary>
    public void DisableObject(int id)
    {
        if (id < 0 || id >= Objects.Length || usedObject[id] == 0) return;
        usedObject[id] = 0;
        Objects[id].gameObject.SetActive(false);
        SpawnObject(1);
    }

    public void ActiveObject(int id, Vector2 spawnPos)
    {
        var obj = Objects[id];
        obj.transform.position = spawnPos.XY0();
        obj.transform.localEulerAngles = new Vector3(0, 0, Random.Range(-25f, 25f));
        if (obj.Rb != null)
        {
            obj.Rb.position = spawnPos;
            obj.Rb.velocity = Vector2.Zero;
            obj.Rb.angularVelocity = 0;
        }
        obj.gameObject.SetActive(true);
        obj.OnPlaced(Com != null ? Com.catchTime : 0);
        PlaySpawnEffect(spawnPos);
    }

    public void PlaySpawnEffect(Vector2 spawnPos)
    {
        if (Effect == null) return;
        Effect.transform.position = spawnPos.XY0();
        Effect.Play();
    }

    /// <summary>An index in 0..6 not in use, drawn again while the drawn one is.</summary>
    public int randomNumber()
    {
        int id = Random.Range(0, Spawnable);
        for (int guard = 0; usedObject[id] != 0 && guard < 64; guard++) id = Random.Range(0, Spawnable);
        // At most four are ever in play or pending, so a free one exists; take it if the draws were unlucky.
        for (int i = 0; usedObject[id] != 0 && i < Spawnable; i++) id = i;
        return id;
    }

    public Vector2 randomPosition() => new(Random.Range(-5f, 5f), Random.Range(-5f, 5f));
}
