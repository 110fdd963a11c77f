namespace QVR;

/// <summary>
/// The camera's shake: while its animator's "IsShake" is set the camera trembles around its rest; after 0.5 s
/// the shake clears itself and fires "offShake".
/// </summary>
public class CannonShake : MonoBehaviour
{
    public const float Length = 0.5f;
    public const float Amplitude = 0.12f;

    public Animator? Animator;
    Vector3 _rest;
    float _time;

    protected override void Start() => _rest = transform.localPosition;

    protected override void LateUpdate()
    {
        if (Animator == null) return;
        if (!Animator.GetBool("IsShake"))
        {
            _time = 0;
            transform.localPosition = _rest;
            return;
        }
        _time += Time.deltaTime;
        if (_time >= Length)
        {
            Animator.SetBool("IsShake", false);
            Animator.SetTrigger("offShake");
            transform.localPosition = _rest;
            return;
        }
        float fade = 1 - _time / Length;
        transform.localPosition = _rest + new Vector3(MathF.Sin(_time * 83f), MathF.Cos(_time * 67f), 0) * Amplitude * fade;
    }
}
