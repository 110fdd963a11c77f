using Engine.Physics3D;

namespace QVR;

/// <summary>
/// The barrel and its turns: which slot is fatal, whose sword goes in next, the turn banners, and the pick of
/// a slot by a ray from the camera through a touch.
/// </summary>
public class PopupPirateSystem : MonoBehaviour
{
    public bool IsPvP;
    public GameObject? RedTurnShow;
    public GameObject? BlueTurnShow;
    /// <summary>Whose turn it is: true red (player 1), false blue (player 2).</summary>
    public bool IsRedPlayer = true;
    /// <summary>The slots still free.</summary>
    public List<SwordsTrigger> SwordsTriggers = new();
    public PopupPirateGameManager? PopupPirateGameManager;
    /// <summary>Touch on the slots is allowed.</summary>
    public bool CanTouch = true;

    /// <summary>Set by the fatal sword: from then on no sword goes in.</summary>
    public bool IsGameOver;

    /// <summary>Play has begun (the opening wait is over).</summary>
    public bool Started { get; private set; }

    /// <summary>Every slot, free or not, in the order they go round the barrel.</summary>
    public IReadOnlyList<SwordsTrigger> AllSlots => _all;
    readonly List<SwordsTrigger> _all = new();

    /// <summary>Raised when the turn passes, with true when it is now red's.</summary>
    public event Action<bool>? TurnChanged;

    public bool IsCOMTurn => PopupPirateGameManager?.PopupPirateCOM is { } com && com.IsCOMTurn;

    protected override void Start()
    {
        _all.Clear();
        _all.AddRange(SwordsTriggers);
        foreach (var slot in SwordsTriggers) slot.PopupPirateSystem = this;
        if (SwordsTriggers.Count > 0) SwordsTriggers[Random.Range(0, SwordsTriggers.Count)].IsDead = true;
    }

    /// <summary>The first turn: red in a two-player match, a coin toss against the bot.</summary>
    public void StartGame()
    {
        Started = true;
        if (IsPvP || Random.Range(0, 2) == 0)
        {
            IsRedPlayer = true;
            ShowTurn();
            return;
        }
        IsRedPlayer = false;
        ShowTurn();
        var com = PopupPirateGameManager?.PopupPirateCOM;
        if (com != null)
        {
            com.gameObject.SetActive(true);
            com.StartTurn();
        }
    }

    public void ChangePlayer()
    {
        IsRedPlayer = !IsRedPlayer;
        if (!IsRedPlayer) CanTouch = false;
        ShowTurn();
        if (!IsRedPlayer && !IsPvP) PopupPirateGameManager?.PopupPirateCOM?.StartTurn();
    }

    void ShowTurn()
    {
        RedTurnShow?.SetActive(IsRedPlayer);
        BlueTurnShow?.SetActive(!IsRedPlayer);
        TurnChanged?.Invoke(IsRedPlayer);
    }

    /// <summary>Whether the player (1 red, 2 blue) may push a sword with their keys now.</summary>
    public bool IsTurnOf(int player) =>
        Started && !IsGameOver && (player == 1 ? IsRedPlayer : !IsRedPlayer && IsPvP) && CanTouch && !IsCOMTurn;

    /// <summary>A touch went down at a screen point: the slot a ray from the camera meets first takes it.</summary>
    public bool TouchAt(Vector2 screen)
    {
        var camera = Camera.main;
        if (camera == null) return false;
        if (!Physics.Raycast(camera.ScreenPointToRay(screen), out var hit)) return false;
        var slot = hit.collider.GetComponent<SwordsTrigger>();
        return slot != null && _all.Contains(slot) && slot.Touch();
    }
}
