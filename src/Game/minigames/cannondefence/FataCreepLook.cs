/*
 * Animates a creep's sprite from the creep's own state, read after its Update has run: dying
 * overrides attacking, which overrides marching.
 */
namespace QVR;

/// <summary>A creep's picture: a waddle while it marches, a lunge on each blow, a pop and fade when it dies.</summary>
public class FataCreepLook : MonoBehaviour
{
    public FataCreep? Creep;
    public SpriteRenderer? Body;
    float _t, _dead;

    protected override void LateUpdate()
    {
        if (Creep == null || Body == null) return;
        _t += Time.deltaTime;
        var t = Body.transform;
        if (Creep.Dying)
        {
            _dead += Time.deltaTime;
            // Reaches 1 after DieTime, just as the creep is destroyed: 1.5 times the size and
            // fully transparent.
            float k = Math.Clamp(_dead / FataCreep.DieTime, 0, 1);
            t.localScale = Vector3.One * (1 + 0.5f * k);
            Body.color = Color.Hex("#FFE08A").WithAlpha(1 - k);
            return;
        }
        if (Creep.Attacking)
        {
            float s = Creep.Swing;
            // Only the last fifth of the swing lunges: 0.25 units at s = 0.9, back to 0 as the
            // blow lands.
            float lunge = s > 0.8f ? MathF.Sin((s - 0.8f) / 0.2f * MathF.PI) * 0.25f : 0;
            t.localPosition = new Vector3(0, (Creep.isRedPlayer ? 1 : -1) * lunge, 0);
            t.localEulerAngles = new Vector3(0, 0, MathF.Sin(s * MathF.PI * 2) * 6);
            return;
        }
        t.localEulerAngles = new Vector3(0, 0, MathF.Sin(_t * 12) * 9);
    }
}
