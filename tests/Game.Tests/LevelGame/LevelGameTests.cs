/*
 * Drives the level game's controller, lose panel, panel stack and pause flow on a headless host,
 * with objects built by hand instead of loaded from a scene. Tests change state through public
 * calls, then step the host so that start-up code, win checks, coroutines and timers can run. The
 * host is created per test, but the console switch and the time scale are static, so Dispose puts
 * them back for whatever runs next.
 */
using System.Collections;
using Engine;
using QVR;

namespace Game.Tests.LevelGame;

public sealed class LevelGameTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public LevelGameTests() => Debug.writeToConsole = false;

    public void Dispose()
    {
        Debug.writeToConsole = true;
        // The pause test sets the static time scale to 0. If it failed before the countdown
        // finished, later tests would inherit stopped time without this reset.
        Time.timeScale = 1;
        _host.Dispose();
    }

    /// <summary>
    /// The object stays inactive while the component is added and the mode is set, so start-up code
    /// that waits for activation already sees the chosen mode.
    /// </summary>
    private static GameController Controller(GameMode mode)
    {
        var go = new GameObject("Controller");
        go.SetActive(false);
        var c = go.AddComponent<GameController>();
        c.gameMode = mode;
        go.SetActive(true);
        return c;
    }

    [Fact]
    public void Every_single_kill_picture_can_come_up()
    {
        var c = Controller(GameMode.Kill);
        var pictures = Enumerable.Range(0, 3).Select(_ => Picture.Create("p").Build()).ToArray();
        c.singleStreaks = pictures;
        c.doubleStreak = Picture.Create("p").Build();
        c.multiKill = Picture.Create("p").Build();
        // Ten crew leave the level unfinished after the three kills made here, so the win
        // condition does not get in the way.
        c.SetLevelCounts(10, 0);
        c.CrewMateKilled();
        var seen = new HashSet<Picture>();
        // The picture is drawn at random from three. With even odds, the chance that 200 draws
        // miss one is about 3 × (2/3)^200, which is practically zero.
        for (int i = 0; i < 200; i++) seen.Add(c.GetKillStreakSprite()!);
        Assert.Equal(3, seen.Count);
        // No frame passes between the kills, so they count as one streak: the second gives the
        // double picture and the third the multi-kill picture.
        c.CrewMateKilled();
        Assert.Same(c.doubleStreak, c.GetKillStreakSprite());
        c.CrewMateKilled();
        Assert.Same(c.multiKill, c.GetKillStreakSprite());
    }

    /// <summary>
    /// Main with no crew and no kills must not count as won although the numbers match, and
    /// ONE_PLAYER is not won by kills even at 3 of 3. Fire has no crew and wins by putting out its
    /// single fire.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Main, 2, 2, true)]
    [InlineData(GameMode.Main, 0, 0, false)]
    [InlineData(GameMode.Kill, 1, 1, true)]
    [InlineData(GameMode.Fire, 0, 1, true)]
    [InlineData(GameMode.ONE_PLAYER, 3, 3, false)]
    public void The_win_check_follows_the_mode(GameMode mode, short crew, short kills, bool won)
    {
        var c = Controller(mode);
        c.SetLevelCounts(crew, 1);
        for (int i = 0; i < kills; i++) c.CrewMateKilled();
        if (mode == GameMode.Fire) c.FirePutOut();
        int ends = 0;
        c.OnEndGame += () => ends++;
        // The second step gives the win check another chance to run, so an end event raised more
        // than once would show up as a count of 2.
        _host.Step();
        _host.Step();
        Assert.Equal(won, c.GameEnded);
        Assert.Equal(won ? 1 : 0, ends);
    }

    /// <summary>
    /// A bystander whose coroutine adds one tick per frame. If winning stopped routines beyond the
    /// controller's own, its count would freeze.
    /// </summary>
    private sealed class Ticker : MonoBehaviour
    {
        public int Ticks;
        protected override void Start() => StartCoroutine(Tick());
        private IEnumerator Tick()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void Winning_stops_the_controllers_own_routines_and_no_one_elses()
    {
        var ticker = new GameObject("Other").AddComponent<Ticker>();
        var c = Controller(GameMode.Key);
        c.AcquireKey();
        c.PostStartGame();
        _host.Step();
        c.OpenChest();
        _host.Step();
        int before = ticker.Ticks;
        for (int i = 0; i < 5; i++) _host.Step();
        Assert.True(c.GameEnded);
        Assert.True(ticker.Ticks >= before + 5);
    }

    [Fact]
    public void The_lose_screen_restarts_the_level_once()
    {
        int loads = 0;
        SceneManager.RegisterScene(5, GameConst.SCENE_LOADING, () => loads++);
        var panel = new GameObject("Lose");
        panel.SetActive(false);
        var lose = panel.AddComponent<LosePanel>();
        lose.time = 0.2f;
        lose.timerText = new GameObject("T").AddComponent<Text>();
        panel.SetActive(true);
        // Stepping goes on after the load, so a restart that repeated on later frames would push
        // the count past one.
        for (int i = 0; i < 60; i++) _host.Step();
        Assert.Equal(1, loads);
    }

    [Fact]
    public void The_back_key_closes_the_top_open_panel_and_keeps_a_plain_chest_scene()
    {
        var stackGo = new GameObject("Stack");
        var stack = stackGo.AddComponent<InGameUIStack>();
        var chest = new GameObject(GameConst.PANEL_CHEST);
        var weapon = new GameObject(GameConst.PANEL_WEAPON_RANDOM);
        stack.panels = [chest, weapon];
        _host.Step();
        stack.OpenPanel(GameConst.PANEL_CHEST);
        stack.OpenPanel(GameConst.PANEL_WEAPON_RANDOM);
        // Opening a panel that is already open does not push it again, so the stack holds two
        // entries and not three.
        stack.OpenPanel(GameConst.PANEL_WEAPON_RANDOM);
        Assert.Equal(2, stack.Count);
        _host.Input.KeyDown(KeyCode.Escape);
        _host.Step();
        _host.Input.KeyUp(KeyCode.Escape);
        Assert.False(weapon.activeSelf);
        // Escape has taken the weapon panel off, leaving one entry. Back removes the chest entry
        // too, yet the chest object stays active.
        stack.Back();
        Assert.True(chest.activeSelf);
        Assert.Equal(0, stack.Count);
    }

    [Fact]
    public void The_pause_panel_stops_time_and_its_countdown_starts_it_again()
    {
        var canvasGo = new GameObject("Canvas");
        var canvas = canvasGo.AddComponent<GameCanvas>();
        var countGo = new GameObject("Count");
        countGo.SetActive(false);
        canvas.countDownUI = countGo.AddComponent<CountDownUI>();
        var pauseGo = new GameObject(GameConst.PANEL_PAUSE);
        pauseGo.SetActive(false);
        var pause = pauseGo.AddComponent<PausePanel>();
        var stack = new GameObject("Stack").AddComponent<InGameUIStack>();
        stack.panels = [pauseGo];
        _host.Step();
        stack.OpenPanel(GameConst.PANEL_PAUSE);
        Assert.Equal(0, Time.timeScale);
        stack.Back();
        Assert.Equal(0, Time.timeScale);
        // Back alone leaves time stopped. The countdown has to advance while the time scale is 0,
        // and the limit of 200 steps keeps a stuck countdown from hanging the test.
        for (int i = 0; i < 200 && Time.timeScale == 0; i++) _host.Step();
        Assert.Equal(1, Time.timeScale);
        Assert.False(countGo.activeSelf);
    }
}
