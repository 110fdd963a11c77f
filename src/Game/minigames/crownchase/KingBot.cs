namespace QVR;

/// <summary>
/// The blue footballer's bot: it runs for the crown while the crown lies on the floor, chases red while red
/// wears it, and keeps away from red while it wears the crown itself. Paths come from the arena's grid; a
/// higher level looks again sooner and runs nearer full speed.
/// </summary>
public class KingBot : MonoBehaviour
{
    public KingNavAgent? navMeshAgent;

    /// <summary>The transform it chases (red's footballer).</summary>
    public Transform? Player;

    public float speedEnemy;
    public KingPlayer? Self, Rival;
    public GameObject? Crown;

    /// <summary>Seconds between new paths, by level.</summary>
    public float RepathTime = 0.5f;

    float _next;

    static readonly float[] Repath = [0.9f, 0.5f, 0.25f];
    static readonly float[] Speed = [0.7f, 0.85f, 1f];

    public void SetLevel(int level)
    {
        level = Math.Clamp(level, 0, 2);
        RepathTime = Repath[level];
        speedEnemy = Speed[level];
        if (Self != null) Self.SpeedScale = speedEnemy;
    }

    /// <summary>Where the bot wants its footballer to run now.</summary>
    public Vector2 Target()
    {
        if (Self == null || Rival == null) return Vector2.Zero;
        if (Crown != null && Crown.activeInHierarchy) return Crown.transform.position.XY();
        if (!Self.RedHaveCorona) return Rival.transform.position.XY();
        return Flee(navMeshAgent?.Grid, Self.transform.position.XY(), Rival.transform.position.XY());
    }

    /// <summary>Of the arena's corners and side middles, the one farthest from the chaser that is not behind it.</summary>
    public static Vector2 Flee(KingNavGrid? grid, Vector2 self, Vector2 chaser)
    {
        if (grid == null) return self + (self - chaser).Normalized() * 4;
        float w = grid.Width * grid.CellSize, h = grid.Height * grid.CellSize;
        var best = self;
        float bestScore = float.NegativeInfinity;
        foreach (var (fx, fy) in new[] { (0.1f, 0.1f), (0.9f, 0.1f), (0.1f, 0.9f), (0.9f, 0.9f), (0.1f, 0.5f), (0.9f, 0.5f), (0.5f, 0.1f), (0.5f, 0.9f) })
        {
            var spot = grid.Origin + new Vector2(fx * w, fy * h);
            // Far from the chaser, and not on the chaser's side of us.
            float score = (spot - chaser).Length() - 0.8f * (spot - self).Length();
            if (score > bestScore) { bestScore = score; best = spot; }
        }
        return best;
    }

    protected override void Update()
    {
        if (navMeshAgent == null || Self == null) return;
        if (Time.time < _next) return;
        _next = Time.time + RepathTime;
        navMeshAgent.SetDestination(Target());
    }

    /// <summary>The stick the bot holds for its footballer: toward the next cell of its path.</summary>
    public Vector2 Steering => navMeshAgent?.Steering ?? Vector2.Zero;
}
