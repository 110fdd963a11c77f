/*
 * Yields the pages as pairs of closures, one that opens and one that checks, over fields they
 * share. Enumerating Pages builds nothing; ShellPageWalk later calls each opener, runs the page's
 * frames and then asks its check. Openers use what earlier ones left in the fields, so the pages
 * must be opened in the order yielded. The daily reward, wheel and alert sit on the canvas made by
 * the first page, the level pages on a second one made by level-home.
 */
using QVR;
using WynUIManagerV2;

namespace Sim;

/// <summary>
/// The popups and pages outside the party road, each built from its template over the home panel: the daily
/// reward, the lucky wheel (still and spinning), the alert and the level game's home, countdown, pause, lose and
/// win pages. Each page's opening hides the one before it.
/// </summary>
sealed class PeripheryPages(Action frame)
{
    /// <summary>
    /// Null until the opener that fills them has run; the Shown helpers take null as not shown,
    /// while later openers count on a value.
    /// </summary>
    Transform? _canvas, _level;
    WynDailyRewardPopUp? _daily;
    WynPickerWheelPopUp? _wheel;
    AlertPanel? _alert;
    GameObject? _levelHome, _countDown, _timer, _pause, _lose, _win;

    static bool Shown(Component? c) => c != null && c.gameObject.activeInHierarchy;

    static bool Shown(GameObject? g) => g != null && g.activeInHierarchy;

    public IEnumerable<ShellPage> Pages()
    {
        yield return new ShellPage("daily-reward", () =>
        {
            _canvas = UIFactory.Canvas("Periphery", 300).transform;
            new GameObject("Pool").AddComponent<WynPoolingGameManager>();
            var data = new WynDailyRewardDataSystem();
            string[] names = ["Coins", "Coins", "Gem", "Coins", "Coins", "Chest", "Coins"];
            int[] amounts = [100, 200, 1, 400, 500, 1, 1000];
            // The two arrays are paired by index, so they must stay equally long; index 6 becomes
            // day 7 with 1000 coins.
            for (int i = 0; i < names.Length; i++)
                data.DailyRewardsDatas.Add(new DailyRewardItem { Day = i + 1, RewardName = names[i], Icon = ShellArt.Coin, Amount = amounts[i] });
            _daily = WynPopupTemplates.DailyReward(_canvas, data);
            _daily.gameObject.SetActive(true);
        }, () => Shown(_daily));
        yield return new ShellPage("lucky-wheel", () =>
        {
            _daily!.gameObject.SetActive(false);
            var prizes = new[] { 50, 100, 20, 500, 10, 200, 1000 }
                .Select(n => new WynPickerWheelItemInfp { NameItem = "Coins " + n, Icon = ShellArt.Coin, Amount = n }).ToArray();
            _wheel = WynPopupTemplates.LuckyWheel(_canvas!, prizes);
        }, () => Shown(_wheel) && !Shown(_daily));
        yield return new ShellPage("lucky-wheel-spin", () =>
        {
            _wheel!.RotateTime = 3;
            _wheel.Spin();
        }, () => Shown(_wheel));
        yield return new ShellPage("alert", () =>
        {
            // The wheel is hidden through its parent, which Shown still notices because
            // activeInHierarchy is false under an inactive parent.
            _wheel!.transform.parent!.gameObject.SetActive(false);
            _alert = WynPopupTemplates.Alert(_canvas!);
            AlertPanel.Show("Leave", "Leave this match? The round will be lost.", _ => { }, true);
        }, () => Shown(_alert) && !Shown(_wheel));
        yield return new ShellPage("level-home", () =>
        {
            _alert!.Ok();
            // Lets one frame pass between answering the alert and building the level. It counts
            // towards this page, so a hold of 60 is reported as 61.
            frame();
            _level = UIFactory.Canvas("LevelGame", 310).transform;
            new GameObject("LevelController").AddComponent<GameController>().limitedTime = 20;
            _levelHome = LevelGameTemplates.Home(_level).gameObject;
            _levelHome.SetActive(true);
        }, () => Shown(_levelHome));
        // The check runs after the last held frame, so the countdown must still be up by then;
        // MaxFrames cuts a hold of 300 to 150.
        yield return new ShellPage("level-countdown", () =>
        {
            var (countDown, timer) = LevelGameTemplates.Counters(_level!);
            (_countDown, _timer) = (countDown.gameObject, timer.gameObject);
            _countDown.SetActive(true);
            countDown.SetTimer(3);
            countDown.StartTimer(true);
            _timer.SetActive(true);
            _levelHome!.SetActive(false);
        }, () => Shown(_countDown) && !Shown(_levelHome), MaxFrames: 150);
        yield return new ShellPage("level-pause", () =>
        {
            _timer!.SetActive(false);
            _countDown!.SetActive(false);
            _pause = LevelGameTemplates.Pause(_level!).gameObject;
            _pause.SetActive(true);
        }, () => Shown(_pause));
        yield return new ShellPage("level-lose", () =>
        {
            _pause!.SetActive(false);
            var lose = LevelGameTemplates.Lose(_level!);
            // Set before the panel is switched on, so whatever runs on that activation already
            // finds 30.
            lose.time = 30;
            _lose = lose.gameObject;
            _lose.SetActive(true);
        }, () => Shown(_lose) && !Shown(_pause));
        yield return new ShellPage("level-win", () =>
        {
            _lose!.SetActive(false);
            _win = LevelGameTemplates.Win(_level!).gameObject;
            _win.SetActive(true);
        }, () => Shown(_win) && !Shown(_lose));
    }
}
