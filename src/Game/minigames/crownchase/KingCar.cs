using System.Collections;

namespace QVR;

/// <summary>A car driving around the arena: every <see cref="timerForNewPath"/> seconds it heads for a new random spot.</summary>
public class KingCar : MonoBehaviour
{
    public KingNavAgent? navMeshAgent;
    public float timerForNewPath = 3f;
    public bool inCoroutie;

    protected override void Start() => navMeshAgent ??= GetComponent<KingNavAgent>();

    protected override void Update()
    {
        if (inCoroutie) return;
        inCoroutie = true;
        StartCoroutine(DoSomething());
    }

    IEnumerator DoSomething()
    {
        yield return new WaitForSeconds(timerForNewPath);
        if (navMeshAgent?.Grid is { } grid)
        {
            // A random walkable cell: the arena's own version of "anywhere on the drivable floor".
            for (int tries = 0; tries < 20; tries++)
            {
                int x = Random.Range(0, grid.Width), y = Random.Range(0, grid.Height);
                if (!grid.Walkable(x, y)) continue;
                navMeshAgent.SetDestination(grid.CellCentre(x, y));
                break;
            }
        }
        inCoroutie = false;
    }
}
