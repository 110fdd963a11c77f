namespace QVR;

/// <summary>
/// The "CountdownPanel" template: a light dim over the table and one big number badge per player, player 1's
/// reading from the bottom edge and player 2's from the top, each kicking in as the number changes.
/// </summary>
public static class CountdownPanelTemplate
{
    public const string Name = "CountdownPanel";

    const float Badge = 440;

    public static Template Create() => new(Name, () =>
    {
        var root = PanelLook.FullScreen(Name);
        var dim = root.AddComponent<Image>();
        dim.color = new Color(0.04f, 0.05f, 0.1f, 0.38f);
        dim.raycastTarget = false;

        // Player 1's number comes first among the texts: it is the one the panel writes to.
        var (_, main) = Side(root.transform, "P1", new Vector2(0.5f, 0.3f), PanelLook.Red, null);
        Side(root.transform, "P2", new Vector2(0.5f, 0.7f), PanelLook.Blue, main).holder.FacingTop();

        root.AddComponent<CountdownPanel>();
        return root;
    });

    static (RectTransform holder, Text number) Side(Transform parent, string who, Vector2 anchor, Color color, Text? copyOf)
    {
        var holder = PanelLook.Node(parent, "Count" + who);
        holder.Place(anchor, Vector2.Zero, new Vector2(Badge + 120, Badge + 190));

        var badgeAt = new Vector2(0.5f, 0.6f);
        var glow = PanelLook.Card(holder, "Glow", badgeAt, Vector2.Zero, new Vector2(Badge + 70, Badge + 70),
            color.WithAlpha(0.4f), (Badge + 70) / 2, shadow: 0);
        var badge = PanelLook.Card(holder, "Badge", badgeAt, Vector2.Zero, new Vector2(Badge, Badge),
            Color.white, Badge / 2, rim: color, rimWidth: 20, shadow: 28);
        var number = PanelLook.Label(badge.transform, "Number", "3", 320, color.Shade(-0.2f));
        if (copyOf != null) number.gameObject.AddComponent<MirrorText>().source = copyOf;
        badge.gameObject.AddComponent<PopOnChange>().watched = number;
        glow.gameObject.AddComponent<PopOnChange>().watched = number;

        var ready = PanelLook.Card(holder, "Ready", new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(470, 96),
            color, 48, shadow: 12);
        PanelLook.Label(ready.transform, "Text", "GET READY!", 58, Color.white);
        return (holder, number);
    }
}
