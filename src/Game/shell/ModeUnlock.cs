namespace QVR;

/// <summary>What a mode's card shows: the reward badge or, while the mode is locked, the unlock button.</summary>
public readonly record struct ModeCardLook(bool Locked, bool ShowReward, string RewardText, string UnlockText);

/// <summary>Locked modes and their unlock record in the platform settings store.</summary>
public static class ModeUnlock
{
    public const string KeyPrefix = "UnlockMode";

    /// <summary>The key whose presence (whatever its value) marks the mode as bought.</summary>
    public static string Key(ModeGameSheet mode) => KeyPrefix + mode.name;

    public static bool IsLocked(ModeGameSheet mode) => mode.IsLockByGold && !PlayerPrefs.HasKey(Key(mode));

    public static void Record(ModeGameSheet mode) => PlayerPrefs.SetInt(Key(mode), 1);

    public static string RewardText(ModeGameSheet mode) => "+" + Number(mode.goldReward);

    public static string PriceText(ModeGameSheet mode) => "-" + Number(mode.GoldUnlock);

    public static ModeCardLook LookOf(ModeGameSheet mode)
    {
        bool locked = IsLocked(mode);
        return new ModeCardLook(locked, !locked && mode.goldReward != 0, RewardText(mode), PriceText(mode));
    }

    static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
