namespace QVR;

/// <summary>
/// What the two bot panels share: a three-step difficulty slider whose label, icon, background pattern and
/// colour follow the choice, and which sets <see cref="QVRManager.botState"/>.
/// </summary>
public abstract class BotChoiceBase : MonoBehaviour
{
    public Scrollbar? stateBotScrollbar;
    public Button? playBtn;
    public Button? backBtn;
    public IconBG? iconBG;
    public Image? icon;
    public Text? stateText;
    public Image? handle_Child;
    /// <summary>The slider's own image, filled up to the value; found at the first frame.</summary>
    public Image? fill;
    /// <summary>The play button's image; found at the first frame.</summary>
    public Image? playImg;
    public Color32 color;
    public string easyStr = "Easy";
    public string normalStr = "Normal";
    public string hardStr = "Hard";
    /// <summary>One picture per difficulty, by <see cref="BotState"/>.</summary>
    public Picture?[] sprites = new Picture?[3];

    /// <summary>The pictures of the faint background pattern by difficulty (the main pictures when empty).</summary>
    public Picture?[] patternSprites = [];
    public ColorGradient gradient = new((0f, Color.Hex("#3DD68C")), (0.5f, Color.Hex("#FFB627")), (1f, Color.Hex("#F0454F")));

    /// <summary>Binds the buttons, finds the two images and puts the slider at Easy.</summary>
    protected void SetUpSlider(Action play, Action back, Action<float> onValue)
    {
        playBtn?.onClick.AddListener(play);
        backBtn?.onClick.AddListener(back);
        if (stateBotScrollbar != null)
        {
            fill = stateBotScrollbar.GetComponent<Image>();
            stateBotScrollbar.onValueChanged.AddListener(onValue);
            stateBotScrollbar.value = 0;
        }
        if (playBtn != null) playImg = playBtn.GetComponent<Image>();
        // The slider may already stand at 0, which raises no change: the look is set here for the first opening.
        onValue(SliderValue);
    }

    protected float SliderValue => stateBotScrollbar != null ? stateBotScrollbar.value : 0;

    /// <summary>The difficulty this panel's slider shows.</summary>
    public BotState ShownState => BotDifficulty.FromSlider(SliderValue);

    /// <summary>Applies a slider value: fill, difficulty and label, pictures, colour.</summary>
    protected void ApplyValue(float value)
    {
        if (fill != null) fill.fillAmount = value;
        var state = BotDifficulty.FromSlider(value);
        QVRManager.Instance.botState = state;
        if (stateText != null) stateText.text = state switch { BotState.Hard => hardStr, BotState.Normal => normalStr, _ => easyStr };
        var picture = sprites.Length > (int)state ? sprites[(int)state] : null;
        iconBG?.ChangeSpriteIcon(patternSprites.Length > (int)state ? patternSprites[(int)state] : picture);
        if (icon != null) icon.picture = picture;
        Color32 tone = gradient.Evaluate(value);
        foreach (var image in new[] { fill, playImg, handle_Child })
            if (image != null) image.color = tone;
        // The play label follows its button's colour so it always reads.
        if (playImg != null && playImg.transform.Find("Label/Text")?.GetComponent<Text>() is { } label) label.color = ShellLook.TextOn(tone);
    }

    protected void LogPlay() =>
        Debug.Log("OnClick_Play_Btn" + (SliderValue * GameConst.maxStateBot).ToString(System.Globalization.CultureInfo.InvariantCulture));
}

/// <summary>The bot difficulty choice before a match against the bot.</summary>
public class ChooseBotPanel : BotChoiceBase
{
    protected override void Awake()
    {
        var hub = UIManagerQVR.Instance;
        hub.OpenChooseBot += OpenChooseBot;
        hub.OnStartModeGame += CloseChooseBot;
    }

    protected override void Start()
    {
        SetUpSlider(OnClick_Play_Btn, CloseChooseBot, _OnValueChanged);
        CloseChooseBot();
    }

    /// <summary>Shows the panel; the slider keeps its last position.</summary>
    public void OpenChooseBot() => gameObject.SetActive(true);

    public void CloseChooseBot()
    {
        ShellSounds.Button();
        gameObject.SetActive(false);
    }

    public void _OnValueChanged(float value) => ApplyValue(value);

    /// <summary>
    /// Starts the match at the difficulty this slider shows: the tournament's bot panel writes the same
    /// difficulty, so the last change may have come from there.
    /// </summary>
    public void OnClick_Play_Btn()
    {
        ShellSounds.Button();
        LogPlay();
        QVRManager.Instance.botState = BotDifficulty.FromSlider(SliderValue);
        QVRManager.Instance.OnStartModeGame();
    }
}
