namespace QVR;

/// <summary>
/// Where everything on the two-ended table lies, in world units (the table's middle at the origin, player 1's
/// end at the bottom). The top half is the bottom half turned half a turn, so both ends play the same.
/// </summary>
public static class PinballLayout
{
    public const float HalfWidth = 6.6f;
    public const float BallRadius = 0.35f;
    public const float FlipperLength = 2.3f;
    public const float FlipperRest = 28f;
    public const float FlipperSwing = 56f;
    public const float FlipperSpeed = 1100f;
    public const float BumperRadius = 0.75f;

    public static readonly Vector2 LeftPivot = new(-2.9f, -10.95f);

    /// <summary>The table's solid rails, as segments from one end to the other, for both halves.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Walls()
    {
        (Vector2, Vector2)[] half =
        [
            (new(-HalfWidth, 0), new(-HalfWidth, -9.2f)),
            (new(-HalfWidth, -9.2f), new(-3.15f, -10.85f)),
            (new(HalfWidth, 0), new(HalfWidth, -9.2f)),
            (new(HalfWidth, -9.2f), new(3.15f, -10.85f)),
            // Inlane guides above the flippers.
            (new(-5.3f, -6.2f), new(-5.3f, -8.3f)),
            (new(5.3f, -6.2f), new(5.3f, -8.3f)),
        ];
        foreach (var (a, b) in half)
        {
            yield return (a, b);
            yield return (-a, -b);
        }
    }

    /// <summary>The bumpers that are there from the start; the extra one sits on the crest.</summary>
    public static readonly Vector2[] Bumpers = [new(-3f, 4.3f), new(3f, 4.3f), new(0, 7f), new(3f, -4.3f), new(-3f, -4.3f), new(0, -7f)];

    public static readonly Vector2 ExtraBumper = Vector2.Zero;

    /// <summary>
    /// The four flippers: pivot, turn at rest (its length points along that angle), which way it swings up, the
    /// owning player and whether it is that player's second key.
    /// </summary>
    public static readonly (Vector2 Pivot, float Turn, float Up, int Player, bool Second)[] Flippers =
    [
        (LeftPivot, -FlipperRest, 1, 1, false),
        (new(-LeftPivot.X, LeftPivot.Y), 180 + FlipperRest, -1, 1, true),
        (new(LeftPivot.X, -LeftPivot.Y), FlipperRest, -1, 2, true),
        (-LeftPivot, 180 - FlipperRest, 1, 2, false),
    ];
}
