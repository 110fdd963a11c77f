namespace QVR;

/// <summary>
/// Sends one side's creeps onto the field: a random template at a random x on its spawn line, every random
/// wait between <see cref="SpawnTimeMin"/> and <see cref="SpawnTimeMax"/>, while the match is on.
/// </summary>
public class FataSpawnCreep : MonoBehaviour
{
    public Template[] Creep = [];
    public float SpawnTimeMin = 1.2f;
    public float SpawnTimeMax = 2.4f;
    public float posXMax = 3.4f;
    public float posXMin = -3.4f;
    public float posYSpawn;
    public FataWall? TargetWall;
    public FataController? Controller;

    float _wait = -1;

    protected override void Update()
    {
        if (Creep.Length == 0 || Controller == null || !Controller.Kit.Playing) return;
        if (_wait < 0) _wait = Random.Range(SpawnTimeMin, SpawnTimeMax);
        _wait -= Time.deltaTime;
        if (_wait > 0) return;
        _wait = Random.Range(SpawnTimeMin, SpawnTimeMax);
        Spawn();
    }

    public FataCreep Spawn()
    {
        var go = Instantiate(Creep[Random.Range(0, Creep.Length)], transform);
        go.transform.position = new Vector3(Random.Range(posXMin, posXMax), posYSpawn, 0);
        var creep = go.GetComponent<FataCreep>()!;
        creep.thisWall = TargetWall;
        creep.Controller = Controller;
        go.layer = FataLayers.Of(creep);
        go.SetActive(true);
        return creep;
    }
}
