/// <summary>
/// What a drop decided. On a win, <see cref="Direction"/> is 0 vertical, 1 horizontal, 2 diagonal,
/// 3 anti-diagonal, and <see cref="Centre"/> is the middle of the whole run in (column, height) cells.
/// </summary>
public readonly record struct Connect4DropResult(bool IsWin, bool IsDraw, int Direction, Vector2 Centre)
{
    public static readonly Connect4DropResult Continue = new(false, false, -1, Vector2.Zero);
    public static readonly Connect4DropResult Draw = new(false, true, -1, Vector2.Zero);

    /// <summary>The run's centre in the game's local coordinates, where the winning line is drawn.</summary>
    public Vector2 LocalCentre => Connect4Rules.CellLocalPosition(Centre.X, Centre.Y);
}
