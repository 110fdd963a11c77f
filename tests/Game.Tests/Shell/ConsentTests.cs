/*
 * Plays the consent screen from scene 0 to the load of scene 1 and checks what is shown, saved and
 * passed to the kit. ConsentWorld resets the kit, puts the stored answer and the link settings in
 * place, and then loads the scene; a small marker scene stands for the game itself. Tests step the
 * host, tap real buttons through Fingers or call the privacy handler, and then read the frame of
 * the scene load, the preferences and the log. Disposing the world undoes the static
 * registrations, so each test starts from a clean state.
 */
using Engine;
using Game.Tests.Services;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.Shell;

/// <summary>Scene 0 as the game starts it, with a marker for scene 1.</summary>
sealed class ConsentWorld : IDisposable
{
    readonly FreshWorld _world = new();
    /// <summary>
    /// The frame in which scene 1 was first loaded, or null as long as that has not happened.
    /// </summary>
    public int? MainSceneFrame { get; private set; }
    public Loading Loading { get; }
    public HeadlessHost Host => _world.Host;
    public List<(LogType type, string text)> Log => _world.Log;

    /// <summary>
    /// The order matters: the reset comes first so that it cannot wipe the test's own settings, and
    /// the links and the stored answer must be there before the scene loads. A null for stored
    /// leaves the key unset, which is not the same input as a stored -1.
    /// </summary>
    public ConsentWorld(int? stored, string? links = null)
    {
        KitFixture.ResetKit();
        ShellLinks.ResetForTests();
        if (links != null) Resources.Register(ShellLinks.SettingsName, new TextAsset(ShellLinks.SettingsName, links));
        if (stored is { } value) PlayerPrefs.SetInt(Loading.ConsentKey, value);
        // Subscribed before the load below, so that an early load of scene 1 is not missed.
        SceneManager.sceneLoaded += OnLoaded;
        ConsentScene.Register();
        SceneManager.RegisterScene(Loading.MainScene, "Main", () => new GameObject("main scene"));
        SceneManager.LoadScene(ConsentScene.Index);
        // The scene's objects exist after this step, which is why Loading is looked up afterwards.
        Host.Step();
        Loading = EngineObject.FindObjectOfType<Loading>()!;
        Assert.NotNull(Loading);
    }

    void OnLoaded(Scene scene)
    {
        if (scene.buildIndex == Loading.MainScene) MainSceneFrame ??= Time.frameCount;
    }

    public GameObject Popup => Loading.GDPR_Popup!;

    /// <summary>
    /// What the kit was told, read from the log because it writes a line when it receives an
    /// answer.
    /// </summary>
    public IEnumerable<string> Consents => Log.Select(l => l.text).Where(t => t.StartsWith("Consent for", StringComparison.Ordinal));

    /// <summary>
    /// The scene event and the resource table are static, so the handler and the settings texts
    /// have to be removed or they would reach the next test.
    /// </summary>
    public void Dispose()
    {
        SceneManager.sceneLoaded -= OnLoaded;
        _world.Dispose();
        foreach (var (name, _) in ConsentScene.SettingsTexts) Resources.Unregister(name);
        ShellLinks.ResetForTests();
        KitFixture.ResetKit();
    }
}

public class ConsentTests
{
    public enum Press { Nothing, Accept, Decline }

    /// <summary>
    /// Accepting saves 0 and declining saves 1, while -1 counts as no answer and shows the popup
    /// just like an unset key. With a stored answer the popup is skipped, and no consent line is
    /// expected in the log.
    /// </summary>
    [Theory]
    //          stored  press           popup  loads  saved kit receives
    [InlineData(null,   Press.Nothing,  true,  false, -1,   null)]
    [InlineData(-1,     Press.Nothing,  true,  false, -1,   null)]
    [InlineData(null,   Press.Accept,   true,  true,  0,    "given")]
    [InlineData(null,   Press.Decline,  true,  true,  1,    "refused")]
    [InlineData(0,      Press.Nothing,  false, true,  0,    null)]
    [InlineData(1,      Press.Nothing,  false, true,  1,    null)]
    public void The_consent_answer(int? stored, Press press, bool popup, bool loads, int saved, string? kit)
    {
        using var w = new ConsentWorld(stored);
        // Taken before the step, so the consent screen's first frame is frame + 1.
        int frame = Time.frameCount;
        w.Host.Step();
        // The screen starts in its first frame: an answer already stored loads scene 1 at the end of it.
        Assert.Equal(popup, w.Popup.activeSelf);
        if (!popup) Assert.Equal(frame + 1, w.MainSceneFrame);

        // Two seconds without a tap show that an open popup keeps waiting and does not load scene
        // 1 by itself.
        w.Host.RunSeconds(2);
        Assert.Equal(popup ? null : frame + 1, w.MainSceneFrame);

        if (press != Press.Nothing)
        {
            Fingers.Tap(w.Host, w.Popup.Named(press == Press.Accept ? "Accept" : "Decline"));
            // The finger lifts in the last frame of the tap; scene 1 loads at the end of that frame.
            Assert.Equal(Time.frameCount, w.MainSceneFrame);
        }

        Assert.Equal(loads, w.MainSceneFrame != null);
        Assert.Equal(saved, PlayerPrefs.GetInt(Loading.ConsentKey, -1));
        Assert.Equal(kit == null ? [] : ["Consent for personalised ads: " + kit], w.Consents);
        if (loads) Assert.NotNull(GameObject.Find("main scene"));
        // The kit's objects outlive the consent screen.
        Assert.NotNull(EngineObject.FindObjectOfType<AdsErrorPopup>());
        Assert.NotNull(EngineObject.FindObjectOfType<Torvik.TorvikMain>());
        Assert.NotNull(EngineObject.FindObjectOfType<TSDK.Ads.AdsManager>());
    }

    /// <summary>
    /// Settings that are absent and an address that is empty must both hide the button.
    /// </summary>
    [Theory]
    [InlineData(null, false, null)]
    [InlineData("{ \"PrivacyPolicyURL\": \"\" }", false, null)]
    [InlineData("{ \"PrivacyPolicyURL\": \"https://example.org/privacy\" }", true, "https://example.org/privacy")]
    public void The_privacy_button_shows_only_with_an_address(string? links, bool shown, string? opened)
    {
        using var w = new ConsentWorld(null, links);
        w.Host.Step();
        var button = w.Popup.Named("PrivacyPolicy");
        Assert.Equal(shown, button.activeSelf);

        // The handler is called directly, so it is also tried while the button is hidden; then it
        // must open nothing. Reading the policy is no answer, so the popup stays open.
        w.Loading.OnUserClickPrivacyPolicy();
        Assert.Equal(opened, Application.lastOpenedUrl);
        Assert.True(w.Popup.activeSelf);
    }

    [Fact]
    public void The_shipped_kit_settings_are_registered_as_text_assets()
    {
        // The texts are registered together with the consent scene in the world's constructor. The
        // stored 0 merely keeps the popup out of the way.
        using var w = new ConsentWorld(0);
        foreach (var (name, _) in ConsentScene.SettingsTexts)
        {
            var asset = Resources.Load<TextAsset>(name);
            Assert.NotNull(asset);
            Assert.StartsWith("{", asset.text.TrimStart());
        }
        Assert.Contains("\"AdSource\"", Resources.Load<TextAsset>("mediation_conf")!.text);
    }
}
