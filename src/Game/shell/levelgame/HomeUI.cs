/*
 * Writes the level number once at start and shows or hides the ads button on request. Levels count
 * from zero, so no wins reads "Level 1".
 */
using System.Globalization;

namespace QVR;

/// <summary>The level game's start screen.</summary>
public class HomeUI : MonoBehaviour
{
    public GameObject? buttonAds;
    public Text? textLevel;
    public GameObject? newItemAlert;

    protected override void Start()
    {
        if (textLevel != null) textLevel.text = "Level " + (LevelProgress.Level + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void OnRewardAdsAvaiable(bool available) => buttonAds?.SetActive(available);
}
