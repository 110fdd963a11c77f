using Tools;

namespace QVR;

/// <summary>
/// Eight-ball on one table: red plays the seven red balls, blue the seven blue, red breaks. Potting an own ball
/// keeps the turn, a foul (first touching another colour, or potting the cue ball) passes it, and potting the
/// eight ends the match — won by its potter with all seven of their colour down, lost otherwise.
/// </summary>
public class BidaController : Singleton<BidaController>
{
    public const int Foul = 20;

    public BidaCom? BidaCom;
    public int redPlayerScore;
    public int bluePlayerScore;
    public Ball CurrentPlayerBall = Ball.RedBall;
    public int changePlayerValue;
    public bool isPvP = true;
    public PlayerBallBida? cue;
    public ChangeTurnCamera? turnCamera;
    /// <summary>Blue's keys: hidden against the bot.</summary>
    public GameObject? Player2Keys;

    /// <summary>The colour that played the latest shot, and that shot's number (0 before the break).</summary>
    public Ball Shooter = Ball.RedBall;
    public int shotNumber;
    /// <summary>From a shot until the cue ball rests and the turn is decided.</summary>
    public bool shotRunning;

    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    protected override void Start()
    {
        Time.timeScale = 1f;
        SetPvPOrCom();
        Kit.RequestCountdown(() =>
        {
            BidaCom?.SetStart();
            cue?.ShowCanTouch(true);
        });
    }

    public void SetPvPOrCom()
    {
        if (Kit.IsPvP) SetPvP();
        else SetCom();
    }

    public void SetPvP()
    {
        isPvP = true;
        Player2Keys?.SetActive(true);
        if (BidaCom != null) BidaCom.enabled = false;
    }

    public void SetCom()
    {
        isPvP = false;
        Player2Keys?.SetActive(false);
        if (BidaCom == null) return;
        BidaCom.enabled = true;
        BidaCom.SetBot(Kit.LevelIndex);
    }

    /// <summary>A shot was struck by the colour to play.</summary>
    public void OnShot()
    {
        Shooter = CurrentPlayerBall;
        shotNumber++;
        shotRunning = true;
    }

    /// <summary>
    /// An object ball dropped. It is judged for the player whose shot set it rolling, and an own ball keeps the
    /// turn only for the shot still running, never for a later one.
    /// </summary>
    public void BallPotted(OtherBallBida ball)
    {
        bool sameShot = shotRunning && ball.lastShot == shotNumber;
        UpdateScore(ball.Ball, ball.lastShooter == Ball.RedBall, 1, sameShot);
    }

    public void UpdateScore(Ball BallType, bool isRedPlayer, int score) => UpdateScore(BallType, isRedPlayer, score, shotRunning);

    void UpdateScore(Ball BallType, bool isRedPlayer, int score, bool credit)
    {
        if (!Kit.Playing) return;
        switch (BallType)
        {
            case Ball.EightBall:
                CheckWinLose(isRedPlayer);
                return;
            case Ball.BlueBall:
                bluePlayerScore = Math.Clamp(bluePlayerScore + score, 0, 8);
                if (BidaCom != null) BidaCom.Balls = bluePlayerScore;
                Kit.SetScore(GamePlayer.P2, bluePlayerScore);
                break;
            default:
                redPlayerScore = Math.Clamp(redPlayerScore + score, 0, 8);
                Kit.SetScore(GamePlayer.P1, redPlayerScore);
                break;
        }
        if (credit && BallType == (isRedPlayer ? Ball.RedBall : Ball.BlueBall) && BallType == Shooter) changePlayerValue += 1;
    }

    /// <summary>The first ball the cue ball touched this shot.</summary>
    public void CheckBall(Ball BallType)
    {
        if (BallType != CurrentPlayerBall) changePlayerValue -= Foul;
    }

    public void CuePotted() => changePlayerValue -= Foul;

    /// <summary>The eight ball is down, potted by red (or blue): its potter wins with all seven of their colour down.</summary>
    public void CheckWinLose(bool isRedPlayer)
    {
        if (isRedPlayer) Kit.End(redPlayerScore > 6 ? GamePlayer.P1 : GamePlayer.P2);
        else Kit.End(bluePlayerScore > 6 ? GamePlayer.P2 : GamePlayer.P1);
    }

    /// <summary>The cue ball rests: the turn stays with a shot that potted its own colour cleanly, else passes.</summary>
    public void ChangePlayer()
    {
        shotRunning = false;
        if (!Kit.Playing) return;
        if (changePlayerValue <= 0)
        {
            if (CurrentPlayerBall == Ball.RedBall)
            {
                CurrentPlayerBall = Ball.BlueBall;
                StartFade(0, 1);
                Hub()?.OnTurnOfPlayer?.Invoke(GamePlayer.P2);
            }
            else
            {
                CurrentPlayerBall = Ball.RedBall;
                StartFade(1, 0);
                Hub()?.OnTurnOfPlayer?.Invoke(GamePlayer.P1);
            }
        }
        if (!isPvP && CurrentPlayerBall == Ball.BlueBall) BidaCom?.OnShotBall();
        changePlayerValue = 0;
    }

    void StartFade(float from, float to)
    {
        if (turnCamera != null && turnCamera.isActiveAndEnabled) turnCamera.StartCoroutine(turnCamera.ChangeColor(from, to));
    }

    static UIManagerQVR? Hub() => FindObjectOfType<UIManagerQVR>();
}
