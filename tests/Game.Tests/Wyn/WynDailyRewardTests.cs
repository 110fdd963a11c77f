/*
 * Checks when the daily reward system offers a day's reward and how the popup shows it. The system
 * reads its time through a replaceable static clock, which the constructor ties to _now, so a test
 * moves time by changing that field. Clock, culture, console output and view state are shared by
 * the whole process, so Dispose restores or resets them.
 */
using System.Globalization;
using Engine;
using WynUIManagerV2;

namespace Game.Tests.Wyn;

public sealed class WynDailyRewardTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private DateTime _now = new(2026, 3, 20, 9, 30, 0);
    private readonly WynDailyRewardDataSystem _data = new();

    public WynDailyRewardTests()
    {
        // The lambda reads the field at each call, so later changes to _now are seen.
        WynDailyRewardDataSystem.Now = () => _now;
        Debug.writeToConsole = false;
        WynView.ResetForTests();
        // Day 1 has an amount of 1 and the others 200 and 300, which lets the popup test see both
        // kinds of label.
        for (int day = 1; day <= 3; day++)
            _data.DailyRewardsDatas.Add(new DailyRewardItem { Day = day, RewardName = "Gem", Amount = day == 1 ? 1 : day * 100 });
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        WynDailyRewardDataSystem.Now = () => DateTime.Now;
        Debug.writeToConsole = true;
        WynView.ResetForTests();
        _host.Dispose();
    }

    [Fact]
    public void Day_one_comes_at_once_then_one_day_per_wait_then_nothing_past_the_list()
    {
        Assert.Equal(1, _data.DayReward());
        // One second short of a day gives -1, meaning nothing is due; the next second completes
        // 86400 and offers day 2.
        _now = _now.AddSeconds(86399);
        Assert.Equal(-1, _data.DayReward());
        _now = _now.AddSeconds(1);
        Assert.Equal(2, _data.DayReward());
        _now = _now.AddDays(1);
        Assert.Equal(3, _data.DayReward());
        _now = _now.AddDays(5);
        Assert.Equal(-1, _data.DayReward());
        _now = _now.AddDays(5);
        Assert.Equal(-1, _data.DayReward());
    }

    /// <summary>
    /// Persian and Thai cultures use calendars with other year numbers, so a stored time must not
    /// depend on the culture it was written or read in.
    /// </summary>
    [Theory]
    [InlineData("fa-IR", "en-US")]
    [InlineData("en-US", "fa-IR")]
    [InlineData("de-DE", "th-TH")]
    public void The_offer_time_reads_back_across_a_culture_switch(string written, string read)
    {
        CultureInfo.CurrentCulture = new CultureInfo(written);
        Assert.Equal(1, _data.DayReward());
        CultureInfo.CurrentCulture = new CultureInfo(read);
        _now = _now.AddHours(23);
        Assert.Equal(-1, _data.DayReward());
        _now = _now.AddHours(1);
        Assert.Equal(2, _data.DayReward());
    }

    [Fact]
    public void The_popup_offers_today_on_its_cell_and_shows_names_or_amounts()
    {
        var popup = Popup(out var cells);
        Assert.True(popup.isGenerate);
        Assert.Equal(["Day 01", "Day 02", "Day 03"], cells.Select(c => c.DayText!.text));
        // An amount of 1 is shown as the reward's name, a larger one as the number.
        Assert.Equal(["Gem", "200", "300"], cells.Select(c => c.ItemText!.text));
        Assert.True(cells[0].ClaimBtn!.gameObject.activeSelf);
        Assert.False(cells[1].ClaimBtn!.gameObject.activeSelf);
        cells[0].ClaimBtn!.onClick.Invoke();
        Assert.False(cells[0].ClaimBtn!.gameObject.activeSelf);
    }

    private WynDailyRewardPopUp Popup(out WynDailyItem[] cells)
    {
        new GameObject("Pool").AddComponent<WynPoolingGameManager>();
        var go = new GameObject("Daily");
        // Kept inactive while its fields are filled, so the popup first wakes with its cells and
        // data in place.
        go.SetActive(false);
        var popup = go.AddComponent<WynDailyRewardPopUp>();
        cells = Enumerable.Range(0, 3).Select(i =>
        {
            var cell = new GameObject("Cell" + i).AddComponent<WynDailyItem>();
            cell.transform.SetParent(go.transform, false);
            cell.DayText = new GameObject("Day").AddComponent<Text>();
            cell.ItemText = new GameObject("Item").AddComponent<Text>();
            cell.ClaimBtn = new GameObject("Claim").AddComponent<Button>();
            // Hidden beforehand, so a visible claim button can only have been shown by the popup.
            cell.ClaimBtn.gameObject.SetActive(false);
            return cell;
        }).ToArray();
        popup.DailyItems = cells;
        popup.DailyRewardDataSystem = _data;
        go.SetActive(true);
        return popup;
    }
}
