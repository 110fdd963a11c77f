namespace QVR;

/// <summary>The tournament's bot difficulty choice, opened over the play page; the match starts from that page.</summary>
public class ChooseBotTourPanel : BotChoiceBase
{
    protected override void Awake() => UIManagerQVR.Instance.OpenChooseBotTournament += OpenChooseBotTour;

    protected override void Start()
    {
        SetUpSlider(OnClick_Play_Btn, CloseChooseBotTour, _OnValueChangedTour);
        CloseChooseBotTour();
    }

    public void OpenChooseBotTour() => gameObject.SetActive(true);

    public void CloseChooseBotTour() => gameObject.SetActive(false);

    public void _OnValueChangedTour(float value) => ApplyValue(value);

    /// <summary>Keeps the difficulty this slider shows (the other bot panel writes the same one) and closes.</summary>
    public void OnClick_Play_Btn()
    {
        ShellSounds.Button();
        LogPlay();
        QVRManager.Instance.botState = BotDifficulty.FromSlider(SliderValue);
        CloseChooseBotTour();
    }
}
