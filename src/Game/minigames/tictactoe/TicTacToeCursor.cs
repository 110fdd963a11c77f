/// <summary>
/// Keyboard play: the player whose turn it is moves a cursor over the cells with their movement keys and
/// places their mark with their action key, as a tap on that cell would.
/// </summary>
public class TicTacToeCursor : MonoBehaviour
{
    /// <summary>The cursor's look; shown once the keys are used, while a human may play.</summary>
    public GameObject? look;

    public int row = 1;
    public int column = 1;

    bool _used;

    protected override void Update()
    {
        var system = TicTacToeSystem.Instance;
        if (system == null) return;
        bool live = system.canTouch && !system.isEndGame;
        if (live) ReadKeys(system);
        if (look != null) look.SetActive(live && _used);
    }

    void ReadKeys(TicTacToeSystem system)
    {
        int player = system.isPlayer1Turn;
        int dr = 0, dc = 0;
        if (PlayerKeys.Pressed(player, PlayerAction.Up)) dr -= 1;
        if (PlayerKeys.Pressed(player, PlayerAction.Down)) dr += 1;
        if (PlayerKeys.Pressed(player, PlayerAction.Left)) dc -= 1;
        if (PlayerKeys.Pressed(player, PlayerAction.Right)) dc += 1;
        bool place = PlayerKeys.Pressed(player, PlayerAction.Action);
        if (dr == 0 && dc == 0 && !place) return;
        if (!_used && dr == 0 && dc == 0)
        {
            // The action key never places a mark where no cursor was shown: the first press shows it.
            _used = true;
            Show();
            return;
        }
        _used = true;
        row = Math.Clamp(row + dr, 0, 2);
        column = Math.Clamp(column + dc, 0, 2);
        Show();
        if (place && system.CanPlace(row, column)) system.SpawPoolOXAndCheck(row, column);
    }

    void Show() => transform.localPosition = new Vector3(row, column, 0f);
}
