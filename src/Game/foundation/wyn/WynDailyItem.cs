/// <summary>One day's cell of the daily reward popup.</summary>
public class WynDailyItem : MonoBehaviour
{
    public int Day;
    public Image? IconImage;
    public Text? ItemText;
    public Text? DayText;
    public Button? ClaimBtn;
    public Action<int>? ClaimAction;

    public void SetUpItem(int day, Picture? icon, string text, Action<int> claimAction)
    {
        Day = day;
        ClaimAction = claimAction;
        if (DayText != null) DayText.text = "Day " + day.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        if (IconImage != null) IconImage.sprite = icon;
        if (ItemText != null) ItemText.text = text;
        if (ClaimBtn == null) return;
        // Clearing first keeps a second set-up of the same cell from claiming twice per click.
        ClaimBtn.onClick.RemoveAllListeners();
        // Day and ClaimAction are read at click time. The button hides itself after the claim
        // until ActiveClaimBtn shows it again, so one activation gives one claim.
        ClaimBtn.onClick.AddListener(() =>
        {
            ClaimAction?.Invoke(Day);
            ClaimBtn.gameObject.SetActive(false);
        });
    }

    public void ActiveClaimBtn() => ClaimBtn?.gameObject.SetActive(true);
}
