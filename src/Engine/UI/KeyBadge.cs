namespace Engine;

/// <summary>
/// The key cap drawn on a player's control so two people can share one keyboard, in the player's colour and
/// turned with the control so its player reads it upright: on a big control (a half of the screen, a zone) it
/// sits in the middle of the edge nearest its player, large; on a small one (a button) in its top right corner.
/// </summary>
internal static class KeyBadge
{
    static readonly Color Red = new(0.86f, 0.2f, 0.22f), Blue = new(0.2f, 0.42f, 0.9f);

    /// <summary>Off when the game runs on a touch screen only.</summary>
    public static bool Visible { get; set; } = true;

    /// <summary>The label of a player's movement keys.</summary>
    public static string MoveKeys(int player) => player == 1 ? _p1Moves ??= P1Moves() : "ARROWS";

    // Drawn every frame, so made once.
    static string? _p1Moves;

    static string P1Moves() =>
        PlayerKeys.Label(1, PlayerAction.Up) + PlayerKeys.Label(1, PlayerAction.Left) + PlayerKeys.Label(1, PlayerAction.Down) + PlayerKeys.Label(1, PlayerAction.Right);

    /// <summary>The label of a player's aiming keys.</summary>
    public static string AimKeys(int player) => player is 1 or 2 ? _aims[player - 1] ??= Aims(player) : Aims(player);

    static readonly string?[] _aims = new string?[2];

    static string Aims(int player) =>
        PlayerKeys.Label(player, PlayerAction.AimUp) + PlayerKeys.Label(player, PlayerAction.AimLeft) +
        PlayerKeys.Label(player, PlayerAction.AimDown) + PlayerKeys.Label(player, PlayerAction.AimRight);

    public static void Draw(UIDrawContext ctx, RectTransform rt, string label, int player)
    {
        if (!Visible || string.IsNullOrEmpty(label)) return;
        var r = rt.rect;
        var scale = ctx.ScaleOf(rt);
        bool big = MathF.Min(r.width, r.height) >= 360f;
        float size = big ? 96f : Math.Clamp(MathF.Min(r.width, r.height) * 0.3f, 44f, 72f);
        float textSize = size * 0.58f;
        float width = MathF.Max(size, TextMeasure.LineWidth(label, textSize) + size * 0.5f);
        var local = big
            ? new Vector2(r.center.X, r.yMin + size * 0.5f + 36f)
            : new Vector2(r.xMax - width / 2 - 4, r.yMax - size / 2 - 4);
        var centre = ctx.ToScreen(rt, local);
        float angle = rt.ScreenAngle;
        var fill = player == 2 ? Blue : Red;
        // A light cap with a rim and letters in the player's colour reads on any picture behind it.
        var paint = new Paint(Fill.Vertical(Color.white, new Color(0.86f, 0.88f, 0.92f)), new Outline(fill, 5 * scale.Y), Shadow.Soft(6 * scale.Y))
            .Tinted(new Color(1, 1, 1, ctx.Alpha));
        ctx.List.RoundedRect(centre, new Vector2(width * scale.X, size * scale.Y), size * 0.25f * scale.Y, paint, angle);
        ctx.List.Text(label, centre, textSize * scale.Y, ctx.Fade(fill.Shade(-0.35f)), TextAnchor.MiddleCenter, angle);
    }
}
