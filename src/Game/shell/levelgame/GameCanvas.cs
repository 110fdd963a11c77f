/*
 * Holds the references to the level's UI objects and offers small switches for them.
 * GameController fetches it through Find and shows or hides its parts as a level moves on, while
 * StartGame and Pause pass the player's wish the other way, to the controller and the panel stack.
 * The helpers skip a reference that isn't set.
 */
namespace QVR;

/// <summary>The canvas of the level game's UI.</summary>
public class GameCanvas : Tools.Singleton<GameCanvas>
{
    public Joystick? joystick;
    public Image? fade;
    public GameObject? offScreenIndicator, tutorialUI, gameUI, weaponChooseUI, loseScene, winScene;
    public SettingsPanel? settingsPanel;
    public CountDownUI? countDownUI;
    public TimerUI? timerUI;
    public HomeUI? homeUI;
    public PausePanel? pausePanel;
    public Text? objectiveText;

    /// <summary>The scene's canvas when there is one; unlike <see cref="Tools.Singleton{T}.Instance"/> it makes none.</summary>
    public static GameCanvas? Find => FindObjectOfType<GameCanvas>();

    protected override void Start()
    {
        // Level counts from zero, so 3 is the level that HomeUI shows as "Level 4".
        if (LevelProgress.Level == 3) settingsPanel?.OnClick_RateUs_Btn();
    }

    public void ShowObjective(bool state) => objectiveText?.gameObject.SetActive(state);

    public void ActivateTutorial(bool state) => tutorialUI?.SetActive(state);

    public void SetTimerUI(bool state) => timerUI?.gameObject.SetActive(state);

    public void ActivateCountDown(bool state, float time, Action? callback)
    {
        if (countDownUI == null) return;
        // Time and callback are set before the timer is armed, so its first tick uses the new
        // values. With state false the countdown is hidden and disarmed, and the callback doesn't
        // run.
        countDownUI.gameObject.SetActive(state);
        countDownUI.SetTimer(time);
        countDownUI.SetCallback(callback);
        countDownUI.StartTimer(state);
    }

    public void StartGame()
    {
        SoundManager.Instance.Play(SFX.ClickStart);
        GameController.Instance?.PostStartGame();
    }

    public void Pause() => InGameUIStack.Instance?.OpenPanel(GameConst.PANEL_PAUSE);
}
