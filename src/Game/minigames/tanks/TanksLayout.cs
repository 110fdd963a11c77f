namespace QVR;

/// <summary>The desert arena in world units: its walls, the cover in it and the tanks' starts.</summary>
public static class TanksLayout
{
    public const float HalfWidth = 8.6f;
    public const float HalfHeight = 15.4f;
    public const float WallThickness = 0.8f;
    public const float TankRadius = 0.95f;
    public const float ShellRadius = 0.18f;
    public static readonly Vector2 RedStart = new(0, -12f);
    public static readonly Vector2 BlueStart = new(0, 12f);

    public enum Cover { Crate, Sandbags, Rock }

    /// <summary>The cover, each piece also turned half a turn for the other half so both ends are alike.</summary>
    public static IEnumerable<(Vector2 At, Vector2 Size, Cover Kind)> Covers()
    {
        (Vector2, Vector2, Cover)[] half =
        [
            (new(-4.6f, -3.4f), new(1.7f, 1.7f), Cover.Crate),
            (new(0, -7f), new(3.6f, 0.9f), Cover.Sandbags),
            (new(5f, -9.5f), new(1.5f, 1.5f), Cover.Rock),
            (new(-5.6f, -11.5f), new(1.3f, 1.3f), Cover.Crate),
        ];
        foreach (var (at, size, kind) in half)
        {
            yield return (at, size, kind);
            yield return (-at, size, kind);
        }
        yield return (Vector2.Zero, new Vector2(1.4f, 1.4f), Cover.Rock);
    }
}
