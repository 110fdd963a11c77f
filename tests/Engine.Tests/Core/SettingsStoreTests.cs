/*
 * Checks that PlayerPrefs values outlive the host that wrote them, that an interrupted save keeps
 * the earlier file, and that Application.OpenURL filters addresses. The two storage tests run one
 * HeadlessHost on a temporary folder, dispose it, then start a second on the same folder, so later
 * reads depend on what reached the disk. The culture and the AtomicFile.BeforeRename hook are
 * static state, put back in finally blocks.
 */
using System.Globalization;

namespace Engine.Tests.Core;

public class SettingsStoreTests
{
    [Fact]
    public void Values_survive_a_restart_and_floats_ignore_the_process_culture()
    {
        var dir = Path.Combine(Path.GetTempPath(), "prefs-" + Guid.NewGuid().ToString("N"));
        var old = CultureInfo.CurrentCulture;
        try
        {
            using (var host = new HeadlessHost(dir))
            {
                // fa-IR can write the minus sign and decimal separator with other characters,
                // which is why the values are negative and one is fractional. It stays current for
                // the second host too.
                CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
                PlayerPrefs.SetInt("gdpr", -1);
                PlayerPrefs.SetFloat("volume", -0.25f);
                PlayerPrefs.SetString("name", "Red");
                host.Step();
            }
            using (new HeadlessHost(dir))
            {
                Assert.Equal(-1, PlayerPrefs.GetInt("gdpr", 5));
                Assert.Equal(-0.25f, PlayerPrefs.GetFloat("volume"));
                Assert.Equal("Red", PlayerPrefs.GetString("name"));
                Assert.Equal(7, PlayerPrefs.GetInt("name", 7)); // wrong type reads the default
                Assert.False(PlayerPrefs.HasKey("missing"));
                PlayerPrefs.DeleteKey("name");
                Assert.False(PlayerPrefs.HasKey("name"));
                PlayerPrefs.DeleteAll();
                Assert.False(PlayerPrefs.HasKey("gdpr"));
            }
        }
        finally { CultureInfo.CurrentCulture = old; Directory.Delete(dir, true); }
    }

    [Fact]
    public void A_crash_between_the_temporary_write_and_the_rename_leaves_the_old_file_readable()
    {
        var dir = Path.Combine(Path.GetTempPath(), "prefs-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (new HeadlessHost(dir))
            {
                PlayerPrefs.SetInt("MyGold", 100);
                PlayerPrefs.Save();
                PlayerPrefs.SetInt("MyGold", 55);
                AtomicFile.BeforeRename = _ => throw new IOException("power cut");
                // There is no catch here, so the test passes only if Save keeps the IOException to
                // itself. The finally clears the hook so that later saves can rename again.
                try { PlayerPrefs.Save(); } finally { AtomicFile.BeforeRename = null; }
                PlayerPrefs.Close(); // the process dies here: nothing else is written
            }
            using (new HeadlessHost(dir))
                Assert.Equal(100, PlayerPrefs.GetInt("MyGold"));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void Only_web_and_mail_addresses_are_opened()
    {
        using var host = new HeadlessHost();
        Assert.True(Application.OpenURL("https://example.org/privacy"));
        Assert.True(Application.OpenURL("mailto:someone@example.org?subject=Hi"));
        Assert.False(Application.OpenURL("file:///etc/passwd"));
        Assert.False(Application.OpenURL("not a url"));
        // The two refused addresses came after the mailto one, so a refusal must leave
        // lastOpenedUrl unchanged.
        Assert.StartsWith("mailto:", Application.lastOpenedUrl);
    }
}
