/*
 * Writes each button's step to the label before touching the ads manager; for the two full-screen
 * ads the callbacks later replace it with the outcome.
 */
using TSDK.Ads;

namespace TSDK.Example;

/// <summary>The buttons of the ads test scene; <see cref="text"/> shows the last step.</summary>
public class AdTesting : MonoBehaviour
{
    public Text? text;

    private void Show(string step)
    {
        if (text != null) text.text = step;
    }

    public void ShowBanner()
    {
        Show("Show Banner");
        AdsManager.Instance.ShowBanner();
    }

    public void HideBanner()
    {
        Show("Hide Banner");
        _ = AdsManager.Instance;
    }

    public void ShowInter()
    {
        // Must come before the call: with no ad ready the failure callback runs inside it, and its
        // text has to stay.
        Show("Begin Inter");
        AdsManager.Instance.ShowInterstitialAd(() => Show("Success Inter"), () => Show("Failed Inter"),
            1, LevelDifficulty.Normal, "home");
    }

    public void ShowReward()
    {
        Show("Begin Reward");
        AdsManager.Instance.ShowRewardedAd(() => Show("Success Reward"), () => Show("Failed Reward"),
            10, LevelDifficulty.Hard, "home");
    }
}
