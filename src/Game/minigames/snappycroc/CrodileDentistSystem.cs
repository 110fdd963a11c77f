using System.Collections;
using Engine.Physics3D;

namespace QVR;

/// <summary>
/// The crocodile and its turns: which tooth is the trap, whose press comes next, the turn banners, the jaw,
/// and the press of a tooth by a ray from the camera through the first finger held on the screen.
/// </summary>
public class CrodileDentistSystem : MonoBehaviour
{
    public const float EndDelay = 1f;

    public bool IsPvP;
    public GameObject? RedTurnShow;
    public GameObject? BlueTurnShow;
    public Animator? HeadAnimator;
    /// <summary>Whose turn it is: true red (player 1), false blue (player 2).</summary>
    public bool IsRedPlayer = true;
    /// <summary>The teeth not yet pressed.</summary>
    public List<TeethTrigger> TeethTriggers = new();
    public CrodileDentistGameManager? CrodileDentistGameManager;
    /// <summary>Touch on the teeth is allowed.</summary>
    public bool CanTouch = true;

    /// <summary>Where the fingers on the screen are.</summary>
    public HeldTouches? Fingers;

    /// <summary>Set by the trap: from then on no tooth is pressed.</summary>
    public bool IsGameOver;

    public bool Started { get; private set; }

    /// <summary>Every tooth, pressed or not, in order along the jaw.</summary>
    public IReadOnlyList<TeethTrigger> AllTeeth => _all;
    readonly List<TeethTrigger> _all = new();

    CrodileDentistCOM? Com => CrodileDentistGameManager?.CrodileDentistCOM;

    /// <summary>A person is to press: the game is on, and it is not the bot's turn.</summary>
    public bool IsHumanTurn => Started && !IsGameOver && (IsPvP || IsRedPlayer) && !(Com is { } com && com.IsCOMTurn);

    protected override void Start()
    {
        _all.Clear();
        _all.AddRange(TeethTriggers);
        foreach (var tooth in TeethTriggers) tooth.CrodileDentistSystem = this;
        if (TeethTriggers.Count > 0) TeethTriggers[Random.Range(0, TeethTriggers.Count)].IsDead = true;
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
        if (Com != null)
        {
            Com.gameObject.SetActive(true);
            CanTouch = false;
            Com.StartTurn();
        }
    }

    public void ChangePlayer()
    {
        IsRedPlayer = !IsRedPlayer;
        if (!IsRedPlayer) CanTouch = false;
        ShowTurn();
        if (!IsRedPlayer && !IsPvP) Com?.StartTurn();
    }

    void ShowTurn()
    {
        RedTurnShow?.SetActive(IsRedPlayer);
        BlueTurnShow?.SetActive(!IsRedPlayer);
    }

    /// <summary>The trap was pressed: the jaw shuts and a second later the one who pressed it has lost.</summary>
    public void EndSequence()
    {
        HeadAnimator?.SetTrigger("Close");
        StartCoroutine(EndAfterASecond());
    }

    IEnumerator EndAfterASecond()
    {
        yield return new WaitForSeconds(EndDelay);
        CrodileDentistGameManager?.EndMatch(IsRedPlayer ? GamePlayer.P2 : GamePlayer.P1);
    }

    /// <summary>Whether the player (1 red, 2 blue) may press a tooth with their keys now.</summary>
    public bool IsTurnOf(int player) => IsHumanTurn && CanTouch && (player == 1 ? IsRedPlayer : !IsRedPlayer);

    // A finger held on a tooth presses it as soon as touch is allowed, without having to be lifted first.
    protected override void Update()
    {
        if (Fingers?.First is { } finger) TouchAt(finger);
    }

    /// <summary>The tooth a ray from the camera through the screen point meets first takes the press.</summary>
    public bool TouchAt(Vector2 screen)
    {
        if (!CanTouch || !IsHumanTurn) return false;
        var camera = Camera.main;
        if (camera == null || !Physics.Raycast(camera.ScreenPointToRay(screen), out var hit)) return false;
        var tooth = hit.collider.GetComponent<TeethTrigger>();
        return tooth != null && _all.Contains(tooth) && tooth.Touch();
    }
}
