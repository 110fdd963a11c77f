using System.Collections;
using QVR.Data.Scriptable;
using Tools;

namespace QVR;

/// <summary>
/// The core manager: starts a mini-game from the "ModeGames" list, relays its scores, ends and exits it, and
/// keeps the play-time and ratings counters. It talks to the panels only through the hub's actions.
/// </summary>
public partial class QVRManager : PersistentSingleton<QVRManager>
{
    public PartPrefabs? ModeGames;
    public GameObject? modeGameObj;
    public GameState gameState = GameState.LOADING;
    public ModeGameSheet? currentMode;
    public bool PvsP = true;
    public BotState botState = BotState.Easy;
    /// <summary>Invoked by a mini-game to run the countdown.</summary>
    public Action? OnStartCountdown;
    /// <summary>Invoked once at the end of each countdown, then emptied: each subscription serves one countdown.</summary>
    public Action? OnEndCountdown;
    public Color32 colorP1;
    public Color32 colorP2;
    public bool isPlayTournament;

    GameObject? _camera;
    Coroutine? _exitCoroutine;
    Coroutine? _playTimeCoroutine;
    internal int _countTime;
    internal float _timeCountForRatings;
    public float TimeToShowRatings = 120;
    public float TimeToShowNextRatings = 900;
    public float TimeRatingCheck;
    public float timePlayMode;

    int _match;
    bool _matchOpen;

    /// <summary>
    /// The serial of the match started last. A mini-game keeps the value it finds at its creation and names
    /// it when it reports its end, so that an end from an older match cannot close a newer one.
    /// </summary>
    public int CurrentMatch => _match;

    /// <summary>True from a match's start to its one accepted end.</summary>
    public bool IsMatchRunning => _matchOpen;

    static UIManagerQVR Hub => UIManagerQVR.Instance;

    protected override void Start()
    {
        var mainCamera = Camera.main;
        _camera = mainCamera == null ? null : mainCamera.gameObject;
        var init = GameInit.Instance;
        if (init != null)
        {
            ModeGames = init.ModeGames;
            init.ModeGames = null;
        }
        Debug.Log("multiTouchEnabled: " + Input.multiTouchEnabled);
        Input.multiTouchEnabled = true;
        CountTimeForRatings();
    }

    public void CountTimeForRatings()
    {
        TimeRatingCheck = TimeToShowRatings;
        StartCoroutine(EnumCountTimeForRatings(TimeToShowRatings));
    }

    /// <summary>Restarts the count towards the next prompt; a count still running goes on as well.</summary>
    public void CountTimeForNextRatings()
    {
        TimeRatingCheck = TimeToShowNextRatings;
        StartCoroutine(EnumCountTimeForRatings(TimeToShowNextRatings));
    }

    public void OnStartModeGame()
    {
        var template = TemplateOf(currentMode);
        if (template == null)
        {
            Debug.LogError($"No mini-game template for mode {currentMode?.idPrefab.ToString() ?? "(none)"}: the match does not start.");
            return;
        }
        if (_matchOpen && modeGameObj != null)
        {
            // A second tap on play in the same frame, or a start from a panel left open behind the match.
            Debug.LogWarning("A match is already running: the start is ignored.");
            return;
        }
        _match++;
        _matchOpen = true;
        Hub.OnStartModeGame?.Invoke();
        modeGameObj = Instantiate(template);
        if (_camera != null) _camera.SetActive(false);
        _exitCoroutine = StartCoroutine(IEnumCountPlayTime());
        _playTimeCoroutine = StartCoroutine(IEnumPlayTimeMode());
        StopClickStartSound();
    }

    Template? TemplateOf(ModeGameSheet? mode)
    {
        if (mode == null || ModeGames == null) return null;
        var list = ModeGames.prefabs;
        return mode.idPrefab >= 0 && mode.idPrefab < list.Length ? list[mode.idPrefab] : null;
    }

    public void SetScoreInModeGame(GamePlayer player, int score) => Hub.SetScoreInModeGame?.Invoke(player, score);

    /// <summary>Ends the running match; only the first call after the start does more than ask for an interstitial.</summary>
    public void OnEndModeGame(GamePlayer winner) => OnEndModeGame(winner, _match);

    /// <summary>
    /// Ends the match of the given serial (<see cref="CurrentMatch"/> at its creation). An end from an older
    /// match is ignored; a second end of the running one only asks for an interstitial.
    /// </summary>
    public void OnEndModeGame(GamePlayer winner, int match)
    {
        if (match != _match)
        {
            Debug.Log($"An end from a match that is not running is ignored: match {match} ended {winner} while match {_match} is the last started.");
            return;
        }
        MatchEndInterstitial();
        if (!_matchOpen || gameState == GameState.END)
        {
            Debug.Log($"An end from a match that is not running is ignored: match {match} has already ended ({winner}).");
            return;
        }
        _matchOpen = false;
        gameState = GameState.END;
        var hub = Hub;
        hub.OnEndModeGame?.Invoke(winner);
        hub.TurnOffAllPlayer?.Invoke(winner);
        AddLifetimeWin(winner);
        StartCoroutine(_OnEndModeGame(winner != GamePlayer.None ? 2f : 0f));
        if (_camera != null) _camera.SetActive(true);
        SendSessionRecord((int)timePlayMode, currentMode?.name ?? "");
        StopCoroutine(_playTimeCoroutine);
        _playTimeCoroutine = null;
        timePlayMode = 0;
        Debug.Log("show ads check score");
        if (isPlayTournament)
        {
            hub.OpenTournament?.Invoke();
            hub.OnNextGameTournament?.Invoke();
        }
        else
        {
            PayGoldReward(winner);
            if (PlayerPrefs.GetInt("RatingsSubmit") != 1
                && (PvsP || winner == GamePlayer.P1)
                && _timeCountForRatings >= TimeRatingCheck)
            {
                hub.OpenRatings?.Invoke();
                _timeCountForRatings = 0;
            }
        }
        PlayBackgroundSound();
    }

    /// <summary>The in-game bar's exit button: ends the match with no winner.</summary>
    public void ExitMode()
    {
        // Between a result and the home panel the match is already over; a second end would close a
        // tournament game that has already moved on.
        if (!_matchOpen || gameState == GameState.END) return;
        if (_countTime < 30)
        {
            StopCoroutine(_exitCoroutine);
            ExitInterstitial();
        }
        PlayButtonSound();
        OnEndModeGame(GamePlayer.None);
        OnEndCountdown = null;
        if (isPlayTournament) Hub.OnCloseGameTournament?.Invoke();
        PlayBackgroundSound();
    }

    public void ResetOnEndCountdown() => OnEndCountdown = null;

    IEnumerator EnumCountTimeForRatings(float time)
    {
        int i = 0;
        yield return Waits.Seconds(1);
        while (true)
        {
            _timeCountForRatings = i;
            i++;
            if (i > time) yield break;
            yield return Waits.Seconds(1);
        }
    }

    /// <summary>Counts 0 to 30 at 1 to 31 s after the match start; behind the early-exit interstitial.</summary>
    IEnumerator IEnumCountPlayTime()
    {
        int i = 0;
        yield return Waits.Seconds(1);
        while (true)
        {
            _countTime = i;
            i++;
            if (i > 30) yield break;
            yield return Waits.Seconds(1);
        }
    }

    IEnumerator IEnumPlayTimeMode()
    {
        while (true)
        {
            yield return Waits.Seconds(1);
            timePlayMode += 1;
        }
    }

    IEnumerator _OnEndModeGame(float deplay)
    {
        Destroy(modeGameObj, deplay);
        yield return new WaitForSeconds(deplay);
        Hub.OpenHome?.Invoke();
    }
}
