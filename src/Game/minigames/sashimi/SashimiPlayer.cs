using System.Collections;

namespace QVR;

/// <summary>
/// A pair of chopsticks over the table. A press asks for a stab; the stab runs when the chopsticks may act, and a
/// held press gives one stab only. Taps work from the match's start to its end.
/// </summary>
public class SashimiPlayer : MonoBehaviour
{
    public const string TapBool = "isTap";

    public bool isRedPlayer;
    /// <summary>A stab has been asked for.</summary>
    public bool isTap;
    /// <summary>Taps are acted on only while set: copied once from the table when the chopsticks are created.</summary>
    public bool isRotate;
    public Animator? aniChopticks;
    public SashimiTableCircle? sashimiTableCircle;
    /// <summary>Where a caught piece is held, between the tips.</summary>
    public Transform? Hold;
    bool _stabbing;
    SashimiController? _controller;

    protected override void Awake()
    {
        aniChopticks = GetComponent<Animator>();
        isRotate = sashimiTableCircle != null && sashimiTableCircle.isRotate;
    }

    public void PointDown() => isTap = true;

    public void PointUp() => isTap = false;

    protected override void Update()
    {
        if (!isTap || !isRotate || _stabbing) return;
        if (!Playing()) { isTap = false; return; }
        StartCoroutine(Stab());
    }

    /// <summary>The match is on (after the countdown, before the end).</summary>
    protected bool Playing()
    {
        _controller ??= FindObjectOfType<SashimiController>();
        return _controller == null || _controller.Kit.Playing;
    }

    IEnumerator Stab()
    {
        _stabbing = true;
        yield return StartCoroutine(TapCoroutine());
        _stabbing = false;
    }

    /// <summary>The stab: the animator's "isTap" held for a moment starts the chopsticks' strike.</summary>
    public virtual IEnumerator TapCoroutine()
    {
        aniChopticks?.SetBool(TapBool, true);
        yield return Waits.Seconds(0.01f);
        aniChopticks?.SetBool(TapBool, false);
        isTap = false;
    }
}
