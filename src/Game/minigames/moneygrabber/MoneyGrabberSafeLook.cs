/*
 * Start subscribes to the box's Banked event, which restarts a countdown that LateUpdate turns
 * into scale.
 */
namespace QVR;

/// <summary>The safe's gulp: a quick swell each time it banks something.</summary>
public class MoneyGrabberSafeLook : MonoBehaviour
{
    public const float Length = 0.3f;

    public MoneyGrabberSafeBox? Box;
    float _left;

    protected override void Start()
    {
        if (Box != null) Box.Banked += _ => _left = Length;
    }

    protected override void LateUpdate()
    {
        if (_left <= 0) return;
        _left -= Time.deltaTime;
        // Half a sine wave, peaking at 0.15 s left; the clamp makes the last frame end at normal
        // size.
        float k = MathF.Sin(Math.Clamp(1 - _left / Length, 0, 1) * MathF.PI);
        transform.localScale = new Vector3(1 + 0.08f * k, 1 + 0.12f * k, 1);
    }
}
