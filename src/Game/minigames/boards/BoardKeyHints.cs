using QVR;

/// <summary>
/// The keys of each side written by the board: player 1's under it, player 2's above it facing the top edge
/// and shown only when player 2 is a person.
/// </summary>
public class BoardKeyHints : MonoBehaviour
{
    public GameObject? player1;
    public GameObject? player2;

    protected override void Start()
    {
        if (player2 != null) player2.SetActive(QVRManager.Instance.PvsP);
    }

    /// <summary>"A ◀ ▶ D · F drop" for a side, from the one binding table.</summary>
    public static string Text(int player, bool upAndDown, string verb)
    {
        string K(PlayerAction a) => PlayerKeys.Label(player, a);
        string move = upAndDown
            ? $"{K(PlayerAction.Up)} {K(PlayerAction.Left)} {K(PlayerAction.Down)} {K(PlayerAction.Right)} move"
            : $"{K(PlayerAction.Left)} ◀  ▶ {K(PlayerAction.Right)}";
        return $"{move}   ·   {K(PlayerAction.Action)} {verb}";
    }

    /// <summary>Adds the two hint lines to a board's root; positions and turns are in the root's units.</summary>
    public static void Add(GameObject root, Vector3 bottom, Vector3 top, float upright, bool upAndDown, string verb)
    {
        var hints = new GameObject("KeyHints");
        hints.transform.SetParent(root.transform, false);
        var component = hints.AddComponent<BoardKeyHints>();
        component.player1 = Line(hints, "P1", bottom, upright, Text(1, upAndDown, verb), PlayerPalette.Red);
        component.player2 = Line(hints, "P2", top, upright + 180f, Text(2, upAndDown, verb), PlayerPalette.Blue);
    }

    static GameObject Line(GameObject parent, string name, Vector3 position, float angle, string text, Color tint)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = position;
        go.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        var label = go.AddComponent<WorldText>();
        label.text = text;
        label.fontSize = 0.5f;
        // Nearly white, with the player's colour as a hint: it must read on both turn backgrounds.
        label.color = Color.Lerp(tint, Color.white, 0.8f);
        label.sortingOrder = 8;
        return go;
    }
}
