namespace QVR;

/// <summary>
/// The keys of the turn games written at each end of the screen: player 1's along the bottom edge, player 2's
/// along the top facing that end, shown only when player 2 is a person.
/// </summary>
public sealed class KeyHints : MonoBehaviour
{
    public GameObject? player2;

    protected override void Start()
    {
        if (player2 != null) player2.SetActive(FindObjectOfType<QVRManager>()?.PvsP ?? true);
    }

    /// <summary>"W A S D move · F push" for a player, from the one binding table.</summary>
    public static string Text(int player, string verb)
    {
        string K(PlayerAction a) => PlayerKeys.Label(player, a);
        return $"{K(PlayerAction.Up)} {K(PlayerAction.Left)} {K(PlayerAction.Down)} {K(PlayerAction.Right)} move   ·   {K(PlayerAction.Action)} {verb}";
    }

    public static KeyHints Add(Transform canvas, string verb)
    {
        var hints = UIFactory.Panel(canvas, "KeyHints").gameObject.AddComponent<KeyHints>();
        Line(hints.transform, 1, verb);
        hints.player2 = Line(hints.transform, 2, verb);
        return hints;
    }

    static GameObject Line(Transform parent, int player, string verb)
    {
        var rt = UIFactory.Rect(parent, "P" + player, new Vector2(0.5f, player == 1 ? 0f : 1f), new Vector2(0f, player == 1 ? 110f : -110f),
            new Vector2(1000f, 70f));
        if (player == 2) rt.FacePlayer2();
        var tint = player == 1 ? QVRControllerTemplate.Red : QVRControllerTemplate.Blue;
        // On a dark pill, so the line reads on a light table as well as a dark one.
        var pill = UIFactory.Image(rt, "Pill", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(760f, 64f), Color.Hex("#161827").WithAlpha(0.72f), null, 32f);
        pill.raycastTarget = false;
        UIFactory.Label(rt, "Text", Text(player, verb), 36, Color.Lerp(tint, Color.white, 0.6f));
        return rt.gameObject;
    }
}
