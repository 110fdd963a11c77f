/*
 * Keeps the win totals, a gold balance and two flags in memory and writes wins and gold through to
 * storage as they change. Start loads the stored values, and that has to come before scores or
 * gold are added, because the adders save the in-memory total over the stored one. Other code
 * reads through the properties and hears of changes through the static actions. This gold is
 * stored apart from the balance in GoldManager, from which only the clamped sum is borrowed.
 */
using Tools;
using Utils;

namespace QVR;

/// <summary>
/// The lifetime wins of the two players, saved in the game's settings file, with a checksummed gold value and
/// two saved flags beside them.
/// </summary>
public class GameDataHandler : PersistentSingleton<GameDataHandler>
{
    public static Action? OnDayChanged;
    /// <summary>
    /// Carries the signed change, not the new balance: spending 30 sends -30, and a listener reads
    /// Gold for the total.
    /// </summary>
    public static Action<int>? OnGoldChanged;
    public static Action<GamePlayer>? OnScoreChanged;

    int _scoreP1 = 0;
    int _scoreP2 = 0;
    int _key = 0;
    int _gold = 0;
    bool _isVip;
    bool _isReview;

    /// <summary>
    /// These strings are the storage keys themselves, so altering one, even its spelling, leaves
    /// the values already saved under it unread.
    /// </summary>
    public const string KEY_SCORE_P1 = "score_p1";
    public const string KEY_SCORE_P2 = "score_p2";
    public const string KEY_GOLD = "gold";
    public const string KEY_VIP = "vip";
    public const string KEY_REVIEW = "revieww";

    DateTime _startOfDay;

    public int ScoreP1 => _scoreP1;
    public int ScoreP2 => _scoreP2;
    public int ChestKey => _key;
    public int Gold => _gold;
    public bool IsVip => _isVip;
    public bool IsReview => _isReview;

    protected override void Start()
    {
        Load();
        // Midnight UTC, not the moment of launch: a session begun at 18:00 UTC reaches the 24-hour
        // mark six hours later, at the next midnight.
        _startOfDay = DateTime.UtcNow.Date;
    }

    public void Load()
    {
        _scoreP1 = Zel.PlayerPrefs.GetInt(KEY_SCORE_P1, 0);
        _scoreP2 = Zel.PlayerPrefs.GetInt(KEY_SCORE_P2, 0);
        _gold = AntiCheat.GetInt(KEY_GOLD, 100);
        // The flags are read only when their key exists, so a missing key leaves the field as it
        // was, while wins and gold fall back to 0 and 100.
        if (GameSaver.Exists(KEY_VIP)) _isVip = Zel.PlayerPrefs.GetBool(KEY_VIP, false);
        if (GameSaver.Exists(KEY_REVIEW)) _isReview = Zel.PlayerPrefs.GetBool(KEY_REVIEW, false);
    }

    protected override void FixedUpdate()
    {
        if (DateTime.UtcNow - _startOfDay >= TimeSpan.FromHours(24) && OnDayChanged != null) OnDayChanged();
    }

    /// <summary>One lifetime win for P1 or P2, saved and sent to the home panel; a draw or no winner counts nothing.</summary>
    public void AddScore(GamePlayer player)
    {
        if (player == GamePlayer.P2)
        {
            _scoreP2++;
            Zel.PlayerPrefs.SetInt(KEY_SCORE_P2, _scoreP2);
            UIManagerQVR.Instance.SetMainScore?.Invoke(GamePlayer.P2, _scoreP2);
        }
        else if (player == GamePlayer.P1)
        {
            _scoreP1++;
            Zel.PlayerPrefs.SetInt(KEY_SCORE_P1, _scoreP1);
            UIManagerQVR.Instance.SetMainScore?.Invoke(GamePlayer.P1, _scoreP1);
        }
        // Runs for a draw too, so a listener must look at the player and not assume that a total
        // went up.
        OnScoreChanged?.Invoke(player);
    }

    public void AddGold(int value)
    {
        // Clamped, so a balance near the top of the int range stops at 2147483647 instead of
        // turning negative.
        _gold = GoldManager.ClampedSum(_gold, value);
        AntiCheat.SetInt(KEY_GOLD, _gold);
        OnGoldChanged?.Invoke(value);
    }

    public bool MinusGold(int value)
    {
        // A refused payment changes and announces nothing: with 100 gold, asking for 150 returns
        // false and leaves 100.
        if (_gold < value) return false;
        _gold -= value;
        AntiCheat.SetInt(KEY_GOLD, _gold);
        OnGoldChanged?.Invoke(-value);
        return true;
    }

    public bool IsEnoughGold(int value) => _gold >= value;
}
