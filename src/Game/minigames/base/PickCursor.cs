namespace QVR;

/// <summary>
/// Keyboard play on a board of pieces to pick (slots, teeth): while its player may pick, a marker sits on one
/// free piece; the movement keys move it to the nearest free piece that way on the screen (as that player sees
/// it, so player 2's keys are turned with them), and the action key picks it, as a touch on it would.
/// </summary>
public sealed class PickCursor : MonoBehaviour
{
    public int player = 1;

    /// <summary>The player may pick now.</summary>
    public Func<bool> IsLive = static () => false;

    /// <summary>Adds the pieces that can still be picked to the (emptied) list it is given.</summary>
    public Action<List<Transform>> Targets = static _ => { };

    /// <summary>Picks a piece.</summary>
    public Action<Transform> OnPick = static _ => { };

    /// <summary>The marker, moved onto the piece and shown while the player may pick.</summary>
    public GameObject? look;

    /// <summary>Where the marker sits above its piece, in world units.</summary>
    public Vector3 offset;

    public Transform? At { get; private set; }

    // Refilled every frame the player may pick.
    readonly List<Transform> _targets = new();

    protected override void Update()
    {
        bool live = IsLive();
        if (live) Steer();
        if (look != null)
        {
            look.SetActive(live && At != null);
            if (At != null) look.transform.position = At.position + offset;
        }
    }

    void Steer()
    {
        var camera = Camera.main;
        _targets.Clear();
        Targets(_targets);
        var targets = _targets;
        if (camera == null || targets.Count == 0) { At = null; return; }
        if (At == null || !targets.Contains(At))
        {
            // Start (or start again) at the free piece nearest the player's own edge of the screen.
            float edge = player == 2 ? 1 : -1;
            At = targets[0];
            float best = Screen(camera, At).Y * edge;
            for (int i = 1; i < targets.Count; i++)
            {
                float y = Screen(camera, targets[i]).Y * edge;
                if (y > best) { best = y; At = targets[i]; }
            }
        }
        var move = Vector2.Zero;
        if (PlayerKeys.Pressed(player, PlayerAction.Up)) move.Y += 1;
        if (PlayerKeys.Pressed(player, PlayerAction.Down)) move.Y -= 1;
        if (PlayerKeys.Pressed(player, PlayerAction.Left)) move.X -= 1;
        if (PlayerKeys.Pressed(player, PlayerAction.Right)) move.X += 1;
        if (player == 2) move = -move;
        if (move != Vector2.Zero) At = Nearest(At, targets, move, camera) ?? At;
        if (PlayerKeys.Pressed(player, PlayerAction.Action)) OnPick(At);
    }

    static Vector2 Screen(Camera camera, Transform t) => camera.WorldToScreenPoint(t.position).XY();

    /// <summary>The closest piece within 60° of the direction on the camera's screen, from <paramref name="from"/>; null when there is none.</summary>
    public static Transform? Nearest(Transform from, List<Transform> targets, Vector2 direction, Camera camera)
    {
        var origin = Screen(camera, from);
        var dir = direction.Normalized();
        Transform? best = null;
        float bestScore = float.MaxValue;
        foreach (var t in targets)
        {
            if (t == from) continue;
            var d = Screen(camera, t) - origin;
            float length = d.Length();
            if (length < 1e-3f) continue;
            float along = Vector2.Dot(d / length, dir);
            if (along < 0.5f) continue;
            // Straight ahead counts as nearer than off to the side.
            float score = length * (2f - along);
            if (score < bestScore) { bestScore = score; best = t; }
        }
        return best;
    }
}
