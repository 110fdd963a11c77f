/*
 * Covers saved settings at three levels: AntiCheat, which keeps a checksum beside each value,
 * GameSaver, which stores the plain values, and VibrateHandler, which saves one choice through it.
 * AntiCheat files the checksum under "CHECKSUM_" plus the key and compares it again on reading.
 * The tests imitate tampering by writing through GameSaver, which changes the value but leaves the
 * checksum as it was. Each test that touches storage opens its own StoreWorld and disposes of it
 * at the end.
 */
using System.Globalization;
using Engine;
using Utils;

namespace Game.Tests.Foundation;

public class SavedSettingsTests
{
    [Fact]
    public void GetInt_without_the_key_returns_the_default_and_creates_nothing()
    {
        using var w = new StoreWorld();
        // Unlike Zel.PlayerPrefs.GetInt, which stores the default it returns, this read leaves
        // neither a value nor a checksum behind.
        Assert.Equal(100, AntiCheat.GetInt("gold", 100));
        Assert.False(GameSaver.Exists("gold"));
        Assert.False(GameSaver.Exists("CHECKSUM_gold"));
    }

    [Fact]
    public void A_value_without_its_checksum_is_accepted_and_sealed()
    {
        using var w = new StoreWorld();
        GameSaver.SetInt("gold", 40);
        // The read itself writes the missing checksum, so a value saved without one is taken as it
        // stands the first time and verified from then on.
        Assert.Equal(40, AntiCheat.GetInt("gold", 0));
        Assert.Equal(AntiCheat.Checksum("gold", "40"), GameSaver.GetString("CHECKSUM_gold", ""));
    }

    [Theory]
    [InlineData(250)]
    [InlineData(-250)]
    [InlineData(0)]
    public void A_checked_value_reads_back(int value)
    {
        using var w = new StoreWorld();
        AntiCheat.SetInt("gold", value);
        Assert.Equal(value, AntiCheat.GetInt("gold", 7));
        // For the value 0 the read alone proves little, because a failed check also returns 0; the
        // absence of a "Hacked" log entry settles it.
        Assert.Equal(0, w.Count("Hacked"));
    }

    [Fact]
    public void A_tampered_value_logs_Hacked_and_reads_as_zero_every_time()
    {
        using var w = new StoreWorld();
        AntiCheat.SetInt("gold", 5);
        GameSaver.SetInt("gold", 99999);
        // A mismatch gives 0, not the caller's default of 7. Nothing is repaired: the stored 99999
        // stays, so the second read fails and logs again, making two warnings.
        Assert.Equal(0, AntiCheat.GetInt("gold", 7));
        Assert.Equal(0, AntiCheat.GetInt("gold", 7));
        Assert.Equal(2, w.Logs.Count(l => l.type == Engine.LogType.Warning && l.text == "Hacked"));
        Assert.Equal(99999, GameSaver.GetInt("gold", 0));
    }

    [Fact]
    public void A_tampered_text_reads_as_empty()
    {
        using var w = new StoreWorld();
        AntiCheat.SetString("name", "ok");
        Assert.Equal("ok", AntiCheat.GetString("name", "d"));
        GameSaver.SetString("name", "changed");
        Assert.Equal("", AntiCheat.GetString("name", "d"));
        Assert.Equal(1, w.Count("Hacked"));
    }

    [Fact]
    public void Checksum_is_dash_separated_upper_case_MD5_with_the_salt_of_the_installation()
    {
        var sum = AntiCheat.Checksum("gold", "-5");
        // MD5 yields 16 bytes, hence 15 hex pairs followed by a dash and one last pair without.
        Assert.Matches("^([0-9A-F]{2}-){15}[0-9A-F]{2}$", sum);
        var salt = Zel.InstallationSettings.Current.checksumSalt;
        Assert.Equal(17, salt.Length);
        // The hashed text is key, salt and value in that order. Changing the order, the salt or
        // the encoding would make existing checksums stop matching.
        var md5 = System.Security.Cryptography.MD5.HashData(System.Text.Encoding.ASCII.GetBytes("gold" + salt + "-5"));
        Assert.Equal(BitConverter.ToString(md5), sum);
        // ASCII encoding replaces a character outside its range with a question mark, so these two
        // keys give the same sum.
        Assert.Equal(AntiCheat.Checksum("g?ld", "1"), AntiCheat.Checksum("göld", "1"));
    }

    [Fact]
    public void The_checksum_of_a_negative_value_does_not_follow_the_process_culture()
    {
        using var w = new StoreWorld();
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
            // Guards the test itself: if this culture wrote -5 the usual way, the checks below
            // would pass without proving anything.
            Assert.NotEqual("-5", (-5).ToString(CultureInfo.CurrentCulture));
            AntiCheat.SetInt("gold", -5);
            Assert.Equal(AntiCheat.Checksum("gold", "-5"), GameSaver.GetString("CHECKSUM_gold", ""));
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Assert.Equal(-5, AntiCheat.GetInt("gold", 0));
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    [Fact]
    public void A_key_of_another_table_reads_that_tables_default()
    {
        using var w = new StoreWorld();
        GameSaver.SetBoolean("gold", true);
        // The key exists, though as a boolean, and the result is 0 instead of the caller's 50; the
        // caller's default is for a key that is missing altogether.
        Assert.Equal(0, AntiCheat.GetInt("gold", 50));
    }

    [Fact]
    public void RemoveKey_drops_value_and_checksum()
    {
        using var w = new StoreWorld();
        AntiCheat.SetInt("gold", 3);
        AntiCheat.RemoveKey("gold");
        Assert.False(GameSaver.Exists("gold") || GameSaver.Exists("CHECKSUM_gold"));
    }

    [Fact]
    public void GameSaver_delete_also_clears_the_platform_store()
    {
        using var w = new StoreWorld();
        Engine.PlayerPrefs.SetInt("gdpr", 0);
        Engine.PlayerPrefs.SetInt("MyGold", 4);
        GameSaver.SetInt("score_p1", 1);
        // Deleting by key removes that one entry from the engine's own PlayerPrefs too, while
        // Delete without a key empties both stores.
        GameSaver.Delete("gdpr");
        Assert.False(Engine.PlayerPrefs.HasKey("gdpr"));
        Assert.True(Engine.PlayerPrefs.HasKey("MyGold"));
        GameSaver.Delete();
        Assert.False(Engine.PlayerPrefs.HasKey("MyGold"));
        Assert.False(GameSaver.Exists("score_p1"));
    }

    [Fact]
    public void GameSaver_objects_cast_to_the_asked_type()
    {
        using var w = new StoreWorld();
        Assert.Null(GameSaver.GetObject<string>("o"));
        GameSaver.SetObject("o", "text");
        Assert.Equal("text", GameSaver.GetObject<string>("o"));
        // A missing object reads as null, but one of another type throws, so callers must ask for
        // the type they stored.
        Assert.Throws<InvalidCastException>(() => GameSaver.GetObject<List<int>>("o"));
    }

    [Fact]
    public void Vibration_is_on_until_the_saved_choice_loads()
    {
        using var w = new StoreWorld();
        int impacts = 0;
        Haptics.lightImpact = () => impacts++;
        VibrateHandler.ResetForTests();
        try
        {
            // Vibration starts switched on, so this call counts 1. Loading with nothing saved
            // switches it off, so the next adds nothing; after OpenVibrate saves true, the third
            // brings the count to 2.
            VibrateHandler.Vibrate();
            VibrateHandler.LoadSettings();
            VibrateHandler.Vibrate();
            Assert.Equal(1, impacts);
            VibrateHandler.OpenVibrate();
            Assert.True(GameSaver.GetBoolean("vibrate_settings", false));
            VibrateHandler.Vibrate();
            Assert.Equal(2, impacts);
            VibrateHandler.StopVibrate();
            Assert.False(VibrateHandler.IsVibrateAlive());
        }
        finally
        {
            // Both the haptics hook and the handler's state are static, so they are reset even
            // when an assertion fails.
            Haptics.lightImpact = null;
            VibrateHandler.ResetForTests();
        }
    }
}
