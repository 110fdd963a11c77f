/*
 * Tests three menu widgets one by one: the bottom bar's selection, the button that resets ad
 * consent, and the link buttons. Each test builds its objects by hand on a fresh headless host,
 * acts through the same methods the buttons use, and steps the host only where a tween or a scene
 * change needs frames.
 */
using Engine;

namespace Game.Tests.Panels;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_bottom_bar_selects_one_button_and_honours_its_condition()
    {
        var bar = new GameObject("Bar");
        // The bar stays inactive while it is built, so the menu does not start up until its
        // buttons are set. Activating it then selects button 0.
        bar.SetActive(false);
        var menu = bar.AddComponent<BasicMenuBottomBar>();
        menu.bottomBarButtons = Enumerable.Range(0, 3).Select(i =>
        {
            var b = new GameObject("Tab" + i).AddComponent<BasicBottomBarButton>();
            b.mainImage = b.gameObject.AddComponent<Image>();
            b.selectedImage = new GameObject("Selected" + i).AddComponent<Image>();
            b.imageTrans = new GameObject("Icon" + i).transform;
            return b;
        }).ToArray();
        bar.SetActive(true);
        Assert.Equal(0, menu.currentNavItem);
        Assert.True(menu.bottomBarButtons[0].selectedImage!.enabled);

        bool allowed = false;
        // The condition passes for false and, for true, only when allowed. The first click on
        // button 2 is therefore refused and button 0 stays selected.
        menu.bottomBarButtons[2].AddValidCondition(v => !v || allowed);
        menu.ButtonOnClick(2);
        Assert.Equal(0, menu.currentNavItem);
        allowed = true;
        menu.ButtonOnClick(2);
        Assert.Equal(2, menu.currentNavItem);
        // Gives the tweens time to settle at a scale of 1.25 and a rise of 32, while the button
        // left behind returns to 0.
        for (int i = 0; i < 30; i++) _host.Step();
        Assert.Equal(1.25f, menu.bottomBarButtons[2].imageTrans!.localScale.X, 2);
        Assert.Equal(32f, menu.bottomBarButtons[2].imageTrans!.localPosition.Y, 1);
        Assert.False(menu.bottomBarButtons[0].selectedImage!.enabled);
        Assert.Equal(0f, menu.bottomBarButtons[0].imageTrans!.localPosition.Y, 3);
    }

    [Fact]
    public void The_ad_settings_button_asks_for_consent_again_and_leaves_once()
    {
        int consentLoads = 0;
        SceneManager.RegisterScene(0, "Consent", () => consentLoads++);
        // Starts from a stored answer, so that the change to -1 shows it was cleared.
        PlayerPrefs.SetInt(Loading.ConsentKey, 0);
        var menu = new GameObject("Menu").AddComponent<UIManager>();
        menu.OnUserClickAdsSettings();
        // The second click comes before the scene has changed and must not load it again.
        menu.OnUserClickAdsSettings();
        _host.Step();
        _host.Step();
        Assert.Equal(1, consentLoads);
        Assert.Equal(-1, PlayerPrefs.GetInt(Loading.ConsentKey, 0));
        Assert.Equal(-1, PlayerPrefs.GetInt("npa", 0));
    }

    [Fact]
    public void Link_buttons_open_only_what_is_set()
    {
        var links = new GameObject("Links").AddComponent<LinkApps>();
        // Index 0 is an empty link and 7 is beyond the two entries, so neither opens anything;
        // only index 1 does.
        links.links = ["", "https://example.org/app"];
        links.rateApp();
        links.openLink(0);
        links.openLink(7);
        Assert.Null(Application.lastOpenedUrl);
        links.openLink(1);
        Assert.Equal("https://example.org/app", Application.lastOpenedUrl);
    }
}
