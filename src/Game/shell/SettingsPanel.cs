/*
 * Shows and changes the saved sound and vibration flags through pairs of on and off objects, of
 * which one is visible at a time. The panel has to start active: Awake subscribes to the hub's
 * OpenSettings, Start binds the buttons and then hides the panel. Each later opening runs
 * OnEnable, which reads the flags and the store link afresh.
 */
using Utils;

namespace QVR;

/// <summary>
/// The settings panel: sound and vibration switches, each shown from its saved flag every time the panel
/// opens, a rate-us button for the store page and a back button.
/// </summary>
public class SettingsPanel : MonoBehaviour
{
    public GameObject? audioOn;
    public GameObject? audioOff;
    public GameObject? vibrateOn;
    public GameObject? vibrateOff;
    public Button? rateUsBtn;
    public Button? backBtn;
    public RatingsInfo? ratingsInfo;

    protected override void Awake() => UIManagerQVR.Instance.OpenSettings += () => gameObject.SetActive(true);

    protected override void OnEnable()
    {
        // Looked up before the rate-us test below, and kept for OnClick_RateUs_Btn.
        ratingsInfo = RatingsInfo.Find();
        // A button that could open nothing is not offered.
        if (rateUsBtn != null) rateUsBtn.gameObject.SetActive(ratingsInfo != null && !string.IsNullOrWhiteSpace(ratingsInfo.URLStore));
        ShowAudio(SoundManager.IsSFXAlive());
        ShowVibrate(VibrateHandler.IsVibrateAlive());
    }

    protected override void Start()
    {
        // The visible object shows the current state, so tapping the "on" one switches off and the
        // other way round.
        PopupStyle.Bind(audioOn, () => SetAudio(false));
        PopupStyle.Bind(audioOff, () => SetAudio(true));
        PopupStyle.Bind(vibrateOn, () => SetVibrate(false));
        PopupStyle.Bind(vibrateOff, () => SetVibrate(true));
        PopupStyle.Bind(rateUsBtn, OnClick_RateUs_Btn);
        PopupStyle.Bind(backBtn, OnClick_Back_Btn);
        // Start runs once, so this hides the panel only after its first activation and not on
        // later openings.
        gameObject.SetActive(false);
    }

    public void SetAudio(bool enable)
    {
        if (enable) SoundManager.Instance.OnEnableSound();
        else SoundManager.Instance.OnDisabledSound();
        ShowAudio(enable);
        // The click is requested after the switch, so it is played under the new setting.
        SoundManager.Instance.Play(SFX.Button);
    }

    public void SetVibrate(bool enable)
    {
        if (enable) VibrateHandler.OpenVibrate();
        else VibrateHandler.StopVibrate();
        ShowVibrate(enable);
        // Requested after the switch as well, so turning vibration on is answered with a buzz.
        VibrateHandler.Vibrate();
    }

    public void OnClick_RateUs_Btn()
    {
        SoundManager.Instance.Play(SFX.Button);
        // Without a RatingsInfo an empty address is passed on instead of reading a null object.
        ShellLinks.Open(ratingsInfo == null ? "" : ratingsInfo.URLStore, "store");
        Debug.Log("RateUs");
    }

    public void OnClick_Back_Btn()
    {
        SoundManager.Instance.Play(SFX.Button);
        gameObject.SetActive(false);
    }

    void ShowAudio(bool on)
    {
        if (audioOn != null) audioOn.SetActive(on);
        if (audioOff != null) audioOff.SetActive(!on);
    }

    void ShowVibrate(bool on)
    {
        if (vibrateOn != null) vibrateOn.SetActive(on);
        if (vibrateOff != null) vibrateOff.SetActive(!on);
    }
}
