/// <summary>One day's reward.</summary>
[Serializable]
public class DailyRewardItem
{
    public int Day;
    public string RewardName = "";
    public Picture? Icon;
    /// <summary>
    /// Below 2, the popup shows RewardName in place of the number.
    /// </summary>
    public int Amount;
}
