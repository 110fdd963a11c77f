using Engine.Physics3D;

namespace QVR.TableTennis;

/// <summary>
/// The table-tennis game: the winner of each point serves the next after 4 s, and the first to more than 10 with
/// a lead of two wins. While it exists the game runs at one and a half speed under a gravity four times the
/// usual, both put back when it is destroyed.
/// </summary>
public class PingPongController : MonoBehaviour
{
    public const float RallyTimeScale = 1.5f;
    public static readonly Vector3 RallyGravity = new(0, -39.24f, 0), UsualGravity = new(0, -9.81f, 0);

    public GameObject? Player2, Computer;
    public BallPingPong? BallPingPong;
    public int player1Score, player2OrComScore;
    /// <summary>Player 2's touch area and swing button; hidden against the computer.</summary>
    public GameObject? player2Controls;

    public MatchKit Kit => _kit ??= new MatchKit(this);
    MatchKit? _kit;

    protected override void Awake()
    {
        Time.timeScale = RallyTimeScale;
        Physics.gravity = RallyGravity;
    }

    protected override void OnDestroy()
    {
        Time.timeScale = 1f;
        Physics.gravity = UsualGravity;
    }

    protected override void Start()
    {
        Kit.RequestCountdown();
        SetPvPOrCom();
    }

    public void SetPvPOrCom()
    {
        BallPingPong ??= GetComponentInChildren<BallPingPong>();
        if (BallPingPong != null) BallPingPong.is2Player = Kit.IsPvP;
        if (Kit.IsPvP) SetPvP(); else SetCom();
    }

    public void SetPvP()
    {
        Player2?.SetActive(true);
        Computer?.SetActive(false);
        player2Controls?.SetActive(true);
    }

    public void SetCom()
    {
        Player2?.SetActive(false);
        player2Controls?.SetActive(false);
        Computer?.SetActive(true);
        Computer?.GetComponent<PingPongComputer>()?.SetDifficulty(Kit.LevelIndex, Kit.Manager);
    }

    public void SetScore(bool isPlayer1, int score)
    {
        if (isPlayer1) Kit.SetScore(GamePlayer.P1, player1Score += score);
        else Kit.SetScore(GamePlayer.P2, player2OrComScore += score);
        CheckWinLose();
    }

    /// <summary>The winner of a game at these points: more than 10 and two clear; None while it goes on.</summary>
    public static GamePlayer Winner(int p1, int p2) =>
        p1 > 10 && p1 - p2 >= 2 ? GamePlayer.P1 : p2 > 10 && p2 - p1 >= 2 ? GamePlayer.P2 : GamePlayer.None;

    public void CheckWinLose()
    {
        var w = Winner(player1Score, player2OrComScore);
        if (w != GamePlayer.None) Kit.End(w);
    }
}
