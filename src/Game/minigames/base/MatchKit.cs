using System.Globalization;

namespace QVR;

/// <summary>
/// The chores every mini-game's controller shares, kept in one place so each controller reads like its rules:
/// asking for the countdown and acting at its end, the two-player or bot set-up, a value per difficulty, two
/// scores reported to the core manager, and the end of the match reported exactly once. The controller owns one
/// and keeps its own score rules (clamps, counting down, what a score of 0 means); the kit bends none of them.
/// </summary>
public sealed class MatchKit
{
    readonly Component _owner;
    readonly GameObject _match;
    int _p1, _p2;

    /// <param name="owner">The controller; the match is the root object it sits under.</param>
    public MatchKit(Component owner)
    {
        _owner = owner;
        _match = owner.transform.root.gameObject;
    }

    QVRManager? _manager;
    bool _looked;
    int _serial;

    /// <summary>The core manager, when the game runs inside the shell (null in a bare test scene).</summary>
    public QVRManager? Manager
    {
        get
        {
            if (!_looked || (_manager is not null && _manager == null))
            {
                _manager = EngineObject.FindObjectOfType<QVRManager>();
                // The match this kit belongs to, as the core manager counts them: the end names it.
                if (!_looked && _manager != null) _serial = _manager.CurrentMatch;
                _looked = true;
            }
            return _manager;
        }
    }

    /// <summary>True for two people on one screen; false against the bot.</summary>
    public bool IsPvP => Manager?.PvsP ?? true;

    public BotState Level => Manager?.botState ?? BotState.Easy;

    /// <summary>The bot level as 0 (Easy), 1 (Normal) or 2 (Hard).</summary>
    public int LevelIndex => Level switch { BotState.Normal => 1, BotState.Hard => 2, _ => 0 };

    /// <summary>The value of the bot's level.</summary>
    public T ByLevel<T>(T easy, T normal, T hard) => LevelIndex switch { 1 => normal, 2 => hard, _ => easy };

    /// <summary>The row of a three-row bot table for the bot's level.</summary>
    public T ByLevel<T>(IReadOnlyList<T> rows) => rows[Math.Min(LevelIndex, rows.Count - 1)];

    /// <summary>Set once the shell's countdown has ended (or at once when there is no shell).</summary>
    public bool CountdownEnded { get; private set; }

    /// <summary>The match is on: the countdown is over and no end has been reported.</summary>
    public bool Playing => CountdownEnded && !Ended;

    public bool Ended { get; private set; }

    public GamePlayer Winner { get; private set; }

    /// <summary>Raised once, with the winner, when the end is reported.</summary>
    public event Action<GamePlayer>? OnEnded;

    /// <summary>
    /// Asks the shell for its countdown and runs <paramref name="onEnd"/> when it has ended, unless the match has
    /// ended or been destroyed by then. Call it once, from the controller's creation or first-frame hook.
    /// </summary>
    public void RequestCountdown(Action? onEnd = null)
    {
        var manager = Manager;
        if (manager == null)
        {
            CountdownEnded = true;
            onEnd?.Invoke();
            return;
        }
        manager.OnEndCountdown += () =>
        {
            if (_owner == null || Ended) return;
            CountdownEnded = true;
            onEnd?.Invoke();
        };
        manager.OnStartCountdown?.Invoke();
    }

    /// <summary>
    /// Two players: shows player 2's controls. Against the bot: hides them and hands the bot its level.
    /// </summary>
    public void SetUpPlayers(GameObject? player2Controls, Action<BotState>? makeBot = null)
    {
        if (IsPvP)
        {
            player2Controls?.SetActive(true);
            return;
        }
        player2Controls?.SetActive(false);
        makeBot?.Invoke(Level);
    }

    public int Score(GamePlayer player) => player == GamePlayer.P1 ? _p1 : player == GamePlayer.P2 ? _p2 : 0;

    /// <summary>Both scores at once, shown in the in-game bar (the starting scores of a match counted down).</summary>
    public void SetScores(int p1, int p2)
    {
        SetScore(GamePlayer.P1, p1);
        SetScore(GamePlayer.P2, p2);
    }

    /// <summary>Keeps the player's new score, logs it as "Red = n" or "Blue = n" and shows it in the bar.</summary>
    public void SetScore(GamePlayer player, int value)
    {
        if (player == GamePlayer.P1) _p1 = value;
        else if (player == GamePlayer.P2) _p2 = value;
        else return;
        Debug.Log((player == GamePlayer.P1 ? "Red = " : "Blue = ") + value.ToString(CultureInfo.InvariantCulture));
        Manager?.SetScoreInModeGame(player, value);
    }

    /// <summary>Adds <paramref name="delta"/> (negative to take points) and returns the new score, unclamped.</summary>
    public int AddScore(GamePlayer player, int delta)
    {
        SetScore(player, Score(player) + delta);
        return Score(player);
    }

    /// <summary>
    /// The player whose score has reached <paramref name="target"/> (player 1 checked first), counting up
    /// (score ≥ target) or down (score ≤ target); None while neither has.
    /// </summary>
    public GamePlayer Reached(int target, bool countingDown = false)
    {
        bool Hit(int s) => countingDown ? s <= target : s >= target;
        if (Hit(_p1)) return GamePlayer.P1;
        if (Hit(_p2)) return GamePlayer.P2;
        return GamePlayer.None;
    }

    /// <summary>
    /// Reports the end of the match to the core manager, once. A second call, or a call from a match the shell
    /// no longer plays (an earlier match still being torn down), reports nothing and returns false.
    /// </summary>
    public bool End(GamePlayer winner)
    {
        if (Ended) return false;
        var manager = Manager;
        if (manager != null && manager.modeGameObj != null && manager.modeGameObj != _match) return false;
        Ended = true;
        Winner = winner;
        OnEnded?.Invoke(winner);
        manager?.OnEndModeGame(winner, _serial);
        return true;
    }

    public static GamePlayer Other(GamePlayer player) => player switch
    {
        GamePlayer.P1 => GamePlayer.P2,
        GamePlayer.P2 => GamePlayer.P1,
        _ => player,
    };
}
