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

    /// <summary>
    /// The nearest of this spawner's living creeps whose body the sight line from <paramref name="origin"/> along
    /// <paramref name="direction"/> crosses within <paramref name="length"/> (one the origin lies in counts first).
    /// The bot looks along its barrel every frame, so this walks the spawner's own creeps instead of asking the
    /// physics world.
    /// </summary>
    public FataCreep? FirstInSight(Vector2 origin, Vector2 direction, float length)
    {
        if (direction.LengthSquared() < 1e-12f) return null;
        var dir = Vector2.Normalize(direction);
        FataCreep? nearest = null;
        float best = float.PositiveInfinity;
        for (int i = 0; i < transform.childCount; i++)
        {
            var t = transform.GetChild(i);
            var creep = t.GetComponent<FataCreep>();
            if (creep == null || creep.Dying || !creep.isActiveAndEnabled) continue;
            var body = creep.Body;
            if (body == null || !body.enabled) continue;
            var scale = t.lossyScale;
            float r = body.radius * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));
            var s = origin - t.TransformPoint(body.offset.XY0()).XY();
            float c = s.LengthSquared() - r * r;
            float at;
            if (c <= 0) at = 0;
            else
            {
                float b = Vector2.Dot(s, dir), disc = b * b - c;
                if (disc < 0) continue;
                at = -b - MathF.Sqrt(disc);
                if (at < 0) continue;
            }
            if (at > length || at >= best) continue;
            best = at;
            nearest = creep;
        }
        return nearest;
    }
}
