using System.Collections;

namespace QVR;

/// <summary>A human hippo: a tap makes it snap; taps during a running snap are ignored.</summary>
public class HippoPlayer : MonoBehaviour
{
    public GameObject? OpenMouth;
    /// <summary>A snap is running.</summary>
    public bool isTap;
    public Template? Effect;
    public Transform? EffectPos;
    public Animator? ani;
    public float speed = 2f;
    HappyHippoController? _controller;

    protected override void Start() => ani = GetComponent<Animator>();

    /// <summary>The tap, bound to the player's touch area.</summary>
    public void PointDown()
    {
        Debug.Log(gameObject.name);
        if (isTap || !enabled) return;
        _controller ??= FindObjectOfType<HappyHippoController>();
        // Taps count once the countdown has ended and stop with the match.
        if (_controller != null && !_controller.Kit.Playing) return;
        isTap = true;
        StartCoroutine(Snap());
    }

    IEnumerator Snap()
    {
        yield return StartCoroutine(HippoSnap.Run(gameObject, ani ?? GetComponent<Animator>(), Effect, EffectPos, speed));
        isTap = false;
    }
}
