namespace QVR;

/// <summary>Brings an insect to the pond now and then: the first after 5 s, then one every 10 s.</summary>
public class LibellulaRandom : MonoBehaviour
{
    public Template[] targetLibellula = [];
    public Transform[] spawnPoints = [];
    public FrogsSound? frogsSound;
    public float cooldown = 10f;
    public float cooldownTimer = 5f;

    protected override void Start() => frogsSound ??= FindObjectOfType<FrogsSound>();

    protected override void Update()
    {
        cooldownTimer -= Time.deltaTime;
        if (cooldownTimer > 0 || targetLibellula.Length == 0 || spawnPoints.Length == 0) return;
        cooldownTimer = cooldown;
        var go = Instantiate(targetLibellula[Random.Range(0, targetLibellula.Length)], transform);
        go.transform.position = spawnPoints[Random.Range(0, spawnPoints.Length)].position;
        frogsSound?.PlayLibeSound();
    }
}
