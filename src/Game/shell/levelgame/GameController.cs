/*
 * Keeps the rules and counts of a level. SetLevelCounts gives the starting numbers, calls such as
 * CrewMateKilled, FirePutOut and OpenChest change them, and Update adds up the time limit and asks
 * WinCheck whether the mode's goal is met, which then leads to WinGame. FixedUpdate closes a kill
 * streak when too much time has passed since its window was last restarted. _gameEnded and
 * _timerStarted, set by the level's start and end steps, decide whether time counts.
 */
using System.Collections;
using System.Diagnostics;

namespace QVR;

/// <summary>
/// The level game's controller: game modes, countdown, time limit, win and lose scenes, revive and kill
/// streaks. Its timed steps are its own routines, so ending a level stops them and nothing else.
/// </summary>
public partial class GameController : Tools.HumbleSingleton<GameController>
{
    public Action? OnEnemyKill, OnEnemyKillByPlayer, OnGameStart, OnFirePutOut, OnObjectSmashed, OnEndGame, OnRevive;

    public GameMode gameMode;
    public bool enemiesFriendlyFire, enemiesJustRunning, enemiesChaseAfterPlayer, enemiesChaseAfterProps;
    public int goldPerLevel = 100;
    public float limitedTime = 20f;
    public Picture[] singleStreaks = [];
    public Picture? doubleStreak, multiKill;
    public float killStreakTime = 2f;
    public Transform? levelPlayerPos;
    public float fadeDuration = 1f;
    public float countDownDuration = 3f;
    public Vector3 _levelCameraOffset = new(0, 13, -17);
    public Vector3 _levelCameraRotation = new(35, 0, 0);
    public Vector3 _camZoomTo = new(-136, 6.25f, -13.93f);
    public Vector3 _winCameraOffset = new(0, 2.15f, -7.55f), _loseCameraOffset = new(0, 2.15f, -7.55f);
    public Vector3 _winCameraAngle = new(10, 0, 0), _loseCameraAngle = new(10, 0, 0);
    public float winZoomDuration = 1.5f, winDuration = 3.5f, loseZoomDuration = 1f, loseDuration = 2.5f;
    public Vector3 cameraSizeIncreaseOffset = new(0, 3, 3);
    public float speedIncrease = 0.5f;
    public float rotationSpeedIncrease = 0.25f;
    public Image? fadeImage;

    private bool _timerStarted;
    /// <summary>
    /// Seconds played so far, counting up to limitedTime; LimitedTimer therefore gives time used,
    /// not time left.
    /// </summary>
    private float _limitedTimer;
    private bool _keyAcquired, _chestOpened, _waterDiverted;
    private float _killStreakTimer;
    /// <summary>
    /// _crewCount keeps the level's starting number, while _aliveCrew and _aliveFire fall as the
    /// level is played.
    /// </summary>
    private short _currentKillStreak, _highestKillStreak, _aliveFire, _aliveCrew, _crewCount;
    private bool _gameEnded;
    private Stopwatch _timer = new();
    private bool _ingame;

    public GameMode GameMode => gameMode;
    public Vector3 LevelCameraOffset => _levelCameraOffset;
    public Vector3 LevelCameraRotation => _levelCameraRotation;
    public float LimitedTimer => _limitedTimer;
    public bool KeyAcquired => _keyAcquired;
    public short AliveCrew => _aliveCrew;
    public bool GameEnded => _gameEnded;
    public bool Ingame => _ingame;
    internal short CurrentKillStreak => _currentKillStreak;
    internal short HighestKillStreak => _highestKillStreak;

    protected override void Awake()
    {
        base.Awake();
        _timer = new Stopwatch();
        // Raising OnEnemyKillByPlayer restarts the streak window; OnDestroy takes the handler off
        // again.
        OnEnemyKillByPlayer += ResetKillStreakTimer;
        // Starting at the full time means the streak window is closed until a first restart.
        _killStreakTimer = killStreakTime;
    }

    protected override void OnDestroy()
    {
        OnEnemyKillByPlayer -= ResetKillStreakTimer;
        DOTween.Kill(this);
        StopAllCoroutines();
    }

    protected override void Start()
    {
        var canvas = GameCanvas.Find;
        if (canvas == null) return;
        // The canvas's image replaces one set on the controller; without a canvas, that one is
        // kept.
        fadeImage = canvas.fade;
        canvas.offScreenIndicator?.SetActive(false);
    }

    protected override void Update()
    {
        // Time counts only after the countdown, before the end and outside Main mode. The cap
        // makes the sum stop exactly at limitedTime, which WinCheck takes as time up.
        if (!_gameEnded && gameMode != GameMode.Main && _timerStarted)
            _limitedTimer = MathF.Min(limitedTime, _limitedTimer + Time.deltaTime);
        WinCheck();
    }

    protected override void FixedUpdate()
    {
        // With the default of 2 s, restarts at 0, 1.5 and 3 s keep one streak open until 5 s. Only
        // then is its count compared with the highest and set to zero, so the highest lags behind
        // a running streak.
        if (_killStreakTimer >= killStreakTime)
        {
            _highestKillStreak = Math.Max(_highestKillStreak, _currentKillStreak);
            _currentKillStreak = 0;
        }
        else _killStreakTimer += Time.fixedDeltaTime;
    }

    public void WinCheck()
    {
        if (_gameEnded) return;
        bool timeUp = _limitedTimer >= limitedTime;
        // In Main, the crew count must be above zero, or a level whose counts aren't set yet would
        // be won at once. Kill drops that demand when time is up but still needs no crew alive.
        // Fire has no such guard, so its fires must be counted before the first Update. In Fire,
        // Key and Pipe, reaching the limit also wins; a mode not listed is never won here.
        bool won = gameMode switch
        {
            GameMode.Main => _crewCount > 0 && _aliveCrew <= 0,
            GameMode.Kill => (timeUp || _crewCount > 0) && _aliveCrew <= 0,
            GameMode.Fire => timeUp || _aliveFire <= 0,
            GameMode.Key => timeUp || _chestOpened,
            GameMode.Pipe => timeUp || _waterDiverted,
            _ => false,
        };
        if (won) WinGame();
    }

    /// <summary>Sets up a level's counts: how many crew and fires it holds.</summary>
    public void SetLevelCounts(short crew, short fires)
    {
        _crewCount = _aliveCrew = crew;
        _aliveFire = fires;
    }

    public void OpenChest()
    {
        // An attempt without the key isn't remembered: the chest must be tried again after
        // AcquireKey.
        if (_keyAcquired) _chestOpened = true;
    }

    public void AcquireKey() => _keyAcquired = true;

    public void DivertWater() => _waterDiverted = true;

    public void FirePutOut()
    {
        // The count falls before handlers run, and the win itself comes from a later WinCheck, not
        // from this call.
        _aliveFire--;
        OnFirePutOut?.Invoke();
    }

    public void ObjectSmashed() => OnObjectSmashed?.Invoke();

    public void CrewMateKilled()
    {
        _aliveCrew--;
        // Raised before the event, so a handler that asks for GetKillStreakSprite gets the picture
        // including this kill, such as doubleStreak on the second. The streak window isn't
        // restarted here; OnEnemyKillByPlayer does that.
        _currentKillStreak++;
        OnEnemyKill?.Invoke();
    }

    public void ResetKillStreakTimer() => _killStreakTimer = 0;

    /// <summary>The picture for the current streak; every single-kill picture can come up.</summary>
    public Picture? GetKillStreakSprite() => _currentKillStreak switch
    {
        2 => doubleStreak,
        1 => singleStreaks.Length > 0 ? singleStreaks[Random.Range(0, singleStreaks.Length)] : null,
        _ => multiKill,
    };
}
