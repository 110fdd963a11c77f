namespace QVR;

/// <summary>Shows one layout drawn at random for each round.</summary>
public class ArcherySpawnTarget : MonoBehaviour
{
    public ArcheryTarget[] Targets = [];
    public int LengthBalls;

    public ArcheryTarget? SpawnTarget()
    {
        if (Targets.Length == 0) return null;
        var target = Targets[Random.Range(0, Targets.Length)];
        target.SetActive();
        LengthBalls = target.ballCount();
        Debug.Log("LengthBalls: " + LengthBalls);
        return target;
    }

    /// <summary>The layout on show: the first active one.</summary>
    public ArcheryTarget? Shown => Targets.FirstOrDefault(t => t.gameObject.activeSelf);
}
