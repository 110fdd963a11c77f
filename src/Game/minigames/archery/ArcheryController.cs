using System.Globalization;
using Tools;

namespace QVR;

/// <summary>
/// The archery duel: each round shows one target layout and fills both quivers with three arrows; a round ends
/// when both archers are out of arrows or every ball is down, and the next follows 1.5 s later. Every ball hit is a
/// point for its archer; the first to <see cref="maxScore"/> wins. Fingers are taken only while a match is on.
/// </summary>
public class ArcheryController : Singleton<ArcheryController>
{
    public const float RoundPause = 1.5f;
    /// <summary>Half the width the finger's aim point may wander from the middle.</summary>
    public const float AimHalfWidth = 2.5f;

    public Archery? redArchery;
    public Archery? blueArchery;
    public ArcheryBot? aIArchery;
    public ArcherySpawnTarget? spawnTarget;
    public Vector2 posTouch;
    public Vector2 posArchery;
    public int non_Arrow;
    public Camera? camera;
    public int ballCounts;
    public int ballTargetCounts;
    public int scoreP1;
    public int scoreP2;
    public int maxScore = 70;
    public bool isPvP = true;
    public FingerPad? redPad;
    public FingerPad? bluePad;

    /// <summary>Set once this round has ended (by arrows or by balls), so it ends only once.</summary>
    public bool roundOver = true;
    public int roundNumber;

    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    protected override void Start()
    {
        camera ??= Camera.main;
        initGame();
        Bind(redPad, () => redArchery);
        Bind(bluePad, () => blueArchery);
        Kit.RequestCountdown(OnStartGame);
    }

    public void initGame()
    {
        scoreP1 = scoreP2 = 0;
        isPvP = Kit.IsPvP;
        if (isPvP && blueArchery != null)
        {
            aIArchery?.gameObject.SetActive(false);
            Set2Player(redArchery, blueArchery);
        }
        else
        {
            blueArchery?.gameObject.SetActive(false);
            bluePad?.gameObject.SetActive(false);
            aIArchery?.gameObject.SetActive(true);
            aIArchery?.setBot(Kit.Level);
            Set2Player(redArchery, aIArchery);
        }
    }

    public void Set2Player(Archery? red, Archery? blue)
    {
        foreach (var archer in new[] { red, blue })
        {
            if (archer == null) continue;
            archer.gameObject.SetActive(true);
            archer.enabled = true;
            CheckEndRound(archer);
        }
    }

    public void OnStartGame()
    {
        if (!Kit.Playing) return;
        Debug.Log("start");
        non_Arrow = 0;
        ballCounts = 0;
        roundOver = false;
        roundNumber++;
        spawnTarget?.SpawnTarget();
        ballTargetCounts = spawnTarget?.LengthBalls ?? 0;
        Debug.Log("ballTargetCounts: " + ballTargetCounts.ToString(CultureInfo.InvariantCulture));
        foreach (var archer in Archers) archer.isReset = true;
        Debug.Log("set reset");
        if (Kit.Manager != null) Kit.Manager.gameState = GameState.PLAY;
    }

    IEnumerable<Archery> Archers =>
        new Archery?[] { redArchery, aIArchery, blueArchery }.Where(a => a != null && a.isActiveAndEnabled).Select(a => a!);

    /// <summary>A player's pad drives that player's bow: the finger that lands takes it, moving aims and draws, lifting shoots.</summary>
    void Bind(FingerPad? pad, Func<Archery?> archer)
    {
        if (pad == null) return;
        pad.FingerDown += (id, _) =>
        {
            if (Kit.Playing && archer() is { isActiveAndEnabled: true } a) a.StartMove(id);
        };
        pad.FingerMoved += (id, p, _) =>
        {
            if (!Kit.Playing || archer() is not { } a || a.touchID != id) return;
            var world = World(p);
            posTouch = world;
            posArchery = new Vector2(Math.Clamp(world.X, -AimHalfWidth, AimHalfWidth), world.Y);
            a.Rotate(posTouch.XY0());
            a.DragMove(posArchery.XY0());
        };
        pad.FingerUp += (id, _) =>
        {
            if (archer() is not { } a || a.touchID != id) return;
            if (Kit.Playing) a.Shot();
            a.touchID = -1;
            a.DragMove(a.transform.position);
        };
    }

    Vector2 World(Vector2 screen) => camera != null ? camera.ScreenToWorldPoint(screen) : screen;

    public void CheckEndRound(Archery archer)
    {
        archer.onEndRound = () =>
        {
            Debug.Log("nonarrow: " + non_Arrow.ToString(CultureInfo.InvariantCulture));
            non_Arrow++;
            if (non_Arrow >= 2) EndRound("end round");
        };
        archer.onBallTargeted = a =>
        {
            Debug.Log("addScore");
            AddScore(a.gamePlayer);
            ballCounts++;
            Debug.Log("ballCounts: " + ballCounts.ToString(CultureInfo.InvariantCulture));
            if (ballCounts >= ballTargetCounts) EndRound("cleared");
        };
    }

    /// <summary>Hides the layout and starts the next round after the pause, once per round whichever way it ended.</summary>
    void EndRound(string why)
    {
        if (roundOver || !Kit.Playing) return;
        roundOver = true;
        Debug.Log(why);
        spawnTarget?.Shown?.gameObject.SetActive(false);
        ballCounts = 0;
        Invoke(nameof(OnStartGame), RoundPause);
    }

    public void AddScore(GamePlayer player)
    {
        if (!Kit.Playing) return;
        if (player == GamePlayer.P1) Kit.SetScore(GamePlayer.P1, ++scoreP1);
        else if (player == GamePlayer.P2) Kit.SetScore(GamePlayer.P2, ++scoreP2);
        else return;
        if (scoreP1 == maxScore || scoreP2 == maxScore) CheckEndGame();
    }

    public void UpdateScore(bool isRedPlayer, int score)
    {
        for (int i = 0; i < score; i++) AddScore(isRedPlayer ? GamePlayer.P1 : GamePlayer.P2);
    }

    public void CheckEndGame() =>
        Kit.End(scoreP1 == scoreP2 ? GamePlayer.Peace : scoreP1 > scoreP2 ? GamePlayer.P1 : GamePlayer.P2);

    public void OnEndCountDown() => OnStartGame();

    public void OnEndRound(GamePlayer player) { }

    public void EndTimeRound() => throw new NotSupportedException("Archery has no timed rounds.");
}
