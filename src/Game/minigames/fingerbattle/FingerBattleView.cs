namespace QVR;

/// <summary>
/// The arena's reactions to the race: the clash seam rides where the two bars meet, each tap sprays sparks from
/// it and bounces the tapper's pad, and the start panel's buttons show "READY!" once pressed.
/// </summary>
public class FingerBattleView : MonoBehaviour
{
    public FingerBattleController? Controller;
    public Transform? Front;
    public ParticleBurst? RedSparks;
    public ParticleBurst? BlueSparks;
    public Transform? RedPad;
    public Transform? BluePad;
    public Image? RedReady;
    public Image? BlueReady;
    public Picture? Done;
    public Picture? BotPad;
    public GameObject? RedTouch;
    /// <summary>The track's two ends in world y: red's base and blue's base.</summary>
    public float Bottom, Top;

    protected override void Start()
    {
        if (Controller == null) return;
        Controller.Tapped += OnTapped;
        if (Controller.isComPlaying && BluePad != null && BluePad.GetComponent<SpriteRenderer>() is { } pad) pad.picture = BotPad;
    }

    protected override void OnDestroy()
    {
        if (Controller != null) Controller.Tapped -= OnTapped;
    }

    protected override void Update()
    {
        if (Controller == null) return;
        if (Front != null)
        {
            float y = Bottom + (Top - Bottom) * Math.Clamp(Controller.RedLength, 0, 1);
            Front.localPosition = Vec.MoveTowards(Front.localPosition, new Vector3(0, y, 0), 12 * Time.deltaTime);
        }
        ShowReady(RedReady, Controller.btn_Red);
        ShowReady(BlueReady, Controller.btn_Blue);
    }

    // Late, so halves open on the very frame the panel's last button hid it.
    protected override void LateUpdate()
    {
        if (Controller == null) return;
        // The tap halves come out once the start panel has gone, with their keys printed on them.
        bool open = Controller.StartPanel == null || !Controller.StartPanel.activeSelf;
        if (RedTouch != null && RedTouch.activeSelf != open) RedTouch.SetActive(open);
        var blue = Controller.BlueTouch?.gameObject;
        if (blue != null && Controller.Kit.IsPvP && blue.activeSelf != open) blue.SetActive(open);
    }

    void ShowReady(Image? image, Button? button)
    {
        if (image != null && button != null && !button.interactable && Done != null && image.picture != Done)
        {
            image.picture = Done;
            image.transform.DOPunchScale(new Vector3(0.15f, 0.15f, 0), 0.3f, 6);
        }
    }

    void OnTapped(bool isRed)
    {
        var sparks = isRed ? RedSparks : BlueSparks;
        if (sparks != null && Front != null)
        {
            sparks.transform.position = Front.position;
            sparks.Play();
        }
        var pad = isRed ? RedPad : BluePad;
        if (pad != null)
        {
            pad.DOKill(true);
            pad.DOPunchScale(new Vector3(-0.12f, -0.12f, 0), 0.16f, 4);
        }
    }
}
