namespace Engine;

/// <summary>
/// The small key cap drawn on a player's control so two people can share one keyboard: in the control's top
/// right corner, in the player's colour, turned with the control so its player reads it upright.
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

    public static void Draw(UIDrawContext ctx, RectTransform rt, string label, int player)
    {
        if (!Visible || string.IsNullOrEmpty(label)) return;
        var r = rt.rect;
        var scale = ctx.ScaleOf(rt);
        float size = Math.Clamp(MathF.Min(r.width, r.height) * 0.3f, 34f, 64f);
        float textSize = size * 0.55f;
        float width = MathF.Max(size, TextMeasure.LineWidth(label, textSize) + size * 0.45f);
        var local = new Vector2(r.xMax - width / 2 - 4, r.yMax - size / 2 - 4);
        var centre = ctx.ToScreen(rt, local);
        float angle = rt.ScreenAngle;
        var fill = player == 2 ? Blue : Red;
        var paint = new Paint(Fill.Vertical(fill.Shade(0.15f), fill.Shade(-0.15f)), new Outline(Color.white, 3 * scale.Y), Shadow.Soft(5 * scale.Y))
            .Tinted(new Color(1, 1, 1, ctx.Alpha * 0.92f));
        ctx.List.RoundedRect(centre, new Vector2(width * scale.X, size * scale.Y), size * 0.25f * scale.Y, paint, angle);
        ctx.List.Text(label, centre, textSize * scale.Y, ctx.Fade(Color.white), TextAnchor.MiddleCenter, angle);
    }
}
