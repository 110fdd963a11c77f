using System.Collections;

namespace QVR;

/// <summary>
/// The reaction duel over a diamond in a display case guarded by sweeping light beams. Each round the beams
/// sweep for 3 to 5 s, then switch off and the case slides away: the first hand to touch the free diamond
/// scores, a hand that reaches it sooner only shakes the stand. First to 5 wins; every movement is a tween.
/// </summary>
public partial class LightFingerController : MonoBehaviour
{
    public const float Thrust = 7f;
    public const float ThrustTime = 0.2f;
    public const float ButtonLock = 0.75f;
    public const float NextRoundDelay = 2f;

    public static LightFingerController? Shared;

    public Transform? tecaAnime;
    public Transform? tecaTableAnime;
    public Transform? raggioTopAnime;
    public Transform? raggioBotAnime;
    public Transform? manoAnime;
    public Transform? manoBluAnime;
    public Transform? diamondAnime;
    public Button? buttonTop;
    public Button? buttonBottom;
    public SpriteRenderer? whiteBGImg;
    public GameObject? raggTop;
    public GameObject? raggBot;
    public GameObject? diamond;
    public bool isPrepareGame;
    public bool isStartGame;
    public bool isDiamondCatched;
    public int tecaMoveX;
    public int scoreP1;
    public int scoreP2;
    public int scoreMax = 5;
    public LightFingerCom? lightFingerCom;

    Tween? _topSweep, _botSweep;
    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    /// <summary>Raised on every thrust, with true for the red hand.</summary>
    public event Action<bool>? Thrusted;
    /// <summary>Raised when a hand takes the diamond, with true for red.</summary>
    public event Action<bool>? Caught;
    /// <summary>Raised when a hand reaches the diamond before it is free.</summary>
    public event Action? GrabFailed;
    /// <summary>Raised when the beams go off and the diamond is free.</summary>
    public event Action? Freed;

    protected override void Awake()
    {
        Shared = this;
        buttonTop?.onClick.AddListener(OnButtonTopClick);
        buttonBottom?.onClick.AddListener(OnButtonBottomClick);
        Kit.RequestCountdown(DoStartGame);
        if (Kit.IsPvP)
        {
            if (buttonTop != null) buttonTop.interactable = true;
        }
        else
        {
            if (buttonTop != null) buttonTop.interactable = false;
            lightFingerCom = new LightFingerCom(Kit.Level);
        }
    }

    protected override void OnDestroy()
    {
        if (Shared == this) Shared = null;
    }

    public void DoStartGame() => StartLightEffect();

    /// <summary>The beams sweep back and forth while the case waits 3 to 5 whole seconds, then it slides away.</summary>
    public void StartLightEffect()
    {
        if (isPrepareGame) return;
        isPrepareGame = true;
        _topSweep = Sweep(raggioTopAnime, -165, Ease.InOutCubic);
        _botSweep = Sweep(raggioBotAnime, -65, Ease.Linear);
        StartCoroutine(OpenCase());
    }

    static Tween? Sweep(Transform? beam, float fromZ, Ease ease)
    {
        if (beam == null) return null;
        return beam.DOLocalRotate(beam.localEulerAngles, 1f).From(new Vector3(0, 0, fromZ)).SetLoops(-1, LoopType.Yoyo).SetEase(ease);
    }

    IEnumerator OpenCase()
    {
        yield return new WaitForSeconds(Random.Range(3, 6));
        tecaAnime?.DOMoveX(-15, 0.2f).SetRelative();
        tecaMoveX = 15;
        raggTop?.SetActive(false);
        raggBot?.SetActive(false);
        if (whiteBGImg != null) whiteBGImg.DOFade(0, 0.2f).OnComplete(HideEffectNActiveGame);
        else HideEffectNActiveGame();
    }

    public void HideEffectNActiveGame()
    {
        isPrepareGame = false;
        isStartGame = true;
        Freed?.Invoke();
        if (lightFingerCom != null) StartCoroutine(lightFingerCom.React(this));
    }

    public void OnButtonBottomClick() => Press(buttonBottom, manoAnime, true);

    public void OnButtonTopClick() => Press(buttonTop, manoBluAnime, false);

    /// <summary>The bot's thrust of the blue hand, unless the diamond is already taken.</summary>
    public void DoManoCatch()
    {
        if (isDiamondCatched) return;
        ThrustHand(manoBluAnime, false);
    }

    /// <summary>A button thrusts its hand out and back, then stays locked for 0.75 s; nothing once the diamond is taken.</summary>
    void Press(Button? button, Transform? hand, bool red)
    {
        if (isDiamondCatched) return;
        ThrustHand(hand, red);
        if (button == null) return;
        button.interactable = false;
        StartCoroutine(Unlock(button));
    }

    IEnumerator Unlock(Button button)
    {
        yield return new WaitForSeconds(ButtonLock);
        // Against the bot the top button stays the bot's.
        if (button != buttonTop || Kit.IsPvP) button.interactable = true;
    }

    void ThrustHand(Transform? hand, bool red)
    {
        if (hand == null) return;
        hand.DOMoveY(red ? Thrust : -Thrust, ThrustTime).SetRelative().SetLoops(2, LoopType.Yoyo).SetEase(Ease.InOutCubic);
        Thrusted?.Invoke(red);
    }
}
