/*
 * Controls the time scale through the panel stack's calls. OnPush freezes time, and OnPop hands
 * the canvas countdown an action that sets the scale back to 1, so closing the panel does not
 * itself restart time. Continue and Back only ask the stack to go back. OnEnable reads the current
 * sound and vibration states, so the on and off objects match them whenever the panel appears.
 */
using System.Globalization;
using Utils;

namespace QVR;

/// <summary>The level game's pause panel: time stops while it is on the stack and restarts after a 3 second countdown.</summary>
public class PausePanel : MonoBehaviour, IStackable
{
    public Text? levelText;
    public GameObject? audioOn, audioOff, vibrateOn, vibrateOff;

    protected override void OnEnable()
    {
        // The level is counted from zero, so level 0 reads "Level 1".
        if (levelText != null) levelText.text = "Level " + (LevelProgress.Level + 1).ToString(CultureInfo.InvariantCulture);
        ShowAudio(SoundManager.IsSFXAlive());
        ShowVibrate(VibrateHandler.IsVibrateAlive());
    }

    public void SetAudio(bool enable)
    {
        if (enable) SoundManager.Instance.OnEnableSound();
        else SoundManager.Instance.OnDisabledSound();
        ShowAudio(enable);
    }

    public void SetVibrate(bool enable)
    {
        if (enable)
        {
            VibrateHandler.OpenVibrate();
            VibrateHandler.Vibrate();
        }
        else VibrateHandler.StopVibrate();
        ShowVibrate(enable);
    }

    private void ShowAudio(bool on)
    {
        audioOn?.SetActive(on);
        audioOff?.SetActive(!on);
    }

    private void ShowVibrate(bool on)
    {
        vibrateOn?.SetActive(on);
        vibrateOff?.SetActive(!on);
    }

    public void OnPush() => Time.timeScale = 0;

    public void SetTimeScale(float scale) => Time.timeScale = scale;

    public void OnPop() => GameCanvas.Find?.ActivateCountDown(true, 3, () => SetTimeScale(1));

    public void Continue() => InGameUIStack.Instance?.Back();

    public void Back() => InGameUIStack.Instance?.Back();

    public void Replay()
    {
        // This path does not go through OnPop, so no countdown restores the time scale before the
        // loading scene.
        Time.timeScale = 1;
        GameController.Instance?.LogLevel(PassLevelStatus.Fail, "pause_replay");
        SceneManager.LoadScene(GameConst.SCENE_LOADING);
    }
}
