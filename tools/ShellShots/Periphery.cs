/*
 * Builds each popup from its template with sample data, brings it into the wanted state and has it
 * photographed. The caller passes two callbacks: one only advances frames, the other advances
 * frames and then saves a named picture. The steps share one screen, so each panel is hidden or
 * dismissed once its picture is taken, or it would show up in the next one. The level-game panels
 * come last, on a canvas of their own.
 */
using QVR;
using WynUIManagerV2;

namespace ShellShots;

/// <summary>The popups and panels that the party flow does not open: daily reward, lucky wheel, alert, level game.</summary>
static class Periphery
{
    public static void Shoot(string output, Action<int> run, Action<string, int> shot)
    {
        var canvas = UIFactory.Canvas("Periphery", 300);
        new GameObject("Pool").AddComponent<WynPoolingGameManager>();

        var data = new WynDailyRewardDataSystem();
        string[] names = ["Coins", "Coins", "Gem", "Coins", "Coins", "Chest", "Coins"];
        int[] amounts = [100, 200, 1, 400, 500, 1, 1000];
        // Both arrays must hold seven entries, one for each day; days count from 1 while the
        // arrays count from 0.
        for (int i = 0; i < 7; i++)
            data.DailyRewardsDatas.Add(new DailyRewardItem { Day = i + 1, RewardName = names[i], Icon = ShellArt.Coin, Amount = amounts[i] });
        var daily = WynPopupTemplates.DailyReward(canvas.transform, data);
        daily.gameObject.SetActive(true);
        shot("daily-reward", 30);
        daily.gameObject.SetActive(false);

        var prizes = new[] { 50, 100, 20, 500, 10, 200, 1000 }
            .Select((n, i) => new WynPickerWheelItemInfp { NameItem = "Coins " + n, Icon = ShellArt.Coin, Amount = n }).ToArray();
        var wheel = WynPopupTemplates.LuckyWheel(canvas.transform, prizes);
        shot("lucky-wheel", 20);
        // Set before Spin, so that the short spin has ended within the 200 frames before the next
        // picture.
        wheel.RotateTime = 1;
        wheel.Spin();
        shot("lucky-wheel-spun", 200);
        // The parent is switched off here, not only the wheel, so whatever else the template put
        // under that parent disappears too.
        wheel.transform.parent!.gameObject.SetActive(false);

        var alert = WynPopupTemplates.Alert(canvas.transform);
        // Show is static, so the alert panel is created first and then answered through the
        // reference kept above.
        AlertPanel.Show("Leave", "Leave this match? The round will be lost.", _ => { }, true);
        shot("alert", 20);
        // Dismisses the first message, so the second starts from a closed panel.
        alert.Ok();
        AlertPanel.Show("Saved!", _ => { }, false);
        shot("alert-ok", 20);
        alert.Ok();
        // Lets the last dismissal play out for a few frames without taking a picture.
        run(3);

        var level = UIFactory.Canvas("LevelGame", 310);
        // The controller exists before the level panels are made, with its time limit already set.
        new GameObject("LevelController").AddComponent<GameController>().limitedTime = 20;
        var home = LevelGameTemplates.Home(level.transform);
        home.gameObject.SetActive(true);
        shot("level-home", 20);
        var (countDown, timer) = LevelGameTemplates.Counters(level.transform);
        countDown.gameObject.SetActive(true);
        countDown.SetTimer(3);
        countDown.StartTimer(true);
        timer.gameObject.SetActive(true);
        shot("level-countdown", 10);
        // Home was left on behind the countdown for the picture above. Only home and the timer are
        // switched off here, not the countdown.
        home.gameObject.SetActive(false);
        timer.gameObject.SetActive(false);
        var pause = LevelGameTemplates.Pause(level.transform);
        pause.gameObject.SetActive(true);
        shot("level-pause", 20);
        pause.gameObject.SetActive(false);
        var lose = LevelGameTemplates.Lose(level.transform);
        // The time is given before the panel is switched on, so it is there from its first active
        // frame.
        lose.time = 30;
        lose.gameObject.SetActive(true);
        shot("level-lose", 60);
        lose.gameObject.SetActive(false);
        var win = LevelGameTemplates.Win(level.transform);
        win.gameObject.SetActive(true);
        shot("level-win", 20);
        win.gameObject.SetActive(false);
    }
}
