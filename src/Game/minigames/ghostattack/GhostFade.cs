namespace QVR;

/// <summary>The caught person's copy: it rises, spins and shrinks away over its two seconds.</summary>
public class GhostFade : MonoBehaviour
{
    Vector3 _scale;
    float _t;

    protected override void Start() => _scale = transform.localScale;

    protected override void Update()
    {
        _t += Time.deltaTime;
        float k = Math.Clamp(_t / GhostAttackPlayer.DeadEffectTime, 0, 1);
        transform.localScale = _scale * (1 - k);
        transform.position += new Vector3(0, Time.deltaTime * 0.8f, 0);
        transform.Rotate(0, 360 * Time.deltaTime, 0);
    }
}
