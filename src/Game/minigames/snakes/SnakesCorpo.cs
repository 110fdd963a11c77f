namespace QVR;

/// <summary>
/// One piece of a snake, the head included: each physics step it remembers where it is; a body segment then
/// moves to where the piece ahead of it was seven steps earlier.
/// </summary>
public class SnakesCorpo : MonoBehaviour
{
    /// <summary>How many steps behind its target a segment runs; only this many newest places are ever read.</summary>
    public const int Lag = 7;

    public bool isHead;
    public SnakesCorpo? Target;
    public SnakeObject? SnakeObject;
    public List<Vector2> PositionsHistory = new();

    /// <summary>How long a newly grown segment takes to slide into its place behind the piece ahead.</summary>
    public const float SettleTime = 0.3f;

    /// <summary>When the piece was last shown.</summary>
    public float ShownAt { get; private set; }

    protected override void OnEnable() => ShownAt = Time.time;

    protected override void FixedUpdate()
    {
        PositionsHistory.Insert(0, transform.position.XY());
        if (PositionsHistory.Count > Lag + 1) PositionsHistory.RemoveAt(PositionsHistory.Count - 1);
        if (!isHead && Target != null && Target.PositionsHistory.Count > 0)
            transform.position = Trailing(Target).XY0();
    }

    /// <summary>Where a segment following <paramref name="target"/> belongs: its place seven steps ago, or its oldest.</summary>
    public static Vector2 Trailing(SnakesCorpo target)
    {
        var h = target.PositionsHistory;
        return h.Count == 0 ? target.transform.position.XY() : h[Math.Min(Lag, h.Count - 1)];
    }
}
